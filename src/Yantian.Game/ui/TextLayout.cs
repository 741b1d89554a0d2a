using System.Text;

namespace Yantian.UI;

/// <summary>Glyph metrics, supplied by whoever draws the text (the renderer, or a fixed-width stand-in in tests).</summary>
public interface ITextMeasurer
{
    /// <summary>Horizontal advance of one character at a pixel size.</summary>
    float Advance(int codepoint, float size);
    /// <summary>Height of one line of text at a pixel size.</summary>
    float LineHeight(float size);
}

/// <summary>Full-width characters one em wide, everything else half an em; lines 1.35 em. Used headless.</summary>
public sealed class FixedWidthMeasurer : ITextMeasurer
{
    public static readonly FixedWidthMeasurer Instance = new();
    public float Advance(int cp, float size) => cp < 0x1100 ? size * 0.5f : size;
    public float LineHeight(float size) => size * 1.35f;
}

public enum HAlign { Left, Center, Right }
public enum VAlign { Top, Middle, Bottom }

public readonly record struct TextRun(string Text, float X, float YOffset, Color32 Color, float Size);

public sealed class TextLine
{
    public float Y;
    public float Width;
    public float Height;
    public readonly List<TextRun> Runs = new();
}

public sealed class TextLayoutResult
{
    public readonly List<TextLine> Lines = new();
    public float Width;
    public float Height;
}

/// <summary>
/// Breaks rich text into lines that fit a width. Chinese may break between any two characters,
/// except where that would part what reads as one: a Latin word or a number stays whole, a number
/// keeps the unit after it (1级, 3200文), closing punctuation never starts a line and opening
/// punctuation never ends one (the characters move down together). Where a line has no such
/// break at all, it breaks where it is full. Nor does a line end inside a short highlighted value
/// (a run in its own colour, such as "<color=black>父亲李承</color>": a name, a sum, a date).
/// </summary>
public static class TextLayout
{
    const string NoLineStart = "，。！？；：、）》」』”’】〉…,.!?;:)%";
    const string NoLineEnd = "（《「『“‘【〈([";

    struct Unit
    {
        public int Codepoint;
        public int Span;
        /// <summary>One more than the index of the highlighted value the character is in, or 0.</summary>
        public int Unbroken;
        public float Advance;
        public string Text;
    }

    public static TextLayoutResult Layout(IReadOnlyList<TextSpan> spans, ITextMeasurer m, float defaultSize,
        Color32 defaultColor, float maxWidth, HAlign align = HAlign.Left, float lineSpacing = 1f)
    {
        var result = new TextLayoutResult();
        // Flatten into characters; hard breaks split paragraphs.
        var para = new List<Unit>();
        float y = 0;
        void EmitParagraph()
        {
            int start = 0;
            do
            {
                int end = FitLine(para, start, maxWidth);
                var line = BuildLine(para, start, end, spans, m, defaultSize, defaultColor, lineSpacing);
                line.Y = y;
                y += line.Height;
                result.Lines.Add(line);
                start = end;
                while (start < para.Count && para[start].Codepoint == ' ') start++;
            } while (start < para.Count);
            para.Clear();
        }

        for (int si = 0; si < spans.Count; si++)
        {
            var s = spans[si];
            float size = s.Size ?? defaultSize;
            int unbroken = IsValue(s) ? si + 1 : 0;
            foreach (var rune in s.Text.EnumerateRunes())
            {
                if (rune.Value == '\r') continue;
                if (rune.Value == '\n') { EmitParagraph(); continue; }
                int cp = rune.Value == '\t' ? ' ' : rune.Value;
                para.Add(new Unit { Codepoint = cp, Span = si, Unbroken = unbroken, Advance = m.Advance(cp, size), Text = rune.ToString() });
            }
        }
        EmitParagraph();

        foreach (var line in result.Lines)
        {
            result.Width = MathF.Max(result.Width, line.Width);
            float shift = align switch
            {
                HAlign.Center when maxWidth > 0 => (maxWidth - line.Width) / 2,
                HAlign.Right when maxWidth > 0 => maxWidth - line.Width,
                _ => 0,
            };
            if (shift != 0)
                for (int i = 0; i < line.Runs.Count; i++) line.Runs[i] = line.Runs[i] with { X = line.Runs[i].X + shift };
        }
        result.Height = y;
        return result;
    }

