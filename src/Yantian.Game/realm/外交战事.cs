namespace Yantian.Realm;

/// <summary>What one press of a battle's attack button came to.</summary>
public enum 战果
{
    /// <summary>Nothing was fought: the war, the power or the troops were gone.</summary>
    未战,
    /// <summary>Both sides still stand: the campaign or the siege goes on.</summary>
    相持,
    /// <summary>The defender fell to 100 or fewer: conquered, or taken.</summary>
    胜利,
    /// <summary>The player's mobile troops are spent and the defender holds.</summary>
    失利,
}

/// <summary>
/// Relations with the nine foreign powers: war and peace at their prices, campaigns fought one
/// battle a press until the power falls or the army is spent, and the tribute the conquered pay
/// every New Year. Every battle, campaigns and sieges alike, follows <see cref="战斗伤亡"/>. The
/// rules keep nothing of their own: the powers and the treasury are the realm's store, and which
/// power a window shows is the window's (<see cref="GuojiaManager"/>).
/// </summary>
public static class 外交战事
{
    public const long 宣战白银 = 5_000_000, 议和白银 = 1_000_000, 纳贡白银 = 100_000;
    /// <summary>A campaign or a siege needs more mobile troops than this.</summary>
    public const long 出征兵力下限 = 19_999;
    /// <summary>A defender left with this many or fewer falls.</summary>
    public const long 溃败兵力 = 100;
    public const string 兵力不足提示 = "可调兵力不足20000人！";

    static GuojiaData GD => GuojiaData.Instance;
    static int 我国 => GuojiaManager.我国;
    static bool 玩家为帝 => GuojiaManager.玩家为帝;
    const string 储银不足提示 = GuojiaManager.储银不足提示;
    static void 军务提示(string txt) => GameUIManager.Instance.弹出提示(txt);

    /// <summary>
    /// One battle against a defender of D troops: the attacker loses L, drawn from ⌊D × 0.5⌋
    /// (single precision) to ⌊D × 1.2⌋ (double), below the upper end; the defender loses K, drawn
    /// from ⌊L × 0.7⌋ to ⌊L × 1.1⌋ (single precision), below the upper end.
    /// </summary>
    public static (long 攻方损失, long 守方损失) 战斗伤亡(long 守军)
    {
        int 下 = 金额.至32位(金额.截断(守军 * 0.5f));
        int 上 = 金额.至32位(金额.截断(守军 * 1.2d));
        int L = RandomRange(GuojiaManager.抽签码.攻方伤亡, 下, 上);
        long K = RandomRange(GuojiaManager.抽签码.守方伤亡, 金额.至32位(金额.截断(L * 0.7f)), 金额.至32位(金额.截断(L * 1.1f)));
        return (L, K);
    }

    /// <summary>Whether the power still stands (a conquered one is no longer listed or fought).</summary>
    static bool 势力尚存(int 外交号) => GD.获取外交存在状态(外交号);

    public static string 外交详情信息显示(int 外交号) =>
        "势力：<color=black>" + GD.获取外交名称(外交号) + "</color>\r\n关系：<color=black>" + GuojiaData.返回外交关系名称显示(GD.获取外交关系序号(外交号)) + "</color>";

    public static string 发起战争详情战况显示(int 外交号) =>
        "<color=black>" + GD.获取外交名称(外交号) + "</color>之战\r\n敌方守军：<color=black>" + GD.获取外交兵力(外交号) +
        "</color>人\r\n我方兵力：<color=black>" + GD.获取国家可调动兵力(我国) + "</color>人";

    /// <summary>The powers still standing, in list order: the rows of the relations and war lists.</summary>
    public static IEnumerable<外交属性> 现存势力() => GuojiaData.Instance.外交列表.Where(f => f.存在状态);

    /// <summary>Whether a declaration may be asked: the power at peace.</summary>
    public static bool 可宣战(int 外交号)
    {
        if (GD.获取外交关系序号(外交号) == 外交关系码.和平) return true;
        军务提示("双方已在战争当中！");
        return false;
    }

    public static bool 可议和(int 外交号)
    {
        if (GD.获取外交关系序号(外交号) == 外交关系码.交战) return true;
        军务提示("双方并未开战！");
        return false;
    }

