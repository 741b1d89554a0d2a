using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Yantian.UI;

namespace Yantian.Desktop;

/// <summary>
/// The window. Each frame: forward input, advance the game by the time that passed, run a script
/// line if one is playing, then draw the widget tree straight into the window's buffer, the
/// 1280×720 layout scaled to the letterboxed picture. A game with nothing new to show draws
/// nothing and wakes up less often.
/// </summary>
public sealed partial class YantianGame : Game, IScriptHost
{
    public const string Title = "砚田纪事2";
    static readonly TimeSpan FastFrame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
    /// <summary>The longest an idle game sleeps with nothing due: input wakes it at once, a caret's blink when it is due.</summary>
    static readonly TimeSpan IdleFrame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 4);
    const double StayFastAfterInput = 0.5;
    /// <summary>With no script, the screenshot is taken once this many frames have been drawn.</summary>
    const int FramesBeforeScreenshot = 3;

    static readonly Color Bars = new(30, 19, 12);

    readonly Options options;
    readonly GraphicsDeviceManager graphics;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly FrameStats stats = new();
    readonly FramePacer pacer = new(FastFrame);
    readonly List<ScriptRunner.Command>? script;

    FontMeasurer font = null!;
    /// <summary>The grain being painted, until the textures are made of it.</summary>
    Task<PaperTextures.Grain>? grain;
    /// <summary>The font read and the game's rules and data made, until the window's device is up to take them.</summary>
    Task<Made>? starting;
    sealed record Made(FontMeasurer Font, GameHost Host, (int W, int H, Task<Color[]> Pixels)? Landscape);
    PaperTextures textures = null!;
    Painter painter = null!;
    WidgetRenderer renderer = null!;
    SpriteBatch blitBatch = null!;
    /// <summary>A picture of the canvas, drawn only for a screenshot: it is read in the frame after, then let go.</summary>
    RenderTarget2D? canvas;
    /// <summary>A target bound for a moment so that the window's own framebuffer is bound afresh.</summary>
    RenderTarget2D Rebind => rebind ??= new RenderTarget2D(GraphicsDevice, 1, 1);
    RenderTarget2D? rebind;
    readonly KeptFrame kept = new();
    DesktopInput input = null!;
    GameHost host = null!;
    ScriptRunner? runner;

    // What the window shows, so an unchanged frame is not drawn again.
    int drawnRevision = -1;
    bool drawnCaret, wasBusy, canvasStale = true;
    /// <summary>
    /// Frames still to be presented although nothing changed. Mesa's GLX learns a window's new size
    /// only when a frame is presented, so the first frame after the window is shown or resized
    /// lands in a buffer of the old size (without a window manager: an 800×480 corner of the
    /// window, the rest black until the pointer moves); the frame after it is whole.
    /// </summary>
    int presentsOwed = PresentsAfterChange;
    const int PresentsAfterChange = 2;
    double lastInput;
    int framesDrawn;
    bool firstFrameReported;
    string? pendingScreenshot;
    /// <summary>The canvas was drawn after the pending screenshot was asked for (and has been shown since).</summary>
    bool screenshotCanvasDrawn;
    bool exitAfterScreenshot;
    ScreenMode screen = null!;

    public YantianGame(Options options, List<ScriptRunner.Command>? script)
    {
        this.options = options;
        this.script = script;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Width,
            PreferredBackBufferHeight = options.Height,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false, // full screen is a borderless window over the desktop
            PreferMultiSampling = false,
        };
        // Frames are paced by the game itself (FramePacer): MonoGame's fixed step spins before each one.
        IsFixedTimeStep = false;
        TargetElapsedTime = FastFrame;
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        // Made before the graphics device so its configuration is read while the device starts.
        Platform = new DesktopPlatform(options.DataDir, Exit);
        // The grain (some 10 ms of arithmetic) is painted while the graphics device is made.
        grain = Task.Run(() => PaperTextures.Grain.Paint());
        // So are the font and the game itself (some 30 ms): neither needs the graphics device.
        var platform = Platform;
        starting = Task.Run(() =>
        {
            var f = FontMeasurer.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "LXGWWenKai-Regular.ttf"));
            var h = GameHost.Start(new GameOptions { Platform = platform, Seed = options.Seed, Measurer = f, AdMode = options.Ads });
            // The title's landscape starts painting for the window's asked size as soon as the screen is laid out.
            var size = LandscapeSize(h.Ui, options.Width, options.Height);
            var landscape = size is { } r ? (r.W, r.H, Task.Run(() => InkLandscape.Paint(r.W, r.H))) : ((int, int, Task<Color[]>)?)null;
            // The first screen's texts are laid out here too (the layouts are kept by their views), while
            // the device starts and the paper is put on its texture, instead of in the first frame.
            h.Ui.Walk((w, _, _, _) => { if (w is TextView tv) tv.GetLayout(h.Ui.Measurer); });
            return new Made(f, h, landscape);
        });
    }

    /// <summary>The process exit code once the game has stopped: 0, or 4 after a failed script.</summary>
    public int ExitCode { get; private set; }

    /// <summary>Set once the graphics device exists: a failure before then means there is no display to use.</summary>
    public bool DeviceReady { get; private set; }

    /// <summary>The machine's services (also for reporting a crash to the debug log).</summary>
    public DesktopPlatform Platform { get; }

    public UiRoot Ui => host.Ui;
    public UiDriver Driver => host.Driver;
    public bool ScreenshotPending => pendingScreenshot != null;

    public void RequestScreenshot(string path)
    {
        pendingScreenshot = path;
        screenshotCanvasDrawn = false;
        canvasStale = true;
    }

    protected override void Initialize()
    {
        base.Initialize();
        RequireDisplay();
        DeviceReady = true;
        // The paper goes on its texture while the worker may still be laying out the first screen.
        textures = new PaperTextures(GraphicsDevice, grain!.GetAwaiter().GetResult());
        grain = null;
        var (madeFont, madeHost, landscape) = starting!.GetAwaiter().GetResult();
        (font, host) = (madeFont, madeHost);
        starting = null;
        if (landscape is { } l) textures.PrepareLandscape(l.W, l.H, l.Pixels);
        font.UseSheet(textures.Sheet.Texture, textures.Sheet.Band);
        painter = new Painter(GraphicsDevice, textures, font);
        renderer = new WidgetRenderer(painter);
        blitBatch = new SpriteBatch(GraphicsDevice);

        PreparePictures();
        if (script != null) runner = new ScriptRunner(script, this, Console.Out);

        input = new DesktopInput(Window);
        screen = new ScreenMode(graphics, Window);
        Sdl.SetMinimumSize(Window.Handle, Options.MinWidth, Options.MinHeight);
        input.FullScreenRequested += () => { screen.ToggleFullScreen(); PresentAgain(); };
        input.Exposed += PresentAgain;
        Window.ClientSizeChanged += (_, _) => { if (screen.Fit()) PresentAgain(); };
        Activated += (_, _) => PresentAgain();
        Deactivated += (_, _) => input.ReleaseKeys();
    }

    /// <summary>
    /// With no display SDL quietly falls back to drawing off screen, which would leave a player with
    /// a game running and no window; that driver is only right when it was asked for.
    /// </summary>
    static void RequireDisplay()
    {
        string? driver = Sdl.VideoDriver();
        if (driver is not ("offscreen" or "dummy")) return;
        if (string.Equals(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"), driver, StringComparison.OrdinalIgnoreCase)) return;
        throw new InvalidOperationException($"no display was found (SDL fell back to its '{driver}' video driver)");
    }

    protected override void Update(GameTime gameTime)
    {
        pacer.WaitForFrame();
        double now = clock.Elapsed.TotalSeconds;
        stats.Updated();
        if (input.Pump(Ui, now)) lastInput = now;
        // Checked every frame too: a window manager may not carry out a full-screen change as asked.
        if (screen.Fit()) PresentAgain();
        host.Frame(gameTime.ElapsedGameTime.TotalSeconds);
        // The sound device opens once the first frame is on the screen (the title music follows a frame later).
        if (firstFrameReported) Platform.OpenAudio();
        Platform.UpdateAudio();
        CollectYoung();
        RunScript(now);
        Ui.Layout();

        bool busy = Ui.Clock.Busy;
        bool caret = Ui.Focused is { } f && WidgetRenderer.CaretLit(f, Ui.Clock.Now);
        // A scripted run draws every frame, as a player would see it.
        bool scripted = runner != null || exitAfterScreenshot || script == null && (options.Screenshot != null || options.ListWidgets);
        if (scripted || Ui.Revision != drawnRevision || busy || wasBusy || caret != drawnCaret && Ui.Focused != null)
            canvasStale = true;
        wasBusy = busy;

        bool fast = scripted || busy || input.Repeating || now - lastInput < StayFastAfterInput
                    || Ui.Pressed != null; // a drag follows the pointer smoothly
        bool draw = canvasStale || presentsOwed > 0 || pendingScreenshot != null;
        base.Update(gameTime);
        if (draw) return;
        SuppressDraw();
        if (fast) return;
        // Idle: nothing to draw and nothing moving. Sleep until input arrives or the idle frame is up,
        // and let the next frame come as soon as that, rather than at the next frame's time.
        Sdl.WaitForEvent(IdleWaitMs());
    }

    /// <summary>How long an idle game may sleep: until the focused field's caret next blinks, at most an idle frame.</summary>
    int IdleWaitMs()
    {
        double wait = IdleFrame.TotalSeconds;
        if (Ui.Focused is { } f) wait = Math.Min(wait, WidgetRenderer.UntilCaretBlinks(f, Ui.Clock.Now));
        return Math.Max(1, (int)Math.Ceiling(wait * 1000));
    }

    /// <summary>Whether a widget shown now is drawn with the skin.</summary>
    bool Shows(Skin skin)
    {
        bool found = false;
        Ui.Walk((w, _, _, _) => found |= w.Skin == skin);
        return found;
    }

    /// <summary>Pictures painted in code that the first screen shows start painting now, beside the first frame's other work.</summary>
    void PreparePictures()
    {
        var pp = GraphicsDevice.PresentationParameters;
        if (LandscapeSize(Ui, pp.BackBufferWidth, pp.BackBufferHeight) is { } r) textures.PrepareLandscape(r.W, r.H);
    }

    /// <summary>The size in device pixels of the landscape the screen shows in a window of that size, if it shows one.</summary>
    static (int W, int H)? LandscapeSize(UiRoot ui, int width, int height)
    {
        float scale = Letterbox.For(width, height).Scale;
        (int W, int H)? size = null;
        ui.Layout();
        ui.Walk((w, world, _, _) =>
        {
            if (w.Skin != Skin.Landscape) return;
            var r = Painter.SnapAt(world, scale);
            size ??= (r.Width, r.Height);
        });
        return size;
    }

    void PresentAgain() => presentsOwed = PresentsAfterChange;

    void RunScript(double now)
    {
        if (runner == null) return;
        try
        {
            runner.Step(now);
        }
        catch (ScriptException e)
        {
            Console.Error.WriteLine($"script error at line {e.Line}: {e.Message}");
            ExitCode = 4;
            runner = null;
            FinishWithScreenshot();
            return;
        }
        if (runner.Finished)
        {
            runner = null;
            FinishWithScreenshot();
        }
    }

    /// <summary>The run is over: list the widgets and save the screenshot, if asked, after this frame is drawn, then stop.</summary>
    void FinishWithScreenshot()
    {
        if (options.ListWidgets) ScriptRunner.PrintWidgets(host.Driver, Console.Out);
        if (options.Screenshot != null) RequestScreenshot(options.Screenshot);
        exitAfterScreenshot = true;
        canvasStale = true;
    }

    /// <summary>
    /// Every drawn frame paints the whole picture into the window's buffer (a presented buffer keeps
    /// nothing). For a screenshot the frame is painted into a canvas texture instead and copied to
    /// the window; the screenshot is read from it in the next frame, once it has been shown.
    /// </summary>
    protected override void Draw(GameTime gameTime)
    {
        stats.Begin();
        var pp = GraphicsDevice.PresentationParameters;
        var box = Letterbox.For(pp.BackBufferWidth, pp.BackBufferHeight);
        var dest = box.Destination;
        painter.Scale = Math.Max(1, dest.Width) / UiRoot.CanvasWidth;
        // A screenshot is read from the canvas the frame before painted, which has been shown since:
        // read in the frame that painted it, llvmpipe could hand back a tile or two of an older frame.
        if (pendingScreenshot != null && screenshotCanvasDrawn)
        {
            stats.Pause();
            SaveScreenshot(); // not drawing: kept out of the figures
            stats.Resume();
        }
        // Mesa checks the window's size when the window's own framebuffer is bound again: a window
        // shown or resized since gets a buffer of its new size.
        if (presentsOwed > 0)
        {
            GraphicsDevice.SetRenderTarget(Rebind);
            GraphicsDevice.SetRenderTarget(null);
        }
        // The shapes whose drawing changed are painted into their own pictures first, before anything of the frame is drawn.
        Ui.Layout();
        renderer.PaintShapes(Ui, GraphicsDevice);
        if (dest != new Rectangle(0, 0, pp.BackBufferWidth, pp.BackBufferHeight)) GraphicsDevice.Clear(Bars);
        if (pendingScreenshot != null)
        {
            var c = FitCanvas(dest.Width, dest.Height);
            GraphicsDevice.SetRenderTarget(c);
            renderer.Draw(Ui);
            GraphicsDevice.SetRenderTarget(null);
            Painter.Blit(blitBatch, c, dest, SamplerState.PointClamp);
            screenshotCanvasDrawn = true;
        }
        else
        {
            // What did not change is not painted again: the kept picture is copied to the window.
            var picture = kept.Picture(GraphicsDevice, dest.Size, ops => renderer.Record(Ui, ops), () => renderer.Draw(Ui));
            Painter.Blit(blitBatch, picture, dest, SamplerState.PointClamp);
        }
        if (textures.HoldsLandscape && !Shows(Skin.Landscape)) textures.ReleaseLandscape();
        drawnRevision = Ui.Revision;
        drawnCaret = Ui.Focused is { } f && WidgetRenderer.CaretLit(f, Ui.Clock.Now);
        canvasStale = false;
        if (presentsOwed > 0) presentsOwed--;
        stats.Counted(GraphicsDevice.Metrics, kept.Redraws);
        base.Draw(gameTime);
        stats.End();
        framesDrawn++;

        if (runner == null && script == null && !exitAfterScreenshot && (options.Screenshot != null || options.ListWidgets)
            && framesDrawn >= FramesBeforeScreenshot)
            FinishWithScreenshot();
        else if (exitAfterScreenshot && pendingScreenshot == null) Exit();
    }

    protected override void EndDraw()
    {
        pacer.PresentStarting();
        base.EndDraw();
        pacer.PresentDone();
        if (firstFrameReported) return;
        firstFrameReported = true;
        using var self = Process.GetCurrentProcess();
        double ms = (DateTime.Now - self.StartTime).TotalMilliseconds;
        Console.Out.WriteLine($"first frame: {ms:0} ms");
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (options.Stats)
        {
            using var self = Process.GetCurrentProcess();
            Console.Out.WriteLine(stats.Summary(self.PeakWorkingSet64));
        }
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        input?.Dispose();
        canvas?.Dispose();
        rebind?.Dispose();
        kept.Dispose();
        blitBatch?.Dispose();
        painter?.Dispose();
        textures?.Dispose();
        font?.Dispose();
        Platform.Dispose();
        base.UnloadContent();
    }
}
