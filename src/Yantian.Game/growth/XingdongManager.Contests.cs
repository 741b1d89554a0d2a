namespace Yantian.Growth;

public sealed partial class XingdongManager
{
    /// <summary>
    /// One of the four contests: its name, the study it needs at level 10, the word its outcome
    /// lines praise, and its monthly counter (once a month).
    /// </summary>
    public sealed record 比拼(string 名称, int 学业, string 学业名称, string 技艺, Func<int> 次数, Action<int> 设置次数)
    {
        public string 确认 => "您确定要" + 名称 + "吗？您需学业【" + 学业名称 + "】等级达到10级并花费铜钱60文，您若胜利则获得铜钱120文，若平局则返还铜钱60文！";
        public string 等级不足 => "【" + 学业名称 + "】等级不足10级！";
    }

    public const int 比拼门槛等级 = 10;
    public const int 比拼费用 = 60;

    public static readonly 比拼 比文 = new("比文", 学业码.文学, "文学", "学识渊博", () => P.获取玩家行动比文次数(), v => P.设置玩家行动比文次数(v));
    public static readonly 比拼 比武 = new("比武", 学业码.武学, "武学", "武艺高强", () => P.获取玩家行动比武次数(), v => P.设置玩家行动比武次数(v));
    public static readonly 比拼 论剑 = new("论剑", 学业码.剑术, "剑术", "剑术精湛", () => P.获取玩家行动论剑次数(), v => P.设置玩家行动论剑次数(v));
    public static readonly 比拼 赛马 = new("赛马", 学业码.骑术, "骑术", "骑术精湛", () => P.获取玩家行动赛马次数(), v => P.设置玩家行动赛马次数(v));

    public void 行动界面_文斗() => TiShiManager.Instance.打开提示(比文.确认, 行动界面_文斗逻辑);
    public void 行动界面_比武() => TiShiManager.Instance.打开提示(比武.确认, 行动界面_比武逻辑);
    public void 行动界面_论剑() => TiShiManager.Instance.打开提示(论剑.确认, 行动界面_论剑逻辑);
    public void 行动界面_赛马() => TiShiManager.Instance.打开提示(赛马.确认, 行动界面_赛马逻辑);
    public void 行动界面_文斗逻辑() => 比拼逻辑(比文);
    public void 行动界面_比武逻辑() => 比拼逻辑(比武);
    public void 行动界面_论剑逻辑() => 比拼逻辑(论剑);
    public void 行动界面_赛马逻辑() => 比拼逻辑(赛马);

    /// <summary>
    /// A contest: the point is spent before the level and the fee are checked and stays spent if
    /// either refuses (the counter is then unchanged, so it may be tried again). The opponent's
    /// level is the player's −3 to +3: win (fee back and 60 more), draw (fee back) or loss.
    /// </summary>
    void 比拼逻辑(比拼 项)
    {
        if (项.次数() > 0) { G.弹出提示("此项每月最多执行1次！"); return; }
        if (!有行动点()) return;
        消耗行动点();
        int 等级 = XueyeData.Instance.获取学业等级(项.学业);
        int 对手 = RandomRange(抽签码.比拼对手等级, 等级 - 3, 等级 + 4);
        if (等级 < 比拼门槛等级) { G.弹出提示(项.等级不足); return; }
        if (P.获取玩家铜钱() < 比拼费用) { G.弹出提示("您的铜钱不足！"); return; }
        P.扣除玩家铜钱(比拼费用);
        if (对手 < 等级)
        {
            P.增加玩家铜钱(120);
            G.新增日志("行动通知：你" + 项.技艺 + "，对方不及，胜利。【铜钱+120】");
            G.弹出提示("比拼完成，胜利！");
        }
        else if (对手 > 等级)
        {
            G.新增日志("行动通知：对方" + 项.技艺 + "，你不及其，失败。");
            G.弹出提示("比拼完成，失败！");
        }
        else
        {
            P.增加玩家铜钱(比拼费用);
            G.新增日志("行动通知：二人皆" + 项.技艺 + "，不分胜负，平局。【费用已退回】");
            G.弹出提示("比拼完成，平局！");
        }
        项.设置次数(项.次数() + 1);
    }

    // ---- 8 storytelling ------------------------------------------------------------------

    public void 行动界面_说书() => TiShiManager.Instance.打开提示("您确定要说书吗？您需学业【话术】等级达到10级。", 行动界面_说书逻辑);

    /// <summary>Twice a month at 话术 level 10 (checked before the point is spent): 15–25 copper, unless a drunkard breaks up the show (1 in 31).</summary>
    public void 行动界面_说书逻辑()
    {
        if (P.获取玩家行动说书次数() > 1) { G.弹出提示("此项每月最多执行2次！"); return; }
        if (!有行动点()) return;
        if (XueyeData.Instance.获取学业等级(学业码.话术) < 比拼门槛等级) { G.弹出提示("【话术】等级不足10级！"); return; }
        消耗行动点();
        if (RandomRange(抽签码.说书醉汉, 0, 31) != 0)
        {
            int 铜钱 = RandomRange(抽签码.说书铜钱, 15, 26);
            P.增加玩家铜钱(铜钱);
            G.新增日志("行动通知：说书完成！获得铜钱<color=black>" + 铜钱 + "</color>文。");
        }
        else G.新增日志("行动通知：说书期间一名醉汉砸了场子。");
        G.弹出提示("说书完成！");
        P.设置玩家行动说书次数(P.获取玩家行动说书次数() + 1);
    }

    // ---- 9 exercise, 10 self-cultivation -------------------------------------------------

    public void 行动界面_健体() => TiShiManager.Instance.打开提示("您确定要健体吗？", 行动界面_健体逻辑);
    public void 行动界面_修身() => TiShiManager.Instance.打开提示("您确定要修身吗？", 行动界面_修身逻辑);

    /// <summary>Once a month: health back by 1, or by 2 one time in five.</summary>
    public void 行动界面_健体逻辑() => 调养逻辑(P.获取玩家行动健体次数, P.设置玩家行动健体次数, P.增加玩家健康值, "健体完成！健康值+", "行动通知：健体完成！健康值+");

    /// <summary>Once a month: mood back by 1, or by 2 one time in five.</summary>
    public void 行动界面_修身逻辑() => 调养逻辑(P.获取玩家行动修身次数, P.设置玩家行动修身次数, P.增加玩家心情值, "修身完成！心情值+", "行动通知：修身完成！心情值+");

    void 调养逻辑(Func<int> 次数, Action<int> 设置次数, Action<int> 增加, string 提示, string 日志)
    {
        if (次数() > 0) { G.弹出提示("此项每月最多执行1次！"); return; }
        if (!有行动点()) return;
        int 回复 = RandomRange(抽签码.调养判定, 0, 101) <= 80 ? 1 : 2;
        消耗行动点();
        增加(回复);
        G.弹出提示(提示 + 回复);
        G.新增日志(日志 + "<color=black>" + 回复 + "</color>。");
        设置次数(次数() + 1);
    }
}
