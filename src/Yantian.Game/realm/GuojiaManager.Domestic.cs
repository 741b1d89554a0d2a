namespace Yantian.Realm;

/// <summary>
/// The measures of domestic affairs, the naming of the state and the era, donations to the state
/// and the treasury's exchanges. Each takes the figures its question showed and checks them again
/// against the state as it is at OK: a figure that has moved since is refused, never spent.
/// They return whether the measure was carried out; the windows close on it, the rules never touch them.
/// </summary>
public sealed partial class GuojiaManager
{
    /// <summary>Naming the state or the era costs this much treasury silver; the treasury must hold more.</summary>
    public const long 拟定白银 = 10_000;
    /// <summary>Appeasing the people costs this much copper a head.</summary>
    public const long 安抚民心每人铜钱 = 200;
    /// <summary>An appeasement raises the state's figure by the first, each prefecture's by the second.</summary>
    public const int 安抚国家增量 = 5, 安抚地方增量 = 10;
    /// <summary>The treasury's fixed rates: 1 两 of silver is 1000 文, 1 斤 of grain is 2 文.</summary>
    public const long 银钱比 = 1000, 粮钱比 = 2;
    /// <summary>A donation brings 10 fame for every whole lot of its kind.</summary>
    public const long 捐献声望每份 = 10;

    public static class 捐献码 { public const int 铜钱 = 1, 白银 = 2, 粮食 = 3; }
    public static class 经济调整码 { public const int 钱换银 = 1, 银换钱 = 2, 买粮 = 3, 卖粮 = 4; }

    const string 已变提示 = "情形已变，请重新确认！";


    // ---- appeasement ------------------------------------------------------------------------

    /// <summary>One 两 of silver for every soldier of the state, garrisons and mobile troops.</summary>
    public static long 安抚军心花费(int 国) => G.获取国家总兵力(国);
    /// <summary>200 文 a head of the state's people; null when the product passes 64 bits.</summary>
    public static long? 安抚民心花费(int 国) => 金额.乘(G.获取国家人口(国), 安抚民心每人铜钱);

    public bool 国家内政_安抚军心逻辑(long 花费)
    {
        if (!皇帝在位()) return false;
        int 国 = 我国;
        long T = 安抚军心花费(国);
        if (T != 花费) { 提示(已变提示); return false; }
        if (G.获取国家白银(国) < T) { 提示("国库储银不足！"); return false; }
        G.扣除国家白银(国, T);
        G.增加国家军心(国, 安抚国家增量);
        foreach (var c in CityData.Instance.府县列表)
            if (c.占领势力序号 == 国) c.军心值 = Math.Min(金额.加(c.军心值, 安抚地方增量), 数值上限);
        提示("安抚军心完成！");
        return true;
    }

    public bool 国家内政_安抚民心逻辑(long 花费)
    {
        if (!皇帝在位()) return false;
        int 国 = 我国;
        long? 现价 = 安抚民心花费(国);
        if (现价 is null) { 提示("国库储钱不足！"); return false; }
        if (现价 != 花费) { 提示(已变提示); return false; }
        if (G.获取国家铜钱(国) < 花费) { 提示("国库储钱不足！"); return false; }
        G.扣除国家铜钱(国, 花费);
        G.增加国家民心(国, 安抚国家增量);
        foreach (var c in CityData.Instance.府县列表)
            if (c.占领势力序号 == 国) c.民心值 = Math.Min(金额.加(c.民心值, 安抚地方增量), 数值上限);
        提示("安抚民心完成！");
        return true;
    }

    // ---- naming -----------------------------------------------------------------------------

    /// <summary>The state takes the name as typed, for 10000 两 of treasury silver.</summary>
    public bool 国家内政_国号拟定逻辑(string 国号) => 拟定(国号, "请输入国号！", () => G.设置国家国号(我国, 国号));

    /// <summary>A new era of the name typed begins with its first year, for 10000 两 of treasury silver.</summary>
    public bool 国家内政_年号拟定逻辑(string 年号) => 拟定(年号, "请输入年号！", () =>
    {
        TimeData.Instance.设置纪年年号(年号);
        TimeData.Instance.设置纪年年份(1);
    });

    bool 拟定(string 名称, string 空提示, Action 定名)
    {
        if (!皇帝在位()) return false;
        if (string.IsNullOrWhiteSpace(名称)) { 提示(空提示); return false; }   // a name of blanks names nothing
        int 国 = 我国;
        if (G.获取国家白银(国) <= 拟定白银) { 提示("国库白银不足！"); return false; }
        G.扣除国家白银(国, 拟定白银);
        定名();
        提示("拟定完成！");
        return true;
    }

