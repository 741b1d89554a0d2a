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
            case 6:
                p.设置玩家爵位性质序号(爵位码.世袭);
                gui.新增日志("爵位通知：您的爵位性质变为<color=black>世袭</color>。");
                gui.弹出提示("您的爵位性质变为世袭！");
                EventManager.Instance.关闭随机事件();
                break;
            case 11:
                p.设置玩家自动处理事务权限(true);
                p.设置玩家自动处理事务状态(true);
                GuanjueManager.Instance.刷新官职特殊选项界面UI显示();
                gui.弹出提示("您开启了自动处理事务！");
                break;
        }
    }
}
