/*
 * Checks the street's state as JieshiManager holds it: deposits, the single loan account, land
 * offers, the silver ratio, coupons and the grain price. Each test builds a TestGame first, then
 * works on JieshiManager.Instance directly and reads the outcome back through getters, shop texts
 * or a save record. Views change only after the matching refresh or build method has run, so the
 * display tests call those before reading. The save tests take a record from CunDangManager, alter
 * it and hand it to 存档校验, where null means accepted and anything else is a refusal.
 */
namespace Yantian.Tests;

/// <summary>The street's lists and counters: a new game's values, the counters, the deposit's maturity sum, and its part of the save.</summary>
public class MarketStoreTests
{
    static JieshiManager M => JieshiManager.Instance;

    [Fact]
    public void A_new_game_starts_with_an_empty_street_and_one_idle_loan_account()
    {
        using var g = new TestGame();
        Assert.Empty(M.钱庄存款列表);
        Assert.Empty(M.农田买入列表);
        // The loan account is present from the start with zeros in it; having no loan is an idle
        // account, not an empty list.
        var loan = Assert.Single(M.钱庄借款数据);
        Assert.Equal((0L, 0L, 0), (loan.未还借款, loan.已抵押农田, loan.剩余天数));
        Assert.Equal((1000, 1, 2L), (M.银钱比例, M.钱庄兑换券, M.获取粮食价格()));
        // Counters hand out their value, then move on.
        Assert.Equal((1, 2), (M.获取钱庄存入序号基数(), M.获取钱庄存入序号基数()));
        Assert.Equal((1, 2), (M.获取农田买入序号基数(), M.获取农田买入序号基数()));
    }

    /// <summary>
    /// Interest is added and the fraction cut off: 123456789 at 0.03 comes to 127160492.67 and pays
    /// 127160492.
    /// </summary>
    [Theory]
    [InlineData(1000L, 1030L)]
    [InlineData(1001L, 1031L)]     // 1031.03 truncated
    [InlineData(1033L, 1063L)]     // 1063.99 truncated, not rounded
    [InlineData(123456789L, 127160492L)]
    public void A_deposit_pays_three_in_a_hundred_truncated(long principal, long atMaturity)
    {
        using var g = new TestGame();
        M.新增钱庄存款(7, principal, 0.03, 存款类型码.铜钱, 365);
        var d = Assert.Single(M.钱庄存款列表);
        Assert.Equal((7, principal, atMaturity, 365, 1), (d.序号, d.本金, d.到期可获, d.到期天数, d.存款类型));
        // No deposit has the number 8: asking for its principal or term gives 0 rather than an
        // exception.
        Assert.Equal((principal, 365, 0L, 0), (M.获取钱庄存款本金(7), M.获取钱庄存款期限(7), M.获取钱庄存款本金(8), M.获取钱庄存款期限(8)));
    }

    [Fact]
    public void Totals_count_each_currency_apart_and_confiscation_empties_the_deposits()
    {
        using var g = new TestGame();
        M.新增钱庄存款(1, 1000, 0.03, 存款类型码.铜钱, 365);
        M.新增钱庄存款(2, 2500, 0.03, 存款类型码.铜钱, 365);
        M.新增钱庄存款(3, 40, 0.03, 存款类型码.白银, 365);
        Assert.Equal((3500L, 40L), (M.获取钱庄存款铜钱总额(), M.获取钱庄存款白银总额()));
        // Taken before the confiscation, so the last assertion shows that emptying the list pays
        // nothing back to the player.
        long copper = g.Player.获取玩家铜钱();
        M.清空钱庄存款();
        Assert.Empty(M.钱庄存款列表);
        Assert.Equal(copper, g.Player.获取玩家铜钱());
    }

    public static TheoryData<string, string> ShopTexts => new()
    {
        { "钱庄_银钱比例显示", "今日银钱比例\r\n1两：<color=black>987</color>文" },
        { "钱庄兑换_银钱比例显示", "今日银钱比例\r\n1两：<color=black>987</color>文" },
        { "钱庄_兑换券显示", "兑换券:<color=black>3</color>" },
        { "钱庄兑换_兑换券显示", "兑换券:<color=black>3</color>" },
        { "钱庄_总额显示", "铜钱总额:<color=black>3500</color>文\r\n白银总额:<color=black>40</color>两\r\n" },
        { "钱庄_借钱信息显示", "未还借款(铜钱):<color=black>18750</color>文\r\n已抵押农田:<color=black>10</color>亩\r\n剩余还款期限:<color=black>175</color>天" },
        { "粮铺_粮食价格显示", "当前粮价:<color=black>2</color>文/斤" },
        { "粮铺_家族储粮显示", "家族储粮:<color=black>1800</color>斤" },
        { "典当铺_家族农田显示", "家族农田:<color=black>7</color>亩" },
        { "典当铺农田卖出_家族农田显示", "家族农田:<color=black>7</color>亩" },
    };

