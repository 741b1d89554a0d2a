/*
 * Tests recruiting, disbanding and moving an emperor's troops, at the exact limits and with bad
 * input. RealmArmy supplies the realm and the helpers, and the tooltip tests use them too. Most
 * tests type an amount, press a button, answer the question through Confirm, and compare the last
 * toast with the silver and troops left. Some refusals come before the question and others after
 * it, so the tests check whether anything was asked as well as the outcome. One test calls the
 * rules directly, to show that they hold without the screen's checks.
 */
namespace Yantian.Tests;

/// <summary>An emperor's state for the army's and the wars' tests.</summary>
public static class RealmArmy
{
    public static GuojiaManager Rules => GuojiaManager.Instance;

    /// <summary>
    /// The player made emperor of state 2 with the given silver and mobile troops; prefectures
    /// 1–5 become the state's, each of 600,000 people and 40,000 garrison (3,000,000 people,
    /// 200,000 garrison in all, a ceiling of 300,000).
    /// </summary>
    public static 国家属性 Emperor(this TestGame g, long silver = 0, long mobile = 0)
    {
        // 粮食 is not set here. The fall rule run at the day's end brings down a state whose grain
        // is 0, so a test that lets a day pass must fill it first.
        var s = new 国家属性 { 序号 = 国家码.玩家, 国号 = "李", 国家状态 = true, 白银 = silver, 可调动兵力 = mobile, 军心 = 90, 民心 = 90, 稳定 = 90 };
        GuojiaData.Instance.国家列表.Add(s);
        foreach (var c in CityData.Instance.府县列表.Take(5)) { c.占领势力序号 = 国家码.玩家; c.人口 = 600_000; c.兵力 = 40_000; }
        g.Player.设置玩家国家序号(国家码.玩家);
        g.Player.设置玩家身份序号(身份码.皇帝);
        return s;
    }

    /// <summary>
    /// Read it after the button press and before Confirm, to tell a refusal made at once from one
    /// made after the player agreed.
    /// </summary>
    public static bool Asked(this TestGame g) => g.Dialogs.Count > 0;

    /// <summary>Clicks the row of a list showing the record <paramref name="id"/>.</summary>
    public static void ClickRow(this TestGame g, Panel list, int id) => g.Ui.Click(list.Children.OfType<NoItem>().Single(r => r.序号 == id));
}

public class RealmMilitaryTests
{
    static CityData Cities => CityData.Instance;

    /// <summary>
    /// Opens the panel through the manager rather than the realm window's buttons, then replaces
    /// the amount in the field that recruiting and disbanding share.
    /// </summary>
    static void OpenMilitary(TestGame g, string amount)
    {
        RealmArmy.Rules.控制国家军事界面显示();
        g.Retype("国家军事输入框", amount);
    }

    /// <summary>
    /// The ceiling is checked before the question: 200,000 + 100,001 is one too many and nothing is
    /// asked. The treasury is checked after it, so 99,999 两 for 100,000 men is refused only once
    /// confirmed.
    /// </summary>
    [Theory]
    // typed, treasury | toast, asked, mobile and silver after
    [InlineData("100000", 100_000L, "兵力招募完成！", true, 100_000L, 0L)]             // 200,000 + 100,000 is the ceiling; silver exactly N
    [InlineData("100001", 1_000_000L, "超出拥兵上限！", false, 0L, 1_000_000L)]
    [InlineData("100000", 99_999L, "国库储银不足！", true, 0L, 99_999L)]
    public void Recruits_stay_within_a_tenth_of_the_population_and_cost_a_liang_each(string typed, long silver, string toast, bool asked, long mobile, long silverAfter)
    {
        using var g = new TestGame();
        var s = g.Emperor(silver);
        Assert.Equal((300_000L, 200_000L), (GuojiaData.Instance.获取国家拥兵上限(国家码.玩家), GuojiaData.Instance.获取国家总兵力(国家码.玩家)));
        OpenMilitary(g, typed);
        g.Host.Press("军事界面_招募按钮");
        Assert.Equal(asked, g.Asked());
        if (asked)
            Assert.Equal("您确定要招募新兵<color=black>" + typed + "</color>人吗？这将花费国库储银<color=black>" + typed + "</color>两，每名士兵薪资为白银1两/月！", g.Confirm());
        Assert.Equal((toast, mobile, silverAfter), (g.Toasts.Last(), s.可调动兵力, s.白银));
    }

