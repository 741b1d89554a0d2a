namespace Yantian.UI;

/// <summary>How a piece of text looks: size, colour, alignment. Screens pick one of the named styles (or one <c>with</c> a change).</summary>
public readonly record struct TextStyle(float Size, Color32 Color, HAlign Align = HAlign.Left, VAlign VAlign = VAlign.Top,
    float LineSpacing = 1f, bool Wrap = true)
{
    /// <summary>A window's title, centred at its head.</summary>
    public static readonly TextStyle Title = new(30, Palette.Vermilion, HAlign.Center);
    /// <summary>A name at the head of a panel (the character, a member, a prefecture).</summary>
    public static readonly TextStyle Heading = new(28, Palette.InkBlack, HAlign.Center, VAlign.Middle);
    /// <summary>A figure in a bar of figures (the player's age, health, money).</summary>
    public static readonly TextStyle Figure = new(28, Palette.Ink, HAlign.Center, VAlign.Middle);
    /// <summary>A vermilion heading over a group of buttons.</summary>
    public static readonly TextStyle Section = new(24, Palette.Vermilion, HAlign.Center, VAlign.Middle);
    /// <summary>The word beside a field or slider.</summary>
    public static readonly TextStyle Label = new(24, Palette.Ink, VAlign: VAlign.Middle);
    /// <summary>"name: value" lines; the values are marked black by the rules.</summary>
    public static readonly TextStyle Value = new(24, Palette.Ink);
    /// <summary>Running text: help, rules, policies.</summary>
    public static readonly TextStyle Body = new(22, Palette.Ink, LineSpacing: 1.1f);
    /// <summary>A short grey hint under the controls.</summary>
    public static readonly TextStyle Note = new(20, Palette.Muted, HAlign.Center, VAlign.Middle);
    /// <summary>A table's column head.</summary>
    public static readonly TextStyle ColumnHead = new(22, Palette.Vermilion, HAlign.Center, VAlign.Middle);
    /// <summary>A table cell.</summary>
    public static readonly TextStyle Cell = new(22, Palette.Ink, HAlign.Center, VAlign.Middle);
    /// <summary>Text drawn on a wood or seal button.</summary>
    public static readonly TextStyle OnWood = new(22, Palette.OnWood, HAlign.Center, VAlign.Middle);

    public TextStyle Sized(float size) => this with { Size = size };
    public TextStyle Colored(Color32 color) => this with { Color = color };

    public T Apply<T>(T t) where T : TextView
    {
        t.FontSize = Size;
        t.Color = Color;
        t.Align = Align;
        t.VAlign = VAlign;
        t.LineSpacing = LineSpacing;
        t.Wrap = Wrap;
        return t;
    }
}

/// <summary>The sizes of the game's controls, by what they are for; a screen names one instead of writing its pixels.</summary>
public readonly record struct ControlSize(float W, float H)
{
    /// <summary>A window's main action (存入, 兑换, 确认…).</summary>
    public static readonly ControlSize Action = new(200, 54);
    /// <summary>A button among several in a row.</summary>
    public static readonly ControlSize Button = new(180, 54);
    /// <summary>A short button in a crowded row.</summary>
    public static readonly ControlSize Small = new(160, 52);
    /// <summary>A large button opening a sub-panel, in a column of them.</summary>
    public static readonly ControlSize Large = new(220, 60);
    /// <summary>A window's close button.</summary>
    public static readonly ControlSize Close = new(84, 42);
    /// <summary>An amount or name field, and a drop-down beside it.</summary>
    public static readonly ControlSize Field = new(300, 50);
    /// <summary>The label in front of a field.</summary>
    public static readonly ControlSize FieldLabel = new(110, 50);
}

/// <summary>
/// Builders a screen is made of: text in a style, a button with its handler, rows, columns and grids.
/// Sizes only: a row, column or grid places what is added to it; added to a plain panel a widget
/// stays at the top-left corner unless given a rectangle.
/// </summary>
public static class Kit
{
    /// <summary>Adds a child to a container; a row, column or grid places it at once.</summary>
    public static T Put<T>(this Widget parent, T child) where T : Widget =>
        parent is FlowPanel f ? f.Add(child) : parent.Add(child);

    public static TextView AddText(this Widget parent, string name, string text, TextStyle style, float w, float h) =>
        parent.Put(style.Apply(new TextView(name, new RectF(0, 0, w, h), text)));

