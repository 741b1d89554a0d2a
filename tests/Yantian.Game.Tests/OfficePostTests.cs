/*
 * Tests the life of an official post: entry, the record drawn for it, promotion, resignation, and
 * the daily and monthly changes to troops, population, morale and reserves. A shared helper places
 * the player straight into a post, skipping the entry conditions, and queues the random numbers
 * its record will draw. The first test class calls single steps of the manager, while the second
 * passes a whole turn, because there the order of the steps decides the result. Player and office
 * records are reached through singletons, so a TestGame must be created first.
 */
namespace Yantian.Tests;

static class OfficePlay
{
    public static GuanjueManager Om => GuanjueManager.Instance;

    /// <summary>Puts the player straight into a post of the given system and grade, with the draws given for the new record.</summary>
    public static void Post(this TestGame g, int system, int grade, params int[] draws)
    {
        // Queued before the record is initialised below, since that is when the numbers are drawn.
        // Tests that do not depend on the drawn values leave them out.
        g.Random.Enqueue(draws);
        g.Player.设置玩家身份序号(身份码.官员);
        g.Player.设置玩家官职体系序号(system);
        g.Player.设置玩家官职序号(grade);
        // Comes after the identity, system and grade are set, and creates the record of the chosen
        // system only.
        if (system == 1) Om.初始化文官属性(); else Om.初始化武官属性();
    }

    /// <summary>
    /// Deducts the difference from the present balance. A target above the balance makes the
    /// difference negative, which adds money: from 700 to 1000 it deducts −300.
    /// </summary>
    public static void Copper(this TestGame g, long amount) => g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() - amount);
}

public class OfficePostTests
{
    static GuanjueManager Om => GuanjueManager.Instance;

    /// <summary>
    /// The third case is short of everything and the fourth of both fame and copper, so the single
    /// toast shows which condition is checked first.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 15, 200, "您成功任职！")]
    [InlineData(2, 2, 15, 200, "您成功任职！")]
    [InlineData(1, 1, 0, 0, "您的学业等级不足！")]     // the study is checked first, whatever else is short
    [InlineData(2, 2, 14, 0, "您的声望值不足！")]
    [InlineData(1, 2, 15, 199, "您的铜钱不足！")]
    public void Entry_needs_study_level_2_fame_15_and_200_copper_checked_in_that_order(int system, int study, int fame, long copper, string toast)
    {
        using var g = new TestGame();
        // Entry 6 holds the study for civil office and entry 7 the one for military office.
        XueyeData.Instance.设置学业等级(system == 1 ? 6 : 7, study);
        g.Player.设置玩家声望值(fame);
        g.Copper(copper);
        // A civil post draws four numbers and a military one three, as only the civil record has a
        // population.
        if (system == 1) { g.Random.Enqueue(37, 20000, 25, 40); Om.无官职_文官(); }
        else { g.Random.Enqueue(37, 25, 40); Om.无官职_武官(); }
        g.Confirm();
        Assert.Equal([toast], g.Toasts);
        bool taken = toast == "您成功任职！";
        // A successful entry spends exactly the 200文, leaving 0 and grade 1; a refusal leaves the
        // copper, status and grade untouched.
        Assert.Equal(taken ? (身份码.官员, system, 1, 0L) : (身份码.百姓, 0, 0, copper),
            (g.Player.获取玩家身份序号(), g.Player.获取玩家官职体系序号(), g.Player.获取玩家官职序号(), g.Player.获取玩家铜钱()));
        Assert.Equal(taken, (system == 1 ? Om.文官官职界面 : Om.武官官职界面).Active);
    }

