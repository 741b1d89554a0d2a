namespace Yantian.Growth;

public sealed partial class XueyeManager
{
    public Window 学业界面 = null!;
    public TextView 学业界面_学业点显示 = null!;
    /// <summary>The rows' parent.</summary>
    public Panel 学业界面_列表 = null!;
    /// <summary>A study row: 0 name, 1 level, 2 description.</summary>
    public NoItem 学业行模板 = null!;
    public RecordTable<学业属性, NoItem> 学业表 = null!;

    const float 行高 = 52;

    void 建立界面(GameUIManager gui)
    {
        学业界面 = gui.新建窗口("学业界面", "学 业", 760, 0, 控制学业界面显示);
        var box = 学业界面.Content;

        // The study point and how studying goes, side by side over the list.
        var 头 = box.AddRow("学业界面_头行", 64, 20, Justify.Start);
        学业界面_学业点显示 = 头.AddText("学业界面_学业点显示", "", TextStyle.Label with { Align = HAlign.Center, LineSpacing = 1.05f }, 120, 64)
            .Bind(学业点显示).WithTooltip(() => 悬浮说明.学业点数(D.获取学业点()));
        学业界面_学业点显示.Skin = Skin.PaperInset;
        头.AddText("学业界面_说明", "点击学业即可学习。\r\n每月初一恢复<color=black>1</color>点学业点，不可累积；学业最高<color=black>15</color>级。",
            TextStyle.Note with { Align = HAlign.Left }, 560, 64);

        学业表 = new RecordTable<学业属性, NoItem>(box, "学业界面", "学业行",
        [
            new("学业", ColumnWidth.Px(170), s => s.名称, "名称"),
            new("等级", ColumnWidth.Px(110), 等级显示),
            new("介绍", ColumnWidth.Rest, 介绍显示),
        ], 660, 行高, 6 * 行高 + 20, (n, r) => new NoItem(n, r), inset: 10, cell: TextStyle.Cell.Sized(24));
        GameUIManager.绑定列表(学业表, () => D.学业列表, s => s.序号, 学业界面_学习);
        (学业界面_列表, 学业行模板) = (学业表.List, 学业表.Template);
        // Each new row explains its study: what it opens, its level against the cap, the next level's cost.
        学业界面_列表.OnRefresh(() =>
        {
            foreach (var row in 学业界面_列表.Children.OfType<NoItem>())
            {
                if (row[0].Tooltip != null) continue;
                int 序号 = row.序号;
                Func<string> 说明 = () => 悬浮说明.学业等级(D.获取学业名称(序号), D.获取学业等级(序号), XueyeData.最高等级, D.获取学业学习费用(序号));
                row.WithTooltip(说明); // the whole row is the one study
                foreach (var cell in row.Children) cell.WithTooltip(说明);
            }
        });
    }

    public void 控制学业界面显示() => 学业界面.Toggle();

    /// <summary>The list shows the studies whenever it is shown; this reads them again now.</summary>
    public void 生成学业列表() => 学业界面.RefreshBindings();
    public void 销毁学业列表() => 学业界面_列表.DestroyChildren();
    public void 刷新学业界面UI显示() => 学业界面.RefreshBindings();
}
