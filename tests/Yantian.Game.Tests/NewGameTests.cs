/*
 * Drives the opening screens of the game through a TestGame: character creation, gift codes, group
 * links, settings and quitting, then the first days of play. A test presses named widgets with
 * g.Host and reads the outcome from toasts, dialogs, window flags and the player's data. With
 * newGame: false the game stops at the opening screen, so g.NewGame has to run before anything
 * that needs a player; without that argument a game is already under way.
 */
namespace Yantian.Tests;

public class NewGameTests
{
    /// <summary>
    /// Each row leaves out exactly one entry, and background 0 stands for no choice. The rows
    /// therefore do not pin which refusal comes first when several entries are missing.
    /// </summary>
    [Theory]
    [InlineData("", "三", 1, "姓氏不可为空！")]
    [InlineData("张", "", 1, "名称不可为空！")]
    [InlineData("张", "三", 0, "请选择出身！")]
    public void Character_creation_refuses_and_changes_nothing(string surname, string name, int background, string toast)
    {
        using var g = new TestGame(newGame: false);
        g.Host.Press("开始界面_新游戏按钮");
        if (surname != "") g.Host.Type("角色创建_姓氏输入框", surname);
        if (name != "") g.Host.Type("角色创建_名称输入框", name);
        if (background != 0) g.Host.Choose("角色创建_身份选择框", background);
        g.Host.Press("角色创建_进入按钮");
        Assert.Equal([toast], g.Toasts);
        Assert.False(g.Player.有玩家);
        Assert.True(g.Gui.角色创建界面.Active);
        Assert.False(g.Gui.游戏主界面.Active);
    }

    [Theory]
    [InlineData(1, 3200L, "系统通知：你继承了父亲所剩下的钱财。")]
    [InlineData(2, 1000L, "系统通知：你继承了父亲所剩下的田产。")]
    [InlineData(3, 1700L, "系统通知：你继承了父亲所剩下的商队。")]
    public void Entering_starts_a_game_with_the_background_bonus(int background, long copper, string notice)
    {
        using var g = new TestGame(newGame: false);
        g.NewGame("张", "三", background);
        Assert.Equal("张三", g.Player.获取玩家姓名());
        Assert.Equal(copper, g.Player.获取玩家铜钱());
        // The whole log is compared, so one extra notice at the start of a game fails this, even
        // if the inheritance line is right.
        Assert.Equal(GameUIManager.主界面日志默认内容 + "\r\n" + notice, g.LogText);
        Assert.Equal("1567-2-1", g.Date);
        Assert.Equal(20, RewardManager.Instance.推送次数);
        Assert.True(g.Gui.游戏主界面.Active);
        Assert.False(g.Gui.开始界面.Active);
        Assert.True(g.Gui.新手教程界面.Active);
        Assert.True(g.Slots.存档界面.Active);
        Assert.StartsWith("游戏tips:", g.Host.Text("游戏界面_tips显示"));
    }

    [Fact]
    public void The_background_description_follows_the_choice()
    {
        using var g = new TestGame(newGame: false);
        g.Host.Press("开始界面_新游戏按钮");
        Assert.Equal("出身介绍\r\n请选择出身", g.Host.Text("角色创建_身份介绍显示"));
        g.Host.Choose("角色创建_身份选择框", 2);
        // Choices count from 1 and the description array from 0, so choice 2 shows entry 1. The
        // raw Text is read here because the colour tag is part of what is checked.
        Assert.Equal("出身介绍\r\n<color=black>" + GameUIManager.出身介绍[1] + "</color>", g.Gui.角色创建_身份介绍显示.Text);
    }

    [Fact]
    public void A_new_game_discards_the_unsaved_one()
    {
        using var g = new TestGame();
        // This permission and the turn below move the old game away from its starting values.
        // Without them the last assertion would pass even if nothing were reset.
        g.Player.设置玩家旬进程权限(true);
        g.Host.Press("游戏界面_完成回合按钮");
        g.Host.Press("游戏界面_返回主界面按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.True(g.Gui.开始界面.Active);
        Assert.Equal(1, g.Ads!.插屏次数);
        g.NewGame("王", "五", 1);
        Assert.Equal(("王五", "1567-2-1", false), (g.Player.获取玩家姓名(), g.Date, g.Player.获取玩家旬进程权限()));
    }

    [Fact]
    public void Gift_codes_are_redeemed_once_per_game_and_compared_exactly()
    {
        using var g = new TestGame();
        var left = new List<string>();
        var answers = new List<string>();
        void Redeem(string code)
        {
            // A refused code stays in the field, so it has to be cleared before the next one is
            // typed.
            g.Gui.游戏礼包_激活码输入框.Text = "";
            if (code != "") g.Host.Type("游戏礼包_激活码输入框", code);
            g.Host.Press("游戏礼包_确定按钮");
            left.Add(g.Host.Text("游戏礼包_激活码输入框"));
            answers.Add(g.Toasts[^1]);   // the newest toast is the answer
        }
        g.Host.Press("游戏界面_礼包按钮");
        long start = g.Player.获取玩家铜钱();
        Redeem("yantianji");
        Redeem("yantianji");
        Redeem("YANTIANJI");
        Redeem("Mingchaoa");
        Redeem("");
        Redeem("mingchaoa");
        Assert.Equal(["激活成功，铜钱+888！", "礼包码1已经激活过了！", "礼包码错误！", "礼包码错误！", "请输入礼包码！", "激活成功，铜钱+1288！"], answers);
        // The second "礼包码错误！" came while the first still showed: one strip; three show at most.
        Assert.Equal(["礼包码错误！", "请输入礼包码！", "激活成功，铜钱+1288！"], g.Toasts);
        // Five of the expected copper figures would be wrong if a repeat paid: 888 and 1288 are
        // each counted once, 2176 in all.
        Assert.Equal(start + 888 + 1288, g.Player.获取玩家铜钱());
        // A code that gave its gift leaves the field empty; a refused one stays there to be corrected.
        Assert.Equal(["", "yantianji", "YANTIANJI", "Mingchaoa", "", ""], left);
    }

    [Fact]
    public void The_gift_code_panel_opens_by_itself_on_the_fifth_day_of_a_new_game()
    {
        using var g = new TestGame();
        // Four presses take the date from 2-1 to 2-5, and the panel is still closed. It is the
        // press made on day 5, arriving at 2-6, that opens it.
        for (int day = 2; day <= 5; day++) g.Host.Press("游戏界面_完成回合按钮");
        Assert.False(g.Gui.游戏礼包界面.Active);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-6", g.Date);
        Assert.True(g.Gui.游戏礼包界面.Active);
        g.Host.Press("游戏礼包界面_关闭按钮");
        // The same day and month a year later must not open the panel, so the rule depends on the
        // year as well.
        g.SetDate(1568, 2, 5);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.False(g.Gui.游戏礼包界面.Active);
    }

    [Fact]
    public void A_window_opened_last_is_drawn_above_the_others()
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_家族按钮");           // a window made after the save panel
        g.Gui.控制存档界面显示();                    // what an automatic save with no slot does
        g.Host.Press("写档_存档2按钮");              // reachable: the save panel is on top
        Assert.True(g.Slots.存档文件是否存在(2));
        Assert.True(JiazuManager.Instance.家族界面.Active);
    }

