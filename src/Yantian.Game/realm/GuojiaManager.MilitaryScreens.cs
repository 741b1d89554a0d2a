/*
 * Builds the emperor's military panel, the list of his prefectures and the detail window that
 * moves troops, and handles their buttons. Pressing a row stores the prefecture's number in
 * 预操作兵力调动号, which the detail window's texts and buttons then read. Each button parses the typed
 * number, makes the checks worth making early and asks for confirmation; OK calls the matching 逻辑
 * method, which repeats the checks and moves the troops or silver. The build method must run
 * before any toggle or button handler, since the window fields are null until then.
 */
namespace Yantian.Realm;

/// <summary>The military panel, the troop movement list and its detail; the diplomacy panels are built beside them.</summary>
public sealed partial class GuojiaManager
{
    public Window 国家军事界面 = null!;
    public FieldList 军事界面_信息显示 = null!;
    public InputField 国家军事输入框 = null!;

    public Window 兵力调动界面 = null!;
    /// <summary>A prefecture of the player's state: 0 name, 1 garrison.</summary>
    public RecordTable<府县属性, NoItem> 兵力调动表 = null!;
    public Panel 兵力调动界面_列表 = null!;

    public Window 兵力调动详情界面 = null!;
    public TextView 兵力调动详情_地方显示 = null!;
    public FieldList 兵力调动详情_兵力显示 = null!;
    public InputField 兵力调动详情_兵力输入框 = null!;

    /// <summary>The prefecture the movement detail shows.</summary>
    public int 预操作兵力调动号;

    static readonly ControlSize 输入框尺寸 = new(400, ControlSize.Field.H);

    /// <summary>The emperor's panels: the army's and, beside them, relations and war.</summary>
    public void 建立军事外交界面(GameUIManager gui)
    {
        建立军事界面(gui);
        建立外交界面(gui);
    }

