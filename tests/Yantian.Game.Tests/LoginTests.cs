/*
 * Follows the login from the title screen through the compliance check, once with a scripted
 * account service and once with the local one that keeps its account in a file. With login on, the
 * game initialises the service, asks for the current account, starts the check if there is one and
 * otherwise shows the login box. A test plays the service's part by completing PendingLogin and
 * then calling Report with a code. After each step it compares the recorded calls, the toasts and
 * the three flags from Screen.
 */
namespace Yantian.Tests;

/// <summary>An account service the test answers: the current account, a pending login, the compliance callback.</summary>
sealed class ScriptedAccounts : IAccountService
{
    /// <summary>
    /// Null means nobody is logged in. The game reads this again after a login, so a test sets it
    /// before it completes PendingLogin; logging out clears it.
    /// </summary>
    public 账号? Current;
    /// <summary>
    /// Makes reading the account fail through the returned task, not by throwing at the call.
    /// </summary>
    public bool FailGet;
    /// <summary>
    /// Calls in the order they came. Reading the account and registering the callback are not
    /// recorded, so an empty list does not rule those out.
    /// </summary>
    public List<string> Calls { get; } = new();
    /// <summary>
    /// Null until 登录 is called, and replaced by each further login.
    /// </summary>
    public TaskCompletionSource<账号?>? PendingLogin;
    Action<int, string>? callback;

    public string 名称 => "测试渠道";
    /// <summary>
    /// Records the lengths of the id and the token instead of their text, then the two options, as
    /// in init 18 40 False True.
    /// </summary>
    public void 初始化(string clientId, string clientToken, 合规选项 选项) => Calls.Add($"init {clientId.Length} {clientToken.Length} {选项.显示切换账号按钮} {选项.使用年龄段}");
    public void 注册合规回调(Action<int, string> 回调) => callback = 回调;
    public Task<账号?> 获取当前账号() => FailGet ? Task.FromException<账号?>(new IOException("no store")) : Task.FromResult(Current);
    /// <summary>
    /// The source is made without asynchronous continuations, so the waiting code can run inside
    /// SetResult and a test can assert on the very next line.
    /// </summary>
    public Task<账号?> 登录(string[] 权限) { Calls.Add("login " + string.Join(",", 权限)); PendingLogin = new(); return PendingLogin.Task; }
    public void 登出() { Calls.Add("logout"); Current = null; }
    public void 开始合规检查(string userIdentifier) => Calls.Add("check " + userIdentifier);
    /// <summary>
    /// Works only after the game has registered its callback; before that there is nothing to call.
    /// </summary>
    public void Report(int code) => callback!(code, "");
}

public sealed class LoginTests
{
    static readonly GameConfig LoginOn = new() { LoginEnabled = true };

    /// <summary>
    /// Stays on the title screen, where the login happens. A null service makes the game use its
    /// local one.
    /// </summary>
    static TestGame Start(IAccountService accounts, string? folder = null) =>
        new(newGame: false, config: LoginOn, accounts: accounts, dataFolder: folder);

    /// <summary>
    /// The box is asked together with its parents, because it can be active itself inside a hidden
    /// panel; the other two answer for themselves.
    /// </summary>
    static (bool Background, bool Panel, bool LoggedOutBox) Screen(TestGame g)
    {
        var m = TapTapLoginManager.Instance;
        return (m.防沉迷保护背景.Active, m.登录界面.Active, m.登录界面_未登录框.ActiveInHierarchy);
    }

    [Fact]
    public void With_login_off_there_is_no_button_and_no_protection()
    {
        var accounts = new ScriptedAccounts();
        using var g = new TestGame(newGame: false, accounts: accounts);
        Assert.False(g.Gui.开始界面_登录按钮显示.Active);
        Assert.Equal((false, false, false), Screen(g));
        // With login off the service is not even initialised.
        Assert.Empty(accounts.Calls);
        g.Host.Press("开始界面_新游戏按钮");
    }

