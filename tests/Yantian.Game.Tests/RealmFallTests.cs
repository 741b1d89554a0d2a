using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>The end of the realm's day: the refill of an exhausted Ming, the fall of states, the chronicle.</summary>
public class RealmFallTests
{
    static GuojiaManager M => GuojiaManager.Instance;
    static 国家属性 Ming => GuojiaData.Instance.查找国家(1)!;
    const string 明亡 = "国家通知：<color=black>大明</color>灭亡了。";

    /// <summary>The log's lines of one kind ("国家通知", "大事记").</summary>
    static List<string> Log(TestGame g, string kind = "国家通知") => g.Gui.日志内容.Split("\r\n").Where(l => l.StartsWith(kind)).ToList();

    /// <summary>
    /// The player founds state 2 and rules it as emperor. It owns the first <paramref name="prefectures"/>
    /// prefectures and holds full stores, so nothing but the test's own change can bring it down.
    /// </summary>
    static 国家属性 Emperor(TestGame g, int prefectures = 3)
    {
        var own = new 国家属性 { 序号 = 2, 国号 = "新朝", 军心 = 90, 民心 = 90, 稳定 = 90, 铜钱 = 1_000_000, 白银 = 1_000_000, 粮食 = 1_000_000, 国家状态 = true };
        GuojiaData.Instance.国家列表.Add(own);
        foreach (var c in CityData.Instance.府县列表.Take(prefectures)) c.占领势力序号 = 2;
        g.Player.设置玩家身份序号(身份码.皇帝);
        g.Player.设置玩家国家序号(2);
        return own;
    }

    [Fact]
    public void Before_independence_a_bankrupt_Ming_is_refilled_and_stands_and_after_it_the_same_Ming_falls()
    {
        var r = new ScriptedRandom()
            .For(GuojiaManager.抽签码.救济铜钱, 899_999)
            .For(GuojiaManager.抽签码.救济白银, 8_000_000);
        using var g = new TestGame(r);
        g.SetDate(1570, 3, 4);
        (Ming.铜钱, Ming.白银) = (1_000_000, -150_000);
        int before = r.Named.Count;
        Day();
        var drawn = r.Named.Skip(before).Where(c => c.Rule.名称.StartsWith("救济")).ToList();
        Assert.Equal([("救济铜钱", 500_000, 900_000), ("救济白银", 8_000_000, 19_000_000)], drawn.Select(c => (c.Rule.名称, c.Min, c.Max)));
        Assert.Equal((899_999, 8_000_000, true), (Ming.铜钱, Ming.白银, Ming.国家状态));
        Assert.DoesNotContain(明亡, Log(g));
        Assert.True(g.Player.获取玩家存活状态());

        // The same treasury once the player rules a state of his own: nothing is refilled.
        Emperor(g);
        (Ming.铜钱, Ming.白银) = (1_000_000, -150_000);
        Day();
        Assert.False(Ming.国家状态);
        Assert.Equal((1_000_000, -150_000), (Ming.铜钱, Ming.白银));
        Assert.Single(Log(g), 明亡);
        Assert.True(g.Player.获取玩家存活状态());   // the Ming's fall is not the player's
    }

    [Theory]
    // field set to 0 | the draw that refills it, its bounds
    [InlineData("军心", "救济军心", 80, 91)]
    [InlineData("民心", "救济民心", 80, 91)]
    [InlineData("稳定", "救济稳定", 80, 91)]
    [InlineData("粮食", "救济粮食", 100_000_000, 960_000_000)]
    public void Before_independence_each_exhausted_value_is_drawn_anew_and_a_value_of_1_is_left(string field, string draw, int min, int max)
    {
        var r = new ScriptedRandom();
        using var g = new TestGame(r);
        var f = typeof(国家属性).GetField(field)!;
        f.SetValue(Ming, Convert.ChangeType(0, f.FieldType));
        r.Named.Clear();
        M.国家灭亡判断逻辑();
        Assert.Equal([(draw, min, max)], r.Named.Select(c => (c.Rule.名称, c.Min, c.Max)));
        Assert.Equal((long)min, Convert.ToInt64(f.GetValue(Ming)));   // the unscripted draw rests at its lower bound
        Assert.True(Ming.国家状态);

        f.SetValue(Ming, Convert.ChangeType(1, f.FieldType));
        r.Named.Clear();
        M.国家灭亡判断逻辑();
        Assert.Empty(r.Named);
        Assert.Equal(1L, Convert.ToInt64(f.GetValue(Ming)));
    }

