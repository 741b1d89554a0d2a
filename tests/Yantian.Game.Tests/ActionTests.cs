/*
 * Plays the actions of the panel through the interface and compares the player's figures before
 * and after. Each test builds its own TestGame and, where the outcome matters, sets copper, study
 * levels and scripted draws before the action runs. The shared helpers then open the panel, click
 * a row and confirm its question, while a snapshot of five figures taken on both sides shows what
 * moved. Some helpers are internal, so other tests of the assembly can call them too.
 */
namespace Yantian.Tests;

/// <summary>The action panel: its rows and questions, each action's outcome and refusals, the month's points and limits.</summary>
public class ActionTests
{
    static XingdongManager X => XingdongManager.Instance;
    /// <summary>
    /// Turns the short names in the test data into the game's own draw rules. An unknown name
    /// throws, so a misspelt row fails instead of running on a draw nobody scripted.
    /// </summary>
    static 抽签 签(string name) => name switch
    {
        "打杂" => XingdongManager.抽签码.打杂铜钱,
        "行善" => XingdongManager.抽签码.行善判定,
        "行善声望" => XingdongManager.抽签码.行善声望,
        "狩猎" => XingdongManager.抽签码.狩猎粮食,
        "对手" => XingdongManager.抽签码.比拼对手等级,
        "醉汉" => XingdongManager.抽签码.说书醉汉,
        "说书" => XingdongManager.抽签码.说书铜钱,
        "调养" => XingdongManager.抽签码.调养判定,
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Finds the row by its 序号, not by its position in the list. Single throws when no row or more
    /// than one carries the number, so a duplicate is caught here as well.
    /// </summary>
    internal static NoItem Row(int id) => X.行动界面_列表.Children.OfType<NoItem>().Single(r => r.序号 == id);

    /// <summary>
    /// Presses the button only while the panel is inactive, so callers may use it again after an
    /// action whether or not the panel stayed open.
    /// </summary>
    internal static void Open(TestGame g) { if (!X.行动界面.Active) g.Host.Press("游戏界面_行动按钮"); }

    /// <summary>Clicks the action's row and confirms its question.</summary>
    internal static void Do(TestGame g, int id)
    {
        Open(g);
        g.Ui.Click(Row(id));
        // Takes the last dialog in the list, which is the question raised by the click just
        // before.
        g.Ui.Click(g.Dialogs.Last().确定按钮);
    }

    internal static void SetCopper(TestGame g, long copper)
    {
        // Takes away the whole balance first, so the player ends with exactly the given amount
        // whatever a new game starts with.
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱());
        g.Player.增加玩家铜钱(copper);
    }

    /// <summary>Every study at the level the contests and storytelling ask for.</summary>
    internal static void Skilled(int level = 10)
    {
        // The default of 10 is the lowest level the questions ask for, so a contest or
        // storytelling is allowed with nothing to spare.
        foreach (int s in new[] { 2, 4, 5, 6, 7 }) XueyeData.Instance.设置学业等级(s, level);
    }

    /// <summary>
    /// Returns a tuple of plain values: two snapshots compare by value in one assertion, and an
    /// earlier one keeps its figures while the game goes on.
    /// </summary>
    static (long Copper, int Fame, long Grain, int Health, int Mood) State(TestGame g) =>
        (g.Player.获取玩家铜钱(), g.Player.获取玩家声望值(), JiazuData.Instance.获取家族粮食(), g.Player.获取玩家健康值(), g.Player.获取玩家心情值());

