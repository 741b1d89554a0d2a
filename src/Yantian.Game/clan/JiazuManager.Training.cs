namespace Yantian.Clan;

/// <summary>
/// Training the sons: on the 10th and the 20th one collective training (20 文 a head) or, once the
/// advertisement granted it, the free automatic training raises one random ability of every son
/// aged 6 to 15 by 1 or 2 points.
/// </summary>
public sealed partial class JiazuManager
{
    /// <summary>What the collective training costs for each son.</summary>
    public const int 每人培养费用 = 20;
    public const int 培养最小年龄 = 6, 培养最大年龄 = 15;

    const string 不可集体培养提示 = "当前不可集体培养！";
    const string 暂无子嗣提示 = "暂无符合条件的子嗣！";

    /// <summary>A living son from 6 to 15 years of age.</summary>
    public static bool 可培养(家族成员属性 m) =>
        m.成员关系序号 == 成员关系码.子 && m.成员生命值 > 0 && m.成员年龄 is >= 培养最小年龄 and <= 培养最大年龄;

    public int 获取符合培养子嗣人数() => D.家族成员列表.Count(可培养);

    /// <summary>The sons a training reaches, in list order.</summary>
    public static IEnumerable<家族成员属性> 符合培养子嗣() => D.家族成员列表.Where(可培养);

    /// <summary>The collective training's cost for <paramref name="人数"/> sons; capped rather than wrapped.</summary>
    public static long 集体培养费用(int 人数) => 金额.乘(每人培养费用, 人数) ?? long.MaxValue;

    static bool 今日可培养() => TimeData.Instance.获取日期日() is 10 or 20;

    /// <summary>Daily: the window is open on the 10th and the 20th only, and closes at the end of the day.</summary>
    public void 家族培养状态判断逻辑() => D.设置家族培养状态(今日可培养());

    /// <summary>Every eligible son in list order: one random ability (military, political, commercial) + 1–2.</summary>
    void 培养一次()
    {
        foreach (var m in 符合培养子嗣().ToList())
        {
            switch (RandomRange(抽签码.培养能力, 1, 4))
            {
                case 1: m.军事能力 = 加点(m.军事能力); break;
                case 2: m.政治能力 = 加点(m.政治能力); break;
                case 3: m.商业能力 = 加点(m.商业能力); break;
            }
        }
        static int 加点(int 能力) => (int)Math.Min(int.MaxValue, (long)能力 + RandomRange(抽签码.培养点数, 1, 3));
    }

    /// <summary>The collective training's refusals before its question; null when it may be asked.</summary>
    string? 集体培养拒绝()
    {
        if (!今日可培养()) return 不可集体培养提示;
        if (获取符合培养子嗣人数() == 0) return 暂无子嗣提示;
        if (!D.获取家族培养状态()) return "您已经培养过了！";
        return null;
    }

    /// <summary>
    /// The confirmed collective training. The sons are counted again here: one may have come of age
    /// or died since the question, and the cost is that of the sons trained.
    /// </summary>
    public bool 家族培养_集体培养逻辑()
    {
        if (!D.获取家族培养状态()) { 提示(不可集体培养提示); return false; }
        int 人数 = 获取符合培养子嗣人数();
        if (人数 == 0) { 提示(暂无子嗣提示); return false; }
        long 费用 = 集体培养费用(人数);
        if (P.获取玩家铜钱() < 费用) { 提示(铜钱不足提示); return false; }
        P.扣除玩家铜钱(费用);
        D.设置家族培养状态(false);
        培养一次();
        提示("集体培养完成！");
        return true;
    }

    /// <summary>
    /// The confirmed switch: without the privilege it starts the advertisement (reward 7); with it,
    /// automatic training becomes what the question named, <paramref name="开启"/>, whatever it is now.
    /// </summary>
    public void 开关家族自动培养逻辑(bool 开启)
    {
        if (!D.获取家族自动培养权限())
        {
            RewardManager.Instance.SetID(奖励码.自动培养);
            return;
        }
        D.设置家族自动培养状态(开启);
        提示(开启 ? "您开启了自动培养！" : "您关闭了自动培养！");
    }

    /// <summary>Reward 7: the privilege granted and automatic training switched on.</summary>
    void 自动培养奖励()
    {
        D.设置家族自动培养权限(true);
        D.设置家族自动培养状态(true);
        提示("您开启了自动培养！");
    }

    /// <summary>Daily, after the members' survival: on the 10th and the 20th automatic training uses the window for free.</summary>
    public void 家族自动培养逻辑()
    {
        if (!今日可培养() || !D.获取家族自动培养状态() || 获取符合培养子嗣人数() == 0 || !D.获取家族培养状态()) return;
        D.设置家族培养状态(false);
        培养一次();
        G.新增日志("家族通知：自动培养完成。");
    }
}
