namespace Yantian.Services;

/// <summary>The rewards by number: each feature registers the effect of its own at start-up.</summary>
public sealed partial class RewardManager
{
    readonly Dictionary<int, Action> 奖励效果 = new();

    /// <summary>What the reward <paramref name="编号"/> (an <see cref="奖励码"/>) does; one number has one effect, so a second registration is a fault of the build and stops the start.</summary>
    public void 登记奖励(int 编号, Action 效果)
    {
        if (!奖励效果.TryAdd(编号, 效果))
            throw new InvalidOperationException($"reward {编号} is registered twice");
    }

    /// <summary>Grants the reward of <see cref="奖励ID"/>; a number nothing registered does nothing.</summary>
    public void 发放奖励()
    {
        if (奖励效果.TryGetValue(奖励ID, out var 效果)) 效果();
    }
}
