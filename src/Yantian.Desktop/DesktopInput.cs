using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Yantian.UI;

namespace Yantian.Desktop;

public enum InputKind { Move, Down, Up, Wheel, Text, KeyDown, KeyUp, FullScreen, Exposed, Left }

/// <summary>One input event; pointer positions are in window coordinates, the wheel in notches (up positive).</summary>
public readonly record struct InputEvent(InputKind Kind, float X = 0, float Y = 0, float Wheel = 0,
    string? Text = null, Key Key = Key.None, bool Ctrl = false);

/// <summary>
/// Turns the window's input into the root's events, in the order they happened: pointer positions
/// through the letterbox into canvas coordinates, the wheel with up meaning towards the top, text
/// as typed, and the game's keys with their own repeat while held. It decides nothing itself.
/// </summary>
public sealed class DesktopInput : IDisposable
{
    public const double RepeatDelay = 0.4, RepeatInterval = 0.05;
    static readonly Key[] repeatable = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Up, Key.Down];

    readonly GameWindow window;
    readonly bool watching;
    readonly Queue<InputEvent> fallback = new();
    readonly HashSet<Keys> down = new();
    MouseState lastMouse;
    char pendingHigh;
    float pointerX, pointerY;
    Key held = Key.None;
    bool heldCtrl;
    double nextRepeat;
    InputField? imeField;

    /// <summary>Asked to switch between a window and full screen (F11).</summary>
    public event Action? FullScreenRequested;
    /// <summary>The window must be presented again (it was uncovered).</summary>
    public event Action? Exposed;

    public DesktopInput(GameWindow window)
    {
        this.window = window;
        watching = Sdl.StartWatching();
        if (watching) return;
        // Without SDL's event stream: MonoGame's text and key events, and the mouse polled each frame.
        window.TextInput += OnTextInput;
        window.KeyDown += OnKeyDown;
        window.KeyUp += OnKeyUp;
        lastMouse = Mouse.GetState();
    }

    /// <summary>While a key is held and repeating, the game must keep its fast frame rate.</summary>
    public bool Repeating => held != Key.None;

    /// <summary>Stops a held key's repeat (the window lost the keyboard, so its release may never come).</summary>
    public void ReleaseKeys()
    {
        held = Key.None;
        down.Clear();
    }

    /// <summary>Forwards everything that came in since the last frame; true if there was anything.</summary>
    public bool Pump(UiRoot ui, double now)
    {
        bool any = false;
        var box = Letterbox.For(window.ClientBounds.Width, window.ClientBounds.Height);
        if (!watching) PollMouse();
        while (watching ? Sdl.TryDequeue(out var e) : fallback.TryDequeue(out e))
        {
            any = true;
            Forward(ui, e, box, now);
        }
        if (held != Key.None && now >= nextRepeat)
        {
            ui.KeyDown(held, heldCtrl);
            // One repeat a frame at most: a slow frame does not burst out the ones it missed.
            nextRepeat = Math.Max(nextRepeat + RepeatInterval, now);
            any = true;
        }
        if (ui.Focused != imeField) PlaceImeWindow(ui.Focused, box);
        return any;
    }

    void Forward(UiRoot ui, InputEvent e, Letterbox box, double now)
    {
        switch (e.Kind)
        {
            case InputKind.Move or InputKind.Down or InputKind.Up:
                (pointerX, pointerY) = box.ToCanvas(e.X, e.Y);
                if (e.Kind == InputKind.Move) ui.PointerMove(pointerX, pointerY);
                else
                {
                    ui.PointerMove(pointerX, pointerY);
                    if (e.Kind == InputKind.Down) ui.PointerDown(pointerX, pointerY);
                    else ui.PointerUp(pointerX, pointerY);
                }
                break;
            case InputKind.Left:
                // The pointer left the window: off every widget, so hover marks and tooltips go.
                ui.PointerMove(-1, -1);
                break;
            case InputKind.Wheel:
                ui.Wheel(pointerX, pointerY, -e.Wheel);
                break;
            case InputKind.Text:
                string text = CleanText(e.Text);
                if (text.Length > 0) ui.TextInput(text);
                break;
            case InputKind.KeyDown:
                ui.KeyDown(e.Key, e.Ctrl);
                if (Array.IndexOf(repeatable, e.Key) >= 0)
                {
                    held = e.Key;
                    heldCtrl = e.Ctrl;
                    nextRepeat = now + RepeatDelay;
                }
                break;
            case InputKind.KeyUp:
                if (e.Key == held) held = Key.None;
                break;
            case InputKind.FullScreen:
                FullScreenRequested?.Invoke();
                break;
            case InputKind.Exposed:
                Exposed?.Invoke();
                break;
        }
    }

    /// <summary>Committed text without control characters (the keys that make those arrive as key presses).</summary>
    static string CleanText(string? s)
    {
        if (string.IsNullOrEmpty(s)) return "";
        var sb = new StringBuilder(s.Length);
        foreach (char c in s)
            if (!char.IsControl(c)) sb.Append(c);
        return sb.ToString();
    }

    void PlaceImeWindow(InputField? f, Letterbox box)
    {
        imeField = f;
        if (f == null || !f.ActiveInHierarchy) return;
        var r = f.WorldRect;
        var (x, y) = box.ToWindow(r.X, r.Y);
        var (right, bottom) = box.ToWindow(r.Right, r.Bottom);
        Sdl.SetTextInputRect((int)x, (int)y, (int)(right - x), (int)(bottom - y));
    }

    // ---- the MonoGame path, used only when SDL's event stream is out of reach --------------

    void PollMouse()
    {
        var m = Mouse.GetState();
        if (m.X != lastMouse.X || m.Y != lastMouse.Y) fallback.Enqueue(new InputEvent(InputKind.Move, m.X, m.Y));
        if (m.LeftButton != lastMouse.LeftButton)
            fallback.Enqueue(new InputEvent(m.LeftButton == ButtonState.Pressed ? InputKind.Down : InputKind.Up, m.X, m.Y));
        if (m.ScrollWheelValue != lastMouse.ScrollWheelValue)
            fallback.Enqueue(new InputEvent(InputKind.Wheel, Wheel: (m.ScrollWheelValue - lastMouse.ScrollWheelValue) / 120f));
        lastMouse = m;
    }

    void OnTextInput(object? sender, TextInputEventArgs e)
    {
        char c = e.Character;
        if (char.IsHighSurrogate(c)) { pendingHigh = c; return; }
        string s = char.IsLowSurrogate(c) && pendingHigh != 0 ? new string([pendingHigh, c]) : c.ToString();
        pendingHigh = '\0';
        fallback.Enqueue(new InputEvent(InputKind.Text, Text: s));
    }

    void OnKeyDown(object? sender, InputKeyEventArgs e)
    {
        if (e.Key == Keys.F11) { fallback.Enqueue(new InputEvent(InputKind.FullScreen)); return; }
        var k = Map(e.Key);
        if (k == Key.None || !down.Add(e.Key)) return; // held: the system's repeat is not ours
        var kb = Keyboard.GetState();
        bool ctrl = kb.IsKeyDown(Keys.LeftControl) || kb.IsKeyDown(Keys.RightControl)
                    || OperatingSystem.IsMacOS() && (kb.IsKeyDown(Keys.LeftWindows) || kb.IsKeyDown(Keys.RightWindows));
        fallback.Enqueue(new InputEvent(InputKind.KeyDown, Key: k, Ctrl: ctrl));
    }

    void OnKeyUp(object? sender, InputKeyEventArgs e)
    {
        down.Remove(e.Key);
        var k = Map(e.Key);
        if (k != Key.None) fallback.Enqueue(new InputEvent(InputKind.KeyUp, Key: k));
    }

    static Key Map(Keys k) => k switch
    {
        Keys.Enter => Key.Enter,
        Keys.Space => Key.Space,
        Keys.Escape => Key.Escape,
        Keys.Tab => Key.Tab,
        Keys.Back => Key.Backspace,
        Keys.Delete => Key.Delete,
        Keys.Home => Key.Home,
        Keys.End => Key.End,
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        Keys.V => Key.V,
        _ => Key.None,
    };

    public void Dispose()
    {
        if (watching) Sdl.StopWatching();
        else
        {
            window.TextInput -= OnTextInput;
            window.KeyDown -= OnKeyDown;
            window.KeyUp -= OnKeyUp;
        }
    }
}