    void 建立军事界面(GameUIManager gui)
    {
        国家军事界面 = gui.新建窗口("国家军事界面", "军 事", 640, 0, 控制国家军事界面显示);
        var box = 国家军事界面.Content;
        box.Spacing = 12;
        var 纸 = box.AddSheet("军事界面_纸", 460, 0, new Insets(18, 22, 18, 22));
        纸.Fit = true;
        // The figures arrive as one text with a line each, and 军事说明 is looked up by a line's
        // label, so labels must match in both places.
        军事界面_信息显示 = 纸.Put(new FieldList("军事界面_信息显示", 420, 200, 36, 24)).Bind(军事信息显示).WithLineTooltips(军事说明);
        国家军事输入框 = box.AddField("国家军事输入框", "兵力", "请输入兵力", AmountInput.最长, 输入框尺寸, 110);
        国家军事输入框.WithTooltip(悬浮说明.军事兵力输入);
        国家军事界面.FirstInput = 国家军事输入框;
        var 行 = box.AddRow("军事界面_按钮行", ControlSize.Button.H, 30);
        行.AddButton("军事界面_招募按钮", "招募兵力", 国家军事_招募兵力, ControlSize.Button, Skin.SealButton)
            .WithTooltip(() => 悬浮说明.招募兵力(G.获取国家拥兵上限(我国), G.获取国家总兵力(我国)));
        行.AddButton("军事界面_解散按钮", "解散兵力", 国家军事_解散兵力, ControlSize.Button)
            .WithTooltip(() => 悬浮说明.解散兵力(G.获取国家可调动兵力(我国)));
        box.AddButton("军事界面_兵力调动按钮", "兵力调动", 控制兵力调动界面显示, ControlSize.Action)
            .WithTooltip(悬浮说明.兵力调动);

        兵力调动界面 = gui.新建窗口("兵力调动界面", "兵力调动", 720, 0, 控制兵力调动界面显示);
        // The height 8 * 46 + 4 is 372 and repeats the 46 passed just before it; change the two
        // together.
        兵力调动表 = new RecordTable<府县属性, NoItem>(兵力调动界面.Content, "兵力调动界面", "兵力调动行",
        [
            new("府县", ColumnWidth.Px(300), c => c.名称, "名称"),
            new("驻防兵力", ColumnWidth.Rest, c => c.兵力.ToString(), "兵力"),
        ], 640, 46, 8 * 46 + 4, (n, r) => new NoItem(n, r));
        // The key selector makes c.序号 the number that a pressed row leaves in 统一序号, where the
        // detail toggle picks it up.
        GameUIManager.绑定列表(兵力调动表, 我方府县列表, c => c.序号, 控制兵力调动详情界面显示);
        兵力调动界面_列表 = 兵力调动表.List;
        兵力调动界面_列表.OnRefresh(() =>
        {
            foreach (var row in 兵力调动界面_列表.Children.OfType<NoItem>())
            {
                // The hook runs on each refresh, so rows that already have their tooltips are
                // skipped.
                if (row[0].Tooltip != null) continue;
                // Copied to a local so that each row's tooltip keeps its own prefecture number;
                // the garrison itself is still read on hover.
                int 序号 = row.序号;
                row[0].WithTooltip(悬浮说明.府县名称);
                row[1].WithTooltip(() => 悬浮说明.府县兵力(CityData.Instance.获取府县兵力(序号)));
            }
        });
        兵力调动界面.Content.AddText("兵力调动界面_说明", "点击府县，将其驻军与可调动兵力互转。", TextStyle.Note, 0, 40);

        兵力调动详情界面 = gui.新建窗口("兵力调动详情界面", "驻军调动", 600, 0, 控制兵力调动详情界面显示);
        var 详情 = 兵力调动详情界面.Content;
        详情.Spacing = 10;
        // Bound to the field, not to a captured number, so this one window can show whichever
        // prefecture was chosen last.
        兵力调动详情_地方显示 = 详情.AddText("兵力调动详情_地方显示", "", TextStyle.Heading.Sized(30), 0, 44)
            .Bind(() => CityData.Instance.获取府县名称(预操作兵力调动号));
        var 详情纸 = 详情.AddSheet("兵力调动详情_纸", 440, 0, new Insets(16, 22, 16, 22));
        详情纸.Fit = true;
        兵力调动详情_兵力显示 = 详情纸.Put(new FieldList("兵力调动详情_兵力显示", 400, 190, 36, 24))
            .Bind(() => 兵力调动详情兵力显示(预操作兵力调动号)).WithLineTooltips(军事说明);
        兵力调动详情_兵力输入框 = 详情.AddField("兵力调动详情_兵力输入框", "兵力", "请输入兵力", AmountInput.最长, 输入框尺寸, 110);
        兵力调动详情_兵力输入框.WithTooltip(悬浮说明.调动兵力输入);
        兵力调动详情界面.FirstInput = 兵力调动详情_兵力输入框;
        var 调动行 = 详情.AddRow("兵力调动详情_按钮行", ControlSize.Button.H, 30);
        调动行.AddButton("兵力调动详情_转为可调按钮", "转为可调", 兵力调动详情_转为可调, ControlSize.Button, Skin.SealButton);
        调动行.AddButton("兵力调动详情_转为驻军按钮", "转为驻军", 兵力调动详情_转为驻军, ControlSize.Button, Skin.SealButton);
    }

    /// <summary>What a line of the military figures says when hovered, by its label.</summary>
    Func<string>? 军事说明(string 标签) => 标签 switch
    {
        "总兵力" => () => 悬浮说明.总兵力(G.获取国家总兵力(我国), G.获取国家可调动兵力(我国), G.获取国家地方兵力(我国)),
        "兵力上限" => () => 悬浮说明.兵力上限(G.获取国家拥兵上限(我国), G.获取国家人口(我国)),
        "可调动兵力" => () => 悬浮说明.可调动兵力(G.获取国家可调动兵力(我国)),
        "地方驻防兵力" => () => 悬浮说明.地方驻防兵力(G.获取国家地方兵力(我国)),
        "驻防兵力" => () => 悬浮说明.府县兵力(CityData.Instance.获取府县兵力(预操作兵力调动号)),
        _ => null,
    };

