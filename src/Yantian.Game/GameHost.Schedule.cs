/*
 * Builds the table of rules that make up one game day, each row pairing a condition on the date
 * with a call into a store or manager. The constructor passes the table to TimeManager before most
 * managers exist, so building it must not touch their Instance properties; the conditions and
 * actions are delegates that look them up when invoked. The table holds no state of its own: the
 * date comes from TimeData and the player's figures from PlayerData. Steps affect one another only
 * through what they change in the game, so moving a row can change a day's outcome.
 */
namespace Yantian;

public sealed partial class GameHost
{
    /// <summary>
    /// The day's work in its fixed order: yearly, monthly, dated, then daily rules; later steps see
    /// what earlier ones changed on the same day. Each row names the store or manager whose step it
    /// is, the step, the days it runs on and what it calls.
    /// To add a step: one row at its place in the order, calling a method of its owner.
    /// </summary>
    static TimeManager.日程步骤[] 日程()
    {
        // T and P are functions, not locals holding an instance, so a row asks for the current
        // store each time it is tested or run. Being static, they capture nothing from this
        // method.
        static TimeData T() => TimeData.Instance;
        static PlayerData P() => PlayerData.Instance;
        // For steps with no date test in the table. Such a step may still keep its own calendar:
        // 家族农田秋收 is called daily, although 秋收月 and 秋收日 put the harvest on day 15 of month 9.
        bool 每日() => true;
        // Rows on this condition move yearly counters by one: era year 3 becomes 4, age 20 becomes
        // 21, and the player's 生命值 falls by 1. Running them twice for the same day would count the
        // year twice.
        bool 新年() => T().是新年;
        // Tests the day alone, so it holds in all twelve months. Rows using it therefore also run
        // on a new year's day that falls on the first, in their places among the yearly rows.
        bool 月初() => T().日期日 == 1;
        // True three times a month, at uneven gaps: 9 days from the 1st to the 10th, 10 to the
        // 20th, then 9 to 12 to the next 1st, depending on the month's length. The health losses
        // tied to it thus come 36 times a year.
        bool 逢旬() => T().日期日 is 1 or 10 or 20;

        // The bands are loose: two daily rows stand near the top, and month-start rows are mixed
        // with yearly ones. 家族赋税产生 precedes 赋税通知, so the notice follows the levy; 日志滚动到底 comes
        // after that notice and 年终纪事, so lines they add are there when it scrolls. 警示走势记录 stands
        // after the rows that lower health and mood, and 判断死亡 is last, so it judges the day's
        // final values. The condition, not the name, sets the days: 每年功勋值增长 is called on the first
        // of each month.
        return
        [
            new(nameof(GameUIManager), "礼包界面", () => T().是(1567, 2, 6), () => GameUIManager.Instance.控制游戏礼包界面显示()),
            new(nameof(GameUIManager), "新tips", 每日, () => GameUIManager.Instance.刷新游戏主界面tips显示()),
            new(nameof(JieshiManager), "典当铺农田刷新", 每日, () => JieshiManager.Instance.每日刷新典当铺农田买卖逻辑()),
            new(nameof(TimeData), "纪年年份增长", 新年, () => T().设置纪年年份(T().获取纪年年份() + 1)),
            new(nameof(PlayerData), "玩家生命值降低", 新年, () => P().扣除玩家生命值(1)),
            new(nameof(PlayerData), "玩家年龄增长", 新年, () => P().设置玩家年龄(P().获取玩家年龄() + 1)),
            new(nameof(JiazuManager), "家族成员年龄增长", 新年, () => JiazuManager.Instance.家族成员年龄增长逻辑()),
            new(nameof(JiazuManager), "成婚年数增长", 新年, () => JiazuManager.Instance.成婚年数增长逻辑()),
            new(nameof(PlayerData), "恢复免费贸易次数", 新年, () => P().设置玩家可否免费获取贸易次数状态(true)),
            new(nameof(PlayerData), "恢复提取府库", 新年, () => P().设置玩家可否提取府库(true)),
            new(nameof(EventManager), "新年礼包", () => 新年() && EventManager.新年礼包可推送(P().获取玩家生命值()), () => EventManager.Instance.触发事件3()),
            new(nameof(JiazuManager), "家族赋税产生", 新年, () => JiazuManager.Instance.家族赋税产生逻辑()),
            new(nameof(GameUIManager), "月初日志", 月初, () => GameUIManager.Instance.显示月初日志()),
            new(nameof(JiazuManager), "赋税通知", 新年, () => JiazuManager.Instance.家族赋税通知逻辑()),
            new(nameof(JishiManager), "年终纪事", 新年, () => JishiManager.Instance.年终纪事逻辑()),
            new(nameof(GameUIManager), "日志滚动到底", 月初, () => GameUIManager.Instance.日志滚动到底()),
            new(nameof(GuanjueManager), "每年功勋值增长", 月初, () => GuanjueManager.Instance.每年功勋值增长逻辑()),
            new(nameof(GuanjueManager), "官爵俸禄结算", 月初, () => GuanjueManager.Instance.官爵俸禄结算逻辑()),
            new(nameof(XueyeManager), "每月恢复学业点", 月初, () => XueyeManager.Instance.每月恢复学业点逻辑()),
            new(nameof(XingdongManager), "每月恢复行动点", 月初, () => XingdongManager.Instance.每月恢复行动点逻辑()),
            new(nameof(XingdongManager), "每月重置行动执行次数", 月初, () => XingdongManager.Instance.每月重置行动执行次数()),
            new(nameof(MaoyiManager), "每月恢复贸易出行次数", 月初, () => MaoyiManager.Instance.每月恢复贸易出行次数()),
            new(nameof(JiazuManager), "家族铜钱月支", 月初, () => JiazuManager.Instance.家族铜钱月支逻辑()),
            new(nameof(GuanjueManager), "每月增加官职事务", 月初, () => GuanjueManager.Instance.每月增加官职事务逻辑()),
            new(nameof(GuanjueManager), "每月事务积压判断", 月初, () => GuanjueManager.Instance.每月事务积压判断逻辑()),
            new(nameof(GuojiaManager), "皇帝供给", 月初, () => GuojiaManager.Instance.皇帝供给逻辑()),
            new(nameof(CityManager), "地方数值增长", 月初, () => CityManager.Instance.地方数值增长逻辑()),
            new(nameof(GuanjueManager), "官职界面相关", 月初, () => GuanjueManager.Instance.官职界面相关逻辑()),
            new(nameof(GuojiaManager), "外交纳贡", 月初, () => GuojiaManager.Instance.外交纳贡逻辑()),
            new(nameof(GuanjueManager), "朝廷派系影响力增长", 月初, () => GuanjueManager.Instance.朝廷派系影响力增长逻辑()),
            new(nameof(GuanjueManager), "每年朝廷派系", 月初, () => GuanjueManager.Instance.每年朝廷派系逻辑()),
            new(nameof(PlayerManager), "玩家心情降低", 月初, () => PlayerManager.Instance.玩家心情降低逻辑()),
            new(nameof(PlayerManager), "玩家健康降低", 逢旬, () => PlayerManager.Instance.玩家健康降低逻辑()),
            new(nameof(JiazuManager), "家族成员健康降低", 逢旬, () => JiazuManager.Instance.家族成员健康降低逻辑()),
            new(nameof(EventManager), "成长礼包", () => EventManager.成长礼包推送日(T().日期月, T().日期日, RewardManager.Instance.推送次数), () => EventManager.Instance.推送成长礼包逻辑()),
            new(nameof(TimeManager), "国家年号变更", 每日, () => TimeManager.Instance.国家年号变更逻辑()),
            new(nameof(GuanjueManager), "官职兵力人口计算", 每日, () => GuanjueManager.Instance.官职兵力人口计算逻辑()),
            new(nameof(GuanjueManager), "每日自动处理事务", 每日, () => GuanjueManager.Instance.每日自动处理事务逻辑()),
            new(nameof(JiazuManager), "家族培养状态判断", 每日, () => JiazuManager.Instance.家族培养状态判断逻辑()),
            new(nameof(JiazuManager), "家族农田秋收", 每日, () => JiazuManager.Instance.家族农田秋收逻辑()),
            new(nameof(JiazuManager), "家族资产粮食消耗", 每日, () => JiazuManager.Instance.家族资产粮食消耗逻辑()),
            new(nameof(JieshiManager), "钱庄存款判断", 每日, () => JieshiManager.Instance.钱庄存款判断逻辑()),
            new(nameof(JieshiManager), "钱庄汇率跌涨", 每日, () => JieshiManager.Instance.钱庄汇率跌涨逻辑()),
            new(nameof(JieshiManager), "钱庄借款判断", 每日, () => JieshiManager.Instance.钱庄借款判断逻辑()),
            new(nameof(JiazuManager), "每日管家职权", 每日, () => JiazuManager.Instance.每日管家职权逻辑()),
            new(nameof(JiazuManager), "农田托管判断", 每日, () => JiazuManager.Instance.农田托管判断逻辑()),
            new(nameof(CityManager), "府县人口浮动", 每日, () => CityManager.Instance.府县人口浮动逻辑()),
            new(nameof(JiazuManager), "家族成员存活", 每日, () => JiazuManager.Instance.家族成员存活逻辑()),
            new(nameof(JiazuManager), "家族自动培养", 每日, () => JiazuManager.Instance.家族自动培养逻辑()),
            new(nameof(JiazuManager), "怀孕生产", 每日, () => JiazuManager.Instance.怀孕生产逻辑()),
            new(nameof(JiazuManager), "家族赋税强征", 每日, () => JiazuManager.Instance.家族赋税强征逻辑()),
            new(nameof(ChengjiuManager), "成就完成", 每日, () => ChengjiuManager.Instance.成就完成逻辑()),
            new(nameof(MaoyiManager), "每日贸易判断", 每日, () => MaoyiManager.Instance.每日贸易判断逻辑()),
            new(nameof(JiazuManager), "家族成员打工", 每日, () => JiazuManager.Instance.家族成员打工逻辑()),
            new(nameof(MaoyiManager), "每日商队领队合法判断", 每日, () => MaoyiManager.Instance.每日商队领队合法判断逻辑()),
            new(nameof(GuojiaManager), "国家征税", 每日, () => GuojiaManager.Instance.国家征税逻辑()),
            new(nameof(GuojiaManager), "国家资源消耗", 每日, () => GuojiaManager.Instance.国家资源消耗逻辑()),
            new(nameof(GuojiaManager), "国家数值跌涨", 每日, () => GuojiaManager.Instance.国家数值跌涨逻辑()),
            new(nameof(GuojiaManager), "国家资源上限判断", 每日, () => GuojiaManager.Instance.国家资源上限判断逻辑()),
            new(nameof(GuojiaManager), "国家大事记", 每日, () => GuojiaManager.Instance.国家大事记逻辑()),
            new(nameof(GuojiaManager), "国家灭亡判断", 每日, () => GuojiaManager.Instance.国家灭亡判断逻辑()),
            new(nameof(GameUIManager), "警示走势记录", 每日, () => GameUIManager.Instance.记录警示走势()),
            new(nameof(OverManager), "判断死亡", 每日, () => OverManager.Instance.判断死亡逻辑()),
        ];
    }
}
