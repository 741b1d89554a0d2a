using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Triangulate;

namespace Yantian.Realm;

/// <summary>
/// The realm drawn: the land of East Asia (realm/MapData/东亚陆地.txt), each prefecture's cell (the
/// land nearer its seat than any other seat, and no farther from it than <see cref="府界半径"/>),
/// the provinces as the union of their prefectures' cells, and where each name fits. Worked out
/// once, at the first opening of the map, from fixed data: the owners are not part of it.
/// Coordinates are map units: degrees of latitude, north up, longitude shrunk by the cosine of
/// <see cref="基准纬度"/> so that the shapes keep their look at the realm's middle.
/// </summary>
public sealed partial class MapData
{
    public const double 西经界 = 70, 北纬界 = 55, 基准纬度 = 30;
    /// <summary>How far (map units) a cell reaches from its seat: the outer prefectures stop here instead of running over the steppe and the plateau.</summary>
    public const double 府界半径 = 2.2;

    static readonly double 经度比 = Math.Cos(基准纬度 * Math.PI / 180);
    static readonly GeometryFactory 几何 = new();
    static MapData? 已建;

    /// <summary>The map, worked out at the first call.</summary>
    public static MapData 实例 => 已建 ??= new MapData();

    /// <summary>The map worked out afresh, not kept (what the bench times).</summary>
    internal static MapData 新建() => new();

    /// <summary>Map units of a point in degrees.</summary>
    public static Coordinate 投影(double 经度, double 纬度) => new((经度 - 西经界) * 经度比, 北纬界 - 纬度);

    /// <summary>The land, as read from the data file.</summary>
    public Geometry 陆地 { get; }
    /// <summary>Each prefecture's seat, by its number less one.</summary>
    public IReadOnlyList<Coordinate> 府治 { get; }
    /// <summary>Each prefecture's cell, by its number less one: a polygon, or several where the sea parts it.</summary>
    public IReadOnlyList<Geometry> 府县区域 { get; }
    /// <summary>Each province's land, by its number less one.</summary>
    public IReadOnlyList<Geometry> 省份区域 { get; }
    /// <summary>The whole realm: every cell together.</summary>
    public Geometry 疆域 { get; }
    /// <summary>Where a prefecture's name goes (the middle of the widest circle its cell holds) and that circle's diameter: the room the name has.</summary>
    public IReadOnlyList<(Coordinate 位置, double 宽)> 标注 { get; }

    public int 府县数 => 府县区域.Count;

    /// <summary>The province of each prefecture, by its number less one, from the game's table of prefectures.</summary>
    public static int[] 府县省份()
    {
        var list = new List<int>();
        foreach (var (省份, 府县) in CityData.府县表)
            foreach (var _ in 府县.Split('、')) list.Add(省份);
        return list.ToArray();
    }

    MapData()
    {
        var 省份 = 府县省份();
        var 名称 = CityData.府县表.SelectMany(t => t.府县.Split('、')).ToArray();
        if (名称.Length != 府治表.Length) throw new InvalidOperationException($"{名称.Length} prefectures but {府治表.Length} seats");
        for (int i = 0; i < 名称.Length; i++)
            if (名称[i] != 府治表[i].名称) throw new InvalidOperationException($"seat {i + 1} is {府治表[i].名称}, the prefecture {名称[i]}");

        陆地 = 读陆地();
        府治 = 府治表.Select(s => 投影(s.经度, s.纬度)).ToArray();
        府县区域 = 切分府县(陆地, 府治);
        省份区域 = Enumerable.Range(1, 省份.Max())
            .Select(p => (Geometry)几何.BuildGeometry(府县区域.Where((_, i) => 省份[i] == p)).Union())
            .ToArray();
        疆域 = 几何.BuildGeometry(省份区域).Union();
        标注 = 府县区域.Select(g =>
        {
            var 最大 = 最大块(g);
            var mic = new MaximumInscribedCircle(最大, 0.01);
            return (mic.GetCenter().Coordinate, 2 * mic.GetRadiusLine().Length);
        }).ToArray();
    }

