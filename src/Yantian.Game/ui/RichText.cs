using System.Text;

namespace Yantian.UI;

/// <summary>A run of text with one colour and size; null means the view's default.</summary>
public readonly record struct TextSpan(string Text, Color32? Color, float? Size);

/// <summary>
/// The game's inline markup: &lt;color=NAME|#RRGGBB&gt;…&lt;/color&gt; and &lt;size=N&gt;…&lt;/size&gt;,
/// nested, and &lt;lt&gt; for a literal '&lt;'. A tag that is not well-formed, not known, or not
/// matched by its partner is shown literally.
/// Text the player typed (a name, anything from an input) is never markup: it goes into a
/// composed string through <see cref="Escape"/>, and shows exactly as typed.
/// </summary>
public static class RichText
{
    enum TagKind { Text, OpenColor, CloseColor, OpenSize, CloseSize, Less }

    readonly record struct Token(TagKind Kind, int Start, int Length, Color32 Color = default, float Size = 0);

    public static List<TextSpan> Parse(string? text)
    {
        var spans = new List<TextSpan>();
        if (string.IsNullOrEmpty(text)) return spans;

        var tokens = Tokenize(text);
        // Pair opening and closing tags with a stack; tags left unpaired become literal text.
        var paired = new bool[tokens.Count];
        var stack = new List<int>();
        for (int i = 0; i < tokens.Count; i++)
        {
            var k = tokens[i].Kind;
            if (k is TagKind.OpenColor or TagKind.OpenSize) stack.Add(i);
            else if (k is TagKind.CloseColor or TagKind.CloseSize)
            {
                var want = k == TagKind.CloseColor ? TagKind.OpenColor : TagKind.OpenSize;
                if (stack.Count > 0 && tokens[stack[^1]].Kind == want)
                {
                    paired[stack[^1]] = paired[i] = true;
                    stack.RemoveAt(stack.Count - 1);
                }
            }
        }

        var colors = new Stack<Color32>();
        var sizes = new Stack<float>();
        var sb = new StringBuilder();
        void Flush()
        {
            if (sb.Length == 0) return;
            spans.Add(new TextSpan(sb.ToString(), colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null));
            sb.Clear();
        }
        for (int i = 0; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (t.Kind == TagKind.Less) { sb.Append('<'); continue; }
            if (t.Kind == TagKind.Text || !paired[i]) { sb.Append(text, t.Start, t.Length); continue; }
            Flush();
            switch (t.Kind)
            {
                case TagKind.OpenColor: colors.Push(t.Color); break;
                case TagKind.CloseColor: colors.Pop(); break;
                case TagKind.OpenSize: sizes.Push(t.Size); break;
                case TagKind.CloseSize: sizes.Pop(); break;
            }
        }
        Flush();
        return spans;
    }

    /// <summary>
    /// Plain text made safe to compose into markup: every '&lt;' becomes &lt;lt&gt;, so no part of it
    /// can open, close or pair with a tag, and <see cref="Plain"/> (and what is drawn) gives the
    /// text back unchanged. Apply it once, where the text is composed.
    /// </summary>
    public static string Escape(string? text) => string.IsNullOrEmpty(text) ? "" : text.Replace("<", "<lt>");

    /// <summary>The text as the player reads it, without markup.</summary>
    public static string Plain(string? text)
    {
        var sb = new StringBuilder();
        foreach (var s in Parse(text)) sb.Append(s.Text);
        return sb.ToString();
    }

    static List<Token> Tokenize(string text)
    {
        var list = new List<Token>();
        int textStart = 0, i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var tag))
            {
                if (i > textStart) list.Add(new Token(TagKind.Text, textStart, i - textStart));
                list.Add(tag);
                i += tag.Length;
                textStart = i;
            }
            else i++;
        }
        if (textStart < text.Length) list.Add(new Token(TagKind.Text, textStart, text.Length - textStart));
        return list;
    }

    static bool TryTag(string text, int at, out Token tag)
    {
        tag = default;
        int close = text.IndexOf('>', at + 1);
        if (close < 0) return false;
        int next = text.IndexOf('<', at + 1);
        if (next >= 0 && next < close) return false;
        var body = text.AsSpan(at + 1, close - at - 1);
        int len = close - at + 1;
        if (body.SequenceEqual("lt")) { tag = new Token(TagKind.Less, at, len); return true; }
        if (body.SequenceEqual("/color")) { tag = new Token(TagKind.CloseColor, at, len); return true; }
        if (body.SequenceEqual("/size")) { tag = new Token(TagKind.CloseSize, at, len); return true; }
        if (body.StartsWith("color="))
        {
            var c = Palette.Resolve(body[6..].ToString());
            if (c is null) return false;
            tag = new Token(TagKind.OpenColor, at, len, Color: c.Value);
            return true;
        }
        if (body.StartsWith("size="))
        {
            if (!int.TryParse(body[5..], System.Globalization.NumberStyles.None, null, out int n) || n is < 1 or > 200) return false;
            tag = new Token(TagKind.OpenSize, at, len, Size: n);
            return true;
        }
        return false;
    }
}
