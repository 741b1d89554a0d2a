using static Yantian.Office.GuanjueManager;

namespace Yantian.Office;

/// <summary>
/// The player in office: which post and grade, entry, promotion, resignation and the backlog's
/// dismissal, the automatic handling of affairs, and what the calendar does to the post held.
/// </summary>
public sealed class 仕途(官职 文职, 官职 武职, 朝廷派系 派系)
{
    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    public int 体系 => P.获取玩家官职体系序号();
    public int 品级 => P.获取玩家官职序号();

    /// <summary>The post of the player's system; null out of office.</summary>
    public 官职? 当前 => 体系 switch
    {
        官职体系码.文官 => 文职,
        官职体系码.武官 => 武职,
        _ => null,
    };

    /// <summary>政绩值 for a civil, 军功值 for a military official; 0 without a post.</summary>
    public int 官职点 => 当前?.官职点 ?? 0;

    /// <summary>Adds post points to the figure of the current system; without a post, nothing.</summary>
    public void 增加官职点(long 点) => 当前?.增加官职点(点);

    /// <summary>A new post record of the system, and a new faction record with it.</summary>
    public void 新任(官职 职)
    {
        职.初始化记录();
        派系.初始化();
    }

    /// <summary>Entry: study level 2, fame 15, copper 200, checked in that order. A second OK finds the post taken and changes nothing.</summary>
    public bool 任职(官职 职)
    {
        if (体系 != 官职体系码.无 || 品级 > 0) { G.弹出提示("您已经有官职了！"); return false; }
        if (XueyeData.Instance.获取学业等级(职.名目.学业) <= 1) { G.弹出提示("您的学业等级不足！"); return false; }
        if (P.获取玩家声望值() <= 14) { G.弹出提示("您的声望值不足！"); return false; }
        if (P.获取玩家铜钱() < 200) { G.弹出提示("您的铜钱不足！"); return false; }
        P.扣除玩家铜钱(200);
        P.设置玩家身份序号(身份码.官员);
        P.设置玩家官职体系序号(职.体系);
        P.设置玩家官职序号(1);
        G.弹出提示("您成功任职！");
        新任(职);
        return true;
    }

    /// <summary>Rises one grade when the post points reach the grade's mark; the points are kept.</summary>
    public bool 晋升()
    {
        if (品级 > 17) { G.弹出提示("您的官职品级已达到最高！"); return false; }
        if (当前 is not { } 职) return false;
        if (职.官职点 < 获取官职晋升所需点(品级)) { G.弹出提示("您的" + 职.名目.点名 + "不足！"); return false; }
        P.设置玩家官职序号(品级 + 1);
        G.新增日志("官职通知：您的官职品级晋升至<color=black>" + 返回官职名称(品级) + "</color>。");
        G.弹出提示("晋升完成！");
        return true;
    }

    /// <summary>Leaves the post: both merits keep 30% (rounded up), nobility stays. Without a post nothing is cut again.</summary>
    public bool 辞官()
    {
        if (体系 == 官职体系码.无 || 品级 <= 0) { G.弹出提示("您当前没有官职！"); return false; }
        离任();
        扣除七成政绩与军功();
        G.弹出提示("辞官完成！");
        return true;
    }

    /// <summary>No post, no grade, a commoner again.</summary>
    public void 离任()
    {
        P.设置玩家官职序号(0);
        P.设置玩家官职体系序号(官职体系码.无);
        P.设置玩家身份序号(身份码.百姓);
    }

    public void 扣除七成政绩与军功()
    {
        文职.扣除官职点(0.7f);
        武职.扣除官职点(0.7f);
    }

    /// <summary>Ten or more pending: a grade lost and 20% of the post points, or at grade 1 the post and 70%. The backlog stays.</summary>
    public void 事务积压判断()
    {
        if (当前 is not { } 职 || 职.待批事务 < 10) return;
        string 务 = 职.名目.事务, 值 = 职.名目.点名;
        if (品级 > 1)
        {
            职.扣除官职点(0.2f);
            P.设置玩家官职序号(品级 - 1);
            G.新增日志("官职通知：您积压" + 务 + "过多，遭到官降一级，" + 值 + "减少20%的惩罚。");
        }
        else
        {
            离任();
            职.扣除官职点(0.7f);
            G.新增日志("官职通知：您积压" + 务 + "过多，遭到罢免官职，" + 值 + "减少70%的惩罚。");
        }
    }

    // ---- the calendar ----------------------------------------------------------------------

    static TimeData T => TimeData.Instance;
    static bool 月初 => T.日期日 == 1;
    static bool 新年 => T.日期月 == 1 && T.日期日 == 1;

    /// <summary>Daily: the territory's population or the garrison's troops.</summary>
    public void 每日管辖()
    {
        if (品级 > 0) 当前?.每日更新管辖(品级);
    }

    /// <summary>Day 1: the reserve on New Year and a point of morale.</summary>
    public void 月初更新()
    {
        if (月初) 当前?.月初(T.日期月 == 1);
    }

    /// <summary>Day 1: new affairs for an official.</summary>
    public void 每月新增事务()
    {
        if (月初 && 品级 > 0) 当前?.新增事务();
    }

    /// <summary>Daily, while switched on: every pending affair handled.</summary>
    public void 每日自动处理()
    {
        if (品级 > 0 && P.获取玩家自动处理事务状态()) 当前?.自动处理();
    }

    /// <summary>New Year: the year's merit for an official.</summary>
    public void 每年功勋()
    {
        if (新年 && 品级 > 0) 当前?.每年功勋(品级);
    }

    // ---- automatic handling ----------------------------------------------------------------

    public void 开关自动处理事务()
    {
        string 问 = !P.获取玩家自动处理事务权限()
            ? "您当前没有开启自动处理事务的权限，您可通过观看广告获取此权限，您确定要观看广告吗？"
            : P.获取玩家自动处理事务状态() ? "您确定要关闭自动处理事务吗？" : "您确定要开启自动处理事务吗？";
        bool 开启时 = P.获取玩家自动处理事务状态();
        TiShiManager.Instance.打开提示(问, () => 开关自动处理事务(开启时));
    }

    /// <summary>The switch as its question named it: asked to switch off, it never switches on again on a second OK. Without the permission the advertisement grants it.</summary>
    public void 开关自动处理事务(bool 问时开启)
    {
        if (!P.获取玩家自动处理事务权限()) { RewardManager.Instance.SetID(奖励码.自动处理事务); return; }
        if (问时开启 != P.获取玩家自动处理事务状态()) return;
        P.设置玩家自动处理事务状态(!问时开启);
        G.弹出提示(问时开启 ? "您关闭了自动处理事务！" : "您开启了自动处理事务！");
    }
}
