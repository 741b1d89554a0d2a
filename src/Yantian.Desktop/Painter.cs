using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>
/// Drawing primitives in the 1280×720 layout's units, drawn at <see cref="Scale"/> device pixels a
/// unit and snapped to whole device pixels: the interface is drawn at the window's own resolution,
/// so edges and glyphs are as sharp at 1080p as at 720p. Consecutive draws with the same clip share
/// one SpriteBatch pass; a new clip ends the pass and starts one with that scissor.
/// </summary>
public sealed class Painter : IDisposable
{
    readonly GraphicsDevice device;
    readonly SpriteBatch batch;
    readonly RasterizerState scissored = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    Rectangle clip;
    bool open;
    /// <summary>The pass's blending: opaque for a fully opaque tile, which need not read what lies under it.</summary>
    BlendState blend = BlendState.AlphaBlend;

    /// <summary>Device pixels per layout unit.</summary>
    public float Scale { get; set; } = 1;

    public PaperTextures Textures { get; }
    public FontMeasurer Font { get; }

    /// <summary>One drawing call with everything it depends on: two equal lists of them paint the same pixels.</summary>
    public readonly record struct Op(int Kind, float X, float Y, float W, float H, Color C, Color C2, float A, float B, object? Ref);

    List<Op>? recording;

    /// <summary>
    /// Lists the calls <paramref name="draw"/> makes instead of drawing them (into <paramref name="into"/>,
    /// cleared first), so a caller can tell whether a picture it keeps would come out the same.
    /// </summary>
    public void Record(List<Op> into, Action draw)
    {
        into.Clear();
        recording = into;
        try { draw(); }
        finally { recording = null; }
    }

    bool Recorded(int kind, float x, float y, float w, float h, Color c, Color c2 = default, float a = 0, float b = 0, object? r = null)
    {
        if (recording == null) return false;
        recording.Add(new Op(kind, x, y, w, h, c, c2, a, b, r));
        return true;
    }

    bool Recorded(int kind, RectF r, Color c, Color c2 = default, float a = 0, float b = 0, object? o = null) =>
        Recorded(kind, r.X, r.Y, r.W, r.H, c, c2, a, b, o);

