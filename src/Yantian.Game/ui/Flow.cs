namespace Yantian.UI;

/// <summary>Room kept free inside a container's edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }
    public static implicit operator Insets(float all) => new(all);
}

/// <summary>Where a row's or column's children sit along its length when they leave room over.</summary>
public enum Justify { Start, Center, End }

/// <summary>Where a child sits across a row (top to bottom) or a column (left to right).</summary>
public enum CrossAlign { Start, Center, End, Stretch }

/// <summary>A flexible gap in a row or column: spacers share out the room the other children leave.</summary>
public sealed class Spacer(float weight = 1) : Widget("")
{
    public float Weight = weight;
}

/// <summary>
/// A container that places its shown children itself, so a screen only says what goes in and in which
/// order. It arranges them as they are added and again at every layout, after they have measured
/// themselves (auto-height text), so hiding a child closes its gap.
/// </summary>
public abstract class FlowPanel(string name, RectF rect, Skin skin) : Panel(name, rect, skin)
{
    /// <summary>Gap between neighbouring children.</summary>
    public float Spacing;
    public Insets Padding;
    public Justify Justify;
    public CrossAlign Cross = CrossAlign.Center;
    /// <summary>Whether the container takes the length of its children (plus padding) instead of keeping its own.</summary>
    public bool Fit;

    /// <summary>Adds a child and places it at once.</summary>
    public new T Add<T>(T child) where T : Widget
    {
        base.Add(child);
        Arrange();
        return child;
    }

    public override void Measure(ITextMeasurer m) => Arrange();

    /// <summary>Places the shown children; hidden ones keep their rectangles and take no room.</summary>
    public abstract void Arrange();
}

/// <summary>
/// Children side by side (a <see cref="Row"/>) or one under another (a <see cref="Column"/>), with
/// <see cref="FlowPanel.Spacing"/> between them. Across, a child with no size (or the full inner size)
/// spans the container; the others sit as <see cref="FlowPanel.Cross"/> says.
/// </summary>
public abstract class Line(string name, RectF rect, Skin skin) : FlowPanel(name, rect, skin)
{
    protected abstract bool Vertical { get; }

    float Along(RectF r) => Vertical ? r.H : r.W;
    float Across(RectF r) => Vertical ? r.W : r.H;

    public override void Arrange()
    {
        var p = Padding;
        float start = Vertical ? p.Top : p.Left;
        float length = Vertical ? Rect.H - p.Top - p.Bottom : Rect.W - p.Left - p.Right;
        float crossStart = Vertical ? p.Left : p.Top;
        float crossLength = Vertical ? Rect.W - p.Left - p.Right : Rect.H - p.Top - p.Bottom;

        float used = 0, weights = 0;
        int shown = 0;
        foreach (var c in Children)
        {
            if (!c.Active) continue;
            shown++;
            if (c is Spacer s) weights += MathF.Max(0, s.Weight);
            else used += Along(c.Rect);
        }
        used += Spacing * Math.Max(0, shown - 1);
        float extra = Fit ? 0 : MathF.Max(0, length - used);
        float pos = start + (weights > 0 ? 0 : Justify switch
        {
            Justify.Center => extra / 2,
            Justify.End => extra,
            _ => 0,
        });

        bool first = true;
        foreach (var c in Children)
        {
            if (!c.Active) continue;
            if (!first) pos += Spacing;
            first = false;
            float along = c is Spacer s ? (weights > 0 ? extra * MathF.Max(0, s.Weight) / weights : 0) : Along(c.Rect);
            float across = Across(c.Rect);
            bool stretch = Cross == CrossAlign.Stretch || across <= 0 || MathF.Abs(across - crossLength) < 0.01f;
            if (stretch) across = crossLength;
            float at = crossStart + (stretch ? 0 : Cross switch
            {
                CrossAlign.Center => (crossLength - across) / 2,
                CrossAlign.End => crossLength - across,
                _ => 0,
            });
            c.Rect = Vertical ? new RectF(at, pos, across, along) : new RectF(pos, at, along, across);
            pos += along;
        }

        if (Fit)
        {
            float total = pos + (Vertical ? p.Bottom : p.Right);
            Rect = Vertical ? Rect with { H = total } : Rect with { W = total };
        }
    }
}

/// <summary>Children side by side, left to right.</summary>
public class Row(string name = "", RectF rect = default, Skin skin = Skin.None) : Line(name, rect, skin)
{
    protected override bool Vertical => false;
}

/// <summary>Children one under another, top to bottom.</summary>
public class Column(string name = "", RectF rect = default, Skin skin = Skin.None) : Line(name, rect, skin)
{
    protected override bool Vertical => true;
}

/// <summary>
/// Children in equal cells, <see cref="Columns"/> to a row, row by row; each child is sized to its cell.
/// With no cell width the cells share the inner width. The block of cells is placed across by
/// <see cref="FlowPanel.Justify"/>; with <see cref="FlowPanel.Fit"/> the grid takes the height of its rows.
/// </summary>
public class Grid(string name = "", RectF rect = default, Skin skin = Skin.None) : FlowPanel(name, rect, skin)
{
    public int Columns = 2;
    public float CellWidth, CellHeight = 50;
    /// <summary>Gap between rows; <see cref="FlowPanel.Spacing"/> when not set.</summary>
    public float? RowSpacing;

    public override void Arrange()
    {
        var p = Padding;
        int cols = Math.Max(1, Columns);
        float inner = Rect.W - p.Left - p.Right;
        float cw = CellWidth > 0 ? CellWidth : MathF.Max(0, (inner - Spacing * (cols - 1)) / cols);
        float block = cols * cw + (cols - 1) * Spacing;
        float x0 = p.Left + Justify switch
        {
            Justify.Center => MathF.Max(0, inner - block) / 2,
            Justify.End => MathF.Max(0, inner - block),
            _ => 0,
        };
        float rowGap = RowSpacing ?? Spacing;
        int i = 0;
        foreach (var c in Children)
        {
            if (!c.Active) continue;
            int col = i % cols, row = i / cols;
            c.Rect = new RectF(x0 + col * (cw + Spacing), p.Top + row * (CellHeight + rowGap), cw, CellHeight);
            i++;
        }
        if (Fit)
        {
            int rows = (i + cols - 1) / cols;
            Rect = Rect with { H = p.Top + p.Bottom + rows * CellHeight + Math.Max(0, rows - 1) * rowGap };
        }
    }
}
