/*
 * Checks the realm's data: bounded changes to states and foreign powers, figures derived from
 * prefectures, the renaming in 1644, and saving and loading. Tests work on the GuojiaData and
 * CityData singletons that a TestGame fills, and often append a second state through
 * AddPlayerState. Prefectures count towards a state when their 占领势力序号 equals its number, so tests
 * reassign a few to get small sums. RealmDraws supplies the scripted random numbers for a new
 * game, and its order must match the order in which the game draws.
 */
namespace Yantian.Tests;

/// <summary>The draws a new game makes for the realm, each at its lower bound: every prefecture's seven, then the Ming's three.</summary>
public static class RealmDraws
{
    /// <summary>
    /// One prefecture's seven values in draw order; moving one would hand it to a different draw.
    /// </summary>
    public static readonly int[] 府县 = [300000, 20000, 90, 90, 90, 100, 130];
    /// <summary>
    /// Builds a new array on each read: 140 × 7 = 980 prefecture values, then three for the state.
    /// </summary>
    public static int[] LowerBounds => [.. Enumerable.Repeat(府县, 140).SelectMany(d => d), 90, 90, 90];
    /// <summary>
    /// Must equal the length of LowerBounds, here 983.
    /// </summary>
    public static int Count => 140 * 7 + 3;
}

public class RealmTests
{
    /// <summary>
    /// Looks up the instance at each use, so no test holds on to an earlier one.
    /// </summary>
    static GuojiaData Realm => GuojiaData.Instance;

    /// <summary>Appends a player's state the way independence will, for the rules that read a second state.</summary>
    static 国家属性 AddPlayerState(long mobile = 0)
    {
        // Number 2 follows the Ming's 1. Fields not set here keep their defaults, and the state
        // owns no prefecture until a test assigns one.
        var s = new 国家属性 { 序号 = 2, 国号 = "张", 国家状态 = true, 可调动兵力 = mobile };
        Realm.国家列表.Add(s);
        return s;
    }

    [Theory]
    [InlineData("增加国家军心", 90, 30, 100)]
    [InlineData("增加国家军心", 50, 30, 80)]
    [InlineData("扣除国家军心", 10, 30, 0)]
    [InlineData("增加国家民心", 95, 10, 100)]
    [InlineData("扣除国家民心", 40, 41, 0)]
    [InlineData("增加国家稳定", 99, 2, 100)]
    [InlineData("扣除国家稳定", 20, 50, 0)]
    [InlineData("扣除国家白银", 100, 250, -150)]
    [InlineData("扣除国家铜钱", 0, 7, -7)]
    [InlineData("扣除国家粮食", 5, 6, -1)]
    [InlineData("增加国家白银", 9_000_000_000, 9_000_000_000, 18_000_000_000)]
    [InlineData("扣除国家可调动兵力", 100, 300, 0)]
    [InlineData("增加国家可调动兵力", 100, 300, 400)]
    [InlineData("扣除外交兵力", 200_000, 300_000, 0)]
    [InlineData("增加外交兵力", 200_000, 300_000, 500_000)]
    public void Each_accessor_keeps_its_own_bound(string op, long start, long amount, long expected)
    {
        using var g = new TestGame();
        var s = Realm.国家列表[0];
        // The int copy serves the morale, support and stability arms, whose amounts are small. The
        // stores and troops take the long, since 9,000,000,000 does not fit an int.
        int n = (int)amount;
        long now = op switch
        {
            "增加国家军心" => Set(() => s.军心 = (int)start, () => Realm.增加国家军心(1, n), () => Realm.获取国家军心(1)),
            "扣除国家军心" => Set(() => s.军心 = (int)start, () => Realm.扣除国家军心(1, n), () => Realm.获取国家军心(1)),
            "增加国家民心" => Set(() => s.民心 = (int)start, () => Realm.增加国家民心(1, n), () => Realm.获取国家民心(1)),
            "扣除国家民心" => Set(() => s.民心 = (int)start, () => Realm.扣除国家民心(1, n), () => Realm.获取国家民心(1)),
            "增加国家稳定" => Set(() => s.稳定 = (int)start, () => Realm.增加国家稳定(1, n), () => Realm.获取国家稳定(1)),
            "扣除国家稳定" => Set(() => s.稳定 = (int)start, () => Realm.扣除国家稳定(1, n), () => Realm.获取国家稳定(1)),
            "扣除国家白银" => Set(() => s.白银 = start, () => Realm.扣除国家白银(1, amount), () => Realm.获取国家白银(1)),
            "增加国家白银" => Set(() => s.白银 = start, () => Realm.增加国家白银(1, amount), () => Realm.获取国家白银(1)),
            "扣除国家铜钱" => Set(() => s.铜钱 = start, () => Realm.扣除国家铜钱(1, amount), () => Realm.获取国家铜钱(1)),
            "扣除国家粮食" => Set(() => s.粮食 = start, () => Realm.扣除国家粮食(1, amount), () => Realm.获取国家粮食(1)),
            "扣除国家可调动兵力" => Set(() => Realm.设置国家可调动兵力(1, start), () => Realm.扣除国家可调动兵力(1, amount), () => Realm.获取国家可调动兵力(1)),
            "增加国家可调动兵力" => Set(() => Realm.设置国家可调动兵力(1, start), () => Realm.增加国家可调动兵力(1, amount), () => Realm.获取国家可调动兵力(1)),
            "扣除外交兵力" => Set(() => Realm.设置外交兵力(3, start), () => Realm.扣除外交兵力(3, amount), () => Realm.获取外交兵力(3)),
            "增加外交兵力" => Set(() => Realm.设置外交兵力(3, start), () => Realm.增加外交兵力(3, amount), () => Realm.获取外交兵力(3)),
            _ => throw new ArgumentException(op),
        };
        Assert.Equal(expected, now);

        // Runs the three steps strictly in order, so that the value read is the one left by the
        // operation.
        static long Set(Action setUp, Action act, Func<long> read) { setUp(); act(); return read(); }
    }

