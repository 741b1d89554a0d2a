/*
 * Checks the yearly land and head tax: how it is assessed, counted down, collected by force, paid
 * by button and estimated. Some tests let a whole day pass through the schedule, others call a
 * single tax rule so that no other step interferes. The amount owed and the days left sit in the
 * clan store, while payment comes out of the player's own purse, so the assertions usually read
 * these together. The running TestGame has to exist before the store is touched.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

public class ClanTaxTests
{
    const string Notice = "官府通知：请您及时缴纳赋税。";

    /// <summary>
    /// Builds the log line expected after a forced collection, with the tax and the fine shown as
    /// separate amounts.
    /// </summary>
    static string Forced(long owed, long fine) =>
        "官府通知：由于您拖欠赋税，并未按照规定期限内缴纳，现强制征收铜钱<color=black>" + owed + "</color>文，处罚铜钱<color=black>" + fine + "</color>文。";

    /// <summary>
    /// The tax button sits in the affairs window, so that window has to be opened first.
    /// </summary>
    static void OpenTaxes(TestGame g)
    {
        g.OpenAffairs();
        g.Host.Press("家族事务_赋税按钮");
    }

    [Fact]
    public void New_Year_assesses_the_living_after_aging_and_the_land_mortgaged_included_on_top_of_what_is_owed()
    {
        using var g = new TestGame();
        // Thirty years left keeps the parents alive through the New Year, so the head count does
        // not hang on their random lifespans.
        foreach (var m in Store.家族成员列表) m.成员生命值 = 30;
        Add(成员关系码.子, age: 10, life: 1);     // dies of age on New Year's Day: not counted
        Add(成员关系码.妻);
        Store.增加家族私田(10);
        // The 5 mortgaged mu are held in the loan record, apart from the clan's own land, and have
        // to be added to the 10.
        JieshiManager.Instance.钱庄借款数据[0] = new 钱庄借款属性 { 未还借款 = 1000, 已抵押农田 = 5, 剩余天数 = 300 };
        Store.设置待缴赋税(30);
        g.SetDate(1567, 12, 31);
        // The assessment sets 201 days and the collection step of the same day takes one off,
        // which leaves 200. The total is 30 + 320 + 600 = 950.
        Day();
        // player, father, mother, wife: 4 × 80; 10 + 5 亩 × 40; 30 still owed
        Assert.Equal((30 + 320 + 600L, 200), (Store.获取待缴赋税(), Store.获取待缴赋税期限()));
        // the notice stands under the month's header, not wiped by it
        var lines = g.LogText.Split('\n', StringSplitOptions.TrimEntries);
        Assert.EndsWith("1568</color>年<color=black>1</color>月", lines[0]);
        Assert.Equal(Notice, lines[1]);
    }

    [Fact]
    public void A_player_alone_without_land_owes_80()
    {
        using var g = new TestGame();
        // With the member list empty the player still counts as one head, hence 1 × 80.
        Store.家族成员列表.Clear();
        // Called alone, without the day's collection step, the rule leaves the full 201 days.
        Jm.家族赋税产生逻辑();
        Assert.Equal((80L, 201), (Store.获取待缴赋税(), Store.获取待缴赋税期限()));
    }

    [Fact]
    public void Collection_comes_on_the_201st_daily_run_counted_from_the_assessment_day()
    {
        using var g = new TestGame();
        Store.家族成员列表.Clear();
        g.Player.增加玩家铜钱(10000 - g.Player.获取玩家铜钱());
        g.SetDate(1567, 12, 31);
        Day();                                             // run 1, the assessment day itself
        Assert.Equal((80L, 200), (Store.获取待缴赋税(), Store.获取待缴赋税期限()));
        // These 199 runs bring the deadline from 200 down to 1 without touching the purse.
        for (int run = 2; run <= 200; run++) Jm.家族赋税强征逻辑();
        Assert.Equal((80L, 1, 10000L), (Store.获取待缴赋税(), Store.获取待缴赋税期限(), g.Player.获取玩家铜钱()));
        // The deadline goes from 1 to 0, which triggers the collection: 80 plus a fine of 16 makes
        // 96.
        Jm.家族赋税强征逻辑();                            // run 201
        Assert.Equal((0L, 0, 10000L - 96), (Store.获取待缴赋税(), Store.获取待缴赋税期限(), g.Player.获取玩家铜钱()));
        Assert.EndsWith(Forced(80, 16), g.LogText.TrimEnd());
    }

    /// <summary>
    /// The fine is a fifth of the tax with the fraction dropped, so 4 owed gives 0.8 and no fine.
    /// The last figure is copper − owed − fine, for example 5000 − 1000 − 200 = 3800.
    /// </summary>
    [Theory]
    [InlineData(1000, 5000, 200, 3800)]
    [InlineData(7, 0, 1, -8)]          // 7 × 0.2 in single precision is 1.4: cut to 1
    [InlineData(1000, -50, 200, -1250)] // already in debt: deeper in debt
    [InlineData(4, 100, 0, 96)]
    public void Forced_collection_takes_the_tax_and_a_fifth_cut_to_whole_copper_even_into_debt(long owed, long copper, long fine, long after)
    {
        using var g = new TestGame();
        // Deducting the difference lands the purse exactly on the wanted amount, below zero
        // included.
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() - copper);
        Store.设置待缴赋税(owed);
        Store.设置待缴赋税期限(1);
        Jm.家族赋税强征逻辑();
        Assert.Equal((after, 0L, 0), (g.Player.获取玩家铜钱(), Store.获取待缴赋税(), Store.获取待缴赋税期限()));
        Assert.EndsWith(Forced(owed, fine), g.LogText.TrimEnd());
    }

    [Fact]
    public void Nothing_owed_means_no_countdown_and_no_collection()
    {
        using var g = new TestGame();
        // With nothing owed the 5 days must stand still, which shows that the countdown depends on
        // the debt and not just on the deadline.
        Store.设置待缴赋税期限(5);
        long copper = g.Player.获取玩家铜钱();
        Jm.家族赋税强征逻辑();
        Assert.Equal((5, copper), (Store.获取待缴赋税期限(), g.Player.获取玩家铜钱()));
    }

    [Fact]
    public void An_emperor_is_never_assessed_but_an_old_debt_is_still_counted_down_and_collected()
    {
        using var g = new TestGame();
        g.Player.设置玩家身份序号(身份码.皇帝);
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱());
        Store.设置待缴赋税(500);
        // Two days left separate the countdown from the collection: the first run reaches 1, the
        // second collects 500 + 100 from an empty purse.
        Store.设置待缴赋税期限(2);
        Jm.家族赋税产生逻辑();
        Jm.家族赋税通知逻辑();
        Assert.Equal((500L, 2), (Store.获取待缴赋税(), Store.获取待缴赋税期限()));
        Assert.DoesNotContain(Notice, g.LogText);
        Jm.家族赋税强征逻辑();
        Assert.Equal((500L, 1), (Store.获取待缴赋税(), Store.获取待缴赋税期限()));
        Jm.家族赋税强征逻辑();
        Assert.Equal((-600L, 0L), (g.Player.获取玩家铜钱(), Store.获取待缴赋税()));
    }

    [Fact]
    public void The_pay_button_refuses_nothing_owed_and_short_copper_and_pays_all_from_the_players_purse()
    {
        using var g = new TestGame();
        OpenTaxes(g);
        Assert.True(Jm.家族赋税界面.Active);
        g.Host.Press("家族赋税_缴纳按钮");
        Assert.Equal("您没有待缴赋税！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);

        Store.设置待缴赋税(300);
        Store.设置待缴赋税期限(150);
        // The full clan chest must neither help with the payment nor shrink from it.
        Store.增加家族铜钱(100000);
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() - 299);
        g.Host.Press("家族赋税_缴纳按钮");
        Assert.Equal("您的铜钱不足！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);

        // One more copper makes exactly 300, the smallest purse that passes.
        g.Player.增加玩家铜钱(1);
        g.Host.Press("家族赋税_缴纳按钮");
        Assert.Equal("您确定要缴纳赋税吗？", g.Confirm());
        Assert.Equal("您成功缴纳赋税！", g.Toasts[^1]);
        Assert.Equal((0L, 0L, 0, 100000L), (g.Player.获取玩家铜钱(), Store.获取待缴赋税(), Store.获取待缴赋税期限(), Store.获取家族铜钱()));
        g.Ui.Refresh();
        Assert.Equal(("剩余期限:0日", "待缴赋税(铜钱)\r\n0文"), (Jm.家族赋税_剩余期限显示.PlainText, Jm.家族赋税_待缴赋税显示.PlainText));
    }

    [Fact]
    public void The_estimate_follows_the_household_while_the_amount_owed_stays()
    {
        using var g = new TestGame();
        Store.家族成员列表.Clear();
        Store.设置待缴赋税(80);
        OpenTaxes(g);
        g.Ui.Refresh();
        Assert.Equal("预估赋税(年)\r\n80文", Jm.家族赋税_预估赋税显示.PlainText);
        // A wife and 3 mu raise the estimate to 2 × 80 + 3 × 40 = 280, while the 80 already
        // assessed stays.
        Add(成员关系码.妻);
        Store.增加家族私田(3);
        g.Ui.Refresh();
        Assert.Equal(("预估赋税(年)\r\n280文", "待缴赋税(铜钱)\r\n80文"), (Jm.家族赋税_预估赋税显示.PlainText, Jm.家族赋税_待缴赋税显示.PlainText));
    }
}
