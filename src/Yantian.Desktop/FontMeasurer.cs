using System.Buffers.Binary;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>
/// The game font, measured and drawn. Sizes are in ems (a full-width character is one size wide),
/// rounded to whole pixels, so the layout the game computes and the glyphs drawn agree exactly:
/// a character's advance is the advance the font system uses when it draws a run (kerning off).
/// </summary>
public sealed class FontMeasurer : ITextMeasurer, IDisposable
{
    public const float LineFactor = 1.35f;

    FontSystem fonts;
    readonly Dictionary<(int Size, int Codepoint), float> advances = new();
    readonly Dictionary<int, DynamicSpriteFont> bySize = new();
    // Vertical metrics as fractions of an em, from the font's own tables.
    readonly float pixelsPerEm;   // font-system size for one em of 1 px (FontStashSharp sizes by ascent − descent)
    readonly float ascent;        // where the font system puts the baseline below the top it is given
    readonly float inkCentre;     // height of the middle of CJK ink above the baseline

    /// <summary>The font file, its glyphs fetched as they are first used, never read into memory whole.</summary>
    readonly FontFile file;

    FontMeasurer(FontFile file)
    {
        this.file = file;
        var m = Metrics.Read(file.Bytes);
        pixelsPerEm = (m.Ascender - m.Descender) / (float)m.UnitsPerEm;
        ascent = m.Ascender / (float)m.UnitsPerEm;
        inkCentre = (m.TypoAscender + m.TypoDescender) / 2f / m.UnitsPerEm;
        fonts = NewSystem(null, Rectangle.Empty);
    }

    FontSystem NewSystem(Texture2D? sheet, Rectangle taken)
    {
        var s = new FontSystem(new FontSystemSettings
        {
            TextureWidth = 1024, TextureHeight = 1024, FontLoader = file, ExistingTexture = sheet, ExistingTextureUsedSpace = taken,
        });
        s.UseKernings = false;
        s.AddFont([]); // the loader already holds the font
        return s;
    }

    /// <summary>
    /// Glyphs are placed on <paramref name="sheet"/> from now on, below <paramref name="taken"/> (a
    /// full width band along its top), and in textures of their own only once it is full. Called once
    /// the device exists and before anything is drawn: the text measured until then measures the same,
    /// as the font is the same.
    /// </summary>
    public void UseSheet(Texture2D sheet, Rectangle taken)
    {
        // The old system holds no glyph pictures yet; it is let go without disposing, which would close the font file.
        fonts = NewSystem(sheet, taken);
        bySize.Clear();
    }

    public static FontMeasurer FromFile(string path)
    {
        var file = new FontFile(path);
        try
        {
            return new FontMeasurer(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public static int PixelSize(float size) => Math.Max(1, (int)MathF.Round(size));

    DynamicSpriteFont Font(int px)
    {
        if (!bySize.TryGetValue(px, out var f)) bySize[px] = f = fonts.GetFont(px * pixelsPerEm);
        return f;
    }

    public float Advance(int codepoint, float size)
    {
        int px = PixelSize(size);
        if (advances.TryGetValue((px, codepoint), out float a)) return a;
        var glyphs = Font(px).GetGlyphs(char.ConvertFromUtf32(codepoint), Vector2.Zero, Vector2.Zero);
        a = glyphs.Count > 0 ? glyphs[0].XAdvance : 0;
        advances[(px, codepoint)] = a;
        return a;
    }

    public float LineHeight(float size) => PixelSize(size) * LineFactor;

    /// <summary>
    /// Draws plain text (never markup) with the top of its line box at <paramref name="top"/>, in
    /// layout units drawn at <paramref name="scale"/> device pixels a unit. The glyphs are rasterised
    /// at the scaled size; at any scale but 1 each is placed where the layout put it (advances at the
    /// scaled size round differently), so a scaled line is exactly as long as the layout says.
    /// </summary>
    public void Draw(SpriteBatch batch, string text, float x, float top, float size, Color color, float scale = 1)
    {
        int px = PixelSize(size);
        // Centre the ink of a CJK character in the line box: the baseline sits this far below its top.
        float baseline = px * (LineFactor / 2 + inkCentre);
        if (text.Contains('\t')) text = text.Replace('\t', ' ');
        if (scale == 1)
        {
            Font(px).DrawText(batch, text, new Vector2(MathF.Round(x), MathF.Round(top + baseline - px * ascent)), color);
            return;
        }
        int device = PixelSize(size * scale);
        var font = Font(device);
        // The baseline is placed in layout units, then the font's own ascent at the device size.
        float y = MathF.Round((top + baseline) * scale - device * ascent);
        float at = x;
        foreach (var r in text.EnumerateRunes())
        {
            if (r.Value != ' ') font.DrawText(batch, GlyphText(r), new Vector2(MathF.Round(at * scale), y), color);
            at += Advance(r.Value, size);
        }
    }

    readonly Dictionary<int, string> glyphTexts = new();

    string GlyphText(System.Text.Rune r)
    {
        if (!glyphTexts.TryGetValue(r.Value, out var t)) glyphTexts[r.Value] = t = r.ToString();
        return t;
    }

    /// <summary>Width of plain text, the same sum the layout uses.</summary>
    public float Measure(string text, float size)
    {
        float w = 0;
        foreach (var r in text.EnumerateRunes()) w += Advance(r.Value == '\t' ? ' ' : r.Value, size);
        return w;
    }

    public void Dispose()
    {
        fonts.Dispose();
        file.Dispose();
    }

    /// <summary>The few numbers of a TrueType font's head, hhea and OS/2 tables needed to place text.</summary>
    readonly record struct Metrics(int UnitsPerEm, int Ascender, int Descender, int TypoAscender, int TypoDescender)
    {
        public static Metrics Read(ReadOnlySpan<byte> span)
        {
            int tables = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
            int head = -1, hhea = -1, os2 = -1;
            for (int i = 0; i < tables; i++)
            {
                var entry = span.Slice(12 + 16 * i, 16);
                int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
                switch (System.Text.Encoding.ASCII.GetString(entry[..4]))
                {
                    case "head": head = offset; break;
                    case "hhea": hhea = offset; break;
                    case "OS/2": os2 = offset; break;
                }
            }
            if (head < 0 || hhea < 0) throw new InvalidDataException("font lacks its head or hhea table");
            int upem = BinaryPrimitives.ReadUInt16BigEndian(span[(head + 18)..]);
            int asc = S(span, hhea + 4), desc = S(span, hhea + 6);
            return os2 >= 0
                ? new Metrics(upem, asc, desc, S(span, os2 + 68), S(span, os2 + 70))
                : new Metrics(upem, asc, desc, asc, desc);
        }

        static short S(ReadOnlySpan<byte> f, int at) => BinaryPrimitives.ReadInt16BigEndian(f[at..]);
    }
}
