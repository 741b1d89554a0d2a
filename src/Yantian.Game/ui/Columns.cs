namespace Yantian.UI;

/// <summary>How wide a table's column is: a fixed width, as wide as its widest text, or a share of what is left.</summary>
public abstract record ColumnWidth
{
    public sealed record Fixed(float Width) : ColumnWidth;
    /// <summary>As wide as the widest of its head and cells (plus room at the sides), within the bounds.</summary>
    public sealed record Content(float Min = 40, float Max = float.MaxValue) : ColumnWidth;
    /// <summary>A share of the width the fixed and content columns leave, by weight.</summary>
    public sealed record Share(float Weight = 1) : ColumnWidth;

    public static ColumnWidth Px(float width) => new Fixed(width);
    public static readonly ColumnWidth Fit = new Content();
    public static readonly ColumnWidth Rest = new Share();
}

/// <summary>One column of a table of records: its head, its width rule, the text of its cell for a record, and the cell's name (<c>行名_列名</c> when not given).</summary>
public sealed record TableColumn<T>(string Head, ColumnWidth Width, Func<T, string> Cell, string? CellName = null);

/// <summary>
/// A table declared by its columns: heads over a scrolling sheet of rows, one row per record, each a
/// copy of <see cref="Template"/> with one cell per column (named <c>行名_列名</c> unless the column names it). Bound to its
/// records, it shows them whenever it is refreshed and rebuilds its rows only when what they show
/// changed; content and shared widths are worked out from the texts shown.
/// </summary>
public sealed class RecordTable<T, TRow> where TRow : Widget
{
    public IReadOnlyList<TableColumn<T>> Columns { get; }
    public Table<TRow> Parts { get; }
    public Column Box => Parts.Box;
    public Panel List => Parts.List;
    public TRow Template => Parts.Template;
    public ScrollArea Area => Parts.Area;
    readonly float rowWidth, cellSize, headSize;
    float[] widths;
    List<(int Key, string[] Cells)>? shown;

    public RecordTable(Widget parent, string name, string rowName, IReadOnlyList<TableColumn<T>> columns, float rowWidth,
        float rowHeight, float height, Func<string, RectF, TRow> makeRow, float inset = 0, TextStyle? cell = null, float headHeight = 36)
    {
        Columns = columns;
        this.rowWidth = rowWidth;
        widths = Resolve(columns.Select(c => c.Head).Select(h => new[] { h }).ToArray(), null);
        Parts = Table.Build(parent, name, rowName, widths, columns.Select(c => c.Head).ToArray(),
            columns.Select(c => rowName + "_" + (c.CellName ?? c.Head)).ToArray(), rowHeight, height, makeRow, inset, cell, headHeight);
        cellSize = (cell ?? TextStyle.Cell).Size;
        headSize = TextStyle.ColumnHead.Size;
    }

    /// <summary>
    /// Shows <paramref name="records"/>() at every refresh, one row per record that passes
    /// <paramref name="filter"/>; each new row goes to <paramref name="bind"/> (its click, its record's key).
    /// </summary>
    public RecordTable<T, TRow> Bind(Func<IEnumerable<T>> records, Func<T, int> key, Action<TRow, T> bind, Func<T, bool>? filter = null)
    {
        List.OnRefresh(() => Show(records(), key, bind, filter));
        return this;
    }

    /// <summary>Fills the rows now, unless they already show exactly these records.</summary>
    public void Show(IEnumerable<T> records, Func<T, int> key, Action<TRow, T> bind, Func<T, bool>? filter = null)
    {
        var rows = records.Where(r => filter == null || filter(r)).ToList();
        var now = rows.Select(r => (key(r), Columns.Select(c => c.Cell(r)).ToArray())).ToList();
        if (shown != null && List.ChildCount == now.Count && now.Zip(shown).All(p => p.First.Item1 == p.Second.Key && p.First.Item2.SequenceEqual(p.Second.Cells)))
            return;
        shown = now;
        Fit(now.Select(n => n.Item2).ToArray(), List.Root?.Measurer);
        Table.Fill(List, Template, rows, r => Columns.Select(c => c.Cell(r)).ToArray(), bind);
    }

    /// <summary>The width of each column for these cell texts.</summary>
    float[] Resolve(string[][] cells, ITextMeasurer? m)
    {
        float Widest(int i, float min, float max)
        {
            if (m == null) return min;
            float w = Measure(m, Columns[i].Head, headSize);
            foreach (var row in cells) if (i < row.Length) w = MathF.Max(w, Measure(m, row[i], cellSize));
            return Math.Clamp(w + 24, min, max);
        }
        var result = new float[Columns.Count];
        float used = 0, weights = 0;
        for (int i = 0; i < Columns.Count; i++)
        {
            switch (Columns[i].Width)
            {
                case ColumnWidth.Fixed f: result[i] = f.Width; used += f.Width; break;
                case ColumnWidth.Content c: result[i] = Widest(i, c.Min, c.Max); used += result[i]; break;
                case ColumnWidth.Share s: weights += s.Weight; break;
            }
        }
        float rest = MathF.Max(0, rowWidth - used);
        for (int i = 0; i < Columns.Count; i++)
            if (Columns[i].Width is ColumnWidth.Share s) result[i] = weights <= 0 ? 0 : rest * s.Weight / weights;
        return result;
    }

    static float Measure(ITextMeasurer m, string markup, float size)
    {
        float w = 0;
        foreach (var r in RichText.Plain(markup).EnumerateRunes()) w += m.Advance(r.Value, size);
        return w;
    }

    /// <summary>Gives the heads, the template's cells and the shown rows' cells the widths these texts need.</summary>
    void Fit(string[][] cells, ITextMeasurer? m)
    {
        var w = Resolve(cells, m);
        if (w.SequenceEqual(widths)) return;
        widths = w;
        void Place(Widget row, int start)
        {
            float x = 0;
            for (int i = 0; i < widths.Length && start + i < row.ChildCount; i++)
            {
                var c = row[start + i];
                c.Rect = c.Rect with { X = x, W = widths[i] };
                x += widths[i];
            }
        }
        for (int i = 0; i < widths.Length && i < Parts.Heads.ChildCount; i++)
            Parts.Heads[i].Rect = Parts.Heads[i].Rect with { W = widths[i] };
        Place(Template, 0);
    }
}
