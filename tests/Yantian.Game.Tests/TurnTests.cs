/*
 * Checks what a turn of TimeManager does: which steps of the day run and in what order, how the
 * date moves in one-day and ten-day turns, and what stops a turn. Schedule lists the expected
 * steps, RunsOn turns a step's rule text into a yes or no for a date, and the observer hook
 * reports the steps that really ran. The date moves before the steps are chosen, so a test sets
 * the day before the one it means to examine. The later tests press the turn button or keys and
 * compare date, dialogs, toasts and the save.
 */
namespace Yantian.Tests;

public class TurnTests
{
    static List<string> RecordDay(TestGame g)
    {
        var steps = new List<string>();
        // The hook is a single delegate on a shared instance: assigning replaces an earlier
        // observer, and it is cleared below so that later turns do not write into this list.
        TimeManager.Instance.日程观察者 = steps.Add;
        TimeManager.Instance.时间流逝逻辑();
        TimeManager.Instance.日程观察者 = null;
        return steps;
    }

    /// <summary>The daily schedule in its order, each step with its owner and the days it runs on.</summary>
    static readonly (string Step, string Owner, string Runs)[] Schedule =
    [
        ("礼包界面", "GameUIManager", "1567-2-6"),
        ("新tips", "GameUIManager", "every day"),
        ("典当铺农田刷新", "JieshiManager", "every day"),
        ("纪年年份增长", "TimeData", "new year"),
        ("玩家生命值降低", "PlayerData", "new year"),
        ("玩家年龄增长", "PlayerData", "new year"),
        ("家族成员年龄增长", "JiazuManager", "new year"),
        ("成婚年数增长", "JiazuManager", "new year"),
        ("恢复免费贸易次数", "PlayerData", "new year"),
        ("恢复提取府库", "PlayerData", "new year"),
        ("新年礼包", "EventManager", "new year, with life left"),
        ("家族赋税产生", "JiazuManager", "new year"),
        ("月初日志", "GameUIManager", "day 1"),
        ("赋税通知", "JiazuManager", "new year"),
        ("年终纪事", "JishiManager", "new year"),
        ("日志滚动到底", "GameUIManager", "day 1"),
        ("每年功勋值增长", "GuanjueManager", "day 1"),
        ("官爵俸禄结算", "GuanjueManager", "day 1"),
        ("每月恢复学业点", "XueyeManager", "day 1"),
        ("每月恢复行动点", "XingdongManager", "day 1"),
        ("每月重置行动执行次数", "XingdongManager", "day 1"),
        ("每月恢复贸易出行次数", "MaoyiManager", "day 1"),
        ("家族铜钱月支", "JiazuManager", "day 1"),
        ("每月增加官职事务", "GuanjueManager", "day 1"),
        ("每月事务积压判断", "GuanjueManager", "day 1"),
        ("皇帝供给", "GuojiaManager", "day 1"),
        ("地方数值增长", "CityManager", "day 1"),
        ("官职界面相关", "GuanjueManager", "day 1"),
        ("外交纳贡", "GuojiaManager", "day 1"),
        ("朝廷派系影响力增长", "GuanjueManager", "day 1"),
        ("每年朝廷派系", "GuanjueManager", "day 1"),
        ("玩家心情降低", "PlayerManager", "day 1"),
        ("玩家健康降低", "PlayerManager", "day 1, 10, 20"),
        ("家族成员健康降低", "JiazuManager", "day 1, 10, 20"),
        ("成长礼包", "EventManager", "2-15 and 8-15, with offers left"),
        ("国家年号变更", "TimeManager", "every day"),
        ("官职兵力人口计算", "GuanjueManager", "every day"),
        ("每日自动处理事务", "GuanjueManager", "every day"),
        ("家族培养状态判断", "JiazuManager", "every day"),
        ("家族农田秋收", "JiazuManager", "every day"),
        ("家族资产粮食消耗", "JiazuManager", "every day"),
        ("钱庄存款判断", "JieshiManager", "every day"),
        ("钱庄汇率跌涨", "JieshiManager", "every day"),
        ("钱庄借款判断", "JieshiManager", "every day"),
        ("每日管家职权", "JiazuManager", "every day"),
        ("农田托管判断", "JiazuManager", "every day"),
        ("府县人口浮动", "CityManager", "every day"),
        ("家族成员存活", "JiazuManager", "every day"),
        ("家族自动培养", "JiazuManager", "every day"),
        ("怀孕生产", "JiazuManager", "every day"),
        ("家族赋税强征", "JiazuManager", "every day"),
        ("成就完成", "ChengjiuManager", "every day"),
        ("每日贸易判断", "MaoyiManager", "every day"),
        ("家族成员打工", "JiazuManager", "every day"),
        ("每日商队领队合法判断", "MaoyiManager", "every day"),
        ("国家征税", "GuojiaManager", "every day"),
        ("国家资源消耗", "GuojiaManager", "every day"),
        ("国家数值跌涨", "GuojiaManager", "every day"),
        ("国家资源上限判断", "GuojiaManager", "every day"),
        ("国家大事记", "GuojiaManager", "every day"),
        ("国家灭亡判断", "GuojiaManager", "every day"),
        ("警示走势记录", "GameUIManager", "every day"),
        ("判断死亡", "OverManager", "every day"),
    ];

