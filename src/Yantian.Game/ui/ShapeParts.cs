using System.Numerics;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;

namespace Yantian.UI;

/// <summary>How a mark is drawn: a round dot or a square.</summary>
public enum MarkKind { Dot, Square }

/// <summary>
/// One drawn piece of a <see cref="Shape"/>, in layout units relative to the shape's rectangle.
/// A part never changes: a new colour is a new part put in its place (<see cref="Shape.Replace"/>),
/// so the shape's revision moves with every change. Its <see cref="Id"/> (a number or a name,
/// compared with Equals) tells a click's listener which prefecture or which year was hit.
/// </summary>
public abstract class ShapePart
{
    private protected ShapePart(object? id) => Id = id;

    public object? Id { get; }
    /// <summary>False for a part only drawn (a border over the cells): the pointer reaches what lies under it.</summary>
    public bool Hittable { get; init; } = true;

    /// <summary>The box the part covers, its stroke or size included.</summary>
    public abstract Envelope Bounds { get; }

    /// <summary>Whether the local point lies on the part, lines and marks reached <paramref name="slop"/> units beyond their edge.</summary>
    public abstract bool Hits(float x, float y, float slop);

    /// <summary>
    /// <see cref="Hits(float, float, float)"/> in a view <paramref name="zoom"/> times closer, the
    /// slop in the rectangle's units; a stroke or a mark keeps its size on screen.
    /// </summary>
    public virtual bool Hits(float x, float y, float slop, float zoom) => Hits(x, y, slop / zoom);

    /// <summary>Local points on the part where a player would click it, the likeliest first.</summary>
    internal abstract IEnumerable<Vector2> ClickPoints();

    public override string ToString() => $"{GetType().Name}({Id})";

    private protected static Coordinate[] Coordinates(IReadOnlyList<Vector2> points, bool closed)
    {
        var c = new Coordinate[points.Count + (closed ? 1 : 0)];
        for (int i = 0; i < points.Count; i++) c[i] = new Coordinate(points[i].X, points[i].Y);
        if (closed) c[^1] = c[0].Copy();
        return c;
    }

    private protected static Vector2 ToPoint(Coordinate c) => new((float)c.X, (float)c.Y);
}

/// <summary>A filled ring of points (concave allowed, not closed: the last point joins the first), with an optional outline.</summary>
public sealed class ShapePolygon : ShapePart
{
    readonly Vector2[] points;

    public ShapePolygon(IEnumerable<Vector2> points, Color32 fill, object? id = null, Color32? outline = null, float outlineWidth = 1)
        : base(id)
    {
        this.points = points.ToArray();
        if (this.points.Length < 3) throw new ArgumentException("a polygon needs at least three points", nameof(points));
        Geometry = new Polygon(new LinearRing(Coordinates(this.points, closed: true)));
        Fill = fill;
        Outline = outline;
        OutlineWidth = outlineWidth;
    }

    /// <summary>The same ring in new colours; the copy shares the ring and so whatever was worked out from it.</summary>
    ShapePolygon(ShapePolygon ring, Color32 fill, Color32? outline, float outlineWidth) : base(ring.Id)
    {
        points = ring.points;
        Geometry = ring.Geometry;
        Fill = fill;
        Outline = outline;
        OutlineWidth = outlineWidth;
    }

    public IReadOnlyList<Vector2> Points => points;
    public Color32 Fill { get; }
    public Color32? Outline { get; }
    public float OutlineWidth { get; }
    /// <summary>The ring as a polygon, for drawing it; not to be changed.</summary>
    public Polygon Geometry { get; }
    public override Envelope Bounds => Geometry.EnvelopeInternal;

    /// <summary>This ring in other colours (a highlighted prefecture).</summary>
    public ShapePolygon Recoloured(Color32 fill, Color32? outline = null, float? outlineWidth = null) =>
        new(this, fill, outline ?? Outline, outlineWidth ?? OutlineWidth);

    public override bool Hits(float x, float y, float slop) =>
        Bounds.Contains(x, y) && PointLocation.IsInRing(new Coordinate(x, y), Geometry.Shell.Coordinates);

    internal override IEnumerable<Vector2> ClickPoints()
    {
        yield return ToPoint(Geometry.InteriorPoint.Coordinate);
        // Then a sweep over its box, for a ring partly under later parts.
        var b = Bounds;
        const int steps = 12;
        for (int j = 1; j < steps; j++)
            for (int i = 1; i < steps; i++)
            {
                var p = new Vector2((float)(b.MinX + b.Width * i / steps), (float)(b.MinY + b.Height * j / steps));
                if (Hits(p.X, p.Y, 0)) yield return p;
            }
    }
}

