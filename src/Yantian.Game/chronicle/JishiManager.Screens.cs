using System.Numerics;
using 说 = Yantian.Core.悬浮说明.纪事;

namespace Yantian.Chronicle;

/// <summary>The chronicle window: the figures' charts with the moments on the time axis, the family tree, and the moments and earlier months in words.</summary>
public sealed partial class JishiManager
{
    public Window 纪事界面 = null!;
    public Column 纪事界面_走势页 = null!, 纪事界面_家谱页 = null!, 纪事界面_往事页 = null!;
    public Shape 纪事界面_图表 = null!, 纪事界面_要事轴 = null!;
    public TextView 纪事界面_读数 = null!;

    /// <summary>The page shown: the charts, the tree or the moments.</summary>
    public enum 纪事页 { 走势, 家谱, 往事 }
    public 纪事页 当前页 { get; private set; } = 纪事页.走势;
    /// <summary>The figure the chart draws (a <see cref="纪事指标码"/>).</summary>
    public int 当前指标 { get; private set; } = 纪事指标码.铜钱;

    /// <summary>Every page is as high, so the window keeps its place as the pages change.</summary>
    const float 页高 = 478;
    const float 版宽 = 1120, 轴宽 = 92, 图宽 = 版宽 - 轴宽, 图高 = 240, 图边 = 12, 要事轴高 = 24, 年标数 = 6;

    static readonly Color32 纸 = Palette.PaperLight, 墨 = Palette.Ink, 朱 = Palette.Vermilion;
    static readonly Color32 淡墨 = Palette.Muted.WithAlpha(0.35f), 透明 = new(0, 0, 0, 0);

    readonly TextView[] 值标 = new TextView[纪事刻度.格数 + 1];
    readonly TextView[] 年标 = new TextView[(int)年标数];
    /// <summary>The points now drawn, by their part ids; what the chart was drawn from.</summary>
    List<纪事点> 已绘点 = new();
    List<纪事要事属性> 已绘要事 = new();
    List<Vector2> 已绘位置 = new();
    (int 版本, int 指标, long 今值, int 今日) 绘制键 = (-1, -1, 0, 0);

    void 建立界面(GameUIManager gui)
    {
        纪事界面 = gui.新建窗口("纪事界面", "纪 事", 1180, 0, 控制纪事界面显示);
        var box = 纪事界面.Content;
        box.Spacing = 10;
        var 页签 = box.AddRow("纪事界面_页签", 44, 16, Justify.Start);
        (string 名, 纪事页 页, string 提示)[] 页表 =
        [
            ("走势", 纪事页.走势, 说.走势页), ("家谱", 纪事页.家谱, 说.家谱页), ("往事", 纪事页.往事, 说.往事页),
        ];
        foreach (var (名, 页, 提示) in 页表)
        {
            var b = 页签.AddButton("纪事界面_" + 名 + "按钮", 名, () => 切换页(页), 140, 44).WithTooltip(提示);
            b.OnRefresh(() => b.Skin = 当前页 == 页 ? Skin.SealButton : Skin.Button);
        }
        页签.AddText("纪事界面_代数显示", "", TextStyle.Note with { Align = HAlign.Right }, 600, 44)
            .Bind(() => "第<color=black>" + D.代数 + "</color>代家主  年录<color=black>" + D.年录列表.Count + "</color>年  要事<color=black>" + D.要事列表.Count + "</color>件")
            .WithTooltip(说.代数);

        建立走势页(box);
        建立家谱页(box);
        建立往事页(box);
    }

