/*
 * Checks the court factions and the ways money moves through a post: buying influence, yearly
 * rewards, donations and the yearly attempt to take copper from the treasury. Tests that care
 * about questions and refusals go through the windows, where g.Confirm accepts the dialog and
 * returns its text. Others call the rule directly with chosen draws. Points go to 政绩值 under a
 * civil post and to 军功值 under a military one, so the first argument of g.Post decides which merit
 * a test reads.
 */
namespace Yantian.Tests;

public class OfficeFactionTests
{
    static GuanjueManager Om => GuanjueManager.Instance;

    [Fact]
    public void The_faction_panel_opens_from_正四品_and_a_faction_is_joined_once_by_lot()
    {
        using var g = new TestGame();
        // After system and grade come the values for the post's own draws, in order: place 5,
        // population 20000, then influence 30 and 40 for the two factions.
        g.Post(1, 11, 5, 20000, 30, 40);
        Om.控制官职朝廷派系界面显示();
        Assert.Equal((false, "官职品级未达到正四品！"), (Om.官职朝廷派系界面.Active, g.Toasts[^1]));
        g.Player.设置玩家官职序号(12);
        Om.控制官职朝廷派系界面显示();
        Assert.True(Om.官职朝廷派系界面.Active);
        g.Random.Enqueue(2);
        g.Host.Press("朝廷派系_加入派系按钮");
        // The range 1 to 3 excludes 3, so the lot gives faction 1 or 2. The second press below
        // must leave the choice as it is.
        Assert.Equal((2, "加入完成！", (1, 3)), (Om.获取我的派系序号(), g.Toasts[^1], g.Random.Calls[^1]));
        g.Host.Press("朝廷派系_加入派系按钮");
        Assert.Equal((2, "您已经有派系了！"), (Om.获取我的派系序号(), g.Toasts[^1]));
        Assert.Equal("我的派系：二号派系\r\n一号派系影响力：30\r\n二号派系影响力：40", Om.朝廷派系_信息显示.PlainText);
    }

