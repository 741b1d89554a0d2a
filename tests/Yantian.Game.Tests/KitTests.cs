/*
 * Checks the screen kit, first on small trees of widgets with hand-worked sizes, then on the
 * screens of a started game. A test builds a tree, acts on it through UiRoot as a player would
 * (keys, typed text, clicks), and compares rectangles, texts or counters. Where a text, a hidden
 * child or an open pane changes sizes, Layout has to run before the rectangles are read. Rect
 * counts from the parent and WorldRect from the canvas, so widgets under different parents are
 * compared by WorldRect. ScreenLayoutTests opens the windows one at a time and hands each frame to
 * AssertTidy, which collects the visible widgets through Shown.
 */
namespace Yantian.Tests;

/// <summary>The screen kit: rows, columns and grids place their children; windows and tables are built whole.</summary>
public class KitTests
{
    /// <summary>
    /// Hidden children are left out, since they take no room and their rectangles say nothing about
    /// the placing.
    /// </summary>
    static float[] Xs(Widget w) => w.Children.Where(c => c.Active).Select(c => c.Rect.X).ToArray();
    static float[] Ys(Widget w) => w.Children.Where(c => c.Active).Select(c => c.Rect.Y).ToArray();

    [Theory]
    // 300 wide, padding 10, three children 40, 60, 20 wide with 10 between: 140 used, 280 inside.
    [InlineData(Justify.Start, new float[] { 10, 60, 130 })]
    [InlineData(Justify.Center, new float[] { 80, 130, 200 })]
    [InlineData(Justify.End, new float[] { 150, 200, 270 })]
    public void A_row_places_its_children_with_spacing_and_padding(Justify justify, float[] xs)
    {
        // The 140 left over shifts the whole group: by nothing for Start (10, then 10+40+10 = 60,
        // then 60+60+10 = 130), by half, 70, for Center and by all 140 for End.
        var row = new Row("行", new RectF(0, 0, 300, 50)) { Spacing = 10, Padding = 10, Justify = justify };
        foreach (var w in new[] { 40f, 60f, 20f }) row.AddText("", "", TextStyle.Label, w, 20);
        Assert.Equal(xs, Xs(row));
        Assert.All(row.Children, c => Assert.Equal(15, c.Rect.Y)); // centred across: (50 - 20) / 2
    }

    [Fact]
    public void A_hidden_child_takes_no_room_and_spacers_share_what_is_left()
    {
        var ui = new UiRoot();
        // The insets put 20 above and below and nothing at the sides, so 360 of the 400 are left
        // for children and the full 200 across.
        var col = ui.Screens.Add(new Column("列", new RectF(0, 0, 200, 400)) { Spacing = 10, Padding = new Insets(0, 20, 0, 20) });
        var a = col.AddButton("甲", "甲", () => { }, 100, 50);
        var b = col.AddButton("乙", "乙", () => { }, 100, 50);
        col.AddSpacer();
        var c = col.AddButton("丙", "丙", () => { }, 100, 50);
        // The third figure is the spacer itself, from 140 to 320; the last button follows 10 below
        // and ends at 380, where the bottom padding starts.
        Assert.Equal([20, 80, 140, 330], Ys(col));   // the spacer is 360 - 150 - 30 = 180 high
        Assert.Equal(50, a.Rect.X);                  // centred across

        b.Hide();
        ui.Layout();
        // Hiding 乙 frees its 50 and one gap of 10. The spacer moves up to 80 and grows to 360 -
        // 100 - 20 = 240, so it still ends at 320 and 丙 stays where it was.
        Assert.Equal([20, 80, 330], Ys(col));
        Assert.Equal(330, c.Rect.Y);

        // A child with no width spans the column.
        var t = col.AddText("说明", "", TextStyle.Note, 0, 30);
        // Y is taken from the widget itself because only X, width and height matter here: width 0
        // becomes the column's 200.
        Assert.Equal(new RectF(0, t.Rect.Y, 200, 30), t.Rect);
    }

