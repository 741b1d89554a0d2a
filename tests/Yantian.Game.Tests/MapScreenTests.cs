namespace Yantian.Tests;

/// <summary>The map of the realm as a player meets it: opened from the prefecture list, washed by owner, hovered, clicked, zoomed and closed.</summary>
public class MapScreenTests
{
    static CityManager Cm => CityManager.Instance;
    static Shape Map => Cm.地图界面_地图;

    // The washes as the map shows them.
    static readonly Color32 明 = new(226, 203, 150), 自立 = new(214, 118, 88), 亡 = new(176, 168, 156);

    static void Open(TestGame g)
    {
        g.Host.Press("游戏界面_府县按钮");
        g.Host.Press("府县界面_地图按钮");
        g.Ui.Layout();
    }

    static Color32 Fill(int 府县) => Map.Parts.OfType<ShapePolygon>().First(p => Equals(p.Id, 府县)).Fill;

    /// <summary>Where a place (degrees) lies on the canvas, the map fitted and viewed as it is.</summary>
    static (float X, float Y) Canvas(double lon, double lat)
    {
        var at = Map.ToLocal(Cm.地图_取景!.点(MapData.投影(lon, lat)));
        var r = Map.WorldRect;
        return (r.X + at.X, r.Y + at.Y);
    }

    static void 自立国(string 国号) =>
        GuojiaData.Instance.国家列表.Add(new 国家属性 { 序号 = 国家码.玩家, 国号 = 国号, 国家状态 = true });

    [Fact]
    public void The_map_washes_each_prefecture_by_its_owner_and_is_made_again_only_when_an_owner_changes()
    {
        using var g = new TestGame();
        Open(g);
        Assert.True(Cm.地图界面.Active);
        Assert.Equal(Enumerable.Range(1, 140), Map.Parts.OfType<ShapePolygon>().Select(p => p.Id).OfType<int>().Distinct().Order());
        Assert.All(Enumerable.Range(1, 140), n => Assert.Equal(明, Fill(n)));
        Assert.False(g.Host.Find("地图界面_图例_玩家")!.ActiveInHierarchy);   // no state of the player's yet

        int drawn = Map.Revision;
        g.Time.设置日期(1570, 3, 2);
        g.Ui.StateChanged();
        g.Ui.Layout();
        Assert.Equal(drawn, Map.Revision);                   // a day that moves no owner leaves the picture as it was

        自立国("张");
        CityData.Instance.设置府县归属序号(86, 国家码.玩家);    // 杭州府
        CityData.Instance.设置府县归属序号(13, 国家码.玩家);    // 苏州府
        g.Ui.StateChanged();
        g.Ui.Layout();
        Assert.True(Map.Revision > drawn);
        Assert.Equal((自立, 自立, 明), (Fill(86), Fill(13), Fill(1)));
        Assert.True(g.Host.Find("地图界面_图例_玩家")!.ActiveInHierarchy);
        Assert.Equal("张", g.Host.Driver.Text("地图界面_图例_玩家_文字"));

        GuojiaData.Instance.国家列表[0].国家状态 = false;     // the Ming falls
        g.Ui.StateChanged();
        g.Ui.Layout();
        Assert.Equal((自立, 亡), (Fill(86), Fill(1)));
    }

    [Theory]
    // a place in degrees → the prefecture the pointer finds there
    [InlineData(116.40, 39.90, 1, "顺天府（北直隶）")]
    [InlineData(120.62, 31.30, 13, "苏州府（南直隶）")]
    [InlineData(113.26, 23.13, 105, "广州府（广东布政司）")]
    [InlineData(102.71, 25.04, 122, "云南府（云南布政司）")]
    public void Hovering_a_place_names_its_prefecture_and_a_click_there_opens_its_details(double lon, double lat, int 府县, string 名称)
    {
        using var g = new TestGame();
        Open(g);
        var (x, y) = Canvas(lon, lat);
        g.Ui.PointerMove(x, y);
        Assert.Equal(府县, Map.Hovered?.Id);
        g.Ui.Clock.Advance(0.5);
        Assert.StartsWith(名称 + "\r\n归属：大明。", g.Host.Driver.TooltipText());
        Assert.StartsWith(名称[..名称.IndexOf('（')], g.Host.Driver.Text("地图界面_悬停显示"));

        g.Ui.PointerDown(x, y);
        g.Ui.PointerUp(x, y);
        Assert.True(Cm.府县详情界面.Active);
        Assert.Equal(府县, Cm.预操作府县号);
        Assert.Equal(名称[..名称.IndexOf('（')], Cm.府县详情_地点显示.Text);
    }

