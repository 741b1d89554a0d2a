/*
 * Moves caravans along by calling 每日贸易判断逻辑 once per day, and uses the turn button only where the
 * calendar itself is tested. Chance is steered by g.Random.For, which fixes the draw filed under a
 * 签 key and has to be set before the step that draws it; g.Random.Count tells how often a key was
 * drawn. Send forms a caravan and sets it travelling, while Robbed writes the seized state
 * straight into the data. Tests then shorten the days left or change the guards to reach the case
 * they need.
 */
using static Yantian.Tests.TradeTests;
using 签 = Yantian.Trade.MaoyiManager.抽签码;

namespace Yantian.Tests;

/// <summary>Caravans on the road: journeys, disasters, robbers, ransom, the sale and its tax, departures.</summary>
public sealed class TradeRoadTests
{
    /// <summary>
    /// Single requires exactly one open question, so a missing or a second dialog fails the test
    /// here.
    /// </summary>
    static void Ok(TestGame g) => g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);

    /// <summary>
    /// Returns the caravan's number, which later calls use to find it. A refused departure fails at
    /// once, so a test never goes on with a caravan that stayed at home.
    /// </summary>
    static int Send(TestGame g, int dest, int 货物 = 10_000)
    {
        int n = Ready(货物);
        M.计算商队领队商业能力(n);   // as opening its panel does: the hired stranger's 20
        Assert.True(M.商队详情_出行逻辑(n, dest));
        return n;
    }

    [Theory]
    // destination | daily steps until it is home | robbery rolls on the way
    [InlineData(1, 101, 21)]
    [InlineData(2, 101, 21)]
    [InlineData(3, 161, 21)]
    [InlineData(4, 61, 21)]
    public void A_journey_ends_on_the_step_after_its_days_and_robbers_are_met_only_in_the_last_twenty(int dest, int steps, int rolls)
    {
        using var g = Game();
        int n = Send(g, dest);
        int taken = 0;
        // The limit of 400 ends the loop if a caravan never comes home; the count below then
        // fails.
        while (D.获取商队状态序号(n) == 商队状态码.出行 && taken < 400) { M.每日贸易判断逻辑(); taken++; }
        // Destination 4 takes 60 days: sixty steps bring the days left to 0 and the 61st brings
        // the caravan home. Robbers are rolled for while 20, 19 … 0 days are left, which makes 21
        // rolls.
        Assert.Equal((steps, rolls), (taken, g.Random.Count(签.遇劫)));
        // The homecoming step rolls for no disaster.
        Assert.Equal(taken - 1, g.Random.Count(签.自然灾害));
    }

    [Fact]
    public void A_disaster_delays_the_journey_by_its_days()
    {
        using var g = Game();
        int n = Send(g, 4);
        g.Random.For(签.自然灾害, 0).For(签.灾害延期, 9);
        M.每日贸易判断逻辑();
        // The step still counts as a day travelled: 60 − 1 = 59, and the 9 drawn days are added,
        // giving 68.
        Assert.Equal(59 + 9, D.获取商队剩余期限(n));
        Assert.Contains("商队通知：商队出行途中遇到自然灾害，商队将延期完成任务。", g.LogText);
    }

    [Theory]
    // destination | guards | robbers drawn | seized
    [InlineData(1, 14, 14, false)]
    [InlineData(1, 13, 14, true)]
    [InlineData(3, 10, 10, false)]
    [InlineData(3, 24, 25, true)]
    [InlineData(4, 0, 8, true)]
    public void Guards_at_least_as_many_as_the_robbers_repel_them(int dest, int guards, int robbers, bool seized)
    {
        using var g = Game();
        int n = Send(g, dest, 1001);
        D.设置商队护卫人数(n, guards);
        // The step first takes a day off, so 21 becomes 20, the earliest day on which robbers are
        // met.
        D.设置商队商队剩余期限(n, 21);
        g.Random.For(签.遇劫, 0).For(签.劫匪人数, robbers);
        M.每日贸易判断逻辑();
        var c = D.查找商队(n)!;
        // State 2 is seized and 1 still travelling. Seizure clears the destination and the days
        // left, starts a 30-day term and keeps the goods. The ransom of 200 is a fifth of 1001
        // without the fraction.
        Assert.Equal(seized ? (2, 0, 0, 30, 200, 1001) : (1, dest, 20, 0, 0, 1001),
            (c.状态, c.目的地, c.商队剩余期限, c.被劫剩余期限, c.被劫赎金, c.货物价值));
        Assert.Contains(seized ? "商队通知：您的商队护卫未能击退劫匪，劫匪人数众多，商队现已被扣，请及时处理。" : "商队通知：您的护卫成功将劫匪击退。", g.LogText);
    }

    [Fact]
    public void A_son_leading_a_seized_caravan_escapes_first_and_the_stranger_takes_over()
    {
        using var g = Game();
        JiazuData.Instance.新增家族成员(900, "李", "远", 20, 80, 30, 成员关系码.子);
        int n = Ready(1001);
        Assert.True(M.商队领队_指派领队逻辑(n, 900));
        Assert.True(M.商队详情_出行逻辑(n, 1));
        // Without guards, a single robber is enough to seize the caravan.
        D.设置商队护卫人数(n, 0);
        D.设置商队商队剩余期限(n, 5);
        g.Random.For(签.遇劫, 0).For(签.劫匪人数, 1);
        M.每日贸易判断逻辑();
        string log = g.LogText;
        // Comparing positions in the log proves the order: the leader's escape is told before the
        // seizure.
        int escape = log.IndexOf("商队通知：在商队护卫与劫匪交战时，领队独自突围！"), held = log.IndexOf("商队现已被扣");
        Assert.True(escape >= 0 && escape < held, log);
        // Leader 0 is the hired stranger. The son must be available again, or he could not lead
        // another caravan.
        Assert.Equal((0, true), (D.获取商队领队序号(n), D.获取商队领队可用状态(900)));
    }

    [Fact]
    public void A_robbed_caravan_is_lost_on_the_31st_step_after_the_day_it_was_seized()
    {
        using var g = Game();
        int n = Send(g, 1);
        D.设置商队护卫人数(n, 0);
        D.设置商队商队剩余期限(n, 1);
        g.Random.For(签.遇劫, 0).For(签.劫匪人数, 1);
        M.每日贸易判断逻辑();
        Assert.Equal(30, D.获取商队被劫期限(n));
        // Thirty steps run the term from 30 down to 0 and the caravan is still there; only the
        // next step, which finds 0, removes it.
        for (int i = 1; i <= 30; i++) M.每日贸易判断逻辑();
        Assert.Equal((1, 0), (D.获取商队总数量(), D.获取商队被劫期限(n)));
        M.每日贸易判断逻辑();
        Assert.Equal(0, D.获取商队总数量());
        Assert.Contains("商队通知：由于您迟迟未赎回被劫商队，被劫商队已全体遇害。", g.LogText);
        // The number counter is not wound back when a caravan is lost.
        Assert.Equal(2, D.贸易商队序号基数);
    }

    /// <summary>
    /// Skips the journey and the fight. The term of 12 is not 0, so a test can see whether it was
    /// cleared or left alone.
    /// </summary>
    static int Robbed(TestGame g, int 赎金 = 2000)
    {
        int n = Ready();
        D.设置商队状态(n, 商队状态码.被劫);
        D.设置商队被劫赎金(n, 赎金);
        D.设置商队被劫剩余期限(n, 12);
        return n;
    }

    [Theory]
    // copper after forming | ransomed
    [InlineData(1999, false)]
    [InlineData(2000, true)]
    public void A_paid_ransom_frees_the_caravan_with_its_goods(long copper, bool freed)
    {
        using var g = Game();
        int n = Robbed(g);
        // Set after the caravan is formed, so that the copper is exactly the ransom or one short
        // of it.
        g.Player.玩家.铜钱 = copper;
        Assert.Equal(freed, M.商队详情_花费赎回逻辑(n));
        var c = D.查找商队(n)!;
        // A paid ransom clears the ransom and the term and leaves 0 copper; a refused one changes
        // nothing. The goods stay at 10,000 in both cases.
        Assert.Equal(freed ? (0, 0, 0, 10_000, 0L) : (2, 2000, 12, 10_000, copper), (c.状态, c.被劫赎金, c.被劫剩余期限, c.货物价值, g.Player.获取玩家铜钱()));
        Assert.Equal(freed ? "您成功赎回商队！" : "您的铜钱不足！", g.Toasts[^1]);
    }

    [Theory]
    // state | advertisement watched to the end | free afterwards
    [InlineData(商队状态码.被劫, true, true)]
    [InlineData(商队状态码.被劫, false, false)]
    [InlineData(商队状态码.待命, true, false)]
    [InlineData(商队状态码.出行, true, false)]
    public void The_free_ransom_frees_only_a_robbed_caravan_and_only_after_a_completed_advertisement(int state, bool watched, bool freed)
    {
        using var g = Game(adsComplete: watched);
        int n = Robbed(g);
        // Only the state is overwritten and the ransom of 2000 stays, so the state alone decides
        // whether the caravan is freed.
        D.设置商队状态(n, state);
        long copper = g.Player.获取玩家铜钱();
        M.商队详情_免费赎回(n);
        Ok(g);
        var c = D.查找商队(n)!;
        Assert.Equal(freed ? (0, 0) : (state, 2000), (c.状态, c.被劫赎金));
        Assert.Equal(freed, g.Toasts.Contains("您成功赎回商队！"));
        Assert.Equal(copper, g.Player.获取玩家铜钱());
        // A paid ransom of a caravan no robbers hold does nothing either.
        if (!freed && state != 商队状态码.被劫) Assert.False(M.商队详情_花费赎回逻辑(n));
    }

    /// <summary>
    /// The draw moves the price evenly: 0 gives 9000, 2^23 gives 10,000 and 2^24 gives 11,000. The
    /// other 2470 of the gross is the same in each row. The tax drops its fraction: 3% of 11470 is
    /// 344.1, so 344 is paid and 11126 is left.
    /// </summary>
    [Theory]
    // the sale's draw (steps of 0–2^24 between 9000 and 11000) | gross | tax | net
    [InlineData(0, 11470, 344, 11126)]
    [InlineData(1 << 23, 12470, 374, 12096)]
    [InlineData(1 << 24, 13470, 404, 13066)]
    public void A_homecoming_sells_the_goods_and_pays_the_state_3_percent(int draw, long gross, long tax, long net)
    {
        using var g = Game(copper: 50_000);
        int n = Send(g, 3);
        // With no days left, the next step is the homecoming.
        D.设置商队商队剩余期限(n, 0);
        // Read after Send, so what was spent on forming the caravan does not enter the comparison.
        long copper = g.Player.获取玩家铜钱();
        int state = g.Player.获取玩家国家序号();
        long treasury = GuojiaData.Instance.获取国家铜钱(state);
        g.Random.For(签.售价, draw);
        M.每日贸易判断逻辑();
        var c = D.查找商队(n)!;
        Assert.Equal((0, 0, 0, 0), (c.状态, c.目的地, c.商队剩余期限, c.货物价值));
        Assert.Equal((copper + net, treasury + tax), (g.Player.获取玩家铜钱(), GuojiaData.Instance.获取国家铜钱(state)));
        Assert.Contains("商队通知：序号<color=black>1</color>商队已经完成任务，税前收益(铜钱):<color=black>" + gross
            + "</color>文，缴纳商税(3%):<color=black>" + tax + "</color>文，税后收益(铜钱):<color=black>" + net + "</color>文。", g.LogText);
    }

    [Fact]
    public void A_caravan_whose_leader_died_is_led_by_the_stranger()
    {
        using var g = Game();
        JiazuData.Instance.新增家族成员(900, "李", "远", 20, 80, 30, 成员关系码.子);
        JiazuData.Instance.家族成员列表[^1].商业能力 = 40;
        int n = Ready();
        Assert.True(M.商队领队_指派领队逻辑(n, 900));
        // The daily check also refreshes the stored ability, here from the son's 商业能力 of 40.
        M.每日商队领队合法判断逻辑();
        Assert.Equal((900, 40), (D.获取商队领队序号(n), D.获取商队领队能力(n)));
        // A life value of 0 already counts as dead, and the same check puts the stranger with his
        // 20 in charge.
        JiazuData.Instance.家族成员列表[^1].成员生命值 = 0;
        M.每日商队领队合法判断逻辑();
        Assert.Equal((0, 20), (D.获取商队领队序号(n), D.获取商队领队能力(n)));
        Assert.EndsWith("商队通知：序号<color=black>1</color>商队领队已逝，自动为您更换为NPC。", g.LogText);
    }

    [Fact]
    public void Departures_are_four_again_on_the_first_and_the_free_ten_return_at_New_Year()
    {
        using var g = Game();
        g.Player.设置玩家贸易出行次数(7);
        g.Player.设置玩家可否免费获取贸易次数状态(false);
        g.SetDate(1567, 2, 28);
        g.Host.Press("游戏界面_完成回合按钮");
        // The 7 left over become 4: departures are set, not added. The used-up yearly offer stays
        // closed until 1 January.
        Assert.Equal((4, false), (g.Player.获取玩家贸易出行次数(), g.Player.获取玩家可否免费获取贸易次数状态()));
        g.SetDate(1567, 12, 31);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.True(g.Player.获取玩家可否免费获取贸易次数状态());
    }

    [Theory]
    // advertisement watched to the end | departures after | offer still open
    [InlineData(true, 13, false)]
    [InlineData(false, 3, true)]
    public void Ten_departures_come_once_a_year_after_a_completed_advertisement(bool watched, int trips, bool open)
    {
        using var g = Game(adsComplete: watched);
        g.Player.设置玩家贸易出行次数(3);
        g.Host.Press("游戏界面_贸易按钮");
        g.Host.Press("贸易_获取商队出行次数");
        Ok(g);
        Assert.Equal((trips, open), (g.Player.获取玩家贸易出行次数(), g.Player.获取玩家可否免费获取贸易次数状态()));
        Assert.StartsWith("剩余出行次数：" + trips, g.Host.Text("贸易界面_次数显示"));
        if (open) return;
        g.Host.Press("贸易_获取商队出行次数");
        // The question opens a second time too; the yearly limit is applied only on confirming,
        // and the 13 departures stay.
        Ok(g);
        Assert.Equal(("每年仅限一次！", 13), (g.Toasts[^1], g.Player.获取玩家贸易出行次数()));
    }
}
