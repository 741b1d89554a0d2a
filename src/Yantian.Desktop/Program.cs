/*
 * Turns the command line into a game run and its outcome into the process's exit code. Options
 * come first, then the whole script is parsed, so a malformed line ends the process before a game
 * is created. The parsed commands go to the game, whose own exit code is returned after a normal
 * run.
 */
using System.Text;
using Yantian.Desktop;

// Exit codes: 0 done, 1 the game failed, 2 a wrong command line, 3 no display, 4 a script failed.
Console.OutputEncoding = Encoding.UTF8;

var options = Options.Parse(args, out string? error);
if (options == null)
{
    Console.Error.WriteLine(error);
    return 2;
}
if (options.Help)
{
    Console.Out.WriteLine(Options.Usage);
    return 0;
}

List<ScriptRunner.Command>? script = null;
if (options.Script != null)
{
    try
    {
        script = ScriptRunner.Parse(File.ReadAllText(options.Script));
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"script error: cannot read {options.Script}: {e.Message}");
        return 4;
    }
    catch (ScriptException e)
    {
        Console.Error.WriteLine($"script error at line {e.Line}: {e.Message}");
        return 4;
    }
}

// Declared outside the try because the filter, handlers and finally read it; it stays null if the
// constructor throws.
YantianGame? game = null;
try
{
    game = new YantianGame(options, script);
    game.Run();
    return game.ExitCode;
}
catch (Exception e) when (game is not { DeviceReady: true })
{
    // A null game matches the filter too, so a failing constructor also returns 3.
    Console.Error.WriteLine($"无法打开显示窗口：{e.Message}");
    Console.Error.WriteLine($"Cannot open a window: no usable display or OpenGL driver ({e.GetType().Name}: {e.Message}).");
    Console.Error.WriteLine("On Linux, run it in a desktop session (DISPLAY or WAYLAND_DISPLAY set), under Xvfb, or with SDL_VIDEODRIVER=offscreen.");
    return 3;
}
catch (Exception e)
{
    Console.Error.WriteLine($"游戏出错：{e.Message}");
    if (game?.Platform is { } platform) platform.DebugLog("crash: " + e);
    else Console.Error.WriteLine(e);
    return 1;
}
finally
{
    // Runs after the return value is set; catching here keeps a failed disposal from replacing
    // that exit code.
    try { game?.Dispose(); }
    catch (Exception e) { Console.Error.WriteLine($"[debug] shutting down: {e.Message}"); }
}
