/*
 * Builds and drives four windows: the list of foreign powers, the detail of one, the war list and
 * the campaign panel. Row handlers take no argument; they read the chosen number from
 * GameUIManager's 统一序号 and keep it in 预操作外交号 or 预操作发起战争号, which the texts and tooltips read when
 * evaluated. Buttons ask first where a choice is costly or final, then call the rule methods,
 * whose results decide whether a panel opens or closes. 建立外交界面 must run before the other methods,
 * since it fills the window fields.
 */
namespace Yantian.Realm;

/// <summary>The relations list and detail, the war list and the campaign panel.</summary>
public sealed partial class GuojiaManager
{
    public Window 国家外交界面 = null!;
    /// <summary>A standing power: 0 name, 1 relation.</summary>
    public RecordTable<外交属性, NoItem> 外交表 = null!;
    public Panel 国家外交界面_列表 = null!;

    public Window 国家外交详情界面 = null!;
    public TextView 外交详情_标题显示 = null!;
    public FieldList 外交详情_信息显示 = null!;

    public Window 发起战争界面 = null!;
    /// <summary>A standing power: 0 name, 1 relation, 2 troops.</summary>
    public RecordTable<外交属性, NoItem> 发起战争表 = null!;
    public Panel 发起战争界面_列表 = null!;

    public Window 发起战争详情界面 = null!;
    public TextView 发起战争详情_战况显示 = null!;

    /// <summary>
    /// Both lists are 9 * 46 + 4 = 418 high, room for the nine powers 初始化数据 creates.
    /// </summary>
    const float 外交行高 = 46;

