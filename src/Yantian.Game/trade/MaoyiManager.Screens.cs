/*
 * Builds the trade windows once: the caravan list, the formation panel, the caravan detail and the
 * leader choice, with text supplied by bound functions that read the stores anew. A click on a
 * caravan row leaves its number in G.统一序号; 控制商队详情界面显示 copies it to 预操作商队号, and the detail and
 * leader windows act on that copy through lambdas. 建立界面 must run before any toggle or refresh
 * method, since the window and list fields are null until then.
 */
using 说 = Yantian.Core.悬浮说明.贸易;

namespace Yantian.Trade;

public sealed partial class MaoyiManager
{
    public Window 贸易界面 = null!;
    public TextView 贸易界面_次数显示 = null!;
    /// <summary>The caravan list: 0 number, 1 members, 2 guards, 3 destination, 4 state.</summary>
    public RecordTable<贸易属性, NoItem> 贸易表 = null!;
    public Window 我的队伍界面 = null!;
    public TextView 我的队伍_商队统计显示 = null!, 我的队伍_人员组成显示 = null!;
    public Window 商队详情界面 = null!;
    public TextView 商队详情信息显示 = null!, 商队详情被劫信息显示 = null!;
    /// <summary>
    /// One column per caravan state, all built side by side in the detail window; the BindShown
    /// conditions in 建立详情界面 decide which is visible.
    /// </summary>
    public Column 商队详情待命操作框 = null!, 商队详情出行操作框 = null!, 商队详情被劫操作框 = null!;
    public InputField 商队详情货物输入框 = null!;
    public Dropdown 商队详情目的地选择框 = null!;
    public Window 商队领队界面 = null!;
    /// <summary>The leader list: 0 name, 1 commercial ability.</summary>
    public RecordTable<家族成员属性, NoItem> 领队表 = null!;

    static readonly TextStyle 值 = TextStyle.Value with { LineSpacing = 1.2f };

    void 建立界面(GameUIManager gui)
    {
        贸易界面 = gui.新建窗口("贸易界面", "贸 易", 860, 0, 控制贸易界面显示);
        var box = 贸易界面.Content;
        var 头 = box.AddRow("贸易界面_头行", 64, 16, Justify.Start);
        贸易界面_次数显示 = 头.AddText("贸易界面_次数显示", "", 值, 220, 64).Bind(贸易次数文本)
            .WithTooltip(() => 说.出行次数(P.获取玩家贸易出行次数(), P.获取玩家贸易通行文书(), P.获取玩家可否免费获取贸易次数状态()));
        头.AddButton("贸易_组建商队按钮", "组建商队", 控制我的队伍界面显示, ControlSize.Small, Skin.SealButton)
            .WithTooltip(() => 说.组建(XueyeData.Instance.获取学业等级(学业码.经商), D.获取商队总数量()));
        头.AddButton("贸易_购买通关文书", "办理文书", 贸易_购买通关文书, ControlSize.Small).WithTooltip(() => 说.通行文书(P.获取玩家贸易通行文书()));
        头.AddButton("贸易_获取商队出行次数", "出行次数", 贸易_获取商队出行次数, ControlSize.Small)
            .WithTooltip(() => 说.免费出行(P.获取玩家可否免费获取贸易次数状态()));
        贸易表 = new RecordTable<贸易属性, NoItem>(box, "贸易界面", "商队行",
        [
            new("序号", ColumnWidth.Px(120), c => c.序号.ToString(), "序号"),
            new("成员", ColumnWidth.Px(120), c => c.成员.ToString()),
            new("护卫", ColumnWidth.Px(120), c => c.护卫.ToString()),
            new("目的地", ColumnWidth.Rest, c => MaoyiData.返回贸易目的地名称(c.目的地)),
            new("状态", ColumnWidth.Px(140), c => MaoyiData.返回贸易状态名称(c.状态)),
        ], 780, 44, 8 * 44 + 20, (n, r) => new NoItem(n, r), inset: 10);
        // The selector c => c.序号 gives each row the caravan's own number, not its position, so a
        // click still finds the right caravan after others have been removed from the list.
        GameUIManager.绑定列表(贸易表, () => D.贸易列表, c => c.序号, 控制商队详情界面显示);
        // Rows are made from the data as the list refreshes, so tooltips cannot be attached while
        // the window is built; this hook gives them to rows that lack one.
        贸易表.List.OnRefresh(() =>
        {
            foreach (var row in 贸易表.List.Children.OfType<NoItem>())
            {
                if (row.Tooltip != null) continue;
                int 序号 = row.序号;
                // Looks the caravan up by number at each call, so the tooltip follows its current
                // state and days left, and is empty once the caravan has been disbanded or lost.
                Func<string> 提示 = () => D.查找商队(序号) is { } c ? 说.商队行(c.状态, c.商队剩余期限, c.被劫剩余期限) : "";
                row.WithTooltip(提示);
                foreach (var cell in row.Children) cell.WithTooltip(提示);
            }
        });

        建立组建界面(gui);
        建立详情界面(gui);
        建立领队界面(gui);
    }

