using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using FontStashSharp.Interfaces;
using static StbTrueTypeSharp.StbTrueType;

namespace Yantian.Desktop;

/// <summary>
/// A TrueType font read from its file a glyph at a time, for the font system. The game's font is a
/// CJK face of some 16 MB of which a run uses a few hundred glyphs: read whole it would sit in
/// memory for the entire run (and the rasteriser would keep a second copy); here only the small
/// tables that find and measure glyphs are kept, and each glyph's outline is fetched from the file
/// the first time it is asked for, into a compact font of just the glyphs used so far.
/// In that font a glyph has its own number (the order it was first used in), which is what the font
/// system is told; each outline is the file's own bytes, so glyphs measure and rasterise exactly as
/// from the whole file (stb_truetype, scaled by pixel height, no prefilter kernels, as the font
/// system's own TrueType source does). Outlines only (glyf/loca), as the game's font is.
/// </summary>
public sealed unsafe class FontFile : IFontSource, IFontLoader
{
    // The tables the rasteriser and the text placement read besides the outlines.
    static readonly string[] Kept = ["head", "hhea", "maxp", "OS/2", "cmap"];

    readonly SafeFileHandle file;
    readonly stbtt_fontinfo info = new();
    readonly int ascent, descent, lineHeight;
    // Where the file keeps its glyph index and metrics.
    readonly long fileGlyf, fileLoca, fileHmtx;
    readonly bool fileLongLoca;
    readonly int numGlyphs, fileLongMetrics;
    // The compact font: the file's header and kept tables, then its own metrics and index (long
    // offsets, every glyph with its own advance), then the outlines fetched so far.
    byte* data;
    int size, capacity;
    readonly int hmtx, loca, glyf;
    readonly Dictionary<int, int> compact = new();
    int glyphsUsed;

