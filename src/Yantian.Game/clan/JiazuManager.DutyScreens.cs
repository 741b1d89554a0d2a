/*
 * Builds two windows and answers their buttons: one shows the clan's estimated tax, tax owed and
 * days left, the other the steward and guards. Each build method creates its window and binds the
 * text views to the static display functions, which read the clan data anew on each call. A button
 * handler checks first, then asks for confirmation, and only the confirmed callback runs the rule
 * method that makes the change. The servants callbacks refresh their window's bindings only when
 * that rule method returns true.
 */
namespace Yantian.Clan;

/// <summary>The tax panel and the servants panel, both reached from the clan's affairs.</summary>
public sealed partial class JiazuManager
{
    /// <summary>
    /// Null until 建立家族赋税界面 has run, so the toggle, refresh and button methods must not be called
    /// before it.
    /// </summary>
    public Window 家族赋税界面 = null!;
    public TextView 家族赋税_预估赋税显示 = null!;
    public TextView 家族赋税_待缴赋税显示 = null!;
    public TextView 家族赋税_剩余期限显示 = null!;

    public Window 家族佣人界面 = null!;
    public Dropdown 家族佣人_管家类型选择框 = null!;
    public InputField 家族佣人_人数输入框 = null!;
    public TextView 家族佣人_佣人显示 = null!;

    public static string 剩余期限显示() => "剩余期限:<color=black>" + D.获取待缴赋税期限() + "</color>日";
    public static string 待缴赋税显示() => "待缴赋税(铜钱)\r\n<color=black>" + D.获取待缴赋税() + "</color>文";
    /// <summary>
    /// Worked out on each call, not stored: with 3 living people, 10 亩 owned and 5 mortgaged, 80 ×
    /// 3 + 40 × 15 gives 840 文.
    /// </summary>
    public static string 预估赋税显示() => "预估赋税(年)\r\n<color=black>" + D.获取预估赋税() + "</color>文";
    public static string 佣人显示() =>
        "管家：<color=black>" + JiazuData.返回家族管家类型显示(D.获取家族管家类型()) + "</color>\r\n侍卫：<color=black>" + D.获取家族侍卫人数() + "</color>人";

    void 建立家族赋税界面(GameUIManager gui)
    {
        家族赋税界面 = gui.新建窗口("家族赋税界面", "家族赋税", 640, 0, 控制家族赋税界面显示);
        var box = 家族赋税界面.Content;
        box.Spacing = 14;
        var 两栏 = box.AddRow("家族赋税_数额行", 84, 40);
        var 居中 = TextStyle.Label with { Align = HAlign.Center };
        家族赋税_预估赋税显示 = 两栏.AddText("家族赋税_预估赋税显示", "", 居中, 240, 84).Bind(预估赋税显示)
            .WithTooltip(() => 悬浮说明.预估赋税(D.获取预估赋税(), D.获取家族成员存活人数(), D.获取家族私田(), JieshiManager.Instance.获取钱庄借款已抵押农田(),
                P.获取玩家身份序号() == 身份码.皇帝));
        家族赋税_待缴赋税显示 = 两栏.AddText("家族赋税_待缴赋税显示", "", 居中, 240, 84).Bind(待缴赋税显示)
            .WithTooltip(() => 悬浮说明.待缴赋税(D.获取待缴赋税(), 赋税罚金(D.获取待缴赋税())));
        家族赋税_剩余期限显示 = box.AddText("家族赋税_剩余期限显示", "", 居中, 0, 40).Bind(剩余期限显示)
            .WithTooltip(() => 悬浮说明.剩余期限(D.获取待缴赋税期限(), D.获取待缴赋税() > 0));
        box.AddGap(6);
        box.AddButton("家族赋税_缴纳按钮", "缴纳赋税", 家族赋税_缴纳赋税, ControlSize.Action, Skin.SealButton);
        // The days and the penalty share are fixed text here, so a change to the tax rules needs
        // this sentence edited too.
        box.AddText("家族赋税_说明", "每年元旦官府按人丁与田亩核定赋税，须于二百零一日内以您的铜钱缴清，逾期强征并罚两成。", TextStyle.Note, 0, 58);
    }

