/*
 * Runs the yearly tax collection directly through 国家征税逻辑 and checks what it does to prefectures,
 * treasuries and the log. OnlyPrefecture narrows the map to one Ming prefecture on 1 January, so a
 * change in the Ming treasury can be traced to that prefecture. Tests then set its level and
 * development, fix the population draw where one is expected, and compare differences before and
 * after the call. Further cases cover other dates, fallen states, single-precision rounding and
 * the emperor's report.
 */
namespace Yantian.Tests;

/// <summary>The yearly collection on 1 January: each tax level's effect on a prefecture and its revenue.</summary>
public class RealmTaxTests
{
    static GuojiaData Realm => GuojiaData.Instance;
    /// <summary>
    /// The Ming is the first entry of the list and has state number 1, which is the owner number
    /// the tests give its prefecture.
    /// </summary>
    static 国家属性 Ming => Realm.国家列表[0];

    /// <summary>One prefecture owned by the Ming, every other one handed to nobody, on 1 January.</summary>
    static 府县属性 OnlyPrefecture(TestGame g)
    {
        var cities = CityData.Instance.府县列表;
        // Ownership is cleared everywhere before one prefecture is given back; any other left with
        // the Ming would add its own revenue to the differences measured.
        foreach (var c in cities) c.占领势力序号 = 0;
        var p = cities[0];
        p.占领势力序号 = 1;
        g.SetDate(1568, 1, 1);
        return p;
    }

    /// <summary>
    /// At factor 1, copper is commerce × 100, grain is agriculture × 75,000, and silver is commerce
    /// × 11 plus 0.4 per person: 150 × 11 + 450,000 × 0.4 = 181,650. The low level halves this and
    /// the high one multiplies by 1.2. The level's changes come first, so the high level pays on
    /// commerce 147: 147 × 100 × 1.2 = 17,640. Support and order stay within 0 to 100.
    /// </summary>
    [Theory]
    // level, the state's level, draw (−1 none) | commerce, agriculture, population, support, order
    //   → population, commerce, agriculture, support, order | copper, silver, grain
    [InlineData(2, 2, -1, 150, 130, 450_000L, 50, 50, 450_000L, 150, 130, 51, 51, 15_000L, 181_650L, 9_750_000L)]
    [InlineData(2, 2, -1, 150, 130, 450_000L, 100, 100, 450_000L, 150, 130, 100, 100, 15_000L, 181_650L, 9_750_000L)]
    [InlineData(1, 2, 50, 150, 130, 450_000L, 50, 50, 450_050L, 150, 130, 53, 52, 7_500L, 90_835L, 4_875_000L)]
    [InlineData(1, 2, 75, 150, 130, 450_000L, 99, 99, 450_075L, 150, 130, 100, 100, 7_500L, 90_840L, 4_875_000L)]
    [InlineData(0, 2, 100, 150, 130, 450_000L, 50, 50, 450_100L, 150, 130, 56, 55, 0L, 0L, 0L)]
    [InlineData(0, 2, 150, 150, 130, 450_000L, 97, 98, 450_150L, 150, 130, 100, 100, 0L, 0L, 0L)]
    [InlineData(3, 2, 150, 150, 130, 450_000L, 20, 10, 449_850L, 147, 127, 0, 0, 17_640L, 217_868L, 11_430_000L)]
    [InlineData(3, 2, 100, 2, 1, 1_000L, 50, 50, 900L, 0, 0, 20, 30, 0L, 432L, 0L)]
    // outside −1…3: exempt
    [InlineData(7, 2, 120, 150, 130, 450_000L, 50, 50, 450_120L, 150, 130, 56, 55, 0L, 0L, 0L)]
    // −1 follows the state's level; 0 is exempt whatever the state's level
    [InlineData(-1, 0, 110, 150, 130, 450_000L, 50, 50, 450_110L, 150, 130, 56, 55, 0L, 0L, 0L)]
    [InlineData(-1, 2, -1, 150, 130, 450_000L, 50, 50, 450_000L, 150, 130, 51, 51, 15_000L, 181_650L, 9_750_000L)]
    [InlineData(0, 3, 100, 150, 130, 450_000L, 50, 50, 450_100L, 150, 130, 56, 55, 0L, 0L, 0L)]
    // a population below zero pays negative silver under the low and middle levels
    [InlineData(2, 2, -1, 0, 0, -1_000L, 50, 50, -1_000L, 0, 0, 51, 51, 0L, -400L, 0L)]
    [InlineData(1, 2, 50, 0, 0, -1_000L, 50, 50, -950L, 0, 0, 53, 52, 0L, -190L, 0L)]
    // development above the bound is brought back before the revenue is reckoned
    [InlineData(2, 2, -1, 320, 310, 0L, 50, 50, 0L, 300, 300, 51, 51, 30_000L, 3_300L, 22_500_000L)]
    public void Each_level_changes_the_prefecture_then_pays_by_its_factor(
        int level, int stateLevel, int draw, int commerce, int farming, long people, int support, int order,
        long peopleAfter, int commerceAfter, int farmingAfter, int supportAfter, int orderAfter, long copper, long silver, long grain)
    {
        using var g = new TestGame();
        var p = OnlyPrefecture(g);
        (p.特殊税率, p.商业发展, p.农业发展, p.人口, p.民心值, p.治安值) = (level, commerce, farming, people, support, order);
        Ming.赋税等级 = stateLevel;
        var draws = new[] { GuojiaManager.抽签码.免税人口增长, GuojiaManager.抽签码.低税人口增长, GuojiaManager.抽签码.高税人口流失 };
        // The same value is prepared for the three rules, since the level decides which one is
        // asked. With −1 nothing is fixed, as the middle level draws nothing.
        foreach (var d in draws) if (draw >= 0) g.Random.For(d, draw);
        // The treasury is not empty at the start, so revenue is measured as a difference.
        var (c0, s0, g0) = (Ming.铜钱, Ming.白银, Ming.粮食);

        GuojiaManager.Instance.国家征税逻辑();

        var asked = g.Random.Named.Where(n => draws.Contains(n.Rule)).Select(n => (n.Min, n.Max)).ToList();
        // Level −1 takes the state's level, and the expected draw follows from the result: none
        // for the middle level, 50 to 75 for the low one, and 100 to 150 otherwise, upper bounds
        // being exclusive.
        int effective = level == -1 ? stateLevel : level;
        (int, int)[] expectedDraw = effective switch { 2 => [], 1 => [(50, 76)], _ => [(100, 151)] };
        Assert.Equal(expectedDraw, asked);
        Assert.Equal((peopleAfter, commerceAfter, farmingAfter, supportAfter, orderAfter), (p.人口, p.商业发展, p.农业发展, p.民心值, p.治安值));
        Assert.Equal((copper, silver, grain), (Ming.铜钱 - c0, Ming.白银 - s0, Ming.粮食 - g0));
    }

