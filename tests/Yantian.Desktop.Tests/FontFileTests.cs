using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Yantian.Desktop.Tests;

/// <summary>The game font fetched a glyph at a time measures and rasterises as the font system's own source does with the whole file.</summary>
public sealed class FontFileTests
{
    static string FontPath => Path.Combine(Path.GetDirectoryName(GameProcess.GameDll)!, "assets", "fonts", "LXGWWenKai-Regular.ttf");

    // Common and rare CJK, full-width punctuation, Latin and digits, a space, glyphs the font builds of
    // other glyphs (¨ ´ − ∕), the same glyph asked for again, and a codepoint the font lacks.
    const string Sample = "砚田纪事李守拙銀兩，。：「」（）AgQ09% ¨´−∕ˊ砚\u0001";

    [Theory]
    [InlineData(12f)]
    [InlineData(17.5f)]   // the font system sizes by ascent − descent, rarely a whole number
    [InlineData(24.8f)]
    [InlineData(61f)]
    public void Every_glyph_has_the_same_metrics_and_the_same_pixels_as_from_the_file_read_whole(float size)
    {
        using var fetched = new FontFile(FontPath);
        using var whole = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(File.ReadAllBytes(FontPath));
        IFontSource m = fetched;

        m.GetMetricsForSize(size, out int ma, out int md, out int mh);
        whole.GetMetricsForSize(size, out int wa, out int wd, out int wh);
        Assert.Equal((wa, wd, wh), (ma, md, mh));

        int glyphs = 0;
        foreach (var r in Sample.EnumerateRunes())
        {
            // The glyph numbers differ (the compact font numbers its glyphs as they are used); the glyphs do not.
            int? id = m.GetGlyphId(r.Value), wid = whole.GetGlyphId(r.Value);
            Assert.Equal(wid is null, id is null);
            if (id is not int g || wid is not int wg) continue;
            glyphs++;
            m.GetGlyphMetrics(g, size, out int adv, out int x0, out int y0, out int x1, out int y1);
            whole.GetGlyphMetrics(wg, size, out int wadv, out int wx0, out int wy0, out int wx1, out int wy1);
            Assert.Equal((wadv, wx0, wy0, wx1, wy1), (adv, x0, y0, x1, y1));

            int w = x1 - x0, h = y1 - y0, stride = w + 3, start = 5;
            var ours = new byte[start + stride * Math.Max(1, h)];
            var theirs = new byte[ours.Length];
            if (w > 0 && h > 0)
            {
                m.RasterizeGlyphBitmap(g, size, ours, start, w, h, stride);
                whole.RasterizeGlyphBitmap(wg, size, theirs, start, w, h, stride);
            }
            Assert.Equal(theirs, ours);
            if (r.Value != ' ' && w > 0) Assert.Contains(ours, b => b > 128); // real ink, not two empty boxes
        }
        Assert.Equal(Sample.Length - 1, glyphs); // all but the control character
        // Each glyph is fetched once, with the parts of the built ones: ´ and ˊ are one glyph, 砚 asked twice.
        Assert.Equal(Sample.Length - 1 - 2 + 4, fetched.GlyphsUsed);
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(22f)]
    [InlineData(30.4f)]
    [InlineData(61f)]
    public void Figures_line_up_the_ten_digits_are_as_wide_as_each_other_and_stand_on_the_line_as_tall_as_capitals(float size)
    {
        // Old-style figures would fail here: 3 4 5 7 9 reach below the line, 0 1 2 stop at the x-height,
        // and proportional ones differ in width, so a column of amounts would not line up.
        IFontSource m = new FontFile(FontPath);
        try
        {
            int Id(char c) => m.GetGlyphId(c) ?? throw new Xunit.Sdk.XunitException($"the font lacks {c}");
            m.GetGlyphMetrics(Id('H'), size, out _, out _, out int capTop, out _, out int capBottom);
            var seen = new List<(char Digit, int Advance, int Top, int Bottom)>();
            foreach (char c in "0123456789")
            {
                m.GetGlyphMetrics(Id(c), size, out int adv, out _, out int top, out _, out int bottom);
                seen.Add((c, adv, top, bottom));
            }
            int advance = seen[0].Advance;
            // One pixel either way is a rounded curve's overshoot, at any size.
            var off = seen.Where(d => d.Advance != advance || Math.Abs(d.Top - capTop) > 1 || d.Bottom > capBottom + 1).ToList();
            Assert.True(off.Count == 0, $"at {size}: H from {capTop} to {capBottom}; off: {string.Join(", ", off)}");
        }
        finally
        {
            ((IDisposable)m).Dispose();
        }
    }

    [Fact]
    public void A_file_that_is_no_font_is_refused()
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, new byte[4096]);
            Assert.Throws<InvalidDataException>(() => new FontFile(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
