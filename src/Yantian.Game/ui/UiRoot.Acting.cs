namespace Yantian.UI;

public sealed partial class UiRoot
{
    // ---- acting as a player (tests and scripts) ------------------------------------------

    /// <summary>Whether a click on the widget's visible part would reach it.</summary>
    public bool Reachable(Widget w, out (float X, float Y) point)
    {
        point = default;
        if (!w.ActiveInHierarchy || w.Root != this) return false;
        Layout();
        RectF? visible = null;
        Walk((v, world, clip, _) => { if (v == w) visible = world.Intersect(clip); });
        if (visible is not { W: > 0, H: > 0 } r) return false;
        point = (r.CenterX, r.CenterY);
        var hit = HitTest(point.X, point.Y).Widget;
        return hit != null && (hit == w || hit.IsDescendantOf(w));
    }

    /// <summary>Clicks the widget the way a player would; throws if the player could not reach it.</summary>
    public void Click(Widget w)
    {
        if (!Reachable(w, out var p))
        {
            var blocker = w.ActiveInHierarchy ? HitTest(p.X, p.Y).Widget : null;
            throw new UiUnreachableException(w.ActiveInHierarchy
                ? $"{w} cannot be clicked: {blocker?.ToString() ?? "nothing"} is in the way"
                : $"{w} is not shown");
        }
        PointerMove(p.X, p.Y);
        PointerDown(p.X, p.Y);
        PointerUp(p.X, p.Y);
    }

    /// <summary>Opens a drop-down and picks an option by clicking it.</summary>
    public void Choose(Dropdown d, int option)
    {
        if (OpenDropdown != d) Click(d);
        if (option < 0 || option >= d.Options.Count) throw new ArgumentOutOfRangeException(nameof(option));
        var r = DropdownItemRect(d, option);
        PointerDown(r.CenterX, r.CenterY);
        PointerUp(r.CenterX, r.CenterY);
    }

    /// <summary>Clicks into an input field and types text at the end.</summary>
    public void Type(InputField f, string text)
    {
        Click(f);
        f.End();
        TextInput(text);
    }
}
