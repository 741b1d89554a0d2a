namespace Yantian.Tests;

/// <summary>The player panel's figures and the attribute panel's lines explain themselves, with the player's own figures.</summary>
public class PlayerTooltipTests
{
    static string? Rested(TestGame g, string name)
    {
        g.Host.Driver.Hover(name);
        g.Ui.Clock.Advance(0.5);
        return g.Host.Driver.TooltipText();
    }

    [Theory]
    // The widget rested on, and the line its tooltip opens with for a new player: 19 years old with 58 to live, 3200 文.
    [InlineData("游戏主界面_年龄显示", "年龄：19岁，每逢正月初一长一岁。\r\n按余下的寿命58年计，约享年77岁。")]
    [InlineData("游戏主界面_身份显示", "身份：百姓。")]
    [InlineData("游戏主界面_官职显示", "官阶：无。")]
    [InlineData("游戏主界面_爵位显示", "爵位：无。")]
    [InlineData("游戏主界面_健康显示", "健康值：100/100，下次2月10日降1～2点。")]
    [InlineData("游戏主界面_心情显示", "心情值：100/100，下次3月1日降1～2点。")]
    [InlineData("游戏主界面_铜钱显示", "铜钱：3200文，随身花用。")]
    [InlineData("游戏主界面_白银显示", "白银：0两。")]
    [InlineData("游戏主界面_姓名显示", "您所扮演的人物，属大明。")]
    public void Each_figure_of_the_player_panel_explains_itself(string widget, string opening)
    {
        using var g = new TestGame();
        Assert.StartsWith(opening, Rested(g, widget));
    }

    [Fact]
    public void A_figure_says_what_it_is_now_and_a_window_over_the_panel_hides_it()
    {
        using var g = new TestGame();
        g.Player.扣除玩家健康值(37);
        g.Ui.StateChanged();
        Assert.StartsWith("健康值：63/100，下次2月10日降1～2点。\r\n每月初一、初十、二十各降1～2点；到街市医馆医治可回复。", Rested(g, "游戏主界面_健康显示"));
        // The next fall, by the day: the 10th, the 20th, then the 1st of the next month (past December, January).
        foreach (var (m, d, next) in new[] { (2, 9, "2月10日"), (2, 10, "2月20日"), (2, 19, "2月20日"), (2, 20, "3月1日"), (12, 31, "1月1日") })
        {
            g.SetDate(1567, m, d);
            g.Ui.PointerMove(0, 0);
            Assert.Contains("下次" + next + "降", Rested(g, "游戏主界面_健康显示"));
        }
        Assert.StartsWith("心情值：100/100，下次1月1日降", Rested(g, "游戏主界面_心情显示"));

        // The character window opens over the panel: the tooltip goes, and resting there shows none.
        var cell = g.Host.Driver.Rect("游戏主界面_健康显示");
        g.Host.Press("游戏界面_角色按钮");
        Assert.Null(g.Host.Driver.TooltipText());
        g.Ui.PointerMove(cell.CenterX, cell.CenterY);
        g.Ui.Clock.Advance(1);
        Assert.Null(g.Host.Driver.TooltipText());
    }

    [Theory]
    // A line of the attribute panel (the row of its label) and the line its tooltip opens with.
    [InlineData("声望值", "声望值：0点。\r\n乡里士林对您的称许。")]
    [InlineData("功勋值", "功勋值：0点。\r\n朝廷对官员的嘉奖。")]
    [InlineData("政绩值", "政绩值：0点。")]
    [InlineData("成就点", "成就点：0点。")]
    [InlineData("官职体系", "官职体系：无。")]
    [InlineData("传国玉玺", "传国玉玺：自立为帝所必需")]
    [InlineData("白银", "白银：0两。")]
    public void Each_line_of_the_attribute_panel_explains_itself(string label, string opening)
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_角色按钮");
        g.Host.Press("角色界面_属性按钮");
        Assert.StartsWith(opening, Rested(g, "角色属性界面_属性显示_" + label + "行"));
    }

    [Fact]
    public void The_game_marks_its_terms_inside_a_tooltip_and_opens_them()
    {
        using var g = new TestGame();
        Rested(g, "游戏主界面_官职显示");   // "官阶：无。\r\n积累官职点可晋升；…"
        var slip = g.Ui.TooltipPanel;
        var marked = slip.Text.Spans.Where(s => s.Color == UiRoot.TermColor).Select(s => s.Text).ToList();
        Assert.Equal(["官职点"], marked);

        // Rest on the term where it was laid out.
        var text = slip.Text.WorldRect;
        var line = slip.Text.GetLayout(g.Ui.Measurer).Lines.First(l => string.Concat(l.Runs.Select(r => r.Text)).Contains("官职点"));
        var run = line.Runs.First(r => r.Text == "官职点");
        g.Ui.PointerMove(text.X + run.X + 5, text.Y + line.Y + line.Height / 2);
        g.Ui.Clock.Advance(0.5);
        Assert.StartsWith("官职点：文官的政绩值或武官的军功值", g.Host.Driver.TooltipText(2));
    }
}
