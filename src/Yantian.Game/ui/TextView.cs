namespace Yantian.UI;

/// <summary>Rich text in a box. With <see cref="AutoHeight"/> the box grows to the wrapped text.</summary>
public class TextView : Widget
{
    string text = "";
    List<TextSpan>? spans;
    TextLayoutResult? layout;
    (float W, float H, float Size, ITextMeasurer? M) layoutKey;

    float fontSize = 22, lineSpacing = 1f;
    bool wrap = true, autoHeight, autoWidth, shrinkToFit;

    public float FontSize { get => fontSize; set { fontSize = value; Invalidate(); } }
    public Color32 Color = Palette.Ink;
    public HAlign Align = HAlign.Left;
    public VAlign VAlign = VAlign.Top;
    public bool Wrap { get => wrap; set { wrap = value; Invalidate(); } }
    public bool AutoHeight { get => autoHeight; set { autoHeight = value; Invalidate(); } }
    public float LineSpacing { get => lineSpacing; set { lineSpacing = value; Invalidate(); } }
    /// <summary>The box takes the width of its text, never wrapped (a short label in a row, which moves its neighbours along).</summary>
    public bool AutoWidth { get => autoWidth; set { autoWidth = value; Invalidate(); } }
    /// <summary>
    /// Lines are never wrapped; a text too wide or too tall for the rectangle is drawn at a smaller
    /// size, just small enough to fit (a name of any length the game accepts, in a fixed cell).
    /// </summary>
    public bool ShrinkToFit { get => shrinkToFit; set { shrinkToFit = value; Invalidate(); } }
    /// <summary>The smallest size <see cref="ShrinkToFit"/> goes down to.</summary>
    public const float MinShrinkSize = 12;

    public TextView(string name = "", RectF rect = default, string text = "", float size = 22) : base(name, rect)
    {
        this.text = text;
        fontSize = size;
    }

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text) return;
            text = value;
            spans = null;
            layout = null;
            Invalidate();
        }
    }

    /// <summary>The text without markup, as the player reads it.</summary>
    public string PlainText => string.Concat(Spans.Select(s => s.Text));
    public IReadOnlyList<TextSpan> Spans => spans ??= RichText.Parse(text);

    /// <summary>Lines laid out for the current width; cached until the text or width changes.</summary>
    public TextLayoutResult GetLayout(ITextMeasurer m)
    {
        var key = (!AutoWidth && (Wrap || ShrinkToFit) ? Rect.W : 0, ShrinkToFit ? Rect.H : 0, FontSize, m);
        if (layout == null || layoutKey != key)
        {
            layout = ShrinkToFit && !AutoWidth ? Shrunk(m) : TextLayout.Layout(Spans, m, FontSize, Color, key.Item1, Align, LineSpacing);
            layoutKey = key;
        }
        return layout;
    }

    /// <summary>The unwrapped lines at the largest size up to <see cref="FontSize"/> that fits the rectangle.</summary>
    TextLayoutResult Shrunk(ITextMeasurer m)
    {
        float size = FontSize;
        while (true)
        {
            // Laid out unwrapped to measure, then again at the box's width so that alignment applies.
            var natural = TextLayout.Layout(Spans, m, size, Color, 0, HAlign.Left, LineSpacing);
            bool fits = natural.Width <= Rect.W + 0.01f && (Rect.H <= 0 || natural.Height <= Rect.H + 0.01f);
            if (fits || size <= MinShrinkSize)
                return TextLayout.Layout(Spans, m, size, Color, MathF.Max(Rect.W, natural.Width), Align, LineSpacing);
            float k = MathF.Min(Rect.W / natural.Width, Rect.H > 0 ? Rect.H / natural.Height : 1);
            size = MathF.Max(MinShrinkSize, MathF.Min(size - 1, MathF.Floor(size * k)));
        }
    }

    public override void Measure(ITextMeasurer m)
    {
        if (AutoWidth) Rect = Rect with { W = MathF.Ceiling(GetLayout(m).Width) };
        if (AutoHeight) Rect = Rect with { H = GetLayout(m).Height };
    }

    protected override void OnCloned() { layout = null; }
}
