/*
 * Carries the prefecture and province lists between the live CityData and a SaveManager, and
 * checks saved ones. A new game, or a save lacking either list, draws both afresh through 初始化列表.
 * The check is static and reads only the SaveManager, so it leaves the live lists alone.
 */
using static Yantian.Save.存档校验;

namespace Yantian.Realm;

public sealed partial class CityData : I存档部分<CityData>
{
    public void 写入存档记录(SaveManager 存档)
    {
        // Hands over the list itself; no copy is made here.
        存档.府县列表 = 府县列表;
        存档.省份列表 = 省份列表;
    }

    /// <summary>A save from before the prefectures were kept gets fresh ones.</summary>
    public void 读取存档记录(SaveManager 存档)
    {
        府县列表 = 存档.府县列表 ?? new();
        省份列表 = 存档.省份列表 ?? new();
        // One empty list rebuilds both, discarding the other, because prefectures refer to
        // provinces by number.
        if (府县列表.Count == 0 || 省份列表.Count == 0) 初始化列表();
    }

    public void 新局重置(新局 局) => 初始化列表();

    /// <summary>Each prefecture lies in a saved province and is held by a saved state; its figures are not negative.</summary>
    public static string? 校验存档记录(SaveManager 存档)
    {
        var 省份 = 存档.省份列表.Select(s => s.序号).ToHashSet();
        // With no saved states this set is empty, and the owner check below is skipped.
        var 国家 = 存档.国家列表.Select(g => g.序号).ToHashSet();
        bool 整体 = 存档.府县列表.Count > 0 && 存档.省份列表.Count > 0;
        // The first non-null message wins; null means every check passed.
        return 范围("府县数", 存档.府县列表.Count, 1, 10000)
            ?? 范围("省份数", 存档.省份列表.Count, 1, 10000)
            ?? 不重复("省份列表", 存档.省份列表, s => s.序号)
            ?? 不重复("府县列表", 存档.府县列表, c => c.序号)
            ?? 逐项(存档.省份列表, s => 有名("省份名称", s.名称))
            ?? 逐项(存档.府县列表, c =>
                有名("府县名称", c.名称)
                ?? (整体 && !省份.Contains(c.隶属省份序号) ? $"府县 {c.序号} in no saved province" : null)
                ?? (整体 && 国家.Count > 0 && !国家.Contains(c.占领势力序号) ? $"府县 {c.序号} held by no saved state" : null)
                ?? 范围("人口", c.人口, 0, long.MaxValue)
                ?? 范围("兵力", c.兵力, 0, long.MaxValue)
                ?? 范围("农业发展", c.农业发展, 0, int.MaxValue)
                ?? 范围("商业发展", c.商业发展, 0, int.MaxValue)
                ?? 范围("军心值", c.军心值, 0, int.MaxValue)
                ?? 范围("治安值", c.治安值, 0, int.MaxValue)
                ?? 范围("民心值", c.民心值, 0, int.MaxValue)
                ?? 范围("特殊税率", c.特殊税率, -1, 3));
    }
}
