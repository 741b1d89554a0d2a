namespace Yantian.Tests;

/// <summary>The declaration of independence: the player's state, its prefectures, the player made emperor of a new era.</summary>
public class RealmIndependenceTests
{
    static XingdongManager X => XingdongManager.Instance;
    static List<府县属性> 府县 => CityData.Instance.府县列表;
    static readonly 抽签 响应 = GuojiaManager.抽签码.府县响应, 投奔 = GuojiaManager.抽签码.府县投奔;

    /// <summary>A grade-18 official with a rank and the seal, five points left, posted to the given prefecture in the given branch.</summary>
    static void 可自立(TestGame g, int 体系, int 属地)
    {
        X.设置行动点(5);
        g.Player.设置玩家身份序号(2);
        g.Player.设置玩家官职序号(18);
        g.Player.设置玩家官职体系序号(体系);
        g.Player.设置玩家爵位序号(3);
        g.Player.设置玩家爵位性质序号(1);
        g.Player.设置玩家爵位体系序号(2);
        g.Player.设置玩家传国玉玺状态(true);
        g.Player.设置玩家国家序号(1);
        GuanjueManager.Instance.初始化文官属性();
        GuanjueManager.Instance.初始化武官属性();
        // the post of the other branch (or both, with no branch) sits elsewhere and must not count
        GuanjueManager.Instance.设置文官官职属地(体系 == 1 ? 属地 : 府县[^1].序号);
        GuanjueManager.Instance.设置武官官职属地(体系 == 2 ? 属地 : 府县[^2].序号);
        foreach (var c in 府县) c.关系值 = 0;
        X.控制行动界面显示();
    }

    static int[] 玩家府县() => 府县.Where(c => c.占领势力序号 == 2).Select(c => c.序号).ToArray();
    static int[] 前(int n, int 除外) => 府县.Select(c => c.序号).Where(s => s != 除外).Take(n).ToArray();

    [Theory]
    // branch, territory (prefecture number; 0 none): the state rests on the territory of the post the branch names
    [InlineData(1, 40)]
    [InlineData(2, 41)]
    [InlineData(0, 0)]
    public void The_declaration_founds_the_players_state_on_the_posts_territory_and_makes_the_player_emperor(int 体系, int 属地)
    {
        using var g = new TestGame();
        g.Player.设置玩家姓氏("朱");
        g.Player.设置玩家名称("重八");
        可自立(g, 体系, 属地);
        g.Random.For(GuojiaManager.抽签码.自立军心, 93).For(GuojiaManager.抽签码.自立民心, 97).For(GuojiaManager.抽签码.自立稳定, 90);
        g.Random.For(投奔, Enumerable.Repeat(8, 200).ToArray());
        string 日志 = g.Gui.日志内容;

        X.行动界面_自立逻辑();

        var 国 = GuojiaData.Instance.国家列表;
        Assert.Equal(2, 国.Count);
        Assert.Equal("大明", 国[0].国号);
        var s = 国[1];
        Assert.Equal((2, "朱重八", 2, 93, 97, 90), (s.序号, s.国号, s.赋税等级, s.军心, s.民心, s.稳定));
        Assert.Equal((10_000_000L, 60_000_000L, 320_000_000L, 150_000L, true), (s.铜钱, s.白银, s.粮食, s.可调动兵力, s.国家状态));
        Assert.Equal(属地 == 0 ? [] : [属地], 玩家府县());
        Assert.Equal(日志, g.Gui.日志内容);   // the territory gets no line

        var p = g.Player;
        Assert.Equal((0, 0, 0, 3, 0, 0, 2), (p.获取玩家爵位序号(), p.获取玩家爵位性质序号(), p.获取玩家爵位体系序号(), p.获取玩家身份序号(),
            p.获取玩家官职体系序号(), p.获取玩家官职序号(), p.获取玩家国家序号()));
        Assert.True(p.获取玩家传国玉玺状态());
        Assert.Equal(("新纪", 1), (g.Time.纪年年号, g.Time.纪年年份));
        Assert.Equal((4, false), (X.获取行动点(), X.行动界面.Active));
        Assert.Equal(["自立成功！"], g.Toasts);

        // once emperor the declaration is refused
        X.行动界面_自立逻辑();
        Assert.Equal(2, 国.Count);
        Assert.Equal("您已经是皇帝了！", g.Toasts[^1]);
    }

    [Theory]
    // points, grade: the first failing condition answers and nothing is founded, drawn or spent
    [InlineData(0, 18, "行动点不足！")]
    [InlineData(0, 17, "行动点不足！")]
    [InlineData(5, 17, "官职品级未达到条件！")]
    public void A_refused_declaration_founds_nothing(int points, int grade, string toast)
    {
        using var g = new TestGame();
        可自立(g, 1, 40);
        X.设置行动点(points);
        g.Player.设置玩家官职序号(grade);
        int draws = g.Random.Calls.Count;

        X.行动界面_自立逻辑();

        Assert.Equal([toast], g.Toasts);
        Assert.Single(GuojiaData.Instance.国家列表);
        Assert.Empty(玩家府县());
        Assert.Equal((points, 2, 3, true), (X.获取行动点(), g.Player.获取玩家身份序号(), g.Player.获取玩家爵位序号(), X.行动界面.Active));
        Assert.Equal(draws, g.Random.Calls.Count);
    }

