using NetTopologySuite.Geometries;

namespace Yantian.Tests;

/// <summary>The realm's map as geometry: seats where their provinces lie, cells that tile the land without gaps of ownership or overlaps.</summary>
public class MapDataTests
{
    static MapData M => MapData.实例;

    /// <summary>Each province's rough extent in degrees: west, east, south, north.</summary>
    static readonly Dictionary<int, (double W, double E, double S, double N)> 省份范围 = new()
    {
        [1] = (113.5, 120.0, 36.0, 41.5),   // 北直隶
        [2] = (115.5, 122.0, 29.4, 35.2),   // 南直隶
        [3] = (114.5, 123.0, 34.3, 38.5),   // 山东
        [4] = (110.0, 114.6, 34.5, 40.8),   // 山西
        [5] = (110.3, 116.7, 31.3, 36.4),   // 河南
        [6] = (103.0, 111.3, 32.0, 39.6),   // 陕西
        [7] = (102.0, 110.3, 26.5, 33.0),   // 四川 (遵义 then in it)
        [8] = (113.5, 118.5, 24.4, 30.1),   // 江西
        [9] = (108.3, 116.2, 24.6, 33.3),   // 湖广
        [10] = (118.0, 123.0, 27.0, 31.2),  // 浙江
        [11] = (115.8, 120.7, 23.5, 28.4),  // 福建
        [12] = (109.0, 117.3, 18.0, 25.6),  // 广东 (琼州 on its island)
        [13] = (104.4, 112.1, 21.3, 26.4),  // 广西
        [14] = (97.5, 106.2, 21.0, 29.3),   // 云南
        [15] = (103.5, 109.6, 24.6, 29.2),  // 贵州
    };

    [Fact]
    public void Every_seat_lies_on_land_inside_its_provinces_extent()
    {
        using var g = new TestGame();
        Assert.Equal(140, MapData.府治表.Length);
        Assert.Equal(CityData.Instance.府县列表.Select(c => c.名称), MapData.府治表.Select(s => s.名称));
        var land = M.陆地;
        Assert.All(CityData.Instance.府县列表, c =>
        {
            var (名称, 经度, 纬度) = MapData.府治表[c.序号 - 1];
            var (w, e, s, n) = 省份范围[c.隶属省份序号];
            Assert.True(经度 >= w && 经度 <= e && 纬度 >= s && 纬度 <= n, $"{名称} at {经度},{纬度} lies outside province {c.隶属省份序号}");
            Assert.True(land.Contains(new Point(MapData.投影(经度, 纬度))), $"{名称} at {经度},{纬度} lies in the sea");
        });
    }

    [Fact]
    public void The_cells_tile_the_land_one_a_prefecture_each_around_its_seat()
    {
        var land = M.陆地.Buffer(1e-6);
        Assert.Equal(140, M.府县数);
        for (int i = 0; i < 140; i++)
        {
            var cell = M.府县区域[i];
            string name = MapData.府治表[i].名称;
            Assert.True(cell.IsValid && cell.Area > 0.01, $"{name}: no area");
            Assert.True(cell.Covers(new Point(M.府治[i])), $"{name}: the cell misses its seat");
            Assert.True(land.Covers(cell), $"{name}: the cell runs into the sea");
            // No farther from its seat than the radius the realm is drawn to.
            Assert.True(new Point(M.府治[i]).Buffer(MapData.府界半径 * 1.01).Covers(cell), $"{name}: the cell reaches past the radius");
            for (int j = i + 1; j < 140; j++)
                if (cell.EnvelopeInternal.Intersects(M.府县区域[j].EnvelopeInternal))
                    Assert.True(cell.Intersection(M.府县区域[j]).Area < 1e-9, $"{name} overlaps {MapData.府治表[j].名称}");
        }
        // The provinces are their cells: together they are the realm, and nothing is left out.
        Assert.Equal(M.府县区域.Sum(c => c.Area), M.省份区域.Sum(p => p.Area), 6);
        Assert.Equal(M.疆域.Area, M.省份区域.Sum(p => p.Area), 6);
    }

    [Theory]
    // A point by its degrees, the prefecture holding it (0: none of the realm's).
    [InlineData(116.40, 39.90, 1)]     // 顺天府's seat itself
    [InlineData(120.62, 31.30, 13)]    // 苏州府
    [InlineData(114.26, 30.30, 71)]    // south of the river at 武昌, not 汉阳
    [InlineData(110.35, 19.70, 114)]   // inland on 琼州's island
    [InlineData(100.23, 26.87, 132)]   // 丽江府
    [InlineData(124.00, 28.00, 0)]     // the East Sea
    [InlineData(88.00, 43.00, 0)]      // far beyond the western cells
    public void A_point_is_found_in_the_prefecture_whose_cell_holds_it(double lon, double lat, int expected)
    {
        var p = MapData.投影(lon, lat);
        Assert.Equal(expected, M.府县于(p.X, p.Y));
    }
}
