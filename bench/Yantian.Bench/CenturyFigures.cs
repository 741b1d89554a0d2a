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

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("yantian-century").FullName;
        try
        {
            var random = new CountingRandom(new SeededRandom(1));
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
            for (int i = 0; i < 36; i++) Turn();   // a year to warm up
            long drawsBefore = random.Draws;
            const int turns = 3650;                 // ten days a turn: a century
            var sw = Stopwatch.StartNew();
            for (int i = 0; i < turns; i++) Turn();
            sw.Stop();
            long draws = random.Draws - drawsBefore;

            var floorSource = new SeededRandom(1);
            long sink = 0;
            var fw = Stopwatch.StartNew();
            for (long i = 0; i < draws; i++) sink += floorSource.Next(0, 100);
            fw.Stop();
            GC.KeepAlive(sink);

            double ms = sw.Elapsed.TotalMilliseconds, floor = Math.Max(fw.Elapsed.TotalMilliseconds, 1e-6);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"century: {turns} ten-day turns as emperor in {ms:0} ms ({ms * 1000 / turns:0.0} µs a turn), {draws} draws; draws-only floor {floor:0.0} ms; ratio {ms / floor:0.0}×; {(p.获取玩家存活状态() && realm.获取国家国家状态(国) ? "the state stands" : "the state fell")} in {TimeData.Instance.日期年}"));
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