    [Fact]
    public void Without_an_account_the_login_box_guards_the_title_and_Esc_does_not_lift_it()
    {
        var accounts = new ScriptedAccounts();
        using var g = Start(accounts);
        // Initialised once, and no check, since there is no account to check yet.
        Assert.Equal(["init 18 40 False True"], accounts.Calls);
        Assert.Equal((true, true, true), Screen(g));
        Assert.Throws<UiUnreachableException>(() => g.Host.Press("开始界面_新游戏按钮"));
        g.Ui.KeyDown(Key.Escape);
        g.Ui.KeyDown(Key.Escape);
        Assert.Equal((true, true, true), Screen(g));
        g.Host.Press("登录界面_退出按钮");   // leaving is still possible
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        // The request is only noted by the test platform, so the same game can go on to log in
        // below.
        Assert.True(g.Platform.QuitRequested);

        g.Host.Press("登录界面_登录按钮");
        Assert.Equal("login public_profile", accounts.Calls[^1]);
        accounts.Current = new 账号("阿明", "u-1");
        accounts.PendingLogin!.SetResult(accounts.Current);
        // The check is started with the account's identifier, not its name.
        Assert.Equal("check u-1", accounts.Calls[^1]);

        accounts.Report(合规码.通过);
        // The protection is lifted by the passed check; the login alone does not do it.
        Assert.Equal((false, false, false), Screen(g));
        Assert.True(TapTapLoginManager.Instance.hasCheckedCompliance);
        Assert.Equal(["登录完成！"], g.Toasts);
        g.Host.Press("开始界面_新游戏按钮");
    }

    [Fact]
    public void A_cancelled_login_asks_again()
    {
        var accounts = new ScriptedAccounts();
        using var g = Start(accounts);
        g.Host.Press("登录界面_登录按钮");
        // A null account is how the service reports a login the player gave up.
        accounts.PendingLogin!.SetResult(null);
        Assert.Equal((true, true, true), Screen(g));
        Assert.Equal(["请重新登录！"], g.Toasts);
        Assert.DoesNotContain(accounts.Calls, c => c.StartsWith("check"));
    }

    [Fact]
    public void A_remembered_account_goes_straight_to_the_check()
    {
        var accounts = new ScriptedAccounts { Current = new 账号("阿明", "u-7") };
        using var g = Start(accounts);
        Assert.Equal("check u-7", accounts.Calls[^1]);
        // The background stays up to block the title while the check is pending, but there is
        // nothing to log in to, so the panel is hidden.
        Assert.Equal((true, false, false), Screen(g));
    }

    [Fact]
    public void An_account_store_that_cannot_be_read_is_logged_and_the_login_box_shown()
    {
        var accounts = new ScriptedAccounts { FailGet = true };
        using var g = Start(accounts);
        // The failed read ends in the log and counts as having no account, so the player can still
        // log in.
        Assert.Contains("本地无有效用户信息", g.Platform.Log);
        Assert.Equal((true, true, true), Screen(g));
    }

    [Fact]
    public void An_account_that_cannot_be_read_after_login_logs_out_to_the_login_box()
    {
        var accounts = new ScriptedAccounts();
        using var g = Start(accounts);
        g.Host.Press("登录界面_登录按钮");
        // Switched on only now: the start has read the account without trouble, and the read that
        // follows the login is the one that fails.
        accounts.FailGet = true;
        accounts.PendingLogin!.SetResult(new 账号("阿明", "u-1"));
        Assert.Contains("获取用户信息出现异常：no store", g.Platform.Log);
        // Without a readable account there is no identifier to check, so the login is undone
        // instead of being left half finished.
        Assert.Equal("logout", accounts.Calls[^1]);
        Assert.DoesNotContain(accounts.Calls, c => c.StartsWith("check"));
        Assert.Equal((true, true, true), Screen(g));
    }

    [Theory]
    // code | logged out, toast ("" none) | background, panel, logged-out box afterwards
    [InlineData(500, false, "登录完成！", false, false, false)]
    [InlineData(1000, true, "请重新登录！", true, true, true)]
    [InlineData(1200, true, "请重新登录！", true, true, true)]
    [InlineData(1001, true, "您关闭了界面，请重新登录！", true, true, true)]
    [InlineData(9002, true, "您关闭了界面，请重新登录！", true, true, true)]
    [InlineData(1100, true, "您是未成年人，无法进入游戏！", true, true, true)]
    [InlineData(1050, false, "", true, false, false)]
    public void Each_compliance_code_has_its_reaction(int code, bool loggedOut, string toast, bool background, bool panel, bool box)
    {
        // With a remembered account the check is already running, so the code can be reported
        // straight away.
        var accounts = new ScriptedAccounts { Current = new 账号("阿明", "u-7") };
        using var g = Start(accounts);
        accounts.Report(code);
        Assert.Equal(loggedOut, accounts.Calls.Contains("logout"));
        Assert.Equal(toast.Length == 0 ? [] : [toast], g.Toasts);
        Assert.Equal((background, panel, box), Screen(g));
        Assert.Equal(code == 500, TapTapLoginManager.Instance.hasCheckedCompliance);
        // 1050 has no reaction of its own: it is logged, and the background stays up as it was
        // while the check was pending.
        Assert.Equal(code == 1050, g.Platform.Log.Contains("其他可选回调"));
    }

