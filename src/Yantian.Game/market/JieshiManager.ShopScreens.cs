using 说 = Yantian.Core.悬浮说明.市井;

namespace Yantian.Market;

/// <summary>
/// The panels of the grain shop and the pawnshop: the figures bound to the price, the granary and
/// the clan's land, the offer list to the offers; the buttons hand what was typed to the shop.
/// </summary>
public sealed partial class JieshiManager
{
    public Window 粮铺分界面 = null!;
    public InputField 粮铺_粮食输入框 = null!;
    public TextView 粮铺_粮食价格显示 = null!;
    public TextView 粮铺_家族储粮显示 = null!;

    public Window 典当铺分界面 = null!;
    public Window 典当铺_农田买入界面 = null!;
    public Window 典当铺_农田卖出界面 = null!;
    public Panel 典当铺农田列表 = null!;
    public NoItem 典当铺农田行模板 = null!;
    public InputField 典当铺_农田卖出输入框 = null!;
    public TextView 典当铺_家族农田显示 = null!;
    public TextView 典当铺农田卖出_家族农田显示 = null!;

    /// <summary>The offer a row's click asked about (not saved).</summary>
    public int 预操作买入农田号;

    static readonly TableColumn<农田买入属性>[] 农田列 =
    [
        new("亩数", ColumnWidth.Px(200), o => "<color=black>" + o.农田亩数 + "</color>亩"),
        new("价格", ColumnWidth.Px(260), o => "<color=black>" + 典当铺.总价(o) + "</color>文"),
    ];

    void 建立粮铺界面(GameUIManager gui)
    {
        粮铺分界面 = gui.新建窗口("粮铺分界面", "粮 铺", 620, 0, 控制粮铺分界面显示);
        var box = 粮铺分界面.Content;
        var 行情 = box.AddRow("粮铺_行情", 50, 40);
        粮铺_粮食价格显示 = 行情.AddText("粮铺_粮食价格显示", "", TextStyle.Value with { VAlign = VAlign.Middle }, 230, 50)
            .Bind(() => new FieldLine("当前粮价", 粮铺.粮食价格.ToString(), "文/斤").Text)
            .WithTooltip(() => 说.粮价(粮铺.粮食价格));
        粮铺_家族储粮显示 = 行情.AddText("粮铺_家族储粮显示", "", TextStyle.Value with { VAlign = VAlign.Middle }, 260, 50)
            .Bind(() => new FieldLine("家族储粮", JiazuData.Instance.获取家族粮食().ToString(), "斤").Text)
            .WithTooltip(() => 说.家族储粮(JiazuData.Instance.获取家族粮食(), JiazuData.Instance.获取家族成员存活人数()));
        粮铺_粮食输入框 = 数额行(box, "粮铺_粮食输入框", "斤数", "粮食斤数");
        var 按钮 = box.AddRow("粮铺_按钮行", ControlSize.Button.H, 30);
        按钮.AddButton("粮铺_买入按钮", "买入粮食", 粮铺_买入粮食, ControlSize.Button, Skin.SealButton);
        按钮.AddButton("粮铺_卖出按钮", "卖出粮食", 粮铺_卖出粮食, ControlSize.Button);
        box.AddText("粮铺_说明", "买卖同价，粮食入家族粮仓；家中每人每日食粮一斤。", TextStyle.Note, 0, 40);
        粮铺分界面.FirstInput = 粮铺_粮食输入框;
    }

    static string 家族农田文本() => new FieldLine("家族农田", JiazuData.Instance.获取家族私田().ToString(), "亩").Text;
    static string 家族农田说明() => 说.家族农田(JiazuData.Instance.获取家族私田(), JiazuData.Instance.获取农田状态() == 农田状态码.闲置);

    /// <summary>Each offer row explains its price: its acres times its price per 亩.</summary>
    void 农田行说明()
    {
        foreach (var 行 in 典当铺农田列表.Children.OfType<NoItem>())
            if (典当铺.查找农田(行.序号) is { } o)
                行.WithTooltip(() => 说.农田报价(o.农田亩数, o.每亩价格, 典当铺.总价(o)));
    }

