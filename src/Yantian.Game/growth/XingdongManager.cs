namespace Yantian.Growth;

/// <summary>One personal action of the action panel: its number, the row's two texts and the button's handler.</summary>
public sealed class 行动属性
{
    public int 序号;
    public string 标题 = "";
    public string 介绍 = "";
    /// <summary>What a click on the row runs: the action's question.</summary>
    public Action? 方法;
}

/// <summary>
/// The player's personal actions, bought with the month's action points: 15 on the first of every
/// month, not carried forward. Each action asks first; its confirmed work checks again, pays, draws
/// its outcome and reports it as a toast and a log line. Most may be done only once, twice or three
/// times a month, counted in the player record.
/// </summary>
public sealed partial class XingdongManager
{
    public static XingdongManager Instance { get; private set; } = null!;

    public const int 每月行动点 = 15;

    /// <summary>The catalogue, built again at every start of the program; never saved.</summary>
    public List<行动属性> 行动列表 = new();
    /// <summary>The points left this month.</summary>
    public int 行动点;

    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    public XingdongManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
        初始化行动();
    }

    /// <summary>The eleven actions in list order.</summary>
    public void 初始化行动()
    {
        行动列表.Clear();
        新增行动(1, "贴补家用", "随机获得铜钱(15～20)文", 行动界面_打杂);
        新增行动(2, "行善", "随机获得声望(1～3)点", 行动界面_行善);
        新增行动(3, "狩猎", "狩猎成果将自动换为粮食", 行动界面_狩猎);
        新增行动(4, "比文", "比拼文学", 行动界面_文斗);
        新增行动(5, "比武", "比拼武学", 行动界面_比武);
        新增行动(6, "论剑", "比拼剑术", 行动界面_论剑);
        新增行动(7, "赛马", "比拼骑术", 行动界面_赛马);
        新增行动(8, "说书", "说评书", 行动界面_说书);
        新增行动(9, "健体", "回复健康值(1～2)点", 行动界面_健体);
        新增行动(10, "修身", "回复心情值(1～2)点", 行动界面_修身);
        新增行动(11, "自立", "自立一方，争夺天下", 行动界面_自立);
        销毁行动列表();
        生成行动列表();
    }

    public void 新增行动(int 序号, string 标题, string 介绍, Action 方法) =>
        行动列表.Add(new 行动属性 { 序号 = 序号, 标题 = 标题, 介绍 = 介绍, 方法 = 方法 });

    /// <summary>The row that was clicked (<see cref="GameUIManager.统一序号"/>) runs its action's handler.</summary>
    void 行点击() => 行动列表.Find(a => a.序号 == G.统一序号)?.方法?.Invoke();

    public int 获取行动点() => 行动点;
    public void 设置行动点(int 数值) => 行动点 = 数值;

    /// <summary>What the points text shows.</summary>
    public static string 行动点显示() => "行动点:<color=black>" + Instance.行动点 + "</color>";

    /// <summary>A new game: a full month's points.</summary>
    public void 初始化数据() => 行动点 = 每月行动点;

    /// <summary>First of every month: the points are 15 again; what was left is not carried forward.</summary>
    public void 每月恢复行动点逻辑() => 行动点 = 每月行动点;

    /// <summary>First of every month, right after the points: every action may be done again.</summary>
    public void 每月重置行动执行次数()
    {
        P.设置玩家行动狩猎次数(0);
        P.设置玩家行动比文次数(0);
        P.设置玩家行动比武次数(0);
        P.设置玩家行动论剑次数(0);
        P.设置玩家行动赛马次数(0);
        P.设置玩家行动说书次数(0);
        P.设置玩家行动健体次数(0);
        P.设置玩家行动修身次数(0);
    }

    /// <summary>How many times a month the action may be done, or null when it has no limit.</summary>
    public static int? 每月上限(int 序号) => 序号 switch { 3 => 3, 4 or 5 or 6 or 7 or 9 or 10 => 1, 8 => 2, _ => null };

    /// <summary>How many times the action was done this month (0 for one without a counter).</summary>
    public static int 本月次数(int 序号) => 序号 switch
    {
        3 => P.获取玩家行动狩猎次数(),
        4 => P.获取玩家行动比文次数(),
        5 => P.获取玩家行动比武次数(),
        6 => P.获取玩家行动论剑次数(),
        7 => P.获取玩家行动赛马次数(),
        8 => P.获取玩家行动说书次数(),
        9 => P.获取玩家行动健体次数(),
        10 => P.获取玩家行动修身次数(),
        _ => 0,
    };

    /// <summary>Refuses with a toast when no point is left.</summary>
    bool 有行动点()
    {
        if (行动点 > 0) return true;
        G.弹出提示("行动点不足！");
        return false;
    }

    void 消耗行动点() => 行动点 -= 1;

    // ---- 1 odd jobs, 2 charity, 3 hunting -------------------------------------------------

    public void 行动界面_打杂() => TiShiManager.Instance.打开提示("您确定要贴补家用吗？【时间会快进一日】", 行动界面_打杂逻辑);

    /// <summary>
    /// Some copper for a day's work, and the day passes with its whole schedule: the log line comes
    /// after that day's lines. A player who has died does no more work, and no day passes for one.
    /// </summary>
    public void 行动界面_打杂逻辑()
    {
        if (!P.获取玩家存活状态()) return;
        if (!有行动点()) return;
        int 铜钱 = RandomRange(抽签码.打杂铜钱, 15, 21);
        消耗行动点();
        P.增加玩家铜钱(铜钱);
        G.弹出提示("贴补家用完成！铜钱+" + 铜钱 + "文");
        TimeManager.Instance.时间流逝逻辑();
        G.新增日志("行动通知：贴补家用完成！获得铜钱<color=black>" + 铜钱 + "</color>文。");
    }

    public void 行动界面_行善() => TiShiManager.Instance.打开提示("您确定要行善吗？这将消耗铜钱<color=black>88</color>文！", 行动界面_行善逻辑);

    /// <summary>88 copper for 1 fame four times in five, else 2 or 3.</summary>
    public void 行动界面_行善逻辑()
    {
        if (!有行动点()) return;
        if (P.获取玩家铜钱() <= 87) { G.弹出提示("您的铜钱不足！"); return; }
        int 声望 = RandomRange(抽签码.行善判定, 0, 101) <= 80 ? 1 : RandomRange(抽签码.行善声望, 2, 4);
        消耗行动点();
        P.扣除玩家铜钱(88);
        P.增加玩家声望值(声望);
        G.弹出提示("行善完成！声望值+" + 声望);
        G.新增日志("行动通知：行善完成！获得声望值*<color=black>" + 声望 + "</color>。");
    }

    public void 行动界面_狩猎() => TiShiManager.Instance.打开提示("您确定要狩猎吗？", 行动界面_狩猎逻辑);

    /// <summary>Up to three hunts a month, each 1–7 jin of grain into the clan's store.</summary>
    public void 行动界面_狩猎逻辑()
    {
        if (P.获取玩家行动狩猎次数() > 2) { G.弹出提示("此项每月最多执行3次！"); return; }
        if (!有行动点()) return;
        int 粮食 = RandomRange(抽签码.狩猎粮食, 1, 8);
        消耗行动点();
        JiazuData.Instance.增加家族粮食(粮食);
        G.弹出提示("狩猎完成！家族储粮+" + 粮食 + "斤");
        G.新增日志("行动通知：狩猎完成！您用猎物换了<color=black>" + 粮食 + "</color>斤粮食。");
        P.设置玩家行动狩猎次数(P.获取玩家行动狩猎次数() + 1);
    }
}
