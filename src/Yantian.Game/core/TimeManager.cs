namespace Yantian.Core;

/// <summary>Lets days pass, changes reign eras on their historical dates, and runs the daily schedule.</summary>
public sealed class TimeManager
{
    public static TimeManager Instance { get; private set; } = null!;

    /// <summary>One step of the daily schedule: it runs when its condition holds on the day reached.</summary>
    public sealed record 日程步骤(string 名称, Func<bool> 条件, Action 执行);

    readonly 日程步骤[] 日程;

    /// <summary>Told the name of each step just before it runs (diagnostics and tests).</summary>
    public Action<string>? 日程观察者;

    public TimeManager()
    {
        Instance = this;
        日程 = 建立日程();
    }

    static TimeData T => TimeData.Instance;
    static PlayerData P => PlayerData.Instance;

    /// <summary>
    /// The day's work in its fixed order: yearly, monthly, dated, then daily rules, ending with the
    /// death check. Later steps see what earlier ones changed on the same day.
    /// </summary>
    static 日程步骤[] 建立日程()
    {
        bool 每日() => true;
        bool 新年() => T.是新年;
        bool 月初() => T.日期日 == 1;
        bool 逢旬() => T.日期日 is 1 or 10 or 20;

        return
        [
            new("礼包界面", () => T.是(1567, 2, 6), () => GameUIManager.Instance.控制游戏礼包界面显示()),
            new("新tips", 每日, () => GameUIManager.Instance.刷新游戏主界面tips显示()),
            new("典当铺农田刷新", 每日, () => JieshiManager.Instance.每日刷新典当铺农田买卖逻辑()),
            new("纪年年份增长", 新年, () => T.设置纪年年份(T.获取纪年年份() + 1)),
            new("玩家生命值降低", 新年, () => P.扣除玩家生命值(1)),
            new("玩家年龄增长", 新年, () => P.设置玩家年龄(P.获取玩家年龄() + 1)),
            new("家族成员年龄增长", 新年, () => JiazuManager.Instance.家族成员年龄增长逻辑()),
            new("成婚年数增长", 新年, () => JiazuManager.Instance.成婚年数增长逻辑()),
            new("恢复免费贸易次数", 新年, () => P.设置玩家可否免费获取贸易次数状态(true)),
            new("恢复提取府库", 新年, () => P.设置玩家可否提取府库(true)),
            new("月初日志", 月初, () => GameUIManager.Instance.显示月初日志()),
            new("日志滚动到底", 月初, () => GameUIManager.Instance.游戏界面_日志滑动条.Value = -1.2f),
            new("每年功勋值增长", 月初, () => GuanjueManager.Instance.每年功勋值增长逻辑()),
            new("官爵俸禄结算", 月初, () => GuanjueManager.Instance.官爵俸禄结算逻辑()),
            new("每月恢复学业点", 月初, () => XueyeManager.Instance.每月恢复学业点逻辑()),
            new("家族铜钱月支", 月初, () => JiazuManager.Instance.家族铜钱月支逻辑()),
            new("每月增加官职事务", 月初, () => GuanjueManager.Instance.每月增加官职事务逻辑()),
            new("每月事务积压判断", 月初, () => GuanjueManager.Instance.每月事务积压判断逻辑()),
            new("地方数值增长", 月初, () => CityManager.Instance.地方数值增长逻辑()),
            new("官职界面相关", 月初, () => GuanjueManager.Instance.官职界面相关逻辑()),
            new("朝廷派系影响力增长", 月初, () => GuanjueManager.Instance.朝廷派系影响力增长逻辑()),
            new("每年朝廷派系", 月初, () => GuanjueManager.Instance.每年朝廷派系逻辑()),
            new("玩家心情降低", 月初, () => P.扣除玩家心情值(RandomRange(1, 3))),
            new("玩家健康降低", 逢旬, () => P.扣除玩家健康值(RandomRange(1, 3))),
            new("家族成员健康降低", 逢旬, () => JiazuManager.Instance.家族成员健康降低逻辑()),
            new("国家年号变更", 每日, () => Instance.国家年号变更逻辑()),
            new("官职兵力人口计算", 每日, () => GuanjueManager.Instance.官职兵力人口计算逻辑()),
            new("每日自动处理事务", 每日, () => GuanjueManager.Instance.每日自动处理事务逻辑()),
            new("家族农田秋收", 每日, () => JiazuManager.Instance.家族农田秋收逻辑()),
            new("家族资产粮食消耗", 每日, () => JiazuManager.Instance.家族资产粮食消耗逻辑()),
            new("钱庄存款判断", 每日, () => JieshiManager.Instance.钱庄存款判断逻辑()),
            new("钱庄汇率跌涨", 每日, () => JieshiManager.Instance.钱庄汇率跌涨逻辑()),
            new("钱庄借款判断", 每日, () => JieshiManager.Instance.钱庄借款判断逻辑()),
            new("农田托管判断", 每日, () => JiazuManager.Instance.农田托管判断逻辑()),
            new("府县人口浮动", 每日, () => CityManager.Instance.府县人口浮动逻辑()),
            new("家族成员存活", 每日, () => JiazuManager.Instance.家族成员存活逻辑()),
            new("怀孕生产", 每日, () => JiazuManager.Instance.怀孕生产逻辑()),
            new("国家资源上限判断", 每日, () => GuojiaManager.Instance.国家资源上限判断逻辑()),
        ];
    }

