/*
 * Forwards the servant rules to 家族佣人: constants, fees and the hiring question come from its static
 * members, while hiring, dismissal and the daily duties run on the one instance held here, whose
 * results return unchanged.
 */
namespace Yantian.Clan;

/// <summary>The household's servants (<see cref="家族佣人"/>), under the names the game calls.</summary>
public sealed partial class JiazuManager
{
    readonly 家族佣人 佣人 = new();

    public const int 侍卫雇佣费 = 家族佣人.侍卫雇佣费;
    public const string 管家未选提示 = 家族佣人.管家未选提示;
    public const string 人数提示 = 家族佣人.人数提示;
    public static long 管家雇佣费(int 类型) => 家族佣人.管家雇佣费(类型);
    public static string? 管家雇佣询问(int 类型) => 家族佣人.管家雇佣询问(类型);
    public static long? 侍卫雇佣费用(long 人数) => 家族佣人.侍卫雇佣费用(人数);

    public bool 家族佣人_雇佣管家逻辑(int 类型) => 佣人.雇佣管家(类型);
    public bool 家族佣人_解雇管家逻辑() => 佣人.解雇管家();
    public bool 家族佣人_雇佣侍卫逻辑(long 人数) => 佣人.雇佣侍卫(人数);
    public bool 家族佣人_解雇侍卫逻辑(long 人数) => 佣人.解雇侍卫(人数);
    public void 每日管家职权逻辑() => 佣人.每日职权();
}
