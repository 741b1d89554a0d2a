/*
 * Exercises the money house reached from the street: deposits, loans against farmland, exchange
 * coupons, and the drifting ratio of copper to silver. Most tests open a panel by its buttons,
 * type an amount, press, and then answer the question with g.Confirm, which gives back the
 * question's text. Refusals come at two points, before the question is asked and again at OK, and
 * the tests keep the two apart by whether a dialog opened. Daily steps and some operations are
 * called directly on JieshiManager to reach a given day or to pass by the question. Money, land
 * and loan state are read back from the shared managers, so each test makes its TestGame before
 * touching them.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>
/// The openers build on each other: a panel opener opens the bank, which first opens the street
/// from the main screen. Each is therefore meant to be called once, with the main screen in front,
/// since a covered button cannot be pressed.
/// </summary>
static class MarketPlay
{
    public static JieshiManager M => JieshiManager.Instance;

    public static void OpenStreet(this TestGame g) => g.Host.Press("游戏界面_街市按钮");
    public static void OpenBank(this TestGame g) { g.OpenStreet(); g.Host.Press("街市_钱庄按钮"); }

    public static void OpenDeposits(this TestGame g) { g.OpenBank(); g.Host.Press("钱庄_存钱按钮"); }
    public static void OpenLoan(this TestGame g) { g.OpenBank(); g.Host.Press("钱庄_借钱按钮"); }
    public static void OpenExchange(this TestGame g) { g.OpenBank(); g.Host.Press("钱庄_兑换按钮"); }

    /// <summary>
    /// The purse is changed by adding, so the difference to the present amount is added: going from
    /// 15000 to 20000 adds 5000. A lower target adds a negative amount.
    /// </summary>
    public static void SetCopper(this TestGame g, long v) => g.Player.增加玩家铜钱(v - g.Player.获取玩家铜钱());
    public static void SetSilver(this TestGame g, long v) => g.Player.增加玩家白银(v - g.Player.获取玩家白银());

    /// <summary>
    /// Reads the list's children anew at each call, so rows added or removed since the last call
    /// are seen.
    /// </summary>
    public static List<NoItem> DepositRows => M.钱庄列表.Children.OfType<NoItem>().ToList();

    /// <summary>Types into a field after clearing it, as a player selecting the old text and typing over it.</summary>
    public static void Retype(this TestGame g, string field, string text)
    {
        g.Host.Get<InputField>(field).Text = "";
        // An empty text leaves the field cleared, which the refusal rows rely on to test a press
        // with nothing typed.
        if (text != "") g.Host.Type(field, text);
    }

    /// <summary>
    /// Option 1 is copper and option 0 means none chosen. The deposit panel must be open already,
    /// and only the question is raised here: no copper moves until the caller confirms.
    /// </summary>
    public static void Deposit(this TestGame g, string amount)
    {
        g.Host.Choose("钱庄_存入币种选择框", 1);
        g.Retype("钱庄_存钱输入框", amount);
        g.Host.Press("钱庄_存入按钮");
    }
}

public class MarketBankTests
{
    static JieshiManager M => JieshiManager.Instance;

    /// <summary>
    /// The row's third figure is what the deposit will pay: 1001 × 1.03 = 1031.03, cut to 1031. The
    /// totals count the principal only, and the purse keeps 5000 − 1001 = 3999.
    /// </summary>
    [Fact]
    public void A_deposit_takes_the_copper_and_shows_in_the_list_and_the_totals()
    {
        using var g = new TestGame();
        g.SetCopper(5000);
        g.OpenDeposits();
        g.Deposit("1001");
        Assert.Equal("您确定要存入铜钱<color=black>1001</color>文吗？", g.Confirm());
        Assert.Equal(["存入成功！"], g.Toasts);
        Assert.Equal(3999, g.Player.获取玩家铜钱());
        var row = Assert.Single(MarketPlay.DepositRows);   // in the list at once, not only when the panel closes
        Assert.Equal(["1", "1001", "1031", "铜钱", "365天"], RowTexts(row));
        Assert.Equal("铜钱总额:1001文\r\n白银总额:0两\r\n", g.Host.Text("钱庄_总额显示"));
    }

    /// <summary>
    /// The amount 999 sits just under the minimum, and the twenty-digit one does not fit 64 bits
    /// yet gets the same notice instead of an exception. A null toast stands for a press that
    /// brings neither a question nor a notice.
    /// </summary>
    [Theory]
    [InlineData(0, "1000", "请选择存入类型！")]
    [InlineData(1, "999", "最低需存入1000文！")]
    [InlineData(1, "", "最低需存入1000文！")]
    [InlineData(1, "0", "最低需存入1000文！")]
    [InlineData(1, "-5000", "最低需存入1000文！")]
    [InlineData(1, "99999999999999999999", "最低需存入1000文！")]
    [InlineData(1, "abc", null)]
    public void A_deposit_below_the_minimum_or_without_a_currency_asks_nothing(int currency, string amount, string? toast)
    {
        using var g = new TestGame();
        g.OpenDeposits();
        g.Host.Choose("钱庄_存入币种选择框", currency);
        g.Retype("钱庄_存钱输入框", amount);
        g.Host.Press("钱庄_存入按钮");
        Assert.Empty(g.Dialogs);
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
    }

    /// <summary>
    /// The amount passes the minimum, so the question is asked although the purse is short; the
    /// purse is checked when OK is pressed, and a refusal there must leave both list and purse as
    /// they were.
    /// </summary>
    [Fact]
    public void A_deposit_beyond_the_purse_is_refused_at_OK()
    {
        using var g = new TestGame();
        g.SetCopper(1500);
        g.OpenDeposits();
        g.Deposit("2000");
        g.Confirm();
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
        Assert.Empty(M.钱庄存款列表);
        Assert.Equal(1500, g.Player.获取玩家铜钱());
    }

    [Fact]
    public void Two_deposits_of_one_day_mature_together_on_the_366th_daily_step_in_list_order()
    {
        using var g = new TestGame();
        g.SetCopper(10000);
        g.OpenDeposits();
        g.Deposit("1000"); g.Confirm();
        g.Deposit("2000"); g.Confirm();
        // The daily step is called on its own, without the rest of a day's events touching the
        // purse. After 365 steps both deposits stand at 0 days but are still listed; it takes one
        // more step to pay them.
        for (int i = 0; i < 365; i++) M.钱庄存款判断逻辑();
        Assert.Equal([0, 0], M.钱庄存款列表.Select(d => d.到期天数));
        Assert.Equal(7000, g.Player.获取玩家铜钱());
        M.钱庄存款判断逻辑();
        Assert.Empty(M.钱庄存款列表);
        // 10000 less the two principals leaves 7000, and each deposit comes back with 3%: 1030 and
        // 2060.
        Assert.Equal(7000 + 1030 + 2060, g.Player.获取玩家铜钱());
        string log = g.LogText;
        int first = log.IndexOf("钱庄通知：您序号为<color=black>1</color>的存款到期，已为您自动取出，连本带息共取出铜钱<color=black>1030</color>文。");
        int second = log.IndexOf("钱庄通知：您序号为<color=black>2</color>的存款到期，已为您自动取出，连本带息共取出铜钱<color=black>2060</color>文。");
        Assert.True(first >= 0 && second > first, log);
    }

    [Fact]
    public void A_silver_deposit_matures_into_silver()
    {
        using var g = new TestGame();
        // The arguments are number, principal, rate, currency and days left. With 0 days left the
        // first step pays it, and since the deposit is entered directly no silver is taken from
        // the purse: 100 × 1.03 = 103.
        M.新增钱庄存款(1, 100, 0.03, 存款类型码.白银, 0);
        M.钱庄存款判断逻辑();
        Assert.Equal(103, g.Player.获取玩家白银());
        Assert.Contains("共取出白银<color=black>103</color>两。", g.LogText);
    }

    /// <summary>
    /// The penalty is worked out in single precision and cut to a whole number, then taken from the
    /// exact principal. In the last row 999999999 becomes 1000000000 as a float, so the tenth is
    /// 100000000 and 899999999 is paid.
    /// </summary>
    [Theory]
    [InlineData(1000L, 900L)]
    [InlineData(1005L, 905L)]              // the tenth, 100.5, truncated
    [InlineData(123456789L, 111111110L)]   // the tenth in single precision is 12345679, not 12345678.9
    [InlineData(999999999L, 899999999L)]
    public void Early_withdrawal_pays_the_principal_less_a_tenth_in_single_precision(long principal, long paid)
    {
        using var g = new TestGame();
        g.SetCopper(0);
        M.新增钱庄存款(M.获取钱庄存入序号基数(), principal, 0.03, 存款类型码.铜钱, 365);
        g.OpenDeposits();
        // A click on the row itself raises the question, and that row's number must appear in it.
        g.Ui.Click(Assert.Single(MarketPlay.DepositRows));
        Assert.Equal(" 您确定要提前取出序号为<color=black>1</color>的存款吗？\r\n请注意：提前取出不会获得利息且会损失10%的本金。", g.Confirm());
        Assert.Equal(paid, g.Player.获取玩家铜钱());
        Assert.Equal(["提前取出成功！"], g.Toasts);
        Assert.Empty(MarketPlay.DepositRows);
        Assert.Contains("最终取出铜钱<color=black>" + paid + "</color>文。", g.LogText);
    }

    [Fact]
    public void Early_withdrawal_takes_the_row_its_question_named_and_reports_none_gone()
    {
        using var g = new TestGame();
        g.SetCopper(0);
        M.新增钱庄存款(M.获取钱庄存入序号基数(), 1000, 0.03, 存款类型码.铜钱, 365);
        M.新增钱庄存款(M.获取钱庄存入序号基数(), 5000, 0.03, 存款类型码.铜钱, 365);
        g.OpenDeposits();
        g.Ui.Click(MarketPlay.DepositRows[0]);
        var dlg = Assert.Single(g.Dialogs);
        GameUIManager.Instance.统一序号 = 2;          // the shared index moves on meanwhile
        M.预操作钱庄提前取出序号 = 2;
        g.Ui.Click(dlg.确定按钮);
        // The question has to hold on to its own deposit: 1000 less a tenth is paid and number 2
        // stays, although both shared indexes pointed at 2 when OK was pressed.
        Assert.Equal(900, g.Player.获取玩家铜钱());
        Assert.Equal([2], M.钱庄存款列表.Select(d => d.序号));

        // The same deposit asked about twice: the second OK finds it gone and pays nothing.
        g.Ui.Click(MarketPlay.DepositRows[0]);
        var first = g.Dialogs.Last();
        // Withdraws deposit 2 behind the open question, so that question now names a deposit that
        // no longer exists. The purse is noted after this payment, so anything the stale OK paid
        // would show.
        M.钱庄_存款提前取出逻辑(2);
        g.Toasts.Clear();
        long copper = g.Player.获取玩家铜钱();
        g.Ui.Click(first.确定按钮);
        Assert.Equal(copper, g.Player.获取玩家铜钱());
        Assert.Contains("此存款已不存在！", g.Toasts);
        // Only the notices from the refusal onwards are searched, so a success notice shown
        // earlier does not count against it.
        Assert.DoesNotContain("提前取出成功！", g.Toasts.Skip(g.Toasts.IndexOf("此存款已不存在！")));
        Assert.Empty(MarketPlay.DepositRows);
    }

    /// <summary>
    /// Each mu lends 1500 copper and 1.25 times the loan is owed: 10 × 1500 = 15000 and 15000 ×
    /// 1.25 = 18750. The pledged land leaves the clan's fields at once, 12 − 10 = 2.
    /// </summary>
    [Fact]
    public void Mortgaging_ten_mu_pays_15000_owes_18750_and_repaying_it_returns_the_land()
    {
        using var g = new TestGame();
        g.SetCopper(0);
        Store.增加家族私田(12);
        g.OpenLoan();
        g.Retype("钱庄_借钱输入框", "10");
        g.Host.Press("钱庄_抵押按钮");
        Assert.Equal("您确定要抵押农田<color=black>10</color>亩，借出铜钱<color=black>15000</color>文吗？期限<color=black>180</color>天，到期需还铜钱<color=black>18750</color>文！", g.Confirm());
        Assert.Equal((15000L, 2L, 18750L, 10L, 180), (g.Player.获取玩家铜钱(), Store.获取家族私田(), M.获取钱庄借款未还借款(), M.获取钱庄借款已抵押农田(), M.获取钱庄借款剩余天数()));
        Assert.Equal("未还借款(铜钱):18750文\r\n已抵押农田:10亩\r\n剩余还款期限:180天", g.Host.Text("钱庄_借钱信息显示"));
        Assert.Contains("钱庄通知：您借出了铜钱<color=black>15000</color>文。", g.LogText);

        g.SetCopper(20000);
        g.Retype("钱庄_借钱输入框", "18751");
        g.Host.Press("钱庄_还款按钮");
        g.Confirm();
        // One copper more than the debt is refused at OK and changes nothing, so the next payments
        // still start from 18750.
        Assert.Equal("您没有这么多的借款！", g.Toasts.Last());
        g.Retype("钱庄_借钱输入框", "750");
        g.Host.Press("钱庄_还款按钮");
        g.Confirm();
        // A part payment lowers the debt only; the land stays pledged until the last copper is
        // paid.
        Assert.Equal((18000L, 2L), (M.获取钱庄借款未还借款(), Store.获取家族私田()));
        g.Retype("钱庄_借钱输入框", "18000");
        g.Host.Press("钱庄_还款按钮");
        Assert.Equal("您确定要偿还铜钱<color=black>18000</color>文吗？", g.Confirm());
        Assert.Equal("还款完成！", g.Toasts.Last());
        // The purse holds 20000 − 750 − 18000 = 1250, and clearing the debt also sets the pledged
        // land and the days left to zero.
        Assert.Equal((1250L, 12L, 0L, 0L, 0), (g.Player.获取玩家铜钱(), Store.获取家族私田(), M.获取钱庄借款未还借款(), M.获取钱庄借款已抵押农田(), M.获取钱庄借款剩余天数()));
        Assert.Contains("钱庄通知：您还清了所有借款，所抵农田已返还。", g.LogText);
    }

    /// <summary>
    /// Fields in use and an open debt stop a mortgage whatever is typed. The largest 64-bit number
    /// is refused here for lack of land, before a loan is multiplied out of it, while an ordinary
    /// shortage is only found at OK.
    /// </summary>
    [Theory]
    [InlineData(农田状态码.耕种, 0L, "5", "农田不处于闲置状态！")]
    [InlineData(农田状态码.出租, 0L, "5", "农田不处于闲置状态！")]
    [InlineData(农田状态码.闲置, 100L, "5", "您当前有借款未还清！")]
    [InlineData(农田状态码.闲置, 0L, "", "请您输入农田亩数！")]
    [InlineData(农田状态码.闲置, 0L, "0", "请您输入农田亩数！")]
    [InlineData(农田状态码.闲置, 0L, "-3", "请您输入农田亩数！")]
    [InlineData(农田状态码.闲置, 0L, "99999999999999999999", "请您输入农田亩数！")]
    [InlineData(农田状态码.闲置, 0L, "9223372036854775807", "您的农田亩数不足！")]   // the loan would pass 64 bits
    [InlineData(农田状态码.闲置, 0L, "x", null)]
    public void A_mortgage_is_refused_before_its_question(int state, long owed, string acres, string? toast)
    {
        using var g = new TestGame();
        Store.增加家族私田(10);
        Store.设置农田状态(state);
        M.设置钱庄借款未还借款(owed);
        g.OpenLoan();
        g.Retype("钱庄_借钱输入框", acres);
        g.Host.Press("钱庄_抵押按钮");
        Assert.Empty(g.Dialogs);
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
    }

    [Fact]
    public void A_second_confirmed_mortgage_never_replaces_the_open_loan()
    {
        using var g = new TestGame();
        Store.增加家族私田(10);
        g.OpenLoan();
        g.Retype("钱庄_借钱输入框", "4");
        g.Host.Press("钱庄_抵押按钮");
        var first = Assert.Single(g.Dialogs);
        // Called directly because the first question covers the button; this leaves two questions
        // open for the same land.
        M.钱庄_抵押农田();
        var second = g.Dialogs.Last();
        g.Ui.Click(second.确定按钮);
        g.Ui.Click(first.确定按钮);
        // Only the second question's loan counts: 4 × 1500 × 1.25 = 7500 owed, 4 mu pledged and 6
        // left. The open debt is checked again at OK, or the first question would pledge land
        // twice and overwrite the loan.
        Assert.Equal((7500L, 4L, 6L), (M.获取钱庄借款未还借款(), M.获取钱庄借款已抵押农田(), Store.获取家族私田()));
        Assert.Equal("您当前有借款未还清！", g.Toasts.Last());
    }

    /// <summary>
    /// A shortage of one mu still gets its question, and OK must then refuse without lending or
    /// taking any land.
    /// </summary>
    [Fact]
    public void A_mortgage_of_more_land_than_the_clan_has_is_refused_at_OK()
    {
        using var g = new TestGame();
        Store.增加家族私田(3);
        g.OpenLoan();
        g.Retype("钱庄_借钱输入框", "4");
        g.Host.Press("钱庄_抵押按钮");
        g.Confirm();
        Assert.Equal(["您的农田亩数不足！"], g.Toasts);
        Assert.Equal((0L, 3L), (M.获取钱庄借款未还借款(), Store.获取家族私田()));
    }

    /// <summary>
    /// In the first row the amount is valid, so the missing debt alone causes the refusal; the
    /// others owe 500 and fail on the amount.
    /// </summary>
    [Theory]
    [InlineData(0L, "100", "您没有未还借款！")]
    [InlineData(500L, "", "请您输入数额！")]
    [InlineData(500L, "0", "请您输入数额！")]
    [InlineData(500L, "-100", "请您输入数额！")]
    [InlineData(500L, "99999999999999999999", "请您输入数额！")]
    [InlineData(500L, "一百", null)]
    public void A_repayment_is_refused_before_its_question(long owed, string amount, string? toast)
    {
        using var g = new TestGame();
        M.设置钱庄借款未还借款(owed);
        g.OpenLoan();
        g.Retype("钱庄_借钱输入框", amount);
        g.Host.Press("钱庄_还款按钮");
        Assert.Empty(g.Dialogs);
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
    }

    /// <summary>
    /// The repayment is called without its question, so it has to guard itself. Zero and a negative
    /// amount give the same notice, which appears once in the list because repeated toasts merge;
    /// letting −50 through would change purse and debt the wrong way.
    /// </summary>
    [Fact]
    public void A_repayment_beyond_the_purse_or_of_nothing_is_refused_at_OK()
    {
        using var g = new TestGame();
        g.SetCopper(100);
        M.设置钱庄借款未还借款(500);
        M.钱庄_还款逻辑(200);
        M.钱庄_还款逻辑(0);
        M.钱庄_还款逻辑(-50);
        Assert.Equal(["您的铜钱不足！", "请您输入数额！"], g.Toasts);
        Assert.Equal((100L, 500L), (g.Player.获取玩家铜钱(), M.获取钱庄借款未还借款()));
    }

    [Fact]
    public void An_unpaid_loan_warns_at_five_days_and_is_seized_on_the_180th_daily_step()
    {
        using var g = new TestGame();
        Store.增加家族私田(10);
        g.OpenLoan();
        g.Retype("钱庄_借钱输入框", "10");
        g.Host.Press("钱庄_抵押按钮");
        g.Confirm();
        // The loan starts at 180 days: 174 steps leave 6 and no warning, the next leaves 5 and
        // warns, four more leave 1 with the debt intact, and the 180th reaches 0 and seizes the
        // land.
        for (int i = 0; i < 174; i++) M.钱庄借款判断逻辑();
        Assert.DoesNotContain("即将逾期", g.LogText);
        M.钱庄借款判断逻辑();
        Assert.Equal(5, M.获取钱庄借款剩余天数());
        Assert.Contains("钱庄通知：您即将逾期，请及时还清借款。", g.LogText);
        for (int i = 0; i < 4; i++) M.钱庄借款判断逻辑();
        Assert.Equal((1, 18750L), (M.获取钱庄借款剩余天数(), M.获取钱庄借款未还借款()));
        M.钱庄借款判断逻辑();
        Assert.Equal((0, 0L, 0L, 0L), (M.获取钱庄借款剩余天数(), M.获取钱庄借款未还借款(), M.获取钱庄借款已抵押农田(), Store.获取家族私田()));
        Assert.Contains("钱庄通知：您并未在期限内还清借款，所抵农田已被收缴。", g.LogText);
        M.钱庄借款判断逻辑();   // an idle account no longer counts down
        Assert.Equal(0, M.获取钱庄借款剩余天数());
    }

    /// <summary>
    /// A new game holds one coupon, so a purchase makes it 2 and a refusal leaves 1. The question
    /// is asked in both rows, one copper short or not, because the purse is checked at OK.
    /// </summary>
    [Theory]
    [InlineData(80L, 0L, 2, "购买成功，兑换券+1！")]
    [InlineData(79L, 79L, 1, "您的铜钱不足！")]
    public void A_coupon_costs_80_copper(long copper, long left, int coupons, string toast)
    {
        using var g = new TestGame();
        g.SetCopper(copper);
        g.OpenExchange();
        g.Host.Press("钱庄_购买兑换券按钮");
        Assert.Equal("您确定要花费铜钱<color=black>80</color>文购买一张兑换券吗？", g.Confirm());
        Assert.Equal((left, coupons), (g.Player.获取玩家铜钱(), M.钱庄兑换券));
        Assert.Equal([toast], g.Toasts);
        Assert.Equal("兑换券:" + coupons, g.Host.Text("钱庄兑换_兑换券显示"));
    }

    /// <summary>
    /// The amount typed is silver in both directions: option 1 buys it with copper and option 2
    /// sells it. At a ratio of 1000, 3 silver are 3000 copper, and the coupon a new game starts
    /// with is used up.
    /// </summary>
    [Theory]
    [InlineData(2, "3", "您确定要将白银<color=black>3</color>两兑换为铜钱<color=black>3000</color>文吗？", 3500L + 3000, 10L - 3)]
    [InlineData(1, "3", "您确定要将铜钱<color=black>3000</color>文兑换为白银<color=black>3</color>两吗？", 3000L - 3000 + 500, 10L + 3)]
    public void An_exchange_moves_silver_and_copper_at_the_ratio_for_one_coupon(int direction, string silver, string question, long copper, long silverLeft)
    {
        using var g = new TestGame();
        g.SetCopper(3500);
        g.SetSilver(10);
        g.OpenExchange();
        g.Host.Choose("钱庄_互换选择框", direction);
        g.Retype("钱庄_互换输入框", silver);
        g.Host.Press("钱庄_确认兑换按钮");
        Assert.Equal(question, g.Confirm());
        Assert.Equal(["兑换成功！"], g.Toasts);
        Assert.Equal((copper, silverLeft, 0), (g.Player.获取玩家铜钱(), g.Player.获取玩家白银(), M.钱庄兑换券));
    }

    /// <summary>
    /// In 64 bits 18446744073709551 × 1000 would wrap to −616, a price that any purse could meet.
    /// The overflowing rows must therefore end in the notice of a short purse, not in a question.
    /// </summary>
    [Theory]
    [InlineData(0, "3", "请选择兑换类型！")]
    [InlineData(1, "", "请输入白银数额！")]
    [InlineData(1, "0", "请输入白银数额！")]
    [InlineData(2, "-3", "请输入白银数额！")]
    [InlineData(2, "99999999999999999999", "请输入白银数额！")]
    [InlineData(1, "18446744073709551", "您的铜钱不足！")]     // × 1000 passes 64 bits: not a wrapped, negative price
    [InlineData(2, "9223372036854776", "您的白银不足！")]
    [InlineData(1, "三两", null)]
    public void An_exchange_is_refused_before_its_question(int direction, string silver, string? toast)
    {
        using var g = new TestGame();
        g.OpenExchange();
        g.Host.Choose("钱庄_互换选择框", direction);
        g.Retype("钱庄_互换输入框", silver);
        g.Host.Press("钱庄_确认兑换按钮");
        Assert.Empty(g.Dialogs);
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
    }

    /// <summary>
    /// Each row gives just one reason to refuse: no coupon, 2 silver for 3, or 2999 copper for
    /// 3000. The fourth has no direction and must pass without a notice.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 10L, 100000L, "您的兑换券不足！")]
    [InlineData(1, 2, 2L, 100000L, "您的白银不足！")]
    [InlineData(1, 1, 10L, 2999L, "您的铜钱不足！")]
    [InlineData(1, 0, 10L, 100000L, null)]               // no direction: nothing exchanged, no success reported
    [InlineData(1, 1, 10L, long.MaxValue, "您的铜钱不足！")] // silver 18446744073709551 × 1000 beyond 64 bits
    public void An_exchange_is_refused_at_OK_with_nothing_moved(int coupons, int direction, long silver, long copper, string? toast)
    {
        using var g = new TestGame();
        M.钱庄兑换券 = coupons;
        g.SetSilver(silver);
        g.SetCopper(copper);
        // Goes past the question, so the checks at OK stand alone. A purse of long.MaxValue marks
        // the row that asks for the overflowing amount; the others ask for 3 silver. Even the
        // fullest purse must not meet a wrapped price.
        M.钱庄_兑换逻辑(direction, copper == long.MaxValue ? 18446744073709551 : 3);
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
        Assert.Equal((coupons, silver, copper), (M.钱庄兑换券, g.Player.获取玩家白银(), g.Player.获取玩家铜钱()));
    }

    /// <summary>
    /// The silver is enough, so the missing coupon is the only reason to refuse, and it comes up at
    /// OK and not before the question.
    /// </summary>
    [Fact]
    public void With_no_coupon_an_exchange_is_refused_though_its_question_was_shown()
    {
        using var g = new TestGame();
        M.钱庄兑换券 = 0;
        g.SetSilver(5);
        g.OpenExchange();
        g.Host.Choose("钱庄_互换选择框", 2);
        g.Retype("钱庄_互换输入框", "5");
        g.Host.Press("钱庄_确认兑换按钮");
        g.Confirm();
        Assert.Equal(["您的兑换券不足！"], g.Toasts);
        Assert.Equal(5, g.Player.获取玩家白银());
    }

    /// <summary>
    /// Each draw scripted under the name of what it decides: a draw made under another name (or
    /// none) would not take its value and the ratio would come out otherwise.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, -1, -1, -1, 1000)]     // 50 days in 51 nothing moves
    [InlineData(1000, 0, 0, 7, -1, 1007)]       // a rise of 7
    [InlineData(1000, 0, 1, 10, -1, 990)]       // a fall of 10
    [InlineData(905, 0, 1, 5, 930, 930)]        // down to 900: set anew within 930–980
    [InlineData(905, 0, 1, 4, -1, 901)]         // 901 stays
    [InlineData(1095, 0, 0, 5, 1099, 1099)]     // up to 1100: set anew within 980–1099
    [InlineData(1095, 0, 0, 4, -1, 1099)]
    public void The_ratio_drifts_within_its_bounds(int ratio, int move, int direction, int step, int reset, int after)
    {
        using var g = new TestGame();
        M.银钱比例 = ratio;
        g.Random.For(JieshiManager.抽签码.银钱比例变动, move);
        // Direction and step are scripted only when the first draw is 0, the one value that moves
        // the ratio. Direction 0 raises it and 1 lowers it.
        if (move == 0) g.Random.For(JieshiManager.抽签码.银钱比例涨跌, direction).For(JieshiManager.抽签码.银钱比例幅度, step);
        // A reset of −1 marks a row where no new value is drawn. The two bounds draw under
        // different names, so the direction decides which of them gets the scripted value.
        if (reset >= 0) g.Random.For(direction == 1 ? JieshiManager.抽签码.银钱比例跌破重定 : JieshiManager.抽签码.银钱比例涨破重定, reset);
        // Draws made before this point are left out of the comparison below.
        int from = g.Random.Named.Count;
        M.钱庄汇率跌涨逻辑();
        Assert.Equal(after, M.银钱比例);
        Assert.Equal(move == 0, g.LogText.Contains("钱庄通知：白银与铜钱的兑换比例发生了变化,现为白银1两:铜钱<color=black>" + after + "</color>文！"));
        // One day in 51, then the direction (0 or 1) and the step (3–10), then the bounds a new value is drawn from.
        var asked = new List<(string, int, int)> { ("银钱比例变动", 0, 51) };
        if (move == 0) asked.AddRange([("银钱比例涨跌", 0, 2), ("银钱比例幅度", 3, 11)]);
        if (reset >= 0) asked.Add(direction == 1 ? ("银钱比例跌破重定", 930, 981) : ("银钱比例涨破重定", 980, 1100));
        // Names, bounds and order are compared as one list, so an extra draw fails the test as
        // much as a missing one. The upper bounds are exclusive: (930, 981) yields 930 to 980.
        Assert.Equal(asked, g.Random.Named.Skip(from).Select(c => (c.Rule.名称, c.Min, c.Max)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(41)]
    public void Over_decades_of_real_draws_the_ratio_stays_within_901_and_1099(int seed)
    {
        using var g = new TestGame();
        // Replaces the scripted draws with seeded ones, so a run is random in shape but the same
        // each time; it is set after the game is made.
        Rand.Source = new SeededRandom(seed);
        var seen = new HashSet<int>();
        for (int day = 0; day < 365 * 60; day++)
        {
            M.钱庄汇率跌涨逻辑();
            // Checked after each day, since a value out of bounds could be drawn back by a later
            // step and go unseen at the end.
            Assert.InRange(M.银钱比例, 901, 1099);
            seen.Add(M.银钱比例);
        }
        // 21900 days at one change in 51 give about 430 changes, so more than 20 different values
        // is a low bar. Without it a ratio that stood still would pass the range check.
        Assert.True(seen.Count > 20, "the ratio hardly moved");
    }
}