    [Fact]
    public void Silver_buys_five_influence_and_one_post_point_a_tael()
    {
        using var g = new TestGame();
        // A military post has no population draw, so the place is followed directly by the two
        // influences.
        g.Post(2, 12, 5, 30, 40);
        g.Player.增加玩家白银(150);
        Om.控制官职朝廷派系界面显示();
        g.Host.Type("官职朝廷派系_数值输入框", "100");
        g.Host.Press("朝廷派系_扩大影响按钮");
        // Lacking a faction is refused before any question is put. The typed 100 stays in the
        // field and serves the next presses.
        Assert.Equal("您还没有加入派系！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);

        Om.设置我的派系序号(1);
        g.Host.Press("朝廷派系_扩大影响按钮");
        Assert.Equal("您确定要花费白银100两增加派系影响力*500以及玩家官职点*100吗？", g.Confirm());
        // 100 taels give 500 influence, 30 + 500 = 530, and 100 points, leaving 50 of the 150
        // taels. The other faction stays at 40.
        Assert.Equal((530, 40, 100, 0, 50L), (Om.获取第一派系影响力(), Om.获取第二派系影响力(), g.Player.获取玩家军功值(), g.Player.获取玩家政绩值(), g.Player.获取玩家白银()));
        Assert.Equal("扩大完成！", g.Toasts[^1]);

        // The purse is checked after the question, so a player with 50 taels is still asked about
        // 100 and refused on confirming.
        g.Host.Press("朝廷派系_扩大影响按钮");
        g.Confirm();
        Assert.Equal(("您的白银不足！", 50L, 530), (g.Toasts[^1], g.Player.获取玩家白银(), Om.获取第一派系影响力()));

        g.Host.Get<InputField>("官职朝廷派系_数值输入框").Text = "";
        g.Host.Press("朝廷派系_扩大影响按钮");
        Assert.Equal("请输入数值！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);
    }

    [Fact]
    public void Influence_and_post_points_bought_with_vast_silver_stop_at_their_limit()
    {
        using var g = new TestGame();
        g.Post(1, 12, 5, 20000, 30, 40);
        Om.设置我的派系序号(2);
        g.Player.设置玩家政绩值(5);
        g.Player.增加玩家白银(3_000_000_000);
        // Called directly, without a dialog. Five times three billion influence and three billion
        // points both exceed an int, so they stop at int.MaxValue instead of wrapping, while the
        // silver is spent in full.
        Om.朝廷派系_扩大影响逻辑(3_000_000_000);
        Assert.Equal((int.MaxValue, int.MaxValue, 0L), (Om.获取第二派系影响力(), g.Player.获取玩家政绩值(), g.Player.获取玩家白银()));
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void Drift_and_reward_need_正四品_and_a_faction(int grade, bool acts)
    {
        using var g = new TestGame();
        g.Post(1, grade, 5, 20000, 30, 40);
        Om.设置我的派系序号(1);
        g.SetDate(1571, 1, 1);
        // The first two draws move the influences, 30 + 3 and 40 + 5, and the last two are the
        // points and merit. Drift has to run before the reward, which compares the new strengths.
        // At grade 11 all four values stay as they were.
        g.Random.Enqueue(3, 5, 30, 5);   // 33 against 45: the smaller reward
        Om.朝廷派系影响力增长逻辑();
        Om.每年朝廷派系逻辑();
        Assert.Equal(acts ? (33, 45, 30, 5) : (30, 40, 0, 0),
            (Om.获取第一派系影响力(), Om.获取第二派系影响力(), g.Player.获取玩家政绩值(), g.Player.获取玩家功勋值()));
    }

    // mine, theirs, the draw bounds of points and merit
    [Theory]
    [InlineData(40, 40, 35, 71, 8, 16)]   // a tie pays the larger reward
    [InlineData(41, 40, 35, 71, 8, 16)]
    [InlineData(39, 40, 20, 36, 1, 8)]
    public void The_New_Year_reward_is_larger_while_the_faction_is_at_least_as_strong(int mine, int theirs, int pLo, int pHi, int mLo, int mHi)
    {
        using var g = new TestGame();
        g.Post(2, 14, 5, 20, 20);
        // The player belongs to the second faction here, so "mine" goes to the second setter. This
        // catches a comparison that assumes the first faction is the player's.
        Om.设置我的派系序号(2);
        Om.设置第二派系影响力(mine);
        Om.设置第一派系影响力(theirs);
        g.SetDate(1571, 1, 1);
        Om.每年朝廷派系逻辑();
        Assert.Equal([(pLo, pHi), (mLo, mHi)], g.Random.Calls[^2..]);
        // No draw is queued, and the gains expected are the low bounds: 35 and 8 for a tie, 20 and
        // 1 for the weaker side.
        Assert.Equal((pLo, mLo), (g.Player.获取玩家军功值(), g.Player.获取玩家功勋值()));
        Assert.EndsWith("派系通知：您获得了派系奖励，军功值*<color=black>" + pLo + "</color>，功勋值*<color=black>" + mLo + "</color>。", g.LogText);
    }
}

public class OfficeTreasuryTests
{
    static GuanjueManager Om => GuanjueManager.Instance;

    // kind, amount, held, points, what is left, toast
    [Theory]
    [InlineData(1, 1999L, 5000L, 1, 3001L, "捐献完成！官职点+1")]
    [InlineData(1, 5001L, 5000L, 0, 5000L, "您的铜钱不足！")]
    [InlineData(2, 70L, 70L, 70, 0L, "捐献完成！官职点+70")]
    [InlineData(2, 71L, 70L, 0, 70L, "您的白银不足！")]
    [InlineData(3, 499L, 1800L, 0, 1301L, "捐献完成！官职点+0")]   // below the rate: taken for nothing
    [InlineData(3, 1800L, 1800L, 3, 0L, "捐献完成！官职点+3")]
    [InlineData(3, 1801L, 1800L, 0, 1800L, "家族储粮不足！")]
    public void Donations_give_a_point_per_1000_copper_1_silver_or_500_grain(int kind, long amount, long held, int points, long left, string toast)
    {
        using var g = new TestGame();
        g.Post(1, 3, 5, 20000);
        g.Copper(kind == 1 ? held : 0);
        g.Player.增加玩家白银(kind == 2 ? held : 0);
        // Takes away all but the held grain, which leaves exactly held for kind 3 and nothing for
        // the other kinds.
        JiazuData.Instance.扣除家族粮食(JiazuData.Instance.获取家族粮食() - (kind == 3 ? held : 0));
        Om.控制官爵界面显示();
        Om.控制官职界面显示();
        Om.控制官职捐献界面显示();
        g.Host.Type("官职捐献_数值输入框", amount.ToString());
        g.Host.Press(kind switch { 1 => "官职捐献_铜钱按钮", 2 => "官职捐献_白银按钮", _ => "官职捐献_粮食按钮" });
        string question = g.Confirm();
        Assert.Equal(toast, g.Toasts[^1]);
        Assert.Equal((points, left), (g.Player.获取玩家政绩值(), kind switch { 1 => g.Player.获取玩家铜钱(), 2 => g.Player.获取玩家白银(), _ => JiazuData.Instance.获取家族粮食() }));
        // Whole thousands only: 1999 copper promises 1 point. The 5001 row promises 5 although the
        // purse then proves too small, because the question comes before that check.
        if (kind == 1) Assert.Equal("您确定要捐献铜钱<color=black>" + amount + "</color>文吗？您将获得官职点*<color=black>" + amount / 1000 + "</color>！", question);
    }

    [Fact]
    public void Three_billion_silver_donated_gives_the_most_points_a_merit_can_hold_not_a_negative_number()
    {
        using var g = new TestGame();
        g.Post(2, 3, 5);
        g.Player.增加玩家白银(3_000_000_000);
        Om.控制官职捐献界面显示();
        g.Host.Type("官职捐献_数值输入框", "3000000000");
        g.Host.Press("官职捐献_白银按钮");
        // The question states the full three billion, while the merit and the toast below stop at
        // int.MaxValue.
        Assert.Equal("您确定要捐献白银<color=black>3000000000</color>两吗？您将获得官职点*<color=black>3000000000</color>！", g.Confirm());
        Assert.Equal((int.MaxValue, 0L), (g.Player.获取玩家军功值(), g.Player.获取玩家白银()));
        Assert.Equal("捐献完成！官职点+" + int.MaxValue, g.Toasts[^1]);
    }

    [Fact]
    public void An_empty_donation_asks_for_an_amount_without_a_question()
    {
        using var g = new TestGame();
        g.Post(1, 3, 5, 20000);
        Om.控制官职捐献界面显示();
        g.Host.Press("官职捐献_铜钱按钮");
        Assert.Equal(["请输入数值！"], g.Toasts);
        Assert.Empty(g.Dialogs);
    }

    // grade, attempt left, typed, toast: refusals in order, none of them using the year's attempt
    [Theory]
    [InlineData(18, false, "100", "每年仅可尝试一次！")]
    [InlineData(18, true, "", "请输入铜钱数额！")]
    [InlineData(11, true, "100", "官职品级未达到正四品！")]
    public void Refused_withdrawals_keep_the_year_s_attempt(int grade, bool attempt, string typed, string toast)
    {
        using var g = new TestGame();
        g.Post(1, grade, 5, 20000);
        g.Player.设置玩家可否提取府库(attempt);
        long copper = g.Player.获取玩家铜钱();
        Om.控制官职府库提取界面显示();
        if (typed != "") g.Host.Type("官职府库提取_数值输入框", typed);
        g.Host.Press("官职府库提取_提取按钮");
        // The question comes before the checks, so even a withdrawal that cannot go ahead is
        // confirmed first and then refused.
        Assert.Equal("您确定要提取储备铜钱吗？", g.Confirm());
        Assert.Equal([toast], g.Toasts);
        Assert.Equal((attempt, copper, grade), (g.Player.获取玩家可否提取府库(), g.Player.获取玩家铜钱(), g.Player.获取玩家官职序号()));
    }

    [Fact]
    public void A_lucky_withdrawal_adds_the_copper_typed_stopping_at_the_purse_s_limit_and_uses_the_year()
    {
        using var g = new TestGame();
        g.Post(1, 12, 5, 20000);
        g.Copper(1000);
        g.Random.Enqueue(7, 7);   // a = 7 reaches b = 7
        // The purse already holds 1000, so adding the largest long would overflow. It has to stop
        // at long.MaxValue.
        Om.官职府库提取_提取逻辑(long.MaxValue.ToString());
        // With draws of 0 to 12 and 0 to 99, the first reaches the second in 91 of 1300 pairs,
        // which is 7 percent.
        Assert.Equal([(0, 13), (0, 100)], g.Random.Calls[^2..]);
        Assert.Equal((long.MaxValue, false, "提取成功！"), (g.Player.获取玩家铜钱(), g.Player.获取玩家可否提取府库(), g.Toasts[^1]));
        Om.官职府库提取_提取逻辑("5");
        Assert.Equal("每年仅可尝试一次！", g.Toasts[^1]);
    }

    [Fact]
    public void A_failed_withdrawal_costs_post_nobility_and_nearly_everything_and_empties_the_bank()
    {
        using var g = new TestGame();
        g.Post(1, 15, 5, 20000);
        var p = g.Player;
        p.设置玩家爵位体系序号(1); p.设置玩家爵位序号(2); p.设置玩家爵位性质序号(2);
        p.设置玩家功勋值(1000); p.设置玩家政绩值(101); p.设置玩家军功值(10);
        p.增加玩家白银(500);
        var clan = JiazuData.Instance;
        clan.增加家族私田(30); clan.增加家族铜钱(4000); clan.增加家族白银(60);
        // Leaves 1001 grain. Seventy percent is 700.7, cut to 700, so 301 remain; in the same way
        // merit of 101 falls to 31 and of 10 to 3.
        clan.扣除家族粮食(clan.获取家族粮食() - 1001);
        int bankEmptied = 0;
        // Counts how often the confiscation raises this event, which must be exactly once.
        Om.查抄钱庄存款 += () => bankEmptied++;
        JieshiManager.Instance.新增钱庄存款(1, 5000, 0.03, 1, 365);
        JieshiManager.Instance.钱庄借款数据[0] = new 钱庄借款属性 { 未还借款 = 18750, 已抵押农田 = 10, 剩余天数 = 90 };
        // All three windows are opened so that their closing after the failure can be seen.
        Om.控制官爵界面显示();
        Om.控制官职界面显示();
        Om.控制官职府库提取界面显示();
        // 3 does not reach 4, so the attempt fails and is exposed.
        g.Random.Enqueue(3, 4);
        Om.官职府库提取_提取逻辑("100");
        Assert.Equal("提取失败！", g.Toasts[^1]);
        Assert.False(Om.官职府库提取界面.Active || Om.文官官职界面.Active || Om.官爵界面.Active);
        Assert.Equal((0, 0, 0, 0, 0, 身份码.百姓), (p.获取玩家官职序号(), p.获取玩家官职体系序号(), p.获取玩家爵位体系序号(), p.获取玩家爵位性质序号(), p.获取玩家爵位序号(), p.获取玩家身份序号()));
        Assert.Equal((300, 31, 3), (p.获取玩家功勋值(), p.获取玩家政绩值(), p.获取玩家军功值()));
        Assert.Equal((0L, 0L, 0L, 301L), (clan.获取家族私田(), clan.获取家族铜钱(), clan.获取家族白银(), clan.获取家族粮食()));
        Assert.Equal((0L, 0L, false, 1), (p.获取玩家铜钱(), p.获取玩家白银(), p.获取玩家可否提取府库(), bankEmptied));
        Assert.Empty(JieshiManager.Instance.钱庄存款列表);   // the deposits are confiscated too
        var bank = JieshiManager.Instance;   // the loan and the land it holds stay as they were
        Assert.Equal((18750L, 10L, 90), (bank.获取钱庄借款未还借款(), bank.获取钱庄借款已抵押农田(), bank.获取钱庄借款剩余天数()));
        Assert.EndsWith("官职通知：你被揭发了，皇帝饶恕了你的性命但罢免了你的官职及爵位并派锦衣卫查抄了你的资产。", g.LogText);
    }

    [Fact]
    public void A_confiscation_takes_what_is_held_and_leaves_a_debt_as_it_stands()
    {
        using var g = new TestGame();
        g.Post(1, 15, 5, 20000);
        var clan = JiazuData.Instance;
        // Deducting more than is held takes the purse to −1250. Confiscation must not set it to 0,
        // since that would cancel the debt.
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() + 1250);   // in debt after a forced tax collection
        clan.增加家族铜钱(4000);
        Om.控制官爵界面显示();
        Om.控制官职界面显示();
        Om.控制官职府库提取界面显示();
        g.Random.Enqueue(3, 4);
        Om.官职府库提取_提取逻辑("100");
        Assert.Equal("提取失败！", g.Toasts[^1]);
        Assert.Equal((-1250L, 0L), (g.Player.获取玩家铜钱(), clan.获取家族铜钱()));
    }

    [Fact]
    public void New_Year_gives_the_attempt_back()
    {
        using var g = new TestGame();
        // Cleared first, so the true at the end can only come from the step from 31 December into
        // the new year.
        g.Player.设置玩家可否提取府库(false);
        g.SetDate(1570, 12, 31);
        TimeManager.Instance.时间流逝逻辑();
        Assert.True(g.Player.获取玩家可否提取府库());
    }
}
