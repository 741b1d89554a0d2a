/*
 * Plays the market through the game's own day steps instead of calling the managers' daily
 * methods. One test follows a deposit and a loan opened on the same day to their ends; the other
 * runs eight years in which a simple player buys grain, cures and plays whenever a level falls too
 * low. Both work through the panels, so each errand must close what it opened before the next day.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>The street's daily steps in the real schedule, and a household without land living on the market for years.</summary>
public class MarketYearsTests
{
    static JieshiManager M => JieshiManager.Instance;
    /// <summary>
    /// Only a fragment of the log line. It has to match the game's wording, or the daily check for
    /// hunger would pass without testing anything.
    /// </summary>
    const string Hungry = "系统通知：家族储备粮食不足";

    [Fact]
    public void Through_the_schedule_a_deposit_is_paid_on_the_366th_day_and_a_loan_seized_on_the_180th()
    {
        using var g = new TestGame();
        g.SetCopper(1000);
        Store.增加家族私田(2);
        g.OpenDeposits();
        g.Deposit("1000");
        g.Confirm();
        g.Host.Press("钱庄_存钱界面_关闭按钮");
        g.Host.Press("钱庄_借钱按钮");
        g.Retype("钱庄_借钱输入框", "2");
        g.Host.Press("钱庄_抵押按钮");
        g.Confirm();
        // The whole 1000 went into the deposit, so these 3000 are the loan on 2 mu, 1500 each.
        Assert.Equal(3000, g.Player.获取玩家铜钱());
        Days(179);
        Assert.Equal((1, 2L), (M.获取钱庄借款剩余天数(), M.获取钱庄借款已抵押农田()));
        Day();
        Assert.Equal((0, 0L, 0L), (M.获取钱庄借款剩余天数(), M.获取钱庄借款已抵押农田(), Store.获取家族私田()));
        // 179 + 1 + 185 = 365 days have passed after this, and the deposit is still held; the next
        // day pays it out.
        Days(185);
        Assert.Single(M.钱庄存款列表);
        Day();
        Assert.Empty(M.钱庄存款列表);
        Assert.Equal(3000 + 1030, g.Player.获取玩家铜钱());
    }

    [Fact]
    public void A_household_without_land_lives_for_years_on_grain_it_buys_and_cures_and_plays_it_pays_for()
    {
        using var g = new TestGame();
        Store.扣除家族私田(Store.获取家族私田());
        g.Player.设置玩家生命值(60);
        g.SetCopper(300000);
        g.SetDate(1567, 3, 1);   // past the day the gift panel opens by itself
        int days = 0, bought = 0, healed = 0, cheered = 0;
        for (int year = 0; year < 8; year++)
            for (int d = 0; d < 365; d++)
            {
                Day();
                days++;
                EventManager.Instance.关闭随机事件();   // a funeral, answered
                Assert.DoesNotContain(Hungry, g.LogText);
                // Hunger is checked before shopping, so the stock must last past the next day.
                // Refilling below 20 days' use leaves that margin.
                if (Store.获取家族粮食() < 20 * Store.获取家族粮食日耗())
                {
                    // To the grain shop for three months' grain, as a player would.
                    long need = 90 * Store.获取家族粮食日耗();
                    g.OpenStreet();
                    g.Host.Press("街市_粮铺按钮");
                    g.Retype("粮铺_粮食输入框", need.ToString());
                    g.Host.Press("粮铺_买入按钮");
                    g.Confirm();
                    // Two Escapes for two layers, the shop and the street under it; the check at
                    // the end of the day fails if anything stays open.
                    g.Ui.KeyDown(Key.Escape);
                    g.Ui.KeyDown(Key.Escape);
                    bought++;
                }
                if (g.Player.获取玩家健康值() < 60)
                {
                    g.OpenStreet();
                    g.Host.Press("街市_医馆按钮");
                    g.Host.Press("医馆_项目2按钮");
                    g.Confirm();
                    g.Ui.KeyDown(Key.Escape);
                    g.Ui.KeyDown(Key.Escape);
                    healed++;
                }
                if (g.Player.获取玩家心情值() < 60)
                {
                    // Months of small sorrows wear the mood down: a play at the theatre.
                    g.OpenStreet();
                    g.Host.Press("街市_戏院按钮");
                    g.Host.Press("戏院_项目2按钮");
                    g.Confirm();
                    g.Ui.KeyDown(Key.Escape);
                    g.Ui.KeyDown(Key.Escape);
                    cheered++;
                }
                Assert.False(g.Ui.ModalOpen, $"day {days}: " + string.Join(",", g.Gui.系统画布.Children.Concat(g.Ui.Screens.Children).Where(w => w.ActiveInHierarchy && w is Window or TiShiDst).Select(w => w.Name)) + " " + string.Join(",", g.Toasts));
            }
        Assert.Equal(0L, Store.获取家族私田());
        Assert.True(g.Player.获取玩家存活状态());
        Assert.True(g.Player.获取玩家健康值() >= 58, $"health {g.Player.获取玩家健康值()}");
        Assert.True(bought >= 8 && healed > 0 && cheered > 0, $"{bought} purchases, {healed} cures, {cheered} plays");
        // The ceiling takes off 180 wen for each grain purchase and 250 for each play, and leaves
        // cures out. With 8 purchases and 1 play it is 300000 − 1440 − 250 = 298310.
        Assert.InRange(g.Player.获取玩家铜钱(), 0, 300000 - bought * 2 * 90 - cheered * 250);
        Assert.Equal(8 * 365, days);
    }
}
