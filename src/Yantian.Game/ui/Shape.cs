using System.Numerics;

namespace Yantian.UI;

/// <summary>
/// A drawing made of parts (<see cref="ShapePolygon"/>, <see cref="ShapeLine"/>, <see cref="ShapeMark"/>):
/// the prefectures of a map, the lines and points of a chart. Parts are in layout units relative
/// to the shape's rectangle, drawn in order (a later part lies over an earlier one) and drawn and
/// hit only inside the rectangle. Every change moves <see cref="Revision"/>, by which the renderer
/// knows when to work its drawing out again; nothing else costs a frame anything.
/// The pointer reaches the topmost part under it: moving over one sets <see cref="Hovered"/> and
/// raises <see cref="OnHover"/>; pressing and releasing on the same part raises <see cref="OnClick"/>
/// with it (the click sound too). A press between parts does nothing.
/// With <see cref="ZoomPan"/> the player looks closer with the wheel and drags the view about
/// (<see cref="Zoom"/>, <see cref="Pan"/>): the parts' units are then those of the whole drawing
/// fitted to the rectangle, drawn at <c>point × Zoom + Pan</c>; strokes, marks and labels keep
/// their size on screen. A press that drags the view clicks nothing.
/// </summary>
public sealed class Shape : Widget
{
    List<ShapePart> parts = new();

    public Shape(string name = "", RectF rect = default, Skin skin = Skin.None) : base(name, rect, skin) { }

    /// <summary>What the shape holds, in drawing order.</summary>
    public IReadOnlyList<ShapePart> Parts => parts;
    /// <summary>Moves on every change of the parts or of the view, and only then.</summary>
    public int Revision { get; private set; }
    /// <summary>The part under the pointer, or null; kept by the root from pointer moves.</summary>
    public ShapePart? Hovered { get; private set; }
    /// <summary>How far beyond a line or mark (layout units) the pointer still reaches it: thin strokes are hard to hit.</summary>
    public float HitSlop = 3;
    public UiEvent<ShapePart> OnClick { get; private set; } = new();
    /// <summary>Raised when the part under the pointer changes (null: the pointer left every part).</summary>
    public UiEvent<ShapePart?> OnHover { get; private set; } = new();
    /// <summary>Raised after the view moved (zoom or pan).</summary>
    public UiEvent OnViewChanged { get; private set; } = new();

    /// <summary>Whether the wheel zooms and a drag pans the view.</summary>
    public bool ZoomPan;
    public float MaxZoom = 8;
    /// <summary>How much one notch of the wheel zooms.</summary>
    public float WheelZoom = 1.25f;
    /// <summary>How many times larger than the whole drawing the view shows it (1: all of it).</summary>
    public float Zoom { get; private set; } = 1;
    /// <summary>Where the drawing's origin lies in the rectangle (layout units).</summary>
    public Vector2 Pan { get; private set; }

    /// <summary>A point of the parts where the rectangle shows it.</summary>
    public Vector2 ToLocal(Vector2 p) => p * Zoom + Pan;
    /// <summary>The point of the parts a point of the rectangle shows.</summary>
    public Vector2 ToParts(float x, float y) => (new Vector2(x, y) - Pan) / Zoom;

    /// <summary>
    /// Looks at the drawing this close, its origin here; the zoom is kept within 1 and
    /// <see cref="MaxZoom"/> and the pan so that the drawing still fills the rectangle.
    /// </summary>
    public void SetView(float zoom, Vector2 pan)
    {
        zoom = Math.Clamp(zoom, 1, Math.Max(1, MaxZoom));
        pan = new Vector2(Math.Clamp(pan.X, Rect.W - Rect.W * zoom, 0), Math.Clamp(pan.Y, Rect.H - Rect.H * zoom, 0));
        if (zoom == Zoom && pan == Pan) return;
        (Zoom, Pan) = (zoom, pan);
        Changed();
        OnViewChanged.Invoke();
    }

    /// <summary>Zooms by a factor, the local point (x, y) staying where it is.</summary>
    public void ZoomAt(float x, float y, float factor)
    {
        float zoom = Math.Clamp(Zoom * factor, 1, Math.Max(1, MaxZoom));
        var at = ToParts(x, y);
        SetView(zoom, new Vector2(x, y) - at * zoom);
    }

    public void PanBy(float dx, float dy) => SetView(Zoom, Pan + new Vector2(dx, dy));

    public override bool CatchesPointer => true;
    public override bool Interactive => true;

    public ShapePolygon AddPolygon(IEnumerable<Vector2> points, Color32 fill, object? id = null, Color32? outline = null, float outlineWidth = 1) =>
        AddPart(new ShapePolygon(points, fill, id, outline, outlineWidth));

    public ShapeLine AddLine(IEnumerable<Vector2> points, Color32 color, float width = 2, object? id = null) =>
        AddPart(new ShapeLine(points, color, width, id));

    public ShapeMark AddMark(float x, float y, float size, Color32 color, MarkKind kind = MarkKind.Dot, object? id = null) =>
        AddPart(new ShapeMark(new Vector2(x, y), size, color, kind, id));

    public T AddPart<T>(T part) where T : ShapePart
    {
        parts.Add(part);
        Changed();
        return part;
    }