    [Fact]
    public void Moving_to_another_prefecture_shows_its_own_tooltip_and_the_view_keeps_places_under_the_pointer()
    {
        using var g = new TestGame();
        Open(g);
        var (x, y) = Canvas(120.62, 31.30);
        g.Ui.PointerMove(x, y);
        g.Ui.Clock.Advance(0.5);
        Assert.StartsWith("苏州府", g.Host.Driver.TooltipText());
        (x, y) = Canvas(120.16, 30.27);
        g.Ui.PointerMove(x, y);
        Assert.Null(g.Host.Driver.TooltipText());              // the slip of the other prefecture went
        Assert.StartsWith("杭州府", Cm.地图界面_悬停显示.Text);   // while the side names the new one at once
        g.Ui.Clock.Advance(0.5);
        Assert.StartsWith("杭州府", g.Host.Driver.TooltipText());

        g.Ui.Wheel(x, y, -3);                                // closer, round 杭州
        Assert.True(Map.Zoom > 1.9f);
        Assert.Equal(86, Map.HitTestCanvas(x, y)?.Id);
        var (sx, sy) = Canvas(120.62, 31.30);                // 苏州 moved away from the pointer, and is still found where it now is
        Assert.Equal(13, Map.HitTestCanvas(sx, sy)?.Id);
        g.Host.Driver.PressPart("地图界面_地图", 89);            // 湖州府, by a player's click on what the view shows of it
        Assert.Equal(89, Cm.预操作府县号);

        g.Host.Press("府县详情界面_关闭按钮");
        g.Ui.KeyDown(Key.Escape);
        Assert.False(Cm.地图界面.Active);
        Assert.True(Cm.府县界面.Active);
    }

    [Fact]
    public void The_players_post_is_marked_in_vermilion_on_its_prefecture()
    {
        using var g = new TestGame();
        g.Post(1, 9, 5);                                     // a civil post…
        GuanjueManager.Instance.设置文官官职属地(33);        // …in 开封府
        GuanjueManager.Instance.设置武官官职属地(1);         // a military record's territory, of no post the player holds: not marked
        Open(g);
        var frames = Map.Parts.OfType<ShapeLine>().Where(l => l.Color.Equals(Palette.Vermilion)).ToList();
        Assert.NotEmpty(frames);
        var cell = MapData.实例.府县区域[32].EnvelopeInternal;
        var sea = Cm.地图_取景!;
        Assert.All(frames.SelectMany(l => l.Points), p =>
        {
            var c = sea.点(new NetTopologySuite.Geometries.Coordinate(cell.MinX, cell.MinY));
            var d = sea.点(new NetTopologySuite.Geometries.Coordinate(cell.MaxX, cell.MaxY));
            Assert.InRange(p.X, c.X - 0.01f, d.X + 0.01f);
            Assert.InRange(p.Y, c.Y - 0.01f, d.Y + 0.01f);
        });
        Assert.Single(Map.Parts.OfType<ShapeMark>(), m => m.Kind == MarkKind.Square);

        var (x, y) = Canvas(114.31, 34.80);
        g.Ui.PointerMove(x, y);
        g.Ui.Clock.Advance(0.5);
        Assert.Contains("此地是您官职的属地", g.Host.Driver.TooltipText());
    }
}
