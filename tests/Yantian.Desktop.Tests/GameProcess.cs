using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Yantian.Desktop.Tests;

/// <summary>What a finished run of the game printed and returned.</summary>
public sealed record GameRun(int ExitCode, string Stdout, string Stderr)
{
    /// <summary>The values printed by the script's <c>text NAME</c> lines for that widget, in order.</summary>
    public IReadOnlyList<string> TextsOf(string name) =>
        Stdout.Split('\n').Select(l => l.TrimEnd('\r'))
            .Where(l => l.StartsWith($"text {name}: ", StringComparison.Ordinal))
            .Select(l => Unescape(l[$"text {name}: ".Length..])).ToList();

    /// <summary>A printed text back as the game holds it: \n a line break, \\ a backslash.</summary>
    static string Unescape(string s)
    {
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] == '\\' && i + 1 < s.Length) { sb.Append(s[++i] == 'n' ? '\n' : s[i]); continue; }
            sb.Append(s[i]);
        }
        return sb.ToString();
    }

    /// <summary>Where the script's <c>rect NAME</c> line put that widget on the canvas.</summary>
    public (int X, int Y, int W, int H) RectOf(string name)
    {
        string prefix = $"rect {name}: ";
        string line = Stdout.Split('\n').Single(l => l.StartsWith(prefix, StringComparison.Ordinal));
        var n = line[prefix.Length..].Trim().Split(' ').Select(int.Parse).ToArray();
        return (n[0], n[1], n[2], n[3]);
    }

    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Stdout}\n--- stderr\n{Stderr}";
}

/// <summary>
/// Runs the real game executable as a child process, one game per process, with no window system
/// needed (SDL's offscreen video driver) and OpenAL's null audio, a fresh data folder each time.
/// </summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public string Folder { get; } = Directory.CreateTempSubdirectory("yantian-desktop-").FullName;
    public string DataDir => Path.Combine(Folder, "data");

    /// <summary>A command the game is started through (setpriv, to run it as another user); none when empty.</summary>
    public string[] Through { get; init; } = [];

    /// <summary>The built game, beside the source tree in the same configuration as these tests.</summary>
    public static string GameDll
    {
        get
        {
            string config = typeof(GameProcess).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
            // tests/Yantian.Desktop.Tests/bin/<config>/net10.0 → the repository root is five levels up.
            string root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));
            string dll = Path.Combine(root, "src", "Yantian.Desktop", "bin", config, "net10.0", "Yantian.dll");
            if (!File.Exists(dll)) throw new FileNotFoundException($"the game is not built at {dll}", dll);
            return dll;
        }
    }

    public string WriteScript(string text)
    {
        string path = Path.Combine(Folder, $"script-{Guid.NewGuid():N}.txt");
        File.WriteAllText(path, text);
        return path;
    }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Starts the game with these arguments and waits for it; killed and failed after <see cref="Timeout"/>.</summary>
    public GameRun Run(params string[] args) => Run(args, new Dictionary<string, string>());

    /// <summary>As <see cref="Run(string[])"/>, with some environment variables changed.</summary>
    public GameRun Run(string[] args, IReadOnlyDictionary<string, string> environment)
    {
        using var p = Process.Start(StartInfo(args, environment))!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(Timeout))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            throw new TimeoutException($"the game did not finish within {Timeout.TotalSeconds} s\n{stdout.Result}\n{stderr.Result}");
        }
        p.WaitForExit();
        return new GameRun(p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>Starts the game and returns while it runs, its output read line by line as it comes.</summary>
    public RunningGame Start(params string[] args) => Start(args, new Dictionary<string, string>());

    /// <summary>As <see cref="Start(string[])"/>, with some environment variables changed.</summary>
    public RunningGame Start(string[] args, IReadOnlyDictionary<string, string> environment) =>
        new(Process.Start(StartInfo(args, environment))!);

    ProcessStartInfo StartInfo(string[] args, IReadOnlyDictionary<string, string> environment)
    {
        var psi = new ProcessStartInfo(Through.Length > 0 ? Through[0] : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            WorkingDirectory = Folder,
        };
        if (Through.Length > 0)
        {
            foreach (var a in Through[1..]) psi.ArgumentList.Add(a);
            psi.ArgumentList.Add("dotnet");
        }
        psi.ArgumentList.Add(GameDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["SDL_VIDEODRIVER"] = "offscreen";
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        // Mesa's software renderer fills tiles on worker threads; on a loaded machine (tests run side
        // by side) it now and then leaves a tile of a frame unfilled, which a screenshot comparison
        // reads as a change. Filled on one thread, every frame is whole.
        psi.Environment["LP_NUM_THREADS"] = "0";
        psi.Environment["XDG_DATA_HOME"] = Path.Combine(Folder, "xdg"); // never the developer's own saves
        foreach (var (k, v) in environment) psi.Environment[k] = v;
        return psi;
    }

    /// <summary>The arguments that run a script with a fixed seed in the fresh data folder.</summary>
    public string[] ScriptArgs(string script, string? screenshot = null, params string[] more)
    {
        var args = new List<string> { "--data-dir", DataDir, "--seed", "1567", "--script", WriteScript(script) };
        if (screenshot != null) args.AddRange(["--screenshot", screenshot]);
        args.AddRange(more);
        return args.ToArray();
    }

    /// <summary>Runs a script with a fixed seed in the fresh data folder.</summary>
    public GameRun RunScript(string script, string? screenshot = null, params string[] more) =>
        Run(ScriptArgs(script, screenshot, more));

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}

/// <summary>A game still running: its output so far, and a way to stop it dead.</summary>
public sealed class RunningGame : IDisposable
{
    readonly Process process;
    readonly List<string> lines = new();
    readonly System.Text.StringBuilder errors = new();

    public RunningGame(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (lines) { lines.Add(e.Data); Monitor.PulseAll(lines); } };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool Exited => process.HasExited;

    public string Output { get { lock (lines) return string.Join("\n", lines); } }
    public string Errors { get { lock (errors) return errors.ToString(); } }

    /// <summary>Waits until <paramref name="count"/> lines of output satisfy <paramref name="match"/>; false if the game ended or time ran out first.</summary>
    public bool WaitForLines(Func<string, bool> match, int count, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (lines)
        {
            while (lines.Count(match) < count)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || process.HasExited) return lines.Count(match) >= count;
                Monitor.Wait(lines, TimeSpan.FromMilliseconds(Math.Min(50, left.TotalMilliseconds)));
            }
            return true;
        }
    }

    /// <summary>Ends the process at once, as a crash or a pulled plug would: nothing of the game runs after this.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        try { if (!process.HasExited) Kill(); }
        catch (InvalidOperationException) { }
        process.Dispose();
    }
}
