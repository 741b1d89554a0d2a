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

    void PressPart(Widget? w, float x, float y) => pressedPart = w is Shape s ? s.HitTestCanvas(x, y) : null;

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
        foreach (var p in part.ClickPoints())
        {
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
