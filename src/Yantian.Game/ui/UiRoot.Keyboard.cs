namespace Yantian.UI;

/// <summary>Keys and typed text: focus, editing, Enter, Esc and Tab.</summary>
public sealed partial class UiRoot
{
    /// <summary>
    /// Gives a field the caret, at the end of its text, so what is typed goes there (null: no field
    /// has it). A window with an input does this when it comes to the front.
    /// </summary>
    public void Focus(InputField? f)
    {
        Focused = f;
        Revision++;
        if (f == null) return;
        f.End();
        f.LastEdit = Clock.Now;
    }

    /// <summary>
    /// The focused field if keys reach it: shown and not under a dialog opened since. A covered
    /// field keeps the caret and takes keys again once the dialog over it is gone.
    /// </summary>
    InputField? Typing()
    {
        if (Focused != null && !Focused.ActiveInHierarchy) Focused = null;
        return Focused is { } f && Reachable(f, out _) ? f : null;
    }

    public void TextInput(string text)
    {
        DismissTooltips();
        if (Typing() is not { } f) return;
        if (!f.Insert(text)) WarnCut(f);
        f.LastEdit = Clock.Now;
        Revision++;
    }

    /// <summary>What was typed did not all fit: the field's counter shows in the warning colour for a moment, and the frame is drawn again when it ends.</summary>
    void WarnCut(InputField f)
    {
        f.CutAt = Clock.Now;
        Clock.After(InputField.CutWarning, () => Revision++);
    }

    /// <summary>A key: any tooltip goes; a key that moves the caret to another field shows that field's tooltip.</summary>
    public void KeyDown(Key key, bool ctrl = false)
    {
        DismissTooltips();
        var before = Focused;
        OnKey(key, ctrl);
        FocusMoved(before);
    }

    void OnKey(Key key, bool ctrl)
    {
        Revision++;
        StateChanged();   // Esc may close a panel whose owner changes state as it closes
        if (OpenDropdown != null)
        {
            if (key is Key.Escape or Key.Enter) OpenDropdown = null;
            return;
        }
        // Esc in a field lets it go and closes the window as anywhere else; other keys edit it.
        var f = Typing();
        if (f != null && key == Key.Escape) Focused = null;
        else if (f != null)
        {
            f.LastEdit = Clock.Now;
            switch (key)
            {
                case Key.Backspace: f.Backspace(); break;
                case Key.Delete: f.Delete(); break;
                case Key.Home: f.Home(); break;
                case Key.End: f.End(); break;
                case Key.Left: f.MoveCaret(-1); break;
                case Key.Right: f.MoveCaret(1); break;
                case Key.V when ctrl:
                    if (Clipboard?.Invoke() is { Length: > 0 } clip && !f.Insert(clip.ReplaceLineEndings(" "))) WarnCut(f);
                    break;
                case Key.Tab: FocusNext(f); break;
                case Key.Enter: EnterIn(f); break;
            }
            return;
        }
        switch (key)
        {
            case Key.Enter:
                // The dialog in front answers Enter with its default button, or not at all.
                PressDefault(TopModal ?? this);
                break;
            case Key.Space:
                if (!ModalOpen) PressDefault(this);
                break;
            case Key.Escape:
                Widget? top = null;
                Walk((w, _, _, _) => { if (w.OnEscape != null) top = w; });
                top?.OnEscape!();
                break;
            case Key.Tab:
                FocusNext(null);
                break;
        }
    }

    /// <summary>Presses the widget's default button, if it has one a click could reach.</summary>
    void PressDefault(Widget w)
    {
        if (w.DefaultButton is { } b && Reachable(b, out _)) Press(b);
    }

    /// <summary>
    /// Enter in a field: the caret moves on to a field of the same window still left empty; with
    /// every field filled, the window's default button is pressed; without one the field lets go.
    /// </summary>
    void EnterIn(InputField f)
    {
        var inputs = ReachableInputs();
        int i = inputs.IndexOf(f);
        for (int k = 1; k < inputs.Count; k++)
        {
            var next = inputs[(i + k) % inputs.Count];
            if (next.Text.Length == 0) { Focus(next); return; }
        }
        if (TopModal?.DefaultButton is { } b && Reachable(b, out _)) Press(b);
        else Focused = null;
    }

    /// <summary>Inputs a click could reach (not under a dialog), in drawing order.</summary>
    List<InputField> ReachableInputs()
    {
        var inputs = new List<InputField>();
        Walk((w, _, _, _) => { if (w is InputField f) inputs.Add(f); });
        inputs.RemoveAll(f => !Reachable(f, out _));
        return inputs;
    }

    void FocusNext(InputField? from)
    {
        var inputs = ReachableInputs();
        if (inputs.Count == 0) return;
        int i = from == null ? -1 : inputs.IndexOf(from);
        Focused = inputs[(i + 1) % inputs.Count];
        Focused.End();
    }
}
