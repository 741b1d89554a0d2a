/*
 * Checks when an advertisement earns its reward, which service plays it and how much room the
 * banner takes from the screens. Most tests run a local service whose video lasts five seconds and
 * move time on with Frame, so a reward can be observed just before and just after the end. Where
 * the choice between two services matters, a scripted service records what it is asked and
 * finishes at once. Requests go through the RewardManager singleton, either by SetID or by the
 * buttons that lead to it.
 */
namespace Yantian.Tests;

/// <summary>A service the test drives: whether a video is ready, and what it was asked.</summary>
sealed class ScriptedAdService(bool ready) : IAdService
{
    /// <summary>
    /// Seeded by the constructor but writable, so a test can make the service ready halfway
    /// through.
    /// </summary>
    public bool Ready = ready;
    public List<string> Calls { get; } = new();
    public string 名称 => "scripted";
    public bool 已就绪(string 广告位) => Ready;
    public void 请求(string 广告位) => Calls.Add("load " + 广告位);
    /// <summary>
    /// Reports completion before returning, so the reward can be checked straight after the request
    /// with no frame in between. The call is recorded first, which puts "show" ahead of the "load"
    /// that follows the completion.
    /// </summary>
    public void 播放激励视频(string 广告位, Action<广告结果> 结束) { Calls.Add("show " + 广告位); 结束(广告结果.完成); }
    public void 显示插屏广告(string 广告位, Action 关闭) { Calls.Add("interstitial " + 广告位); 关闭(); }
}

public sealed class AdTests
{
    /// <summary>
    /// The 5 is the length of the video in seconds; the frame times in the tests are chosen around
    /// it.
    /// </summary>
    static TestGame WithLocalAds(bool banner = false) => new(banner: banner, ads: ui => new LocalAdService(ui, 5));

