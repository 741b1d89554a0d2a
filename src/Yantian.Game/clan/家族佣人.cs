namespace Yantian.Clan;

/// <summary>
/// The household's servants: one steward of three grades, who nurses the living every day (a
/// senior one also buys grain when the granary runs low), and any number of guards. Hiring costs
/// one month's wage from the player's purse; the wages are paid monthly with the estate's expenses.
/// </summary>
public sealed class 家族佣人
{
    static JiazuData D => JiazuData.Instance;
    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;
    static void 提示(string txt) => G.弹出提示(txt);
    const string 铜钱不足提示 = JiazuManager.铜钱不足提示;

    public const int 侍卫雇佣费 = 100;

    /// <summary>A grade's hiring fee, equal to its monthly wage; 0 for no grade.</summary>
    public static long 管家雇佣费(int 类型) => 类型 switch
    {
        管家类型码.初级 => 200,
        管家类型码.中级 => 600,
        管家类型码.高级 => 1200,
        _ => 0,
    };

    /// <summary>The hiring question for a grade, naming its fee, wage and duties; null for no grade.</summary>
    public static string? 管家雇佣询问(int 类型)
    {
        const string 照看 = "1.可为您照看家族成员，使家族成员健康值逐渐恢复。";
        const string 托管 = "\r\n2.可开启农田托管，开启后若家族资产充足管家将为您选择耕种，若不足管家将为您选择出租。";
        const string 采购 = "\r\n3.可为您自动采购粮食，在粮食不足食用时，若家族资产充足，管家将自动为您采购。";
        string? 职权 = 类型 switch
        {
            管家类型码.初级 => 照看,
            管家类型码.中级 => 照看 + 托管,
            管家类型码.高级 => 照看 + 托管 + 采购,
            _ => null,
        };
        if (职权 == null) return null;
        long 费 = 管家雇佣费(类型);
        return "您确定要雇佣<color=black>" + JiazuData.返回家族管家类型显示(类型) + "</color>吗？\r\n雇佣花费：<color=black>" + 费 +
            "</color>文 月薪：<color=black>" + 费 + "</color>文/月\r\n职权：\r\n<color=black>" + 职权 + "</color>";
    }

    /// <summary>The guards' cost, 100 each; null when it is beyond any purse.</summary>
    public static long? 侍卫雇佣费用(long 人数) => 金额.乘(侍卫雇佣费, 人数);

    public static bool 未有管家()
    {
        if (D.获取家族管家类型() == 管家类型码.无) return true;
        提示("您已经有管家了！");
        return false;
    }

    /// <summary>Hires the grade the question named, paying its fee from the player's copper.</summary>
    public bool 雇佣管家(int 类型)
    {
        if (!未有管家()) return false;
        long 费 = 管家雇佣费(类型);
        if (费 <= 0) { 提示(管家未选提示); return false; }
        if (P.获取玩家铜钱() < 费) { 提示(铜钱不足提示); return false; }
        P.扣除玩家铜钱(费);
        D.设置家族管家类型(类型);
        提示("管家雇佣成功！");
        return true;
    }

    public const string 管家未选提示 = "请选择管家类型！";

    /// <summary>Nothing is refunded; a trusteeship ends at the next daily check.</summary>
    public bool 解雇管家()
    {
        if (D.获取家族管家类型() == 管家类型码.无) { 提示("您没有雇佣管家！"); return false; }
        D.设置家族管家类型(管家类型码.无);
        提示("您成功解雇管家！");
        return true;
    }

    /// <summary>Hires N guards at 100 each; a cost beyond any number of copper is as short as any other.</summary>
    public bool 雇佣侍卫(long 人数)
    {
        if (人数 <= 0) { 提示(人数提示); return false; }
        if (侍卫雇佣费用(人数) is not { } 费 || P.获取玩家铜钱() < 费) { 提示(铜钱不足提示); return false; }
        P.扣除玩家铜钱(费);
        D.增加家族侍卫(人数);
        提示("侍卫雇佣成功！");
        return true;
    }

    public const string 人数提示 = "请输入人数！";

    public static bool 侍卫足够(long 人数)
    {
        if (人数 <= D.获取家族侍卫人数()) return true;
        提示("侍卫人数不足！");
        return false;
    }

    public bool 解雇侍卫(long 人数)
    {
        if (人数 <= 0) { 提示(人数提示); return false; }
        if (!侍卫足够(人数)) return false;
        D.扣除家族侍卫(人数);
        提示("侍卫解雇成功！");
        return true;
    }

    /// <summary>
    /// Every day, after the meal: the steward nurses every living member (+1, a senior steward +2),
    /// and a senior steward buys fifteen days' grain at the grain shop's price from the clan's purse
    /// once the granary holds one day's need or less.
    /// </summary>
    public void 每日职权()
    {
        int 类型 = D.获取家族管家类型();
        if (类型 is not (管家类型码.初级 or 管家类型码.中级 or 管家类型码.高级)) return;
        int 恢复 = 类型 == 管家类型码.高级 ? 2 : 1;
        foreach (var m in D.家族成员列表)
            if (m.成员生命值 > 0) D.增加家族成员健康值(m.成员序号, 恢复);
        if (类型 != 管家类型码.高级) return;
        long 人数 = D.获取家族成员存活人数();
        if (D.获取家族粮食() > 人数) return;
        long 斤数 = 人数 * 15;
        long? 费 = 金额.乘(斤数, JieshiManager.Instance.获取粮食价格());
        if (费 is not { } 花费 || D.获取家族铜钱() < 花费)
        {
            G.新增日志("家族通知：家族粮食已不足食用，家族储钱不足，管家无法自动采购！");
            return;
        }
        D.扣除家族铜钱(花费);
        D.增加家族粮食(斤数);
        G.新增日志("家族通知：家族粮食已不足食用，管家自动为您采购粮食，可食用15日！");
    }
}
