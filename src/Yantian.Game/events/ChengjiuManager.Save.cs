using static Yantian.Save.存档校验;

namespace Yantian.Events;

public sealed partial class ChengjiuManager : I存档部分<ChengjiuManager>
{
    public void 写入存档记录(SaveManager 存档) => 存档.成就列表 = 成就列表;

    /// <summary>A save from before the achievements were kept gets a fresh list, none reached.</summary>
    public void 读取存档记录(SaveManager 存档)
    {
        if (存档.成就列表 is { Count: > 0 } 列表) 成就列表 = 列表;
        else 初始化数据();
    }

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>None (from before they were kept), or the 22 achievements, numbered 1–22, each named.</summary>
    public static string? 校验存档记录(SaveManager 存档) =>
        存档.成就列表.Count == 0 ? null
        : 范围("成就数", 存档.成就列表.Count, 成就数, 成就数)
          ?? 不重复("成就列表", 存档.成就列表, c => c.序号)
          ?? 逐项(存档.成就列表, c => 范围("成就序号", c.序号, 1, 成就数) ?? 有名("成就名称", c.名称));
}
