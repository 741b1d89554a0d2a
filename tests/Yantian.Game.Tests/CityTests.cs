/*
 * Checks the 140 prefectures and 15 provinces: their starting values, the list and detail screens,
 * the purchase of relations, the daily drift of population and the monthly growth. Screen tests
 * press named buttons and click rows, then read the views of CityManager and the data in CityData.
 * Rule tests script the random source before calling a rule: Enqueue supplies results in the order
 * they are drawn, For supplies them to one named rule, and Calls records the range of each draw.
 * The order of draws is therefore part of what is checked, and an unscripted draw yields its lower
 * bound.
 */
namespace Yantian.Tests;

public class CityTests
{
    static CityData Cities => CityData.Instance;
    static CityManager Cm => CityManager.Instance;

    /// <summary>
    /// Builds a new list at each read but holds the live row objects, so a list kept from earlier
    /// can show whether the screen has replaced its rows.
    /// </summary>
    static List<NoItem> Rows => Cm.府县界面_列表.Children.OfType<NoItem>().ToList();
    static string[] RowTexts(NoItem row) => row.Children.OfType<TextView>().Select(t => t.Text).ToArray();

    /// <summary>
    /// Opens one prefecture's details by clicking its row, opening the list first if it is closed.
    /// The id must belong to exactly one row, or Single throws.
    /// </summary>
    internal static void OpenDetail(TestGame g, int id)
    {
        if (!Cm.府县界面.Active) g.Host.Press("游戏界面_府县按钮");
        var area = Cm.府县界面_列表区域;
        var row = Rows.Single(r => r.序号 == id);
        // Scroll the row into view, as a player would, before clicking it.
        g.Ui.Layout();
        // The scrollbar runs from 1 at the top to 0 at the bottom. A row at Y 300 with an overflow
        // of 1200 gives 1 - 0.25 = 0.75. Rows near the end lie further down than the overflow, so
        // the share is clamped, and a list that fits stays at 1, which also avoids dividing by
        // zero.
        area.Scrollbar.Value = area.Overflow <= 0 ? 1 : 1 - Math.Clamp(row.Rect.Y / area.Overflow, 0, 1);
        // Without a second layout the click would use the row's position from before the scroll.
        g.Ui.Layout();
        g.Ui.Click(row);
    }

    [Theory]
    [InlineData(1, "北直隶", "北直隶", 1, "顺天府", 8, "永平府")]
    [InlineData(2, "南直隶", "南直隶", 9, "应天府", 22, "徽州府")]
    [InlineData(3, "山东", "山东布政司", 23, "济南府", 28, "登州府")]
    [InlineData(4, "山西", "山西布政司", 29, "太原府", 32, "大同府")]
    [InlineData(5, "河南", "河南布政司", 33, "开封府", 40, "彰德府")]
    [InlineData(6, "陕西", "陕西布政司", 41, "西安府", 48, "临洮府")]
    [InlineData(7, "四川", "四川布政司", 49, "成都府", 57, "遵义府")]
    [InlineData(8, "江西", "江西布政司", 58, "南昌府", 70, "南安府")]
    [InlineData(9, "湖广", "湖广布政司", 71, "武昌府", 85, "永州府")]
    [InlineData(10, "浙江", "浙江布政司", 86, "杭州府", 96, "温州府")]
    [InlineData(11, "福建", "福建布政司", 97, "福州府", 104, "漳州府")]
    [InlineData(12, "广东", "广东布政司", 105, "广州府", 114, "琼州府")]
    [InlineData(13, "广西", "广西布政司", 115, "桂林府", 121, "南宁府")]
    [InlineData(14, "云南", "云南布政司", 122, "云南府", 132, "丽江府")]
    [InlineData(15, "贵州", "贵州布政司", 133, "程番府", 140, "石阡府")]
    public void Each_province_holds_its_run_of_prefecture_numbers(int province, string name, string label, int first, string firstName, int last, string lastName)
    {
        using var g = new TestGame();
        Assert.Equal((name, label), (Cities.获取省份名称(province), Cities.返回省份标签显示(province)));
        // Range takes a count, hence last - first + 1: province 2 runs from 9 to 22, which is 14
        // numbers. The comparison is ordered, so a gap, a stray prefecture or a changed order
        // fails.
        Assert.Equal(Enumerable.Range(first, last - first + 1), Cities.府县列表.Where(c => c.隶属省份序号 == province).Select(c => c.序号));
        Assert.Equal((firstName, lastName), (Cities.获取府县名称(first), Cities.获取府县名称(last)));
    }

