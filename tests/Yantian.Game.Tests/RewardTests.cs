namespace Yantian.Tests;

/// <summary>Rewards by number: each feature registers its own effect; the numbers are those earlier builds granted.</summary>
public sealed class RewardTests
{
    /// <summary>The whole game as a save would hold it, and the log.</summary>
    static (string Record, string Log) State(TestGame g) => (Convert.ToHexString(SaveFormat.Payload(g.Slots.创建存档())), g.LogText);

    [Theory]
    // number | the toast its effect gives
    [InlineData(2, "您成功获取此权限！")]
    [InlineData(3, "您的健康值回复至100！")]
    [InlineData(4, "领取成功！")]
    [InlineData(5, "领取成功！")]
    [InlineData(6, "您的爵位性质变为世袭！")]
    [InlineData(7, "您开启了自动培养！")]
    [InlineData(8, "您的心情值回复至100！")]
    [InlineData(9, "您成功获取出行次数*10！")]
    [InlineData(11, "您开启了自动处理事务！")]
    public void Each_registered_number_grants_its_feature_s_reward(int number, string toast)
    {
        using var g = new TestGame();
        g.Player.设置玩家健康值(40);
        g.Player.设置玩家心情值(40);
        var before = State(g);
        RewardManager.Instance.SetID(number);
        Assert.Equal([toast], g.Toasts);
        Assert.NotEqual(before, State(g));
    }

    [Theory]
    // numbers whose features have not arrived, a free ransom with no caravan asked for, and numbers no build ever used
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(0)]
    [InlineData(12)]
    public void A_number_nothing_registered_does_nothing(int number)
    {
        using var g = new TestGame();
        g.Player.设置玩家健康值(40);
        g.Player.设置玩家心情值(40);
        var before = State(g);
        RewardManager.Instance.SetID(number);
        Assert.Empty(g.Toasts);
        Assert.Equal(before, State(g));
    }

    [Fact]
    public void A_number_registers_one_effect_only()
    {
        using var g = new TestGame();
        var rewards = RewardManager.Instance;
        // The player record's rewards wired a second time, as a slip in the start-up would.
        Assert.Throws<InvalidOperationException>(() => PlayerManager.Instance.登记奖励(rewards.登记奖励));
        Assert.Throws<InvalidOperationException>(() => rewards.登记奖励(6, () => { }));
        // The first registrations stand, and a new number is taken.
        int granted = 0;
        rewards.登记奖励(12, () => granted++);
        rewards.SetID(12);
        rewards.SetID(6);
        Assert.Equal(1, granted);
        Assert.Equal(["您的爵位性质变为世袭！"], g.Toasts);
    }
}
