namespace Yantian.Office;

/// <summary>Taking a post, promotion, resignation, and the post's daily and monthly upkeep.</summary>
public sealed partial class GuanjueManager
{
    const int 文学 = 6, 武学 = 7;
    /// <summary>The grade the court factions and the treasury open at (正四品).</summary>
    public const int 正四品 = 12;

    public void 无官职_文官() => TiShiManager.Instance.打开提示(
        "您确定要任职<color=black>文官</color>吗？您的【<color=black>文学</color>】学业需达到<color=black>2</color>级，声望值达到<color=black>15</color>点，并花费铜钱<color=black>200</color>文。",
        无官职_文官逻辑);

    public void 无官职_武官() => TiShiManager.Instance.打开提示(
        "您确定要任职<color=black>武官</color>吗？您的【<color=black>武学</color>】学业需达到<color=black>2</color>级，声望值达到<color=black>15</color>点，并花费铜钱<color=black>200</color>文。",
        无官职_武官逻辑);

    public void 无官职_文官逻辑() => 任职(官职体系码.文官, 文学, 初始化文官属性);
    public void 无官职_武官逻辑() => 任职(官职体系码.武官, 武学, 初始化武官属性);

    /// <summary>Entry: study level 2, fame 15, copper 200, checked in that order. A second OK finds the post taken and changes nothing.</summary>
    void 任职(int 新体系, int 学业, Action 初始化)
    {
        if (体系 != 官职体系码.无 || 品级 > 0) { G.弹出提示("您已经有官职了！"); return; }
        if (XueyeData.Instance.获取学业等级(学业) <= 1) { G.弹出提示("您的学业等级不足！"); return; }
        if (P.获取玩家声望值() <= 14) { G.弹出提示("您的声望值不足！"); return; }
        if (P.获取玩家铜钱() < 200) { G.弹出提示("您的铜钱不足！"); return; }
        P.扣除玩家铜钱(200);
        P.设置玩家身份序号(身份码.官员);
        P.设置玩家官职体系序号(新体系);
        P.设置玩家官职序号(1);
        G.弹出提示("您成功任职！");
        初始化();
        无官职界面.Hide();
        控制官职界面显示();
    }

    /// <summary>Rises one grade when the post points reach the grade's mark; the points are kept.</summary>
    public void 官职晋升_晋升()
    {
        if (品级 > 17) { G.弹出提示("您的官职品级已达到最高！"); return; }
        if (体系 is not (官职体系码.文官 or 官职体系码.武官)) return;
        if (官职点 < 获取官职晋升所需点(品级))
        {
            G.弹出提示(体系 == 官职体系码.文官 ? "您的政绩值不足！" : "您的军功值不足！");
            return;
        }
        P.设置玩家官职序号(品级 + 1);
        G.新增日志("官职通知：您的官职品级晋升至<color=black>" + 返回官职名称(品级) + "</color>。");
        G.弹出提示("晋升完成！");
        官职晋升界面.Hide();
        关闭官职界面();
        官爵界面.Hide();
    }

    public void 官职界面_辞官() => TiShiManager.Instance.打开提示("您确定要辞官吗？辞官后您的政绩值/军功值将减少70%！", 官职晋升_辞官逻辑);

    /// <summary>Leaves the post: both merits keep 30% (rounded up), nobility stays. Without a post nothing is cut again.</summary>
    public void 官职晋升_辞官逻辑()
    {
        if (体系 == 官职体系码.无 || 品级 <= 0) { G.弹出提示("您当前没有官职！"); return; }
        关闭官职界面();
        官爵界面.Hide();
        P.设置玩家官职序号(0);
        P.设置玩家官职体系序号(官职体系码.无);
        扣除七成政绩与军功();
        P.设置玩家身份序号(身份码.百姓);
        G.弹出提示("辞官完成！");
    }

    static void 扣除七成政绩与军功()
    {
        P.扣除玩家政绩值(金额.份额(P.获取玩家政绩值(), 0.7f));
        P.扣除玩家军功值(金额.份额(P.获取玩家军功值(), 0.7f));
    }

    /// <summary>Daily: a civil territory's population grows by 5–8; a garrison is grade × 600 strong.</summary>
    public void 官职兵力人口计算逻辑()
    {
        if (品级 <= 0) return;
        if (体系 == 官职体系码.文官) 设置文官人口(金额.加(获取文官人口(), RandomRange(5, 9)));
        else if (体系 == 官职体系码.武官) 设置武官兵力(品级 * 600);
    }

    /// <summary>Day 1: on New Year the post's silver reserve is set to 150000; every month morale gains 1.</summary>
    public void 官职界面相关逻辑()
    {
        var t = TimeData.Instance;
        if (t.日期日 != 1) return;
        if (t.日期月 == 1)
        {
            if (体系 == 官职体系码.文官) 设置文官储备白银(150000);
            else if (体系 == 官职体系码.武官) 设置武官储备白银(150000);
        }
        if (体系 == 官职体系码.文官) 增加文官民心值(1);
        else if (体系 == 官职体系码.武官) 增加武官军心值(1);
    }
}
