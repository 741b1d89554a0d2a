/*
 * Checks the arithmetic and starting values of the player record, with the health of a clan member
 * alongside for comparison. The operations differ in their limits: the player's health and mood
 * are clamped to 0 and 100, a member's health has a cap but no floor, and money, fame and merit
 * may go negative or grow large. Extreme arguments show that results stop at a bound and do not
 * wrap. Names shown for codes are checked with values outside their range, which give an empty
 * text.
 */
namespace Yantian.Tests;

public class PlayerDataTests
{
    [Theory]
    // operation, starting value, argument, value afterwards
    [InlineData("增加健康", 90, 30, 100)]
    [InlineData("增加健康", 50, 30, 80)]
    [InlineData("扣除健康", 100, 150, 0)]
    [InlineData("扣除健康", 40, 15, 25)]
    [InlineData("增加心情", 0, 150, 100)]
    [InlineData("扣除心情", 3, 5, 0)]
    [InlineData("扣除生命", 0, 1, 0)]
    [InlineData("扣除生命", 10, 3, 7)]
    [InlineData("设置健康", 50, 150, 150)] // setters never clamp
    // a huge argument meets the bound instead of wrapping past it
    [InlineData("增加健康", 1, int.MaxValue, 100)]
    [InlineData("增加心情", 100, int.MaxValue, 100)]
    [InlineData("扣除健康", 0, int.MaxValue, 0)]
    [InlineData("扣除心情", -5, int.MaxValue, 0)]
    [InlineData("扣除生命", -1, int.MaxValue, 0)]
    public void Clamped_operations_store_then_clamp(string op, int start, int arg, int expected)
    {
        using var g = new TestGame();
        // The operation's name selects three delegates, to set the start, apply the change and
        // read the result, so one body serves all the cases.
        var p = g.Player;
        (Action<int> set, Action<int> apply, Func<int> get) = op switch
        {
            "增加健康" => ((Action<int>)p.设置玩家健康值, (Action<int>)p.增加玩家健康值, (Func<int>)p.获取玩家健康值),
            "扣除健康" => (p.设置玩家健康值, p.扣除玩家健康值, p.获取玩家健康值),
            "设置健康" => (p.设置玩家健康值, p.设置玩家健康值, p.获取玩家健康值),
            "增加心情" => (p.设置玩家心情值, p.增加玩家心情值, p.获取玩家心情值),
            "扣除心情" => (p.设置玩家心情值, p.扣除玩家心情值, p.获取玩家心情值),
            "扣除生命" => (p.设置玩家生命值, p.扣除玩家生命值, p.获取玩家生命值),
            _ => throw new ArgumentException(op),
        };
        set(start);
        // In plain int arithmetic 1 + int.MaxValue would wrap to a negative number and be clamped
        // to 0, not to the expected 100.
        apply(arg);
        Assert.Equal(expected, get());
    }

    /// <summary>
    /// The last two cases reach the limits of int: −10 − int.MaxValue is held at int.MinValue, and
    /// deducting int.MinValue from 100 is held at int.MaxValue, so a deduction is not capped at
    /// 100.
    /// </summary>
    [Theory]
    // operation, starting health, argument, health afterwards: capped at 100, no floor, never wrapped
    [InlineData("增加", 95, 10, 100)]
    [InlineData("增加", 1, int.MaxValue, 100)]
    [InlineData("增加", -50, int.MaxValue, 100)]
    [InlineData("扣除", 1, 2, -1)]
    [InlineData("扣除", -10, int.MaxValue, int.MinValue)]
    [InlineData("扣除", 100, int.MinValue, int.MaxValue)]
    public void A_members_health_is_capped_at_100_and_never_wraps(string op, int start, int arg, int expected)
    {
        using var g = new TestGame();
        var c = JiazuData.Instance;
        var m = c.查找家族成员(1)!;
        // Written straight to the member, so the start can lie below zero.
        m.成员健康值 = start;
        if (op == "增加") c.增加家族成员健康值(1, arg);
        else c.扣除家族成员健康值(1, arg);
        Assert.Equal(expected, m.成员健康值);
    }