    /// <summary>
    /// At 5 两 each, 10,000 men cost exactly 50,000, and 49,999 is refused after the question. Too
    /// few mobile troops, or a cost too large for a long, is refused before it.
    /// </summary>
    [Theory]
    // mobile, treasury, typed | toast, asked, mobile and silver after
    [InlineData(10_000L, 50_000L, "10000", "兵力解散完成！", true, 0L, 0L)]
    [InlineData(10_000L, 49_999L, "10000", "国库储银不足！", true, 10_000L, 49_999L)]
    [InlineData(10_000L, 1_000_000L, "10001", "可调动兵力不足！", false, 10_000L, 1_000_000L)]
    // five 两 a soldier for the most troops a state can hold is beyond any number: refused, never wrapped
    [InlineData(long.MaxValue, long.MaxValue, "9223372036854775807", "国库储银不足！", false, long.MaxValue, long.MaxValue)]
    public void Disbanding_pays_five_liang_a_soldier_of_the_mobile_troops(long mobileBefore, long silver, string typed, string toast, bool asked, long mobile, long silverAfter)
    {
        using var g = new TestGame();
        var s = g.Emperor(silver, mobileBefore);
        OpenMilitary(g, typed);
        g.Host.Press("军事界面_解散按钮");
        Assert.Equal(asked, g.Asked());
        // Both rows that reach the question type 10000, so the cost in its text is a fixed 50,000.
        if (asked) Assert.Contains("这将花费国库储银<color=black>50000</color>两！", g.Confirm());
        Assert.Equal((toast, mobile, silverAfter), (g.Toasts.Last(), s.可调动兵力, s.白银));
    }

    [Fact]
    public void The_confirmed_rules_check_again_and_never_wrap()
    {
        using var g = new TestGame();
        var s = g.Emperor(long.MaxValue, long.MaxValue);
        var m = RealmArmy.Rules;
        // A quarter of the largest long, times 5, overflows, while the mobile troops suffice, so
        // the cost alone refuses it. A wrapped product could look affordable.
        Assert.False(m.国家军事_解散兵力逻辑(long.MaxValue / 4));
        Assert.Equal("国库储银不足！", g.Toasts.Last());
        Assert.False(m.国家军事_招募兵力逻辑(long.MaxValue));   // the sum with the troops held saturates above the ceiling
        Assert.Equal("超出拥兵上限！", g.Toasts.Last());
        // Zero is refused by the rule itself, not just by the input field.
        Assert.False(m.兵力调动详情_转为驻军逻辑(1, 0));
        Assert.Equal("请输入兵力！", g.Toasts.Last());
        Assert.Equal((long.MaxValue, long.MaxValue, 40_000L), (s.白银, s.可调动兵力, Cities.获取府县兵力(1)));
    }

    /// <summary>
    /// Crosses four field and button pairs with six bad texts, 24 cases in all. The last text is
    /// all digits but exceeds the largest long (about 9.2 * 10^18), so it must be treated as no
    /// number.
    /// </summary>
    public static TheoryData<string, string, string> BadInputs()
    {
        var data = new TheoryData<string, string, string>();
        (string Field, string Button)[] buttons =
        [
            ("国家军事输入框", "军事界面_招募按钮"), ("国家军事输入框", "军事界面_解散按钮"),
            ("兵力调动详情_兵力输入框", "兵力调动详情_转为可调按钮"), ("兵力调动详情_兵力输入框", "兵力调动详情_转为驻军按钮"),
        ];
        foreach (var (field, button) in buttons)
            foreach (var typed in new[] { "", "0", "-5", "一百", "12a", "99999999999999999999" })
                data.Add(field, button, typed);
        return data;
    }

    [Theory]
    [MemberData(nameof(BadInputs))]
    public void Anything_but_a_positive_number_asks_for_troops_and_changes_nothing(string field, string button, string typed)
    {
        using var g = new TestGame();
        var s = g.Emperor(1_000_000, 50_000);
        RealmArmy.Rules.控制国家军事界面显示();
        // The movement field sits on a prefecture's detail, so the test first goes through the
        // movement list to prefecture 1.
        if (field.StartsWith("兵力调动"))
        {
            g.Host.Press("军事界面_兵力调动按钮");
            g.ClickRow(RealmArmy.Rules.兵力调动界面_列表, 1);
        }
        g.Retype(field, typed);
        g.Host.Press(button);
        Assert.False(g.Asked());
        Assert.Equal("请输入兵力！", Assert.Single(g.Toasts));
        // Silver and troops are ample for a small order, so unchanged figures come from the input
        // being rejected, not from a shortage.
        Assert.Equal((1_000_000L, 50_000L, 40_000L), (s.白银, s.可调动兵力, Cities.获取府县兵力(1)));
    }