    [Fact]
    public void A_new_game_has_140_ming_prefectures_with_their_drawn_values()
    {
        using var g = new TestGame();
        Assert.Equal(Enumerable.Range(1, 140), Cities.府县列表.Select(c => c.序号));
        Assert.Equal(Enumerable.Range(1, 15), Cities.省份列表.Select(p => p.序号));
        Assert.Equal(("顺天府", "徽州府", "杭州府", "石阡府"), (Cities.获取府县名称(1), Cities.获取府县名称(22), Cities.获取府县名称(86), Cities.获取府县名称(140)));
        Assert.All(Cities.府县列表, c =>
        {
            // Owner 1 is 大明, and -1 means that no special tax rate is set, so 0 stays free to mean
            // 免税.
            Assert.Equal((1, -1, 0), (c.占领势力序号, c.特殊税率, c.关系值));
            Assert.InRange(c.人口, 300000, 600000);
            Assert.InRange(c.兵力, 20000, 30000);
            Assert.InRange(c.农业发展, 100, 160);
            Assert.InRange(c.商业发展, 130, 180);
            Assert.InRange(c.军心值, 90, 100);
            Assert.InRange(c.治安值, 90, 100);
            Assert.InRange(c.民心值, 90, 100);
        });
    }

    [Fact]
    public void A_prefecture_draws_population_garrison_morale_order_support_farming_then_trade()
    {
        using var g = new TestGame();
        // Building the game has already drawn values for its own prefectures; clearing leaves only
        // the draws of the one added below.
        g.Random.Calls.Clear();
        g.Random.Enqueue(600000, 20001, 91, 92, 93, 160, 131);
        Cities.新增府县(141, "新府", 15, 2);
        // Upper bounds are exclusive: 600001 lets a population of 600000 be drawn.
        Assert.Equal([(300000, 600001), (20000, 30001), (90, 101), (90, 101), (90, 101), (100, 161), (130, 181)], g.Random.Calls);
        var c = Cities.查找府县(141)!;
        Assert.Equal((600000L, 20001L, 91, 92, 93, 160, 131, 2), (c.人口, c.兵力, c.军心值, c.治安值, c.民心值, c.农业发展, c.商业发展, c.占领势力序号));
    }

    [Fact]
    public void Every_draw_of_the_realms_rules_is_named_by_its_rule()
    {
        using var g = new TestGame();
        // Farming and trade grow only under an emperor and only on the first of a month, so both
        // this status and the date below are needed for their rules to be drawn.
        g.Player.设置玩家身份序号(身份码.皇帝);
        g.SetDate(1567, 3, 1);
        g.Random.Named.Clear();
        // One rise and one fall, so that both the 人口增加 and the 人口减少 rule are drawn. Left to the
        // lower bound, each direction would be a rise.
        g.Random.For(CityManager.抽签码.人口浮动方向, 1, 2);
        Cities.新增府县(141, "新府", 15, 1);
        GuojiaData.Instance.初始化数据();
        Cm.府县人口浮动逻辑();
        Cm.地方数值增长逻辑();
        string[] rules = ["府县人口", "府县兵力", "府县军心", "府县治安", "府县民心", "府县农业", "府县商业", "国家军心", "国家民心", "国家稳定",
            "人口浮动方向", "人口增加", "人口减少", "农业增长", "商业增长", "民心增长", "军心增长", "治安增长"];
        // Both sides are sorted and compared whole, so a draw under a rule missing from the list
        // fails just as a listed rule that is not drawn does.
        Assert.Equal(rules.Order(), g.Random.Named.Select(n => n.Rule.名称).Distinct().Order());
    }

    [Fact]
    public void Garrisons_floor_at_zero_and_have_no_ceiling_and_tax_names_follow_the_owner()
    {
        using var g = new TestGame();
        Cities.设置府县兵力(5, 30000);
        Cities.扣除府县兵力(5, 50000);
        Assert.Equal(0, Cities.获取府县兵力(5));
        // Five thousand million is beyond the range of int, so the garrison has to be held and
        // added as long.
        Cities.增加府县兵力(5, 5_000_000_000);
        Assert.Equal(5_000_000_000, Cities.获取府县兵力(5));
        // -1 falls back to the owner's tax level, here 中税; 0 is a level of its own; an unknown
        // level such as 7 gives an empty name.
        Assert.Equal(("中税", "免税", ""), (Cities.获取中央地方赋税等级名称(5, -1), Cities.获取中央地方赋税等级名称(5, 0), Cities.获取中央地方赋税等级名称(5, 7)));
        // Numbers just outside 1 to 140 give an empty name or zero instead of throwing.
        Assert.Equal(("", 0L), (Cities.获取府县名称(141), Cities.获取府县人口(0)));
    }

    [Fact]
    public void The_list_shows_name_province_and_owner_and_keeps_its_rows_until_what_they_show_changes()
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_府县按钮");
        Assert.Equal(140, Rows.Count);
        Assert.Equal(["顺天府", "北直隶", "大明"], RowTexts(Rows[0]));
        // Row indexes start at 0, so row 85 is prefecture 86.
        Assert.Equal(["杭州府", "浙江布政司", "大明"], RowTexts(Rows[85]));
        Assert.Equal(["应天府", "南直隶", "大明"], RowTexts(Rows[8]));
        var before = Rows;

