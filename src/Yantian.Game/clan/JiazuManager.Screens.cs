/*
 * Builds the clan's windows and answers their buttons. 建立界面 lays the windows out and binds their
 * texts and lists to functions over D, so a later RefreshBindings shows the present state without
 * being handed any values. The member picked from the list is kept in 预操作家族成员号, which the details
 * window reads and the buttons copy. Buttons that cost something or remove a member ask through 确认
 * first, then run a logic method whose outcome decides which windows close.
 */
namespace Yantian.Clan;

public sealed partial class JiazuManager
{
    /// <summary>
    /// The window fields hold null until 建立界面 has run, so no panel method may be called before it.
    /// </summary>
    public Window 家族界面 = null!;
    public TextView 家族界面_容纳人数显示 = null!;
    public ScrollArea 家族界面_列表区域 = null!;
    /// <summary>The rows' parent: a stack inside the scroll area, so a long clan scrolls.</summary>
    public Panel 家族界面_列表 = null!;
    /// <summary>
    /// Taken from 家族成员表 together with the list and its scroll area, not built separately.
    /// </summary>
    public NoItem 家族成员行模板 = null!;
    public RecordTable<家族成员属性, NoItem> 家族成员表 = null!;

    public Window 家族成员详情界面 = null!;
    public TextView 家族成员详情_姓名显示 = null!;
    public FieldList 家族成员详情_信息显示 = null!;
    /// <summary>
    /// This panel and the one for children share the button row; the relation of the member shown
    /// decides which of them appears.
    /// </summary>
    public Panel 家族成员详情妻妾界面 = null!;
    public Panel 家族成员详情子女界面 = null!;
    public Button 家族成员详情_更名按钮 = null!;

    public Window 家族更名界面 = null!;
    public InputField 家族更名_名称输入框 = null!;

    public Window 家族事务界面 = null!;
    public TextView 家族事务_信息显示 = null!;

    public Window 家族帮助界面 = null!;

    const float 行高 = 48;
    const float 成员详情行高 = 30;

    /// <summary>
    /// These rules and prices are plain text, not read from the logic. A change to the 1000 文 in
    /// 迎娶, the 2 health in 家族操作_传承逻辑 or the 3% grain tax in 家族农田秋收逻辑, for example, must be repeated
    /// here.
    /// </summary>
    const string 帮助文本 =
        "家族成员\r\n" +
        "家族列表载有父母、妻妾与子女，已逝者亦在其中。点击在世成员可查看详情，为其更名（花费铜钱<color=black>100</color>文）。\r\n\r\n" +
        "婚嫁与子嗣\r\n" +
        "在家族事务中可娶正妻、纳妾室，各需铜钱<color=black>1000</color>文，正妻仅可有一位，纳妾须先有正妻。与妻妾传承有机会使其怀孕，每次降低您的健康值<color=black>2</color>点；怀胎约十月，生男生女各半。子女年满<color=black>16</color>岁可婚配：儿子娶妻需铜钱<color=black>10000</color>文，女儿出嫁可得聘礼。\r\n\r\n" +
        "房屋\r\n" +
        "家中人数（含您本人）不可超过房屋容纳人数，娶妻、纳妾、传承之前请留意。房屋可在家族资产中升级。\r\n\r\n" +
        "生老病死\r\n" +
        "每年元旦家族成员年长一岁。成员健康值每旬可能下降，健康值降至<color=black>0</color>以下将折损寿元。请名医诊治可为在世成员恢复健康。成员逝世后您的心情值将下降，并可为其操办丧事。\r\n\r\n" +
        "钱粮与农田\r\n" +
        "家族每日每人消耗粮食<color=black>1</color>斤，存粮不足时全家健康值下降。农田每年可耕种（每亩<color=black>35</color>文）或出租一次，出租无需成本，只分得部分收成；九月十五秋收，所得粮食须缴纳<color=black>3%</color>的税粮，亦有颗粒无收之年。每月初一支付管家与侍卫的薪资，家族储钱不足时从您的现钱支付。";

    void 建立界面(GameUIManager gui)
    {
        建立家族界面(gui);
        建立家族成员详情界面(gui);
        建立家族更名界面(gui);
        建立家族事务界面(gui);
        建立家族帮助界面(gui);
        建立家族资产界面(gui);
        建立家族赋税界面(gui);
        建立家族佣人界面(gui);
        建立家族培养界面(gui);
    }

