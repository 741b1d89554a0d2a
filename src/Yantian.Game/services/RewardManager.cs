namespace Yantian.Services;

/// <summary>Grants rewards that the player earns by watching an advertisement to its end.</summary>
public sealed partial class RewardManager
{
    public static RewardManager Instance { get; private set; } = null!;

    readonly IAdService ads;

    /// <summary>The reward to grant when the next advertisement completes; a new request replaces it.</summary>
    public int 奖励ID;
    /// <summary>Growth-pack offers left in this game.</summary>
    public int 推送次数;

    public RewardManager(IAdService ads)
    {
        Instance = this;
        this.ads = ads;
    }

    public void 初始化数据() => 推送次数 = 20;

    public void SetID(int number)
    {
        奖励ID = number;
        播放广告();
    }

    public void 显示插屏广告() => ads.显示插屏广告();

    public void 播放广告() => ads.播放激励视频(完成 => { if (完成) NewMethod(); });

    /// <summary>Grants the reward asked for.</summary>
    public void NewMethod()
    {
        var p = PlayerData.Instance;
        var gui = GameUIManager.Instance;
        switch (奖励ID)
        {
            case 2:
                p.设置玩家旬进程权限(true);
                gui.弹出提示("您成功获取此权限！");
                break;
            case 3:
                p.设置玩家健康值(100);
                gui.弹出提示("您的健康值回复至100！");
                break;
            case 8:
                p.设置玩家心情值(100);
                gui.弹出提示("您的心情值回复至100！");
                break;
        }
    }
}
