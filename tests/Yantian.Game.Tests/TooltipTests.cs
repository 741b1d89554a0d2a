namespace Yantian.Tests;

/// <summary>
/// Tooltips on a small tree: a panel of values, a window that can open over them, and a field. The
/// fixed-width measurer makes every full-width character 20 px wide at the slips' size.
/// </summary>
public class TooltipTests
{
    sealed class Tree
    {
        public readonly UiRoot Ui = new();
        public readonly UiDriver D;
        public readonly Panel Board;
        public readonly TextView Value, Corner, Plain;
        public readonly Window Over;
        public readonly InputField Field, Other;

        public Tree()
        {
            D = new UiDriver(Ui);
            Ui.TooltipTerm = w => w switch { "声望" => "声望：乡里的称许。", "功勋值" => "功勋值：朝廷的嘉奖。", "民心" => "民心：百姓的拥戴。", _ => null };
            Board = Ui.Screens.Add(new Panel("面板", new RectF(0, 0, 1280, 720), Skin.Paper));
            Value = Board.Add(new TextView("数值", new RectF(100, 100, 120, 60), "95")).WithTooltip("健康值：满100。");
            Corner = Board.Add(new TextView("角上", new RectF(1240, 690, 40, 30), "9")).WithTooltip(() => "角上的数：" + new string('长', 40));
            Plain = Board.Add(new TextView("无说明", new RectF(300, 100, 120, 60), "7"));
            Field = Board.Add(new InputField("输入框", new RectF(100, 300, 240, 40))).WithTooltip("输入数额。");
            Other = Board.Add(new InputField("另一框", new RectF(100, 400, 240, 40)));
            Over = new Window(Ui.SystemLayer, "窗口", "窗", 400, 300);
        }

        public string? Rest(double seconds) { Ui.Clock.Advance(seconds); return D.TooltipText(); }
    }

    [Fact]
    public void A_tooltip_waits_for_the_pointer_to_rest_and_goes_when_it_moves_off_or_presses()
    {
        var t = new Tree();
        t.D.Hover("数值");
        Assert.Null(t.Rest(0.3));
        Assert.Equal("健康值：满100。", t.Rest(0.15));
        Assert.True(t.Ui.TooltipPanel.Active);

        // Moving about on the same value keeps it; onto a value without one takes it away.
        t.Ui.PointerMove(110, 110);
        Assert.NotNull(t.D.TooltipText());
        t.D.Hover("无说明");
        Assert.Null(t.Rest(1));

        // A press takes it away and it does not come back while the pointer stays.
        t.D.Hover("数值");
        Assert.NotNull(t.Rest(0.5));
        t.Ui.PointerDown(160, 130);
        t.Ui.PointerUp(160, 130);
        t.Ui.PointerMove(161, 130);
        Assert.Null(t.Rest(1));
    }

    [Fact]
    public void Nothing_explains_a_covered_widget_and_a_shown_tooltip_goes_when_its_widget_is_covered_or_hidden()
    {
        var t = new Tree();
        t.D.Hover("数值");
        Assert.NotNull(t.Rest(0.5));
        t.Over.Show();
        Assert.Null(t.D.TooltipText());

        // The window's veil lies over the value: resting there shows nothing, and Hover refuses.
        t.Ui.PointerMove(160, 130);
        Assert.Null(t.Rest(1));
        Assert.Throws<UiUnreachableException>(() => t.D.Hover("数值"));

        t.Over.Hide();
        t.Ui.PointerMove(150, 120);
        Assert.NotNull(t.Rest(0.5));
        t.Value.Hide();
        Assert.Null(t.D.TooltipText());
    }

    [Theory]
    // Where the pointer rests, on a canvas of 1280×720: corners, edges and the middle.
    [InlineData(1, 1)]
    [InlineData(1279, 1)]
    [InlineData(1, 719)]
    [InlineData(1279, 719)]
    [InlineData(640, 700)]
    [InlineData(1270, 360)]
    [InlineData(640, 360)]
    public void A_tooltip_stays_inside_the_canvas_and_never_under_the_pointer(float x, float y)
    {
        var t = new Tree();
        t.Board.WithTooltip(() => "整块面板：" + new string('字', 60));
        t.Ui.PointerMove(x, y);
        Assert.NotNull(t.Rest(0.5));
        var r = t.Ui.TooltipPanel.Rect;
        Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= 1280 && r.Bottom <= 720, $"{r} leaves the canvas");
        Assert.False(r.Contains(x, y), $"{r} covers the pointer at {x},{y}");
        Assert.True(r.W <= UiRoot.TooltipMaxWidth, $"{r} is wider than a slip");
        Assert.True(t.Ui.TooltipPanel.Text.GetLayout(t.Ui.Measurer).Lines.Count > 1, "the long text wraps");
    }

    [Fact]
    public void A_term_inside_a_tooltip_opens_its_own_beside_it_but_not_the_term_it_explains()
    {
        var t = new Tree();
        // 声0望1：2见3功4勋5值6与7民8心9，10声11望12不13标14
        t.Value.WithTooltip("声望：见功勋值与民心，声望不标。");
        t.D.Hover("数值");
        Assert.NotNull(t.Rest(0.5));
        // The other terms are coloured; the one the slip opens with (its heading) is not, wherever it stands.
        Assert.Equal(["功勋值", "民心"], t.Ui.TooltipPanel.Text.Spans.Where(s => s.Color == UiRoot.TermColor).Select(s => s.Text));

        var text = t.Ui.TooltipPanel.Text.WorldRect;
        void RestOnChar(int i) { t.Ui.PointerMove(text.X + i * 20 + 10, text.Y + 10); t.Ui.Clock.Advance(0.5); }

        RestOnChar(1);
        Assert.Null(t.D.TooltipText(2));
        RestOnChar(5);
        Assert.Equal("功勋值：朝廷的嘉奖。", t.D.TooltipText(2));
        Assert.Equal("声望：见功勋值与民心，声望不标。", t.D.TooltipText(1));
        var nested = t.Ui.NestedTooltipPanel.Rect;
        Assert.False(nested.Contains(text.X + 5 * 20 + 10, text.Y + 10), "the term's slip covers the pointer");
        Assert.True(nested.X >= 0 && nested.Right <= 1280 && nested.Bottom <= 720);

        RestOnChar(9);   // the second slip changes to the next term
        Assert.Equal("民心：百姓的拥戴。", t.D.TooltipText(2));
        foreach (int plain in new[] { 7, 12 })
        {
            RestOnChar(plain);
            Assert.Null(t.D.TooltipText(2));
        }

        // Off both slips and the value: both go.
        t.Ui.PointerMove(700, 600);
        Assert.Null(t.D.TooltipText(1));
        Assert.Null(t.D.TooltipText(2));
    }

    [Fact]
    public void The_field_Tab_gives_the_caret_to_shows_its_tooltip_beside_itself()
    {
        var t = new Tree();
        t.Ui.KeyDown(Key.Tab);
        Assert.Equal(t.Field, t.Ui.Focused);
        Assert.Null(t.Rest(0.3));
        Assert.Equal("输入数额。", t.Rest(0.2));
        var r = t.Ui.TooltipPanel.Rect;
        var f = t.Field.WorldRect;
        Assert.True(r.Intersect(f).W <= 0 || r.Intersect(f).H <= 0, "the slip covers its field");

        // The next Tab takes it on to a field that says nothing.
        t.Ui.KeyDown(Key.Tab);
        Assert.Equal(t.Other, t.Ui.Focused);
        Assert.Null(t.Rest(1));
    }
}
