using static Yantian.Office.GuanjueManager;

namespace Yantian.Office;

/// <summary>
/// The two court factions, open from 正四品: the saved record of their influence and the player's
/// faction, joining by lot, buying influence, the monthly drift and the New Year reward.
/// </summary>
public sealed class 朝廷派系
{
    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    /// <summary>The list the save record holds: one record at most.</summary>
    public List<官职派系属性> 数据 = new();

    // A missing record reads as zeros and a write to it goes to a throwaway record.
    官职派系属性 派 => 数据.Count > 0 ? 数据[0] : new();

    public int 我的派系 { get => 派.我的派系; set => 派.我的派系 = value; }
    public int 第一派系影响力 { get => 派.第一派系势力值; set => 派.第一派系势力值 = value; }
    public int 第二派系影响力 { get => 派.第二派系势力值; set => 派.第二派系势力值 = value; }

    public bool 已加入 => 我的派系 != 派系码.无;

    /// <summary>A fresh record: both factions' influence drawn, faction one first, and no faction joined.</summary>
    public void 初始化()
    {
        数据.Clear();
        int 一 = RandomRange(抽签码.派系初始势力, 20, 51);
        int 二 = RandomRange(抽签码.派系初始势力, 20, 51);
        数据.Add(new 官职派系属性 { 第一派系势力值 = 一, 第二派系势力值 = 二, 我的派系 = 派系码.无 });
    }

    /// <summary>The faction is assigned by lot, once.</summary>
    public void 加入()
    {
        if (已加入) { G.弹出提示("您已经有派系了！"); return; }
        我的派系 = RandomRange(抽签码.加入派系, 1, 3);
        G.弹出提示("加入完成！");
    }

    /// <summary>Five influence a tael, stopping at the largest amount.</summary>
    public static long 影响力(long 白银) => 金额.乘(白银, 5) ?? long.MaxValue;

    /// <summary>Spends the silver the question named: 5 influence and 1 post point a tael, each stopping at its field's limit.</summary>
    public void 扩大影响(long 白银, 仕途 仕途)
    {
        if (白银 <= 0) { G.弹出提示("请输入数值！"); return; }
        if (!已加入) { G.弹出提示("您还没有加入派系！"); return; }
        if (P.获取玩家白银() < 白银) { G.弹出提示("您的白银不足！"); return; }
        P.扣除玩家白银(白银);
        仕途.增加官职点(白银);
        if (我的派系 == 派系码.一号派系) 第一派系影响力 = 金额.加(第一派系影响力, 影响力(白银));
        else 第二派系影响力 = 金额.加(第二派系影响力, 影响力(白银));
        G.弹出提示("扩大完成！");
    }

    bool 有效(仕途 仕途) => 仕途.品级 >= 正四品 && 已加入;

    /// <summary>Day 1: both factions gain 1–5 influence, drawn faction one first.</summary>
    public void 每月增长(仕途 仕途)
    {
        if (TimeData.Instance.日期日 != 1 || !有效(仕途)) return;
        第一派系影响力 = 金额.加(第一派系影响力, RandomRange(抽签码.派系影响力增长, 1, 6));
        第二派系影响力 = 金额.加(第二派系影响力, RandomRange(抽签码.派系影响力增长, 1, 6));
    }

    /// <summary>New Year: the larger reward when the player's faction is at least as influential as the other (a tie included).</summary>
    public void 每年奖励(仕途 仕途)
    {
        var t = TimeData.Instance;
        if (t.日期月 != 1 || t.日期日 != 1 || !有效(仕途)) return;
        bool 一号 = 我的派系 == 派系码.一号派系;
        int 我 = 一号 ? 第一派系影响力 : 第二派系影响力;
        int 彼 = 一号 ? 第二派系影响力 : 第一派系影响力;
        int 点, 功勋;
        if (我 < 彼) { 点 = RandomRange(抽签码.派系奖励官职点, 20, 36); 功勋 = RandomRange(抽签码.派系奖励功勋, 1, 8); }
        else { 点 = RandomRange(抽签码.派系奖励官职点, 35, 71); 功勋 = RandomRange(抽签码.派系奖励功勋, 8, 16); }
        if (仕途.当前 is not { } 职) return;
        职.增加官职点(点);
        P.增加玩家功勋值(功勋);
        G.新增日志("派系通知：您获得了派系奖励，" + 职.名目.点名 + "*<color=black>" + 点 + "</color>，功勋值*<color=black>" + 功勋 + "</color>。");
    }
}
