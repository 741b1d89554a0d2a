namespace Yantian.Office;

/// <summary>The operations the schedule, the events and the confirmed questions call by name, each a forward to its concern.</summary>
public sealed partial class GuanjueManager
{
    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    // ---- posts and affairs -----------------------------------------------------------------

    /// <summary>Daily: a civil territory's population grows by 5–8; a garrison is grade × 600 strong.</summary>
    public void 官职兵力人口计算逻辑() => 仕途.每日管辖();

    /// <summary>Day 1: on New Year the post's silver reserve is set to 150000; every month morale gains 1.</summary>
    public void 官职界面相关逻辑() => 仕途.月初更新();

    /// <summary>Day 1: two to four new affairs arrive for an official.</summary>
    public void 每月增加官职事务逻辑() => 仕途.每月新增事务();

    /// <summary>Ten or more pending: a grade lost and 20% of the post points, or at grade 1 the post and 70%.</summary>
    public void 每月事务积压判断逻辑() => 仕途.事务积压判断();

    public void 触发任务事件_文官() => 文职.触发任务事件();
    public void 触发任务事件_武官() => 武职.触发任务事件();

    /// <summary>Daily, while switched on: every pending affair is handled at 7 points each, with no duty events.</summary>
    public void 每日自动处理事务逻辑() => 仕途.每日自动处理();

    /// <summary>The switch as its question named it: asked to switch off, it never switches on again on a second OK.</summary>
    public void 开关自动处理事务逻辑() => 仕途.开关自动处理事务(P.获取玩家自动处理事务状态());

    public static string 返回自动处理事务状态显示(bool 状态) => 状态 ? "已开启" : "未开启";

    // ---- nobility and salaries -------------------------------------------------------------

    /// <summary>Day 1: the post's salary, then the rank's allowance, by the chosen route.</summary>
    public void 官爵俸禄结算逻辑() => 爵禄.俸禄结算();

    /// <summary>New Year: grade + 6 to grade + 11 merit, unless last year's morale fell below 50.</summary>
    public void 每年功勋值增长逻辑() => 仕途.每年功勋();

    // ---- the court factions ----------------------------------------------------------------

    public static string 返回派系名称(int 派系) => 派系 switch
    {
        派系码.无 => "无",
        派系码.一号派系 => "一号派系",
        派系码.二号派系 => "二号派系",
        _ => "",
    };

    /// <summary>Spends the silver the question named: 5 influence and 1 post point a tael.</summary>
    public void 朝廷派系_扩大影响逻辑(long 白银) => 派系.扩大影响(白银, 仕途);

    /// <summary>Day 1: both factions gain 1–5 influence, drawn faction one first.</summary>
    public void 朝廷派系影响力增长逻辑() => 派系.每月增长(仕途);

    /// <summary>New Year: the faction's reward, the larger while it is at least as influential as the other.</summary>
    public void 每年朝廷派系逻辑() => 派系.每年奖励(仕途);

    // ---- the treasury ----------------------------------------------------------------------

    /// <summary>Run when the player's assets are confiscated (see <see cref="府库.查抄钱庄存款"/>).</summary>
    public event Action? 查抄钱庄存款
    {
        add => 府库.查抄钱庄存款 += value;
        remove => 府库.查抄钱庄存款 -= value;
    }

    public const int 捐献铜钱 = 捐献码.铜钱, 捐献白银 = 捐献码.白银, 捐献粮食 = 捐献码.粮食;

    public void 官职捐献_捐献铜钱逻辑(long 数额) => 府库.捐献(捐献码.铜钱, 数额);
    public void 官职捐献_捐献白银逻辑(long 数额) => 府库.捐献(捐献码.白银, 数额);
    public void 官职捐献_捐献粮食逻辑(long 数额) => 府库.捐献(捐献码.粮食, 数额);
}
