namespace Yantian.Office;

/// <summary>Noble ranks bought with merit, the monthly salaries and allowances, the yearly merit award.</summary>
public sealed partial class GuanjueManager
{
    static int 爵系 => P.获取玩家爵位体系序号();
    static int 爵等 => P.获取玩家爵位序号();

    /// <summary>功臣爵 stops at 公 (rank 3), 宗室爵 at 亲王 (rank 8).</summary>
    static bool 爵位已最高 => 爵系 == 爵位码.功臣爵 && 爵等 > 2 || 爵系 == 爵位码.宗室爵 && 爵等 > 7;

    public void 爵位晋升_晋升()
    {
        if (爵位已最高) { 爵位晋升界面_晋升条件显示.Text = "您的爵位已达到最高级别！"; return; }
        TiShiManager.Instance.打开提示("您确定要晋升吗？", 爵位晋升_晋升逻辑);
    }

    /// <summary>Merit is tested, not spent. The first rank is 伯 of 功臣爵, for life, and the hereditary offer follows.</summary>
    public void 爵位晋升_晋升逻辑()
    {
        if (爵位已最高) { G.弹出提示("您的爵位已达到最高级别！"); return; }
        int 功勋 = P.获取玩家功勋值();
        if (功勋 < 获取爵位晋升所需功勋(爵系, 爵等)) { G.弹出提示("您的功勋值不足！"); return; }
        if (爵系 != 爵位码.无体系)
        {
            P.设置玩家爵位序号(爵等 + 1);
            完成爵位晋升();
            return;
        }
        if (功勋 < 300) { G.弹出提示("您的功勋值不足！"); return; }
        P.设置玩家爵位体系序号(爵位码.功臣爵);
        P.设置玩家爵位序号(爵等 + 1);
        P.设置玩家爵位性质序号(爵位码.流爵);
        完成爵位晋升();
        EventManager.Instance.触发事件4();
    }

    void 完成爵位晋升()
    {
        G.弹出提示("爵位晋升成功！");
        G.新增日志("爵位通知：爵位晋升成功。");
        爵位晋升界面.Hide();
        爵位分界面.Hide();
        官爵界面.Hide();
    }

    /// <summary>Day 1: the post's salary, then the rank's allowance, to the player or to the clan by the chosen route.</summary>
    public void 官爵俸禄结算逻辑()
    {
        int 途径 = P.获取玩家俸禄发放途径();
        if (品级 > 0) 发放(获取官职俸禄(品级), 途径, "官职俸禄");
        if (爵等 > 0) 发放(获取爵位俸禄(爵系, 爵等), 途径, "爵位供给");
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

    /// <summary>New Year: grade + 6 to grade + 11 merit, unless last year's morale fell below 50.</summary>
    public void 每年功勋值增长逻辑()
    {
        var t = TimeData.Instance;
        if (t.日期月 != 1 || t.日期日 != 1 || 品级 <= 0) return;
        bool 文官 = 体系 == 官职体系码.文官;
        if (!文官 && 体系 != 官职体系码.武官) return;
        if ((文官 ? 获取文官民心() : 获取武官军心()) < 50)
        {
            G.新增日志(文官 ? "官职通知：您在官职属地的民心过低【低于50】，今年未获得功勋值。" : "官职通知：您在官职属地的军心过低【低于50】，今年未获得功勋值。");
            return;
        }
        int 增加 = RandomRange(品级 + 6, 品级 + 12);
        增加功勋值(增加);
        G.新增日志((文官 ? "官职通知：朝廷肯定了您在过去一年对国家和百姓的贡献，功勋值+<color=black>" : "官职通知：朝廷肯定了您在过去一年对国家和军队的贡献，功勋值+<color=black>") + 增加 + "</color>。");
    }

    public void 官职特殊选项_更改俸禄途径(int 途径)
    {
        P.设置玩家俸禄发放途径(途径);
        刷新官职特殊选项界面UI显示();
        G.弹出提示("更改完成！");
    }

    public static string 返回自动处理事务状态显示(bool 状态) => 状态 ? "已开启" : "未开启";
}

/// <summary>Where salaries go.</summary>
public static class 俸禄途径码
{
    public const int 个人 = 0;
    public const int 家族 = 1;
}
