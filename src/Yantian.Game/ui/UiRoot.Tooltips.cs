using System.Text;

namespace Yantian.UI;

/// <summary>The paper slip of a tooltip: drawn above everything, never catching the pointer itself.</summary>
public sealed class TooltipPanel : Panel
{
    public TextView Text { get; }

    public TooltipPanel(string name) : base(name, default, Skin.Paper)
    {
        Active = false;
        Text = Add(new TextView(name + "_文本", default, "", UiRoot.TooltipFontSize) { AutoHeight = true, Wrap = true });
    }

    public override bool CatchesPointer => false;
}

/// <summary>
/// Tooltips: the pointer resting on a widget that explains itself (<see cref="Widget.Tooltip"/>, its
/// own or an ancestor's) shows its text on a paper slip beside the pointer once
/// <see cref="TooltipDelay"/> has passed, if the widget is shown and nothing that catches the
/// pointer lies over it. A move off it, a press, a key, the wheel, or the widget being hidden or
/// covered takes the slip away. Inside a slip, the words <see cref="TooltipTerm"/> knows are marked
/// and can be hovered in turn: resting on one opens a second slip beside it. The field that takes
/// the caret by a key (Tab) shows its tooltip beside itself.
/// </summary>
public sealed partial class UiRoot
{
    public const double TooltipDelay = 0.4;
    public const float TooltipMaxWidth = 360, TooltipPadding = 12, TooltipGap = 6, TooltipFontSize = 20;
    public const string TooltipName = "悬浮提示", NestedTooltipName = "悬浮提示_2";
    /// <summary>The longest word a term lookup is tried with.</summary>
    public const int LongestTerm = 8;
    /// <summary>How marked terms are coloured inside a slip.</summary>
    public static readonly Color32 TermColor = new(150, 40, 24);

    /// <summary>
    /// The explanation of a word a tooltip may explain further, or null if it is no such term. The
    /// game sets it; without it tooltips have no nested terms.
    /// </summary>
    public Func<string, string?>? TooltipTerm;

    /// <summary>Above the system layer: tooltips cover dialogs and toasts.</summary>
    public Panel TooltipLayer { get; private set; } = null!;
    public TooltipPanel TooltipPanel { get; private set; } = null!;
    public TooltipPanel NestedTooltipPanel { get; private set; } = null!;

    /// <summary>The widget whose tooltip is waiting or shown; null when none.</summary>
    public Widget? TooltipSource => tipSource;

    Widget? tipSource;
    /// <summary>The part of a shape the waiting or shown tooltip is about.</summary>
    ShapePart? tipPart;
    bool tipByFocus, tipDismissed;
    IDisposable? tipPending, termPending;
    (float X, float Y) pointer;
    string? termWord;
    RectF termRect;

    void BuildTooltips()
    {
        TooltipLayer = Add(new Panel("", Rect));
        TooltipPanel = TooltipLayer.Add(new TooltipPanel(TooltipName));
        NestedTooltipPanel = TooltipLayer.Add(new TooltipPanel(NestedTooltipName));
    }

    /// <summary>Whether a canvas point lies on a shown tooltip slip.</summary>
    public bool OnTooltip(float x, float y) =>
        (TooltipPanel.Active && TooltipPanel.Rect.Contains(x, y)) || (NestedTooltipPanel.Active && NestedTooltipPanel.Rect.Contains(x, y));

    /// <summary>
    /// The widget whose tooltip a pointer resting here would show: the last drawn shown widget with a
    /// tooltip whose visible part holds the point, with nothing that catches the pointer drawn over it.
    /// </summary>
    public Widget? TooltipTargetAt(float x, float y)
    {
        var hit = HitTest(x, y).Widget;
        Widget? found = null;
        Walk((w, world, clip, alpha) =>
        {
            if (w.Tooltip == null || alpha <= 0.004f || w == TooltipLayer || w.IsDescendantOf(TooltipLayer)) return;
            if (!world.Intersect(clip).Contains(x, y)) return;
            if (hit == null || hit == w || hit.IsDescendantOf(w) || w.IsDescendantOf(hit)) found = w;
        });
        return found;
    }

    /// <summary>The widget's visible centre if it is shown and nothing that catches the pointer covers that point.</summary>
    public bool Uncovered(Widget w, out (float X, float Y) point)
    {
        point = default;
        if (!w.ActiveInHierarchy || w.Root != this) return false;
        RectF? visible = null;
        Walk((v, world, clip, _) => { if (v == w) visible = world.Intersect(clip); });
        if (visible is not { W: > 0, H: > 0 } r) return false;
        point = (r.CenterX, r.CenterY);
        var hit = HitTest(point.X, point.Y).Widget;
        return hit == null || hit == w || hit.IsDescendantOf(w) || w.IsDescendantOf(hit);
    }

    // ---- what input does to tooltips -------------------------------------------------------

