namespace Yantian.Services;

/// <summary>
/// Login and the minors' compliance check before play. With login turned on in game.json a
/// protective background covers the title screen until the account service reports that the
/// check passed; every start of the program repeats it. The service's calls complete on the main
/// thread; a newer login or check may start while an older one is outstanding, and each result is
/// applied when it arrives.
/// </summary>
public sealed partial class TapTapLoginManager
{
    public static TapTapLoginManager Instance { get; private set; } = null!;

    public const string clientId = "yantianlocal000001";
    public const string clientToken = "yantian-local-account-service-token-0001";

    public bool hasInit;
    /// <summary>The check has passed in this run.</summary>
    public bool hasCheckedCompliance;
    /// <summary>Whether login is required at all (game.json).</summary>
    public readonly bool TapTap登录状态;
    public readonly Action<int, string> ComplianceCallback;

    readonly IAccountService 服务;
    readonly IPlatform platform;
    readonly GameUIManager gui;

    public TapTapLoginManager(GameUIManager gui, IPlatform platform, IAccountService 服务)
    {
        Instance = this;
        this.gui = gui;
        this.platform = platform;
        this.服务 = 服务;
        TapTap登录状态 = platform.Config.LoginEnabled;
        ComplianceCallback = 合规回调;
        建立界面(gui);
    }

    public string 渠道名称 => 服务.名称;

    /// <summary>When the game starts.</summary>
    public void 启动() => 运行(async () =>
    {
        if (!TapTap登录状态) { gui.开始界面_登录按钮显示.Hide(); return; }
        防沉迷保护背景.Show();
        InitSDK();
        账号? a = null;
        try { a = await 服务.获取当前账号(); }
        catch (Exception) { platform.DebugLog("本地无有效用户信息"); }
        if (a == null) { 打开登录界面未登录框(); return; }
        if (!hasCheckedCompliance) await StartCheckCompliance();
    });

    public void InitSDK()
    {
        服务.初始化(clientId, clientToken, new 合规选项(显示切换账号按钮: false, 使用年龄段: true));
        服务.注册合规回调(ComplianceCallback);
        hasInit = true;
    }

    public void StartCheckCompliance(string userIdentifier)
    {
        hasCheckedCompliance = false;
        服务.开始合规检查(userIdentifier);
    }

    public async Task StartCheckCompliance()
    {
        账号? a = null;
        try { a = await 服务.获取当前账号(); }
        // An account that cannot be read is no account: back to the login box, never left behind the background alone.
        catch (Exception e) { platform.DebugLog(string.Format("获取用户信息出现异常：{0}", e.Message)); }
        if (a != null) StartCheckCompliance(a.unionId);
        else
        {
            服务.登出();
            打开登录界面未登录框();
        }
    }

    /// <summary>The login button.</summary>
    public void OnTapLoginButtonClick() => 运行(async () =>
    {
        账号? a = null;
        try { a = await 服务.登录(["public_profile"]); }
        catch (Exception e) { platform.DebugLog("login failed: " + e.Message); }
        if (a != null) { await StartCheckCompliance(); return; }
        打开登录界面未登录框();
        gui.弹出提示("请重新登录！");
    });

    /// <summary>The title screen's account button.</summary>
    public void 控制登录界面显示() => 运行(async () =>
    {
        if (登录界面.Active) { 关闭登录界面(); return; }
        账号? a = null;
        try { a = await 服务.获取当前账号(); }
        catch (Exception) { platform.DebugLog("本地无有效用户信息"); }
        if (a != null) await 打开登录界面已登录框();
        else 打开登录界面未登录框();
    });

    public void 登录界面_登出()
    {
        服务.登出();
        关闭登录界面();
        打开登录界面未登录框();
        gui.弹出提示("登出完成！");
    }

    void 合规回调(int code, string message)
    {
        switch (code)
        {
            case 合规码.通过:
                hasCheckedCompliance = true;
                关闭登录界面();
                gui.弹出提示("登录完成！");
                break;
            case 合规码.已登出 or 合规码.需重新登录:
                重新登录("请重新登录！");
                break;
            case 合规码.关闭界面 or 合规码.实名界面关闭:
                重新登录("您关闭了界面，请重新登录！");
                break;
            case 合规码.未成年:
                重新登录("您是未成年人，无法进入游戏！");
                break;
            default:
                platform.DebugLog("其他可选回调");
                break;
        }
    }

    void 重新登录(string 提示)
    {
        服务.登出();
        打开登录界面未登录框();
        gui.弹出提示(提示);
    }

    /// <summary>Runs an asynchronous step; a failure of the service is logged, never thrown into the frame loop.</summary>
    async void 运行(Func<Task> 步骤)
    {
        try { await 步骤(); }
        catch (Exception e) { platform.DebugLog("account: " + e.Message); }
    }
}
