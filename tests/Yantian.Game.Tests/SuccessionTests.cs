using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>The end of a life: the death check, the death screen, succession by a son, revival and deleting the save.</summary>
public class SuccessionTests
{
    static OverManager O => OverManager.Instance;
    static int Ming => PlayerData.Instance.获取玩家国家序号();

    /// <summary>The player's values set, then one day passes through the real schedule.</summary>
    static void DieOf(TestGame g, int health = 50, int life = 50, int mood = 50)
    {
        g.Player.设置玩家健康值(health);
        g.Player.设置玩家生命值(life);
        g.Player.设置玩家心情值(mood);
        Day();
    }

    [Theory]
    // health, lifespan, mood | the cause read on the death screen ("" alive)
    [InlineData(0, 50, 50, "重疾而逝【健康极低】")]
    [InlineData(50, 0, 50, "寿终正寝【生命上限】")]
    [InlineData(50, 50, 0, "郁郁而终【心情极低】")]
    [InlineData(0, 0, 50, "寿终正寝【生命上限】")]
    [InlineData(0, 50, 0, "郁郁而终【心情极低】")]
    [InlineData(0, 0, 0, "郁郁而终【心情极低】")]
    [InlineData(1, 1, 1, "")]
    public void A_life_ends_when_health_lifespan_or_mood_falls_below_one_and_the_later_cause_is_told(int health, int life, int mood, string cause)
    {
        using var g = new TestGame();
        // The day's own falls must not decide the case: health and mood fall on the 1st, 10th and 20th.
        g.SetDate(1567, 3, 2);
        DieOf(g, health, life, mood);
        Assert.Equal(cause == "", g.Player.获取玩家存活状态());
        Assert.Equal(cause != "", O.死亡界面.ActiveInHierarchy);
        if (cause == "") return;
        Assert.Equal("逝世原因：" + cause, g.Host.Text("死亡界面_原因显示"));
        Assert.Equal("李守拙于隆庆1年，1567年3月3日逝世，终年19岁！", g.Host.Text("死亡界面_生平显示"));
    }

    [Theory]
    // what fails in the fallen state | the cause: the last of the tests that holds
    [InlineData("", "国破【国家灭亡】")]
    [InlineData("军心", "国破【军心为0】")]
    [InlineData("军心 民心", "国破【民心为0】")]
    [InlineData("粮食 人口", "国破【人口为0】")]
    [InlineData("军心 人口 钱粮", "国破【经济崩溃】")]
    public void A_fallen_state_ends_the_life_and_names_its_last_failure(string failures, string cause)
    {
        using var g = new TestGame();
        var s = GuojiaData.Instance.查找国家(Ming)!;
        s.国家状态 = false;
        if (failures.Contains("军心")) s.军心 = 0;
        if (failures.Contains("民心")) s.民心 = 0;
        if (failures.Contains("粮食")) s.粮食 = 0;
        if (failures.Contains("人口")) foreach (var c in CityData.Instance.府县列表.Where(c => c.占领势力序号 == Ming)) c.人口 = 0;
        if (failures.Contains("钱粮")) (s.铜钱, s.白银) = (-500000, 5);
        // The check itself, not a whole day: the day's own drift would give the prefectures people again.
        g.Player.设置玩家健康值(0);
        g.Player.设置玩家心情值(0);       // a fallen state's cause ignores the player's own values
        O.判断死亡逻辑();
        Assert.False(g.Player.获取玩家存活状态());
        Assert.Equal("逝世原因：" + cause, g.Host.Text("死亡界面_原因显示"));

        // Nothing is left to inherit or revive: only deleting remains.
        g.Host.Press("死亡界面_继承按钮");
        g.Host.Press("死亡界面_复活按钮");
        Assert.Equal(["国家已灭亡，无法继承！", "国家已灭亡，无法复活！"], g.Toasts);
        Assert.False(O.继承界面.Active);
        Assert.Empty(g.Dialogs);
    }

