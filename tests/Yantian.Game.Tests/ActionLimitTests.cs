/*
 * Tests when an action is refused, what a refusal still costs, and how points and monthly counters
 * behave across days, deaths and saves. Each test puts a fresh TestGame into a chosen state,
 * performs an action by number through ActionTests.Do or calls the manager directly, and compares
 * toasts, points, counters, date and log. Where a limit must reset, the test also passes a day
 * through TimeManager, since the reset belongs to the first day of a month. Actions 3 to 10 have
 * monthly counters that SetCount can set; 1, 2 and 11 do not.
 */
namespace Yantian.Tests;

/// <summary>The actions' refusals, the monthly limits and their reset, the odd job's day, independence's conditions, the points saved.</summary>
public class ActionLimitTests
{
    static XingdongManager X => XingdongManager.Instance;
    static void Do(TestGame g, int id) => ActionTests.Do(g, id);

    /// <summary>Sets an action's counter for this month (3 hunting … 10 self-cultivation).</summary>
    static void SetCount(TestGame g, int id, int n)
    {
        var p = g.Player;
        // The switch only picks the setter, which is called once below. A number outside 3 to 10
        // throws, so a wrong table row cannot pass unnoticed.
        Action<int> set = id switch
        {
            3 => p.设置玩家行动狩猎次数, 4 => p.设置玩家行动比文次数, 5 => p.设置玩家行动比武次数, 6 => p.设置玩家行动论剑次数,
            7 => p.设置玩家行动赛马次数, 8 => p.设置玩家行动说书次数, 9 => p.设置玩家行动健体次数, 10 => p.设置玩家行动修身次数,
            _ => throw new ArgumentException(id.ToString()),
        };
        set(n);
    }