    [Fact]
    public void Unknown_numbers_read_as_nothing_and_writes_to_them_are_ignored()
    {
        using var g = new TestGame();
        // A new game has state 1 and powers 1 to 9, so 3 and 10 match nothing. The list counts
        // below show that the ignored writes created no record either.
        Realm.设置国家国号(3, "夏");
        Realm.增加国家铜钱(3, 5);
        Realm.设置外交关系序号(10, 2);
        Assert.Equal(("", 0L, false, 0, "", 0L), (Realm.获取国家国号(3), Realm.获取国家铜钱(3), Realm.获取国家状态(3), Realm.获取外交关系序号(10), Realm.获取外交名称(10), Realm.获取白银月耗(3)));
        Assert.Single(Realm.国家列表);
        Assert.Equal(9, Realm.外交列表.Count);
        // Tax levels run from 0 to 3 and relations from 1 to 2; the numbers just outside give an
        // empty string.
        Assert.Equal(["", "免税", "低税", "中税", "高税", ""], new[] { -1, 0, 1, 2, 3, 4 }.Select(GuojiaData.返回国家赋税等级名称显示));
        Assert.Equal(["", "和平", "交战", ""], new[] { 0, 1, 2, 3 }.Select(GuojiaData.返回外交关系名称显示));
    }

    [Fact]
    public void A_new_game_has_the_ming_and_nine_powers_at_peace()
    {
        // 20 and 60 answer the age and lifespan draws. The slice drops the three state values at
        // the end of LowerBounds so that 93, 100 and 91 take their place.
        using var g = new TestGame(new ScriptedRandom([20, 60, .. RealmDraws.LowerBounds[..^3], 93, 100, 91]));
        // Skips the 2 personal and 980 prefecture draws to reach the three for the state.
        Assert.Equal([(90, 101), (90, 101), (90, 101)], g.Random.Calls.Skip(2 + 140 * 7).Take(3));
        var m = Assert.Single(Realm.国家列表);
        Assert.Equal((1, "大明", 2, 5_000_000L, 200_000_000L, 2_500_000_000L, 0L, true), (m.序号, m.国号, m.赋税等级, m.铜钱, m.白银, m.粮食, m.可调动兵力, m.国家状态));
        Assert.Equal((93, 100, 91), (m.军心, m.民心, m.稳定));
        Assert.Equal(["女真诸部", "喀尔喀", "漠南", "漠西", "朝鲜王国", "日本幕府", "叶尔羌汗国", "吐鲁番汗国", "莫卧儿帝国"], Realm.外交列表.Select(f => f.名称));
        Assert.Equal(Enumerable.Range(1, 9), Realm.外交列表.Select(f => f.序号));
        Assert.Equal([200_000L, 200_000, 200_000, 200_000, 200_000, 500_000, 500_000, 500_000, 500_000], Realm.外交列表.Select(f => f.兵力));
        Assert.All(Realm.外交列表, f => Assert.True(f.关系序号 == 1 && f.存在状态));
    }

