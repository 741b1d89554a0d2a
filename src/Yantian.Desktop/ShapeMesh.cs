using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;
using Yantian.UI;
using Point2 = System.Numerics.Vector2;

namespace Yantian.Desktop;

/// <summary>
/// A shape's drawing as a list of triangles in device pixels from its rectangle's corner, kept until
/// the shape's revision or the scale moves. Fills are triangulated by NetTopologySuite once per ring
/// (a recoloured prefecture shares its ring and its triangles); lines and outlines are quads with
/// mitred joins and a pixel of soft edge either side; a fill without an outline gets a soft pixel
/// outside its edge, and dots are fans, so edges look smooth without multisampling. A shape's view
/// (zoom and pan) moves and stretches the points, never the strokes' widths nor the marks' sizes.
/// </summary>
public sealed class ShapeMesh
{
    /// <summary>A ring's triangles in layout units, three points each.</summary>
    static readonly ConditionalWeakTable<Polygon, Point2[]> triangles = new();
    /// <summary>Joins sharper than this many times the half-width are cut short.</summary>
    const float MiterLimit = 4;

    /// <summary>
    /// Vertices in blocks of 64 KB, below the size the runtime keeps apart for large objects: a
    /// map's megabyte of triangles, made and let go, leaves no hole in that heap which it keeps.
    /// </summary>
    const int BlockVertices = 4096;
    readonly List<VertexPositionColor[]> blocks = [];
    /// <summary>The view the triangles are being made for.</summary>
    float zoom = 1;
    Point2 pan;
    VertexBuffer? buffer;
    int uploaded = -1;
    bool released;

    /// <summary>The shape's revision the triangles were made for; -1 before the first.</summary>
    public int Revision { get; private set; } = -1;
    public float Scale { get; private set; }
    /// <summary>How many times the triangles were made: what a kept picture of them is checked by.</summary>
    public int Builds { get; private set; }
    /// <summary>Vertices in use, three a triangle.</summary>
    public int Count { get; private set; }
    /// <summary>A copy of the vertices in use, in order.</summary>
    public VertexPositionColor[] CopyVertices()
    {
        var all = new VertexPositionColor[Count];
        for (int at = 0; at < Count; at += BlockVertices) blocks[at / BlockVertices].AsSpan(0, Math.Min(BlockVertices, Count - at)).CopyTo(all.AsSpan(at));
        return all;
    }

    /// <summary>Makes the triangles again if the shape changed or is drawn at another scale; returns whether it did.</summary>
    public bool Update(Shape s, float scale)
    {
        if (s.Revision == Revision && scale == Scale) return false;
        Revision = s.Revision;
        Scale = scale;
        Builds++;
        Build(s);
        return true;
    }

    /// <summary>
    /// Lets the triangles go, here and on the device, once a picture of them is kept: the map's
    /// are a megabyte in each place. They are the same while the revision and the scale stay, so
    /// <see cref="Restore"/> makes them again, unchanged, if they are needed before either moves.
    /// </summary>
    public void Release()
    {
        if (released) return;
        released = true;
        blocks.Clear();
        Count = 0;
        buffer?.Dispose();
        buffer = null;
    }

    /// <summary>Makes the triangles again after <see cref="Release"/>, for the same revision and scale (what <see cref="Builds"/> tells stays).</summary>
    public void Restore(Shape s)
    {
        if (!released) return;
        Build(s);
    }

    void Build(Shape s)
    {
        released = false;
        Count = 0;
        (zoom, pan) = (s.Zoom, s.Pan);
        foreach (var part in s.Parts)
            switch (part)
            {
                case ShapePolygon g: AddPolygon(g, Scale); break;
                case ShapeLine l: AddBand(Scaled(l.Points, Scale), false, LineProfile(l.Width * Scale), l.Color); break;
                case ShapeMark m when m.Kind == MarkKind.Square: AddSquare(m, Scale); break;
                case ShapeMark m: AddDot(m, Scale); break;
            }
    }

