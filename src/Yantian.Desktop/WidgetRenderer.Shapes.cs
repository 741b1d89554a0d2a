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
    }
}