    public static TextView AddText(this Widget parent, string name, string text, TextStyle style, RectF rect) =>
        parent.Put(style.Apply(new TextView(name, rect, text)));

    /// <summary>Text that grows to its wrapped height (in a column it spans the width when <paramref name="w"/> is 0).</summary>
    public static TextView AddParagraph(this Widget parent, string name, string text, TextStyle style, float w = 0)
    {
        var t = style.Apply(new TextView(name, new RectF(0, 0, w, 0), text));
        t.AutoHeight = true;
        return parent.Put(t);
    }

    public static Button AddButton(this Widget parent, string name, string label, Action onClick, float w, float h,
        Skin skin = Skin.Button, float fontSize = 22)
    {
        var b = parent.Put(new Button(name, new RectF(0, 0, w, h), label, skin) { FontSize = fontSize });
        b.OnClick.AddListener(onClick);
        return b;
    }

    public static Button AddButton(this Widget parent, string name, string label, Action onClick, ControlSize size,
        Skin skin = Skin.Button, float fontSize = 22) => parent.AddButton(name, label, onClick, size.W, size.H, skin, fontSize);

    /// <summary>A labelled field in a row of its own: the label in <see cref="TextStyle.Label"/>, then the field (<c>名称行</c>, <c>名称标签</c>, <c>名称</c>).</summary>
    public static InputField AddField(this Widget parent, string name, string label, string placeholder, int maxLength,
        ControlSize? size = null, float labelWidth = 110)
    {
        var s = size ?? ControlSize.Field;
        var row = parent.AddRow(name + "行", s.H, 0, Justify.Start);
        row.AddText(name + "标签", label, TextStyle.Label, labelWidth, 0);
        return row.Put(new InputField(name, new RectF(0, 0, s.W, s.H), placeholder) { MaxLength = maxLength });
    }

    /// <summary>A labelled drop-down in a row of its own (<c>名称行</c>, <c>名称标签</c>, <c>名称</c>).</summary>
    public static Dropdown AddChoice(this Widget parent, string name, string label, ControlSize? size = null, float labelWidth = 110,
        params string[] options)
    {
        var s = size ?? ControlSize.Field;
        var row = parent.AddRow(name + "行", s.H, 0, Justify.Start);
        row.AddText(name + "标签", label, TextStyle.Label, labelWidth, 0);
        return row.Put(new Dropdown(name, new RectF(0, 0, s.W, s.H), options));
    }

    /// <summary>A row <paramref name="h"/> high; with no width it spans a column it is put in.</summary>
    public static Row AddRow(this Widget parent, string name, float h, float spacing = 20, Justify justify = Justify.Center, float w = 0) =>
        parent.Put(new Row(name, new RectF(0, 0, w, h)) { Spacing = spacing, Justify = justify });

    public static Column AddColumn(this Widget parent, string name, float w, float h, float spacing = 12, Skin skin = Skin.None) =>
        parent.Put(new Column(name, new RectF(0, 0, w, h), skin) { Spacing = spacing });

    /// <summary>A grid of <paramref name="columns"/> cells of the given size, as high as its rows, as wide as its cells.</summary>
    public static Grid AddGrid(this Widget parent, string name, int columns, float cellW, float cellH, float spacing = 20, float? rowSpacing = null)
    {
        float w = columns * cellW + (columns - 1) * spacing;
        return parent.Put(new Grid(name, new RectF(0, 0, w, 0))
        { Columns = columns, CellWidth = cellW, CellHeight = cellH, Spacing = spacing, RowSpacing = rowSpacing, Fit = true });
    }

    /// <summary>A drawing of the given size (a map, a chart); its parts are added to it in its own coordinates.</summary>
    public static Shape AddShape(this Widget parent, string name, float w, float h, Skin skin = Skin.None) =>
        parent.Put(new Shape(name, new RectF(0, 0, w, h), skin));

    /// <summary>A fixed gap of <paramref name="length"/> pixels in a row or column (on top of the spacing).</summary>
    public static Widget AddGap(this Widget parent, float length) => parent.Put(new Widget("", new RectF(0, 0, length, length)));

    /// <summary>A flexible gap: spacers share whatever room a row or column has over.</summary>
    public static Spacer AddSpacer(this Widget parent, float weight = 1) => parent.Put(new Spacer(weight));

