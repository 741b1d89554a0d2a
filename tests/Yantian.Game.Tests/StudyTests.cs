/*
 * Plays the study window the way a player does: a test builds a TestGame, opens the window by its
 * button, clicks a row by its 序号 and answers the question that follows. Results are read back from
 * XueyeData, the player's copper, the toasts and the log. The rules about cost and the monthly
 * point are tested on XueyeData directly, without the window. The managers are static instances,
 * so a test touches them only after it has constructed its TestGame.
 */
namespace Yantian.Tests;

public class StudyTests
{
    static XueyeData Studies => XueyeData.Instance;

    static void OpenStudies(TestGame g) => g.Host.Press("游戏界面_学业按钮");

    /// <summary>
    /// Single makes a missing or doubled row fail here. The row is looked up anew on each call, so
    /// no test holds on to a row from before a study.
    /// </summary>
    static NoItem Row(int id) => XueyeManager.Instance.学业界面_列表.Children.OfType<NoItem>().Single(r => r.序号 == id);

    /// <summary>
    /// The order is name, level, description, so index 1 is the level; colour tags are kept.
    /// </summary>
    static string[] RowTexts(int id) => Row(id).Children.OfType<TextView>().Select(t => t.Text).ToArray();

    [Fact]
    public void A_new_game_lists_six_studies_at_level_0_with_one_point()
    {
        using var g = new TestGame();
        OpenStudies(g);
        Assert.Equal("学业点\r\n<color=black>1</color>", XueyeManager.Instance.学业界面_学业点显示.Text);
        // The numbers skip 3, so they are not list positions: 文学 stands fifth but has number 6.
        Assert.Equal([1, 2, 4, 5, 6, 7], XueyeManager.Instance.学业界面_列表.Children.OfType<NoItem>().Select(r => r.序号));
        Assert.Equal(["文学", "<color=black>0</color>", "<color=black>提高你的学术</color>"], RowTexts(6));
        Assert.Equal(["经商", "剑术", "骑术", "话术", "文学", "武学"], Studies.学业列表.Select(s => s.名称));
        Assert.All(Studies.学业列表, s => Assert.Equal(0, s.等级));
    }

    [Fact]
    public void Studying_takes_the_copper_and_the_point_and_a_second_study_that_month_is_refused()
    {
        using var g = new TestGame();
        long copper = g.Player.获取玩家铜钱();
        OpenStudies(g);
        g.Ui.Click(Row(6));
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal("您确定要学习<color=black>文学</color>吗？此学业等级将提升至<color=black>1</color>级，您需消耗铜钱<color=black>100</color>文，并消耗学业点*<color=black>1</color>！", dlg.消息.Text);
        g.Ui.Click(dlg.确定按钮);

        Assert.Equal((1, 0, copper - 100), (Studies.获取学业等级(6), Studies.获取学业点(), g.Player.获取玩家铜钱()));
        Assert.Equal(["学习完成！"], g.Toasts);
        Assert.EndsWith("\r\n学业通知：学业<color=black>文学</color>等级已提升至<color=black>1</color>级。", g.LogText);
        Assert.Equal("<color=black>1</color>", RowTexts(6)[1]);
        Assert.Equal("学业点\r\n<color=black>0</color>", XueyeManager.Instance.学业界面_学业点显示.Text);

        // With the point spent, the refusal comes at the click itself, before a question is asked.
        g.Ui.Click(Row(7));
        Assert.Empty(g.Dialogs);
        Assert.Equal("您的学业点不足！", g.Toasts.Last());
    }

    [Theory]
    [InlineData(false, "学业点\r\n0")]   // the study confirmed, the window still open
    [InlineData(true, "学业点\r\n1")]    // opened again after the turn into the first of the month
    public void The_window_shows_the_point_and_the_levels_as_they_stand(bool turn, string points)
    {
        using var g = new TestGame();
        // 1567 is no leap year, so a single one-day turn from 28 February reaches 1 March.
        g.SetDate(1567, 2, 28);
        OpenStudies(g);
        g.Ui.Click(Row(6));
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        if (turn)
        {
            g.Host.Press("学业界面_关闭按钮");
            g.Host.Press("游戏界面_完成回合按钮");
            Assert.Equal("1567-3-1", g.Date);
            OpenStudies(g);
        }
        Assert.Equal((points, "1"), (g.Host.Text("学业界面_学业点显示"), Row(6).Children.OfType<TextView>().ElementAt(1).PlainText));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    public void The_first_of_the_month_sets_the_point_to_1_whether_or_not_it_was_used(int points, int expected)
    {
        using var g = new TestGame();
        Studies.设置学业点(points);
        // The first step only reaches the 28th and must leave the point alone; the second reaches
        // 1 March. Starting from 1 the result is still 1, so points are set and not added up.
        g.SetDate(1567, 2, 27);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(points, Studies.获取学业点());
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(expected, Studies.获取学业点());
    }

    [Theory]
    [InlineData(1, 0, 100)]
    [InlineData(6, 1, 200)]
    [InlineData(7, 14, 1500)]
    [InlineData(3, 0, 0)] // there is no study 3
    public void The_next_level_costs_100_copper_per_level_reached(int study, int level, int cost)
    {
        using var g = new TestGame();
        Studies.设置学业等级(study, level);
        // The cost is 100 × (level + 1): level 14 gives 1500. An unknown number costs 0 and reads
        // as level 0.
        Assert.Equal(cost, Studies.获取学业学习费用(study));
        Assert.Equal(study == 3 ? 0 : level, Studies.获取学业等级(study));
    }

    [Fact]
    public void Level_15_is_the_last_and_exactly_enough_copper_reaches_it()
    {
        using var g = new TestGame();
        Studies.设置学业等级(2, 14);
        // Leaves exactly 1500, the price of going from 14 to 15.
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() - 1500);
        OpenStudies(g);
        g.Ui.Click(Row(2));
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.Equal((15, 0L), (Studies.获取学业等级(2), g.Player.获取玩家铜钱()));

        // A point is given back so that the refusal can only come from the level.
        Studies.设置学业点(1);
        g.Ui.Click(Row(2));
        Assert.Empty(g.Dialogs);
        Assert.Equal("此学业已满级！", g.Toasts.Last());
        Assert.Equal(1, Studies.获取学业点());
    }

    [Fact]
    public void Too_little_copper_is_refused_when_confirmed_and_changes_nothing()
    {
        using var g = new TestGame();
        // One copper short of the 100 needed. The question still opens, since copper is checked on
        // confirming.
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() - 99);
        OpenStudies(g);
        g.Ui.Click(Row(5));
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
        Assert.Equal((0, 1, 99L), (Studies.获取学业等级(5), Studies.获取学业点(), g.Player.获取玩家铜钱()));
    }

    [Fact]
    public void The_merchants_son_starts_with_commerce_at_level_5()
    {
        using var g = new TestGame(newGame: false);
        g.NewGame("张", "三", 3);
        // In list order, so the 5 belongs to 经商.
        Assert.Equal([5, 0, 0, 0, 0, 0], Studies.学业列表.Select(s => s.等级));
    }
}
