/*
 * Plays the emperor's dealings with foreign powers through buttons and list rows, then checks
 * relations, troops, silver, toasts and log lines. Declaring war makes a campaign possible;
 * attacks then take their losses from 战斗伤亡 until the power falls, the army is spent or the player
 * withdraws, and conquered powers pay tribute at new year. The usual order is to make the player
 * emperor, set the power's state, open the window, press, and answer the question with Confirm.
 * Battle draws are scripted, so the results are exact.
 */
namespace Yantian.Tests;

/// <summary>Relations with the foreign powers, campaigns, tribute, and the casualty rule every battle follows.</summary>
public class RealmWarTests
{
    static GuojiaData Realm => GuojiaData.Instance;
    static GuojiaManager Rules => GuojiaManager.Instance;
    static 外交属性 Power(int id) => Realm.查找外交(id)!;

    static void OpenDetail(TestGame g, int id)
    {
        Rules.控制国家外交界面显示();
        g.ClickRow(Rules.国家外交界面_列表, id);
    }

    /// <summary>
    /// Holding exactly the price is enough. The relation is checked before the question, so a wrong
    /// relation opens no dialog; the silver is checked after the answer, so a poor treasury is
    /// still asked.
    /// </summary>
    [Theory]
    // button, relation before, treasury | toast, asked, relation and silver after
    [InlineData("外交详情_宣战按钮", 1, 5_000_000L, "宣战成功！", true, 2, 0L)]
    [InlineData("外交详情_宣战按钮", 1, 4_999_999L, "国库储银不足！", true, 1, 4_999_999L)]
    [InlineData("外交详情_宣战按钮", 2, 9_000_000L, "双方已在战争当中！", false, 2, 9_000_000L)]
    [InlineData("外交详情_议和按钮", 2, 1_000_000L, "议和成功！", true, 1, 0L)]
    [InlineData("外交详情_议和按钮", 2, 999_999L, "国库储银不足！", true, 2, 999_999L)]
    [InlineData("外交详情_议和按钮", 1, 9_000_000L, "双方并未开战！", false, 1, 9_000_000L)]
    public void War_costs_five_million_and_peace_one_million(string button, int relation, long silver, string toast, bool asked, int relationAfter, long silverAfter)
    {
        using var g = new TestGame();
        var s = g.Emperor(silver);
        Power(6).关系序号 = relation;
        OpenDetail(g, 6);
        Assert.Equal("势力：日本幕府\r\n关系：" + GuojiaData.返回外交关系名称显示(relation), RichText.Plain(Rules.外交详情_信息显示.Text));
        g.Host.Press(button);
        Assert.Equal(asked, g.Asked());
        if (asked) Assert.Contains(button.Contains("宣战") ? "<color=black>500万</color>两" : "<color=black>100万</color>两", g.Confirm());
        Assert.Equal((toast, relationAfter, silverAfter), (g.Toasts.Last(), Power(6).关系序号, s.白银));
    }

    /// <summary>
    /// Conditions are checked again when the question is answered, because the world may have
    /// changed while it was open. With 9,000,000 silver and 50,000 troops, neither the price nor
    /// the army can be the reason for refusal.
    /// </summary>
    [Fact]
    public void A_question_answered_after_its_power_fell_or_the_war_ended_changes_nothing()
    {
        using var g = new TestGame();
        var s = g.Emperor(9_000_000, 50_000);
        OpenDetail(g, 4);
        g.Host.Press("外交详情_宣战按钮");
        Power(4).存在状态 = false;   // conquered while the question was open
        g.Confirm();
        Assert.Equal(("此势力已不复存在！", 1, 9_000_000L), (g.Toasts.Last(), Power(4).关系序号, s.白银));

        Power(5).关系序号 = 外交关系码.交战;
        g.Ui.KeyDown(Key.Escape);
        Rules.控制发起战争界面显示();
        g.ClickRow(Rules.发起战争界面_列表, 5);
        Power(5).关系序号 = 外交关系码.和平;   // peace made before OK
        g.Confirm();
        Assert.Equal("您需通过外交向其宣战！", g.Toasts.Last());
        Assert.False(Rules.发起战争详情界面.Active);
    }