    [Fact]
    public void Movement_lists_the_states_prefectures_and_moves_troops_both_ways_keeping_the_total()
    {
        using var g = new TestGame();
        var s = g.Emperor(0, 10_000);
        // Set before the list opens, so that row 3 shows a figure different from its neighbours'
        // 40,000.
        Cities.设置府县兵力(3, 30_000);
        RealmArmy.Rules.控制国家军事界面显示();
        g.Host.Press("军事界面_兵力调动按钮");
        var rows = RealmArmy.Rules.兵力调动界面_列表.Children.OfType<NoItem>().ToList();
        Assert.Equal([1, 2, 3, 4, 5], rows.Select(r => r.序号));
        Assert.Equal(["河间府", "30000"], ClanPlay.RowTexts(rows[2]));
        // Four garrisons of 40,000, one of 30,000 and 10,000 mobile make 200,000, which both moves
        // must leave unchanged.
        long total = GuojiaData.Instance.获取国家总兵力(国家码.玩家);

        g.ClickRow(RealmArmy.Rules.兵力调动界面_列表, 3);
        g.Retype("兵力调动详情_兵力输入框", "30000");
        g.Host.Press("兵力调动详情_转为可调按钮");
        Assert.Equal("您确定要将此地驻军<color=black>30000</color>人转为可调兵力吗？", g.Confirm());
        // The whole garrison may leave: prefecture 3 drops to 0, the mobile troops rise from
        // 10,000 to 40,000, and the place stays the state's.
        Assert.Equal(("调动完成！", 0L, 40_000L, 国家码.玩家), (g.Toasts.Last(), Cities.获取府县兵力(3), s.可调动兵力, Cities.获取府县归属序号(3)));
        g.Ui.Refresh();
        Assert.Equal("驻防兵力：0人\r\n可调动兵力：40000人", RichText.Plain(RealmArmy.Rules.兵力调动详情_兵力显示.Text));

        g.Retype("兵力调动详情_兵力输入框", "1");
        // The garrison is now 0, so even one man is too many. This shortage is reported only after
        // the question is confirmed.
        g.Host.Press("兵力调动详情_转为可调按钮");
        g.Confirm();
        Assert.Equal("驻军兵力不足！", g.Toasts.Last());
        g.Retype("兵力调动详情_兵力输入框", "40000");
        g.Host.Press("兵力调动详情_转为驻军按钮");
        Assert.Equal("您确定要将可调兵力<color=black>40000</color>人转为此地驻军吗？", g.Confirm());
        Assert.Equal((40_000L, 0L, total), (Cities.获取府县兵力(3), s.可调动兵力, GuojiaData.Instance.获取国家总兵力(国家码.玩家)));
        // The field still holds 40000 but the mobile troops are down to 0, so the same order now
        // fails.
        g.Host.Press("兵力调动详情_转为驻军按钮");
        g.Confirm();
        Assert.Equal("可调动兵力不足！", g.Toasts.Last());

        // Asked while the place was ours, confirmed after it was lost: refused.
        g.Host.Press("兵力调动详情_转为可调按钮");
        // The garrison still has the 40,000 typed, so the lost ownership is the one thing that can
        // refuse the move. The rule must therefore check the owner again on confirmation.
        Cities.设置府县归属序号(3, 国家码.大明);
        g.Confirm();
        Assert.Equal((40_000L, 0L), (Cities.获取府县兵力(3), s.可调动兵力));
    }

    [Fact]
    public void The_military_figures_count_garrisons_and_mobile_troops_and_explain_themselves()
    {
        using var g = new TestGame();
        g.Emperor(0, 12_345);
        RealmArmy.Rules.控制国家军事界面显示();
        // The total is 12,345 mobile plus five garrisons of 40,000, which gives 212,345.
        Assert.Equal("总兵力：212345人\r\n兵力上限：300000人\r\n可调动兵力：12345人\r\n地方驻防兵力：200000人", RichText.Plain(RealmArmy.Rules.军事界面_信息显示.Text));
        // Lines count from 0, so index 1 is the ceiling, whose tooltip must name the population it
        // is a tenth of.
        var tip = RichText.Plain(RealmArmy.Rules.军事界面_信息显示.LabelAt(1).Tooltip!());
        Assert.Contains("3000000人的十分之一", tip);
    }
}
