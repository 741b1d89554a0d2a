namespace Yantian.Core;

/// <summary>
/// The numbers of the rewards an advertisement grants. A feature asks for one by its number and
/// registers what it does where the feature lives; the numbers are those of every earlier build.
/// </summary>
public static class 奖励码
{
    public const int 复活 = 1;
    public const int 旬进程权限 = 2;
    public const int 免费治疗 = 3;
    public const int 新年礼包 = 4;
    public const int 成长礼包 = 5;
    public const int 世袭爵位 = 6;
    public const int 自动培养 = 7;
    public const int 免费回复心情 = 8;
    public const int 贸易出行次数 = 9;
    public const int 免费赎回商队 = 10;
    public const int 自动处理事务 = 11;
}
