/*
 * Turns one walk of the widget tree into calls on the painter. Draw first has FindCovers work out
 * what later opaque panels hide, opens the painter with Begin, lays the canvas paper, and hands
 * each widget to DrawWidget, which picks a drawing method by the widget's type and skin. An open
 * drop-down's list comes after the walk, so it lies over the widgets, and End closes the frame.
 * The steps share the field drawing, the number of the widget now being drawn, which TileShown and
 * the dim skin pass to Uncovered. Record runs the same Draw, so a recorded list matches a real
 * frame only while Draw depends on nothing but the tree, the clock and the painter.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>
/// Draws the widget tree in the paper-and-ink look. It only reads the tree: hover, press and
/// focus come from the root, and nothing here changes a widget except the renderer's own caches.
/// </summary>
public sealed partial class WidgetRenderer
{
    const float FieldPadding = InputField.TextInset; // drop-downs line their captions up with the inputs
    /// <summary>
    /// In seconds. CaretLit counts the whole half periods since the last edit and lights the caret
    /// on even counts: 0.3 s gives 0, lit; 0.7 s gives 1, dark; 1.2 s gives 2, lit again.
    /// </summary>
    const double BlinkHalfPeriod = 0.5;

    readonly Painter p;
    /// <summary>
    /// Keyed weakly by widget, so a kept layout neither holds a removed widget in memory nor has to
    /// be cleared by hand.
    /// </summary>
    readonly ConditionalWeakTable<Widget, LabelLayout> labels = new();

    /// <summary>
    /// A class with a parameterless constructor, because GetOrCreateValue in LabelOf makes an empty
    /// one for a widget it has not met.
    /// </summary>
    sealed class LabelLayout
    {
        public (string Text, float Size, Color32 Color, float Width, HAlign Align) Key;
        /// <summary>
        /// Null until LabelOf fills it, in spite of the declared type; LabelOf tests for that
        /// before it trusts Key.
        /// </summary>
        public TextLayoutResult Result = null!;
    }

    public WidgetRenderer(Painter painter) => p = painter;

    /// <summary>Whether a focused field's caret is lit: always just after an edit, then half a second on, half off.</summary>
    public static bool CaretLit(InputField f, double now) => (long)Math.Floor(Math.Max(0, now - f.LastEdit) / BlinkHalfPeriod) % 2 == 0;

    /// <summary>Seconds until the caret of <paramref name="f"/> next turns on or off.</summary>
    public static double UntilCaretBlinks(InputField f, double now)
    {
        // An edit stamped later than now counts as no time passed, as in CaretLit, so the two
        // agree on the phase.
        double since = Math.Max(0, now - f.LastEdit);
        // With 0.7 s since the edit, 0.2 s of the current half period is gone and 0.3 s is left.
        // Exactly on a change the answer is a full 0.5, so the result is never zero.
        return BlinkHalfPeriod - since % BlinkHalfPeriod;
    }

    /// <summary>Lists the calls <see cref="Draw(UiRoot)"/> would make, to tell whether a kept picture of the canvas still holds.</summary>
    public void Record(UiRoot ui, List<Painter.Op> into) => p.Record(into, () => Draw(ui));

    /// <summary>Draws the whole canvas: the widgets in their drawing order over the canvas's paper.</summary>
    public void Draw(UiRoot ui)
    {
        var limit = new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight);
        // Must come before the first Uncovered call of the frame, which the paper below already
        // makes.
        FindCovers(ui, limit);
        p.Begin(limit);
        // The canvas paper lies under the whole tree, so it asks with -1, lower than the 1 that
        // the first widget gets.
        foreach (var piece in Uncovered(limit, -1)) p.Tile(p.Textures.Paper, piece, Painter.C(Palette.Paper));
        drawing = 0;
        ui.Walk((w, world, clip, alpha) =>
        {
            // Counted before the early return, so a skipped widget uses up a number too and a
            // widget's number depends only on its place in the walk.
            drawing++;
            clip = clip.Intersect(limit);
            // An intersection may come out with no width or height; such a widget is left out.
            // Returning ends only this widget's turn, not the walk.
            if (alpha <= 0.004f || clip.W <= 0 || clip.H <= 0) return;
            p.SetClip(clip);
            DrawWidget(ui, w, world, clip, alpha);
        });
        if (ui.OpenDropdown is { } open && open.ActiveInHierarchy)
        {
            // The clip is still that of the last widget drawn, so it is opened to the whole canvas
            // or the list would be cut off by it.
            p.SetClip(limit);
            DrawOptionList(ui, open);
        }
        p.End();
    }

    void DrawWidget(UiRoot ui, Widget w, RectF r, RectF clip, float a)
    {
        bool hover = ui.Hovered == w;
        // A button held down looks pressed only while the pointer is still over it; sliding off
        // shows it at rest.
        bool pressed = ui.Pressed == w && hover;
        switch (w)
        {
            case Button b:
                DrawButton(b, r, a, hover, pressed);
                break;
            case InputField f:
                DrawField(r, a, hover, ui.Focused == f);
                DrawFieldText(ui, f, r, clip, a);
                break;
            case Dropdown d:
                // A drop-down has the focused border for as long as its list is open.
                DrawField(r, a, hover, ui.OpenDropdown == d);
                DrawDropdown(d, r, a);
                break;
            case Toggle t:
                DrawSkin(w.Skin, r, a);
                DrawToggle(t, r, a, hover);
                break;
            case Slider s:
                DrawSkin(w.Skin, r, a);
                // Asks the root directly instead of using pressed, so the knob stays lit when a
                // drag leaves the slider. The scrollbar does the same.
                DrawSlider(s, r, a, hover || ui.Pressed == s);
                break;
            case Scrollbar bar:
                DrawScrollbar(bar, r, a, hover, ui.Pressed == bar);
                break;
            case TextView tv:
                DrawSkin(w.Skin, r, a);
                DrawTextView(ui, tv, r, a);
                break;
            case TooltipPanel: // a slip of lighter paper lifted off the page it explains
                p.DropShadow(r, a * 0.7f);
                TileShown(p.Textures.Paper, r, Painter.C(Palette.PaperLight, a));
                p.Border(r, Painter.C(Palette.Wood, a * 0.9f));
                break;
            case Shape s:
                DrawSkin(w.Skin, r, a);
                DrawShape(s, r, clip, a);
                break;
            default:
                DrawSkin(w.Skin, r, a);
                break;
        }
    }

    // ---- backgrounds -----------------------------------------------------------------------

    /// <summary>The background of a skin that has no interactive states.</summary>
    void DrawSkin(Skin skin, RectF r, float a)
    {
        switch (skin)
        {
            case Skin.Paper:
                TileShown(p.Textures.Paper, r, Painter.C(Palette.Paper, a));
                p.Border(r, Painter.C(Palette.WoodLight, a * 0.8f));
                break;
            case Skin.PaperInset:
                TileShown(p.Textures.Paper, r, Painter.C(Palette.PaperDark, a));
                p.InnerShadow(r, a);
                p.Border(r, Painter.C(Palette.WoodLight, a * 0.6f));
                break;
            case Skin.Wood:
                DrawWoodFrame(r, a);
                break;
            case Skin.WoodBar:
                // A shade darker than a frame, so the ink-brown buttons on it stand out.
                TileShown(p.Textures.Wood, r, new Color(0.78f, 0.78f, 0.78f) * a);
                p.Fill(new RectF(r.X, r.Y, r.W, 1), Painter.C(Palette.WoodLight, a));
                p.Fill(new RectF(r.X, r.Bottom - 1, r.W, 1), Painter.C(Palette.WoodDark, a));
                break;
            case Skin.Dim:
                // Only what the dialogs over it leave showing.
                foreach (var piece in Uncovered(r, drawing)) p.Fill(piece, Color.Black * (0.45f * a));
                break;
            case Skin.Toast:
                p.Rounded(r, Painter.C(new Color32(34, 26, 20), a * 0.92f), 8);
                break;
            case Skin.Banner:
                TileShown(p.Textures.Wood, r, Color.White * a);
                p.Fill(new RectF(r.X, r.Y, r.W, 2), Painter.C(Palette.WoodDark, a));
                p.Fill(new RectF(r.X, r.Y + 2, r.W, 1), Painter.C(Palette.WoodLight, a));
                break;
            case Skin.Field:
                DrawField(r, a, false, false);
                break;
            // Reached by widgets that are not buttons but wear a button's skin: they get its
            // resting look.
            case Skin.Button or Skin.SealButton or Skin.RowButton:
                DrawButtonFace(skin, r, a, interactable: true, hover: false, pressed: false);
                break;
            case Skin.Landscape:
                p.Picture(p.Textures.Landscape, r, Color.White * a);
                break;
            case Skin.Stamp:
            {
                // Seal paste is never quite even: a touch lighter towards one corner.
                p.Rounded(r, Painter.C(Palette.Seal, a * 0.92f), 4);
                var inner = new RectF(r.X + 4, r.Y + 4, r.W - 8, r.H - 8);
                // Needs a stamp more than 16 units wide and high: 20 leaves an inner 12 and gets
                // the line, 16 leaves 8 and does not.
                if (inner.W > 8 && inner.H > 8) p.Border(inner, Painter.C(Palette.Paper, a * 0.75f), 2);
                break;
            }
            // Skin.None and Skin.Catcher draw nothing.
        }
    }

    /// <summary>A dark-wood frame with a lighter inner line around a paper face: screens and dialogs.</summary>
    void DrawWoodFrame(RectF r, float a)
    {
        const float frame = 6;
        p.DropShadow(r, a * 0.8f);
        var face = new RectF(r.X + frame, r.Y + frame, r.W - 2 * frame, r.H - 2 * frame);
        // A see-through face would show a hole in the wood, and a frame 12 units or less across
        // has no face, so both get wood over the whole rectangle.
        if (a < 1 || face.W <= 0 || face.H <= 0) TileShown(p.Textures.Wood, r, Color.White * a);
        else
        {
            // The opaque face hides the wood under it: only the frame itself is wood.
            TileShown(p.Textures.Wood, new RectF(r.X, r.Y, r.W, frame), Color.White);
            TileShown(p.Textures.Wood, new RectF(r.X, face.Bottom, r.W, r.Bottom - face.Bottom), Color.White);
            // The sides span only the face's height, as the top and bottom strips already hold the
            // corners. A 100×60 frame gets two strips of 100×6 and two of 6×48.
            TileShown(p.Textures.Wood, new RectF(r.X, face.Y, frame, face.H), Color.White);
            TileShown(p.Textures.Wood, new RectF(face.Right, face.Y, r.Right - face.Right, face.H), Color.White);
        }
        p.Border(r, Painter.C(Palette.WoodDark, a));
        // Set one unit outside the face, so the paper laid next does not paint over it.
        p.Border(new RectF(face.X - 1, face.Y - 1, face.W + 2, face.H + 2), Painter.C(Palette.WoodLight, a));
        TileShown(p.Textures.Paper, face, Painter.C(Palette.Paper, a));
    }

    /// <summary>A panel's tile, only where no opaque panel drawn after it (its own children, a window over it) will cover it.</summary>
    void TileShown(Piece t, RectF r, Color c)
    {
        // Relies on drawing being the number of the widget whose panel this is, so it is only
        // meaningful during Draw's walk.
        foreach (var piece in Uncovered(r, drawing)) p.Tile(t, piece, c);
    }

    /// <summary>
    /// Shared by inputs, drop-downs and the field skin. Focus wins over hover.
    /// </summary>
    void DrawField(RectF r, float a, bool hover, bool focused)
    {
        p.Tile(p.Textures.Paper, r, Painter.C(Palette.PaperLight, a));
        if (focused) p.Border(r, Painter.C(Palette.Vermilion, a), 2);
        else p.Border(r, Painter.C(hover ? Palette.Wood : Palette.WoodLight, a));
    }

    void DrawButtonFace(Skin skin, RectF r, float a, bool interactable, bool hover, bool pressed)
    {
        // Moves only this method's copy of the rectangle; DrawButton adds the same 1 to its label,
        // and the two must stay equal or the text slips on the face.
        if (pressed) r = r.Offset(0, 1);
        switch (skin)
        {
            case Skin.Button:
            {
                // The order decides: a disabled button ignores press and hover, and a press hides
                // the hover colour.
                var fill = !interactable ? Painter.Mix(Palette.Muted, Palette.PaperDark, 0.35f)
                    : pressed ? Palette.WoodDark
                    : hover ? Painter.Mix(Palette.Wood, Palette.WoodLight, 0.45f)
                    : Palette.Wood;
                p.RoundedBox(r, Painter.C(fill, a), Painter.C(interactable ? Palette.WoodDark : Palette.Muted, a), 1, 5);
                if (interactable && !pressed)
                    p.Fill(new RectF(r.X + 5, r.Y + 1, r.W - 10, 1), Painter.C(Palette.WoodLight, a * 0.7f));
                break;
            }
            case Skin.SealButton:
            {
                var fill = !interactable ? Painter.Mix(Palette.Seal, Palette.Muted, 0.6f)
                    : pressed ? Painter.Mix(Palette.Seal, Palette.InkBlack, 0.25f)
                    : hover ? Painter.Mix(Palette.Seal, Palette.Vermilion, 0.55f)
                    : Palette.Seal;
                var border = Painter.Mix(Palette.Seal, Palette.InkBlack, 0.45f);
                p.RoundedBox(r, Painter.C(fill, a), Painter.C(border, a), 2, 6);
                // The inner line of a carved seal.
                var inner = new RectF(r.X + 5, r.Y + 5, r.W - 10, r.H - 10);
                if (inner.W > 8 && inner.H > 8) p.Border(inner, Painter.C(Palette.OnWood, a * 0.35f));
                break;
            }
            // A row has no face of its own: a faint tint when hovered, twice as strong when
            // pressed, and a rule along the bottom that stays even when disabled.
            case Skin.RowButton:
                if (interactable && (hover || pressed)) p.Fill(r, Painter.C(Palette.Ink, a * (pressed ? 0.12f : 0.06f)));
                p.Fill(new RectF(r.X, r.Bottom - 1, r.W, 1), Painter.C(Palette.WoodLight, a * 0.35f));
                break;
            // Other skins go to DrawSkin, which sends the three button skins back here. Each skin
            // it sends back needs its own case above, or the two methods would call each other
            // without end.
            default:
                DrawSkin(skin, r, a);
                break;
        }
    }

    // ---- widgets ---------------------------------------------------------------------------

    void DrawButton(Button b, RectF r, float a, bool hover, bool pressed)
    {
        DrawButtonFace(b.Skin, r, a, b.Interactable, hover, pressed);
        if (string.IsNullOrEmpty(b.Label)) return;
        var colour = b.Skin is Skin.Button or Skin.SealButton or Skin.Toast or Skin.WoodBar ? Palette.OnWood : Palette.Ink;
        float textAlpha = b.Interactable ? a : a * 0.7f;
        // The 8 taken from the width is the 4 left free on each side, matching the r.X + 4 below.
        var layout = LabelOf(b, b.Label, b.FontSize, colour, r.W - 8, HAlign.Center);
        float y = r.Y + (r.H - layout.Height) / 2 + (pressed ? 1 : 0);
        p.Layout(layout, r.X + 4, y, textAlpha);
    }

    void DrawTextView(UiRoot ui, TextView tv, RectF r, float a)
    {
        var layout = tv.GetLayout(ui.Measurer);
        // Text taller than the view sticks out at both ends when centred and at the top when set
        // to the bottom; the clip set in Draw cuts it.
        float y = tv.VAlign switch
        {
            VAlign.Middle => r.Y + (r.H - layout.Height) / 2,
            VAlign.Bottom => r.Bottom - layout.Height,
            _ => r.Y,
        };
        p.Layout(layout, r.X, y, a);
    }

    /// <summary>A field's text scrolled as the root laid it out (<see cref="InputField.ScrollX"/>), its placeholder, and its caret.</summary>
    void DrawToggle(Toggle t, RectF r, float a, bool hover)
    {
        float box = MathF.Min(22, r.H - 4);
        var b = new RectF(r.X + 2, r.CenterY - box / 2, box, box);
        p.Tile(p.Textures.Paper, b, Painter.C(Palette.PaperLight, a));
        p.Border(b, Painter.C(hover ? Palette.Wood : Palette.WoodLight, a), hover ? 2 : 1);
        if (t.IsOn)
        {
            var c = Painter.C(Palette.Vermilion, a);
            // The tick's points are given for a box of 22 and scaled to the real one: in a box of
            // 11, s is 0.5 and the first point lies 2.5 across and 5.5 down.
            float s = box / 22f;
            p.Line(b.X + 5 * s, b.Y + 11 * s, b.X + 9.5f * s, b.Y + 16 * s, 2.6f * s, c);
            p.Line(b.X + 9 * s, b.Y + 16 * s, b.X + 17 * s, b.Y + 5.5f * s, 2.6f * s, c);
        }
        if (string.IsNullOrEmpty(t.Label)) return;
        float x = b.Right + 8;
        var layout = LabelOf(t, t.Label, t.FontSize, Palette.Ink, 0, HAlign.Left);
        p.Layout(layout, x, r.Y + (r.H - layout.Height) / 2, a);
    }

    void DrawSlider(Slider s, RectF r, float a, bool active)
    {
        const float track = 6;
        var full = new RectF(r.X, r.CenterY - track / 2, r.W, track);
        p.Rounded(full, Painter.C(Palette.WoodLight, a * 0.55f), 3);
        // Value is taken as a fraction from 0 to 1. The knob's centre reaches both ends of the
        // track, so half the knob stands beyond it there.
        float kx = r.X + s.Value * r.W;
        if (s.Value > 0) p.Rounded(new RectF(r.X, full.Y, kx - r.X, track), Painter.C(Palette.Vermilion, a), 3);
        int d = (int)MathF.Min(22, r.H);
        p.Disc(kx, r.CenterY, d, Painter.C(active ? Palette.Wood : Palette.WoodDark, a));
        p.Disc(kx, r.CenterY, d - 4, Painter.C(Palette.PaperLight, a));
        // Whole-number division: a knob of 22 gets a dot of 7, and the dot never falls below 2.
        p.Disc(kx, r.CenterY, Math.Max(2, d / 3), Painter.C(Palette.Vermilion, a));
    }

    void DrawScrollbar(Scrollbar bar, RectF r, float a, bool hover, bool dragging)
    {
        p.Rounded(new RectF(r.CenterX - 3, r.Y + 2, 6, r.H - 4), Painter.C(Palette.Wood, a * 0.28f), 3);
        // Used as it comes, without adding r, so the bar must give it in canvas coordinates.
        var h = bar.HandleRect;
        var colour = dragging ? Palette.WoodDark : hover ? Palette.Wood : Palette.WoodLight;
        p.Rounded(new RectF(h.X + 2, h.Y + 1, h.W - 4, h.H - 2), Painter.C(colour, a), 5);
    }

    /// <summary>A label's layout, kept until its text, size, colour or width changes.</summary>
    TextLayoutResult LabelOf(Widget owner, string text, float size, Color32 colour, float width, HAlign align)
    {
        // One entry per widget: a widget asking for two different labels would lay out both again
        // every frame.
        var e = labels.GetOrCreateValue(owner);
        var key = (text, size, colour, width, align);
        if (e.Result == null || e.Key != key)
        {
            // The key is stored only after the layout succeeds, so if parsing or layout throws,
            // the next call tries again instead of returning an older result as current.
            e.Result = TextLayout.Layout(RichText.Parse(text), p.Font, size, colour, width, align);
            e.Key = key;
        }
        return e.Result;
    }
}
