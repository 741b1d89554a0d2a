/*
 * Builds two pages of the chronicle window, the family tree and the page pairing the life's
 * moments with earlier months' logs, each shown while 当前页 names it. On refresh the tree page takes
 * its rows from 家谱 and recreates its cards only when their wording has changed. A click on a card
 * stores a member number, and the line under the tree looks up that person's details from it. The
 * month buttons move 往月序, which the title and log text read through their bindings.
 */
using 说 = Yantian.Core.悬浮说明.纪事;

namespace Yantian.Chronicle;

/// <summary>The chronicle's family tree and its page of moments and earlier months.</summary>
public sealed partial class JishiManager
{
    public ScrollArea 纪事界面_家谱区 = null!;
    public Column 纪事界面_家谱树 = null!;
    public TextView 纪事界面_成员详情 = null!;
    public TextView 纪事界面_往月标题 = null!;

    const int 每行 = 4;
    /// <summary>
    /// The tree's height leaves room for the 8 of spacing and the 40-high detail line: 430 + 8 + 40
    /// = 478, the page height.
    /// </summary>
    const float 卡宽 = 236, 卡高 = 62, 家谱高 = 页高 - 48;

    /// <summary>The person whose details show under the tree (0 the player), or null.</summary>
    int? 所选成员;
    /// <summary>
    /// Starts empty so the first refresh builds the tree: the present head is in every tree, so a
    /// computed key is not empty.
    /// </summary>
    string 家谱键 = "";
    /// <summary>The earlier month shown on the page of moments (1 the last finished one).</summary>
    public int 往月序 { get; private set; } = 1;

    void 建立家谱页(Column box)
    {
        纪事界面_家谱页 = box.AddColumn("纪事界面_家谱页", 版宽, 页高, 8);
        纪事界面_家谱页.BindShown(() => 当前页 == 纪事页.家谱);
        纪事界面_家谱树 = new Column("纪事界面_家谱树", new RectF(0, 0, 版宽 - ScrollArea.BarWidth - 4, 0))
        { Padding = new Insets(12, 12, 12, 12), Spacing = 4, Fit = true, Cross = CrossAlign.Center };
        纪事界面_家谱区 = 纪事界面_家谱页.Put(new ScrollArea("纪事界面_家谱区", new RectF(0, 0, 版宽, 家谱高), 纪事界面_家谱树, Skin.PaperInset));
        纪事界面_家谱树.OnRefresh(重建家谱);
        纪事界面_成员详情 = 纪事界面_家谱页.AddText("纪事界面_成员详情", "", TextStyle.Body.Sized(21), 版宽, 40)
            .Bind(() => 所选成员 is { } n ? 成员详情(n) ?? "此人已不在家族名册中。" : "点选家谱中的人，可看其详情。");
    }

    /// <summary>Builds the tree again when the family changed: one row a generation, a short stroke of ink between them.</summary>
    void 重建家谱()
    {
        var 层 = 家谱();
        // The key joins what the cards display, so a birth, a death or a changed name alters it;
        // an equal key keeps the existing cards.
        var 键 = string.Join("|", 层.SelectMany(l => l.成员.Select(m => m.称谓 + m.姓名 + m.年份 + m.在世)));
        if (键 == 家谱键) return;
        家谱键 = 键;
        var 树 = 纪事界面_家谱树;
        树.DestroyChildren();
        for (int i = 0; i < 层.Count; i++)
        {
            if (i > 0) 连线(树, "纪事界面_家谱连线" + i, 层[i].成员.Count);
            树.AddText("纪事界面_家谱层" + i + "标题", 层[i].标题, TextStyle.Section.Sized(20), 300, 26);
            // Wide families wrap into rows of four.
            var 格 = 树.AddGrid("纪事界面_家谱层" + i, Math.Min(每行, 层[i].成员.Count), 卡宽, 卡高, 14, 10);
            for (int j = 0; j < 层[i].成员.Count; j++)
            {
                var m = 层[i].成员[j];
                // The name is escaped because the card's text is rich text, and the grey tag for
                // the dead is wrapped around it afterwards.
                string 字 = m.称谓 + "  " + RichText.Escape(m.姓名) + "\r\n" + m.年份;
                var 卡 = 格.AddButton("纪事界面_家谱_" + i + "_" + j, m.在世 ? 字 : "<color=grey>" + 字 + "</color>", () => 所选成员 = m.成员序号,
                    卡宽, 卡高, m.在世 ? Skin.RowButton : Skin.PaperInset, 18);
                // Earlier heads in rows of their own have no member number, so their cards can't
                // be picked; the player's 0 can.
                卡.Interactable = m.成员序号 != null;
                卡.WithTooltip(() => 说.家谱成员(m.称谓, m.姓名, m.年份, m.在世, m.成员序号 != null));
            }
        }
    }

