namespace Yantian.Core;

/// <summary>The player's own steps of the daily schedule.</summary>
public sealed partial class PlayerManager
{
    /// <summary>On the 1st of a month: mood falls by 1–2.</summary>
    public void 玩家心情降低逻辑() => PlayerData.Instance.扣除玩家心情值(RandomRange(抽签码.玩家心情降低, 1, 3));

    /// <summary>On the 1st, 10th and 20th: health falls by 1–2.</summary>
    public void 玩家健康降低逻辑() => PlayerData.Instance.扣除玩家健康值(RandomRange(抽签码.玩家健康降低, 1, 3));
}