    [Fact]
    public void Money_and_merit_are_unbounded()
    {
        using var g = new TestGame();
        var p = g.Player;
        // Deducts 300 more than the player owns, so the balance must end at −300 and not stop at
        // 0.
        p.扣除玩家铜钱(p.获取玩家铜钱() + 300);
        p.扣除玩家白银(long.MaxValue / 2);
        p.扣除玩家声望值(5);
        p.增加玩家功勋值(int.MaxValue / 2);
        Assert.Equal(-300, p.获取玩家铜钱());
        Assert.Equal(-(long.MaxValue / 2), p.获取玩家白银());
        Assert.Equal(-5, p.获取玩家声望值());
        Assert.Equal(int.MaxValue / 2, p.获取玩家功勋值());
    }

    [Fact]
    public void A_new_record_has_its_starting_values_and_draws_age_before_lifespan()
    {
        using var g = new TestGame();
        // Creating the game has already made named draws, so they are cleared to leave only those
        // of the new record.
        g.Random.Named.Clear();
        g.Random.Enqueue(24, 72);
        var p = g.Player;
        p.初始化数据("甲", "乙");
        // Upper bounds are exclusive, so 24 and 72 are the highest age and lifespan that can be
        // drawn. The order matters because queued numbers are handed out in turn.
        Assert.Equal([(PlayerData.抽签码.玩家年龄, 19, 25), (PlayerData.抽签码.玩家生命值, 58, 73)], g.Random.Named);
        Assert.Equal(24, p.获取玩家年龄());
        Assert.Equal(72, p.获取玩家生命值());
        Assert.Equal((700L, 0L, 100, 100, 1, 1), (p.获取玩家铜钱(), p.获取玩家白银(), p.获取玩家健康值(), p.获取玩家心情值(), p.获取玩家国家序号(), p.获取玩家身份序号()));
        Assert.Equal((4, 1), (p.获取玩家贸易出行次数(), p.获取玩家贸易通行文书()));
        Assert.True(p.获取玩家可否免费获取贸易次数状态());
        Assert.True(p.获取玩家可否提取府库());
        Assert.True(p.获取玩家存活状态());
        Assert.False(p.获取玩家旬进程权限());
        // Initialising again replaces the earlier record and does not add a second one.
        Assert.Single(p.players);
    }

    /// <summary>
    /// The surname and given name are joined without trimming, so typed spaces are kept.
    /// </summary>
    [Fact]
    public void Names_are_taken_as_typed()
    {
        using var g = new TestGame();
        g.Player.初始化数据(" 欧阳", "修 ");
        Assert.Equal(" 欧阳修 ", g.Player.获取玩家姓名());
    }

    [Theory]
    [InlineData(1, "百姓")]
    [InlineData(2, "官员")]
    [InlineData(3, "皇帝")]
    [InlineData(0, "")]
    [InlineData(4, "")]
    public void Status_names(int status, string name) => Assert.Equal(name, PlayerData.返回身份名称(status));

    /// <summary>
    /// Types 1 to 5 are the valid range, tested at its ends and middle, and give 无 for an item
    /// without a name; types outside it give an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "无")]
    [InlineData(3, 99, "无")]
    [InlineData(5, 0, "无")]
    [InlineData(0, 0, "")]
    [InlineData(6, 0, "")]
    public void Equipment_names(int type, int item, string name) => Assert.Equal(name, PlayerData.返回装备名称显示(type, item));

    /// <summary>
    /// Route 2 is unknown and has no name, matching the settlement, which pays nothing for it.
    /// </summary>
    [Fact]
    public void Salary_route_and_seal_names()
    {
        Assert.Equal(("个人", "家族", ""), (PlayerData.返回玩家俸禄发放途径显示(0), PlayerData.返回玩家俸禄发放途径显示(1), PlayerData.返回玩家俸禄发放途径显示(2)));
        Assert.Equal(("拥有", "未拥有"), (PlayerData.返回传国玉玺拥有状态名称(true), PlayerData.返回传国玉玺拥有状态名称(false)));
    }
}
