namespace Yantian.Realm;

public sealed partial class GuojiaManager
{
    /// <summary>The new state's fixed stores and troops.</summary>
    public const long 自立铜钱 = 10_000_000, 自立粮食 = 320_000_000, 自立白银 = 60_000_000, 自立兵力 = 150_000;
    /// <summary>A Ming prefecture at least this friendly may answer the declaration.</summary>
    public const int 响应关系值 = 100;
    /// <summary>Past this many defections the second walk stops (so at most six change hands).</summary>
    public const int 投奔上限 = 5;
    /// <summary>The era an emperor's reign begins with.</summary>
    public const string 自立年号 = "新纪";

    /// <summary>
    /// The declaration, every condition having held: the point spent (the seal is kept), the
    /// player's state founded on the territory of the post (0 when the post has none), loyal
    /// prefectures answering on one draw each, up to six more defecting at random, the player
    /// stripped of post and rank and made emperor, the new era, the panel closed and the toast.
    /// </summary>
    public void 自立宣告逻辑()
    {
        var P = PlayerData.Instance;
        var 行动 = XingdongManager.Instance;
        行动.设置行动点(行动.获取行动点() - 1);

        int 属地 = P.获取玩家官职体系序号() switch
        {
            官职体系码.文官 => GuanjueManager.Instance.获取文官官职属地序号(),
            官职体系码.武官 => GuanjueManager.Instance.获取武官官职属地序号(),
            _ => 0,
        };

        var 国 = new 国家属性();
        国.序号 = 国家码.玩家;
        国.国号 = P.获取玩家姓名();
        国.赋税等级 = 2;
        国.军心 = RandomRange(抽签码.自立军心, 90, 101);
        国.民心 = RandomRange(抽签码.自立民心, 90, 101);
        国.可调动兵力 = 自立兵力;
        国.稳定 = RandomRange(抽签码.自立稳定, 90, 101);
        国.铜钱 = 自立铜钱;
        国.粮食 = 自立粮食;
        国.白银 = 自立白银;
        国.国家状态 = true;
        GuojiaData.Instance.国家列表.Add(国);

        var 府县 = CityData.Instance;
        府县.设置府县归属序号(属地, 国家码.玩家);
        foreach (var c in 府县.府县列表)
        {
            if (c.占领势力序号 != 国家码.大明 || c.关系值 < 响应关系值) continue;
            if (RandomRange(抽签码.府县响应, 0, 2) == 0) 归附(c);
        }
        int 投奔 = 0;
        foreach (var c in 府县.府县列表)
        {
            if (c.占领势力序号 != 国家码.大明) continue;
            if (投奔 > 投奔上限) break;
            if (RandomRange(抽签码.府县投奔, 0, 9) != 0) continue;
            投奔++;
            归附(c);
        }

        P.设置玩家爵位序号(0);
        P.设置玩家爵位性质序号(0);
        P.设置玩家爵位体系序号(0);
        P.设置玩家身份序号(身份码.皇帝);
        P.设置玩家官职体系序号(0);
        P.设置玩家官职序号(0);
        P.设置玩家国家序号(国家码.玩家);

        TimeData.Instance.设置纪年年号(自立年号);
        TimeData.Instance.设置纪年年份(1);
        行动.控制行动界面显示();
        GameUIManager.Instance.弹出提示("自立成功！");
    }

    static void 归附(府县属性 c)
    {
        c.占领势力序号 = 国家码.玩家;
        GameUIManager.Instance.新增日志("自立通知：<color=black>" + c.名称 + "</color>响应了您的自立。");
    }
}