    /// <summary>The prefecture (its number) whose cell holds a map point, or 0 for none.</summary>
    public int 府县于(double x, double y)
    {
        var p = 几何.CreatePoint(new Coordinate(x, y));
        for (int i = 0; i < 府县区域.Count; i++)
            if (府县区域[i].EnvelopeInternal.Contains(x, y) && 府县区域[i].Covers(p)) return i + 1;
        return 0;
    }

    /// <summary>A cell's largest piece (the one a name and a click go on).</summary>
    public static Polygon 最大块(Geometry g) =>
        Enumerable.Range(0, g.NumGeometries).Select(g.GetGeometryN).OfType<Polygon>().MaxBy(p => p.Area)!;

    static Geometry[] 切分府县(Geometry 陆地, IReadOnlyList<Coordinate> 府治)
    {
        var 范围 = new Envelope(府治[0]);
        foreach (var c in 府治) 范围.ExpandToInclude(c);
        范围.ExpandBy(府界半径 * 2);
        var 近陆 = 陆地.Intersection(几何.ToGeometry(范围));
        var 判定 = PreparedGeometryFactory.Prepare(近陆);

        var b = new VoronoiDiagramBuilder { ClipEnvelope = 范围 };
        b.SetSites(府治.ToArray());
        var 图 = b.GetDiagram(几何);
        var 格 = new Dictionary<Coordinate, Geometry>();
        for (int i = 0; i < 图.NumGeometries; i++)
        {
            var cell = 图.GetGeometryN(i);
            格[(Coordinate)cell.UserData] = cell;
        }

        var 区域 = new Geometry[府治.Count];
        for (int i = 0; i < 府治.Count; i++)
        {
            var 圆 = 几何.CreatePoint(府治[i]).Buffer(府界半径, 12);
            var 近 = 格[府治[i]].Intersection(圆);
            var 地 = 判定.Covers(近) ? 近 : 近.Intersection(近陆);
            区域[i] = 去碎片(地);
        }
        return 区域;
    }

    /// <summary>The pieces of a cell worth drawing: slivers the cut leaves along a coast go.</summary>
    static Geometry 去碎片(Geometry g)
    {
        var 块 = Enumerable.Range(0, g.NumGeometries).Select(g.GetGeometryN).OfType<Polygon>()
            .Where(p => p.Area > 1e-3).Select(p => 几何.CreatePolygon(p.Shell)).ToArray();
        return 块.Length == 1 ? 块[0] : 几何.CreateMultiPolygon(块);
    }

    /// <summary>The land file: a ring a line, "longitude,latitude" pairs; rings a simplification left crossing themselves are made whole again.</summary>
    static Geometry 读陆地()
    {
        using var s = typeof(MapData).Assembly.GetManifestResourceStream("Yantian.Realm.EastAsiaLand.txt")
            ?? throw new InvalidOperationException("the land of the map is missing from the game");
        using var r = new StreamReader(s);
        var 块 = new List<Geometry>();
        while (r.ReadLine() is { } line)
        {
            if (line.Length == 0 || line[0] == '#') continue;
            var pts = line.Split(' ').Select(p =>
            {
                var xy = p.Split(',');
                return 投影(度数(xy[0]), 度数(xy[1]));
            }).ToList();
            pts.Add(pts[0].Copy());
            Geometry ring = 几何.CreatePolygon(pts.ToArray());
            块.Add(ring.IsValid ? ring : ring.Buffer(0));
        }
        return 几何.BuildGeometry(块).Union();
    }

    /// <summary>A degree figure of the land file ("121.55", "-3.2"): digits, at most one point.</summary>
    static double 度数(string t)
    {
        double v = 0, 位 = 0;
        bool 负 = t.StartsWith('-');
        foreach (char c in 负 ? t[1..] : t)
        {
            if (c == '.') { 位 = 1; continue; }
            if (c is < '0' or > '9') throw new FormatException($"{t} is no degree figure");
            v = v * 10 + (c - '0');
            if (位 > 0) 位 *= 10;
        }
        if (位 > 0) v /= 位;
        return 负 ? -v : v;
    }
}
