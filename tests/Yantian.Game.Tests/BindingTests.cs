/*
 * Checks the binding layer on small windows built directly on a UiRoot, with no game behind them.
 * State lives in a plain object that announces nothing; widgets read it through delegates when a
 * window opens, after a click, or at the layout that follows StateChanged. Sizes that depend on
 * content are checked as well, and those need a Layout call before they are read.
 */
namespace Yantian.Tests;

/// <summary>Bound texts, lists and flags follow the state they show, with no refresh call from the rules.</summary>
public class BindingTests
{
    /// <summary>
    /// Plain fields with no change notice, so a new figure on screen can only come from the binding
    /// reading it again.
    /// </summary>
    sealed class Purse { public long 铜钱; public List<(int Id, string Name)> Rows = []; }

    static (UiRoot Ui, Window W, Purse P, TextView Shown, Button Spend) Screen()
    {
        var ui = new UiRoot();
        var p = new Purse { 铜钱 = 100 };
        var w = new Window(ui.Screens, "钱袋", "钱袋", 400, 0);
        var shown = w.Content.AddText("钱袋_铜钱", "", TextStyle.Value, 300, 30).Bind(() => "铜钱:" + p.铜钱);
        // The button is enabled by the same limit it spends: from 70 two presses leave 40 and then
        // 10, which is below 30 and disables it.
        var spend = w.Content.AddButton("钱袋_花费", "花 费", () => p.铜钱 -= 30, ControlSize.Button).BindEnabled(() => p.铜钱 >= 30);
        return (ui, w, p, shown, spend);
    }

    [Fact]
    public void A_bound_text_is_read_when_its_window_opens_and_after_every_press()
    {
        var (ui, w, p, shown, spend) = Screen();
        p.铜钱 = 70;
        Assert.Equal("", shown.Text);          // hidden: nothing is read
        w.Show();
        Assert.Equal("铜钱:70", shown.Text);
        ui.Click(spend);
        Assert.Equal("铜钱:40", shown.Text);
        ui.Click(spend);
        Assert.Equal("铜钱:10", shown.Text);
        Assert.False(spend.Interactable);      // too little left for another
    }

    [Fact]
    public void A_change_outside_any_input_is_shown_at_the_next_layout_or_read_not_before()
    {
        var (ui, w, p, shown, _) = Screen();
        w.Show();
        p.铜钱 = 5;
        // Only marks the state as changed; the text is read again by the Layout below, which is
        // why the old figure is still expected in between.
        ui.StateChanged();
        Assert.Equal("铜钱:100", shown.Text);   // not yet re-read
        ui.Layout();
        Assert.Equal("铜钱:5", shown.Text);

        // A hidden window keeps what it last showed and reads the state again as it opens.
        w.Hide();
        // Changed while the window is hidden: even a layout leaves the text at 5, and opening the
        // window brings it to 9.
        p.铜钱 = 9;
        ui.StateChanged();
        ui.Layout();
        Assert.Equal("铜钱:5", shown.Text);
        w.Show();
        Assert.Equal("铜钱:9", shown.Text);
    }

    [Fact]
    public void A_copy_of_a_bound_template_does_not_take_its_bindings()
    {
        var ui = new UiRoot();
        int reads = 0;
        var template = new TextView("模板", new RectF(0, 0, 100, 20));
        // The template has no parent, so the refresh reaches only the copy; a count above 0 would
        // mean the copy had taken the binding along.
        template.OnRefresh(() => reads++);
        var copy = Widget.Instantiate(template, ui.Screens);
        ui.Refresh();
        Assert.False(copy.IsBound);
        Assert.Equal(0, reads);
    }

    [Fact]
    public void A_bound_table_rebuilds_its_rows_only_when_what_they_show_changed_and_fits_content_columns()
    {
        var ui = new UiRoot();
        var p = new Purse { Rows = [(1, "甲")] };
        var w = new Window(ui.Screens, "名册", "名册", 600, 0);
        // Three kinds of width share 400: a fixed 80, a column as wide as its widest text, and one
        // that takes what remains.
        var t = new RecordTable<(int Id, string Name), Button>(w.Content, "名册", "名册行",
            [new("序号", ColumnWidth.Px(80), r => r.Id.ToString()), new("名字", ColumnWidth.Fit, r => r.Name), new("备注", ColumnWidth.Rest, _ => "")],
            400, 40, 200, (n, r) => new Button(n, r, "", Skin.RowButton));
        int clicked = 0;
        // The second delegate gives each row its key, and the third sets up a row for its record,
        // here a click that notes the record's Id.
        t.Bind(() => p.Rows, r => r.Id, (row, r) => row.OnClick.AddListener(() => clicked = r.Id));
        w.Show();
        var first = t.List[0];
        Assert.Equal(["1", "甲"], new[] { ((TextView)first[0]).Text, ((TextView)first[1]).Text });

        ui.Refresh();
        // Compares the object itself, not its texts: a rebuilt row with equal content would fail.
        Assert.Same(first, t.List[0]);               // nothing changed: the same row

        p.Rows = [(1, "甲"), (2, "乙乙乙乙乙乙乙乙乙乙")];
        ui.Refresh();
        Assert.Equal(2, t.List.ChildCount);
        ui.Layout();
        // The name column grew to its widest text (ten 22-px characters, 12 on each side); the rest shares what is left.
        Assert.Equal(244, t.List[1][1].Rect.W);
        // The last column starts where the first two end, at 324, and gets the remaining 76.
        Assert.Equal(80 + 244, t.List[1][2].Rect.X);
        Assert.Equal(400 - 80 - 244, t.List[1][2].Rect.W);
        ui.Click(t.List[1]);
        Assert.Equal(2, clicked);
    }

    [Fact]
    public void A_window_made_without_a_height_is_as_high_as_its_content()
    {
        var ui = new UiRoot();
        var w = new Window(ui.Screens, "窗", "窗", 400, 0);
        w.Content.AddText("一", "", TextStyle.Label, 300, 100);
        w.Content.AddText("二", "", TextStyle.Label, 300, 50);
        w.Show();
        ui.Layout();
        // title band 68, padding 8 + 34, two parts and one gap of 14
        Assert.Equal(68 + 8 + 100 + 14 + 50 + 34, w.Frame.Rect.H);
        Assert.Equal((UiRoot.CanvasHeight - w.Frame.Rect.H) / 2, w.Frame.Rect.Y);
    }

    [Fact]
    public void A_field_line_composes_the_rules_text_and_lays_out_its_parts_without_cutting_it()
    {
        // An ordinary value is wrapped in colour with its unit left outside; a raw one is written
        // as it stands. The raw value contains a colon of its own, which must not be taken for the
        // one after the label.
        FieldLine[] lines = [new("铜钱", "700", "文"), new("官职", "无"), FieldLine.Raw("说明", "时:分")];
        Assert.Equal("铜钱:<color=black>700</color>文\r\n官职:<color=black>无</color>\r\n说明:时:分", FieldLine.Compose(lines));
        var f = new FieldList("字段", 400, 100, 30) { Lines = lines };
        Assert.Equal(["铜钱", "官职", "说明"], Enumerable.Range(0, f.Count).Select(i => f.LabelAt(i).Text));
        Assert.Equal("时:分", f.ValueOf("说明"));
        Assert.Equal("700文", f.ValueOf("铜钱"));
    }
}
