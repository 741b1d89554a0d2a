/*
 * Checks hover texts by driving the game's own screens: a case sets up state through a fresh
 * TestGame, presses buttons until the wanted panel is open, then reads the tooltip of a widget
 * found by name. Most cases sit in one table and look only for fragments of the text, so the
 * wording around them may change freely. Separate tests cover a phrase that must be absent, a line
 * computed from the clan's size, and rows that are rebuilt as records change. The managers and
 * clan data are singletons, so a TestGame has to exist before any state is set.
 */
namespace Yantian.Tests;

/// <summary>
/// Every figure of officialdom and the market street explains itself when hovered: the text a
/// tooltip would show over it, read from the shown widget, names the figure's parts as they stand.
/// </summary>
public class OfficeMarketTooltipTests
{
    /// <summary>
    /// Read from Instance at each use and not stored, so no manager is held over from one game to
    /// the next.
    /// </summary>
    static GuanjueManager Om => GuanjueManager.Instance;
    static JieshiManager M => JieshiManager.Instance;
    static JiazuData Clan => JiazuData.Instance;

    /// <summary>
    /// The second button leads to the entry conditions when the player has no post and to the civil
    /// or military panel otherwise, so a post must be given before this is called.
    /// </summary>
    static void OpenPost(TestGame g) { g.Host.Press("游戏界面_官爵按钮"); g.Host.Press("官爵界面_官职按钮"); }
    /// <summary>
    /// The draws are used in order: territory 37 (南阳府), population 20000, then the two factions'
    /// influence. A military post draws no population, so the cases below give it three numbers.
    /// </summary>
    static void Civil(TestGame g, int grade) => g.Post(1, grade, 37, 20000, 30, 40);
    static void CivilPanel(TestGame g, int grade) { Civil(g, grade); OpenPost(g); }
    static void OpenRank(TestGame g) { g.Host.Press("游戏界面_官爵按钮"); g.Host.Press("官爵界面_爵位按钮"); }
    /// <summary>
    /// The shop's name is built into the button's name, so it must match the widget exactly; the
    /// street has to be open before the button can be pressed.
    /// </summary>
    static void Open(TestGame g, string shop) { g.OpenStreet(); g.Host.Press("街市_" + shop + "按钮"); }

    /// <summary>
    /// Ends only once no modal is left, so it relies on Escape closing one each time.
    /// </summary>
    static void CloseAll(TestGame g) { while (g.Ui.ModalOpen) g.Ui.KeyDown(Key.Escape); }

    /// <summary>The widget's own text, else the nearest parent's, as the tooltip shows it.</summary>
    static string Tip(Widget w)
    {
        // Starts at the widget itself, so a cell with its own text wins over its row. The tooltip
        // is a function called here, which makes the text reflect the state at this moment, and
        // markup is removed so that fragments match across coloured figures.
        for (var x = w; x != null; x = x.Parent)
            if (x.Tooltip != null) return RichText.Plain(x.Tooltip());
        Assert.Fail(w.Name + " has no tooltip, nor any widget holding it");
        // Not reached, since Assert.Fail throws; the compiler still requires a return value.
        return "";
    }

    /// <summary>
    /// Shared start of the civil panel's widget names; a case appends the name of the figure.
    /// </summary>
    const string 文官 = "官职界面_文官信息显示_";