    [Fact]
    public void A_fitting_column_takes_the_height_of_its_text_after_layout()
    {
        var ui = new UiRoot();
        // The height starts at 0 and comes from the children; the width is fixed, which leaves 200
        // - 2 × 10 = 180 for the paragraph to wrap in.
        var col = ui.Screens.Add(new Column("列", new RectF(0, 0, 200, 0)) { Spacing = 5, Padding = 10, Fit = true });
        var p = col.AddParagraph("段", "", TextStyle.Body);
        col.AddButton("钮", "钮", () => { }, 100, 40);
        ui.Layout();
        float empty = col.Rect.H;
        // 160 characters, far more than one line of 180 can hold; the new height counts only after
        // the next layout.
        p.Text = string.Concat(Enumerable.Repeat("砚田纪事", 40));
        ui.Layout();
        Assert.True(p.Rect.H > 40, "the paragraph wraps to several lines");
        // Padding, paragraph, gap, button, padding: the column is the paragraph's height plus 65.
        Assert.Equal(10 + p.Rect.H + 5 + 40 + 10, col.Rect.H);
        Assert.True(col.Rect.H > empty);
        Assert.Equal(180, p.Rect.W);
    }

    [Fact]
    public void A_grid_fills_its_cells_row_by_row_and_takes_the_height_of_its_rows()
    {
        var parent = new Panel("底", new RectF(0, 0, 500, 500));
        var g = parent.AddGrid("格", 2, 100, 40, spacing: 20, rowSpacing: 10);
        // The buttons ask for 1 by 1, so the 100 by 40 they end up with can only come from the
        // grid's cells.
        var cells = Enumerable.Range(0, 5).Select(i => g.AddButton("钮" + i, "", () => { }, 1, 1)).ToArray();
        Assert.Equal(new RectF(0, 0, 100, 40), cells[0].Rect);
        Assert.Equal(new RectF(120, 0, 100, 40), cells[1].Rect);
        Assert.Equal(new RectF(0, 50, 100, 40), cells[2].Rect);
        // Index 4 is the third row's first cell: a row step is 40 + 10 = 50, so it starts at 100.
        Assert.Equal(new RectF(0, 100, 100, 40), cells[4].Rect);
        // Five buttons in two columns need three rows: 3 × 40 + 2 × 10 = 140 high, and 2 × 100 +
        // 20 = 220 wide. The parent's 500 has no say.
        Assert.Equal(new RectF(0, 0, 220, 140), g.Rect);
    }

    [Fact]
    public void A_window_opens_in_front_and_closes_by_its_button_and_by_escape()
    {
        var ui = new UiRoot();
        int closed = 0;
        var first = new Window(ui.Screens, "甲界面", "甲", 400, 300);
        // This window is given a close callback that only counts, the other one has none.
        var w = new Window(ui.Screens, "乙界面", "乙", 400, 300, () => { closed++; });
        var part = w.Content.AddButton("乙界面_按钮", "按", () => { }, 120, 50);
        Assert.False(w.Active);
        // Centred on the 1280 by 720 canvas: (1280 - 400) / 2 = 440 and (720 - 300) / 2 = 210.
        Assert.Equal(new RectF(440, 210, 400, 300), w.Frame.Rect);
        Assert.Equal(Window.TitleBand + 8, part.WorldRect.Y - w.Frame.Rect.Y);

        w.Show();
        first.Show();
        // Show moves a window to the end of the children, which is the front: 甲 was added before 乙
        // and is now last.
        Assert.Same(first, ui.Screens.Children[^1]);
        // Escape goes to the front window only, so 乙 stays open and its count is still 0.
        ui.KeyDown(Key.Escape);
        Assert.False(first.Active);
        ui.Click(ui.Find("乙界面_关闭按钮")!);
        ui.KeyDown(Key.Escape);
        // One count from the button and one from Escape. With a callback the window is not hidden
        // for it, and since this callback only counts, Escape still finds 乙 open.
        Assert.Equal(2, closed);
    }