    /// <summary>
    /// Judges the date on which the steps run, not the day before. "2 or 8" is one pattern, so the
    /// test for the 15th applies to both months. An unknown rule text throws, so a misspelt entry
    /// in Schedule fails and does not pass as a step that never runs.
    /// </summary>
    static bool RunsOn(string runs, int y, int m, int d, int life, int offers) => runs switch
    {
        "every day" => true,
        "new year" => m == 1 && d == 1,
        "new year, with life left" => m == 1 && d == 1 && life >= 1,
        "2-15 and 8-15, with offers left" => m is 2 or 8 && d == 15 && offers > 0,
        "day 1" => d == 1,
        "day 1, 10, 20" => d is 1 or 10 or 20,
        "1567-2-6" => (y, m, d) == (1567, 2, 6),
        _ => throw new ArgumentException(runs),
    };

    /// <summary>
    /// The rows hold the day before: 1567-12-31 runs the steps of 1568-1-1, and 1568-4-9 those of
    /// the 10th. The last two rows vary life and offers, which decide the two conditional packs.
    /// </summary>
    [Theory]
    [InlineData(1567, 12, 31)]  // New Year: every step but the gift panel's
    [InlineData(1568, 3, 31)]   // the first of a month
    [InlineData(1568, 4, 9)]    // the 10th
    [InlineData(1568, 4, 14)]   // the 15th: only the daily steps
    [InlineData(1568, 4, 19)]   // the 20th
    [InlineData(1568, 4, 1)]    // an ordinary day
    [InlineData(1567, 2, 5)]    // the day the gift panel opens by itself
    [InlineData(1568, 2, 14)]   // the growth pack's days
    [InlineData(1568, 8, 14)]
    [InlineData(1568, 2, 14, 60, 0)]   // … with no offers left
    [InlineData(1567, 12, 31, 1, 20)]  // New Year with the last year of life: it is gone before the New Year pack
    public void Each_day_runs_the_steps_of_its_date_in_schedule_order(int y, int m, int dayBefore, int life = 60, int offers = 20)
    {
        using var g = new TestGame();
        g.Player.设置玩家生命值(life);
        RewardManager.Instance.推送次数 = offers;
        g.SetDate(y, m, dayBefore);
        var steps = RecordDay(g);
        // Both the date and the player's life are read after the turn. With 1 year of life, New
        // Year has already taken it to 0, so the expected list leaves the New Year pack out; with
        // 60 it reads 59 and the pack stays in.
        var (ny, nm, nd) = (g.Time.日期年, g.Time.日期月, g.Time.日期日);
        // Whole sequences are compared, so a missing, an extra or a misplaced step fails alike.
        Assert.Equal(Schedule.Where(s => RunsOn(s.Runs, ny, nm, nd, g.Player.获取玩家生命值(), offers)).Select(s => s.Step), steps);
    }

