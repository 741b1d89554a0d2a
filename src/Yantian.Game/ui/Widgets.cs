namespace Yantian.UI;

/// <summary>A plain container. With <see cref="StackSpacing"/> set it stacks its shown children top to bottom and takes their height.</summary>
public class Panel : Widget
{
    float? stackSpacing;
    float stackPadding;
    bool stackFit = true;
    public float? StackSpacing { get => stackSpacing; set { stackSpacing = value; Invalidate(); } }
    public float StackPadding { get => stackPadding; set { stackPadding = value; Invalidate(); } }
    /// <summary>Whether a stacking panel takes the height of its rows (list content) or keeps its own (a fixed column).</summary>
    public bool StackFit { get => stackFit; set { stackFit = value; Invalidate(); } }

    public Panel(string name = "", RectF rect = default, Skin skin = Skin.None) : base(name, rect, skin) { }

    public override void Measure(ITextMeasurer m)
    {
        if (StackSpacing is not float gap) return;
        float y = StackPadding;
        bool first = true;
        foreach (var c in Children)
        {
            if (!c.Active) continue;
            if (!first) y += gap;
            c.Rect = c.Rect with { Y = y };
            y += c.Rect.H;
            first = false;
        }
        if (StackFit) Rect = Rect with { H = y + StackPadding };
    }
}

/// <summary>A panel that comes to the front of its siblings whenever it is shown (windows, the event panel).</summary>
public class FloatingPanel(string name = "", RectF rect = default, Skin skin = Skin.None) : Panel(name, rect, skin)
{
    protected override void OnShown() => BringToFront();
}

public class Button : Widget
{
    public UiEvent OnClick { get; private set; } = new();
    string label = "";
    bool interactable = true;
    /// <summary>Rich text drawn centred on the button (rows use child text views instead).</summary>
    public string Label { get => label; set { value ??= ""; if (value == label) return; label = value; Invalidate(); } }
    public float FontSize = 22;
    /// <summary>Whether the button answers a press; a button that does not is drawn greyed.</summary>
    public bool Interactable { get => interactable; set { if (value == interactable) return; interactable = value; Invalidate(); } }

    public Button(string name = "", RectF rect = default, string label = "", Skin skin = Skin.Button) : base(name, rect, skin)
    {
        Label = label;
    }

    public override bool CatchesPointer => true;
    public override bool Interactive => Interactable;
    protected override void OnCloned() { OnClick = new UiEvent(); }
}

/// <summary>
/// A single-line text input. The caret counts UTF-16 units and never splits a surrogate pair.
/// Text longer than the field scrolls sideways to keep the caret in view.
/// </summary>
public class InputField : Widget
{
    /// <summary>Gap between the field's left and right edges and its text; the renderer draws and the root places the caret from it.</summary>
    public const float TextInset = 10;
    /// <summary>Width the caret takes at the end of the text.</summary>
    public const float CaretWidth = 2;

    /// <summary>Size of the "n/max" counter at the field's right end.</summary>
    public const float CountFontSize = 16;
    /// <summary>How long the counter stays in the warning colour after typed or pasted text was cut at the limit, in seconds.</summary>
    public const double CutWarning = 1.5;

    string text = "";
    public string Placeholder;
    public int MaxLength;
    /// <summary>A name's field: with a <see cref="MaxLength"/> it shows "n/max" at its right end while it has the caret or is full.</summary>
    public bool ShowsCount;
    /// <summary>Clock time typed or pasted text was last cut at the limit (the counter warns for <see cref="CutWarning"/>).</summary>
    public double CutAt = double.NegativeInfinity;
    /// <summary>Room kept at the right end for the counter, kept by the root's layout (0 without one).</summary>
    public float CountWidth { get; internal set; }
    float fontSize = 22;
    int caret;
    public float FontSize { get => fontSize; set { fontSize = value; Invalidate(); } }
    /// <summary>Where typing goes; its move marks the layout dirty (the text scrolls to keep it in view).</summary>
    public int Caret { get => caret; private set { if (caret == value) return; caret = value; Invalidate(); } }
    /// <summary>Clock time of the last edit, so the caret stays lit while typing.</summary>
    public double LastEdit;
    /// <summary>How far the text is moved left inside the field, in pixels; kept by the root's layout so the caret shows.</summary>
    public float ScrollX { get; internal set; }
    /// <summary>Width inside the insets where text shows, less room for the caret after the last character.</summary>
    public float TextViewWidth => MathF.Max(0, Rect.W - 2 * TextInset - CaretWidth - CountWidth);
    /// <summary>"n/max" while the counter shows (the field has the caret or is full), else null.</summary>
    public string? Count => ShowsCount && MaxLength > 0 && (text.Length >= MaxLength || Root?.Focused == this) ? $"{text.Length}/{MaxLength}" : null;
    /// <summary>Whether the counter shows in the warning colour: text was cut at the limit a moment ago.</summary>
    public bool CountWarns(double now) => Count != null && now - CutAt < CutWarning;
    public UiEvent<string> OnValueChanged { get; private set; } = new();

