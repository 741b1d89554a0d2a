namespace Yantian.Realm;

public sealed partial class CityManager
{
    public Panel 府县界面 = null!;
    public ScrollArea 府县界面_列表区域 = null!;
    /// <summary>The rows' parent: a stack inside the scroll area.</summary>
    public Panel 府县界面_列表 = null!;
    /// <summary>A prefecture row: 0 name, 1 province, 2 owner.</summary>
    public NoItem 府县行模板 = null!;

    public Panel 府县详情界面 = null!;
    public TextView 府县详情_地点显示 = null!;
    public TextView 府县详情_内容显示 = null!;

    static readonly (float X, float W)[] 列 = [(0, 250), (250, 290), (540, 250)];
    static readonly string[] 列名 = ["府县", "所属", "归属"];
    const float 行高 = 46;

    void 建立界面(GameUIManager gui)
    {
        府县界面 = gui.新建窗口("府县界面", "府 县", 880, 620, 控制府县界面显示);
        var box = GameUIManager.窗口内容(府县界面);
        (府县界面_列表, 府县界面_列表区域, 府县行模板) = GameUIManager.新建表格(box, "府县界面", "府县行",
            new RectF(40, 76, 790, 36), new RectF(30, 114, 820, 440), 列, 列名,
            ["府县行_名称", "府县行_省份", "府县行_归属"], 行高);

        box.Add(new TextView("府县界面_说明", new RectF(30, 562, 820, 40), "点击府县查看详情。", 20)
        { Align = HAlign.Center, VAlign = VAlign.Middle, Color = Palette.Muted });

        府县详情界面 = gui.新建窗口("府县详情界面", "府县详情", 560, 600, () => 府县详情界面.Hide());
        var 详情 = GameUIManager.窗口内容(府县详情界面);
        府县详情_地点显示 = 详情.Add(new TextView("府县详情_地点显示", new RectF(0, 70, 560, 44), "", 30)
        { Align = HAlign.Center, VAlign = VAlign.Middle, Color = Palette.InkBlack });
        var 纸 = 详情.Add(new Panel("府县详情_纸", new RectF(60, 124, 440, 370), Skin.PaperInset));
        府县详情_内容显示 = 纸.Add(new TextView("府县详情_内容显示", new RectF(40, 20, 370, 340), "", 24) { LineSpacing = 1.1f });
        详情.Add(new Button("府县详情_提升关系按钮", new RectF(180, 514, 200, 56), "提升关系", Skin.SealButton)).OnClick.AddListener(府县详情_提升关系);
    }
}
