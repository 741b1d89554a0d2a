namespace Yantian.Services;

#pragma warning disable IDE1006 // the placements keep the names the game's screens and rewards know them by

/// <summary>The rewarded-video placement of the main advertising service.</summary>
public sealed class vidoeScenes(IAdService 服务, string 广告位, Action 发放奖励)
{
    public IAdService 服务 { get; } = 服务;

    public bool isReady() => 服务.已就绪(广告位);

    /// <summary>Requests a video for the placement; its end is answered by <see cref="onReward"/> and <see cref="onAdVideoClosedEvent"/>.</summary>
    public void loadVideo() => 服务.请求(广告位);

    public void showVideo()
    {
        if (!isReady()) loadVideo();
        服务.播放激励视频(广告位, r =>
        {
            if (r == 广告结果.完成) onReward();
            else onAdVideoClosedEvent();
        });
    }

    /// <summary>The reward was earned: grant it, then ask for the next video.</summary>
    public void onReward()
    {
        发放奖励();
        loadVideo();
    }

    /// <summary>Closed before the end: nothing is granted; the next video is requested.</summary>
    public void onAdVideoClosedEvent() => loadVideo();
}

/// <summary>The second rewarded service, asked when the main one has no video ready.</summary>
public sealed class RewardedAdsScript(IAdService 服务, string 广告单元, Action 发放奖励, Action<string> 调试日志)
{
    public IAdService 服务 { get; } = 服务;
    public string 广告单元 { get; } = 广告单元;

    public void LoadAd() => 服务.请求(广告单元);

    public void ShowAd() => 服务.播放激励视频(广告单元, r => 显示完成(广告单元, r));

    /// <summary>The show-complete callback: only the game's own unit watched to its end earns the reward; the next one is requested either way.</summary>
    public void 显示完成(string 单元, 广告结果 状态)
    {
        if (单元 == 广告单元 && 状态 == 广告结果.完成)
        {
            调试日志($"ads: rewarded video {单元} completed");
            发放奖励();
        }
        LoadAd();
    }
}

/// <summary>The interstitial placement: a full-screen advertisement the player closes.</summary>
public sealed class ChapingAd(IAdService 服务, string 广告位)
{
    public int 显示次数 { get; private set; }

    public void loadInterstitialAd() => 服务.请求(广告位);

    public void showInterstitialAd()
    {
        显示次数++;
        服务.显示插屏广告(广告位, loadInterstitialAd);
    }

    /// <summary>Shows an interstitial now, asking for one first if none is ready.</summary>
    public void showchaping()
    {
        if (!服务.已就绪(广告位)) loadInterstitialAd();
        showInterstitialAd();
    }
}
