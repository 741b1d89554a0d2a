namespace Yantian.Realm;

/// <summary>
/// The emperor's tax levels: the national level of his state, and a prefecture's special level that
/// overrides it. Both take effect at the next collection on 1 January.
/// </summary>
public sealed partial class GuojiaManager
{
    /// <summary>The levels a screen may store (免税 to 高税); a prefecture's −1, follow the state, cannot be chosen back.</summary>
    public const int 最低税级 = 0, 最高税级 = 3;

    /// <summary>The level names in the order of their numbers, as the tax drop-downs offer them.</summary>
    public static readonly string[] 税级名称 = ["免税", "低税", "中税", "高税"];

    public bool 调整全国赋税逻辑(int 等级)
    {
        if (!皇帝在位() || 等级 is < 最低税级 or > 最高税级) return false;
        G.设置国家赋税等级(我国, 等级);
        提示("调整完成！");
        return true;
    }

    /// <summary>Only a prefecture of the emperor's own state takes a level from him.</summary>
    public bool 调整地方特税逻辑(int 府县, int 等级)
    {
        if (!皇帝在位() || 等级 is < 最低税级 or > 最高税级) return false;
        if (CityData.Instance.获取府县归属序号(府县) != 我国) return false;
        CityData.Instance.设置府县赋税等级(府县, 等级);
        提示("调整完成！");
        return true;
    }

    /// <summary>The prefectures the player's state owns, in prefecture order.</summary>
    public static IEnumerable<府县属性> 本国府县() => CityData.Instance.府县列表.Where(c => c.占领势力序号 == 我国);
}
