namespace Yantian.Clan;

/// <summary>Members' work: on the 28th the healthy members of working age earn copper for the clan purse.</summary>
public sealed partial class JiazuManager
{
    public const int 务工日 = 28;
    public const int 务工最低健康值 = 70, 务工最小年龄 = 16, 务工最大年龄 = 60;

    /// <summary>A living member, whatever the relation, with health 70 or more and from 16 to 60 years of age.</summary>
    public static bool 可务工(家族成员属性 m) =>
        m.成员生命值 > 0 && m.成员健康值 >= 务工最低健康值 && m.成员年龄 is >= 务工最小年龄 and <= 务工最大年龄;

    public int 获取可务工成员人数() => D.家族成员列表.Count(可务工);

    /// <summary>Daily: on the 28th each able member earns 50–70 文 into the clan purse; an emperor's clan does not work.</summary>
    public void 家族成员打工逻辑()
    {
        if (P.获取玩家身份序号() == 身份码.皇帝 || TimeData.Instance.获取日期日() != 务工日) return;
        long 所得 = 0;
        for (int i = 获取可务工成员人数(); i > 0; i--) 所得 = 金额.加(所得, RandomRange(抽签码.务工所得, 50, 71));
        if (所得 <= 0) return;
        D.增加家族铜钱(所得);
        G.新增日志("家族通知：家族可务工成员近期通过务工所得铜钱<color=black>" + 所得 + "</color>文，已存入家族资产。");
    }
}
