using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>
/// Starts the real program and an empty MonoGame window (<see cref="EmptyWindow"/>) in turn and
/// reports the program's figures as ratios to the empty window's in the same run, so a busy or a
/// slower machine moves both: process start to the first frame, CPU (all threads, the GL driver's
/// included) per drawn frame of the busiest screens, and peak memory while playing.
/// </summary>
static partial class DesktopFigures
{
    const int TimedFrames = 600;
    const string Turn = "click 游戏界面_完成回合按钮";
    const string FuneralClose = "click 随机事件_按钮3"; // a parent's funeral notice, answered 一切从简

    static readonly string[] Setup =
    [
        "click 开始界面_新游戏按钮", "type 角色创建_姓氏输入框 李", "type 角色创建_名称输入框 守拙",
        "choose 角色创建_身份选择框 1", "click 角色创建_进入按钮", "key Escape", "key Escape",
        .. Enumerable.Repeat(Turn, 5), "click 游戏礼包界面_关闭按钮", .. Enumerable.Repeat(Turn, 9),
        "click 随机事件_按钮3", .. Enumerable.Repeat(Turn, 16), // the growth pack of 2/15 declined
    ];

    static string game = "", bench = "";

    /// <summary>The goals: each figure as a ratio to the empty window's.</summary>
    const double FrameGoal = 1.2, FirstFrameGoal = 1.2, MemoryGoal = 1.3;
    /// <summary>The realm, the map and the chronicle opened and closed in turn, so that what they load is held while a scene plays.</summary>
    static readonly string[] Tour =
    [
        "click 游戏界面_国家按钮", "wait 0.2", "key Escape", "click 游戏界面_府县按钮", "click 府县界面_地图按钮", "wait 0.2", "key Escape", "key Escape",
        "click 游戏界面_纪事按钮", "wait 0.2", "key Escape",
    ];

    public static void Run(int runs = 3)
    {
        var root = FindRepo();
        game = Path.Combine(root, "src/Yantian.Desktop/bin/Release/net10.0/Yantian.dll");
        bench = typeof(DesktopFigures).Assembly.Location;
        // Always build: an old executable would measure an old game (the build is incremental).
        using (var build = Process.Start("dotnet", ["build", "-c", "Release", "-v", "q", Path.Combine(root, "src/Yantian.Desktop")])!)
            build.WaitForExit();
        Console.WriteLine();
        Console.WriteLine($"desktop: {Environment.ProcessorCount} cores, load average {LoadAverage()}");

        // Start-up: the game to its first frame and out, against the empty window's first frame.
        var quit = Script(["wait 0", "quit"]);
        var starts = new List<(double Game, double Empty)>();
        for (int run = 0; run <= runs; run++) // the first pair warms the disk cache and is not counted
        {
            var g = Start(Game(quit));
            var e = Start(Empty(false));
            if (run > 0 && g.FirstFrame > 0 && e.FirstFrame > 0) starts.Add((g.FirstFrame, e.FirstFrame));
        }
        File.Delete(quit);
        if (starts.Count == 0) { Console.WriteLine("desktop: no figures (could the program open a window?)"); return; }
        Report("process start to first frame, ms", starts.Select(s => s.Game), starts.Select(s => s.Empty), FirstFrameGoal);

        // Without a full month the other scenes are still measured.
        Month? month = null;
        try { month = FullMonth(); }
        catch (InvalidOperationException e) { Console.WriteLine($"desktop: full month's log: not measured ({e.Message})"); }
        if (month != null) Console.WriteLine($"desktop: full month's log: {month.Turns} one-day turns, to {month.Date}, {month.LogLines} lines in the log");
        var scenes = new (string Name, string[] Lines)[]
        {
            ("main screen, a full month's log (the realm, map and chronicle opened and closed before)", month == null ? [] : [.. month.Lines, .. Tour]),
            ("prefecture list scrolled", [.. Setup, "click 游戏界面_府县按钮", "clickat 1043 384"]),
            ("clan screen", [.. Setup, "click 游戏界面_家族按钮"]),
            ("realm overview", [.. Setup, "click 游戏界面_国家按钮"]),
            ("realm map, a prefecture hovered", [.. Setup, "click 游戏界面_府县按钮", "click 府县界面_地图按钮", "hover 地图界面_地图"]),
            ("chronicle's chart", [.. Setup, "click 游戏界面_纪事按钮"]),
        };
        var peaks = new List<(double Game, double Empty)>();
        foreach (var (name, lines) in scenes)
        {
            if (lines.Length == 0) continue;
            var script = Script([.. lines, "wait 1", $"frames {TimedFrames}", "quit"]);
            // llvmpipe rasterises on as many threads as there are cores, or on the drawing thread alone with LP_NUM_THREADS=0.
            foreach (var (threads, env) in new[] { ("all threads", (string?)null), ("one core", "0") })
            {
                var rows = new List<(double Game, double Empty)>();
                for (int run = 0; run < runs; run++)
                {
                    var g = Timed(Game(script, env));
                    var e = Timed(Empty(true, env));
                    if (g.CpuPerFrame <= 0 || e.CpuPerFrame <= 0) continue;
                    rows.Add((g.CpuPerFrame, e.CpuPerFrame));
                    if (name == scenes[0].Name && env == null) peaks.Add((g.PeakMb, e.PeakMb));
                }
                Report($"CPU per drawn frame, {threads}, {name}, ms", rows.Select(r => r.Game), rows.Select(r => r.Empty), FrameGoal);
            }
            File.Delete(script);
        }
        Report("peak memory while playing (the full month, the realm, map and chronicle opened on the way), MB", peaks.Select(p => p.Game), peaks.Select(p => p.Empty), MemoryGoal);
    }

