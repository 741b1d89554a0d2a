/*
 * Exercises the widget toolkit without a window: a test builds a UiRoot, hangs widgets on its
 * Screens or SystemLayer, feeds it pointer, key, text or clock input, and asserts on widget state.
 * Positions are canvas pixels, so the rectangles given to the constructors determine which
 * coordinates hit what. Where a test reads geometry that depends on content or scroll, it calls
 * Layout first. Tests share no state, and two of them need no UiRoot at all.
 */
namespace Yantian.Tests;

public class WidgetTests
{
    /// <summary>
    /// NaN has its own case because it fails every ordered comparison, so a plain min/max clamp can
    /// let it through; here it must read back as 0.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(float.NaN, 0f)]
    public void Scrollbar_values_are_clamped(float set, float read)
    {
        var bar = new Scrollbar { Value = set };
        Assert.Equal(read, bar.Value);
    }

    [Fact]
    public void Instantiate_makes_an_independent_deep_copy_without_listeners()
    {
        var ui = new UiRoot();
        var template = new Panel("模板", new RectF(0, 0, 100, 100), Skin.Paper);
        var b = template.Add(new Button("按钮", new RectF(0, 0, 50, 50), "点"));
        b.OnClick.AddListener(() => { });
        var dd = template.Add(new Dropdown("选择", default, "甲", "乙"));

        // The second argument becomes the parent of the copy, while the template stays parentless
        // and so is never part of the live tree.
        var copy = Widget.Instantiate(template, ui.Screens);
        // Children are indexed in the order they were added, and the copy keeps that order.
        var b2 = (Button)copy[0];
        var dd2 = (Dropdown)copy[1];
        // Changing the copy and then reading the template exposes shared state: a shallow copy of
        // the dropdown would share one Options list, and the template's count would become 3.
        b2.Label = "变";
        dd2.Options.Add("丙");
        Assert.Equal("点", b.Label);
        Assert.Equal(2, dd.Options.Count);
        Assert.Equal(0, b2.OnClick.Count);
        Assert.Same(copy, b2.Parent);
        Assert.Null(template.Parent);
    }

    [Fact]
    public void Destroy_with_a_delay_waits_for_the_clock()
    {
        var ui = new UiRoot();
        var w = ui.Screens.Add(new Panel("甲"));
        w.Destroy(0.5);
        // The two steps straddle the 0.5 deadline: 0.49 leaves the widget alive, and 0.51 in total
        // destroys it and removes it from its parent.
        ui.Clock.Advance(0.49);
        Assert.False(w.Destroyed);
        ui.Clock.Advance(0.02);
        Assert.True(w.Destroyed);
        Assert.Equal(0, ui.Screens.ChildCount);
    }