    [Theory]
    // copper, silver | falls
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(-1, -1, true)]
    [InlineData(-499_999, 10_000_000, false)]
    [InlineData(-500_000, 10_000_000, true)]
    [InlineData(1, -99_999, false)]
    [InlineData(1, -100_000, true)]
    public void A_state_falls_for_money_only_past_each_boundary(long copper, long silver, bool falls)
    {
        using var g = new TestGame();
        Emperor(g);
        (Ming.铜钱, Ming.白银) = (copper, silver);
        M.国家灭亡判断逻辑();
        Assert.Equal(!falls, Ming.国家状态);
        Assert.Equal(falls, Log(g).Contains(明亡));
    }

    [Theory]
    // what runs out: the field set to the value | falls
    [InlineData("军心", 0, true)]
    [InlineData("军心", 1, false)]
    [InlineData("民心", 0, true)]
    [InlineData("民心", 1, false)]
    [InlineData("稳定", 0, true)]
    [InlineData("稳定", 1, false)]
    [InlineData("粮食", 0, true)]
    [InlineData("粮食", 1, false)]
    [InlineData("兵力", 0, true)]     // every garrison and the mobile troops
    [InlineData("兵力", 1, false)]    // … one soldier left in the mobile troops
    [InlineData("人口", 0, true)]     // every prefecture it owns empty
    public void A_state_falls_when_morale_troops_support_stability_grain_or_people_run_out(string what, long value, bool falls)
    {
        using var g = new TestGame();
        var own = Emperor(g);
        var mine = CityData.Instance.府县列表.Where(c => c.占领势力序号 == 2).ToList();
        switch (what)
        {
            case "兵力": foreach (var c in mine) c.兵力 = 0; own.可调动兵力 = value; break;
            case "人口": foreach (var c in mine) c.人口 = value; break;
            default:
                var f = typeof(国家属性).GetField(what)!;
                f.SetValue(own, Convert.ChangeType(value, f.FieldType));
                break;
        }
        M.国家灭亡判断逻辑();
        Assert.Equal(!falls, own.国家状态);
        Assert.True(Ming.国家状态);
        Assert.Equal(falls ? ["国家通知：<color=black>新朝</color>灭亡了。"] : [], Log(g));
    }

    [Fact]
    public void Troops_and_people_are_not_refilled_so_even_before_independence_an_empty_Ming_falls()
    {
        using var g = new TestGame();
        foreach (var c in CityData.Instance.府县列表) c.人口 = 0;
        M.国家灭亡判断逻辑();
        Assert.False(Ming.国家状态);
        Assert.Equal([明亡], Log(g));
    }

    [Fact]
    public void A_state_with_no_prefecture_falls_that_day_and_its_emperor_dies_without_heir_or_revival()
    {
        using var g = new TestGame();
        g.SetDate(1580, 5, 6);
        var own = Emperor(g, prefectures: 0);
        own.可调动兵力 = 50_000;   // troops and full stores: only the people are missing
        Day();
        Assert.Equal("1580-5-7", g.Date);
        Assert.False(own.国家状态);
        Assert.True(Ming.国家状态);
        Assert.Contains("国家通知：<color=black>新朝</color>灭亡了。", Log(g));
        Assert.False(g.Player.获取玩家存活状态());
        Assert.Equal("逝世原因：国破【人口为0】", g.Host.Text("死亡界面_原因显示"));
        g.Host.Press("死亡界面_继承按钮");
        g.Host.Press("死亡界面_复活按钮");
        Assert.Equal(["国家已灭亡，无法继承！", "国家已灭亡，无法复活！"], g.Toasts);
    }

    [Fact]
    public void A_fallen_state_stays_fallen_is_neither_refilled_nor_tested_again_and_keeps_its_prefectures()
    {
        var r = new ScriptedRandom();
        using var g = new TestGame(r);
        var own = new 国家属性 { 序号 = 2, 国号 = "新朝", 国家状态 = false };   // everything exhausted
        GuojiaData.Instance.国家列表.Add(own);
        var held = CityData.Instance.府县列表[0];
        held.占领势力序号 = 2;
        r.Named.Clear();
        M.国家灭亡判断逻辑();   // before independence: a standing state would be refilled
        M.国家灭亡判断逻辑();
        Assert.DoesNotContain(r.Named, c => c.Rule.名称.StartsWith("救济"));
        Assert.Equal((0, 0L, false), (own.军心, own.铜钱, own.国家状态));
        Assert.Equal(2, held.占领势力序号);
        Assert.Empty(Log(g));

        // Once fallen by the rule, the second day adds no second line.
        Emperor(g);
        Ming.粮食 = 0;
        M.国家灭亡判断逻辑();
        Ming.粮食 = 5;   // even restored, it stays fallen
        M.国家灭亡判断逻辑();
        Assert.False(Ming.国家状态);
        Assert.Single(Log(g), 明亡);
    }

    [Theory]
    // the day the turn reaches | the chronicle's entry ("" none)
    [InlineData(1620, 9, 26, "大事记：明光宗朱常洛驾崩，享年39岁。其长子朱由校继位，改元天启。")]
    [InlineData(1620, 9, 27, "大事记：明宫三案之红丸案发生。")]
    [InlineData(1572, 7, 5, "大事记：明穆宗朱载垕驾崩，享年36岁。其三子朱翊钧冲龄继位，改元万历。")]
    [InlineData(1644, 4, 25, "大事记：明思宗朱由检在煤山自缢，享年34岁，大明灭亡。")]
    [InlineData(1644, 5, 22, "大事记：吴三桂降清，联合清军击败李自成，清军入关。")]
    [InlineData(1620, 9, 25, "")]
    [InlineData(1621, 9, 26, "")]   // the date, not the day of the year
    public void The_chronicle_writes_the_entry_of_its_date_unless_the_player_is_emperor(int y, int m, int d, string entry)
    {
        using var g = new TestGame();
        g.SetDate(y, m, d - 1);
        Day();
        var chronicle = Log(g, "大事记").ToList();
        Assert.Equal(entry == "" ? [] : [entry], chronicle);
        Assert.True(Ming.国家状态);   // the entry of the Ming's end tells, it does not bring it down

        // The same day again under an emperor: no entry.
        Emperor(g);
        g.SetDate(y, m, d - 1);
        Day();
        Assert.Equal(chronicle, Log(g, "大事记"));
    }
}
