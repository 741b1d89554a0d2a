/*
 * Runs a table of cases through one theory, each case pairing a label and an action on a fresh
 * game with a widget's name and the exact text it must then show. The theory performs the action,
 * checks that the widget is visible and compares its text. The helpers open panels and carry out
 * whole deposits and mortgages, while JieshiManager and Store are reached statically and so share
 * their state with the panels. An action has to leave the panel it is about open when it returns.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>
/// The street's open panels follow the state under them: after a confirmed operation (in the
/// panel itself or in one opened over it) or a day of a turn, each figure and list reads the new
/// state with no refresh called by anyone.
/// </summary>
public class MarketScreenTests
{
    static JieshiManager M => JieshiManager.Instance;
    static void Turn(TestGame g) => g.Host.Press("游戏界面_完成回合按钮");
    /// <summary>
    /// The loop has no count of its own: it ends once the Escape presses have closed whatever was
    /// modal.
    /// </summary>
    static void CloseAll(TestGame g) { while (g.Ui.ModalOpen) g.Ui.KeyDown(Key.Escape); }

    static void OpenGrain(TestGame g) { g.OpenStreet(); g.Host.Press("街市_粮铺按钮"); }
    static void OpenPawnshop(TestGame g) { g.OpenStreet(); g.Host.Press("街市_典当铺按钮"); }

    /// <summary>
    /// A purse of 5000 covers the first deposit of 1000 and still leaves enough for the second one
    /// of 2000 in the withdrawal case.
    /// </summary>
    static void Deposit(TestGame g, string amount) { g.SetCopper(5000); g.OpenDeposits(); g.Deposit(amount); g.Confirm(); }

    /// <summary>
    /// The land is added first because it is what gets pledged. Each mu adds 1875 wen to the debt,
    /// so 2 mu show as 3750.
    /// </summary>
    static void Mortgage(TestGame g, int acres)
    {
        Store.增加家族私田(acres);
        g.OpenLoan();
        g.Retype("钱庄_借钱输入框", acres.ToString());
        g.Host.Press("钱庄_抵押按钮");
        g.Confirm();
    }

    /// <summary>
    /// Takes away exactly what is held, so the land figure read later comes only from what the case
    /// itself adds.
    /// </summary>
    static void NoLand() => Store.扣除家族私田(Store.获取家族私田());

    public static TheoryData<string, Action<TestGame>, string, string> Cases => new()
    {
        { "the bank's totals under the deposit panel, after a deposit", g => Deposit(g, "1000"), "钱庄_总额显示", "铜钱总额:1000文\r\n白银总额:0两\r\n" },
        { "the deposit list, after a deposit", g => Deposit(g, "1000"), "钱庄_列表", "1\n1000\n1030\n铜钱\n365天" },
        { "the deposit list, after an early withdrawal", g =>
            {
                Deposit(g, "1000");
                g.Deposit("2000");
                g.Confirm();
                // The first row is deposit 1. Once it is withdrawn, the other keeps its number 2
                // instead of moving up, with 2000 growing to 2060.
                g.Ui.Click(MarketPlay.DepositRows[0]);
                g.Confirm();
            }, "钱庄_列表", "2\n2000\n2060\n铜钱\n365天" },
        { "the deposit list, after a day", g => { Deposit(g, "1000"); CloseAll(g); Turn(g); g.OpenDeposits(); }, "钱庄_列表", "1\n1000\n1030\n铜钱\n364天" },
        { "the loan, after a mortgage", g => Mortgage(g, 2), "钱庄_借钱信息显示", "未还借款(铜钱):3750文\r\n已抵押农田:2亩\r\n剩余还款期限:180天" },
        { "the loan, after a repayment", g =>
            {
                Mortgage(g, 2);
                // Paying 750 of the 3750 leaves 3000, and a part payment frees none of the pledged
                // land.
                g.Retype("钱庄_借钱输入框", "750");
                g.Host.Press("钱庄_还款按钮");
                g.Confirm();
            }, "钱庄_借钱信息显示", "未还借款(铜钱):3000文\r\n已抵押农田:2亩\r\n剩余还款期限:180天" },
        { "the loan, after a day", g => { Mortgage(g, 2); CloseAll(g); Turn(g); g.OpenLoan(); }, "钱庄_借钱信息显示", "未还借款(铜钱):3750文\r\n已抵押农田:2亩\r\n剩余还款期限:179天" },
        { "the exchange's coupons, after one bought", g => { g.SetCopper(100); g.OpenExchange(); g.Host.Press("钱庄_购买兑换券按钮"); g.Confirm(); }, "钱庄兑换_兑换券显示", "兑换券:2" },
        { "the bank's coupons under the exchange panel, after an exchange", g =>
            {
                g.SetSilver(1);
                g.OpenExchange();
                g.Host.Choose("钱庄_互换选择框", 2);
                g.Retype("钱庄_互换输入框", "1");
                g.Host.Press("钱庄_确认兑换按钮");
                g.Confirm();
            }, "钱庄_兑换券显示", "兑换券:0" },
        { "the exchange's ratio, after a day it rose", g =>
            {
                // The draws are set before the turn because the ratio moves during it; the last
                // one, 7, is what shows in 1007.
                g.Random.For(JieshiManager.抽签码.银钱比例变动, 0).For(JieshiManager.抽签码.银钱比例涨跌, 0).For(JieshiManager.抽签码.银钱比例幅度, 7);
                Turn(g);
                g.OpenExchange();
            }, "钱庄兑换_银钱比例显示", "今日银钱比例\r\n1两：1007文" },
        { "the granary, after grain bought", g =>
            {
                g.SetCopper(1000);
                OpenGrain(g);
                g.Retype("粮铺_粮食输入框", "100");
                g.Host.Press("粮铺_买入按钮");
                g.Confirm();
            }, "粮铺_家族储粮显示", "家族储粮:1900斤" },
        { "the granary, after grain sold", g =>
            {
                OpenGrain(g);
                g.Retype("粮铺_粮食输入框", "300");
                g.Host.Press("粮铺_卖出按钮");
                g.Confirm();
            }, "粮铺_家族储粮显示", "家族储粮:1500斤" },
        { "the pawnshop's land under the offers, after one bought", g =>
            {
                NoLand();
                M.新增农田买入列表土地(2, 2000);
                g.SetCopper(4000);
                OpenPawnshop(g);
                g.Host.Press("典当铺_买入农田按钮");
                g.Ui.Click(M.典当铺农田列表.Children.OfType<NoItem>().Single());
                g.Confirm();
            }, "典当铺_家族农田显示", "家族农田:2亩" },
        { "the offers, after a day brought one", g =>
            {
                g.Random.For(JieshiManager.抽签码.典当铺新增农田, 0).For(JieshiManager.抽签码.典当铺农田亩数, 3).For(JieshiManager.抽签码.典当铺农田价格, 2500);
                Turn(g);
                OpenPawnshop(g);
                g.Host.Press("典当铺_买入农田按钮");
            }, "典当铺农田_列表", "3亩\n7500文" },
        { "the land to sell and the pawnshop's under it, after a sale", g =>
            {
                NoLand();
                Store.增加家族私田(5);
                OpenPawnshop(g);
                g.Host.Press("典当铺_卖出农田按钮");
                g.Retype("典当铺_农田卖出输入框", "3");
                g.Host.Press("典当铺_确认卖出按钮");
                g.Confirm();
                // A case names just one widget for the theory to check, so the pawnshop's own
                // figure, lying under the sale panel, is checked here: 5 − 3 = 2.
                Assert.Equal("家族农田:2亩", g.Host.Text("典当铺_家族农田显示"));
            }, "典当铺农田卖出_家族农田显示", "家族农田:2亩" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_open_panel_shows_the_state_after_it_changed(string what, Action<TestGame> act, string view, string text)
    {
        using var g = new TestGame();
        act(g);
        // A hidden widget could hold the right text too, so being shown is checked separately.
        Assert.True(g.Host.Get<Widget>(view).ActiveInHierarchy, what + ": not shown");
        Assert.Equal(text, g.Host.Text(view));
    }
}
