namespace Yantian.Chronicle;

/// <summary>
/// The figures a year's record keeps, by their place in <see cref="纪事年录属性.数值"/>. The first
/// twelve are kept every year; the state's five only while the player is emperor (a shorter record
/// otherwise). A place is never moved or reused, so an older record keeps its meaning.
/// </summary>
public static class 纪事指标码
{
    public const int 铜钱 = 0, 白银 = 1, 家族铜钱 = 2, 家族白银 = 3, 家族粮食 = 4, 家族农田 = 5, 健康 = 6, 心情 = 7,
        声望 = 8, 官品 = 9, 爵位 = 10, 家族人口 = 11,
        国家铜钱 = 12, 国家白银 = 13, 国家粮食 = 14, 国家人口 = 15, 国家兵力 = 16;
    /// <summary>How many figures every year keeps; the state's follow only for an emperor.</summary>
    public const int 常记数 = 12;
    public const int 总数 = 17;
}

/// <summary>One figure the chronicle can draw: its tab's word, its unit, and what the tooltip says moves it.</summary>
public sealed record 纪事指标(int 码, string 名称, string 单位, string 说明);

/// <summary>The kinds of moment that mark a life (<see cref="纪事要事属性.类别"/>).</summary>
public static class 要事类别码
{
    public const int 婚姻 = 1, 出生 = 2, 逝世 = 3, 官职 = 4, 爵位 = 5, 自立 = 6, 战事 = 7, 继承 = 8;
    public const int 最小 = 婚姻, 最大 = 继承;

    /// <summary>The word a moment's kind is shown with.</summary>
    public static string 名称(int 类别) => 类别 switch
    {
        婚姻 => "婚姻", 出生 => "添丁", 逝世 => "丧事", 官职 => "仕途", 爵位 => "爵位", 自立 => "自立", 战事 => "兵事", 继承 => "承嗣",
        _ => "",
    };
}
