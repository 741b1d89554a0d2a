/*
 * Carries the studies and the study point to and from the save record, and checks that record's
 * values.
 */
using static Yantian.Save.存档校验;

namespace Yantian.Growth;

public sealed partial class XueyeData : I存档部分<XueyeData>
{
    public void 写入存档记录(SaveManager 存档)
    {
        存档.学业列表 = 学业列表;
        存档.学业点 = 学业点;
    }

    /// <summary>A save from before the studies were kept gets fresh ones.</summary>
    public void 读取存档记录(SaveManager 存档)
    {
        学业列表 = 存档.学业列表 ?? new();
        学业点 = 存档.学业点;
        // This also sets the point to 1, replacing the one just read.
        if (学业列表.Count == 0) 初始化数据();
    }

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>
    /// The first failed check gives the message; null means all passed.
    /// </summary>
    public static string? 校验存档记录(SaveManager 存档) =>
        范围("学业点", 存档.学业点, 0, int.MaxValue)
        ?? 范围("学业数", 存档.学业列表.Count, 0, 100)
        ?? 不重复("学业列表", 存档.学业列表, s => s.序号)
        ?? 逐项(存档.学业列表, s => 有名("学业名称", s.名称) ?? 范围("学业等级", s.等级, 0, 最高等级));
}
