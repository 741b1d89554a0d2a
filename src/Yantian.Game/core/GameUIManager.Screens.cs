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
    public Grid 游戏界面_功能栏 = null!;

    /// <summary>The player panel along the top; the player manager binds its views to the player record.</summary>
    public Row 游戏界面_玩家面板 = null!;

    /// <summary>The main screen's bottom strip: the tip line, then the turn options (one row each, added by their screens), then the turn button.</summary>
    public Row 游戏界面_底栏 = null!;
    /// <summary>The turn options: a label and a drop-down a row.</summary>
    public Column 游戏界面_选项栏 = null!;
    /// <summary>The line under the player panel: the date, the warnings after it, and the version at the right end.</summary>
    public Row 游戏界面_日期栏 = null!;

    /// <summary>A label and a drop-down for the main screen's turn options.</summary>
    public Dropdown 添加选项(string 标签名, string 标签, string 名称, params string[] 选项)
    {
        var row = 游戏界面_选项栏.AddRow(名称 + "_行", 38, 6, Justify.Start);
        row.AddText(标签名, 标签, TextStyle.Label.Sized(20) with { Align = HAlign.Right }, 110, 38);
        return row.Put(new Dropdown(名称, new RectF(0, 0, 124, 38), 选项) { FontSize = 20 });
    }

    void 建立界面()
    {
        游戏主界面 = ui.Screens.Add(new Panel("游戏主界面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Paper));
        // Top to bottom: the player panel, the date line, the log beside the screens' buttons, the bottom strip.
        var 版面 = 游戏主界面.Put(new Column("游戏界面_版面", 游戏主界面.Rect with { X = 0, Y = 0 })
        { Padding = new Insets(12, 10, 12, 0), Spacing = 8, Cross = CrossAlign.Start });

        游戏界面_玩家面板 = 版面.Put(new Row("游戏界面_玩家面板", new RectF(0, 0, 0, 112), Skin.Wood) { Padding = new Insets(10, 14, 16, 14), Spacing = 4 });

        游戏界面_日期栏 = 版面.AddRow("游戏界面_日期栏", 38, 0, Justify.Start);
        游戏界面_日期栏.Padding = new Insets(16, 0, 0, 0);
        游戏界面_日期显示 = 游戏界面_日期栏.AddText("游戏界面_日期显示", "", TextStyle.Label.Sized(26) with { Wrap = false }, 0, 0).Bind(TimeManager.日期文本)
            .WithTooltip(() => 悬浮说明.纪年(TimeData.Instance.纪年年号, TimeData.Instance.纪年年份, PlayerData.Instance.获取玩家身份序号() == 身份码.皇帝));
        游戏界面_日期显示.AutoWidth = true;
        游戏界面_警示栏 = 建立警示栏(游戏界面_日期栏);
        游戏界面_日期栏.AddSpacer();

        var 中栏 = 版面.AddRow("游戏界面_中栏", 440, 12, Justify.Start);
        中栏.Padding = new Insets(4, 0, 0, 0);
        建立日志区域(中栏);
        游戏界面_功能栏 = 中栏.Put(new Grid("游戏界面_功能栏", new RectF(0, 0, 272, 440), Skin.WoodBar) { Columns = 2, CellHeight = 44, Spacing = 8, RowSpacing = 6, Padding = 12 });

        游戏界面_底栏 = 版面.AddRow("游戏界面_底栏", 84, 12, Justify.Start);
        游戏界面_底栏.Padding = new Insets(16, 0, 0, 0);
        游戏界面_tips显示 = 游戏界面_底栏.AddText("游戏界面_tips显示", "", TextStyle.Label.Sized(20), 760, 0).Bind(() => 提示内容);
        游戏界面_选项栏 = 游戏界面_底栏.AddColumn("游戏界面_选项栏", 240, 82, 6);

        建立弹出提示();
    }

    /// <summary>Adds a button for a screen to the right-hand column, in the order screens register, left to right and row by row.</summary>
    public Button 添加功能按钮(string 名称, string 文字, Action 处理) => 游戏界面_功能栏.AddButton(名称, 文字, 处理, 0, 0);
}
