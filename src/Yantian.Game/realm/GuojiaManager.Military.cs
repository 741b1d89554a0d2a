namespace Yantian.Realm;

/// <summary>
/// The emperor's army: recruiting mobile troops within a tenth of the population, disbanding them
/// at five 两 a soldier, and moving troops between a prefecture's garrison and the mobile pool.
/// Each rule takes the amount and the place it acts on and checks everything again, since the
/// player may have changed things between the question and OK.
/// </summary>
public sealed partial class GuojiaManager
{
    public const string 兵力提示 = "请输入兵力！", 储银不足提示 = "国库储银不足！";
    /// <summary>Disbanding pays each soldier this much silver.</summary>
    public const long 解散每人白银 = 5;

    /// <summary>A number of troops typed in, or null after "请输入兵力！" for anything else: empty, 0 or less, not a number, beyond 64 bits.</summary>
    public static long? 读兵力(string? 文本)
    {
        var (状态, 数额) = AmountInput.读取(文本);
        if (状态 == 数额状态.有效) return 数额;
        提示(兵力提示);
        return null;
    }

    /// <summary>Whether N more troops stay within the ceiling of a tenth of the population, garrisons counted.</summary>
    public static bool 未超上限(long 人数) => G.获取国家拥兵上限(我国) >= 金额.加(G.获取国家总兵力(我国), 人数);

    /// <summary>What disbanding N soldiers costs, or null when the sum is beyond any treasury.</summary>
    public static long? 解散费用(long 人数) => 金额.乘(人数, 解散每人白银);

    /// <summary>The military panel's figures, a line each.</summary>
    public static string 军事信息显示()
    {
        int n = 我国;
        return "总兵力：<color=black>" + G.获取国家总兵力(n) + "</color>人\r\n兵力上限：<color=black>" + G.获取国家拥兵上限(n) +
               "</color>人\r\n可调动兵力：<color=black>" + G.获取国家可调动兵力(n) + "</color>人\r\n地方驻防兵力：<color=black>" + G.获取国家地方兵力(n) + "</color>人";
    }

    public static string 兵力调动详情兵力显示(int 府县号) =>
        "驻防兵力：<color=black>" + CityData.Instance.获取府县兵力(府县号) + "</color>人\r\n可调动兵力：<color=black>" + G.获取国家可调动兵力(我国) + "</color>人";

    /// <summary>The prefectures of the player's state, in list order: the rows of the movement list.</summary>
    public static IEnumerable<府县属性> 我方府县列表() => CityData.Instance.府县列表.Where(c => 我国 != 0 && c.占领势力序号 == 我国);

    /// <summary>N new mobile troops for N 两, within the ceiling.</summary>
    public bool 国家军事_招募兵力逻辑(long 人数)
    {
        if (!皇帝在位()) return false;
        if (人数 <= 0) { 提示(兵力提示); return false; }
        if (!未超上限(人数)) { 提示("超出拥兵上限！"); return false; }
        if (G.获取国家白银(我国) < 人数) { 提示(储银不足提示); return false; }
        G.扣除国家白银(我国, 人数);
        G.增加国家可调动兵力(我国, 人数);
        提示("兵力招募完成！");
        return true;
    }

    /// <summary>N mobile troops sent home with five 两 each; garrisons must be moved to the mobile pool first.</summary>
    public bool 国家军事_解散兵力逻辑(long 人数)
    {
        if (!皇帝在位()) return false;
        if (人数 <= 0) { 提示(兵力提示); return false; }
        if (G.获取国家可调动兵力(我国) < 人数) { 提示("可调动兵力不足！"); return false; }
        if (解散费用(人数) is not { } 费 || G.获取国家白银(我国) < 费) { 提示(储银不足提示); return false; }
        G.扣除国家白银(我国, 费);
        G.扣除国家可调动兵力(我国, 人数);
        提示("兵力解散完成！");
        return true;
    }

    /// <summary>Whether the prefecture is still the player's state's to move troops in.</summary>
    static bool 我方府县(int 府县号) => 我国 != 0 && CityData.Instance.查找府县(府县号) is { } c && c.占领势力序号 == 我国;

    /// <summary>N of a prefecture's garrison join the mobile pool; the total stays the same.</summary>
    public bool 兵力调动详情_转为可调逻辑(int 府县号, long 人数)
    {
        if (!皇帝在位()) return false;
        if (人数 <= 0) { 提示(兵力提示); return false; }
        if (!我方府县(府县号)) { 提示("此地已非我方所有！"); return false; }
        if (CityData.Instance.获取府县兵力(府县号) < 人数) { 提示("驻军兵力不足！"); return false; }
        CityData.Instance.扣除府县兵力(府县号, 人数);
        G.增加国家可调动兵力(我国, 人数);
        提示("调动完成！");
        return true;
    }

    /// <summary>N mobile troops garrison a prefecture of the player's state; the total stays the same.</summary>
    public bool 兵力调动详情_转为驻军逻辑(int 府县号, long 人数)
    {
        if (!皇帝在位()) return false;
        if (人数 <= 0) { 提示(兵力提示); return false; }
        if (!我方府县(府县号)) { 提示("此地已非我方所有！"); return false; }
        if (G.获取国家可调动兵力(我国) < 人数) { 提示("可调动兵力不足！"); return false; }
        G.扣除国家可调动兵力(我国, 人数);
        CityData.Instance.增加府县兵力(府县号, 人数);
        提示("调动完成！");
        return true;
    }
}
