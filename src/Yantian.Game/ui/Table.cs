namespace Yantian.UI;

/// <summary>The parts of a table: column heads, the scrolling sheet, the list of rows inside it and the row every row is copied from.</summary>
public sealed record Table<TRow>(Column Box, Row Heads, ScrollArea Area, Panel List, TRow Template) where TRow : Widget;

/// <summary>
/// Tables of records: vermilion column heads over a scrolling list of rows, each row a copy of a
/// template whose text views fill the columns.
/// </summary>
public static class Table
{
    /// <summary>
    /// Builds a table into <paramref name="parent"/>: heads <c>名称_表头</c> (one <c>名称_表头列名</c> per column),
    /// the sheet <c>名称_列表区域</c> holding the rows' parent <c>名称_列表</c>, and the row template
    /// <paramref name="rowName"/> with one text view per column, named by <paramref name="cellNames"/>.
    /// </summary>
    /// <param name="widths">Each column's width, left to right.</param>
    /// <param name="height">Height of the sheet; a longer list scrolls.</param>
    /// <param name="inset">Room around the rows inside the sheet.</param>
    public static Table<TRow> Build<TRow>(Widget parent, string name, string rowName, float[] widths, string[] heads,
        string[] cellNames, float rowHeight, float height, Func<string, RectF, TRow> makeRow,
        float inset = 0, TextStyle? cell = null, float headHeight = 36) where TRow : Widget
    {
        float rowWidth = widths.Sum();
        float width = rowWidth + 2 * inset + ScrollArea.BarWidth + 4;
        var box = parent.Put(new Column(name + "_表", new RectF(0, 0, width, headHeight + 2 + height)) { Spacing = 2, Cross = CrossAlign.Start });

        var headRow = box.Add(new Row(name + "_表头", new RectF(0, 0, rowWidth + inset, headHeight)) { Padding = new Insets(inset, 0, 0, 0) });
        for (int i = 0; i < widths.Length; i++)
            headRow.AddText(name + "_表头" + heads[i], heads[i], TextStyle.ColumnHead, widths[i], headHeight);

        var list = new Panel(name + "_列表", new RectF(inset, 0, rowWidth, 0)) { StackSpacing = 0, StackPadding = inset };
        var area = box.Add(new ScrollArea(name + "_列表区域", new RectF(0, 0, width, height), list, Skin.PaperInset));

        var style = cell ?? TextStyle.Cell;
        var template = makeRow(rowName, new RectF(0, 0, rowWidth, rowHeight));
        float x = 0;
        for (int i = 0; i < widths.Length; i++)
        {
            // The cells are the row's own children, so a row reads its columns by index.
            template.Add((i == 0 ? style.Colored(Palette.InkBlack) : style).Apply(new TextView(cellNames[i], new RectF(x, 0, widths[i], rowHeight))));
            x += widths[i];
        }
        return new Table<TRow>(box, headRow, area, list, template);
    }

    /// <summary>
    /// Clears <paramref name="list"/>, then adds one copy of <paramref name="template"/> per record that passes
    /// <paramref name="filter"/>, its text views filled by child index from <paramref name="texts"/>, and hands
    /// each new row to <paramref name="bind"/>.
    /// </summary>
    public static void Fill<T, TRow>(Widget list, TRow template, IEnumerable<T> records, Func<T, string[]> texts,
        Action<TRow, T> bind, Func<T, bool>? filter = null) where TRow : Widget
    {
        list.DestroyChildren();
        foreach (var r in records)
        {
            if (filter != null && !filter(r)) continue;
            var row = Widget.Instantiate(template, list);
            var t = texts(r);
            for (int i = 0; i < t.Length && i < row.ChildCount; i++)
                if (row[i] is TextView tv) tv.Text = t[i];
            bind(row, r);
        }
    }
}