    [Fact]
    public void Every_defection_draw_coming_up_zero_still_gives_only_six_prefectures()
    {
        using var g = new TestGame();
        int 属地 = 府县[2].序号;
        可自立(g, 1, 属地);   // every draw not scripted comes up 0

        X.行动界面_自立逻辑();

        var 投奔者 = 前(6, 属地);
        Assert.Equal(new[] { 属地 }.Concat(投奔者).Order(), 玩家府县().Order());
        Assert.Equal(6, g.Random.Count(投奔));   // the seventh is not drawn for: the walk stops
        Assert.Equal(0, g.Random.Count(响应));
        Assert.Equal(投奔者.Select(n => "自立通知：<color=black>" + CityData.Instance.获取府县名称(n) + "</color>响应了您的自立。"),
            g.Gui.日志内容.Split("\r\n").Where(l => l.StartsWith("自立通知")));
    }

    [Fact]
    public void Of_ten_loyal_prefectures_those_drawing_zero_join_and_only_loyal_Ming_prefectures_are_drawn_for()
    {
        using var g = new TestGame();
        int 属地 = 府县[0].序号;
        可自立(g, 1, 属地);
        var 忠诚 = 府县.Skip(5).Take(10).ToList();
        foreach (var c in 忠诚) c.关系值 = 100;
        府县[0].关系值 = 150;    // already the player's before the walk: no draw
        府县[1].关系值 = 99;     // not loyal enough: no draw
        g.Random.For(响应, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1);
        g.Random.For(投奔, Enumerable.Repeat(8, 200).ToArray());

        X.行动界面_自立逻辑();

        Assert.Equal(10, g.Random.Count(响应));
        var 加入 = 忠诚.Where((c, i) => i % 2 == 0).Select(c => c.序号);
        Assert.Equal(new[] { 属地 }.Concat(加入).Order(), 玩家府县().Order());
        Assert.Equal(5, g.Gui.日志内容.Split("\r\n").Count(l => l.StartsWith("自立通知")));
        Assert.Equal(府县.Count - 1, g.Random.Count(投奔) + 5);   // the second walk draws for every prefecture still the Ming's
    }

    [Fact]
    public void The_players_state_survives_a_save_and_an_older_save_without_it_loads_the_Ming_alone()
    {
        using var g = new TestGame();
        可自立(g, 1, 府县[0].序号);
        g.Random.For(投奔, Enumerable.Repeat(8, 200).ToArray());
        g.Random.For(GuojiaManager.抽签码.自立军心, 91);
        X.行动界面_自立逻辑();
        var 国号 = GuojiaData.Instance.获取国家国号(2);
        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档2按钮");
        GuojiaData.Instance.国家列表.RemoveAt(1);
        g.Slots.读取存档(2);
        var s = GuojiaData.Instance.查找国家(2)!;
        Assert.Equal((91, 60_000_000L, 150_000L, true), (s.军心, s.白银, s.可调动兵力, s.国家状态));

        // a save from before the declaration: the Ming alone, as it was
        var older = g.Slots.创建存档();
        older.国家列表 = [older.国家列表[0]];
        GuojiaData.Instance.读取存档记录(older);
        Assert.Equal(["大明"], GuojiaData.Instance.国家列表.Select(n => n.国号));
        Assert.Equal("", GuojiaData.Instance.获取国家国号(2));
        Assert.NotEqual("", 国号);
    }

    static string? Rested(TestGame g, string name)
    {
        g.Ui.PointerMove(0, 0);
        g.Host.Driver.Hover(name);
        g.Ui.Clock.Advance(0.5);
        return g.Host.Driver.TooltipText();
    }

    [Fact]
    public void The_standing_and_the_calendar_explain_the_emperor_and_the_new_era()
    {
        using var g = new TestGame();
        Assert.Equal("纪年：隆庆1年。\r\n年号随大明改元而更替；正一品官员有爵位并拥有传国玉玺，可自立为帝，改元新纪。", Rested(g, "游戏界面_日期显示"));
        g.Player.设置玩家姓氏("朱");
        g.Player.设置玩家名称("重八");
        可自立(g, 1, 府县[0].序号);
        g.Random.For(投奔, Enumerable.Repeat(8, 200).ToArray());
        X.行动界面_自立逻辑();
        g.Ui.StateChanged();

        Assert.Equal("纪年：新纪1年。\r\n您自立为帝之日改元新纪，自此年号不再随大明改元而更替。", Rested(g, "游戏界面_日期显示"));
        Assert.Equal("身份：皇帝。\r\n您已自立为朱重八之君，官职与爵位尽去；国库、赋税与兵马皆归您掌管。\r\n国破则身死，不能继承，也不能复活。",
            Rested(g, "游戏主界面_身份显示"));
        Assert.StartsWith("您所扮演的人物，属朱重八。", Rested(g, "游戏主界面_姓名显示"));
    }
}