    /// <summary>The triangles in a vertex buffer of the device, written again only after they were made again.</summary>
    public VertexBuffer Upload(GraphicsDevice device)
    {
        if (buffer == null || buffer.VertexCount < Count || buffer.GraphicsDevice != device)
        {
            buffer?.Dispose();
            buffer = new VertexBuffer(device, VertexPositionColor.VertexDeclaration, Math.Max(Count, 3), BufferUsage.WriteOnly);
            uploaded = -1;
        }
        if (uploaded != Builds)
        {
            int stride = VertexPositionColor.VertexDeclaration.VertexStride;
            for (int at = 0; at < Count; at += BlockVertices)
                buffer.SetData(at * stride, blocks[at / BlockVertices], 0, Math.Min(BlockVertices, Count - at), stride);
            uploaded = Builds;
        }
        return buffer;
    }

    // ---- parts -----------------------------------------------------------------------------

    void AddPolygon(ShapePolygon g, float k)
    {
        var fill = Painter.C(g.Fill);
        var tris = triangles.GetValue(g.Geometry, Triangulate);
        foreach (var t in tris) { var v = (t * zoom + pan) * k; Add(v.X, v.Y, fill); }
        var ring = Scaled(g.Points, k);
        if (g.Outline is { } outline) AddBand(ring, true, LineProfile(g.OutlineWidth * k), outline);
        else
        {
            // A soft pixel outside the edge: the interior lies left of a ring that turns anticlockwise.
            float outward = Orientation.IsCCW(g.Geometry.Shell.Coordinates) ? -1 : 1;
            AddBand(ring, true, [(0, 1), (outward, 0)], g.Fill);
        }
    }

    static Point2[] Triangulate(Polygon ring)
    {
        try
        {
            // A ring that crosses itself is first made into the valid area it outlines.
            var area = ring.IsValid ? (Geometry)ring : ring.Buffer(0);
            var result = PolygonTriangulator.Triangulate(area);
            var tris = new Point2[result.NumGeometries * 3];
            for (int i = 0; i < result.NumGeometries; i++)
            {
                var c = result.GetGeometryN(i).Coordinates;
                for (int j = 0; j < 3; j++) tris[3 * i + j] = new Point2((float)c[j].X, (float)c[j].Y);
            }
            return tris;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or TopologyException)
        {
            return []; // a ring no area can be made of draws nothing
        }
    }

    void AddDot(ShapeMark m, float k)
    {
        float r = m.Size * k, cx = (m.At.X * zoom + pan.X) * k, cy = (m.At.Y * zoom + pan.Y) * k;
        var c = Painter.C(m.Color);
        int n = Math.Clamp((int)(r * 2), 12, 96);
        var rim = new Point2[n];
        float inner = MathF.Max(0, r - 0.5f);
        for (int i = 0; i < n; i++)
        {
            float t = MathF.Tau * i / n;
            rim[i] = new Point2(cx + inner * MathF.Cos(t), cy + inner * MathF.Sin(t));
        }
        for (int i = 0; i < n; i++)
        {
            var b = rim[(i + 1) % n];
            Add(cx, cy, c);
            Add(rim[i].X, rim[i].Y, c);
            Add(b.X, b.Y, c);
        }
        // The rim runs anticlockwise (by the angle), so outside is to its right.
        AddBand(rim, true, [(0, 1), (-1, 0)], m.Color);
    }

    void AddSquare(ShapeMark m, float k)
    {
        float s = m.Size * k, cx = (m.At.X * zoom + pan.X) * k, cy = (m.At.Y * zoom + pan.Y) * k;
        var c = Painter.C(m.Color);
        Point2[] corners = [new(cx - s, cy - s), new(cx + s, cy - s), new(cx + s, cy + s), new(cx - s, cy + s)];
        foreach (int i in (int[])[0, 1, 2, 0, 2, 3]) Add(corners[i].X, corners[i].Y, c);
        AddBand(corners, true, [(0, 1), (-1, 0)], m.Color);
    }

    // ---- strokes ---------------------------------------------------------------------------