    void TooltipPointer(float x, float y)
    {
        pointer = (x, y);
        if (NestedTooltipPanel.Active && NestedTooltipPanel.Rect.Contains(x, y)) return;
        if (TooltipPanel.Active && TooltipPanel.Rect.Contains(x, y)) { PointerOnTooltip(x, y); return; }
        CloseTerm();
        var target = TooltipTargetAt(x, y);
        if (tipByFocus && (target == null || target == tipSource)) return;   // the focused field's slip stays
        // A shape explains the part under the pointer: another part is another tooltip.
        var part = (target as Shape)?.Hovered;
        if (target == tipSource && target != null && part == tipPart)
        {
            // Still on the same widget: a shown or dismissed slip stays as it is; a waiting one waits from here.
            if (!TooltipPanel.Active && !tipDismissed) Schedule();
            return;
        }
        CloseTooltips();
        tipSource = target;
        tipPart = part;
        if (target != null) Schedule();
    }

    void Schedule()
    {
        tipPending?.Dispose();
        tipPending = Clock.After(TooltipDelay, OpenPointerTooltip);
    }

    void OpenPointerTooltip()
    {
        tipPending = null;
        Layout();
        if (tipSource == null || TooltipTargetAt(pointer.X, pointer.Y) != tipSource) return;
        // A widget with nothing to say here (a shape between its parts) shows no slip.
        if (tipSource.Tooltip!() is not { Length: > 0 } text) return;
        // Clear of the pointer's arrow, which points up and left from where it is.
        Open(TooltipPanel, Mark(text), new RectF(pointer.X - 2, pointer.Y - 2, 16, 26));
    }

    /// <summary>A key moved the caret to another field: that field explains itself beside itself.</summary>
    void FocusMoved(InputField? before)
    {
        if (Focused == null || Focused == before) return;
        var src = TooltipOwner(Focused);
        if (src == null) return;
        CloseTooltips();
        tipSource = src;
        tipByFocus = true;
        var field = Focused;
        tipPending = Clock.After(TooltipDelay, () =>
        {
            tipPending = null;
            Layout();
            if (Focused != field || !Uncovered(field, out _) || src.Tooltip is not { } text) return;
            Open(TooltipPanel, Mark(text()), field.WorldRect);
        });
    }

    static Widget? TooltipOwner(Widget w)
    {
        for (Widget? v = w; v != null; v = v.Parent)
            if (v.Tooltip != null) return v;
        return null;
    }

    void PointerOnTooltip(float x, float y)
    {
        var hit = TermAt(TooltipPanel.Text, x, y);
        if (hit == null) { CloseTerm(); return; }
        if (hit.Value.Word == termWord && hit.Value.Rect == termRect) return;
        CloseTerm();
        (termWord, termRect) = hit.Value;
        termPending = Clock.After(TooltipDelay, () =>
        {
            termPending = null;
            if (!TooltipPanel.Active || termWord == null || TooltipTerm?.Invoke(termWord) is not { Length: > 0 } text) return;
            Open(NestedTooltipPanel, text, termRect);
        });
    }

    /// <summary>A press, a key, typed text or the wheel: the slips go, and do not come back until the pointer rests on another widget.</summary>
    void DismissTooltips()
    {
        if (tipSource == null && !TooltipPanel.Active) return;
        var source = tipByFocus ? null : tipSource;
        CloseTooltips();
        tipSource = source;
        tipDismissed = source != null;
    }

    /// <summary>Takes both slips away and forgets what was waiting.</summary>
    public void CloseTooltips()
    {
        CloseTerm();
        tipPending?.Dispose();
        tipPending = null;
        tipSource = null;
        tipByFocus = tipDismissed = false;
        if (TooltipPanel.Active) { TooltipPanel.Active = false; Revision++; }
    }

    void CloseTerm()
    {
        termPending?.Dispose();
        termPending = null;
        termWord = null;
        termRect = default;
        if (NestedTooltipPanel.Active) { NestedTooltipPanel.Active = false; Revision++; }
    }

    /// <summary>After a layout: a slip whose widget was hidden or covered since goes.</summary>
    bool TooltipStale()
    {
        if (tipSource == null || !(TooltipPanel.Active || tipPending != null)) return false;
        if (tipByFocus) return Focused == null || !Uncovered(Focused, out _);
        if (OnTooltip(pointer.X, pointer.Y)) return !Uncovered(tipSource, out _);
        return TooltipTargetAt(pointer.X, pointer.Y) != tipSource;
    }

    // ---- the slip ---------------------------------------------------------------------------

    /// <summary>Fills a slip with wrapped text no wider than <see cref="TooltipMaxWidth"/> and places it beside <paramref name="avoid"/>.</summary>
    void Open(TooltipPanel slip, string text, RectF avoid)
    {
        if (string.IsNullOrEmpty(text)) return;
        var tv = slip.Text;
        tv.Text = text;
        var natural = TextLayout.Layout(tv.Spans, Measurer, tv.FontSize, tv.Color, 0, HAlign.Left, tv.LineSpacing);
        float inner = MathF.Min(MathF.Ceiling(natural.Width) + 1, TooltipMaxWidth - 2 * TooltipPadding);
        tv.Rect = new RectF(TooltipPadding, TooltipPadding, inner, 0);
        // As wide as its widest wrapped line: the same breaks, no empty margin at the right.
        var wrapped = tv.GetLayout(Measurer);
        inner = MathF.Min(inner, MathF.Ceiling(wrapped.Width) + 1);
        float h = wrapped.Height;
        tv.Rect = tv.Rect with { W = inner, H = h };
        slip.Rect = Place(inner + 2 * TooltipPadding, h + 2 * TooltipPadding, avoid);
        slip.Active = true;
        Revision++;
    }