    [Fact]
    public void A_window_opens_with_the_caret_in_its_first_input_and_Enter_presses_its_default_button()
    {
        var ui = new UiRoot();
        int sent = 0, turns = 0;
        // The root has a default button of its own, used while no window is open; each window can
        // have another.
        ui.DefaultButton = ui.Screens.AddButton("回合", "回合", () => turns++, 100, 40);
        var w = new Window(ui.Screens, "甲界面", "甲", 500, 300);
        var f = w.Content.Put(new InputField("甲_输入", new RectF(0, 0, 300, 48)));
        w.FirstInput = f;
        w.DefaultButton = w.Content.AddButton("甲_确定", "确定", () => sent++, 120, 50);
        var other = new Window(ui.Screens, "乙界面", "乙", 300, 200);

        w.Show();
        Assert.Same(f, ui.Focused);
        ui.TextInput("书");
        ui.KeyDown(Key.Enter);
        // The only input is filled, so Enter goes on to the window's button; the root's button
        // below it must not fire as well.
        Assert.Equal(("书", 1, 0), (f.Text, sent, turns));

        // A window opened over it takes the keys: nothing is typed into the covered field, and
        // Enter presses nothing, since the window in front has no default button.
        other.Show();
        ui.TextInput("x");
        ui.KeyDown(Key.Enter);
        Assert.Equal(("书", 1, 0), (f.Text, sent, turns));
        ui.KeyDown(Key.Escape);
        Assert.False(other.Active);
        // Closing the front window gives the keys back to the covered field without a click, and
        // the new character lands after the old one.
        ui.TextInput("画");
        Assert.Equal("书画", f.Text);

        // Esc in the field closes its window; with no window open Enter and Space finish turns.
        ui.KeyDown(Key.Escape);
        Assert.False(w.Active);
        ui.TextInput("y");
        ui.KeyDown(Key.Enter);
        ui.KeyDown(Key.Space);
        // The y went nowhere because the field's window is closed; Enter and Space then pressed
        // the root's button once each.
        Assert.Equal(("书画", 1, 2), (f.Text, sent, turns));
    }

    [Fact]
    public void Enter_in_a_field_moves_to_an_empty_one_before_it_presses_the_default_button()
    {
        var ui = new UiRoot();
        int sent = 0;
        var w = new Window(ui.Screens, "甲界面", "甲", 500, 400);
        var a = w.Content.Put(new InputField("姓", new RectF(0, 0, 300, 48)));
        var b = w.Content.Put(new InputField("名", new RectF(0, 0, 300, 48)));
        (w.FirstInput, w.DefaultButton) = (a, w.Content.AddButton("进入", "进入", () => sent++, 120, 50));
        w.Show();
        ui.KeyDown(Key.Enter);                 // both empty: on to the next one
        Assert.Same(b, ui.Focused);
        ui.TextInput("三");
        ui.KeyDown(Key.Enter);                 // back to the one still empty
        // The search for an empty field wraps round: from 名, the last one, it comes back to 姓.
        Assert.Same(a, ui.Focused);
        Assert.Equal(0, sent);
        ui.TextInput("张");
        // No field is empty any more, so this Enter reaches the button.
        ui.KeyDown(Key.Enter);
        Assert.Equal(("张", "三", 1), (a.Text, b.Text, sent));
    }

    [Fact]
    public void A_table_lines_its_heads_up_with_the_cells_and_fills_rows_from_records()
    {
        var ui = new UiRoot();
        var box = ui.Screens.Add(new Column("底", new RectF(0, 0, 800, 600)));
        var t = Table.Build(box, "名册", "名册行", [200, 100, 150], ["姓名", "年龄", "状态"], ["行_姓名", "行_年龄", "行_状态"], 40, 300,
            (n, r) => new Button(n, r, "", Skin.RowButton), inset: 10);
        Assert.Equal(["名册_表头姓名", "名册_表头年龄", "名册_表头状态"], t.Heads.Children.Select(c => c.Name));
        // Each head starts where the widths before it end, plus the inset: 10, 10 + 200, 10 + 200
        // + 100.
        Assert.Equal([10, 210, 310], t.Heads.Children.Select(c => c.Rect.X));
        // Template cells carry no inset; the list that holds the rows is shifted instead, so
        // adding it here too would move the cells out of line.
        Assert.Equal([0, 200, 300], t.Template.Children.Select(c => c.Rect.X));

        var picked = new List<string>();
        // The last argument filters the records: 张三 is 12, fails the test for over 18 and gets no
        // row.
        Table.Fill(t.List, t.Template, new[] { ("张良", 40), ("昌婉", 43), ("张三", 12) }, r => [r.Item1, r.Item2 + "岁"],
            (row, r) => row.OnClick.AddListener(() => picked.Add(r.Item1)), r => r.Item2 > 18);
        ui.Layout();
        var rows = t.List.Children.Cast<Button>().ToArray();
        Assert.Equal(2, rows.Length);
        // Two texts are given for three columns, and the cell without one is left empty.
        Assert.Equal(["昌婉", "43岁", ""], rows[1].Children.Cast<TextView>().Select(c => c.Text));
        Assert.Equal(t.List.WorldRect.X, t.Heads[0].WorldRect.X);   // heads and cells share the inset
        ui.Click(rows[1]);
        // Each row's handler holds its own record, so the second row reports 昌婉 whatever was
        // filled before it.
        Assert.Equal(["昌婉"], picked);
        // Refilling clears the old rows first.
        Table.Fill(t.List, t.Template, new[] { ("甲", 1) }, r => [r.Item1], (_, _) => { });
        Assert.Single(t.List.Children);
    }
}

