namespace Yantian.Core;

/// <summary>The turn button and the player panel at the top of the main screen.</summary>
public sealed partial class PlayerManager
{
    public static PlayerManager Instance { get; private set; } = null!;

    public const string 旬进程权限提示 = "您尚未获取旬进程权限，您可通过观看广告免费获取，获取后您可调整每回合进程天数，点击确定观看。";

    readonly IPlatform platform;

    public PlayerManager(GameUIManager gui, IPlatform platform)
    {
        Instance = this;
        this.platform = platform;
        建立界面(gui);
    }

    /// <summary>Lets one day or ten days pass (<see cref="回合进程码"/>). A death ends the turn at once; a completed one runs the automatic save.</summary>
    public void 完成回合(int 回合进程)
    {
        if (!PlayerData.Instance.获取玩家存活状态()) return;   // the dead play no turns
        int 天数;
        switch (回合进程)
        {
            case 回合进程码.一日: 天数 = 1; break;
            case 回合进程码.一旬:
                if (!PlayerData.Instance.获取玩家旬进程权限())
                {
                    TiShiManager.Instance.打开提示(旬进程权限提示, 获取旬进程权限逻辑);
                    return;
                }
                天数 = 10;
                break;
            default: 天数 = 0; break;
        }
        // Which boundaries the turn passed: a ten-day turn rarely ends on the 1st it went through.
        var t = TimeData.Instance;
        bool 过月初 = false, 过新年 = false;
        for (int i = 0; i < 天数; i++)
        {
            TimeManager.Instance.时间流逝逻辑();
            if (!PlayerData.Instance.获取玩家存活状态()) return;
            过月初 |= t.日期日 == 1;
            过新年 |= t.是新年;
        }
        回合完成时(过月初, 过新年);
    }

    public void 获取旬进程权限逻辑() => 请求奖励(奖励码.旬进程权限);

    /// <summary>What the chosen background brings: money, and the landlord's son's field, the merchant's son's commerce; the caravan arrives with its part of the game.</summary>
    public void 角色出身加成逻辑(int 出身)
    {
        var p = PlayerData.Instance;
        var gui = GameUIManager.Instance;
        switch (出身)
        {
            case 出身码.百姓之子:
                p.增加玩家铜钱(2500);
                gui.新增日志("系统通知：你继承了父亲所剩下的钱财。");
                break;
            case 出身码.地主之子:
                增加家族私田(1);
                p.增加玩家铜钱(300);
                gui.新增日志("系统通知：你继承了父亲所剩下的田产。");
                break;
            case 出身码.商人之子:
                新增继承商队();
                设置学业等级(1, 5);
                p.增加玩家铜钱(1000);
                gui.新增日志("系统通知：你继承了父亲所剩下的商队。");
                break;
        }
    }

    /// <summary>A gift code typed on the gift panel: each of the two codes gives its money once a game. True when it gave it.</summary>
    public bool 兑换礼包码逻辑(string code)
    {
        var gui = GameUIManager.Instance;
        var p = PlayerData.Instance;
        var config = platform.Config;
        if (code.Length == 0) { gui.弹出提示("请输入礼包码！"); return false; }
        // Before any game is begun or loaded there is nobody to give the gift to.
        if (!p.有玩家) { gui.弹出提示("请先开始或继续一局游戏！"); return false; }
        if (GameConfig.IsValidGiftCode(config.GiftCode1) && code == config.GiftCode1)
        {
            if (p.玩家.激活码1使用状态) { gui.弹出提示("礼包码1已经激活过了！"); return false; }
            p.玩家.激活码1使用状态 = true;
            p.增加玩家铜钱(888);
            gui.弹出提示("激活成功，铜钱+888！");
            return true;
        }
        if (GameConfig.IsValidGiftCode(config.GiftCode2) && code == config.GiftCode2)
        {
            if (p.玩家.激活码2使用状态) { gui.弹出提示("礼包码2已经激活过了！"); return false; }
            p.玩家.激活码2使用状态 = true;
            p.增加玩家铜钱(1288);
            gui.弹出提示("激活成功，铜钱+1288！");
            return true;
        }
        gui.弹出提示("礼包码错误！");
        return false;
    }
}