    /// <summary>The shops' composed texts, markup and all.</summary>
    [Theory]
    [MemberData(nameof(ShopTexts))]
    public void Each_shop_text_reads_exactly(string view, string text)
    {
        using var g = new TestGame();
        M.新增钱庄存款(1, 1000, 0.03, 存款类型码.铜钱, 365);
        M.新增钱庄存款(2, 2500, 0.03, 存款类型码.铜钱, 365);
        M.新增钱庄存款(3, 40, 0.03, 存款类型码.白银, 365);
        (M.银钱比例, M.钱庄兑换券) = (987, 3);
        M.设置钱庄借款未还借款(18750);
        M.设置钱庄借款已抵押农田(10);
        M.设置钱庄借款剩余天数(175);
        // Adding the difference from the present amount brings the store to 1800 and the land to
        // 7, so the expected texts do not depend on what a new game starts with.
        JiazuData.Instance.增加家族粮食(1800 - JiazuData.Instance.获取家族粮食());
        JiazuData.Instance.增加家族私田(7 - JiazuData.Instance.获取家族私田());
        // The three refreshes cover the bank, the grain shop and the pawnshop; each case then
        // reads just one of their views.
        M.刷新钱庄界面UI显示();
        M.刷新粮铺界面UI显示();
        M.刷新典当铺界面UI显示();
        Assert.Equal(text, g.Host.Get<TextView>(view).Text);
    }

    [Fact]
    public void An_offer_row_reads_its_acres_and_whole_price_in_markup()
    {
        using var g = new TestGame();
        // The offer stores a price per acre, and the row multiplies it out when the list is built:
        // 3 acres at 2500 read as 7500.
        M.新增农田买入列表土地(3, 2500);
        M.生成典当铺农田买入列表();
        var row = Assert.Single(M.典当铺农田列表.Children.OfType<NoItem>());
        Assert.Equal(["<color=black>3</color>亩", "<color=black>7500</color>文"], row.Children.OfType<TextView>().Select(t => t.Text));
    }

    /// <summary>
    /// A tenth of 1005 is 100.5, yet 905 comes back: only 100 is lost, and the half coin stays with
    /// the player. The log line and the purse must agree on that figure.
    /// </summary>
    [Theory]
    [InlineData(存款类型码.铜钱, "钱庄通知：您提前取出了序号为<color=black>4</color>的存款，由于提前取出，并未获得任何利息且损失10%的本金，最终取出铜钱<color=black>905</color>文。")]
    [InlineData(存款类型码.白银, "钱庄通知：您提前取出了序号为<color=black>4</color>的存款，由于提前取出，并未获得任何利息且损失10%的本金，最终取出白银<color=black>905</color>两。")]
    public void Early_withdrawal_logs_in_its_own_currency(int type, string line)
    {
        using var g = new TestGame();
        M.新增钱庄存款(4, 1005, 0.03, type, 365);
        long copper = g.Player.获取玩家铜钱(), silver = g.Player.获取玩家白银();
        M.钱庄_存款提前取出逻辑(4);
        Assert.Contains(line, g.LogText);
        // The whole pair is compared so that a payment into the wrong purse fails as well as a
        // wrong amount.
        Assert.Equal(type == 存款类型码.铜钱 ? (copper + 905, silver) : (copper, silver + 905), (g.Player.获取玩家铜钱(), g.Player.获取玩家白银()));
    }

    /// <summary>The street's places in the save record, and the reward offers' count beside them.</summary>
    [Theory]
    [InlineData("推送次数", 12, typeof(int))]
    [InlineData("农田买入列表", 14, typeof(List<农田买入属性>))]
    [InlineData("农田买入序号基数", 15, typeof(int))]
    [InlineData("粮食价格", 16, typeof(long))]
    [InlineData("银钱比例", 18, typeof(int))]
    [InlineData("钱庄兑换券", 19, typeof(int))]
    [InlineData("钱庄存款列表", 20, typeof(List<钱庄存款属性>))]
    [InlineData("钱庄存入序号基数", 21, typeof(int))]
    [InlineData("钱庄借款数据", 22, typeof(List<钱庄借款属性>))]
    public void Each_street_field_has_its_key_in_the_save_record(string field, int key, Type type)
    {
        // MessagePack stores a field under its integer key, so a changed number would make
        // existing saves load a value into the wrong field or lose it. Reflection reads the key
        // and the declared type together, since a changed type breaks loading too.
        var f = typeof(SaveManager).GetField(field)!;
        Assert.Equal((key, type), (f.GetCustomAttributes(typeof(MessagePack.KeyAttribute), false).Cast<MessagePack.KeyAttribute>().Single().IntKey, f.FieldType));
    }

