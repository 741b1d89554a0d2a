using static Yantian.Save.存档校验;

namespace Yantian.Trade;

/// <summary>The caravans and their numbering counter are the trade store's part of the save record.</summary>
public sealed partial class MaoyiData : I存档部分<MaoyiData>
{
    public void 写入存档记录(SaveManager 存档)
    {
        存档.贸易列表 = 贸易列表;
        存档.贸易商队序号基数 = 贸易商队序号基数;
    }

    /// <summary>A save from before the caravans were kept has none, and numbering starts at 1.</summary>
    public void 读取存档记录(SaveManager 存档)
    {
        贸易列表 = 存档.贸易列表;
        贸易商队序号基数 = 存档.贸易商队序号基数 ?? 1;
    }

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>At most 30 caravans, numbered below the counter without repeats, each within its bounds.</summary>
    public static string? 校验存档记录(SaveManager 存档)
    {
        var 列表 = 存档.贸易列表;
        int 基数 = 存档.贸易商队序号基数 ?? 1;
        return 范围("贸易商队序号基数", 基数, 1, int.MaxValue)
            ?? 范围("商队数", 列表.Count, 0, 最多商队)
            ?? 不重复("贸易列表", 列表, c => c.序号)
            ?? 逐项(列表, c => 范围("商队序号", c.序号, 1, 基数 - 1)
                ?? 范围("商队成员", c.成员, 0, 30)
                ?? 范围("商队护卫", c.护卫, 0, 30 - c.成员)
                ?? 范围("商队货物价值", c.货物价值, 0, 货物上限)
                ?? 范围("商队状态", c.状态, 商队状态码.待命, 商队状态码.被劫)
                ?? 范围("商队目的地", c.目的地, 目的地码.无, 目的地码.塞外诸部)
                ?? 范围("商队头领序号", c.头领序号, 0, int.MaxValue)
                ?? 范围("商队头领能力", c.头领能力, 0, int.MaxValue)
                ?? 范围("商队被劫剩余期限", c.被劫剩余期限, 0, 31)
                ?? 范围("商队剩余期限", c.商队剩余期限, 0, int.MaxValue)
                ?? 范围("商队被劫赎金", c.被劫赎金, 0, 货物上限));
    }
}