    [Fact]
    public void The_silver_is_reckoned_in_single_precision()
    {
        // 16,777,219 people become 16,777,220 in single precision: the silver is 6,710,888, where exact
        // reckoning gives 6,710,887.6 → 6,710,887; at the high level 8,053,066 rather than 8,053,065.
        Assert.Equal((0L, 6_710_888L, 0L), GuojiaManager.府县税收(1.0f, 0, 0, 16_777_219));
        Assert.Equal((0L, 8_053_066L, 0L), GuojiaManager.府县税收(1.2f, 0, 0, 16_777_219));
        // Above 2^25 single-precision numbers lie four apart, so 33,554,435 becomes 33,554,436.
        // Times 0.4 in single precision that is about 13,421,774.6, which rounds to 13,421,775,
        // where exact reckoning gives 13,421,774.
        Assert.Equal((0L, 13_421_775L, 0L), GuojiaManager.府县税收(1.0f, 0, 0, 33_554_435));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(12, 31)]
    [InlineData(6, 1)]
    public void Nothing_changes_on_any_day_but_1_January(int month, int day)
    {
        using var g = new TestGame();
        var p = OnlyPrefecture(g);
        // An exempt prefecture would gain people, support and order and use a draw, so a
        // collection on the wrong day would show even though it brings no revenue.
        p.特殊税率 = 0;
        g.SetDate(1568, month, day);
        var before = (Ming.铜钱, Ming.白银, Ming.粮食, p.人口, p.民心值, p.治安值);
        // Counting the draws shows that the other days leave the random sequence alone too.
        int drawn = g.Random.Calls.Count;
        GuojiaManager.Instance.国家征税逻辑();
        Assert.Equal(before, (Ming.铜钱, Ming.白银, Ming.粮食, p.人口, p.民心值, p.治安值));
        Assert.Equal(drawn, g.Random.Calls.Count);
    }