    [Fact]
    public void A_state_without_prefectures_has_no_people_and_no_ceiling()
    {
        using var g = new TestGame();
        AddPlayerState(mobile: 1001);
        // Half of 1001 mobile troops, truncated, gives a military strength of 500; the total
        // counts them in full.
        Assert.Equal((0L, 0L, 0L, 500L, 1001L), (Realm.获取国家人口(2), Realm.获取国家地方兵力(2), Realm.获取国家拥兵上限(2), Realm.获取国家军事实力(2), Realm.获取国家总兵力(2)));
        Assert.Equal(CityData.Instance.府县列表.Sum(c => c.人口), Realm.获取国家人口(1));
    }

    [Fact]
    public void Each_term_of_a_figure_is_truncated_on_its_own()
    {
        using var g = new TestGame();
        var s = AddPlayerState(mobile: 5);
        var cities = CityData.Instance.府县列表;
        (cities[0].占领势力序号, cities[0].人口, cities[0].兵力) = (2, 15, 3);
        (cities[1].占领势力序号, cities[1].人口, cities[1].兵力) = (2, 4, 4);
        (s.铜钱, s.白银, s.粮食) = (1999, 1, 999);
        // Copper counts 1 per 2000, silver 1 per 2 and grain 1 per 1000. Adding before truncating
        // would give 0.9995 + 0.5 + 0.999, about 2.5, and so 2 instead of 0.
        Assert.Equal(0, Realm.获取国家经济实力(2));
        (s.铜钱, s.白银, s.粮食) = (4000, 3, 2999);
        Assert.Equal(2 + 1 + 2, Realm.获取国家经济实力(2));
        Assert.Equal(7 / 2 + 5 / 2, Realm.获取国家军事实力(2)); // 5, where (7 + 5) / 2 would be 6
        // Economy 5, half of the 19 people truncated to 9, and military strength 5 make 19.
        Assert.Equal(5 + 19 / 2 + 5, Realm.获取国家国力(2));
        Assert.Equal(1, Realm.获取国家拥兵上限(2)); // 19 × 0.1
        // The 7 local and 5 mobile soldiers each cost one silver a month and one grain a day.
        // Copper is 0 because the player does not rule this state.
        Assert.Equal((12L, 12L, 0L), (Realm.获取白银月耗(2), Realm.获取粮食日耗(2), Realm.获取铜钱月耗(2)));
    }

    [Theory]
    [InlineData(3, 2, 2, 3000, 195)]
    [InlineData(3, 2, 1, 0, 0)]
    [InlineData(1, 1, 1, 0, 0)]
    [InlineData(2, 1, 1, 0, 0)]
    public void The_household_lives_on_the_treasury_of_the_state_its_emperor_rules(int status, int playerState, int asked, long copper, long grainSurcharge)
    {
        using var g = new TestGame();
        // The expected figures depend on this head count: 3000 copper and 195 grain are 1000 and
        // 65 for each of three members.
        Assert.Equal(3, JiazuData.Instance.获取家族成员存活人数()); // the player and both parents
        AddPlayerState(mobile: 5);
        var cities = CityData.Instance.府县列表;
        (cities[0].占领势力序号, cities[0].兵力) = (2, 7);
        g.Player.设置玩家身份序号(status);
        g.Player.设置玩家国家序号(playerState);
        // The soldiers' own upkeep is taken out first, so that the grain surcharge shows the
        // household's share alone. For state 2 this is 7 + 5 = 12.
        long soldiers = Realm.获取国家地方兵力(asked) + Realm.获取国家可调动兵力(asked);
        Assert.Equal(copper, Realm.获取铜钱月耗(asked));
        Assert.Equal(soldiers + grainSurcharge, Realm.获取粮食日耗(asked));
        Assert.Equal(soldiers, Realm.获取白银月耗(asked));
    }

