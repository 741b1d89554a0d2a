namespace Yantian.Growth;

public sealed partial class XingdongManager
{
    public Window 行动界面 = null!;
    public TextView 行动点显示文本 = null!;
    /// <summary>The rows' parent.</summary>
    public Panel 行动界面_列表 = null!;
    /// <summary>An action row: 0 title, 1 description.</summary>
    public NoItem 行动行模板 = null!;
    public RecordTable<行动属性, NoItem> 行动表 = null!;

    const float 行高 = 36;

    void 建立界面(GameUIManager gui)
    {
        行动界面 = gui.新建窗口("行动界面", "行 动", 700, 0, 控制行动界面显示);
        var box = 行动界面.Content;

        var 头 = box.AddRow("行动界面_头行", 44, 20, Justify.Start);
        行动点显示文本 = 头.AddText("行动界面_行动点显示", "", TextStyle.Label with { Align = HAlign.Center }, 150, 44)
            .Bind(行动点显示).WithTooltip(() => 悬浮说明.行动点数(行动点));
        行动点显示文本.Skin = Skin.PaperInset;
        头.AddText("行动界面_说明", "点击行动即可执行，每项消耗1点行动点。\r\n每月初一恢复<color=black>15</color>点，不可累积。",
            TextStyle.Note with { Align = HAlign.Left }, 460, 44);

        行动表 = new RecordTable<行动属性, NoItem>(box, "行动界面", "行动行",
        [
            new("行动", ColumnWidth.Px(150), a => a.标题, "标题"),
            new("介绍", ColumnWidth.Rest, a => "<color=black>" + a.介绍 + "</color>"),
        ], 620, 行高, 11 * 行高 + 20, (n, r) => new NoItem(n, r), inset: 10, cell: TextStyle.Cell.Sized(22));
        GameUIManager.绑定列表(行动表, () => 行动列表, a => a.序号, 行点击);
        (行动界面_列表, 行动行模板) = (行动表.List, 行动表.Template);
        // Each new row explains its action: what it gives and costs, and this month's count against the limit.
        行动界面_列表.OnRefresh(() =>
        {
            foreach (var row in 行动界面_列表.Children.OfType<NoItem>())
            {
                if (row[0].Tooltip != null) continue;
                int 序号 = row.序号;
                Func<string> 说明 = () => 行动列表.Find(a => a.序号 == 序号) is { } a ? 悬浮说明.行动条目(a.标题, 每月上限(序号), 本月次数(序号)) : "";
                row.WithTooltip(说明);
                foreach (var cell in row.Children) cell.WithTooltip(说明);
            }
        });
    }

    /// <summary>Shows or hides the action panel; shown, it reads the points and the rows as they stand.</summary>
    public void 控制行动界面显示() => 行动界面.Toggle();

    /// <summary>The list shows the catalogue whenever it is shown; this reads it again now.</summary>
    public void 生成行动列表() => 行动界面.RefreshBindings();
    public void 销毁行动列表() => 行动界面_列表.DestroyChildren();
    public void 刷新行动界面UI显示() => 行动界面.RefreshBindings();
}
