namespace Yantian.Office;

/// <summary>The two court factions, open from 正四品: joining, buying influence, the monthly drift, the yearly reward.</summary>
public sealed partial class GuanjueManager
{
    public static string 返回派系名称(int 派系) => 派系 switch
    {
        派系码.无 => "无",
        派系码.一号派系 => "一号派系",
        派系码.二号派系 => "二号派系",
        _ => "",
    };

    /// <summary>The faction is assigned by lot, once.</summary>
    public void 朝廷派系_加入派系()
    {
        if (获取我的派系序号() != 派系码.无) G.弹出提示("您已经有派系了！");
        else
        {
            设置我的派系序号(RandomRange(1, 3));
            G.弹出提示("加入完成！");
        }
        刷新朝廷派系界面UI显示();
    }

    public void 朝廷派系_扩大影响()
    {
        if (获取我的派系序号() == 派系码.无) { G.弹出提示("您还没有加入派系！"); return; }
        if (!AmountInput.取数额(官职朝廷派系_数值输入框.Text, "请输入数值！", out long 白银)) return;
        TiShiManager.Instance.打开提示("您确定要花费白银" + 白银 + "两增加派系影响力*" + 五倍(白银) +
            "以及玩家官职点*" + 白银 + "吗？", () => 朝廷派系_扩大影响逻辑(白银));
    }

    /// <summary>Spends the silver the question named: 5 influence and 1 post point a tael, each stopping at its field's limit.</summary>
    public void 朝廷派系_扩大影响逻辑(long 白银)
    {
        if (白银 <= 0) { G.弹出提示("请输入数值！"); return; }
        int 派系 = 获取我的派系序号();
        if (派系 == 派系码.无) { G.弹出提示("您还没有加入派系！"); return; }
        if (P.获取玩家白银() < 白银) { G.弹出提示("您的白银不足！"); return; }
        P.扣除玩家白银(白银);
        增加官职点(白银);
        long 影响 = 五倍(白银);
        if (派系 == 派系码.一号派系) 设置第一派系影响力(金额.加(获取第一派系影响力(), 影响));
        else 设置第二派系影响力(金额.加(获取第二派系影响力(), 影响));
        刷新朝廷派系界面UI显示();
        G.弹出提示("扩大完成！");
    }

    static long 五倍(long 白银) => 白银 > long.MaxValue / 5 ? long.MaxValue : 白银 * 5;

    bool 派系有效 => 品级 >= 正四品 && 获取我的派系序号() != 派系码.无;

    /// <summary>Day 1: both factions gain 1–5 influence, drawn faction one first.</summary>
    public void 朝廷派系影响力增长逻辑()
    {
        if (TimeData.Instance.日期日 != 1 || !派系有效) return;
        设置第一派系影响力(金额.加(获取第一派系影响力(), RandomRange(1, 6)));
        设置第二派系影响力(金额.加(获取第二派系影响力(), RandomRange(1, 6)));
    }

    /// <summary>New Year: the larger reward when the player's faction is at least as influential as the other (a tie included).</summary>
    public void 每年朝廷派系逻辑()
    {
        var t = TimeData.Instance;
        if (t.日期月 != 1 || t.日期日 != 1 || !派系有效) return;
        bool 一号 = 获取我的派系序号() == 派系码.一号派系;
        int 我 = 一号 ? 获取第一派系影响力() : 获取第二派系影响力();
        int 彼 = 一号 ? 获取第二派系影响力() : 获取第一派系影响力();
        int 点, 功勋;
        if (我 < 彼) { 点 = RandomRange(20, 36); 功勋 = RandomRange(1, 8); }
        else { 点 = RandomRange(35, 71); 功勋 = RandomRange(8, 16); }
        string 文;
        if (体系 == 官职体系码.文官) { 增加政绩值(点); 文 = "派系通知：您获得了派系奖励，政绩值*<color=black>"; }
        else if (体系 == 官职体系码.武官) { 增加军功值(点); 文 = "派系通知：您获得了派系奖励，军功值*<color=black>"; }
        else return;
        增加功勋值(功勋);
        G.新增日志(文 + 点 + "</color>，功勋值*<color=black>" + 功勋 + "</color>。");
    }
}
