using System.Text.Json;

namespace Yantian.Services;

/// <summary>An account of the account service: the name it shows and the identifier the compliance check is started for.</summary>
public sealed record 账号(string 显示名称, string unionId);

/// <summary>The compliance options the game starts the service with.</summary>
public sealed record 合规选项(bool 显示切换账号按钮, bool 使用年龄段);

/// <summary>The result codes of the compliance check.</summary>
public static class 合规码
{
    /// <summary>Passed: the player may play.</summary>
    public const int 通过 = 500;
    public const int 已登出 = 1000;
    /// <summary>The player closed the check.</summary>
    public const int 关闭界面 = 1001;
    /// <summary>The player is a minor and may not play.</summary>
    public const int 未成年 = 1100;
    public const int 需重新登录 = 1200;
    public const int 实名界面关闭 = 9002;
}

/// <summary>
/// An account service with a minors' compliance check, as the game uses it. The asynchronous calls
/// complete on the main thread. <see cref="获取当前账号"/> gives null when no account is known and
/// throws when it cannot tell; <see cref="登录"/> gives null when the player cancels.
/// </summary>
public interface IAccountService
{
    /// <summary>The channel the account comes from, as the login panel names it.</summary>
    string 名称 { get; }
    void 初始化(string clientId, string clientToken, 合规选项 选项);
    void 注册合规回调(Action<int, string> 回调);
    Task<账号?> 获取当前账号();
    Task<账号?> 登录(string[] 权限);
    void 登出();
    void 开始合规检查(string userIdentifier);
}

/// <summary>
/// The game's own stand-in for an account service, since this build has none: an account on this
/// machine, remembered in the data folder. Its login box asks for a display name and a birth year;
/// its compliance check shows the account's birth year to be confirmed and reports 500 for an
/// adult, 1100 for a minor and 1001 when the player closes it.
/// </summary>
public sealed class LocalAccountService(UiRoot ui, IPlatform platform) : IAccountService
{
    public const int 成年年龄 = 18;
    sealed record 记录(string 名称, string 标识, long 出生年);

    Action<int, string>? 回调;
    记录? 当前;
    bool 已读;

    public string 名称 => "本机账号";
    string 文件 => Path.Combine(platform.DataFolder, "Config", "account.json");

    public void 初始化(string clientId, string clientToken, 合规选项 选项) =>
        platform.DebugLog($"account: local service for {clientId}, age ranges {(选项.使用年龄段 ? "on" : "off")}");

    public void 注册合规回调(Action<int, string> 回调) => this.回调 = 回调;

    public Task<账号?> 获取当前账号() => Task.FromResult(读取() is { } r ? new 账号(r.名称, r.标识) : null);

    记录? 读取()
    {
        if (已读) return 当前;
        已读 = true;
        try
        {
            if (!File.Exists(文件)) return null;
            var r = JsonSerializer.Deserialize<记录>(File.ReadAllText(文件));
            当前 = r is { 名称.Length: > 0, 标识.Length: > 0 } && r.出生年 is >= 1900 and <= 9999 ? r : null;
            if (当前 == null) platform.DebugLog("account: the remembered account is not usable, ignored");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            platform.DebugLog($"account: {文件} unreadable ({e.Message})");
        }
        return 当前;
    }