    void 建立走势页(Column box)
    {
        纪事界面_走势页 = box.AddColumn("纪事界面_走势页", 版宽, 页高, 6);
        纪事界面_走势页.BindShown(() => 当前页 == 纪事页.走势);
        var 格 = 纪事界面_走势页.AddGrid("纪事界面_指标格", 9, 116, 34, 7, 6);
        foreach (var 项 in 指标表)
        {
            int 码 = 项.码;
            var b = 格.AddButton("纪事界面_指标_" + 项.名称, 项.名称, () => 选择指标(码), 116, 34, Skin.Button, 19)
                .WithTooltip(() => 说.指标(项.名称, 项.说明, 码 >= 纪事指标码.常记数));
            b.OnRefresh(() => b.Skin = 当前指标 == 码 ? Skin.SealButton : Skin.Button);
        }

        var 图行 = 纪事界面_走势页.AddRow("纪事界面_图行", 图高, 0, Justify.Start);
        var 值轴 = 图行.AddColumn("纪事界面_值轴", 轴宽, 图高, 0);
        值轴.Padding = new Insets(0, 图边 - 10, 8, 图边 - 10);
        for (int i = 纪事刻度.格数; i >= 0; i--)
        {
            值标[i] = 值轴.AddText("纪事界面_值标" + i, "", TextStyle.Note with { Align = HAlign.Right, Size = 17 }, 轴宽 - 8, 20).WithTooltip(说.值轴);
            if (i > 0) 值轴.AddSpacer();
        }
        纪事界面_图表 = 图行.AddShape("纪事界面_图表", 图宽, 图高, Skin.PaperInset);
        纪事界面_图表.HitSlop = 0;
        纪事界面_图表.OnHover.AddListener(p =>
        {
            标亮(p?.Id switch { int i => i, 标亮点 h => h.序, _ => null });
            纪事界面_读数.Text = 读数();
        });
        纪事界面_图表.WithTooltip(() => 读数());
        纪事界面_图表.OnRefresh(绘制走势);

        var 要事行 = 纪事界面_走势页.AddRow("纪事界面_要事行", 要事轴高, 0, Justify.Start);
        要事行.AddText("纪事界面_要事标", "要事", TextStyle.Note with { Align = HAlign.Right, Size = 17 }, 轴宽 - 8, 要事轴高).WithTooltip(说.要事轴);
        要事行.AddGap(8);
        纪事界面_要事轴 = 要事行.AddShape("纪事界面_要事轴", 图宽, 要事轴高, Skin.PaperInset);
        纪事界面_要事轴.HitSlop = 4;
        纪事界面_要事轴.OnHover.AddListener(_ => 纪事界面_读数.Text = 读数());
        纪事界面_要事轴.WithTooltip(() => 读数());

        var 年行 = 纪事界面_走势页.AddRow("纪事界面_年轴", 42, 0, Justify.Start);
        年行.AddGap(轴宽);
        var 年格 = 年行.AddGrid("纪事界面_年标格", (int)年标数, 图宽 / 年标数, 42, 0);
        for (int i = 0; i < 年标数; i++)
            年标[i] = 年格.AddText("纪事界面_年标" + i, "", TextStyle.Note with { Size = 17, LineSpacing = 1f }, 图宽 / 年标数, 42).WithTooltip(说.年轴);

        纪事界面_读数 = 纪事界面_走势页.AddText("纪事界面_读数", "", TextStyle.Body.Sized(20), 版宽, 52)
            .WithTooltip(() => 说.指标(指标表[当前指标].名称, 指标表[当前指标].说明, 当前指标 >= 纪事指标码.常记数));
    }

    // ---- drawing the chart ------------------------------------------------------------------

    /// <summary>The chart's left and right ends inside the sheet.</summary>
    const float 左 = 16, 右 = 图宽 - 16;