    [Fact]
    public void Every_step_names_its_owner()
    {
        using var g = new TestGame();
        // Compares the full table without running a day, so steps that need a rare date are
        // covered as well. A step added to 日程表 needs an entry at the same place in Schedule.
        Assert.Equal(Schedule.Select(s => (s.Step, s.Owner)), TimeManager.Instance.日程表.Select(s => (s.名称, s.归属)));
    }

    [Fact]
    public void New_year_ages_the_player_and_takes_a_year_of_life()
    {
        // Scripts the opening draws to age 20 and 60 years of life, which makes 21 and 59 exact
        // results.
        using var g = new TestGame(new ScriptedRandom().For(PlayerData.抽签码.玩家年龄, 20).For(PlayerData.抽签码.玩家生命值, 60));
        // Both permissions are switched off first, so finding them on afterwards proves that New
        // Year restored them.
        g.Player.设置玩家可否提取府库(false);
        g.Player.设置玩家可否免费获取贸易次数状态(false);
        g.SetDate(1567, 12, 31);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal((21, 59), (g.Player.获取玩家年龄(), g.Player.获取玩家生命值()));
        Assert.True(g.Player.获取玩家可否提取府库());
        Assert.True(g.Player.获取玩家可否免费获取贸易次数状态());
    }

    [Fact]
    public void Mood_falls_once_a_month_and_health_three_times()
    {
        using var g = new TestGame();
        // Queues one mood draw and three health draws. From 100 each, mood falls by 2 to 98 and
        // health by 1 + 2 + 1 to 96.
        g.Random.For(PlayerManager.抽签码.玩家心情降低, 2).For(PlayerManager.抽签码.玩家健康降低, 1, 2, 1);
        g.SetDate(1568, 2, 28);
        // The 31 turns pass the 1st, the 10th and the 20th once each: mood falls on the first of
        // these, health on all three.
        for (int i = 0; i < 31; i++) TimeManager.Instance.时间流逝逻辑(); // all of March
        Assert.Equal((98, 96), (g.Player.获取玩家心情值(), g.Player.获取玩家健康值()));
        // Each fall is one draw of 1–2, and no other rule drew in their place.
        Assert.Equal([(1, 3)], Drawn(g, PlayerManager.抽签码.玩家心情降低));
        Assert.Equal([(1, 3), (1, 3), (1, 3)], Drawn(g, PlayerManager.抽签码.玩家健康降低));
    }

    /// <summary>
    /// Picks one rule's draws, in order, out of the log of named draws. The upper bound is
    /// exclusive, so (1, 3) stands for a draw of 1 or 2.
    /// </summary>
    static List<(int, int)> Drawn(TestGame g, 抽签 rule) => g.Random.Named.Where(c => c.Rule == rule).Select(c => (c.Min, c.Max)).ToList();

    [Fact]
    public void A_one_day_turn_moves_the_date_and_ends_with_the_automatic_save()
    {
        using var g = new TestGame();
        g.Slots.设置档号(1);
        g.Host.Choose("自动存档选择框", 1);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-2", g.Date);
        // The saved day is 2, not 1, so the save was written after the date had moved.
        Assert.Equal(2, g.Slots.文件.ReadSlot(1)!.日期日);
    }