    [Fact]
    public void A_death_inside_a_ten_day_turn_ends_the_turn_on_its_day_saves_the_dead_state_and_no_further_turn_runs()
    {
        using var g = new TestGame();
        g.Slots.保存手动存档(2);
        g.Host.Choose("自动存档选择框", 1);   // every turn: the death's own save is the one written
        g.Player.设置玩家旬进程权限(true);
        g.Host.Choose("回合进程选择框", 1);
        g.SetDate(1567, 12, 28);
        g.Player.设置玩家生命值(1);    // the last year: New Year takes it
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1568-1-1", g.Date);
        Assert.False(g.Player.获取玩家存活状态());
        Assert.Equal("逝世原因：寿终正寝【生命上限】", g.Host.Text("死亡界面_原因显示"));
        Assert.Contains("存档保存成功！", g.Toasts);
        var saved = g.Slots.文件.ReadSlot(2)!;
        Assert.False(saved.players[0].存活状态);
        Assert.Equal((1568, 1, 1), (saved.日期年, saved.日期月, saved.日期日));

        // The dead play no turns, by button or by key.
        g.Player.设置玩家健康值(100);
        PlayerManager.Instance.完成回合(回合进程码.一日);
        g.Ui.KeyDown(Key.Enter);
        Assert.Equal("1568-1-1", g.Date);
    }

    [Fact]
    public void Without_a_slot_in_use_a_death_writes_no_file()
    {
        using var g = new TestGame();
        DieOf(g, health: 0);
        Assert.False(g.Player.获取玩家存活状态());
        Assert.DoesNotContain("存档保存成功！", g.Toasts);
        Assert.Empty(Directory.GetFiles(Path.Combine(g.DataFolder, "Config"), "save_*"));
    }

    [Fact]
    public void The_heir_list_holds_the_living_sons_over_fifteen_with_their_abilities()
    {
        using var g = new TestGame();
        int 长子 = Add(成员关系码.子, age: 30, name: "长");
        Add(成员关系码.子, age: 15, name: "幼");           // too young
        Add(成员关系码.子, age: 40, life: -100, name: "殁");  // dead
        Add(成员关系码.女, age: 20, name: "女");
        Add(成员关系码.妻, age: 40, name: "妻");
        Member(长子).军事能力 = 7;
        Member(长子).政治能力 = 8;
        Member(长子).商业能力 = 9;
        DieOf(g, health: 0);
        g.Host.Press("死亡界面_继承按钮");
        var row = Assert.Single(O.继承列表父物体.Children);
        Assert.Equal("刘长\n30岁\n7\n8\n9", UiDriver.Text(row));
        Assert.False(g.Host.Find("继承界面_无人")!.ActiveInHierarchy);

        // Without such a son the list is empty and says so; revival and deletion remain.
        Store.家族成员列表.Remove(Member(长子));
        g.Ui.Refresh();
        Assert.Empty(O.继承列表父物体.Children);
        Assert.True(g.Host.Find("继承界面_无人")!.ActiveInHierarchy);
    }

    /// <summary>A prepared household: the player dies, a son inherits through the heir list and its question.</summary>
    static void Inherit(TestGame g, int heir)
    {
        if (g.Player.获取玩家存活状态()) DieOf(g, health: 0);
        g.Host.Press("死亡界面_继承按钮");
        var row = O.继承列表父物体.Children.OfType<NoItem>().Single(r => r.序号 == heir);
        g.Ui.Click(row);
        Assert.Contains("继承吗？", g.Confirm());
    }

