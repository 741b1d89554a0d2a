namespace Yantian.Office;

/// <summary>Donations for post points, and the yearly gamble on the treasury with its confiscation.</summary>
public sealed partial class GuanjueManager
{
    /// <summary>
    /// Run when the player's assets are confiscated: the bank empties its deposit list without
    /// payment here (mortgaged farmland and loans stay as they are).
    /// </summary>
    public event Action? 查抄钱庄存款;

    public const int 捐献铜钱 = 1, 捐献白银 = 2, 捐献粮食 = 3;

    static (string 问, string 单位, long 比率)? 捐献种类(int 种类) => 种类 switch
    {
        捐献铜钱 => ("铜钱", "文", 1000),
        捐献白银 => ("白银", "两", 1),
        捐献粮食 => ("粮食", "斤", 500),
        _ => null,
    };

    public void 官职捐献_捐献(int 种类)
    {
        if (!AmountInput.取数额(官职捐献_数值输入框.Text, "请输入数值！", out long 数额)) return;
        if (捐献种类(种类) is not var (名, 单位, 比率)) return;
        TiShiManager.Instance.打开提示("您确定要捐献" + 名 + "<color=black>" + 数额 + "</color>" + 单位 + "吗？您将获得官职点*<color=black>" + 数额 / 比率 + "</color>！",
            () => 官职捐献逻辑(种类, 数额));
    }

    public void 官职捐献_捐献铜钱逻辑(long 数额) => 官职捐献逻辑(捐献铜钱, 数额);
    public void 官职捐献_捐献白银逻辑(long 数额) => 官职捐献逻辑(捐献白银, 数额);
    public void 官职捐献_捐献粮食逻辑(long 数额) => 官职捐献逻辑(捐献粮食, 数额);

    /// <summary>The amount the question named, whole; points are amount ÷ rate, stopping at the field's limit.</summary>
    void 官职捐献逻辑(int 种类, long 数额)
    {
        if (捐献种类(种类) is not var (_, _, 比率) || 数额 <= 0) return;
        if (体系 is not (官职体系码.文官 or 官职体系码.武官)) { G.弹出提示("您当前没有官职！"); return; }
        var 家族 = JiazuData.Instance;
        long 现有 = 种类 switch { 捐献铜钱 => P.获取玩家铜钱(), 捐献白银 => P.获取玩家白银(), _ => 家族.获取家族粮食() };
        if (现有 < 数额)
        {
            G.弹出提示(种类 switch { 捐献铜钱 => "您的铜钱不足！", 捐献白银 => "您的白银不足！", _ => "家族储粮不足！" });
            return;
        }
        switch (种类)
        {
            case 捐献铜钱: P.扣除玩家铜钱(数额); break;
            case 捐献白银: P.扣除玩家白银(数额); break;
            default: 家族.扣除家族粮食(数额); break;
        }
        int 点 = 金额.至32位(数额 / 比率);
        增加官职点(点);
        G.弹出提示("捐献完成！官职点+" + 点);
        刷新官职捐献界面UI显示();
    }

    public void 官职府库提取_提取()
    {
        string 输入 = 官职府库提取_数值输入框.Text;
        TiShiManager.Instance.打开提示("您确定要提取储备铜钱吗？", () => 官职府库提取_提取逻辑(输入));
    }

    /// <summary>
    /// Once a year from 正四品: success when a draw of 0…grade reaches one of 0…99. Refusals leave the
    /// year's attempt; a failure costs the post, the nobility and nearly everything the family owns.
    /// </summary>
    public void 官职府库提取_提取逻辑(string 输入)
    {
        if (!P.获取玩家可否提取府库()) { G.弹出提示("每年仅可尝试一次！"); return; }
        if (!AmountInput.取数额(输入, "请输入铜钱数额！", out long 数额)) return;
        if (品级 < 正四品) { G.弹出提示("官职品级未达到正四品！"); return; }
        int a = RandomRange(0, 品级 + 1);
        int b = RandomRange(0, 100);
        if (a >= b)
        {
            P.增加玩家铜钱(数额);
            G.弹出提示("提取成功！");
        }
        else 查抄();
        P.设置玩家可否提取府库(false);
        刷新官职府库提取界面UI显示();
    }

    void 查抄()
    {
        G.弹出提示("提取失败！");
        官职府库提取界面.Hide();
        关闭官职界面();
        官爵界面.Hide();
        P.设置玩家官职序号(0);
        P.设置玩家官职体系序号(官职体系码.无);
        P.设置玩家爵位体系序号(爵位码.无体系);
        P.设置玩家爵位性质序号(爵位码.无性质);
        P.设置玩家爵位序号(0);
        P.扣除玩家功勋值(金额.份额(P.获取玩家功勋值(), 0.7f));
        扣除七成政绩与军功();
        P.设置玩家身份序号(身份码.百姓);
        var 家族 = JiazuData.Instance;
        家族.扣除家族私田(家族.获取家族私田());
        家族.扣除家族铜钱(家族.获取家族铜钱());
        家族.扣除家族白银(家族.获取家族白银());
        家族.扣除家族粮食(金额.份额(家族.获取家族粮食(), 0.7f));
        P.扣除玩家铜钱(P.获取玩家铜钱());
        P.扣除玩家白银(P.获取玩家白银());
        查抄钱庄存款?.Invoke();
        G.新增日志("官职通知：你被揭发了，皇帝饶恕了你的性命但罢免了你的官职及爵位并派锦衣卫查抄了你的资产。");
    }
}
