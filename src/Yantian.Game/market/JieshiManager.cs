using MessagePack;

namespace Yantian.Market;

/// <summary>A fixed-term deposit at the bank.</summary>
[MessagePackObject]
public sealed class 钱庄存款属性
{
    [Key(1)] public int 序号;
    [Key(2)] public long 本金;
    [Key(3)] public long 到期可获;
    [Key(4)] public int 到期天数;
    [Key(5)] public int 存款类型;
}

/// <summary>The bank's one loan account: what is owed, the land it holds and the days left.</summary>
[MessagePackObject]
public sealed class 钱庄借款属性
{
    [Key(1)] public long 未还借款;
    [Key(2)] public long 已抵押农田;
    [Key(3)] public int 剩余天数;
}

/// <summary>A plot of farmland the pawnshop offers for sale.</summary>
[MessagePackObject]
public sealed class 农田买入属性
{
    [Key(1)] public int 序号;
    [Key(2)] public int 农田亩数;
    [Key(3)] public long 每亩价格;
}

/// <summary>The currencies a deposit can be in.</summary>
public static class 存款类型码
{
    public const int 铜钱 = 1, 白银 = 2;
}

/// <summary>
/// The market street and its seven shops: the bank (.Bank), the grain shop and the pawnshop
/// (.Shops), the clinic and the theatre (.Clinic); the panels are built in .Screens.
/// </summary>
public sealed partial class JieshiManager
{
    public static JieshiManager Instance { get; private set; } = null!;

    public List<钱庄存款属性> 钱庄存款列表 = new();
    /// <summary>Always exactly one record: the loan account.</summary>
    public List<钱庄借款属性> 钱庄借款数据 = [new()];
    public int 钱庄存入序号基数 = 1;
    /// <summary>Copper per tael of silver, drifting day by day.</summary>
    public int 银钱比例 = 1000;
    public int 钱庄兑换券 = 1;
    public int 预操作钱庄提前取出序号;

    public List<农田买入属性> 农田买入列表 = new();
    public int 农田买入序号基数 = 1;
    public int 预操作买入农田号;
    /// <summary>Copper per jin of grain, for buying and selling alike.</summary>
    public long 粮食价格 = 2;

    public const string 铜钱不足提示 = "您的铜钱不足！";

    public JieshiManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
        // A failed treasury withdrawal confiscates everything, the bank deposits with it.
        GuanjueManager.Instance.查抄钱庄存款 += 清空钱庄存款;
    }

    static PlayerData P => PlayerData.Instance;
    static JiazuData D => JiazuData.Instance;
    static GameUIManager G => GameUIManager.Instance;
    static void 提示(string txt) => G.弹出提示(txt);
    static void 确认(string txt, Action 逻辑) => TiShiManager.Instance.打开提示(txt, 逻辑);
    static void 日志(string txt) => G.新增日志(txt);

    /// <summary>A new game's street: no deposits, no loan, no offers; the ratio at 1000 and one coupon.</summary>
    public void 初始化数据()
    {
        钱庄存款列表 = new();
        钱庄借款数据 = [new()];
        钱庄存入序号基数 = 1;
        银钱比例 = 1000;
        钱庄兑换券 = 1;
        农田买入列表 = new();
        农田买入序号基数 = 1;
        粮食价格 = 2;
    }

    // ---- counters and lists -------------------------------------------------------------

    public int 获取钱庄存入序号基数() => 钱庄存入序号基数++;

    /// <summary>A deposit paying 本金 × rate on top of the principal, truncated, at maturity.</summary>
    public void 新增钱庄存款(int 序号, long 本金, double 利率, int 类型, int 天数) =>
        钱庄存款列表.Add(new 钱庄存款属性
        {
            序号 = 序号, 本金 = 本金, 到期可获 = 金额.截断(本金 * 利率 + 本金), 到期天数 = 天数, 存款类型 = 类型,
        });

    钱庄存款属性? 查找存款(int 序号) => 钱庄存款列表.FirstOrDefault(d => d.序号 == 序号);
    public long 获取钱庄存款本金(int 序号) => 查找存款(序号)?.本金 ?? 0;
    public int 获取钱庄存款期限(int 序号) => 查找存款(序号)?.到期天数 ?? 0;
    public long 获取钱庄存款铜钱总额() => 金额.总和(钱庄存款列表.Where(d => d.存款类型 == 存款类型码.铜钱).Select(d => d.本金));
    public long 获取钱庄存款白银总额() => 金额.总和(钱庄存款列表.Where(d => d.存款类型 == 存款类型码.白银).Select(d => d.本金));

    /// <summary>The treasury's confiscation: every deposit is gone, nothing paid out.</summary>
    public void 清空钱庄存款() => 钱庄存款列表.Clear();

    钱庄借款属性 借款 => 钱庄借款数据[0];
    public long 获取钱庄借款未还借款() => 借款.未还借款;
    public void 设置钱庄借款未还借款(long 数值) => 借款.未还借款 = 数值;
    public long 获取钱庄借款已抵押农田() => 借款.已抵押农田;
    public void 设置钱庄借款已抵押农田(long 数值) => 借款.已抵押农田 = 数值;
    public int 获取钱庄借款剩余天数() => 借款.剩余天数;
    public void 设置钱庄借款剩余天数(int 数值) => 借款.剩余天数 = 数值;

    public long 获取粮食价格() => 粮食价格;
    public void 设置粮食价格(long 数值) => 粮食价格 = 数值;

    public int 获取农田买入序号基数() => 农田买入序号基数++;
    public void 新增农田买入列表土地(int 亩数, long 每亩价格) =>
        农田买入列表.Add(new 农田买入属性 { 序号 = 获取农田买入序号基数(), 农田亩数 = 亩数, 每亩价格 = 每亩价格 });

    农田买入属性? 查找农田(int 序号) => 农田买入列表.FirstOrDefault(o => o.序号 == 序号);

    public void 移除农田买入列表土地(int 序号)
    {
        if (查找农田(序号) is { } o) 农田买入列表.Remove(o);
    }

    public int 获取典当铺农田买入亩数(int 序号) => 查找农田(序号)?.农田亩数 ?? 0;
    /// <summary>The whole plot's price; 0 for an offer that is gone.</summary>
    public long 获取典当铺农田买入价格(int 序号) => 查找农田(序号) is { } o ? 金额.乘(o.每亩价格, o.农田亩数) ?? long.MaxValue : 0;

    // ---- the player's purse, never wrapping -----------------------------------------------

    static void 增加铜钱(long 数值) => P.增加玩家铜钱(数值);
    static void 增加白银(long 数值) => P.增加玩家白银(数值);
}