    /// <summary>
    /// The given name can be typed by the player, so it is escaped before it reaches a text that
    /// understands color tags.
    /// </summary>
    static string 姓名显示(家族成员属性 m) => RichText.Escape(m.成员姓氏 + m.成员名称);

    /// <summary>
    /// The house level is looked up on each call, so an upgrade shows at the next refresh.
    /// </summary>
    static string 容纳人数显示() =>
        "房屋容纳人数：<color=black>" + D.获取家族成员存活人数() + "</color>人/<color=black>" + D.获取家族房屋可容纳人数(D.获取房屋等级()) + "</color>人";

    void 建立家族界面(GameUIManager gui)
    {
        家族界面 = gui.新建窗口("家族界面", "家 族", 900, 0, 控制家族界面显示);
        var box = 家族界面.Content;
        box.Spacing = 6;
        家族界面_容纳人数显示 = box.AddText("家族界面_容纳人数显示", "", TextStyle.Label, 0, 40).Bind(容纳人数显示)
            .WithTooltip(() => 悬浮说明.容纳人数(D.获取家族成员存活人数(), D.获取家族房屋可容纳人数(D.获取房屋等级()), JiazuData.返回房屋等级显示(D.获取房屋等级())));

        // One row per member in list order, the dead included.
        家族成员表 = new RecordTable<家族成员属性, NoItem>(box, "家族界面", "家族成员行",
        [
            new("姓名", ColumnWidth.Rest, 姓名显示),
            new("年龄", ColumnWidth.Px(140), m => m.成员年龄 + "岁"),
            new("健康", ColumnWidth.Px(140), m => m.成员健康值.ToString()),
            new("关系", ColumnWidth.Px(140), m => JiazuData.返回家族成员关系(m.成员关系序号)),
            new("状态", ColumnWidth.Px(150), m => JiazuData.返回家族成员状态(m.成员生命值, m.成员健康值)),
        ], 820, 行高, 340, (n, r) => new NoItem(n, r));
        ((TextView)家族成员表.Template[0]).ShrinkToFit = true; // names of any length in the name column
        // Rows are tied to members by 成员序号. The click handler takes no argument and finds the
        // chosen member in G.统一序号.
        GameUIManager.绑定列表(家族成员表, () => D.家族成员列表, m => m.成员序号, 控制家族成员详情界面显示);
        (家族界面_列表, 家族界面_列表区域, 家族成员行模板) = (家族成员表.List, 家族成员表.Area, 家族成员表.Template);
        // The dead stay in the list, their whole row in faded ink.
        家族界面_列表.OnRefresh(() =>
        {
            // Life is looked up by the row's number at each refresh, so a death since the last one
            // fades the row. Life 0 already counts as dead, as it does when the row is clicked.
            foreach (var row in 家族界面_列表.Children.OfType<NoItem>())
                if (D.获取家族成员生命值(row.序号) <= 0)
                    foreach (var cell in row.Children.OfType<TextView>()) cell.Color = Palette.Muted;
        });
        // Each new row's cells explain the member's figures, read from the member when the tooltip opens.
        家族界面_列表.OnRefresh(() =>
        {
            // The first cell's tooltip serves as the mark of a finished row: 成员行说明 fills all five
            // cells, so rows that survive a refresh are not set up twice.
            foreach (var row in 家族界面_列表.Children.OfType<NoItem>())
                if (row[0].Tooltip == null) 成员行说明(row);
        });

        box.AddSpacer();
        var 按钮 = box.AddRow("家族界面_按钮行", ControlSize.Button.H, 40);
        按钮.AddButton("家族界面_事务按钮", "家族事务", 控制家族事务界面显示, ControlSize.Button);
        按钮.AddButton("家族界面_培养按钮", "家族培养", 控制家族培养界面显示, ControlSize.Button);
        按钮.AddButton("家族界面_帮助按钮", "家族帮助", 控制家族帮助界面显示, ControlSize.Button);
    }

