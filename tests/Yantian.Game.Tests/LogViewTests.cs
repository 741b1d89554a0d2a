namespace Yantian.Tests;

/// <summary>What the main screen's log shows of the lines the rules wrote: runs collapsed, one kind of notice, its place kept.</summary>
public class LogViewTests
{
    const string Hungry = "系统通知：家族储备粮食不足，家族成员健康值正在下降，请您及时补充存粮！";
    const string Header = "隆庆<color=black>1</color>年     <color=black>1567</color>年<color=black>3</color>月";

    static string Shown(TestGame g) => RichText.Plain(g.LogText);

    [Fact]
    public void Twelve_hungry_days_show_one_row_with_their_count_while_the_log_keeps_every_line()
    {
        using var g = new TestGame();
        g.SetDate(1567, 2, 28);
        g.Host.Press("游戏界面_完成回合按钮");       // a new month: the page begins with its header
        JiazuData.Instance.扣除家族粮食(JiazuData.Instance.获取家族粮食());
        for (int i = 0; i < 12; i++) g.Host.Press("游戏界面_完成回合按钮");

        Assert.Equal("1567-3-13", g.Date);
        Assert.Equal("隆庆1年     1567年3月\r\n" + Hungry + "（×12）", Shown(g));
        Assert.Equal(Header + string.Concat(Enumerable.Repeat("\r\n" + Hungry, 12)), g.Gui.日志内容);
    }

    [Theory]
    // the lines written ("|" between lines, "/" a break inside one) | the lines shown after the header
    [InlineData("甲|甲|甲|乙|甲|甲", "甲（×3）|乙|甲（×2）")]
    [InlineData("甲|乙|甲", "甲|乙|甲")]
    [InlineData("甲|甲", "甲（×2）")]
    [InlineData("甲/乙|甲/乙|甲", "甲/乙（×2）|甲")]       // a line of two rows counts whole, its count after its last row
    public void A_run_of_identical_lines_shows_once_and_a_different_line_breaks_it(string written, string shown)
    {
        using var g = new TestGame();
        g.Gui.重置日志内容();
        foreach (var line in written.Split('|')) g.Gui.新增日志(line.Replace("/", "\r\n"));
        Assert.Equal(GameUIManager.主界面日志默认内容 + "\r\n" + string.Join("\r\n", shown.Split('|')).Replace("/", "\r\n"), g.LogText);
        Assert.Equal(GameUIManager.主界面日志默认内容 + "\r\n" + string.Join("\r\n", written.Split('|')).Replace("/", "\r\n"), g.Gui.日志内容);
    }

    [Theory]
    // the kind's button | the lines it shows after the header (by the letter each line ends with)
    [InlineData("全部", "ABCDJEFGHI")]
    [InlineData("系统", "AI")]
    [InlineData("家族", "BC")]
    [InlineData("学业", "D")]
    [InlineData("行动", "J")]
    [InlineData("官爵", "EFG")]
    [InlineData("钱庄", "H")]
    public void Each_kind_shows_only_its_own_notices_under_the_header(string kind, string letters)
    {
        using var g = new TestGame();
        g.Gui.重置日志内容();
        string[] lines = ["系统通知：A", "家族通知：B", "农田通知：C", "学业通知：D", "行动通知：J", "官职通知：E", "爵位通知：F", "派系通知：G", "钱庄通知：H", "系统通知：I"];
        foreach (var l in lines) g.Gui.新增日志(l);

        g.Host.Press("游戏界面_日志筛选_" + kind);
        var shown = g.LogText.Split("\r\n");
        Assert.Equal(GameUIManager.主界面日志默认内容, shown[0]);
        Assert.Equal(letters, string.Concat(shown.Skip(1).Select(l => l[^1])));
        // The kind shown is the highlighted button, and only it.
        var buttons = g.Gui.游戏界面_日志筛选栏.Children.Cast<Button>().ToList();
        Assert.Equal(["全部", "系统", "家族", "学业", "行动", "官爵", "钱庄"], buttons.Select(b => b.Label));
        Assert.Equal(buttons.Select(b => b.Label == kind), buttons.Select(b => b.Skin == Skin.SealButton));

        // A new month keeps the kind chosen: its header shows, and its own lines.
        g.SetDate(1567, 2, 28);
        TimeManager.Instance.时间流逝逻辑();
        g.Gui.新增日志("系统通知：I");
        Assert.Equal(kind is "全部" or "系统" ? "隆庆1年     1567年3月\r\n系统通知：I" : "隆庆1年     1567年3月", Shown(g));
    }

    [Theory]
    // where the player left the view (the bar: 1 the top, 0 the end) | whether it still shows the same lines after more arrive
    [InlineData(1f, "top")]
    [InlineData(0.5f, "kept")]
    [InlineData(0f, "end")]
    public void New_lines_follow_a_view_at_the_end_and_leave_any_other_view_where_it_was(float bar, string after)
    {
        using var g = new TestGame();
        var area = g.Gui.游戏界面_日志区域;
        for (int i = 0; i < 40; i++) g.Gui.新增日志($"第{i}行");
        g.Ui.StateChanged();
        g.Ui.Layout();
        Assert.True(area.Overflow > 0);
        Assert.Equal(area.Overflow, area.ScrollOffset);   // the first lines past the view's end follow it
        g.Gui.游戏界面_日志滑动条.Value = bar;
        g.Ui.Layout();
        float offset = area.ScrollOffset, overflow = area.Overflow;

        for (int i = 40; i < 60; i++) g.Gui.新增日志($"第{i}行");
        g.Ui.StateChanged();
        g.Ui.Layout();
        Assert.True(area.Overflow > overflow + 100);
        float expected = after switch { "top" => 0, "kept" => offset, _ => area.Overflow };
        Assert.Equal(expected, area.ScrollOffset, 0.5f);
        if (after == "kept") Assert.True(offset > 100 && offset < overflow - 100);

        // Another kind chosen shows its last lines, wherever the view was.
        g.Gui.游戏界面_日志滑动条.Value = 1;
        g.Host.Press("游戏界面_日志筛选_全部");
        g.Host.Press("游戏界面_日志筛选_系统");
        g.Host.Press("游戏界面_日志筛选_全部");
        g.Ui.Layout();
        Assert.Equal(area.Overflow, area.ScrollOffset, 0.5f);
    }
}