    public Painter(GraphicsDevice device, PaperTextures textures, FontMeasurer font)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        Textures = textures;
        Font = font;
    }

    /// <summary>A premultiplied colour from a palette colour and an opacity.</summary>
    public static Color C(Color32 c, float alpha = 1f)
    {
        float a = c.A / 255f * Math.Clamp(alpha, 0, 1);
        return new Color(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a);
    }

    public static Color32 Mix(Color32 a, Color32 b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));

    /// <summary>A rectangle of the layout in whole device pixels.</summary>
    public Rectangle Snap(RectF r) => SnapAt(r, Scale);

    /// <summary>A rectangle of the layout in whole device pixels at a scale.</summary>
    public static Rectangle SnapAt(RectF r, float k)
    {
        int x = (int)MathF.Round(r.X * k), y = (int)MathF.Round(r.Y * k);
        return new Rectangle(x, y, Math.Max(0, (int)MathF.Round(r.Right * k) - x), Math.Max(0, (int)MathF.Round(r.Bottom * k) - y));
    }

    /// <summary>A length of the layout in whole device pixels, at least one.</summary>
    public int Px(float units) => Math.Max(1, (int)MathF.Round(units * Scale));

    public void Begin(RectF canvas)
    {
        clip = Snap(canvas);
        if (Recorded(1, canvas, default, a: Scale)) return;
        Start();
    }

    /// <summary>Later draws are cut to <paramref name="r"/>.</summary>
    public void SetClip(RectF r)
    {
        var s = Snap(r);
        if (recording != null) { clip = s; Recorded(2, s.X, s.Y, s.Width, s.Height, default); return; }
        if (s == clip && open) return;
        End();
        clip = s;
        Start();
    }

    public RectF Clip => new(clip.X / Scale, clip.Y / Scale, clip.Width / Scale, clip.Height / Scale);

    void Start()
    {
        device.ScissorRectangle = clip;
        batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.PointClamp, null, scissored);
        open = true;
    }

    /// <summary>The batch, in a pass that blends; a pass of opaque tiles ends first.</summary>
    SpriteBatch Blended => Pass(BlendState.AlphaBlend);

    SpriteBatch Pass(BlendState b)
    {
        if (blend == b) return batch;
        blend = b;
        if (open) { batch.End(); Start(); }
        return batch;
    }

    public void End()
    {
        if (recording != null || !open) return;
        batch.End();
        open = false;
    }

    // ---- shapes ----------------------------------------------------------------------------

    public void Fill(RectF r, Color c)
    {
        if (!Recorded(3, r, c)) Fill(Snap(r), c);
    }

    /// <summary>Fills a rectangle given in device pixels.</summary>
    void Fill(Rectangle r, Color c)
    {
        if (r.Width > 0 && r.Height > 0 && c.A > 0) Blended.Draw(Textures.White.Texture, r, Textures.White.Source, c);
    }

    /// <summary>A frame of <paramref name="width"/> pixels inside the rectangle's edge.</summary>
    public void Border(RectF r, Color c, int width = 1)
    {
        if (Recorded(4, r, c, a: width)) return;
        var s = Snap(r);
        width = Px(width);
        Fill(new Rectangle(s.X, s.Y, s.Width, width), c);
        Fill(new Rectangle(s.X, s.Bottom - width, s.Width, width), c);
        Fill(new Rectangle(s.X, s.Y + width, width, s.Height - 2 * width), c);
        Fill(new Rectangle(s.Right - width, s.Y + width, width, s.Height - 2 * width), c);
    }

    /// <summary>A tile repeated over the rectangle, anchored to the canvas so neighbouring panels line up.</summary>
    public void Tile(Piece t, RectF r, Color c)
    {
        if (Recorded(5, r, c, a: t.Source.X, b: t.Source.Y, o: t.Texture)) return;
        var s = Snap(r);
        if (s.Width <= 0 || s.Height <= 0) return;
        // Paper and wood have no transparent pixels: at full opacity they replace what is under them,
        // and the renderer need not blend (Mesa's software renderer then never reads the canvas back).
        var into = c.A == 255 && Textures.IsOpaque(t) ? Pass(BlendState.Opaque) : Blended;
        foreach (var (dest, source) in Tiles(s, t.Source)) into.Draw(t.Texture, dest, source, c);
    }

    /// <summary>
    /// The rectangle cut along the canvas's grid of tiles the tile's size: each part with the place
    /// in the tile it shows, so the pattern repeats as from the canvas's corner.
    /// </summary>
    public static IEnumerable<(Rectangle Dest, Rectangle Source)> Tiles(Rectangle s, Rectangle tile)
    {
        int w = tile.Width, h = tile.Height;
        for (int y = s.Y; y < s.Bottom;)
        {
            int ty = Mod(y, h), rows = Math.Min(h - ty, s.Bottom - y);
            for (int x = s.X; x < s.Right;)
            {
                int tx = Mod(x, w), cols = Math.Min(w - tx, s.Right - x);
                yield return (new Rectangle(x, y, cols, rows), new Rectangle(tile.X + tx, tile.Y + ty, cols, rows));
                x += cols;
            }
            y += rows;
        }
    }

    static int Mod(int a, int n) => (a % n + n) % n;

    /// <summary>A picture painted for the rectangle's size in device pixels, drawn over it one to one.</summary>
    public void Picture(Func<int, int, Texture2D> paint, RectF r, Color c)
    {
        if (Recorded(6, r, c, o: paint)) return;
        var s = Snap(r);
        if (s.Width > 0 && s.Height > 0) Blended.Draw(paint(s.Width, s.Height), s, c);
    }

    /// <summary>A box with rounded corners, nine-sliced from the corner mask.</summary>
    public void Rounded(RectF r, Color c, int radius = PaperTextures.CornerRadius)
    {
        if (Recorded(7, r, c, a: radius)) return;
        var s = Snap(r);
        int rad = Math.Min((int)MathF.Round(radius * Scale), Math.Min(s.Width, s.Height) / 2);
        if (rad <= 0) { Fill(s, c); return; }
        var (t, at) = Textures.Rounded(rad);
        int n = at.Width;
        Blended.Draw(t, new Rectangle(s.X, s.Y, rad, rad), new Rectangle(at.X, at.Y, rad, rad), c);
        Blended.Draw(t, new Rectangle(s.Right - rad, s.Y, rad, rad), new Rectangle(at.X + n - rad, at.Y, rad, rad), c);
        Blended.Draw(t, new Rectangle(s.X, s.Bottom - rad, rad, rad), new Rectangle(at.X, at.Y + n - rad, rad, rad), c);
        Blended.Draw(t, new Rectangle(s.Right - rad, s.Bottom - rad, rad, rad), new Rectangle(at.X + n - rad, at.Y + n - rad, rad, rad), c);
        Fill(new Rectangle(s.X + rad, s.Y, s.Width - 2 * rad, s.Height), c);
        Fill(new Rectangle(s.X, s.Y + rad, rad, s.Height - 2 * rad), c);
        Fill(new Rectangle(s.Right - rad, s.Y + rad, rad, s.Height - 2 * rad), c);
    }

    /// <summary>A rounded box with a border: the border colour, then the fill inset by the border width.</summary>
    public void RoundedBox(RectF r, Color fill, Color border, int width = 1, int radius = PaperTextures.CornerRadius)
    {
        if (Recorded(8, r, fill, border, width, radius)) return;
        Rounded(r, border, radius);
        Rounded(new RectF(r.X + width, r.Y + width, r.W - 2 * width, r.H - 2 * width), fill, Math.Max(1, radius - width));
    }

    /// <summary>Soft shadows cast inwards from the top and left edges (a sunken sheet).</summary>
    public void InnerShadow(RectF r, float alpha)
    {
        if (Recorded(9, r, default, a: alpha)) return;
        var s = Snap(r);
        int d = Math.Min(Px(PaperTextures.ShadowDepth), Math.Min(s.Width, s.Height));
        var c = Color.White * alpha;
        Draw(Textures.ShadowTop, new Rectangle(s.X, s.Y, s.Width, d), c);
        Draw(Textures.ShadowLeft, new Rectangle(s.X, s.Y, d, s.Height), c);
    }

    /// <summary>A soft shadow around the outside of a box, for dialogs that float over the page.</summary>
    public void DropShadow(RectF r, float alpha)
    {
        if (Recorded(10, r, default, a: alpha)) return;
        var s = Snap(r);
        int d = Px(PaperTextures.ShadowDepth), off = Px(3);
        var c = Color.White * alpha;
        // The ramps are dark at their origin: draw them flipped so they fade away from the box.
        Draw(Textures.ShadowTop, new Rectangle(s.X + off, s.Bottom, s.Width, d), c);
        Draw(Textures.ShadowLeft, new Rectangle(s.Right, s.Y + off, d, s.Height), c);
        Draw(Textures.ShadowTop, new Rectangle(s.X, s.Y - d, s.Width, d), c * 0.5f, SpriteEffects.FlipVertically);
        Draw(Textures.ShadowLeft, new Rectangle(s.X - d, s.Y, d, s.Height), c * 0.5f, SpriteEffects.FlipHorizontally);
    }

    void Draw(Piece t, Rectangle dest, Color c, SpriteEffects flip = SpriteEffects.None) =>
        Blended.Draw(t.Texture, dest, t.Source, c, 0, Vector2.Zero, flip, 0);

    /// <summary>A straight stroke of the given thickness between two points.</summary>
    public void Line(float x1, float y1, float x2, float y2, float thickness, Color c)
    {
        if (Recorded(11, x1, y1, x2, y2, c, a: thickness)) return;
        float k = Scale;
        float dx = (x2 - x1) * k, dy = (y2 - y1) * k;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        if (len <= 0) return;
        Blended.Draw(Textures.White.Texture, new Vector2(x1 * k, y1 * k), Textures.White.Source, c, MathF.Atan2(dy, dx),
            new Vector2(0, 0.5f), new Vector2(len, thickness * k), SpriteEffects.None, 0);
    }

    public void Disc(float cx, float cy, int diameter, Color c)
    {
        if (Recorded(12, cx, cy, diameter, 0, c)) return;
        int d = Px(diameter);
        var t = Textures.Disc(d);
        Blended.Draw(t.Texture, new Vector2(MathF.Round(cx * Scale - d / 2f), MathF.Round(cy * Scale - d / 2f)), t.Source, c);
    }

    /// <summary>A small triangle pointing down (a drop-down's mark), drawn in whole-pixel rows.</summary>
    public void ArrowDown(float cx, float cy, int halfWidth, Color c)
    {
        if (Recorded(13, cx, cy, halfWidth, 0, c)) return;
        int half = Px(halfWidth);
        int x = (int)MathF.Round(cx * Scale), y = (int)MathF.Round(cy * Scale - half / 2f);
        for (int i = 0; i < half; i++) Fill(new Rectangle(x - half + i, y + i, 2 * (half - i), 1), c);
    }

    BasicEffect? meshEffect;

    /// <summary>
    /// A shape's triangles (<see cref="ShapeMesh"/>, in device pixels from its corner) with their
    /// corner at the layout point, snapped to a whole pixel, under the current clip. The sprite pass
    /// ends for them and starts again after.
    /// </summary>
    public void Mesh(ShapeMesh mesh, float x, float y, float alpha)
    {
        if (Recorded(17, x, y, 0, 0, default, a: alpha, b: mesh.Builds, r: mesh)) return;
        if (mesh.Count == 0) return;
        if (open) { batch.End(); open = false; }
        var vertices = mesh.Upload(device);
        var fx = meshEffect ??= new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = false, LightingEnabled = false };
        var view = device.Viewport;
        fx.Projection = Matrix.CreateOrthographicOffCenter(0, view.Width, view.Height, 0, 0, 1);
        fx.View = Matrix.Identity;
        fx.World = Matrix.CreateTranslation(MathF.Round(x * Scale), MathF.Round(y * Scale), 0);
        fx.Alpha = Math.Clamp(alpha, 0, 1); // the vertices' colours are premultiplied: this scales all four channels
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = scissored;
        device.ScissorRectangle = clip;
        device.SetVertexBuffer(vertices);
        foreach (var pass in fx.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawPrimitives(PrimitiveType.TriangleList, 0, mesh.Count / 3);
        }
        device.SetVertexBuffer(null);
        Start();
    }

    /// <summary>A picture painted at the device's scale (a shape's), one to one with its corner at the layout point snapped to a whole pixel, as <see cref="Mesh"/> places its triangles.</summary>
    public void Texture(Texture2D t, float x, float y, float alpha, int version)
    {
        if (Recorded(18, x, y, t.Width, t.Height, default, a: alpha, b: version, r: t)) return;
        var at = new Rectangle((int)MathF.Round(x * Scale), (int)MathF.Round(y * Scale), t.Width, t.Height);
        Blended.Draw(t, at, Color.White * Math.Clamp(alpha, 0, 1));
    }

    // ---- text ------------------------------------------------------------------------------

    public void Text(string text, float x, float top, float size, Color c)
    {
        if (!Recorded(14, x, top, size, 0, c, r: text)) Font.Draw(Blended, text, x, top, size, c, Scale);
    }

    /// <summary>Draws laid-out rich text with its top-left at (x, y), skipping lines outside the clip.</summary>
    public void Layout(TextLayoutResult layout, float x, float y, float alpha)
    {
        // A laid-out text is kept while its text, size, colour and width stay: the same object draws the same glyphs.
        if (Recorded(15, x, y, 0, 0, default, a: alpha, r: layout)) return;
        float clipTop = clip.Y / Scale, clipBottom = clip.Bottom / Scale;
        foreach (var line in layout.Lines)
        {
            float top = y + line.Y;
            if (top + line.Height < clipTop) continue;
            if (top > clipBottom) break;
            foreach (var run in line.Runs)
                Font.Draw(Blended, run.Text, x + run.X, top + run.YOffset, run.Size, C(run.Color, alpha), Scale);
        }
    }

    /// <summary>Draws a texture over a rectangle of the target, replacing what is there.</summary>
    public static void Blit(SpriteBatch batch, Texture2D t, Rectangle dest, SamplerState sampler)
    {
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, sampler, null, RasterizerState.CullNone);
        batch.Draw(t, dest, Color.White);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        meshEffect?.Dispose();
        scissored.Dispose();
    }
}
