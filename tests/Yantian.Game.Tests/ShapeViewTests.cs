using System.Numerics;

namespace Yantian.Tests;

/// <summary>A shape the player zooms with the wheel and drags about: what lies under the pointer follows the view, a drag clicks nothing.</summary>
public class ShapeViewTests
{
    static Vector2[] P(params float[] xy) => Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2(xy[2 * i], xy[2 * i + 1])).ToArray();

    /// <summary>Two squares side by side (左 x 0–100, 右 x 100–200, y 0–100), a border line over their seam that only draws, a label on 左, in a 200×100 shape at (100, 100).</summary>
    static (UiRoot Ui, Shape S, List<object?> Clicks) Drawing()
    {
        var ui = new UiRoot();
        var s = ui.Screens.Add(new Shape("图", new RectF(100, 100, 200, 100)) { ZoomPan = true, MaxZoom = 4 });
        s.AddPolygon(P(0, 0, 100, 0, 100, 100, 0, 100), Palette.Paper, "左");
        s.AddPolygon(P(100, 0, 200, 0, 200, 100, 100, 100), Palette.PaperDark, "右");
        s.AddPart(new ShapeLine(P(100, 0, 100, 100), Palette.Ink, 6) { Hittable = false });
        s.AddPart(new ShapeLabel(new Vector2(50, 50), "左府", 12, Palette.Ink, room: 30));
        var clicks = new List<object?>();
        s.OnClick.AddListener(p => clicks.Add(p.Id));
        return (ui, s, clicks);
    }

    [Fact]
    public void The_wheel_zooms_round_the_pointer_and_hits_follow_the_view()
    {
        var (ui, s, _) = Drawing();
        Assert.Equal("左", s.HitTest(99, 50)?.Id);     // beside the seam: the drawn-only border lets it through
        Assert.Equal("右", s.HitTest(101, 50)?.Id);
        Assert.Null(s.HitTest(50, 50) is ShapeLabel ? "label" : null);

        int drawn = s.Revision;
        ui.Wheel(100 + 150, 100 + 50, -2);             // two notches closer, over the right square's middle
        Assert.Equal(1.25f * 1.25f, s.Zoom, 3);
        Assert.True(s.Revision > drawn);
        Assert.Equal(new Vector2(150, 50), s.ToParts(150, 50));   // the point under the pointer stayed
        Assert.Equal("右", s.HitTest(110, 50)?.Id);    // now beyond the seam, which moved left of the pointer
        Assert.Equal("左", s.HitTest(5, 50)?.Id);

        ui.Wheel(250, 150, -50);                        // no closer than the most
        Assert.Equal(4, s.Zoom);
        ui.Wheel(250, 150, 50);                         // and never smaller than the whole drawing
        Assert.Equal((1f, Vector2.Zero), (s.Zoom, s.Pan));
    }

    [Fact]
    public void A_drag_pans_the_view_within_the_drawing_and_clicks_nothing_a_press_in_place_clicks()
    {
        var (ui, s, clicks) = Drawing();
        s.SetView(2, Vector2.Zero);                     // the left square fills the view
        ui.PointerMove(150, 150);
        ui.PointerDown(150, 150);
        ui.PointerMove(152, 150);                       // within the threshold: still a press
        Assert.Equal(Vector2.Zero, s.Pan);
        ui.PointerMove(100, 150);                       // dragged 50 to the left
        ui.PointerUp(100, 150);
        Assert.Equal(new Vector2(-50, 0), s.Pan);
        Assert.Empty(clicks);

        ui.PointerDown(100, 150);
        ui.PointerMove(0, 150);
        ui.PointerMove(-900, 150);                      // past the drawing's right edge: it stops there
        ui.PointerUp(-900, 150);
        Assert.Equal(new Vector2(-200, 0), s.Pan);
        Assert.Equal("右", s.HitTest(100, 50)?.Id);

        var driver = new UiDriver(ui);
        Assert.Throws<UiUnreachableException>(() => driver.PressPart("图", "左"));   // panned out of sight
        s.SetView(2, new Vector2(-100, 0));            // the seam in the middle
        driver.PressPart("图", "左");                   // a player's click finds what the view shows of it
        ui.PointerDown(250, 150);
        ui.PointerUp(250, 150);
        Assert.Equal(["左", "右"], clicks);
    }

    [Theory]
    // text width (layout units), zoom → whether the label is drawn (its room is 30)
    [InlineData(24f, 1f, true)]
    [InlineData(36f, 1f, false)]
    [InlineData(36f, 1.25f, true)]
    public void A_label_is_drawn_where_it_fits_its_room_and_never_below_the_legible_size(float width, float zoom, bool fits)
    {
        var (_, s, _) = Drawing();
        var label = s.Parts.OfType<ShapeLabel>().Single();
        Assert.Equal(fits, label.Fits(width, zoom));
        Assert.Equal((14f, 18f), (label.PixelSize(1), label.PixelSize(1.5f)));   // 12 units: the floor in a small window
    }

    [Fact]
    public void Crowded_labels_move_aside_and_those_with_no_free_place_are_left_out_until_the_view_comes_closer()
    {
        var ui = new UiRoot();
        var s = ui.Screens.Add(new Shape("图", new RectF(0, 0, 200, 100)) { ZoomPan = true });
        // Ten names on one point, 20×10 each: the first in the middle, eight round it, the last with no place.
        for (int i = 0; i < 10; i++) s.AddPart(new ShapeLabel(new Vector2(100, 50), "府" + i, 10, Palette.Ink));
        s.AddPart(new ShapeLabel(new Vector2(500, 50), "外", 10, Palette.Ink));   // beyond the rectangle
        (float, float) Measure(ShapeLabel l) => (20, 10);

        var placed = s.PlaceLabels(Measure);
        Assert.Equal(Enumerable.Range(0, 9).Select(i => "府" + i), placed.Select(p => p.Label.Text));
        Assert.Equal(new RectF(90, 45, 20, 10), placed[0].Box);
        Assert.Equal(new RectF(90, 55, 20, 10), placed[1].Box);    // just below
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
                Assert.True(placed[i].Box.Intersect(placed[j].Box) is { W: <= 0 } or { H: <= 0 }, $"{placed[i].Label.Text} covers {placed[j].Label.Text}");

        // Two names apart by 15 units: side by side they crowd; twice as close a look parts them.
        s.Clear();
        s.AddPart(new ShapeLabel(new Vector2(50, 50), "甲", 10, Palette.Ink, room: 20));
        s.AddPart(new ShapeLabel(new Vector2(65, 50), "乙", 10, Palette.Ink, room: 15));
        Assert.Equal(["甲"], s.PlaceLabels(Measure).Select(p => p.Label.Text));   // 乙's room is narrower than its text
        s.SetView(2, Vector2.Zero);
        Assert.Equal(["甲", "乙"], s.PlaceLabels(Measure).Select(p => p.Label.Text));
        Assert.Equal(new RectF(120, 95, 20, 10), s.PlaceLabels(Measure)[1].Box);
    }

    [Fact]
    public void A_name_crowded_out_of_every_place_is_drawn_smaller_where_only_the_smaller_fits()
    {
        var ui = new UiRoot();
        var s = ui.Screens.Add(new Shape("图", new RectF(0, 0, 200, 100)));
        // Two walls with a gap of 15 between them: a name 20 wide fits nowhere beside or between them.
        s.AddPart(new ShapeLabel(new Vector2(81.25f, 50), "左墙", 10, Palette.Ink));
        s.AddPart(new ShapeLabel(new Vector2(118.75f, 50), "右墙", 10, Palette.Ink));
        s.AddPart(new ShapeLabel(new Vector2(100, 50), "府", 10, Palette.Ink));
        (float, float) Measure(ShapeLabel l) => l.Text.EndsWith('墙') ? (22.5f, 100) : (20, 10);

        Assert.Equal(["左墙", "右墙"], s.PlaceLabels(Measure).Select(p => p.Label.Text));
        var placed = s.PlaceLabels(Measure, crowded: 0.5f);
        Assert.Equal([("左墙", 1f), ("右墙", 1f), ("府", 0.5f)], placed.Select(p => (p.Label.Text, p.Scale)));
        Assert.Equal(new RectF(95, 47.5f, 10, 5), placed[2].Box);
    }
}
