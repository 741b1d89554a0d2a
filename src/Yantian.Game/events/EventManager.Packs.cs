namespace Yantian.Events;

/// <summary>
/// The two gift packs offered through an advertisement: the growth pack on the 15th of the second
/// and the eighth month while offers remain, and the New Year pack on New Year's Day to a player
/// with years left. Watching the advertisement to its end grants the pack and closes the panel;
/// an advertisement closed early leaves the panel as it was, for another try or the refusal.
/// </summary>
public sealed partial class EventManager
{
    /// <summary>The days the growth pack comes, as (month, day).</summary>
    public static readonly (int 月, int 日)[] 成长礼包日期 = [(2, 15), (8, 15)];

    /// <summary>Whether the growth pack comes today: one of its days, with offers left.</summary>
    public static bool 成长礼包推送日(int 月, int 日, int 推送次数) => 推送次数 > 0 && 成长礼包日期.Contains((月, 日));

    /// <summary>Whether the New Year pack comes: only to a player with a year or more of life left.</summary>
    public static bool 新年礼包可推送(int 生命值) => 生命值 >= 1;

    void 登记奖励()
    {
        var r = RewardManager.Instance;
        r.登记奖励(奖励码.新年礼包, 新年礼包奖励);
        r.登记奖励(奖励码.成长礼包, 成长礼包奖励);
    }

    // ---- event 2: the growth pack -----------------------------------------------------------

    /// <summary>The day's offer of the growth pack: it takes one of the game's offers, then shows.</summary>
    public void 推送成长礼包逻辑()
    {
        var r = RewardManager.Instance;
        r.推送次数 = Math.Max(r.推送次数 - 1, 0);
        触发事件2();
    }

    public void 触发事件2()
    {
        触发事件("成长礼包", "您可通过观看广告领取含有丰厚奖励的成长礼包。\r\n【每年仅有2次机会，每档最多推送20次】",
            "观看领取", "放弃领取", 事件2_1, 事件2_2);
        说明成长礼包();
    }

    /// <summary>Granted only when the advertisement is watched to its end; the reward closes the panel.</summary>
    public void 事件2_1() => RewardManager.Instance.SetID(奖励码.成长礼包);

    public void 事件2_2()
    {
        G.弹出提示("您放弃了成长礼包！");
        关闭随机事件();
    }

    void 成长礼包奖励()
    {
        int 铜钱 = RandomRange(抽签码.成长礼包铜钱, 600, 701);
        PlayerData.Instance.增加玩家铜钱(铜钱);
        G.新增日志("系统通知：您领取了成长礼包，奖励为铜钱*<color=black>" + 铜钱 + "</color>文。");
        G.弹出提示("领取成功！");
        关闭随机事件();
    }

    // ---- event 3: the New Year pack ---------------------------------------------------------

    public void 触发事件3()
    {
        触发事件("新年礼包", "您可通过观看广告领取奖励极其丰厚的新年大礼包。\r\n【礼包奖励包含极其丰厚的钱粮】",
            "观看领取", "放弃领取", 事件3_1, 事件3_2);
        说明新年礼包();
    }

    /// <summary>Granted only when the advertisement is watched to its end; the reward closes the panel.</summary>
    public void 事件3_1() => RewardManager.Instance.SetID(奖励码.新年礼包);

    public void 事件3_2()
    {
        G.弹出提示("您放弃了新年礼包！");
        关闭随机事件();
    }

    /// <summary>Copper to the purse and grain to the clan's granary.</summary>
    void 新年礼包奖励()
    {
        int 铜钱 = RandomRange(抽签码.新年礼包铜钱, 1000, 1301);
        int 粮食 = RandomRange(抽签码.新年礼包粮食, 200, 401);
        PlayerData.Instance.增加玩家铜钱(铜钱);
        JiazuData.Instance.增加家族粮食(粮食);
        G.新增日志("系统通知：您领取了新年礼包，奖励为铜钱*<color=black>" + 铜钱 + "</color>文，粮食*<color=black>" + 粮食 + "</color>斤。");
        G.弹出提示("领取成功！");
        关闭随机事件();
    }
}