    /// <summary>
    /// The question comes before the checks, so it is confirmed in all three rows. The last row has
    /// ample troops, which leaves peace as the sole obstacle.
    /// </summary>
    [Theory]
    // relation, mobile troops | toast (null: the campaign opens)
    [InlineData(2, 20_000L, null)]
    [InlineData(2, 19_999L, "可调兵力不足20000人！")]
    [InlineData(1, 900_000L, "您需通过外交向其宣战！")]
    public void A_campaign_needs_a_war_and_twenty_thousand_mobile_troops(int relation, long mobile, string? toast)
    {
        using var g = new TestGame();
        g.Emperor(0, mobile);
        Power(2).关系序号 = relation;
        Rules.控制发起战争界面显示();
        Assert.Equal(9, Rules.发起战争界面_列表.Children.OfType<NoItem>().Count());   // a power at peace is offered too
        g.ClickRow(Rules.发起战争界面_列表, 2);
        Assert.Equal("您确定要向<color=black>喀尔喀</color>发起战争吗？", g.Confirm());
        Assert.Equal(toast == null, Rules.发起战争详情界面.Active);
        if (toast != null) Assert.Equal(toast, g.Toasts.Last());
        else Assert.Equal("喀尔喀之战\r\n敌方守军：200000人\r\n我方兵力：20000人", RichText.Plain(Rules.发起战争详情_战况显示.Text));
    }

    /// <summary>
    /// The attacker's loss ranges from 0.5 to 1.2 times the defenders, and the defender's from 0.7
    /// to 1.1 times the loss drawn: 101 gives 50 and 121, then a loss of 50 gives 35 and 55. Single
    /// precision cannot hold every integer above 16,777,216, so changing the number type would
    /// shift the last row's bounds.
    /// </summary>
    [Theory]
    // defender's troops | bounds of the attacker's loss; a loss drawn | bounds of the defender's loss
    [InlineData(101L, 50, 121, 50, 35, 55)]
    [InlineData(101L, 50, 121, 120, 84, 132)]
    [InlineData(200_000L, 100_000, 240_000, 100_000, 70_000, 110_000)]
    [InlineData(33_554_434L, 16_777_216, 40_265_320, 16_777_216, 11_744_051, 18_454_938)]   // halved in single precision: 16,777,217 in double
    public void A_battle_draws_the_attackers_loss_from_the_defenders_troops_and_the_defenders_from_it(long defender, int lMin, int lMax, int l, int kMin, int kMax)
    {
        using var g = new TestGame();
        // The list is compared whole below, so earlier draws must go. The attacker's draw comes
        // first because its result sets the bounds of the second.
        g.Random.Named.Clear();
        g.Random.For(GuojiaManager.抽签码.攻方伤亡, l).For(GuojiaManager.抽签码.守方伤亡, kMin);
        Assert.Equal((l, (long)kMin), GuojiaManager.战斗伤亡(defender));
        Assert.Equal([(GuojiaManager.抽签码.攻方伤亡, lMin, lMax), (GuojiaManager.抽签码.守方伤亡, kMin, kMax)], g.Random.Named);
    }

    static void Attack(TestGame g, int power, long mobile, long defenders, int loss, int kill)
    {
        // The campaign is entered with exactly the 20,000 troops it requires. The tested number is
        // set once the window is open, since a value such as 50 would be refused at entry.
        var s = g.Emperor(0, 20_000);
        Power(power).关系序号 = 外交关系码.交战;
        Power(power).兵力 = defenders;
        Rules.控制发起战争界面显示();
        g.ClickRow(Rules.发起战争界面_列表, power);
        g.Confirm();
        Assert.True(Rules.发起战争详情界面.Active);
        s.可调动兵力 = mobile;   // an army spent in earlier battles of the campaign
        g.Random.For(GuojiaManager.抽签码.攻方伤亡, loss).For(GuojiaManager.抽签码.守方伤亡, kill);
        g.Host.Press("发起战争详情_进攻按钮");
    }