    [Fact]
    public void Succession_rebuilds_the_player_from_the_heir_and_rearranges_the_clan_around_him()
    {
        using var g = new TestGame();
        var p = g.Player;
        int 妻 = Add(成员关系码.妻, age: 44, life: 12, health: 70, name: "慧");
        Add(成员关系码.妾, name: "妾");
        Add(成员关系码.女, name: "女");
        int 嗣 = Add(成员关系码.子, age: 30, life: 40, health: 90, name: "承");
        var h = Member(嗣);
        (h.成婚状态, h.成婚年数, h.军事能力, h.政治能力, h.商业能力) = (true, 25, 4, 5, 6);
        Store.家族怀孕列表.Add(new 家族怀孕属性 { 怀孕者序号 = 妻, 怀孕待产类别 = 1, 怀孕待产天数 = 100 });
        p.设置玩家年龄(61);
        p.设置玩家功勋值(999);
        p.设置玩家政绩值(1);
        p.设置玩家军功值(10);
        p.设置玩家声望值(5);
        p.设置玩家官职序号(12);
        p.设置玩家爵位体系序号(爵位码.功臣爵);
        p.设置玩家爵位性质序号(爵位码.流爵);
        p.设置玩家爵位序号(3);
        long 铜钱 = p.获取玩家铜钱();
        g.Random.For(OverManager.抽签码.继承妻子寿命, 47).For(OverManager.抽签码.继承长子寿命, 80).For(OverManager.抽签码.继承次子寿命, 75);
        g.SetDate(1567, 3, 2);
        DieOf(g, health: 0, mood: 20);
        Inherit(g, 嗣);

        Assert.True(p.获取玩家存活状态());
        Assert.False(O.死亡界面.Active);
        Assert.False(O.继承界面.Active);
        Assert.Contains("继承完成！", g.Toasts);
        Assert.Equal(("刘承", 30, 90, 40), (p.获取玩家姓名(), p.获取玩家年龄(), p.获取玩家健康值(), p.获取玩家生命值()));
        Assert.Equal(70, p.获取玩家心情值());                                      // 20 + 50
        // Honours shrink (999 × 0.4, 1 × 0.6, 10 × 0.6, 5 × 0.6), then the heir's talents are added.
        Assert.Equal((399, 0 + 5, 6 + 4, 3), (p.获取玩家功勋值(), p.获取玩家政绩值(), p.获取玩家军功值(), p.获取玩家声望值()));
        Assert.Equal(铜钱 + 60, p.获取玩家铜钱());
        Assert.Equal(6, p.获取玩家官职序号());                                      // 12 − 6
        Assert.Equal((0, 0, 0), (p.获取玩家爵位体系序号(), p.获取玩家爵位性质序号(), p.获取玩家爵位序号()));
        Assert.Empty(Store.家族怀孕列表);

        // The clan: the deceased as the dead father, his wife as the mother, the heir's wife and two sons.
        var 族 = Store.家族成员列表.Select(m => (m.成员关系序号, m.成员姓氏 + m.成员名称, m.成员年龄, m.成员生命值, m.成员健康值)).ToList();
        Assert.Equal((成员关系码.父, "李守拙", 61, -100, 0), 族[0]);
        Assert.Equal((成员关系码.母, "刘慧", 44, 12, 70), 族[1]);
        Assert.Equal(5, 族.Count);
        Assert.Equal((成员关系码.妻, 27, 47, 100), (族[2].Item1, 族[2].Item3, 族[2].Item4, 族[2].Item5));
        Assert.Equal([(成员关系码.子, 24, 80), (成员关系码.子, 4, 75)], 族.Skip(3).Select(m => (m.Item1, m.Item3, m.Item4)));
        Assert.All(族.Skip(3), m => Assert.StartsWith("刘", m.Item2));
    }

    [Theory]
    // the heir's age, married, years of marriage | the wife's age (0: none), the sons' ages
    [InlineData(18, true, 0, 16, new int[0])]
    [InlineData(21, true, 1, 16, new[] { 0 })]
    [InlineData(22, true, 20, 19, new[] { 19 })]
    [InlineData(30, true, 21, 27, new[] { 20, 0 })]
    [InlineData(40, false, 0, 0, new int[0])]
    public void The_heirs_wife_and_sons_follow_his_age_and_years_of_marriage(int age, bool married, int years, int wifeAge, int[] sons)
    {
        using var g = new TestGame();
        int 嗣 = Add(成员关系码.子, age: age, life: 30);
        (Member(嗣).成婚状态, Member(嗣).成婚年数) = (married, years);
        Inherit(g, 嗣);
        var 族 = Store.家族成员列表;
        Assert.Equal(wifeAge, 族.Where(m => m.成员关系序号 == 成员关系码.妻).Select(m => m.成员年龄).SingleOrDefault());
        Assert.Equal(sons, 族.Where(m => m.成员关系序号 == 成员关系码.子).Select(m => m.成员年龄));
    }

