using StbImageSharp;

namespace Yantian.Desktop.Tests;

/// <summary>A decoded PNG, RGBA.</summary>
public sealed class Png
{
    public int Width { get; }
    public int Height { get; }
    readonly byte[] rgba;

    Png(ImageResult image)
    {
        Width = image.Width;
        Height = image.Height;
        rgba = image.Data;
    }

    public static Png Load(string path)
    {
        using var s = File.OpenRead(path);
        return new Png(ImageResult.FromStream(s, ColorComponents.RedGreenBlueAlpha));
    }

    public uint Pixel(int x, int y) => BitConverter.ToUInt32(rgba, (y * Width + x) * 4);

    /// <summary>Share of a region's pixels within <paramref name="tolerance"/> of a colour on every channel.</summary>
    public double ShareNear(int x, int y, int w, int h, (byte R, byte G, byte B) colour, int tolerance)
    {
        int near = 0;
        for (int j = y; j < y + h; j++)
            for (int i = x; i < x + w; i++)
            {
                int at = (j * Width + i) * 4;
                if (Math.Abs(rgba[at] - colour.R) <= tolerance && Math.Abs(rgba[at + 1] - colour.G) <= tolerance
                    && Math.Abs(rgba[at + 2] - colour.B) <= tolerance) near++;
            }
        return w * h == 0 ? 0 : near / (double)(w * h);
    }

    /// <summary>How many different colours the image has (a blank or flat frame has one or two).</summary>
    public int DistinctColours()
    {
        var set = new HashSet<uint>();
        for (int i = 0; i < rgba.Length; i += 4) set.Add(BitConverter.ToUInt32(rgba, i));
        return set.Count;
    }

    /// <summary>How many different colours a region has.</summary>
    public int DistinctColours(int x, int y, int w, int h)
    {
        var set = new HashSet<uint>();
        for (int j = y; j < y + h; j++)
            for (int i = x; i < x + w; i++) set.Add(Pixel(i, j));
        return set.Count;
    }

    /// <summary>
    /// How many horizontally neighbouring pixels of a region differ in brightness by at least
    /// <paramref name="step"/> (of 255): crisp ink edges give many, a picture stretched and smoothed few.
    /// </summary>
    public int SharpSteps(int x, int y, int w, int h, int step)
    {
        int n = 0;
        for (int j = y; j < y + h; j++)
            for (int i = x; i < x + w - 1; i++)
                if (Math.Abs(Brightness(i, j) - Brightness(i + 1, j)) >= step) n++;
        return n;
    }

    int Brightness(int x, int y)
    {
        int at = (y * Width + x) * 4;
        return (rgba[at] * 299 + rgba[at + 1] * 587 + rgba[at + 2] * 114) / 1000;
    }

    /// <summary>How many pixels of a region differ between two images of the same size.</summary>
    public int DifferingPixels(Png other, int x, int y, int w, int h)
    {
        int n = 0;
        for (int j = y; j < y + h; j++)
            for (int i = x; i < x + w; i++)
                if (Pixel(i, j) != other.Pixel(i, j)) n++;
        return n;
    }
}
