namespace Yantian.UI;

/// <summary>The pointer over a <see cref="Shape"/>: which part is hovered, pressed and clicked.</summary>
public sealed partial class UiRoot
{
    /// <summary>The part under the pointer when it went down on a shape: a click needs the same part under it when it comes up.</summary>
    ShapePart? pressedPart;

    /// <summary>A shape's parts changed: the picture must be drawn again.</summary>
    internal void Repaint() => Revision++;

    /// <summary>Keeps the hovered part of the shape under the pointer, and of the one it left; returns whether either changed.</summary>
    bool HoverPart(Widget? before, float x, float y)
    {
        bool moved = false;
        if (before is Shape left && left != Hovered) moved |= left.SetHovered(null);
        if (Hovered is Shape s) moved |= s.SetHovered(s.HitTestCanvas(x, y));
        return moved;
    }

    void PressPart(Widget? w, float x, float y)
    {
        pressedPart = w is Shape s ? s.HitTestCanvas(x, y) : null;
        if (w is Shape { ZoomPan: true } z) { panning = z; panFrom = (x, y); panned = false; }
    }

    /// <summary>The shape a press went down on that may be dragged about, where the pointer last was, and whether it moved the view yet.</summary>
    Shape? panning;
    (float X, float Y) panFrom;
    bool panned;
    /// <summary>How far (layout units) the pointer moves with the button down before a press becomes a drag of the view.</summary>
    public const float PanThreshold = 4;

    /// <summary>A move with the button down on a shape that pans: past the threshold the view follows the pointer.</summary>
    bool PanPart(float x, float y)
    {
        if (panning == null || Pressed != panning) return false;
        float dx = x - panFrom.X, dy = y - panFrom.Y;
        if (!panned && dx * dx + dy * dy < PanThreshold * PanThreshold) return false;
        panned = true;
        panFrom = (x, y);
        panning.PanBy(dx, dy);
        return true;
    }

    /// <summary>Whether the press now coming up dragged a view (and so clicks nothing).</summary>
    bool EndPan()
    {
        bool was = panned;
        (panning, panned) = (null, false);
        return was;
    }

    /// <summary>The wheel over a shape that zooms, around the pointer; positive notches look from farther away.</summary>
    bool ZoomPart(float x, float y, float notches)
    {
        for (var w = HitTest(x, y).Widget; w != null; w = w.Parent)
            if (w is Shape { ZoomPan: true } s)
            {
                var r = s.WorldRect;
                s.ZoomAt(x - r.X, y - r.Y, MathF.Pow(s.WheelZoom, -notches));
                return true;
            }
        return false;
    }

    void ClickPart(Shape s, float x, float y)
    {
        var part = s.HitTestCanvas(x, y);
        var down = pressedPart;
        pressedPart = null;
        if (part == null || part != down) return;
        ButtonClicked?.Invoke();
        s.OnClick.Invoke(part);
    }

    /// <summary>
    /// Clicks the part of the shape with this id where a player would: at a point of it that no
    /// later part, no widget over the shape and no clip hides. Throws if there is no such point.
    /// </summary>
    public void Click(Shape s, object id)
    {
        if (!s.ActiveInHierarchy || s.Root != this) throw new UiUnreachableException($"{s} is not shown");
        var part = s.Part(id) ?? throw new UiUnreachableException($"{s} holds no part {id}");
        Layout();
        var r = s.WorldRect;
        foreach (var at in part.ClickPoints())
        {
            var p = s.ToLocal(at);
            float x = r.X + p.X, y = r.Y + p.Y;
            if (s.HitTest(p.X, p.Y) != part || HitTest(x, y).Widget != s) continue;
            PointerMove(x, y);
            PointerDown(x, y);
            PointerUp(x, y);
            return;
        }
        throw new UiUnreachableException($"{part} of {s} cannot be clicked: it is covered or outside the shape");
    }
}
