namespace Yantian.Growth;

public sealed partial class XueyeManager
{
    public Window 学业界面 = null!;
    public TextView 学业界面_学业点显示 = null!;
    /// <summary>The rows' parent.</summary>
    public Panel 学业界面_列表 = null!;
    /// <summary>A study row: 0 name, 1 level, 2 description.</summary>
    public NoItem 学业行模板 = null!;

    static readonly float[] 列宽 = [170, 110, 380];
    static readonly string[] 列名 = ["学业", "等级", "介绍"];
    const float 行高 = 52;

    void 建立界面(GameUIManager gui)
    {
        学业界面 = gui.新建窗口("学业界面", "学 业", 760, 560, 控制学业界面显示);
        // The study points sit at the head of the window, left of the title.
        学业界面_学业点显示 = 学业界面.Frame.AddText("学业界面_学业点显示", "", TextStyle.Label.Sized(24) with { Align = HAlign.Center, LineSpacing = 1.05f },
            new RectF(40, 20, 140, 64));

        var box = 学业界面.Content;
        box.AddGap(2);
        var 表 = Table.Build(box, "学业界面", "学业行", 列宽, 列名, ["学业行_名称", "学业行_等级", "学业行_介绍"], 行高, 6 * 行高 + 20,
            (n, r) => new NoItem(n, r), inset: 10, cell: TextStyle.Cell.Sized(24));
        (学业界面_列表, 学业行模板) = (表.List, 表.Template);

        box.AddSpacer();
        box.AddText("学业界面_说明", "点击学业即可学习。每月初一恢复<color=black>1</color>点学业点，不可累积；学业最高<color=black>15</color>级。", TextStyle.Note, 0, 60);
    }
}
