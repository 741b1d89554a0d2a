/*
 * Reads and overwrites eight action counts on the current player record, players[0], so a record
 * must exist before any call; on an empty list the index throws.
 */
namespace Yantian.Core;

/// <summary>The monthly counters of the player's personal actions, cleared on the first of every month.</summary>
public sealed partial class PlayerData
{
    public int 获取玩家行动狩猎次数() => P.行动狩猎次数;
    /// <summary>
    /// Stores the number as given, with no bound; counting one more action takes a read, then a
    /// write of the sum.
    /// </summary>
    public void 设置玩家行动狩猎次数(int 数值) => P.行动狩猎次数 = 数值;
    public int 获取玩家行动比文次数() => P.行动比文次数;
    public void 设置玩家行动比文次数(int 数值) => P.行动比文次数 = 数值;
    public int 获取玩家行动比武次数() => P.行动比武次数;
    public void 设置玩家行动比武次数(int 数值) => P.行动比武次数 = 数值;
    public int 获取玩家行动论剑次数() => P.行动论剑次数;
    public void 设置玩家行动论剑次数(int 数值) => P.行动论剑次数 = 数值;
    public int 获取玩家行动赛马次数() => P.行动赛马次数;
    public void 设置玩家行动赛马次数(int 数值) => P.行动赛马次数 = 数值;
    public int 获取玩家行动说书次数() => P.行动说书次数;
    public void 设置玩家行动说书次数(int 数值) => P.行动说书次数 = 数值;
    public int 获取玩家行动健体次数() => P.行动健体次数;
    public void 设置玩家行动健体次数(int 数值) => P.行动健体次数 = 数值;
    public int 获取玩家行动修身次数() => P.行动修身次数;
    public void 设置玩家行动修身次数(int 数值) => P.行动修身次数 = 数值;
}
