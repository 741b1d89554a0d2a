/*
 * Draws the text inside input fields, the caption of a closed drop-down, and the rows of an open
 * one, through the shared painter `p`. Its clip is state that outlives a call: the field method
 * leaves its last clip set, the caption method puts back the one it found, and the option list
 * sets none, so it draws under whatever clip is current.
 */
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>The fields that take input: an input's text, caret and counter, a drop-down and its open list of options.</summary>
public sealed partial class WidgetRenderer
{
    void DrawFieldText(UiRoot ui, InputField f, RectF r, RectF clip, float a)
    {
        var inner = new RectF(r.X + InputField.TextInset, r.Y + 2, r.W - 2 * InputField.TextInset, r.H - 4);
        float lh = p.Font.LineHeight(f.FontSize);
        float top = r.CenterY - lh / 2;
        string text = f.Text;
        if (f.Count is { } count)
        {
            // "n/max" at the right end, in the warning colour for a moment after text was cut at the limit.
            float cs = InputField.CountFontSize;
            p.SetClip(r.Intersect(clip));
            p.Text(count, inner.Right - p.Font.Measure(count, cs), r.CenterY - p.Font.LineHeight(cs) / 2, cs,
                Painter.C(f.CountWarns(ui.Clock.Now) ? Palette.Vermilion : Palette.Muted, a));
        }
        // Narrowed only after the counter is drawn, because the counter is placed from the full
        // right edge; placeholder, text and caret all use the narrower box.
        inner = inner with { W = inner.W - f.CountWidth };
        if (text.Length == 0)
        {
            if (!string.IsNullOrEmpty(f.Placeholder))
            {
                p.SetClip(inner.Intersect(clip));
                p.Text(f.Placeholder, inner.X, top, f.FontSize, Painter.C(Palette.Muted, a));
            }
        }
        else
        {
            p.SetClip(inner.Intersect(clip));
            p.Text(text, inner.X - f.ScrollX, top, f.FontSize, Painter.C(Palette.InkBlack, a));
        }
        if (ui.Focused == f && CaretLit(f, ui.Clock.Now))
        {
            // The caret stands after the measured text before it, less the scroll: inner.X 10,
            // scroll 30 and a prefix 50 wide give 30. Min keeps the slice valid when the caret
            // index lies past the end.
            float cx = inner.X - f.ScrollX + p.Font.Measure(text[..Math.Min(f.Caret, text.Length)], f.FontSize);
            // Reaches 1 left and 2 right of the text box, so a caret at either end is not cut off.
            p.SetClip(new RectF(inner.X - 1, r.Y, inner.W + 3, r.H).Intersect(clip));
            p.Fill(new RectF(MathF.Round(cx), top + lh * 0.15f, InputField.CaretWidth, lh * 0.7f), Painter.C(Palette.Vermilion, a));
        }
    }

    void DrawDropdown(Dropdown d, RectF r, float a)
    {
        const float mark = 26;
        var layout = LabelOf(d, d.CaptionText, d.FontSize, Palette.InkBlack, 0, HAlign.Left);
        var clip = p.Clip;
        p.SetClip(new RectF(r.X + FieldPadding, r.Y, r.W - FieldPadding - mark, r.H).Intersect(clip));
        p.Layout(layout, r.X + FieldPadding, r.Y + (r.H - layout.Height) / 2, a);
        // Restored before the arrow, which lies in the strip the caption's clip shuts out.
        p.SetClip(clip);
        p.ArrowDown(r.Right - mark / 2 - 4, r.CenterY, 6, Painter.C(Palette.Wood, a));
    }

    void DrawOptionList(UiRoot ui, Dropdown d)
    {
        // With no options the last index would be -1.
        if (d.Options.Count == 0) return;
        var first = ui.DropdownItemRect(d, 0);
        var last = ui.DropdownItemRect(d, d.Options.Count - 1);
        var all = new RectF(first.X, first.Y, first.W, last.Bottom - first.Y); // options run downwards either way
        p.DropShadow(all, 1);
        p.Tile(p.Textures.Paper, all, Painter.C(Palette.PaperLight));
        for (int i = 0; i < d.Options.Count; i++)
        {
            var r = ui.DropdownItemRect(d, i);
            if (i == ui.DropdownHover) p.Fill(r, Painter.C(Palette.Vermilion, 0.16f));
            if (i == d.Value) p.Fill(new RectF(r.X, r.Y, 3, r.H), Painter.C(Palette.Vermilion));
            if (i > 0) p.Fill(new RectF(r.X + 6, r.Y, r.W - 12, 1), Painter.C(Palette.WoodLight, 0.35f));
            var layout = TextLayout.Layout(RichText.Parse(d.Options[i]), p.Font, d.FontSize, Palette.InkBlack, 0);
            p.Layout(layout, r.X + FieldPadding, r.Y + (r.H - layout.Height) / 2, 1);
        }
        // Drawn last, over the row tints and the selection bar that touch the list's edges.
        p.Border(all, Painter.C(Palette.Wood));
    }
}
