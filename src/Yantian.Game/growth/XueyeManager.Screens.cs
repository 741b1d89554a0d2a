namespace Yantian.Growth;

public sealed partial class XueyeManager
{
    public Panel 学业界面 = null!;
    public TextView 学业界面_学业点显示 = null!;
    /// <summary>The rows' parent.</summary>
    public Panel 学业界面_列表 = null!;
    /// <summary>A study row: 0 name, 1 level, 2 description.</summary>
    public NoItem 学业行模板 = null!;

    static readonly (float X, float W)[] 列 = [(0, 170), (170, 110), (280, 380)];
    static readonly string[] 列名 = ["学业", "等级", "介绍"];
    const float 行高 = 52;

    void 建立界面(GameUIManager gui)
    {
        学业界面 = gui.新建窗口("学业界面", "学 业", 760, 560, 控制学业界面显示);
        var box = GameUIManager.窗口内容(学业界面);
        学业界面_学业点显示 = box.Add(new TextView("学业界面_学业点显示", new RectF(40, 20, 140, 64), "", 24)
        { Align = HAlign.Center, VAlign = VAlign.Middle, LineSpacing = 1.05f });

        var 表头 = box.Add(new Panel("学业界面_表头", new RectF(50, 92, 660, 36)));
        for (int i = 0; i < 列.Length; i++)
            表头.Add(new TextView("学业界面_表头" + 列名[i], new RectF(列[i].X, 0, 列[i].W, 36), 列名[i], 22)
            { Align = HAlign.Center, VAlign = VAlign.Middle, Color = Palette.Vermilion });

        var 底 = box.Add(new Panel("学业界面_列表底", new RectF(40, 130, 680, 6 * 行高 + 20), Skin.PaperInset));
        学业界面_列表 = 底.Add(new Panel("学业界面_列表", new RectF(10, 10, 660, 0)) { StackSpacing = 0, StackPadding = 10 });

        学业行模板 = new NoItem("学业行", new RectF(0, 0, 660, 行高));
        string[] 子名 = ["学业行_名称", "学业行_等级", "学业行_介绍"];
        for (int i = 0; i < 列.Length; i++)
            学业行模板.Add(new TextView(子名[i], new RectF(列[i].X, 0, 列[i].W, 行高), "", 24)
            { Align = HAlign.Center, VAlign = VAlign.Middle, Color = i == 0 ? Palette.InkBlack : Palette.Ink });

        box.Add(new TextView("学业界面_说明", new RectF(40, 470, 680, 60),
            "点击学业即可学习。每月初一恢复<color=black>1</color>点学业点，不可累积；学业最高<color=black>15</color>级。", 20)
        { Align = HAlign.Center, VAlign = VAlign.Middle, Color = Palette.Muted });
    }
}
