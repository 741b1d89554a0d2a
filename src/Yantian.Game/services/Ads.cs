namespace Yantian.Services;

/// <summary>How a rewarded video ended for the player.</summary>
public enum 广告结果
{
    /// <summary>Watched to its end: the reward is earned.</summary>
    完成,
    /// <summary>Closed before its end: no reward.</summary>
    放弃,
}

/// <summary>
/// An advertising service as the game uses it: a ready check for a placement, a load request,
/// a show request that reports how the rewarded video ended, and an interstitial that reports
/// when it is closed. The placement classes (<see cref="vidoeScenes"/>, <see cref="RewardedAdsScript"/>,
/// <see cref="ChapingAd"/>) drive it.
/// </summary>
public interface IAdService
{
    /// <summary>The service's name, for the debug log.</summary>
    string 名称 { get; }
    bool 已就绪(string 广告位);
    void 请求(string 广告位);
    void 播放激励视频(string 广告位, Action<广告结果> 结束);
    void 显示插屏广告(string 广告位, Action 关闭);
}

/// <summary>Completes every advertisement at once (tests, tools, <c>--ads instant</c>).</summary>
public sealed class InstantAdService : IAdService
{
    public string 名称 => "instant";
    public int 播放次数 { get; private set; }
    public int 插屏次数 { get; private set; }
    public int 请求次数 { get; private set; }
    public bool 已就绪(string 广告位) => true;
    public void 请求(string 广告位) => 请求次数++;
    public void 播放激励视频(string 广告位, Action<广告结果> 结束) { 播放次数++; 结束(广告结果.完成); }
    public void 显示插屏广告(string 广告位, Action 关闭) { 插屏次数++; 关闭(); }
}

/// <summary>The player closes every advertisement before it ends (tests, <c>--ads abandon</c>).</summary>
public sealed class AbandonedAdService : IAdService
{
    public string 名称 => "abandon";
    public int 播放次数 { get; private set; }
    public bool 已就绪(string 广告位) => true;
    public void 请求(string 广告位) { }
    public void 播放激励视频(string 广告位, Action<广告结果> 结束) { 播放次数++; 结束(广告结果.放弃); }
    public void 显示插屏广告(string 广告位, Action 关闭) => 关闭();
}

/// <summary>
/// The game's own stand-in for an advertising network, since this build has none: a rewarded video
/// is an overlay above everything that counts down, labelled as what it is, and can be closed; the
/// reward is earned only when the countdown ends. An interstitial is a closable overlay with one of
/// the game's tips. A placement is ready once it has been requested and until it is shown, and
/// while a video is on screen: a second request then is answered by that video, whose end grants
/// the reward asked for last.
/// </summary>
public sealed partial class LocalAdService(UiRoot ui, double seconds = 5, string name = "local") : IAdService
{
    readonly HashSet<string> 已加载 = new();
    Action<广告结果>? 播放中;

    int 插屏次数;

    public string 名称 => name;

    public bool 已就绪(string 广告位) => 播放中 != null || 已加载.Contains(广告位);
    public void 请求(string 广告位) => 已加载.Add(广告位);
}
