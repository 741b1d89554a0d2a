namespace Yantian.UI;

/// <summary>A rectangle in canvas pixels; X/Y is the top-left corner.</summary>
public readonly record struct RectF(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public float CenterX => X + W / 2;
    public float CenterY => Y + H / 2;
    public bool Contains(float px, float py) => px >= X && px < X + W && py >= Y && py < Y + H;
    public RectF Offset(float dx, float dy) => new(X + dx, Y + dy, W, H);

    public RectF Intersect(RectF o)
    {
        float x = MathF.Max(X, o.X), y = MathF.Max(Y, o.Y);
        float r = MathF.Min(Right, o.Right), b = MathF.Min(Bottom, o.Bottom);
        return new RectF(x, y, MathF.Max(0, r - x), MathF.Max(0, b - y));
    }
}

/// <summary>An 8-bit RGBA colour, independent of any graphics library.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public Color32 WithAlpha(float a) => this with { A = (byte)Math.Clamp((int)(A * a + 0.5f), 0, 255) };

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; anything else gives null.</summary>
    public static Color32? ParseHex(string s)
    {
        if (s.Length is not (7 or 9) || s[0] != '#') return null;
        Span<byte> v = stackalloc byte[4];
        v[3] = 255;
        for (int i = 0; i < (s.Length - 1) / 2; i++)
        {
            int hi = HexDigit(s[1 + 2 * i]), lo = HexDigit(s[2 + 2 * i]);
            if (hi < 0 || lo < 0) return null;
            v[i] = (byte)(hi * 16 + lo);
        }
        return new Color32(v[0], v[1], v[2], v[3]);
    }

    static int HexDigit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };
}

/// <summary>
/// The paper-and-ink palette. Default text is dark brown so that values the rules mark
/// as black stand out; blue is a link blue.
/// </summary>
public static class Palette
{
    public static readonly Color32 Ink = new(64, 40, 24);          // default text: dark brown
    public static readonly Color32 InkBlack = new(18, 14, 12);     // <color=black>
    public static readonly Color32 LinkBlue = new(28, 78, 160);    // <color=blue>
    public static readonly Color32 Vermilion = new(190, 52, 32);
    public static readonly Color32 Seal = new(166, 28, 24);
    public static readonly Color32 Paper = new(243, 233, 210);
    public static readonly Color32 PaperDark = new(228, 213, 182);
    public static readonly Color32 PaperLight = new(250, 244, 229);
    public static readonly Color32 Wood = new(92, 58, 34);
    public static readonly Color32 WoodDark = new(58, 36, 22);
    public static readonly Color32 WoodLight = new(140, 96, 60);
    public static readonly Color32 OnWood = new(246, 232, 200);    // text on wood or seal
    public static readonly Color32 Muted = new(140, 118, 96);      // placeholders, disabled

    static readonly Dictionary<string, Color32> named = new(StringComparer.Ordinal)
    {
        ["black"] = InkBlack,
        ["blue"] = LinkBlue,
        ["red"] = new(178, 34, 34),
        ["green"] = new(40, 120, 60),
        ["white"] = new(255, 255, 255),
        ["yellow"] = new(200, 150, 20),
        ["orange"] = new(210, 110, 20),
        ["grey"] = new(128, 128, 128),
        ["gray"] = new(128, 128, 128),
        ["brown"] = Ink,
        ["purple"] = new(110, 50, 140),
        ["cyan"] = new(20, 140, 150),
        ["magenta"] = new(170, 40, 140),
        ["maroon"] = new(128, 0, 0),
        ["navy"] = new(0, 0, 128),
        ["olive"] = new(110, 110, 0),
        ["teal"] = new(0, 110, 110),
        ["silver"] = new(170, 170, 170),
        ["lime"] = new(60, 170, 40),
    };

    /// <summary>A colour name or hex code as rich text writes it; null when unknown.</summary>
    public static Color32? Resolve(string nameOrHex) =>
        nameOrHex.StartsWith('#') ? Color32.ParseHex(nameOrHex)
        : named.TryGetValue(nameOrHex, out var c) ? c : null;
}
