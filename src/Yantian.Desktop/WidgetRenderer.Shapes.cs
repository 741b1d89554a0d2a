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
        foreach (var part in s.Parts)
            if (part is ShapeLabel l) DrawLabel(s, l, r, a);
    }

    /// <summary>A label centred on its point where it fits, at its legible size, with a rim of paper round the ink so it reads over any fill.</summary>
    void DrawLabel(Shape s, ShapeLabel l, RectF r, float a)
    {
        float size = l.PixelSize(p.Scale) / p.Scale;
        float w = p.Font.Measure(l.Text, size);
        if (!l.Fits(w, s.Zoom)) return;
        var at = s.ToLocal(l.At);
        float x = r.X + at.X - w / 2, top = r.Y + at.Y - p.Font.LineHeight(size) / 2;
        float px = 1 / p.Scale;
        var rim = Painter.C(Palette.Paper, 0.85f * a);
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-px, 0), (px, 0), (0, -px), (0, px)])
            p.Text(l.Text, x + dx, top + dy, size, rim);
        p.Text(l.Text, x, top, size, Painter.C(l.Color, a));
    }
}
