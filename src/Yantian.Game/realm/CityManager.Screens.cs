/*
 * Builds the prefecture list and detail windows once, from the constructor, and keeps the controls
 * that the other methods fill. No rows are made here: 生成府县列表 makes them from the template when the
 * list is opened. The detail texts stay empty until 刷新府县详情界面UI显示 sets them.
 */
namespace Yantian.Realm;

public sealed partial class CityManager
{
    public Window 府县界面 = null!;
    public ScrollArea 府县界面_列表区域 = null!;
    /// <summary>The rows' parent: a stack inside the scroll area.</summary>
    public Panel 府县界面_列表 = null!;
    /// <summary>A prefecture row: 0 name, 1 province, 2 owner.</summary>
    public NoItem 府县行模板 = null!;

    public Window 府县详情界面 = null!;
    public TextView 府县详情_地点显示 = null!;
    public FieldList 府县详情_内容显示 = null!;

    static readonly float[] 列宽 = [250, 290, 250];
    static readonly string[] 列名 = ["府县", "所属", "归属"];
    const float 行高 = 46;

    void 建立界面(GameUIManager gui)
    {
        府县界面 = gui.新建窗口("府县界面", "府 县", 880, 620, 控制府县界面显示);
        var box = 府县界面.Content;
        // The cell order must match 行文本 and the indices 0 to 2 in 刷新府县列表.
        var 表 = Table.Build(box, "府县界面", "府县行", 列宽, 列名, ["府县行_名称", "府县行_省份", "府县行_归属"], 行高, 440, (n, r) => new NoItem(n, r));
        (府县界面_列表, 府县界面_列表区域, 府县行模板) = (表.List, 表.Area, 表.Template);
        box.AddText("府县界面_说明", "点击府县查看详情。", TextStyle.Note, 0, 40);

        // Closes with Hide, since 控制府县详情界面显示 would also overwrite 预操作府县号.
        府县详情界面 = gui.新建窗口("府县详情界面", "府县详情", 560, 600, () => 府县详情界面.Hide());
        var 详情 = 府县详情界面.Content;
        详情.Spacing = 6;
        府县详情_地点显示 = 详情.AddText("府县详情_地点显示", "", TextStyle.Heading.Sized(30), 0, 44);
        var 纸 = 详情.AddSheet("府县详情_纸", 440, 370, new Insets(20, 22, 20, 22));
        府县详情_内容显示 = 纸.Put(new FieldList("府县详情_内容显示", 400, 186, 36, 28));
        详情.AddSpacer();
        详情.AddButton("府县详情_提升关系按钮", "提升关系", 府县详情_提升关系, 200, 56, Skin.SealButton);
    }
}
