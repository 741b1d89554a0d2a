using System.Diagnostics;

namespace Yantian.Desktop.Tests;

/// <summary>
/// The game in a real X window on a bare X server (Xvfb, no window manager), read back from the X
/// screen itself rather than from the game's own canvas: what a player would actually see.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_first_frame_shows_the_whole_title_screen(int screenW, int screenH)
    {
        using var x = XServer.Start(screenW, screenH);
        using var run = StartIdle(x);
        // The window sits centred; the game is left alone (no pointer, no keys) after its first frame.
        var shot = x.Grab(game.PathOf("first.png"));
        AssertPicture(shot, (screenW - 1280) / 2, (screenH - 720) / 2, 1280, 720);
    }

    [Fact]
    public void Full_screen_fills_the_screen_and_comes_back_to_the_window()
    {
        using var x = XServer.Start(1920, 1080);
        using var run = StartIdle(x);

        x.Key("F11");
        var full = x.Grab(game.PathOf("full.png"));
        AssertPicture(full, 0, 0, 1920, 1080);

        x.Key("F11");
        var back = x.Grab(game.PathOf("back.png"));
        AssertPicture(back, 320, 180, 1280, 720);
        // Around the window the bare screen shows again.
        Assert.True(back.ShareNear(0, 0, 300, 160, (0, 0, 0), 0) > 0.99, "the window still covers the screen's corner");
    }

    [Fact]
    public void A_screen_held_still_shows_in_the_window_as_the_screens_paint_it_without_being_painted_again()
    {
        using var x = XServer.Start(1280, 720);
        string painted = game.PathOf("painted.png");
        // The title screen is held, then changed; the screenshot is painted afresh into a canvas of its
        // own, and the window's frames after it copy the kept picture.
        using var run = game.Start([.. game.ScriptArgs($"""
            frames 30
            click 开始界面_新游戏按钮
            frames 30
            screenshot {painted}
            frames 120
            quit
            """, null, "--stats")], new Dictionary<string, string> { ["DISPLAY"] = x.Display, ["SDL_VIDEODRIVER"] = "x11" });
        Assert.True(run.WaitForLines(l => l.StartsWith("screenshot:", StringComparison.Ordinal), 1, GameProcess.Timeout), $"no screenshot\n{run.Output}\n{run.Errors}");
        Thread.Sleep(500);
        var shown = x.Grab(game.PathOf("shown.png"));
        var shot = Png.Load(painted);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        // Alike but for the focused name field's blinking caret.
        int differing = shown.DifferingPixels(shot, 0, 0, 1280, 720);
        Assert.True(differing < 1280 * 720 / 1000, $"{differing} pixels of the window differ from the painted picture");

        Assert.True(run.WaitForLines(l => l.StartsWith("stats:", StringComparison.Ordinal), 1, GameProcess.Timeout), run.Output);
        var m = System.Text.RegularExpressions.Regex.Match(run.Output, @"stats: (\d+) frames drawn \((\d+) canvas redraws\)");
        Assert.True(m.Success, run.Output);
        int frames = int.Parse(m.Groups[1].Value), redraws = int.Parse(m.Groups[2].Value);
        // Some 180 frames on two screens: only the screens' arrival and the caret's blinks are painted.
        Assert.True(frames >= 180 && redraws < frames / 3, $"{redraws} of {frames} frames were painted afresh");
    }

    RunningGame StartIdle(XServer x)
    {
        var run = game.Start(["--data-dir", game.DataDir, "--seed", "1567"],
            new Dictionary<string, string> { ["DISPLAY"] = x.Display, ["SDL_VIDEODRIVER"] = "x11" });
        Assert.True(run.WaitForLines(l => l.StartsWith("first frame:", StringComparison.Ordinal), 1, GameProcess.Timeout),
            $"no first frame\n{run.Output}\n{run.Errors}");
        Thread.Sleep(1500);
        return run;
    }

    /// <summary>Every quarter of the window's area holds a drawn picture (paper grain, wood, text), with no black in it.</summary>
    static void AssertPicture(Png shot, int x, int y, int w, int h)
    {
        foreach (var (qx, qy) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            int rx = x + qx * w / 2 + 4, ry = y + qy * h / 2 + 4, rw = w / 2 - 8, rh = h / 2 - 8;
            Assert.True(shot.ShareNear(rx, ry, rw, rh, (0, 0, 0), 8) < 0.001, $"black in the quarter at {rx},{ry}");
            Assert.True(shot.DistinctColours(rx, ry, rw, rh) > 100, $"a flat quarter at {rx},{ry}");
        }
    }
}

/// <summary>A bare X server of its own for one test, on a free display number.</summary>
sealed class XServer : IDisposable
{
    readonly Process process;
    public string Display { get; }

    XServer(Process process, string display)
    {
        this.process = process;
        Display = display;
    }

    public static XServer Start(int width, int height)
    {
        if (!OnPath("Xvfb") || !OnPath("import") || !OnPath("xdotool"))
            Assert.Skip("needs Xvfb, ImageMagick's import and xdotool (CI installs them)");
        for (int n = 120 + Environment.ProcessId % 200, tries = 0; tries < 50; n++, tries++)
        {
            if (!Free(n)) continue;
            var p = Process.Start(new ProcessStartInfo("Xvfb", $":{n} -screen 0 {width}x{height}x24 -nolisten tcp")
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            })!;
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < deadline && !p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(50);
            if (!p.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new XServer(p, $":{n}");
            if (!p.HasExited) p.Kill();
            p.Dispose();
        }
        throw new InvalidOperationException("no X server could be started");
    }

    /// <summary>
    /// Whether display <paramref name="n"/> can be taken: no lock, or the lock of a server that is
    /// gone (a killed Xvfb leaves its lock and socket behind; those are cleared).
    /// </summary>
    static bool Free(int n)
    {
        string lockFile = $"/tmp/.X{n}-lock", socket = $"/tmp/.X11-unix/X{n}";
        if (!File.Exists(lockFile)) return !File.Exists(socket) || TryDelete(socket);
        if (!int.TryParse(SafeRead(lockFile).Trim(), out int pid) || Directory.Exists($"/proc/{pid}")) return false;
        return TryDelete(lockFile) && (!File.Exists(socket) || TryDelete(socket));
    }

    static string SafeRead(string path)
    {
        try { return File.ReadAllText(path); }
        catch (IOException) { return ""; }
        catch (UnauthorizedAccessException) { return ""; }
    }

    static bool TryDelete(string path)
    {
        try { File.Delete(path); return true; }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }

    /// <summary>The whole X screen as it is now.</summary>
    public Png Grab(string path)
    {
        Run("import", "-window", "root", path);
        return Png.Load(path);
    }

    /// <summary>A key pressed on the real keyboard of this server, then time for the game to answer it.</summary>
    public void Key(string key)
    {
        Run("xdotool", "key", key);
        Thread.Sleep(1500);
    }

    void Run(string file, params string[] args)
    {
        var psi = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = Display;
        using var p = Process.Start(psi)!;
        string err = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(30_000)) { p.Kill(); throw new TimeoutException($"{file} did not finish"); }
        Assert.True(p.ExitCode == 0, $"{file} failed: {err}");
    }

    static bool OnPath(string file) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
        .Any(d => d.Length > 0 && File.Exists(Path.Combine(d, file)));

    /// <summary>Stops the server the way it is asked to stop (SIGTERM), so it clears its own lock and socket.</summary>
    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
            {
                using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString()])) kill.WaitForExit();
                if (!process.WaitForExit(5000)) { process.Kill(); process.WaitForExit(); }
            }
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { }
        process.Dispose();
    }
}
