namespace Yantian.Market;

/// <summary>The clinic sells health and the theatre mood, in three sizes for copper or in full for an advertisement watched.</summary>
public sealed partial class JieshiManager
{
    public const int 免费治疗奖励 = 奖励码.免费治疗, 免费回复奖励 = 奖励码.免费回复心情;

    /// <summary>A paid size: its question, its price, what it restores and the toast that says so.</summary>
    public sealed record 疗养(string 问题, long 花费, int 回复, string 完成提示);

    public static readonly 疗养[] 医馆疗养 =
    [
        new("您确定要花费铜钱*200文回复20点健康值吗？", 200, 20, "治疗完成！健康值+20"),
        new("您确定要花费铜钱*500文回复50点健康值吗？", 500, 50, "治疗完成！健康值+50"),
        new("您确定要花费铜钱*888文回复100点健康值吗？", 888, 100, "治疗完成！健康值+100"),
    ];

    public static readonly 疗养[] 戏院疗养 =
    [
        new("您确定要花费铜钱*100文回复20点心情值吗？", 100, 20, "听曲完成！心情值+20"),
        new("您确定要花费铜钱*250文回复50点心情值吗？", 250, 50, "听戏完成！心情值+50"),
        new("您确定要花费铜钱*488文回复100点心情值吗？", 488, 100, "听戏完成！心情值+100"),
    ];

    /// <summary>The clinic's four buttons: 1–3 the paid treatments, 4 the free one.</summary>
    public void 街市医馆_一级方法(int 种类)
    {
        if (种类 is >= 1 and <= 3) 确认(医馆疗养[种类 - 1].问题, () => 付费疗养(医馆疗养[种类 - 1], P.增加玩家健康值));
        else if (种类 == 4) 确认("您确定要通过观看广告免费治疗吗？", 街市医馆_免费治疗逻辑);
    }

    /// <summary>The theatre's four buttons: 1–3 the paid performances, 4 the free one.</summary>
    public void 街市戏院_一级方法(int 种类)
    {
        if (种类 is >= 1 and <= 3) 确认(戏院疗养[种类 - 1].问题, () => 付费疗养(戏院疗养[种类 - 1], P.增加玩家心情值));
        else if (种类 == 4) 确认("您确定要通过观看广告免费回复吗？", 街市戏院_免费回复逻辑);
    }

    public void 街市医馆_普通治疗逻辑() => 付费疗养(医馆疗养[0], P.增加玩家健康值);
    public void 街市医馆_中度治疗逻辑() => 付费疗养(医馆疗养[1], P.增加玩家健康值);
    public void 街市医馆_精心治疗逻辑() => 付费疗养(医馆疗养[2], P.增加玩家健康值);
    public void 街市戏院_听首曲子逻辑() => 付费疗养(戏院疗养[0], P.增加玩家心情值);
    public void 街市戏院_听场大戏逻辑() => 付费疗养(戏院疗养[1], P.增加玩家心情值);
    public void 街市戏院_包场听戏逻辑() => 付费疗养(戏院疗养[2], P.增加玩家心情值);

    public void 街市医馆_免费治疗逻辑() => RewardManager.Instance.SetID(免费治疗奖励);
    public void 街市戏院_免费回复逻辑() => RewardManager.Instance.SetID(免费回复奖励);

    /// <summary>The full price, then the gain up to the cap of 100.</summary>
    static void 付费疗养(疗养 项, Action<int> 回复)
    {
        if (P.获取玩家铜钱() < 项.花费) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(项.花费);
        回复(项.回复);
        提示(项.完成提示);
    }
}