    void 建立典当铺界面(GameUIManager gui)
    {
        典当铺分界面 = gui.新建窗口("典当铺分界面", "典当铺", 620, 0, 控制典当铺分界面显示);
        var box = 典当铺分界面.Content;
        box.Spacing = 24;
        典当铺_家族农田显示 = box.AddText("典当铺_家族农田显示", "", TextStyle.Value with { Align = HAlign.Center, VAlign = VAlign.Middle }, 0, 44)
            .Bind(家族农田文本).WithTooltip(家族农田说明);
        var 按钮 = box.AddRow("典当铺_按钮行", ControlSize.Large.H, 30);
        按钮.AddButton("典当铺_买入农田按钮", "买入农田", 控制典当铺_农田买入界面显示, 200, ControlSize.Large.H, Skin.SealButton);
        按钮.AddButton("典当铺_卖出农田按钮", "卖出农田", 控制典当铺_农田卖出界面显示, 200, ControlSize.Large.H);
        box.AddText("典当铺_说明", "典当铺时有农田出售，价各不同；收购闲置农田每亩铜钱<color=black>2000</color>文。", TextStyle.Note, 0, 60);

        典当铺_农田买入界面 = gui.新建窗口("典当铺_农田买入界面", "买入农田", 560, 0, 控制典当铺_农田买入界面显示);
        var 买 = 典当铺_农田买入界面.Content;
        var 表 = new RecordTable<农田买入属性, NoItem>(买, "典当铺农田", "典当铺农田行", 农田列, 460, 44, 340, (n, r) => new NoItem(n, r));
        GameUIManager.绑定列表(表, () => 典当铺.农田买入列表, o => o.序号, 典当铺_买入农田);
        (典当铺农田列表, 典当铺农田行模板) = (表.List, 表.Template);
        典当铺农田列表.OnRefresh(农田行说明);
        表头说明(表.Parts.Heads, 说.农田表头亩数, 说.农田表头价格);
        买.AddText("典当铺_买入说明", "点击一处农田即可买下。", TextStyle.Note, 0, 30);

        典当铺_农田卖出界面 = gui.新建窗口("典当铺_农田卖出界面", "卖出农田", 560, 0, 控制典当铺_农田卖出界面显示);
        var 卖 = 典当铺_农田卖出界面.Content;
        典当铺农田卖出_家族农田显示 = 卖.AddText("典当铺农田卖出_家族农田显示", "", TextStyle.Value with { Align = HAlign.Center, VAlign = VAlign.Middle }, 0, 44)
            .Bind(家族农田文本).WithTooltip(家族农田说明);
        典当铺_农田卖出输入框 = 数额行(卖, "典当铺_农田卖出输入框", "亩数", "卖出亩数", 90);
        卖.AddText("典当铺_卖出说明", "农田须闲置，每亩得铜钱<color=black>2000</color>文。", TextStyle.Note, 0, 34);
        典当铺_农田卖出界面.DefaultButton = 卖.AddButton("典当铺_确认卖出按钮", "卖 出", 典当铺_卖出农田, ControlSize.Action, Skin.SealButton);
        典当铺_农田卖出界面.FirstInput = 典当铺_农田卖出输入框;
    }

    // ---- the buttons: their fields read, the values handed to the shop ------------------

    public void 粮铺_买入粮食() => 粮铺.询问买入(粮铺_粮食输入框.Text);
    public void 粮铺_卖出粮食() => 粮铺.询问卖出(粮铺_粮食输入框.Text);
    /// <summary>An offer row's click: asks about buying the plot of that row.</summary>
    public void 典当铺_买入农田() => 典当铺.询问买入(预操作买入农田号 = GameUIManager.Instance.统一序号);
    /// <summary>The sell button; once the land is sold the field is emptied.</summary>
    public void 典当铺_卖出农田() => 典当铺.询问卖出(典当铺_农田卖出输入框.Text, () => 典当铺_农田卖出输入框.Text = "");

    // ---- panels ---------------------------------------------------------------------------

    public void 控制粮铺分界面显示() => 粮铺分界面.Toggle();
    public void 控制典当铺分界面显示() => 典当铺分界面.Toggle();
    public void 控制典当铺_农田买入界面显示() => 典当铺_农田买入界面.Toggle();
    public void 控制典当铺_农田卖出界面显示() => 典当铺_农田卖出界面.Toggle();

    /// <summary>Reads the grain shop's figures into its panel now, open or not (an open panel reads them by itself).</summary>
    public void 刷新粮铺界面UI显示() => 粮铺分界面.RefreshBindings();
    /// <summary>Reads the clan's land into the pawnshop's panels now, open or not.</summary>
    public void 刷新典当铺界面UI显示()
    {
        典当铺分界面.RefreshBindings();
        典当铺_农田卖出界面.RefreshBindings();
    }

    /// <summary>The offer list as the offers stand now: one row per offer, a row's click asking about buying it.</summary>
    public void 生成典当铺农田买入列表() => 典当铺农田列表.RefreshBindings();
    public void 销毁典当铺农田买入列表() => 典当铺农田列表.DestroyChildren();
}
