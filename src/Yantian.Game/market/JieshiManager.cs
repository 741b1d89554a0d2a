namespace Yantian.Market;

/// <summary>
/// The market street and its seven shops. Each shop that keeps anything is a plain class owning
/// its state and rules: the bank (<see cref="钱庄"/>), the grain shop (<see cref="粮铺"/>), the
/// pawnshop (<see cref="典当铺"/>), the clinic and the theatre (<see cref="疗养铺"/>). The manager
/// holds one of each, keeps the operation names the game calls as forwards to them (.Bank, .Shops,
/// .Clinic), saves their lists (.Save) and builds the panels (.Screens, .ShopScreens, .StreetScreens).
/// </summary>
public sealed partial class JieshiManager
{
    public static JieshiManager Instance { get; private set; } = null!;

    public 钱庄 钱庄 { get; } = new();
    public 粮铺 粮铺 { get; } = new();
    public 典当铺 典当铺 { get; } = new();
    public 疗养铺 医馆 { get; } = 疗养铺.医馆();
    public 疗养铺 戏院 { get; } = 疗养铺.戏院();

    public const string 铜钱不足提示 = 街市.铜钱不足提示;

    public JieshiManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
        // A failed treasury withdrawal confiscates everything, the bank deposits with it.
        GuanjueManager.Instance.查抄钱庄存款 += 清空钱庄存款;
    }

    /// <summary>A new game's street: no deposits, no loan, no offers; the ratio at 1000, one coupon, grain at 2.</summary>
    public void 初始化数据()
    {
        钱庄.初始化();
        典当铺.初始化();
        粮铺.初始化();
    }

    // ---- the shops' lists and counters, as the save part and the game know them ----------

    public List<钱庄存款属性> 钱庄存款列表 { get => 钱庄.存款列表; set => 钱庄.存款列表 = value; }
    /// <summary>Always exactly one record: the loan account.</summary>
    public List<钱庄借款属性> 钱庄借款数据 { get => 钱庄.借款数据; set => 钱庄.借款数据 = value; }
    public int 钱庄存入序号基数 { get => 钱庄.存入序号基数; set => 钱庄.存入序号基数 = value; }
    /// <summary>Copper per tael of silver, drifting day by day.</summary>
    public int 银钱比例 { get => 钱庄.银钱比例; set => 钱庄.银钱比例 = value; }
    public int 钱庄兑换券 { get => 钱庄.兑换券; set => 钱庄.兑换券 = value; }
    public List<农田买入属性> 农田买入列表 { get => 典当铺.农田买入列表; set => 典当铺.农田买入列表 = value; }
    public int 农田买入序号基数 { get => 典当铺.农田买入序号基数; set => 典当铺.农田买入序号基数 = value; }
    /// <summary>Copper per jin of grain, for buying and selling alike.</summary>
    public long 粮食价格 { get => 粮铺.粮食价格; set => 粮铺.粮食价格 = value; }

    public int 获取钱庄存入序号基数() => 钱庄.获取存入序号();
    public void 新增钱庄存款(int 序号, long 本金, double 利率, int 类型, int 天数) => 钱庄.新增存款(序号, 本金, 利率, 类型, 天数);
    public long 获取钱庄存款本金(int 序号) => 钱庄.存款本金(序号);
    public int 获取钱庄存款期限(int 序号) => 钱庄.存款期限天数(序号);
    public long 获取钱庄存款铜钱总额() => 钱庄.存款总额(存款类型码.铜钱);
    public long 获取钱庄存款白银总额() => 钱庄.存款总额(存款类型码.白银);
    /// <summary>The treasury's confiscation: every deposit is gone, nothing paid out.</summary>
    public void 清空钱庄存款() => 钱庄.清空存款();

    public long 获取钱庄借款未还借款() => 钱庄.借款.未还借款;
    public void 设置钱庄借款未还借款(long 数值) => 钱庄.借款.未还借款 = 数值;
    public long 获取钱庄借款已抵押农田() => 钱庄.借款.已抵押农田;
    public void 设置钱庄借款已抵押农田(long 数值) => 钱庄.借款.已抵押农田 = 数值;
    public int 获取钱庄借款剩余天数() => 钱庄.借款.剩余天数;
    public void 设置钱庄借款剩余天数(int 数值) => 钱庄.借款.剩余天数 = 数值;

    public long 获取粮食价格() => 粮铺.粮食价格;
    public void 设置粮食价格(long 数值) => 粮铺.粮食价格 = 数值;

    public int 获取农田买入序号基数() => 典当铺.获取序号();
    public void 新增农田买入列表土地(int 亩数, long 每亩价格) => 典当铺.新增农田(亩数, 每亩价格);
    public void 移除农田买入列表土地(int 序号) => 典当铺.移除农田(序号);
    public int 获取典当铺农田买入亩数(int 序号) => 典当铺.亩数(序号);
    /// <summary>The whole plot's price; 0 for an offer that is gone.</summary>
    public long 获取典当铺农田买入价格(int 序号) => 典当铺.价格(序号);
}
