namespace Yantian.UI;

/// <summary>
/// Texts, labels, shown and enabled flags bound to the state they show: each is a function re-read
/// when the widget is shown and after every change of state while it is shown
/// (<see cref="Widget.OnRefresh"/>), so no rule refreshes a panel by hand.
/// </summary>
public static class Binding
{
    /// <summary>The text is <paramref name="text"/>(), read again at every refresh.</summary>
    public static T Bind<T>(this T view, Func<string> text) where T : TextView
    {
        view.OnRefresh(() => view.Text = text());
        return view;
    }

    /// <summary>"label:value" lines composed by <paramref name="text"/>, read again at every refresh.</summary>
    public static FieldList Bind(this FieldList fields, Func<string> text)
    {
        fields.OnRefresh(() => fields.Text = text());
        return fields;
    }

    /// <summary>The lines <paramref name="lines"/>() give, read again at every refresh.</summary>
    public static FieldList Bind(this FieldList fields, Func<IEnumerable<FieldLine>> lines)
    {
        fields.OnRefresh(() => fields.Lines = lines());
        return fields;
    }

    public static Button BindLabel(this Button button, Func<string> label)
    {
        button.OnRefresh(() => button.Label = label());
        return button;
    }

    /// <summary>The button can be pressed while <paramref name="enabled"/>() holds.</summary>
    public static Button BindEnabled(this Button button, Func<bool> enabled)
    {
        button.OnRefresh(() => button.Interactable = enabled());
        return button;
    }

    /// <summary>
    /// The widget is shown while <paramref name="shown"/>() holds (re-read with its parent's bindings;
    /// a hidden child's own bindings wait until it is shown).
    /// </summary>
    public static T BindShown<T>(this T widget, Func<bool> shown) where T : Widget
    {
        var parent = widget.Parent ?? throw new InvalidOperationException("bind a widget's shown flag once it is in the tree");
        parent.OnRefresh(() => { if (shown()) widget.Show(); else widget.Hide(); });
        return widget;
    }

    public static Toggle BindOn(this Toggle toggle, Func<bool> on)
    {
        toggle.OnRefresh(() => toggle.SetWithoutNotify(on()));
        return toggle;
    }

    /// <summary>The drop-down's options are <paramref name="options"/>(), read again at every refresh; the choice is kept when it still exists.</summary>
    public static Dropdown BindOptions(this Dropdown dropdown, Func<IReadOnlyList<string>> options)
    {
        dropdown.OnRefresh(() =>
        {
            var o = options();
            if (o.SequenceEqual(dropdown.Options)) return;
            dropdown.Options = new List<string>(o);
            dropdown.Value = Math.Min(dropdown.Value, Math.Max(0, o.Count - 1));
            dropdown.Changed();
        });
        return dropdown;
    }
}

/// <summary>Tooltips: what a widget says when the pointer rests on it.</summary>
public static class Tooltips
{
    /// <summary>The widget explains itself with <paramref name="text"/>(), read each time the tooltip opens.</summary>
    public static T WithTooltip<T>(this T widget, Func<string> text) where T : Widget
    {
        widget.Tooltip = text;
        return widget;
    }

    /// <summary>The widget explains itself with a fixed text.</summary>
    public static T WithTooltip<T>(this T widget, string text) where T : Widget
    {
        widget.Tooltip = () => text;
        return widget;
    }
}
