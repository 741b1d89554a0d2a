/*
 * Checks trade in grain and farmland at the street's shops, and the daily draws that add and
 * remove land offers. Trades are tested at two points: pressing a shop button either refuses with
 * a toast or asks a question, and the 逻辑 methods behind the confirmation check the amounts again.
 * Tests that call those methods directly skip the question to reach the second check. The daily
 * tests script the random draws by name, then compare both the offers left and the draws that were
 * asked for.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

public class MarketShopTests
{
    static JieshiManager M => JieshiManager.Instance;

    static void OpenGrain(TestGame g) { g.OpenStreet(); g.Host.Press("街市_粮铺按钮"); }
    static void OpenPawnshop(TestGame g) { g.OpenStreet(); g.Host.Press("街市_典当铺按钮"); }

    [Fact]
    public void At_price_2_a_hundred_jin_cost_200_and_sell_for_200()
    {
        using var g = new TestGame();
        g.SetCopper(1000);
        OpenGrain(g);
        Assert.Equal(("当前粮价:2文/斤", "家族储粮:1800斤"), (g.Host.Text("粮铺_粮食价格显示"), g.Host.Text("粮铺_家族储粮显示")));
        g.Retype("粮铺_粮食输入框", "100");
        g.Host.Press("粮铺_买入按钮");
        Assert.Equal("您确定要购买粮食<color=black>100</color>斤吗？这将花费铜钱<color=black>200</color>文！", g.Confirm());
        Assert.Equal((800L, 1900L), (g.Player.获取玩家铜钱(), Store.获取家族粮食()));
        Assert.Equal("家族储粮:1900斤", g.Host.Text("粮铺_家族储粮显示"));
        // Nothing is typed again: the box still holds 100 after the purchase, and the sale's
        // question names that amount.
        g.Host.Press("粮铺_卖出按钮");
        Assert.Equal("您确定要卖出粮食<color=black>100</color>斤吗？这将获得铜钱<color=black>200</color>文！", g.Confirm());
        Assert.Equal((1000L, 1800L), (g.Player.获取玩家铜钱(), Store.获取家族粮食()));
        Assert.Equal(["您成功购买粮食！", "您成功卖出粮食！"], g.Toasts);
    }

    /// <summary>
    /// A null toast means the press is ignored without a message, as for text that is no whole
    /// number. Twenty nines are digits but too large for a long, and get the same answer as an
    /// empty box. 9223372036854775000 does fit, so it must fail on the purse or the granary
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("粮铺_买入按钮", "", "请您输入粮食斤数！")]
    [InlineData("粮铺_买入按钮", "0", "请您输入粮食斤数！")]
    [InlineData("粮铺_买入按钮", "-100", "请您输入粮食斤数！")]
    [InlineData("粮铺_买入按钮", "99999999999999999999", "请您输入粮食斤数！")]
    [InlineData("粮铺_买入按钮", "9223372036854775000", "您的铜钱不足！")]   // × 2 passes 64 bits: not a wrapped price of −1616
    [InlineData("粮铺_买入按钮", "米", null)]
    [InlineData("粮铺_卖出按钮", "0", "请您输入粮食斤数！")]
    [InlineData("粮铺_卖出按钮", "-1", "请您输入粮食斤数！")]
    [InlineData("粮铺_卖出按钮", "9223372036854775000", "家族储粮不足！")]
    [InlineData("粮铺_卖出按钮", "1.5", null)]
    public void Grain_is_refused_before_its_question(string button, string amount, string? toast)
    {
        using var g = new TestGame();
        OpenGrain(g);
        g.Retype("粮铺_粮食输入框", amount);
        g.Host.Press(button);
        Assert.Empty(g.Dialogs);
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
    }

    [Fact]
    public void Grain_beyond_the_purse_or_the_granary_is_refused_at_OK()
    {
        // Each amount is just past its limit: 100 jin cost 200 against a purse of 199, and 1801 is
        // one more than the 1800 stored. The five refusals leave three toasts, because the calls
        // with −5 and with the huge amount repeat earlier messages and move them to the end.
        using var g = new TestGame();
        g.SetCopper(199);
        M.粮铺_买入粮食逻辑(100);
        M.粮铺_卖出粮食逻辑(1801);
        M.粮铺_买入粮食逻辑(0);
        M.粮铺_卖出粮食逻辑(-5);
        M.粮铺_买入粮食逻辑(9223372036854775000);
        Assert.Equal(["家族储粮不足！", "请您输入粮食斤数！", "您的铜钱不足！"], g.Toasts);   // a toast shown again comes back as the newest
        Assert.Equal((199L, 1800L), (g.Player.获取玩家铜钱(), Store.获取家族粮食()));
    }

    [Fact]
    public void An_offer_of_3_mu_at_2500_shows_and_costs_7500_and_goes_from_the_list()
    {
        using var g = new TestGame();
        // 8000 would pay for either offer (2 × 4000 or 3 × 2500), so the 500 left and the 3 mu
        // gained show that the clicked row was the one bought.
        g.SetCopper(8000);
        M.新增农田买入列表土地(2, 4000);
        M.新增农田买入列表土地(3, 2500);
        OpenPawnshop(g);
        g.Host.Press("典当铺_买入农田按钮");
        var rows = M.典当铺农田列表.Children.OfType<NoItem>().ToList();
        Assert.Equal([["2亩", "8000文"], ["3亩", "7500文"]], rows.Select(RowTexts));
        g.Ui.Click(rows[1]);
        Assert.Equal("您确定要买入农田<color=black>3</color>亩吗？这将花费铜钱<color=black>7500</color>文！", g.Confirm());
        Assert.Equal((500L, 3L), (g.Player.获取玩家铜钱(), Store.获取家族私田()));
        Assert.Equal([1], M.农田买入列表.Select(o => o.序号));
        Assert.Single(M.典当铺农田列表.Children.OfType<NoItem>());
        Assert.Equal(["您成功买入农田！"], g.Toasts);
        // The purchase panel is closed first so that the figure on the pawnshop panel beneath it
        // is read.
        g.Host.Press("典当铺_农田买入界面_关闭按钮");
        Assert.Equal("家族农田:3亩", g.Host.Text("典当铺_家族农田显示"));
    }

    [Fact]
    public void Buying_acts_on_the_offer_its_question_named_and_refuses_one_that_is_gone()
    {
        using var g = new TestGame();
        g.SetCopper(100000);
        M.新增农田买入列表土地(1, 2000);
        M.新增农田买入列表土地(5, 4000);
        OpenPawnshop(g);
        g.Host.Press("典当铺_买入农田按钮");
        g.Ui.Click(M.典当铺农田列表.Children.OfType<NoItem>().First());
        var dlg = Assert.Single(g.Dialogs);
        // Both shared selection fields are moved to offer 2 while the question about offer 1 is
        // open. Offer 2 costs 5 × 4000 = 20000, well within the purse, so a purchase that read
        // these fields at OK would go through and change copper and land.
        GameUIManager.Instance.统一序号 = 2;
        M.预操作买入农田号 = 2;
        M.移除农田买入列表土地(1);   // the offer asked about is taken off the list meanwhile
        g.Ui.Click(dlg.确定按钮);
        Assert.Equal(["此农田已不在售！"], g.Toasts);
        Assert.Equal((100000L, 0L), (g.Player.获取玩家铜钱(), Store.获取家族私田()));
        Assert.Equal([2], M.典当铺农田列表.Children.OfType<NoItem>().Select(r => r.序号));   // the list rebuilt
        Assert.Equal([2], M.农田买入列表.Select(o => o.序号));
    }

    [Fact]
    public void An_offer_beyond_the_purse_is_refused()
    {
        using var g = new TestGame();
        // One wen short of 3 × 2500 = 7500. The argument below is the offer's number, which starts
        // at 1, not its place in the list.
        g.SetCopper(7499);
        M.新增农田买入列表土地(3, 2500);
        M.典当铺_买入农田逻辑(1);
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
        Assert.Single(M.农田买入列表);
    }

    [Fact]
    public void Selling_idle_land_pays_2000_a_mu_and_clears_the_field()
    {
        using var g = new TestGame();
        g.SetCopper(0);
        Store.增加家族私田(5);
        OpenPawnshop(g);
        g.Host.Press("典当铺_卖出农田按钮");
        Assert.Equal("家族农田:5亩", g.Host.Text("典当铺农田卖出_家族农田显示"));
        g.Retype("典当铺_农田卖出输入框", "3");
        g.Host.Press("典当铺_确认卖出按钮");
        Assert.Equal("您确定要卖出农田<color=black>3</color>亩吗？这将获得铜钱<color=black>6000</color>文！", g.Confirm());
        Assert.Equal((6000L, 2L, ""), (g.Player.获取玩家铜钱(), Store.获取家族私田(), g.Host.Get<InputField>("典当铺_农田卖出输入框").Text));
        Assert.Equal("家族农田:2亩", g.Host.Text("典当铺农田卖出_家族农田显示"));
        Assert.Equal(["您成功卖出农田！"], g.Toasts);
    }

    /// <summary>
    /// With 10 mu held, selling 3 would be possible, so in the first two rows only the field's
    /// state stands in the way. The largest long is a valid number and has to be refused for lack
    /// of land.
    /// </summary>
    [Theory]
    [InlineData(农田状态码.耕种, "3", "农田不处于闲置状态！")]
    [InlineData(农田状态码.出租, "3", "农田不处于闲置状态！")]
    [InlineData(农田状态码.闲置, "", "请您输入农田亩数！")]
    [InlineData(农田状态码.闲置, "0", "请您输入农田亩数！")]
    [InlineData(农田状态码.闲置, "-2", "请您输入农田亩数！")]
    [InlineData(农田状态码.闲置, "99999999999999999999", "请您输入农田亩数！")]
    [InlineData(农田状态码.闲置, "9223372036854775807", "农田亩数不足！")]
    [InlineData(农田状态码.闲置, "三", null)]
    public void Selling_land_is_refused_before_its_question(int state, string acres, string? toast)
    {
        using var g = new TestGame();
        Store.增加家族私田(10);
        Store.设置农田状态(state);
        OpenPawnshop(g);
        g.Host.Press("典当铺_卖出农田按钮");
        g.Retype("典当铺_农田卖出输入框", acres);
        g.Host.Press("典当铺_确认卖出按钮");
        Assert.Empty(g.Dialogs);
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
    }

    [Fact]
    public void Selling_land_is_checked_again_at_OK()
    {
        using var g = new TestGame();
        Store.增加家族私田(4);
        // The starting purse is not set here, so it is read beforehand for comparison with the
        // end.
        long copper = g.Player.获取玩家铜钱();
        M.典当铺_卖出农田逻辑(5);
        M.典当铺_卖出农田逻辑(0);
        Store.设置农田状态(农田状态码.耕种);
        // 2 of the 4 mu would be a valid amount, so this refusal comes from the state set just
        // before.
        M.典当铺_卖出农田逻辑(2);
        Assert.Equal(["农田亩数不足！", "请您输入农田亩数！", "农田不处于闲置状态！"], g.Toasts);
        Assert.Equal((copper, 4L), (g.Player.获取玩家铜钱(), Store.获取家族私田()));
    }

    /// <summary>
    /// Gives the named draws made after the first from, with their bounds. Callers note the count
    /// just before the refresh, which keeps earlier draws out. The upper bound is exclusive: 1 to 6
    /// means 1–5 mu.
    /// </summary>
    static IEnumerable<(string, int, int)> NamedSince(TestGame g, int from) => g.Random.Named.Skip(from).Select(c => (c.Rule.名称, c.Min, c.Max));

    [Theory]
    [InlineData(0, 3, 5, 4000, 1)]    // 4 chances in 21: an offer of 1–5 mu at 2000–4000
    [InlineData(0, 0, 1, 2000, 1)]
    [InlineData(0, 4, 0, 0, 0)]       // 17 in 21: none
    [InlineData(19, 0, 2, 3000, 20)]
    public void The_daily_refresh_adds_an_offer_now_and_then(int before, int chance, int acres, int price, int after)
    {
        using var g = new TestGame();
        for (int i = 0; i < before; i++) M.新增农田买入列表土地(1, 2000);
        g.Random.For(JieshiManager.抽签码.典当铺新增农田, chance)
            .For(JieshiManager.抽签码.典当铺农田亩数, acres)
            .For(JieshiManager.抽签码.典当铺农田价格, price)
            .For(JieshiManager.抽签码.典当铺撤下农田, 0);   // the removal, when asked, passes
        int from = g.Random.Named.Count;
        M.每日刷新典当铺农田买卖逻辑();
        Assert.Equal(after, M.农田买入列表.Count);
        if (after > before) Assert.Equal((acres, (long)price), (M.农田买入列表[^1].农田亩数, M.农田买入列表[^1].每亩价格));
        (string, int, int)[] asked = after > before ? [("典当铺新增农田", 0, 21), ("典当铺农田亩数", 1, 6), ("典当铺农田价格", 2000, 4001)] : [("典当铺新增农田", 0, 21)];
        // Only the leading draws are compared, because going from 19 to 20 offers also brings the
        // removal draw, which comes after these.
        Assert.Equal(asked, NamedSince(g, from).Take(asked.Length));
    }

    [Theory]
    [InlineData(20, 1, 19)]   // full: no 21st, and one of the twenty goes
    [InlineData(6, 1, 5)]
    [InlineData(6, 0, 6)]     // 5 in 6: none goes
    [InlineData(5, 1, 5)]     // five or fewer: never one goes
    public void The_daily_refresh_never_holds_more_than_20_and_removes_only_above_5(int before, int removal, int after)
    {
        using var g = new TestGame();
        for (int i = 0; i < before; i++) M.新增农田买入列表土地(1, 2000);
        // 4 is the lowest draw that brings no offer, since 0 to 3 do, so a change in the count can
        // only come from the removal.
        g.Random.For(JieshiManager.抽签码.典当铺新增农田, 4)     // no new offer today
            .For(JieshiManager.抽签码.典当铺撤下农田, removal)
            .For(JieshiManager.抽签码.典当铺撤下位置, 2);
        int from = g.Random.Named.Count;
        M.每日刷新典当铺农田买卖逻辑();
        Assert.Equal(after, M.农田买入列表.Count);
        // Positions count from 0 and offer numbers from 1, so position 2 holds offer 3.
        if (after < before) Assert.DoesNotContain(3, M.农田买入列表.Select(o => o.序号));   // the one at position 2 went
        // A full list draws no new offer; above five offers one chance in 6, then a place among all of them.
        var asked = new List<(string, int, int)>();
        if (before < 20) asked.Add(("典当铺新增农田", 0, 21));
        if (before > 5) asked.Add(("典当铺撤下农田", 0, 6));
        if (before > 5 && removal == 1) asked.Add(("典当铺撤下位置", 0, before));
        // The whole sequence is compared here, so an extra draw fails too. With five offers the
        // scripted removal of 1 must go unasked.
        Assert.Equal(asked, NamedSince(g, from));
    }
}