    /// <summary>A sunken paper sheet of the given size; its content is a padded column.</summary>
    public static Column AddSheet(this Widget parent, string name, float w, float h, Insets padding, float spacing = 0) =>
        parent.Put(new Column(name, new RectF(0, 0, w, h), Skin.PaperInset) { Padding = padding, Spacing = spacing, Cross = CrossAlign.Start });

    /// <summary>A scrolling sheet of running text, padded inside the paper.</summary>
    public static ScrollArea AddScrollText(this Widget parent, string name, string textName, string text, TextStyle style, float w, float h,
        float padding = 10, string? pageName = null)
    {
        var page = new Column(pageName ?? name + "_页", new RectF(0, 0, w - ScrollArea.BarWidth - 4, 0))
        { Padding = new Insets(padding + 6, padding, padding, padding), Fit = true, Cross = CrossAlign.Stretch };
        var area = parent.Put(new ScrollArea(name, new RectF(0, 0, w, h), page, Skin.PaperInset));
        page.AddParagraph(textName, text, style);
        return area;
    }
}

/// <summary>
/// A framed window over the screens: a modal veil holding a wood frame with its title, a close button
/// (Esc does the same) and <see cref="Content"/>, the column under the title where the window's parts go.
/// Hidden until opened; shown, it comes to the front, with the caret in its <see cref="FirstInput"/>,
/// and Enter presses its <see cref="Widget.DefaultButton"/> while it is in front.
/// </summary>
public sealed class Window : FloatingPanel
{
    /// <summary>Height of the title band above the content.</summary>
    public const float TitleBand = 68;

    /// <summary>The field that has the caret when the window opens, so typing goes there at once.</summary>
    public InputField? FirstInput;

    public Panel Frame { get; }
    public TextView Title { get; }
    public Button? CloseButton { get; }
    /// <summary>The window's parts, top to bottom, 30 pixels in from the sides, the last one 34 pixels above the bottom edge.</summary>
    public Column Content { get; }

    /// <summary>Whether the frame takes the height of its content (a window made with no height).</summary>
    public bool FitsContent { get; }

    /// <param name="h">The frame's height; 0 (or less) makes the window as high as its content.</param>
    /// <param name="close">What the close button and Esc do; hiding the window when not given.</param>
    /// <param name="closable">Without a close button, Esc does nothing (a panel answered by its own choices).</param>
    public Window(Widget layer, string name, string title, float w, float h, Action? close = null, bool closable = true,
        string? frameName = null, string? titleName = null)
        : base(name, new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim)
    {
        Modal = true;
        Active = false;
        FitsContent = h <= 0;
        if (FitsContent) h = TitleBand;
        layer.Add(this);
        Frame = Add(new Panel(frameName ?? name + "_窗口", new RectF((UiRoot.CanvasWidth - w) / 2, (UiRoot.CanvasHeight - h) / 2, w, h), Skin.Wood));
        Title = Frame.AddText(titleName ?? name + "_标题", title, TextStyle.Title, new RectF(0, 18, w, 44));
        if (closable)
        {
            close ??= Hide;
            CloseButton = Frame.AddButton(name + "_关闭按钮", "关闭", close, ControlSize.Close);
            CloseButton.Rect = CloseButton.Rect with { X = w - 104, Y = 18 };
            OnEscape = close;
        }
        else OnEscape = () => { };
        Content = Frame.Add(new Column(name + "_版面", new RectF(0, TitleBand, w, h - TitleBand))
        { Padding = new Insets(30, 8, 30, 34), Spacing = 14, Fit = FitsContent });
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (FirstInput != null) Root?.Focus(FirstInput);
    }

    /// <summary>The veil covers the layer the window stands on and the frame sits in its middle, so a layer made shorter (room kept for a strip along the bottom) never hides part of a window.</summary>
    public override void Measure(ITextMeasurer m)
    {
        base.Measure(m);
        if (Parent is not { } layer) return;
        var l = layer.Rect;
        Rect = Rect with { W = l.W, H = l.H };
        if (FitsContent) Frame.Rect = Frame.Rect with { H = TitleBand + Content.Rect.H };
        Frame.Rect = Frame.Rect with { X = (l.W - Frame.Rect.W) / 2, Y = MathF.Max(0, (l.H - Frame.Rect.H) / 2) };
    }
}
