/*
 * Checks what the main screen tells the player: log lines, short-lived toasts, question dialogs,
 * the tips line and list rows that pick a record. Each test makes its own TestGame, drives the
 * managers directly or through named buttons, and reads back widgets and their rectangles.
 * Positions, fades and overflow depend on time and layout, so a Host.Frame or a Ui.Layout stands
 * between an action and the checks on geometry. The canvas is 1280 by 720 with y growing
 * downwards, and toasts share one canvas layer with the dialogs, told apart by their widget name.
 */
namespace Yantian.Tests;

public class LogAndDialogTests
{
    /// <summary>
    /// The shown text equals the stored 日志内容 here because "a" and "b" differ; a run of identical
    /// lines would be shown once with a count while the store kept each of them.
    /// </summary>
    [Fact]
    public void Log_lines_append_on_new_lines()
    {
        using var g = new TestGame();
        g.Gui.重置日志内容();
        Assert.Equal(GameUIManager.主界面日志默认内容, g.LogText);
        g.Gui.新增日志("a");
        g.Gui.新增日志("b");
        Assert.Equal(GameUIManager.主界面日志默认内容 + "\r\na\r\nb", g.LogText);
        Assert.Equal(g.LogText, g.Gui.日志内容);
    }

    /// <summary>
    /// One daily step from 28 February lands in March, and the month's header then takes the place
    /// of the whole log, the inheritance notice included. LogText keeps its colour tags, so
    /// RichText.Plain is used where the text is compared as a player reads it.
    /// </summary>
    [Fact]
    public void A_new_month_replaces_the_log_with_its_header()
    {
        using var g = new TestGame();
        Assert.Equal(GameUIManager.主界面日志默认内容 + "\r\n系统通知：你继承了父亲所剩下的钱财。", g.LogText);
        g.SetDate(1567, 2, 28);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal("隆庆<color=black>1</color>年     <color=black>1567</color>年<color=black>3</color>月", g.LogText);
        g.Gui.新增日志("新的一行");
        Assert.Equal("隆庆1年     1567年3月\r\n新的一行", RichText.Plain(g.LogText));
        g.Gui.重置日志内容();
        Assert.Equal(GameUIManager.主界面日志默认内容, g.LogText);
    }

    [Fact]
    public void A_long_log_scrolls_and_stays_at_its_end()
    {
        using var g = new TestGame();
        for (int i = 0; i < 60; i++) g.Gui.新增日志($"第{i}行");
        // StateChanged brings the new lines to the view and Layout measures them, so both come
        // before Overflow and ScrollOffset are read.
        g.Ui.StateChanged();
        g.Ui.Layout();
        var area = g.Gui.游戏界面_日志区域;
        Assert.True(area.Overflow > 0);
        Assert.Equal(area.Overflow, area.ScrollOffset);
        var r = area.WorldRect;
        g.Ui.Wheel(r.CenterX, r.CenterY, -3); // wheel up: towards the top
        // The bar reads 0 at the end of the log and 1 at its top, so a value above 0 shows that
        // the wheel left the end.
        Assert.True(g.Gui.游戏界面_日志滑动条.Value > 0);
    }

    /// <summary>
    /// The frames add up to 1.0, 1.99 and 2.01 seconds, which brackets the two-second life from
    /// both sides; at half time the toast must still be opaque.
    /// </summary>
    [Fact]
    public void A_toast_is_gone_two_seconds_after_it_appears()
    {
        using var g = new TestGame();
        g.Gui.弹出提示("你好");
        var toast = Assert.Single(g.Gui.系统画布.Children, w => w.Name == "弹出提示");
        Assert.Equal("你好", ((TextView)toast[0]).Text);
        g.Host.Frame(1.0);
        Assert.InRange(toast.Alpha, 0.99f, 1f);
        g.Host.Frame(0.99);
        Assert.False(toast.Destroyed);
        g.Host.Frame(0.02);
        Assert.True(toast.Destroyed);
        Assert.DoesNotContain(g.Gui.系统画布.Children, w => w.Name == "弹出提示");
    }

    /// <summary>
    /// Toasts come oldest first, in the order of the canvas's children, so the last one is the
    /// newest. The list is a snapshot and has to be taken again after a toast is added, repeated or
    /// expires.
    /// </summary>
    static List<Widget> ToastWidgets(TestGame g) => g.Gui.系统画布.Children.Where(w => w.Name == "弹出提示").ToList();

