namespace Yantian.Clan;

/// <summary>The assets panel: the estate's ledger, the money moves and the farmland and house buttons.</summary>
public sealed partial class JiazuManager
{
    public Window 家族资产界面 = null!;
    public InputField 家族资产_数额输入框 = null!;
    public FieldList 家族资产_资产显示 = null!;

    /// <summary>The estate, "label:value unit" a line.</summary>
    public static IEnumerable<FieldLine> 家族资产() =>
    [
        new("房屋等级", JiazuData.返回房屋等级显示(D.获取房屋等级())),
        new("家族储钱", D.获取家族铜钱().ToString(), "文"),
        new("家族储银", D.获取家族白银().ToString(), "两"),
        new("家族储粮", D.获取家族粮食().ToString(), "斤"),
        new("家族农田", D.获取家族私田().ToString(), "亩"),
        new("预估钱耗", D.获取家族铜钱月耗().ToString(), "文/月"),
        new("预估粮耗", D.获取家族粮食日耗().ToString(), "斤/日"),
        new("农田状态", JiazuData.返回家族农田状态显示(D.获取农田状态())),
    ];

    /// <summary>What the next house costs, as the upgrade asks it; empty at the top level.</summary>
    static string 房屋升级花费(int 等级) => 等级 switch
    {
        1 => "您的白银5两",
        2 => "您的白银20两",
        3 => "您的白银100两",
        4 => "皇帝身份与国库白银500万两",
        _ => "",
    };

    /// <summary>What a line of the ledger says when hovered, by its label, with the figure's parts.</summary>
    static Func<string>? 资产说明(string 标签) => 标签 switch
    {
        "房屋等级" => () =>
        {
            int 等级 = D.获取房屋等级();
            string 花费 = 房屋升级花费(等级);
            return 悬浮说明.房屋等级(JiazuData.返回房屋等级显示(等级), D.获取家族房屋可容纳人数(等级),
                花费.Length == 0 ? "" : JiazuData.返回房屋等级显示(等级 + 1), 花费);
        },
        "家族储钱" => () => 悬浮说明.家族储钱(D.获取家族铜钱()),
        "家族储银" => () => 悬浮说明.家族储银(D.获取家族白银()),
        "家族储粮" => () => 悬浮说明.家族储粮(D.获取家族粮食(), D.获取家族粮食日耗(), D.获取家族成员存活人数()),
        "家族农田" => () => 悬浮说明.家族农田(D.获取家族私田(), 耕种总成本() ?? long.MaxValue),
        "预估钱耗" => () =>
        {
            long 月耗 = D.获取家族铜钱月耗(), 侍卫 = D.获取家族侍卫人数();
            long 管家月薪 = 金额.减(月耗, 金额.乘(100, 侍卫) ?? long.MaxValue);
            return 悬浮说明.预估钱耗(月耗, 侍卫, JiazuData.返回家族管家类型显示(D.获取家族管家类型()), Math.Max(0, 管家月薪));
        },
        "预估粮耗" => () => 悬浮说明.预估粮耗(D.获取家族粮食日耗(), D.获取家族成员存活人数()),
        "农田状态" => () => 悬浮说明.家族农田状态(JiazuData.返回家族农田状态显示(D.获取农田状态()), D.获取农田托管状态()),
        _ => null,
    };

    const float 账面宽 = 340, 操作宽 = 350, 两栏高 = 452;

