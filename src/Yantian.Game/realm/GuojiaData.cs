using MessagePack;

namespace Yantian.Realm;

/// <summary>The two camps a state can be: the Ming and the player's own state. State numbers are these values.</summary>
public enum 阵营序号 { 大明 = 1, 玩家 = 2 }

/// <summary>A state that rules prefectures. Keys are the field numbers.</summary>
[MessagePackObject]
public sealed class 国家属性
{
    [Key(1)] public int 序号;
    [Key(2)] public string 国号 = "";
    [Key(3)] public int 军心;
    [Key(4)] public int 民心;
    [Key(5)] public int 稳定;
    /// <summary>0 免税, 1 低税, 2 中税, 3 高税.</summary>
    [Key(6)] public int 赋税等级;
    [Key(7)] public long 铜钱;
    [Key(8)] public long 白银;
    [Key(9)] public long 粮食;
    /// <summary>False once the state has fallen.</summary>
    [Key(10)] public bool 国家状态;
    /// <summary>Troops held by the state and not garrisoned in a prefecture.</summary>
    [Key(11)] public long 可调动兵力;
}

/// <summary>A foreign power beyond the borders. Keys are the field numbers.</summary>
[MessagePackObject]
public sealed class 外交属性
{
    [Key(1)] public int 序号;
    [Key(2)] public long 兵力;
    [Key(3)] public string 名称 = "";
    /// <summary>1 和平, 2 交战.</summary>
    [Key(4)] public int 关系序号;
    /// <summary>True while independent; false once conquered.</summary>
    [Key(5)] public bool 存在状态;
}

/// <summary>
/// The states and the nine foreign powers. The figures that describe a state as a whole are
/// computed on demand from its record and the prefectures it owns. A number that no record
/// carries reads as 0, false or empty text, and writes to it do nothing.
/// </summary>
public sealed partial class GuojiaData
{
    public static GuojiaData Instance { get; private set; } = null!;
    public GuojiaData() => Instance = this;

    /// <summary>The Ming first; the player's state, once founded, second.</summary>
    public List<国家属性> 国家列表 = new();
    public List<外交属性> 外交列表 = new();

    /// <summary>Copper a month and grain a day for each living member of the player's household, when the figures carry it.</summary>
    public const long 家眷铜钱月耗 = 1000, 家眷粮食日耗 = 65;

    /// <summary>A new game: the Ming alone, owning every prefecture, at peace with nine powers.</summary>
    public void 初始化数据()
    {
        国家列表.Clear();
        var 明 = new 国家属性();
        明.序号 = (int)阵营序号.大明;
        明.国号 = "大明";
        明.赋税等级 = 2;
        明.军心 = RandomRange(GuojiaManager.抽签码.国家军心, 90, 101);
        明.可调动兵力 = 0;
        明.民心 = RandomRange(GuojiaManager.抽签码.国家民心, 90, 101);
        明.稳定 = RandomRange(GuojiaManager.抽签码.国家稳定, 90, 101);
        明.铜钱 = 5_000_000;
        明.粮食 = 2_500_000_000;
        明.白银 = 200_000_000;
        明.国家状态 = true;
        国家列表.Add(明);

        外交列表.Clear();
        新增外交(1, "女真诸部", 200_000, 1, true);
        新增外交(2, "喀尔喀", 200_000, 1, true);
        新增外交(3, "漠南", 200_000, 1, true);
        新增外交(4, "漠西", 200_000, 1, true);
        新增外交(5, "朝鲜王国", 200_000, 1, true);
        新增外交(6, "日本幕府", 500_000, 1, true);
        新增外交(7, "叶尔羌汗国", 500_000, 1, true);
        新增外交(8, "吐鲁番汗国", 500_000, 1, true);
        新增外交(9, "莫卧儿帝国", 500_000, 1, true);
    }

    /// <summary>Appends a power; a duplicate number is not checked.</summary>
    public void 新增外交(int 序号, string 名称, long 兵力, int 关系序号, bool 存在状态) =>
        外交列表.Add(new 外交属性 { 序号 = 序号, 名称 = 名称, 兵力 = 兵力, 关系序号 = 关系序号, 存在状态 = 存在状态 });

    public 国家属性? 查找国家(int 序号)
    {
        foreach (var s in 国家列表)
            if (s.序号 == 序号) return s;
        return null;
    }

