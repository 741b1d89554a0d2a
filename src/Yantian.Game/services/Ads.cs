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
public sealed class LocalAdService(UiRoot ui, double seconds = 5, string name = "local") : IAdService
{
    readonly HashSet<string> 已加载 = new();
    Action<广告结果>? 播放中;

    int 插屏次数;

    public string 名称 => name;

    public bool 已就绪(string 广告位) => 播放中 != null || 已加载.Contains(广告位);
    public void 请求(string 广告位) => 已加载.Add(广告位);

    public void 播放激励视频(string 广告位, Action<广告结果> 结束)
    {
        if (播放中 != null) return;   // the video on screen answers this request too
        已加载.Remove(广告位);
        播放中 = 结束;
        var veil = 浮层("广告界面", "广告面板", "广告标题", "观看视频", 540);
        IDisposable? timer = null;
        bool 结束了 = false;
        void Finish(广告结果 r)
        {
            if (结束了) return;
            结束了 = true;
            veil.Destroy();
            var done = 播放中!;
            播放中 = null;
            done(r);
        }
        void 放弃() { timer?.Dispose(); Finish(广告结果.放弃); }

        var box = veil.Content;
        box.AddText("广告说明", "本版本无广告网络，此为游戏自带的演示视频", TextStyle.Note.Sized(20), 0, 30);
        var 倒计时 = box.AddText("广告倒计时", "", TextStyle.Label with { Align = HAlign.Center, LineSpacing = 1.1f }, 0, 110);
        box.AddButton("广告关闭按钮", "关闭（放弃奖励）", 放弃, ControlSize.Action, fontSize: 20);
        veil.OnEscape = 放弃;

        void Show(int left) => 倒计时.Text = left > 0
            ? $"倒计时 <color=black>{left}</color> 秒\r\n看完即可获得奖励\r\n提前关闭将不会获得奖励"
            : "播放完毕";
        Show((int)Math.Ceiling(seconds));
        timer = ui.Clock.Tween(seconds, p => Show((int)Math.Ceiling(seconds * (1 - p) - 1e-9)), () => Finish(广告结果.完成));
    }

    public void 显示插屏广告(string 广告位, Action 关闭)
    {
        已加载.Remove(广告位);
        var veil = 浮层("插屏广告界面", "插屏广告面板", "插屏广告标题", "砚田小识", 500);
        void Close() { if (veil.Destroyed) return; veil.Destroy(); 关闭(); }
        var box = veil.Content;
        // Each one shows the next of the game's tips, in plain ink, on as many lines as it takes.
        var tips = GameUIManager.tips;
        box.AddParagraph("插屏广告内容", RichText.Plain(tips[插屏次数++ % tips.Length]), TextStyle.Body with { Align = HAlign.Center, LineSpacing = 1.1f });
        box.AddText("插屏广告说明", "本版本无广告网络，此处展示游戏提示", TextStyle.Note.Sized(18), 0, 26);
        box.AddGap(4);
        box.AddButton("插屏广告关闭按钮", "关闭", Close, ControlSize.Small);
        veil.OnEscape = Close;
    }

    /// <summary>
    /// An overlay above everything, the banner and every dialog included: a veil and a wood frame
    /// as high as its content, answered only by its own buttons (the caller gives Esc its answer).
    /// </summary>
    Window 浮层(string 名称, string 面板名, string 标题名, string 标题, float 宽)
    {
        var w = new Window(ui.SystemLayer, 名称, 标题, 宽, 0, closable: false, frameName: 面板名, titleName: 标题名);
        w.Content.Padding = new Insets(40, 8, 40, 32);
        w.Show();
        return w;
    }
}
