namespace Yantian.UI;

public enum Key { None, Enter, Space, Escape, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, V }

/// <summary>Raised when a test or script presses something a player could not reach.</summary>
public sealed class UiUnreachableException(string message) : InvalidOperationException(message);

/// <summary>
/// The top of the interface tree: the 1280×720 canvas with a layer for screens and, above it,
/// the system layer for toasts and dialogs. All pointer and keyboard input comes in here, from
/// the renderer or from a test, so both see exactly the same behaviour.
/// </summary>
public sealed partial class UiRoot : Widget
{
    public const float CanvasWidth = 1280, CanvasHeight = 720;
    public const float WheelStep = 60;

    public UiClock Clock { get; } = new();
    ITextMeasurer measurer = FixedWidthMeasurer.Instance;
    public ITextMeasurer Measurer { get => measurer; set { measurer = value; LayoutDirty = true; } }
    /// <summary>Screens live here, in the order they are drawn.</summary>
    public Panel Screens { get; }
    /// <summary>Toasts and dialogs, above every screen.</summary>
    public Panel SystemLayer { get; }
    /// <summary>Reads the system clipboard for Ctrl+V.</summary>
    public Func<string?>? Clipboard;

    public Widget? Hovered { get; private set; }
    public Widget? Pressed { get; private set; }
    public InputField? Focused { get; private set; }
    public Dropdown? OpenDropdown { get; private set; }
    /// <summary>The option under the pointer while a drop-down is open.</summary>
    public int DropdownHover { get; private set; } = -1;
    /// <summary>Raised whenever a button is clicked (the click sound).</summary>
    public event Action? ButtonClicked;
    /// <summary>Raised after every input that may have changed what is on screen.</summary>
    public int Revision { get; private set; }

    Widget? dragging;
    float dragGrab;

    public UiRoot() : base("Root", new RectF(0, 0, CanvasWidth, CanvasHeight))
    {
        Clock.Fired += StateChanged;
        Screens = Add(new Panel("Screens", Rect));
        SystemLayer = Add(new Panel("系统画布", Rect));
        BuildTooltips();
    }

    // ---- layout and traversal -------------------------------------------------------------

    /// <summary>
    /// Set by every change of geometry, text, shown flags or children anywhere in the tree; cleared
    /// by <see cref="Layout"/>. Hit tests read the tree as it was last laid out.
    /// </summary>
    public bool LayoutDirty { get; internal set; } = true;
    /// <summary>How many times the tree has been laid out (each pass measures every shown widget).</summary>
    public int LayoutPasses { get; private set; }

    /// <summary>Set by <see cref="StateChanged"/>: the shown bindings are re-read before the next layout.</summary>
    public bool BindingsDirty { get; private set; }

    /// <summary>The game's state changed outside any input (a day of a turn, a timer): shown texts are re-read before the next layout or read.</summary>
    public void StateChanged()
    {
        BindingsDirty = true;
        Revision++;   // what is shown may change with it, so the next frame is drawn
    }

    /// <summary>Re-reads the bindings of every shown widget, parents first. Runs after every input, and before a layout when the state changed.</summary>
    public void Refresh()
    {
        BindingsDirty = false;
        RefreshBindings();
    }

    /// <summary>Re-reads the shown bindings if the state changed since they were last read.</summary>
    public void RefreshIfChanged()
    {
        if (BindingsDirty) Refresh();
    }

    /// <summary>Fits every shown widget to its content, children before parents, if anything changed since the last time.</summary>
    public void Layout()
    {
        RefreshIfChanged();
        if (!LayoutDirty) return;
        // The caret leaves with its window, however the window was closed.
        if (Focused is { ActiveInHierarchy: false }) Focused = null;
        MeasureTree(this);
        if (TooltipStale()) { CloseTooltips(); MeasureTree(this); }
        // What the pass itself set (text heights, stacked positions, scroll offsets) is its result, not a new change.
        LayoutDirty = false;
        LayoutPasses++;
    }

    void MeasureTree(Widget w)
    {
        foreach (var c in w.Children)
            if (c.Active) MeasureTree(c);
        w.Measure(Measurer);
        if (w is InputField f)
        {
            // A counted field keeps room at its right end for the widest its counter gets.
            f.CountWidth = f.ShowsCount && f.MaxLength > 0 ? TextWidth($"{f.MaxLength}/{f.MaxLength}", InputField.CountFontSize) + CountGap : 0;
            KeepCaretInView(f);
        }
    }

    /// <summary>Gap between a field's text and its counter.</summary>
    public const float CountGap = 6;

