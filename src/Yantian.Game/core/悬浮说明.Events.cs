namespace Yantian.Core;

/// <summary>The gift packs an event offers: when they come, what they hold, what a refusal costs.</summary>
public static partial class 悬浮说明
{
    const string 礼包广告 = "观看广告至结束即可领取；中途关闭广告则一无所得，礼包仍在，可再观看或放弃。";

    /// <summary>The growth pack, with the offers left in this save after today's.</summary>
    public static string 成长礼包(int 余下次数) =>
        "成长礼包：每年二月十五、八月十五各推送一次，每个存档共推送20次，本存档尚余" + 黑(余下次数) + "次" +
        (余下次数 == 0 ? "，这是最后一次。" : "。") + "\r\n" + 礼包广告;

    /// <summary>The New Year pack, with the years of life left.</summary>
    public static string 新年礼包(int 生命值) =>
        "新年礼包：每逢正月初一推送，寿命减去一年后尚余1年以上才有；您的寿命尚余" + 黑(生命值) + "年。\r\n" + 礼包广告;

    /// <summary>What watching brings: 奖励 the pack's contents; without advertising the pack is given at once.</summary>
    public static string 礼包领取(string 奖励, bool 有广告) =>
        "观看领取：" + (有广告 ? "看完一段广告，" : "本版本未开启广告，直接") + "得" + 奖励 + "，并记入日志。";

    public const string 成长礼包奖励 = "铜钱600～700文";
    public const string 新年礼包奖励 = "铜钱1000～1300文、粮食200～400斤（入家族粮仓）";

    public static string 放弃成长礼包(int 余下次数) =>
        "放弃领取：本次礼包作废，已用去的推送不退还" +
        (余下次数 > 0 ? "；下一次在二月十五或八月十五。" : "；本存档再无成长礼包。");

    public const string 放弃新年礼包 = "放弃领取：本次礼包作废；来年正月初一若寿命尚存，再有新年礼包。";
}
