using MessagePack;

namespace Yantian.Growth;

/// <summary>One of the player's studies. Keys are the field numbers.</summary>
[MessagePackObject]
public sealed class 学业属性
{
    [Key(1)] public int 序号;
    [Key(2)] public string 名称 = "";
    /// <summary>0–15.</summary>
    [Key(3)] public int 等级;
    [Key(4)] public string 介绍 = "";
    /// <summary>Always empty; a callback is never saved.</summary>
    [IgnoreMember] public Action? 方法;
}

/// <summary>
/// The six studies and the study point. A level costs one point and copper that grows with the
/// level; the point is set back to 1 on the first of every month.
/// </summary>
public sealed partial class XueyeData
{
    public static XueyeData Instance { get; private set; } = null!;
    public XueyeData() => Instance = this;

    public const int 最高等级 = 15;

    public List<学业属性> 学业列表 = new();
    public int 学业点;

    /// <summary>A new game: one point and every study at level 0. There is no study number 3.</summary>
    public void 初始化数据()
    {
        学业点 = 1;
        学业列表.Clear();
        新增学业(1, "经商", 0, "提高商队收益", null);
        新增学业(2, "剑术", 0, "提高你的剑术", null);
        新增学业(4, "骑术", 0, "提高你的骑术", null);
        新增学业(5, "话术", 0, "提高你的话术", null);
        新增学业(6, "文学", 0, "提高你的学术", null);
        新增学业(7, "武学", 0, "提高你的武力", null);
    }

    public void 新增学业(int 序号, string 名称, int 等级, string 介绍, Action? 方法) =>
        学业列表.Add(new 学业属性 { 序号 = 序号, 名称 = 名称, 等级 = 等级, 介绍 = 介绍, 方法 = 方法 });

    public 学业属性? 查找学业(int 学业序号)
    {
        foreach (var s in 学业列表)
            if (s.序号 == 学业序号) return s;
        return null;
    }

    public int 获取学业点() => 学业点;
    public void 设置学业点(int 点数) => 学业点 = 点数;

    public int 获取学业等级(int 学业序号) => 查找学业(学业序号)?.等级 ?? 0;
    public string 获取学业名称(int 学业序号) => 查找学业(学业序号)?.名称 ?? "";

    public void 设置学业等级(int 学业序号, int 等级)
    {
        if (查找学业(学业序号) is { } s) s.等级 = 等级;
    }

    /// <summary>Copper for the next level: 100 for 0 → 1, 1500 for 14 → 15.</summary>
    public int 获取学业学习费用(int 学业序号) => 查找学业(学业序号) is { } s ? 100 * s.等级 + 100 : 0;
}
