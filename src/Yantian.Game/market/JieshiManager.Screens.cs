using 说 = Yantian.Core.悬浮说明.市井;

namespace Yantian.Market;

/// <summary>
/// The bank's panels: the front room with the day's figures, the deposits, the loan and the
/// exchange. Every figure is bound to the bank's state and the deposit list to its deposits, so a
/// panel shows the state of the moment whenever it is open; the buttons read their fields and hand
/// the values to <see cref="钱庄"/>.
/// </summary>
public sealed partial class JieshiManager
{
    public Window 钱庄分界面 = null!;
    public Window 钱庄_存钱界面 = null!;
    public Window 钱庄_借钱界面 = null!;
    public Window 钱庄_兑换界面 = null!;
    public Panel 钱庄列表 = null!;
    public NoItem 钱庄存款行模板 = null!;
    public InputField 钱庄_存钱输入框 = null!;
    public InputField 钱庄_借钱输入框 = null!;
    public InputField 钱庄_互换输入框 = null!;
    public Dropdown 钱庄_存入币种选择框 = null!;
    public Dropdown 钱庄_互换选择框 = null!;
    public TextView 钱庄_银钱比例显示 = null!;
    public TextView 钱庄_兑换券显示 = null!;
    public TextView 钱庄_总额显示 = null!;
    public TextView 钱庄_借钱信息显示 = null!;
    /// <summary>The exchange panel's own copies of the ratio and the coupons.</summary>
    public TextView 钱庄兑换_银钱比例显示 = null!, 钱庄兑换_兑换券显示 = null!;

    /// <summary>The deposit a row's click asked about (not saved).</summary>
    public int 预操作钱庄提前取出序号;

    static readonly TableColumn<钱庄存款属性>[] 存款列 =
    [
        new("序号", ColumnWidth.Px(100), d => d.序号.ToString()),
        new("本金", ColumnWidth.Px(170), d => d.本金.ToString()),
        new("到期可获", ColumnWidth.Px(170), d => d.到期可获.ToString()),
        new("币种", ColumnWidth.Px(110), d => d.存款类型 switch { 存款类型码.铜钱 => "铜钱", 存款类型码.白银 => "白银", _ => "" }),
        new("剩余", ColumnWidth.Px(140), d => d.到期天数 + "天"),
    ];

    /// <summary>
    /// Fills the widget fields, which hold null until then, so it has to come before any refresh,
    /// list or window toggle.
    /// </summary>
    void 建立界面(GameUIManager gui)
    {
        建立钱庄界面(gui);
        建立粮铺界面(gui);
        建立典当铺界面(gui);
        建立街市界面(gui);
    }

    /// <summary>An amount field in a row of its own, with its label.</summary>
    static InputField 数额行(Widget box, string 名称, string 标签, string 占位, float 标签宽 = 110) =>
        box.AddField(名称, 标签, 占位, AmountInput.最长, ControlSize.Field, 标签宽);