    /// <summary>
    /// Across a stroke <paramref name="width"/> device pixels wide: offsets from its middle and the
    /// opacity there, solid to half a pixel inside each edge and fading to nothing half a pixel
    /// outside; a stroke under a pixel wide is one fading ridge as dark as its width.
    /// </summary>
    static (float Offset, float Alpha)[] LineProfile(float width)
    {
        float h = width / 2;
        if (h < 0.5f) return [(-1, 0), (0, width), (1, 0)];
        return [(-h - 0.5f, 0), (-h + 0.5f, 1), (h - 0.5f, 1), (h + 0.5f, 0)];
    }

    /// <summary>
    /// A band along the points: for each pair of neighbouring offsets of the profile a strip, its
    /// opacity blended across it. Offsets run along the left-hand normal (−dy, dx) of the way
    /// the points go, mitred at the joins; a closed band joins the last point to the first.
    /// </summary>
    void AddBand(Point2[] raw, bool closed, (float Offset, float Alpha)[] profile, Color32 colour)
    {
        var pts = WithoutRepeats(raw, closed);
        int n = pts.Count;
        if (n < 2) return;
        var miters = new Point2[n];
        for (int i = 0; i < n; i++)
        {
            bool hasPrev = closed || i > 0, hasNext = closed || i < n - 1;
            var nPrev = hasPrev ? Normal(pts[(i - 1 + n) % n], pts[i]) : default;
            var nNext = hasNext ? Normal(pts[i], pts[(i + 1) % n]) : default;
            if (!hasPrev) { miters[i] = nNext; continue; }
            if (!hasNext) { miters[i] = nPrev; continue; }
            var m = nPrev + nNext;
            if (m.LengthSquared() < 1e-6f) { miters[i] = nPrev; continue; } // it turns right back
            m = Point2.Normalize(m);
            miters[i] = m / MathF.Max(Point2.Dot(m, nPrev), 1 / MiterLimit);
        }
        var colours = profile.Select(p => Painter.C(colour, p.Alpha)).ToArray();
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            int b = (i + 1) % n;
            for (int j = 0; j + 1 < profile.Length; j++)
            {
                float o0 = profile[j].Offset, o1 = profile[j + 1].Offset;
                if (o0 == o1) continue;
                var a0 = pts[i] + miters[i] * o0;
                var a1 = pts[i] + miters[i] * o1;
                var b0 = pts[b] + miters[b] * o0;
                var b1 = pts[b] + miters[b] * o1;
                Add(a0.X, a0.Y, colours[j]); Add(a1.X, a1.Y, colours[j + 1]); Add(b1.X, b1.Y, colours[j + 1]);
                Add(a0.X, a0.Y, colours[j]); Add(b1.X, b1.Y, colours[j + 1]); Add(b0.X, b0.Y, colours[j]);
            }
        }
    }

    static Point2 Normal(Point2 from, Point2 to)
    {
        var d = Point2.Normalize(to - from);
        return new Point2(-d.Y, d.X);
    }

    /// <summary>The points without one that repeats the point before it (a closed ring's last point repeating its first too).</summary>
    static List<Point2> WithoutRepeats(Point2[] pts, bool closed)
    {
        var list = new List<Point2>(pts.Length);
        foreach (var p in pts)
            if (list.Count == 0 || Point2.DistanceSquared(list[^1], p) > 1e-6f) list.Add(p);
        if (closed && list.Count > 1 && Point2.DistanceSquared(list[0], list[^1]) <= 1e-6f) list.RemoveAt(list.Count - 1);
        return list;
    }

    Point2[] Scaled(IReadOnlyList<Point2> points, float k)
    {
        var s = new Point2[points.Count];
        for (int i = 0; i < s.Length; i++) s[i] = (points[i] * zoom + pan) * k;
        return s;
    }

    void Add(float x, float y, Color c)
    {
        int block = Count / BlockVertices, at = Count % BlockVertices;
        // The first block starts small and grows (most shapes are a few hundred vertices); the others are whole.
        if (block == blocks.Count) blocks.Add(new VertexPositionColor[block == 0 ? 256 : BlockVertices]);
        else if (at == blocks[block].Length)
        {
            var grown = blocks[block];
            Array.Resize(ref grown, grown.Length * 2);
            blocks[block] = grown;
        }
        blocks[block][at] = new VertexPositionColor(new Vector3(x, y, 0), c);
        Count++;
    }
}
