namespace Yantian.Services;

#pragma warning disable IDE1006

/// <summary>
/// The banner placement: a strip across the bottom of the canvas from start-up on. This build has
/// no advertising network, so the strip shows the game's own content: one of its tips, changing
/// with the date of the game being played, never the one the main screen's tip line shows. Its close button removes it for the rest of the run;
/// while it is shown every screen leaves its height free, and gets it back when it goes.
/// </summary>
public sealed class bannerScenes(UiRoot ui, string 广告位)
{
    /// <summary>The strip's height on the 1280×720 canvas.</summary>
    public const float 高度 = 60;

    public string 广告位 { get; } = 广告位;
    public Panel? 横幅 { get; private set; }
    /// <summary>The player closed it: it stays away for the rest of the run.</summary>
    public bool 已移除 { get; private set; }
    public bool 显示中 => 横幅 is { Active: true, Destroyed: false };

    /// <summary>Builds the strip, hidden, under every dialog and toast of the system layer.</summary>
    public void loadBannerAd()
    {
        if (横幅 != null || 已移除) return;
        横幅 = ui.SystemLayer.Add(new Panel("横幅广告", new RectF(0, UiRoot.CanvasHeight - 高度, UiRoot.CanvasWidth, 高度), Skin.Banner));
        var row = 横幅.Put(new Row("横幅广告_版面", new RectF(0, 0, UiRoot.CanvasWidth, 高度)) { Padding = new Insets(20, 6, 16, 6), Spacing = 14, Justify = Justify.Start });
        row.AddText("横幅广告_标签", "砚\n田", TextStyle.OnWood.Sized(16) with { LineSpacing = 0.9f }, 34, 44).Skin = Skin.Stamp;
        row.AddText("横幅广告_内容", "", TextStyle.OnWood.Sized(22) with { Align = HAlign.Left, Wrap = false }, 1090, 48).Bind(内容文本).ShrinkToFit = true;
        row.AddSpacer();
        row.AddButton("横幅广告_关闭按钮", "关闭", onAdCloseButtonTapped, 72, 40).FontSize = 20;
        横幅.Hide();
    }

    public void showBannerAd()
    {
        if (已移除) return;
        loadBannerAd();
        横幅!.Show();
        GameUIManager.Instance.设置底部留白(高度);
    }

    public void hideBannerAd()
    {
        if (横幅 == null || 已移除) return;
        横幅.Hide();
        GameUIManager.Instance.设置底部留白(0);
    }

    public void reshowBannerAd() => showBannerAd();

    public void removeBannerAd()
    {
        已移除 = true;
        横幅?.Destroy();
        横幅 = null;
        GameUIManager.Instance.设置底部留白(0);
    }

    /// <summary>The strip's own close button: gone for the rest of the run.</summary>
    public void onAdCloseButtonTapped() => removeBannerAd();

    /// <summary>The strip reads the date and the main screen's tip again now (it does so by itself whenever the state changes).</summary>
    public void 刷新内容() => 横幅?.RefreshBindings();

    /// <summary>One of the game's tips, chosen by the game's date, never the one the main screen's tip line shows.</summary>
    static string 内容文本()
    {
        var t = TimeData.Instance;
        int 日期 = t == null ? 0 : t.日期年 * 400 + t.日期月 * 32 + t.日期日;
        var 主界面 = GameUIManager.Instance.提示内容;
        var tips = GameUIManager.tips;
        int k = (int)((uint)日期 % (uint)tips.Length);
        if (主界面.Contains(tips[k])) k = (k + 1) % tips.Length;
        return "砚田小识：" + RichText.Plain(tips[k]);
    }
}
