namespace Yantian.Realm;

/// <summary>
/// Sieges: the emperor leads the state's mobile troops against any prefecture another state
/// holds, one battle a press (<see cref="GuojiaManager.战斗伤亡"/>). A garrison brought to 100 or
/// fewer surrenders and keeps exactly 100 men under its new owner; a siege lost or lifted lets the
/// defenders recover to 30,000–35,999.
/// </summary>
public sealed partial class CityManager
{
    /// <summary>A prefecture taken keeps this many of its defenders as its garrison.</summary>
    public const long 攻克守军 = 100;
    /// <summary>A garrison relieved recovers to at least this, below the upper end.</summary>
    public const int 守军恢复下限 = 30000, 守军恢复上限 = 36000;

    static int 我国 => GuojiaManager.我国;
    static void 提示(string txt) => GameUIManager.Instance.弹出提示(txt);

    public static string 城池战争信息显示(int 府县号) =>
        "<color=black>" + D.获取府县名称(府县号) + "</color>战役\r\n敌方守军：<color=black>" + D.获取府县兵力(府县号) +
        "</color>人\r\n我方兵力：<color=black>" + GuojiaData.Instance.获取国家可调动兵力(我国) + "</color>人";

    /// <summary>The three refusals, in this order: not emperor, too few mobile troops, the prefecture already ours.</summary>
    public static bool 可攻打(int 府县号)
    {
        if (!GuojiaManager.玩家为帝) { 提示("您的身份不是皇帝！"); return false; }
        if (GuojiaData.Instance.获取国家可调动兵力(我国) <= GuojiaManager.出征兵力下限) { 提示(GuojiaManager.兵力不足提示); return false; }
        if (D.查找府县(府县号) is not { } c) return false;
        if (c.占领势力序号 == 我国) { 提示("此地为我方所有！"); return false; }
        return true;
    }

    /// <summary>Asked and confirmed: the same checks again; true when the siege may begin.</summary>
    public bool 府县详情_攻打逻辑(int 府县号) => 可攻打(府县号);

    /// <summary>
    /// One assault. Brought to 100 or fewer the prefecture is taken with a garrison of exactly 100
    /// and keeps its other values; otherwise the siege goes on while mobile troops remain, and is
    /// lost when none do, the defenders recovering.
    /// </summary>
    public 战果 城池战争_进攻逻辑(int 府县号)
    {
        var R = GuojiaData.Instance;
        if (!GuojiaManager.玩家为帝 || D.查找府县(府县号) is not { } c || c.占领势力序号 == 我国) return 战果.未战;
        var (L, K) = GuojiaManager.战斗伤亡(c.兵力);
        R.扣除国家可调动兵力(我国, L);
        D.扣除府县兵力(府县号, K);
        if (c.兵力 <= GuojiaManager.溃败兵力)
        {
            c.占领势力序号 = 我国;
            c.兵力 = 攻克守军;
            GameUIManager.Instance.新增日志("战斗通知：您成功拿下<color=black>" + c.名称 + "</color>。");
            提示("战斗胜利！");
            return 战果.胜利;
        }
        if (R.获取国家可调动兵力(我国) > 0) return 战果.相持;
        c.兵力 = RandomRange(抽签码.守军恢复, 守军恢复下限, 守军恢复上限);
        R.设置国家可调动兵力(我国, 0);
        GameUIManager.Instance.新增日志("战斗通知：您在<color=black>" + c.名称 + "</color>战役失利了。");
        提示("战斗失利！");
        return 战果.失利;
    }

    /// <summary>The siege lifted: the defenders recover at once.</summary>
    public void 城池战争_撤军逻辑(int 府县号)
    {
        if (D.查找府县(府县号) is not { } c) return;
        c.兵力 = RandomRange(抽签码.守军恢复, 守军恢复下限, 守军恢复上限);
        GameUIManager.Instance.新增日志("战斗通知：您在<color=black>" + c.名称 + "</color>战役撤军了。");
        提示("撤军完成！");
    }
}
