/*
 * Checks hiring and dismissing stewards and guards in the servants panel, and the steward's daily
 * work of nursing the family and buying grain. Panel tests set the player's copper, open the panel
 * through the clan affairs screen, press a button and accept the question with g.Confirm. The
 * daily rules are called directly on Jm, except where their place within the day matters and a
 * whole day is played. Fees come from the player's purse, whereas grain is bought with the clan's
 * copper, so tests watch both.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

public class ClanServantTests
{
    static void OpenServants(TestGame g)
    {
        g.OpenAffairs();
        g.Host.Press("家族事务_佣人按钮");
    }

    /// <summary>
    /// Sets the purse to exactly v by adding the difference, which is negative when v is below what
    /// the player already has.
    /// </summary>
    static void Copper(TestGame g, long v) => g.Player.增加玩家铜钱(v - g.Player.获取玩家铜钱());

    const string Junior =
        "您确定要雇佣<color=black>初级管家</color>吗？\r\n雇佣花费：<color=black>200</color>文 月薪：<color=black>200</color>文/月\r\n职权：\r\n<color=black>1.可为您照看家族成员，使家族成员健康值逐渐恢复。</color>";
    const string Middle =
        "您确定要雇佣<color=black>中级管家</color>吗？\r\n雇佣花费：<color=black>600</color>文 月薪：<color=black>600</color>文/月\r\n职权：\r\n<color=black>1.可为您照看家族成员，使家族成员健康值逐渐恢复。\r\n2.可开启农田托管，开启后若家族资产充足管家将为您选择耕种，若不足管家将为您选择出租。</color>";
    const string Senior =
        "您确定要雇佣<color=black>高级管家</color>吗？\r\n雇佣花费：<color=black>1200</color>文 月薪：<color=black>1200</color>文/月\r\n职权：\r\n<color=black>1.可为您照看家族成员，使家族成员健康值逐渐恢复。\r\n2.可开启农田托管，开启后若家族资产充足管家将为您选择耕种，若不足管家将为您选择出租。\r\n3.可为您自动采购粮食，在粮食不足食用时，若家族资产充足，管家将自动为您采购。</color>";

    /// <summary>
    /// For each grade the hiring fee equals the monthly wage, but they are separate columns because
    /// they are checked in different places: the purse and the monthly cost.
    /// </summary>
    public static TheoryData<int, string, long, long> Grades => new()
    {
        { 1, Junior, 200, 200 },
        { 2, Middle, 600, 600 },
        { 3, Senior, 1200, 1200 },
    };

    [Theory]
    [MemberData(nameof(Grades))]
    public void Hiring_a_steward_asks_for_the_grade_chosen_and_takes_its_fee_from_the_players_purse(int grade, string question, long fee, long wage)
    {
        using var g = new TestGame();
        Copper(g, 5000);
        OpenServants(g);
        Jm.家族佣人_管家类型选择框.Value = grade;
        // The grade is fixed when the button is pressed, unlike the amount in the assets panel,
        // which is read again on acceptance.
        g.Host.Press("家族佣人_雇佣管家按钮");
        // changing the drop-down while the question is open does not change what is hired
        Jm.家族佣人_管家类型选择框.Value = grade == 3 ? 1 : 3;
        Assert.Equal(question, g.Confirm());
        Assert.Equal(("管家雇佣成功！", grade, 5000 - fee, wage), (g.Toasts[^1], Store.获取家族管家类型(), g.Player.获取玩家铜钱(), Store.获取家族铜钱月耗()));
        // The panel text is redrawn on refresh, so it is read only after this call.
        g.Ui.Refresh();
        Assert.Equal("管家：" + JiazuData.返回家族管家类型显示(grade) + "\r\n侍卫：0人", Jm.家族佣人_佣人显示.PlainText);
    }

    /// <summary>
    /// Missing choices and an existing steward are refused before any question, short copper only
    /// after it. One steward may serve at a time, so a different grade is refused until he is
    /// dismissed, and dismissal pays nothing back: the purse stays at 1199, one short of the senior
    /// fee.
    /// </summary>
    [Fact]
    public void Steward_refusals_no_grade_a_second_steward_short_copper_and_dismissing_none()
    {
        using var g = new TestGame();
        OpenServants(g);
        g.Host.Press("家族佣人_雇佣管家按钮");
        Assert.Equal("请选择管家类型！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);

        g.Host.Press("家族佣人_解雇管家按钮");
        Assert.Equal("您没有雇佣管家！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);

        Copper(g, 1199);
        Jm.家族佣人_管家类型选择框.Value = 3;
        g.Host.Press("家族佣人_雇佣管家按钮");
        g.Confirm();
        Assert.Equal(("您的铜钱不足！", 0, 1199L), (g.Toasts[^1], Store.获取家族管家类型(), g.Player.获取玩家铜钱()));

        Store.设置家族管家类型(管家类型码.初级);
        Jm.家族佣人_管家类型选择框.Value = 2;
        g.Host.Press("家族佣人_雇佣管家按钮");
        Assert.Equal("您已经有管家了！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);

        g.Host.Press("家族佣人_解雇管家按钮");
        Assert.Equal("您确定要解雇管家吗？", g.Confirm());
        Assert.Equal(("您成功解雇管家！", 0, 1199L), (g.Toasts[^1], Store.获取家族管家类型(), g.Player.获取玩家铜钱()));
    }

    /// <summary>
    /// Three guards cost 300 at once and add 300 to the monthly bill. Dismissing 4 of 3 is stopped
    /// before the question; dismissing 2 leaves one and returns no copper.
    /// </summary>
    [Fact]
    public void Guards_cost_100_each_at_once_and_a_month_and_cannot_be_dismissed_beyond_those_employed()
    {
        using var g = new TestGame();
        Copper(g, 1000);
        OpenServants(g);
        Jm.家族佣人_人数输入框.Text = "3";
        g.Host.Press("家族佣人_雇佣侍卫按钮");
        Assert.Equal("您确定要雇佣侍卫<color=black>3</color>人吗？雇佣费用为<color=black>100</color>文/人，月薪同上，您将花费铜钱<color=black>300</color>文！", g.Confirm());
        Assert.Equal(("侍卫雇佣成功！", 3L, 700L, 300L), (g.Toasts[^1], Store.获取家族侍卫人数(), g.Player.获取玩家铜钱(), Store.获取家族铜钱月耗()));

        Jm.家族佣人_人数输入框.Text = "4";
        g.Host.Press("家族佣人_解雇侍卫按钮");
        Assert.Equal("侍卫人数不足！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);

        Jm.家族佣人_人数输入框.Text = "2";
        g.Host.Press("家族佣人_解雇侍卫按钮");
        Assert.Equal("您确定要解雇侍卫<color=black>2</color>人吗？", g.Confirm());
        Assert.Equal(("侍卫解雇成功！", 1L, 700L), (g.Toasts[^1], Store.获取家族侍卫人数(), g.Player.获取玩家铜钱()));
        g.Ui.Refresh();
        Assert.Equal("管家：无\r\n侍卫：1人", Jm.家族佣人_佣人显示.PlainText);
    }

    /// <summary>
    /// The largest row times 100 is 9223372036854775900, just 93 past long.MaxValue. Wrapped, the
    /// cost would be negative and the hire would add copper. A count whose cost overflows is
    /// refused before the question, while one that is merely too dear is refused after it.
    /// </summary>
    [Theory]
    [InlineData("", "请输入人数！")]
    [InlineData("0", "请输入人数！")]
    [InlineData("-2", "请输入人数！")]
    [InlineData("abc", null)]                       // no number: nothing at all
    [InlineData("92233720368547759", "您的铜钱不足！")] // 100 × N beyond 64 bits: no wrap into a gain
    public void The_head_count_is_refused_before_any_question(string input, string? toast)
    {
        using var g = new TestGame();
        Copper(g, 799);
        OpenServants(g);
        int toasts = g.Toasts.Count;
        Jm.家族佣人_人数输入框.Text = input;
        g.Host.Press("家族佣人_雇佣侍卫按钮");
        Assert.Empty(g.Dialogs);
        if (toast == null) Assert.Equal(toasts, g.Toasts.Count);
        else Assert.Equal(toast, g.Toasts[^1]);
        Assert.Equal((799L, 0L), (g.Player.获取玩家铜钱(), Store.获取家族侍卫人数()));
    }

    [Fact]
    public void Guards_the_copper_does_not_cover_are_refused_at_OK()
    {
        using var g = new TestGame();
        Copper(g, 799);
        OpenServants(g);
        Jm.家族佣人_人数输入框.Text = "8";
        g.Host.Press("家族佣人_雇佣侍卫按钮");
        Assert.Contains("您将花费铜钱<color=black>800</color>文！", g.Confirm());
        Assert.Equal(("您的铜钱不足！", 799L, 0L), (g.Toasts[^1], g.Player.获取玩家铜钱(), Store.获取家族侍卫人数()));
    }

    /// <summary>
    /// Calls the hiring rule directly, past the panel's own check. long.MaxValue / 50 guards at 100
    /// would wrap to a cost of -16, which every purse could cover, so the rule must detect the
    /// overflow itself.
    /// </summary>
    [Fact]
    public void Hiring_guards_beyond_any_purse_is_refused_by_the_rule_too()
    {
        using var g = new TestGame();
        Copper(g, long.MaxValue);
        Assert.False(Jm.家族佣人_雇佣侍卫逻辑(long.MaxValue / 50));
        Assert.Equal(("您的铜钱不足！", long.MaxValue, 0L), (g.Toasts[^1], g.Player.获取玩家铜钱(), Store.获取家族侍卫人数()));
    }

    /// <summary>
    /// Without a steward health stays as it is; grade 1 restores one point and grade 3 two, never
    /// beyond 100. The dead member, with life 0, keeps health 10.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 50)]
    [InlineData(1, 50, 51)]
    [InlineData(2, 99, 100)]
    [InlineData(3, 50, 52)]
    [InlineData(3, 99, 100)]
    public void The_steward_nurses_every_living_member_each_day(int grade, int health, int after)
    {
        using var g = new TestGame();
        Store.设置家族管家类型(grade);
        int living = Add(成员关系码.妻, health: health);
        int dead = Add(成员关系码.子, life: 0, health: 10);
        Jm.每日管家职权逻辑();
        Assert.Equal((after, 10), (Member(living).成员健康值, Member(dead).成员健康值));
    }

    [Theory]
    [InlineData(3, 5, 1000, 2, 850, 80)]    // 5 people, 5 斤 left: 5 × 2 × 15 = 150 from the clan's purse, 75 斤 in
    [InlineData(3, 6, 1000, 2, 1000, 6)]    // more than a day's need left: nothing
    [InlineData(3, 5, 149, 2, 149, 5)]      // the clan's purse short: nothing, and a notice
    [InlineData(2, 0, 1000, 2, 1000, 0)]    // only a senior steward buys
    public void A_senior_steward_buys_fifteen_days_of_grain_when_a_day_or_less_is_left(int grade, long grain, long clanCopper, long price, long copperAfter, long grainAfter)
    {
        using var g = new TestGame();
        Store.设置家族管家类型(grade);
        foreach (var m in Store.家族成员列表) m.成员生命值 = 30;
        Add(成员关系码.妻); Add(成员关系码.子);
        // The prices and thresholds in the rows hold only for five people, so the head count is
        // confirmed first.
        Assert.Equal(5, Store.获取家族成员存活人数());
        Store.扣除家族粮食(Store.获取家族粮食() - grain);
        Store.增加家族铜钱(clanCopper);
        JieshiManager.Instance.粮食价格 = price;
        long purse = g.Player.获取玩家铜钱();
        Jm.每日管家职权逻辑();
        Assert.Equal((copperAfter, grainAfter, purse), (Store.获取家族铜钱(), Store.获取家族粮食(), g.Player.获取玩家铜钱()));
        string log = g.LogText;
        bool bought = grainAfter > grain, refused = grade == 3 && grain <= 5 && !bought;
        Assert.Equal(bought, log.Contains("家族通知：家族粮食已不足食用，管家自动为您采购粮食，可食用15日！"));
        Assert.Equal(refused, log.Contains("家族通知：家族粮食已不足食用，家族储钱不足，管家无法自动采购！"));
    }

    /// <summary>
    /// The meal has to come first: 10 斤 less 5 leaves one day's need, which triggers the purchase
    /// of 75 for 150 文. Were the steward to act before the meal, he would see two days' grain and
    /// buy nothing.
    /// </summary>
    [Fact]
    public void The_senior_steward_buys_after_the_days_meal()
    {
        using var g = new TestGame();
        Store.设置家族管家类型(管家类型码.高级);
        foreach (var m in Store.家族成员列表) m.成员生命值 = 30;
        Add(成员关系码.妻); Add(成员关系码.子);
        Store.扣除家族粮食(Store.获取家族粮食() - 10);   // 10 斤 for 5 people: 5 after the meal
        Store.增加家族铜钱(1000);
        JieshiManager.Instance.粮食价格 = 2;
        g.SetDate(1567, 3, 4);
        Day();
        Assert.Equal((850L, 80L), (Store.获取家族铜钱(), Store.获取家族粮食()));
    }
}