    [Theory]
    // nature, rank, post grade | rank and grade after
    [InlineData(爵位码.世袭, 4, 9, 4, 9)]
    [InlineData(爵位码.流爵, 4, 10, 0, 4)]
    [InlineData(爵位码.世袭, 0, 18, 0, 12)]
    public void A_hereditary_title_passes_on_and_a_post_above_grade_nine_drops_six(int nature, int rank, int grade, int rankAfter, int gradeAfter)
    {
        using var g = new TestGame();
        var p = g.Player;
        p.设置玩家爵位体系序号(爵位码.宗室爵);
        p.设置玩家爵位性质序号(nature);
        p.设置玩家爵位序号(rank);
        p.设置玩家官职体系序号(官职体系码.文官);
        p.设置玩家官职序号(grade);
        Inherit(g, Add(成员关系码.子, age: 20));
        Assert.Equal((rankAfter, gradeAfter, 官职体系码.文官), (p.获取玩家爵位序号(), p.获取玩家官职序号(), p.获取玩家官职体系序号()));
    }

    [Fact]
    public void An_emperors_heir_begins_a_new_era()
    {
        using var g = new TestGame();
        g.Player.设置玩家身份序号(身份码.皇帝);
        Inherit(g, Add(成员关系码.子, age: 20));
        Assert.Equal(("新纪", 1), (g.Time.纪年年号, g.Time.纪年年份));
    }

    [Fact]
    public void Succession_is_refused_at_a_second_confirmation_or_for_an_heir_gone_meanwhile()
    {
        using var g = new TestGame();
        int 嗣 = Add(成员关系码.子, age: 30);
        Member(嗣).成婚状态 = true;
        Add(成员关系码.子, age: 25);
        DieOf(g, health: 0);
        g.Host.Press("死亡界面_继承按钮");
        g.Ui.Click(O.继承列表父物体.Children.OfType<NoItem>().First());
        O.继承_确定继承();       // the row's handler once more before the answer (a double press): two questions
        var (first, second) = (g.Dialogs[0], g.Dialogs[1]);
        g.Ui.Click(second.确定按钮);     // the one in front
        var after = Store.家族成员列表.Select(m => (m.成员序号, m.成员关系序号)).ToList();
        g.Player.设置玩家功勋值(100);
        g.Ui.Click(first.确定按钮);      // the player lives again: nothing is done twice
        Assert.Equal(after, Store.家族成员列表.Select(m => (m.成员序号, m.成员关系序号)));
        Assert.Equal(100, g.Player.获取玩家功勋值());
        Assert.Equal("继承已完成！", g.Toasts[^1]);

        // An heir who died between the question and the answer cannot inherit.
        DieOf(g, health: 0);
        int 新嗣 = Add(成员关系码.子, age: 20);
        g.Host.Press("死亡界面_继承按钮");
        g.Ui.Click(O.继承列表父物体.Children.OfType<NoItem>().Single(r => r.序号 == 新嗣));
        Member(新嗣).成员生命值 = -100;
        g.Confirm();
        Assert.False(g.Player.获取玩家存活状态());
        Assert.Equal("该继承人已不在！", g.Toasts[^1]);
    }

    [Fact]
    public void Without_a_mother_the_first_wife_joins_as_the_mother_and_a_short_lived_heirs_wife_has_a_year()
    {
        using var g = new TestGame();
        Store.家族成员列表.RemoveAll(m => m.成员序号 == 2);
        Add(成员关系码.妾, name: "妾");
        Add(成员关系码.妻, age: 50, life: 9, health: 60, name: "正");
        int 嗣 = Add(成员关系码.子, age: 30, life: 2);
        Member(嗣).成婚状态 = true;
        g.Random.For(OverManager.抽签码.继承妻子寿命, -3);   // 2 − 5: below one year
        Inherit(g, 嗣);
        var 母 = Assert.Single(Store.家族成员列表, m => m.成员关系序号 == 成员关系码.母);
        Assert.Equal(("刘正", 50, 9, 60), (母.成员姓氏 + 母.成员名称, 母.成员年龄, 母.成员生命值, 母.成员健康值));
        Assert.Equal(1, Assert.Single(Store.家族成员列表, m => m.成员关系序号 == 成员关系码.妻).成员生命值);
    }

