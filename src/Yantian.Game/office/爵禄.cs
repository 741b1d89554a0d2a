using static Yantian.Office.GuanjueManager;

namespace Yantian.Office;

/// <summary>Noble ranks bought with merit, the monthly salary and allowance, and where they are paid.</summary>
public sealed class 爵禄(仕途 仕途)
{
    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    public int 体系 => P.获取玩家爵位体系序号();
    public int 等级 => P.获取玩家爵位序号();
    public int 性质 => P.获取玩家爵位性质序号();

    /// <summary>功臣爵 stops at 公 (rank 3), 宗室爵 at 亲王 (rank 8).</summary>
    public bool 已最高 => 体系 == 爵位码.功臣爵 && 等级 > 2 || 体系 == 爵位码.宗室爵 && 等级 > 7;

    /// <summary>Merit is tested, not spent. The first rank is 伯 of 功臣爵, for life, and the hereditary offer follows.</summary>
    public bool 晋升()
    {
        if (已最高) { G.弹出提示("您的爵位已达到最高级别！"); return false; }
        int 功勋 = P.获取玩家功勋值();
        if (功勋 < 获取爵位晋升所需功勋(体系, 等级)) { G.弹出提示("您的功勋值不足！"); return false; }
        if (体系 != 爵位码.无体系)
        {
            P.设置玩家爵位序号(等级 + 1);
            晋升完成();
            return true;
        }
        if (功勋 < 300) { G.弹出提示("您的功勋值不足！"); return false; }
        P.设置玩家爵位体系序号(爵位码.功臣爵);
        P.设置玩家爵位序号(等级 + 1);
        P.设置玩家爵位性质序号(爵位码.流爵);
        晋升完成();
        EventManager.Instance.触发事件4();
        return true;
    }

    static void 晋升完成()
    {
        G.弹出提示("爵位晋升成功！");
        G.新增日志("爵位通知：爵位晋升成功。");
    }

    /// <summary>No rank, no system, no nature.</summary>
    public static void 削爵()
    {
        P.设置玩家爵位体系序号(爵位码.无体系);
        P.设置玩家爵位性质序号(爵位码.无性质);
        P.设置玩家爵位序号(0);
    }

    /// <summary>Day 1: the post's salary, then the rank's allowance, to the player or to the clan by the chosen route.</summary>
    public void 俸禄结算()
    {
        int 途径 = P.获取玩家俸禄发放途径();
        if (仕途.品级 > 0) 发放(获取官职俸禄(仕途.品级), 途径, "官职俸禄");
        if (等级 > 0) 发放(获取爵位俸禄(体系, 等级), 途径, "爵位供给");
    }

    static void 发放(long 数额, int 途径, string 名目)
    {
        if (途径 == 俸禄途径码.个人)
        {
            P.增加玩家铜钱(数额);
            G.新增日志("系统通知：您的" + 名目 + "已发放，共铜钱*<color=black>" + 数额 + "</color>文。");
        }
        else if (途径 == 俸禄途径码.家族)
        {
            JiazuData.Instance.增加家族铜钱(数额);
            G.新增日志("系统通知：您的" + 名目 + "已发放至家族资产，共铜钱*<color=black>" + 数额 + "</color>文。");
        }
    }

    public void 更改俸禄途径(int 途径)
    {
        P.设置玩家俸禄发放途径(途径);
        G.弹出提示("更改完成！");
    }
}