        // Reopened, and a relation bought in the details over it: nothing the rows show changed, so they are the same rows.
        g.Host.Press("府县界面_关闭按钮");
        g.Host.Press("游戏界面_府县按钮");
        Assert.Equal(before, Rows);
        g.Player.增加玩家白银(40);
        OpenDetail(g, 86);
        g.Host.Press("府县详情_提升关系按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.Equal(1, Cities.获取府县关系值(86));
        Assert.Equal(before, Rows);

        g.Host.Press("府县详情界面_关闭按钮");
        g.Host.Press("府县界面_关闭按钮");
        // The new owner must exist in the list of states, because the row shows its 国号, found by
        // the number given to the prefecture below.
        GuojiaData.Instance.国家列表.Add(new 国家属性 { 序号 = 2, 国号 = "张", 国家状态 = true });
        Cities.设置府县归属序号(86, 2);
        g.Host.Press("游戏界面_府县按钮");
        Assert.Equal(["杭州府", "浙江布政司", "张"], RowTexts(Rows[85]));
        Assert.Equal(140, Rows.Count);
    }

    [Fact]
    public void A_row_opens_the_prefectures_details()
    {
        using var g = new TestGame();
        // The object found is the live record, so the values set here are the ones the details
        // read on opening.
        var c = Cities.查找府县(86)!;
        (c.人口, c.兵力, c.商业发展, c.农业发展, c.军心值, c.民心值, c.治安值, c.关系值) = (412345, 25000, 150, 120, 95, 96, 97, 3);
        OpenDetail(g, 86);
        Assert.True(Cm.府县详情界面.Active);
        Assert.Equal("杭州府", Cm.府县详情_地点显示.Text);
        Assert.Equal(
            "人口：<color=black>412345</color>人\r\n兵力：<color=black>25000</color>人\r\n商业发展：<color=black>150</color>\r\n农业发展：<color=black>120</color>\r\n" +
            "军心值：<color=black>95</color>\r\n民心值：<color=black>96</color>\r\n治安值：<color=black>97</color>\r\n赋税等级：<color=black>中税</color>\r\n关系值：<color=black>3</color>",
            Cm.府县详情_内容显示.Text);
    }