    void 建立家族佣人界面(GameUIManager gui)
    {
        家族佣人界面 = gui.新建窗口("家族佣人界面", "家族佣人", 640, 0, 控制家族佣人界面显示);
        var box = 家族佣人界面.Content;
        box.Spacing = 14;
        // The tooltip's last figure is the monthly wage bill: a 中级 steward and 3 guards make 600 +
        // 300 = 900 文.
        家族佣人_佣人显示 = box.AddText("家族佣人_佣人显示", "", TextStyle.Label with { Align = HAlign.Center }, 0, 72).Bind(佣人显示)
            .WithTooltip(() => 悬浮说明.佣人(JiazuData.返回家族管家类型显示(D.获取家族管家类型()), 管家雇佣费(D.获取家族管家类型()), D.获取家族侍卫人数(), D.获取家族铜钱月耗()));
        // The prompt comes first, so the grades stand at positions 1 to 3, matching 管家类型码; keep
        // this order. The wages are typed in by hand and must agree with 获取家族铜钱月耗.
        家族佣人_管家类型选择框 = box.AddChoice("家族佣人_管家类型选择框", "管家类型", new ControlSize(400, ControlSize.Field.H), 110,
            "请选择管家类型", "初级管家（200文/月）", "中级管家（600文/月）", "高级管家（1200文/月）");
        家族佣人_管家类型选择框.WithTooltip(悬浮说明.管家类型);
        var 管家 = box.AddRow("家族佣人_管家按钮行", ControlSize.Button.H, 40);
        管家.AddButton("家族佣人_雇佣管家按钮", "雇佣管家", 家族佣人_雇佣管家, ControlSize.Button, Skin.SealButton);
        管家.AddButton("家族佣人_解雇管家按钮", "解雇管家", 家族佣人_解雇管家, ControlSize.Button);
        box.AddGap(6);
        家族佣人_人数输入框 = box.AddField("家族佣人_人数输入框", "侍卫人数", "请输入人数", AmountInput.最长, new ControlSize(400, ControlSize.Field.H), 110);
        家族佣人_人数输入框.WithTooltip(悬浮说明.侍卫);
        var 侍卫 = box.AddRow("家族佣人_侍卫按钮行", ControlSize.Button.H, 40);
        侍卫.AddButton("家族佣人_雇佣侍卫按钮", "雇佣侍卫", 家族佣人_雇佣侍卫, ControlSize.Button, Skin.SealButton);
        侍卫.AddButton("家族佣人_解雇侍卫按钮", "解雇侍卫", 家族佣人_解雇侍卫, ControlSize.Button);
        box.AddText("家族佣人_说明", "雇佣费用等同一月薪资，从您的铜钱支付；此后每月初一从家族储钱支付薪资。侍卫<color=black>100</color>文/人。", TextStyle.Note, 0, 58);
    }

    // ---- panels ---------------------------------------------------------------------------

    public void 控制家族赋税界面显示() => 家族赋税界面.Toggle();

    public void 刷新家族赋税UI显示() => 家族赋税界面.RefreshBindings();

    public void 控制家族佣人界面显示() => 家族佣人界面.Toggle();

    public void 刷新家族佣人UI显示() => 家族佣人界面.RefreshBindings();

    // ---- buttons --------------------------------------------------------------------------

    public void 家族赋税_缴纳赋税()
    {
        // Checked before asking, so a refused payment never opens the question.
        if (家族赋税.可缴纳赋税()) 确认("您确定要缴纳赋税吗？", () => 家族赋税_缴纳赋税逻辑());
    }

    /// <summary>The question names the grade chosen now; OK hires that grade, whatever the drop-down shows by then.</summary>
    public void 家族佣人_雇佣管家()
    {
        if (!家族佣人.未有管家()) return;
        int 类型 = 家族佣人_管家类型选择框.Value;
        // A null question means the choice has no grade to hire, so the click ends with a hint.
        if (管家雇佣询问(类型) is not { } 询问) { 提示(管家未选提示); return; }
        确认(询问, () => { if (家族佣人_雇佣管家逻辑(类型)) 刷新家族佣人UI显示(); });
    }

    public void 家族佣人_解雇管家()
    {
        if (D.获取家族管家类型() == 管家类型码.无) { 提示("您没有雇佣管家！"); return; }
        确认("您确定要解雇管家吗？", () => { if (家族佣人_解雇管家逻辑()) 刷新家族佣人UI显示(); });
    }

    public void 家族佣人_雇佣侍卫()
    {
        // The count is parsed once at the click and captured by the callback, so later edits to
        // the field don't alter what is confirmed.
        if (!AmountInput.取数额(家族佣人_人数输入框.Text, 人数提示, out long 人数)) return;
        // A cost beyond any 64-bit purse is refused before it is asked; a smaller shortfall at OK.
        if (侍卫雇佣费用(人数) is not { } 费) { 提示(铜钱不足提示); return; }
        确认("您确定要雇佣侍卫<color=black>" + 人数 + "</color>人吗？雇佣费用为<color=black>100</color>文/人，月薪同上，您将花费铜钱<color=black>" + 费 + "</color>文！",
            () => { if (家族佣人_雇佣侍卫逻辑(人数)) 刷新家族佣人UI显示(); });
    }

    public void 家族佣人_解雇侍卫()
    {
        if (!AmountInput.取数额(家族佣人_人数输入框.Text, 人数提示, out long 人数)) return;
        // Dismissing more guards than the check allows stops here, before the question.
        if (!家族佣人.侍卫足够(人数)) return;
        确认("您确定要解雇侍卫<color=black>" + 人数 + "</color>人吗？", () => { if (家族佣人_解雇侍卫逻辑(人数)) 刷新家族佣人UI显示(); });
    }
}
