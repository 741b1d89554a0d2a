namespace Yantian.Realm;

public sealed partial class GuojiaManager
{
    /// <summary>
    /// Every standing state pays its armies: copper and silver on the first of the month, grain every
    /// day. The stores may go below zero; a fallen state pays nothing.
    /// </summary>
    public void 国家资源消耗逻辑()
    {
        var 国家 = GuojiaData.Instance;
        if (TimeData.Instance.获取日期日() == 1)
            foreach (var s in 国家.国家列表)
            {
                if (!s.国家状态) continue;
                国家.扣除国家铜钱(s.序号, 国家.获取铜钱月耗(s.序号));
                国家.扣除国家白银(s.序号, 国家.获取白银月耗(s.序号));
            }
        foreach (var s in 国家.国家列表)
            if (s.国家状态) 国家.扣除国家粮食(s.序号, 国家.获取粮食日耗(s.序号));
    }

    /// <summary>
    /// On the first of the month the emperor's own state gains or loses stability by its army morale
    /// and popular support, each test reading the values as they stand. Stability is written without
    /// a bound here; the ceiling check the same day restores it. No other state drifts.
    /// </summary>
    public void 国家数值跌涨逻辑()
    {
        if (TimeData.Instance.获取日期日() != 1) return;
        var p = PlayerData.Instance;
        foreach (var s in GuojiaData.Instance.国家列表)
        {
            if (!s.国家状态 || p.获取玩家身份序号() != 身份码.皇帝 || s.序号 != p.获取玩家国家序号()) continue;
            if (s.军心 < 60)
            {
                s.稳定 -= RandomRange(抽签码.军心低稳定下降, 1, 3);
                GameUIManager.Instance.新增日志("国家通知：国家军心值低于60，国家稳定值下降。");
            }
            if (s.民心 < 60)
            {
                s.稳定 -= RandomRange(抽签码.民心低稳定下降, 1, 3);
                GameUIManager.Instance.新增日志("国家通知：国家民心值低于60，国家稳定值下降。");
            }
            if (s.军心 > 80) s.稳定 += RandomRange(抽签码.军心高稳定上升, 1, 3);
            if (s.民心 > 80) s.稳定 += RandomRange(抽签码.民心高稳定上升, 1, 3);
        }
    }

    /// <summary>
    /// On the first of the month an emperor's household is supplied: 1,000 copper to the player and
    /// 65 grain to the granary for each living member. No treasury is drawn on here.
    /// </summary>
    public void 皇帝供给逻辑()
    {
        if (TimeData.Instance.获取日期日() != 1) return;
        if (PlayerData.Instance.获取玩家身份序号() != 身份码.皇帝) return;
        int n = JiazuData.Instance.获取家族成员存活人数();
        int 铜 = n * 1000, 粮 = n * 65;
        PlayerData.Instance.增加玩家铜钱(铜);
        JiazuData.Instance.增加家族粮食(粮);
        GameUIManager.Instance.新增日志("国家通知：皇室供给已发放，铜钱<color=black>" + 铜 + "</color>文，粮食<color=black>" + 粮 + "</color>斤。");
    }
}