    public InputField(string name = "", RectF rect = default, string placeholder = "") : base(name, rect, Skin.Field)
    {
        Placeholder = placeholder;
    }

    public override bool CatchesPointer => true;
    public override bool Interactive => true;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (MaxLength > 0 && value.Length > MaxLength) value = Clip(value, MaxLength);
            Caret = Math.Min(Caret, value.Length);
            if (value == text) return;
            text = value;
            Invalidate();
            OnValueChanged.Invoke(text);
        }
    }

    static string Clip(string s, int n) => char.IsHighSurrogate(s[n - 1]) ? s[..(n - 1)] : s[..n];

    /// <summary>
    /// Inserts typed or pasted text at the caret; control characters and line breaks are dropped.
    /// False when some of it did not fit under <see cref="MaxLength"/> and was cut.
    /// </summary>
    public bool Insert(string s)
    {
        var clean = new string(s.Where(c => !char.IsControl(c)).ToArray());
        if (clean.Length == 0) return true;
        bool whole = true;
        if (MaxLength > 0)
        {
            int room = MaxLength - text.Length;
            if (room <= 0) return false;
            if (clean.Length > room) { clean = Clip(clean, room); whole = false; }
            if (clean.Length == 0) return false;
        }
        int at = Caret;
        Text = text.Insert(at, clean);
        Caret = at + clean.Length;
        return whole;
    }

    public void Backspace()
    {
        if (Caret == 0) return;
        int n = Caret >= 2 && char.IsLowSurrogate(text[Caret - 1]) && char.IsHighSurrogate(text[Caret - 2]) ? 2 : 1;
        int at = Caret - n;
        Text = text.Remove(at, n);
        Caret = at;
    }

    public void Delete()
    {
        if (Caret >= text.Length) return;
        int n = Caret + 1 < text.Length && char.IsHighSurrogate(text[Caret]) ? 2 : 1;
        int at = Caret;
        Text = text.Remove(at, n);
        Caret = at;
    }

    public void MoveCaret(int delta)
    {
        int c = Caret;
        if (delta < 0 && c > 0) c -= c >= 2 && char.IsLowSurrogate(text[c - 1]) ? 2 : 1;
        if (delta > 0 && c < text.Length) c += c + 1 < text.Length && char.IsHighSurrogate(text[c]) ? 2 : 1;
        Caret = c;
    }

    public void Home() => Caret = 0;
    public void End() => Caret = text.Length;
    protected override void OnCloned() { OnValueChanged = new UiEvent<string>(); }
}

public class Dropdown : Widget
{
    int value;
    public List<string> Options = new();
    public float FontSize = 22;
    public UiEvent<int> OnValueChanged { get; private set; } = new();

    public Dropdown(string name = "", RectF rect = default, params string[] options) : base(name, rect, Skin.Field)
    {
        Options.AddRange(options);
    }

    public override bool CatchesPointer => true;
    public override bool Interactive => true;

    /// <summary>The chosen option; setting it to a different option raises the change event.</summary>
    public int Value
    {
        get => value;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (value == this.value) return;
            this.value = value;
            OnValueChanged.Invoke(value);
        }
    }

    public string CaptionText => Options.Count == 0 ? "" : Options[value];

    /// <summary>The options were replaced: the caption is drawn again.</summary>
    public void Changed() => Invalidate();

    protected override void OnCloned()
    {
        OnValueChanged = new UiEvent<int>();
        Options = new List<string>(Options);
    }
}

public class Toggle : Widget
{
    bool isOn;
    public string Label;
    public float FontSize = 22;
    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    public Toggle(string name = "", RectF rect = default, string label = "") : base(name, rect)
    {
        Label = label;
    }