    [Fact]
    public void A_new_civil_post_draws_its_territory_and_population_and_a_fresh_faction_record()
    {
        using var g = new TestGame();
        g.Post(1, 1, 37, 20000, 25, 40);
        Assert.Equal((37, 20000, 100, 1000000, 50000, 50000, 1),
            (Om.获取文官官职属地序号(), Om.获取文官人口(), Om.获取文官民心(), Om.获取文官储备铜钱(), Om.获取文官储备白银(), Om.获取文官储备粮食(), Om.获取文官待批政务()));
        Assert.Equal((25, 40, 0), (Om.获取第一派系影响力(), Om.获取第二派系影响力(), Om.获取我的派系序号()));
        // Upper bounds are exclusive: territory 1 to 140, population 18000 to 60000, and influence
        // 20 to 50 for each faction. Only the last four draws are compared, as creating the game
        // may draw too.
        Assert.Equal([(1, 141), (18000, 60001), (20, 51), (20, 51)], g.Random.Calls[^4..]);

        // A military post leaves the civil record alone; taking a post again replaces the faction record.
        Om.设置我的派系序号(2);
        g.Post(2, 1, 99, 31, 32);
        Assert.Equal((99, 200, 100, 1), (Om.获取武官官职属地序号(), Om.获取武官兵力(), Om.获取武官军心(), Om.获取武官待批军务()));
        Assert.Equal((31, 32, 0), (Om.获取第一派系影响力(), Om.获取第二派系影响力(), Om.获取我的派系序号()));
        Assert.Equal(37, Om.获取文官官职属地序号());
    }

    [Fact]
    public void A_second_confirmation_of_taking_a_post_charges_nothing_and_keeps_the_territory()
    {
        using var g = new TestGame();
        XueyeData.Instance.设置学业等级(6, 2);
        g.Player.设置玩家声望值(15);
        g.Copper(1000);
        g.Random.Enqueue(37, 20000, 25, 40);
        // Both questions are open before either is answered, so the check for an existing post has
        // to be made at confirmation and not only when asking.
        Om.无官职_文官();
        Om.无官职_文官();
        var dialogs = g.Dialogs;
        g.Ui.Click(dialogs[1].确定按钮);
        Assert.Equal("您成功任职！", g.Toasts[^1]);
        g.Ui.Click(dialogs[0].确定按钮);
        Assert.Equal("您已经有官职了！", g.Toasts[^1]);
        // One fee was taken, 1000 − 200 = 800, and neither the territory nor the number of civil
        // records changed.
        Assert.Equal((800L, 37, 1), (g.Player.获取玩家铜钱(), Om.获取文官官职属地序号(), Om.文官数据.Count));
    }

    /// <summary>Post points to rise from each grade to the next, 1 to 17.</summary>
    public static readonly TheoryData<int, int> Marks = new()
    {
        { 1, 100 }, { 2, 360 }, { 3, 540 }, { 4, 780 }, { 5, 1160 }, { 6, 1490 }, { 7, 1740 }, { 8, 2000 }, { 9, 2500 },
        { 10, 3000 }, { 11, 3600 }, { 12, 4200 }, { 13, 5000 }, { 14, 7000 }, { 15, 9000 }, { 16, 10000 }, { 17, 11000 },
    };

    /// <summary>
    /// Indexed by grade, with 0 for no post and 18 for the highest.
    /// </summary>
    static readonly string[] GradeNames =
        ["无", "从九品", "正九品", "从八品", "正八品", "从七品", "正七品", "从六品", "正六品", "从五品", "正五品", "从四品", "正四品", "从三品", "正三品", "从二品", "正二品", "从一品", "正一品"];

    /// <summary>
    /// Each mark is tried one point short and then exactly met. Promotion to office acts at once,
    /// without a confirmation dialog.
    /// </summary>
    [Theory]
    [MemberData(nameof(Marks))]
    public void Promotion_needs_the_grade_s_mark_and_keeps_the_points(int grade, int mark)
    {
        using var g = new TestGame();
        g.Post(1, grade);
        g.Player.设置玩家政绩值(mark - 1);
        Om.官职晋升_晋升();
        Assert.Equal((grade, "您的政绩值不足！"), (g.Player.获取玩家官职序号(), g.Toasts[^1]));

        g.Player.设置玩家政绩值(mark);
        // Opens the panels so that the check that promotion closes them is not met by panels that
        // were never open.
        Om.控制官爵界面显示();
        Om.控制官职界面显示();
        Om.控制官职晋升界面显示();
        Om.官职晋升_晋升();
        Assert.Equal((grade + 1, mark, "晋升完成！"), (g.Player.获取玩家官职序号(), g.Player.获取玩家政绩值(), g.Toasts[^1]));
        Assert.EndsWith("官职通知：您的官职品级晋升至<color=black>" + GradeNames[grade + 1] + "</color>。", g.LogText);
        Assert.False(Om.官职晋升界面.Active || Om.文官官职界面.Active || Om.官爵界面.Active);
    }

