using static Yantian.Market.街市;

namespace Yantian.Market;

/// <summary>A paid size: its question, its price, what it restores and the toast that says so.</summary>
public sealed record 疗养(string 问题, long 花费, int 回复, string 完成提示);

/// <summary>
/// A shop that restores one of the player's values: the clinic health, the theatre mood. Three
/// sizes for copper, or the value in full for an advertisement watched (the reward does it).
/// </summary>
public sealed class 疗养铺
{
    /// <summary>The shop's buttons: 1–3 the paid sizes, then the free one.</summary>
    public const int 免费种类 = 4;
    public const int 免费治疗奖励 = 奖励码.免费治疗, 免费回复奖励 = 奖励码.免费回复心情;

    public static readonly 疗养[] 医馆项目 =
    [
        new("您确定要花费铜钱*200文回复20点健康值吗？", 200, 20, "治疗完成！健康值+20"),
        new("您确定要花费铜钱*500文回复50点健康值吗？", 500, 50, "治疗完成！健康值+50"),
        new("您确定要花费铜钱*888文回复100点健康值吗？", 888, 100, "治疗完成！健康值+100"),
    ];

    public static readonly 疗养[] 戏院项目 =
    [
        new("您确定要花费铜钱*100文回复20点心情值吗？", 100, 20, "听曲完成！心情值+20"),
        new("您确定要花费铜钱*250文回复50点心情值吗？", 250, 50, "听戏完成！心情值+50"),
        new("您确定要花费铜钱*488文回复100点心情值吗？", 488, 100, "听戏完成！心情值+100"),
    ];

    public static 疗养铺 医馆() => new(医馆项目, v => P.增加玩家健康值(v), "您确定要通过观看广告免费治疗吗？", 免费治疗奖励);
    public static 疗养铺 戏院() => new(戏院项目, v => P.增加玩家心情值(v), "您确定要通过观看广告免费回复吗？", 免费回复奖励);

    public IReadOnlyList<疗养> 项目 { get; }
    readonly Action<int> 回复;
    readonly string 免费问题;
    readonly int 免费奖励;

    /// <param name="回复">Raises the value the shop sells, capped at 100.</param>
    public 疗养铺(IReadOnlyList<疗养> 项目, Action<int> 回复, string 免费问题, int 免费奖励) =>
        (this.项目, this.回复, this.免费问题, this.免费奖励) = (项目, 回复, 免费问题, 免费奖励);

    /// <summary>A button of the shop: the question of its size; a size the shop has not, nothing.</summary>
    public void 一级方法(int 种类)
    {
        if (种类 >= 1 && 种类 <= 项目.Count) 确认(项目[种类 - 1].问题, () => 付费(种类));
        else if (种类 == 免费种类) 确认(免费问题, 免费);
    }

    /// <summary>Paid size 1–3: the full price, then the gain up to the cap of 100.</summary>
    public void 付费(int 种类)
    {
        var 项 = 项目[种类 - 1];
        if (P.获取玩家铜钱() < 项.花费) { 提示(铜钱不足提示); return; }
        P.扣除玩家铜钱(项.花费);
        回复(项.回复);
        提示(项.完成提示);
    }

    /// <summary>The advertisement's reward restores the value in full once it is watched.</summary>
    public void 免费() => RewardManager.Instance.SetID(免费奖励);
}
