namespace Yantian.UI;

/// <summary>An action a player could not carry out: no such widget, the wrong kind, an option that is not there.</summary>
public sealed class UiDriverException(string message) : InvalidOperationException(message);

/// <summary>
/// Acting as a player by widget name, the one way tests, scripts and tools do it: every press,
/// typed text and choice goes through the root's own input path, so what is hidden or covered
/// cannot be reached, and what a widget reads is read by one rule.
/// </summary>
public sealed class UiDriver(UiRoot ui)
{
    public UiRoot Ui { get; } = ui;

    /// <summary>The widget of that name, hidden or not; null if there is none.</summary>
    public Widget? Find(string name) => Ui.Find(name);

    public Widget Get(string name) => Find(name) ?? throw new UiDriverException($"no widget named '{name}'");

    public T Get<T>(string name) where T : Widget =>
        Get(name) as T ?? throw new UiDriverException($"'{name}' is not a {typeof(T).Name}");

    /// <summary>Clicks the widget where a player would; refused if it is hidden, clipped away or covered.</summary>
    public void Press(string name) => Ui.Click(Get(name));

    /// <summary>Clicks the part of a shape with this id (a prefecture, a year's mark) where a player would see and reach it.</summary>
    public void PressPart(string name, object id) => Ui.Click(Get<Shape>(name), id);

    /// <summary>Clicks into the input and types at the end of its text.</summary>
    public void Type(string name, string text) => Ui.Type(Get<InputField>(name), text);

    /// <summary>Opens the drop-down and clicks its option.</summary>
    public void Choose(string name, int option)
    {
        var d = Get<Dropdown>(name);
        if (option < 0 || option >= d.Options.Count)
            throw new UiDriverException($"{d.Name} has {d.Options.Count} options; there is no option {option}");
        Ui.Choose(d, option);
    }

    /// <summary>A click at a canvas point: the pointer moves there, goes down and comes up.</summary>
    public void ClickAt(float x, float y)
    {
        Ui.PointerMove(x, y);
        Ui.PointerDown(x, y);
        Ui.PointerUp(x, y);
    }

    /// <summary>
    /// The pointer moves to the widget's visible centre and rests there (its tooltip opens once the
    /// UI clock has run <see cref="UiRoot.TooltipDelay"/>); refused if it is hidden or covered.
    /// </summary>
    public void Hover(string name)
    {
        var w = Get(name);
        Ui.Layout();
        if (!Ui.Uncovered(w, out var p))
            throw new UiUnreachableException(w.ActiveInHierarchy ? $"{w} cannot be hovered: something is over it" : $"{w} is not shown");
        Ui.PointerMove(p.X, p.Y);
    }

    /// <summary>What the shown tooltip says, markup removed (level 2: the term's slip opened from it); null when none shows.</summary>
    public string? TooltipText(int level = 1)
    {
        Ui.Layout();
        var slip = level == 1 ? Ui.TooltipPanel : Ui.NestedTooltipPanel;
        return slip.Active ? slip.Text.PlainText : null;
    }

    /// <summary>Whether a click on the widget's visible part would reach it.</summary>
    public bool Reachable(string name) => Ui.Reachable(Get(name), out _);

    /// <summary>
    /// The named widgets a player sees on the current screen, in drawing order, each with its
    /// visible part: shown, not clipped away, and not under a dialog or window drawn above it.
    /// </summary>
    public List<(Widget Widget, RectF Visible)> Shown()
    {
        Ui.Layout();
        var shown = new List<(Widget, RectF)>();
        Ui.Walk((w, world, clip, alpha) =>
        {
            if (string.IsNullOrEmpty(w.Name) || alpha <= 0.004f) return;
            var r = world.Intersect(clip);
            if (r.W <= 0 || r.H <= 0) return;
            var hit = Ui.HitTest(r.CenterX, r.CenterY).Widget;
            // A tooltip lies over everything but catches nothing.
            if (hit == null || hit == w || hit.IsDescendantOf(w) || w.IsDescendantOf(hit) || w.IsDescendantOf(Ui.TooltipLayer)) shown.Add((w, r));
        });
        return shown;
    }

    /// <summary>Where the widget is on the canvas, laid out as it will be drawn.</summary>
    public RectF Rect(string name)
    {
        var w = Get(name);
        Ui.Layout();
        return w.WorldRect;
    }

    /// <summary>What the player reads on the widget, markup removed.</summary>
    /// <summary>What the player reads on the widget now: the shown bindings are read again first.</summary>
    public string Text(string name)
    {
        Ui.Refresh();
        return Text(Get(name));
    }

    /// <summary>
    /// What the player reads on a widget, markup removed: a text (label:value fields whole, as composed), an input's typed text, a
    /// drop-down's chosen option, a toggle's or button's label; for anything else (a row button,
    /// a panel) the texts of its shown children, one a line.
    /// </summary>
    public static string Text(Widget w) => w switch
    {
        TextView tv => tv.PlainText,
        FieldList f => f.PlainText,
        InputField f => f.Text,
        Dropdown d => RichText.Plain(d.CaptionText),
        Toggle t => RichText.Plain(t.Label),
        Button { Label.Length: > 0 } b => RichText.Plain(b.Label),
        _ => string.Join("\n", w.Children.Where(c => c.Active).Select(Text).Where(s => s.Length > 0)),
    };
}
