namespace Yantian.UI;

/// <summary>
/// One "label:value unit" line: <see cref="Text"/> is the exact composed text (the label, the colon,
/// the value marked black, the unit), and a <see cref="FieldList"/> lays its parts out in aligned
/// columns without cutting the text again.
/// </summary>
public readonly record struct FieldLine(string Label, string Value, string Unit = "", string Colon = ":", bool Marked = true)
{
    /// <summary>A line whose value is already marked up as it should read.</summary>
    public static FieldLine Raw(string label, string valueMarkup, string colon = ":") => new(label, valueMarkup, "", colon, false);

    /// <summary>What the value column shows: the value (marked black) and its unit.</summary>
    public string Shown => (Marked ? "<color=black>" + Value + "</color>" : Value) + Unit;

    /// <summary>The composed line, exactly as the rules write it.</summary>
    public string Text => Label + Colon + Shown;

    /// <summary>The lines composed one after another, "\r\n" between them.</summary>
    public static string Compose(IEnumerable<FieldLine> lines) => string.Join("\r\n", lines.Select(l => l.Text));
}

/// <summary>
/// Lines of "label:value" laid out as two columns. Each line of <see cref="Text"/> is cut at its first
/// colon (":" or "："): the words before it go into the label column, right-aligned, the rest (with
/// its markup and unit) into the value column, so every value starts at one edge. The label being its
/// own column, the colon is not drawn. The composed text stays whole for whoever reads it
/// (<see cref="Text"/>, <see cref="PlainText"/>). A line labelled 年龄 is the row <c>名称_年龄行</c>
/// holding <c>名称_年龄标签</c> and the value <c>名称_年龄</c>.
/// </summary>
public sealed class FieldList : Column
{
    string text = "";
    readonly float labelWidth, rowHeight, gap;
    readonly TextStyle labelStyle, valueStyle;
    readonly List<(TextView Label, TextView Value)> rows = [];

    /// <summary>Labels in <see cref="TextStyle.Label"/>, right-aligned; values in <see cref="TextStyle.Value"/>, shrunk to fit their cell.</summary>
    public FieldList(string name, float w, float labelWidth, float rowHeight, float gap = 18, float size = 24)
        : base(name, new RectF(0, 0, w, 0))
    {
        this.labelWidth = labelWidth;
        this.rowHeight = rowHeight;
        this.gap = gap;
        labelStyle = TextStyle.Label.Sized(size) with { Align = HAlign.Right };
        valueStyle = TextStyle.Value.Sized(size) with { VAlign = VAlign.Middle };
        Fit = true;
        Cross = CrossAlign.Start;
    }

    /// <summary>The composed lines, "\r\n" between them, markup kept.</summary>
    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text) return;
            text = value;
            Show(Split(value));
        }
    }

    /// <summary>The lines, each given as label, value and unit: the text is their composition, the columns their parts.</summary>
    public IEnumerable<FieldLine> Lines
    {
        set
        {
            var list = value.ToList();
            var composed = FieldLine.Compose(list);
            if (composed == text) return;
            text = composed;
            Show(list.Select(l => (l.Label, l.Shown)).ToList());
        }
    }

    void Show(List<(string Label, string Value)> lines)
    {
        bool sameLabels = lines.Count == rows.Count && lines.Select(l => l.Label).SequenceEqual(rows.Select(r => r.Label.Text));
        if (!sameLabels) Rebuild(lines);
        for (int i = 0; i < lines.Count; i++) rows[i].Value.Text = lines[i].Value;
    }

    Func<string, Func<string>?>? rowTooltip;
    /// <summary>
    /// Each line's tooltip, by its label (null: the line has none): set on the rows now and on the
    /// rows of every rebuild, so a line explains itself wherever the pointer rests on it.
    /// </summary>
    public Func<string, Func<string>?>? RowTooltip
    {
        get => rowTooltip;
        set
        {
            rowTooltip = value;
            foreach (var (l, v) in rows) l.Parent!.Tooltip = value?.Invoke(l.Text);
        }
    }

    /// <summary>The text without markup, as the player reads it, colons included.</summary>
    public string PlainText => RichText.Plain(text);

    public int Count => rows.Count;
    public TextView LabelAt(int i) => rows[i].Label;
    public TextView ValueAt(int i) => rows[i].Value;

    /// <summary>The value shown beside a label, markup removed; null when no row has that label.</summary>
    public string? ValueOf(string label) => rows.FirstOrDefault(r => r.Label.Text == label).Value?.PlainText;

    void Rebuild(List<(string Label, string Value)> lines)
    {
        DestroyChildren();
        rows.Clear();
        foreach (var (label, _) in lines)
        {
            var row = Add(new Row(Name + "_" + label + "行", new RectF(0, 0, Rect.W, rowHeight)) { Spacing = gap, Justify = Justify.Start });
            var l = row.AddText(Name + "_" + label + "标签", label, labelStyle, labelWidth, rowHeight);
            var v = row.AddText(Name + "_" + label, "", valueStyle, MathF.Max(0, Rect.W - labelWidth - gap), rowHeight);
            v.ShrinkToFit = true;
            row.Tooltip = rowTooltip?.Invoke(label);
            rows.Add((l, v));
        }
    }

    /// <summary>The lines, each cut at its first colon; a line without one (or with its first inside markup) is all value.</summary>
    static List<(string Label, string Value)> Split(string text)
    {
        var lines = new List<(string, string)>();
        if (text.Length == 0) return lines;
        foreach (var line in text.Replace("\r\n", "\n").Split('\n'))
        {
            int at = line.IndexOfAny([':', '：']);
            lines.Add(at < 0 || line.AsSpan(0, at).Contains('<') ? ("", line) : (line[..at].Trim(), line[(at + 1)..]));
        }
        return lines;
    }
}
