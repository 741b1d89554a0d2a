using MessagePack;

namespace Yantian.Trade;

/// <summary>One trade caravan. Keys are the field numbers.</summary>
[MessagePackObject]
public sealed class 贸易属性
{
    [Key(1)] public int 序号;
    /// <summary>Traders; at least 10 to form or travel.</summary>
    [Key(2)] public int 成员;
    [Key(3)] public int 护卫;
    /// <summary>Copper value of the loaded goods, 0 to 1,000,000.</summary>
    [Key(4)] public int 货物价值;
    /// <summary>A <see cref="目的地码"/>; 0 while at home.</summary>
    [Key(5)] public int 目的地;
    /// <summary>A <see cref="商队状态码"/>.</summary>
    [Key(6)] public int 状态;
    /// <summary>0 a hired stranger ("NPC"), otherwise a clan member's 成员序号.</summary>
    [Key(7)] public int 头领序号;
    [Key(8)] public int 头领能力;
    [Key(9)] public int 被劫剩余期限;
    [Key(10)] public int 商队剩余期限;
    [Key(11)] public int 被劫赎金;
}

/// <summary>A caravan's state.</summary>
public static class 商队状态码
{
    public const int 待命 = 0, 出行 = 1, 被劫 = 2;
}

/// <summary>Where a caravan travels.</summary>
public static class 目的地码
{
    public const int 无 = 0, 东洋诸国 = 1, 南洋诸国 = 2, 西域诸国 = 3, 塞外诸部 = 4;
}

/// <summary>A destination's constants: journey days, the daily encounter roll's upper bound (an encounter on 0), the robbers' draw, the bonus rate and the dispatch question's words.</summary>
public readonly record struct 目的地定义(int 序号, string 名称, int 天数, int 遇劫上限, int 劫匪下限, int 劫匪上限, double 加成, string 风险, string 收益);

/// <summary>The player's caravans, in formation order, and the next caravan number (never reused).</summary>
public sealed partial class MaoyiData
{
    public static MaoyiData Instance { get; private set; } = null!;

    public const int 最多商队 = 30;
    public const int 货物上限 = 1000000;
    public const int 雇佣领队能力 = 20;

    public List<贸易属性> 贸易列表 = new();
    public int 贸易商队序号基数 = 1;

    public MaoyiData() => Instance = this;

    public static readonly IReadOnlyList<目的地定义> 目的地表 =
    [
        new(目的地码.东洋诸国, "东洋诸国", 100, 51, 1, 15, 0.05, "较低", "较低"),
        new(目的地码.南洋诸国, "南洋诸国", 100, 41, 4, 22, 0.10, "一般", "一般"),
        new(目的地码.西域诸国, "西域诸国", 160, 21, 10, 26, 0.18, "极高", "较高"),
        new(目的地码.塞外诸部, "塞外诸部", 60, 31, 8, 24, 0.10, "较高", "一般"),
    ];

    public static 目的地定义? 查找目的地(int 序号) => 序号 >= 1 && 序号 <= 目的地表.Count ? 目的地表[序号 - 1] : null;

    public void 初始化数据()
    {
        贸易商队序号基数 = 1;
        贸易列表 = new();
    }

    /// <summary>The next caravan number; the counter moves on, so a number is never given twice.</summary>
    public int 获取贸易商队序号基数() => 贸易商队序号基数++;

    public void 新增商队(int 序号, int 成员, int 护卫, int 货物价值, int 目的地, int 状态, int 头领序号, int 头领能力) =>
        贸易列表.Add(new 贸易属性
        {
            序号 = 序号, 成员 = 成员, 护卫 = 护卫, 货物价值 = 货物价值, 目的地 = 目的地,
            状态 = 状态, 头领序号 = 头领序号, 头领能力 = 头领能力,
        });

    public 贸易属性? 查找商队(int 序号) => 贸易列表.Find(c => c.序号 == 序号);
    public void 删除商队(int 序号) { if (查找商队(序号) is { } c) 贸易列表.Remove(c); }

    public int 获取商队待命数量() => 贸易列表.Count(c => c.状态 == 商队状态码.待命);
    public int 获取商队出行数量() => 贸易列表.Count(c => c.状态 == 商队状态码.出行);
    public int 获取商队被劫数量() => 贸易列表.Count(c => c.状态 == 商队状态码.被劫);
    public int 获取商队总数量() => 贸易列表.Count;

    /// <summary>Whether the member leads no caravan.</summary>
    public bool 获取商队领队可用状态(int 序号) => !贸易列表.Any(c => c.头领序号 == 序号);

    public static string 返回贸易目的地名称(int 序号) => 序号 == 目的地码.无 ? "无" : 查找目的地(序号)?.名称 ?? "";

    public static string 返回贸易状态名称(int 序号) => 序号 switch
    {
        商队状态码.待命 => "待命",
        商队状态码.出行 => "出行",
        商队状态码.被劫 => "被劫",
        _ => "",
    };

    public static string 返回商队领队名称(int 头领序号) => 头领序号 == 0 ? "NPC"
        : JiazuData.Instance.获取家族成员姓氏(头领序号) + JiazuData.Instance.获取家族成员名称(头领序号);

    public static int 返回商队领队商业能力(int 头领序号) => 头领序号 == 0 ? 雇佣领队能力 : JiazuData.Instance.获取家族成员商业能力(头领序号);

    int 取(int 序号, Func<贸易属性, int> f) => 查找商队(序号) is { } c ? f(c) : 0;
    void 设(int 序号, Action<贸易属性> f) { if (查找商队(序号) is { } c) f(c); }

    public void 设置商队成员人数(int 序号, int v) => 设(序号, c => c.成员 = v);
    public int 获取商队成员(int 序号) => 取(序号, c => c.成员);
    public void 设置商队护卫人数(int 序号, int v) => 设(序号, c => c.护卫 = v);
    public int 获取商队护卫(int 序号) => 取(序号, c => c.护卫);
    public void 设置商队货物总值(int 序号, int v) => 设(序号, c => c.货物价值 = v);
    public int 获取商队货物总值(int 序号) => 取(序号, c => c.货物价值);
    public void 设置商队目的地(int 序号, int v) => 设(序号, c => c.目的地 = v);
    public int 获取商队目的地序号(int 序号) => 取(序号, c => c.目的地);
    public void 设置商队状态(int 序号, int v) => 设(序号, c => c.状态 = v);
    public int 获取商队状态序号(int 序号) => 取(序号, c => c.状态);
    public void 设置商队领队序号(int 序号, int v) => 设(序号, c => c.头领序号 = v);
    public int 获取商队领队序号(int 序号) => 取(序号, c => c.头领序号);
    public void 设置商队领队商业能力(int 序号, int v) => 设(序号, c => c.头领能力 = v);
    public int 获取商队领队能力(int 序号) => 取(序号, c => c.头领能力);
    public void 设置商队被劫剩余期限(int 序号, int v) => 设(序号, c => c.被劫剩余期限 = v);
    public int 获取商队被劫期限(int 序号) => 取(序号, c => c.被劫剩余期限);
    public void 设置商队商队剩余期限(int 序号, int v) => 设(序号, c => c.商队剩余期限 = v);
    public int 获取商队剩余期限(int 序号) => 取(序号, c => c.商队剩余期限);
    public void 设置商队被劫赎金(int 序号, int v) => 设(序号, c => c.被劫赎金 = v);
    public int 获取商队被劫赎金(int 序号) => 取(序号, c => c.被劫赎金);
}