    /// <summary>
    /// The rows fix the order of the checks: limit, then points, then for a contest the point is
    /// spent before level and copper are tested. Action 4 with 5 points and 59 copper therefore
    /// ends at 4 points with its copper untouched.
    /// </summary>
    [Theory]
    // action, points, copper, study level, counter, the toast, the points after, the copper after
    [InlineData(1, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(2, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(3, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(4, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(5, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(6, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(7, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(8, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(9, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(10, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(11, 0, 500, 10, 0, "行动点不足！", 0, 500)]
    [InlineData(3, 0, 500, 10, 3, "此项每月最多执行3次！", 0, 500)]      // the limit is answered before the points
    [InlineData(4, 0, 500, 10, 1, "此项每月最多执行1次！", 0, 500)]
    [InlineData(8, 0, 500, 10, 2, "此项每月最多执行2次！", 0, 500)]
    [InlineData(2, 5, 87, 10, 0, "您的铜钱不足！", 5, 87)]
    [InlineData(4, 5, 500, 9, 0, "【文学】等级不足10级！", 4, 500)]      // a contest's point is spent before its level is checked
    [InlineData(5, 5, 500, 0, 0, "【武学】等级不足10级！", 4, 500)]
    [InlineData(6, 5, 500, 9, 0, "【剑术】等级不足10级！", 4, 500)]
    [InlineData(7, 5, 500, 9, 0, "【骑术】等级不足10级！", 4, 500)]
    [InlineData(4, 5, 59, 10, 0, "您的铜钱不足！", 4, 59)]
    [InlineData(7, 1, 59, 15, 0, "您的铜钱不足！", 0, 59)]
    [InlineData(8, 5, 500, 9, 0, "【话术】等级不足10级！", 5, 500)]      // storytelling checks the level first
    [InlineData(11, 5, 500, 10, 0, "您不是官员身份！", 5, 500)]
    public void A_refused_action_answers_with_its_toast_and_changes_only_what_its_order_spends(
        int id, int points, long copper, int level, int count, string toast, int pointsAfter, long copperAfter)
    {
        using var g = new TestGame();
        X.设置行动点(points);
        ActionTests.SetCopper(g, copper);
        ActionTests.Skilled(level);
        // Skipped at zero because the table includes actions 1, 2 and 11, for which SetCount would
        // throw.
        if (count > 0) SetCount(g, id, count);
        string log = g.Gui.日志内容;

        Do(g, id);

        Assert.Equal([toast], g.Toasts);
        Assert.Equal((pointsAfter, copperAfter, count), (X.获取行动点(), g.Player.获取玩家铜钱(), XingdongManager.本月次数(id)));
        // An unchanged log and date show that a refusal writes nothing and lets no day pass, which
        // matters for action 1, since it moves the date when it succeeds.
        Assert.Equal((log, "1567-2-1"), (g.Gui.日志内容, g.Date));
    }

    [Theory]
    // action, its monthly limit, the toast once it is reached
    [InlineData(3, 3, "此项每月最多执行3次！")]
    [InlineData(4, 1, "此项每月最多执行1次！")]
    [InlineData(5, 1, "此项每月最多执行1次！")]
    [InlineData(6, 1, "此项每月最多执行1次！")]
    [InlineData(7, 1, "此项每月最多执行1次！")]
    [InlineData(8, 2, "此项每月最多执行2次！")]
    [InlineData(9, 1, "此项每月最多执行1次！")]
    [InlineData(10, 1, "此项每月最多执行1次！")]
    public void Each_limited_action_goes_as_often_as_its_limit_a_month_and_again_from_the_first(int id, int limit, string toast)
    {
        using var g = new TestGame();
        ActionTests.Skilled();
        ActionTests.SetCopper(g, 10_000);
        // The last day of March, so the single day passed below lands on the first of April.
        g.SetDate(1567, 3, 31);
        for (int i = 0; i < limit; i++) Do(g, id);
        // Each run costs one of the 15 points: action 3, done three times, leaves 12.
        Assert.Equal((15 - limit, limit), (X.获取行动点(), XingdongManager.本月次数(id)));

        // One run beyond the limit, which must cost no point and leave the counter where it is.
        Do(g, id);
        Assert.Equal(toast, g.Toasts.Last());
        Assert.Equal((15 - limit, limit), (X.获取行动点(), XingdongManager.本月次数(id)));

        // Set to 3 so that the 15 expected next day proves a refill to the full amount and not 15
        // added to what was left.
        X.设置行动点(3);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(("1567-4-1", 15, 0), (g.Date, X.获取行动点(), XingdongManager.本月次数(id)));
        Do(g, id);
        Assert.Equal((14, 1), (X.获取行动点(), XingdongManager.本月次数(id)));
    }

    [Fact]
    public void The_first_of_the_month_clears_every_counter_and_a_mid_month_day_none()
    {
        using var g = new TestGame();
        // The first day passed leads to the 31st and must clear nothing; the second leads to the
        // first of April and clears everything.
        g.SetDate(1567, 3, 30);
        foreach (int id in new[] { 3, 4, 5, 6, 7, 8, 9, 10 }) SetCount(g, id, 1);
        X.设置行动点(2);
        TimeManager.Instance.时间流逝逻辑();
        // Eight counters at 1 each add up to 8, so a single one cleared too early would lower the
        // sum.
        Assert.Equal((2, 8), (X.获取行动点(), new[] { 3, 4, 5, 6, 7, 8, 9, 10 }.Sum(XingdongManager.本月次数)));
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal((15, 0), (X.获取行动点(), new[] { 3, 4, 5, 6, 7, 8, 9, 10 }.Sum(XingdongManager.本月次数)));
    }

    /// <summary>
    /// Both rows spend one point. On the 14th that leaves 14; on the 31st the new month refills the
    /// points during the same action, so 15 is expected.
    /// </summary>
    [Theory]
    // the day of the odd job, the day it lets pass, the points after, the log's first line
    [InlineData(3, 14, "1567-3-15", 14, null)]
    [InlineData(3, 31, "1567-4-1", 15, "隆庆<color=black>1</color>年     <color=black>1567</color>年<color=black>4</color>月")]
    public void The_odd_job_pays_then_lets_a_day_pass_and_its_log_line_follows_that_days(int m, int d, string next, int points, string? header)
    {
        using var g = new TestGame();
        g.SetDate(1567, m, d);
        // Fixes the draw for the odd job's pay at 20, the amount the toast and the log line must
        // show.
        g.Random.For(XingdongManager.抽签码.打杂铜钱, 20);
        long copper = g.Player.获取玩家铜钱();
        var steps = new List<string>();
        // Collects the name of each step as the day runs. The observer sits on the shared manager,
        // so it is taken off again after the action.
        TimeManager.Instance.日程观察者 = steps.Add;
        // A marker line: finding it later shows that mid-month the log page was continued.
        g.Gui.新增日志("前一日");

        Do(g, 1);

        TimeManager.Instance.日程观察者 = null;
        Assert.Equal((next, points), (g.Date, X.获取行动点()));
        Assert.Contains("判断死亡", steps);   // the whole day's schedule ran, to its last step
        Assert.Contains("贴补家用完成！铜钱+20文", g.Toasts);
        string log = g.Gui.日志内容;
        // The pay line must be the last one, after whatever the passing day wrote.
        Assert.EndsWith("\r\n行动通知：贴补家用完成！获得铜钱<color=black>20</color>文。", log);
        // The copper total is compared only in the mid-month case; across the month's turn the pay
        // is checked through its toast and log line.
        if (header != null) Assert.StartsWith(header + "\r\n", log);          // the new month's page, then the odd job
        else Assert.Equal((copper + 20, true), (g.Player.获取玩家铜钱(), log.Contains("前一日\r\n")));
    }

    [Fact]
    public void A_dead_player_does_no_odd_job_and_no_day_passes()
    {
        using var g = new TestGame();
        g.Player.设置玩家存活状态(false);
        long copper = g.Player.获取玩家铜钱();
        string log = g.Gui.日志内容;
        // Called directly, so the refusal has to come from the logic itself and not from a button
        // or panel.
        X.行动界面_打杂逻辑();
        Assert.Equal(("1567-2-1", 15, copper, log), (g.Date, X.获取行动点(), g.Player.获取玩家铜钱(), g.Gui.日志内容));
        Assert.Empty(g.Toasts);
        // No draw was made, which shows that the method stopped before working out any pay.
        Assert.Equal(0, g.Random.Count(XingdongManager.抽签码.打杂铜钱));
    }

    [Fact]
    public void An_odd_job_on_the_day_a_life_ends_closes_the_panel_for_the_death_screen_and_no_more_can_be_done()
    {
        using var g = new TestGame();
        g.SetDate(1567, 3, 9);
        // With health at 1, either size of the loss brings it to zero, so the death does not
        // depend on the draw.
        g.Player.设置玩家健康值(1);   // the 10th takes 1 or 2
        Do(g, 1);
        Assert.Equal(("1567-3-10", false, false, true), (g.Date, g.Player.获取玩家存活状态(), X.行动界面.Active, OverManager.Instance.死亡界面.Active));
        Assert.EndsWith("\r\n行动通知：贴补家用完成！获得铜钱<color=black>15</color>文。", g.Gui.日志内容);

        // A second attempt after death changes nothing: the points stay at 14, one below the full
        // 15, from the first job only.
        X.行动界面_打杂逻辑();
        Assert.Equal(("1567-3-10", 14), (g.Date, X.获取行动点()));
    }

    /// <summary>
    /// The first row fails on points even though the standing is already emperor, so points are
    /// tested first. The second shows the emperor check coming before grade, rank and seal. The
    /// next four break one condition each, and the last passes with a single point and rank 3.
    /// </summary>
    [Theory]
    // points, standing, post grade, noble rank, seal, the toast (null: every condition holds)
    [InlineData(0, 3, 18, 1, true, "行动点不足！")]
    [InlineData(5, 3, 0, 0, false, "您已经是皇帝了！")]
    [InlineData(5, 1, 18, 1, true, "您不是官员身份！")]
    [InlineData(5, 2, 17, 1, true, "官职品级未达到条件！")]
    [InlineData(5, 2, 18, 0, true, "爵位等级未达到条件！")]
    [InlineData(5, 2, 18, 1, false, "您未拥有传国玉玺！")]
    [InlineData(1, 2, 18, 3, true, null)]
    public void Independence_tests_its_conditions_in_order_and_the_first_that_fails_changes_nothing(
        int points, int standing, int grade, int rank, bool seal, string? toast)
    {
        using var g = new TestGame();
        X.设置行动点(points);
        g.Player.设置玩家身份序号(standing);
        g.Player.设置玩家官职序号(grade);
        g.Player.设置玩家爵位序号(rank);
        g.Player.设置玩家传国玉玺状态(seal);
        int declared = 0;
        // Replaces the declaration with a counter, so the test sees whether it was called without
        // carrying it out.
        X.自立宣告 = () => declared++;

        Do(g, 11);

        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
        // The points are unchanged in every row, so even a successful declaration spends none at
        // this stage.
        Assert.Equal((toast == null ? 1 : 0, points, standing, true), (declared, X.获取行动点(), g.Player.获取玩家身份序号(), g.Player.获取玩家传国玉玺状态() == seal));
    }

    [Fact]
    public void The_points_survive_a_save_and_a_save_without_them_loads_a_full_month()
    {
        using var g = new TestGame();
        X.设置行动点(4);
        g.Player.设置玩家行动说书次数(2);
        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档2按钮");
        // Points and counter are moved away from the saved 4 and 2, so finding those values again
        // can only come from the load.
        X.设置行动点(9);
        g.Player.设置玩家行动说书次数(0);
        g.Slots.读取存档(2);
        Assert.Equal((4, 2), (X.获取行动点(), g.Player.获取玩家行动说书次数()));

        var older = g.Slots.创建存档();
        // A null point count stands for a save without one, and reading it gives the full 15 and
        // not 0.
        older.行动点 = null;
        X.读取存档记录(older);
        Assert.Equal(15, X.获取行动点());
    }

    /// <summary>
    /// The values just outside the range of 0 to 15. The error text repeats the number that was
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(-1)]
    public void A_saved_point_count_no_month_gives_is_refused(int points)
    {
        using var g = new TestGame();
        var s = g.Slots.创建存档();
        s.行动点 = points;
        Assert.Equal($"行动点 = {points}", XingdongManager.校验存档记录(s));
    }
}