    /// <summary>Width of text in a field's font, the same sum of advances the renderer draws with.</summary>
    float TextWidth(ReadOnlySpan<char> text, float size)
    {
        float w = 0;
        foreach (var r in text.EnumerateRunes()) w += Measurer.Advance(r.Value, size);
        return w;
    }

    /// <summary>Scrolls a field's text just enough that the caret shows, and never further than its end needs.</summary>
    void KeepCaretInView(InputField f)
    {
        string t = f.Text;
        if (t.Length == 0) { f.ScrollX = 0; return; }
        float view = f.TextViewWidth;
        float caretX = TextWidth(t.AsSpan(0, Math.Min(f.Caret, t.Length)), f.FontSize);
        float s = f.ScrollX;
        if (caretX - s > view) s = caretX - view;
        if (caretX - s < 0) s = caretX;
        f.ScrollX = Math.Clamp(s, 0, MathF.Max(0, TextWidth(t, f.FontSize) - view));
    }

    public delegate void Visitor(Widget w, RectF world, RectF clip, float alpha);

    /// <summary>Visits shown widgets in drawing order with their canvas rectangle, clip and opacity. The visitor must not change the tree.</summary>
    public void Walk(Visitor visit) => WalkTree(this, 0, 0, Rect, 1f, visit);

