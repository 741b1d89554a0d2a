/*
 * Builds the bank's four windows and keeps their texts and deposit rows in step with the bank's
 * data. 建立界面 creates the widgets and hands each button its action; the 控制 methods open or close a
 * window, filling it before it shows. 刷新钱庄界面UI显示 rewrites the labels and 生成钱庄列表 the rows, and the
 * bank's transactions call them after changing the data. Both write to widgets without a null
 * check, so 建立钱庄界面 must have run before either.
 */
namespace Yantian.Market;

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

    /// <summary>
    /// One width per deposit column, in the order of the headings and cell names given to
    /// Table.Build; a new column needs an entry in each. They add up to 690, inside the window's
    /// 820.
    /// </summary>
    static readonly float[] 存款列宽 = [100, 170, 170, 110, 140];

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

    /// <summary>An amount row: a label and its field.</summary>
    static InputField 数额行(Widget box, string 名称, string 标签, string 占位, float 标签宽 = 110, float 宽 = 300)
    {
        var row = box.AddRow(名称 + "行", 50, 0, Justify.Start);
        row.AddText(名称 + "标签", 标签, TextStyle.Label, 标签宽, 0);
        // The cap on length comes from AmountInput, the same class that later parses the text, so
        // the amount fields share one limit.
        return row.Put(new InputField(名称, new RectF(0, 0, 宽, 50), 占位) { MaxLength = AmountInput.最长 });
    }

    void 建立钱庄界面(GameUIManager gui)
    {
        钱庄分界面 = gui.新建窗口("钱庄分界面", "钱 庄", 720, 500, 控制钱庄分界面显示);
        var 两栏 = 钱庄分界面.Content.AddRow("钱庄_两栏", 360, 30, Justify.Start);
        两栏.Cross = CrossAlign.Start;
        var 账 = 两栏.AddSheet("钱庄_账面", 360, 360, new Insets(26, 22, 20, 20), 14);
        钱庄_银钱比例显示 = 账.AddText("钱庄_银钱比例显示", "", TextStyle.Value with { LineSpacing = 1.2f }, 300, 64);
        钱庄_兑换券显示 = 账.AddText("钱庄_兑换券显示", "", TextStyle.Value, 300, 32);
        钱庄_总额显示 = 账.AddText("钱庄_总额显示", "", TextStyle.Value with { LineSpacing = 1.2f }, 300, 90);
        // The 1500 is typed into the text, while the loan is reckoned from 每亩借款; a change to one
        // needs the other.
        账.AddText("钱庄_说明", "存款一年为期，年息三分；以农田作抵可借铜钱，每亩1500文。", TextStyle.Body.Sized(20), 310, 90);
        var 操作 = 两栏.AddColumn("钱庄_操作", 250, 360, 20);
        操作.Padding = new Insets(0, 20, 0, 0);
        操作.AddButton("钱庄_存钱按钮", "存 款", 控制钱庄_存钱界面显示, 220, 60, Skin.SealButton);
        操作.AddButton("钱庄_借钱按钮", "借 款", 控制钱庄_借钱界面显示, 220, 60);
        操作.AddButton("钱庄_兑换按钮", "银钱兑换", 控制钱庄_兑换界面显示, 220, 60);

        钱庄_存钱界面 = gui.新建窗口("钱庄_存钱界面", "存 款", 820, 600, 控制钱庄_存钱界面显示);
        var 存 = 钱庄_存钱界面.Content;
        存.Spacing = 10;
        var 表 = Table.Build(存, "钱庄", "钱庄存款行", 存款列宽, ["序号", "本金", "到期可获", "币种", "剩余"],
            ["钱庄存款行_序号", "钱庄存款行_本金", "钱庄存款行_到期可获", "钱庄存款行_币种", "钱庄存款行_剩余"], 44, 226, (n, r) => new NoItem(n, r));
        (钱庄列表, 钱庄存款行模板) = (表.List, 表.Template);
        存.AddText("钱庄_存款说明", "点击一笔存款可提前取出：不得利息，并损失一成本金。", TextStyle.Note, 0, 30);
        var 币种 = 存.AddRow("钱庄_币种行", 50, 0, Justify.Start);
        币种.AddText("钱庄_币种标签", "币种", TextStyle.Label, 110, 0);
        // 钱庄_存入存款 compares Value with 存入币种码, so the order of the entries matters: the prompt
        // stands for 0 and 铜钱 for 1.
        钱庄_存入币种选择框 = 币种.Put(new Dropdown("钱庄_存入币种选择框", new RectF(0, 0, 300, 50), "请选择币种", "铜钱"));
        钱庄_存钱输入框 = 数额行(存, "钱庄_存钱输入框", "数额", "最低1000文");
        存.AddSpacer();
        钱庄_存钱界面.DefaultButton = 存.AddButton("钱庄_存入按钮", "存 入", 钱庄_存入存款, 200, 54, Skin.SealButton);
        钱庄_存钱界面.FirstInput = 钱庄_存钱输入框;

        钱庄_借钱界面 = gui.新建窗口("钱庄_借钱界面", "借 款", 620, 450, 控制钱庄_借钱界面显示);
        var 借 = 钱庄_借钱界面.Content;
        var 纸 = 借.AddSheet("钱庄_借钱纸", 480, 130, new Insets(26, 16, 20, 16));
        钱庄_借钱信息显示 = 纸.AddText("钱庄_借钱信息显示", "", TextStyle.Value with { LineSpacing = 1.15f }, 430, 100);
        // Both buttons below read this one field in different units. An entry of 10 pledges 10 mu
        // when mortgaging, lending 15000 copper against 18750 to repay, but pays back 10 copper
        // when repaying.
        钱庄_借钱输入框 = 数额行(借, "钱庄_借钱输入框", "数目", "抵押亩数或还款铜钱");
        var 借按钮 = 借.AddRow("钱庄_借钱按钮行", 54, 30);
        借按钮.AddButton("钱庄_抵押按钮", "抵押农田", 钱庄_抵押农田, 180, 54, Skin.SealButton);
        借按钮.AddButton("钱庄_还款按钮", "还 款", 钱庄_还款, 180, 54);
        // These figures repeat 每亩借款, 借款期限 and the 1875 a mu in 借款数额, and have to be changed
        // together with them.
        借.AddText("钱庄_借钱说明", "农田闲置方可抵押，每亩借铜钱<color=black>1500</color>文，<color=black>180</color>天内连本带息还<color=black>1875</color>文；逾期农田收归钱庄。",
            TextStyle.Note with { Wrap = true }, 0, 60);
        钱庄_借钱界面.FirstInput = 钱庄_借钱输入框;   // two actions and neither the obvious one: no default button

        钱庄_兑换界面 = gui.新建窗口("钱庄_兑换界面", "银钱兑换", 620, 480, 控制钱庄_兑换界面显示);
        var 换 = 钱庄_兑换界面.Content;
        var 行情 = 换.AddRow("钱庄兑换_行情", 70, 40);
        钱庄兑换_银钱比例显示 = 行情.AddText("钱庄兑换_银钱比例显示", "", TextStyle.Value with { Align = HAlign.Center, LineSpacing = 1.15f }, 240, 70);
        钱庄兑换_兑换券显示 = 行情.AddText("钱庄兑换_兑换券显示", "", TextStyle.Value with { Align = HAlign.Center, VAlign = VAlign.Middle }, 200, 70);
        var 方向 = 换.AddRow("钱庄_方向行", 50, 0, Justify.Start);
        方向.AddText("钱庄_方向标签", "兑换", TextStyle.Label, 110, 0);
        // The order follows 兑换方向码: the prompt is 0, copper to silver 1, silver to copper 2.
        // Swapping the entries would reverse the exchange.
        钱庄_互换选择框 = 方向.Put(new Dropdown("钱庄_互换选择框", new RectF(0, 0, 300, 50), "请选择兑换类型", "铜钱换白银", "白银换铜钱"));
        // The amount is silver in both directions, and the copper side is worked out from 银钱比例. At
        // a ratio of 1000, an entry of 2 means 2 silver against 2000 copper.
        钱庄_互换输入框 = 数额行(换, "钱庄_互换输入框", "白银", "白银两数");
        var 换按钮 = 换.AddRow("钱庄_兑换按钮行", 54, 30);
        钱庄_兑换界面.DefaultButton = 换按钮.AddButton("钱庄_确认兑换按钮", "兑 换", 钱庄_兑换, 180, 54, Skin.SealButton);
        换按钮.AddButton("钱庄_购买兑换券按钮", "购买兑换券", 钱庄_购买兑换券, 180, 54);
        换.AddText("钱庄_兑换说明", "每次兑换用去兑换券一张，兑换券每张铜钱<color=black>80</color>文。", TextStyle.Note, 0, 40);
        钱庄_兑换界面.FirstInput = 钱庄_互换输入框;
    }

    // ---- bank panels and texts -------------------------------------------------------------

    public void 控制钱庄分界面显示()
    {
        if (钱庄分界面.Active) { 钱庄分界面.Hide(); return; }
        刷新钱庄界面UI显示();
        生成钱庄列表();
        钱庄分界面.Show();
    }

    /// <summary>
    /// Closing reloads the texts and rows as opening does, so the totals in 钱庄分界面 are current when
    /// the player returns to it.
    /// </summary>
    public void 控制钱庄_存钱界面显示()
    {
        if (钱庄_存钱界面.Active)
        {
            钱庄_存钱界面.Hide();
            生成钱庄列表();
            刷新钱庄界面UI显示();
            return;
        }
        刷新钱庄界面UI显示();
        生成钱庄列表();
        钱庄_存钱界面.Show();
    }

    public void 控制钱庄_借钱界面显示()
    {
        // Only opening needs fresh texts, so the state is tested before Toggle changes it.
        if (!钱庄_借钱界面.Active) 刷新钱庄界面UI显示();
        钱庄_借钱界面.Toggle();
    }

    public void 控制钱庄_兑换界面显示()
    {
        if (!钱庄_兑换界面.Active) 刷新钱庄界面UI显示();
        钱庄_兑换界面.Toggle();
    }

    public void 刷新钱庄界面UI显示()
    {
        // One assignment feeds the bank window and the exchange panel, so the two cannot show
        // different ratios. The labels of closed windows are written too.
        钱庄_银钱比例显示.Text = 钱庄兑换_银钱比例显示.Text = "今日银钱比例\r\n1两：<color=black>" + 银钱比例 + "</color>文";
        钱庄_兑换券显示.Text = 钱庄兑换_兑换券显示.Text = "兑换券:<color=black>" + 钱庄兑换券 + "</color>";
        钱庄_总额显示.Text = "铜钱总额:<color=black>" + 获取钱庄存款铜钱总额() + "</color>文\r\n白银总额:<color=black>" + 获取钱庄存款白银总额() + "</color>两\r\n";
        钱庄_借钱信息显示.Text = "未还借款(铜钱):<color=black>" + 获取钱庄借款未还借款() + "</color>文\r\n已抵押农田:<color=black>" + 获取钱庄借款已抵押农田() +
            "</color>亩\r\n剩余还款期限:<color=black>" + 获取钱庄借款剩余天数() + "</color>天";
    }

    /// <summary>One row per deposit in list order; a row's click asks about withdrawing it early.</summary>
    public void 生成钱庄列表()
    {
        // Clearing first matters because deposits and withdrawals rebuild the list while the
        // window may be open.
        销毁钱庄列表();
        // The number given for each row is what 钱庄_存款提前取出 reads back as G.统一序号 to find the
        // deposit. A row may show 0 days: 钱庄存款判断逻辑 counts a new deposit from 365 down to 0 in 365
        // runs and pays it on the next. A currency that is neither copper nor silver leaves its
        // cell blank.
        GameUIManager.生成列表(钱庄列表, 钱庄存款行模板, 钱庄存款列表, d => d.序号,
            d => [d.序号.ToString(), d.本金.ToString(), d.到期可获.ToString(),
                  d.存款类型 == 存款类型码.铜钱 ? "铜钱" : d.存款类型 == 存款类型码.白银 ? "白银" : "", d.到期天数 + "天"],
            钱庄_存款提前取出);
    }

    /// <summary>
    /// Removes row widgets only; the deposits in 钱庄存款列表 are untouched.
    /// </summary>
    public void 销毁钱庄列表() => 钱庄列表.DestroyChildren();
}
