/*
 * Checks the achievements, the shop that sells items for their points, and how both are saved, by
 * running a fresh TestGame for each case. A test sets one of the player's or clan's figures, lets
 * a day pass through Day, and then reads the record, the points and the log, because the day's
 * step is what marks an achievement reached and pays it. The shop tests choose an item, answer its
 * dialog and compare the holdings before and after. The helpers read the managers through their
 * static Instance, so each test creates its TestGame before using them.
 */
namespace Yantian.Tests;

public class AchievementTests
{
    static ChengjiuManager Ach => ChengjiuManager.Instance;
    static JiazuData Clan => JiazuData.Instance;

    /// <summary>
    /// Single throws when the number is missing or appears twice, so each lookup also checks that
    /// the number is unique.
    /// </summary>
    static 成就属性 Record(int id) => Ach.成就列表.Single(c => c.序号 == id);
    static NoItem Row(int id) => Ach.成就界面_列表.Children.OfType<NoItem>().Single(r => r.序号 == id);
    /// <summary>
    /// The texts come in child order: name, condition, reward, state. The list test relies on this
    /// when it reads index 3 as the state.
    /// </summary>
    static string[] RowTexts(int id) => Row(id).Children.OfType<TextView>().Select(t => t.Text).ToArray();

    /// <summary>
    /// Sets the same date again at each call, so several calls in one test never drift towards a
    /// month's end.
    /// </summary>
    static void Day(TestGame g)
    {
        g.SetDate(1567, 3, 4);   // mid-month: no monthly step
        TimeManager.Instance.时间流逝逻辑();
    }

    /// <summary>
    /// Keeps log order, which the four-at-once test compares against list order.
    /// </summary>
    static string[] AchievementLines(TestGame g) =>
        g.LogText.Split("\r\n").Where(l => l.StartsWith("成就通知：", StringComparison.Ordinal)).ToArray();

    /// <summary>Sets the one figure an achievement measures.</summary>
    static void SetFigure(TestGame g, string figure, long value)
    {
        var p = g.Player;
        switch (figure)
        {
            // The current holding is taken off whole before the value is added, so the player ends
            // with exactly that value whatever the new game started with. Farmland below is set
            // the same way.
            case "白银": p.扣除玩家白银(p.获取玩家白银()); p.增加玩家白银(value); break;
            case "政绩值": p.设置玩家政绩值((int)value); break;
            case "军功值": p.设置玩家军功值((int)value); break;
            case "功勋值": p.设置玩家功勋值((int)value); break;
            case "声望值": p.设置玩家声望值((int)value); break;
            case "农田": Clan.扣除家族私田(Clan.获取家族私田()); Clan.增加家族私田(value); break;
            // The post number is set together with its track number, here track 1; the tests pass
            // 17, 18 and 0 as the post.
            case "官职": p.设置玩家官职体系序号(1); p.设置玩家官职序号((int)value); break;
            // A misspelt figure in the table fails loudly here instead of leaving the game
            // unchanged.
            default: throw new ArgumentException(figure);
        }
    }

    /// <summary>
    /// Each row gives number, name, figure, mark and points paid. The figure must match a case in
    /// SetFigure.
    /// </summary>
    public static TheoryData<int, string, string, long, int> Achievements => new()
    {
        { 1, "小有财富", "白银", 1888, 8 },
        { 2, "数到手软", "白银", 18888, 18 },
        { 3, "坐拥金山", "白银", 38888, 28 },
        { 4, "富可敌国", "白银", 88888, 38 },
        { 5, "汗马功劳", "政绩值", 888, 8 },
        { 6, "丰功伟绩", "政绩值", 1888, 18 },
        { 7, "功标青史", "政绩值", 3888, 28 },
        { 8, "鞍甲之劳", "军功值", 888, 8 },
        { 9, "战功彪炳", "军功值", 1888, 18 },
        { 10, "不世之功", "军功值", 3888, 28 },
        { 11, "建功立业", "功勋值", 188, 8 },
        { 12, "赫赫之功", "功勋值", 388, 18 },
        { 13, "功勋卓著", "功勋值", 688, 28 },
        { 14, "不朽之功", "功勋值", 1388, 38 },
        { 15, "小有名气", "声望值", 388, 8 },
        { 16, "声名显赫", "声望值", 888, 18 },
        { 17, "名扬四海", "声望值", 1888, 28 },
        { 18, "举世闻名", "声望值", 3888, 38 },
        { 19, "良田百亩", "农田", 100, 8 },
        { 20, "良田千亩", "农田", 1000, 18 },
        { 21, "良田万亩", "农田", 10000, 28 },
        { 22, "位高权重", "官职", 18, 18 },   // post 18 is 正一品
    };

