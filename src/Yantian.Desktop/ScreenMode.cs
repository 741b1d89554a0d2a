using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Yantian.Desktop;

/// <summary>
/// Keeps the back buffer the size of the window (which the player may resize) and switches between
/// a window and full screen, remembering the window's size to come back to.
/// </summary>
public sealed class ScreenMode(GraphicsDeviceManager graphics, GameWindow window)
{
    Point windowedSize = new(graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
    Point? windowedPosition;
    bool applying;

    /// <summary>Follows the window's size; true when the back buffer had to change.</summary>
    public bool Fit()
    {
        if (applying || graphics.GraphicsDevice == null) return false;
        var b = window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return false;
        var pp = graphics.GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == b.Width && pp.BackBufferHeight == b.Height) return false;
        if (!graphics.IsFullScreen) windowedSize = new Point(b.Width, b.Height);
        Apply(b.Width, b.Height, graphics.IsFullScreen);
        return true;
    }

    /// <summary>Full screen as a borderless window over the whole display, or back to the window it was.</summary>
    /// <remarks>
    /// A full-screen request is only a wish to the window manager, and with none (a bare X server)
    /// nobody carries it out: the window would stay as it was while the picture is drawn for the
    /// whole display. So the window is first moved and sized over the display it is on itself, then
    /// marked full screen for a window manager that is there.
    /// </remarks>
    public void ToggleFullScreen()
    {
        if (graphics.IsFullScreen)
        {
            Apply(windowedSize.X, windowedSize.Y, false);
            if (windowedPosition is { } p) Sdl.PlaceWindow(window.Handle, p.X, p.Y, windowedSize.X, windowedSize.Y);
            return;
        }
        var b = window.ClientBounds;
        windowedSize = new Point(b.Width, b.Height);
        windowedPosition = Sdl.WindowPosition(window.Handle) is { } at ? new Point(at.X, at.Y) : null;
        if (Sdl.DisplayBounds(window.Handle) is { } d)
        {
            Sdl.PlaceWindow(window.Handle, d.X, d.Y, d.W, d.H);
            Apply(d.W, d.H, true);
        }
        else
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            Apply(mode.Width, mode.Height, true);
        }
    }

    void Apply(int width, int height, bool fullScreen)
    {
        applying = true;
        try
        {
            graphics.PreferredBackBufferWidth = width;
            graphics.PreferredBackBufferHeight = height;
            graphics.IsFullScreen = fullScreen;
            graphics.ApplyChanges();
        }
        finally { applying = false; }
    }
}
