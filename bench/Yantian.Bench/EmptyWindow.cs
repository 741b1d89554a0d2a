using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

/// <summary>
/// The floor the program's figures are measured against: an empty 1280×720 MonoGame window.
/// Started bare it prints "first frame" as it draws its second frame, and exits.
/// With "frames" every frame clears a window-sized texture and draws it over the window (the least
/// a frame of the game must do), and after a warm-up it prints the same "script: frames N" and
/// "script: quit" lines around its timed frames as a scripted run of the game, then its peak memory.
/// </summary>
sealed class EmptyWindow : Game
{
    const int WarmUp = 120;
    const int Timed = 600;
    readonly bool frames;
    int drawn;
    RenderTarget2D? canvas;
    SpriteBatch? batch;

    public EmptyWindow(bool frames)
    {
        this.frames = frames;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720, SynchronizeWithVerticalRetrace = true };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
    }

    protected override void LoadContent()
    {
        if (!frames) return;
        canvas = new RenderTarget2D(GraphicsDevice, 1280, 720, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        batch = new SpriteBatch(GraphicsDevice);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (frames && drawn == WarmUp) Console.WriteLine($"script: frames {Timed}");
        if (canvas != null && batch != null)
        {
            GraphicsDevice.SetRenderTarget(canvas);
            GraphicsDevice.Clear(Color.Beige);
            GraphicsDevice.SetRenderTarget(null);
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, null, RasterizerState.CullNone);
            batch.Draw(canvas, new Rectangle(0, 0, 1280, 720), Color.White);
            batch.End();
        }
        else GraphicsDevice.Clear(Color.Beige);
        base.Draw(gameTime);
        // As the studio's floor program: its first frame is reported as its second is drawn.
        if (!frames && ++startFrames == 2) { Console.WriteLine("first frame"); Exit(); }
    }

    int startFrames;

    protected override void EndDraw()
    {
        base.EndDraw();
        ++drawn;
        if (frames && drawn == WarmUp + Timed + 1)
        {
            Console.WriteLine("script: quit");
            using var self = Process.GetCurrentProcess();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"stats: peak memory {self.PeakWorkingSet64 / (1024.0 * 1024):0.0} MB"));
            Exit();
        }
    }

    protected override void UnloadContent()
    {
        canvas?.Dispose();
        batch?.Dispose();
        base.UnloadContent();
    }
}
