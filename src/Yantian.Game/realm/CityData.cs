using MessagePack;

namespace Yantian.Realm;

public enum 省份序号 { 北直隶 = 1, 南直隶, 山东, 山西, 河南, 陕西, 四川, 江西, 湖广, 浙江, 福建, 广东, 广西, 云南, 贵州 }

/// <summary>A province. Keys are the field numbers.</summary>
[MessagePackObject]
public sealed class 省份属性
{
    [Key(1)] public int 序号;
    [Key(2)] public string 名称 = "";
}

/// <summary>A prefecture. Keys are the field numbers.</summary>
[MessagePackObject]
public sealed class 府县属性
{
    [Key(1)] public int 序号;
    [Key(2)] public string 名称 = "";
    [Key(3)] public int 隶属省份序号;
    /// <summary>The owner state's number.</summary>
    [Key(4)] public int 占领势力序号;
    [Key(5)] public long 人口;
    [Key(6)] public long 兵力;
    /// <summary>0–300.</summary>
    [Key(7)] public int 农业发展;
    /// <summary>0–300.</summary>
    [Key(8)] public int 商业发展;
    [Key(9)] public int 军心值;
    [Key(10)] public int 治安值;
    [Key(11)] public int 民心值;
    /// <summary>0–3, or −1 to follow the owner's national level.</summary>
    [Key(12)] public int 特殊税率;
    /// <summary>The player's relation with the prefecture, 0–100.</summary>
    [Key(13)] public int 关系值;
}

/// <summary>
/// The 140 prefectures in 15 provinces. A number that no record carries reads as 0 or empty
/// text, and writes to it do nothing.
/// </summary>
public sealed partial class CityData
{
    public static CityData Instance { get; private set; } = null!;
    public CityData() => Instance = this;

    public List<府县属性> 府县列表 = new();
    public List<省份属性> 省份列表 = new();

    /// <summary>The prefectures of each province, in number order (the numbers run on from one province to the next).</summary>
    public static readonly (int 省份, string 府县)[] 府县表 =
    [
        (1, "顺天府、保定府、河间府、真定府、顺德府、广德府、大名府、永平府"),
        (2, "应天府、凤阳府、淮安府、扬州府、苏州府、松江府、常州府、镇江府、庐州府、安庆府、太平府、池州府、宁国府、徽州府"),
        (3, "济南府、兖州府、东昌府、青州府、莱州府、登州府"),
        (4, "太原府、平阳府、潞安府、大同府"),
        (5, "开封府、河南府、归德府、汝宁府、南阳府、怀庆府、卫辉府、彰德府"),
        (6, "西安府、凤翔府、汉中府、延安府、庆阳府、平凉府、巩昌府、临洮府"),
        (7, "成都府、保宁府、顺庆府、夔州府、重庆府、叙州府、龙安府、马湖府、遵义府"),
        (8, "南昌府、瑞州府、九江府、南康府、饶州府、广信府、建昌府、抚州府、吉安府、临江府、袁州府、赣州府、南安府"),
        (9, "武昌府、汉阳府、黄州府、承天府、辰州府、德安府、岳州府、荆州府、襄阳府、宝庆府、郧阳府、长沙府、常德府、衡州府、永州府"),
        (10, "杭州府、严州府、嘉兴府、湖州府、绍兴府、宁波府、台州府、金华府、衢州府、处州府、温州府"),
        (11, "福州府、兴化府、建宁府、延平府、汀州府、邵武府、泉州府、漳州府"),
        (12, "广州府、肇庆府、韶州府、南雄府、惠州府、潮州府、高州府、雷州府、廉州府、琼州府"),
        (13, "桂林府、平乐府、梧州府、浔州府、柳州府、庆远府、南宁府"),
        (14, "云南府、临安府、激江府、楚雄府、大理府、曲靖府、姚安府、武定府、永昌府、鹤庆府、丽江府"),
        (15, "程番府、都匀府、黎平府、思南府、思州府、镇远府、铜仁府、石阡府"),
    ];

    /// <summary>A new game: the 15 provinces, then the 140 prefectures, every one the Ming's.</summary>
    public void 初始化列表()
    {
        省份列表.Clear();
        for (int i = 1; i <= 15; i++) 新增省份(i, ((省份序号)i).ToString());
        府县列表.Clear();
        int 序号 = 1;
        foreach (var (省份, 府县) in 府县表)
            foreach (var 名称 in 府县.Split('、'))
                新增府县(序号++, 名称, 省份, (int)阵营序号.大明);
    }