/// <summary>A polyline: the points joined in order by a stroke <see cref="Width"/> units wide.</summary>
public sealed class ShapeLine : ShapePart
{
    readonly Vector2[] points;
    readonly Coordinate[] coordinates;
    readonly Envelope bounds;

    public ShapeLine(IEnumerable<Vector2> points, Color32 color, float width = 2, object? id = null) : base(id)
    {
        this.points = points.ToArray();
        if (this.points.Length < 2) throw new ArgumentException("a line needs at least two points", nameof(points));
        coordinates = Coordinates(this.points, closed: false);
        bounds = new Envelope(coordinates);
        bounds.ExpandBy(width / 2);
        Color = color;
        Width = width;
    }

    public IReadOnlyList<Vector2> Points => points;
    public Color32 Color { get; }
    public float Width { get; }
    public override Envelope Bounds => bounds;

    public override bool Hits(float x, float y, float slop) =>
        x >= bounds.MinX - slop && x <= bounds.MaxX + slop && y >= bounds.MinY - slop && y <= bounds.MaxY + slop
        && DistanceComputer.PointToSegmentString(new Coordinate(x, y), coordinates) <= Width / 2 + slop;

    public override bool Hits(float x, float y, float slop, float zoom) =>
        zoom == 1 ? Hits(x, y, slop) : DistanceComputer.PointToSegmentString(new Coordinate(x, y), coordinates) * zoom <= Width / 2 + slop;

    internal override IEnumerable<Vector2> ClickPoints()
    {
        for (int i = 0; i + 1 < points.Length; i++) yield return (points[i] + points[i + 1]) / 2;
        foreach (var p in points) yield return p;
    }
}

/// <summary>A mark at a point: a dot of radius <see cref="Size"/>, or a square <see cref="Size"/> from its centre to each side.</summary>
public sealed class ShapeMark : ShapePart
{
    readonly Envelope bounds;

    public ShapeMark(Vector2 at, float size, Color32 color, MarkKind kind = MarkKind.Dot, object? id = null) : base(id)
    {
        At = at;
        Size = size;
        Color = color;
        Kind = kind;
        bounds = new Envelope(at.X - size, at.X + size, at.Y - size, at.Y + size);
    }

    public Vector2 At { get; }
    public float Size { get; }
    public Color32 Color { get; }
    public MarkKind Kind { get; }
    public override Envelope Bounds => bounds;

    public override bool Hits(float x, float y, float slop)
    {
        float reach = Size + slop;
        if (Kind == MarkKind.Square) return MathF.Abs(x - At.X) <= reach && MathF.Abs(y - At.Y) <= reach;
        return new Coordinate(x, y).Distance(new Coordinate(At.X, At.Y)) <= reach;
    }

    public override bool Hits(float x, float y, float slop, float zoom)
    {
        if (zoom == 1) return Hits(x, y, slop);
        float reach = (Size + slop) / zoom;
        if (Kind == MarkKind.Square) return MathF.Abs(x - At.X) <= reach && MathF.Abs(y - At.Y) <= reach;
        return new Coordinate(x, y).Distance(new Coordinate(At.X, At.Y)) <= reach;
    }

    internal override IEnumerable<Vector2> ClickPoints() { yield return At; }
}

/// <summary>
/// A name written centred on a point: <see cref="Size"/> layout units high but never under
/// <see cref="MinPixels"/> on screen, so it stays legible in a small window; drawn only where it
/// fits its <see cref="Room"/> (a width in the parts' units that grows with the zoom; 0: always),
/// so a closer look shows more names. Never hit: the pointer reaches what lies under it.
/// </summary>
public sealed class ShapeLabel : ShapePart
{
    /// <summary>The smallest text drawn, in screen pixels.</summary>
    public const float MinPixels = 14;

    /// <summary>The smallest a name crowded out of its place may shrink to be drawn after all, in screen pixels.</summary>
    public const float CrowdedPixels = 12;

    readonly Envelope bounds;

    public ShapeLabel(Vector2 at, string text, float size, Color32 color, float room = 0, object? id = null) : base(id)
    {
        At = at;
        Text = text;
        Size = size;
        Color = color;
        Room = room;
        bounds = new Envelope(at.X, at.X, at.Y, at.Y);
    }

    public Vector2 At { get; }
    public string Text { get; }
    public float Size { get; }
    public Color32 Color { get; }
    public float Room { get; }
    public override Envelope Bounds => bounds;

    /// <summary>The text's height on a screen of this many pixels a layout unit.</summary>
    public float PixelSize(float scale) => MathF.Max(Size * scale, MinPixels);

    /// <summary>Whether a text this wide (layout units) fits the room at this zoom.</summary>
    public bool Fits(float width, float zoom) => Room <= 0 || width <= Room * zoom;

    public override bool Hits(float x, float y, float slop) => false;

    internal override IEnumerable<Vector2> ClickPoints() { yield break; }
}