    // ---- donations --------------------------------------------------------------------------

    /// <summary>How much of a kind makes one lot of fame: 1000 文, 1 两, 500 斤; 0 for no kind.</summary>
    public static long 捐献每份(int 种类) => 种类 switch { 捐献码.铜钱 => 1000, 捐献码.白银 => 1, 捐献码.粮食 => 500, _ => 0 };

    /// <summary>Fame for a donation: 10 for every whole lot, the part of a lot left over brings none.</summary>
    public static long 捐献声望(int 种类, long 数额)
    {
        long 每份 = 捐献每份(种类);
        if (每份 == 0 || 数额 <= 0) return 0;
        return 金额.乘(数额 / 每份, 捐献声望每份) ?? long.MaxValue;
    }

    public bool 国家捐献_捐献铜钱逻辑(long 数额) => 捐献(捐献码.铜钱, 数额);
    public bool 国家捐献_捐献白银逻辑(long 数额) => 捐献(捐献码.白银, 数额);
    public bool 国家捐献_捐献粮食逻辑(long 数额) => 捐献(捐献码.粮食, 数额);

    /// <summary>Anyone may give: the player's copper or silver, or the clan's grain. Only silver reaches the treasury of the player's state.</summary>
    bool 捐献(int 种类, long 数额)
    {
        if (数额 <= 0) { 提示("请输入数值！"); return false; }
        switch (种类)
        {
            case 捐献码.铜钱:
                if (P.获取玩家铜钱() < 数额) { 提示("您的铜钱不足！"); return false; }
                P.扣除玩家铜钱(数额);
                break;
            case 捐献码.白银:
                if (P.获取玩家白银() < 数额) { 提示("您的白银不足！"); return false; }
                P.扣除玩家白银(数额);
                G.增加国家白银(我国, 数额);
                break;
            case 捐献码.粮食:
                if (JiazuData.Instance.获取家族粮食() < 数额) { 提示("家族储粮不足！"); return false; }
                JiazuData.Instance.扣除家族粮食(数额);
                break;
            default: return false;
        }
        long 声望 = 捐献声望(种类, 数额);
        P.增加玩家声望值(金额.至32位(声望));
        提示("捐献完成！声望值+" + 声望);
        return true;
    }

    // ---- the treasury's exchanges -----------------------------------------------------------

    public bool 经济调整_钱换银(long 数额) => 兑换(数额, 金额.乘(数额, 银钱比), "国库储钱不足！", "兑换完成！",
        (国, 钱) => { G.扣除国家铜钱(国, 钱); G.增加国家白银(国, 数额); }, 国 => G.获取国家铜钱(国), 按钱 : true);

    public bool 经济调整_银换钱(long 数额) => 兑换(数额, 金额.乘(数额, 银钱比), "国库储银不足！", "兑换完成！",
        (国, 钱) => { G.扣除国家白银(国, 数额); G.增加国家铜钱(国, 钱); }, 国 => G.获取国家白银(国), 按钱: false);

    public bool 经济调整_买粮(long 数额) => 兑换(数额, 金额.乘(数额, 粮钱比), "国库储钱不足！", "购买完成！",
        (国, 钱) => { G.扣除国家铜钱(国, 钱); G.增加国家粮食(国, 数额); }, 国 => G.获取国家铜钱(国), 按钱: true);

    public bool 经济调整_卖粮(long 数额) => 兑换(数额, 金额.乘(数额, 粮钱比), "国库储粮不足！", "卖出完成！",
        (国, 钱) => { G.扣除国家粮食(国, 数额); G.增加国家铜钱(国, 钱); }, 国 => G.获取国家粮食(国), 按钱: false);

    /// <summary>
    /// One exchange of <paramref name="数额"/> at its fixed rate. <paramref name="钱"/> is its
    /// copper side, null when it passes 64 bits: no treasury holds that much, so it is refused as
    /// not enough. The store it draws on must hold the copper side (<paramref name="按钱"/>) or the amount.
    /// </summary>
    bool 兑换(long 数额, long? 钱, string 不足提示, string 完成提示, Action<int, long> 换, Func<int, long> 所耗, bool 按钱)
    {
        if (!皇帝在位()) return false;
        if (数额 <= 0) { 提示("请输入数值！"); return false; }
        int 国 = 我国;
        if (钱 is not long 铜 || 所耗(国) < (按钱 ? 铜 : 数额)) { 提示(不足提示); return false; }
        换(国, 铜);
        提示(完成提示);
        return true;
    }
}