    /// <summary>One day passes, then the day's schedule runs.</summary>
    public void 时间流逝逻辑()
    {
        T.日期日 += 1;
        if (T.日期月 is 1 or 3 or 5 or 7 or 8 or 10 or 12 && T.日期日 >= 32)
        {
            T.日期日 = 1;
            T.日期月 += 1;
            if (T.日期月 > 12 && T.日期日 == 1)
            {
                T.日期月 = 1;
                T.日期日 = 1;
                T.日期年 += 1;
            }
        }
        else if (T.日期月 is 4 or 6 or 9 or 11 && T.日期日 >= 31)
        {
            T.日期日 = 1;
            T.日期月 += 1;
        }
        else if (T.日期月 == 2 && T.日期日 >= 29)
        {
            T.日期日 = 1;
            T.日期月 += 1;
        }
        每日执行逻辑();
        GameUIManager.Instance.Ui.StateChanged();   // a panel open during the turn shows the day it reached
    }

    /// <summary>Runs one day's schedule; the date tested is the one just reached.</summary>
    void 每日执行逻辑()
    {
        foreach (var 步骤 in 日程)
        {
            if (!步骤.条件()) continue;
            日程观察者?.Invoke(步骤.名称);
            步骤.执行();
        }
    }

    public IEnumerable<string> 日程名称 => 日程.Select(s => s.名称);

    /// <summary>The reign changes on fixed historical dates, unless the player rules as emperor.</summary>
    public void 国家年号变更逻辑()
    {
        if (P.获取玩家身份序号() == 身份码.皇帝) return;
        foreach (var (年, 月, 日, 年号, 改国号) in 年号表)
        {
            if (T.日期年 != 年 || T.日期月 != 月 || T.日期日 != 日) continue;
            if (改国号) GuojiaData.Instance.设置国家国号(P.获取玩家国家序号(), "清");
            T.设置纪年年号(年号);
            T.设置纪年年份(1);
        }
        if (T.日期年 >= 1912 && T.纪年年份 >= 1000) T.设置纪年年份(1);
    }

    /// <summary>Reign eras by the date they begin; from 顺治 on the player's state also takes the dynastic name 清.</summary>
    public static readonly (int 年, int 月, int 日, string 年号, bool 改国号)[] 年号表 =
    [
        (1567, 1, 1, "隆庆", false),
        (1573, 1, 1, "万历", false),
        (1620, 8, 18, "泰昌", false),
        (1621, 1, 1, "天启", false),
        (1628, 1, 1, "崇祯", false),
        (1644, 5, 22, "顺治", true),
        (1662, 1, 1, "康熙", true),
        (1723, 1, 1, "雍正", true),
        (1736, 1, 1, "乾隆", true),
        (1796, 1, 1, "嘉庆", true),
        (1821, 1, 1, "道光", true),
        (1851, 1, 1, "咸丰", true),
        (1862, 1, 1, "同治", true),
        (1875, 1, 1, "光绪", true),
        (1909, 1, 1, "宣统", true),
        (1912, 1, 1, "新纪", true),
    ];

    /// <summary>The date line of the main screen reads the date again now (it does so by itself whenever the state changes).</summary>
    public void 刷新UI显示() => GameUIManager.Instance.游戏界面_日期栏.RefreshBindings();

    public static string 日期文本() =>
        $"{T.纪年年号}<color=black>{T.纪年年份}</color>年     <color=black>{T.日期年}</color>年<color=black>{T.日期月}</color>月<color=black>{T.日期日}</color>日";

    /// <summary>An era year 1–100 in Chinese numerals; the first year is 元.</summary>
    public static string 返回大写年份(int 数字)
    {
        const string 数 = "一二三四五六七八九";
        if (数字 == 1) return "元";
        if (数字 is >= 2 and <= 9) return 数[数字 - 1].ToString();
        if (数字 == 100) return "一百";
        if (数字 is < 10 or > 99) return "";
        int 十位 = 数字 / 10, 个位 = 数字 % 10;
        var s = (十位 == 1 ? "" : 数[十位 - 1].ToString()) + "十";
        return 个位 == 0 ? s : s + 数[个位 - 1];
    }
}
