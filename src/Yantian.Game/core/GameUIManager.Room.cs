namespace Yantian.Core;

/// <summary>
/// Room along the bottom of the canvas that a strip (the banner) takes: the screens, and every
/// window over them, stand in what is left, and get the room back when the strip goes.
/// </summary>
public sealed partial class GameUIManager
{
    /// <summary>The height kept free along the bottom; 0 without a strip.</summary>
    public float 底部留白 { get; private set; }

    /// <summary>The main screen's log and button column at their full height; they give up what the strip needs beyond the screen's spare room.</summary>
    const float 中栏全高 = 440, 主界面余量 = 10;

    public void 设置底部留白(float 高)
    {
        底部留白 = Math.Clamp(高, 0, 200);
        float h = UiRoot.CanvasHeight - 底部留白;
        // Windows follow the layer they stand on (Window keeps its veil over it and its frame centred).
        ui.Screens.Rect = ui.Screens.Rect with { H = h };

        开始界面.Rect = 开始界面.Rect with { H = h };
        var 山水 = 开始界面.Find("开始界面_山水")!;
        山水.Rect = 山水.Rect with { H = h - 山水.Rect.Y };
        var 标题版面 = 开始界面.Find("开始界面_版面")!;
        标题版面.Rect = 标题版面.Rect with { H = h };
        开始界面版本号信息显示.Rect = 开始界面版本号信息显示.Rect with { Y = h - 36 };

        游戏主界面.Rect = 游戏主界面.Rect with { H = h };
        var 主版面 = 游戏主界面.Find("游戏界面_版面")!;
        主版面.Rect = 主版面.Rect with { H = h };
        float 中 = 中栏全高 - MathF.Max(0, 底部留白 - 主界面余量);
        var 中栏 = 游戏主界面.Find("游戏界面_中栏")!;
        中栏.Rect = 中栏.Rect with { H = 中 };
        设置日志栏高(中);
        游戏界面_功能栏.Rect = 游戏界面_功能栏.Rect with { H = 中 };
        排列功能栏();
    }

    /// <summary>The buttons of the right-hand column keep their height while they fit, and come closer when the column is short.</summary>
    void 排列功能栏()
    {
        var g = 游戏界面_功能栏;
        int rows = Math.Max(1, (g.Children.Count(c => c.Active) + g.Columns - 1) / g.Columns);
        float room = g.Rect.H - g.Padding.Top - g.Padding.Bottom - (rows - 1) * g.Spacing;
        g.CellHeight = Math.Clamp(MathF.Floor(room / rows), 36, 50);
        g.Arrange();
    }
}
