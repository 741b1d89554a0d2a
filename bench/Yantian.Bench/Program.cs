using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Running;
using Yantian;
using Yantian.Core;
using Yantian.Save;
using Yantian.Platform;
using Yantian.Services;

// `dotnet run -c Release --project bench/Yantian.Bench` runs the simulation benchmarks and then
// measures the real program (start-up to first frame, frame time, memory).
// `-- --desktop-only` skips the benchmarks; any other arguments go to BenchmarkDotNet.
var desktopOnly = args.Contains("--desktop-only");
var bdnArgs = args.Where(a => a != "--desktop-only").ToArray();
if (!desktopOnly)
    BenchmarkSwitcher.FromAssembly(typeof(TurnBench).Assembly).Run(bdnArgs.Length > 0 ? bdnArgs : ["--filter", "*"]);
DesktopFigures.Run();

[MemoryDiagnoser]
public class TurnBench
{
    string folder = "";

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("yantian-bench").FullName;
        GameHost.Start(new GameOptions { Platform = new HeadlessPlatform(folder), Seed = 1, Ads = _ => new InstantAdService() })
            .NewGame("李", "守拙", 1);
        PlayerData.Instance.设置玩家旬进程权限(true);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, true);

    [Benchmark(Description = "1-day turn")]
    public void OneDay()
    {
        PlayerManager.Instance.回合进程选择框.Value = 0;
        PlayerManager.Instance.完成回合();
    }

    [Benchmark(Description = "10-day turn")]
    public void TenDays()
    {
        PlayerManager.Instance.回合进程选择框.Value = 1;
        PlayerManager.Instance.完成回合();
    }
}

/// <summary>Writing a slot (temporary file, flush, backup, rename) and reading it back, for a fresh game and one a century on.</summary>
[MemoryDiagnoser]
public class SaveBench
{
    string folder = "";
    SlotFiles files = null!;

    [Params(0, 100)]
    public int YearsPlayed;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("yantian-save-bench").FullName;
        GameHost.Start(new GameOptions { Platform = new HeadlessPlatform(folder), Seed = 1, Ads = _ => new InstantAdService() })
            .NewGame("李", "守拙", 1);
        // Keep the player alive through the century so every day's rules run.
        for (int day = 0; day < YearsPlayed * 365; day++)
        {
            PlayerData.Instance.设置玩家健康值(100);
            PlayerData.Instance.设置玩家心情值(100);
            PlayerData.Instance.设置玩家生命值(100);
            TimeManager.Instance.时间流逝逻辑();
        }
        files = CunDangManager.Instance.文件;
        files.Write(1, CunDangManager.Instance.创建存档());
        Console.WriteLine($"// save after {YearsPlayed} years: {new FileInfo(files.SlotPath(1)).Length} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, true);

    [Benchmark(Description = "save to slot")]
    public void Save() => files.Write(1, CunDangManager.Instance.创建存档());

    [Benchmark(Description = "load slot")]
    public SaveManager? Load() => files.ReadSlot(1);
}

/// <summary>Starts the real program a few times and reads the figures it prints with --stats.</summary>
static class DesktopFigures
{
    public static void Run()
    {
        var root = FindRepo();
        var dll = Path.Combine(root, "src/Yantian.Desktop/bin/Release/net10.0/Yantian.dll");
        // Always build: an old executable would measure an old game (the build is incremental).
        using (var build = Process.Start("dotnet", ["build", "-c", "Release", "-v", "q", Path.Combine(root, "src/Yantian.Desktop")])!)
            build.WaitForExit();
        var script = Path.GetTempFileName();
        // A month of log lines under the main screen, then frames to time.
        File.WriteAllLines(script,
        [
            "click 开始界面_新游戏按钮", "type 角色创建_姓氏输入框 李", "type 角色创建_名称输入框 守拙",
            "choose 角色创建_身份选择框 1", "click 角色创建_进入按钮", "key Escape", "key Escape",
            .. Enumerable.Repeat("click 游戏界面_完成回合按钮", 5), "click 游戏礼包界面_关闭按钮",
            .. Enumerable.Repeat("click 游戏界面_完成回合按钮", 25), "frames 300", "quit",
        ]);
        var firstFrames = new List<double>();
        string stats = "";
        for (int run = 0; run < 3; run++)
        {
            var data = Directory.CreateTempSubdirectory("yantian-bench-data").FullName;
            var psi = new ProcessStartInfo("dotnet", [dll, "--data-dir", data, "--seed", "1", "--script", script, "--stats"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            if (Environment.GetEnvironmentVariable("DISPLAY") is null or "") psi.Environment["SDL_VIDEODRIVER"] = "offscreen";
            psi.Environment["ALSOFT_DRIVERS"] = "null";
            using var p = Process.Start(psi)!;
            var errTask = p.StandardError.ReadToEndAsync();
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            _ = errTask.Result;
            foreach (var line in output.Split('\n'))
            {
                if (line.StartsWith("first frame:") && double.TryParse(line.Split(' ')[2], System.Globalization.CultureInfo.InvariantCulture, out var ms)) firstFrames.Add(ms);
                if (line.StartsWith("stats:")) stats = line;
            }
            Directory.Delete(data, true);
        }
        File.Delete(script);
        Console.WriteLine();
        Console.WriteLine(firstFrames.Count == 0
            ? "desktop: no figures (could the program open a window?)"
            : $"desktop: process start to first frame {string.Join(" / ", firstFrames.Select(f => f.ToString("0")))} ms");
        if (stats != "") Console.WriteLine("desktop: " + stats);
    }

    static string FindRepo()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Yantian.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("Yantian.slnx not found above " + AppContext.BaseDirectory);
    }
}
