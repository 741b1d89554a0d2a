/*
 * Joins fixed rule text with the day, counts, cost and flags passed in, keeping nothing between
 * calls.
 */
namespace Yantian.Core;

/// <summary>What the training panel's figures and switches say when hovered.</summary>
public static partial class 悬浮说明
{
    /// <summary>
    /// 日 is only printed; 可培养 alone decides the answer.
    /// </summary>
    public static string 培养状态(bool 可培养, int 日) =>
        "今日可否对子嗣进行集体培养，现为" + 族黑(可培养 ? "是" : "否") + "（今日为本月" + 日 + "日）。\r\n" +
        "每月初十、二十开放一次，当日培养过或自动培养已用去便关闭，当日未用亦于日终关闭。";

    public static string 自动培养状态(bool 开启, bool 有权限) =>
        "自动培养现" + 族黑(开启 ? "已开启" : "未开启") + "。\r\n" +
        "开启后每月初十、二十自动为符合条件的子嗣培养一次，不收培养费用。\r\n" +
        (有权限 ? "您已获得权限，可随时开启或关闭。" : "尚无开启权限，观看广告即可获得并开启。");

    /// <summary>
    /// 费用 is printed as given, so callers must pass 20 × 人数: 3 children, 60文.
    /// </summary>
    public static string 培养子嗣人数(int 人数, long 费用) =>
        "可培养的子嗣：在世、年满6岁且不过15岁的儿子，女儿不在其列。\r\n现有" + 族黑(人数) + "人，集体培养一次需铜钱" +
        族黑(费用) + "文（每人20文）。每次为每人随机一项能力+1–2点。";

    public static string 务工人数(int 人数) =>
        "可务工成员：在世、健康值不低于70、年龄16–60岁的家族成员，不论亲疏。\r\n现有" + 族黑(人数) + "人。\r\n" +
        "每月二十八日每人务工所得铜钱50–70文，存入家族储钱；身为皇帝时家族不再务工。";
}
