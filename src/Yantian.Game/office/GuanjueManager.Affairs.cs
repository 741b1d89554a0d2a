namespace Yantian.Office;

/// <summary>Pending affairs: monthly arrivals, the backlog penalty, handling by hand or automatically.</summary>
public sealed partial class GuanjueManager
{
    /// <summary>Pending affairs of the current post; 0 without one.</summary>
    int 待批事务 => 体系 switch
    {
        官职体系码.文官 => 获取文官待批政务(),
        官职体系码.武官 => 获取武官待批军务(),
        _ => 0,
    };

    void 设置待批事务(int v)
    {
        if (体系 == 官职体系码.文官) 设置文官待批政务(v);
        else if (体系 == 官职体系码.武官) 设置武官待批军务(v);
    }

    /// <summary>Day 1: two to four new affairs arrive for an official.</summary>
    public void 每月增加官职事务逻辑()
    {
        if (TimeData.Instance.日期日 != 1 || 品级 <= 0) return;
        if (体系 is not (官职体系码.文官 or 官职体系码.武官)) return;
        设置待批事务(金额.加(待批事务, RandomRange(2, 5)));
        G.新增日志("官职通知：启禀大人，您有新的事务待批阅。");
    }

    /// <summary>Ten or more pending: a grade lost and 20% of the post points, or at grade 1 the post and 70%. The backlog stays.</summary>
    public void 每月事务积压判断逻辑()
    {
        bool 文官 = 体系 == 官职体系码.文官;
        if (!文官 && 体系 != 官职体系码.武官) return;
        if (待批事务 < 10) return;
        string 务 = 文官 ? "政务" : "军务", 值 = 文官 ? "政绩值" : "军功值";
        if (品级 > 1)
        {
            扣除当前官职点(0.2f);
            P.设置玩家官职序号(品级 - 1);
            G.新增日志("官职通知：您积压" + 务 + "过多，遭到官降一级，" + 值 + "减少20%的惩罚。");
        }
        else
        {
            P.设置玩家官职序号(0);
            P.设置玩家官职体系序号(官职体系码.无);
            if (文官) P.扣除玩家政绩值(金额.份额(P.获取玩家政绩值(), 0.7f));
            else P.扣除玩家军功值(金额.份额(P.获取玩家军功值(), 0.7f));
            P.设置玩家身份序号(身份码.百姓);
            G.新增日志("官职通知：您积压" + 务 + "过多，遭到罢免官职，" + 值 + "减少70%的惩罚。");
        }
    }

    static void 扣除当前官职点(float 比例)
    {
        if (体系 == 官职体系码.文官) P.扣除玩家政绩值(金额.份额(P.获取玩家政绩值(), 比例));
        else if (体系 == 官职体系码.武官) P.扣除玩家军功值(金额.份额(P.获取玩家军功值(), 比例));
    }

    /// <summary>One affair by hand: 5–7 post points, and a 1-in-31 chance of a duty event.</summary>
    public void 官职界面_处理事务()
    {
        if (体系 == 官职体系码.文官)
        {
            if (获取文官待批政务() <= 0) G.弹出提示("您没有未批阅的政务！");
            else
            {
                设置文官待批政务(获取文官待批政务() - 1);
                int 点 = RandomRange(5, 8);
                增加政绩值(点);
                G.弹出提示("批阅完成！ 政绩值+" + 点);
                触发任务事件_文官();
            }
        }
        else if (体系 == 官职体系码.武官)
        {
            if (获取武官待批军务() <= 0) G.弹出提示("您没有未批阅的军务！");
            else
            {
                设置武官待批军务(获取武官待批军务() - 1);
                int 点 = RandomRange(5, 8);
                增加军功值(点);
                G.弹出提示("批阅完成！ 军功值+" + 点);
                触发任务事件_武官();
            }
        }
        刷新官职详情界面UI显示();
    }

    public void 触发任务事件_文官()
    {
        if (RandomRange(0, 31) != 0) return;
        if (RandomRange(1, 3) == 1) EventManager.Instance.触发事件5();
        else EventManager.Instance.触发事件6();
    }

    public void 触发任务事件_武官()
    {
        if (RandomRange(0, 31) != 0) return;
        if (RandomRange(1, 3) == 1) EventManager.Instance.触发事件7();
        else EventManager.Instance.触发事件8();
    }

    /// <summary>Daily, while switched on: every pending affair is handled at 7 points each, with no duty events.</summary>
    public void 每日自动处理事务逻辑()
    {
        if (品级 <= 0 || !P.获取玩家自动处理事务状态()) return;
        int 件 = 待批事务;
        if (件 <= 0) return;
        long 点 = 7L * 件;
        设置待批事务(0);
        if (体系 == 官职体系码.文官)
        {
            增加政绩值(点);
            G.新增日志("官职通知：已自动为您处理所有政务，获得政绩值*<color=black>" + 点 + "</color>");
        }
        else
        {
            增加军功值(点);
            G.新增日志("官职通知：已自动为您处理所有军务，获得军功值*<color=black>" + 点 + "</color>");
        }
    }

    public void 开关自动处理事务()
    {
        string 问 = !P.获取玩家自动处理事务权限()
            ? "您当前没有开启自动处理事务的权限，您可通过观看广告获取此权限，您确定要观看广告吗？"
            : P.获取玩家自动处理事务状态() ? "您确定要关闭自动处理事务吗？" : "您确定要开启自动处理事务吗？";
        bool 开启时 = P.获取玩家自动处理事务状态();
        TiShiManager.Instance.打开提示(问, () => 开关自动处理事务逻辑(开启时));
    }

    /// <summary>The switch as its question named it: asked to switch off, it never switches on again on a second OK.</summary>
    public void 开关自动处理事务逻辑() => 开关自动处理事务逻辑(P.获取玩家自动处理事务状态());

    void 开关自动处理事务逻辑(bool 问时开启)
    {
        if (!P.获取玩家自动处理事务权限()) { RewardManager.Instance.SetID(奖励码.自动处理事务); return; }
        if (问时开启 != P.获取玩家自动处理事务状态()) { 刷新官职特殊选项界面UI显示(); return; }
        if (问时开启)
        {
            P.设置玩家自动处理事务状态(false);
            G.弹出提示("您关闭了自动处理事务！");
        }
        else
        {
            P.设置玩家自动处理事务状态(true);
            G.弹出提示("您开启了自动处理事务！");
        }
        刷新官职特殊选项界面UI显示();
    }
}
