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
        box.AddText("府县界面_说明", "点击府县查看详情。", TextStyle.Note, 0, 40);

        府县详情界面 = gui.新建窗口("府县详情界面", "府县详情", 560, 0, () => 府县详情界面.Hide());
        var 详情 = 府县详情界面.Content;
        详情.Spacing = 6;
        府县详情_地点显示 = 详情.AddText("府县详情_地点显示", "", TextStyle.Heading.Sized(30), 0, 44).Bind(() => D.获取府县名称(预操作府县号));
        var 纸 = 详情.AddSheet("府县详情_纸", 440, 0, new Insets(20, 22, 20, 22));
        纸.Fit = true;
        府县详情_内容显示 = 纸.Put(new FieldList("府县详情_内容显示", 400, 186, 36, 28)).Bind(() => 府县详情(预操作府县号));
        详情.AddGap(6);
        详情.AddButton("府县详情_提升关系按钮", "提升关系", 府县详情_提升关系, ControlSize.Action, Skin.SealButton);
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