    [Fact]
    public void The_account_panel_names_the_account_and_its_channel_and_logs_out()
    {
        // The name contains a tag, which has to appear as typed instead of being read as markup.
        var accounts = new ScriptedAccounts { Current = new 账号("<b>阿明", "u-7") };
        using var g = Start(accounts);
        accounts.Report(合规码.通过);
        g.Host.Press("开始界面_登录按钮");
        // Line ends are made alike so that the comparison does not depend on them.
        Assert.Equal("用户名称：<b>阿明\n用户渠道：测试渠道", g.Host.Text("登录界面_用户信息显示").Replace("\r\n", "\n"));
        g.Host.Press("登录界面_关闭按钮");
        // With the check passed, closing the panel leaves no protection behind.
        Assert.Equal((false, false, false), Screen(g));

        g.Host.Press("开始界面_登录按钮");
        g.Host.Press("登录界面_登出按钮");
        Assert.Contains("logout", accounts.Calls);
        Assert.Equal((true, true, true), Screen(g));
        // Only the newest toast is compared, as the one from the login can still be showing.
        Assert.Equal("登出完成！", g.Toasts[^1]);
        Assert.False(g.Host.Find("登录界面_关闭按钮")!.Active);   // protected again: the panel does not close
    }

    [Fact]
    public void The_local_account_is_remembered_and_its_birth_year_decides_the_check()
    {
        // A new name for each run keeps a left-over account from another run out of this one.
        string folder = Path.Combine(Path.GetTempPath(), "yantian-login-" + Guid.NewGuid().ToString("N"));
        // A fixed date, so that the ages worked out from the birth years do not change as real
        // time passes.
        var clock = new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
        string file = Path.Combine(folder, "Config", "account.json");
        string remembered;
        try
        {
            using (var g = Start(null!, folder))
            {
                g.Platform.Clock = clock;
                g.Host.Press("登录界面_登录按钮");
                g.Host.Type("本机账号登录_名称输入框", "阿明");
                g.Host.Type("本机账号登录_年份输入框", "２０１０");   // full-width digits read as 2010
                g.Host.Press("本机账号登录_确定按钮");
                Assert.Contains("2010", g.Host.Text("防沉迷认证_信息"));
                g.Host.Press("防沉迷认证_确认按钮");
                // 2026 - 2010 = 16, under eighteen.
                Assert.Equal("您是未成年人，无法进入游戏！", g.Toasts[^1]);
                Assert.Equal((true, true, true), Screen(g));
                // A refused player must not be remembered, or the next start would go straight to
                // the check.
                Assert.False(File.Exists(file));   // logged out

                g.Host.Press("登录界面_登录按钮");
                g.Host.Type("本机账号登录_名称输入框", "阿明");
                g.Host.Type("本机账号登录_年份输入框", "3000");
                g.Host.Press("本机账号登录_确定按钮");
                Assert.True(g.Toasts.Contains("请输入正确的出生年份！"), string.Join("/", g.Toasts) + g.Host.Text("本机账号登录_年份输入框"));
                g.Gui.弹出提示("x");
                // The refused year left the box open with the name still in it, so only the year
                // is emptied and typed again.
                g.Host.Get<InputField>("本机账号登录_年份输入框").Text = "";
                g.Host.Type("本机账号登录_年份输入框", "2008");   // eighteen in 2026
                g.Host.Press("本机账号登录_确定按钮");
                g.Host.Press("防沉迷认证_确认按钮");
                Assert.Equal("登录完成！", g.Toasts[^1]);
                Assert.Equal((false, false, false), Screen(g));
                // Read before the game ends, because its folder is cleared with it.
                remembered = File.ReadAllText(file);
            }
            // The next start of the program on the same data folder (the test game clears its folder when it ends).
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, remembered);
            // A second game with no state in common but the file, so the account can only come
            // from there.
            using (var g = Start(null!, folder))
            {
                Assert.Equal((true, false, false), Screen(g));   // straight to the check, no login box
                Assert.NotNull(g.Host.Find("防沉迷认证界面"));
                // Escape closes the check without an answer, which counts as not passed: the
                // player is logged out and the login box returns.
                g.Ui.KeyDown(Key.Escape);
                Assert.Equal("您关闭了界面，请重新登录！", g.Toasts[^1]);
                Assert.Equal((true, true, true), Screen(g));
            }
        }
        finally { try { Directory.Delete(folder, true); } catch (IOException) { } }
    }
}
