namespace Yantian.Desktop.Tests;

/// <summary>The script's <c>hover</c> in the real program: the pointer rests, the tooltip opens, is listed and is drawn.</summary>
public sealed class TooltipScriptTests : IDisposable
{
    readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hover_rests_the_pointer_on_a_figure_until_its_tooltip_shows_and_is_drawn()
    {
        string before = game.PathOf("before.png"), after = game.PathOf("after.png");
        var run = game.RunScript($"""
            {DesktopGameTests.NewGame}
            screenshot BEFORE
            hover 游戏主界面_健康显示
            wait 1
            widgets
            text 悬浮提示
            rect 悬浮提示
            rect 游戏主界面_健康显示
            screenshot AFTER
            """.Replace("BEFORE", before).Replace("AFTER", after));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.StartsWith("健康值：100/100，下次2月10日降1～2点。\n每月初一、初十、二十各降1～2点", run.TextsOf("悬浮提示").Single());
        // Listed among the widgets shown, with its whole text.
        Assert.Matches(@"(?m)^widget 悬浮提示 TooltipPanel \d+ \d+ \d+ \d+: 健康值：100/100，下次2月10日降1～2点。\\n.*低于1即身故。\r?$", run.Stdout);

        var tip = run.RectOf("悬浮提示");
        var cell = run.RectOf("游戏主界面_健康显示");
        Assert.True(tip.X >= 0 && tip.Y >= 0 && tip.X + tip.W <= 1280 && tip.Y + tip.H <= 720, $"{tip} leaves the canvas");
        // The pointer rests at the cell's centre; the slip is beside it, not over it.
        int px = cell.X + cell.W / 2, py = cell.Y + cell.H / 2;
        Assert.False(px >= tip.X && px < tip.X + tip.W && py >= tip.Y && py < tip.Y + tip.H, $"{tip} covers the pointer");
        var (a, b) = (Png.Load(before), Png.Load(after));
        Assert.True(a.DifferingPixels(b, tip.X, tip.Y, tip.W, tip.H) > tip.W * tip.H / 4, "no slip is drawn where the tooltip is");
    }

    [Fact]
    public void Hover_on_a_widget_under_a_window_fails_the_script()
    {
        var run = game.RunScript($"""
            {DesktopGameTests.NewGame}
            click 游戏界面_角色按钮
            hover 游戏主界面_健康显示
            """);
        Assert.True(run.ExitCode == 4, run.ToString());
        Assert.Contains("游戏主界面_健康显示", run.Stdout + run.Stderr);
    }
}
