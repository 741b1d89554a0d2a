namespace Yantian.Services;

/// <summary>
/// Grants the rewards a player earns by watching an advertisement to its end, and runs the game's
/// placements: the banner from start-up on, the interstitial, and two rewarded services (the
/// second asked when the first has no video ready). With advertising switched off every reward is
/// granted at once, and there is neither banner nor interstitial.
/// </summary>
public sealed partial class RewardManager
{
    public static RewardManager Instance { get; private set; } = null!;

    /// <summary>The reward to grant when the next advertisement completes; a new request replaces it.</summary>
    public int 奖励ID;
    /// <summary>Growth-pack offers left in this game.</summary>
    public int 推送次数;

    public AdMode 模式 { get; }
    public vidoeScenes 激励视频 { get; }
    public RewardedAdsScript 第二激励视频 { get; }
    public bannerScenes 横幅 { get; }
    public ChapingAd 插屏 { get; }

    public const string 广告关闭提示 = "本版本未开启广告，奖励已直接发放！";

    readonly IPlatform platform;

    public RewardManager(UiRoot ui, IPlatform platform, AdMode 模式, IAdService 主服务, IAdService 第二服务)
    {
        Instance = this;
        this.platform = platform;
        this.模式 = 模式;
        var s = platform.Config.Ads;
        激励视频 = new vidoeScenes(主服务, s.VideoPlacement, 发放奖励);
        第二激励视频 = new RewardedAdsScript(第二服务, s.SecondAdUnit, 发放奖励, platform.DebugLog);
        横幅 = new bannerScenes(ui, s.BannerPlacement);
        插屏 = new ChapingAd(主服务, s.InterstitialPlacement);
    }

    /// <summary>The services a run uses: the test's or tool's own, else those of the mode.</summary>
    public static IAdService 服务(AdMode 模式, UiRoot ui, IPlatform platform, string 名称) => 模式 switch
    {
        AdMode.Instant => new InstantAdService(),
        AdMode.Abandon => new AbandonedAdService(),
        _ => new LocalAdService(ui, platform.Config.Ads.CountdownSeconds, 名称),
    };

    public void 初始化数据() => 推送次数 = 20;

    /// <summary>Once a run, when the game starts: the services are asked for their first advertisements and the banner is shown.</summary>
    public void 启动广告()
    {
        if (模式 == AdMode.Off) { platform.DebugLog("ads: off, rewards are granted at once"); return; }
        var s = platform.Config.Ads;
        platform.DebugLog($"ads: {模式}, main service {激励视频.服务.名称} (app {(s.AppId.Length > 0 ? s.AppId : "-")}), "
            + $"second service {第二激励视频.服务.名称} (game {(s.SecondGameId.Length > 0 ? s.SecondGameId : "-")}{(s.SecondTestMode ? ", test mode" : "")})");
        第二激励视频.LoadAd();
        横幅.loadBannerAd();
        插屏.loadInterstitialAd();
        激励视频.loadVideo();
        横幅.showBannerAd();
    }

    public void SetID(int number)
    {
        奖励ID = number;
        播放广告();
    }

    /// <summary>The main service's video when it has one ready, else the second service's.</summary>
    public void 播放广告()
    {
        if (模式 == AdMode.Off)
        {
            GameUIManager.Instance.弹出提示(广告关闭提示);
            发放奖励();
            return;
        }
        if (激励视频.isReady()) 激励视频.showVideo();
        else 第二激励视频.ShowAd();
    }

    /// <summary>An interstitial now (on returning to the title screen, when the death screen opens); none with advertising off.</summary>
    public void showchaping()
    {
        if (模式 == AdMode.Off) return;
        插屏.showchaping();
    }

    /// <summary>Once a drawn frame: the banner's tip follows the date.</summary>
    public void 刷新横幅() => 横幅.刷新内容();
}