    /// <summary>
    /// The expected description is given without colour markup, which the test adds around it; the
    /// question is compared word for word, markup included.
    /// </summary>
    [Theory]
    [InlineData(1, "贴补家用", "随机获得铜钱(15～20)文", "您确定要贴补家用吗？【时间会快进一日】")]
    [InlineData(2, "行善", "随机获得声望(1～3)点", "您确定要行善吗？这将消耗铜钱<color=black>88</color>文！")]
    [InlineData(3, "狩猎", "狩猎成果将自动换为粮食", "您确定要狩猎吗？")]
    [InlineData(4, "比文", "比拼文学", "您确定要比文吗？您需学业【文学】等级达到10级并花费铜钱60文，您若胜利则获得铜钱120文，若平局则返还铜钱60文！")]
    [InlineData(5, "比武", "比拼武学", "您确定要比武吗？您需学业【武学】等级达到10级并花费铜钱60文，您若胜利则获得铜钱120文，若平局则返还铜钱60文！")]
    [InlineData(6, "论剑", "比拼剑术", "您确定要论剑吗？您需学业【剑术】等级达到10级并花费铜钱60文，您若胜利则获得铜钱120文，若平局则返还铜钱60文！")]
    [InlineData(7, "赛马", "比拼骑术", "您确定要赛马吗？您需学业【骑术】等级达到10级并花费铜钱60文，您若胜利则获得铜钱120文，若平局则返还铜钱60文！")]
    [InlineData(8, "说书", "说评书", "您确定要说书吗？您需学业【话术】等级达到10级。")]
    [InlineData(9, "健体", "回复健康值(1～2)点", "您确定要健体吗？")]
    [InlineData(10, "修身", "回复心情值(1～2)点", "您确定要修身吗？")]
    [InlineData(11, "自立", "自立一方，争夺天下", "您确定要自立吗？您的官职品级需达到<color=black>正一品</color>，爵位需达到<color=black>伯爵</color>，且需拥有<color=black>传国玉玺</color>，您将放弃您的官职以及爵位，并以您的官职属地为根基，开弓没有回头箭，请您慎重决定！\r\n【传国玉玺可通过成就兑换获取，自立后请阅读国家帮助界面内容，国破将无法继承与复活。】")]
    public void Each_row_shows_its_action_and_asks_its_question_changing_nothing_until_confirmed(int id, string title, string text, string question)
    {
        using var g = new TestGame();
        Open(g);
        Assert.Equal(Enumerable.Range(1, 11), X.行动界面_列表.Children.OfType<NoItem>().Select(r => r.序号));
        Assert.Equal([title, "<color=black>" + text + "</color>"], Row(id).Children.OfType<TextView>().Select(t => t.Text));
        Assert.Equal("行动点:<color=black>15</color>", g.Host.Get<TextView>("行动界面_行动点显示").Text);

        var before = State(g);
        g.Ui.Click(Row(id));
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal(question, dlg.消息.Text);
        // Asking must cost nothing: the figures, the 15 points and the date are compared after the
        // question appears, and the figures and points again after it is cancelled.
        Assert.Equal((before, 15, "1567-2-1"), (State(g), X.获取行动点(), g.Date));
        g.Ui.Click(dlg.取消按钮);
        Assert.Equal((before, 15), (State(g), X.获取行动点()));
    }

    /// <summary>
    /// The outcome of each action (no day passing) for scripted draws: what it changes, its toast and its log line.
    /// Health and mood start at 50; the studies at the level given.
    /// </summary>
    [Theory]
    [InlineData(2, 10, "行善=80", -88, 1, 0, 0, 0, "行善完成！声望值+1", "行动通知：行善完成！获得声望值*<color=black>1</color>。")]
    [InlineData(2, 10, "行善=81 行善声望=3", -88, 3, 0, 0, 0, "行善完成！声望值+3", "行动通知：行善完成！获得声望值*<color=black>3</color>。")]
    [InlineData(3, 10, "狩猎=7", 0, 0, 7, 0, 0, "狩猎完成！家族储粮+7斤", "行动通知：狩猎完成！您用猎物换了<color=black>7</color>斤粮食。")]
    [InlineData(3, 10, "狩猎=1", 0, 0, 1, 0, 0, "狩猎完成！家族储粮+1斤", "行动通知：狩猎完成！您用猎物换了<color=black>1</color>斤粮食。")]
    [InlineData(4, 10, "对手=9", 60, 0, 0, 0, 0, "比拼完成，胜利！", "行动通知：你学识渊博，对方不及，胜利。【铜钱+120】")]
    [InlineData(4, 10, "对手=10", 0, 0, 0, 0, 0, "比拼完成，平局！", "行动通知：二人皆学识渊博，不分胜负，平局。【费用已退回】")]
    [InlineData(4, 10, "对手=13", -60, 0, 0, 0, 0, "比拼完成，失败！", "行动通知：对方学识渊博，你不及其，失败。")]
    [InlineData(5, 12, "对手=9", 60, 0, 0, 0, 0, "比拼完成，胜利！", "行动通知：你武艺高强，对方不及，胜利。【铜钱+120】")]
    [InlineData(6, 15, "对手=15", 0, 0, 0, 0, 0, "比拼完成，平局！", "行动通知：二人皆剑术精湛，不分胜负，平局。【费用已退回】")]
    [InlineData(7, 11, "对手=14", -60, 0, 0, 0, 0, "比拼完成，失败！", "行动通知：对方骑术精湛，你不及其，失败。")]
    [InlineData(8, 10, "醉汉=1 说书=25", 25, 0, 0, 0, 0, "说书完成！", "行动通知：说书完成！获得铜钱<color=black>25</color>文。")]
    [InlineData(8, 10, "醉汉=30 说书=15", 15, 0, 0, 0, 0, "说书完成！", "行动通知：说书完成！获得铜钱<color=black>15</color>文。")]
    [InlineData(8, 10, "醉汉=0", 0, 0, 0, 0, 0, "说书完成！", "行动通知：说书期间一名醉汉砸了场子。")]
    [InlineData(9, 10, "调养=80", 0, 0, 0, 1, 0, "健体完成！健康值+1", "行动通知：健体完成！健康值+<color=black>1</color>。")]
    [InlineData(9, 10, "调养=100", 0, 0, 0, 2, 0, "健体完成！健康值+2", "行动通知：健体完成！健康值+<color=black>2</color>。")]
    [InlineData(10, 10, "调养=0", 0, 0, 0, 0, 1, "修身完成！心情值+1", "行动通知：修身完成！心情值+<color=black>1</color>。")]
    [InlineData(10, 10, "调养=81", 0, 0, 0, 0, 2, "修身完成！心情值+2", "行动通知：修身完成！心情值+<color=black>2</color>。")]
    public void An_action_pays_draws_and_reports_its_outcome_spending_one_point_and_counting_once(
        int id, int level, string draws, long copper, int fame, long grain, int health, int mood, string toast, string log)
    {
        using var g = new TestGame();
        // Each draw is written as name=value with spaces between, so "醉汉=1 说书=25" scripts two
        // rules. They must be set before the action runs, since it draws as it is confirmed.
        foreach (var d in draws.Split(' '))
            g.Random.For(签(d.Split('=')[0]), int.Parse(d.Split('=')[1]));
        Skilled(level);
        // The balance covers the contest stake of 60 and the charity cost of 88. Expected copper
        // is the net change: a win pays 60 and receives 120, giving 60; a draw gets its 60 back,
        // giving 0; a loss gives -60.
        SetCopper(g, 1000);
        g.Player.设置玩家健康值(50);
        g.Player.设置玩家心情值(50);
        // Taken after the set-up, so that the differences below hold only what the action itself
        // changed.
        var before = State(g);

        Do(g, id);

        var after = State(g);
        Assert.Equal((copper, fame, grain, health, mood),
            (after.Copper - before.Copper, after.Fame - before.Fame, after.Grain - before.Grain, after.Health - before.Health, after.Mood - before.Mood));
        Assert.Equal([toast], g.Toasts);
        // The log keeps earlier lines, so only its end is compared; the leading line break proves
        // the message stands on a line of its own.
        Assert.EndsWith("\r\n" + log, g.Gui.日志内容);
        Assert.Equal((14, id == 2 ? 0 : 1), (X.获取行动点(), XingdongManager.本月次数(id)));   // charity has no counter
        Assert.Equal("行动点:<color=black>14</color>", g.Host.Get<TextView>("行动界面_行动点显示").Text);
        // Counts the draws made under the scripted rules and expects as many as were scripted, so
        // a scripted draw that is never used, or used twice, shows up. Draws under other rules are
        // not counted.
        Assert.Equal(draws.Split(' ').Length, g.Random.Named.Count(c => draws.Split(' ').Any(d => 签(d.Split('=')[0]) == c.Rule)));
    }

