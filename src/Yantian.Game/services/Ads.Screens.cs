namespace Yantian.Services;

/// <summary>The stand-in's own overlays: the video's countdown and the interstitial's tip, drawn over everything.</summary>
public sealed partial class LocalAdService
{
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