    /// <summary>
    /// First row: 30,000 − 50 = 29,950 and 101 − 35 = 66, so a power can fall with defenders left.
    /// Third row: 1,000 − 100,000 stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    // mobile, defenders, losses drawn | mobile and defenders after, outcome
    [InlineData(30_000L, 101L, 50, 35, 29_950L, 66L, "战斗胜利！")]      // 101 falls to the next attack
    [InlineData(50L, 101L, 50, 35, 0L, 66L, "战斗胜利！")]              // conquered although the army is spent too
    [InlineData(1_000L, 200_000L, 100_000, 70_000, 0L, 130_000L, "战斗失利！")]
    [InlineData(500_000L, 200_000L, 100_000, 70_000, 400_000L, 130_000L, null)]   // the campaign goes on
    public void Each_press_is_one_battle_until_the_power_falls_or_the_army_is_spent(long mobile, long defenders, int loss, int kill, long mobileAfter, long defendersAfter, string? outcome)
    {
        using var g = new TestGame();
        Attack(g, 1, mobile, defenders, loss, kill);
        var p = Power(1);
        Assert.Equal((mobileAfter, defendersAfter), (Realm.获取国家可调动兵力(国家码.玩家), p.兵力));
        Assert.Equal(outcome == null, Rules.发起战争详情界面.Active);
        string log = RichText.Plain(g.LogText);
        switch (outcome)
        {
            case "战斗胜利！":
                // Conquest also resets the relation to peace, while a defeat leaves the power
                // standing and still at war.
                Assert.Equal((1, false), (p.关系序号, p.存在状态));
                Assert.DoesNotContain(Rules.发起战争界面_列表.Children.OfType<NoItem>(), r => r.序号 == 1);
                Assert.Contains("战斗通知：您成功征服女真诸部。", log);
                break;
            case "战斗失利！":
                Assert.Equal((2, true), (p.关系序号, p.存在状态));
                Assert.Contains("战斗通知：您亲征女真诸部失利了。", log);
                break;
            default:
                Assert.Empty(g.Toasts);
                Assert.DoesNotContain("战斗通知", log);
                break;
        }
        if (outcome != null) Assert.Equal(outcome, g.Toasts.Last());
    }

    [Fact]
    public void Withdrawing_keeps_the_war_and_the_powers_losses()
    {
        using var g = new TestGame();
        // Leaves 500,000 − 250,000 attackers and 500,000 − 200,000 = 300,000 defenders, so neither
        // side is finished and the campaign is still open to withdraw from.
        Attack(g, 7, 500_000, 500_000, 250_000, 200_000);
        g.Host.Press("发起战争详情_撤军按钮");
        Assert.Equal("您确定要撤军吗？", g.Confirm());
        Assert.False(Rules.发起战争详情界面.Active);
        Assert.Equal((2, true, 300_000L), (Power(7).关系序号, Power(7).存在状态, Power(7).兵力));
        Assert.Contains("战斗通知：您亲征叶尔羌汗国未能胜利，撤军完成。", RichText.Plain(g.LogText));
        Assert.Equal("撤军完成！", g.Toasts.Last());
    }

    [Theory]
    // date, emperor | silver gained, tribute lines
    [InlineData(1569, 1, 1, true, 300_000L, 3)]
    [InlineData(1569, 2, 1, true, 0L, 0)]
    [InlineData(1569, 1, 1, false, 0L, 0)]
    public void Three_conquered_powers_pay_300_000_on_new_year_to_an_emperor(int y, int m, int d, bool emperor, long gained, int lines)
    {
        using var g = new TestGame();
        var s = g.Emperor(1_000);
        // Clearing the flag stands in for conquest; each such power then owes 100,000 两.
        foreach (int id in new[] { 2, 5, 9 }) Power(id).存在状态 = false;
        // The rank is taken away after g.Emperor has set up the state, so the treasury is the same
        // in all rows and only the player's status differs.
        if (!emperor) g.Player.设置玩家身份序号(身份码.百姓);
        g.SetDate(y, m, d);
        Rules.外交纳贡逻辑();
        Assert.Equal(1_000 + gained, s.白银);
        // Other notices may share the log, so only lines with the tribute prefix are compared, in
        // order of power number.
        string[] tribute = RichText.Plain(g.LogText).Split("\r\n").Where(l => l.StartsWith("外交通知")).ToArray();
        Assert.Equal(lines == 0 ? [] : ["外交通知：喀尔喀向我国上贡白银10万两。", "外交通知：朝鲜王国向我国上贡白银10万两。", "外交通知：莫卧儿帝国向我国上贡白银10万两。"], tribute);
    }

    [Theory]
    [InlineData("国家界面_军事按钮", "国家军事界面")]
    [InlineData("国家界面_外交按钮", "国家外交界面")]
    [InlineData("国家界面_战争按钮", "发起战争界面")]
    public void Only_an_emperor_opens_the_realms_army_and_war_panels_from_the_overview(string button, string panel)
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_国家按钮");
        g.Host.Press(button);
        Assert.False(g.Host.Get<Window>(panel).Active);
        Assert.Equal("您不是皇帝身份！", g.Toasts.Last());
        // The overview stays open while the rank changes, which shows that status is read at each
        // press and not when the window opens.
        g.Emperor();
        g.Host.Press(button);
        Assert.True(g.Host.Get<Window>(panel).Active);
        g.Ui.KeyDown(Key.Escape);
        Assert.False(g.Host.Get<Window>(panel).Active);
        Assert.True(g.Host.Get<Window>("国家界面").Active);
    }
}