    [Fact]
    public void Relations_rise_to_100_for_40_silver_and_ten_fame_and_no_further()
    {
        using var g = new TestGame();
        g.Player.增加玩家白银(100);
        // One step below the ceiling: the first purchase reaches 100 and the second must be
        // refused.
        Cities.设置府县关系值(12, 99);
        OpenDetail(g, 12);
        g.Host.Press("府县详情_提升关系按钮");
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal("您确定要提高与此地的关系吗？您将花费白银<color=black>40</color>两支持当地发展，您与此地的关系+<color=black>1</color>以及声望值+<color=black>10</color>点！", dlg.消息.Text);
        g.Ui.Click(dlg.确定按钮);
        Assert.Equal((100, 60L, 10), (Cities.获取府县关系值(12), g.Player.获取玩家白银(), g.Player.获取玩家声望值()));
        Assert.Equal(["提高关系成功！"], g.Toasts);
        // The open details redraw after the purchase, without being closed and opened again.
        Assert.EndsWith("关系值：<color=black>100</color>", Cm.府县详情_内容显示.Text);

        // At the ceiling the dialog still opens; the refusal comes on confirming, and neither
        // silver nor fame changes.
        g.Host.Press("府县详情_提升关系按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.Equal("关系值已达到最高！", g.Toasts.Last());
        Assert.Equal((100, 60L, 10), (Cities.获取府县关系值(12), g.Player.获取玩家白银(), g.Player.获取玩家声望值()));
    }

    [Theory]
    [InlineData(false, "关系值", "1")]         // a relation bought in the details
    [InlineData(true, "人口", "300050人")]    // the details opened again after a day's drift
    public void The_details_show_the_prefecture_as_it_stands(bool turn, string field, string shown)
    {
        using var g = new TestGame();
        g.Player.增加玩家白银(40);
        OpenDetail(g, 1);
        // Reads the value of a single line of the details, addressed by the view's name followed
        // by the line's label.
        string read() => g.Host.Text("府县详情_内容显示_" + field);
        string before = read();
        if (turn)
        {
            // The list is walked in order, so prefecture 1 takes these first results: direction 1
            // is a rise, by 50. Its unscripted start is the lower bound, 300000, hence 300050.
            g.Random.For(CityManager.抽签码.人口浮动方向, 1).For(CityManager.抽签码.人口增加, 50);
            g.Host.Press("府县详情界面_关闭按钮");
            g.Host.Press("府县界面_关闭按钮");
            g.Host.Press("游戏界面_完成回合按钮");
            OpenDetail(g, 1);
        }
        else
        {
            g.Host.Press("府县详情_提升关系按钮");
            g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        }
        // Guards the next check: had the expected value been on show already, the test would pass
        // without any redraw.
        Assert.NotEqual(shown, before);
        Assert.Equal(shown, read());
    }

    [Fact]
    public void Relations_need_40_silver()
    {
        using var g = new TestGame();
        // One short of the price, so the limit itself is tested; the refusal must leave all 39 in
        // place.
        g.Player.增加玩家白银(39);
        OpenDetail(g, 130);
        g.Host.Press("府县详情_提升关系按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.Equal(["您的白银不足！"], g.Toasts);
        Assert.Equal((0, 39L, 0), (Cities.获取府县关系值(130), g.Player.获取玩家白银(), g.Player.获取玩家声望值()));
    }

    [Fact]
    public void Each_day_every_population_gains_34_to_50_or_loses_10_to_30()
    {
        using var g = new TestGame();
        long[] before = Cities.府县列表.Select(c => c.人口).ToArray();
        g.Random.Calls.Clear();
        // Read in pairs of direction and amount: 1, 50 raises the first prefecture by 50; 2, 30
        // and 2, 10 lower the next two. After that the lower bounds apply, direction 1 and amount
        // 34.
        g.Random.Enqueue(1, 50, 2, 30, 2, 10);
        Cm.府县人口浮动逻辑();
        long[] change = Cities.府县列表.Select((c, i) => c.人口 - before[i]).ToArray();
        Assert.Equal([50L, -30, -10, 34], change.Take(4));
        Assert.All(change.Skip(3), d => Assert.Equal(34, d)); // lower bounds once the script runs out
        Assert.Equal([(1, 3), (34, 51), (1, 3), (10, 31), (1, 3), (10, 31), (1, 3), (34, 51)], g.Random.Calls.Take(8));
        // One direction a prefecture, then its rise or its fall: two fell, the other 138 rose.
        Assert.Equal((140, 138, 2), (g.Random.Count(CityManager.抽签码.人口浮动方向), g.Random.Count(CityManager.抽签码.人口增加), g.Random.Count(CityManager.抽签码.人口减少)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Monthly_growth_raises_farming_and_trade_only_under_an_emperor(int status, int developmentGrowth)
    {
        using var g = new TestGame();
        g.Player.设置玩家身份序号(status);
        // The tuples copy the numbers, so they keep the old values while the prefectures change.
        var before = Cities.府县列表.Select(c => (c.农业发展, c.商业发展, c.民心值, c.军心值, c.治安值)).ToArray();
        g.SetDate(1567, 3, 1);
        g.Random.Calls.Clear();
        // Upper draws throughout: 1 for each value that may grow.
        g.Random.Enqueue([.. Enumerable.Repeat(1, 140 * (developmentGrowth * 2 + 3))]);
        Cm.地方数值增长逻辑();
        // Each prefecture draws three times, or five under an emperor: 420 draws in all against
        // 700. Without an emperor farming and trade are not drawn at all, which keeps the script
        // in step.
        Assert.Equal(140 * (developmentGrowth * 2 + 3), g.Random.Calls.Count);
        Assert.All(g.Random.Calls, c => Assert.Equal((0, 2), c));
        for (int i = 0; i < 140; i++)
        {
            var c = Cities.府县列表[i];
            var b = before[i];
            Assert.Equal((b.农业发展 + developmentGrowth, b.商业发展 + developmentGrowth, b.民心值 + 1, b.军心值 + 1, b.治安值 + 1), (c.农业发展, c.商业发展, c.民心值, c.军心值, c.治安值));
        }

        // On the second of the month the same call must not draw at all, so calling it daily gives
        // one growth a month.
        g.SetDate(1567, 3, 2);
        g.Random.Calls.Clear();
        Cm.地方数值增长逻辑();
        Assert.Empty(g.Random.Calls);
    }

    [Fact]
    public void Under_an_emperor_each_prefecture_draws_farming_then_trade()
    {
        using var g = new TestGame();
        g.Player.设置玩家身份序号(3);
        var c1 = Cities.查找府县(1)!;
        var (a, b) = (c1.农业发展, c1.商业发展);
        g.SetDate(1567, 3, 1);
        // Two different results reveal the order: farming takes the 0 and stays, trade takes the 1
        // and rises. Drawn the other way round, the two changes would be swapped.
        g.Random.Enqueue(0, 1);
        Cm.地方数值增长逻辑();
        Assert.Equal((a, b + 1), (c1.农业发展, c1.商业发展));
    }
}