    /// <summary>Index one past the last character that goes on the line starting at <paramref name="start"/>.</summary>
    static int FitLine(List<Unit> u, int start, float maxWidth)
    {
        if (maxWidth <= 0) return u.Count;
        float w = 0;
        int i = start;
        for (; i < u.Count; i++)
        {
            if (w + u[i].Advance > maxWidth && i > start) break;
            w += u[i].Advance;
        }
        if (i >= u.Count) return u.Count;
        if (u[i].Codepoint == ' ' && (u[i].Unbroken == 0 || u[i].Unbroken != u[i - 1].Unbroken)) return i;

        int b = i;
        while (b > start && !CanBreakBefore(u, b)) b--;
        if (b > start) return b;
        // Nothing on the line may be parted: break where it is full, but still never before closing punctuation.
        b = i;
        while (b > start + 1 && IsIn(NoLineStart, u[b].Codepoint)) b--;
        return b;
    }

    /// <summary>Whether a line may end just before character <paramref name="b"/>.</summary>
    static bool CanBreakBefore(List<Unit> u, int b)
    {
        if (u[b].Unbroken != 0 && u[b].Unbroken == u[b - 1].Unbroken) return false; // inside a name
        int before = u[b - 1].Codepoint, at = u[b].Codepoint;
        if (at == ' ' || before == ' ') return true;
        if (IsIn(NoLineStart, at) || IsIn(NoLineEnd, before)) return false;
        if (IsWordChar(before) && IsWordChar(at)) return false;
        // A number and the unit or measure word after it.
        if (char.IsAsciiDigit((char)before) && before < 0x80 && IsHan(at)) return false;
        return true;
    }

    /// <summary>The longest highlighted run that is kept on one line.</summary>
    const int LongestValue = 12;

    /// <summary>A run set in its own colour, short enough to be one value: a name with its title, a sum, a date.</summary>
    static bool IsValue(TextSpan s)
    {
        if (s.Color == null) return false;
        int n = 0;
        foreach (var _ in s.Text.EnumerateRunes()) if (++n > LongestValue) return false;
        return true;
    }

    static bool IsIn(string set, int cp) => cp < 0x10000 && set.Contains((char)cp);

    static bool IsHan(int cp) => cp is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or >= 0x20000 and <= 0x2FFFF;

    static bool IsWordChar(int cp) => cp < 0x80 && (char.IsAsciiLetterOrDigit((char)cp) || cp is '\'' or '-' or '_' or '.' or ',' or '%');

    static TextLine BuildLine(List<Unit> u, int start, int end, IReadOnlyList<TextSpan> spans, ITextMeasurer m,
        float defaultSize, Color32 defaultColor, float lineSpacing)
    {
        var line = new TextLine();
        float maxLh = m.LineHeight(start < end ? spans[u[start].Span].Size ?? defaultSize : defaultSize);
        for (int i = start; i < end; i++) maxLh = MathF.Max(maxLh, m.LineHeight(spans[u[i].Span].Size ?? defaultSize));
        // Drop trailing spaces from the measured width.
        int visibleEnd = end;
        while (visibleEnd > start && u[visibleEnd - 1].Codepoint == ' ') visibleEnd--;

        float x = 0;
        var sb = new StringBuilder();
        int runSpan = -1;
        float runX = 0;
        void Flush()
        {
            if (sb.Length == 0) return;
            var s = spans[runSpan];
            float size = s.Size ?? defaultSize;
            line.Runs.Add(new TextRun(sb.ToString(), runX, maxLh - m.LineHeight(size), s.Color ?? defaultColor, size));
            sb.Clear();
        }
        for (int i = start; i < visibleEnd; i++)
        {
            if (u[i].Span != runSpan) { Flush(); runSpan = u[i].Span; runX = x; }
            sb.Append(u[i].Text);
            x += u[i].Advance;
        }
        Flush();
        line.Width = x;
        line.Height = maxLh * lineSpacing;
        return line;
    }
}