    [Fact]
    public void A_fallen_state_collects_nothing_and_its_prefectures_are_left_alone_while_a_standing_one_collects()
    {
        using var g = new TestGame();
        var ming = OnlyPrefecture(g);
        (ming.商业发展, ming.农业发展, ming.人口) = (150, 130, 450_000);
        // 国家状态 false marks the state as fallen. Its 7 silver must be neither added to nor cleared.
        var fallen = new 国家属性 { 序号 = 国家码.玩家, 赋税等级 = 2, 国家状态 = false, 白银 = 7 };
        Realm.国家列表.Add(fallen);
        // Level 0 would raise people by at least 100 and support by 6, so unchanged figures prove
        // that the prefecture was skipped and not merely untaxed.
        var lost = CityData.Instance.府县列表[1];
        (lost.占领势力序号, lost.特殊税率, lost.人口, lost.民心值, lost.商业发展) = (国家码.玩家, 0, 1_000, 40, 200);
        long s0 = Ming.白银;

        GuojiaManager.Instance.国家征税逻辑();

        Assert.Equal((0L, 0L, 7L), (fallen.铜钱, fallen.粮食, fallen.白银));
        Assert.Equal((1_000L, 40, 200), (lost.人口, lost.民心值, lost.商业发展));
        Assert.Equal(181_650, Ming.白银 - s0);
    }

    [Fact]
    public void The_emperor_reads_the_three_totals_of_all_his_prefectures()
    {
        using var g = new TestGame();
        var a = OnlyPrefecture(g);
        var b = CityData.Instance.府县列表[1];
        // Both prefectures pay 15,000 copper and 9,750,000 grain, giving the report's 30,000 and
        // 19,500,000. Silver is 181,650 + 1,250 = 182,900 once the second population is made
        // negative, so a negative part lowers the total.
        foreach (var c in new[] { a, b }) (c.占领势力序号, c.特殊税率, c.商业发展, c.农业发展, c.人口) = (1, 2, 150, 130, 450_000);
        b.人口 = -1_000;   // its silver is 1,250: the total falls short of two prefectures' 181,650
        g.Player.设置玩家国家序号(1);
        g.Player.设置玩家身份序号(身份码.皇帝);
        // Earlier log text is kept so that the comparison shows the report appended once, with
        // nothing else around it.
        string log = g.LogText;

        GuojiaManager.Instance.国家征税逻辑();

        Assert.Equal(log + "\r\n国家通知：本年的税收已完成征收，请皇上御览！\r\n铜钱:<color=black>30000</color>文\r\n白银:<color=black>182900</color>两\r\n粮食:<color=black>19500000</color>斤", g.LogText);
    }

    [Theory]
    [InlineData(身份码.皇帝, true)]
    [InlineData(身份码.官员, false)]
    public void A_state_without_prefectures_adds_nothing_and_an_emperor_still_reads_three_zeros(int status, bool report)
    {
        using var g = new TestGame();
        OnlyPrefecture(g);
        // The treasury starts at 5, 6 and 7, so the zeros in the report can be told from its
        // balance. The Ming still collects from its prefecture in the same call, and none of that
        // may appear in this emperor's report.
        var own = new 国家属性 { 序号 = 国家码.玩家, 赋税等级 = 1, 国家状态 = true, 铜钱 = 5, 白银 = 6, 粮食 = 7 };
        Realm.国家列表.Add(own);
        g.Player.设置玩家国家序号(国家码.玩家);
        g.Player.设置玩家身份序号(status);
        string log = g.LogText;

        GuojiaManager.Instance.国家征税逻辑();

        Assert.Equal((5L, 6L, 7L), (own.铜钱, own.白银, own.粮食));
        Assert.Equal(report
            ? log + "\r\n国家通知：本年的税收已完成征收，请皇上御览！\r\n铜钱:<color=black>0</color>文\r\n白银:<color=black>0</color>两\r\n粮食:<color=black>0</color>斤"
            : log, g.LogText);
    }
}