    [Fact]
    public void The_dead_father_is_not_mourned_again_and_eats_nothing()
    {
        using var g = new TestGame();
        Inherit(g, Add(成员关系码.子, age: 20));
        Assert.Equal(-100, Member(1).成员生命值);
        g.Player.设置玩家心情值(100);
        Day();
        Assert.Equal(100, g.Player.获取玩家心情值());     // no new death announced
        Assert.False(EventManager.Instance.随机事件界面.Active);
    }

    [Fact]
    public void Revival_after_the_advertisement_brings_health_and_mood_to_80_and_keeps_the_lifespan()
    {
        using var g = new TestGame();
        g.SetDate(1567, 3, 2);
        DieOf(g, health: 0, life: 7, mood: 3);
        g.Host.Press("死亡界面_复活按钮");
        Assert.Equal("您确定要通过观看广告复活吗？", g.Confirm());
        Assert.True(g.Player.获取玩家存活状态());
        Assert.Equal((80, 80, 7), (g.Player.获取玩家健康值(), g.Player.获取玩家心情值(), g.Player.获取玩家生命值()));
        Assert.False(O.死亡界面.Active);
        Assert.Equal("您成功复活！", g.Toasts[^1]);
    }

    [Fact]
    public void Revival_is_refused_when_the_lifespan_ran_out_and_an_abandoned_advertisement_revives_nobody()
    {
        using var g = new TestGame();
        DieOf(g, life: 0);
        g.Host.Press("死亡界面_复活按钮");
        Assert.Equal("您的寿命已达上限！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);

        using var g2 = new TestGame(adsComplete: false);
        DieOf(g2, health: 0);
        g2.Host.Press("死亡界面_复活按钮");
        g2.Confirm();
        Assert.False(g2.Player.获取玩家存活状态());
        Assert.True(O.死亡界面.Active);
    }

    [Fact]
    public void Deleting_removes_only_the_slot_in_use_and_its_backup_and_returns_to_the_title()
    {
        using var g = new TestGame();
        g.Slots.保存手动存档(3);
        g.Slots.保存手动存档(1);
        g.Slots.保存手动存档(1);   // a backup beside it
        Assert.True(g.Slots.文件.BackupExists(1));
        DieOf(g, health: 0);
        g.Host.Press("死亡界面_删档按钮");
        Assert.Equal("您确定要返回主界面并删档吗？", g.Confirm());
        Assert.False(g.Slots.存档文件是否存在(1));
        Assert.False(g.Slots.文件.BackupExists(1));
        Assert.True(g.Slots.存档文件是否存在(3));
        Assert.True(g.Gui.开始界面.ActiveInHierarchy);
        Assert.False(g.Gui.游戏主界面.Active);
        Assert.False(O.死亡界面.Active);
        Assert.Equal("感谢您的体验！", g.Toasts[^1]);
    }

    [Fact]
    public void A_save_made_at_death_reopens_on_the_death_screen()
    {
        using var g = new TestGame();
        g.Slots.保存手动存档(2);
        g.SetDate(1567, 3, 2);
        DieOf(g, mood: 0);
        var file = File.ReadAllBytes(g.Slots.文件.SlotPath(2));

        // Another run of the game: the slot is read from the title screen's continue panel.
        using var next = new TestGame(newGame: false);
        Directory.CreateDirectory(Path.GetDirectoryName(next.Slots.文件.SlotPath(2))!);
        File.WriteAllBytes(next.Slots.文件.SlotPath(2), file);
        next.Host.Press("开始界面_继续游戏按钮");
        next.Host.Press("读档_存档2按钮");
        Assert.True(O.死亡界面.ActiveInHierarchy);
        Assert.Equal("逝世原因：郁郁而终【心情极低】", next.Host.Text("死亡界面_原因显示"));
        Assert.Equal("李守拙于隆庆1年，1567年3月3日逝世，终年19岁！", next.Host.Text("死亡界面_生平显示"));
    }
}