    void 建立钱庄界面(GameUIManager gui)
    {
        钱庄分界面 = gui.新建窗口("钱庄分界面", "钱 庄", 720, 0, 控制钱庄分界面显示);
        var 两栏 = 钱庄分界面.Content.AddRow("钱庄_两栏", 360, 30, Justify.Start);
        两栏.Cross = CrossAlign.Start;
        var 账 = 两栏.AddSheet("钱庄_账面", 360, 360, new Insets(26, 22, 20, 20), 14);
        钱庄_银钱比例显示 = 账.AddText("钱庄_银钱比例显示", "", TextStyle.Value with { LineSpacing = 1.2f }, 300, 64).Bind(银钱比例文本).WithTooltip(银钱比例说明);
        钱庄_兑换券显示 = 账.AddText("钱庄_兑换券显示", "", TextStyle.Value, 300, 32).Bind(兑换券文本).WithTooltip(兑换券说明);
        钱庄_总额显示 = 账.AddText("钱庄_总额显示", "", TextStyle.Value with { LineSpacing = 1.2f }, 300, 90).Bind(存款总额文本)
            .WithTooltip(() => 说.存款总额(获取钱庄存款铜钱总额(), 获取钱庄存款白银总额(), 钱庄.存款列表.Count));
        账.AddText("钱庄_说明", "存款一年为期，年息三分；以农田作抵可借铜钱，每亩1500文。", TextStyle.Body.Sized(20), 310, 90);
        var 操作 = 两栏.AddColumn("钱庄_操作", 250, 360, 20);
        操作.Padding = new Insets(0, 20, 0, 0);
        操作.AddButton("钱庄_存钱按钮", "存 款", 控制钱庄_存钱界面显示, ControlSize.Large, Skin.SealButton);
        操作.AddButton("钱庄_借钱按钮", "借 款", 控制钱庄_借钱界面显示, ControlSize.Large);
        操作.AddButton("钱庄_兑换按钮", "银钱兑换", 控制钱庄_兑换界面显示, ControlSize.Large);

        钱庄_存钱界面 = gui.新建窗口("钱庄_存钱界面", "存 款", 820, 0, 控制钱庄_存钱界面显示);
        var 存 = 钱庄_存钱界面.Content;
        存.Spacing = 10;
        var 表 = new RecordTable<钱庄存款属性, NoItem>(存, "钱庄", "钱庄存款行", 存款列, 690, 44, 226, (n, r) => new NoItem(n, r));
        GameUIManager.绑定列表(表, () => 钱庄.存款列表, d => d.序号, 钱庄_存款提前取出);
        (钱庄列表, 钱庄存款行模板) = (表.List, 表.Template);
        钱庄列表.OnRefresh(存款行说明);
        表头说明(表.Parts.Heads, 说.存款序号, 说.存款表头本金, 说.存款表头到期, 说.存款币种, 说.存款表头剩余);
        存.AddText("钱庄_存款说明", "点击一笔存款可提前取出：不得利息，并损失一成本金。", TextStyle.Note, 0, 30);
        钱庄_存入币种选择框 = 存.AddChoice("钱庄_存入币种选择框", "币种", ControlSize.Field, ControlSize.FieldLabel.W, "请选择币种", "铜钱");
        钱庄_存钱输入框 = 数额行(存, "钱庄_存钱输入框", "数额", "最低1000文");
        钱庄_存钱界面.DefaultButton = 存.AddButton("钱庄_存入按钮", "存 入", 钱庄_存入存款, ControlSize.Action, Skin.SealButton);
        钱庄_存钱界面.FirstInput = 钱庄_存钱输入框;

        钱庄_借钱界面 = gui.新建窗口("钱庄_借钱界面", "借 款", 620, 0, 控制钱庄_借钱界面显示);
        var 借 = 钱庄_借钱界面.Content;
        var 纸 = 借.AddSheet("钱庄_借钱纸", 480, 130, new Insets(26, 16, 20, 16));
        钱庄_借钱信息显示 = 纸.AddText("钱庄_借钱信息显示", "", TextStyle.Value with { LineSpacing = 1.15f }, 430, 100).Bind(借款信息文本)
            .WithTooltip(() => 说.借款(钱庄.借款.未还借款, 钱庄.借款.已抵押农田, 钱庄.借款.剩余天数));
        钱庄_借钱输入框 = 数额行(借, "钱庄_借钱输入框", "数目", "抵押亩数或还款铜钱");
        var 借按钮 = 借.AddRow("钱庄_借钱按钮行", ControlSize.Button.H, 30);
        借按钮.AddButton("钱庄_抵押按钮", "抵押农田", 钱庄_抵押农田, ControlSize.Button, Skin.SealButton);
        借按钮.AddButton("钱庄_还款按钮", "还 款", 钱庄_还款, ControlSize.Button);
        借.AddText("钱庄_借钱说明", "农田闲置方可抵押，每亩借铜钱<color=black>1500</color>文，<color=black>180</color>天内连本带息还<color=black>1875</color>文；逾期农田收归钱庄。",
            TextStyle.Note with { Wrap = true }, 0, 60);
        钱庄_借钱界面.FirstInput = 钱庄_借钱输入框;   // two actions and neither the obvious one: no default button

        钱庄_兑换界面 = gui.新建窗口("钱庄_兑换界面", "银钱兑换", 620, 0, 控制钱庄_兑换界面显示);
        var 换 = 钱庄_兑换界面.Content;
        var 行情 = 换.AddRow("钱庄兑换_行情", 70, 40);
        钱庄兑换_银钱比例显示 = 行情.AddText("钱庄兑换_银钱比例显示", "", TextStyle.Value with { Align = HAlign.Center, LineSpacing = 1.15f }, 240, 70).Bind(银钱比例文本).WithTooltip(银钱比例说明);
        钱庄兑换_兑换券显示 = 行情.AddText("钱庄兑换_兑换券显示", "", TextStyle.Value with { Align = HAlign.Center, VAlign = VAlign.Middle }, 200, 70).Bind(兑换券文本).WithTooltip(兑换券说明);
        钱庄_互换选择框 = 换.AddChoice("钱庄_互换选择框", "兑换", ControlSize.Field, ControlSize.FieldLabel.W, "请选择兑换类型", "铜钱换白银", "白银换铜钱");
        钱庄_互换输入框 = 数额行(换, "钱庄_互换输入框", "白银", "白银两数");
        var 换按钮 = 换.AddRow("钱庄_兑换按钮行", ControlSize.Button.H, 30);
        钱庄_兑换界面.DefaultButton = 换按钮.AddButton("钱庄_确认兑换按钮", "兑 换", 钱庄_兑换, ControlSize.Button, Skin.SealButton);
        换按钮.AddButton("钱庄_购买兑换券按钮", "购买兑换券", 钱庄_购买兑换券, ControlSize.Button);
        换.AddText("钱庄_兑换说明", "每次兑换用去兑换券一张，兑换券每张铜钱<color=black>80</color>文。", TextStyle.Note, 0, 40);
        钱庄_兑换界面.FirstInput = 钱庄_互换输入框;
    }