    /// <summary>
    /// Where a slip of this size goes: below what it must not cover, else above, right or left of
    /// it, always inside the canvas.
    /// </summary>
    public static RectF Place(float w, float h, RectF avoid)
    {
        RectF Clamp(float x, float y) =>
            new(Math.Clamp(x, 0, MathF.Max(0, CanvasWidth - w)), Math.Clamp(y, 0, MathF.Max(0, CanvasHeight - h)), w, h);
        var tries = new[]
        {
            Clamp(avoid.X, avoid.Bottom + TooltipGap),
            Clamp(avoid.X, avoid.Y - TooltipGap - h),
            Clamp(avoid.Right + TooltipGap, avoid.Y),
            Clamp(avoid.X - TooltipGap - w, avoid.Y),
        };
        foreach (var r in tries)
        {
            var o = r.Intersect(avoid);
            if (o.W <= 0 || o.H <= 0) return r;
        }
        return tries[0];
    }

    /// <summary>Colours the term words of a slip's text, all but the one it opens with (its heading).</summary>
    string Mark(string rich)
    {
        if (TooltipTerm == null || string.IsNullOrEmpty(rich)) return rich ?? "";
        var sb = new StringBuilder();
        var spans = RichText.Parse(rich);
        string? heading = Heading(string.Concat(spans.Select(s => s.Text)));
        foreach (var span in spans)
        {
            string t = span.Text;
            int i = 0, plainFrom = 0;
            while (i < t.Length)
            {
                int len = TermLengthAt(t, i);
                if (len > 0 && heading != null && len == heading.Length && string.CompareOrdinal(t, i, heading, 0, len) == 0) len = 0;
                if (len == 0) { i++; continue; }
                Emit(sb, t[plainFrom..i], span.Color, span.Size);
                Emit(sb, t.Substring(i, len), TermColor, span.Size);
                i += len;
                plainFrom = i;
            }
            Emit(sb, t[plainFrom..], span.Color, span.Size);
        }
        return sb.ToString();
    }

    static void Emit(StringBuilder sb, string text, Color32? color, float? size)
    {
        if (text.Length == 0) return;
        if (size is float s) sb.Append("<size=").Append(s.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append('>');
        if (color is Color32 c) sb.Append($"<color=#{c.R:X2}{c.G:X2}{c.B:X2}>");
        sb.Append(RichText.Escape(text));
        if (color != null) sb.Append("</color>");
        if (size != null) sb.Append("</size>");
    }

    /// <summary>The term a text opens with (what it explains): it is not marked anywhere in that text.</summary>
    string? Heading(string plain)
    {
        int len = TermLengthAt(plain, 0);
        return len > 0 ? plain[..len] : null;
    }

    /// <summary>The length of the longest term starting at <paramref name="i"/>, or 0.</summary>
    int TermLengthAt(string t, int i)
    {
        for (int len = Math.Min(LongestTerm, t.Length - i); len > 0; len--)
            if (TooltipTerm!(t.Substring(i, len)) != null) return len;
        return 0;
    }

    /// <summary>
    /// The term under a canvas point in a laid-out text, and the rectangle of its characters: the
    /// longest term of the line that covers the character there, other than the text's heading.
    /// </summary>
    (string Word, RectF Rect)? TermAt(TextView tv, float x, float y)
    {
        if (TooltipTerm == null) return null;
        string? heading = Heading(tv.PlainText);
        var at = tv.WorldRect;
        var layout = tv.GetLayout(Measurer);
        float lx = x - at.X, ly = y - at.Y;
        for (int li = 0; li < layout.Lines.Count; li++)
        {
            var line = layout.Lines[li];
            if (ly < line.Y || ly >= line.Y + line.Height) continue;
            var chars = new StringBuilder();
            var xs = new List<(float X, float W)>();
            foreach (var run in line.Runs)
            {
                float cx = run.X;
                foreach (char ch in run.Text)
                {
                    float adv = Measurer.Advance(ch, run.Size);
                    chars.Append(ch);
                    xs.Add((cx, adv));
                    cx += adv;
                }
            }
            int k = xs.FindIndex(c => lx >= c.X && lx < c.X + c.W);
            if (k < 0) return null;
            string s = chars.ToString();
            for (int len = Math.Min(LongestTerm, s.Length); len > 0; len--)
                for (int start = Math.Max(0, k - len + 1); start <= k && start + len <= s.Length; start++)
                {
                    string word = s.Substring(start, len);
                    if (word == heading || TooltipTerm(word) == null) continue;
                    float x0 = xs[start].X, x1 = xs[start + len - 1].X + xs[start + len - 1].W;
                    return (word, new RectF(at.X + x0, at.Y + line.Y, x1 - x0, line.Height));
                }
            return null;
        }
        return null;
    }
}
