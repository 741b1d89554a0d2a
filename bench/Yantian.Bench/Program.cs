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
// `-- --desktop-only` skips the benchmarks; `-- --century` runs only the century as emperor; any
// other arguments go to BenchmarkDotNet.
// `-- --empty-window [frames]` is the empty window the program's figures are measured against.
if (args.Length > 0 && args[0] == "--empty-window")
{
    using var empty = new EmptyWindow(args.Length > 1 && args[1] == "frames");
    empty.Run();
    return;
}
if (args.Length > 0 && args[0] == "--century")
{
    CenturyFigures.Run();
    return;
}
var desktopOnly = args.Contains("--desktop-only");
// `--runs N`: how many times each desktop figure is measured (3 by default; the median is given).
int runs = args.SkipWhile(a => a != "--runs").Skip(1).Select(int.Parse).FirstOrDefault(3);
var bdnArgs = args.Where((a, i) => a != "--desktop-only" && a != "--runs" && (i == 0 || args[i - 1] != "--runs")).ToArray();
if (!desktopOnly)
    BenchmarkSwitcher.FromAssembly(typeof(TurnBench).Assembly).Run(bdnArgs.Length > 0 ? bdnArgs : ["--filter", "*"]);
if (!desktopOnly) CenturyFigures.Run();
DesktopFigures.Run(runs);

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

    /// <summary>The player is kept well, so that every turn lets its days pass (the dead play no turns).</summary>
    static void KeepWell()
    {
        var p = PlayerData.Instance;
        p.设置玩家健康值(100);
        p.设置玩家心情值(100);
        p.设置玩家生命值(100);
    }

    [Benchmark(Description = "1-day turn")]
    public void OneDay()
    {
        KeepWell();
        PlayerManager.Instance.回合进程选择框.Value = 0;
        PlayerManager.Instance.完成回合();
    }

    [Benchmark(Description = "10-day turn")]
    public void TenDays()
    {
        KeepWell();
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