    /// <summary>Puts these parts in place of all the shape held: a whole map at one revision.</summary>
    public void SetParts(IEnumerable<ShapePart> all)
    {
        parts = all.ToList();
        Changed();
    }

    /// <summary>Puts <paramref name="with"/> where <paramref name="old"/> was, in its place in the drawing order; false when the shape does not hold it.</summary>
    public bool Replace(ShapePart old, ShapePart with)
    {
        int i = parts.IndexOf(old);
        if (i < 0) return false;
        if (ReferenceEquals(old, with)) return true;
        parts[i] = with;
        if (Hovered == old) Hovered = with; // the pointer is still over it
        Changed();
        return true;
    }

    /// <summary>Removes every part with this id; returns how many there were.</summary>
    public int Remove(object id)
    {
        int n = parts.RemoveAll(p => Equals(p.Id, id));
        if (n > 0) Changed();
        return n;
    }

    public void Clear()
    {
        if (parts.Count == 0) return;
        parts.Clear();
        Changed();
    }

    /// <summary>The first part with this id, or null.</summary>
    public ShapePart? Part(object id) => parts.Find(p => Equals(p.Id, id));

    /// <summary>
    /// The topmost part at a point in the shape's own coordinates (the top-left corner of its
    /// rectangle is 0, 0), or null: outside the rectangle, or between parts.
    /// </summary>
    public ShapePart? HitTest(float x, float y)
    {
        if (x < 0 || y < 0 || x >= Rect.W || y >= Rect.H) return null;
        var p = ToParts(x, y);
        for (int i = parts.Count - 1; i >= 0; i--)
            if (parts[i].Hittable && parts[i].Hits(p.X, p.Y, HitSlop, Zoom)) return parts[i];
        return null;
    }

    /// <summary>The topmost part at a point of the canvas, the shape where it was last laid out.</summary>
    public ShapePart? HitTestCanvas(float x, float y)
    {
        var r = WorldRect;
        return HitTest(x - r.X, y - r.Y);
    }

    /// <summary>
    /// The labels to draw, in drawing order, each with its box in the rectangle and the part of its
    /// size it is drawn at: centred on its point, or where that would cover a label placed before it
    /// moved half its size, then its whole size, below, above, right or left, or to a corner; left
    /// out where it does not fit its room at this zoom or lies wholly outside the rectangle. A label
    /// that finds no free place is tried again, after the others, at <paramref name="crowded"/> of its
    /// size (1: not at all), and left out only when that finds none either (so the first labels are
    /// the ones kept). <paramref name="measure"/> gives a label's width and height in layout units.
    /// </summary>
    public List<(ShapeLabel Label, RectF Box, float Scale)> PlaceLabels(Func<ShapeLabel, (float W, float H)> measure, float crowded = 1)
    {
        var placed = new List<(ShapeLabel, RectF, float)>();
        var crowd = new List<(ShapeLabel Label, Vector2 At, float W, float H)>();
        foreach (var part in parts)
        {
            if (part is not ShapeLabel l) continue;
            var (w, h) = measure(l);
            if (!l.Fits(w, Zoom)) continue;
            var at = ToLocal(l.At);
            if (at.X + w / 2 < 0 || at.Y + h / 2 < 0 || at.X - w / 2 > Rect.W || at.Y - h / 2 > Rect.H) continue;
            if (!Place(l, at, w, h, 1)) crowd.Add((l, at, w, h));
        }
        // Still crowded out, a name tries once more a little smaller again (a twelfth less).
        if (crowded < 1)
            foreach (var (l, at, w, h) in crowd)
                if (!Place(l, at, w * crowded, h * crowded, crowded)) Place(l, at, w * crowded * 11 / 12, h * crowded * 11 / 12, crowded * 11 / 12);
        return placed;

        bool Place(ShapeLabel l, Vector2 at, float w, float h, float scale)
        {
            foreach (var (dx, dy) in LabelPlaces)
            {
                var box = new RectF(at.X - w / 2 + dx * w, at.Y - h / 2 + dy * h, w, h);
                if (placed.Exists(p => Overlap(p.Item2, box))) continue;
                placed.Add((l, box, scale));
                return true;
            }
            return false;
        }
    }

    /// <summary>Where a label is tried, in parts of its own size from its point, the likeliest first.</summary>
    static readonly (float X, float Y)[] LabelPlaces = [(0, 0), (0, 0.5f), (0, -0.5f), (0.5f, 0), (-0.5f, 0), (0, 1), (0, -1), (1, 0), (-1, 0), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    static bool Overlap(RectF a, RectF b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    /// <summary>Sets the part under the pointer; returns whether it changed.</summary>
    internal bool SetHovered(ShapePart? part)
    {
        if (part == Hovered) return false;
        Hovered = part;
        OnHover.Invoke(part);
        return true;
    }

    void Changed()
    {
        Revision++;
        if (Hovered != null && !parts.Contains(Hovered)) SetHovered(null);
        Root?.Repaint();
    }

    protected override void OnCloned()
    {
        parts = new List<ShapePart>(parts);
        Hovered = null;
        OnClick = new UiEvent<ShapePart>();
        OnHover = new UiEvent<ShapePart?>();
        OnViewChanged = new UiEvent();
    }
}
