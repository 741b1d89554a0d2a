/*
 * Tests the copper that clan members earn by working on the 28th of the month. Each test reduces
 * the clan to known members, lets one day run through the schedule, then reads the clan's chest,
 * the log and the draws made under the earnings rule. One draw is made for each member who works,
 * so counting the draws also counts the workers.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

public class ClanWorkTests
{
    static readonly 抽签 Earnings = JiazuManager.抽签码.务工所得;

    /// <summary>The clan reduced to the given members, then the day before the given day of the month.</summary>
    static void Clan(TestGame g, params (int Relation, int Age, int Health, int Life)[] members)
    {
        // The parents go too, as they could be of working age and add draws of their own.
        Store.家族成员列表.Clear();
        foreach (var (r, a, h, l) in members) Add(r, age: a, health: h, life: l);
        // Sets the 27th, so the next day is the 28th; a test that needs another date sets it again
        // afterwards.
        g.SetDate(1568, 4, 27);
    }

    static string Line(long copper) => "家族通知：家族可务工成员近期通过务工所得铜钱<color=black>" + copper + "</color>文，已存入家族资产。";

    /// <summary>
    /// Both ages, 16 and 60, and health 70 are included; one step beyond any of them shuts the
    /// member out.
    /// </summary>
    [Theory]
    // relation | age | health | years to live | works
    [InlineData(5, 16, 100, 30, true)]
    [InlineData(1, 60, 100, 30, true)]
    [InlineData(6, 30, 70, 30, true)]    // a daughter works as well
    [InlineData(4, 30, 100, 30, true)]
    [InlineData(5, 15, 100, 30, false)]
    [InlineData(2, 61, 100, 30, false)]
    [InlineData(3, 30, 69, 30, false)]
    public void Each_member_of_sixteen_to_sixty_with_health_seventy_earns_on_the_28th(int relation, int age, int health, int life, bool works)
    {
        using var g = new TestGame();
        // The first member works in all cases, so the total is 55 alone or 55 + 66 = 121.
        Clan(g, (5, 30, 100, 30), (relation, age, health, life));
        long before = Store.获取家族铜钱();
        g.Random.For(Earnings, 55, 66);
        Day();
        Assert.Equal(works ? 2 : 1, g.Random.Count(Earnings));
        long earned = works ? 121 : 55;
        Assert.Equal(before + earned, Store.获取家族铜钱());
        Assert.EndsWith(Line(earned), g.Gui.日志内容);
    }

    [Fact]
    public void A_dead_member_earns_nothing()
    {
        using var g = new TestGame();
        Clan(g, (5, 30, 100, 30), (5, 30, 100, 30));
        Store.家族成员列表[1].成员生命值 = 0;
        Day();
        Assert.Equal(1, g.Random.Count(Earnings));
    }

    [Fact]
    public void Three_workers_earn_one_draw_of_50_to_70_each()
    {
        using var g = new TestGame();
        Clan(g, (1, 50, 100, 30), (3, 30, 100, 30), (5, 20, 100, 30));
        long before = Store.获取家族铜钱();
        g.Random.For(Earnings, 50, 70, 64);
        Day();
        // The upper bound is exclusive, so 71 lets 70 come up.
        Assert.Equal([(50, 71), (50, 71), (50, 71)], g.Random.Named.Where(c => c.Rule == Earnings).Select(c => (c.Min, c.Max)));
        Assert.Equal(before + 184, Store.获取家族铜钱());
        // The text after the first piece counts the notices: one line for the whole clan, with the
        // sum 50 + 70 + 64 = 184, and not one per worker.
        Assert.Single(g.Gui.日志内容.Split("家族通知：家族可务工成员").Skip(1));
        Assert.EndsWith(Line(184), g.Gui.日志内容);
    }

    [Theory]
    [InlineData(3, 28, 100)]   // an emperor's clan does not work
    [InlineData(1, 27, 100)]   // only the 28th
    [InlineData(1, 29, 100)]
    [InlineData(1, 28, 69)]    // every member of working age below 70 health
    public void No_earnings_no_line(int identity, int day, int health)
    {
        using var g = new TestGame();
        Clan(g, (1, 50, health, 30), (3, 30, health, 30));
        // Replaces the date set by the helper, so that the day about to run is the one under test.
        g.SetDate(1568, 4, day - 1);
        g.Player.设置玩家身份序号(identity);
        long before = Store.获取家族铜钱();
        Day();
        Assert.Equal(0, g.Random.Count(Earnings));
        Assert.Equal(before, Store.获取家族铜钱());
        Assert.DoesNotContain("务工", g.Gui.日志内容);
    }
}
