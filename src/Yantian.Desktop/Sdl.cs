using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>
/// The few SDL2 calls MonoGame does not expose: the clipboard, the text-input rectangle for IMEs,
/// waiting for input while idle, and an event watch that sees every pointer, key and text event in
/// the order they happened (a tap shorter than one frame would be lost to polling, and typed text
/// would lose its place among the keys). Uses the SDL2 library MonoGame has already loaded.
/// </summary>
static unsafe class Sdl
{
    // SDL_EventType values and the SDL_Event layouts (SDL 2.0.18 and later) that are read here.
    const uint WindowEvent = 0x200, KeyDownEvent = 0x300, KeyUpEvent = 0x301, TextInputEvent = 0x303,
        MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheelEvent = 0x403;
    // SDL_WindowEventID values after which the window must show the canvas again: without a window
    // manager the window is mapped at its first size and resized only afterwards, and nothing else
    // then asks for the picture to be presented at the new size.
    const byte WindowShown = 1, WindowExposed = 3, WindowResized = 5, WindowSizeChanged = 6,
        WindowMaximized = 8, WindowRestored = 9, WindowLeave = 11;

    // SDL keycodes of the keys the game answers to, and the modifier bits for Ctrl and Command.
    const int SdlkReturn = 13, SdlkEscape = 27, SdlkBackspace = 8, SdlkTab = 9, SdlkSpace = 32, SdlkDelete = 127,
        SdlkV = 'v', SdlkF11 = 0x40000044, SdlkRight = 0x4000004F, SdlkLeft = 0x40000050, SdlkDown = 0x40000051,
        SdlkUp = 0x40000052, SdlkHome = 0x4000004A, SdlkEnd = 0x4000004D, SdlkKpEnter = 0x40000058;
    const ushort KmodCtrl = 0x00C0, KmodGui = 0x0C00;

    static readonly ConcurrentQueue<InputEvent> queue = new();

    static delegate* unmanaged<byte*> getClipboardText;
    static delegate* unmanaged<void*, void> free;
    static delegate* unmanaged<delegate* unmanaged<void*, byte*, int>, void*, void> addEventWatch;
    static delegate* unmanaged<delegate* unmanaged<void*, byte*, int>, void*, void> delEventWatch;
    static delegate* unmanaged<int*, void> setTextInputRect;
    static delegate* unmanaged<byte*> getCurrentVideoDriver;
    static delegate* unmanaged<void*, int, int> waitEventTimeout;
    static delegate* unmanaged<void*, int> getWindowDisplayIndex;
    static delegate* unmanaged<int, int*, int> getDisplayBounds;
    static delegate* unmanaged<void*, int*, int*, void> getWindowPosition;
    static delegate* unmanaged<void*, int, int, void> setWindowPosition;
    static delegate* unmanaged<void*, int, int, void> setWindowSize;
    static delegate* unmanaged<void*, int, int, void> setWindowMinimumSize;
    static bool watching;

    /// <summary>Whether the SDL library could be reached.</summary>
    public static bool Available { get; }

    static Sdl()
    {
        if (!TryLoad(out var lib)) return;
        getClipboardText = (delegate* unmanaged<byte*>)Export(lib, "SDL_GetClipboardText");
        free = (delegate* unmanaged<void*, void>)Export(lib, "SDL_free");
        addEventWatch = (delegate* unmanaged<delegate* unmanaged<void*, byte*, int>, void*, void>)Export(lib, "SDL_AddEventWatch");
        delEventWatch = (delegate* unmanaged<delegate* unmanaged<void*, byte*, int>, void*, void>)Export(lib, "SDL_DelEventWatch");
        setTextInputRect = (delegate* unmanaged<int*, void>)Export(lib, "SDL_SetTextInputRect");
        getCurrentVideoDriver = (delegate* unmanaged<byte*>)Export(lib, "SDL_GetCurrentVideoDriver");
        waitEventTimeout = (delegate* unmanaged<void*, int, int>)Export(lib, "SDL_WaitEventTimeout");
        getWindowDisplayIndex = (delegate* unmanaged<void*, int>)Export(lib, "SDL_GetWindowDisplayIndex");
        getDisplayBounds = (delegate* unmanaged<int, int*, int>)Export(lib, "SDL_GetDisplayBounds");
        getWindowPosition = (delegate* unmanaged<void*, int*, int*, void>)Export(lib, "SDL_GetWindowPosition");
        setWindowPosition = (delegate* unmanaged<void*, int, int, void>)Export(lib, "SDL_SetWindowPosition");
        setWindowSize = (delegate* unmanaged<void*, int, int, void>)Export(lib, "SDL_SetWindowSize");
        setWindowMinimumSize = (delegate* unmanaged<void*, int, int, void>)Export(lib, "SDL_SetWindowMinimumSize");
        Available = getClipboardText != null && free != null && addEventWatch != null && delEventWatch != null;
    }

