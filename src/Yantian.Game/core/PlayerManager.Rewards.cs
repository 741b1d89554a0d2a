namespace Yantian.Core;

/// <summary>The rewards that change the player record, and the way a reward is asked for.</summary>
public sealed partial class PlayerManager
{
    /// <summary>Asks for the reward of a number (an advertisement first); the composition root wires it to the advertising service.</summary>
    public Action<int> 请求奖励 = _ => { };

    /// <summary>Registers the player record's rewards with <paramref name="登记"/> (the advertising service's register).</summary>
    public void 登记奖励(Action<int, Action> 登记)
    {
        登记(奖励码.旬进程权限, () =>
        {
            PlayerData.Instance.设置玩家旬进程权限(true);
            GameUIManager.Instance.弹出提示("您成功获取此权限！");
        });
        登记(奖励码.免费治疗, () =>
        {
            PlayerData.Instance.设置玩家健康值(100);
            GameUIManager.Instance.弹出提示("您的健康值回复至100！");
        });
        登记(奖励码.免费回复心情, () =>
        {
            PlayerData.Instance.设置玩家心情值(100);
            GameUIManager.Instance.弹出提示("您的心情值回复至100！");
        });
    }
}