    // ---- panels ---------------------------------------------------------------------------

    public void 控制国家军事界面显示()
    {
        if (国家军事界面.Active) { 国家军事界面.Hide(); return; }
        if (!皇帝在位()) return;
        国家军事界面.Show();
    }

    public void 刷新军事界面UI显示() => 国家军事界面.RefreshBindings();

    public void 控制兵力调动界面显示() => 兵力调动界面.Toggle();

    public void 生成兵力调动列表() => 兵力调动界面.RefreshBindings();
    public void 刷新兵力调动列表() => 兵力调动界面.RefreshBindings();
    public void 销毁兵力调动列表() => 兵力调动界面_列表.DestroyChildren();

    /// <summary>The row pressed last (<see cref="GameUIManager.统一序号"/>) is the prefecture the detail shows.</summary>
    public void 控制兵力调动详情界面显示()
    {
        // Closing comes first and leaves the chosen number alone, as 统一序号 matters only when a row
        // opens the window.
        if (兵力调动详情界面.Active) { 兵力调动详情界面.Hide(); return; }
        // Must be set before Show, because the name, the garrison figures and their tooltips look
        // the prefecture up by it.
        预操作兵力调动号 = GameUIManager.Instance.统一序号;
        兵力调动详情界面.Show();
    }

    public void 刷新兵力调动详情UI显示() => 兵力调动详情界面.RefreshBindings();

    // ---- buttons: the question names the amount typed now; OK acts on that amount --------

    static void 确认(string txt, Action 逻辑) => TiShiManager.Instance.打开提示(txt, 逻辑);

    public void 国家军事_招募兵力()
    {
        if (读兵力(国家军事输入框.Text) is not { } N) return;
        // With a ceiling of 100,000 and 95,000 under arms, 5,000 more passes and 5,001 is refused.
        // Silver isn't tested here; 国家军事_招募兵力逻辑 does that at OK.
        if (!未超上限(N)) { 提示("超出拥兵上限！"); return; }
        // N is captured, so editing the field while the question is open doesn't alter what OK
        // recruits.
        确认("您确定要招募新兵<color=black>" + N + "</color>人吗？这将花费国库储银<color=black>" + N + "</color>两，每名士兵薪资为白银1两/月！",
            () => 国家军事_招募兵力逻辑(N));
    }

    public void 国家军事_解散兵力()
    {
        if (读兵力(国家军事输入框.Text) is not { } N) return;
        if (G.获取国家可调动兵力(我国) < N) { 提示("可调动兵力不足！"); return; }
        // At five 两 a soldier, 200 men cost 1,000 两. Only an overflowing cost is refused here;
        // whether the treasury can pay is decided at OK.
        if (解散费用(N) is not { } 费) { 提示(储银不足提示); return; }
        确认("您确定要解散可调动兵力<color=black>" + N + "</color>人吗？这将花费国库储银<color=black>" + 费 + "</color>两！【您如果想解散地方驻军可以前往兵力调动界面将地方驻军变为可调动兵力】",
            () => 国家军事_解散兵力逻辑(N));
    }

    public void 兵力调动详情_转为可调()
    {
        if (读兵力(兵力调动详情_兵力输入框.Text) is not { } N) return;
        // The number is copied so that OK acts on the prefecture the question was about, even if
        // another has been chosen since. Ownership and garrison size are checked by the 逻辑 method.
        int 府县号 = 预操作兵力调动号;
        确认("您确定要将此地驻军<color=black>" + N + "</color>人转为可调兵力吗？", () => 兵力调动详情_转为可调逻辑(府县号, N));
    }

    public void 兵力调动详情_转为驻军()
    {
        // Only the number's form is checked before asking; whether the mobile pool holds N men is
        // tested at OK.
        if (读兵力(兵力调动详情_兵力输入框.Text) is not { } N) return;
        int 府县号 = 预操作兵力调动号;
        确认("您确定要将可调兵力<color=black>" + N + "</color>人转为此地驻军吗？", () => 兵力调动详情_转为驻军逻辑(府县号, N));
    }
}
