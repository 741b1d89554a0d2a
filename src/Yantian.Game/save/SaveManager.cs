using MessagePack;

namespace Yantian.Save;

/// <summary>
/// Everything that makes up a game, written to and read from a slot as one record. Keys are the
/// field numbers: a store added later takes a new number, so older saves keep loading.
/// </summary>
[MessagePackObject]
public sealed class SaveManager
{
    [Key(1)] public List<玩家属性> players = new();
    [Key(2)] public List<学业属性> 学业列表 = new();
    [Key(3)] public List<国家属性> 国家列表 = new();
    [Key(4)] public List<府县属性> 府县列表 = new();
    [Key(5)] public List<省份属性> 省份列表 = new();
    [Key(6)] public List<家族数据属性> 家族数据列表 = new();
    [Key(7)] public List<家族成员属性> 家族成员列表 = new();
    [Key(8)] public int 家族成员序号基数;
    [Key(9)] public int 日期年;
    [Key(10)] public int 日期月;
    [Key(11)] public int 日期日;
    [Key(12)] public int 推送次数;
    [Key(13)] public int 学业点;
    [Key(14)] public List<Yantian.Market.农田买入属性> 农田买入列表 = new();
    [Key(15)] public int 农田买入序号基数;
    [Key(16)] public long 粮食价格;
    [Key(18)] public int 银钱比例;
    [Key(19)] public int 钱庄兑换券;
    [Key(20)] public List<Yantian.Market.钱庄存款属性> 钱庄存款列表 = new();
    [Key(21)] public int 钱庄存入序号基数;
    [Key(22)] public List<Yantian.Market.钱庄借款属性> 钱庄借款数据 = new();
    [Key(23)] public List<产业属性> 产业列表 = new();
    [Key(24)] public int 产业待结收益;
    [Key(27)] public List<家族怀孕属性> 家族怀孕列表 = new();
    [Key(29)] public int 纪年年份;
    [Key(30)] public string 纪年年号 = "";
    [Key(31)] public List<文官属性> 文官数据 = new();
    [Key(32)] public List<武官属性> 武官数据 = new();
    [Key(33)] public List<官职派系属性> 官职派系数据 = new();
    [Key(34)] public List<外交属性> 外交列表 = new();
    /// <summary>The actions' points left this month; missing in a save from before the actions were kept.</summary>
    [Key(35)] public int? 行动点;
    [Key(45)] public List<成就属性> 成就列表 = new();
    /// <summary>The caravans; missing in a save from before they were kept.</summary>
    [Key(55)] public List<Yantian.Trade.贸易属性> 贸易列表 = new();
    /// <summary>The next caravan number; missing in a save from before the caravans were kept.</summary>
    [Key(56)] public int? 贸易商队序号基数;
    /// <summary>The family's yearly figures; missing in a save from before the chronicle was kept.</summary>
    [Key(57)] public List<Yantian.Chronicle.纪事年录属性> 纪事年录列表 = new();
    /// <summary>The moments of the family's lives, compressed; missing in a save from before the chronicle was kept.</summary>
    [Key(58)] public byte[] 纪事要事 = [];
    /// <summary>The last twelve finished months' logs, the newest first.</summary>
    [Key(59)] public List<Yantian.Chronicle.纪事往月属性> 纪事往月列表 = new();
    /// <summary>The earlier heads of the family.</summary>
    [Key(60)] public List<Yantian.Chronicle.纪事先祖属性> 纪事先祖列表 = new();
    /// <summary>The present head's generation; missing in a save from before the chronicle was kept (the first).</summary>
    [Key(61)] public int? 纪事代数;
    /// <summary>The present head's death waiting for an heir: none while he lives, one once he has died.</summary>
    [Key(62)] public List<Yantian.Chronicle.纪事先祖属性> 纪事待录先祖 = new();
}
