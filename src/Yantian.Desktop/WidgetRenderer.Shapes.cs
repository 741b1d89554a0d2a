using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>
/// Shapes: each has its triangles (<see cref="ShapeMesh"/>) and its picture: triangles and labels
/// painted once into a texture of its own (<see cref="PaintShapes"/>) whenever its parts, its view,
/// its size or the scale changed, which every frame only copies. Once painted, the triangles are
/// let go until the picture must be painted again.
/// </summary>
public sealed partial class WidgetRenderer
{
    readonly ConditionalWeakTable<Shape, ShapeMesh> meshes = new();
    readonly ConditionalWeakTable<Shape, ShapePicture> pictures = new();

    /// <summary>A shape's painted picture and what it was painted for.</summary>
    sealed class ShapePicture
    {
        public RenderTarget2D? Target;
        public (int Builds, float Scale) Key = (-1, 0);
        /// <summary>Moves with every painting: what a kept picture of the screen tells a new one by.</summary>
        public int Version;
    }

    /// <summary>
    /// Before a frame's drawing: every shown shape whose picture is out of date is painted into its
    /// texture (the device's target is the window's own buffer again after). Only a change of the
    /// shape costs this; a frame with nothing changed paints no triangle and no label.
    /// </summary>
    public void PaintShapes(UiRoot ui, GraphicsDevice device)
    {
        List<(Shape, RectF)>? due = null;
        ui.Walk((w, world, _, _) =>
        {
            if (w is not Shape s) return;
            var mesh = meshes.GetOrCreateValue(s);
            mesh.Update(s, p.Scale);
            var pic = pictures.GetOrCreateValue(s);
            var size = Painter.SnapAt(new RectF(0, 0, world.W, world.H), p.Scale);
            if (pic.Key == (mesh.Builds, p.Scale) && pic.Target is { } t && t.Width == size.Width && t.Height == size.Height) return;
            (due ??= new()).Add((s, world));
        });
        if (due == null) return;
        foreach (var (s, r) in due)
        {
            var mesh = meshes.GetOrCreateValue(s);
            var pic = pictures.GetOrCreateValue(s);
            var size = Painter.SnapAt(new RectF(0, 0, r.W, r.H), p.Scale);
            if (size.Width <= 0 || size.Height <= 0) continue;
            if (pic.Target == null || pic.Target.Width != size.Width || pic.Target.Height != size.Height)
            {
                pic.Target?.Dispose();
                pic.Target = new RenderTarget2D(device, size.Width, size.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            }
            device.SetRenderTarget(pic.Target);
            device.Clear(Color.Transparent);
            p.Begin(new RectF(0, 0, r.W, r.H));
            PaintShape(s, mesh, 0, 0, 1);
            p.End();
            pic.Key = (mesh.Builds, p.Scale);
            pic.Version++;
            mesh.Release();
        }
        device.SetRenderTarget(null);
    }

    /// <summary>A shape inside its rectangle: its painted picture, or where none is ready its triangles and labels drawn straight.</summary>
    void DrawShape(Shape s, RectF r, RectF clip, float a)
    {
        var mesh = meshes.GetOrCreateValue(s);
        mesh.Update(s, p.Scale);
        var inside = r.Intersect(clip);
        if (inside.W <= 0 || inside.H <= 0) return;
        p.SetClip(inside);
        if (pictures.TryGetValue(s, out var pic) && pic.Target != null && pic.Key == (mesh.Builds, p.Scale))
            p.Texture(pic.Target, r.X, r.Y, a, pic.Version);
        else PaintShape(s, mesh, r.X, r.Y, a);
    }

    void PaintShape(Shape s, ShapeMesh mesh, float x, float y, float a)
    {
        mesh.Restore(s);
        p.Mesh(mesh, x, y, a);
        // A crowded name may shrink to the smallest size still read easily before it is left out.
        float crowded = MathF.Min(1, ShapeLabel.CrowdedPixels / ShapeLabel.MinPixels);
        foreach (var (l, box, scale) in s.PlaceLabels(l => (p.Font.Measure(l.Text, LabelSize(l)), p.Font.LineHeight(LabelSize(l))), crowded))
            DrawLabel(l, x + box.X, y + box.Y, LabelSize(l) * scale, a);
    }

    /// <summary>A label's size in layout units: its own, or larger where the screen would draw it too small to read.</summary>
    float LabelSize(ShapeLabel l) => l.PixelSize(p.Scale) / p.Scale;

    /// <summary>A label's text with a rim of paper round the ink, so it reads over any fill.</summary>
    void DrawLabel(ShapeLabel l, float x, float top, float size, float a)
    {
        float px = 1.2f / p.Scale;
        var rim = Painter.C(Palette.PaperLight, 0.75f * a);
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-px, 0), (px, 0), (0, -px), (0, px), (-px, -px), (px, px), (px, -px), (-px, px)])
            p.Text(l.Text, x + dx, top + dy, size, rim);
        p.Text(l.Text, x, top, size, Painter.C(l.Color, a));
    }
}