    /// <summary>
    /// The texts show the counts in 临时待分配人员, 临时成员 and 临时护卫, which 开始组建 is called ahead of on each
    /// opening; no caravan number is involved here.
    /// </summary>
    void 建立组建界面(GameUIManager gui)
    {
        我的队伍界面 = gui.新建窗口("我的队伍界面", "组建商队", 620, 0, 控制我的队伍界面显示);
        var box = 我的队伍界面.Content;
        box.Spacing = 14;
        我的队伍_商队统计显示 = box.AddText("我的队伍_商队统计显示", "", 值, 0, 130).Bind(商队统计文本).WithTooltip(() => 说.商队统计(MaoyiData.最多商队));
        我的队伍_人员组成显示 = box.AddText("我的队伍_人员组成显示", "", 值, 0, 100).Bind(人员组成文本).WithTooltip(() => 说.人员组成(临时待分配人员, 临时成员, 临时护卫));
        var 行 = box.AddGrid("我的队伍_按钮格", 2, 200, 52, 16, 12);
        行.AddButton("我的队伍_增加成员", "成员+1", 我的队伍_增加成员, ControlSize.Button).WithTooltip(说.成员);
        行.AddButton("我的队伍_增加护卫", "护卫+1", 我的队伍_增加护卫, ControlSize.Button).WithTooltip(说.护卫);
        行.AddButton("我的队伍_减少成员", "成员-1", 我的队伍_减少成员, ControlSize.Button).WithTooltip(说.成员);
        行.AddButton("我的队伍_减少护卫", "护卫-1", 我的队伍_减少护卫, ControlSize.Button).WithTooltip(说.护卫);
        box.AddButton("我的队伍_组建商队", "组 建", 我的队伍_组建商队, ControlSize.Large, Skin.SealButton)
            .WithTooltip(() => 说.组建(XueyeData.Instance.获取学业等级(学业码.经商), D.获取商队总数量()));
    }