    [Theory]
    [MemberData(nameof(Achievements))]
    public void Each_achievement_is_reached_the_day_its_figure_first_reaches_the_mark_and_pays_once(int id, string name, string figure, long mark, int points)
    {
        using var g = new TestGame();
        // The others are closed because a high figure passes several marks at once: fame 3888
        // would also reach 15, 16 and 17 and add 8 + 18 + 28 points to the total being checked.
        foreach (var c in Ach.成就列表) c.状态 = c.序号 != id;   // only this one is open
        // Starting from 3 rather than 0 shows that the reward is added to the points and does not
        // replace them.
        g.Player.设置玩家成就点(3);

        // One below the mark must not count: silver 1887 leaves the first achievement open, and
        // 1888 reaches it.
        SetFigure(g, figure, mark - 1);
        Day(g);
        Assert.False(Record(id).状态);
        Assert.Equal(3, g.Player.获取玩家成就点());
        Assert.Empty(AchievementLines(g));

        SetFigure(g, figure, mark);
        Day(g);
        Assert.True(Record(id).状态);
        Assert.Equal(3 + points, g.Player.获取玩家成就点());
        Assert.Equal(["成就通知：<color=black>" + name + "</color>已达成，奖励已自动发放。"], AchievementLines(g));

        // Neither a further day nor the figure falling and rising again pays it twice, and it is never lost.
        Day(g);
        SetFigure(g, figure, 0);
        Day(g);
        SetFigure(g, figure, mark);
        Day(g);
        Assert.True(Record(id).状态);
        Assert.Equal(3 + points, g.Player.获取玩家成就点());
        Assert.Single(AchievementLines(g));
    }

    [Fact]
    public void Fame_of_3888_at_once_reaches_four_achievements_the_same_day_in_list_order()
    {
        using var g = new TestGame();
        int before = g.Player.获取玩家成就点();
        g.Player.设置玩家声望值(3888);
        Day(g);
        // The filter looks only at the four fame records; the exact points total on the next line
        // would reveal any other achievement paid that day.
        Assert.Equal([15, 16, 17, 18], Ach.成就列表.Where(c => c.状态 && c.序号 is >= 15 and <= 18).Select(c => c.序号));
        // 92 is 8 + 18 + 28 + 38, the rewards of all four marks.
        Assert.Equal(before + 92, g.Player.获取玩家成就点());
        // Cuts the name out from between the colour tags of each notice, so the order of the
        // notices is compared and not their wording.
        Assert.Equal(["小有名气", "声名显赫", "名扬四海", "举世闻名"],
            AchievementLines(g).Select(l => l.Split("<color=black>")[1].Split("</color>")[0]));
    }

    [Fact]
    public void The_list_shows_every_achievement_and_follows_the_day_that_reaches_one()
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_成就按钮");
        // Compared as a sequence, so a row that is missing, doubled or out of order fails.
        Assert.Equal(Enumerable.Range(1, 22), Ach.成就界面_列表.Children.OfType<NoItem>().Select(r => r.序号));
        Assert.Equal(["良田百亩", "农田达到1百亩", "成就点*8", "未达成"], RowTexts(19));
        Assert.Equal(["位高权重", "官职品级达到正一品", "成就点*18", "未达成"], RowTexts(22));

