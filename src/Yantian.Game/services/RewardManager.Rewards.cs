namespace Yantian.Services;

/// <summary>The rewards, by number. Each feature that offers one adds its case here when it arrives.</summary>
public sealed partial class RewardManager
{
    /// <summary>The numbers the features ask for.</summary>
    public static class 奖励码
    {
        public const int 复活 = 1;
        public const int 旬进程权限 = 2;
        public const int 免费治疗 = 3;
        public const int 新年礼包 = 4;
        public const int 成长礼包 = 5;
        public const int 世袭爵位 = 6;
        public const int 自动培养 = 7;
        public const int 免费回复心情 = 8;
        public const int 贸易出行次数 = 9;
        public const int 免费赎回商队 = 10;
        public const int 自动处理事务 = 11;
    }

    /// <summary>Grants the reward of <see cref="奖励ID"/>; a number without a reward does nothing.</summary>
    public void NewMethod()
    {
        var p = PlayerData.Instance;
        var gui = GameUIManager.Instance;
        switch (奖励ID)
        {
            case 奖励码.旬进程权限:
                p.设置玩家旬进程权限(true);
                gui.弹出提示("您成功获取此权限！");
                break;
            case 奖励码.免费治疗:
                p.设置玩家健康值(100);
                gui.弹出提示("您的健康值回复至100！");
                break;
            case 奖励码.免费回复心情:
                p.设置玩家心情值(100);
                gui.弹出提示("您的心情值回复至100！");
                break;
            case 奖励码.世袭爵位:
                p.设置玩家爵位性质序号(爵位码.世袭);
                gui.新增日志("爵位通知：您的爵位性质变为<color=black>世袭</color>。");
                gui.弹出提示("您的爵位性质变为世袭！");
                EventManager.Instance.关闭随机事件();
                break;
            case 奖励码.自动处理事务:
                p.设置玩家自动处理事务权限(true);
                p.设置玩家自动处理事务状态(true);
                GuanjueManager.Instance.刷新官职特殊选项界面UI显示();
                gui.弹出提示("您开启了自动处理事务！");
                break;
        }
    }

    public void SendReward() => NewMethod();
}