    /// <summary>The stroke from one generation down to the next: a stem, and a bar over a row of several.</summary>
    static void 连线(Column 树, string 名, int 下层人数)
    {
        float w = 树.Rect.W - 24;
        var s = 树.AddShape(名, w, 20);
        // Half the distance between the outer cards' centres; 14 must match the grid's gap. Three
        // cards give 2 × 250 / 2 = 250, so stems fall at the middle and 250 to either side. A
        // single card gives 0, and the bar is left out.
        float 中 = w / 2, 宽 = (Math.Min(每行, 下层人数) - 1) * (卡宽 + 14) / 2;
        s.AddLine([new(中, 0), new(中, 10)], Palette.Ink.WithAlpha(0.7f), 1.5f);
        if (宽 > 0) s.AddLine([new(中 - 宽, 10), new(中 + 宽, 10)], Palette.Ink.WithAlpha(0.7f), 1.5f);
        for (int k = 0; k < Math.Min(每行, 下层人数); k++)
        {
            float x = 中 - 宽 + k * (卡宽 + 14);
            s.AddLine([new(x, 10), new(x, 20)], Palette.Ink.WithAlpha(0.7f), 1.5f);
        }
    }

    void 建立往事页(Column box)
    {
        纪事界面_往事页 = box.AddColumn("纪事界面_往事页", 版宽, 页高, 8);
        纪事界面_往事页.BindShown(() => 当前页 == 纪事页.往事);
        var 行 = 纪事界面_往事页.AddRow("纪事界面_往事行", 470, 20, Justify.Start);
        var 左栏 = 行.AddColumn("纪事界面_生平栏", 550, 470, 6);
        左栏.AddText("纪事界面_生平标题", "生平要事", TextStyle.Section.Sized(22), 550, 32).WithTooltip(说.要事轴);
        var 生平区 = 左栏.AddScrollText("纪事界面_生平", "纪事界面_生平内容", "", TextStyle.Body.Sized(19), 550, 432);
        ((TextView)生平区.Content[0]).Bind(生平);

        var 右栏 = 行.AddColumn("纪事界面_往月栏", 550, 470, 6);
        var 头 = 右栏.AddRow("纪事界面_往月头", 32, 8, Justify.Center);
        // Places count backwards from the last finished month, so the left button adds one to
        // reach an older page.
        头.AddButton("纪事界面_往月前按钮", "‹", () => 翻往月(1), 44, 32).WithTooltip(说.往月翻页)
            .BindEnabled(() => 往月序 < JishiData.Instance.往月列表.Count);
        纪事界面_往月标题 = 头.AddText("纪事界面_往月标题", "", TextStyle.Label with { Size = 20, Align = HAlign.Center }, 420, 32).Bind(() =>
            往月页(往月序) is { } 页 ? 页.标题 : "尚无往月日志").WithTooltip(说.往月);
        头.AddButton("纪事界面_往月后按钮", "›", () => 翻往月(-1), 44, 32).WithTooltip(说.往月翻页).BindEnabled(() => 往月序 > 1);
        var 往月区 = 右栏.AddScrollText("纪事界面_往月", "纪事界面_往月内容", "", TextStyle.Body.Sized(19), 550, 432);
        ((TextView)往月区.Content[0]).Bind(() => 往月页(往月序) is { } 页 ? GameUIManager.日志页文本("", 页.行).TrimStart('\r', '\n') : "每月初一，上月的日志会收存于此，保留十二个月。");
    }

    /// <summary>
    /// The inner Max keeps the upper bound at 1 when no month is kept, since Math.Clamp throws if
    /// the maximum is below the minimum.
    /// </summary>
    void 翻往月(int 步) => 往月序 = Math.Clamp(往月序 + 步, 1, Math.Max(1, JishiData.Instance.往月列表.Count));
}
