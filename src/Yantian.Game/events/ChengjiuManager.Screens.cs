/*
 * Builds the achievement window and the points-exchange window, and supplies their hover texts.
 * The constructor calls 建立界面 once the list is filled, and that call ends by building the exchange
 * window too. Texts, tooltips and the table are given functions rather than values, so they read
 * the player's figures and 成就列表 when evaluated. Buying and the daily check happen in the class's
 * other methods; the code here only displays and forwards clicks.
 */
using 说 = Yantian.Core.悬浮说明.成就;

namespace Yantian.Events;

public sealed partial class ChengjiuManager
{
    public Window 成就界面 = null!;
    public Window 成就兑换界面 = null!;
    public TextView 成就界面_成就点显示 = null!;
    public TextView 成就兑换_成就点显示 = null!;
    /// <summary>The rows' parent.</summary>
    public Panel 成就界面_列表 = null!;
    /// <summary>An achievement row: 0 name, 1 condition, 2 reward, 3 reached or not.</summary>
    public NoItem 成就行模板 = null!;
    public RecordTable<成就属性, NoItem> 成就表格 = null!;

    const float 行高 = 50;

    void 建立界面(GameUIManager gui)
    {
        成就界面 = gui.新建窗口("成就界面", "成 就", 900, 0, 控制成就界面显示);
        var box = 成就界面.Content;

        var 头 = box.AddRow("成就界面_头行", ControlSize.Button.H, 20, Justify.Start);
        成就界面_成就点显示 = 头.AddText("成就界面_成就点显示", "", TextStyle.Label with { Align = HAlign.Center }, 200, ControlSize.Button.H)
            .Bind(成就点显示).WithTooltip(成就点说明);
        成就界面_成就点显示.Skin = Skin.PaperInset;
        头.AddText("成就界面_说明", "每日核验，达成即得成就点，每项一次。", TextStyle.Note with { Align = HAlign.Left }, 420, ControlSize.Button.H);
        头.AddButton("成就界面_兑换按钮", "成就兑换", 控制成就兑换界面显示, ControlSize.Button, Skin.SealButton)
            .WithTooltip(() => 说.兑换入口(P.获取玩家成就点(), P.获取玩家传国玉玺状态()));

        // The height 8 * 行高 + 20 comes to 420: eight rows of 50 plus 20.
        成就表格 = new RecordTable<成就属性, NoItem>(box, "成就界面", "成就行",
        [
            new("成就", ColumnWidth.Px(170), c => c.名称, "名称"),
            new("条件", ColumnWidth.Rest, c => c.条件),
            new("奖励", ColumnWidth.Px(150), c => c.奖励),
            new("状态", ColumnWidth.Px(110), c => 状态显示(c.状态)),
        ], 800, 行高, 8 * 行高 + 20, (n, r) => new NoItem(n, r), inset: 10, cell: TextStyle.Cell.Sized(22));
        // The list is passed as a getter because a load or a new game replaces the 成就列表 object; a
        // captured reference would keep showing the old one.
        GameUIManager.绑定列表(成就表格, () => 成就列表, c => c.序号, () => { });
        (成就界面_列表, 成就行模板) = (成就表格.List, 成就表格.Template);
        // Each new row explains its condition: the figure it measures, how far the player has come.
        成就界面_列表.OnRefresh(() =>
        {
            foreach (var row in 成就界面_列表.Children.OfType<NoItem>())
            {
                // A tooltip on the first cell marks a row already set up by an earlier refresh,
                // which works because the loop below gives one to every cell.
                if (row[0].Tooltip != null) continue;
                int 序号 = row.序号;
                Func<string> 说明 = () => 成就说明(序号);
                row.WithTooltip(说明);
                foreach (var cell in row.Children) cell.WithTooltip(说明);
            }
        });

        建立兑换界面(gui);
    }

    void 建立兑换界面(GameUIManager gui)
    {
        成就兑换界面 = gui.新建窗口("成就兑换界面", "成就兑换", 640, 0, 控制成就兑换界面显示);
        var box = 成就兑换界面.Content;
        box.Spacing = 16;
        成就兑换_成就点显示 = box.AddText("成就兑换_成就点显示", "", TextStyle.Label with { Align = HAlign.Center }, 0, 40)
            .Bind(成就点显示).WithTooltip(成就点说明);
        var 格 = box.AddGrid("成就兑换_项目格", 2, 260, 86, 30, 12);
        foreach (var 项 in 兑换表)
        {
            int 序号 = 项.序号;
            Func<string> 提示 = () => 说.兑换(项.所得, 项.价格, P.获取玩家成就点(), 序号 == 兑换码.传国玉玺 && P.获取玩家传国玉玺状态());
            // The heights fill the cell exactly: button 52, spacing 4 and text 30 make 86.
            var 格子 = 格.Put(new Column("成就兑换_项目" + 序号, new RectF(0, 0, 260, 86)) { Spacing = 4 }).WithTooltip(提示);
            格子.AddButton("成就兑换_项目" + 序号 + "按钮", 项.名称, () => 成就兑换_兑换(序号), new ControlSize(240, 52),
                序号 == 兑换码.传国玉玺 ? Skin.SealButton : Skin.Button).WithTooltip(提示);
            格子.AddText("成就兑换_项目" + 序号 + "说明", "成就点<color=black>" + 项.价格 + "</color>点，得" + 项.所得, TextStyle.Note, 260, 30);
        }
    }

    static string 成就点说明() => 悬浮说明.成就点(P.获取玩家成就点());

    /// <summary>
    /// Looks the achievement up by number on each call, so the text follows a replaced list. The
    /// figure is live but 达成 is the stored flag: with 1900 silver, achievement 1 (goal 1888) still
    /// reads as not reached until 成就完成逻辑 runs, and stays reached if the silver is later spent.
    /// </summary>
    static string 成就说明(int 序号)
    {
        if (查找定义(序号) is not { } d) return "";
        bool 达成 = Instance.成就列表.Find(c => c.序号 == 序号)?.状态 ?? false;
        return 说.条件(d.名称, d.条件, d.点数, d.测值.ToString(), 当前值(d.测值), d.目标, 达成);
    }

    /// <summary>Shows the list as it stands, or hides it.</summary>
    public void 控制成就界面显示() => 成就界面.Toggle();

    /// <summary>The list shows the achievements whenever it is shown; this reads them again now.</summary>
    public void 生成成就列表() => 成就界面.RefreshBindings();
    /// <summary>
    /// Removes only the row controls; the achievements in 成就列表 and their reached flags are
    /// untouched.
    /// </summary>
    public void 销毁成就列表() => 成就界面_列表.DestroyChildren();

    public void 控制成就兑换界面显示() => 成就兑换界面.Toggle();
    public void 刷新成就兑换界面UI显示() => 成就兑换界面.RefreshBindings();
}
