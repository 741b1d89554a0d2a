namespace Yantian.Core;

/// <summary>
/// The warnings beside the date: small texts the composition root registers, each read from the
/// state at every refresh, in the warning colour while its condition holds, each with a tooltip
/// saying what to do about it. The trends they mark are recorded here once a day.
/// </summary>
public sealed partial class GameUIManager
{
    /// <summary>The row of warnings after the date, as wide as what it shows.</summary>
    public Row 游戏界面_警示栏 = null!;

    /// <summary>The warning colour, as markup.</summary>
    public const string 告急色 = "#BE3420";
    const float 警示字号 = 20;

    readonly List<走势> 警示走势 = [];

    Row 建立警示栏(Row 日期栏) =>
        日期栏.Put(new Row("游戏界面_警示栏", new RectF(0, 0, 0, 0)) { Spacing = 20, Padding = new Insets(28, 0, 12, 0), Fit = true });

    /// <summary>
    /// Adds a warning to the row: its text (hidden while empty), in the warning colour while
    /// <paramref name="告急"/> holds, and the tooltip <paramref name="提示"/>.
    /// </summary>
    public TextView 添加警示(string 名称, Func<string> 文本, Func<bool> 告急, Func<string> 提示)
    {
        var 项 = 游戏界面_警示栏.Put(new TextView(名称, new RectF(0, 0, 0, 0), "", 警示字号)
        { AutoWidth = true, Wrap = false, VAlign = VAlign.Middle, Color = Palette.Ink });
        项.Bind(() => 告急() ? "<color=" + 告急色 + ">" + 文本() + "</color>" : 文本())
            .BindShown(() => 文本().Length > 0)
            .WithTooltip(提示);
        return 项;
    }

    /// <summary>A value whose trend a warning marks; recorded by <see cref="记录警示走势"/>, empty until a game starts.</summary>
    public 走势 添加走势(Func<int> 取值)
    {
        var 记录 = new 走势(取值);
        警示走势.Add(记录);
        return 记录;
    }

    /// <summary>Once a day: every trend takes the day's value.</summary>
    public void 记录警示走势()
    {
        foreach (var 记录 in 警示走势) 记录.记录();
    }

    /// <summary>After a load or a new game: the trends start again from the values now.</summary>
    public void 重新开始警示走势()
    {
        foreach (var 记录 in 警示走势) 记录.重新开始();
    }
}