    /// <summary>The tooltips of a clan row's five cells: name, age, health, relation, status.</summary>
    static void 成员行说明(NoItem row)
    {
        // The number is copied out so that the closures below hold on to a member number and not
        // to the row.
        int 序号 = row.序号;
        // The lookup runs at hover time. A member who has left the list gives a blank record
        // instead of a null dereference.
        家族成员属性 成员() => D.查找家族成员(序号) ?? new 家族成员属性();
        row[0].WithTooltip(悬浮说明.成员姓名);
        row[1].WithTooltip(() => 悬浮说明.成员年龄(成员().成员年龄));
        row[2].WithTooltip(() => 悬浮说明.成员健康值(成员().成员健康值));
        row[3].WithTooltip(() => 悬浮说明.成员关系(JiazuData.返回家族成员关系(成员().成员关系序号)));
        row[4].WithTooltip(() => 悬浮说明.成员状态(JiazuData.返回家族成员状态(成员().成员生命值, 成员().成员健康值)));
    }

    /// <summary>What a line of the member's details says when hovered, by its label; the member is the one the details show.</summary>
    Func<string>? 成员详情说明(string 标签)
    {
        // Follows 预操作家族成员号 through 详情成员, so the same tooltips serve whichever member is shown,
        // with a blank record when there is none.
        家族成员属性 m() => 详情成员() ?? new 家族成员属性();
        // The labels must match those written in 成员详情 letter for letter; a renamed line falls to
        // the default arm and gets no explanation.
        return 标签 switch
        {
            "健康值" => () => 悬浮说明.成员健康值(m().成员健康值),
            "年龄" => () => 悬浮说明.成员年龄(m().成员年龄),
            "关系" => () => 悬浮说明.成员关系(JiazuData.返回家族成员关系(m().成员关系序号)),
            "个人状态" => () => 悬浮说明.成员状态(JiazuData.返回家族成员状态(m().成员生命值, m().成员健康值)),
            "成婚状态" => () => 悬浮说明.成婚状态(JiazuData.返回家族成员成婚状态显示(m().成婚状态), m().成员关系序号 == 成员关系码.子),
            "成婚年数" => () => 悬浮说明.成婚年数(m().成婚年数),
            "军事能力" => () => 悬浮说明.成员能力(标签, m().军事能力),
            "政治能力" => () => 悬浮说明.成员能力(标签, m().政治能力),
            "商业能力" => () => 悬浮说明.成员能力(标签, m().商业能力),
            _ => null,
        };
    }

    /// <summary>The member's record, "label：value unit" a line: four for a parent, a wife or a concubine, six for a daughter, nine for a son.</summary>
    public static IEnumerable<FieldLine> 成员详情(家族成员属性 m)
    {
        static FieldLine 行(string 名, string 值, string 单位 = "") => new(名, 值, 单位, "：");
        yield return 行("健康值", m.成员健康值.ToString());
        yield return 行("年龄", m.成员年龄.ToString(), "岁");
        yield return 行("关系", JiazuData.返回家族成员关系(m.成员关系序号));
        yield return 行("个人状态", JiazuData.返回家族成员状态(m.成员生命值, m.成员健康值));
        // The lines common to all come first so that the iterator can simply stop: a parent ends
        // here after 4 lines, a daughter at the next break after 6, and a son runs on to 9.
        if (m.成员关系序号 is not (成员关系码.子 or 成员关系码.女)) yield break;
        yield return 行("成婚状态", JiazuData.返回家族成员成婚状态显示(m.成婚状态));
        yield return 行("成婚年数", m.成婚年数.ToString(), "年");
        if (m.成员关系序号 != 成员关系码.子) yield break;
        yield return 行("军事能力", m.军事能力.ToString());
        yield return 行("政治能力", m.政治能力.ToString());
        yield return 行("商业能力", m.商业能力.ToString());
    }

    /// <summary>The member the details show, if still in the clan.</summary>
    家族成员属性? 详情成员() => D.查找家族成员(预操作家族成员号);

