using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>
/// Starts the real program and an empty MonoGame window (<see cref="EmptyWindow"/>) in turn and
/// reports the program's figures as ratios to the empty window's in the same run, so a busy or a
/// slower machine moves both: process start to the first frame, CPU (all threads, the GL driver's
/// included) per drawn frame of the busiest screens, and peak memory while playing.
/// </summary>
static class DesktopFigures
{
    const int Runs = 3;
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

    public static void Run()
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
        for (int run = 0; run <= Runs; run++) // the first pair warms the disk cache and is not counted
        {
            var g = Start(Game(quit));
            var e = Start(Empty(false));
            if (run > 0 && g.FirstFrame > 0 && e.FirstFrame > 0) starts.Add((g.FirstFrame, e.FirstFrame));
        }
        if (starts.Count == 0) { Console.WriteLine("desktop: no figures (could the program open a window?)"); return; }
        Report("process start to first frame, ms", starts.Select(s => s.Game), starts.Select(s => s.Empty));

        // Without a full month (the household's play no longer fills one within the limit) the other scenes are still measured.
        Month? month = null;
        try { month = FullMonth(); }
        catch (InvalidOperationException e) { Console.WriteLine($"desktop: full month's log: not measured ({e.Message})"); }
        var scenes = new (string Name, string[] Lines)[]
        {
            ("main screen, a full month's log", month?.Lines ?? []),
            ("prefecture list scrolled", [.. Setup, "click 游戏界面_府县按钮", "clickat 1043 384"]),
            ("clan screen", [.. Setup, "click 游戏界面_家族按钮"]),
            ("realm map, a prefecture hovered", [.. Setup, "click 游戏界面_府县按钮", "click 府县界面_地图按钮", "hover 地图界面_地图"]),
        };
        if (month != null) Console.WriteLine($"desktop: full month's log: {month.Turns} one-day turns, to {month.Date}, {month.LogLines} lines in the log");
        var emptyFrames = new List<Phase>();
        var peaks = new List<(double Game, double Empty)>();
        foreach (var (name, lines) in scenes)
        {
            if (lines.Length == 0) continue;
            var script = Script([.. lines, "wait 1", $"frames {TimedFrames}", "quit"]);
            var rows = new List<(double Game, double Empty)>();
            for (int run = 0; run < Runs; run++)
            {
                var g = Timed(Game(script));
                var e = Timed(Empty(true));
                if (g.CpuPerFrame <= 0 || e.CpuPerFrame <= 0) continue;
                rows.Add((g.CpuPerFrame, e.CpuPerFrame));
                emptyFrames.Add(e);
                if (name == scenes[0].Name) peaks.Add((g.PeakMb, e.PeakMb));
            }
            Report($"CPU per drawn frame, {name}, ms", rows.Select(r => r.Game), rows.Select(r => r.Empty));
        }
        Report("peak memory while playing (the full month), MB", peaks.Select(p => p.Game), peaks.Select(p => p.Empty));
        File.Delete(quit);
    }

    static void Report(string what, IEnumerable<double> game, IEnumerable<double> empty)
    {
        var g = game.ToList();
        var e = empty.ToList();
        if (g.Count == 0) { Console.WriteLine($"desktop: {what}: no figures"); return; }
        var ratios = g.Zip(e, (a, b) => a / b).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"desktop: {what}: game {Median(g):0.0}, empty window {Median(e):0.0}, ratio {Median(ratios):0.00}× (of {g.Count}: {string.Join(" ", ratios.Select(r => r.ToString("0.00", CultureInfo.InvariantCulture)))})"));
    }

    static double Median(List<double> xs)
    {
        var s = xs.OrderBy(x => x).ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    static ProcessStartInfo Game(string script) => Info(game, ["--data-dir", Directory.CreateTempSubdirectory("yantian-bench-data").FullName, "--seed", "1", "--script", script, "--stats"]);

    static ProcessStartInfo Empty(bool frames) => Info(bench, frames ? ["--empty-window", "frames"] : ["--empty-window"]);

    static ProcessStartInfo Info(string dll, string[] args)
    {
        var psi = new ProcessStartInfo("dotnet", [dll, .. args]) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "") psi.Environment["SDL_VIDEODRIVER"] = "offscreen";
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        return psi;
    }

    sealed record Started(double FirstFrame, List<string> Lines);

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
        _ = err.Result;
        if (psi.ArgumentList.IndexOf("--data-dir") is int d and >= 0)
            try { Directory.Delete(psi.ArgumentList[d + 1], true); } catch (IOException) { }
        return new Started(first, lines);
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

    sealed record Month(string[] Lines, int Turns, string Date, int LogLines);

    /// <summary>
    /// Every so many turns the household sees the physician (the clinic's fullest treatment), so the
    /// player lives through the months of hunger that fill the log instead of dying of them.
    /// </summary>
    const int HealEvery = 150;
    static readonly string[] Heal = ["click 游戏界面_街市按钮", "click 街市_医馆按钮", "click 医馆_项目3按钮", "click 提示确定按钮", "key Escape", "key Escape"];

    /// <summary>
    /// A main screen whose month's log is really full: one-day turns from the bench's start until the
    /// last day of a month that logged something on each of its days (an idle household's granary
    /// runs dry after about two years and the shortage is logged daily; the physician keeps the
    /// player alive through it). Found by playing once with
    /// the date and the log printed after every turn; a funeral notice on the way is answered.
    /// </summary>
    static Month FullMonth()
    {
        const int limit = 1600;
        var answered = new HashSet<int>();
        while (true)
        {
            var body = new List<string>(Setup);
            for (int k = 0; k < limit; k++)
            {
                if (answered.Contains(k)) body.Add(FuneralClose);
                if (k > 0 && k % HealEvery == 0) body.AddRange(Heal);
                body.AddRange([Turn, "text 游戏界面_日期显示", "text 游戏界面_日志内容显示"]);
            }
            body.Add("quit");
            var script = Script([.. body]);
            var run = Start(Game(script));
            File.Delete(script);
            var text = string.Join("\n", run.Lines);
            var turns = text.Split("script: " + Turn).Skip(1 + Setup.Count(l => l == Turn)).ToList();
            var days = new List<(int Y, int M, int D, int Lines)>();
            foreach (var t in turns)
            {
                var date = Regex.Match(t, @"text 游戏界面_日期显示: .*?(\d+)年(\d+)月(\d+)日");
                int at = t.IndexOf("text 游戏界面_日志内容显示:", StringComparison.Ordinal);
                if (!date.Success || at < 0) break; // the script stopped here
                var log = t[at..].Split("\nscript: ")[0];
                // The log prints its line breaks as \n; its first line names the month; a run of one line shows once with its count.
                int lines = log.Split("\\n").Where(l => l.Trim().Length > 0)
                    .Sum(l => Regex.Match(l, @"（×(\d+)）\s*$") is { Success: true } n ? int.Parse(n.Groups[1].Value) : 1) - 1;
                days.Add((int.Parse(date.Groups[1].Value), int.Parse(date.Groups[2].Value), int.Parse(date.Groups[3].Value), lines));
            }
            for (int k = 0; k + 1 < days.Count; k++)
            {
                if (days[k + 1].D != 1 || days[k].Lines < days[k].D) continue;
                var lines = new List<string>(Setup);
                for (int j = 0; j <= k; j++)
                {
                    if (answered.Contains(j)) lines.Add(FuneralClose);
                    if (j > 0 && j % HealEvery == 0) lines.AddRange(Heal);
                    lines.Add(Turn);
                }
                return new Month([.. lines], k + 1, $"{days[k].Y}-{days[k].M}-{days[k].D}", days[k].Lines);
            }
            if (text.Contains("is in the way") && answered.Add(turns.Count - 1)) continue;
            throw new InvalidOperationException($"no full month's log within {limit} one-day turns");
        }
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
