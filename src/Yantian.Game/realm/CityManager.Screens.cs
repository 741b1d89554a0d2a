namespace Yantian.Realm;

public sealed partial class CityManager
{
    public Window 府县界面 = null!;
    public ScrollArea 府县界面_列表区域 = null!;
    /// <summary>The rows' parent: a stack inside the scroll area.</summary>
    public Panel 府县界面_列表 = null!;
    /// <summary>A prefecture row: 0 name, 1 province, 2 owner.</summary>
    public NoItem 府县行模板 = null!;
    public RecordTable<府县属性, NoItem> 府县表 = null!;

    public Window 府县详情界面 = null!;
    public TextView 府县详情_地点显示 = null!;
    public FieldList 府县详情_内容显示 = null!;

    const float 行高 = 46;
    /// <summary>A prefecture's special rate that follows its owner's national tax level.</summary>
    const int 随国家税率 = -1;

    void 建立界面(GameUIManager gui)
    {
        府县界面 = gui.新建窗口("府县界面", "府 县", 880, 0, 控制府县界面显示);
        var box = 府县界面.Content;
        // 140 rows: shown whenever the list is, and made again only when a name, a province or an owner changed.
        府县表 = new RecordTable<府县属性, NoItem>(box, "府县界面", "府县行",
        [
            new("府县", ColumnWidth.Px(250), c => c.名称, "名称"),
            new("所属", ColumnWidth.Px(290), c => D.返回省份标签显示(c.隶属省份序号), "省份"),
            new("归属", ColumnWidth.Rest, c => GuojiaData.Instance.获取国家国号(c.占领势力序号)),
        ], 790, 行高, 9 * 行高 + 4, (n, r) => new NoItem(n, r));
        GameUIManager.绑定列表(府县表, () => D.府县列表, c => c.序号, 控制府县详情界面显示);
        (府县界面_列表, 府县界面_列表区域, 府县行模板) = (府县表.List, 府县表.Area, 府县表.Template);
        // Each new row's cells: the name, the province, the owner read when the tooltip opens.
        府县界面_列表.OnRefresh(() =>
        {
            foreach (var row in 府县界面_列表.Children.OfType<NoItem>())
            {
                if (row[0].Tooltip != null) continue;
                int 序号 = row.序号;
                row[0].WithTooltip(悬浮说明.府县名称);
                row[1].WithTooltip(悬浮说明.府县省份);
                row[2].WithTooltip(() => 悬浮说明.府县归属(GuojiaData.Instance.获取国家国号(D.获取府县归属序号(序号))));
            }
        });
        // The note's line, the map's button beside it: as high as the note was, so the list keeps its height.
        var 列表按钮行 = box.AddRow("府县界面_按钮行", 40, 24);
        列表按钮行.AddText("府县界面_说明", "点击府县查看详情。", TextStyle.Note, 360, 40);
        列表按钮行.AddButton("府县界面_地图按钮", "舆图", 控制地图界面显示, ControlSize.Close.W + 36, 40).WithTooltip(悬浮说明.地图按钮);

        府县详情界面 = gui.新建窗口("府县详情界面", "府县详情", 560, 0, () => 府县详情界面.Hide());
        var 详情 = 府县详情界面.Content;
        详情.Spacing = 6;
        府县详情_地点显示 = 详情.AddText("府县详情_地点显示", "", TextStyle.Heading.Sized(30), 0, 44).Bind(() => D.获取府县名称(预操作府县号));
        var 纸 = 详情.AddSheet("府县详情_纸", 440, 0, new Insets(20, 22, 20, 22));
        纸.Fit = true;
        府县详情_内容显示 = 纸.Put(new FieldList("府县详情_内容显示", 400, 186, 36, 28)).Bind(() => 府县详情(预操作府县号)).WithLineTooltips(府县详情说明);
        详情.AddGap(6);
        var 按钮行 = 详情.AddRow("府县详情_按钮行", ControlSize.Action.H, 24);
        按钮行.AddButton("府县详情_提升关系按钮", "提升关系", 府县详情_提升关系, ControlSize.Action, Skin.SealButton);
        按钮行.AddButton("府县详情_攻打按钮", "攻打", 府县详情_攻打, ControlSize.Action).WithTooltip(悬浮说明.攻打府县);
        建立城池战争界面(gui);
    }

    /// <summary>What a line of the details says when hovered, by its label, for the prefecture the details show.</summary>
    Func<string>? 府县详情说明(string 标签)
    {
        int n() => 预操作府县号;
        return 标签 switch
        {
            "人口" => () => 悬浮说明.府县人口(D.获取府县人口(n())),
            "兵力" => () => 悬浮说明.府县兵力(D.获取府县兵力(n())),
            "商业发展" => () => 悬浮说明.府县商业(D.获取府县商业发展(n())),
            "农业发展" => () => 悬浮说明.府县农业(D.获取府县农业发展(n())),
            "军心值" => () => 悬浮说明.府县军心(D.获取府县军心值(n())),
            "民心值" => () => 悬浮说明.府县民心(D.获取府县民心值(n())),
            "治安值" => () => 悬浮说明.府县治安(D.获取府县治安值(n())),
            "赋税等级" => () => 悬浮说明.府县赋税(D.获取中央地方赋税等级名称(n(), D.获取府县赋税等级(n())), D.获取府县赋税等级(n()) == 随国家税率,
                D.获取府县人口(n()), D.获取府县商业发展(n()), D.获取府县农业发展(n())),
            "关系值" => () => 悬浮说明.府县关系(D.获取府县关系值(n())),
            _ => null,
        };
    }

    public void 控制府县界面显示() => 府县界面.Toggle();

    /// <summary>The row pressed last (<see cref="GameUIManager.统一序号"/>) is the prefecture the details show.</summary>
    public void 控制府县详情界面显示()
    {
        预操作府县号 = GameUIManager.Instance.统一序号;
        府县详情界面.Toggle();
    }

    public void 生成府县列表() => 府县界面.RefreshBindings();
    public void 刷新府县列表() => 府县界面.RefreshBindings();
    public void 销毁府县列表() => 府县界面_列表.DestroyChildren();
    public void 刷新府县详情界面UI显示() => 府县详情界面.RefreshBindings();
}
