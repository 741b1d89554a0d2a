using static Yantian.Office.GuanjueManager;

namespace Yantian.Office;

/// <summary>
/// What the civil and the military post differ in: their words, the study entry asks, the player's
/// points they earn, the governed figure a new post starts with and how it moves each day, and
/// their two duty events.
/// </summary>
public sealed record 官职名目(
    int 体系,
    string 事务,   // 政务 / 军务
    string 点名,   // 政绩值 / 军功值
    string 心名,   // 民心 / 军心
    string 管辖名, // 人口 / 兵力
    string 为谁,   // whom a year's service was for: 百姓 / 军队
    int 学业,
    Func<PlayerData, int> 取点,
    Action<PlayerData, int> 设点,
    Func<int> 初始管辖,
    Func<int, int, int> 每日管辖,   // (governed, grade) → governed after the day
    Action 事件一,
    Action 事件二)
{
    const int 文学 = 6, 武学 = 7;

    /// <summary>A territory whose population grows by 5–8 a day.</summary>
    public static readonly 官职名目 文官 = new(官职体系码.文官, "政务", "政绩值", "民心", "人口", "百姓", 文学,
        p => p.获取玩家政绩值(), (p, v) => p.设置玩家政绩值(v),
        () => RandomRange(抽签码.属地人口, 18000, 60001),
        (人口, _) => 金额.加(人口, RandomRange(抽签码.人口增长, 5, 9)),
        () => EventManager.Instance.触发事件5(), () => EventManager.Instance.触发事件6());

    /// <summary>A garrison of 200 at first, then 600 men a grade.</summary>
    public static readonly 官职名目 武官 = new(官职体系码.武官, "军务", "军功值", "军心", "兵力", "军队", 武学,
        p => p.获取玩家军功值(), (p, v) => p.设置玩家军功值(v),
        () => 200,
        (_, 品级) => 品级 * 600,
        () => EventManager.Instance.触发事件7(), () => EventManager.Instance.触发事件8());
}

/// <summary>
/// One post, civil or military: its saved record (territory, the people or troops it governs, their
/// morale, the reserves, the pending affairs) and the rules on it. The player's points it earns are
/// the system's own (<see cref="官职名目.取点"/>).
/// </summary>
public abstract class 官职(官职名目 名目)
{
    public 官职名目 名目 { get; } = 名目;
    public int 体系 => 名目.体系;

    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    /// <summary>The post's record. A missing one reads as zeros and a write to it goes to a throwaway record, so nothing throws before a post is taken.</summary>
    protected abstract I官职记录 记录 { get; }

    /// <summary>Replaces the saved records by one new record and gives it.</summary>
    protected abstract I官职记录 换新记录();

    public int 官职属地 { get => 记录.官职属地; set => 记录.官职属地 = value; }
    /// <summary>The territory's population, or the garrison's troops.</summary>
    public int 管辖 { get => 记录.管辖; set => 记录.管辖 = value; }
    /// <summary>民心 or 军心, 0–100.</summary>
    public int 人心 { get => 记录.人心; set => 记录.人心 = value; }
    public int 储备铜钱 { get => 记录.储备铜钱; set => 记录.储备铜钱 = value; }
    public int 储备白银 { get => 记录.储备白银; set => 记录.储备白银 = value; }
    public int 储备粮食 { get => 记录.储备粮食; set => 记录.储备粮食 = value; }
    public int 待批事务 { get => 记录.待批事务; set => 记录.待批事务 = value; }

    /// <summary>Morale rises no further than 100 …</summary>
    public void 增加人心(int v)
    {
        ref int 心 = ref 记录.人心;
        心 = (int)Math.Min(100, 心 + (long)v);
    }

    /// <summary>… and falls no lower than 0.</summary>
    public void 扣除人心(int v)
    {
        ref int 心 = ref 记录.人心;
        心 = (int)Math.Max(0, 心 - (long)v);
    }

    public void 增加储备白银(int v) => 储备白银 = 金额.加(储备白银, v);
    public void 扣除储备白银(int v) => 储备白银 = 金额.加(储备白银, -(long)v);

    // ---- the player's points of this system ------------------------------------------------

    public int 官职点 => 名目.取点(P);

