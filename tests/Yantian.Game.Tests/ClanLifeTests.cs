/*
 * Plays the clan screens and the clan's daily rules on a test host: the first class presses
 * buttons and reads texts, the second moves the calendar and watches life, health and mood. A new
 * game holds the player and both parents, ids 1 and 2; Add puts in further members and returns
 * their ids. A member's life of 0 means dead but not yet announced, and -100 means the death has
 * been dealt with. Scripted random numbers are used up in the order the rules ask for them, and
 * the recorded ranges exclude their upper bound, so (5, 11) gives 5 to 10.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>
/// Confirm returns the text of the open question and presses its OK. A refusal toast seen after
/// Confirm therefore comes from a check made at OK, while a toast with no dialog comes from a check
/// made when the button was pressed.
/// </summary>
public class ClanScreenTests
{
    [Fact]
    public void The_clan_list_shows_every_member_in_order_the_dead_included()
    {
        using var g = new TestGame();
        int wife = Add(3, age: 18, life: -100, health: 0, name: "婉");
        int son = Add(5, age: 2, health: 45, name: "安");
        g.OpenClan();
        Assert.True(Jm.家族界面.Active);
        // The player, two parents and the son make 4. The player counts although he has no row,
        // and the dead wife has a row but takes no room.
        Assert.Equal("房屋容纳人数：4人/5人", g.Host.Text("家族界面_容纳人数显示"));
        Assert.Equal(
        [
            ["李承", "38岁", "100", "父", "良好"],
            ["赵静", "38岁", "100", "母", "良好"],
            ["刘婉", "18岁", "0", "妻", "已逝"],
            ["刘安", "2岁", "45", "子", "抱恙"],
        ], Rows.Select(RowTexts));
        Assert.Equal([1, 2, wife, son], Rows.Select(r => r.序号));
        // The dead wife's whole row is in faded ink, the living rows are not.
        Assert.Equal([false, false, true, false], Rows.Select(r => r.Children.OfType<TextView>().All(t => t.Color == Palette.Muted)));
        // The check above gives false for a row as soon as one of its cells is unfaded, so this
        // one makes sure that not a single cell of a living row is faded.
        Assert.All(Rows.Where(r => r.序号 != wife).SelectMany(r => r.Children.OfType<TextView>()), t => Assert.NotEqual(Palette.Muted, t.Color));

        g.Host.Press("家族界面_关闭按钮");
        Assert.False(Jm.家族界面.Active);
        Assert.Empty(Rows);
    }

    [Fact]
    public void A_long_clan_scrolls_to_its_last_row()
    {
        using var g = new TestGame();
        // Fourteen sons and the two parents make 16 rows, enough to push the last one out of the
        // visible part of the list.
        for (int i = 0; i < 14; i++) Add(5);
        g.OpenClan();
        var last = Rows[^1];
        Assert.False(g.Ui.Reachable(last, out _));
        // The value 0 is the bottom of the list. Without this step the click would aim at a row
        // just shown to be out of reach.
        Jm.家族界面_列表区域.Scrollbar.Value = 0;
        g.ClickRow(last.序号);
        Assert.True(Jm.家族成员详情界面.Active);
    }

    [Fact]
    public void A_dead_members_row_opens_nothing()
    {
        using var g = new TestGame();
        int dead = Add(4, life: -100);
        g.OpenClan();
        g.ClickRow(dead);
        Assert.Equal(["此成员已逝世！"], g.Toasts);
        Assert.False(Jm.家族成员详情界面.Active);
    }

    /// <summary>
    /// Relation 1 is the father, 3 the wife, 4 a concubine, 5 a son and 6 a daughter. Only children
    /// get the marriage lines, and only the son gets the three abilities as well. The parent case
    /// opens the father already in the game instead of adding a member.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, "健康值：100\r\n年龄：38岁\r\n关系：父\r\n个人状态：良好")]
    [InlineData(3, false, true, "健康值：100\r\n年龄：20岁\r\n关系：妻\r\n个人状态：良好")]
    [InlineData(4, false, true, "健康值：100\r\n年龄：20岁\r\n关系：妾\r\n个人状态：良好")]
    [InlineData(6, false, false, "健康值：100\r\n年龄：20岁\r\n关系：女\r\n个人状态：良好\r\n成婚状态：未婚\r\n成婚年数：0年")]
    [InlineData(5, false, false, "健康值：100\r\n年龄：20岁\r\n关系：子\r\n个人状态：良好\r\n成婚状态：已婚\r\n成婚年数：3年\r\n军事能力：7\r\n政治能力：8\r\n商业能力：9")]
    public void Details_show_what_the_relation_has(int relation, bool parent, bool spouse, string info)
    {
        using var g = new TestGame();
        int id = parent ? 1 : Add(relation, name: "甲");
        if (relation == 5)
        {
            // Set before the panel opens, because its text is checked right after opening. The
            // abilities differ from each other so that two swapped lines would fail the test.
            var m = Member(id);
            (m.成婚状态, m.成婚年数, m.军事能力, m.政治能力, m.商业能力) = (true, 3, 7, 8, 9);
        }
        g.OpenMember(id);
        Assert.True(Jm.家族成员详情界面.Active);
        Assert.Equal(parent ? "李承" : "刘甲", g.Host.Text("家族成员详情_姓名显示"));
        Assert.Equal(info, g.Host.Text("家族成员详情_信息显示"));
        Assert.Equal(spouse, Jm.家族成员详情妻妾界面.Active);
        Assert.Equal(relation is 5 or 6, Jm.家族成员详情子女界面.Active);
        Assert.Equal(id, Jm.预操作家族成员号);
    }

    [Fact]
    public void Renaming_asks_costs_100_and_keeps_the_surname()
    {
        using var g = new TestGame();
        g.OpenMember(2);
        g.Host.Press("家族成员详情_更名按钮");
        g.Host.Press("家族更名_更名按钮");
        // The empty name is refused at the button, before any question is asked or money taken.
        Assert.Equal(["请输入名称！"], g.Toasts);
        Assert.Empty(g.Dialogs);

        g.Host.Type("家族更名_名称输入框", "素娥");
        g.Host.Press("家族更名_更名按钮");
        Assert.Equal("您确定要更改名称吗？更改后其姓名为<color=black>赵素娥</color>，这将花费铜钱<color=black>100</color>文！", g.Confirm());
        // The game starts with 3200 文, so 3100 shows that the fee was taken once.
        Assert.Equal(("赵", "素娥", 3100L), (Store.获取家族成员姓氏(2), Store.获取家族成员名称(2), g.Player.获取玩家铜钱()));
        Assert.Contains("更名完成！", g.Toasts);
        Assert.False(Jm.家族更名界面.Active);
        Assert.Equal("赵素娥", g.Host.Text("家族成员详情_姓名显示"));
        // The list row under the panel must show the new name too, without the clan screen being
        // opened again.
        Assert.Equal("赵素娥", RowTexts(Rows[1])[0]);

        // Opening again starts from an empty input; with 99 文 the confirmation's OK refuses.
        g.Player.扣除玩家铜钱(3100 - 99);
        g.Host.Press("家族成员详情_更名按钮");
        Assert.Equal("", g.Host.Text("家族更名_名称输入框"));
        g.Host.Type("家族更名_名称输入框", "月");
        g.Host.Press("家族更名_更名按钮");
        g.Confirm();
        Assert.Equal(("素娥", 99L), (Store.获取家族成员名称(2), g.Player.获取玩家铜钱()));
        Assert.Equal("您的铜钱不足！", g.Toasts[^1]);
    }

    [Fact]
    public void The_physician_heals_each_living_member_by_its_own_draw()
    {
        using var g = new TestGame();
        Member(1).成员健康值 = 97;
        Member(2).成员健康值 = 40;
        int dead = Add(4, life: -100, health: 0);
        g.OpenAffairs();
        g.Host.Press("家族事务_医治按钮");
        // Forgets earlier draws, so that the list checked below holds only those made by the
        // treatment.
        g.Random.Calls.Clear();
        // The father goes from 97 to 107 and is capped at 100; the mother goes from 40 to 46. The
        // dead concubine uses no draw, so two numbers are enough.
        g.Random.Enqueue(10, 6);
        Assert.Equal("您确定要花费铜钱500文寻请名医为家族成员诊治吗？\r\n【每位家族成员随机恢复5-10点健康值】", g.Confirm());
        Assert.Equal([(5, 11), (5, 11)], g.Random.Calls);
        Assert.Equal((100, 46, 0), (Member(1).成员健康值, Member(2).成员健康值, Member(dead).成员健康值));
        Assert.Equal(2700, g.Player.获取玩家铜钱());
        Assert.Equal(["诊治完成！"], g.Toasts);
        Assert.Equal("46", RowTexts(Rows[1])[2]);

        // Leaves 499, one short of the price. The question still opens, and OK refuses without
        // healing anyone or taking money.
        g.Player.扣除玩家铜钱(2700 - 499);
        g.Host.Press("家族事务_医治按钮");
        g.Confirm();
        Assert.Equal((499L, 46), (g.Player.获取玩家铜钱(), Member(2).成员健康值));
        Assert.Equal("您的铜钱不足！", g.Toasts[^1]);
    }

    /// <summary>
    /// A dead wife stays listed only while no living wife has taken her place. Dead concubines,
    /// sons and daughters go in both cases, and the dead father stays in both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hiding_the_dead_keeps_parents_and_a_dead_wife_with_no_living_successor(bool livingWife)
    {
        using var g = new TestGame();
        Member(1).成员生命值 = -100;
        int firstWife = Add(3, life: -100);
        int concubine = Add(4, life: -100), son = Add(5, life: -100), daughter = Add(6, life: -100);
        int living = Add(5);
        // Died today and not yet announced: not hidden until the death is announced.
        int newlyDead = Add(4, life: 0);
        int secondWife = livingWife ? Add(3) : 0;
        g.OpenAffairs();
        g.Host.Press("家族事务_删除已逝成员按钮");
        Assert.Equal("您确定要隐藏部分已逝成员吗？", g.Confirm());
        int[] kept = livingWife ? [1, 2, living, newlyDead, secondWife] : [1, 2, firstWife, living, newlyDead];
        // Hiding takes the members out of the store's own list, not just out of the rows on
        // screen, and leaves the others in their order.
        Assert.Equal(kept, Store.家族成员列表.Select(m => m.成员序号));
        Assert.Equal(["隐藏完成！"], g.Toasts);
        Assert.Equal(kept, Rows.Select(r => r.序号));
        Assert.DoesNotContain(concubine, Rows.Select(r => r.序号));
        Assert.DoesNotContain(son, Rows.Select(r => r.序号));
        Assert.DoesNotContain(daughter, Rows.Select(r => r.序号));
    }

    [Fact]
    public void Only_a_concubine_can_be_expelled()
    {
        using var g = new TestGame();
        int wife = Add(3), concubine = Add(4);
        g.OpenMember(wife);
        g.Host.Press("家族成员详情_驱逐按钮");
        // The question is asked for the wife as well; the refusal comes only at OK.
        Assert.Equal("您确定要将其驱逐吗？", g.Confirm());
        Assert.Equal(["不可驱逐正妻！"], g.Toasts);
        Assert.NotNull(Store.查找家族成员(wife));

        // Closing the details uncovers the list, which is still open, so the concubine's row can
        // be clicked.
        g.Host.Press("家族成员详情界面_关闭按钮");
        g.ClickRow(concubine);
        g.Host.Press("家族成员详情_驱逐按钮");
        g.Confirm();
        Assert.Null(Store.查找家族成员(concubine));
        Assert.Equal("驱逐完成！", g.Toasts[^1]);
        Assert.False(Jm.家族成员详情界面.Active);
        Assert.Equal([1, 2, wife], Rows.Select(r => r.序号));
        // The room is free again: the player, two parents and the wife are 4, where the concubine
        // had made 5.
        Assert.Equal("房屋容纳人数：4人/5人", g.Host.Text("家族界面_容纳人数显示"));
    }

    [Fact]
    public void Giving_a_child_away_removes_it_for_good()
    {
        using var g = new TestGame();
        int son = Add(5, age: 3);
        g.OpenMember(son);
        g.Host.Press("家族成员详情_过继按钮");
        Assert.Equal("您确定要将其过继吗？", g.Confirm());
        Assert.Null(Store.查找家族成员(son));
        Assert.Equal(["过继完成！"], g.Toasts);
        Assert.False(Jm.家族成员详情界面.Active);
        Assert.Equal([1, 2], Rows.Select(r => r.序号));
    }
}

/// <summary>
/// Day moves the calendar on by one day and runs its rules. DayWith does the same with draws
/// scripted for the named rule, and returns the ranges asked for under each name, so a missing name
/// means that the rule drew nothing.
/// </summary>
public class ClanLifeTests
{
    [Fact]
    public void One_year_left_on_new_years_eve_dies_on_new_years_day_with_a_funeral()
    {
        using var g = new TestGame();
        Member(1).成员生命值 = 1;
        g.SetDate(1567, 12, 31);
        // The mother's health chance is missed; the death costs 15 mood.
        var asked = g.DayWith(("家族成员健康降低", [3]), ("家族成员存活", [15]));
        // The 1st is a day for health draws, yet only the mother has one: the new year has already
        // taken the father's last year, and the dead are passed over.
        Assert.Equal([(0, 5)], asked["家族成员健康降低"]);
        Assert.Equal([(10, 21)], asked["家族成员存活"]);
        Assert.Equal((-100, 0, 39), (Member(1).成员生命值, Member(1).成员健康值, Member(1).成员年龄));
        Assert.Equal((29, 39), (Member(2).成员生命值, Member(2).成员年龄));
        // The death takes the scripted 15; the other 1 is lost that day apart from the draw.
        Assert.Equal(100 - 1 - 15, g.Player.获取玩家心情值());
        Assert.True(EventManager.Instance.随机事件界面.Active);
        Assert.Equal("哀讯", g.Host.Text("随机事件_标题显示"));
        Assert.StartsWith("您的父亲李承于1568年1月1日逝世，终年39岁。", g.Host.Text("随机事件_内容显示"));
    }

    /// <summary>
    /// With health at 0 a member loses one year of life each day: 3 becomes 2, then 1, and on March
    /// 5 it reaches 0, which is announced and turned into -100.
    /// </summary>
    [Fact]
    public void Health_at_zero_eats_a_year_a_day_and_the_death_is_announced_once()
    {
        using var g = new TestGame();
        g.SetDate(1567, 3, 2);
        var m = Member(2);
        (m.成员健康值, m.成员生命值) = (0, 3);
        var lives = new List<int>();
        for (int i = 0; i < 2; i++) { Day(); lives.Add(m.成员生命值); }
        Assert.Equal([2, 1], lives);
        Assert.False(EventManager.Instance.随机事件界面.Active);

        // Read just before the fatal day, so that the difference is the cost of the death alone.
        // That draw is not scripted and gives 10, the bottom of its range.
        int mood = g.Player.获取玩家心情值();
        Day();
        Assert.Equal(-100, m.成员生命值);
        Assert.True(EventManager.Instance.随机事件界面.Active);
        Assert.Equal(mood - 10, g.Player.获取玩家心情值());
        Assert.StartsWith("您的母亲赵静于1567年3月5日逝世", g.Host.Text("随机事件_内容显示"));

        // The funeral panel has to be closed first, or the check below could not tell a second
        // announcement from the panel still standing open.
        g.Host.Press("随机事件_按钮3");
        g.Random.Calls.Clear();
        // Runs to March 8, short of the health draws on the 10th.
        Days(3);
        Assert.False(EventManager.Instance.随机事件界面.Active);
        Assert.Equal((-100, mood - 10), (m.成员生命值, g.Player.获取玩家心情值()));
        Assert.DoesNotContain((10, 21), g.Random.Calls);
    }

    [Fact]
    public void Two_deaths_in_one_day_show_one_funeral_panel_but_both_are_in_the_log()
    {
        using var g = new TestGame();
        g.SetDate(1567, 3, 2);
        (Member(1).成员健康值, Member(1).成员生命值) = (0, 1);
        (Member(2).成员健康值, Member(2).成员生命值) = (0, 1);
        // Each death makes its own mood draw, so two numbers are scripted although only one panel
        // appears.
        g.DayWith(("家族成员存活", [12, 13]));
        // The panel shows the later death, as the rules have it; the log keeps the father's too.
        Assert.StartsWith("您的母亲赵静于1567年3月3日逝世", g.Host.Text("随机事件_内容显示"));
        Assert.Contains("家族通知：您的<color=black>父亲李承</color>于<color=black>1567</color>年<color=black>3</color>月<color=black>3</color>日逝世，终年<color=black>38</color>岁。", g.LogText);
        Assert.Contains("家族通知：您的<color=black>母亲赵静</color>于<color=black>1567</color>年<color=black>3</color>月<color=black>3</color>日逝世，终年<color=black>38</color>岁。", g.LogText);
    }

    [Fact]
    public void A_death_with_no_known_relation_costs_mood_once_and_raises_no_funeral()
    {
        using var g = new TestGame();
        // Relation 7 has no title for a funeral text. With health 0 and one year left, the member
        // dies on the next day.
        int stranger = Add(7, life: 1, health: 0);
        g.SetDate(1567, 3, 2);
        var asked = g.DayWith(("家族成员存活", [14]));
        Assert.Equal([(10, 21)], asked["家族成员存活"]);
        Assert.Equal((-100, 0, 100 - 14), (Member(stranger).成员生命值, Member(stranger).成员健康值, g.Player.获取玩家心情值()));
        Assert.False(EventManager.Instance.随机事件界面.Active);

        // The -100 set on the day before keeps the death from being charged again.
        Day();
        Assert.Equal((-100, 100 - 14), (Member(stranger).成员生命值, g.Player.获取玩家心情值()));
    }

    [Fact]
    public void New_year_ages_only_the_living_and_counts_years_of_married_sons()
    {
        using var g = new TestGame();
        int married = Add(5, age: 20, life: 40), single = Add(5, age: 17, life: 40), dead = Add(5, age: 30, life: -100);
        Member(married).成婚状态 = true;
        // Married as well, so that his count staying at 0 can only be due to his being dead.
        Member(dead).成婚状态 = true;
        g.SetDate(1567, 12, 31);
        Day();
        Assert.Equal((21, 39, 1), (Member(married).成员年龄, Member(married).成员生命值, Member(married).成婚年数));
        Assert.Equal((18, 39, 0), (Member(single).成员年龄, Member(single).成员生命值, Member(single).成婚年数));
        Assert.Equal((30, -100, 0), (Member(dead).成员年龄, Member(dead).成员生命值, Member(dead).成婚年数));
    }

    [Fact]
    public void Health_falls_on_days_1_10_and_20_by_a_one_in_five_chance()
    {
        using var g = new TestGame();
        int dead = Add(4, life: -100, health: 50);
        g.SetDate(1567, 3, 9);
        // Day 10: the father is hit (0) and loses 2; the mother is missed (4); the dead draw nothing.
        var asked = g.DayWith(("家族成员健康降低", [0, 2, 4]));
        Assert.Equal((98, 100, 50), (Member(1).成员健康值, Member(2).成员健康值, Member(dead).成员健康值));
        // Two draws for the father, first whether he is hit and then how much he loses (1 or 2),
        // followed by a single one for the mother, who is missed.
        Assert.Equal([(0, 5), (1, 3), (0, 5)], asked["家族成员健康降低"]);

        Assert.False(g.DayWith(("家族成员健康降低", [])).ContainsKey("家族成员健康降低")); // day 11
    }
}
