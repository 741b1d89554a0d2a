namespace Yantian.Clan;

public sealed partial class JiazuManager
{
    public Window 家族界面 = null!;
    public TextView 家族界面_容纳人数显示 = null!;
    public ScrollArea 家族界面_列表区域 = null!;
    /// <summary>The rows' parent: a stack inside the scroll area, so a long clan scrolls.</summary>
    public Panel 家族界面_列表 = null!;
    public NoItem 家族成员行模板 = null!;

    public Window 家族成员详情界面 = null!;
    public TextView 家族成员详情_姓名显示 = null!;
    public FieldList 家族成员详情_信息显示 = null!;
    public Panel 家族成员详情妻妾界面 = null!;
    public Panel 家族成员详情子女界面 = null!;
    public Button 家族成员详情_更名按钮 = null!;

    public Window 家族更名界面 = null!;
    public InputField 家族更名_名称输入框 = null!;

    public Window 家族事务界面 = null!;
    public TextView 家族事务_信息显示 = null!;

    public Window 家族帮助界面 = null!;

    public Window 家族资产界面 = null!;
    public InputField 家族资产_数额输入框 = null!;
    public TextView 家族资产_资产显示 = null!;

    /// <summary>Widths of the five columns of a member row: name, age, health, relation, status.</summary>
    static readonly float[] 列宽 = [250, 140, 140, 140, 150];
    static readonly string[] 列名 = ["姓名", "年龄", "健康", "关系", "状态"];
    const float 行高 = 48;
    const float 成员详情行高 = 30;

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
    }

    void 建立家族界面(GameUIManager gui)
    {
        家族界面 = gui.新建窗口("家族界面", "家 族", 900, 600, 控制家族界面显示);
        var box = 家族界面.Content;
        box.Spacing = 6;
        家族界面_容纳人数显示 = box.AddText("家族界面_容纳人数显示", "", TextStyle.Label, 0, 40);

        var 表 = Table.Build(box, "家族界面", "家族成员行", 列宽, 列名,
            ["家族成员行_姓名", "家族成员行_年龄", "家族成员行_健康", "家族成员行_关系", "家族成员行_状态"], 行高, 340, (n, r) => new NoItem(n, r));
        (家族界面_列表, 家族界面_列表区域, 家族成员行模板) = (表.List, 表.Area, 表.Template);
        ((TextView)家族成员行模板[0]).ShrinkToFit = true; // names of any length in the name column

        box.AddSpacer();
        var 按钮 = box.AddRow("家族界面_按钮行", 54, 40);
        按钮.AddButton("家族界面_事务按钮", "家族事务", 控制家族事务界面显示, 180, 54);
        按钮.AddButton("家族界面_帮助按钮", "家族帮助", 控制家族帮助界面显示, 180, 54);
    }

    void 建立家族成员详情界面(GameUIManager gui)
    {
        家族成员详情界面 = gui.新建窗口("家族成员详情界面", "成员详情", 640, 540, () => 家族成员详情界面.Hide());
        var box = 家族成员详情界面.Content;
        box.Spacing = 6;
        家族成员详情_姓名显示 = box.AddText("家族成员详情_姓名显示", "", TextStyle.Heading, 0, 44);
        家族成员详情_姓名显示.ShrinkToFit = true;
        // The member's record on a sheet as long as its lines (four for a parent, nine for a son).
        var 纸 = box.AddSheet("家族成员详情_纸", 440, 0, new Insets(20, 14, 20, 14));
        纸.Fit = true;
        家族成员详情_信息显示 = 纸.Put(new FieldList("家族成员详情_信息显示", 400, 186, 成员详情行高, 28, 22));
        box.AddSpacer();

        // Rename, then what the member's relation allows; alone, the rename button sits in the middle.
        var 按钮 = box.AddRow("家族成员详情_按钮行", 54, 20);
        家族成员详情_更名按钮 = 按钮.AddButton("家族成员详情_更名按钮", "更 名", 控制家族更名界面显示, 160, 54);
        家族成员详情妻妾界面 = 按钮.Put(new Row("家族成员详情妻妾界面", new RectF(0, 0, 340, 54)) { Spacing = 20 });
        家族成员详情妻妾界面.AddButton("家族成员详情_传承按钮", "传 承", 家族操作_传承, 160, 54, Skin.SealButton);
        家族成员详情妻妾界面.AddButton("家族成员详情_驱逐按钮", "驱 逐", 家族成员详情_驱逐, 160, 54);
        家族成员详情子女界面 = 按钮.Put(new Row("家族成员详情子女界面", new RectF(0, 0, 340, 54)) { Spacing = 20 });
        家族成员详情子女界面.AddButton("家族成员详情_婚配按钮", "婚 配", 家族成员详情_婚配, 160, 54, Skin.SealButton);
        家族成员详情子女界面.AddButton("家族成员详情_过继按钮", "过 继", 家族成员详情_过继, 160, 54);
    }

    void 建立家族更名界面(GameUIManager gui)
    {
        家族更名界面 = gui.新建窗口("家族更名界面", "更 名", 520, 300, 控制家族更名界面显示);
        var box = 家族更名界面.Content;
        box.Padding = new Insets(50, 24, 50, 34);
        box.Spacing = 10;
        var 名字 = box.AddRow("家族更名_名称行", 50, 0, Justify.Start);
        名字.AddText("家族更名_名称标签", "新名字", TextStyle.Label, 110, 0);
        家族更名_名称输入框 = 名字.Put(new InputField("家族更名_名称输入框", new RectF(0, 0, 300, 50), "只改名，不改姓") { MaxLength = 6 });
        box.AddText("家族更名_说明", "更名需花费铜钱<color=black>100</color>文。", TextStyle.Label.Sized(20), 0, 34);
        box.AddSpacer();
        家族更名界面.DefaultButton = box.AddButton("家族更名_更名按钮", "确认更名", 家族更名_更名, 200, 54, Skin.SealButton);
        家族更名界面.FirstInput = 家族更名_名称输入框;
    }

    void 建立家族事务界面(GameUIManager gui)
    {
        家族事务界面 = gui.新建窗口("家族事务界面", "家族事务", 640, 460, 控制家族事务界面显示);
        var box = 家族事务界面.Content;
        box.Spacing = 20;
        家族事务_信息显示 = box.AddText("家族事务_信息显示", "", TextStyle.Label with { Align = HAlign.Center }, 0, 44);
        var 事务 = box.AddGrid("家族事务_按钮格", 2, 240, 56, 40, 20);
        事务.AddButton("家族事务_娶妻按钮", "娶 妻", 家族事务_娶妻, 0, 0);
        事务.AddButton("家族事务_纳妾按钮", "纳 妾", 家族事务_纳妾, 0, 0);
        事务.AddButton("家族事务_医治按钮", "请医诊治", 家族事务_医治, 0, 0);
        事务.AddButton("家族事务_删除已逝成员按钮", "隐藏已逝成员", 家族事务_删除已逝成员, 0, 0);
        box.AddButton("家族事务_农田托管按钮", "农田托管", 家族事务_农田托管, 240, 56);
        box.AddText("家族事务_说明",
            "娶妻、纳妾各需铜钱<color=black>1000</color>文；请医需铜钱<color=black>500</color>文。\r\n农田托管须雇有中级或高级管家。", TextStyle.Note, 0, 58);
    }

    void 建立家族帮助界面(GameUIManager gui)
    {
        家族帮助界面 = gui.新建窗口("家族帮助界面", "家族帮助", 820, 560, 控制家族帮助界面显示);
        家族帮助界面.Content.AddScrollText("家族帮助界面_内容区域", "家族帮助界面_内容", 帮助文本, TextStyle.Body with { LineSpacing = 1.12f },
            760, 456, 12, "家族帮助界面_内容页");
    }

    void 建立家族资产界面(GameUIManager gui)
    {
        家族资产界面 = gui.新建窗口("家族资产界面", "家族资产", 780, 560, 控制家族资产界面显示);
        // The ledger on the left; the amount, the money moves and the estate on the right.
        var 两栏 = 家族资产界面.Content.AddRow("家族资产_两栏", 452, 30, Justify.Start);
        两栏.Cross = CrossAlign.Start;
        var 账面 = 两栏.Put(new Column("家族资产_账面", new RectF(0, 0, 340, 452), Skin.PaperInset) { Padding = new Insets(28, 24, 22, 24) });
        家族资产_资产显示 = 账面.AddText("家族资产_资产显示", "", TextStyle.Value with { LineSpacing = 1.3f }, 0, 404);

        var 操作 = 两栏.AddColumn("家族资产_操作", 350, 452, 14);
        操作.Padding = new Insets(0, 6, 0, 0);
        var 数额 = 操作.AddRow("家族资产_数额行", 50, 0, Justify.Start);
        数额.AddText("家族资产_数额标签", "数额", TextStyle.Label, 76, 0);
        家族资产_数额输入框 = 数额.Put(new InputField("家族资产_数额输入框", new RectF(0, 0, 274, 50), "铜钱或白银的数目") { MaxLength = AmountInput.最长 });
        家族资产界面.FirstInput = 家族资产_数额输入框; // four money moves and no one of them the obvious one: no default button
        var 钱 = 操作.AddGrid("家族资产_钱格", 2, 165, 54, 20, 14);
        钱.AddButton("家族资产_存入铜钱按钮", "存入铜钱", 家族资产_存入铜钱, 0, 0);
        钱.AddButton("家族资产_取出铜钱按钮", "取出铜钱", 家族资产_取出铜钱, 0, 0);
        钱.AddButton("家族资产_存入白银按钮", "存入白银", 家族资产_存入白银, 0, 0);
        钱.AddButton("家族资产_取出白银按钮", "取出白银", 家族资产_取出白银, 0, 0);

        操作.AddText("家族资产_田宅标签", "田 宅", TextStyle.Section, 0, 34);
        var 田 = 操作.AddGrid("家族资产_田格", 2, 165, 54, 20);
        田.AddButton("家族资产_农田耕种按钮", "耕种农田", 家族资产_农田耕种, 0, 0);
        田.AddButton("家族资产_农田出租按钮", "出租农田", 家族资产_农田出租, 0, 0);
        操作.AddButton("家族资产_房屋升级按钮", "升级房屋", 家族资产_房屋升级, 0, 54, Skin.SealButton);
        操作.AddText("家族资产_说明", "耕种成本<color=black>35</color>文/亩，出租无需花费；每年九月十五秋收。", TextStyle.Note, 0, 60);
    }

    // ---- panels ---------------------------------------------------------------------------

    public void 控制家族界面显示()
    {
        if (!家族界面.Active)
        {
            刷新家族界面UI显示();
            家族界面.Show();
            生成家族列表();
        }
        else
        {
            家族界面.Hide();
            销毁家族列表();
        }
    }

    public void 刷新家族界面UI显示() =>
        家族界面_容纳人数显示.Text = "房屋容纳人数：<color=black>" + D.获取家族成员存活人数() + "</color>人/<color=black>" + D.获取家族房屋可容纳人数(D.获取房屋等级()) + "</color>人";

    /// <summary>One row per member in list order, the dead included and greyed.</summary>
    public void 生成家族列表()
    {
        销毁家族列表();
        GameUIManager.生成列表(家族界面_列表, 家族成员行模板, D.家族成员列表, m => m.成员序号,
            m => [RichText.Escape(m.成员姓氏 + m.成员名称), m.成员年龄 + "岁", m.成员健康值.ToString(), JiazuData.返回家族成员关系(m.成员关系序号), JiazuData.返回家族成员状态(m.成员生命值, m.成员健康值)],
            控制家族成员详情界面显示);
        // The dead stay in the list, their whole row in faded ink.
        foreach (var row in 家族界面_列表.Children.OfType<NoItem>())
            if (D.获取家族成员生命值(row.序号) <= 0)
                foreach (var cell in row.Children.OfType<TextView>()) cell.Color = Palette.Muted;
    }

    public void 销毁家族列表() => 家族界面_列表.DestroyChildren();

    public void 控制家族成员详情界面显示()
    {
        预操作家族成员号 = G.统一序号;
        if (D.获取家族成员生命值(预操作家族成员号) <= 0) { 提示("此成员已逝世！"); return; }
        if (!家族成员详情界面.Active)
        {
            家族成员详情妻妾界面.Hide();
            家族成员详情子女界面.Hide();
            int 关系 = D.获取家族成员关系序号(预操作家族成员号);
            if (关系 is 成员关系码.妻 or 成员关系码.妾) 家族成员详情妻妾界面.Show();
            else if (关系 is 成员关系码.子 or 成员关系码.女) 家族成员详情子女界面.Show();
            刷新家族成员详情UI显示();
            家族成员详情界面.Show();
        }
        else 家族成员详情界面.Hide();
    }

    public void 刷新家族成员详情UI显示()
    {
        if (D.查找家族成员(预操作家族成员号) is not { } m) return;
        家族成员详情_姓名显示.Text = RichText.Escape(m.成员姓氏 + m.成员名称);
        string 基本 = "健康值：<color=black>" + m.成员健康值 + "</color>\r\n年龄：<color=black>" + m.成员年龄 + "</color>岁\r\n关系：<color=black>" + JiazuData.返回家族成员关系(m.成员关系序号) + "</color>\r\n个人状态：<color=black>" + JiazuData.返回家族成员状态(m.成员生命值, m.成员健康值);
        string 婚姻 = "</color>\r\n成婚状态：<color=black>" + JiazuData.返回家族成员成婚状态显示(m.成婚状态) + "</color>\r\n成婚年数：<color=black>" + m.成婚年数 + "</color>年";
        家族成员详情_信息显示.Text = m.成员关系序号 switch
        {
            成员关系码.父 or 成员关系码.母 or 成员关系码.妻 or 成员关系码.妾 => 基本 + "</color>",
            成员关系码.女 => 基本 + 婚姻,
            成员关系码.子 => 基本 + 婚姻 + "\r\n军事能力：<color=black>" + m.军事能力 + "</color>\r\n政治能力：<color=black>" + m.政治能力 + "</color>\r\n商业能力：<color=black>" + m.商业能力 + "</color>",
            _ => "",
        };
        适应成员详情高度();
    }

    /// <summary>The window as tall as the member's lines need (a parent's four, a son's nine), centred on the screen.</summary>
    void 适应成员详情高度()
    {
        const float 纸边 = 28, 其余 = Window.TitleBand + 8 + 44 + 6 + 6 + 24 + 54 + 34;
        float h = 其余 + 家族成员详情_信息显示.Count * 成员详情行高 + 纸边;
        var frame = 家族成员详情界面.Frame;
        frame.Rect = frame.Rect with { Y = (UiRoot.CanvasHeight - h) / 2, H = h };
        家族成员详情界面.Content.Rect = 家族成员详情界面.Content.Rect with { H = h - Window.TitleBand };
    }

    public void 控制家族更名界面显示()
    {
        if (家族更名界面.Toggle()) 家族更名_名称输入框.Text = "";
    }

    public void 控制家族帮助界面显示() => 家族帮助界面.Toggle();

    public void 控制家族事务界面显示()
    {
        if (!家族事务界面.Active) 刷新家族事务UI显示();
        家族事务界面.Toggle();
    }

    public void 刷新家族事务UI显示() =>
        家族事务_信息显示.Text = "农田托管状态：<color=black>" + (D.获取农田托管状态() ? "已托管" : "未托管") + "</color>";

    public void 控制家族资产界面显示()
    {
        if (!家族资产界面.Active) 刷新家族资产UI显示();
        家族资产界面.Toggle();
    }

    public void 刷新家族资产UI显示() =>
        家族资产_资产显示.Text = "房屋等级:<color=black>" + JiazuData.返回房屋等级显示(D.获取房屋等级()) +
            "</color>\r\n家族储钱:<color=black>" + D.获取家族铜钱() +
            "</color>文\r\n家族储银:<color=black>" + D.获取家族白银() +
            "</color>两\r\n家族储粮:<color=black>" + D.获取家族粮食() +
            "</color>斤\r\n家族农田:<color=black>" + D.获取家族私田() +
            "</color>亩\r\n预估钱耗:<color=black>" + D.获取家族铜钱月耗() +
            "</color>文/月\r\n预估粮耗:<color=black>" + D.获取家族粮食日耗() +
            "</color>斤/日\r\n农田状态:<color=black>" + JiazuData.返回家族农田状态显示(D.获取农田状态()) + "</color>";
}
