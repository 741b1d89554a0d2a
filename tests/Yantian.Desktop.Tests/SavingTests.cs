using Yantian.Save;

namespace Yantian.Desktop.Tests;

/// <summary>Saves written by the real program: the whole round trip a player makes, and what a crash leaves behind.</summary>
public sealed class SavingTests : IDisposable
{
    const string TurnButton = "游戏界面_完成回合按钮";
    const string DateLine = "游戏界面_日期显示";

    /// <summary>A new character; entering the game opens the slot choice on top, and slot 1 is taken.</summary>
    internal const string NewGameInSlot1 = """
        click 开始界面_新游戏按钮
        type 角色创建_姓氏输入框 张
        type 角色创建_名称输入框 三
        choose 角色创建_身份选择框 1
        click 角色创建_进入按钮
        click 写档_存档1按钮
        click 新手教程界面_关闭按钮
        """;

    readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    string SlotFile => Path.Combine(game.DataDir, "Config", "save_1");
    string BackupFile => SlotFile + ".bak";

    [Fact]
    public void A_game_saved_on_the_main_screen_loads_again_from_the_title_screen()
    {
        string shot = game.PathOf("loaded.png");
        var run = game.RunScript($"""
            {NewGameInSlot1}
            click {TurnButton}
            click {TurnButton}
            click {TurnButton}
            click 游戏界面_存档按钮
            click 写档_存档1按钮
            expect 提示内容 第一档已有存档：
            click 提示确定按钮
            click 游戏界面_返回主界面按钮
            click 提示确定按钮
            click 插屏广告关闭按钮
            click 开始界面_继续游戏按钮
            expect 读档_存档1 已有存档
            expect 读档_存档1_姓名 张三
            expect 读档_存档1_日期 隆庆1年 1567年2月4日
            click 读档_存档1按钮
            text {DateLine}
            rect {TurnButton}
            """, screenshot: shot, "--stats");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Matches(@"1567年2月4日$", Assert.Single(run.TextsOf(DateLine)));
        // The first save (day 1) was kept as the backup when day 4 was written over it.
        Assert.Equal((1567, 2, 4), DateOf(SlotFiles.TryRead(SlotFile)));
        Assert.Equal((1567, 2, 1), DateOf(SlotFiles.TryRead(BackupFile)));

        // The loaded game is on screen, not the title screen: the seal-red turn button shows where it belongs.
        var (x, y, w, h) = run.RectOf(TurnButton);
        double red = Png.Load(shot).ShareNear(x, y, w, h, (166, 28, 24), 30);
        Assert.True(red > 0.5, $"only {red:P0} of the turn button's rectangle is seal red");

        // Clicks were sounded through the (null) audio device without a failure; --stats adds the memory figure.
        string log = File.ReadAllText(Path.Combine(game.DataDir, "debug.log"));
        Assert.Contains("audio on", log);
        Assert.DoesNotContain("audio failed", log);
        var stats = Assert.Single(run.Stdout.Split('\n'), l => l.StartsWith("stats:", StringComparison.Ordinal));
        var m = System.Text.RegularExpressions.Regex.Match(stats, @"average draw (\d+\.\d+) ms, peak memory (\d+\.\d) MB.*, CPU (\d+\.\d+) ms a frame on all threads$");
        Assert.True(m.Success, stats);
        double Figure(int k) => double.Parse(m.Groups[k].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(Figure(2), 20, 4096);
        // The CPU of every thread holds the main thread's drawing and the driver's rasterising besides.
        Assert.True(Figure(3) > Figure(1), stats);
    }

    /// <summary>How many turns into an every-turn automatic-saving run each kill comes, and a few milliseconds more so it lands anywhere in a frame.</summary>
    public static TheoryData<int, int> KillMoments => new() { { 1, 0 }, { 25, 7 }, { 70, 3 }, { 130, 11 }, { 200, 5 } };

    [Theory]
    [MemberData(nameof(KillMoments))]
    public void A_game_killed_while_saving_every_turn_leaves_readable_saves(int turns, int extraMs)
    {
        var script = new System.Text.StringBuilder(NewGameInSlot1).AppendLine()
            .AppendLine("choose 自动存档选择框 1");
        for (int i = 1; i <= 300; i++)
        {
            script.AppendLine($"click {TurnButton}");
            // The gift-code panel opens by itself on the sixth day of February 1567.
            if (i == 5) script.AppendLine("click 游戏礼包界面_关闭按钮");
            // The growth gift pack comes on 15 February and 15 August: it is declined.
            if (i is 14 or 195) script.AppendLine("click 随机事件_按钮3");
        }
        using var running = game.Start(game.ScriptArgs(script.ToString()));

        bool Turn(string line) => line == $"script: click {TurnButton}";
        bool reached = running.WaitForLines(Turn, turns, TimeSpan.FromSeconds(30));
        Thread.Sleep(extraMs);
        Assert.True(reached && !running.Exited, $"the game stopped before turn {turns}\n{running.Output}\n{running.Errors}");
        running.Kill();

        var slot = SlotFiles.TryRead(SlotFile);
        Assert.True(slot != null, "save_1 does not read after the kill");
        if (File.Exists(BackupFile))
        {
            var backup = SlotFiles.TryRead(BackupFile);
            Assert.True(backup != null, "save_1.bak exists but does not read after the kill");
            Assert.True(DateOf(backup).CompareTo(DateOf(slot)) <= 0, "the backup is newer than the save");
        }
        // The turns before the last one printed had finished, each saved as it ended.
        if (turns >= 3) Assert.True(DateOf(slot).CompareTo((1567, 2, 1)) > 0, $"save_1 still holds the first day: {DateOf(slot)}");
    }

    [Fact]
    public void A_second_program_on_the_same_data_folder_tells_the_player_and_saves_nothing()
    {
        using var first = game.Start(game.ScriptArgs(NewGameInSlot1 + "\nwait 60\nquit"));
        Assert.True(first.WaitForLines(l => l == "script: click 新手教程界面_关闭按钮", 1, GameProcess.Timeout), first.Output + first.Errors);
        var before = File.ReadAllBytes(SlotFile);

        var second = game.RunScript($"""
            text 提示内容
            click 提示确定按钮
            {NewGameInSlot1}
            """);
        Assert.True(second.ExitCode == 0, second.ToString());
        Assert.StartsWith("另一个游戏窗口正在使用同一存档文件夹。\n为免两局互相覆盖存档，本局不能存档。", Assert.Single(second.TextsOf("提示内容")));
        Assert.Equal(before, File.ReadAllBytes(SlotFile));
        first.Kill();
    }

    static (int, int, int) DateOf(SaveManager? save)
    {
        Assert.NotNull(save);
        return (save.日期年, save.日期月, save.日期日);
    }
}
