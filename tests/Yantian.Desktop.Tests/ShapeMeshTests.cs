using Yantian.UI;

namespace Yantian.Desktop.Tests;

/// <summary>A shape's triangles, made in process (no game, no device): what they cover at a scale, and when they are made again.</summary>
public sealed class ShapeMeshTests
{
    /// <summary>The sample drawing: a "∩" (its gap x 50–100, y 60–190), an outlined triangle, a line 3 wide, a dot and a square.</summary>
    static Shape Sample() => SampleShape.Place(new UiRoot(), 0, 0);

    /// <summary>The most opaque any triangle is at a device point (its corners' opacities blended across it).</summary>
    static float Opacity(ShapeMesh m, float x, float y)
    {
        var v = m.CopyVertices();
        float most = 0;
        for (int i = 0; i + 2 < v.Length; i += 3)
        {
            var (a, b, c) = (v[i].Position, v[i + 1].Position, v[i + 2].Position);
            float d = (b.Y - c.Y) * (a.X - c.X) + (c.X - b.X) * (a.Y - c.Y);
            if (MathF.Abs(d) < 1e-6f) continue;
            float wa = ((b.Y - c.Y) * (x - c.X) + (c.X - b.X) * (y - c.Y)) / d;
            float wb = ((c.Y - a.Y) * (x - c.X) + (a.X - c.X) * (y - c.Y)) / d;
            float wc = 1 - wa - wb;
            if (wa < 0 || wb < 0 || wc < 0) continue;
            most = MathF.Max(most, (wa * v[i].Color.A + wb * v[i + 1].Color.A + wc * v[i + 2].Color.A) / 255f);
        }
        return most;
    }

    public static TheoryData<float, float, float, bool> Points => new()
    {
        // scale, point in the shape's units → covered
        { 1, 30, 150, true },       // the ∩'s left leg
        { 1, 75, 150, false },      // its gap, down the middle
        { 1, 60, 80, false },       // and near its corners
        { 1, 90, 170, false },
        { 1, 75, 30, true },        // its bar
        { 1, 8, 100, false },       // two units outside its left edge
        { 1, 180, 155, true },      // on the line
        { 1, 183.5f, 157, false },  // four units beside it
        { 1, 225, 40, true },       // inside the outlined triangle
        { 1, 244, 164, true },      // the square's corner
        { 1, 247, 160, false },     // beyond its side
        { 1.5f, 30, 150, true },
        { 1.5f, 60, 80, false },
        { 1.5f, 8.5f, 100, false },
        { 1.5f, 200, 125, true },   // in the dot, 5 of its 6 from the centre
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void The_triangles_cover_the_parts_at_the_scale_drawn_and_leave_a_concave_gap_open(float k, float x, float y, bool covered)
    {
        var mesh = new ShapeMesh();
        mesh.Update(Sample(), k);
        float a = Opacity(mesh, x * k, y * k);
        Assert.True(covered ? a > 0.99f : a == 0, $"opacity {a} at ({x}, {y}) at scale {k}");
    }

    [Fact]
    public void The_triangles_are_made_again_only_when_the_shape_or_the_scale_moved()
    {
        var s = Sample();
        var mesh = new ShapeMesh();
        Assert.True(mesh.Update(s, 1));
        var before = mesh.CopyVertices();
        Assert.False(mesh.Update(s, 1));
        Assert.Equal(1, mesh.Builds);

        var u = (ShapePolygon)s.Part("U")!;
        s.Replace(u, u.Recoloured(Palette.Seal));
        Assert.True(mesh.Update(s, 1));
        // The same triangles in the new colour.
        Assert.Equal(before.Select(v => v.Position), mesh.CopyVertices().Select(v => v.Position));
        Assert.Contains(mesh.CopyVertices(), v => v.Color == Painter.C(Palette.Seal));
        Assert.True(mesh.Update(s, 1.5f));
        Assert.False(mesh.Update(s, 1.5f));
        Assert.Equal(3, mesh.Builds);
    }

    [Fact]
    public void Triangles_let_go_come_back_the_same_without_counting_as_made_again()
    {
        var s = Sample();
        var mesh = new ShapeMesh();
        mesh.Update(s, 1.5f);
        var before = mesh.CopyVertices();
        mesh.Release();
        Assert.Equal(0, mesh.Count);
        Assert.False(mesh.Update(s, 1.5f));
        mesh.Restore(s);
        Assert.Equal(before, mesh.CopyVertices());
        Assert.Equal(1, mesh.Builds);

        // Let go and then changed: made again for the change, once.
        mesh.Release();
        Assert.True(mesh.Update(s, 1));
        Assert.NotEqual(0, mesh.Count);
        mesh.Restore(s);
        Assert.Equal(2, mesh.Builds);
    }

    [Fact]
    public void A_shape_of_many_thousand_vertices_is_whole_across_its_blocks()
    {
        // 40 × 40 squares 2 units across, 10 apart: far more vertices than one block holds.
        var s = new Shape("格", new RectF(0, 0, 400, 400));
        for (int row = 0; row < 40; row++)
            for (int col = 0; col < 40; col++)
                s.AddMark(5 + 10 * col, 5 + 10 * row, 2, Palette.Ink, MarkKind.Square);
        var mesh = new ShapeMesh();
        mesh.Update(s, 1);
        Assert.True(mesh.Count > 20_000, $"{mesh.Count} vertices");
        Assert.Equal(mesh.Count, mesh.CopyVertices().Length);
        foreach (var (x, y, covered) in (ReadOnlySpan<(float, float, bool)>)[(5, 5, true), (395, 395, true), (205, 195, true), (10, 10, false), (390, 395, false)])
            Assert.True(covered ? Opacity(mesh, x, y) > 0.99f : Opacity(mesh, x, y) == 0, $"({x}, {y})");

        var before = mesh.CopyVertices();
        mesh.Release();
        mesh.Restore(s);
        Assert.Equal(before, mesh.CopyVertices());
    }
}