    [Fact]
    public void A_military_officer_rises_on_military_merit_and_the_top_grade_goes_no_further()
    {
        using var g = new TestGame();
        g.Post(2, 17);
        // Far more 政绩值 than any mark, to show that it does not help a military officer; only 军功值
        // counts.
        g.Player.设置玩家政绩值(50000);
        Om.官职晋升_晋升();
        Assert.Equal("您的军功值不足！", g.Toasts[^1]);
        // The mark for leaving grade 17, the same as for a civil officer.
        g.Player.设置玩家军功值(11000);
        Om.官职晋升_晋升();
        Assert.Equal(18, g.Player.获取玩家官职序号());
        Om.刷新官职晋升界面UI显示();
        Assert.Equal("您的官职品级已达到最高！", Om.官职晋升界面_晋升条件显示.Text);
        Om.官职晋升_晋升();
        Assert.Equal((18, "您的官职品级已达到最高！"), (g.Player.获取玩家官职序号(), g.Toasts[^1]));
    }

    [Fact]
    public void Resigning_cuts_both_merits_to_30_percent_rounded_up_once_and_keeps_the_nobility()
    {
        using var g = new TestGame();
        g.Post(1, 4);
        // 30% of 101 is 30.3 and becomes 31, while 1000 gives exactly 300. A second cut would
        // leave 10 and 90, so the result also proves that the second confirmation did nothing.
        g.Player.设置玩家政绩值(101);
        g.Player.设置玩家军功值(1000);
        g.Player.设置玩家爵位体系序号(1);
        g.Player.设置玩家爵位序号(2);
        // Two questions are opened before either is answered, so the second confirmation meets a
        // player who has already resigned.
        Om.官职界面_辞官();
        Om.官职界面_辞官();
        var dialogs = g.Dialogs;
        Assert.Equal("您确定要辞官吗？辞官后您的政绩值/军功值将减少70%！", dialogs[0].消息.Text);
        g.Ui.Click(dialogs[1].确定按钮);
        g.Ui.Click(dialogs[0].确定按钮);
        Assert.Equal(["辞官完成！", "您当前没有官职！"], g.Toasts);
        Assert.Equal((31, 300, 0, 0, 身份码.百姓), (g.Player.获取玩家政绩值(), g.Player.获取玩家军功值(), g.Player.获取玩家官职序号(), g.Player.获取玩家官职体系序号(), g.Player.获取玩家身份序号()));
        Assert.Equal((1, 2), (g.Player.获取玩家爵位体系序号(), g.Player.获取玩家爵位序号()));
    }

    [Fact]
    public void Troops_are_the_grade_times_600_after_a_day_and_a_civil_territory_grows_by_5_to_8()
    {
        using var g = new TestGame();
        g.Post(2, 5);
        // A new garrison starts at 200 whatever the grade; the daily calculation then sets it to 5
        // × 600 = 3000.
        Assert.Equal(200, Om.获取武官兵力());
        Om.官职兵力人口计算逻辑();
        Assert.Equal(3000, Om.获取武官兵力());

        g.Post(1, 3, 12, 20000);
        g.Random.Enqueue(8);
        Om.官职兵力人口计算逻辑();
        Assert.Equal(20008, Om.获取文官人口());
        // The upper bound is exclusive, so growth is 5 to 8, and the queued 8 turns 20000 into
        // 20008.
        Assert.Equal((5, 9), g.Random.Calls[^1]);
        // With grade 0 the same call must leave the population alone, although the civil record
        // still exists.
        g.Player.设置玩家官职序号(0);
        Om.官职兵力人口计算逻辑();
        Assert.Equal(20008, Om.获取文官人口());
    }

    [Theory]
    [InlineData(1, 1, 3000, 99, 150000, 100)]   // New Year: the reserve is 150000 whatever it held
    [InlineData(1, 5, 3000, 100, 3000, 100)]    // morale at 100 stays at 100
    [InlineData(2, 1, 70000, 40, 150000, 41)]
    public void The_first_of_a_month_raises_morale_and_New_Year_resets_the_silver_reserve(int system, int month, int silver, int morale, int silverAfter, int moraleAfter)
    {
        using var g = new TestGame();
        g.Post(system, 3);
        // Day 1 raises morale in any month tested, while the reserve is reset only when the month
        // is 1.
        g.SetDate(1570, month, 1);
        if (system == 1) { Om.设置文官储备白银(silver); Om.设置文官民心值(morale); }
        else { Om.设置武官储备白银(silver); Om.设置武官军心值(morale); }
        Om.官职界面相关逻辑();
        Assert.Equal((silverAfter, moraleAfter), system == 1 ? (Om.获取文官储备白银(), Om.获取文官民心()) : (Om.获取武官储备白银(), Om.获取武官军心()));
    }

