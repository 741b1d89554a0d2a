using MessagePack;

namespace Yantian.Office;

/// <summary>
/// What a post's saved record holds, under one set of names for the civil and the military record:
/// 管辖 is a territory's population or a garrison's troops, 人心 its 民心 or 军心, 待批事务 its
/// 待批政务 or 待批军务. The records implement it explicitly, so nothing of it is saved.
/// </summary>
public interface I官职记录
{
    ref int 官职属地 { get; }
    ref int 管辖 { get; }
    ref int 人心 { get; }
    ref int 储备铜钱 { get; }
    ref int 储备白银 { get; }
    ref int 储备粮食 { get; }
    ref int 待批事务 { get; }
}

/// <summary>A civil post: its territory and what the official governs there.</summary>
[MessagePackObject]
public sealed class 文官属性 : I官职记录
{
    [Key(0)] public int 官职属地;
    [Key(1)] public int 人口;
    [Key(2)] public int 民心;
    [Key(3)] public int 储备铜钱;
    [Key(4)] public int 储备白银;
    [Key(5)] public int 储备粮食;
    [Key(6)] public int 待批政务;

    ref int I官职记录.官职属地 => ref 官职属地;
    ref int I官职记录.管辖 => ref 人口;
    ref int I官职记录.人心 => ref 民心;
    ref int I官职记录.储备铜钱 => ref 储备铜钱;
    ref int I官职记录.储备白银 => ref 储备白银;
    ref int I官职记录.储备粮食 => ref 储备粮食;
    ref int I官职记录.待批事务 => ref 待批政务;
}

/// <summary>A military post: its territory and the troops stationed there.</summary>
[MessagePackObject]
public sealed class 武官属性 : I官职记录
{
    [Key(0)] public int 官职属地;
    [Key(1)] public int 兵力;
    [Key(2)] public int 军心;
    [Key(3)] public int 储备铜钱;
    [Key(4)] public int 储备白银;
    [Key(5)] public int 储备粮食;
    [Key(6)] public int 待批军务;

    ref int I官职记录.官职属地 => ref 官职属地;
    ref int I官职记录.管辖 => ref 兵力;
    ref int I官职记录.人心 => ref 军心;
    ref int I官职记录.储备铜钱 => ref 储备铜钱;
    ref int I官职记录.储备白银 => ref 储备白银;
    ref int I官职记录.储备粮食 => ref 储备粮食;
    ref int I官职记录.待批事务 => ref 待批军务;
}

/// <summary>The two court factions' influence and the one the player belongs to.</summary>
[MessagePackObject]
public sealed class 官职派系属性
{
    [Key(0)] public int 第一派系势力值;
    [Key(1)] public int 第二派系势力值;
    [Key(2)] public int 我的派系;
}

/// <summary>The post systems and the player's faction, as the rules compare them.</summary>
public static class 官职体系码
{
    public const int 无 = 0;
    public const int 文官 = 1;
    public const int 武官 = 2;
}

public static class 派系码
{
    public const int 无 = 0;
    public const int 一号派系 = 1;
    public const int 二号派系 = 2;
}

public static class 爵位码
{
    public const int 无体系 = 0;
    public const int 功臣爵 = 1;
    public const int 宗室爵 = 2;
    public const int 无性质 = 0;
    public const int 流爵 = 1;
    public const int 世袭 = 2;
}

/// <summary>Where salaries go.</summary>
public static class 俸禄途径码
{
    public const int 个人 = 0;
    public const int 家族 = 1;
}

/// <summary>What can be donated for post points.</summary>
public static class 捐献码
{
    public const int 铜钱 = 1;
    public const int 白银 = 2;
    public const int 粮食 = 3;
}
