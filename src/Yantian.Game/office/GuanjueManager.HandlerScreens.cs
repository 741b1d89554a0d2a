namespace Yantian.Office;

/// <summary>
/// Opening and closing officialdom's windows, and the buttons' handlers: each reads what the player
/// typed, asks where the game asks, and hands plain values to the rule; after a change of post or
/// rank the windows it makes stale are closed.
/// </summary>
public sealed partial class GuanjueManager
{
    // ---- the windows -----------------------------------------------------------------------

    /// <summary>The emperor has left officialdom behind: the screen stays shut.</summary>
    public void 控制官爵界面显示()
    {
        if (P.获取玩家身份序号() == 身份码.皇帝) { G.弹出提示("您是皇帝身份，官爵界面已锁定！"); return; }
        官爵界面.Toggle();
    }

    /// <summary>Entry without a post, else the window of the post held.</summary>
    public void 控制官职界面显示()
    {
        switch (仕途.体系)
        {
            case 官职体系码.无: 无官职界面.Toggle(); break;
            case 官职体系码.文官: 文官官职界面.Toggle(); break;
            case 官职体系码.武官: 武官官职界面.Toggle(); break;
        }
    }

    public void 控制官职晋升界面显示() => 官职晋升界面.Toggle();
    public void 控制爵位分界面显示() => 爵位分界面.Toggle();
    public void 控制爵位晋升界面显示() => 爵位晋升界面.Toggle();
    public void 控制官职特殊选项界面显示() => 官职特殊选项界面.Toggle();
    public void 控制官职捐献界面显示() => 官职捐献界面.Toggle();
    public void 控制官职府库提取界面显示() => 官职府库提取界面.Toggle();

    /// <summary>Opens only from 正四品.</summary>
    public void 控制官职朝廷派系界面显示()
    {
        if (官职朝廷派系界面.Active) { 官职朝廷派系界面.Hide(); return; }
        if (仕途.品级 < 正四品) { G.弹出提示("官职品级未达到正四品！"); return; }
        官职朝廷派系界面.Show();
    }

    /// <summary>Closes whichever post window is open, and officialdom's own, once the post or rank they show has changed.</summary>
    void 收起官职界面(params Window[] 另外)
    {
        foreach (var w in 另外) w.Hide();
        文官官职界面.Hide();
        武官官职界面.Hide();
        无官职界面.Hide();
        官爵界面.Hide();
    }

    // The figures are bound; these re-read a window's bindings for whoever still asks by name.
    public void 刷新官爵界面UI显示() => 官爵界面.RefreshBindings();
    public void 刷新无官职界面UI显示() => 无官职界面.RefreshBindings();
    public void 刷新官职详情界面UI显示() { 文官官职界面.RefreshBindings(); 武官官职界面.RefreshBindings(); }
    public void 刷新官职晋升界面UI显示() => 官职晋升界面.RefreshBindings();
    public void 刷新爵位界面UI显示() => 爵位分界面.RefreshBindings();
    public void 刷新爵位晋升UI显示() => 爵位晋升界面.RefreshBindings();
    public void 刷新官职特殊选项界面UI显示() => 官职特殊选项界面.RefreshBindings();
    public void 刷新朝廷派系界面UI显示() => 官职朝廷派系界面.RefreshBindings();
    public void 刷新官职捐献界面UI显示() => 官职捐献界面.RefreshBindings();
    public void 刷新官职府库提取界面UI显示() => 官职府库提取界面.RefreshBindings();

    // ---- entry, promotion, resignation -----------------------------------------------------

    public void 无官职_文官() => TiShiManager.Instance.打开提示(
        "您确定要任职<color=black>文官</color>吗？您的【<color=black>文学</color>】学业需达到<color=black>2</color>级，声望值达到<color=black>15</color>点，并花费铜钱<color=black>200</color>文。",
        无官职_文官逻辑);

    public void 无官职_武官() => TiShiManager.Instance.打开提示(
        "您确定要任职<color=black>武官</color>吗？您的【<color=black>武学</color>】学业需达到<color=black>2</color>级，声望值达到<color=black>15</color>点，并花费铜钱<color=black>200</color>文。",
        无官职_武官逻辑);

    public void 无官职_文官逻辑() => 任职(文职);
    public void 无官职_武官逻辑() => 任职(武职);

    /// <summary>Taken, the post's window replaces the entry window.</summary>
    void 任职(官职 职)
    {
        if (!仕途.任职(职)) return;
        无官职界面.Hide();
        控制官职界面显示();
    }

    public void 官职晋升_晋升()
    {
        if (仕途.晋升()) 收起官职界面(官职晋升界面);
    }

    public void 官职界面_辞官() => TiShiManager.Instance.打开提示("您确定要辞官吗？辞官后您的政绩值/军功值将减少70%！", 官职晋升_辞官逻辑);

    public void 官职晋升_辞官逻辑()
    {
        if (仕途.辞官()) 收起官职界面();
    }

    // ---- affairs and options ---------------------------------------------------------------

    /// <summary>One affair by hand: 5–7 post points, and a 1-in-31 chance of a duty event.</summary>
    public void 官职界面_处理事务() => 仕途.当前?.批阅();

    public void 开关自动处理事务() => 仕途.开关自动处理事务();

    public void 官职特殊选项_更改俸禄途径(int 途径) => 爵禄.更改俸禄途径(途径);

    // ---- nobility --------------------------------------------------------------------------

    /// <summary>At the highest rank the window already says so, and nothing is asked.</summary>
    public void 爵位晋升_晋升()
    {
        if (爵禄.已最高) return;
        TiShiManager.Instance.打开提示("您确定要晋升吗？", 爵位晋升_晋升逻辑);
    }

    public void 爵位晋升_晋升逻辑()
    {
        if (爵禄.晋升()) 收起官职界面(爵位晋升界面, 爵位分界面);
    }

    // ---- the factions ----------------------------------------------------------------------

    public void 朝廷派系_加入派系() => 派系.加入();

    public void 朝廷派系_扩大影响()
    {
        if (!派系.已加入) { G.弹出提示("您还没有加入派系！"); return; }
        if (!AmountInput.取数额(官职朝廷派系_数值输入框.Text, "请输入数值！", out long 白银)) return;
        TiShiManager.Instance.打开提示("您确定要花费白银" + 白银 + "两增加派系影响力*" + 朝廷派系.影响力(白银) +
            "以及玩家官职点*" + 白银 + "吗？", () => 朝廷派系_扩大影响逻辑(白银));
    }

    // ---- the treasury ----------------------------------------------------------------------

    public void 官职捐献_捐献(int 种类)
    {
        if (!AmountInput.取数额(官职捐献_数值输入框.Text, "请输入数值！", out long 数额)) return;
        if (府库.捐献种类(种类) is not var (名, 单位, 比率)) return;
        TiShiManager.Instance.打开提示("您确定要捐献" + 名 + "<color=black>" + 数额 + "</color>" + 单位 + "吗？您将获得官职点*<color=black>" + 数额 / 比率 + "</color>！",
            () => 府库.捐献(种类, 数额));
    }

    public void 官职府库提取_提取()
    {
        string 输入 = 官职府库提取_数值输入框.Text;
        TiShiManager.Instance.打开提示("您确定要提取储备铜钱吗？", () => 官职府库提取_提取逻辑(输入));
    }

    /// <summary>Found out, the player has no post or rank left to show.</summary>
    public void 官职府库提取_提取逻辑(string 输入)
    {
        if (府库.提取(输入) == 提取结果.查抄) 收起官职界面(官职府库提取界面);
    }
}
