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
        var veil = ui.SystemLayer.Add(new Panel("广告界面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim) { Modal = true });
        var box = veil.Add(new Column("广告面板", new RectF(370, 170, 540, 380), Skin.Wood) { Padding = new Insets(40, 30, 40, 34), Spacing = 14 });
        box.AddText("广告标题", "观看视频", TextStyle.Title, 0, 44);
        box.AddText("广告说明", "本版本无广告网络，此为游戏自带的演示视频", TextStyle.Note.Sized(20) with { Align = HAlign.Center }, 0, 30);
        var 倒计时 = box.AddText("广告倒计时", "", TextStyle.Label with { Align = HAlign.Center, LineSpacing = 1.1f }, 0, 110);
        box.AddSpacer();
        var 关闭 = box.Put(new Button("广告关闭按钮", new RectF(0, 0, 200, 52), "关闭（放弃奖励）"));
        关闭.FontSize = 20;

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
        void Show(int left) => 倒计时.Text = left > 0
            ? $"倒计时 <color=black>{left}</color> 秒\r\n看完即可获得奖励\r\n提前关闭将不会获得奖励"
            : "播放完毕";
        Show((int)Math.Ceiling(seconds));
        var timer = ui.Clock.Tween(seconds, p => Show((int)Math.Ceiling(seconds * (1 - p) - 1e-9)), () => Finish(广告结果.完成));
        关闭.OnClick.AddListener(() => { timer.Dispose(); Finish(广告结果.放弃); });
        veil.OnEscape = 关闭.OnClick.Invoke;
    }

    public void 显示插屏广告(string 广告位, Action 关闭)
    {
        已加载.Remove(广告位);
        var veil = ui.SystemLayer.Add(new Panel("插屏广告界面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim) { Modal = true });
        var box = veil.Add(new Column("插屏广告面板", new RectF(390, 215, 500, 290), Skin.Wood) { Padding = new Insets(40, 28, 40, 32), Spacing = 14 });
        box.AddText("插屏广告标题", "砚田小识", TextStyle.Title, 0, 44);
        // Each one shows the next of the game's tips, in plain ink.
        var tips = GameUIManager.tips;
        box.AddText("插屏广告内容", RichText.Plain(tips[插屏次数++ % tips.Length]), TextStyle.Body with { Align = HAlign.Center, LineSpacing = 1.1f }, 0, 70);
        box.AddText("插屏广告说明", "本版本无广告网络，此处展示游戏提示", TextStyle.Note.Sized(18), 0, 26);
        box.AddSpacer();
        var 按钮 = box.Put(new Button("插屏广告关闭按钮", new RectF(0, 0, 160, 52), "关闭"));
        void Close() { if (veil.Destroyed) return; veil.Destroy(); 关闭(); }
        按钮.OnClick.AddListener(Close);
        veil.OnEscape = Close;
    }
}