    [Fact]
    public void Ten_day_turns_need_the_privilege_which_an_advertisement_grants()
    {
        using var g = new TestGame();
        // Choice 1 selects ten days. Without the privilege the button opens a question and the
        // date stays.
        g.Host.Choose("回合进程选择框", 1);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-1", g.Date);
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal(PlayerManager.旬进程权限提示, dlg.消息.PlainText);

        // Confirming grants the privilege but does not run the turn that was held back; the button
        // has to be pressed again.
        g.Ui.Click(dlg.确定按钮);
        Assert.Empty(g.Dialogs);
        Assert.True(g.Player.获取玩家旬进程权限());
        Assert.Equal(["您成功获取此权限！"], g.Toasts);

        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-11", g.Date);
        // The panel opened on 2-6, in the middle of the ten days, and did not cut the turn short.
        // It is closed before the button is used again.
        g.Host.Press("游戏礼包界面_关闭按钮"); // the gift-code panel opened by itself on the way
        g.SetDate(1567, 2, 21);
        g.Host.Press("游戏界面_完成回合按钮");
        // February has 28 days here: seven days lead from the 21st to the 28th, and the other
        // three to 3-3.
        Assert.Equal("1567-3-3", g.Date);
    }

    [Fact]
    public void An_abandoned_advertisement_grants_nothing()
    {
        using var g = new TestGame(adsComplete: false);
        g.Host.Choose("回合进程选择框", 1);
        g.Host.Press("游戏界面_完成回合按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.False(g.Player.获取玩家旬进程权限());
        // The second press is refused like the first, so the date has not moved at all.
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-1", g.Date);
    }

    [Fact]
    public void A_death_on_the_fourth_day_stops_the_turn_there()
    {
        using var g = new TestGame();
        g.Player.设置玩家旬进程权限(true);
        g.Host.Choose("回合进程选择框", 1);
        g.Slots.设置档号(1);
        g.Host.Choose("自动存档选择框", 1);
        int days = 0;
        // "国家年号变更" runs once on every day, which makes it a day counter. On the fourth day the
        // player is marked dead in the middle of the schedule, before its last step, 判断死亡.
        TimeManager.Instance.日程观察者 = step =>
        {
            if (step != "国家年号变更") return;
            if (++days == 4) g.Player.设置玩家存活状态(false);
        };
        g.Host.Press("游戏界面_完成回合按钮");
        // Four days from 2-1 give 2-5; the other six days of the turn do not run.
        Assert.Equal(("1567-2-5", 4), (g.Date, days));
        // The automatic save was switched on for slot 1, yet a turn that ends in death leaves no
        // file there.
        Assert.False(g.Slots.存档文件是否存在(1));
    }

    [Fact]
    public void Enter_presses_the_turn_button_only_when_no_dialog_is_open()
    {
        using var g = new TestGame();
        // The silent player counts the sounds it is asked for, which lets the test check clicks
        // without audio.
        var clicks = (SilentPlayer)g.Platform.Effects;
        int before = clicks.Plays;
        g.Ui.KeyDown(Key.Enter);
        g.Ui.KeyDown(Key.Space);
        // Enter and Space each ran one day: from 2-1 to 2-3.
        Assert.Equal("1567-2-3", g.Date);
        Assert.Equal(before + 2, clicks.Plays); // a key press sounds like a click
        // With a question open Space does nothing and Enter answers it with OK, not the turn.
        int answered = 0;
        TiShiManager.Instance.打开提示("测试", () => answered++);
        g.Ui.KeyDown(Key.Space);
        Assert.Single(g.Dialogs);
        g.Ui.KeyDown(Key.Enter);
        Assert.Equal(("1567-2-3", 1), (g.Date, answered));
        Assert.Empty(g.Dialogs);
        TiShiManager.Instance.打开提示("测试", () => answered++);
        // Escape closes the question without running its callback, so the count stays at 1 and the
        // next Enter reaches the turn button again.
        g.Ui.KeyDown(Key.Escape);
        Assert.Empty(g.Dialogs);
        g.Ui.KeyDown(Key.Enter);
        Assert.Equal(("1567-2-4", 1), (g.Date, answered));
    }
}
