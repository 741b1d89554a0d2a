using BenchmarkDotNet.Attributes;
using Yantian.Realm;

/// <summary>
/// The realm's map worked out from its data: the land read, the 140 cells cut by Voronoi, the
/// land and each seat's radius, the provinces' unions and the names' places (done once, at the
/// map's first opening); then fitting it to the drawing (the rings the picture is made of).
/// </summary>
[MemoryDiagnoser]
public class MapBench
{
    MapData map = null!;

    [GlobalSetup]
    public void Setup() => map = MapData.新建();

    [Benchmark(Description = "map geometry (first opening)")]
    public MapData Geometry() => MapData.新建();

    [Benchmark(Description = "map fitted to the drawing")]
    public 地图取景 Fitted() => new(map, CityManager.地图宽, CityManager.地图高);
}
