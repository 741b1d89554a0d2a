using System.Numerics;

namespace Yantian.Tests;

/// <summary>A drawing of parts: what lies under a point, when it counts as changed, and a player's click on a part.</summary>
public class ShapeTests
{
    static Vector2[] P(params float[] xy) => Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1])).ToArray();

    /// <summary>
    /// A "U" open at the bottom (its gap x 40–80, y 40–110), a dot of radius 5 on its left arm, and a
    /// line 4 wide along y = 20 and down x = 250, in a 300×150 shape at (100, 200) on the canvas.
    /// </summary>
    sealed class Drawing
    {
        public readonly UiRoot Ui = new();
        public readonly Shape Shape;

        public Drawing()
        {
            Shape = Ui.Screens.Add(new Shape("地图", new RectF(100, 200, 300, 150)));
            Shape.AddPolygon(P(10, 10, 110, 10, 110, 110, 80, 110, 80, 40, 40, 40, 40, 110, 10, 110), Palette.PaperDark, "U");
            Shape.AddMark(25, 60, 5, Palette.Seal, id: "点");
            Shape.AddLine(P(150, 20, 250, 20, 250, 100), Palette.Ink, 4, id: "线");
        }
    }

    public static TheoryData<float, float, string?> Points => new()
    {
        // local point → id of the topmost part there (the slop is 3 units)
        { 60, 80, null },       // inside the U's gap
        { 60, 41, null },       // just under its crossbar
        { 60, 39, "U" },
        { 25, 100, "U" },       // left arm
        { 95, 100, "U" },       // right arm
        { 25, 60, "点" },        // the dot lies over the arm
        { 32.9f, 60, "点" },     // 7.9 from its centre: radius 5 and the slop
        { 25, 68.5f, "U" },     // beyond it: the arm under it
        { 200, 24.5f, "线" },    // 4.5 from the stroke's middle: half its width and the slop
        { 200, 25.5f, null },
        { 247, 60, "线" },       // the second segment
        { 200, 60, null },      // inside the bend, away from both segments
        { -2, 20, null },       // outside the rectangle
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void The_part_under_a_point_is_the_topmost_one_it_lies_on(float x, float y, string? id)
    {
        var d = new Drawing();
        Assert.Equal(id, d.Shape.HitTest(x, y)?.Id);
        Assert.Equal(id, d.Shape.HitTestCanvas(100 + x, 200 + y)?.Id);
    }

    [Fact]
    public void The_revision_moves_with_every_change_of_the_parts_and_with_nothing_else()
    {
        var d = new Drawing();
        var s = d.Shape;
        var u = (ShapePolygon)s.Part("U")!;
        int rev = s.Revision, drawn = d.Ui.Revision;

        // Reading, hit testing, hovering and unmatched changes leave it.
        _ = s.HitTest(25, 100);
        d.Ui.PointerMove(125, 300);
        s.Replace(u, u);
        Assert.Equal(0, s.Remove("无"));
        Assert.False(s.Replace(new ShapeMark(default, 1, Palette.Ink), u));
        Assert.Equal(rev, s.Revision);

        var red = u.Recoloured(Palette.Vermilion);
        Assert.True(s.Replace(u, red));
        Assert.Equal(rev + 1, s.Revision);
        Assert.Equal(Palette.Vermilion, ((ShapePolygon)s.Parts[0]).Fill);
        Assert.Same(red, s.Hovered);                 // the pointer is still over the prefecture
        Assert.Same(u.Geometry, red.Geometry);       // a new colour, the same ring

        Assert.Equal(1, s.Remove("点"));
        s.SetParts([red, new ShapeMark(new Vector2(5, 5), 2, Palette.Ink, MarkKind.Square, 7)]);
        s.Clear();
        s.Clear();
        Assert.Equal(rev + 4, s.Revision);
        Assert.Empty(s.Parts);
        Assert.Null(s.Hovered);                      // what the pointer was over is gone
        // Each change asks for the picture to be drawn again.
        Assert.True(d.Ui.Revision > drawn + 1);
    }

    [Fact]
    public void A_player_clicks_a_prefecture_by_its_id_and_hovering_follows_the_pointer()
    {
        var d = new Drawing();
        var s = d.Shape;
        var driver = new UiDriver(d.Ui);
        // A second region over the U's middle and right arm: the U is left showing only on its left arm.
        s.AddPolygon(P(35, 0, 120, 0, 120, 120, 35, 120), Palette.Paper, 2);
        var clicked = new List<object?>();
        var hovered = new List<object?>();
        s.OnClick.AddListener(p => clicked.Add(p.Id));
        s.OnHover.AddListener(p => hovered.Add(p?.Id));
        int sounds = 0;
        d.Ui.ButtonClicked += () => sounds++;

        driver.PressPart("地图", "U");
        driver.PressPart("地图", 2);
        Assert.Equal(["U", 2], clicked);
        Assert.Equal(2, sounds);

        // Pressed on one part and released on another, or between parts: no click.
        d.Ui.PointerDown(100 + 20, 200 + 100);
        d.Ui.PointerUp(100 + 60, 200 + 100);
        driver.ClickAt(100 + 200, 200 + 60);
        Assert.Equal(2, clicked.Count);

        d.Ui.PointerMove(100 + 20, 200 + 100);
        int drawn = d.Ui.Revision;
        d.Ui.PointerMove(100 + 21, 200 + 101);        // the same part: nothing raised, nothing to draw
        Assert.Equal(drawn, d.Ui.Revision);
        d.Ui.PointerMove(100 + 200, 200 + 20);        // another part of the same shape: drawn again
        Assert.True(d.Ui.Revision > drawn);
        d.Ui.PointerMove(700, 600);                   // off the shape
        Assert.Equal(["U", 2, null, "U", "线", null], hovered);
        Assert.Null(s.Hovered);

        // A part that nothing shows cannot be clicked, nor a shape under a window.
        s.AddPolygon(P(60, 10, 70, 10, 70, 20), Palette.Ink, "下");
        s.AddPolygon(P(0, 0, 300, 0, 300, 150, 0, 150), Palette.Paper, "盖");
        Assert.Throws<UiUnreachableException>(() => driver.PressPart("地图", "下"));
        d.Ui.SystemLayer.Add(new Panel("窗", new RectF(0, 0, 1280, 720), Skin.Dim) { Modal = true });
        Assert.Throws<UiUnreachableException>(() => driver.PressPart("地图", "盖"));
        Assert.Equal(2, clicked.Count);
    }
}