    public void 新增省份(int 序号, string 名称) => 省份列表.Add(new 省份属性 { 序号 = 序号, 名称 = 名称 });

    /// <summary>Appends a prefecture; its starting values are drawn in the order population, garrison, morale, order, support, agriculture, commerce.</summary>
    public void 新增府县(int 序号, string 名称, int 省份, int 归属)
    {
        var c = new 府县属性 { 序号 = 序号, 名称 = 名称, 隶属省份序号 = 省份, 占领势力序号 = 归属 };
        c.人口 = RandomRange(CityManager.抽签码.府县人口, 300000, 600001);
        c.兵力 = RandomRange(CityManager.抽签码.府县兵力, 20000, 30001);
        c.军心值 = RandomRange(CityManager.抽签码.府县军心, 90, 101);
        c.治安值 = RandomRange(CityManager.抽签码.府县治安, 90, 101);
        c.民心值 = RandomRange(CityManager.抽签码.府县民心, 90, 101);
        c.农业发展 = RandomRange(CityManager.抽签码.府县农业, 100, 161);
        c.商业发展 = RandomRange(CityManager.抽签码.府县商业, 130, 181);
        c.特殊税率 = -1;
        c.关系值 = 0;
        府县列表.Add(c);
    }

    public 府县属性? 查找府县(int 序号)
    {
        foreach (var c in 府县列表)
            if (c.序号 == 序号) return c;
        return null;
    }

    public string 获取府县名称(int 序号) => 查找府县(序号)?.名称 ?? "";
    public long 获取府县人口(int 序号) => 查找府县(序号)?.人口 ?? 0;
    public long 获取府县兵力(int 序号) => 查找府县(序号)?.兵力 ?? 0;
    public int 获取府县农业发展(int 序号) => 查找府县(序号)?.农业发展 ?? 0;
    public int 获取府县商业发展(int 序号) => 查找府县(序号)?.商业发展 ?? 0;
    public int 获取府县军心值(int 序号) => 查找府县(序号)?.军心值 ?? 0;
    public int 获取府县民心值(int 序号) => 查找府县(序号)?.民心值 ?? 0;
    public int 获取府县治安值(int 序号) => 查找府县(序号)?.治安值 ?? 0;
    public int 获取府县关系值(int 序号) => 查找府县(序号)?.关系值 ?? 0;
    public int 获取府县隶属省份序号(int 序号) => 查找府县(序号)?.隶属省份序号 ?? 0;

    public int 获取府县赋税等级(int 序号) => 查找府县(序号)?.特殊税率 ?? 0;
    public void 设置府县赋税等级(int 序号, int 等级) { if (查找府县(序号) is { } c) c.特殊税率 = 等级; }
    public int 获取府县归属序号(int 序号) => 查找府县(序号)?.占领势力序号 ?? 0;
    public void 设置府县归属序号(int 序号, int 归属) { if (查找府县(序号) is { } c) c.占领势力序号 = 归属; }
    public void 设置府县关系值(int 序号, int 数值) { if (查找府县(序号) is { } c) c.关系值 = 数值; }
    public void 设置府县兵力(int 序号, long 数值) { if (查找府县(序号) is { } c) c.兵力 = 数值; }
    public void 增加府县兵力(int 序号, long 数值) { if (查找府县(序号) is { } c) c.兵力 = 金额.加(c.兵力, 数值); }
    public void 扣除府县兵力(int 序号, long 数值) { if (查找府县(序号) is { } c) { c.兵力 = 金额.减(c.兵力, 数值); if (c.兵力 < 0) c.兵力 = 0; } }

    public string 获取省份名称(int 序号)
    {
        foreach (var p in 省份列表)
            if (p.序号 == 序号) return p.名称;
        return "";
    }

    /// <summary>How a screen names a province: the two metropolitan areas alone, every other with 布政司.</summary>
    public string 返回省份标签显示(int 省份)
    {
        string 名称 = 获取省份名称(省份);
        return 名称.Length == 0 || 省份 is 1 or 2 ? 名称 : 名称 + "布政司";
    }

    /// <summary>The name of a prefecture's tax level; −1 means its owner's national level.</summary>
    public string 获取中央地方赋税等级名称(int 序号, int 等级)
    {
        if (等级 == -1) 等级 = GuojiaData.Instance.获取国家赋税等级(获取府县归属序号(序号));
        return GuojiaData.返回国家赋税等级名称显示(等级);
    }
}
