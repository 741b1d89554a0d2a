/*
 * Lays out the grain shop and the pawnshop with its buying and selling windows, and shows prices,
 * stores and land in them. The 建立 methods create the widgets and tie the buttons to the trading
 * methods, which check, ask and then trade. After a trade those methods call the refresh methods
 * here, so an open window shows the new figures. The widgets must be built before any toggle or
 * refresh runs. The plot rows exist only from a rebuild until the buying window closes.
 */
namespace Yantian.Market;

/// <summary>The panels of the grain shop and the pawnshop.</summary>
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

    void 建立粮铺界面(GameUIManager gui)
    {
        粮铺分界面 = gui.新建窗口("粮铺分界面", "粮 铺", 620, 380, 控制粮铺分界面显示);
        var box = 粮铺分界面.Content;
        var 行情 = box.AddRow("粮铺_行情", 50, 40);
        粮铺_粮食价格显示 = 行情.AddText("粮铺_粮食价格显示", "", TextStyle.Value with { VAlign = VAlign.Middle }, 230, 50);
        粮铺_家族储粮显示 = 行情.AddText("粮铺_家族储粮显示", "", TextStyle.Value with { VAlign = VAlign.Middle }, 260, 50);
        // Buying and selling both take their jin from this field, at the same price: with grain at
        // 5, an entry of 100 costs or brings 500 copper.
        粮铺_粮食输入框 = 数额行(box, "粮铺_粮食输入框", "斤数", "粮食斤数");
        var 按钮 = box.AddRow("粮铺_按钮行", 54, 30);
        按钮.AddButton("粮铺_买入按钮", "买入粮食", 粮铺_买入粮食, 180, 54, Skin.SealButton);
        按钮.AddButton("粮铺_卖出按钮", "卖出粮食", 粮铺_卖出粮食, 180, 54);
        box.AddText("粮铺_说明", "买卖同价，粮食入家族粮仓；家中每人每日食粮一斤。", TextStyle.Note, 0, 40);
        粮铺分界面.FirstInput = 粮铺_粮食输入框;
    }

    void 建立典当铺界面(GameUIManager gui)
    {
        典当铺分界面 = gui.新建窗口("典当铺分界面", "典当铺", 620, 420, 控制典当铺分界面显示);
        var box = 典当铺分界面.Content;
        box.Spacing = 24;
        典当铺_家族农田显示 = box.AddText("典当铺_家族农田显示", "", TextStyle.Value with { Align = HAlign.Center, VAlign = VAlign.Middle }, 0, 44);
        var 按钮 = box.AddRow("典当铺_按钮行", 60, 30);
        按钮.AddButton("典当铺_买入农田按钮", "买入农田", 控制典当铺_农田买入界面显示, 200, 60, Skin.SealButton);
        按钮.AddButton("典当铺_卖出农田按钮", "卖出农田", 控制典当铺_农田卖出界面显示, 200, 60);
        box.AddText("典当铺_说明", "典当铺时有农田出售，价各不同；收购闲置农田每亩铜钱<color=black>2000</color>文。", TextStyle.Note, 0, 60);

        典当铺_农田买入界面 = gui.新建窗口("典当铺_农田买入界面", "买入农田", 560, 560, 控制典当铺_农田买入界面显示);
        var 买 = 典当铺_农田买入界面.Content;
        // Two widths, two headings and two cell names, matched by position with the two texts that
        // 生成典当铺农田买入列表 supplies for a row.
        var 表 = Table.Build(买, "典当铺农田", "典当铺农田行", [200, 260], ["亩数", "价格"],
            ["典当铺农田行_亩数", "典当铺农田行_价格"], 44, 340, (n, r) => new NoItem(n, r));
        (典当铺农田列表, 典当铺农田行模板) = (表.List, 表.Template);
        买.AddText("典当铺_买入说明", "点击一处农田即可买下。", TextStyle.Note, 0, 30);

        典当铺_农田卖出界面 = gui.新建窗口("典当铺_农田卖出界面", "卖出农田", 560, 380, 控制典当铺_农田卖出界面显示);
        var 卖 = 典当铺_农田卖出界面.Content;
        典当铺农田卖出_家族农田显示 = 卖.AddText("典当铺农田卖出_家族农田显示", "", TextStyle.Value with { Align = HAlign.Center, VAlign = VAlign.Middle }, 0, 44);
        典当铺_农田卖出输入框 = 数额行(卖, "典当铺_农田卖出输入框", "亩数", "卖出亩数", 90, 280);
        // The 2000 here and in the pawnshop's own note is plain text, while the payout uses
        // 农田卖出每亩价格, so all three change together. Selling 3 mu brings 6000.
        卖.AddText("典当铺_卖出说明", "农田须闲置，每亩得铜钱<color=black>2000</color>文。", TextStyle.Note, 0, 34);
        卖.AddSpacer();
        典当铺_农田卖出界面.DefaultButton = 卖.AddButton("典当铺_确认卖出按钮", "卖 出", 典当铺_卖出农田, 200, 54, Skin.SealButton);
        典当铺_农田卖出界面.FirstInput = 典当铺_农田卖出输入框;
    }

    public void 控制粮铺分界面显示()
    {
        // Texts are reloaded just before opening, since the grain price and the store can change
        // while the window is closed.
        if (!粮铺分界面.Active) 刷新粮铺界面UI显示();
        粮铺分界面.Toggle();
    }

    public void 刷新粮铺界面UI显示()
    {
        粮铺_粮食价格显示.Text = "当前粮价:<color=black>" + 粮食价格 + "</color>文/斤";
        粮铺_家族储粮显示.Text = "家族储粮:<color=black>" + D.获取家族粮食() + "</color>斤";
    }

    public void 控制典当铺分界面显示()
    {
        if (!典当铺分界面.Active) 刷新典当铺界面UI显示();
        典当铺分界面.Toggle();
    }

    /// <summary>
    /// Sets the label in the pawnshop and its copy in the selling window together, as a purchase or
    /// sale changes the land behind both.
    /// </summary>
    public void 刷新典当铺界面UI显示() =>
        典当铺_家族农田显示.Text = 典当铺农田卖出_家族农田显示.Text = "家族农田:<color=black>" + D.获取家族私田() + "</color>亩";

    /// <summary>
    /// The rows are a snapshot taken on opening. An offer dropped by 每日刷新典当铺农田买卖逻辑 can stay visible
    /// until the next rebuild; clicking it finds no such number, and 农田已售出 reports that and redraws
    /// the list.
    /// </summary>
    public void 控制典当铺_农田买入界面显示()
    {
        if (典当铺_农田买入界面.Active)
        {
            典当铺_农田买入界面.Hide();
            刷新典当铺界面UI显示();
            销毁典当铺农田买入列表();
            return;
        }
        生成典当铺农田买入列表();
        典当铺_农田买入界面.Show();
    }

    public void 控制典当铺_农田卖出界面显示()
    {
        if (典当铺_农田卖出界面.Active) { 典当铺_农田卖出界面.Hide(); 刷新典当铺界面UI显示(); return; }
        刷新典当铺界面UI显示();
        典当铺_农田卖出界面.Show();
    }

    /// <summary>One row per offer in list order; a row's click asks about buying it.</summary>
    public void 生成典当铺农田买入列表()
    {
        销毁典当铺农田买入列表();
        // The price shown is for the whole plot, not per mu: 典当铺_买入农田逻辑 deducts the same getter's
        // value once. The click finds its offer by 序号 rather than by row position, so removals
        // from the list do not shift it to another plot.
        GameUIManager.生成列表(典当铺农田列表, 典当铺农田行模板, 农田买入列表, o => o.序号,
            o => ["<color=black>" + o.农田亩数 + "</color>亩", "<color=black>" + 获取典当铺农田买入价格(o.序号) + "</color>文"],
            典当铺_买入农田);
    }

    /// <summary>
    /// Drops the row widgets only; the offers stay in 农田买入列表 for the next opening.
    /// </summary>
    public void 销毁典当铺农田买入列表() => 典当铺农田列表.DestroyChildren();
}
