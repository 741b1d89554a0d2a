namespace Yantian.Tests;

/// <summary>
/// The warnings beside the date on the main screen: each reads its figure from the state, turns the
/// warning colour past its threshold, and goes back once the player has mended it.
/// </summary>
public class WarningTests
{
    static GuanjueManager Om => GuanjueManager.Instance;
    static JieshiManager Shops => JieshiManager.Instance;

    /// <summary>What the warning reads, and whether it is drawn in the warning colour; null when it is not shown.</summary>
    static (string Text, bool Urgent)? Read(TestGame g, string name)
    {
        var text = g.Host.Text(name);
        var view = g.Host.Get<TextView>(name);
        if (!g.Host.Driver.Shown().Any(s => s.Widget == view)) return null;
        bool urgent = view.Spans.Any(s => s.Text.Length > 0 && s.Color == Palette.Vermilion);
        Assert.True(!urgent || view.Spans.All(s => s.Color == Palette.Vermilion), "a warning is coloured whole");
        return (text, urgent);
    }

    static void Grain(long jin)
    {
        var d = JiazuData.Instance;
        d.扣除家族粮食(d.获取家族粮食());
        d.增加家族粮食(jin);
    }

    public static TheoryData<string, string> Cases => new()
    {
        // the case | the warning it reads
        { "政务6件", "游戏界面_事务警示" },
        { "政务7件", "游戏界面_事务警示" },
        { "军务9件", "游戏界面_事务警示" },
        { "存粮30日", "游戏界面_存粮警示" },
        { "存粮29日", "游戏界面_存粮警示" },
        { "健康30", "游戏界面_健康警示" },
        { "健康29", "游戏界面_健康警示" },
        { "心情30", "游戏界面_心情警示" },
        { "心情29", "游戏界面_心情警示" },
    };

