using static Yantian.Save.存档校验;

namespace Yantian.Growth;

/// <summary>
/// The action points are the actions' part of the save record. The monthly counters are fields of
/// the player record and travel with it; their check is here, beside the limits they count to.
/// </summary>
public sealed partial class XingdongManager : I存档部分<XingdongManager>
{
    public void 写入存档记录(SaveManager 存档) => 存档.行动点 = 行动点;

    /// <summary>A save from before the actions were kept has no points: it gets a full month's.</summary>
    public void 读取存档记录(SaveManager 存档) => 行动点 = 存档.行动点 ?? 每月行动点;

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>The points 0–15, each counter within its monthly limit.</summary>
    public static string? 校验存档记录(SaveManager 存档)
    {
        if (存档.行动点 is { } 点 && 范围("行动点", 点, 0, 每月行动点) is { } 错) return 错;
        if (存档.players.Count != 1) return null;   // the player's own part refuses that
        var p = 存档.players[0];
        return 范围("行动狩猎次数", p.行动狩猎次数, 0, 3)
            ?? 范围("行动比文次数", p.行动比文次数, 0, 1)
            ?? 范围("行动比武次数", p.行动比武次数, 0, 1)
            ?? 范围("行动论剑次数", p.行动论剑次数, 0, 1)
            ?? 范围("行动赛马次数", p.行动赛马次数, 0, 1)
            ?? 范围("行动说书次数", p.行动说书次数, 0, 2)
            ?? 范围("行动健体次数", p.行动健体次数, 0, 1)
            ?? 范围("行动修身次数", p.行动修身次数, 0, 1);
    }
}