    static void WalkTree(Widget w, float ox, float oy, RectF clip, float alpha, Visitor visit)
    {
        var world = new RectF(ox + w.Rect.X, oy + w.Rect.Y, w.Rect.W, w.Rect.H);
        float a = alpha * w.Alpha;
        visit(w, world, clip, a);
        if (w.ChildCount == 0) return;
        var inner = w.ClipsChildren ? clip.Intersect(world) : clip;
        if (inner.W <= 0 || inner.H <= 0) return;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Active) WalkTree(children[i], world.X, world.Y, inner, a, visit);
    }

    /// <summary>Whether a modal dialog is open anywhere.</summary>
    public bool ModalOpen => TopModal != null;

    /// <summary>The modal dialog or window in front of all others (drawn last), or null when none is open.</summary>
    public Widget? TopModal
    {
        get
        {
            Widget? top = null;
            Walk((w, _, _, _) => { if (w.Modal) top = w; });
            return top;
        }
    }

    /// <summary>
    /// Where the open dialogs' frames are, on the canvas: the box around the shown parts of every
    /// modal widget, without the veils they stand on; null when no dialog is open.
    /// </summary>
    public RectF? ModalFrames()
    {
        Layout();
        var frames = new List<RectF>();
        Walk((w, world, _, _) =>
        {
            if (!w.Modal) return;
            foreach (var c in w.Children)
                if (c.Active) frames.Add(c.Rect.Offset(world.X, world.Y));
        });
        if (frames.Count == 0) return null;
        float x = frames.Min(r => r.X), y = frames.Min(r => r.Y);
        return new RectF(x, y, frames.Max(r => r.Right) - x, frames.Max(r => r.Bottom) - y);
    }

    /// <summary>
    /// The topmost widget that catches the pointer at a canvas point, and its visible rectangle, in
    /// the tree as last laid out. It changes nothing; input that arrives while the layout is dirty
    /// lays it out first.
    /// </summary>
    public (Widget? Widget, RectF Visible) HitTest(float x, float y)
    {
        Widget? hit = null;
        RectF vis = default;
        Walk((w, world, clip, _) =>
        {
            if (!w.CatchesPointer) return;
            var v = world.Intersect(clip);
            if (v.Contains(x, y)) { hit = w; vis = v; }
        });
        return (hit, vis);
    }

    /// <summary>Rectangle of option <paramref name="i"/> of the open drop-down; the list opens upwards when there is no room below.</summary>
    public RectF DropdownItemRect(Dropdown d, int i)
    {
        var r = d.WorldRect;
        float h = MathF.Max(36, r.H);
        bool below = r.Bottom + h * d.Options.Count <= CanvasHeight;
        return below ? new RectF(r.X, r.Bottom + h * i, r.W, h)
                     : new RectF(r.X, r.Y - h * (d.Options.Count - i), r.W, h);
    }

    int DropdownItemAt(float x, float y)
    {
        if (OpenDropdown == null) return -1;
        for (int i = 0; i < OpenDropdown.Options.Count; i++)
            if (DropdownItemRect(OpenDropdown, i).Contains(x, y)) return i;
        return -1;
    }

    // ---- pointer ---------------------------------------------------------------------------

    public void PointerMove(float x, float y)
    {
        Layout();
        var prevHover = Hovered;
        int prevItem = DropdownHover;
        DropdownHover = DropdownItemAt(x, y);
        Hovered = DropdownHover >= 0 ? OpenDropdown : OnTooltip(x, y) ? null : HitTest(x, y).Widget;
        bool partMoved = HoverPart(prevHover, x, y);
        TooltipPointer(x, y);
        if (dragging != null) { Drag(dragging, x, y); Revision++; }
        else if (PanPart(x, y)) Revision++;
        else if (prevHover != Hovered || prevItem != DropdownHover || partMoved) Revision++;
    }

    public void PointerDown(float x, float y)
    {
        DismissTooltips();
        Layout();
        Revision++;
        if (OpenDropdown != null)
        {
            int item = DropdownItemAt(x, y);
            var d = OpenDropdown;
            OpenDropdown = null;
            DropdownHover = -1;
            if (item >= 0) { d.Value = item; Pressed = null; Refresh(); return; }
            if (HitTest(x, y).Widget == d) { Pressed = null; return; } // a second click on it just closes the list
        }
        var (w, _) = HitTest(x, y);
        Pressed = w;
        PressPart(w, x, y);
        if (w is not InputField) Focused = null;
        switch (w)
        {
            case InputField f:
                Focused = f;
                f.LastEdit = Clock.Now;
                PlaceCaret(f, x);
                break;
            case Slider or Scrollbar:
                BeginDrag(w, x, y);
                break;
        }
    }

    public void PointerUp(float x, float y)
    {
        Layout();
        Revision++;
        var down = Pressed;
        Pressed = null;
        if (dragging != null) { dragging = null; return; }
        if (EndPan() || down == null) return;
        var (w, _) = HitTest(x, y);
        if (w != down || !down.ActiveInHierarchy) return;
        Activate(down, x, y);
    }

    /// <summary>Scrolls the scroll area under the pointer; positive notches move towards the end.</summary>
    public void Wheel(float x, float y, float notches)
    {
        if (OpenDropdown != null) return;
        DismissTooltips();
        Layout();
        if (ZoomPart(x, y, notches)) { Revision++; return; }
        for (var w = HitTest(x, y).Widget; w != null; w = w.Parent)
            if (w is ScrollArea s && s.Overflow > 0)
            {
                s.ScrollBy(notches * WheelStep);
                Revision++;
                return;
            }
    }

    void Activate(Widget w, float x, float y)
    {
        switch (w)
        {
            case Button b: Press(b); break;
            case Shape s: ClickPart(s, x, y); Refresh(); break;
            case Toggle t: t.IsOn = !t.IsOn; Refresh(); break;
            case Dropdown d: OpenDropdown = d; DropdownHover = -1; break;
        }
    }

    /// <summary>A button press, by pointer or key: the click sound, then the button's listeners.</summary>
    void Press(Button b)
    {
        if (!b.Interactable) return;
        ButtonClicked?.Invoke();
        b.OnClick.Invoke();
        // Whatever the press changed is shown at once by every open panel.
        Refresh();
    }

    void BeginDrag(Widget w, float x, float y)
    {
        dragging = w;
        if (w is Scrollbar bar)
        {
            var h = bar.HandleRect;
            dragGrab = h.Contains(x, y) ? y - h.Y : h.H / 2;
        }
        Drag(w, x, y);
    }

    void Drag(Widget w, float x, float y)
    {
        var r = w.WorldRect;
        if (w is Slider s) s.Value = r.W <= 0 ? 0 : (x - r.X) / r.W;
        else if (w is Scrollbar bar)
        {
            float h = bar.HandleRect.H;
            float travel = r.H - h;
            bar.Value = travel <= 0 ? 1 : 1 - (y - dragGrab - r.Y) / travel;
        }
    }

    /// <summary>Puts the caret at the character boundary nearest a click, where the scrolled text is drawn.</summary>
    void PlaceCaret(InputField f, float x)
    {
        var r = f.WorldRect;
        float pos = r.X + InputField.TextInset - f.ScrollX;
        int caret = 0;
        string t = f.Text;
        for (int i = 0; i < t.Length;)
        {
            bool pair = char.IsSurrogatePair(t, i);
            int len = pair ? 2 : 1;
            float adv = Measurer.Advance(pair ? char.ConvertToUtf32(t, i) : t[i], f.FontSize);
            if (x < pos + adv / 2) break;
            pos += adv;
            i += len;
            caret = i;
        }
        f.End();
        while (f.Caret > caret) f.MoveCaret(-1);
        KeepCaretInView(f);
    }
}