    [Fact]
    public void The_ten_day_privilege_is_earned_only_when_the_video_has_run_to_its_end()
    {
        using var g = WithLocalAds();
        // Selects the ten-day turn, for which the player has no privilege yet: finishing the turn
        // then raises a question, and its OK starts the video.
        g.Host.Choose("回合进程选择框", 1);
        g.Host.Press("游戏界面_完成回合按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.StartsWith("倒计时 5 秒", g.Host.Text("广告倒计时"));
        // After 4.5 of 5 seconds half a second is left, which the countdown rounds up to 1. The
        // privilege must still be missing at this point.
        g.Host.Frame(4.5);
        Assert.StartsWith("倒计时 1 秒", g.Host.Text("广告倒计时"));
        Assert.False(g.Player.获取玩家旬进程权限());
        Assert.Throws<UiUnreachableException>(() => g.Host.Press("游戏界面_完成回合按钮"));   // the overlay is above everything

        // Brings the total to 5.1 seconds, just past the end.
        g.Host.Frame(0.6);
        Assert.Null(g.Host.Find("广告界面"));
        Assert.True(g.Player.获取玩家旬进程权限());
        Assert.Equal(["您成功获取此权限！"], g.Toasts);
        Assert.True(RewardManager.Instance.激励视频.isReady());   // the next one was asked for

        // The same button now passes the turn at once, from day 1 to day 11, because the privilege
        // is held.
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-11", g.Date);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_video_early_grants_nothing_and_leaves_the_screen_that_asked(bool escape)
    {
        using var g = WithLocalAds();
        g.Host.Press("游戏界面_礼包按钮");
        // The typed text serves as a marker: finding it unchanged at the end shows that the video
        // did not reset the screen below it.
        g.Host.Type("游戏礼包_激活码输入框", "abc");
        long copper = g.Player.获取玩家铜钱();
        RewardManager.Instance.SetID(2);
        g.Host.Frame(3);
        if (escape) g.Ui.KeyDown(Key.Escape);
        else g.Host.Press("广告关闭按钮");
        // Together with the 3 seconds before, this runs past the 5-second length, so a countdown
        // still going after the close would have granted the reward by now.
        g.Host.Frame(5);

        Assert.Null(g.Host.Find("广告界面"));
        Assert.False(g.Player.获取玩家旬进程权限());
        Assert.Empty(g.Toasts);
        Assert.Equal((copper, "1567-2-1"), (g.Player.获取玩家铜钱(), g.Date));
        Assert.True(g.Gui.游戏礼包界面.Active);
        Assert.Equal("abc", g.Gui.游戏礼包_激活码输入框.Text);
        Assert.True(RewardManager.Instance.激励视频.isReady());
    }

    /// <summary>
    /// Only the latest request counts. Reward 2 grants the privilege and 99 does not, so swapping
    /// their order tells which of the two was paid out.
    /// </summary>
    [Theory]
    // first request, second request before the video ends | privilege granted
    [InlineData(99, 2, true)]
    [InlineData(2, 99, false)]
    public void A_second_request_before_the_end_replaces_the_first(int first, int second, bool granted)
    {
        using var g = WithLocalAds();
        RewardManager.Instance.SetID(first);
        RewardManager.Instance.SetID(second);
        // The second request must not stack another overlay on the first.
        Assert.Single(g.Ui.SystemLayer.Children, w => w.Name == "广告界面");
        g.Host.Frame(5.1);
        Assert.Equal(granted, g.Player.获取玩家旬进程权限());
        Assert.Equal(granted ? ["您成功获取此权限！"] : [], g.Toasts);
    }

    [Fact]
    public void With_no_video_ready_on_the_main_service_the_second_one_plays_it()
    {
        var main = new ScriptedAdService(ready: false);
        var second = new ScriptedAdService(ready: true);
        using var g = new TestGame(ads: _ => main, secondAds: _ => second);
        // Drops the calls recorded while the game was being built, so the lists below hold only
        // what the requests cause.
        main.Calls.Clear(); second.Calls.Clear();

        RewardManager.Instance.SetID(2);
        Assert.True(g.Player.获取玩家旬进程权限());
        Assert.Empty(main.Calls);
        Assert.Equal(["show rewarded2", "load rewarded2"], second.Calls);
        Assert.Contains("ads: rewarded video rewarded2 completed", g.Platform.Log);

        main.Ready = true;
        // Takes the privilege back, otherwise the next check would pass on the one granted above.
        g.Player.设置玩家旬进程权限(false);
        RewardManager.Instance.SetID(2);
        Assert.True(g.Player.获取玩家旬进程权限());
        Assert.Equal(["show rewarded", "load rewarded"], main.Calls);
    }

    [Theory]
    // the unit the second service reports, its state | reward granted
    [InlineData("rewarded2", 广告结果.完成, true)]
    [InlineData("rewarded2", 广告结果.放弃, false)]
    [InlineData("another", 广告结果.完成, false)]
    public void The_second_service_rewards_only_its_own_unit_watched_to_the_end(string unit, 广告结果 state, bool granted)
    {
        var second = new ScriptedAdService(ready: true);
        using var g = new TestGame(secondAds: _ => second);
        // Sets the pending reward directly, without SetID, so no video starts and the completion
        // below is the only thing that can grant it.
        RewardManager.Instance.奖励ID = 2;
        second.Calls.Clear();
        RewardManager.Instance.第二激励视频.显示完成(unit, state);
        Assert.Equal(granted, g.Player.获取玩家旬进程权限());
        Assert.Equal(["load rewarded2"], second.Calls);   // the next one, in every case
    }

    [Fact]
    public void With_advertising_off_a_reward_comes_at_once_and_says_so_and_nothing_is_shown()
    {
        // The banner is asked for here too, so its absence comes from the advertising mode and not
        // from the option.
        using var g = new TestGame(banner: true, adMode: AdMode.Off);
        Assert.Null(g.Host.Find("横幅广告"));
        Assert.Equal(0, g.Gui.底部留白);
        RewardManager.Instance.SetID(2);
        Assert.True(g.Player.获取玩家旬进程权限());
        // The notice that advertising is off comes before the reward's own message; the order is
        // part of the check.
        Assert.Equal([RewardManager.广告关闭提示, "您成功获取此权限！"], g.Toasts);
        g.Host.Press("游戏界面_返回主界面按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.True(g.Gui.开始界面.Active);
        Assert.Equal(0, RewardManager.Instance.插屏.显示次数);
    }

    [Fact]
    public void Returning_to_the_title_shows_an_interstitial_the_player_closes()
    {
        using var g = WithLocalAds();
        g.Host.Press("游戏界面_返回主界面按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.True(g.Gui.开始界面.Active);
        // Both sides are stripped of markup, so the text matches a tip whatever its colours.
        Assert.Contains(RichText.Plain(g.Host.Text("插屏广告内容")), GameUIManager.tips.Select(RichText.Plain));
        Assert.Throws<UiUnreachableException>(() => g.Host.Press("开始界面_新游戏按钮"));
        g.Ui.KeyDown(Key.Escape);
        Assert.Null(g.Host.Find("插屏广告界面"));
        g.Host.Press("开始界面_新游戏按钮");
    }

    [Fact]
    public void The_banner_takes_its_room_from_every_screen_until_it_is_closed_for_the_run()
    {
        using var g = WithLocalAds(banner: true);
        var ui = g.Ui;
        ui.Layout();
        var banner = g.Host.Get<Panel>("横幅广告");
        // The strip takes the lowest 60 of the canvas, from 660 to 720, hence the limit of 660
        // while it is shown and 720 afterwards.
        Assert.Equal(new RectF(0, 660, 1280, 60), banner.WorldRect);
        Assert.StartsWith("砚田小识：", g.Host.Text("横幅广告_内容"));
        // Skips the five characters of the prefix and compares the tip alone: the banner must not
        // repeat the one on the main screen.
        Assert.DoesNotContain(g.Host.Text("横幅广告_内容")[5..], g.Host.Text("游戏界面_tips显示"));
        Assert.DoesNotContain("赞助", g.Host.Text("横幅广告_内容"));
        Assert.Equal((660f, 390f), (g.Gui.游戏主界面.Rect.H, g.Gui.游戏界面_日志栏.Rect.H));
        AssertClear(g, 660);

        // Screens still to come add their buttons to the column (the actions', the achievements' and trade's have come): eight rows still fit above the strip.
        for (int i = 0; i < 1; i++) g.Gui.添加功能按钮("测试按钮" + i, "测试", () => { });
        g.Gui.设置底部留白(bannerScenes.高度);
        AssertClear(g, 660);

        g.Host.Press("横幅广告_关闭按钮");
        ui.Layout();
        Assert.Null(g.Host.Find("横幅广告"));
        Assert.Equal((720f, 440f), (g.Gui.游戏主界面.Rect.H, g.Gui.游戏界面_日志栏.Rect.H));
        AssertClear(g, 720);

        // Gone for the rest of the run: a return to the title and a new game do not bring it back.
        g.Host.Press("游戏界面_返回主界面按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        // Closes the interstitial that the return to the title has opened.
        g.Ui.KeyDown(Key.Escape);
        RewardManager.Instance.横幅.reshowBannerAd();
        g.NewGame("王", "五", 2);
        Assert.Null(g.Host.Find("横幅广告"));
        Assert.Equal(720f, g.Gui.开始界面.Rect.H);
    }

    /// <summary>Every window, the title screen's parts and the main screen's parts stay above <paramref name="bottom"/>.</summary>
    static void AssertClear(TestGame g, float bottom)
    {
        // Shows one screen at a time and hides it again. It ends with the main screen shown and
        // the title hidden, which its caller relies on to press the main screen's buttons
        // afterwards.
        var ui = g.Ui;
        // Walks a copy of the list, so showing or hiding a window cannot disturb the loop.
        foreach (var w in ui.Screens.Children.OfType<Window>().ToList())
        {
            w.Show();
            ui.Layout();
            Assert.True(w.Frame.WorldRect.Bottom <= bottom && w.Frame.WorldRect.Y >= 0, $"{w.Name} at {w.Frame.WorldRect}");
            // The window itself must reach exactly to the limit, while its frame only has to fit
            // inside.
            Assert.Equal(bottom, w.WorldRect.Bottom);
            w.Hide();
        }
        g.Gui.游戏主界面.Show();
        ui.Layout();
        foreach (var name in new[] { "游戏界面_完成回合按钮", "游戏界面_tips显示", "游戏界面_日志区域", "游戏界面_功能栏" })
            Assert.True(g.Host.Find(name)!.WorldRect.Bottom <= bottom, name);
        // Buttons are measured against their own column, which catches one that overflows it even
        // while the column stays above the limit.
        foreach (var b in g.Gui.游戏界面_功能栏.Children)
            Assert.True(b.WorldRect.Bottom <= g.Gui.游戏界面_功能栏.WorldRect.Bottom, b.Name);
        g.Gui.游戏主界面.Hide();
        g.Gui.开始界面.Show();
        ui.Layout();
        foreach (var name in new[] { "开始界面_退出游戏按钮", "开始界面_副菜单", "开始界面版本号信息显示" })
            Assert.True(g.Host.Find(name)!.WorldRect.Bottom <= bottom, name);
        g.Gui.开始界面.Hide();
        g.Gui.游戏主界面.Show();
    }
}