/// <summary>Every screen as the kit lays it out: nothing pokes out of its window or the canvas, no two controls overlap.</summary>
public class ScreenLayoutTests
{
    /// <summary>
    /// Only these kinds are tested against each other for overlap; texts and panels may lie over
    /// one another.
    /// </summary>
    static bool Control(Widget w) => w is Button or InputField or Dropdown or Toggle or Slider;

    /// <summary>The shown widgets under <paramref name="root"/>, without what scrolls inside a scroll area (clipped there).</summary>
    static IEnumerable<Widget> Shown(Widget root)
    {
        foreach (var c in root.Children)
        {
            // Skipping a hidden widget drops everything under it too, even children that are
            // themselves active.
            if (!c.Active) continue;
            yield return c;
            if (c is ScrollArea) continue;
            foreach (var d in Shown(c)) yield return d;
        }
    }

    /// <summary>
    /// Needs a layout beforehand. Checks that each visible widget lies inside the frame and that no
    /// two controls share any area; the text passed in names the screen in the failure message.
    /// </summary>
    static void AssertTidy(Widget frame, string what)
    {
        var box = frame.WorldRect;
        // Widgets without width or height cannot be seen, so they are free to lie anywhere.
        var shown = Shown(frame).Where(w => w.Rect.W > 0 && w.Rect.H > 0).ToList();
        foreach (var w in shown)
        {
            var r = w.WorldRect;
            // Half a unit of slack allows for fractional positions: with a box ending at 400, an
            // edge at 400.4 passes and one at 400.6 fails.
            Assert.True(r.X >= box.X - 0.5f && r.Y >= box.Y - 0.5f && r.Right <= box.Right + 0.5f && r.Bottom <= box.Bottom + 0.5f,
                $"{what}: {w.Name} at {r} leaves {box}");
        }
        var controls = shown.Where(Control).ToList();
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                // A control inside another, such as a button in a row that is itself a button,
                // overlaps it by design of the tree and is not a clash.
                if (controls[j].IsDescendantOf(controls[i]) || controls[i].IsDescendantOf(controls[j])) continue;
                var o = controls[i].WorldRect.Intersect(controls[j].WorldRect);
                // Neighbours that merely touch have a common width or height of 0, so the area is
                // 0 and they pass.
                Assert.True(o.W * o.H == 0, $"{what}: {controls[i].Name} overlaps {controls[j].Name}");
            }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // with the banner strip along the bottom taking its room
    public void Every_window_and_screen_keeps_its_parts_inside_and_apart(bool banner)
    {
        using var g = new TestGame(banner: banner);
        var ui = g.Host.Ui;
        // Copied to a list first, because Show reorders the children while the loop is running.
        var windows = ui.Screens.Children.OfType<Window>().ToList();
        // Without a lower bound the loop would pass on an empty list and prove nothing.
        Assert.True(windows.Count >= 20, $"only {windows.Count} windows");
        foreach (var w in windows)
        {
            w.Show();
            if (w == JiazuManager.Instance.家族成员详情界面)
            {
                var (wife, child) = (JiazuManager.Instance.家族成员详情妻妾界面, JiazuManager.Instance.家族成员详情子女界面);
                // Neither pane, then one, then the other: each state has its own arrangement and
                // is laid out and checked separately.
                foreach (var (a, b, state) in new[] { (false, false, "parent"), (true, false, "wife"), (false, true, "child") })
                {
                    wife.Active = a;
                    child.Active = b;
                    ui.Layout();
                    AssertTidy(w.Frame, w.Name + " " + state);
                }
            }
            else
            {
                // All three choice buttons are shown together, the fullest this window gets from
                // them.
                if (w == EventManager.Instance.随机事件界面)
                    foreach (var p in new[] { EventManager.Instance.按钮1显示, EventManager.Instance.按钮2显示, EventManager.Instance.按钮3显示 }) p.Show();
                ui.Layout();
                AssertTidy(w.Frame, w.Name);
            }
            w.Hide();
        }

        ui.Layout();
        AssertTidy(g.Gui.游戏主界面, "main screen");
        // AssertTidy asks only the children whether they are active, not the frame, so this screen
        // is checked even if it is hidden at the moment.
        AssertTidy(g.Gui.开始界面, "title screen");

        var dialog = TiShiManager.Instance.打开提示("您确定要退出游戏吗？", () => { });
        ui.Layout();
        AssertTidy(dialog[0], "confirmation");
        dialog.关闭提示();
        new LocalAdService(ui).显示插屏广告("interstitial", () => { });
        ui.Layout();
        AssertTidy(ui.Find("插屏广告面板")!, "interstitial");
        new LocalAdService(ui).播放激励视频("rewarded", _ => { });
        ui.Layout();
        AssertTidy(ui.Find("广告面板")!, "rewarded video");
        var accounts = new LocalAccountService(ui, g.Platform);
        // The task is not awaited: it would wait for the player's answer, while the box has to be
        // there as soon as the call returns.
        _ = accounts.登录(["public_profile"]);
        ui.Layout();
        AssertTidy(ui.Find("本机账号登录界面_面板")!, "local login box");
        if (banner) AssertTidy(ui.Find("横幅广告")!, "banner");
    }
    /// <summary>
    /// Half-width and full-width colons both cut and the label is trimmed. Only a colon outside the
    /// markup counts, so a:b inside a colour tag stays whole with an empty label, and 12:30
    /// survives because its line was already cut earlier.
    /// </summary>
    [Theory]
    // label | value as drawn, for one composed line
    [InlineData("铜钱:<color=black>-5</color>文", "铜钱", "-5文")]
    [InlineData("时辰：<color=black>12:30</color>", "时辰", "12:30")]
    [InlineData(" 关系 ：<color=black>父</color>", "关系", "父")]
    [InlineData("<color=black>a:b</color>", "", "a:b")]
    [InlineData("没有冒号的一行", "", "没有冒号的一行")]
    public void A_field_is_cut_at_its_first_colon_and_the_value_keeps_its_markup(string line, string label, string value)
    {
        var f = new FieldList("表", 400, 180, 30);
        f.Text = "甲：<color=black>1</color>\r\n" + line;
        Assert.Equal(2, f.Count);
        Assert.Equal(("甲", "1"), (f.LabelAt(0).PlainText, f.ValueAt(0).PlainText));
        Assert.Equal((label, value), (f.LabelAt(1).PlainText, f.ValueAt(1).PlainText));
        // A line without a label is found under the empty label.
        Assert.Equal(value, f.ValueOf(label));
        Assert.Equal(f.ValueAt(1).Text.Contains("<color=black>"), line.Contains("<color=black>"));
        Assert.Equal(RichText.Plain(f.Text), f.PlainText);

        // Fewer lines with other labels leave no row of the old ones behind.
        f.Text = "乙：<color=black>2</color>";
        Assert.Equal(("乙", "2"), (f.LabelAt(0).PlainText, f.ValueAt(0).PlainText));
        Assert.Single(f.Children);
        // A label that is gone gives null, not its last value.
        Assert.Null(f.ValueOf("甲"));
    }
}