    /// <summary>War on a power at peace for five million 两.</summary>
    public static bool 外交详情_宣战逻辑(int 外交号) => 改变关系(外交号, 可宣战, 宣战白银, 外交关系码.交战, "宣战成功！");

    /// <summary>Peace with a power at war for one million 两; its losses stay.</summary>
    public static bool 外交详情_议和逻辑(int 外交号) => 改变关系(外交号, 可议和, 议和白银, 外交关系码.和平, "议和成功！");

    /// <summary>A declaration or a peace, confirmed: the power still there and in the relation it was asked about, the treasury paying its price.</summary>
    static bool 改变关系(int 外交号, Func<int, bool> 可改变, long 价, int 新关系, string 成功提示)
    {
        if (!GuojiaManager.皇帝在位()) return false;
        if (!势力尚存(外交号)) { 军务提示("此势力已不复存在！"); return false; }
        if (!可改变(外交号)) return false;
        if (GD.获取国家白银(我国) < 价) { 军务提示(储银不足提示); return false; }
        GD.扣除国家白银(我国, 价);
        GD.设置外交关系序号(外交号, 新关系);
        军务提示(成功提示);
        return true;
    }

    /// <summary>Whether a campaign may begin: the power at war and at least 20,000 mobile troops.</summary>
    public static bool 发动战争_确定逻辑(int 外交号)
    {
        if (!GuojiaManager.皇帝在位()) return false;
        if (!势力尚存(外交号)) { 军务提示("此势力已不复存在！"); return false; }
        if (GD.获取外交关系序号(外交号) != 外交关系码.交战) { 军务提示("您需通过外交向其宣战！"); return false; }
        if (GD.获取国家可调动兵力(我国) <= 出征兵力下限) { 军务提示(兵力不足提示); return false; }
        return true;
    }

    /// <summary>
    /// One battle against the power. Reduced to 100 or fewer it is conquered on that press, even
    /// when the player's troops ran out too: at peace, gone from the lists, paying tribute from then
    /// on. Otherwise the campaign goes on while any mobile troops remain; with none left it is lost
    /// and the power keeps its losses and the war.
    /// </summary>
    public static 战果 发动战争详情_进攻逻辑(int 外交号)
    {
        if (!玩家为帝 || !势力尚存(外交号) || GD.获取外交关系序号(外交号) != 外交关系码.交战) return 战果.未战;
        var (L, K) = 战斗伤亡(GD.获取外交兵力(外交号));
        GD.扣除国家可调动兵力(我国, L);
        GD.扣除外交兵力(外交号, K);
        string 名称 = GD.获取外交名称(外交号);
        if (GD.获取外交兵力(外交号) <= 溃败兵力)
        {
            GD.设置外交关系序号(外交号, 外交关系码.和平);
            GD.设置外交存在状态(外交号, false);
            GameUIManager.Instance.新增日志("战斗通知：您成功征服<color=black>" + 名称 + "</color>。");
            军务提示("战斗胜利！");
            return 战果.胜利;
        }
        if (GD.获取国家可调动兵力(我国) > 0) return 战果.相持;
        GD.设置国家可调动兵力(我国, 0);
        GameUIManager.Instance.新增日志("战斗通知：您亲征<color=black>" + 名称 + "</color>失利了。");
        军务提示("战斗失利！");
        return 战果.失利;
    }

    /// <summary>The army comes home; the power keeps its losses and the war goes on.</summary>
    public static void 发动战争详情_撤军逻辑(int 外交号)
    {
        GameUIManager.Instance.新增日志("战斗通知：您亲征<color=black>" + GD.获取外交名称(外交号) + "</color>未能胜利，撤军完成。");
        军务提示("撤军完成！");
    }

    /// <summary>On the first of a month, acting on 1 January only, under an emperor: each conquered power pays 100,000 两.</summary>
    public static void 外交纳贡逻辑()
    {
        var t = TimeData.Instance;
        if (t.日期月 != 1 || t.日期日 != 1 || !玩家为帝) return;
        foreach (var f in GD.外交列表)
        {
            if (f.存在状态) continue;
            GD.增加国家白银(我国, 纳贡白银);
            GameUIManager.Instance.新增日志("外交通知：<color=black>" + f.名称 + "</color>向我国上贡白银10万两。");
        }
    }
}