    public override bool CatchesPointer => true;
    public override bool Interactive => true;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            isOn = value;
            Invalidate();
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Shows the state it is bound to without raising the change event (which is the player's own choice).</summary>
    public void SetWithoutNotify(bool on)
    {
        if (on == isOn) return;
        isOn = on;
        Invalidate();
    }

    protected override void OnCloned() { OnValueChanged = new UiEvent<bool>(); }
}

/// <summary>A horizontal slider from 0 to 1.</summary>
public class Slider : Widget
{
    float value;
    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public Slider(string name = "", RectF rect = default, float value = 1) : base(name, rect)
    {
        this.value = Math.Clamp(value, 0, 1);
    }

    public override bool CatchesPointer => true;
    public override bool Interactive => true;

    public float Value
    {
        get => value;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (value == this.value) return;
            this.value = value;
            OnValueChanged.Invoke(value);
        }
    }

    protected override void OnCloned() { OnValueChanged = new UiEvent<float>(); }
}

/// <summary>A vertical scrollbar. Its value is clamped to 0–1: 1 is the top, 0 the end.</summary>
public class Scrollbar : Widget
{
    float value = 1;
    /// <summary>Share of the content that is in view (0–1), set by the scroll area; it sizes the handle.</summary>
    public float Size = 1;

    public Scrollbar(string name = "", RectF rect = default) : base(name, rect) { }

    public override bool CatchesPointer => true;
    public override bool Interactive => Size < 1;

    public float Value
    {
        get => value;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (value == this.value) return;
            this.value = value;
            Invalidate(); // the scroll area places its content from it
        }
    }

    /// <summary>The handle's rectangle in canvas coordinates.</summary>
    public RectF HandleRect
    {
        get
        {
            var r = WorldRect;
            float h = MathF.Max(24, r.H * Math.Clamp(Size, 0, 1));
            float y = r.Y + (r.H - h) * (1 - value);
            return new RectF(r.X, y, r.W, h);
        }
    }
}

/// <summary>
/// A clipped view on a taller content widget, with a vertical scrollbar at its right edge.
/// Child 0 is the content, child 1 the scrollbar.
/// </summary>
public class ScrollArea : Widget
{
    public const float BarWidth = 14;

    public ScrollArea(string name = "", RectF rect = default, Widget? content = null, Skin skin = Skin.None) : base(name, rect, skin)
    {
        content ??= new Panel("Content");
        // The content keeps its own left inset; it starts at the top and never reaches under the bar.
        content.Rect = content.Rect with { Y = 0, W = content.Rect.W > 0 ? content.Rect.W : rect.W - BarWidth - 4 - content.Rect.X };
        Add(content);
        Add(new Scrollbar("Scrollbar", new RectF(rect.W - BarWidth, 0, BarWidth, rect.H)));
    }

    public Widget Content => this[0];
    public Scrollbar Scrollbar => (Scrollbar)this[1];
    public override bool ClipsChildren => true;
    public override bool CatchesPointer => true;

    /// <summary>How far the content can move.</summary>
    public float Overflow => MathF.Max(0, Content.Rect.H - Rect.H);

    /// <summary>How far the content is moved up: its overflow times how far the bar is from the top.</summary>
    public float ScrollOffset => Overflow * (1 - Scrollbar.Value);

    /// <summary>
    /// Whether the view keeps its place when the content grows or shrinks: a view at the end (or with
    /// nothing to scroll) stays at the end, as a log following its new lines; anywhere else the part
    /// of the content in view does not move.
    /// </summary>
    public bool KeepsPlace;
    float laidOverflow;

    /// <summary>Runs after the content has been measured: sizes the handle and places the content.</summary>
    public override void Measure(ITextMeasurer m)
    {
        if (KeepsPlace && Overflow != laidOverflow)
        {
            // The bar still holds the place the player left it at, against the content as last laid out.
            bool atEnd = laidOverflow <= 0 || Scrollbar.Value <= 0;
            float offset = laidOverflow * (1 - Scrollbar.Value);
            Scrollbar.Value = atEnd || Overflow <= 0 ? 0 : 1 - MathF.Min(offset, Overflow) / Overflow;
        }
        laidOverflow = Overflow;
        Scrollbar.Size = Content.Rect.H <= 0 ? 1 : MathF.Min(1, Rect.H / Content.Rect.H);
        Scrollbar.Active = Scrollbar.Size < 1;
        Content.Rect = Content.Rect with { Y = -ScrollOffset };
    }

    /// <summary>Scrolls by a number of pixels (positive moves the content up, towards the end).</summary>
    public void ScrollBy(float pixels)
    {
        if (Overflow <= 0) return;
        Scrollbar.Value -= pixels / Overflow;
    }
}
