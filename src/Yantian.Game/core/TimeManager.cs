namespace Yantian.Core;

/// <summary>Lets days pass, changes reign eras on their historical dates, and runs the daily schedule it is given.</summary>
public sealed class TimeManager
{
    public static TimeManager Instance { get; private set; } = null!;

    /// <summary>One step of the daily schedule: it runs when its condition holds on the day reached; <paramref name="归属"/> names the store or manager whose step it is.</summary>
    public sealed record 日程步骤(string 归属, string 名称, Func<bool> 条件, Action 执行);

    readonly 日程步骤[] 日程;

    /// <summary>Told the name of each step just before it runs (diagnostics and tests).</summary>
    public Action<string>? 日程观察者;

    /// <param name="日程">The day's steps in the order they run (the composition root's table).</param>
    public TimeManager(IEnumerable<日程步骤> 日程)
    {
        Instance = this;
        this.日程 = [.. 日程];
    }

    /// <summary>Gives the player's state a new dynastic name (from 顺治 on, 清); the composition root wires it to the realm.</summary>
    public Action<string> 国号变更 = _ => { };

    static TimeData T => TimeData.Instance;
    static PlayerData P => PlayerData.Instance;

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
    public IReadOnlyList<日程步骤> 日程表 => 日程;

    /// <summary>The reign changes on fixed historical dates, unless the player rules as emperor.</summary>
    public void 国家年号变更逻辑()
    {
        if (P.获取玩家身份序号() == 身份码.皇帝) return;
        foreach (var (年, 月, 日, 年号, 改国号) in 年号表)
        {
            if (T.日期年 != 年 || T.日期月 != 月 || T.日期日 != 日) continue;
            if (改国号) 国号变更("清");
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