    /// <summary>Adds points, stopping at the field's limit.</summary>
    public void 增加官职点(long 点) => 名目.设点(P, 金额.加(官职点, 点));

    /// <summary>Takes the given share of the points (rounded down).</summary>
    public void 扣除官职点(float 比例) => 名目.设点(P, 金额.减(官职点, 金额.份额(官职点, 比例)));

    // ---- rules -----------------------------------------------------------------------------

    /// <summary>A new post: territory (and a civil post's population) drawn afresh, full morale and reserves, one affair waiting.</summary>
    public void 初始化记录()
    {
        int 属地 = RandomRange(抽签码.官职属地, 1, 141);
        int 管辖 = 名目.初始管辖();
        var r = 换新记录();
        r.官职属地 = 属地;
        r.管辖 = 管辖;
        r.人心 = 100;
        r.储备铜钱 = 1000000;
        r.储备白银 = 50000;
        r.储备粮食 = 50000;
        r.待批事务 = 1;
    }

    /// <summary>Daily: a civil territory grows by 5–8; a garrison is grade × 600 strong.</summary>
    public void 每日更新管辖(int 品级) => 管辖 = 名目.每日管辖(管辖, 品级);

    /// <summary>Day 1: on New Year the silver reserve is set to 150000; every month morale gains 1.</summary>
    public void 月初(bool 新年)
    {
        if (新年) 储备白银 = 150000;
        增加人心(1);
    }

    /// <summary>Day 1: two to four new affairs arrive.</summary>
    public void 新增事务()
    {
        待批事务 = 金额.加(待批事务, RandomRange(抽签码.新增事务, 2, 5));
        G.新增日志("官职通知：启禀大人，您有新的事务待批阅。");
    }

    /// <summary>One affair by hand: 5–7 points, and a 1-in-31 chance of a duty event.</summary>
    public void 批阅()
    {
        if (待批事务 <= 0) { G.弹出提示("您没有未批阅的" + 名目.事务 + "！"); return; }
        待批事务 -= 1;
        int 点 = RandomRange(抽签码.批阅得点, 5, 8);
        增加官职点(点);
        G.弹出提示("批阅完成！ " + 名目.点名 + "+" + 点);
        触发任务事件();
    }

    public void 触发任务事件()
    {
        if (RandomRange(抽签码.任务事件, 0, 31) != 0) return;
        if (RandomRange(抽签码.任务事件种类, 1, 3) == 1) 名目.事件一();
        else 名目.事件二();
    }

    /// <summary>Every pending affair handled at 7 points each, with no duty events.</summary>
    public void 自动处理()
    {
        int 件 = 待批事务;
        if (件 <= 0) return;
        long 点 = 7L * 件;
        待批事务 = 0;
        增加官职点(点);
        G.新增日志("官职通知：已自动为您处理所有" + 名目.事务 + "，获得" + 名目.点名 + "*<color=black>" + 点 + "</color>");
    }

    /// <summary>New Year: grade + 6 to grade + 11 merit, unless last year's morale fell below 50.</summary>
    public void 每年功勋(int 品级)
    {
        if (人心 < 50)
        {
            G.新增日志("官职通知：您在官职属地的" + 名目.心名 + "过低【低于50】，今年未获得功勋值。");
            return;
        }
        int 增加 = RandomRange(抽签码.每年功勋, 品级 + 6, 品级 + 12);
        P.增加玩家功勋值(增加);
        G.新增日志("官职通知：朝廷肯定了您在过去一年对国家和" + 名目.为谁 + "的贡献，功勋值+<color=black>" + 增加 + "</color>。");
    }
}

/// <summary>A post over its saved records of type <typeparamref name="T"/>: at most one, and the first is the post's.</summary>
public sealed class 官职<T>(官职名目 名目) : 官职(名目) where T : class, I官职记录, new()
{
    /// <summary>The list the save record holds, exactly as saved.</summary>
    public List<T> 数据 = new();

    protected override I官职记录 记录 => 数据.Count > 0 ? 数据[0] : new T();

    protected override I官职记录 换新记录()
    {
        数据.Clear();
        var r = new T();
        数据.Add(r);
        return r;
    }
}
