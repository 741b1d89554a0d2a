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
public sealed partial class LocalAccountService(UiRoot ui, IPlatform platform) : IAccountService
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

    /// <summary>The account a login box's display name and birth year make, remembered; null, with the toast, when one is missing or out of range.</summary>
    记录? 登记(string 名称, string 年份)
    {
        var gui = GameUIManager.Instance;
        if (string.IsNullOrWhiteSpace(名称)) { gui.弹出提示("请输入显示名称！"); return null; }
        if (!AmountInput.取数额(年份, "请输入出生年份！", out long 年)) return null;
        if (年 < 1900 || 年 > platform.Now.Year) { gui.弹出提示("请输入正确的出生年份！"); return null; }
        var r = new 记录(名称.Trim(), Guid.NewGuid().ToString("N"), 年);
        记住(r);
        return r;
    }
}