    /// <summary>
    /// Eight presses 0.1 s apart leave the first 0.8 s old and the last 0.1 s old. The later frames
    /// bring the last press to 1.1, 1.95 and then 2.01 seconds, so the strip must live by its
    /// latest repeat and not by its first showing.
    /// </summary>
    [Fact]
    public void The_same_toast_again_starts_over_instead_of_stacking()
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_礼包按钮");
        for (int i = 0; i < 8; i++)
        {
            g.Host.Press("游戏礼包_确定按钮");  // nothing typed
            g.Host.Frame(0.1);
        }
        Assert.Equal(["请输入礼包码！"], g.Toasts);
        var toast = Assert.Single(ToastWidgets(g));
        Assert.Equal("（×8）", ((TextView)toast[1]).Text);
        // 1.8 s after the first click, 1.1 s after the last: the first toast's own time would be fading it.
        g.Host.Frame(1.0);
        Assert.Equal(("请输入礼包码！", 1f), (Assert.Single(g.Toasts), toast.Alpha));
        g.Host.Frame(0.85);
        Assert.Single(g.Toasts);
        g.Host.Frame(0.06);                      // two seconds after the last click
        Assert.Empty(g.Toasts);
        g.Gui.弹出提示("请输入礼包码！");          // gone, it comes back as a new toast
        Assert.Single(g.Toasts);
    }

    [Theory]
    // The window in front (none: the main screen), the top and bottom of its frame, how many of
    // four different toasts fit under the player panel, above and below it: the newest ones stay.
    [InlineData("", 720, 720, 3)]
    [InlineData("礼包", 210, 510, 3)]
    [InlineData("提示", 239, 481, 3)]   // a one-line question: two lines' room for its message
    [InlineData("创建角色", 100, 620, 2)]
    [InlineData("府县", 50, 670, 1)]
    public void At_most_three_toasts_stack_down_newest_on_top_clear_of_the_player_panel_and_the_dialog_in_front(string window, float top, float bottom, int fit)
    {
        // With no window both edges are 720, so the frame check passes for anything on the canvas
        // and only the player panel limits the stack.
        using var g = new TestGame();
        switch (window)
        {
            case "礼包": g.Host.Press("游戏界面_礼包按钮"); break;
            case "提示": TiShiManager.Instance.打开提示("测试", () => { }); break;
            case "创建角色": g.Gui.新游戏(); break;
            case "府县": g.Host.Press("游戏界面_府县按钮"); break;
        }
        // Four different texts are needed, since equal ones would merge into one strip. The first
        // three have 7 characters and the last 18, which is what the width check further down
        // tells apart at 10.
        string[] texts = ["此成员已逝世！", "您的铜钱不足！", "请输入礼包码！", "您拒绝了隐私政策，请您手动退出游戏！"];
        foreach (var t in texts) g.Gui.弹出提示(t);
        g.Host.Frame(0.05);
        // The oldest are dropped first: a fit of 3 leaves the last three texts, a fit of 1 only
        // the privacy notice.
        Assert.Equal(texts[^fit..], g.Toasts);
        var rects = ToastWidgets(g).Select(w => w.WorldRect).ToList();
        // The player panel's figures, each cell of it and the purse's two lines.
        var panel = g.Gui.游戏界面_玩家面板;
        // A child that holds children of its own is replaced by them, so a toast may cross the
        // gaps between figures but not a figure. The count of at least 9 below keeps the overlap
        // check from passing on an empty list.
        var cells = panel.Children.Where(c => c.Active && c is not Spacer).SelectMany(c => c.ChildCount > 0 ? c.Children : [c]).Select(c => c.WorldRect).ToList();
        Assert.True(cells.Count >= 9, "the figures are found");
        foreach (var (r, text) in rects.Zip(g.Toasts))
        {
            Assert.True(r.Bottom <= top || r.Y >= bottom, $"{r} is over the frame {top}–{bottom}");
            Assert.True(r is { X: >= 0, Y: >= 0, Right: <= 1280, Bottom: <= 720 } && r.H <= 40, $"{r}");
            Assert.True(r.Y >= panel.WorldRect.Bottom, $"{r} is over the player panel");
            // Two rectangles that only touch, or lie apart, have an intersection without width or
            // height; both must be positive for a real overlap.
            Assert.All(cells, c => Assert.True(c.Intersect(r).W <= 0 || c.Intersect(r).H <= 0, $"{r} covers the figure at {c}"));
            // As wide as its text: a short notice is a short strip, a long one a longer strip.
            Assert.True(text.Length > 10 ? r.W > 400 : r.W < 300, $"{text}: {r.W}");
        }
        // The newest on top, each older one under the one after it.
        for (int i = 1; i < rects.Count; i++) Assert.True(rects[i - 1].Y >= rects[i].Bottom, "toasts overlap or the older is above");
    }

    /// <summary>
    /// Strips stand 44 apart and start 6 below a frame: 481 + 6 = 487 for the oldest under the
    /// question, and 620 + 6 = 626, then 670, under the window. A third strip there would start at
    /// 714 and run off the canvas at 720, so "一" is dropped.
    /// </summary>
    [Fact]
    public void A_dialog_opened_after_a_toast_moves_it_aside_and_stays_under_it()
    {
        using var g = new TestGame();
        foreach (var t in new[] { "一", "二", "三" }) g.Gui.弹出提示(t);
        TiShiManager.Instance.打开提示("测试", () => { });  // a question from y 239 to 481: two fit above it, the oldest goes under it
        g.Host.Frame(0.05);
        Assert.Equal([487f, 172f, 128f], ToastWidgets(g).Select(w => w.WorldRect.Y));
        g.Gui.新游戏();                                   // and a window under it, from 100 to 620: room for two under it
        g.Host.Frame(0.05);
        var layer = g.Gui.系统画布.Children.ToList();
        var toasts = ToastWidgets(g);
        Assert.Equal(["二", "三"], g.Toasts);
        // A later child of the layer is drawn over an earlier one, so a higher index than the
        // question's keeps the toasts visible.
        Assert.All(toasts, w => Assert.True(layer.IndexOf(w) > layer.IndexOf(g.Dialogs[0]), "toast drawn under the question"));
        Assert.Equal([670f, 626f], toasts.Select(w => w.WorldRect.Y));
    }

    [Fact]
    public void The_same_toast_among_others_is_one_strip_with_its_count_on_top()
    {
        using var g = new TestGame();
        g.Gui.弹出提示("您的铜钱不足！");
        g.Gui.弹出提示("请输入礼包码！");
        g.Host.Frame(0.05);
        // The width of the copper notice before it has a count, taken now because the repeat
        // changes the strip.
        float once = ToastWidgets(g)[0].WorldRect.W;
        g.Gui.弹出提示("您的铜钱不足！");
        g.Host.Frame(0.05);
        var toasts = ToastWidgets(g);
        Assert.Equal(["请输入礼包码！", "您的铜钱不足！"], g.Toasts);
        // The count is the strip's second child and is inactive on a notice shown once, which is
        // read here as an empty string.
        Assert.Equal(["", "（×2）"], toasts.Select(w => ((TextView)w[1]).Active ? ((TextView)w[1]).Text : ""));
        Assert.True(toasts[1].WorldRect.Y < toasts[0].WorldRect.Y, "the repeated notice is the newest");
        Assert.True(toasts[1].WorldRect.W > once + 20, "its count takes room on the strip");
        Assert.True(toasts[1][1].WorldRect.X >= toasts[1][0].WorldRect.Right, "the count follows the notice");
        // It fades last: the other one, shown after its first time, goes first.
        g.Host.Frame(1.9);
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
    }

    /// <summary>
    /// Press throws UiUnreachableException when something covers the button, so getting through is
    /// itself part of the check; the date then proves that the round ran.
    /// </summary>
    [Fact]
    public void Toasts_do_not_block_the_screen()
    {
        using var g = new TestGame();
        g.Gui.弹出提示("一");
        g.Gui.弹出提示("二");
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-2", g.Date);
    }

    [Fact]
    public void Confirming_the_older_of_two_dialogs_runs_only_its_operation()
    {
        using var g = new TestGame();
        var ran = new List<string>();
        var older = TiShiManager.Instance.打开提示("一", () => ran.Add("一"));
        var newer = TiShiManager.Instance.打开提示("二", () => ran.Add("二"));
        // The newer dialog covers the older one: a player cannot reach it, nor the screen.
        Assert.Throws<UiUnreachableException>(() => g.Ui.Click(older.确定按钮));
        Assert.Throws<UiUnreachableException>(() => g.Host.Press("游戏界面_完成回合按钮"));

        // The handler is invoked directly because a click cannot reach a covered dialog. It must
        // close its own dialog and leave the newer one, not simply close whichever is on top.
        older.确定按钮.OnClick.Invoke();
        Assert.Equal(["一"], ran);
        Assert.Equal([newer], g.Dialogs);

        g.Ui.Click(newer.取消按钮);
        Assert.Equal(["一"], ran);
        Assert.Empty(g.Dialogs);
    }

    [Fact]
    public void OK_closes_the_dialog_before_its_operation_runs()
    {
        using var g = new TestGame();
        // Starts as true so that the test also fails if the operation does not run at all.
        bool openDuringAction = true;
        var dlg = TiShiManager.Instance.打开提示("<color=black>确认</color>吗？", () => openDuringAction = g.Dialogs.Count > 0);
        Assert.Equal(("提示对话框", "确认吗？", 1f), (dlg.Name, dlg.消息.PlainText, dlg.消息区域.Scrollbar.Value));
        g.Ui.Click(dlg.确定按钮);
        Assert.False(openDuringAction);
    }

    /// <summary>
    /// One line leaves room over, five fill the area exactly and forty overflow it, so the rows
    /// cover the smallest frame, the growing frame and the scrolling one.
    /// </summary>
    [Theory]
    // lines of the message | whether the message area has room over, whether it scrolls
    [InlineData(1, true, false)]
    [InlineData(5, false, false)]
    [InlineData(40, false, true)]
    public void A_dialog_is_as_tall_as_its_message_in_the_middle_of_the_canvas_and_a_long_one_scrolls(int lines, bool room, bool scrolls)
    {
        using var g = new TestGame();
        var dlg = TiShiManager.Instance.打开提示(string.Join("\r\n", Enumerable.Range(1, lines).Select(i => "第" + i + "行")), () => { });
        g.Ui.Layout();
        RectF frame = dlg[0].WorldRect, area = dlg.消息区域.WorldRect, text = dlg.消息.WorldRect, buttons = dlg.确定按钮.WorldRect;
        Assert.Equal(((1280 - frame.W) / 2, (720 - frame.H) / 2), (frame.X, frame.Y));
        Assert.True(frame.Y >= 0 && frame.Bottom <= 720, $"{frame}");
        Assert.True(area.Bottom < buttons.Y && buttons.Bottom < frame.Bottom, $"area {area}, buttons {buttons}, frame {frame}");
        Assert.Equal(room, area.H > text.H);
        Assert.Equal(scrolls, dlg.消息区域.Overflow > 0);
        Assert.Equal(scrolls, dlg.消息区域.Scrollbar.Active);
        if (!room && !scrolls) Assert.Equal(text.H, area.H);   // neither room over nor a line hidden
    }

    [Fact]
    public void Every_tip_comes_from_the_list()
    {
        using var g = new TestGame();
        var tip = PlayerManager.抽签码.每日提示;
        // Making the game may already have drawn tips, so the earlier draws are counted and
        // skipped when the recorded ones are compared.
        int before = g.Random.Count(tip);
        g.Random.For(tip, Enumerable.Range(1, 14).ToArray());
        var seen = new HashSet<string>();
        for (int i = 0; i < 14; i++)
        {
            g.Gui.刷新游戏主界面tips显示();
            seen.Add(g.Host.Text("游戏界面_tips显示"));
        }
        Assert.Equal(14, seen.Count);
        // The upper bound 15 is exclusive, so the draw covers 1 to 14. The scripted values use
        // each once, and 14 different texts show that no two numbers share a tip.
        Assert.Equal(Enumerable.Repeat((tip, 1, 15), 14), g.Random.Named.Where(c => c.Rule == tip).Skip(before));
        Assert.Contains("游戏tips:官方抖音账号:inkpine27，欢迎您搜索并关注，可抢先获得更新及新游预告！", seen);
    }

    [Fact]
    public void List_rows_select_their_record_before_the_handler_runs()
    {
        using var g = new TestGame();
        var w = g.Gui.新建窗口("名册", "名册", 400, 0);
        var table = new RecordTable<(int Id, string Name), NoItem>(w.Content, "名册", "行",
            [new("名", ColumnWidth.Px(150), r => r.Name), new("值", ColumnWidth.Px(150), r => r.Id.ToString())], 300, 40, 200, (n, r) => new NoItem(n, r));
        var records = new List<(int Id, string Name)> { (7, "甲"), (9, "乙"), (11, "丙") };
        int picked = -1;
        // The filter hides record 9, so the second row stands for record 11. The handler reads
        // 统一序号, which therefore has to be set from the row's record, not from its position, before
        // the handler is called.
        GameUIManager.绑定列表(table, () => records, r => r.Id, () => picked = g.Gui.统一序号, r => r.Id != 9);
        w.Show();

        Assert.Equal(2, table.List.ChildCount);
        Assert.Equal("丙", ((TextView)table.List[1][0]).Text);
        g.Ui.Click(table.List[1]);
        Assert.Equal(11, picked);

        // A record gone is a row gone at the next refresh.
        records.RemoveAt(2);
        // The record source is a function over the same list, so a refresh reads it afresh: "丙" is
        // gone and "乙" is still filtered out.
        g.Ui.Refresh();
        Assert.Equal(["甲"], table.List.Children.Select(r => ((TextView)r[0]).Text));
    }
}

static class Extensions
{
    /// <summary>
    /// Runs the action on x and hands x back, so a value can be set up inside an expression. If T
    /// is a struct the action gets a copy, and changes it makes to that copy are lost.
    /// </summary>
    public static T Also<T>(this T x, Action<T> a) { a(x); return x; }
}
