/*
 * Moves the player list between play and a save, refills it for a new game, and checks a save's
 * player record, giving null or the first problem found.
 */
using static Yantian.Save.存档校验;

namespace Yantian.Core;

public sealed partial class PlayerData : I存档部分<PlayerData>
{
    /// <summary>
    /// Passes the list itself, not a copy made here.
    /// </summary>
    public void 写入存档记录(SaveManager 存档) => 存档.players = players;
    public void 读取存档记录(SaveManager 存档) => players = 存档.players;

    public void 新局重置(新局 局) => 初始化数据(局.姓氏, 局.名称);

    /// <summary>Exactly one player, with values the rules keep: health and mood 0–100, lifespan and age not negative, a saved state.</summary>
    public static string? 校验存档记录(SaveManager 存档)
    {
        // Has to come first, since the next step indexes the list.
        if (存档.players.Count != 1) return $"{存档.players.Count} players";
        var p = 存档.players[0];
        // The ?? chain stops at the first message, so later checks run only while earlier ones
        // give null; with no states saved, only state 1, a new record's default, passes.
        return 有名("玩家姓氏", p.玩家姓氏)
            ?? 有名("玩家名称", p.玩家名称)
            ?? 范围("年龄", p.年龄, 0, 300)
            ?? 范围("健康值", p.健康值, 0, 100)
            ?? 范围("心情值", p.心情值, 0, 100)
            ?? 范围("生命值", p.生命值, 0, 1000)
            ?? 范围("身份序号", p.身份序号, 1, 3)
            ?? 范围("官职体系序号", p.官职体系序号, 0, 2)
            ?? 范围("官职等级序号", p.官职等级序号, 0, 18)
            ?? 范围("爵位体系序号", p.爵位体系序号, 0, 2)
            ?? 范围("爵位等级序号", p.爵位等级序号, 0, 8)
            ?? (存档.国家列表.Count == 0 ? 范围("国家序号", p.国家序号, 1, 1)
                : 存档.国家列表.Any(g => g.序号 == p.国家序号) ? null : $"the player's state {p.国家序号} is not saved");
    }
}
