using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Yantian.Desktop;

/// <summary>
/// Every picture the interface uses, made in code at start-up: a white pixel for flat shapes,
/// rice paper and wood grain that tile seamlessly, a rounded-corner mask for nine-slice boxes,
/// discs for knobs and a soft shadow ramp, all on the one <see cref="Sheet"/> the glyphs share;
/// the title's landscape has a texture of its own. All are premultiplied, as SpriteBatch expects.
/// </summary>
public sealed class PaperTextures : IDisposable
{
    public const int CornerRadius = 6;
    public const int ShadowDepth = 8;
    /// <summary>The side of the paper and wood tiles.</summary>
    public const int TileSize = 256;

    readonly GraphicsDevice device;
    readonly Dictionary<int, Piece> discs = new();
    readonly Dictionary<int, Piece> rounded = new();
    /// <summary>Masks that found no room on the sheet, each in a texture of its own.</summary>
    readonly List<Texture2D> own = new();
    Texture2D? landscape;
    Task<Color[]>? landscapePainting;
    (int W, int H) landscapePaintingSize;

    /// <summary>The texture the interface and its text are drawn from.</summary>
    public Sheet Sheet { get; }
    /// <summary>A white square: its middle pixel is what flat shapes are stretched from.</summary>
    public Piece White { get; }
    /// <summary>Near-white paper grain, tinted by the colour it is drawn with.</summary>
    public Piece Paper { get; }
    /// <summary>Wood grain in its own colours; drawn with white.</summary>
    public Piece Wood { get; }
    /// <summary>1 px wide, <see cref="ShadowDepth"/> high: black fading from the top down.</summary>
    public Piece ShadowTop { get; }
    /// <summary><see cref="ShadowDepth"/> wide, 1 px high: black fading from the left.</summary>
    public Piece ShadowLeft { get; }

    /// <summary>The paper and wood grain's pixels; needs no graphics device, so it may be painted on any thread.</summary>
    public readonly record struct Grain(Color[] Paper, Color[] Wood)
    {
        public static Grain Paint(int seed = 1567) => new(PaperPixels(TileSize, new Random(seed)), WoodPixels(TileSize, new Random(seed + 1)));
    }

    public PaperTextures(GraphicsDevice device, Grain grain)
    {
        this.device = device;
        Sheet = new Sheet(device, 2 * TileSize);
        Paper = Sheet.Put(0, 0, TileSize, TileSize, grain.Paper);
        Wood = Sheet.Put(TileSize, 0, TileSize, TileSize, grain.Wood);
        // Three pixels each way: whatever a stretched or turned quad samples of its middle one is white.
        var white = Sheet.Add(3, 3, Enumerable.Repeat(Color.White, 9).ToArray())!.Value;
        White = white with { Source = new Rectangle(white.Source.X + 1, white.Source.Y + 1, 1, 1) };
        var shadow = new Color[ShadowDepth];
        for (int i = 0; i < ShadowDepth; i++)
        {
            float t = 1 - (i + 0.5f) / ShadowDepth;
            shadow[i] = Color.Black * (0.22f * t * t);
        }
        ShadowTop = Sheet.Add(1, ShadowDepth, shadow)!.Value;
        ShadowLeft = Sheet.Add(ShadowDepth, 1, shadow)!.Value;
    }

    /// <summary>Whether every pixel of the piece is fully opaque (the paper and the wood).</summary>
    public bool IsOpaque(Piece t) => t == Paper || t == Wood;

    /// <summary>An anti-aliased white disc of the given diameter, made the first time it is asked for.</summary>
    public Piece Disc(int diameter)
    {
        if (discs.TryGetValue(diameter, out var t)) return t;
        var px = new Color[diameter * diameter];
        float r = diameter / 2f;
        for (int y = 0; y < diameter; y++)
            for (int x = 0; x < diameter; x++)
                px[y * diameter + x] = Color.White * Coverage(x + 0.5f - r, y + 0.5f - r, r);
        return discs[diameter] = Place(diameter, diameter, px);
    }

    /// <summary>The title screen's ink-wash landscape at a size in device pixels, painted again only when the size changes.</summary>
    public Texture2D Landscape(int width, int height)
    {
        if (landscape != null && landscape.Width == width && landscape.Height == height) return landscape;
        landscape?.Dispose();
        var pixels = landscapePainting != null && landscapePaintingSize == (width, height)
            ? landscapePainting.Result
            : InkLandscape.Paint(width, height);
        landscapePainting = null;
        return landscape = Make(width, height, pixels);
    }

    /// <summary>Whether a landscape texture is held (the title has been shown since it was last let go).</summary>
    public bool HoldsLandscape => landscape != null;

    /// <summary>
    /// Lets the landscape go once no screen shows it (the title is left for the game): a returning
    /// title paints it again, in some 16 ms at 720p.
    /// </summary>
    public void ReleaseLandscape()
    {
        landscape?.Dispose();
        landscape = null;
    }

    /// <summary>
    /// Starts painting the landscape for a size on a worker thread (or takes a painting already
    /// started), so the first frame that shows it need not wait.
    /// </summary>
    public void PrepareLandscape(int width, int height, Task<Color[]>? painting = null)
    {
        if (width <= 0 || height <= 0 || landscapePainting != null) return;
        landscapePaintingSize = (width, height);
        landscapePainting = painting ?? Task.Run(() => InkLandscape.Paint(width, height));
    }

