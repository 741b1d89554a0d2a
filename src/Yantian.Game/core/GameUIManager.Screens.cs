namespace Yantian.Core;

public sealed partial class GameUIManager
{
    public Panel 游戏主界面 = null!;
    public TextView 游戏界面_日期显示 = null!;
    public ScrollArea 游戏界面_日志区域 = null!;
    public TextView 游戏界面_日志内容显示 = null!;
    public Scrollbar 游戏界面_日志滑动条 = null!;
    public TextView 游戏界面_tips显示 = null!;
    /// <summary>The right-hand column where each screen puts the button that opens it: two buttons a row, seven rows.</summary>
    public Panel 游戏界面_功能栏 = null!;
    public Panel 弹出提示预制体 = null!;

    /// <summary>The player panel along the top; its views are filled by the player manager every frame.</summary>
    public Panel 游戏界面_玩家面板 = null!;

    const float 栏宽 = 272;
    const float 栏边距 = 12, 栏间距 = 8, 栏按钮高 = 50;
    const float 栏按钮宽 = (栏宽 - 2 * 栏边距 - 栏间距) / 2;

    void 建立界面()
    {
        游戏主界面 = ui.Screens.Add(new Panel("游戏主界面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Paper));

        游戏界面_玩家面板 = 游戏主界面.Add(new Panel("游戏界面_玩家面板", new RectF(12, 10, 1256, 112), Skin.Wood));

        游戏界面_日期显示 = 游戏主界面.Add(new TextView("游戏界面_日期显示", new RectF(28, 130, 760, 40), "", 26) { Wrap = false, VAlign = VAlign.Middle });

        // The log text sits inside the sheet's margins: a padded stack holding one text view.
        var 日志页 = new Panel("游戏界面_日志页") { StackSpacing = 0, StackPadding = 10 };
        游戏界面_日志区域 = 游戏主界面.Add(new ScrollArea("游戏界面_日志区域", new RectF(16, 176, 1256 - 栏宽 - 16, 440), 日志页, Skin.PaperInset));
        游戏界面_日志内容显示 = 日志页.Add(new TextView("游戏界面_日志内容显示", new RectF(18, 0, 游戏界面_日志区域.Rect.W - 18 - ScrollArea.BarWidth - 14, 0), "", 22)
        {
            AutoHeight = true,
            LineSpacing = 1.08f,
        });
        游戏界面_日志滑动条 = 游戏界面_日志区域.Scrollbar;

        游戏界面_功能栏 = 游戏主界面.Add(new Panel("游戏界面_功能栏", new RectF(1268 - 栏宽, 176, 栏宽, 440), Skin.WoodBar));

        游戏界面_tips显示 = 游戏主界面.Add(new TextView("游戏界面_tips显示", new RectF(28, 626, 770, 84), "", 20) { VAlign = VAlign.Middle });

        弹出提示预制体 = new Panel("弹出提示", new RectF(340, 250, 600, 60), Skin.Toast);
        弹出提示预制体.Add(new TextView("弹出提示内容", new RectF(16, 0, 568, 60), "", 24)
        {
            Align = HAlign.Center,
            VAlign = VAlign.Middle,
            Color = Palette.OnWood,
        });
    }

    /// <summary>A list screen's table: vermilion column heads above a scrolling list and the row template whose text views fill those columns.</summary>
    public static (Panel 列表, ScrollArea 区域, NoItem 行模板) 新建表格(Panel 容器, string 名称, string 行名, RectF 表头位置, RectF 区域位置,
        (float X, float W)[] 列, string[] 列名, string[] 子名, float 行高)
    {
        var 表头 = 容器.Add(new Panel(名称 + "_表头", 表头位置));
        for (int i = 0; i < 列.Length; i++)
            表头.Add(new TextView(名称 + "_表头" + 列名[i], new RectF(列[i].X, 0, 列[i].W, 表头位置.H), 列名[i], 22)
            { Align = HAlign.Center, VAlign = VAlign.Middle, Color = Palette.Vermilion });

        var 列表 = new Panel(名称 + "_列表") { StackSpacing = 0 };
        var 区域 = 容器.Add(new ScrollArea(名称 + "_列表区域", 区域位置, 列表, Skin.PaperInset));

        var 行模板 = new NoItem(行名, new RectF(0, 0, 列表.Rect.W, 行高));
        for (int i = 0; i < 列.Length; i++)
            行模板.Add(new TextView(子名[i], new RectF(列[i].X, 0, 列[i].W, 行高), "", 22)
            { Align = HAlign.Center, VAlign = VAlign.Middle, Color = i == 0 ? Palette.InkBlack : Palette.Ink });
        return (列表, 区域, 行模板);
    }

    /// <summary>Adds a button for a screen to the right-hand column, in the order screens register, left to right and row by row.</summary>
    public Button 添加功能按钮(string 名称, string 文字, Action 处理)
    {
        int i = 游戏界面_功能栏.ChildCount;
        var rect = new RectF(栏边距 + i % 2 * (栏按钮宽 + 栏间距), 栏边距 + i / 2 * (栏按钮高 + 栏间距), 栏按钮宽, 栏按钮高);
        var b = 游戏界面_功能栏.Add(new Button(名称, rect, 文字));
        b.OnClick.AddListener(处理);
        return b;
    }
}
