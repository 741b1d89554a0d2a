namespace Yantian.UI;

/// <summary>How a widget's background is drawn. The renderer owns the look; the tree only names it.</summary>
public enum Skin
{
    None,       // transparent; does not catch the pointer
    Paper,      // rice-paper panel
    PaperInset, // a sunken sheet inside a panel (the log, lists)
    Wood,       // dark-wood frame with a paper face (screens and dialogs)
    WoodBar,    // a plain dark-wood strip (the top bar, the button column)
    Dim,        // translucent veil behind a modal dialog
    Button,     // ink-brown button
    SealButton, // seal-red button (the turn button)
    RowButton,  // a list row
    Toast,      // dark, rounded notice; never catches the pointer
    Banner,     // the banner strip at the bottom
    Field,      // input fields, drop-downs
    Catcher,    // invisible, but catches the pointer
    Landscape,  // an ink-wash landscape painted over the paper (the title screen)
    Stamp,      // a red seal stamped on the page; its text is carved out of it
}

/// <summary>
/// A node of the interface tree: a rectangle in the 1280×720 canvas relative to its parent,
/// drawn before its children, children in order.
/// </summary>
public class Widget
{
    List<Widget> children = new();

    public string Name;
    public Widget? Parent { get; private set; }
    bool active = true;
    RectF rect;
    /// <summary>Whether the widget is shown (its parents may still hide it). Changing it marks the layout dirty.</summary>
    public bool Active { get => active; set { if (active == value) return; active = value; Invalidate(); } }
    /// <summary>Position and size relative to the parent. Changing it marks the layout dirty.</summary>
    public RectF Rect { get => rect; set { if (rect == value) return; rect = value; Invalidate(); } }
    public Skin Skin;
    /// <summary>Opacity multiplied down the tree (toasts fade through it).</summary>
    public float Alpha = 1f;
    /// <summary>A modal widget blocks the pointer for everything drawn before it.</summary>
    public bool Modal;
    /// <summary>What Esc does while this widget is the topmost one that answers it.</summary>
    public Action? OnEscape;
    /// <summary>
    /// What Enter presses while this modal widget is in front (a dialog's OK); on the root, what
    /// Enter or Space press when no dialog is open. A copy gets the template's button, so a widget
    /// made by <see cref="Instantiate"/> names its own one (in <see cref="OnAwake"/>).
    /// </summary>
    public Button? DefaultButton;
    public bool Destroyed { get; private set; }

    public Widget(string name = "", RectF rect = default, Skin skin = Skin.None)
    {
        Name = name;
        Rect = rect;
        Skin = skin;
    }

    List<Action>? bindings;

    /// <summary>
    /// What a tooltip over this widget says, read when it is shown (rich text; null: no tooltip of
    /// its own, its parent's shows). Values and terms explain themselves through it.
    /// </summary>
    public Func<string>? Tooltip;

    /// <summary>
    /// What this widget shows of the game's state, re-read whenever it is refreshed: when it (or a
    /// window holding it) is shown, and after every change of state while it is shown (see
    /// <see cref="UiRoot.Refresh"/>). Hidden widgets are not refreshed. A copy made by
    /// <see cref="Instantiate"/> does not take its template's bindings.
    /// </summary>
    public void OnRefresh(Action read) => (bindings ??= new()).Add(read);

    /// <summary>Whether anything is bound to this widget.</summary>
    public bool IsBound => bindings is { Count: > 0 };

    /// <summary>Re-reads this widget's bindings, then those of its shown children, parents first.</summary>
    public void RefreshBindings()
    {
        if (bindings != null) foreach (var b in bindings) b();
        // By index: a binding may rebuild a list's rows, which are then refreshed themselves.
        for (int i = 0; i < children.Count; i++)
            if (children[i].Active) children[i].RefreshBindings();
    }

    public IReadOnlyList<Widget> Children => children;
    public int ChildCount => children.Count;
    public Widget this[int index] => children[index];

    public UiRoot? Root
    {
        get
        {
            var w = this;
            while (w.Parent != null) w = w.Parent;
            return w as UiRoot;
        }
    }