    [Fact]
    public void Charity_with_exactly_88_copper_leaves_nothing()
    {
        using var g = new TestGame();
        // 88 is the exact cost of charity, the boundary at which it must still be allowed and
        // leave 0.
        SetCopper(g, 88);
        Do(g, 2);
        Assert.Equal((0L, 14), (g.Player.获取玩家铜钱(), X.获取行动点()));
    }

    static string? Rested(TestGame g, Widget w)
    {
        // Positions must be laid out before a free point of the widget can be found. The clock
        // then moves on half a second with the pointer at rest, and the tooltip is read after
        // that.
        g.Ui.Layout();
        Assert.True(g.Ui.Uncovered(w, out var p));   // the pointer rests on this very row, not the first of its name
        g.Ui.PointerMove(p.X, p.Y);
        g.Ui.Clock.Advance(0.5);
        return g.Host.Driver.TooltipText();
    }

    [Fact]
    public void The_points_and_each_row_explain_themselves_with_this_months_figures()
    {
        using var g = new TestGame();
        Open(g);
        Assert.Equal("行动点，现有15点。每做一项行动消耗1点（说书须话术达10级方才消耗）。\r\n每月初一恢复为15点，不可累积，剩余的不会留到下月。",
            Rested(g, g.Host.Get<TextView>("行动界面_行动点显示"))!);

        // One hunt makes both figures move: the points go from 15 to 14 and the hunting count from
        // 0 to 1, while the storytelling count must stay at 0.
        Do(g, 3);
        Open(g);
        Assert.Equal("狩猎：猎物换作粮食1～7斤，存入家族储粮。\r\n每月最多3次，本月已做1次；每月初一重新计数。", Rested(g, Row(3)[0]));
        Assert.Equal("贴补家用：做一日零工，得铜钱15～20文；时间随之快进一日，当日诸事照常发生。\r\n每月不限次数，只要尚有行动点。", Rested(g, Row(1)[1]));
        Assert.Contains("本月已做0次", Rested(g, Row(8)[0])!);
        // Cutting at the first 每 leaves only the opening sentence, the one that holds the current
        // number of points.
        Assert.Equal("行动点，现有14点。", Rested(g, g.Host.Get<TextView>("行动界面_行动点显示"))!.Split('每')[0]);
    }
}
