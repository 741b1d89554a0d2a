using Yantian.UI;
using Point2 = System.Numerics.Vector2;

namespace Yantian.Desktop;

/// <summary>
/// A drawing of every kind of part, for a script to look at how shapes are drawn (<c>sampleshape X Y</c>):
/// a "U" with its gap, an outlined triangle, a polyline with a dot and a square on it, 300×200 over
/// everything at the canvas point. A clicked polygon turns seal red.
/// </summary>
public static class SampleShape
{
    public const string Name = "样图";

    public static Shape Place(UiRoot ui, float x, float y)
    {
        var s = ui.SystemLayer.Add(new Shape(Name, new RectF(x, y, 300, 200)));
        s.AddPolygon(P(10, 10, 140, 10, 140, 190, 100, 190, 100, 60, 50, 60, 50, 190, 10, 190), Palette.Vermilion, "U");
        s.AddPolygon(P(160, 10, 290, 10, 225, 100), Palette.PaperDark, "三角", Palette.Ink, 2);
        s.AddLine(P(160, 190, 200, 120, 240, 160, 290, 110), Palette.Ink, 3, "线");
        s.AddMark(200, 120, 6, Palette.Seal, MarkKind.Dot, "点");
        s.AddMark(240, 160, 5, Palette.LinkBlue, MarkKind.Square, "方");
        s.OnClick.AddListener(part =>
        {
            if (part is ShapePolygon g) s.Replace(g, g.Recoloured(Palette.Seal));
        });
        return s;
    }

    static Point2[] P(params float[] xy) => Enumerable.Range(0, xy.Length / 2).Select(i => new Point2(xy[2 * i], xy[2 * i + 1])).ToArray();
}
