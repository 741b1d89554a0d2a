using 说 = Yantian.Core.悬浮说明.国家;

namespace Yantian.Realm;

/// <summary>
/// The tax adjustment windows, reached from domestic affairs: the national level, and the list of the
/// state's own prefectures with each one's detail and special level. The list and the details are
/// bound to the prefectures, so a changed level shows at once wherever it is seen.
/// </summary>
public sealed partial class GuojiaManager
{
    public Window 国家赋税调整界面 = null!, 全国赋税调整界面 = null!, 地方赋税调整界面 = null!, 地方赋税调整详情界面 = null!;
    public Dropdown 全国赋税详情_赋税选择框 = null!, 地方赋税详情_赋税选择框 = null!;
    public TextView 全国赋税详情_现行显示 = null!, 地方特税详情_府县显示 = null!, 地方特税详情_赋税显示 = null!;
    public RecordTable<府县属性, NoItem> 地方赋税调整表 = null!;
    public Panel 地方赋税调整界面_列表 = null!;

    /// <summary>The prefecture the local detail shows.</summary>
    public int 预操作地方赋税调整号;

    const float 税行高 = 46;

    void 建立赋税界面(GameUIManager gui)
    {
        国家赋税调整界面 = gui.新建窗口("国家赋税调整界面", "赋税调整", 560, 0, 控制国家赋税调整界面显示);
        var box = 国家赋税调整界面.Content;
        box.Spacing = 16;
        var 行 = box.AddRow("国家赋税调整界面_按钮行", ControlSize.Button.H, 30);
        行.AddButton("国家赋税调整_全国按钮", "全国赋税", 控制全国赋税调整界面显示, ControlSize.Button, Skin.SealButton).WithTooltip(() => 说.全国赋税调整);
        行.AddButton("国家赋税调整_地方按钮", "地方赋税", 控制地方赋税调整界面显示, ControlSize.Button).WithTooltip(() => 说.地方赋税调整);
        box.AddParagraph("国家赋税调整界面_说明", "所定赋税于来年正月初一征收时施行。", TextStyle.Note);

        全国赋税调整界面 = gui.新建窗口("全国赋税调整界面", "全国赋税", 560, 0, 控制全国赋税调整界面显示);
        box = 全国赋税调整界面.Content;
        box.Spacing = 16;
        全国赋税详情_现行显示 = box.AddText("全国赋税详情_现行显示", "", TextStyle.Label with { Align = HAlign.Center }, 0, 36)
            .Bind(() => "现行赋税：<color=black>" + 现行税级名称() + "</color>")
            .WithTooltip(() => 说.赋税(现行税级名称()));
        全国赋税详情_赋税选择框 = box.AddChoice("全国赋税详情_赋税选择框", "赋税等级", ControlSize.Field, 130, 税级名称);
        全国赋税详情_赋税选择框.WithTooltip(() => 说.税级选择(true));
        全国赋税调整界面.DefaultButton = box.AddButton("全国赋税详情_调整按钮", "调 整", 调整全国赋税, ControlSize.Action, Skin.SealButton);

        地方赋税调整界面 = gui.新建窗口("地方赋税调整界面", "地方赋税", 880, 0, 控制地方赋税调整界面显示);
        box = 地方赋税调整界面.Content;
        地方赋税调整表 = new RecordTable<府县属性, NoItem>(box, "地方赋税调整界面", "地方赋税行",
        [
            new("府县", ColumnWidth.Px(220), c => c.名称, "名称"),
            new("所属", ColumnWidth.Px(250), c => CityData.Instance.返回省份标签显示(c.隶属省份序号), "省份"),
            new("归属", ColumnWidth.Px(160), c => G.获取国家国号(c.占领势力序号), "归属"),
            new("赋税", ColumnWidth.Rest, c => CityData.Instance.获取中央地方赋税等级名称(c.序号, c.特殊税率), "赋税"),
        ], 790, 税行高, 8 * 税行高 + 4, (n, r) => new NoItem(n, r));
        GameUIManager.绑定列表(地方赋税调整表, 本国府县, c => c.序号, 控制地方赋税调整详情界面显示);
        地方赋税调整界面_列表 = 地方赋税调整表.List;
        地方赋税调整界面_列表.OnRefresh(() =>
        {
            foreach (var row in 地方赋税调整界面_列表.Children.OfType<NoItem>())
            {
                if (row[0].Tooltip != null) continue;
                int 序号 = row.序号;
                row[0].WithTooltip(() => 说.地方府县);
                row[1].WithTooltip(悬浮说明.府县省份);
                row[2].WithTooltip(() => 悬浮说明.府县归属(G.获取国家国号(CityData.Instance.获取府县归属序号(序号))));
                row[3].WithTooltip(() => 府县税级说明(序号));
            }
        });
        box.AddText("地方赋税调整界面_说明", "点击府县设定此地的特殊税率。", TextStyle.Note, 0, 40);

        地方赋税调整详情界面 = gui.新建窗口("地方赋税调整详情界面", "地方特税", 560, 0, 控制地方赋税调整详情界面显示);
        box = 地方赋税调整详情界面.Content;
        box.Spacing = 12;
        地方特税详情_府县显示 = box.AddText("地方特税详情_府县显示", "", TextStyle.Heading.Sized(30), 0, 44)
            .Bind(() => CityData.Instance.获取府县名称(预操作地方赋税调整号)).WithTooltip(() => 说.地方府县);
        地方特税详情_赋税显示 = box.AddText("地方特税详情_赋税显示", "", TextStyle.Label with { Align = HAlign.Center }, 0, 36)
            .Bind(() => "赋税等级：<color=black>" + 府县税级名称(预操作地方赋税调整号) + "</color>")
            .WithTooltip(() => 府县税级说明(预操作地方赋税调整号));
        地方赋税详情_赋税选择框 = box.AddChoice("地方赋税详情_赋税选择框", "特殊税率", ControlSize.Field, 130, 税级名称);
        地方赋税详情_赋税选择框.WithTooltip(() => 说.税级选择(false));
        box.AddGap(4);
        地方赋税调整详情界面.DefaultButton = box.AddButton("地方赋税详情_调整按钮", "调 整", 调整地方特税, ControlSize.Action, Skin.SealButton);
    }