    /// <summary>
    /// Each row holds a label for failure messages, the preparation, the widget's name and the
    /// fragments its tooltip must contain. The preparation is a delegate because it can run only
    /// after the test has created its game.
    /// </summary>
    public static TheoryData<string, Action<TestGame>, string, string[]> Cases => new()
    {
        // entry
        { "fame short of entry", g => { g.Player.设置玩家声望值(10); g.Host.Press("游戏界面_官爵按钮"); g.Host.Press("官爵界面_官职按钮"); },
            "无官职界面_条件显示_声望值", ["现有10点", "尚差5点"] },
        { "copper short of entry", g => { g.Copper(150); g.Host.Press("游戏界面_官爵按钮"); g.Host.Press("官爵界面_官职按钮"); },
            "无官职界面_条件显示_铜钱", ["200文", "尚差50文"] },
        { "the overview", g => g.Host.Press("游戏界面_官爵按钮"), "官爵界面_概况显示", ["官职点", "功勋值"] },
        // the post
        { "grade: points to the next grade and the salary", g => { g.Player.设置玩家政绩值(900); CivilPanel(g, 5); },
            文官 + "官职品级", ["满1160点可晋升正七品", "现有900点", "尚差260点", "官职俸禄铜钱400文"] },
        { "territory", g => CivilPanel(g, 5), 文官 + "官职属地", ["南阳府"] },
        { "population", g => CivilPanel(g, 5), 文官 + "管辖人口", ["5至8人"] },
        { "troops: grade × 600", g => { g.Post(2, 5, 37, 30, 40); OpenPost(g); },
            "官职界面_武官信息显示_管辖兵力", ["品级5 × 600 = 3000人", "现有200人"] },
        { "public morale below 50", g => { CivilPanel(g, 5); Om.设置文官民心值(40); }, 文官 + "民心值", ["现为40", "每月初一+1", "低于50"] },
        { "army morale", g => { g.Post(2, 5, 37, 30, 40); OpenPost(g); }, "官职界面_武官信息显示_军心值", ["军心", "现为100"] },
        { "post points and the 70% they lose", g => { g.Player.设置玩家政绩值(101); CivilPanel(g, 5); },
            文官 + "政绩值", ["现有101点", "每件+5至7", "扣70点"] },
        { "silver reserve", g => CivilPanel(g, 5), 文官 + "储备白银", ["现有50000两", "拨银赈济", "150000两"] },
        { "eight pending affairs above the lowest grade", g => { CivilPanel(g, 5); Om.设置文官待批政务(8); },
            文官 + "待批政务", ["8/10件", "2至4件", "官降一级，政绩值扣两成"] },
        { "ten pending affairs at the lowest grade", g => { CivilPanel(g, 1); Om.设置文官待批政务(10); },
            文官 + "待批政务", ["10/10件", "罢免官职，政绩值扣七成", "已满十件"] },
        { "promotion condition", g => { g.Player.设置玩家政绩值(40); CivilPanel(g, 1); g.Host.Press("文官官职界面_晋升按钮"); },
            "官职晋升界面_晋升条件显示", ["满100点", "现有40点", "尚差60点"] },
        // nobility
        { "noble rank: merit to the next", g => { g.Player.设置玩家功勋值(120); OpenRank(g); },
            "爵位分界面_信息显示_爵位等级", ["满300点可晋升伯", "现有120点", "尚差180点"] },
        { "allowance and salary: their sum and route", g =>
            {
                // Grade 5 earns a salary of 400文 and the rank set below an allowance of 1200文,
                // which gives the expected total of 1600文. The payment route is left as the new
                // game has it, which is to the player.
                Civil(g, 5);
                g.Player.设置玩家爵位体系序号(1); g.Player.设置玩家爵位序号(1); g.Player.设置玩家爵位性质序号(1);
                OpenRank(g);
            },
            "爵位分界面_信息显示_爵位待遇", ["爵位供给1200文 + 官职俸禄400文 = 1600文", "发给个人"] },
        { "nature", g => { g.Player.设置玩家爵位体系序号(1); g.Player.设置玩家爵位序号(1); g.Player.设置玩家爵位性质序号(1); OpenRank(g); },
            "爵位分界面_信息显示_爵位性质", ["流爵", "世袭"] },
        { "merit: this grade's yearly award", g => { Civil(g, 5); OpenRank(g); }, "爵位分界面_信息显示_功勋值", ["品级+6至品级+11", "11至16点", "民心"] },
        { "automatic handling", g => { g.Host.Press("游戏界面_官爵按钮"); g.Host.Press("官爵界面_特殊选项按钮"); },
            "官职特殊选项_信息显示_自动处理事务", ["每件官职点+7", "须先观看广告取得权限"] },
        { "automatic handling, permitted but off", g =>
            {
                // Only the permission is granted and the handling itself stays off, so the text
                // must change from asking for the advertisement, as in the case above, to saying
                // it can be switched on.
                g.Player.设置玩家自动处理事务权限(true);
                g.Host.Press("游戏界面_官爵按钮"); g.Host.Press("官爵界面_特殊选项按钮");
            },
            "官职特殊选项_信息显示_自动处理事务", ["可随时开启"] },
        { "withdrawal odds at 从三品", g => { CivilPanel(g, 13); g.Host.Press("文官官职界面_府库提取按钮"); }, "官职府库提取_状态显示", ["约7.5%"] },
        // factions and the treasury
        { "my faction behind the other", g =>
            {
                CivilPanel(g, 12);
                // The player's faction stands at 30 against 40, so the text must give the gap, 40
                // − 30 = 10.
                Om.设置我的派系序号(1); Om.设置第一派系影响力(30); Om.设置第二派系影响力(40);
                g.Host.Press("文官官职界面_朝廷派系按钮");
            },
            "朝廷派系_信息显示_一号派系影响力", ["影响力30", "对方40", "尚差对方10", "每花白银1两，本派+5"] },
        { "donations: points at each rate", g =>
            {
                CivilPanel(g, 5);
                // The granary is emptied before 1000 is added, so the amount is exact whatever the
                // new game holds. The expected points are 2 for 2500文 of copper, 3 for 3两 of
                // silver and 2 for 1000斤 of grain.
                g.SetCopper(2500); g.SetSilver(3); Clan.扣除家族粮食(Clan.获取家族粮食()); Clan.增加家族粮食(1000);
                g.Host.Press("文官官职界面_捐献按钮");
            },
            "官职捐献_现有显示", ["铜钱2点、白银3点、粮食2点"] },
        { "withdrawal odds at 正四品", g => { CivilPanel(g, 12); g.Host.Press("文官官职界面_府库提取按钮"); }, "官职府库提取_状态显示", ["约7%", "0至12", "钱庄存款查抄"] },
        { "withdrawal odds at 正一品", g => { CivilPanel(g, 18); g.Host.Press("文官官职界面_府库提取按钮"); }, "官职府库提取_状态显示", ["约10%"] },
        // the bank
        { "silver ratio", g => { M.钱庄.银钱比例 = 950; g.OpenBank(); }, "钱庄_银钱比例显示", ["换铜钱950文", "100两合铜钱95000文", "3至10文"] },
        { "coupons", g => g.OpenBank(), "钱庄_兑换券显示", ["现有1张", "80文"] },
        { "deposit totals", g => { g.SetCopper(5000); g.OpenDeposits(); g.Deposit("1005"); g.Confirm(); },
            "钱庄_总额显示", ["共1笔", "铜钱1005文", "年息三分", "一成本金"] },
        { "loan: acres held, owed, days", g =>
            {
                // Gives the clan the land that is pledged in the next step.
                Clan.增加家族私田(10);
                // Each 亩 owes 1500 + 375 = 1875文, so ten pledged 亩 owe 18750文. The loan exists
                // only after the confirmation, and the tooltip is read after that.
                g.OpenLoan(); g.Retype("钱庄_借钱输入框", "10"); g.Host.Press("钱庄_抵押按钮"); g.Confirm();
            },
            "钱庄_借钱信息显示", ["每亩借铜钱1500文", "本1500文 + 息375文", "现抵押10亩", "尚欠18750文", "剩180天"] },
        { "a column head of the deposits", g => g.OpenDeposits(), "钱庄_表头到期可获", ["本金 + 本金 × 三分"] },
        { "a column head of the offers", g => { Open(g, "典当铺"); g.Host.Press("典当铺_买入农田按钮"); }, "典当铺农田_表头价格", ["亩数 × 每亩价格"] },
        // the shops
        { "grain price", g => Open(g, "粮铺"), "粮铺_粮食价格显示", ["每斤铜钱2文", "买100斤花200文"] },
        { "idle land at the pawnshop's price", g => { Clan.增加家族私田(5 - Clan.获取家族私田()); Open(g, "典当铺"); },
            "典当铺_家族农田显示", ["私田5亩", "每亩2000文", "可得10000文"] },
        { "a treatment near full health", g => { g.Player.设置玩家健康值(95); Open(g, "医馆"); }, "医馆_项目1按钮", ["铜钱200文", "健康值+20", "现有健康值95", "实得5点"] },
        { "the free performance", g => { g.Player.设置玩家心情值(30); Open(g, "戏院"); }, "戏院_项目4按钮", ["回满100", "现有30"] },
        { "a paid size's note", g => { g.Player.设置玩家心情值(30); Open(g, "戏院"); }, "戏院_项目2说明", ["铜钱250文", "心情值+50", "实得50点"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_figure_explains_itself_with_its_parts(string what, Action<TestGame> prepare, string widget, string[] parts)
    {
        using var g = new TestGame();
        // Must follow the creation of the game, because the preparation presses its buttons and
        // writes to its singletons.
        prepare(g);
        string tip = Tip(g.Host.Get<Widget>(widget));
        // The message carries the case, the missing fragment and the whole text, since a bare
        // failed condition would not tell which fragment was absent.
        foreach (var p in parts) Assert.True(tip.Contains(p), what + ": \"" + p + "\" missing from: " + tip);
    }

    /// <summary>
    /// Counterpart of the silver reserve case in the table, where the civil text does mention
    /// relief.
    /// </summary>
    [Fact]
    public void A_military_reserve_is_not_said_to_pay_for_relief()
    {
        using var g = new TestGame();
        g.Post(2, 5, 37, 30, 40);
        OpenPost(g);
        string tip = Tip(g.Host.Get<Widget>("官职界面_武官信息显示_储备白银"));
        // Proves that the reserve's text was read; the absence check below would also pass on an
        // unrelated tooltip.
        Assert.Contains("现有50000两", tip);
        Assert.DoesNotContain("赈济", tip);
    }

    [Fact]
    public void The_granary_counts_its_days_at_the_clan_s_daily_use()
    {
        using var g = new TestGame();
        int 人数 = Clan.获取家族成员存活人数();
        Clan.扣除家族粮食(Clan.获取家族粮食());
        // The one extra 斤 shows that days are rounded down: with five people, 301 ÷ 5 still gives
        // 60. At least two living members are needed, as a single one would make it 61 days.
        Clan.增加家族粮食(60L * 人数 + 1);
        Open(g, "粮铺");
        Assert.Contains("存粮" + (60 * 人数 + 1) + "斤。每日耗粮 = 家中" + 人数 + "人 × 1斤 = " + 人数 + "斤，约可支60天", Tip(g.Host.Get<Widget>("粮铺_家族储粮显示")));
    }

    /// <summary>The rows are copies made as the records change: each new copy carries its own record's text.</summary>
    [Fact]
    public void Rows_of_deposits_and_offers_explain_their_own_record_after_the_list_is_rebuilt()
    {
        using var g = new TestGame();
        g.SetCopper(5000);
        g.OpenDeposits();
        g.Deposit("1005");
        g.Confirm();
        var row = MarketPlay.DepositRows.Single();
        // A principal of 1005 makes both results fractional, so the rounding shows: 3% is 30.15
        // and counts as 30, while a tenth is 100.5 and counts as 100.
        Assert.Contains("本金1005 + 三分利息30 = 1035", Tip(row[2]));
        Assert.Contains("本金1005文 − 一成100文 = 905文", Tip(row[4]));
        Assert.Contains("再过365天", Tip(row[0]));   // the row's own text covers its other cells

        // Open windows are closed first, so that the turn button of the main screen can be
        // pressed.
        CloseAll(g);
        g.Host.Press("游戏界面_完成回合按钮");
        g.OpenDeposits();
        var after = MarketPlay.DepositRows.Single();
        Assert.Contains("再过" + M.钱庄.存款列表[0].到期天数 + "天", Tip(after[4]));
        // Guards the check above: if the turn had left the term at 365 days, a stale text would
        // have passed it.
        Assert.NotEqual(365, M.钱庄.存款列表[0].到期天数);

        CloseAll(g);
        // The two offers differ in both area and price, so a text attached to the wrong row would
        // be noticed.
        M.典当铺.新增农田(3, 2500);
        M.典当铺.新增农田(1, 4000);
        Open(g, "典当铺");
        g.Host.Press("典当铺_买入农田按钮");
        // Only the row items are kept from the list's children, in list order, which the indexes
        // below rely on.
        var offers = M.典当铺农田列表.Children.OfType<NoItem>().ToList();
        Assert.Equal(2, offers.Count);
        Assert.Contains("3亩 × 每亩2500文 = 7500文", Tip(offers[0][1]));
        Assert.Contains("1亩 × 每亩4000文 = 4000文", Tip(offers[1][0]));
    }
}
