/*
 * Moves the states and foreign powers between the running game and a save, and checks a save's two
 * lists for counts, unique numbers, names and ranges.
 */
using static Yantian.Save.存档校验;

namespace Yantian.Realm;

public sealed partial class GuojiaData : I存档部分<GuojiaData>
{
    public void 写入存档记录(SaveManager 存档)
    {
        存档.国家列表 = 国家列表;
        存档.外交列表 = 外交列表;
    }

    /// <summary>A save from before the realm was kept gets fresh states and powers.</summary>
    public void 读取存档记录(SaveManager 存档)
    {
        国家列表 = 存档.国家列表 ?? new();
        外交列表 = 存档.外交列表 ?? new();
        // One empty list is enough to rebuild both, because 初始化数据 clears and refills them
        // together.
        if (国家列表.Count == 0 || 外交列表.Count == 0) 初始化数据();
    }

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>
    /// The checks chain through ??, so the first complaint is returned and the rest are not run;
    /// null means all passed. Relation 0 is accepted and displays as blank.
    /// </summary>
    public static string? 校验存档记录(SaveManager 存档) =>
        范围("国家数", 存档.国家列表.Count, 1, 1000)
        ?? 范围("外交数", 存档.外交列表.Count, 1, 1000)
        ?? 不重复("国家列表", 存档.国家列表, g => g.序号)
        ?? 不重复("外交列表", 存档.外交列表, f => f.序号)
        ?? 逐项(存档.国家列表, g =>
            有名("国号", g.国号)
            ?? 范围("国家序号", g.序号, 1, int.MaxValue)
            ?? 范围("军心", g.军心, 0, int.MaxValue)
            ?? 范围("民心", g.民心, 0, int.MaxValue)
            ?? 范围("稳定", g.稳定, 0, int.MaxValue)
            ?? 范围("可调动兵力", g.可调动兵力, 0, long.MaxValue))
        ?? 逐项(存档.外交列表, f => 有名("外交名称", f.名称) ?? 范围("外交兵力", f.兵力, 0, long.MaxValue) ?? 范围("关系序号", f.关系序号, 0, 2));
}