        SetFigure(g, "农田", 100);
        // Tooltip is a function, called here after the figure changed and before the day passed,
        // so it must report a condition that is met but not yet paid.
        Assert.Equal("【良田百亩】农田达到1百亩。\r\n现有农田100亩。条件已满足，下一日核验时即发放成就点8点。", RichText.Plain(Row(19).Tooltip!()));
        Day(g);
        // The row's state text is read only after this refresh, since the day has just changed the
        // record behind it.
        g.Ui.Refresh();
        Assert.Equal("达成", RowTexts(19)[3]);
        Assert.Equal("【良田百亩】农田达到1百亩。\r\n现有农田100亩。已达成，成就点8点已发放；数值再降也不会失去。", RichText.Plain(Row(19).Tooltip!()));
        // The next mark is 1000 and 100 is held, which leaves the 900 in the text.
        Assert.Equal("【良田千亩】农田达到1千亩。\r\n现有农田100亩。尚差900亩；达成后下一日核验即得成就点18点。", RichText.Plain(Row(20).Tooltip!()));
        Assert.Equal("成就点：" + g.Player.获取玩家成就点(), g.Host.Text("成就界面_成就点显示"));
    }

    // ---- the exchange shop ------------------------------------------------------------------

    static void OpenShop(TestGame g)
    {
        g.Host.Press("游戏界面_成就按钮");
        g.Host.Press("成就界面_兑换按钮");
    }

    /// <summary>What the player holds that the shop can change.</summary>
    static (long 铜钱, long 白银, int 军功, int 功勋, int 政绩, int 声望, long 农田, bool 玉玺) Holdings(TestGame g)
    {
        // Returned as one tuple so that a single comparison covers every holding; an item that
        // altered the wrong figure as well would fail.
        var p = g.Player;
        return (p.获取玩家铜钱(), p.获取玩家白银(), p.获取玩家军功值(), p.获取玩家功勋值(), p.获取玩家政绩值(), p.获取玩家声望值(), Clan.获取家族私田(), p.获取玩家传国玉玺状态());
    }

    /// <summary>
    /// Each item changes exactly one holding. The item number also forms the name of its button.
    /// </summary>
    public static TheoryData<int, string, int, long, long, int, int, int, int, long, bool> Items => new()
    {
        // item, name, price, then what it adds: copper, silver, military merit, merit, political merit, fame, farmland, the seal
        { 1, "传国玉玺", 188, 0, 0, 0, 0, 0, 0, 0, true },
        { 2, "铜钱", 5, 1000, 0, 0, 0, 0, 0, 0, false },
        { 3, "军功值", 5, 0, 0, 10, 0, 0, 0, 0, false },
        { 4, "功勋值", 5, 0, 0, 0, 2, 0, 0, 0, false },
        { 5, "白银", 5, 0, 1, 0, 0, 0, 0, 0, false },
        { 6, "政绩值", 5, 0, 0, 0, 0, 10, 0, 0, false },
        { 7, "声望值", 5, 0, 0, 0, 0, 0, 10, 0, false },
        { 8, "农田", 10, 0, 0, 0, 0, 0, 0, 1, false },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void Each_item_costs_its_price_and_one_point_short_is_refused_at_OK_changing_nothing(
        int item, string name, int price, long copper, long silver, int military, int merit, int political, int fame, long land, bool seal)
    {
        using var g = new TestGame();
        OpenShop(g);
        // One point short: the dialog still opens and the refusal comes only after it is
        // confirmed.
        g.Player.设置玩家成就点(price - 1);
        var before = Holdings(g);
        g.Host.Press("成就兑换_项目" + item + "按钮");
        // Confirm both answers the open dialog and returns its message, so the toast below is the
        // result of this line.
        Assert.Equal("您确定要兑换<color=black>" + name + "</color>吗？", g.Confirm());
        Assert.Equal(["您的成就点不足！"], g.Toasts);
        Assert.Equal((before, price - 1), (Holdings(g), g.Player.获取玩家成就点()));

        g.Player.设置玩家成就点(price);
        g.Host.Press("成就兑换_项目" + item + "按钮");
        g.Confirm();
        // The refusal's toast is still in the list, so only the last one is read.
        Assert.Equal("兑换完成！", g.Toasts.Last());
        Assert.Equal(0, g.Player.获取玩家成就点());
        Assert.Equal("成就点：0", g.Host.Text("成就兑换_成就点显示"));
        // The seal is a flag and cannot be added up, so it is expected when it was held before or
        // has just been bought.
        Assert.Equal((before.铜钱 + copper, before.白银 + silver, before.军功 + military, before.功勋 + merit, before.政绩 + political,
            before.声望 + fame, before.农田 + land, before.玉玺 || seal), Holdings(g));
    }

    [Fact]
    public void The_seal_is_owned_once_bought_and_bought_again_takes_its_price_again()
    {
        using var g = new TestGame();
        Assert.False(g.Player.获取玩家传国玉玺状态());
        OpenShop(g);
        // 400 pays for the seal twice at 188: 212 remain after the first purchase and 24 after the
        // second.
        g.Player.设置玩家成就点(400);
        g.Host.Press("成就兑换_项目1按钮");
        g.Confirm();
        Assert.True(g.Player.获取玩家传国玉玺状态());
        Assert.Equal(212, g.Player.获取玩家成就点());
        Assert.Contains("您已拥有传国玉玺", RichText.Plain(g.Host.Get<Widget>("成就兑换_项目1按钮").Tooltip!()));

        g.Host.Press("成就兑换_项目1按钮");
        g.Confirm();
        Assert.Equal((true, 24), (g.Player.获取玩家传国玉玺状态(), g.Player.获取玩家成就点()));
    }

    [Theory]
    [InlineData(true)]    // copper's dialog confirmed first
    [InlineData(false)]   // the seal's first
    public void Each_open_confirmation_buys_the_item_it_named_and_checks_the_points_again(bool copperFirst)
    {
        using var g = new TestGame();
        // 190 covers either item alone, 188 or 5, but not the two together at 193, so whichever is
        // bought first decides whether the other can be afforded.
        g.Player.设置玩家成就点(190);
        long copper = g.Player.获取玩家铜钱();
        Ach.成就兑换_兑换(2);
        Ach.成就兑换_兑换(1);   // the seal chosen last
        // The dialogs are listed in the order they were asked, so copper's is first. Its message
        // is checked to show that the later choice of the seal did not change it.
        var (copperDialog, sealDialog) = (g.Dialogs[0], g.Dialogs[1]);
        Assert.Equal("您确定要兑换<color=black>铜钱</color>吗？", copperDialog.消息.Text);

        if (copperFirst)
        {
            g.Ui.Click(sealDialog.取消按钮);
            g.Ui.Click(copperDialog.确定按钮);
            // 190 less 5 leaves 185, three short of the seal's 188.
            Assert.Equal((185, copper + 1000, false), (g.Player.获取玩家成就点(), g.Player.获取玩家铜钱(), g.Player.获取玩家传国玉玺状态()));
            // the seal asked about again now costs more than is left
            Ach.成就兑换_兑换(1);
            g.Confirm();
            Assert.Equal(["兑换完成！", "您的成就点不足！"], g.Toasts);
            Assert.Equal((185, false), (g.Player.获取玩家成就点(), g.Player.获取玩家传国玉玺状态()));
        }
        else
        {
            g.Ui.Click(sealDialog.确定按钮);
            // 190 less 188 leaves 2, too little for copper's 5.
            Assert.Equal((2, true), (g.Player.获取玩家成就点(), g.Player.获取玩家传国玉玺状态()));
            // copper's dialog, asked when the points sufficed, is refused now they do not
            g.Ui.Click(copperDialog.确定按钮);
            Assert.Equal(["兑换完成！", "您的成就点不足！"], g.Toasts);
            Assert.Equal((2, copper), (g.Player.获取玩家成就点(), g.Player.获取玩家铜钱()));
        }
        Assert.Empty(g.Dialogs);
    }

    // ---- the save record ---------------------------------------------------------------------

    [Fact]
    public void Reached_achievements_survive_a_save_and_an_older_save_without_them_gets_a_fresh_list()
    {
        using var g = new TestGame();
        // 400 lies between the marks 388 and 888, so achievement 15 is reached and 16 is not.
        g.Player.设置玩家声望值(400);
        Day(g);
        var record = g.Slots.创建存档();
        Assert.Equal([15], record.成就列表.Where(c => c.状态).Select(c => c.序号));

        Ach.初始化数据();   // the running game forgets it; the load brings it back
        // The record goes through encoding and decoding, so the test covers the saved form and not
        // just the object in memory.
        g.Slots.设置游戏数据(SaveFormat.Decode<SaveManager>(SaveFormat.Payload(record))!);
        Assert.Equal([15], Ach.成就列表.Where(c => c.状态).Select(c => c.序号));

        record = SaveFormat.Decode<SaveManager>(SaveFormat.Payload(record))!;
        record.成就列表 = [];
        // Null means the record is accepted: an empty list is valid, and loading it must produce
        // 22 open achievements.
        Assert.Null(存档校验.校验(record));
        g.Slots.设置游戏数据(record);
        Assert.Equal(22, Ach.成就列表.Count);
        Assert.All(Ach.成就列表, c => Assert.False(c.状态));
    }

    /// <summary>
    /// Each entry pairs the exact error with the change that causes it. The indexes count from 0,
    /// so removing index 21 drops the 22nd record and leaves 21.
    /// </summary>
    public static TheoryData<string, Action<List<成就属性>>> Spoils => new()
    {
        { "成就数 = 21", l => l.RemoveAt(21) },
        { "成就数 = 23", l => l.Add(new 成就属性 { 序号 = 23, 名称 = "多" }) },
        { "成就序号 = 0", l => l[0].序号 = 0 },
        { "成就名称 is empty", l => l[4].名称 = "" },
    };

    [Theory]
    [MemberData(nameof(Spoils))]
    public void A_list_other_than_the_22_numbered_achievements_is_refused(string error, Action<List<成就属性>> spoil)
    {
        using var g = new TestGame();
        var record = SaveFormat.Decode<SaveManager>(SaveFormat.Payload(g.Slots.创建存档()))!;
        // The untouched record must pass first, which ties the later error to the spoiled entry
        // alone.
        Assert.Null(ChengjiuManager.校验存档记录(record));
        spoil(record.成就列表);
        Assert.Equal(error, ChengjiuManager.校验存档记录(record));
    }
}