    public FontFile(string path)
    {
        file = File.OpenHandle(path);
        try
        {
            long length = RandomAccess.GetLength(file);
            var head = Read(0, 12);
            int tables = BinaryPrimitives.ReadUInt16BigEndian(head.AsSpan(4));
            if (length < 12 || tables == 0) throw new InvalidDataException($"not a TrueType font: {path}");
            int dirSize = 12 + 16 * tables;
            var dir = Read(0, dirSize);
            var at = new Dictionary<string, (long Offset, int Length, int Entry)>();
            for (int i = 0; i < tables; i++)
            {
                var e = dir.AsSpan(12 + 16 * i, 16);
                at[System.Text.Encoding.ASCII.GetString(e[..4])] =
                    (BinaryPrimitives.ReadUInt32BigEndian(e[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(e[12..]), 12 + 16 * i);
            }
            foreach (var t in (string[])["head", "hhea", "maxp", "hmtx", "loca", "glyf", "cmap"])
                if (!at.TryGetValue(t, out var x) || x.Offset + x.Length > length)
                    throw new InvalidDataException($"not a TrueType font with outlines ({t} missing): {path}");
            (fileGlyf, fileLoca, fileHmtx) = (at["glyf"].Offset, at["loca"].Offset, at["hmtx"].Offset);

            // Lay out the compact font: the directory, each kept table (4-aligned), metrics, index, outlines.
            int pos = Align(dirSize);
            var placed = new List<(string Tag, long From, int Length, int To)>();
            foreach (var t in Kept)
            {
                if (!at.TryGetValue(t, out var x)) continue;
                placed.Add((t, x.Offset, x.Length, pos));
                pos = Align(pos + x.Length);
            }
            var headBytes = Read(at["head"].Offset, at["head"].Length);
            var hhea = Read(at["hhea"].Offset, at["hhea"].Length);
            var maxp = Read(at["maxp"].Offset, at["maxp"].Length);
            fileLongLoca = BinaryPrimitives.ReadInt16BigEndian(headBytes.AsSpan(50)) != 0;
            fileLongMetrics = BinaryPrimitives.ReadUInt16BigEndian(hhea.AsSpan(34));
            numGlyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp.AsSpan(4));
            if (fileLongMetrics == 0 || numGlyphs == 0) throw new InvalidDataException($"a font without glyphs: {path}");
            hmtx = pos;
            pos = Align(hmtx + 4 * numGlyphs);
            loca = pos;
            glyf = Align(loca + 4 * (numGlyphs + 1));

            capacity = glyf + 256 * 1024;
            data = (byte*)NativeMemory.AllocZeroed((nuint)capacity);
            size = glyf;
            var span = new Span<byte>(data, capacity);
            dir.CopyTo(span);
            foreach (var (tag, from, len, to) in placed)
            {
                RandomAccess.Read(file, span.Slice(to, len), from);
                SetEntry(span, at[tag].Entry, to, len);
            }
            SetEntry(span, at["hmtx"].Entry, hmtx, 4 * numGlyphs);
            SetEntry(span, at["loca"].Entry, loca, 4 * (numGlyphs + 1));
            SetEntry(span, at["glyf"].Entry, glyf, 0);
            // Long index offsets, and a full advance for every glyph number.
            BinaryPrimitives.WriteInt16BigEndian(span[(placed.Single(p => p.Tag == "head").To + 50)..], 1);
            BinaryPrimitives.WriteUInt16BigEndian(span[(placed.Single(p => p.Tag == "hhea").To + 34)..], (ushort)numGlyphs);

            if (stbtt_InitFont(info, data, 0) == 0) throw new InvalidDataException($"not a TrueType font: {path}");
            int a, d, gap;
            stbtt_GetFontVMetrics(info, &a, &d, &gap);
            (ascent, descent, lineHeight) = (a, d, a - d + gap);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    static int Align(int n) => (n + 3) & ~3;

    static void SetEntry(Span<byte> s, int entry, int offset, int length)
    {
        BinaryPrimitives.WriteUInt32BigEndian(s[(entry + 8)..], (uint)offset);
        BinaryPrimitives.WriteUInt32BigEndian(s[(entry + 12)..], (uint)length);
    }

    byte[] Read(long offset, int length)
    {
        var b = new byte[length];
        if (RandomAccess.Read(file, b, offset) != length) throw new InvalidDataException("the font file ends early");
        return b;
    }

    /// <summary>The compact font's bytes (its head, hhea and OS/2 tables are the file's), valid until the next glyph is fetched.</summary>
    public ReadOnlySpan<byte> Bytes => data == null ? default : new ReadOnlySpan<byte>(data, size);

    /// <summary>How many of the file's glyphs have been fetched.</summary>
    public int GlyphsUsed => glyphsUsed;

    /// <summary>The font system asks its loader for a source for the bytes it was given; this one is already loaded.</summary>
    IFontSource IFontLoader.Load(byte[] _) => this;

    float Scale(float size) => stbtt_ScaleForPixelHeight(info, size);

    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        float scale = Scale(fontSize);
        ascent = (int)(this.ascent * scale + 0.5f);
        descent = (int)(this.descent * scale - 0.5f);
        lineHeight = (int)(this.lineHeight * scale + 0.5f);
    }

    public int? GetGlyphId(int codepoint)
    {
        int g = stbtt_FindGlyphIndex(info, codepoint);
        return g == 0 ? null : Compact(g, 0);
    }

    /// <summary>The compact font's number for one of the file's glyphs, fetching it (and the glyphs it is built of) the first time.</summary>
    int Compact(int g, int depth)
    {
        if (compact.TryGetValue(g, out int k)) return k;
        if (g <= 0 || g >= numGlyphs || depth > 8) return 0; // a glyph that is not there, or parts nested past sense: empty
        long start = fileLongLoca ? ReadU32(fileLoca + 4L * g) : 2L * ReadU16(fileLoca + 2L * g);
        long end = fileLongLoca ? ReadU32(fileLoca + 4L * g + 4) : 2L * ReadU16(fileLoca + 2L * g + 2);
        var outline = end > start ? Read(fileGlyf + start, (int)(end - start)) : [];
        // A glyph made of other glyphs names them by number: fetch them first, and name them by theirs here.
        if (outline.Length >= 10 && BinaryPrimitives.ReadInt16BigEndian(outline) < 0)
        {
            int p = 10;
            while (p + 4 <= outline.Length)
            {
                int flags = BinaryPrimitives.ReadUInt16BigEndian(outline.AsSpan(p));
                int part = BinaryPrimitives.ReadUInt16BigEndian(outline.AsSpan(p + 2));
                BinaryPrimitives.WriteUInt16BigEndian(outline.AsSpan(p + 2), (ushort)Compact(part, depth + 1));
                p += 4 + ((flags & 0x1) != 0 ? 4 : 2) + ((flags & 0x8) != 0 ? 2 : (flags & 0x40) != 0 ? 4 : (flags & 0x80) != 0 ? 8 : 0);
                if ((flags & 0x20) == 0) break;
            }
        }
        if (compact.TryGetValue(g, out k)) return k; // a part that names its own whole
        k = ++glyphsUsed;
        compact[g] = k;
        Append(outline);
        // Its advance and left side bearing, as the file gives them (past the last full entry, the last advance).
        int m = Math.Min(g, fileLongMetrics - 1);
        int advance = ReadU16(fileHmtx + 4L * m);
        int lsb = g < fileLongMetrics ? ReadU16(fileHmtx + 4L * g + 2) : ReadU16(fileHmtx + 4L * fileLongMetrics + 2L * (g - fileLongMetrics));
        BinaryPrimitives.WriteUInt16BigEndian(new Span<byte>(data + hmtx + 4 * k, 2), (ushort)advance);
        BinaryPrimitives.WriteUInt16BigEndian(new Span<byte>(data + hmtx + 4 * k + 2, 2), (ushort)lsb);
        return k;
    }

    void Append(byte[] outline)
    {
        if (size + outline.Length > capacity)
        {
            capacity = Math.Max(capacity * 2, size + outline.Length);
            data = (byte*)NativeMemory.Realloc(data, (nuint)capacity);
            info.data = data;
        }
        int k = glyphsUsed;
        outline.CopyTo(new Span<byte>(data + size, outline.Length));
        size += outline.Length;
        // Glyph k runs from its own index entry to the next one's.
        BinaryPrimitives.WriteUInt32BigEndian(new Span<byte>(data + loca + 4 * k, 4), (uint)(size - outline.Length - glyf));
        BinaryPrimitives.WriteUInt32BigEndian(new Span<byte>(data + loca + 4 * (k + 1), 4), (uint)(size - glyf));
    }

    int ReadU16(long at)
    {
        Span<byte> b = stackalloc byte[2];
        RandomAccess.Read(file, b, at);
        return BinaryPrimitives.ReadUInt16BigEndian(b);
    }

    long ReadU32(long at)
    {
        Span<byte> b = stackalloc byte[4];
        RandomAccess.Read(file, b, at);
        return BinaryPrimitives.ReadUInt32BigEndian(b);
    }

    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
    {
        float scale = Scale(fontSize);
        int adv, lsb;
        stbtt_GetGlyphHMetrics(info, glyphId, &adv, &lsb);
        advance = (int)(adv * scale + 0.5f);
        int bx0, by0, bx1, by1;
        stbtt_GetGlyphBitmapBox(info, glyphId, scale, scale, &bx0, &by0, &bx1, &by1);
        (x0, y0, x1, y1) = (bx0, by0, bx1, by1);
    }

    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
    {
        float scale = Scale(fontSize);
        fixed (byte* output = &buffer[startIndex])
            stbtt_MakeGlyphBitmap(info, output, outWidth, outHeight, outStride, scale, scale, glyphId);
    }

    /// <summary>Kerning is off in the game (a character's advance is its own); kept for the interface, by the kept tables.</summary>
    public int GetGlyphKernAdvance(int glyph1, int glyph2, float fontSize) => 0;

    public void Dispose()
    {
        if (data != null)
        {
            NativeMemory.Free(data);
            data = null;
            info.data = null;
        }
        file?.Dispose();
    }
}
