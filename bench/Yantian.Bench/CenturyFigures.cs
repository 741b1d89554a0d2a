using System.Diagnostics;
using System.Globalization;
using Yantian;
using Yantian.Core;
using Yantian.Realm;
using Yantian.Services;

/// <summary>
/// A century of headless play as emperor, in ten-day turns through the turn button's handler, against
/// its draws-only floor: as many calls to a seeded source as the century made, and nothing else.
/// The player and his state are kept standing (health, mood and life at 100; the treasury and
/// granary topped up to their founding stores), so that every day's rules run for the whole century.
/// </summary>
static class CenturyFigures
{
    sealed class CountingRandom(IRandomSource inner) : IRandomSource
    {
        public long Draws;
        public int Next(int min, int max) { Draws++; return inner.Next(min, max); }
    }

    const int 回合数 = 3650;   // ten days a turn: a century

    public static void Run()
    {
        // The first century of the process is timed as a player meets it, the day's rules still
        // being compiled; then the draws are counted in a run of their own, so that the timed runs
        // draw from the seeded source the game plays with, not through a counting wrapper the floor
        // does not pay for; then the best of two more, with the rules compiled.
        double cold = Century(new SeededRandom(1), out string end, out double firstTurnUs);
        var counter = new CountingRandom(new SeededRandom(1));
        Century(counter, out _, out _);
        long draws = counter.Draws;
        double ms = double.MaxValue;
        for (int run = 0; run < 2; run++) ms = Math.Min(ms, Century(new SeededRandom(1), out end, out _));

        double floor = double.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            var floorSource = new SeededRandom(1);
            long sink = 0;
            var fw = Stopwatch.StartNew();
            for (long i = 0; i < draws; i++) sink += floorSource.Next(0, 100);
            fw.Stop();
            GC.KeepAlive(sink);
            floor = Math.Min(floor, Math.Max(fw.Elapsed.TotalMilliseconds, 1e-6));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"first ten-day turn of a fresh process: {firstTurnUs / 1000:0.00} ms (goal ≤ 1 ms)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"century: {回合数} ten-day turns as emperor: first of the process {cold:0} ms ({cold * 1000 / 回合数:0.0} µs a turn, {cold / floor:0.0}× the floor), compiled {ms:0} ms ({ms * 1000 / 回合数:0.0} µs a turn, {ms / floor:0.0}×); {draws} draws, draws-only floor {floor:0.0} ms (goal: under 500 ms, ≤ 3× the floor, under 200 µs a turn); {end}"));
    }

    /// <summary>A year's warm-up, then the century timed; the milliseconds, and how the state ended.</summary>
    static double Century(IRandomSource random, out string end, out double firstTurnUs)
    {
        var folder = Directory.CreateTempSubdirectory("yantian-century").FullName;
        try
        {
            GameHost.Start(new GameOptions { Platform = new HeadlessPlatform(folder), Random = random, Ads = _ => new InstantAdService() })
                .NewGame("李", "守拙", 1);
            GuojiaManager.Instance.自立宣告逻辑();
            var p = PlayerData.Instance;
            var realm = GuojiaData.Instance;
            int 国 = p.获取玩家国家序号();
            long 铜 = realm.获取国家铜钱(国), 银 = realm.获取国家白银(国), 粮 = realm.获取国家粮食(国);
            p.设置玩家旬进程权限(true);
            PlayerManager.Instance.回合进程选择框.Value = 回合进程码.一旬;
            void Turn()
            {
                p.设置玩家健康值(100);
                p.设置玩家心情值(100);
                p.设置玩家生命值(100);
                realm.增加国家铜钱(国, Math.Max(0, 铜 - realm.获取国家铜钱(国)));
                realm.增加国家白银(国, Math.Max(0, 银 - realm.获取国家白银(国)));
                realm.增加国家粮食(国, Math.Max(0, 粮 - realm.获取国家粮食(国)));
                PlayerManager.Instance.完成回合();
            }
            long t0 = Stopwatch.GetTimestamp();
            Turn();
            firstTurnUs = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            for (int i = 1; i < 36; i++) Turn();   // a year to warm up
            if (random is CountingRandom c) c.Draws = 0;
            var sw = Stopwatch.StartNew();
            for (int i = 0; i < 回合数; i++) Turn();
            sw.Stop();
            end = (p.获取玩家存活状态() && realm.获取国家国家状态(国) ? "the state stands" : "the state fell") + " in " + TimeData.Instance.日期年;
            return sw.Elapsed.TotalMilliseconds;
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