    void 建立外交界面(GameUIManager gui)
    {
        国家外交界面 = gui.新建窗口("国家外交界面", "外 交", 640, 0, 控制国家外交界面显示);
        外交表 = new RecordTable<外交属性, NoItem>(国家外交界面.Content, "国家外交界面", "外交行",
        [
            new("势力", ColumnWidth.Px(300), f => f.名称, "名称"),
            new("关系", ColumnWidth.Rest, f => GuojiaData.返回外交关系名称显示(f.关系序号)),
        ], 560, 外交行高, 9 * 外交行高 + 4, (n, r) => new NoItem(n, r));
        // The source is 现存势力 and the key is 序号; a row leads to the detail window's toggle, which
        // picks up the chosen number itself.
        GameUIManager.绑定列表(外交表, 现存势力, f => f.序号, 控制国家外交详情界面显示);
        国家外交界面_列表 = 外交表.List;
        势力行说明(国家外交界面_列表);
        国家外交界面.Content.AddText("国家外交界面_说明", "点击势力，可向其宣战或与之议和。", TextStyle.Note, 0, 40);

        国家外交详情界面 = gui.新建窗口("国家外交详情界面", "外交详情", 560, 0, 控制国家外交详情界面显示);
        外交详情_标题显示 = 国家外交详情界面.Title;
        var 详情 = 国家外交详情界面.Content;
        详情.Spacing = 12;
        var 纸 = 详情.AddSheet("外交详情_纸", 400, 0, new Insets(16, 22, 16, 22));
        纸.Fit = true;
        // The cases below must match the labels 外交详情信息显示 yields; a line with another label gets no
        // tooltip.
        外交详情_信息显示 = 纸.Put(new FieldList("外交详情_信息显示", 360, 120, 36, 24)).Bind(() => 外交详情信息显示(预操作外交号))
            .WithLineTooltips(标签 => 标签 switch
            {
                "势力" => () => 悬浮说明.外交势力(G.获取外交名称(预操作外交号), G.获取外交兵力(预操作外交号)),
                "关系" => () => 悬浮说明.外交关系(GuojiaData.返回外交关系名称显示(G.获取外交关系序号(预操作外交号))),
                _ => null,
            });
        var 行 = 详情.AddRow("外交详情_按钮行", ControlSize.Button.H, 30);
        行.AddButton("外交详情_宣战按钮", "宣战", 外交详情_宣战, ControlSize.Button, Skin.SealButton).WithTooltip(() => 悬浮说明.宣战(宣战白银));
        行.AddButton("外交详情_议和按钮", "议和", 外交详情_议和, ControlSize.Button).WithTooltip(() => 悬浮说明.议和(议和白银));

        发起战争界面 = gui.新建窗口("发起战争界面", "战 争", 720, 0, 控制发起战争界面显示);
        发起战争表 = new RecordTable<外交属性, NoItem>(发起战争界面.Content, "发起战争界面", "发起战争行",
        [
            new("势力", ColumnWidth.Px(260), f => f.名称, "名称"),
            new("关系", ColumnWidth.Px(140), f => GuojiaData.返回外交关系名称显示(f.关系序号)),
            new("兵力", ColumnWidth.Rest, f => f.兵力.ToString()),
        ], 640, 外交行高, 9 * 外交行高 + 4, (n, r) => new NoItem(n, r));
        // A row here leads to a question, not straight to the campaign panel.
        GameUIManager.绑定列表(发起战争表, 现存势力, f => f.序号, 发动战争_确定);
        发起战争界面_列表 = 发起战争表.List;
        势力行说明(发起战争界面_列表);
        发起战争界面.Content.AddText("发起战争界面_说明", "点击交战中的势力，率可调动兵力（须20000人以上）亲征。", TextStyle.Note, 0, 40);

        // The window's own close action is the retreat, so closing it also asks before anything
        // ends.
        发起战争详情界面 = gui.新建窗口("发起战争详情界面", "亲 征", 600, 0, 发动战争详情_撤军);
        var 战 = 发起战争详情界面.Content;
        战.Spacing = 12;
        var 战纸 = 战.AddSheet("发起战争详情_纸", 460, 0, new Insets(16, 22, 16, 22));
        战纸.Fit = true;
        发起战争详情_战况显示 = 战纸.AddText("发起战争详情_战况显示", "", TextStyle.Label with { Align = HAlign.Center }, 416, 120)
            .Bind(() => 发起战争详情战况显示(预操作发起战争号))
            .WithTooltip(() => 悬浮说明.战况(G.获取外交兵力(预操作发起战争号), G.获取国家可调动兵力(我国)));
        var 战行 = 战.AddRow("发起战争详情_按钮行", ControlSize.Button.H, 30);
        战行.AddButton("发起战争详情_进攻按钮", "进攻", 发动战争详情_进攻, ControlSize.Button, Skin.SealButton)
            .WithTooltip(() => 悬浮说明.战况(G.获取外交兵力(预操作发起战争号), G.获取国家可调动兵力(我国)));
        战行.AddButton("发起战争详情_撤军按钮", "撤军", 发动战争详情_撤军, ControlSize.Button).WithTooltip(悬浮说明.亲征撤军);
    }

    /// <summary>Each new row of a powers list: its name, its relation, and its troops where shown.</summary>
    static void 势力行说明(Panel 列表) => 列表.OnRefresh(() =>
    {
        foreach (var row in 列表.Children.OfType<NoItem>())
        {
            // This runs at each refresh, so a row that already has its tooltips is left alone.
            if (row[0].Tooltip != null) continue;
            // The closures keep only the number and look the figures up when called, so a tooltip
            // follows later changes in troops or relation.
            int 序号 = row.序号;
            row[0].WithTooltip(() => 悬浮说明.外交势力(G.获取外交名称(序号), G.获取外交兵力(序号)));
            row[1].WithTooltip(() => 悬浮说明.外交关系(GuojiaData.返回外交关系名称显示(G.获取外交关系序号(序号))));
            // Only the war list has a third column; rows of the relations list stop at two.
            if (row.Children.Count > 2) row[2].WithTooltip(() => 悬浮说明.外交兵力(G.获取外交兵力(序号)));
        }
    });

