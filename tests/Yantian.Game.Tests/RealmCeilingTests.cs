/*
 * Puts state and prefecture values at or beyond their bounds, runs the ceiling check directly or
 * by playing days, and reads the same records afterwards. The records sit in the lists of the
 * GuojiaData and CityData singletons, and the check changes them in place. Stores and prefecture
 * development have a cap but no floor, while morale, support, stability and order are held within
 * 0 to 100. The later tests cover the reach of the check, its place in the day and its effect over
 * years.
 */
namespace Yantian.Tests;

/// <summary>The daily ceiling check keeps every state and prefecture value within its bounds.</summary>
public class RealmCeilingTests
{
    [Theory]
    // state stores: capped, never floored
    [InlineData("国家", "铜钱", 10_000_000_000_000, 9_999_999_999_999)]
    [InlineData("国家", "铜钱", 9_999_999_999_999, 9_999_999_999_999)]
    [InlineData("国家", "白银", long.MaxValue, 9_999_999_999_999)]
    [InlineData("国家", "白银", -20, -20)]
    [InlineData("国家", "粮食", 9_999_999_999_998, 9_999_999_999_998)]
    [InlineData("国家", "粮食", 12_000_000_000_000, 9_999_999_999_999)]
    // state morale, support, stability: 0–100
    [InlineData("国家", "军心", 101, 100)]
    [InlineData("国家", "军心", -3, 0)]
    [InlineData("国家", "民心", 130, 100)]
    [InlineData("国家", "民心", 55, 55)]
    [InlineData("国家", "稳定", -1, 0)]
    [InlineData("国家", "稳定", 100, 100)]
    // prefecture development: capped at 300, never floored
    [InlineData("府县", "商业发展", 301, 300)]
    [InlineData("府县", "商业发展", -4, -4)]
    [InlineData("府县", "农业发展", 450, 300)]
    [InlineData("府县", "农业发展", 300, 300)]
    // prefecture morale, support, order: 0–100
    [InlineData("府县", "军心值", 112, 100)]
    [InlineData("府县", "军心值", -1, 0)]
    [InlineData("府县", "民心值", 130, 100)]
    [InlineData("府县", "民心值", 0, 0)]
    [InlineData("府县", "治安值", 101, 100)]
    [InlineData("府县", "治安值", int.MinValue, 0)]
    public void Each_value_beyond_its_bound_is_replaced_by_the_bound(string record, string field, long before, long after)
    {
        using var g = new TestGame();
        // Taking the last prefecture makes a loop that stops short of the end fail.
        object target = record == "国家" ? GuojiaData.Instance.国家列表[0] : CityData.Instance.府县列表[^1];
        var f = target.GetType().GetField(field)!;
        // The rows carry long values, but reflection won't store a boxed long in an int field, so
        // the value is first converted to the field's own type.
        f.SetValue(target, Convert.ChangeType(before, f.FieldType));
        GuojiaManager.Instance.国家资源上限判断逻辑();
        Assert.Equal(after, Convert.ToInt64(f.GetValue(target)));
    }

    [Fact]
    public void A_fallen_state_is_capped_too_and_every_record_in_the_lists_is_reached()
    {
        using var g = new TestGame();
        // The state is marked as no longer standing, so a check that skips such states would leave
        // 140 and long.MaxValue in place.
        var fallen = new 国家属性 { 序号 = 2, 国家状态 = false, 军心 = 140, 铜钱 = long.MaxValue };
        GuojiaData.Instance.国家列表.Add(fallen);
        foreach (var c in CityData.Instance.府县列表) c.治安值 = 101;
        GuojiaManager.Instance.国家资源上限判断逻辑();
        Assert.Equal((100, 9_999_999_999_999), (fallen.军心, fallen.铜钱));
        Assert.All(CityData.Instance.府县列表, c => Assert.Equal(100, c.治安值));
    }

    [Fact]
    public void Growth_past_the_ceiling_on_the_first_of_a_month_is_undone_by_the_end_of_that_day()
    {
        using var g = new TestGame();
        var first = CityData.Instance.府县列表[0];
        (first.民心值, first.军心值, first.治安值) = (100, 100, 100);
        // One day on from 31 March is 1 April, when the monthly growth runs.
        g.SetDate(1568, 3, 31);
        var asked = g.DayWith(("地方数值增长", [1, 1, 1]));
        // The range (0, 2) yields 0 or 1. With 1 scripted for each of the three values they would
        // stand at 101, so reading 100 shows that the ceiling runs after the growth on the same
        // day.
        Assert.Equal([(0, 2), (0, 2), (0, 2)], asked["地方数值增长"].Take(3));
        Assert.Equal((100, 100, 100), (first.民心值, first.军心值, first.治安值));
    }

    [Fact]
    public void After_years_of_play_no_prefecture_or_state_is_beyond_its_bounds()
    {
        using var g = new TestGame();
        Rand.Source = new SeededRandom(5);   // real draws: the monthly growth adds 0–1 to each value
        ClanPlay.Days(6 * 365);
        var cities = CityData.Instance.府县列表;
        Assert.All(cities, c =>
        {
            Assert.InRange(c.军心值, 0, 100);
            Assert.InRange(c.民心值, 0, 100);
            Assert.InRange(c.治安值, 0, 100);
        });
        // Six years of growth from 90–100 would reach about 190: the ceilings were met, not missed.
        Assert.All(cities, c => Assert.Equal(100, c.民心值));
        var ming = GuojiaData.Instance.国家列表[0];
        Assert.InRange(ming.军心, 0, 100);
        Assert.InRange(ming.民心, 0, 100);
        Assert.InRange(ming.稳定, 0, 100);
    }
}