    // the case → how the state is prepared, what the warning reads, whether it warns, how the player
    // mends it (null: nothing to mend) and what it reads then
    static readonly Dictionary<string, (Action<TestGame> Prepare, string Text, bool Urgent, Action<TestGame>? Mend, string Mended)> Table = new()
    {
        ["政务6件"] = (g => { g.Post(1, 3); Om.设置文官待批政务(6); }, "政务6/10", false, null, ""),
        ["政务7件"] = (g => { g.Post(1, 3); Om.设置文官待批政务(7); }, "政务7/10", true,
            g => { g.Random.For(GuanjueManager.抽签码.任务事件, 1); Om.官职界面_处理事务(); }, "政务6/10"),
        ["军务9件"] = (g => { g.Post(2, 5); Om.设置武官待批军务(9); }, "军务9/10", true,
            g => { g.Player.设置玩家自动处理事务状态(true); Om.每日自动处理事务逻辑(); }, "军务0/10"),
        // three mouths (the player and two members), one 斤 each a day
        ["存粮30日"] = (_ => Grain(90), "存粮30日", false, null, ""),
        ["存粮29日"] = (_ => Grain(89), "存粮29日", true, _ => Shops.粮铺_买入粮食逻辑(30), "存粮39日"),
        ["健康30"] = (g => g.Player.设置玩家健康值(30), "健康30↓70", false, null, ""),
        ["健康29"] = (g => g.Player.设置玩家健康值(29), "健康29↓71", true, _ => Shops.街市医馆_普通治疗逻辑(), "健康49↓51"),
        ["心情30"] = (g => g.Player.设置玩家心情值(30), "心情30↓70", false, null, ""),
        ["心情29"] = (g => g.Player.设置玩家心情值(29), "心情29↓71", true, _ => Shops.街市戏院_听首曲子逻辑(), "心情49↓51"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_warning_turns_past_its_threshold_and_goes_back_once_mended(string @case, string warning)
    {
        using var g = new TestGame();
        Assert.Equal(3, JiazuData.Instance.获取家族粮食日耗());
        var c = Table[@case];
        c.Prepare(g);
        g.Ui.StateChanged();
        Assert.Equal((c.Text, c.Urgent), Read(g, warning));
        Assert.False(string.IsNullOrEmpty(g.Host.Get<TextView>(warning).Tooltip?.Invoke()));
        if (c.Mend == null) return;
        c.Mend(g);
        g.Ui.StateChanged();
        Assert.Equal((c.Mended, false), Read(g, warning));
    }

    [Fact]
    public void Affairs_show_only_while_a_post_is_held_and_say_which_affairs()
    {
        using var g = new TestGame();
        Assert.Null(Read(g, "游戏界面_事务警示"));
        g.Post(1, 1);
        Assert.Equal(("政务1/10", false), Read(g, "游戏界面_事务警示"));
        Assert.Contains("批阅政务：每件得政绩值5～7点", RichText.Plain(g.Host.Get<TextView>("游戏界面_事务警示").Tooltip!()));
        Om.设置文官待批政务(8);
        Om.官职界面_辞官();
        g.Confirm();
        Assert.Null(Read(g, "游戏界面_事务警示"));
    }

    [Theory]
    // farmland 亩, state, date → what the warning reads, what its tooltip names
    [InlineData(0, 农田状态码.闲置, 3, 1, "无农田", "家族尚无农田")]
    [InlineData(5, 农田状态码.闲置, 3, 1, "农田未耕种", "农田未耕种")]
    [InlineData(5, 农田状态码.耕种, 9, 14, "秋收9月15日", "下次秋收：1567年9月15日，还有1日")]
    [InlineData(5, 农田状态码.出租, 3, 1, "秋收9月15日", "下次秋收：1567年9月15日，还有198日")]
    [InlineData(5, 农田状态码.耕种, 9, 15, "秋收9月15日", "下次秋收：1568年9月15日，还有365日")]
    [InlineData(5, 农田状态码.耕种, 12, 31, "秋收9月15日", "下次秋收：1568年9月15日，还有258日")]
    public void The_next_harvest_is_the_15th_of_September_of_cultivated_or_leased_land(long mu, int state, int month, int day, string text, string tip)
    {
        using var g = new TestGame();
        JiazuData.Instance.增加家族私田(mu);
        JiazuData.Instance.设置农田状态(state);
        g.SetDate(1567, month, day);
        g.Ui.StateChanged();
        Assert.Equal((text, false), Read(g, "游戏界面_秋收警示"));
        Assert.Contains(tip, RichText.Plain(g.Host.Get<TextView>("游戏界面_秋收警示").Tooltip!()));
    }

    [Fact]
    public void The_warnings_fit_between_the_date_and_the_version_line()
    {
        using var g = new TestGame();
        g.Post(2, 5);
        Om.设置武官待批军务(10);
        JiazuData.Instance.增加家族私田(5);
        JiazuData.Instance.设置农田状态(农田状态码.耕种);
        g.Player.设置玩家健康值(9);
        g.Player.设置玩家心情值(10);
        g.SetDate(1600, 12, 31);
        g.Ui.StateChanged();
        string[] warnings = ["游戏界面_事务警示", "游戏界面_存粮警示", "游戏界面_健康警示", "游戏界面_心情警示", "游戏界面_秋收警示"];
        Assert.Equal(["军务10/10", "存粮600日", "健康9↓91", "心情10↓90", "秋收9月15日"], warnings.Select(g.Host.Text));
        var bar = g.Host.Driver.Rect("游戏界面_日期栏");
        var date = g.Host.Driver.Rect("游戏界面_日期显示");
        var version = g.Host.Driver.Rect("游戏界面版本号信息显示");
        float left = date.Right;
        foreach (var name in warnings)
        {
            var r = g.Host.Driver.Rect(name);
            Assert.True(r.X >= left && r.Right <= version.X && r.Y >= bar.Y && r.Bottom <= bar.Bottom, $"{name} at {r}");
            left = r.Right;
        }
    }

    [Fact]
    public void The_trend_is_the_change_over_the_last_30_days_and_starts_afresh_after_a_load()
    {
        using var g = new TestGame();   // 1567-2-1 at health and mood 100; every fall draws its lowest, 1
        g.Slots.保存手动存档(1);
        string Marks() => g.Host.Text("游戏界面_健康警示") + " " + g.Host.Text("游戏界面_心情警示");
        string HealthTip() => RichText.Plain(g.Host.Get<TextView>("游戏界面_健康警示").Tooltip!());
        void Days(int n) { for (int i = 0; i < n; i++) TimeManager.Instance.时间流逝逻辑(); }

        Days(9);    // health falls on the 10th, 20th and 1st, mood on the 1st
        Assert.Equal(("1567-2-10", "健康99↓1 心情100"), (g.Date, Marks()));
        Days(21);
        Assert.Equal(("1567-3-3", "健康97↓3 心情99↓1"), (g.Date, Marks()));
        Assert.StartsWith("健康值：97/100，较30日前降3点。", HealthTip());
        Days(8);    // 3-11: against 2-9, before the fall of the 10th
        Assert.Equal(("1567-3-11", "健康96↓4 心情99↓1"), (g.Date, Marks()));
        Days(1);    // 3-12: 2-10 is the oldest day kept now
        Assert.Equal(("1567-3-12", "健康96↓3 心情99↓1"), (g.Date, Marks()));
        JieshiManager.Instance.街市医馆_普通治疗逻辑();   // the mark follows the value at once
        Assert.Equal("健康100↑1 心情99↓1", Marks());

        g.Slots.读取存档(1);
        Assert.Equal(("1567-2-1", "健康100 心情100"), (g.Date, Marks()));
        Assert.StartsWith("健康值：100/100，较开局或读档时未变。", HealthTip());
        Days(9);
        Assert.Equal("健康99↓1 心情100", Marks());
        Assert.StartsWith("健康值：99/100，较9日前降1点。", HealthTip());
    }
}
