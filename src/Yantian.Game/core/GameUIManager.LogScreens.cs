namespace Yantian.Core;

/// <summary>The main screen's log: a row of buttons choosing the kind of notices, over the scrolling page of lines.</summary>
public sealed partial class GameUIManager
{
    /// <summary>The log's column in the middle band: the kinds' buttons, then the page.</summary>
    public Column 游戏界面_日志栏 = null!;
    public Row 游戏界面_日志筛选栏 = null!;

    const float 日志宽 = 968, 筛选栏高 = 34, 筛选栏间距 = 6, 筛选按钮宽 = 76;

    void 建立日志区域(Row 中栏)
    {
        游戏界面_日志栏 = 中栏.AddColumn("游戏界面_日志栏", 日志宽, 中栏全高, 筛选栏间距);
        游戏界面_日志栏.Cross = CrossAlign.Stretch;
        // The kinds at the left; at the right the earlier months' pages.
        var 头栏 = 游戏界面_日志栏.AddRow("游戏界面_日志头栏", 筛选栏高, 6, Justify.Start);
        游戏界面_日志筛选栏 = 头栏.AddRow("游戏界面_日志筛选栏", 筛选栏高, 6, Justify.Start,
            日志类别表.Count * 筛选按钮宽 + (日志类别表.Count - 1) * 6);
        for (int i = 0; i < 日志类别表.Count; i++)
        {
            int 序 = i;
            var b = 游戏界面_日志筛选栏.AddButton("游戏界面_日志筛选_" + 日志类别表[i].名称, 日志类别表[i].名称, () => 日志筛选 = 序,
                筛选按钮宽, 筛选栏高, Skin.Button, 20);
            // The kind shown is the seal-red one.
            b.OnRefresh(() => b.Skin = 日志筛选 == 序 ? Skin.SealButton : Skin.Button);
        }
        建立往月翻页(头栏);

        // The log text sits inside the sheet's margins: a padded column holding one text view.
        var 日志页 = new Column("游戏界面_日志页") { Padding = new Insets(18, 10, 10, 10), Fit = true, Cross = CrossAlign.Stretch };
        游戏界面_日志区域 = 游戏界面_日志栏.Put(new ScrollArea("游戏界面_日志区域", new RectF(0, 0, 日志宽, 日志页高(中栏全高)), 日志页, Skin.PaperInset)
        { KeepsPlace = true });
        游戏界面_日志内容显示 = 日志页.AddParagraph("游戏界面_日志内容显示", "", TextStyle.Body with { LineSpacing = 1.08f }).Bind(() => 日志显示内容);
        游戏界面_日志滑动条 = 游戏界面_日志区域.Scrollbar;
        游戏界面_日志区域.OnRefresh(() =>
        {
            if (!日志待滚动) return;
            日志待滚动 = false;
            游戏界面_日志滑动条.Value = 0;   // to the end, however long the text has grown
        });
    }

    /// <summary>At the row's right end: back to an earlier month's page, and forward again to this month's.</summary>
    void 建立往月翻页(Row 头栏)
    {
        头栏.AddSpacer();
        头栏.AddText("游戏界面_日志往月显示", "", TextStyle.Note with { Size = 18 }, 110, 筛选栏高)
            .Bind(() => 往月查看 == 0 ? "本月" : 往月查看 + "个月前").WithTooltip(() => 悬浮说明.纪事.往月日志(往月查看));
        头栏.AddButton("游戏界面_日志上月按钮", "‹", () => 往月查看++, 40, 筛选栏高, Skin.Button, 22)
            .BindEnabled(() => 往月日志(往月查看 + 1) != null).WithTooltip(() => 悬浮说明.纪事.往月日志(往月查看));
        头栏.AddButton("游戏界面_日志下月按钮", "›", () => 往月查看--, 40, 筛选栏高, Skin.Button, 22)
            .BindEnabled(() => 往月查看 > 0).WithTooltip(() => 悬浮说明.纪事.往月日志(往月查看));
    }

    static float 日志页高(float 栏高) => 栏高 - 筛选栏高 - 筛选栏间距;

    /// <summary>The log's column takes the middle band's height; the page gives up what the band loses.</summary>
    void 设置日志栏高(float 高)
    {
        游戏界面_日志栏.Rect = 游戏界面_日志栏.Rect with { H = 高 };
        游戏界面_日志区域.Rect = 游戏界面_日志区域.Rect with { H = 日志页高(高) };
        游戏界面_日志滑动条.Rect = 游戏界面_日志滑动条.Rect with { H = 日志页高(高) };
    }
}