    /// <summary>
    /// The window is built once and serves every caravan: its lambdas read 预操作商队号 when they run.
    /// Passing the number's value at build time would tie the buttons to whatever it held then.
    /// </summary>
    void 建立详情界面(GameUIManager gui)
    {
        商队详情界面 = gui.新建窗口("商队详情界面", "商队详情", 760, 0, 控制商队详情界面显示);
        var 两栏 = 商队详情界面.Content.AddRow("商队详情_两栏", 360, 24, Justify.Start);
        两栏.Cross = CrossAlign.Start;
        商队详情信息显示 = 两栏.AddText("商队详情信息显示", "", 值, 300, 300).Bind(详情文本).WithTooltip(详情说明);

        商队详情待命操作框 = 两栏.AddColumn("商队详情待命操作框", 400, 360, 10);
        商队详情货物输入框 = 商队详情待命操作框.AddField("商队详情货物输入框", "货物", "铜钱数额", AmountInput.最长, new ControlSize(300, 46), 90);
        商队详情货物输入框.WithTooltip(() => 说.货物(D.获取商队货物总值(预操作商队号)));
        var 货 = 商队详情待命操作框.AddRow("商队详情_货物行", 50, 16, Justify.Start);
        货.AddButton("商队详情_装载货物", "装载货物", () => 读货物(商队详情_装载货物), ControlSize.Small).WithTooltip(() => 说.货物(D.获取商队货物总值(预操作商队号)));
        货.AddButton("商队详情_卸下货物", "卸下货物", () => 读货物(商队详情_卸下货物), ControlSize.Small).WithTooltip(() => 说.货物(D.获取商队货物总值(预操作商队号)));
        var 人 = 商队详情待命操作框.AddGrid("商队详情_人员格", 4, 90, 46, 8, 8);
        string[] 人名 = ["成员+1", "护卫+1", "成员-1", "护卫-1"];
        for (int i = 1; i <= 4; i++)
        {
            // A for loop's variable is shared by the lambdas made in it, so without this copy all
            // four buttons would pass 5, its value after the loop. The codes follow 人名: 1 adds a
            // member, 2 adds a guard, 3 removes a member, 4 removes a guard; odd codes therefore
            // take the member tooltip.
            int 操作 = i;
            人.AddButton("商队详情_人员操作" + i, 人名[i - 1], () => 商队详情_人员操作(预操作商队号, 操作), 90, 46, Skin.Button, 20)
                .WithTooltip(操作 % 2 == 1 ? 说.成员 : 说.护卫);
        }
        商队详情待命操作框.AddButton("商队详情_领队按钮", "指派领队", 控制商队领队界面显示, ControlSize.Small)
            .WithTooltip(() => 说.领队(MaoyiData.返回商队领队名称(D.获取商队领队序号(预操作商队号)), D.获取商队领队能力(预操作商队号)));
        // The order of the choices must match 目的地码, because Value goes to 商队详情_出行 unconverted: 0
        // is the prompt (无), 1 东洋诸国, up to 4 塞外诸部.
        商队详情目的地选择框 = 商队详情待命操作框.AddChoice("商队详情目的地选择框", "目的地", new ControlSize(300, 46), 90,
            "请选择目的地", "东洋诸国", "南洋诸国", "西域诸国", "塞外诸部");
        商队详情目的地选择框.WithTooltip(() => 说.目的地(商队详情目的地选择框.Value));
        var 行 = 商队详情待命操作框.AddRow("商队详情_出行行", 54, 16, Justify.Start);
        行.AddButton("商队详情_出行", "出 行", () => 商队详情_出行(预操作商队号, 商队详情目的地选择框.Value), ControlSize.Small, Skin.SealButton)
            .WithTooltip(() => 说.出行(P.获取玩家贸易出行次数(), P.获取玩家贸易通行文书()));
        行.AddButton("商队详情_解散", "解 散", () => 商队详情_解散(预操作商队号), ControlSize.Small).WithTooltip(说.解散);

        // Holds only the days left, no buttons: a caravan on the road takes no orders from this
        // window.
        商队详情出行操作框 = 两栏.AddColumn("商队详情出行操作框", 400, 120, 10);
        商队详情出行操作框.AddText("商队详情_出行说明", "", 值, 380, 100).Bind(() => "商队在途，剩余<color=black>" + D.获取商队剩余期限(预操作商队号) + "</color>日。")
            .WithTooltip(() => 说.在途(D.获取商队剩余期限(预操作商队号)));

        商队详情被劫操作框 = 两栏.AddColumn("商队详情被劫操作框", 400, 300, 14);
        商队详情被劫信息显示 = 商队详情被劫操作框.AddText("商队详情被劫信息显示", "", 值 with { Wrap = true }, 380, 170).Bind(被劫文本)
            .WithTooltip(() => 说.赎金(D.获取商队被劫赎金(预操作商队号), D.获取商队被劫期限(预操作商队号)));
        商队详情被劫操作框.AddButton("商队详情_花费赎回", "花费赎回", () => 商队详情_花费赎回(预操作商队号), ControlSize.Small, Skin.SealButton)
            .WithTooltip(() => 说.赎金(D.获取商队被劫赎金(预操作商队号), D.获取商队被劫期限(预操作商队号)));
        商队详情被劫操作框.AddButton("商队详情_免费赎回", "免费赎回", () => 商队详情_免费赎回(预操作商队号), ControlSize.Small).WithTooltip(说.免费赎回);
        // Only the group of the caravan's state shows, read again whenever the state changes (a day on the road, a ransom).
        int 状态() => D.查找商队(预操作商队号)?.状态 ?? -1;
        // When the number finds no caravan, 状态() gives -1, which equals none of the codes 0, 1 and
        // 2, so all three groups are hidden.
        商队详情待命操作框.BindShown(() => 状态() == 商队状态码.待命);
        商队详情出行操作框.BindShown(() => 状态() == 商队状态码.出行);
        商队详情被劫操作框.BindShown(() => 状态() == 商队状态码.被劫);
        // One group at a time, the one of the caravan's state; the idle one until a caravan is opened.
        商队详情出行操作框.Active = 商队详情被劫操作框.Active = false;
    }