    [Fact]
    public void Morale_stays_within_0_and_100_and_a_missing_record_reads_zero()
    {
        using var g = new TestGame();
        // No post has been taken yet, so there is no record to read.
        Assert.Equal((0, 0), (Om.获取文官民心(), Om.获取武官兵力()));
        // Writes without a record are dropped: the values still read 0 and no record is created.
        Om.增加文官民心值(5);
        Om.设置我的派系序号(2);
        Assert.Equal((0, 0), (Om.获取文官民心(), Om.获取我的派系序号()));
        Assert.Empty(Om.文官数据);
        g.Post(1, 1);
        Om.扣除文官民心值(130);
        Assert.Equal(0, Om.获取文官民心());
        // The largest int would wrap to a negative number in a plain addition to a positive value;
        // the result must stop at 100.
        Om.增加文官民心值(int.MaxValue);
        Assert.Equal(100, Om.获取文官民心());
        g.Post(2, 1);
        Om.扣除武官军心值(int.MaxValue);
        Assert.Equal(0, Om.获取武官军心());
    }
}

/// <summary>
/// Passes whole turns with the clock, so several daily and monthly steps act on the same record and
/// their order becomes visible.
/// </summary>
public class OfficeScheduleTests
{
    static GuanjueManager Om => GuanjueManager.Instance;

    [Fact]
    public void A_turn_sets_the_garrison_and_New_Year_judges_last_month_s_morale_before_it_rises()
    {
        using var g = new TestGame();
        g.Post(2, 7);
        Om.设置武官军心值(49);
        // The turn moves from the last day of the year to New Year, so the daily, monthly and
        // yearly steps fall together.
        g.SetDate(1570, 12, 31);
        TimeManager.Instance.时间流逝逻辑();
        // The garrison is 7 × 600 = 4200. Morale of 49 is judged first and earns no merit, then
        // rises to 50; in the other order the award would have been made.
        Assert.Equal((4200, 50, 0), (Om.获取武官兵力(), Om.获取武官军心(), g.Player.获取玩家功勋值()));
        Assert.Equal((150000, 3), (Om.获取武官储备白银(), Om.获取武官待批军务()));   // 1 + the fewest arrivals
        Assert.Contains("官职通知：您在官职属地的军心过低【低于50】，今年未获得功勋值。", g.LogText);
    }
    // automatic handling, pending on 30 April, merit, then on 1 May: grade, pending, merit
    [Theory]
    [InlineData(false, 9, 1000, 2, 11, 800)]   // 2 arrive and the backlog is judged the same day: a grade and 20% gone
    [InlineData(false, 7, 1000, 3, 9, 1000)]
    [InlineData(true, 1, 0, 3, 0, 21)]         // handled the day they arrive, 7 each: no backlog
    public void New_affairs_arrive_before_the_backlog_is_judged_and_before_the_automatic_handling(bool auto, int pending, int merit, int grade, int pendingAfter, int meritAfter)
    {
        using var g = new TestGame();
        g.Post(1, 3);
        Om.设置文官待批政务(pending);
        g.Player.设置玩家政绩值(merit);
        g.Player.设置玩家自动处理事务权限(auto);
        // Automatic handling needs both the permission and the switch, so the two are set
        // together.
        g.Player.设置玩家自动处理事务状态(auto);
        g.SetDate(1570, 4, 30);
        TimeManager.Instance.时间流逝逻辑();
        // With 9 pending, 2 arrivals make 11, which reaches the limit of ten: grade 3 falls to 2
        // and 1000 merit to 800, but the backlog stays. From 7 it reaches only 9 and nothing is
        // lost. Handled automatically, 1 + 2 affairs bring 3 × 7 = 21.
        Assert.Equal((grade, pendingAfter, meritAfter), (g.Player.获取玩家官职序号(), Om.获取文官待批政务(), g.Player.获取玩家政绩值()));
    }
}
