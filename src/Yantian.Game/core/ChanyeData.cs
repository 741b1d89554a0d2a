using MessagePack;

namespace Yantian.Core;

[MessagePackObject]
public sealed class 产业属性
{
    [Key(1)] public int 序号;
    [Key(2)] public string 名称 = "";
    [Key(3)] public int 地点;
    [Key(4)] public int 等级;
    [Key(5)] public int 类型;
    [Key(6)] public int 状态;
    [Key(7)] public int 成员序号;
}

/// <summary>Family industries: the store exists, but nothing in the game opens an industry yet, so its list stays empty.</summary>
public sealed class ChanyeData
{
    public static ChanyeData Instance { get; private set; } = null!;
    public ChanyeData() => Instance = this;

    public List<产业属性> 产业列表 = new();
    public int 产业待结收益;

    public void 初始化数据()
    {
        产业列表.Clear();
        产业待结收益 = 0;
    }
}
