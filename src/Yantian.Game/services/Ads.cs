namespace Yantian.Services;

/// <summary>Plays rewarded advertisements. The callback says whether the advertisement was watched to the end.</summary>
public interface IAdService
{
    void 播放激励视频(Action<bool> 完成);
    /// <summary>A full-screen advertisement the player closes (on returning to the title screen, at death).</summary>
    void 显示插屏广告() { }
}

/// <summary>Completes every advertisement at once (tests, tools).</summary>
public sealed class InstantAdService : IAdService
{
    public int 播放次数 { get; private set; }
    public int 插屏次数 { get; private set; }
    public void 播放激励视频(Action<bool> 完成) { 播放次数++; 完成(true); }
    public void 显示插屏广告() => 插屏次数++;
}

/// <summary>The player closes every advertisement before it ends (tests).</summary>
public sealed class AbandonedAdService : IAdService
{
    public void 播放激励视频(Action<bool> 完成) => 完成(false);
}

/// <summary>
/// The game's own stand-in for an advertising network: an overlay in the window that counts down
/// and can be closed. The reward is granted only when the countdown completes.
/// </summary>
public sealed class LocalAdService(UiRoot ui, double seconds = 5) : IAdService
{
    public void 播放激励视频(Action<bool> 完成)
    {
        var veil = ui.SystemLayer.Add(new Panel("广告界面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim) { Modal = true });
        var box = veil.Add(new Column("广告面板", new RectF(390, 200, 500, 300), Skin.Wood) { Padding = new Insets(0, 40, 0, 38), Spacing = 26 });
        box.AddText("广告标题", "赞助播放中", TextStyle.Title, 0, 44);
        var 倒计时 = box.AddText("广告倒计时", "", TextStyle.Label with { Align = HAlign.Center }, 0, 60);
        box.AddSpacer();
        var 关闭 = box.Put(new Button("广告关闭按钮", new RectF(0, 0, 160, 52), "关闭"));

        bool 结束 = false;
        void Finish(bool ok)
        {
            if (结束) return;
            结束 = true;
            veil.Destroy();
            完成(ok);
        }
        var timer = ui.Clock.Tween(seconds, p =>
        {
            int left = (int)Math.Ceiling(seconds * (1 - p));
            倒计时.Text = left > 0 ? $"<color=black>{left}</color> 秒后获得奖励\r\n提前关闭将不会获得奖励" : "播放完毕";
        }, () => Finish(true));
        关闭.OnClick.AddListener(() => { timer.Dispose(); Finish(false); });
        veil.OnEscape = 关闭.OnClick.Invoke;
    }

    public void 显示插屏广告()
    {
        var veil = ui.SystemLayer.Add(new Panel("插屏广告界面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim) { Modal = true });
        var box = veil.Add(new Column("插屏广告面板", new RectF(390, 200, 500, 300), Skin.Wood) { Padding = new Insets(40, 50, 40, 38), Spacing = 16 });
        box.AddText("插屏广告标题", "赞助内容", TextStyle.Title, 0, 44);
        box.AddText("插屏广告内容", "此处为赞助商展示位，\r\n感谢您对本游戏的支持。", TextStyle.Body with { Align = HAlign.Center, LineSpacing = 1f }, 0, 80);
        box.AddSpacer();
        var 关闭 = box.Put(new Button("插屏广告关闭按钮", new RectF(0, 0, 160, 52), "关闭"));
        关闭.OnClick.AddListener(() => veil.Destroy());
        veil.OnEscape = () => veil.Destroy();
    }
}