    public 外交属性? 查找外交(int 序号)
    {
        foreach (var f in 外交列表)
            if (f.序号 == 序号) return f;
        return null;
    }

    // ---- states ---------------------------------------------------------------------------

    public string 获取国家国号(int 序号) => 查找国家(序号)?.国号 ?? "";
    public void 设置国家国号(int 序号, string 国号) { if (查找国家(序号) is { } s) s.国号 = 国号; }

    public int 获取国家军心(int 序号) => 查找国家(序号)?.军心 ?? 0;
    public void 增加国家军心(int 序号, int 数值) { if (查找国家(序号) is { } s) { s.军心 = 金额.加(s.军心, 数值); if (s.军心 > 100) s.军心 = 100; } }
    public void 扣除国家军心(int 序号, int 数值) { if (查找国家(序号) is { } s) { s.军心 = 金额.减(s.军心, 数值); if (s.军心 < 0) s.军心 = 0; } }

    public int 获取国家民心(int 序号) => 查找国家(序号)?.民心 ?? 0;
    public void 增加国家民心(int 序号, int 数值) { if (查找国家(序号) is { } s) { s.民心 = 金额.加(s.民心, 数值); if (s.民心 > 100) s.民心 = 100; } }
    public void 扣除国家民心(int 序号, int 数值) { if (查找国家(序号) is { } s) { s.民心 = 金额.减(s.民心, 数值); if (s.民心 < 0) s.民心 = 0; } }

    public int 获取国家稳定(int 序号) => 查找国家(序号)?.稳定 ?? 0;
    public void 增加国家稳定(int 序号, int 数值) { if (查找国家(序号) is { } s) { s.稳定 = 金额.加(s.稳定, 数值); if (s.稳定 > 100) s.稳定 = 100; } }
    public void 扣除国家稳定(int 序号, int 数值) { if (查找国家(序号) is { } s) { s.稳定 = 金额.减(s.稳定, 数值); if (s.稳定 < 0) s.稳定 = 0; } }

    public int 获取国家赋税等级(int 序号) => 查找国家(序号)?.赋税等级 ?? 0;
    public void 设置国家赋税等级(int 序号, int 等级) { if (查找国家(序号) is { } s) s.赋税等级 = 等级; }

    public long 获取国家铜钱(int 序号) => 查找国家(序号)?.铜钱 ?? 0;
    public void 增加国家铜钱(int 序号, long 数值) { if (查找国家(序号) is { } s) s.铜钱 = 金额.加(s.铜钱, 数值); }
    public void 扣除国家铜钱(int 序号, long 数值) { if (查找国家(序号) is { } s) s.铜钱 = 金额.减(s.铜钱, 数值); }

    public long 获取国家白银(int 序号) => 查找国家(序号)?.白银 ?? 0;
    public void 增加国家白银(int 序号, long 数值) { if (查找国家(序号) is { } s) s.白银 = 金额.加(s.白银, 数值); }
    public void 扣除国家白银(int 序号, long 数值) { if (查找国家(序号) is { } s) s.白银 = 金额.减(s.白银, 数值); }

    public long 获取国家粮食(int 序号) => 查找国家(序号)?.粮食 ?? 0;
    public void 增加国家粮食(int 序号, long 数值) { if (查找国家(序号) is { } s) s.粮食 = 金额.加(s.粮食, 数值); }
    public void 扣除国家粮食(int 序号, long 数值) { if (查找国家(序号) is { } s) s.粮食 = 金额.减(s.粮食, 数值); }

    public long 获取国家可调动兵力(int 序号) => 查找国家(序号)?.可调动兵力 ?? 0;
    public void 设置国家可调动兵力(int 序号, long 数值) { if (查找国家(序号) is { } s) s.可调动兵力 = 数值; }
    public void 增加国家可调动兵力(int 序号, long 数值) { if (查找国家(序号) is { } s) s.可调动兵力 = 金额.加(s.可调动兵力, 数值); }
    public void 扣除国家可调动兵力(int 序号, long 数值) { if (查找国家(序号) is { } s) { s.可调动兵力 = 金额.减(s.可调动兵力, 数值); if (s.可调动兵力 < 0) s.可调动兵力 = 0; } }

