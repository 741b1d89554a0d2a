using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Yantian.Desktop;

/// <summary>A part of a texture to draw from: a region of the sheet, or a texture of its own whole.</summary>
public readonly record struct Piece(Texture2D Texture, Rectangle Source)
{
    public static Piece Whole(Texture2D t) => new(t, new Rectangle(0, 0, t.Width, t.Height));
}

/// <summary>
/// One texture that everything the interface draws from lives in: a band along the top for the
/// paper and wood tiles and the small masks (placed left to right on shelves, as they are first
/// asked for), and below it the glyphs, which the font system places there itself. Drawn from one
/// texture, a screen's boxes, grain and text follow each other in one pass: the software renderer
/// stores some 40 KB of state in a frame for every change of texture, and a screen of panels and
/// text would change it at almost every draw.
/// </summary>
public sealed class Sheet : IDisposable
{
    public const int Width = 1024, Height = 1024;
    /// <summary>The band kept for the interface's own pieces; the glyphs fill what lies below it.</summary>
    public const int BandHeight = 256;
    const int Gap = 1;

    int shelfX, shelfY, shelfHeight;
    readonly int shelvesFrom;

    public Texture2D Texture { get; }
    public Rectangle Band => new(0, 0, Width, BandHeight);

    /// <param name="shelvesFrom">Where along the band the shelves for small pieces start (the tiles lie left of it).</param>
    public Sheet(GraphicsDevice device, int shelvesFrom)
    {
        Texture = new Texture2D(device, Width, Height, false, SurfaceFormat.Color);
        this.shelvesFrom = shelfX = shelvesFrom;
    }

    /// <summary>Writes pixels at a place of the band chosen by the caller (the tiles).</summary>
    public Piece Put(int x, int y, int w, int h, Color[] pixels)
    {
        var at = new Rectangle(x, y, w, h);
        Texture.SetData(0, at, pixels, 0, pixels.Length);
        return new Piece(Texture, at);
    }

    /// <summary>
    /// Places a small picture on the band's shelves; null when the band is full (a caller then gives
    /// the picture a texture of its own).
    /// </summary>
    public Piece? Add(int w, int h, Color[] pixels)
    {
        if (w <= 0 || h <= 0 || w > Width - shelvesFrom || h > BandHeight) return null;
        if (shelfX + w > Width)
        {
            shelfY += shelfHeight + Gap;
            shelfX = shelvesFrom;
            shelfHeight = 0;
        }
        if (shelfY + h > BandHeight) return null;
        var piece = Put(shelfX, shelfY, w, h, pixels);
        shelfX += w + Gap;
        shelfHeight = Math.Max(shelfHeight, h);
        return piece;
    }

    public void Dispose() => Texture.Dispose();
}
