namespace Yantian;

public sealed partial class GameHost
{
    /// <summary>Pending affairs show from this many on in the warning colour: one more month's 2–4 may reach the backlog.</summary>
    public const int 事务告急线 = 7;
    /// <summary>The backlog the court punishes on the first of a month (仕途.事务积压判断).</summary>
    public const int 事务积压上限 = 10;
    /// <summary>The granary warns when it lasts fewer days than this at today's use.</summary>
    public const int 存粮告急天数 = 30;
    /// <summary>Health and mood warn below this.</summary>
    public const int 身心告急线 = 30;
    /// <summary>The farmland's harvest day (JiazuManager.家族农田秋收逻辑).</summary>
    const int 秋收月 = 9, 秋收日 = 15;

    /// <summary>The warnings beside the date, one a subsystem's figure, each read from its state at every refresh.</summary>
    static void 添加警示(GameUIManager gui)
    {
        var P = PlayerData.Instance;
        var 仕途 = GuanjueManager.Instance.仕途;
        官职? 在任() => 仕途.品级 > 0 ? 仕途.当前 : null;
        bool 事务告急() => 在任() is { } 职 && 职.待批事务 >= 事务告急线;
        gui.添加警示("游戏界面_事务警示",
            () => 在任() is { } 职 ? 职.名目.事务 + 职.待批事务 + "/" + 事务积压上限 : "",
            事务告急,
            () => 在任() is { } 职
                ? 悬浮说明.警示_待批事务(职.名目.事务, 职.名目.点名, 职.待批事务, 事务积压上限, P.获取玩家自动处理事务状态(), 事务告急())
                : "");

        var 家族 = JiazuData.Instance;
        long 存粮天数() => 家族.获取家族粮食() / Math.Max(1, 家族.获取家族粮食日耗());
        bool 存粮告急() => 存粮天数() < 存粮告急天数;
        gui.添加警示("游戏界面_存粮警示",
            () => "存粮" + (存粮天数() >= 10000 ? "逾万" : 存粮天数().ToString()) + "日",
            存粮告急,
            () => 悬浮说明.警示_存粮(家族.获取家族粮食(), 家族.获取家族粮食日耗(), 家族.获取家族成员存活人数(), 存粮天数(),
                JieshiManager.Instance.获取粮食价格(), 存粮告急()));

        var 健康 = gui.添加走势(P.获取玩家健康值);
        var 心情 = gui.添加走势(P.获取玩家心情值);
        bool 健康告急() => P.获取玩家健康值() < 身心告急线;
        bool 心情告急() => P.获取玩家心情值() < 身心告急线;
        gui.添加警示("游戏界面_健康警示", () => "健康" + P.获取玩家健康值() + 走势标记(健康), 健康告急,
            () => 悬浮说明.警示_健康(P.获取玩家健康值(), 健康.变化, 健康.跨度, 健康告急()));
        gui.添加警示("游戏界面_心情警示", () => "心情" + P.获取玩家心情值() + 走势标记(心情), 心情告急,
            () => 悬浮说明.警示_心情(P.获取玩家心情值(), 心情.变化, 心情.跨度, 心情告急()));

        bool 有收成() => 家族.获取家族私田() > 0 && 家族.获取农田状态() is 农田状态码.耕种 or 农田状态码.出租;
        gui.添加警示("游戏界面_秋收警示",
            () => 家族.获取家族私田() <= 0 ? "无农田" : 有收成() ? "秋收" + 秋收月 + "月" + 秋收日 + "日" : "农田未耕种",
            () => false,
            () =>
            {
                var (年, 余日) = 下次秋收();
                return 悬浮说明.警示_秋收(家族.获取家族私田(), JiazuData.返回家族农田状态显示(家族.获取农田状态()), 有收成(),
                    家族.获取农田状态() == 农田状态码.出租, 年, 秋收月, 秋收日, 余日);
            });

        // The trends live in memory only: a load or a new game starts them from the values then.
        CunDangManager.Instance.载入完成时 += gui.重新开始警示走势;
        gui.新游戏开始时 += gui.重新开始警示走势;
    }

    /// <summary>The trend's mark, a size smaller than the value it follows.</summary>
    static string 走势标记(走势 记录) => 走势.标记(记录.变化) is { Length: > 0 } 标记 ? "<size=16>" + 标记 + "</size>" : "";

    static readonly int[] 月日数 = [31, 28, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];

    /// <summary>The year of the next harvest and the days to it: this year's until the harvest day has come, then next year's.</summary>
    static (int 年, int 余日) 下次秋收()
    {
        var t = TimeData.Instance;
        static int 年内第几日(int 月, int 日) => 月日数.Take(Math.Clamp(月, 1, 12) - 1).Sum() + 日;
        int 今 = 年内第几日(t.日期月, t.日期日), 收 = 年内第几日(秋收月, 秋收日);
        return 今 < 收 ? (t.日期年, 收 - 今) : (t.日期年 + 1, 收 - 今 + 月日数.Sum());
    }
}