    /// <summary>Whether the widget catches the pointer (and so hides what lies under it).</summary>
    public virtual bool CatchesPointer => Skin is not (Skin.None or Skin.Toast);
    public virtual bool Interactive => false;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var w = this; w != null; w = w.Parent)
                if (!w.Active || w.Destroyed) return false;
            return Root != null;
        }
    }

    public RectF WorldRect
    {
        get
        {
            float x = Rect.X, y = Rect.Y;
            for (var p = Parent; p != null; p = p.Parent)
            {
                x += p.Rect.X;
                y += p.Rect.Y;
            }
            return new RectF(x, y, Rect.W, Rect.H);
        }
    }

    /// <summary>Whether children are clipped to this widget's rectangle.</summary>
    public virtual bool ClipsChildren => false;

    public T Add<T>(T child) where T : Widget
    {
        child.Parent?.Invalidate();
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        Invalidate();
        return child;
    }

    public void Show()
    {
        if (Active) return;
        Active = true;
        // What it shows is read as it opens, so a window never opens on stale figures.
        if (Root != null) RefreshBindings();
        OnShown();
    }

    public void Hide() => Active = false;
    /// <summary>Shows the widget if hidden, hides it if shown; returns whether it is now shown.</summary>
    public bool Toggle()
    {
        if (Active) Hide();
        else Show();
        return Active;
    }

    /// <summary>Runs when a hidden widget is shown.</summary>
    protected virtual void OnShown() { }

    /// <summary>Moves the widget to the end of its parent's children, so it is drawn above its siblings.</summary>
    public void BringToFront()
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
        Invalidate();
    }

    /// <summary>Removes the widget now, or after <paramref name="delay"/> seconds of the tree's clock.</summary>
    public void Destroy(double delay = 0)
    {
        if (Destroyed) return;
        var clock = Root?.Clock;
        if (delay > 0 && clock != null) { clock.After(delay, () => Destroy()); return; }
        Destroyed = true;
        Parent?.Invalidate();
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Destroys every child now (the clear step of a list).</summary>
    public void DestroyChildren()
    {
        foreach (var c in children.ToArray()) c.Destroy();
    }

    /// <summary>Depth-first search by name, hidden widgets included.</summary>
    public Widget? Find(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var f = c.Find(name);
            if (f != null) return f;
        }
        return null;
    }

    public T? Find<T>(string name) where T : Widget => Find(name) as T;

    public bool IsDescendantOf(Widget ancestor)
    {
        for (var w = this; w != null; w = w.Parent)
            if (w == ancestor) return true;
        return false;
    }

    /// <summary>A deep copy of <paramref name="template"/> placed under <paramref name="parent"/>. Listeners are not copied.</summary>
    public static T Instantiate<T>(T template, Widget parent) where T : Widget
    {
        var copy = (T)template.CloneDeep();
        copy.Active = true;
        parent.Add(copy);
        copy.Awake();
        return copy;
    }

    Widget CloneDeep()
    {
        var w = (Widget)MemberwiseClone();
        w.children = new List<Widget>();
        w.Parent = null;
        w.Destroyed = false;
        w.bindings = null;
        w.Tooltip = null;
        w.OnCloned();
        foreach (var c in children) w.Add(c.CloneDeep());
        return w;
    }

    /// <summary>Resets what a copy must not share with its template (listeners, caches).</summary>
    protected virtual void OnCloned() { }

    /// <summary>Runs on every widget of a fresh copy, parents first, once it is in the tree.</summary>
    protected virtual void OnAwake() { }

    void Awake()
    {
        OnAwake();
        foreach (var c in children.ToArray()) c.Awake();
    }

    /// <summary>
    /// Tells the root that the tree must be laid out again before it is drawn or hit: called by
    /// everything that changes geometry, text, shown flags or children.
    /// </summary>
    protected internal void Invalidate()
    {
        var w = this;
        while (w.Parent != null) w = w.Parent;
        if (w is UiRoot root) root.LayoutDirty = true;
    }

    /// <summary>Fits the widget to its content before drawing (text height, stacked rows).</summary>
    public virtual void Measure(ITextMeasurer m) { }

    public override string ToString() => $"{GetType().Name}({Name})";
}
