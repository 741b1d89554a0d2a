/*
 * Runs the built desktop game as a child process and judges it by its exit code, its printed lines
 * and the pixels of its screenshots. A test hands arguments or a script to GameProcess, which
 * waits for the game to end and returns a GameRun; Png then reads whatever pictures the run left
 * in the temporary folder. The expected exit codes are 0 for success, 2 for a bad command line, 3
 * for no display and 4 for a script that cannot be read or fails. Pictures and logs must be read
 * inside the test, since disposal deletes the folder.
 */
namespace Yantian.Desktop.Tests;

/// <summary>The real program, started as a player would start it, driven by scripts and read back from its screenshots.</summary>
public sealed class DesktopGameTests : IDisposable
{
    const string DateLine = "游戏界面_日期显示";
    const string TurnButton = "游戏界面_完成回合按钮";

    /// <summary>From the title screen through character creation to the main screen, past the dialogs a new game opens.</summary>
    internal const string NewGame = """
        click 开始界面_新游戏按钮
        type 角色创建_姓氏输入框 张
        type 角色创建_名称输入框 三丰
        choose 角色创建_身份选择框 1
        click 角色创建_进入按钮
        key Escape
        key Escape
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so no
    /// saves or pictures carry over from one case to the next.
    /// </summary>
    readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    // --ads | the date after a ten-day press confirmed and then a second press (abandoned: the question again, which Esc closes)
    [InlineData("instant", "1567年2月11日")]
    [InlineData("abandon", "1567年2月1日")]
    [InlineData("off", "1567年2月11日")]
    public void The_ten_day_privilege_follows_the_advertising_mode_of_the_command_line(string mode, string date)
    {
        // The null fills the screenshot parameter; without it "--ads" would be taken as the
        // screenshot path instead of going into the extra arguments.
        var run = game.RunScript($"""
            {NewGame}
            choose 回合进程选择框 1
            click {TurnButton}
            click 提示确定按钮
            frames 2
            click {TurnButton}
            text {DateLine}
            key Escape
            widgets
            """, null, "--ads", mode);
        Assert.True(run.ExitCode == 0, run.ToString());
        // The script prints the date once, after the second press. Ten days from 1 February is 11
        // February, and "2月1日" is not contained in "2月11日", so the abandon row cannot pass on a
        // date that moved.
        Assert.Contains(date, run.TextsOf(DateLine)[^1]);
        // The banner of the game's tips is there unless advertising is off.
        Assert.Equal(mode != "off", run.Stdout.Contains("widget 横幅广告_关闭按钮"));
    }

    [Fact]
    public void Pressing_the_turn_button_moves_the_date_on_a_day_on_screen()
    {
        string before = game.PathOf("before.png"), after = game.PathOf("after.png"), final = game.PathOf("final.png");
        var run = game.RunScript($"""
            {NewGame}
            text {DateLine}
            rect {DateLine}
            screenshot {before}
            click {TurnButton}
            text {DateLine}
            screenshot {after}
            """, screenshot: final);

        Assert.True(run.ExitCode == 0, run.ToString());
        // In .NET a multiline $ matches before \n only, so the optional \r lets the pattern hold
        // for Windows line ends too.
        Assert.Matches(@"(?m)^first frame: \d+ ms\r?$", run.Stdout);
        var dates = run.TextsOf(DateLine);
        // The count comes first because the next lines index the list: entry 0 was printed before
        // the press, entry 1 after it.
        Assert.Equal(2, dates.Count);
        Assert.Matches(@"^隆庆1年\s+1567年2月1日$", dates[0]);
        Assert.Matches(@"^隆庆1年\s+1567年2月2日$", dates[1]);

        // The order matters below: 0 is before the turn, 1 after it. The third, taken through
        // --screenshot, is checked only for size and colours.
        var shots = new[] { before, after, final }.Select(Png.Load).ToArray();
        foreach (var png in shots)
        {
            Assert.Equal((1280, 720), (png.Width, png.Height));
            // Paper grain, wood, anti-aliased text: a real frame has thousands of colours, a blank one a handful.
            Assert.True(png.DistinctColours() > 1000, $"only {png.DistinctColours()} colours");
        }

        // The rectangle is in canvas units. At 1280×720 a unit is one pixel, so it can be used on
        // the screenshots unscaled; at a larger window it would have to be multiplied first.
        var (x, y, w, h) = run.RectOf(DateLine);
        Assert.True(shots[0].DifferingPixels(shots[1], x, y, w, h) > 20, "the date line looks the same after the turn");
        // Where nothing changed, nothing moved: the same pixels above the date line in both frames.
        Assert.Equal(0, shots[0].DifferingPixels(shots[1], x, 0, w, Math.Min(y, 10)));
    }

    [Fact]
    public void A_larger_window_is_drawn_at_its_own_resolution_with_text_as_crisp()
    {
        string small = game.PathOf("720.png"), large = game.PathOf("1080.png");
        Assert.Equal(0, game.Run("--data-dir", game.DataDir, "--screenshot", small).ExitCode);
        var run = game.Run("--data-dir", game.DataDir, "--size", "1920x1080", "--screenshot", large);
        Assert.True(run.ExitCode == 0, run.ToString());
        var a = Png.Load(small);
        var b = Png.Load(large);
        Assert.Equal((1920, 1080), (b.Width, b.Height));
        // The title, 砚田纪事2: at 1.5 times the size a crisp drawing has half as many rows again of
        // hard ink edges; the same picture stretched and smoothed keeps hardly any.
        int edges720 = a.SharpSteps(420, 80, 440, 110, 120);
        int edges1080 = b.SharpSteps(630, 120, 660, 165, 120);
        // This floor gives the ratio below its meaning: with no edges in the small picture, a
        // single one in the large would pass. With 400 here, the large one needs more than 500,
        // where crisp drawing should give about 600.
        Assert.True(edges720 > 200, $"{edges720} hard edges in the title at 1280×720");
        Assert.True(edges1080 > 1.25 * edges720, $"{edges1080} hard edges at 1920×1080 against {edges720} at 1280×720");
    }

    [Fact]
    public void The_widgets_on_screen_are_listed_by_name_and_a_text_of_several_lines_prints_whole()
    {
        var title = game.Run("--data-dir", game.DataDir, "--list-widgets");
        Assert.True(title.ExitCode == 0, title.ToString());
        // A line reads "widget NAME Type x y w h: text", so the second word is the name.
        var names = title.Stdout.Split('\n').Where(l => l.StartsWith("widget ", StringComparison.Ordinal))
            .Select(l => l.Split(' ')[1]).ToList();
        Assert.Contains("开始界面_新游戏按钮", names);
        Assert.Contains("开始界面_标题", names);
        Assert.Contains(title.Stdout.Split('\n'), l => l.StartsWith("widget 开始界面_新游戏按钮 Button 490 250 300 50: 新 游 戏", StringComparison.Ordinal));
        // Nothing that is hidden (character creation) or only a template.
        Assert.DoesNotContain("角色创建_进入按钮", names);

        // Under an open window only the window's own widgets are listed; a text of several lines keeps them all.
        var run = game.RunScript($"""
            {NewGame}
            text 游戏界面_日志内容显示
            click 游戏界面_角色按钮
            widgets
            """);
        Assert.True(run.ExitCode == 0, run.ToString());
        // The game prints the log on one line with its breaks escaped; TextsOf turns them back,
        // which is why a real line break can be looked for below.
        var log = Assert.Single(run.TextsOf("游戏界面_日志内容显示"));
        Assert.StartsWith("欢迎各位小伙伴", log);
        Assert.Contains("\n系统通知：", log);
        var listed = run.Stdout.Split('\n').Where(l => l.StartsWith("widget ", StringComparison.Ordinal)).Select(l => l.Split(' ')[1]).ToList();
        Assert.Contains("角色界面_关闭按钮", listed);
        Assert.DoesNotContain("游戏界面_完成回合按钮", listed);
    }

    [Fact]
    public void The_title_screen_has_its_ink_landscape_and_seal()
    {
        string shot = game.PathOf("title.png");
        Assert.Equal(0, game.Run("--data-dir", game.DataDir, "--screenshot", shot).ExitCode);
        var png = Png.Load(shot);
        // Paper above, ink-wash mountains below on both sides of the buttons, a red seal by the title.
        double paper = png.ShareNear(40, 20, 300, 60, (0xEC, 0xE3, 0xCC), 18);
        // The two areas are 0–480 and 800–1280, leaving out the middle, where the new-game button
        // spans 490 to 790.
        double inkLeft = png.ShareNear(0, 380, 480, 250, (0xEC, 0xE3, 0xCC), 18);
        double inkRight = png.ShareNear(800, 380, 480, 250, (0xEC, 0xE3, 0xCC), 18);
        Assert.True(paper > 0.9, $"paper share {paper:0.00} at the top");
        Assert.True(inkLeft < 0.8 && inkRight < 0.8, $"paper share {inkLeft:0.00} / {inkRight:0.00} where the mountains are");
        Assert.True(png.ShareNear(878, 90, 40, 72, (0xA8, 0x1C, 0x1C), 70) > 0.4, "no seal beside the title");
    }

    [Theory]
    [InlineData("800x600")]
    [InlineData("1280")]
    [InlineData("axb")]
    public void A_window_size_below_the_minimum_or_malformed_is_refused(string size)
    {
        var run = game.Run("--data-dir", game.DataDir, "--size", size);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--size", run.Stderr + run.Stdout);
    }

    public static TheoryData<string[], int, string> CommandLines => new()
    {
        { ["--frobnicate"], 2, "--frobnicate" },
        { ["--seed", "twelve"], 2, "twelve" },
        { ["--script"], 2, "--script" },
        { ["--script", "/nonexistent/script.txt"], 4, "cannot read" },
        { ["--help"], 0, "--screenshot" },
        { ["--ads", "sometimes"], 2, "sometimes" },
        { ["--ads"], 2, "--ads" },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void A_wrong_command_line_is_reported_without_opening_the_game(string[] args, int exitCode, string mentioned)
    {
        var run = game.Run(args);
        Assert.True(run.ExitCode == exitCode, run.ToString());
        // Help is asked for and goes to standard output; complaints go to standard error.
        Assert.Contains(mentioned, exitCode == 0 ? run.Stdout : run.Stderr);
        // A game that opens prints its "first frame" time, so the missing line shows that it
        // stopped before drawing.
        Assert.DoesNotContain("first frame", run.Stdout);
    }

    /// <summary>
    /// Columns are the script, the line it must fail at and part of the message. Lines count from
    /// 1, with comments and blank lines included: "frames 1", an empty line, then "fly" fails at 3.
    /// </summary>
    public static TheoryData<string, int, string> FailingScripts => new()
    {
        { "frames 1\nclick 没有这个按钮", 2, "no widget named '没有这个按钮'" },
        { $"# a player cannot press what the title screen does not show\nclick {TurnButton}", 2, "is not shown" },
        { "expect 开始界面_标题 三国", 1, "does not contain \"三国\"" },
        { "frames 1\n\nfly 开始界面_标题", 3, "unknown command 'fly'" },
        { "key ctrl+Q", 1, "unknown key 'Q'" },
        { "sampleshape 100 100\nclickpart 样图 无", 2, "holds no part 无" },
    };

    [Theory]
    [MemberData(nameof(FailingScripts))]
    public void A_failing_script_stops_the_game_with_its_line_and_code_4(string script, int line, string message)
    {
        string shot = game.PathOf("failed.png");
        var run = game.RunScript(script, screenshot: shot);
        Assert.True(run.ExitCode == 4, run.ToString());
        Assert.Contains($"script error at line {line}: ", run.Stderr);
        Assert.Contains(message, run.Stderr);
    }

    [Fact]
    public void A_script_that_fails_while_playing_still_leaves_its_screenshot()
    {
        string shot = game.PathOf("failed.png");
        var run = game.RunScript("click 开始界面_新游戏按钮\nclick 没有这个按钮", screenshot: shot);
        Assert.True(run.ExitCode == 4, run.ToString());
        var png = Png.Load(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_code_3()
    {
        // StartInfo applies these variables last, so this one replaces the offscreen driver it
        // sets by default.
        var run = game.Run(["--data-dir", game.DataDir], new Dictionary<string, string> { ["SDL_VIDEODRIVER"] = "no-such-driver" });
        Assert.True(run.ExitCode == 3, run.ToString());
        Assert.Contains("无法打开显示窗口", run.Stderr);
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_silent_and_notes_it_once()
    {
        string shot = game.PathOf("silent.png");
        var run = game.Run(["--data-dir", game.DataDir, "--screenshot", shot],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "no-such-driver" });
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(shot));
        string log = File.ReadAllText(Path.Combine(game.DataDir, "debug.log"));
        // The data folder is new, so the log holds this run alone, and Single fails on a repeated
        // note as well as on a missing one.
        Assert.Single(log.Split('\n'), l => l.Contains("no audio device: running silent"));
    }
    [Fact]
    public void A_shape_is_drawn_at_the_window_s_scale_and_drawn_again_when_a_click_recolours_a_part()
    {
        // The sample drawing at (100, 100), drawn at 1.5 device pixels a unit: its "∩" has a left leg
        // at x 110–150, y 160–290 of the canvas and its gap beside it at x 150–200.
        string before = game.PathOf("shape.png"), after = game.PathOf("clicked.png");
        var run = game.RunScript($"""
            sampleshape 100 100
            frames 1
            screenshot {before}
            clickpart 样图 U
            screenshot {after}
            """, null, "--size", "1920x1080");
        Assert.True(run.ExitCode == 0, run.ToString());
        (byte, byte, byte) vermilion = (190, 52, 32), seal = (166, 28, 24);
        // The two colours differ by 24 in red and in green, so a tolerance of 10 tells them apart.
        var a = Png.Load(before);
        var b = Png.Load(after);
        // The leg at 110–150 by 160–290 becomes 165–225 by 240–435 in pixels. The sampled 173–217
        // by 256–416 lies at least 8 pixels inside it, clear of the blended edges.
        Assert.True(a.ShareNear(173, 256, 44, 160, vermilion, 10) > 0.99, "the left leg is not filled");
        // The gap at 150–200 becomes 225–300, sampled from 233 to 291. The wider tolerance makes
        // this stricter, as even a rough match of the fill colour counts against it.
        Assert.Equal(0, a.ShareNear(233, 256, 58, 160, vermilion, 40));
        Assert.True(b.ShareNear(173, 256, 44, 160, seal, 10) > 0.99, "the clicked ∩ was not drawn again in its new colour");
        Assert.Equal(0, b.ShareNear(233, 256, 58, 160, seal, 40));
    }
}