    // ---- panels ---------------------------------------------------------------------------

    /// <summary>Opens a panel only for an emperor; closes it whoever asks.</summary>
    static void 皇帝面板(Window 面板, Action? 打开前 = null)
    {
        // Closing comes before the emperor check, otherwise a panel still open after the throne is
        // lost could not be shut here.
        if (面板.Active) { 面板.Hide(); return; }
        if (!皇帝在位()) return;
        // Runs before Show so that the panel opens on the newly chosen power; it is skipped on
        // closing, which leaves the selection as it was.
        打开前?.Invoke();
        面板.Show();
    }

    public void 控制国家外交界面显示() => 皇帝面板(国家外交界面);
    public void 生成外交列表() => 国家外交界面.RefreshBindings();
    public void 销毁外交列表() => 国家外交界面_列表.DestroyChildren();

    public void 控制国家外交详情界面显示() => 皇帝面板(国家外交详情界面, () => 预操作外交号 = GameUIManager.Instance.统一序号);
    public void 刷新外交详情界面UI显示() => 国家外交详情界面.RefreshBindings();

    public void 控制发起战争界面显示() => 皇帝面板(发起战争界面);
    public void 生成发起战争列表() => 发起战争界面.RefreshBindings();
    public void 销毁发起战争列表() => 发起战争界面_列表.DestroyChildren();

    public void 控制发起战争详情界面显示() => 皇帝面板(发起战争详情界面, () => 预操作发起战争号 = GameUIManager.Instance.统一序号);
    public void 刷新发起战争详情界面UI显示() => 发起战争详情界面.RefreshBindings();

    // ---- buttons: each question binds the power it names --------------------------------

    public void 外交详情_宣战()
    {
        int 号 = 预操作外交号;
        if (!可宣战(号)) return;
        // The price is written into the text, while the button's tooltip reads 宣战白银; a change of
        // cost has to reach both. 议和 below is built the same way.
        确认("您确定要向其宣战吗？这将花费国库储银<color=black>500万</color>两！", () => 外交详情_宣战逻辑(号));
    }

    public void 外交详情_议和()
    {
        int 号 = 预操作外交号;
        if (!可议和(号)) return;
        确认("您确定要与其议和吗？这将花费国库储银<color=black>100万</color>两！", () => 外交详情_议和逻辑(号));
    }

    /// <summary>A row of the war list: asks, then opens the campaign against that power if it may begin.</summary>
    public void 发动战争_确定()
    {
        int 号 = 预操作发起战争号 = GameUIManager.Instance.统一序号;
        确认("您确定要向<color=black>" + G.获取外交名称(号) + "</color>发起战争吗？", () =>
        {
            // The rule is called first, so it runs even if the panel is already open; the panel
            // check only prevents a second Show.
            if (!发动战争_确定逻辑(号) || 发起战争详情界面.Active) return;
            // Set again because another row may have been clicked while the question stood open.
            预操作发起战争号 = 号;
            发起战争详情界面.Show();
        });
    }

    /// <summary>One battle; a conquest or a defeat closes the campaign, and the war list then shows what is left.</summary>
    public void 发动战争详情_进攻()
    {
        var 结果 = 发动战争详情_进攻逻辑(预操作发起战争号);
        // Any other result leaves the panel open for a further battle.
        if ((结果 is 战果.胜利 or 战果.失利) && 发起战争详情界面.Active) 发起战争详情界面.Hide();
    }

    public void 发动战争详情_撤军()
    {
        // Copied before asking, so the retreat applies to the power that was under attack when the
        // question appeared. Until it is confirmed, the panel stays open and no rule runs.
        int 号 = 预操作发起战争号;
        确认("您确定要撤军吗？", () =>
        {
            if (发起战争详情界面.Active) 发起战争详情界面.Hide();
            发动战争详情_撤军逻辑(号);
        });
    }
}
