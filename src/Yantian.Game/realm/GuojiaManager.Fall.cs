namespace Yantian.Realm;

public sealed partial class GuojiaManager
{
    /// <summary>Copper below this brings a state down whatever its silver.</summary>
    public const long 铜钱崩溃线 = -499_999;
    /// <summary>Silver below this brings a state down whatever its copper.</summary>
    public const long 白银崩溃线 = -99_999;

    /// <summary>Whether the player rules a state of his own (the rescue and the chronicle stop then).</summary>
    static bool 玩家称帝
    {
        get
        {
            var p = PlayerData.Instance;
            return p.有玩家 && p.获取玩家身份序号() == 身份码.皇帝;
        }
    }

    /// <summary>
    /// Daily, last of the realm's rules. While the player has no state of his own every standing
    /// state has its exhausted morale, support, stability, grain and money refilled; then every
    /// standing state that has run out of anything falls, for good, with a line in the log. A
    /// fallen state keeps its record and its prefectures keep their owner.
    /// </summary>
    public void 国家灭亡判断逻辑()
    {
        var 列表 = GuojiaData.Instance.国家列表;
        if (!玩家称帝)
            foreach (var s in 列表)
                if (s.国家状态) 救济(s);
        foreach (var s in 列表)
        {
            if (!s.国家状态 || !已崩溃(s)) continue;
            s.国家状态 = false;
            GameUIManager.Instance.新增日志("国家通知：<color=black>" + RichText.Escape(s.国号) + "</color>灭亡了。");
        }
    }

    /// <summary>The Ming's lifeline before independence: each exhausted value drawn anew.</summary>
    static void 救济(国家属性 s)
    {
        if (s.军心 <= 0) s.军心 = RandomRange(抽签码.救济军心, 80, 91);
        if (s.民心 <= 0) s.民心 = RandomRange(抽签码.救济民心, 80, 91);
        if (s.稳定 <= 0) s.稳定 = RandomRange(抽签码.救济稳定, 80, 91);
        if (s.粮食 <= 0) s.粮食 = RandomRange(抽签码.救济粮食, 100_000_000, 960_000_000);
        if (钱财崩溃(s))
        {
            s.铜钱 = RandomRange(抽签码.救济铜钱, 500_000, 900_000);
            s.白银 = RandomRange(抽签码.救济白银, 8_000_000, 19_000_000);
        }
    }

    /// <summary>No copper and no silver left, or either far in debt.</summary>
    static bool 钱财崩溃(国家属性 s) =>
        s.铜钱 <= 0 && s.白银 <= 0 || s.铜钱 < 铜钱崩溃线 || s.白银 < 白银崩溃线;

    /// <summary>Whether the state has run out of morale, troops, support, stability, grain, people or money.</summary>
    static bool 已崩溃(国家属性 s)
    {
        if (s.军心 < 1 || s.民心 < 1 || s.稳定 < 1 || s.粮食 < 1 || 钱财崩溃(s)) return true;
        var (人口, 地方兵力) = GuojiaData.Instance.府县合计(s.序号);
        return 金额.加(s.可调动兵力, 地方兵力) < 1 || 人口 < 1;
    }
}