    public bool 获取国家状态(int 序号) => 查找国家(序号)?.国家状态 ?? false;
    public bool 获取国家国家状态(int 序号) => 获取国家状态(序号);

    // ---- foreign powers -------------------------------------------------------------------

    public string 获取外交名称(int 序号) => 查找外交(序号)?.名称 ?? "";
    public int 获取外交关系序号(int 序号) => 查找外交(序号)?.关系序号 ?? 0;
    public void 设置外交关系序号(int 序号, int 关系序号) { if (查找外交(序号) is { } f) f.关系序号 = 关系序号; }
    public long 获取外交兵力(int 序号) => 查找外交(序号)?.兵力 ?? 0;
    public void 设置外交兵力(int 序号, long 数值) { if (查找外交(序号) is { } f) f.兵力 = 数值; }
    public void 增加外交兵力(int 序号, long 数值) { if (查找外交(序号) is { } f) f.兵力 = 金额.加(f.兵力, 数值); }
    public void 扣除外交兵力(int 序号, long 数值) { if (查找外交(序号) is { } f) { f.兵力 = 金额.减(f.兵力, 数值); if (f.兵力 < 0) f.兵力 = 0; } }
    public bool 获取外交存在状态(int 序号) => 查找外交(序号)?.存在状态 ?? false;
    public void 设置外交存在状态(int 序号, bool 状态) { if (查找外交(序号) is { } f) f.存在状态 = 状态; }

    // ---- display names --------------------------------------------------------------------

    public static string 返回国家赋税等级名称显示(int 等级) => 等级 switch
    {
        0 => "免税",
        1 => "低税",
        2 => "中税",
        3 => "高税",
        _ => "",
    };

    public static string 返回外交关系名称显示(int 关系序号) => 关系序号 switch
    {
        1 => "和平",
        2 => "交战",
        _ => "",
    };

    // ---- figures of a state as a whole ----------------------------------------------------

    public long 获取国家人口(int 序号)
    {
        long sum = 0;
        foreach (var c in CityData.Instance.府县列表)
            if (c.占领势力序号 == 序号) sum += c.人口;
        return sum;
    }

    public long 获取国家地方兵力(int 序号)
    {
        long sum = 0;
        foreach (var c in CityData.Instance.府县列表)
            if (c.占领势力序号 == 序号) sum += c.兵力;
        return sum;
    }

    public long 获取国家总兵力(int 序号) => 金额.加(获取国家可调动兵力(序号), 获取国家地方兵力(序号));

    public long 获取国家军事实力(int 序号) => 获取国家地方兵力(序号) / 2 + 获取国家可调动兵力(序号) / 2;

    public long 获取国家经济实力(int 序号) => 获取国家铜钱(序号) / 2000 + 获取国家白银(序号) / 2 + 获取国家粮食(序号) / 1000;

    public long 获取国家国力(int 序号) => 获取国家军事实力(序号) + 获取国家人口(序号) / 2 + 获取国家经济实力(序号);

    public long 获取国家拥兵上限(int 序号) => (long)(获取国家人口(序号) * 0.1d);

    /// <summary>One 两 a month per soldier, garrisons and mobile troops alike.</summary>
    public long 获取白银月耗(int 序号) => 查找国家(序号) == null ? 0 : 获取国家地方兵力(序号) + 获取国家可调动兵力(序号);

    /// <summary>One 斤 a day per soldier, and the household's grain when the state feeds it.</summary>
    public long 获取粮食日耗(int 序号) => 获取国家地方兵力(序号) + 获取国家可调动兵力(序号) + (供养家眷(序号) ? 家眷人数() * 家眷粮食日耗 : 0);

    /// <summary>Nothing but the household's allowance, when the state keeps it.</summary>
    public long 获取铜钱月耗(int 序号) => 供养家眷(序号) ? 家眷人数() * 家眷铜钱月耗 : 0;

    /// <summary>
    /// An emperor's household lives on the treasury of the state he rules (the player's own
    /// state), so the surcharge falls on that state and on no other.
    /// </summary>
    static bool 供养家眷(int 序号)
    {
        var p = PlayerData.Instance;
        return p.有玩家 && p.获取玩家身份序号() == 身份码.皇帝 && 序号 == p.获取玩家国家序号() && Instance.查找国家(序号) != null;
    }

    static long 家眷人数() => JiazuData.Instance.获取家族成员存活人数();
}