    void 建立家族资产界面(GameUIManager gui)
    {
        家族资产界面 = gui.新建窗口("家族资产界面", "家族资产", 780, 0, 控制家族资产界面显示);
        // The ledger on the left; the amount, the money moves and the estate on the right.
        var 两栏 = 家族资产界面.Content.AddRow("家族资产_两栏", 两栏高, 30, Justify.Start);
        两栏.Cross = CrossAlign.Start;
        var 账面 = 两栏.AddSheet("家族资产_账面", 账面宽, 两栏高, new Insets(24, 26, 20, 24));
        家族资产_资产显示 = 账面.Put(new FieldList("家族资产_资产显示", 账面宽 - 44, 100, 44, 16)).Bind(家族资产).WithLineTooltips(资产说明);

        var 操作 = 两栏.AddColumn("家族资产_操作", 操作宽, 两栏高, 14);
        操作.Padding = new Insets(0, 6, 0, 0);
        家族资产_数额输入框 = 操作.AddField("家族资产_数额输入框", "数额", "铜钱或白银的数目", AmountInput.最长, new ControlSize(操作宽 - 76, ControlSize.Field.H), 76);
        家族资产界面.FirstInput = 家族资产_数额输入框; // four money moves and no one of them the obvious one: no default button
        float 格宽 = (操作宽 - 20) / 2;
        var 钱 = 操作.AddGrid("家族资产_钱格", 2, 格宽, ControlSize.Button.H, 20, 14);
        钱.AddButton("家族资产_存入铜钱按钮", "存入铜钱", 家族资产_存入铜钱, 0, 0);
        钱.AddButton("家族资产_取出铜钱按钮", "取出铜钱", 家族资产_取出铜钱, 0, 0);
        钱.AddButton("家族资产_存入白银按钮", "存入白银", 家族资产_存入白银, 0, 0);
        钱.AddButton("家族资产_取出白银按钮", "取出白银", 家族资产_取出白银, 0, 0);

        操作.AddText("家族资产_田宅标签", "田 宅", TextStyle.Section, 0, 34);
        var 田 = 操作.AddGrid("家族资产_田格", 2, 格宽, ControlSize.Button.H, 20);
        田.AddButton("家族资产_农田耕种按钮", "耕种农田", 家族资产_农田耕种, 0, 0);
        田.AddButton("家族资产_农田出租按钮", "出租农田", 家族资产_农田出租, 0, 0);
        操作.AddButton("家族资产_房屋升级按钮", "升级房屋", 家族资产_房屋升级, 0, ControlSize.Button.H, Skin.SealButton);
        操作.AddText("家族资产_说明", "耕种成本<color=black>35</color>文/亩，出租无需花费；每年九月十五秋收。", TextStyle.Note, 0, 60);
    }

    public void 控制家族资产界面显示() => 家族资产界面.Toggle();
    public void 刷新家族资产UI显示() => 家族资产界面.RefreshBindings();

    /// <summary>Reads the amount typed into the assets panel; the amount toast when there is none to use.</summary>
    bool 取数额(string 数额提示, out long 数额) => AmountInput.取数额(家族资产_数额输入框.Text, 数额提示, out 数额);

    /// <summary>Asks about the amount typed; at OK the amount is read again (it may have been cleared meanwhile) and moved.</summary>
    void 存取(string 数额提示, string 问题前, string 问题后, Action<long> 逻辑)
    {
        if (!取数额(数额提示, out long v)) return;
        确认(问题前 + v + 问题后, () => { if (取数额(数额提示, out long 数额)) 逻辑(数额); });
    }

    public void 家族资产_存入铜钱() =>
        存取("请输入铜钱数额！", "您确定要将铜钱<color=black>", "</color>文存入家族资产吗？", 家族资产_存入铜钱逻辑);

    public void 家族资产_存入白银() =>
        存取("请输入白银数额！", "您确定要将白银<color=black>", "</color>两存入家族资产吗？", 家族资产_存入白银逻辑);

    public void 家族资产_取出白银() =>
        存取("请输入白银数额！", "您确定要从家族资产取出白银<color=black>", "</color>两吗？", 家族资产_取出白银逻辑);

    public void 家族资产_取出铜钱() =>
        存取("请输入铜钱数额！", "您确定要从家族资产取出铜钱<color=black>", "</color>文吗？", 家族资产_取出铜钱逻辑);
}