    void 记住(记录? r)
    {
        当前 = r;
        已读 = true;
        try
        {
            if (r == null) { if (File.Exists(文件)) File.Delete(文件); return; }
            Directory.CreateDirectory(Path.GetDirectoryName(文件)!);
            string tmp = 文件 + ".tmp";
            File.WriteAllText(tmp, JsonSerializer.Serialize(r));
            File.Move(tmp, 文件, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            platform.DebugLog($"account: {文件} not written ({e.Message}); the account lasts this run only");
        }
    }

    public void 登出() => 记住(null);

    public Task<账号?> 登录(string[] 权限)
    {
        var done = new TaskCompletionSource<账号?>();
        var (veil, box) = 框("本机账号登录界面", "本机账号登录");
        box.AddText("本机账号登录_说明", "本版本使用本机账号：填写显示名称与出生年份即可登录，账号保存在本机。", TextStyle.Body.Sized(20) with { LineSpacing = 1f }, 0, 56);
        var 名称行 = box.AddRow("本机账号登录_名称行", 46, 12, Justify.Start);
        名称行.AddText("本机账号登录_名称标签", "显示名称", TextStyle.Label.Sized(22), 110, 46);
        var 名称框 = 名称行.Put(new InputField("本机账号登录_名称输入框", new RectF(0, 0, 280, 46), "如：砚田客") { MaxLength = 12 });
        var 年份行 = box.AddRow("本机账号登录_年份行", 46, 12, Justify.Start);
        年份行.AddText("本机账号登录_年份标签", "出生年份", TextStyle.Label.Sized(22), 110, 46);
        var 年份框 = 年份行.Put(new InputField("本机账号登录_年份输入框", new RectF(0, 0, 280, 46), "如：1990") { MaxLength = AmountInput.最长 });
        box.AddSpacer();
        var 按钮 = box.AddRow("本机账号登录_按钮行", 52, 24);
        void 取消() { if (veil.Destroyed) return; veil.Destroy(); done.TrySetResult(null); }
        void 确定()
        {
            var gui = GameUIManager.Instance;
            if (string.IsNullOrWhiteSpace(名称框.Text)) { gui.弹出提示("请输入显示名称！"); return; }
            if (!AmountInput.取数额(年份框.Text, "请输入出生年份！", out long 年)) return;
            if (年 < 1900 || 年 > platform.Now.Year) { gui.弹出提示("请输入正确的出生年份！"); return; }
            var r = new 记录(名称框.Text.Trim(), Guid.NewGuid().ToString("N"), 年);
            记住(r);
            veil.Destroy();
            done.TrySetResult(new 账号(r.名称, r.标识));
        }
        veil.DefaultButton = 按钮.AddButton("本机账号登录_确定按钮", "登 录", 确定, 160, 52, Skin.SealButton);
        按钮.AddButton("本机账号登录_关闭按钮", "关 闭", 取消, 160, 52);
        veil.OnEscape = 取消;
        ui.Focus(名称框);
        return done.Task;
    }

    public void 开始合规检查(string userIdentifier)
    {
        var r = 读取();
        if (r == null || r.标识 != userIdentifier) { 回调?.Invoke(合规码.需重新登录, "账号信息已失效"); return; }
        var (veil, box) = 框("防沉迷认证界面", "防沉迷认证");
        box.AddText("防沉迷认证_信息", $"账号：<color=black>{RichText.Escape(r.名称)}</color>\r\n出生年份：<color=black>{r.出生年}</color>年\r\n未满{成年年龄}周岁的玩家无法进入游戏。",
            TextStyle.Body with { Align = HAlign.Center, LineSpacing = 1.2f }, 0, 110);
        box.AddSpacer();
        var 按钮 = box.AddRow("防沉迷认证_按钮行", 52, 24);
        void 关闭() { if (veil.Destroyed) return; veil.Destroy(); 回调?.Invoke(合规码.关闭界面, "用户关闭了认证界面"); }
        void 确认()
        {
            veil.Destroy();
            bool 成年 = platform.Now.Year - r.出生年 >= 成年年龄;
            回调?.Invoke(成年 ? 合规码.通过 : 合规码.未成年, 成年 ? "认证通过" : "未成年人");
        }
        veil.DefaultButton = 按钮.AddButton("防沉迷认证_确认按钮", "确 认", 确认, 160, 52, Skin.SealButton);
        按钮.AddButton("防沉迷认证_关闭按钮", "关 闭", 关闭, 160, 52);
        veil.OnEscape = 关闭;
    }

    /// <summary>The service's own box above everything, as an outside service draws its pages over the game.</summary>
    (Panel veil, Column box) 框(string 名称, string 标题)
    {
        const float 高 = 400;   // taller than the game's login panel, which it covers whole
        var veil = ui.SystemLayer.Add(new Panel(名称, new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim) { Modal = true });
        var box = veil.Add(new Column(名称 + "_面板", new RectF((UiRoot.CanvasWidth - 600) / 2, (UiRoot.CanvasHeight - 高) / 2, 600, 高), Skin.Wood)
        { Padding = new Insets(40, 28, 40, 34), Spacing = 14 });
        box.AddText(名称 + "_标题", 标题, TextStyle.Title, 0, 44);
        return (veil, box);
    }
}