    void 建立领队界面(GameUIManager gui)
    {
        商队领队界面 = gui.新建窗口("商队领队界面", "商队领队", 560, 0, 控制商队领队界面显示);
        var box = 商队领队界面.Content;
        领队表 = new RecordTable<家族成员属性, NoItem>(box, "商队领队界面", "领队行",
        [
            new("姓名", ColumnWidth.Rest, m => m.成员姓氏 + m.成员名称, "姓名"),
            new("商业能力", ColumnWidth.Px(160), m => m.商业能力.ToString()),
        ], 480, 44, 6 * 44 + 20, (n, r) => new NoItem(n, r), inset: 10);
        // A click here overwrites G.统一序号 with the member's number, which is why the caravan's
        // number has to be kept apart in 预操作商队号.
        GameUIManager.绑定列表(领队表, 可选领队, m => m.成员序号, () => 商队领队_指派领队(预操作商队号, G.统一序号));
        领队表.List.OnRefresh(() =>
        {
            foreach (var row in 领队表.List.Children.OfType<NoItem>())
                if (row.Tooltip == null) { row.WithTooltip(说.领队候选); foreach (var cell in row.Children) cell.WithTooltip(说.领队候选); }
        });
        box.AddButton("商队领队_更换NPC", "雇佣NPC", () => 商队领队_更换NPC(预操作商队号), ControlSize.Small).WithTooltip(说.雇佣领队);
    }

    /// <summary>
    /// Shared by loading and unloading: the operation runs only if the input parses to an amount,
    /// otherwise nothing is changed.
    /// </summary>
    void 读货物(Action<int, long> 操作)
    {
        if (AmountInput.取数额(商队详情货物输入框.Text, "请输入数额！", out long X)) 操作(预操作商队号, X);
    }

