using System.Runtime.CompilerServices;
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>Shapes: each keeps its triangles (<see cref="ShapeMesh"/>) for as long as the shape lives.</summary>
public sealed partial class WidgetRenderer
{
    readonly ConditionalWeakTable<Shape, ShapeMesh> meshes = new();

    /// <summary>A shape's parts, inside its rectangle, from triangles made again only when it changed or the scale did.</summary>
    void DrawShape(Shape s, RectF r, RectF clip, float a)
    {
        var mesh = meshes.GetOrCreateValue(s);
        mesh.Update(s, p.Scale);
        var inside = r.Intersect(clip);
        if (inside.W <= 0 || inside.H <= 0) return;
        p.SetClip(inside);
        p.Mesh(mesh, r.X, r.Y, a);
        foreach (var (l, box) in s.PlaceLabels(l => (p.Font.Measure(l.Text, LabelSize(l)), p.Font.LineHeight(LabelSize(l)))))
            DrawLabel(l, r.X + box.X, r.Y + box.Y, LabelSize(l), a);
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