    static void* Export(IntPtr lib, string name) =>
        NativeLibrary.TryGetExport(lib, name, out var p) ? (void*)p : null;

    static bool TryLoad(out IntPtr lib)
    {
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        string rid = (OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux")
            + (OperatingSystem.IsMacOS() ? "" : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "-arm64" : "-x64");
        foreach (var n in names)
        {
            // The bare name first: the dynamic loader hands back the copy MonoGame already opened.
            foreach (var path in new[] { n, Path.Combine(AppContext.BaseDirectory, n),
                         Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", n) })
                if (NativeLibrary.TryLoad(path, out lib)) return true;
        }
        lib = IntPtr.Zero;
        return false;
    }

    /// <summary>The clipboard's text, or null when it is empty or unreadable.</summary>
    public static string? ClipboardText()
    {
        if (!Available) return null;
        byte* p = getClipboardText();
        if (p == null) return null;
        try
        {
            string s = Marshal.PtrToStringUTF8((IntPtr)p) ?? "";
            return s.Length == 0 ? null : s;
        }
        finally { free(p); }
    }

    /// <summary>
    /// Sleeps until an event arrives or the time is up, leaving the event queued for MonoGame to read.
    /// An idle game waits here instead of waking every millisecond.
    /// </summary>
    public static void WaitForEvent(int milliseconds)
    {
        if (waitEventTimeout != null) waitEventTimeout(null, milliseconds);
        else Thread.Sleep(milliseconds);
    }

    /// <summary>The name of the video driver SDL is using ("x11", "wayland", "offscreen", …), or null.</summary>
    public static string? VideoDriver()
    {
        if (getCurrentVideoDriver == null) return null;
        byte* p = getCurrentVideoDriver();
        return p == null ? null : Marshal.PtrToStringUTF8((IntPtr)p);
    }

    /// <summary>The bounds of the display the window is on (x, y, width, height), or null when SDL cannot say.</summary>
    public static (int X, int Y, int W, int H)? DisplayBounds(IntPtr window)
    {
        if (getWindowDisplayIndex == null || getDisplayBounds == null || window == IntPtr.Zero) return null;
        int index = getWindowDisplayIndex((void*)window);
        if (index < 0) return null;
        int* r = stackalloc int[4];
        if (getDisplayBounds(index, r) != 0 || r[2] <= 0 || r[3] <= 0) return null;
        return (r[0], r[1], r[2], r[3]);
    }

    public static (int X, int Y)? WindowPosition(IntPtr window)
    {
        if (getWindowPosition == null || window == IntPtr.Zero) return null;
        int x, y;
        getWindowPosition((void*)window, &x, &y);
        return (x, y);
    }

    /// <summary>
    /// Moves and sizes a window that is not in full-screen state. A window manager may adjust it;
    /// without one, X carries it out exactly.
    /// </summary>
    public static void PlaceWindow(IntPtr window, int x, int y, int w, int h)
    {
        if (setWindowPosition == null || setWindowSize == null || window == IntPtr.Zero) return;
        setWindowSize((void*)window, w, h);
        setWindowPosition((void*)window, x, y);
    }

    /// <summary>The smallest size the player can drag the window to.</summary>
    public static void SetMinimumSize(IntPtr window, int w, int h)
    {
        if (setWindowMinimumSize != null && window != IntPtr.Zero) setWindowMinimumSize((void*)window, w, h);
    }

    /// <summary>Tells an input method where the text being typed is, so its candidate list opens beside it.</summary>
    public static void SetTextInputRect(int x, int y, int w, int h)
    {
        if (setTextInputRect == null) return;
        int* r = stackalloc int[4] { x, y, w, h };
        setTextInputRect(r);
    }

    /// <summary>Starts collecting pointer and text events; false when SDL is out of reach.</summary>
    public static bool StartWatching()
    {
        if (!Available || watching) return watching;
        addEventWatch(&OnEvent, null);
        watching = true;
        return true;
    }

    public static void StopWatching()
    {
        if (!watching) return;
        delEventWatch(&OnEvent, null);
        watching = false;
    }

    public static bool TryDequeue(out InputEvent input) => queue.TryDequeue(out input);

    static Key KeyOf(int sym) => sym switch
    {
        SdlkReturn or SdlkKpEnter => Key.Enter,
        SdlkSpace => Key.Space,
        SdlkEscape => Key.Escape,
        SdlkTab => Key.Tab,
        SdlkBackspace => Key.Backspace,
        SdlkDelete => Key.Delete,
        SdlkHome => Key.Home,
        SdlkEnd => Key.End,
        SdlkLeft => Key.Left,
        SdlkRight => Key.Right,
        SdlkUp => Key.Up,
        SdlkDown => Key.Down,
        SdlkV => Key.V,
        _ => Key.None,
    };

    [UnmanagedCallersOnly]
    static int OnEvent(void* userdata, byte* e)
    {
        try { Read(e); }
        catch { /* an exception must never cross into SDL */ }
        return 0;
    }

    static void Read(byte* e)
    {
        uint type = *(uint*)e;
        switch (type)
        {
            case MouseMotion:
                queue.Enqueue(new InputEvent(InputKind.Move, *(int*)(e + 20), *(int*)(e + 24)));
                break;
            case MouseButtonDown or MouseButtonUp:
                // Only the primary button acts; the right and middle buttons do nothing in this game.
                if (e[16] != 1) break;
                queue.Enqueue(new InputEvent(type == MouseButtonDown ? InputKind.Down : InputKind.Up, *(int*)(e + 20), *(int*)(e + 24)));
                break;
            case MouseWheelEvent:
            {
                float y = *(float*)(e + 32); // preciseY: fractional on touchpads
                if (*(uint*)(e + 24) == 1) y = -y; // SDL_MOUSEWHEEL_FLIPPED
                queue.Enqueue(new InputEvent(InputKind.Wheel, Wheel: y));
                break;
            }
            case TextInputEvent:
            {
                byte* text = e + 12;
                int n = 0;
                while (n < 32 && text[n] != 0) n++;
                queue.Enqueue(new InputEvent(InputKind.Text, Text: Encoding.UTF8.GetString(text, n)));
                break;
            }
            case KeyDownEvent or KeyUpEvent:
            {
                if (e[13] != 0) break; // the system's auto-repeat: held keys repeat on the game's own timing
                int sym = *(int*)(e + 20);
                if (sym == SdlkF11)
                {
                    if (type == KeyDownEvent) queue.Enqueue(new InputEvent(InputKind.FullScreen));
                    break;
                }
                var key = KeyOf(sym);
                if (key == Key.None) break;
                ushort mod = *(ushort*)(e + 24);
                bool ctrl = (mod & KmodCtrl) != 0 || OperatingSystem.IsMacOS() && (mod & KmodGui) != 0;
                queue.Enqueue(new InputEvent(type == KeyDownEvent ? InputKind.KeyDown : InputKind.KeyUp, Key: key, Ctrl: ctrl));
                break;
            }
            case WindowEvent:
                if (e[12] is WindowShown or WindowExposed or WindowResized or WindowSizeChanged or WindowMaximized or WindowRestored)
                    queue.Enqueue(new InputEvent(InputKind.Exposed));
                else if (e[12] == WindowLeave) queue.Enqueue(new InputEvent(InputKind.Left));
                break;
        }
    }
}
