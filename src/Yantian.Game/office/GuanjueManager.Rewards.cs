namespace Yantian.Office;

/// <summary>The office's rewards: the hereditary title and the secretary who handles affairs.</summary>
public sealed partial class GuanjueManager
{
    void 登记奖励()
    {
        var r = RewardManager.Instance;
        r.登记奖励(奖励码.世袭爵位, 世袭爵位奖励);
        r.登记奖励(奖励码.自动处理事务, 自动处理事务奖励);
    }

    /// <summary>The title becomes hereditary; the event that offered it closes.</summary>
    void 世袭爵位奖励()
    {
        P.设置玩家爵位性质序号(爵位码.世袭);
        G.新增日志("爵位通知：您的爵位性质变为<color=black>世袭</color>。");
        G.弹出提示("您的爵位性质变为世袭！");
        EventManager.Instance.关闭随机事件();
    }

    /// <summary>The permission and the switch at once.</summary>
    void 自动处理事务奖励()
    {
        P.设置玩家自动处理事务权限(true);
        P.设置玩家自动处理事务状态(true);
        G.弹出提示("您开启了自动处理事务！");
    }
}