    static string 现行税级名称() => GuojiaData.返回国家赋税等级名称显示(G.获取国家赋税等级(我国));
    static string 府县税级名称(int 府县) => CityData.Instance.获取中央地方赋税等级名称(府县, CityData.Instance.获取府县赋税等级(府县));

    static string 府县税级说明(int 府县)
    {
        var D = CityData.Instance;
        int 特税 = D.获取府县赋税等级(府县);
        return 悬浮说明.府县赋税(府县税级名称(府县), 特税 == -1, D.获取府县人口(府县), D.获取府县商业发展(府县), D.获取府县农业发展(府县));
    }

    /// <summary>Closing it hands back to domestic affairs, whose figures are bound and current.</summary>
    public void 控制国家赋税调整界面显示() => 国家赋税调整界面.Toggle();

    /// <summary>The drop-down opens on the level in force.</summary>
    public void 控制全国赋税调整界面显示()
    {
        if (全国赋税调整界面.Active) { 全国赋税调整界面.Hide(); return; }
        全国赋税详情_赋税选择框.Value = Math.Clamp(G.获取国家赋税等级(我国), 最低税级, 最高税级);
        全国赋税调整界面.Show();
    }

    public void 调整全国赋税() => 调整全国赋税逻辑(全国赋税详情_赋税选择框.Value);

    /// <summary>The list is bound to the state's prefectures and is read again whenever it is shown.</summary>
    public void 控制地方赋税调整界面显示() => 地方赋税调整界面.Toggle();

    public void 生成地方赋税调整列表() => 地方赋税调整界面.RefreshBindings();
    public void 销毁地方赋税调整列表() => 地方赋税调整界面_列表.DestroyChildren();

    /// <summary>The row pressed last (<see cref="GameUIManager.统一序号"/>) is the prefecture the detail shows.</summary>
    public void 控制地方赋税调整详情界面显示()
    {
        if (地方赋税调整详情界面.Active) { 地方赋税调整详情界面.Hide(); return; }
        预操作地方赋税调整号 = GameUIManager.Instance.统一序号;
        地方赋税调整详情界面.Show();
    }

    public void 刷新地方赋税调整详情界面UI显示() => 地方赋税调整详情界面.RefreshBindings();

    public void 调整地方特税() => 调整地方特税逻辑(预操作地方赋税调整号, 地方赋税详情_赋税选择框.Value);
}