    void 建立家族成员详情界面(GameUIManager gui)
    {
        // Closing hides the window directly. 控制家族成员详情界面显示 would read G.统一序号 again and could refuse
        // with the toast for the dead.
        家族成员详情界面 = gui.新建窗口("家族成员详情界面", "成员详情", 640, 0, () => 家族成员详情界面.Hide());
        var box = 家族成员详情界面.Content;
        box.Spacing = 6;
        // When the member is no longer found the name keeps its last text, while the record below
        // becomes empty.
        家族成员详情_姓名显示 = box.AddText("家族成员详情_姓名显示", "", TextStyle.Heading, 0, 44)
            .Bind(() => 详情成员() is { } m ? 姓名显示(m) : 家族成员详情_姓名显示.Text);
        家族成员详情_姓名显示.ShrinkToFit = true;
        // The member's record on a sheet as long as its lines, and the window as tall as the sheet.
        var 纸 = box.AddSheet("家族成员详情_纸", 440, 0, new Insets(20, 14, 20, 14));
        纸.Fit = true;
        家族成员详情_信息显示 = 纸.Put(new FieldList("家族成员详情_信息显示", 400, 186, 成员详情行高, 28, 22))
            .Bind(() => 详情成员() is { } m ? 成员详情(m) : []).WithLineTooltips(成员详情说明);
        box.AddGap(18);

        // Rename, then what the member's relation allows; alone, the rename button sits in the middle.
        var 按钮 = box.AddRow("家族成员详情_按钮行", ControlSize.Button.H, 20);
        家族成员详情_更名按钮 = 按钮.AddButton("家族成员详情_更名按钮", "更 名", 控制家族更名界面显示, ControlSize.Small.W, ControlSize.Button.H);
        // Evaluated anew for each binding, so one window fits every relation: a wife or concubine
        // gets one pair of buttons, a son or daughter the other, and a parent only the rename
        // button.
        int 关系() => 详情成员()?.成员关系序号 ?? 0;
        // The width is two small buttons plus the 20 of spacing between them; a third button would
        // need both terms raised.
        家族成员详情妻妾界面 = 按钮.Put(new Row("家族成员详情妻妾界面", new RectF(0, 0, 2 * ControlSize.Small.W + 20, ControlSize.Button.H)) { Spacing = 20 })
            .BindShown(() => 关系() is 成员关系码.妻 or 成员关系码.妾);
        家族成员详情妻妾界面.AddButton("家族成员详情_传承按钮", "传 承", 家族操作_传承, ControlSize.Small.W, ControlSize.Button.H, Skin.SealButton);
        家族成员详情妻妾界面.AddButton("家族成员详情_驱逐按钮", "驱 逐", 家族成员详情_驱逐, ControlSize.Small.W, ControlSize.Button.H);
        家族成员详情子女界面 = 按钮.Put(new Row("家族成员详情子女界面", new RectF(0, 0, 2 * ControlSize.Small.W + 20, ControlSize.Button.H)) { Spacing = 20 })
            .BindShown(() => 关系() is 成员关系码.子 or 成员关系码.女);
        家族成员详情子女界面.AddButton("家族成员详情_婚配按钮", "婚 配", 家族成员详情_婚配, ControlSize.Small.W, ControlSize.Button.H, Skin.SealButton);
        家族成员详情子女界面.AddButton("家族成员详情_过继按钮", "过 继", 家族成员详情_过继, ControlSize.Small.W, ControlSize.Button.H);
    }

    void 建立家族更名界面(GameUIManager gui)
    {
        家族更名界面 = gui.新建窗口("家族更名界面", "更 名", 520, 0, 控制家族更名界面显示);
        var box = 家族更名界面.Content;
        box.Padding = new Insets(50, 24, 50, 34);
        box.Spacing = 10;
        家族更名_名称输入框 = box.AddField("家族更名_名称输入框", "新名字", "只改名，不改姓", 6, ControlSize.Field, ControlSize.FieldLabel.W);
        家族更名_名称输入框.ShowsCount = true;
        box.AddText("家族更名_说明", "更名需花费铜钱<color=black>100</color>文。", TextStyle.Label.Sized(20), 0, 34);
        box.AddGap(10);
        // Renaming is the only action in this window, so it can be the default button, unlike the
        // four equal money moves of the assets panel.
        家族更名界面.DefaultButton = box.AddButton("家族更名_更名按钮", "确认更名", 家族更名_更名, ControlSize.Action, Skin.SealButton);
        家族更名界面.FirstInput = 家族更名_名称输入框;
    }