    static void Report(string what, IEnumerable<double> game, IEnumerable<double> empty, double goal)
    {
        var g = game.ToList();
        var e = empty.ToList();
        if (g.Count == 0) { Console.WriteLine($"desktop: {what}: no figures"); return; }
        var ratios = g.Zip(e, (a, b) => a / b).ToList();
        double ratio = Median(ratios);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"desktop: {what}: game {Median(g):0.0}, empty window {Median(e):0.0}, ratio {ratio:0.00}× against the goal of {goal:0.0}×: {(ratio <= goal ? "met" : "OVER")} (of {g.Count}: {string.Join(" ", ratios.Select(r => r.ToString("0.00", CultureInfo.InvariantCulture)))})"));
    }

    static double Median(List<double> xs)
    {
        var s = xs.OrderBy(x => x).ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    static ProcessStartInfo Game(string script, string? lpThreads = null) =>
        Info(game, ["--data-dir", Directory.CreateTempSubdirectory("yantian-bench-data").FullName, "--seed", "1", "--script", script, "--stats"], lpThreads);

    static ProcessStartInfo Empty(bool frames, string? lpThreads = null) => Info(bench, frames ? ["--empty-window", "frames"] : ["--empty-window"], lpThreads);

    static ProcessStartInfo Info(string dll, string[] args, string? lpThreads = null)
    {
        var psi = new ProcessStartInfo("dotnet", [dll, .. args]) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "") psi.Environment["SDL_VIDEODRIVER"] = "offscreen";
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        if (lpThreads != null) psi.Environment["LP_NUM_THREADS"] = lpThreads;
        return psi;
    }

    sealed record Started(double FirstFrame, List<string> Lines, string Errors);

    /// <summary>Runs a process to its end; the first frame is the time from starting it to its "first frame" line.</summary>
    static Started Start(ProcessStartInfo psi, Action<Process, string>? onLine = null)
    {
        var lines = new List<string>();
        double first = 0;
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        while (p.StandardOutput.ReadLine() is { } line)
        {
            if (first == 0 && line.StartsWith("first frame")) first = clock.Elapsed.TotalMilliseconds;
            onLine?.Invoke(p, line);
            lines.Add(line);
        }
        p.WaitForExit();
        if (psi.ArgumentList.IndexOf("--data-dir") is int d and >= 0)
            try { Directory.Delete(psi.ArgumentList[d + 1], true); } catch (IOException) { }
        return new Started(first, lines, err.Result);
    }

    sealed record Phase(double CpuPerFrame, double PeakMb);

    /// <summary>CPU of every thread of the process over its `frames N` phase (the script's line to its quit), a frame; and its peak memory.</summary>
    static Phase Timed(ProcessStartInfo psi)
    {
        TimeSpan? from = null, to = null;
        var r = Start(psi, (p, line) =>
        {
            if (line.StartsWith("script: frames ")) from = Cpu(p);
            else if (line.StartsWith("script: quit")) to = Cpu(p);
        });
        double peak = r.Lines.Select(l => Regex.Match(l, @"peak memory ([\d.]+) MB")).Where(m => m.Success)
            .Select(m => double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).FirstOrDefault();
        if (from is null || to is null) return new Phase(0, peak);
        return new Phase((to.Value - from.Value).TotalMilliseconds / (TimedFrames + 1), peak);
    }

    static TimeSpan Cpu(Process p)
    {
        try { p.Refresh(); return p.TotalProcessorTime; }
        catch (InvalidOperationException) { return TimeSpan.Zero; }
    }

    static string Script(string[] lines)
    {
        var path = Path.GetTempFileName();
        File.WriteAllLines(path, lines);
        return path;
    }

    static string LoadAverage()
    {
        try { return string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)); }
        catch (IOException) { return "?"; }
    }

    static string FindRepo()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Yantian.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("Yantian.slnx not found above " + AppContext.BaseDirectory);
    }
}