    static string 贸易次数文本() =>
        "剩余出行次数：<color=black>" + P.获取玩家贸易出行次数() + "</color>\r\n剩余通行文书：<color=black>" + P.获取玩家贸易通行文书() + "</color>";
    static string 商队统计文本() =>
        "商队总数：<color=black>" + D.获取商队总数量() + "</color>\r\n待命商队：<color=black>" + D.获取商队待命数量() + "</color>\r\n出行商队：<color=black>"
        + D.获取商队出行数量() + "</color>\r\n被劫商队：<color=black>" + D.获取商队被劫数量() + "</color>";
    string 人员组成文本() =>
        "待组商队人员分配\r\n待分配:<color=black>" + 临时待分配人员 + "</color>人\r\n成员:<color=black>" + 临时成员 + "</color>人        护卫:<color=black>" + 临时护卫 + "</color>人";
    /// <summary>
    /// Formats the caravan it is given, without a lookup; a leader number of 0 appears as "NPC" and
    /// destination 0 as "无".
    /// </summary>
    public static string 详情文本(贸易属性 c) =>
        "序号:<color=black>" + c.序号 + "</color>\r\n商队领队:<color=black>" + MaoyiData.返回商队领队名称(c.头领序号) + "</color>\r\n领队商业能力:<color=black>" + c.头领能力
        + "</color>\r\n装载货物总值:<color=black>" + c.货物价值 + "</color>\r\n商队成员人数:<color=black>" + c.成员 + "</color>\r\n商队护卫人数:<color=black>" + c.护卫
        + "</color>\r\n商队目的地:<color=black>" + MaoyiData.返回贸易目的地名称(c.目的地) + "</color>\r\n商队状态:<color=black>" + MaoyiData.返回贸易状态名称(c.状态) + "</color>";
    /// <summary>
    /// The overload the window binds: it finds the opened caravan first and yields an empty text if
    /// that one no longer exists.
    /// </summary>
    string 详情文本() => D.查找商队(预操作商队号) is { } c ? 详情文本(c) : "";
    string 被劫文本() =>
        "商队已被劫匪扣留，请及时赎回商队，否则商队将面临危险！\r\n劫匪出价(铜钱):<color=black>" + D.获取商队被劫赎金(预操作商队号) + "</color>文\r\n剩余期限:<color=black>" + D.获取商队被劫期限(预操作商队号) + "</color>日";
    string 详情说明() => D.查找商队(预操作商队号) is { } c ? 说.详情(c.头领能力, c.货物价值, c.成员, c.护卫) : "";

    // ---- panels ----------------------------------------------------------------------------

    public void 控制贸易界面显示() => 贸易界面.Toggle();

    /// <summary>
    /// 开始组建 runs only on the way to opening, and before Toggle, so the texts read as the window
    /// opens already reflect it; closing skips it.
    /// </summary>
    public void 控制我的队伍界面显示()
    {
        if (!我的队伍界面.Active) 开始组建();
        我的队伍界面.Toggle();
    }

    /// <summary>Opens the caravan of the clicked row (<see cref="GameUIManager.统一序号"/>), or closes the panel.</summary>
    public void 控制商队详情界面显示()
    {
        if (商队详情界面.Active) { 商队详情界面.Hide(); return; }
        // Must come before the lines below and before Show, which all depend on the chosen number.
        预操作商队号 = G.统一序号;
        // The ability is stored in the caravan and can lag behind the leader's own, so it is
        // computed again before the texts are read; a hired stranger gives 20.
        计算商队领队商业能力(预操作商队号);
        // Back to the prompt, so a destination picked for the previously opened caravan does not
        // carry over to this one.
        商队详情目的地选择框.Value = 0;
        商队详情界面.Show();   // its texts and the group of the caravan's state are read as it opens
    }

    /// <summary>
    /// Old rows are dropped on opening only, so the list is filled afresh from 可选领队 and a member
    /// who has since taken a caravan or died is not offered. 领队已定 also calls this to close the
    /// window after an appointment.
    /// </summary>
    public void 控制商队领队界面显示()
    {
        if (!商队领队界面.Active) 领队表.List.DestroyChildren();
        商队领队界面.Toggle();
        商队领队界面.RefreshBindings();
    }

    public void 生成贸易列表() => 贸易界面.RefreshBindings();
    /// <summary>
    /// Removes only the rows on screen; the caravans in D.贸易列表 stay, and a refresh can show them
    /// again.
    /// </summary>
    public void 销毁贸易列表() => 贸易表.List.DestroyChildren();
    public void 生成商队领队列表() => 商队领队界面.RefreshBindings();
    public void 销毁商队领队列表() => 领队表.List.DestroyChildren();

    public void 刷新贸易UI界面显示() => 贸易界面.RefreshBindings();
    public void 刷新我的商队UI界面显示() => 我的队伍界面.RefreshBindings();

    /// <summary>The detail texts, and the one action group of the caravan's state.</summary>
    public void 刷新商队详情UI界面显示()
    {
        // Both windows are refreshed because members, guards, destination and state appear in the
        // list's rows as well as in the detail.
        商队详情界面.RefreshBindings();
        贸易界面.RefreshBindings();
    }

    public void 刷新商队详情被劫UI界面显示() => 商队详情界面.RefreshBindings();
}
