using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Yantian.Desktop;

/// <summary>
/// The last picture of the screen, kept in a texture with the painter's calls that drew it. A
/// presented window buffer keeps nothing, so every frame must fill the window; a frame whose calls
/// come out the same as the kept picture's is that picture copied over the window (one textured
/// quad, what an empty window's frame costs) instead of the screens rasterised again.
/// </summary>
public sealed class KeptFrame : IDisposable
{
    RenderTarget2D? picture;
    List<Painter.Op> drawn = new(), next = new();

    /// <summary>Frames that painted the picture afresh; the others copied it.</summary>
    public int Redraws { get; private set; }

    /// <summary>
    /// The picture of this frame, <paramref name="size"/> pixels: <paramref name="record"/> lists the
    /// frame's calls; when they differ from the kept picture's, <paramref name="draw"/> paints it
    /// again (the kept texture is bound as the target). The window's buffer is bound after.
    /// </summary>
    public RenderTarget2D Picture(GraphicsDevice device, Point size, Action<List<Painter.Op>> record, Action draw)
    {
        size = new Point(Math.Max(1, size.X), Math.Max(1, size.Y));
        if (picture == null || picture.Width != size.X || picture.Height != size.Y)
        {
            picture?.Dispose();
            picture = new RenderTarget2D(device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            drawn.Clear();
        }
        record(next);
        if (drawn.Count > 0 && next.SequenceEqual(drawn)) return picture;
        device.SetRenderTarget(picture);
        draw();
        device.SetRenderTarget(null);
        (drawn, next) = (next, drawn);
        Redraws++;
        return picture;
    }

    /// <summary>Forgets the picture, so that the next frame paints it afresh.</summary>
    public void Forget() => drawn.Clear();

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
    }
}