    [Fact]
    public void Gift_codes_need_a_game_and_a_well_formed_configuration()
    {
        using var g = new TestGame(newGame: false, config: new GameConfig { GiftCode1 = "abc", GiftCode2 = "yantianji" });
        g.Host.Press("开始界面_礼包码按钮");
        g.Host.Type("游戏礼包_激活码输入框", "abc");
        g.Host.Press("游戏礼包_确定按钮");
        Assert.Equal(["请先开始或继续一局游戏！"], g.Toasts);
        g.Host.Press("游戏礼包界面_关闭按钮");
        g.NewGame("张", "三", 1);
        // Starting a game leaves the save panel and the tutorial open, and both are closed before
        // the game's own buttons are used.
        g.Host.Press("存档界面_关闭按钮");
        g.Host.Press("新手教程界面_关闭按钮");
        g.Host.Press("游戏界面_礼包按钮");
        // Nothing is typed again: the refused "abc" is still in the field, otherwise the answer
        // would be the request to enter a code.
        g.Host.Press("游戏礼包_确定按钮");  // "abc" is not nine letters: never a valid code
        Assert.Equal("礼包码错误！", g.Toasts[^1]);
    }

    [Fact]
    public void Group_links_open_only_configured_web_addresses()
    {
        using var g = new TestGame(newGame: false);
        g.Host.Press("开始界面_玩家群按钮");
        // Pressed with no group chosen, which gives the first toast and opens nothing.
        g.Host.Press("查看群号_加入按钮");
        foreach (int n in new[] { 1, 2, 3, 4 })
        {
            g.Host.Choose("加群群组选择框", n);
            g.Host.Press("查看群号_加入按钮");
        }
        Assert.Equal(["https://example.org/g1", "http://example.org/g4"], g.Platform.OpenedLinks);
        Assert.Equal(["请选择欲加入的官方群！", "该群暂未开放，请选择其他群！"], g.Toasts); // groups 2 and 3: one toast, started over
    }

    [Fact]
    public void Quitting_asks_first()
    {
        using var g = new TestGame(newGame: false);
        g.Host.Press("开始界面_退出游戏按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).取消按钮);
        Assert.False(g.Platform.QuitRequested);
        g.Host.Press("开始界面_退出游戏按钮");
        // Index 0 is the second question, because the cancelled one has left the list.
        Assert.Equal("您确定要退出游戏吗？", g.Dialogs[0].消息.Text);
        g.Ui.Click(g.Dialogs[0].确定按钮);
        Assert.True(g.Platform.QuitRequested);
    }

    [Fact]
    public void Volumes_follow_the_sliders_and_clicks_make_a_sound()
    {
        using var g = new TestGame(newGame: false);
        var music = (SilentPlayer)g.Platform.Music;
        var effects = (SilentPlayer)g.Platform.Effects;
        Assert.Equal(1, music.Plays);
        g.Host.Press("开始界面_设置按钮");
        var r = g.Host.Driver.Rect("音乐音量进度条");   // where it is drawn, the window laid out
        // Pressing a quarter of the way along the drawn bar must give a volume of 0.25, compared
        // to two decimals because the position is worked out from the layout.
        g.Ui.PointerDown(r.X + r.W * 0.25f, r.CenterY);
        g.Ui.PointerUp(r.X + r.W * 0.25f, r.CenterY);
        Assert.Equal(0.25f, music.Volume, 2);
        Assert.Equal(ShezhiManager.Instance.音效音量进度条.Value, effects.Volume);
        // One button press and one slider press came before this, yet only one sound is expected.
        Assert.Equal(1, effects.Plays);
    }

    [Fact]
    public void Version_lines_name_the_product_and_version()
    {
        using var g = new TestGame(newGame: false);
        Assert.Equal("版本号:0.1.0(测试版)", g.Host.Text("开始界面版本号信息显示"));
        Assert.Equal("《砚田纪事2》版本号:<color=black>0.1.0</color>(测试版)", g.Gui.游戏界面版本号信息显示.Text);
    }
}