    [Fact]
    public void The_mortgaged_land_counts_in_the_clan_tax_estimate()
    {
        using var g = new TestGame();
        long before = JiazuData.Instance.获取预估赋税();
        // Ten acres raise the estimate by 400, which is 40 an acre, although the clan's own land
        // is not touched here.
        M.设置钱庄借款已抵押农田(10);
        Assert.Equal(before + 400, JiazuData.Instance.获取预估赋税());
    }

    [Fact]
    public void A_save_from_before_the_street_loads_with_a_fresh_one()
    {
        using var g = new TestGame();
        // The counter is advanced to 2 and a deposit made, so that the load has something to
        // reset.
        M.新增钱庄存款(M.获取钱庄存入序号基数(), 1000, 0.03, 存款类型码.铜钱, 365);
        var old = CunDangManager.Instance.创建存档();
        // The empty loan list goes with the zero ratio and zero price. A zero price is refused
        // when the loan account is present, as the cases further down show, but this combination
        // passes.
        old.钱庄借款数据 = new();
        old.钱庄存款列表 = new();
        old.银钱比例 = 0;
        old.粮食价格 = 0;
        Assert.Null(存档校验.校验(old));
        CunDangManager.Instance.设置游戏数据(old);
        Assert.Empty(M.钱庄存款列表);
        Assert.Single(M.钱庄借款数据);
        // The counter is back at 1 although the record was taken when it stood at 2: the street is
        // started afresh as a whole, not filled in field by field.
        Assert.Equal((1000, 2L, 1), (M.银钱比例, M.获取粮食价格(), M.获取钱庄存入序号基数()));
    }

    /// <summary>
    /// Each action spoils one value of a record that was valid before it. Several sit right at a
    /// limit: 181 days to repay, a price of 4001, and a deposit whose number equals the counter,
    /// which must stay above the numbers already given out.
    /// </summary>
    public static TheoryData<string, Action<SaveManager>> Unplayable => new()
    {
        { "two loan accounts", s => s.钱庄借款数据.Add(new 钱庄借款属性()) },
        { "ratio 900", s => s.银钱比例 = 900 },
        { "ratio 1100", s => s.银钱比例 = 1100 },
        { "grain price 0", s => s.粮食价格 = 0 },
        { "negative coupons", s => s.钱庄兑换券 = -1 },
        { "181 days to repay", s => s.钱庄借款数据[0].剩余天数 = 181 },
        { "deposit numbered at the counter", s => s.钱庄存款列表.Add(new 钱庄存款属性 { 序号 = s.钱庄存入序号基数, 本金 = 1000, 到期可获 = 1030, 到期天数 = 5, 存款类型 = 1 }) },
        { "deposit of type 3", s => s.钱庄存款列表.Add(new 钱庄存款属性 { 序号 = 1, 本金 = 1000, 到期可获 = 1030, 到期天数 = 5, 存款类型 = 3 }) },
        { "deposit paying less than it holds", s => s.钱庄存款列表.Add(new 钱庄存款属性 { 序号 = 1, 本金 = 1000, 到期可获 = 999, 到期天数 = 5, 存款类型 = 1 }) },
        { "offer of 6 mu", s => s.农田买入列表.Add(new 农田买入属性 { 序号 = 1, 农田亩数 = 6, 每亩价格 = 2000 }) },
        { "offer at 4001", s => s.农田买入列表.Add(new 农田买入属性 { 序号 = 1, 农田亩数 = 1, 每亩价格 = 4001 }) },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_record_with_street_values_no_rule_makes_is_refused(string what, Action<SaveManager> spoil)
    {
        using var g = new TestGame();
        // Both counters move to 2, so the deposits and offers numbered 1 in the cases have a legal
        // number and are refused for the value the case is named after.
        M.获取钱庄存入序号基数();
        M.获取农田买入序号基数();
        var s = CunDangManager.Instance.创建存档();
        // Without this check a record that was refused from the start would make each case pass
        // for the wrong reason.
        Assert.Null(存档校验.校验(s));
        spoil(s);
        Assert.True(存档校验.校验(s) != null, what);
    }
}