    /// <summary>
    /// A white rounded square 2·radius+2 wide for nine-slicing: its corners are the box's corners,
    /// its two middle lines are full. Made the first time a radius is asked for.
    /// </summary>
    public Piece Rounded(int radius)
    {
        if (rounded.TryGetValue(radius, out var t)) return t;
        int n = 2 * radius + 2;
        return rounded[radius] = Place(n, n, RoundedPixels(radius));
    }

    /// <summary>A mask on the sheet, or where the sheet's band is full in a texture of its own.</summary>
    Piece Place(int w, int h, Color[] pixels)
    {
        if (Sheet.Add(w, h, pixels) is { } onSheet) return onSheet;
        var t = Make(w, h, pixels);
        own.Add(t);
        return Piece.Whole(t);
    }

    Texture2D Make(int w, int h, Color[] pixels)
    {
        var t = new Texture2D(device, w, h, false, SurfaceFormat.Color);
        t.SetData(pixels);
        return t;
    }

    /// <summary>How much of a pixel at (dx, dy) from a centre lies inside radius r, smoothed over one pixel.</summary>
    static float Coverage(float dx, float dy, float r) =>
        Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0, 1);

    static Color[] RoundedPixels(int radius)
    {
        int n = 2 * radius + 2;
        var px = new Color[n * n];
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                // Distance into the corner's quarter circle; the middle two lines are full.
                float cx = x < radius ? radius - (x + 0.5f) : x >= n - radius ? x + 0.5f - (n - radius) : 0;
                float cy = y < radius ? radius - (y + 0.5f) : y >= n - radius ? y + 0.5f - (n - radius) : 0;
                float a = cx > 0 && cy > 0 ? Coverage(cx, cy, radius) : 1;
                px[y * n + x] = Color.White * a;
            }
        return px;
    }

    // ---- procedural surfaces: value noise on a wrapping lattice, so the tiles have no seams ------

    static float[] Lattice(int cells, Random rng)
    {
        var v = new float[cells * cells];
        for (int i = 0; i < v.Length; i++) v[i] = (float)rng.NextDouble();
        return v;
    }

    static float Noise(float[] lattice, int cells, float u, float v)
    {
        float x = u * cells, y = v * cells;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float At(int i, int j) => lattice[((j % cells + cells) % cells) * cells + (i % cells + cells) % cells];
        float a = At(x0, y0), b = At(x0 + 1, y0), c = At(x0, y0 + 1), d = At(x0 + 1, y0 + 1);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    static Color[] PaperPixels(int n, Random rng)
    {
        var shade = new float[n * n];
        var coarse = Lattice(8, rng);
        var fine = Lattice(32, rng);
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float u = x / (float)n, v = y / (float)n;
                shade[y * n + x] = 0.975f
                    + 0.018f * (Noise(coarse, 8, u, v) - 0.5f)
                    + 0.012f * (Noise(fine, 32, u, v) - 0.5f)
                    + 0.010f * ((float)rng.NextDouble() - 0.5f);
            }
        // Fibres: short, gently curving strokes a shade darker or lighter, wrapping at the edges.
        for (int f = 0; f < 140; f++)
        {
            float x = rng.Next(n), y = rng.Next(n);
            float angle = (float)(rng.NextDouble() * Math.PI * 2);
            float bend = (float)(rng.NextDouble() - 0.5) * 0.08f;
            float tone = rng.NextDouble() < 0.7 ? -0.035f : 0.02f;
            int len = 10 + rng.Next(30);
            for (int s = 0; s < len; s++)
            {
                int ix = ((int)x % n + n) % n, iy = ((int)y % n + n) % n;
                shade[iy * n + ix] += tone * (1 - MathF.Abs(s - len / 2f) / len);
                angle += bend;
                x += MathF.Cos(angle);
                y += MathF.Sin(angle);
            }
        }
        var px = new Color[n * n];
        for (int i = 0; i < px.Length; i++)
        {
            float s = Math.Clamp(shade[i], 0, 1);
            px[i] = new Color(s, s, s * 0.995f);
        }
        return px;
    }

    static Color[] WoodPixels(int n, Random rng)
    {
        var warp = Lattice(4, rng);
        var streak = Lattice(32, rng);
        Vector3 dark = ToVector(Yantian.UI.Palette.WoodDark), mid = ToVector(Yantian.UI.Palette.Wood);
        var px = new Color[n * n];
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float u = x / (float)n, v = y / (float)n;
                // Growth rings running along x, bent by a slow warp: thin dark lines on a lighter ground,
                // with fine streaks stretched along the grain for the fibre.
                float ring = v * 18 + 2.2f * Noise(warp, 4, u, v);
                float line = MathF.Pow(0.5f + 0.5f * MathF.Sin(ring * MathF.PI * 2), 6);
                float fibre = Noise(streak, 32, u, v * 8) - 0.5f;
                float t = Math.Clamp(0.62f - 0.5f * line + 0.45f * fibre, 0, 1);
                px[y * n + x] = new Color(Vector3.Lerp(dark, mid * 1.1f, t));
            }
        return px;
    }

    static Vector3 ToVector(Yantian.UI.Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f);

    public void Dispose()
    {
        foreach (var t in own) t.Dispose();
        landscape?.Dispose();
        Sheet.Dispose();
    }
}