    [Fact]
    public void The_22nd_of_may_1644_gives_the_players_state_the_name_qing()
    {
        using var g = new TestGame();
        // The date is set one day early because the renaming happens as the day advances to the
        // 22nd.
        g.SetDate(1644, 5, 21);
        TimeManager.Instance.时间流逝逻辑();
        // The name on screen is read after a frame has run.
        g.Host.Frame(0);
        Assert.Equal(("清", "顺治", 1), (Realm.获取国家国号(1), g.Time.纪年年号, g.Time.纪年年份));
        Assert.Equal("李守拙\r\n(清)", g.Host.Text("游戏主界面_姓名显示"));
    }

    [Fact]
    public void An_emperor_keeps_his_states_name_and_era()
    {
        using var g = new TestGame();
        AddPlayerState();
        // Both settings matter: the player must belong to state 2 and hold status 3, emperor.
        // State 1 then keeps its name as well, and the era does not change.
        g.Player.设置玩家国家序号(2);
        g.Player.设置玩家身份序号(3);
        g.SetDate(1644, 5, 21);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(("张", "大明", "隆庆"), (Realm.获取国家国号(2), Realm.获取国家国号(1), g.Time.纪年年号));
    }

    [Fact]
    public void States_powers_prefectures_and_studies_survive_a_save_and_a_load()
    {
        using var g = new TestGame();
        // The values written here differ from those of a new game, so data that was merely created
        // afresh could not pass the checks after loading.
        AddPlayerState(mobile: 77);
        Realm.设置外交关系序号(4, 2);
        Realm.设置外交存在状态(5, false);
        CityData.Instance.设置府县归属序号(9, 2);
        CityData.Instance.设置府县关系值(9, 55);
        CityData.Instance.设置府县赋税等级(9, 3);
        XueyeData.Instance.设置学业等级(4, 9);
        XueyeData.Instance.设置学业点(0);
        g.Slots.保存手动存档(1);

        // A new game in between removes the second state, so whatever is found after loading must
        // have come from the slot.
        g.Host.NewGame("王", "五", 2);
        Assert.Single(Realm.国家列表);
        g.Slots.读取存档(1);

        Assert.Equal(("张", 77L), (Realm.获取国家国号(2), Realm.获取国家可调动兵力(2)));
        Assert.Equal((2, false), (Realm.获取外交关系序号(4), Realm.获取外交存在状态(5)));
        Assert.Equal((2, 55, 3), (CityData.Instance.获取府县归属序号(9), CityData.Instance.获取府县关系值(9), CityData.Instance.获取府县赋税等级(9)));
        // Unchanged counts show that loading replaces the lists and does not append to them.
        Assert.Equal((140, 15), (CityData.Instance.府县列表.Count, CityData.Instance.省份列表.Count));
        Assert.Equal((9, 0), (XueyeData.Instance.获取学业等级(4), XueyeData.Instance.获取学业点()));
    }

    [Fact]
    public void A_save_from_before_the_realm_and_studies_were_kept_loads_with_fresh_ones()
    {
        using var g = new TestGame();
        // Empties the lists to imitate a save that lacks them, then loads the object directly
        // without going through a slot.
        var old = g.Slots.创建存档();
        (old.学业列表, old.学业点, old.国家列表, old.外交列表, old.府县列表, old.省份列表) = (new(), 0, new(), new(), new(), new());
        g.Slots.设置游戏数据(old);
        // With no studies in the save, the 0 points give way to the starting 1. In the preceding
        // test, a 0 saved together with its studies stays 0.
        Assert.Equal((6, 1), (XueyeData.Instance.学业列表.Count, XueyeData.Instance.获取学业点()));
        Assert.Equal((1, 9), (Realm.国家列表.Count, Realm.外交列表.Count));
        Assert.Equal((140, 15), (CityData.Instance.府县列表.Count, CityData.Instance.省份列表.Count));
        Assert.Equal("大明", Realm.获取国家国号(g.Player.获取玩家国家序号()));
    }
}