    /// <summary>Draws the chart again when the record, the figure or today's value changed.</summary>
    void 绘制走势()
    {
        var 点 = 走势(当前指标);
        var 键 = (JishiData.Instance.版本, 当前指标, 点.Count > 0 ? 点[^1].值 : 0, T.日期年 * 400 + T.日期月 * 31 + T.日期日);
        if (键 == 绘制键) return;
        绘制键 = 键;
        已绘点 = 点;
        var 刻度 = 纪事刻度.之(点.Select(p => p.值));
        for (int i = 0; i <= 纪事刻度.格数; i++)
        {
            var 线 = 刻度.刻线().ToList();
            值标[i].Text = i < 线.Count ? 纪事刻度.写法(线[i]) : "";
        }
        var parts = new List<ShapePart>();
        double 首 = 点.Count > 0 ? 点[0].时 : T.日期年, 末 = 点.Count > 1 ? 点[^1].时 : 首 + 1;
        float X(double 时) => (float)(左 + (时 - 首) / (末 - 首) * (右 - 左));
        float Y(long v) => (float)(图高 - 图边 - 刻度.比例(v) * (图高 - 2 * 图边));
        foreach (var v in 刻度.刻线())
        {
            float y = (float)(图高 - 图边 - (v - 刻度.下) / (刻度.上 - 刻度.下) * (图高 - 2 * 图边));
            parts.Add(new ShapeLine([new(左, y), new(右, y)], v == 0 ? 墨.WithAlpha(0.6f) : 淡墨, v == 0 ? 1.5f : 1));
        }
        // A new head of the family: a thin vermilion line where his years begin.
        for (int i = 1; i < 点.Count; i++)
            if (点[i].代 != 点[i - 1].代)
            {
                float x = (X(点[i - 1].时) + X(点[i].时)) / 2;
                parts.Add(new ShapeLine([new(x, 4), new(x, 图高 - 4)], 朱.WithAlpha(0.5f), 1.5f));
            }
        已绘位置 = 点.Select(p => new Vector2(X(p.时), Y(p.值))).ToList();
        if (点.Count > 1) parts.Add(new ShapeLine(已绘位置, 墨, 2.2f));
        // The years' columns, unseen, over the lines: the pointer anywhere in one finds that year.
        for (int i = 0; i < 点.Count; i++)
        {
            float a = i == 0 ? 0 : (X(点[i - 1].时) + X(点[i].时)) / 2, b = i == 点.Count - 1 ? 图宽 : (X(点[i].时) + X(点[i + 1].时)) / 2;
            if (b - a >= 0.5f) parts.Add(new ShapePolygon([new(a, 0), new(b, 0), new(b, 图高), new(a, 图高)], 透明, i));
        }
        if (点.Count <= 80)
            for (int i = 0; i < 点.Count; i++)
                parts.Add(new ShapeMark(new Vector2(X(点[i].时), Y(点[i].值)), 点[i].注 == "当下" ? 7 : 5, 点[i].注 == "当下" ? 朱 : 墨, MarkKind.Dot, i));
        纪事界面_图表.SetParts(parts);
        已标亮 = null;

        // The moments on the time axis, within the chart's years.
        已绘要事 = new();
        var 标 = new List<ShapePart> { new ShapeLine([new(左, 要事轴高 / 2), new(右, 要事轴高 / 2)], 淡墨, 1) };
        foreach (var (时, m) in 要事点())
        {
            if (点.Count == 0 || 时 < 首 - 0.5 || 时 > 末 + 0.5) continue;
            标.Add(new ShapeMark(new Vector2(Math.Clamp(X(时), 左, 右), 要事轴高 / 2), m.类别 == 要事类别码.逝世 ? 6 : 7,
                m.类别 == 要事类别码.逝世 ? Palette.InkBlack : 朱, m.类别 == 要事类别码.逝世 ? MarkKind.Dot : MarkKind.Square, ("要事", 已绘要事.Count)));
            已绘要事.Add(m);
        }
        纪事界面_要事轴.SetParts(标);

        // The era names along the axis, each under the middle of its column.
        string 上标 = "";
        for (int i = 0; i < 年标数; i++)
        {
            double 时 = 首 + ((i + 0.5) / 年标数 * 图宽 - 左) / (右 - 左) * (末 - 首);
            var 近 = 点.LastOrDefault(p => p.时 <= 时 + 1e-9);
            string 年字 = 点.Count == 0 || 近.纪年 == null ? "" : 近.纪年 + "\r\n<color=black>" + (int)Math.Floor(时) + "</color>";
            年标[i].Text = i > 0 && 年字 == 上标 ? "" : 年字;   // a short life names its year once
            上标 = 年字;
        }
        纪事界面_读数.Text = 读数();
    }

    /// <summary>The ring drawn over the year the pointer is on (its id: that year's place among the points).</summary>
    readonly record struct 标亮点(int 序);
    int? 已标亮;

    /// <summary>Rings the point of the year the pointer is on, so a long life's line shows which year it reads.</summary>
    void 标亮(int? 序)
    {
        if (序 == 已标亮) return;
        if (已标亮 is { } 旧) 纪事界面_图表.Remove(new 标亮点(旧));
        已标亮 = 序;
        if (序 is not { } i || i >= 已绘点.Count) return;
        纪事界面_图表.AddMark(已绘位置[i].X, 已绘位置[i].Y, 9, 朱, MarkKind.Dot, new 标亮点(i));
    }

    /// <summary>What the pointer rests on: a moment's line, or the year's figure; else how to read the chart.</summary>
    string 读数()
    {
        var 项 = 指标表[当前指标];
        if (纪事界面_要事轴.Hovered?.Id is ValueTuple<string, int> { Item2: var k } && k < 已绘要事.Count) return 要事写法(已绘要事[k]);
        if (纪事界面_图表.Hovered?.Id switch { int n => n, 标亮点 h => h.序, _ => -1 } is var i and >= 0 && i < 已绘点.Count)
        {
            var p = 已绘点[i];
            return 说.读数(p.纪年, p.年, p.代, p.注, 项.名称, p.值, 项.单位);
        }
        return 已绘点.Count == 0 ? 说.无记录(项.名称, 项.码 >= 纪事指标码.常记数) : 说.读法(项.名称);
    }

    void 选择指标(int 码) => 当前指标 = 码;
    void 切换页(纪事页 页) => 当前页 = 页;

    /// <summary>Shows the chronicle, or hides it.</summary>
    public void 控制纪事界面显示() => 纪事界面.Toggle();
}
