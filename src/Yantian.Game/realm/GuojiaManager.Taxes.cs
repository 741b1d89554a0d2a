namespace Yantian.Realm;

public sealed partial class GuojiaManager
{
    /// <summary>The tax levels by number; a prefecture's special rate of −1 follows its state's level.</summary>
    public static class 赋税码
    {
        public const int 随国 = -1, 免税 = 0, 低税 = 1, 中税 = 2, 高税 = 3;
    }

    /// <summary>
    /// On 1 January every standing state collects from the prefectures it owns, in list order. The
    /// level decides how the prefecture reacts (growth, support, order, development) and the factor
    /// of its revenue, reckoned in single precision from the values after the reaction.
    /// </summary>
    public void 国家征税逻辑()
    {
        var t = TimeData.Instance;
        if (t.获取日期月() != 1 || t.获取日期日() != 1) return;
        var 国家 = GuojiaData.Instance;
        foreach (var s in 国家.国家列表)
        {
            if (!s.国家状态) continue;
            long 铜 = 0, 银 = 0, 粮 = 0;
            foreach (var c in CityData.Instance.府县列表)
            {
                if (c.占领势力序号 != s.序号) continue;
                int 等级 = c.特殊税率 == 赋税码.随国 ? 国家.获取国家赋税等级(s.序号) : c.特殊税率;
                var (a, b, d) = 征收府县(c, 等级);
                铜 = 金额.加(铜, a);
                银 = 金额.加(银, b);
                粮 = 金额.加(粮, d);
            }
            国家.增加国家铜钱(s.序号, 铜);
            国家.增加国家白银(s.序号, 银);
            国家.增加国家粮食(s.序号, 粮);
            var p = PlayerData.Instance;
            if (p.获取玩家国家序号() == s.序号 && p.获取玩家身份序号() == 身份码.皇帝)
                GameUIManager.Instance.新增日志(征税日志(铜, 银, 粮));
        }
    }

    /// <summary>The emperor's yearly report of what the realm collected.</summary>
    public static string 征税日志(long 铜, long 银, long 粮) =>
        "国家通知：本年的税收已完成征收，请皇上御览！\r\n铜钱:<color=black>" + 铜 + "</color>文\r\n白银:<color=black>" + 银 +
        "</color>两\r\n粮食:<color=black>" + 粮 + "</color>斤";

    /// <summary>One prefecture's reaction to its level, then its copper, silver and grain for the year.</summary>
    static (long 铜, long 银, long 粮) 征收府县(府县属性 c, int 等级)
    {
        float 比例;
        switch (等级)
        {
            case 赋税码.低税:
                c.人口 += RandomRange(抽签码.低税人口增长, 50, 76);
                c.民心值 += 3;
                c.治安值 += 2;
                比例 = 0.5f;
                break;
            case 赋税码.中税:
                c.民心值 += 1;
                c.治安值 += 1;
                比例 = 1.0f;
                break;
            case 赋税码.高税:
                c.人口 -= RandomRange(抽签码.高税人口流失, 100, 151);
                c.民心值 -= 30;
                c.农业发展 -= 3;
                c.商业发展 -= 3;
                c.治安值 -= 20;
                比例 = 1.2f;
                break;
            default:
                c.人口 += RandomRange(抽签码.免税人口增长, 100, 151);
                c.民心值 += 6;
                c.治安值 += 5;
                比例 = 0f;
                break;
        }
        if (等级 == 赋税码.高税)
        {
            c.商业发展 = Math.Max(c.商业发展, 0);
            c.农业发展 = Math.Max(c.农业发展, 0);
            c.治安值 = Math.Max(c.治安值, 0);
            c.民心值 = Math.Max(c.民心值, 0);
        }
        else
        {
            c.民心值 = Math.Min(c.民心值, 数值上限);
            c.农业发展 = Math.Min(c.农业发展, 发展上限);
            c.商业发展 = Math.Min(c.商业发展, 发展上限);
            c.治安值 = Math.Min(c.治安值, 数值上限);
        }
        return 府县税收(比例, c.商业发展, c.农业发展, c.人口);
    }

    /// <summary>
    /// A prefecture's revenue at a factor: copper f×(C×100), silver f×(P×0.4 + C×11), grain
    /// f×(A×75,000), each reckoned in single precision and truncated toward zero.
    /// </summary>
    public static (long 铜, long 银, long 粮) 府县税收(float 比例, int 商业, int 农业, long 人口)
    {
        float 铜 = 比例 * (float)(商业 * 100);
        float 银 = 比例 * ((float)人口 * 0.4f + (float)(商业 * 11));
        float 粮 = 比例 * (float)(农业 * 75000);
        return (截断(铜), 截断(银), 截断(粮));
    }

    static long 截断(float v) => 金额.截断(v);
}