    void 建立家族事务界面(GameUIManager gui)
    {
        家族事务界面 = gui.新建窗口("家族事务界面", "家族事务", 640, 0, 控制家族事务界面显示);
        var box = 家族事务界面.Content;
        box.Spacing = 20;
        // 农田托管判断逻辑 can also end the trusteeship by itself, when the steward or the land is gone,
        // so the state is read at refresh and not kept here.
        家族事务_信息显示 = box.AddText("家族事务_信息显示", "", TextStyle.Label with { Align = HAlign.Center }, 0, 44)
            .Bind(() => "农田托管状态：<color=black>" + (D.获取农田托管状态() ? "已托管" : "未托管") + "</color>");
        var 事务 = box.AddGrid("家族事务_按钮格", 2, ControlSize.Large.W, ControlSize.Large.H, 40, 20);
        事务.AddButton("家族事务_娶妻按钮", "娶 妻", 家族事务_娶妻, 0, 0);
        事务.AddButton("家族事务_纳妾按钮", "纳 妾", 家族事务_纳妾, 0, 0);
        事务.AddButton("家族事务_医治按钮", "请医诊治", 家族事务_医治, 0, 0);
        // The label speaks of hiding, but the logic takes the records out of D.家族成员列表 and they do
        // not come back.
        事务.AddButton("家族事务_删除已逝成员按钮", "隐藏已逝成员", 家族事务_删除已逝成员, 0, 0);
        事务.AddButton("家族事务_赋税按钮", "家族赋税", 控制家族赋税界面显示, 0, 0);
        事务.AddButton("家族事务_佣人按钮", "家族佣人", 控制家族佣人界面显示, 0, 0);
        box.AddButton("家族事务_农田托管按钮", "农田托管", 家族事务_农田托管, ControlSize.Large);
        box.AddText("家族事务_说明",
            "娶妻、纳妾各需铜钱<color=black>1000</color>文；请医需铜钱<color=black>500</color>文。\r\n农田托管须雇有中级或高级管家。", TextStyle.Note, 0, 58);
    }

    void 建立家族帮助界面(GameUIManager gui)
    {
        家族帮助界面 = gui.新建窗口("家族帮助界面", "家族帮助", 820, 0, 控制家族帮助界面显示);
        家族帮助界面.Content.AddScrollText("家族帮助界面_内容区域", "家族帮助界面_内容", 帮助文本, TextStyle.Body with { LineSpacing = 1.12f },
            760, 456, 12, "家族帮助界面_内容页");
    }

    // ---- panels ---------------------------------------------------------------------------

    /// <summary>Closing lets the rows go; they are made again from the clan when it opens.</summary>
    public void 控制家族界面显示()
    {
        // Closing goes through 关闭家族界面 instead of Toggle because the rows have to be destroyed as
        // well.
        if (家族界面.Active) 关闭家族界面();
        else 家族界面.Show();
    }

    void 关闭家族界面()
    {
        家族界面.Hide();
        销毁家族列表();
    }

    public void 刷新家族界面UI显示() => 家族界面.RefreshBindings();
    /// <summary>
    /// Rows are not made by hand: the binding set in 建立家族界面 makes them from D.家族成员列表 during the
    /// refresh.
    /// </summary>
    public void 生成家族列表() => 家族界面.RefreshBindings();
    /// <summary>
    /// Only the row controls are destroyed; the members themselves stay in D.家族成员列表.
    /// </summary>
    public void 销毁家族列表() => 家族界面_列表.DestroyChildren();

    /// <summary>A row's click: the details of a living member; the dead open nothing.</summary>
    public void 控制家族成员详情界面显示()
    {
        // Stored before the window opens, because the name, the record and the button panels all
        // find their member through this number.
        预操作家族成员号 = G.统一序号;
        if (D.获取家族成员生命值(预操作家族成员号) <= 0) { 提示("此成员已逝世！"); return; }
        家族成员详情界面.Toggle();
    }

    public void 刷新家族成员详情UI显示() => 家族成员详情界面.RefreshBindings();

    public void 控制家族更名界面显示()
    {
        // Clearing the field keeps a name typed for one member from being offered for the next.
        if (家族更名界面.Toggle()) 家族更名_名称输入框.Text = "";
    }

    public void 控制家族帮助界面显示() => 家族帮助界面.Toggle();
    public void 控制家族事务界面显示() => 家族事务界面.Toggle();
    public void 刷新家族事务UI显示() => 家族事务界面.RefreshBindings();

    // ---- buttons --------------------------------------------------------------------------

