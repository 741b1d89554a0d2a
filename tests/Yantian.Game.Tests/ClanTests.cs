/*
 * Holds the helpers with which the clan tests act as a player, then tests of the clan store and of
 * the clan windows. The helpers reach the game through its singletons, so a TestGame must be
 * running before they are used. Store tests set members and goods directly and read back derived
 * values, random draws or saves. Window tests run a table of cases, each opening a window, making
 * a change through the buttons and reading the text again.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>Acting on the clan as a player does, and setting up households for the rules to meet.</summary>
static class ClanPlay
{
    /// <summary>
    /// Looked up at each access instead of being kept in a field, so a test reads whatever instance
    /// is current.
    /// </summary>
    public static JiazuData Store => JiazuData.Instance;
    public static JiazuManager Jm => JiazuManager.Instance;

    /// <summary>Adds a member straight to the list and returns the identifier.</summary>
    public static int Add(int relation, int age = 20, int life = 30, int health = 100, string name = "某")
    {
        // The counter holds the next free identifier, so it is read before the member is added. In
        // a new game the parents have 1 and 2, and the first member added gets 3.
        int id = Store.获取家族成员序号基数();
        Store.新增家族成员(id, "刘", name, age, health, life, relation);
        return id;
    }

    /// <summary>
    /// The identifier must belong to a listed member; the exclamation mark just silences the
    /// compiler and checks nothing at run time.
    /// </summary>
    public static 家族成员属性 Member(int id) => Store.查找家族成员(id)!;

    public static void Day() => TimeManager.Instance.时间流逝逻辑();

    /// <summary>
    /// One day whose named schedule steps get the given draws, queued just before each runs, so
    /// that other steps' draws cannot take them. Returns the draws each named step asked for.
    /// </summary>
    public static Dictionary<string, List<(int Min, int Max)>> DayWith(this TestGame g, params (string Step, int[] Draws)[] script)
    {
        // A named step that does not run that day gets no entry here, so looking it up throws.
        var asked = new Dictionary<string, List<(int, int)>>();
        string? current = null;
        int from = 0;
        // Ends the recording of the step under way by taking the calls made since it began.
        // Clearing the name makes a second call harmless and keeps unnamed steps out of the
        // result.
        void Close()
        {
            if (current != null) asked[current] = g.Random.Calls.Skip(from).ToList();
            current = null;
        }
        // The observer is told of a step before it runs, so its call also marks the end of the
        // step before it.
        TimeManager.Instance.日程观察者 = step =>
        {
            Close();
            foreach (var (name, draws) in script)
            {
                if (name != step) continue;
                g.Random.Enqueue(draws);
                current = step;
                // Remembers how many calls had been made before the step, so that earlier draws
                // are skipped when it closes.
                from = g.Random.Calls.Count;
            }
        };
        // The observer hangs on a shared singleton, so it is removed even when the day throws;
        // otherwise later days would still feed this recording.
        try
        {
            Day();
            // No further step follows the last one, so its recording has to be closed by hand.
            Close();
        }
        finally { TimeManager.Instance.日程观察者 = null; }
        return asked;
    }
    public static void Days(int n) { for (int i = 0; i < n; i++) Day(); }

    public static void OpenClan(this TestGame g) => g.Host.Press("游戏界面_家族按钮");

    /// <summary>
    /// The affairs button belongs to the clan window, which therefore opens first and stays
    /// underneath.
    /// </summary>
    public static void OpenAffairs(this TestGame g)
    {
        g.OpenClan();
        g.Host.Press("家族界面_事务按钮");
    }

    public static void OpenAssets(this TestGame g) => g.Host.Press("游戏界面_家族资产按钮");

    /// <summary>
    /// Read anew from the list's children at each use, so rows fetched before a change are not
    /// mistaken for the present ones.
    /// </summary>
    public static List<NoItem> Rows => Jm.家族界面_列表.Children.OfType<NoItem>().ToList();

    public static string[] RowTexts(NoItem row) => row.Children.OfType<TextView>().Select(t => t.PlainText).ToArray();

    /// <summary>
    /// Fails unless exactly one row carries the identifier, so the clan window must be open and the
    /// member listed.
    /// </summary>
    public static void ClickRow(this TestGame g, int id) => g.Ui.Click(Rows.Single(r => r.序号 == id));

    /// <summary>Opens the clan screen and the member's details.</summary>
    public static void OpenMember(this TestGame g, int id)
    {
        g.OpenClan();
        g.ClickRow(id);
    }

    /// <summary>Presses OK on the one open confirmation and returns the text it asked.</summary>
    public static string Confirm(this TestGame g)
    {
        // Fails when no dialog or more than one is open, so a test cannot confirm the wrong
        // question.
        var dlg = Assert.Single(g.Dialogs);
        // The text is taken before the click, since OK may close the dialog or open another.
        string text = dlg.消息.Text;
        g.Ui.Click(dlg.确定按钮);
        return text;
    }
}

/// <summary>
/// Covers the clan's stored data: a new game's contents, the name pools, derived figures, limits,
/// display texts and loading.
/// </summary>
public class ClanStoreTests
{
    [Fact]
    public void A_new_game_has_a_father_and_a_mother_and_a_bare_estate()
    {
        using var g = new TestGame();
        var c = JiazuData.Instance;
        Assert.Equal(("李承", "赵静"), (c.获取家族成员姓氏(1) + c.获取家族成员名称(1), c.获取家族成员姓氏(2) + c.获取家族成员名称(2)));

        // Grain and a pregnancy are left over on purpose, to show that starting afresh removes
        // them.
        c.增加家族粮食(5);
        c.新增怀孕(1, 1);
        // The parents' ages are built on the player's: 20 + 21 = 41 for the father, 20 + 23 = 43
        // for the mother.
        g.Player.设置玩家年龄(20);
        g.Random.Calls.Clear();
        // Father: 男名库[71], 21 years older, 40 left. Mother: 姓氏库[90], 女名库[30], 23 older, 64 left.
        g.Random.Enqueue(71, 21, 40, 90, 30, 23, 64);
        c.初始化数据();
        // The upper bounds are exclusive, so 72 lets index 71, the last male name, come up. The
        // father's surname needs no draw, as he takes the player's.
        Assert.Equal([(0, 72), (19, 24), (30, 65), (0, 91), (0, 31), (19, 24), (30, 65)], g.Random.Calls);
        Assert.Collection(c.家族成员列表,
            f => Assert.Equal((1, "李", "据", 41, 40, 100, 1), (f.成员序号, f.成员姓氏, f.成员名称, f.成员年龄, f.成员生命值, f.成员健康值, f.成员关系序号)),
            m => Assert.Equal((2, "佟", "萱", 43, 64, 100, 2), (m.成员序号, m.成员姓氏, m.成员名称, m.成员年龄, m.成员生命值, m.成员健康值, m.成员关系序号)));
        // The counter stands right after the two parents, ready for the next member.
        Assert.Equal(3, c.家族成员序号基数);
        Assert.Empty(c.家族怀孕列表);
        var e = Assert.Single(c.家族数据列表);
        Assert.Equal((1, 0L, 0L, 0L, 1800L, 0, 0, 0L, 0L, 0), (e.房屋等级, e.家族私田, e.家族铜钱, e.家族白银, e.家族粮食, e.农田状态, e.管家类型, e.侍卫人数, e.待缴赋税, e.待缴赋税期限));
        Assert.False(e.农田托管状态 || e.家族培养状态 || e.家族自动培养状态 || e.家族自动培养权限);
    }

    [Fact]
    public void A_second_new_game_starts_the_clan_afresh()
    {
        using var g = new TestGame();
        ClanPlay.Add(3);
        ClanPlay.Store.新增怀孕(3, 1);
        ClanPlay.Store.增加家族粮食(50);
        g.Host.Press("游戏界面_返回主界面按钮");
        g.Confirm();
        // Background 2 brings one mu of land, which is why the fresh estate below holds 1 and not
        // 0.
        g.NewGame("王", "五", 2);
        var c = ClanPlay.Store;
        Assert.Equal([1, 2], c.家族成员列表.Select(m => m.成员序号));
        Assert.Equal("王", c.获取家族成员姓氏(1));
        Assert.Empty(c.家族怀孕列表);
        Assert.Equal((3, 1800L, 1L), (c.家族成员序号基数, c.获取家族粮食(), c.获取家族私田()));
    }

    /// <summary>
    /// Duplicates count towards the sizes and make a name twice as likely, so tidying them away
    /// would shift the indexes and odds of every draw.
    /// </summary>
    [Fact]
    public void The_pools_hold_every_entry_with_their_duplicates()
    {
        using var g = new TestGame();
        var c = ClanPlay.Store;
        Assert.Equal((91, 72, 31), (c.姓氏库.Length, c.男名库.Length, c.女名库.Length));
        Assert.Equal(("佟", "据", "萱"), (c.姓氏库[^1], c.男名库[^1], c.女名库[^1]));
        Assert.Equal(2, c.姓氏库.Count(s => s == "马"));
        Assert.Equal(2, c.男名库.Count(s => s == "承"));
        Assert.Equal(2, c.男名库.Count(s => s == "彻"));
        Assert.Equal(2, c.女名库.Count(s => s == "瑶"));
        Assert.Contains("司", c.姓氏库);
        Assert.Contains("司马", c.姓氏库);
        // Keeps the order of the two-character surnames as well as their number.
        Assert.Equal(["慕容", "宇文", "夏侯", "司马", "上官", "皇甫", "公孙", "欧阳", "尉迟", "诸葛"], c.姓氏库.Where(s => s.Length == 2));
    }

    /// <summary>
    /// The exclusive bound is one less than the pool's length, so with 91 surnames the highest
    /// index is 89. A new game's parents are drawn over the whole pool instead.
    /// </summary>
    [Fact]
    public void Random_names_never_draw_the_last_entry_of_a_pool()
    {
        using var g = new TestGame();
        var c = ClanPlay.Store;
        g.Random.Calls.Clear();
        g.Random.Enqueue(89, 70, 29);
        Assert.Equal(("叶", "嵩", "宛"), (c.返回随机姓氏(), c.返回随机男名(), c.返回随机女名()));
        Assert.Equal([(0, 90), (0, 71), (0, 30)], g.Random.Calls);
    }

    [Fact]
    public void Derived_values_count_the_living_and_the_servants()
    {
        using var g = new TestGame();
        var c = ClanPlay.Store;
        // The player is not in the list but counts as one, together with the two parents.
        Assert.Equal(3, c.获取家族成员存活人数());
        ClanPlay.Add(4, life: 0);
        ClanPlay.Add(5, life: -100);
        ClanPlay.Add(6, life: 1);
        // Life of 0 or below means dead, so of the three added just the last counts: 3 + 1 = 4,
        // each eating 1 a day.
        Assert.Equal((4, 4L), (c.获取家族成员存活人数(), c.获取家族粮食日耗()));
        c.增加家族私田(10);
        Assert.Equal(80 * 4 + 40 * 10, c.获取预估赋税());

        c.家族成员列表.Clear();
        // An empty list still leaves the player to be counted and fed.
        Assert.Equal((1, 1L), (c.获取家族成员存活人数(), c.获取家族粮食日耗()));

        c.增加家族侍卫(3);
        Assert.Equal(300, c.获取家族铜钱月耗());
        // The 300 for the guards is part of each sum, so the stewards add 200, 600 and 1200. Type
        // 4 is unknown and adds nothing.
        foreach (var (type, wages) in new[] { (1, 500L), (2, 900L), (3, 1500L), (4, 300L) })
        {
            c.设置家族管家类型(type);
            Assert.Equal(wages, c.获取家族铜钱月耗());
        }
    }

    [Fact]
    public void Health_is_capped_at_100_and_has_no_floor()
    {
        using var g = new TestGame();
        var c = ClanPlay.Store;
        int a = ClanPlay.Add(5, health: 95), b = ClanPlay.Add(6, health: 1);
        // 95 + 10 stops at 100, while 1 − 2 goes on to −1, a value the status text needs to tell
        // the dying from the gravely ill.
        c.增加家族成员健康值(a, 10);
        c.扣除家族成员健康值(b, 2);
        Assert.Equal((100, -1), (c.获取家族成员健康值(a), c.获取家族成员健康值(b)));
        Assert.Equal("濒死", JiazuData.返回家族成员状态(c.获取家族成员生命值(b), c.获取家族成员健康值(b)));
    }

    [Fact]
    public void An_unknown_member_changes_nothing_and_reads_as_zero()
    {
        using var g = new TestGame();
        var c = ClanPlay.Store;
        // Comparing whole serialized saves catches a stray change anywhere in the saved state, not
        // just in the members.
        var before = SlotFiles.Serialize(CunDangManager.Instance.创建存档());
        c.增加家族成员健康值(99, 5);
        c.扣除家族成员健康值(99, 5);
        c.设置家族成员名称(99, "甲");
        Assert.Equal(before, SlotFiles.Serialize(CunDangManager.Instance.创建存档()));
        Assert.Equal(("", "", 0, 0, 0, false, false), (c.获取家族成员姓氏(99), c.获取家族成员名称(99), c.获取家族成员生命值(99), c.获取家族成员健康值(99), c.获取家族成员关系序号(99), c.获取家族成员成婚状态(99), c.获取家族成员是否存活(99)));
    }

    /// <summary>
    /// Runs the rules that draw at random one after another and compares the names under which they
    /// drew. A new draw has to be added to the list here, and a rule that no longer draws makes the
    /// test fail.
    /// </summary>
    [Fact]
    public void Every_draw_of_the_clans_rules_is_named_by_its_rule()
    {
        using var g = new TestGame();
        int wife = Add(3), daughter = Add(6, age: 16);
        Store.增加家族私田(10);
        Store.设置农田状态(农田状态码.耕种);
        // The player, the parents, the wife and the daughter already fill the 5 places of the
        // first house; grade 3 holds 15.
        Store.设置房屋等级(3);
        // Drops the draws made while the game was set up, so that just those of the rules below
        // are compared.
        g.Random.Named.Clear();
        // Fixes the draws that decide whether a rule goes on to further draws; the pregnancy, for
        // one, must come about for the next lines to find it.
        g.Random.For(JiazuManager.抽签码.传承怀孕, 0).For(JiazuManager.抽签码.健康降低, 0).For(JiazuManager.抽签码.秋收灾害, 50);

        Store.初始化游戏家族成员();
        Store.返回随机男名();
        Jm.家族事务_纳妾逻辑();
        Jm.家族操作_传承逻辑(wife);
        // One day left makes the next run of the birth rule deliver the child and draw its
        // lifespan.
        Store.家族怀孕列表[0].怀孕待产天数 = 1;
        Jm.怀孕生产逻辑();
        Jm.家族成员详情_婚配逻辑(daughter);
        Jm.家族成员健康降低逻辑();
        Jm.家族事务_医治逻辑();
        // The wife must be dead by the time the survival rule runs, as the draw for grief belongs
        // to a death.
        Member(wife).成员生命值 = 0;
        Jm.家族成员存活逻辑();
        g.SetDate(1567, 9, 15);
        Jm.家族农田秋收逻辑();

        string[] rules = ["双亲名字", "双亲年龄", "双亲寿命", "随机姓氏", "随机男名", "随机女名", "新妇年龄", "新妇寿命", "传承怀孕", "待产类别",
            "待产天数", "新生儿寿命", "女儿聘礼", "健康降低", "健康降低点数", "医治恢复", "逝世心情", "秋收灾害", "秋收亩产"];
        // Both sides are sorted and repeats dropped, so neither the order nor the number of draws
        // matters, but a missing or an extra name does.
        Assert.Equal(rules.Order(), g.Random.Named.Select(n => n.Rule.名称).Distinct().Order());
    }

    /// <summary>
    /// Life is looked at first: at 0 or below, even full health reads as dead. For the living the
    /// borders are 60, 30 and 0, each belonging to the better state.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "已逝")]
    [InlineData(-100, 0, "已逝")]
    [InlineData(5, 60, "良好")]
    [InlineData(5, 59, "抱恙")]
    [InlineData(5, 30, "抱恙")]
    [InlineData(5, 29, "重疾")]
    [InlineData(5, 0, "重疾")]
    [InlineData(5, -1, "濒死")]
    public void Member_status_reads_life_then_health(int life, int health, string status) =>
        Assert.Equal(status, JiazuData.返回家族成员状态(life, health));

    /// <summary>
    /// Each range runs one past the known codes to catch the fallback, which is an empty text for
    /// most tables, 0 for the capacity and 无 for the steward.
    /// </summary>
    [Fact]
    public void Display_tables_and_their_fallbacks()
    {
        Assert.Equal(["", "父", "母", "妻", "妾", "子", "女", ""], Enumerable.Range(0, 8).Select(JiazuData.返回家族成员关系));
        Assert.Equal(["", "草房", "砖房", "民宅", "府邸", "宫殿", ""], Enumerable.Range(0, 7).Select(JiazuData.返回房屋等级显示));
        using var g = new TestGame();
        Assert.Equal([0, 5, 10, 15, 50, 500, 0], Enumerable.Range(0, 7).Select(ClanPlay.Store.获取家族房屋可容纳人数));
        Assert.Equal(["闲置", "耕种", "出租", ""], Enumerable.Range(0, 4).Select(JiazuData.返回家族农田状态显示));
        Assert.Equal(["无", "初级管家", "中级管家", "高级管家", "无"], Enumerable.Range(0, 5).Select(JiazuData.返回家族管家类型显示));
        Assert.Equal(("已婚", "未婚"), (JiazuData.返回家族成员成婚状态显示(true), JiazuData.返回家族成员成婚状态显示(false)));
    }

    [Theory]
    [InlineData(1, 0L)]
    [InlineData(2, 1L)]
    [InlineData(3, 0L)]
    public void The_landlords_son_inherits_one_mu_of_farmland(int background, long land)
    {
        // Starts without a game, because the background has to be chosen when the new one is made.
        using var g = new TestGame(newGame: false);
        g.NewGame("张", "三", background);
        Assert.Equal(land, ClanPlay.Store.获取家族私田());
    }

    [Fact]
    public void A_save_without_an_estate_loads_with_a_fresh_one()
    {
        using var g = new TestGame();
        var old = CunDangManager.Instance.创建存档();
        // Emptying both lists imitates a save that carries no clan data at all.
        old.家族数据列表 = new();
        old.家族成员列表 = new();
        CunDangManager.Instance.设置游戏数据(old);
        Assert.Equal((1, 1800L), (ClanPlay.Store.获取房屋等级(), ClanPlay.Store.获取家族粮食()));
        g.OpenAssets();
        Assert.StartsWith("房屋等级:草房", g.Host.Text("家族资产_资产显示"));
    }
}

/// <summary>
/// Each clan window shows what it is about as it stands: after a confirmed change made in it (or in
/// a window over it), and when it opens again after a turn, with no refresh called by the rules.
/// </summary>
public class ClanBindingTests
{
    static void Turn(TestGame g) => g.Host.Press("游戏界面_完成回合按钮");

    /// <summary>
    /// The window is closed before the turn and opened after it, so the figures must come from
    /// opening and not from a window left standing. The name given is also the prefix of the close
    /// button's.
    /// </summary>
    static void Reopen(TestGame g, string window, Action<TestGame> open)
    {
        g.Host.Press(window + "_关闭按钮");
        Turn(g);
        open(g);
    }

    // What is set up, how the window is opened, what changes, what is read and what it then reads.
    static readonly Dictionary<string, (Action<TestGame> Setup, Action<TestGame> Open, Action<TestGame> Change, Func<TestGame, string> Read, string Shown)> Cases = new()
    {
        ["the list under the affairs after the physician"] = (
            g => Member(2).成员健康值 = 40, g => g.OpenAffairs(),
            g => { g.Host.Press("家族事务_医治按钮"); g.Random.For(JiazuManager.抽签码.医治恢复, 5, 6); g.Confirm(); },
            g => string.Join(" ", Rows.Select(r => RowTexts(r)[2])), "100 46"),
        ["the capacity under the details after an expulsion"] = (
            g => Add(4), g => g.OpenMember(3),
            g => { g.Host.Press("家族成员详情_驱逐按钮"); g.Confirm(); },
            g => g.Host.Text("家族界面_容纳人数显示"), "房屋容纳人数：3人/5人"),
        ["the details and the list after a rename"] = (
            _ => { }, g => g.OpenMember(2),
            g => { g.Host.Press("家族成员详情_更名按钮"); g.Host.Type("家族更名_名称输入框", "素娥"); g.Host.Press("家族更名_更名按钮"); g.Confirm(); },
            g => g.Host.Text("家族成员详情_姓名显示") + " " + RowTexts(Rows[1])[0], "赵素娥 赵素娥"),
        ["the details after a son's marriage"] = (
            g => { Add(5, age: 16); g.Player.增加玩家铜钱(10000); }, g => g.OpenMember(3),
            g => { g.Host.Press("家族成员详情_婚配按钮"); g.Confirm(); },
            g => g.Host.Text("家族成员详情_信息显示_成婚状态"), "已婚"),
        ["the affairs after trusteeship"] = (
            g => { Store.设置家族管家类型(2); Store.增加家族私田(10); }, g => g.OpenAffairs(),
            g => { g.Host.Press("家族事务_农田托管按钮"); g.Confirm(); },
            g => g.Host.Text("家族事务_信息显示"), "农田托管状态：已托管"),
        ["the ledger after a deposit"] = (
            _ => { }, g => g.OpenAssets(),
            g => { g.Host.Type("家族资产_数额输入框", "100"); g.Host.Press("家族资产_存入铜钱按钮"); g.Confirm(); },
            g => g.Host.Text("家族资产_资产显示_家族储钱"), "100文"),
        ["the ledger after the house is raised"] = (
            g => g.Player.增加玩家白银(5), g => g.OpenAssets(),
            g => { g.Host.Press("家族资产_房屋升级按钮"); g.Confirm(); },
            g => g.Host.Text("家族资产_资产显示_房屋等级"), "砖房"),
        ["the ledger opened after a day's meals"] = (
            _ => { }, g => g.OpenAssets(),
            g => Reopen(g, "家族资产界面", ClanPlay.OpenAssets),
            g => g.Host.Text("家族资产_资产显示_家族储粮"), "1797斤"),
        ["the list opened after a birth"] = (
            g => Store.家族怀孕列表.Add(new 家族怀孕属性 { 怀孕者序号 = Add(3), 怀孕待产类别 = 待产类别码.儿子, 怀孕待产天数 = 1 }), g => g.OpenClan(),
            g => Reopen(g, "家族界面", ClanPlay.OpenClan),
            g => string.Join(" ", Rows.Select(r => RowTexts(r)[3])), "父 母 妻 子"),
    };

    /// <summary>
    /// Hands over the names alone, and the test looks the rest up, so a case added to the table
    /// runs without further work. Two worked figures: the physician's draws 5 and 6 leave the
    /// father capped at 100 and take the mother from 40 to 46, and one day's meals for three people
    /// turn 1800 into 1797.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_window_shows_the_state_it_is_about_without_a_refresh(string name)
    {
        var (setup, open, change, read, shown) = Cases[name];
        using var g = new TestGame();
        setup(g);
        open(g);
        // Read with the window already open, before anything changes.
        string before = read(g);
        change(g);
        // A case whose window already showed the expected text would prove nothing, so the two
        // must differ.
        Assert.NotEqual(before, shown);
        Assert.Equal(shown, read(g));
    }
}