    [Fact]
    public void A_modal_blocks_what_lies_under_it_and_panels_hide_buttons_beneath()
    {
        var ui = new UiRoot();
        int clicks = 0;
        var b = ui.Screens.Add(new Button("下面", new RectF(100, 100, 100, 40)));
        b.OnClick.AddListener(() => clicks++);
        // This is the one click that counts; the final assertion of 1 shows that nothing later got
        // through.
        ui.Click(b);
        var cover = ui.Screens.Add(new Panel("遮挡", new RectF(0, 0, 300, 300), Skin.Paper));
        Assert.Throws<UiUnreachableException>(() => ui.Click(b));
        cover.Hide();
        ui.SystemLayer.Add(new Panel("对话框", new RectF(0, 0, 1280, 720), Skin.Dim) { Modal = true });
        Assert.True(ui.ModalOpen);
        // Raw pointer events are used because Click throws for an unreachable widget. The point
        // (150, 120) is the centre of the button, whose cover is already hidden, so only the modal
        // can stop the press.
        ui.PointerDown(150, 120);
        ui.PointerUp(150, 120);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_counts_only_when_released_on_the_same_widget()
    {
        var ui = new UiRoot();
        int clicks = 0;
        var b = ui.Screens.Add(new Button("钮", new RectF(0, 0, 100, 40)));
        b.OnClick.AddListener(() => clicks++);
        // Pressed inside the button but released far outside it, so no click is raised.
        ui.PointerDown(50, 20);
        ui.PointerUp(500, 500);
        Assert.Equal(0, clicks);
        b.Interactable = false;
        ui.PointerDown(50, 20);
        ui.PointerUp(50, 20);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Rows_scrolled_out_of_view_cannot_be_clicked()
    {
        var ui = new UiRoot();
        var list = new Panel("列表") { StackSpacing = 0 };
        var area = ui.Screens.Add(new ScrollArea("区域", new RectF(0, 0, 300, 100), list));
        // ToList matters: Select is lazy, and each new enumeration would add another ten buttons
        // to the list.
        var rows = Enumerable.Range(0, 10).Select(i => list.Add(new Button($"行{i}", new RectF(0, 0, 280, 40)))).ToList();
        Assert.True(ui.Reachable(rows[0], out _));
        Assert.False(ui.Reachable(rows[5], out _));
        // Value 1 is the top and 0 the bottom. Ten rows of 40 make 400 px in a 100 px view, an
        // overflow of 300, so row 9 moves from 360 to 60 and is visible while row 0 sits at -300.
        area.Scrollbar.Value = 0;
        Assert.False(ui.Reachable(rows[0], out _));
        Assert.True(ui.Reachable(rows[9], out _));
        Assert.Equal(300, area.Overflow);
    }

    [Fact]
    public void Scrollbar_dragging_moves_the_content()
    {
        var ui = new UiRoot();
        var text = new TextView("长文", default, string.Join("\n", Enumerable.Range(0, 50)), 20) { AutoHeight = true };
        var area = ui.Screens.Add(new ScrollArea("区域", new RectF(0, 0, 300, 200), text));
        // The text starts with an empty rectangle and takes its height from its 50 lines, so the
        // handle has to be read after a layout.
        ui.Layout();
        var handle = area.Scrollbar.HandleRect;
        ui.PointerDown(handle.CenterX, handle.CenterY);
        // Dragging far past the 200 px area must stop at the end of the range, giving exactly 0.
        ui.PointerMove(handle.CenterX, 1000);
        ui.PointerUp(handle.CenterX, 1000);
        Assert.Equal(0, area.Scrollbar.Value);
        // The content's rectangle is checked after another layout, which places it for the new
        // scroll value.
        ui.Layout();
        Assert.Equal(-area.Overflow, text.Rect.Y);
    }

    [Fact]
    public void Inputs_take_typing_editing_keys_and_paste()
    {
        var ui = new UiRoot { Clipboard = () => "贴\r\n上" };
        var f = ui.Screens.Add(new InputField("名", new RectF(0, 0, 300, 40)) { MaxLength = 6 });
        var other = ui.Screens.Add(new InputField("姓", new RectF(0, 50, 300, 40)));
        // The last character is a surrogate pair, two UTF-16 units, so deleting by single char
        // would leave a broken half behind.
        ui.Type(f, "张三𠀀");
        Assert.Equal("张三𠀀", f.Text);
        ui.KeyDown(Key.Backspace);           // the supplementary character goes whole
        Assert.Equal("张三", f.Text);
        // The caret goes to 0, typing puts it after 老, Right moves it past 张, and Delete then
        // removes 三, leaving 老张.
        ui.KeyDown(Key.Home);
        ui.TextInput("老");
        ui.KeyDown(Key.Right);
        ui.KeyDown(Key.Delete);
        Assert.Equal("老张", f.Text);
        ui.KeyDown(Key.End);
        // The clipboard's line break, \r\n, arrives as a single space in the field, bringing the
        // text to five of its six characters.
        ui.KeyDown(Key.V, ctrl: true);
        Assert.Equal("老张贴 上", f.Text);
        ui.TextInput("一二三");                // only one more fits
        Assert.Equal("老张贴 上一", f.Text);
        ui.TextInput("\b\u0001");
        Assert.Equal("老张贴 上一", f.Text);
        ui.KeyDown(Key.Tab);
        Assert.Same(other, ui.Focused);
        ui.TextInput("李");
        Assert.Equal("李", other.Text);
        // Pressing on empty canvas drops the focus, and text typed afterwards reaches no field.
        ui.PointerDown(900, 600);
        Assert.Null(ui.Focused);
        ui.TextInput("无处可去");
        Assert.Equal("李", other.Text);
    }

    [Fact]
    public void A_click_in_a_long_scrolled_input_puts_the_caret_under_the_pointer()
    {
        // Headless metrics at size 20: ASCII 10 px, full-width 20 px; the field shows 200 − 2×10 − 2 = 178 px of text.
        var ui = new UiRoot();
        var f = ui.Screens.Add(new InputField("名", new RectF(100, 0, 200, 40)) { FontSize = 20 });
        ui.Type(f, "abcdefghijklmnopqrst" + "甲乙丙丁戊己庚辛壬癸");   // 200 + 200 px, caret at the end
        ui.Layout();
        Assert.Equal(400 - 178, f.ScrollX);                        // the end of the text is in view

        float left = 100 + InputField.TextInset;                   // where the visible text starts on the canvas
        // The cases run in order on one field, and each starts from the scroll the previous one
        // left: the third adds its 4 px to 222.
        foreach (var (x, caret, scroll) in new[]
                 {
                     (left + 12f, 22, 222f),    // 234 px into the text: past the middle of 乙 (220–240)
                     (left + 176f, 30, 222f),   // 398 px, the right edge of the view: past the middle of 癸, the end
                     (left + 4f, 21, 220f),     // 226 px: before the middle of 乙, whose left edge is just out of
                                                // view, so the text moves 2 px to show the caret
                 })
        {
            ui.PointerDown(x, 20);
            ui.PointerUp(x, 20);
            Assert.Equal((caret, scroll), (f.Caret, f.ScrollX));
        }

        ui.KeyDown(Key.Home);
        ui.Layout();
        Assert.Equal(0, f.ScrollX);                                // the caret at the start brings the start back
        ui.PointerDown(left + 26, 20);
        ui.PointerUp(left + 26, 20);
        Assert.Equal(3, f.Caret);                                  // unscrolled: 26 px is past the middle of "c"
    }

    [Fact]
    public void Dropdowns_open_a_list_and_choose()
    {
        var ui = new UiRoot();
        var d = ui.Screens.Add(new Dropdown("选", new RectF(100, 650, 120, 40), "日", "旬"));
        var changes = new List<int>();
        d.OnValueChanged.AddListener(changes.Add);
        ui.Click(d);
        Assert.Same(d, ui.OpenDropdown);
        Assert.True(ui.DropdownItemRect(d, 1).Bottom <= 650);  // no room below: it opens upwards
        ui.Choose(d, 1);
        Assert.Null(ui.OpenDropdown);
        Assert.Equal((1, "旬"), (d.Value, d.CaptionText));
        // Choosing the current value again raises no change event, so the list still holds a
        // single 1.
        ui.Choose(d, 1);
        Assert.Equal([1], changes);
        ui.Click(d);
        ui.KeyDown(Key.Escape);
        Assert.Null(ui.OpenDropdown);
    }

    [Fact]
    public void Toggles_toggle_and_sliders_drag_within_range()
    {
        var ui = new UiRoot();
        var t = ui.Screens.Add(new Toggle("开关", new RectF(0, 0, 200, 40), "同意"));
        var s = ui.Screens.Add(new Slider("音量", new RectF(100, 100, 200, 20), 0.5f));
        ui.Click(t);
        Assert.True(t.IsOn);
        ui.Click(t);
        Assert.False(t.IsOn);
        // The press alone sets the value: (150 - 100) / 200 = 0.25.
        ui.PointerDown(150, 110);
        Assert.Equal(0.25f, s.Value, 3);
        // The drag continues outside the slider's rectangle, and the value stops at 1.
        ui.PointerMove(9999, 110);
        ui.PointerUp(9999, 110);
        Assert.Equal(1f, s.Value);
    }

    [Fact]
    public void Escape_closes_the_topmost_panel_that_answers_it()
    {
        var ui = new UiRoot();
        var a = ui.Screens.Add(new Panel("甲", new RectF(0, 0, 100, 100), Skin.Paper));
        var b = ui.Screens.Add(new Panel("乙", new RectF(0, 0, 100, 100), Skin.Paper));
        a.OnEscape = a.Hide;
        b.OnEscape = b.Hide;
        // Both panels fill the same area and b was added later, so it is on top; one Escape hides
        // b only, and the next reaches a.
        ui.KeyDown(Key.Escape);
        Assert.Equal((true, false), (a.Active, b.Active));
        ui.KeyDown(Key.Escape);
        Assert.False(a.Active);
    }

    [Fact]
    public void Stacked_panels_lay_out_their_shown_rows()
    {
        var list = new Panel("列表") { StackSpacing = 4, StackPadding = 2 };
        list.Add(new Widget("a", new RectF(0, 0, 10, 30)));
        list.Add(new Widget("b", new RectF(0, 0, 10, 30)) { Active = false });
        list.Add(new Widget("c", new RectF(0, 0, 10, 20)));
        list.Measure(FixedWidthMeasurer.Instance);
        // Row a starts at the padding, 2, and ends at 32; the hidden b takes neither height nor
        // spacing, so c starts at 32 + 4 = 36. The height is 36 + 20 + 2 = 58. Hidden children
        // still keep their index, hence list[2].
        Assert.Equal((2f, 36f, 58f), (list[0].Rect.Y, list[2].Rect.Y, list.Rect.H));
    }
}