    /// <summary>A new wife or concubine closes the affairs panel, from which the choice was made, and the clan screen.</summary>
    void 迎娶后关闭(Func<bool> 逻辑)
    {
        // On false the logic has already shown its own toast, and both windows stay open. On
        // success the clan screen drops its rows, so the newcomer appears when it is opened again.
        if (!逻辑()) return;
        家族事务界面.Hide();
        关闭家族界面();
    }

    public void 家族事务_娶妻()
    {
        // 可娶妻 is asked here to spare a pointless question, and again inside 家族事务_娶妻逻辑 because
        // things may change before OK. The player's 1000 文 are checked only then, in 迎娶.
        if (可娶妻()) 确认("您确定要花费铜钱<color=black>1000</color>文用于娶妻吗？", () => 迎娶后关闭(家族事务_娶妻逻辑));
    }

    public void 家族事务_纳妾()
    {
        // The need for a wife is tested here, before the question; 家族事务_纳妾逻辑 itself looks at room
        // in the house and, through 迎娶, at the money.
        if (可纳妾()) 确认("您确定要花费铜钱<color=black>1000</color>文用于纳妾吗？", () => 迎娶后关闭(家族事务_纳妾逻辑));
    }

    /// <summary>The details close once the member they show has left the clan.</summary>
    void 详情成员离开后关闭(int 成员号, Action<int> 逻辑)
    {
        // The logic methods return nothing, so the list is the evidence afterwards. A refused wife
        // or a newly married son is still found and the window stays; a married daughter is gone
        // and it closes.
        逻辑(成员号);
        if (D.查找家族成员(成员号) == null) 家族成员详情界面.Hide();
    }

    public void 家族成员详情_驱逐()
    {
        // The number is fixed before the question, so picking another member while it is open
        // cannot redirect the action.
        int 成员号 = 预操作家族成员号;
        确认("您确定要将其驱逐吗？", () => 详情成员离开后关闭(成员号, 家族成员详情_驱逐逻辑));
    }

    public void 家族成员详情_过继()
    {
        int 成员号 = 预操作家族成员号;
        确认("您确定要将其过继吗？", () => 详情成员离开后关闭(成员号, 家族成员详情_过继逻辑));
    }

    public void 家族成员详情_婚配()
    {
        预操作家族成员号 = G.统一序号;
        int 成员号 = 预操作家族成员号;
        // 可婚配 shows its own toast, while a missing member ends the call silently. 家族成员详情_婚配逻辑
        // repeats both tests at OK, and only there is the 10000 文 for a son's wedding checked.
        if (D.查找家族成员(成员号) is not { } m || !可婚配(m)) return;
        if (m.成员关系序号 == 成员关系码.子)
            确认("您确定要为儿子娶妻吗？您将支出铜钱<color=black>10000</color>文，同时声望值增长<color=black>100</color>点！\r\n请注意：儿子成婚后，儿媳及孙子孙女不会出现在家族列表中，待继承后方可显示。",
                () => 详情成员离开后关闭(成员号, 家族成员详情_婚配逻辑));
        else if (m.成员关系序号 == 成员关系码.女)
            确认("您确定要将女儿嫁出吗？您将收到铜钱<color=black>10000-15000</color>文，同时声望值增长<color=black>50</color>点！",
                () => 详情成员离开后关闭(成员号, 家族成员详情_婚配逻辑));
    }

    /// <summary>The question names a member and a name: OK renames exactly those, whatever is typed or picked meanwhile.</summary>
    public void 家族更名_更名()
    {
        预操作家族成员号 = G.统一序号;
        int 成员号 = 预操作家族成员号;
        string 新名 = 家族更名_名称输入框.Text;
        // 家族更名_更名逻辑 tests this as well; testing here avoids asking about a blank name.
        if (string.IsNullOrWhiteSpace(新名)) { 提示("请输入名称！"); return; }
        // Only the text of the question is escaped. The raw name goes to the logic and is stored,
        // since 姓名显示 escapes it on display and would otherwise do so twice. A refusal leaves the
        // window open with the name still typed in.
        确认("您确定要更改名称吗？更改后其姓名为<color=black>" + RichText.Escape(D.获取家族成员姓氏(成员号) + 新名) + "</color>，这将花费铜钱<color=black>100</color>文！",
            () => { if (家族更名_更名逻辑(成员号, 新名)) 家族更名界面.Hide(); });
    }
}