    // ---- the bank's texts, as the panels show them ---------------------------------------

    string 银钱比例文本() => "今日银钱比例\r\n" + new FieldLine("1两", 钱庄.银钱比例.ToString(), "文", "：").Text;
    string 兑换券文本() => new FieldLine("兑换券", 钱庄.兑换券.ToString()).Text;
    /// <summary>The two totals, the text ending in a line break.</summary>
    string 存款总额文本() => FieldLine.Compose(
    [
        new("铜钱总额", 获取钱庄存款铜钱总额().ToString(), "文"),
        new("白银总额", 获取钱庄存款白银总额().ToString(), "两"),
    ]) + "\r\n";
    string 借款信息文本() => FieldLine.Compose(
    [
        new("未还借款(铜钱)", 钱庄.借款.未还借款.ToString(), "文"),
        new("已抵押农田", 钱庄.借款.已抵押农田.ToString(), "亩"),
        new("剩余还款期限", 钱庄.借款.剩余天数.ToString(), "天"),
    ]);

    /// <summary>Each column head explains its column.</summary>
    static void 表头说明(Row 表头, params string[] 说明)
    {
        for (int i = 0; i < 表头.ChildCount && i < 说明.Length; i++) 表头[i].WithTooltip(说明[i]);
    }

    string 银钱比例说明() => 说.银钱比例(钱庄.银钱比例);
    string 兑换券说明() => 说.兑换券(钱庄.兑换券);

    /// <summary>Each deposit row explains its principal, its sum at maturity and its days left (with what leaving early pays).</summary>
    void 存款行说明()
    {
        foreach (var 行 in 钱庄列表.Children.OfType<NoItem>())
        {
            if (钱庄.查找存款(行.序号) is not { } d) continue;
            string 单位 = d.存款类型 == 存款类型码.白银 ? "两" : "文";
            行.WithTooltip(() => 说.存款剩余(d.到期天数, d.本金, 钱庄.提前取出所得(d.本金), 单位));
            if (行.ChildCount < 5) continue;
            行[1].WithTooltip(() => 说.存款本金(d.本金));
            行[2].WithTooltip(() => 说.存款到期可获(d.本金, d.到期可获));
            行[4].WithTooltip(() => 说.存款剩余(d.到期天数, d.本金, 钱庄.提前取出所得(d.本金), 单位));
        }
    }

    // ---- the buttons: their fields read, the values handed to the bank --------------------

    public void 钱庄_存入存款() => 钱庄.询问存入(钱庄_存入币种选择框.Value, 钱庄_存钱输入框.Text);
    /// <summary>A deposit row's click: asks about the deposit of that row.</summary>
    public void 钱庄_存款提前取出() => 钱庄.询问提前取出(预操作钱庄提前取出序号 = GameUIManager.Instance.统一序号);
    public void 钱庄_抵押农田() => 钱庄.询问抵押(钱庄_借钱输入框.Text);
    public void 钱庄_还款() => 钱庄.询问还款(钱庄_借钱输入框.Text);
    public void 钱庄_购买兑换券() => 钱庄.询问购买兑换券();
    public void 钱庄_兑换() => 钱庄.询问兑换(钱庄_互换选择框.Value, 钱庄_互换输入框.Text);

    // ---- panels ---------------------------------------------------------------------------

    public void 控制钱庄分界面显示() => 钱庄分界面.Toggle();
    public void 控制钱庄_存钱界面显示() => 钱庄_存钱界面.Toggle();
    public void 控制钱庄_借钱界面显示() => 钱庄_借钱界面.Toggle();
    public void 控制钱庄_兑换界面显示() => 钱庄_兑换界面.Toggle();

    /// <summary>Reads the bank's figures into its panels now, open or not (an open panel reads them by itself).</summary>
    public void 刷新钱庄界面UI显示()
    {
        foreach (var w in (Window[])[钱庄分界面, 钱庄_存钱界面, 钱庄_借钱界面, 钱庄_兑换界面]) w.RefreshBindings();
    }

    /// <summary>The deposit list as the deposits stand now: one row per deposit, a row's click asking about withdrawing it early.</summary>
    public void 生成钱庄列表() => 钱庄列表.RefreshBindings();
    public void 销毁钱庄列表() => 钱庄列表.DestroyChildren();
}
