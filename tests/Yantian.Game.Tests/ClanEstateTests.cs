/*
 * Checks the estate a clan owns: its copper, silver and grain, its farmland and harvest, the wages
 * of its servants, its house and the trusteeship that leaves land to a steward. Tests build a
 * TestGame first, put the state they need into Store, then work the panels or play a day, and read
 * the result from Store, the purses, the toasts and the log. A button whose first checks pass
 * opens a question; g.Confirm returns its text and accepts it, so effects are asserted only after
 * that call. Dated tests set the eve of the day they want, because events run as the day advances.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

public class ClanEstateTests
{
    /// <summary>
    /// Gives the panel's text without its colour tags, so callers can match 家族储钱:100文 directly. The
    /// test of the markup itself reads the control's Text instead.
    /// </summary>
    static string Assets(TestGame g) => g.Host.Text("家族资产_资产显示");

    /// <summary>
    /// The monthly 400 文 is 200 for the grade 1 steward plus two guards at 100 each. The daily 3 斤
    /// is one for each of the three people a new game starts with, and 1800 斤 is the grain it
    /// starts with.
    /// </summary>
    [Fact]
    public void The_assets_panel_shows_the_estate()
    {
        using var g = new TestGame();
        Store.增加家族铜钱(12);
        Store.增加家族白银(3);
        Store.增加家族私田(10);
        Store.增加家族侍卫(2);
        Store.设置家族管家类型(1);
        Store.设置农田状态(2);
        g.OpenAssets();
        Assert.True(Jm.家族资产界面.Active);
        Assert.Equal("房屋等级:<color=black>草房</color>\r\n家族储钱:<color=black>12</color>文\r\n家族储银:<color=black>3</color>两\r\n家族储粮:<color=black>1800</color>斤\r\n" +
            "家族农田:<color=black>10</color>亩\r\n预估钱耗:<color=black>400</color>文/月\r\n预估粮耗:<color=black>3</color>斤/日\r\n农田状态:<color=black>出租</color>", Jm.家族资产_资产显示.Text);
        g.Ui.KeyDown(Key.Escape);
        Assert.False(Jm.家族资产界面.Active);
    }

    /// <summary>
    /// Two kinds of bad input are told apart. Text that is no whole number, such as abc, 1.5 or 五百,
    /// gives a null toast: the press does nothing visible. An empty box, zero, a negative or a
    /// number too large for a long brings the prompt for an amount. Neither kind may open a
    /// question.
    /// </summary>
    [Theory]
    [InlineData("存入铜钱", "", "请输入铜钱数额！")]
    [InlineData("存入铜钱", "0", "请输入铜钱数额！")]
    [InlineData("存入铜钱", "-5", "请输入铜钱数额！")]
    [InlineData("存入铜钱", "abc", null)]
    [InlineData("存入铜钱", "1.5", null)]
    [InlineData("取出铜钱", "0", "请输入铜钱数额！")]
    [InlineData("取出铜钱", "五百", null)]
    [InlineData("存入白银", "", "请输入白银数额！")]
    [InlineData("存入白银", "-1", "请输入白银数额！")]
    [InlineData("取出白银", "0", "请输入白银数额！")]
    [InlineData("取出白银", "x1", null)]
    [InlineData("取出白银", "99999999999999999999", "请输入白银数额！")]   // beyond 64 bits: refused, not wrapped
    [InlineData("存入铜钱", "9223372036854775808", "请输入铜钱数额！")]
    [InlineData("存入铜钱", "10000000000000000000", "请输入铜钱数额！")]  // 20 digits: not cut to a 19-digit amount
    [InlineData("取出铜钱", "　　 9223372036854775808 　　", "请输入铜钱数额！")]
    [InlineData("存入白银", "　", "请输入白银数额！")]
    public void Amounts_must_be_whole_positive_numbers(string button, string input, string? toast)
    {
        using var g = new TestGame();
        g.OpenAssets();
        // Nothing is typed for the empty row, which therefore tests the box just as the panel
        // opens it.
        if (input != "") g.Host.Type("家族资产_数额输入框", input);
        g.Host.Press("家族资产_" + button + "按钮");
        Assert.Empty(g.Dialogs);
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
    }

    /// <summary>
    /// Each spelling has to come out as 100, including the one whose leading zeros make it longer
    /// than any long, so length alone must not decide that a number is too large.
    /// </summary>
    [Theory]
    [InlineData("１００")]
    [InlineData(" 100 ")]
    [InlineData("　１００　")]
    [InlineData("+100")]
    [InlineData("　　　　　 0000000000000000100 　　　　　")]
    public void Full_width_digits_and_surrounding_spaces_are_read_as_the_amount(string input)
    {
        using var g = new TestGame();
        g.OpenAssets();
        g.Host.Type("家族资产_数额输入框", input);
        g.Host.Press("家族资产_存入铜钱按钮");
        Assert.Equal("您确定要将铜钱<color=black>100</color>文存入家族资产吗？", g.Confirm());
        // A new game gives the player 3200 copper and the clan none, hence 3100 and 100 after the
        // deposit.
        Assert.Equal((3100L, 100L), (g.Player.获取玩家铜钱(), Store.获取家族铜钱()));
    }

    /// <summary>
    /// Rows come in pairs around the limit: the whole of the source purse moves, one coin more is
    /// refused and leaves both purses as they were. The refusal comes after the question, since the
    /// balance is checked on acceptance. With 500 in the clan's purse, withdrawing 500 takes the
    /// player from 3200 to 3700, while 501 changes nothing.
    /// </summary>
    [Theory]
    [InlineData("铜钱", "存入", 3200L, 0L, 3200L, "您确定要将铜钱<color=black>3200</color>文存入家族资产吗？", "存入完成！", 0L, 3200L)]
    [InlineData("铜钱", "存入", 3200L, 0L, 3201L, "您确定要将铜钱<color=black>3201</color>文存入家族资产吗？", "您的铜钱不足！", 3200L, 0L)]
    [InlineData("铜钱", "取出", 3200L, 500L, 500L, "您确定要从家族资产取出铜钱<color=black>500</color>文吗？", "取出完成！", 3700L, 0L)]
    [InlineData("铜钱", "取出", 3200L, 500L, 501L, "您确定要从家族资产取出铜钱<color=black>501</color>文吗？", "家族资产储钱不足！", 3200L, 500L)]
    [InlineData("白银", "存入", 8L, 2L, 8L, "您确定要将白银<color=black>8</color>两存入家族资产吗？", "存入完成！", 0L, 10L)]
    [InlineData("白银", "存入", 8L, 2L, 9L, "您确定要将白银<color=black>9</color>两存入家族资产吗？", "您的白银不足！", 8L, 2L)]
    [InlineData("白银", "取出", 8L, 2L, 2L, "您确定要从家族资产取出白银<color=black>2</color>两吗？", "取出完成！", 10L, 0L)]
    [InlineData("白银", "取出", 8L, 2L, 3L, "您确定要从家族资产取出白银<color=black>3</color>两吗？", "家族资产储银不足！", 8L, 2L)]
    public void Money_moves_between_the_purses_when_the_source_holds_enough(string money, string move, long playerBefore, long clanBefore,
        long amount, string question, string toast, long player, long clan)
    {
        using var g = new TestGame();
        bool copper = money == "铜钱";
        long Player() => copper ? g.Player.获取玩家铜钱() : g.Player.获取玩家白银();
        long Clan() => copper ? Store.获取家族铜钱() : Store.获取家族白银();
        // The player's purse is emptied before it is filled, because a new game already puts money
        // in it; the clan's is only added to, as it starts at zero.
        if (copper) { g.Player.扣除玩家铜钱(Player()); g.Player.增加玩家铜钱(playerBefore); Store.增加家族铜钱(clanBefore); }
        else { g.Player.扣除玩家白银(Player()); g.Player.增加玩家白银(playerBefore); Store.增加家族白银(clanBefore); }
        // Guards the setup: if the starting balances ever change, the test stops here rather than
        // at a misleading result below.
        Assert.Equal((playerBefore, clanBefore), (Player(), Clan()));

        g.OpenAssets();
        g.Host.Type("家族资产_数额输入框", amount.ToString());
        g.Host.Press("家族资产_" + move + money + "按钮");
        Assert.Equal(question, g.Confirm());
        Assert.Equal([toast], g.Toasts);
        Assert.Equal((player, clan), (Player(), Clan()));
        // The panel is still open, so this also proves that it redraws after the transfer, or
        // keeps the old figure after a refusal.
        Assert.Contains(copper ? $"家族储钱:{clan}文" : $"家族储银:{clan}两", Assets(g));
    }

    [Fact]
    public void An_amount_cleared_while_the_question_is_open_is_asked_for_again()
    {
        using var g = new TestGame();
        g.OpenAssets();
        g.Host.Type("家族资产_数额输入框", "100");
        g.Host.Press("家族资产_存入铜钱按钮");
        // Accepting reads the box again instead of using the amount shown in the question, so an
        // emptied box brings the prompt back and no money moves.
        Jm.家族资产_数额输入框.Text = "";
        g.Confirm();
        Assert.Equal(["请输入铜钱数额！"], g.Toasts);
        Assert.Equal(0, Store.获取家族铜钱());
    }

    /// <summary>
    /// Ownership is checked before the state of the land, so without land the answer is the same
    /// for both buttons. State 1 is cultivated and 2 leased; either one blocks both actions until
    /// the land is idle again at 0.
    /// </summary>
    [Theory]
    [InlineData("耕种", 0L, 0, "您并未拥有农田！")]
    [InlineData("出租", 0L, 0, "您并未拥有农田！")]
    [InlineData("耕种", 5L, 2, "农田不处于闲置状态！")]
    [InlineData("出租", 5L, 1, "农田不处于闲置状态！")]
    public void Farmland_is_decided_only_when_owned_and_idle(string action, long land, int state, string toast)
    {
        using var g = new TestGame();
        Store.增加家族私田(land);
        Store.设置农田状态(state);
        g.OpenAssets();
        g.Host.Press("家族资产_农田" + action + "按钮");
        Assert.Equal([toast], g.Toasts);
        Assert.Empty(g.Dialogs);
    }

    /// <summary>
    /// Walks one estate through both choices. 100 亩 at 35 文 cost 3500, which is 300 more than the
    /// starting 3200, so the first attempt fails on acceptance and leaves the land idle. With 300
    /// added, the second takes the purse to exactly 0.
    /// </summary>
    [Fact]
    public void Cultivating_costs_35_a_mu_from_the_player_and_leasing_nothing()
    {
        using var g = new TestGame();
        Store.增加家族私田(100);
        g.OpenAssets();
        g.Host.Press("家族资产_农田耕种按钮");
        Assert.Equal("您确定要耕种农田吗？您将盈亏自负，种田成本为:35文/亩，您需花费铜钱<color=black>3500</color>文！", g.Confirm());
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
        Assert.Equal((3200L, 0), (g.Player.获取玩家铜钱(), Store.获取农田状态()));

        g.Player.增加玩家铜钱(300);
        g.Host.Press("家族资产_农田耕种按钮");
        g.Confirm();
        Assert.Equal((0L, 1), (g.Player.获取玩家铜钱(), Store.获取农田状态()));
        Assert.Equal("农田耕种完成，请您静待秋收！", g.Toasts[^1]);
        Assert.EndsWith("农田状态:耕种", Assets(g));

        // The land is put back to idle by hand, since a lease would otherwise be refused. The
        // purse is at 0 here, which shows that leasing needs no copper.
        Store.设置农田状态(0);
        g.Host.Press("家族资产_农田出租按钮");
        Assert.Equal("您确定要出租农田吗？秋收后您将获得所出租农田40%的粮食收成！", g.Confirm());
        Assert.Equal((0L, 2), (g.Player.获取玩家铜钱(), Store.获取农田状态()));
        Assert.Equal("农田出租完成，请您静待秋收！", g.Toasts[^1]);
        Assert.EndsWith("农田状态:出租", Assets(g));
    }

    /// <summary>
    /// Ties the 40% named in the question to the payout, so that one cannot be changed without the
    /// other.
    /// </summary>
    [Fact]
    public void A_lease_gives_the_clan_the_share_its_confirmation_promised()
    {
        using var g = new TestGame();
        Store.增加家族私田(10);
        g.OpenAssets();
        g.Host.Press("家族资产_农田出租按钮");
        Assert.Contains("出租农田40%的粮食收成", g.Confirm());
        g.SetDate(1567, 9, 14);
        // The two scripted draws are the disaster roll and the yield in 斤 per 亩. A roll of 6 is
        // the lowest that lets the harvest through.
        g.DayWith(("家族农田秋收", [6, 300]));
        Assert.Contains("分获粮食:<color=black>1200</color>斤", g.LogText);   // 40% of 10 亩 × 300 斤
    }

    /// <summary>The Ming's store as the day leaves it without the harvest: its soldiers eat a day's grain from the same store.</summary>
    static long MingGrainAfterItsArmyEats() => GuojiaData.Instance.获取国家粮食(1) - GuojiaData.Instance.获取粮食日耗(1);

    /// <summary>
    /// The tax is rounded down and the clan keeps the rest: 1 亩 at 225 斤 gives 225, 3% of which is
    /// 6.75, so 6 goes to the state and 219 stays. For leased land the 40% is taken first: 10 × 225
    /// = 2250, the share is 900, the tax 27.
    /// </summary>
    [Theory]
    [InlineData(10L, 1, 300, 3000L, 90L, 2910L)]
    [InlineData(10L, 2, 225, 900L, 27L, 873L)]
    [InlineData(1L, 1, 225, 225L, 6L, 219L)]
    public void The_harvest_keeps_what_is_left_after_the_3_percent_grain_tax(long land, int state, int yield, long gained, long tax, long kept)
    {
        using var g = new TestGame();
        Store.增加家族私田(land);
        Store.设置农田状态(state);
        g.SetDate(1567, 9, 14);
        // Has to be read before the day is played, because it predicts the state's store from
        // today's grain and consumption.
        long stateGrain = MingGrainAfterItsArmyEats();
        var asked = g.DayWith(("家族农田秋收", [6, yield]));
        // Pins the order and the bounds of the draws: the disaster roll comes first, the yield
        // second.
        Assert.Equal([(0, 101), (225, 311)], asked["家族农田秋收"]);
        Assert.Equal(stateGrain + tax, GuojiaData.Instance.获取国家粮食(1));
        // The clan's three people eat 3 斤 on the same day, so the store gains the kept grain less
        // 3.
        Assert.Equal(1800 + kept - 3, Store.获取家族粮食());
        Assert.Equal(0, Store.获取农田状态());
        string tail = "\r\n税粮缴纳(3%):<color=black>" + tax + "</color>斤\r\n粮食剩余:<color=black>" + kept + "</color>斤";
        Assert.EndsWith(state == 1
            ? "\r\n农田通知：您的农田现已丰收！\r\n粮食产出:<color=black>" + gained + "</color>斤" + tail
            : "\r\n农田通知：您的农田现已丰收！由于您将农田出租，仅能分获40%的粮食！\r\n分获粮食:<color=black>" + gained + "</color>斤" + tail, g.LogText);
    }

    /// <summary>
    /// Sums that do not fit a long must stop at long.MaxValue rather than turn negative. Buying
    /// 3×10^17 亩 twice gives 6×10^17, which still fits, but at 40 文 each the tax comes to
    /// 2.4×10^19, past the limit of about 9.2×10^18.
    /// </summary>
    [Theory]
    [InlineData(1L, 300_000_000_000_000_000L)]   // 3×10^17 亩 × 310 斤, or 40 文 a 亩 of twice that, is past 64 bits
    [InlineData(2L, 300_000_000_000_000_000L)]
    [InlineData(1L, long.MaxValue)]
    public void A_vast_estate_holds_its_harvest_and_tax_at_the_largest_amount(int state, long land)
    {
        using var g = new TestGame();
        Store.增加家族私田(land);
        Store.增加家族私田(land);   // a second purchase cannot wrap the holding either
        Assert.Equal(land == long.MaxValue ? long.MaxValue : 2 * land, Store.获取家族私田());
        Assert.Equal(long.MaxValue, Store.获取预估赋税());
        Store.设置农田状态(state);
        g.SetDate(1567, 9, 14);
        g.DayWith(("家族农田秋收", [6, 310]));
        // Only a lower bound is asserted, enough to show that the harvest came in huge and
        // positive. The exact figure would tie the test to the order in which share, tax and meal
        // are applied.
        Assert.True(Store.获取家族粮食() > 1_000_000_000_000_000_000L, $"grain {Store.获取家族粮食()}");
        Assert.True(GuojiaData.Instance.获取国家粮食(1) > 0);
        Assert.DoesNotContain("<color=black>-", g.LogText);
        // Adding to a store that is already large must also stop at the limit.
        Store.增加家族粮食(long.MaxValue);
        Assert.Equal(long.MaxValue, Store.获取家族粮食());
    }

    /// <summary>
    /// The hard case is a purse and a price that both show long.MaxValue. The real price is about
    /// 3.5 times that, so comparing the purse with the capped figure would let the purchase
    /// through. The refusal has to rest on the uncapped cost, both for the player's button and for
    /// the steward's choice.
    /// </summary>
    [Fact]
    public void Land_too_vast_to_pay_for_is_refused_and_the_steward_leases_it()
    {
        using var g = new TestGame();
        long land = long.MaxValue / 10;   // 35 文 a 亩 is past 64 bits
        Store.增加家族私田(land);
        g.Player.增加玩家铜钱(long.MaxValue);
        Store.增加家族铜钱(long.MaxValue);
        g.OpenAssets();
        g.Host.Press("家族资产_农田耕种按钮");
        Assert.Equal("您确定要耕种农田吗？您将盈亏自负，种田成本为:35文/亩，您需花费铜钱<color=black>" + long.MaxValue + "</color>文！", g.Confirm());
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
        Assert.Equal((long.MaxValue, 0), (g.Player.获取玩家铜钱(), Store.获取农田状态()));

        Store.设置家族管家类型(2);
        Store.设置农田托管状态(true);
        Store.增加家族侍卫(long.MaxValue);   // wages of 100 a guard held at the largest amount, not wrapped
        Assert.Equal(long.MaxValue, Store.获取家族铜钱月耗());
        // An ordinary day, neither harvest nor month's end, so the steward's decision is the only
        // thing that could touch the clan's copper.
        g.SetDate(1567, 3, 2);
        Day();
        Assert.Equal((2, long.MaxValue), (Store.获取农田状态(), Store.获取家族铜钱()));
        // the land also reaches the farmland achievements, whose lines follow the steward's
        Assert.Contains("\r\n家族通知：由于家族储钱不足，您的管家为您选择了出租农田。", g.LogText);
    }

    /// <summary>
    /// A disaster roll of 5 or less ruins the harvest, and even idle land gets the notice. At 6,
    /// idle land simply yields nothing. Without land there is no roll at all, which the draw of -1
    /// stands for, yet the state of the land is still reset to 0.
    /// </summary>
    [Theory]
    [InlineData(10L, 1, 5, true)]
    [InlineData(10L, 2, 0, true)]
    [InlineData(10L, 0, 5, true)]
    [InlineData(10L, 0, 6, false)]
    [InlineData(0L, 1, -1, false)]
    public void A_failed_harvest_or_idle_land_yields_nothing(long land, int state, int draw, bool disaster)
    {
        using var g = new TestGame();
        Store.增加家族私田(land);
        Store.设置农田状态(state);
        g.SetDate(1567, 9, 14);
        string log = g.LogText;
        long stateGrain = MingGrainAfterItsArmyEats();
        var asked = g.DayWith(("家族农田秋收", draw < 0 ? [] : [draw]));
        // At most one draw is made: the yield is not rolled after a disaster or for idle land.
        Assert.Equal(draw < 0 ? 0 : 1, asked["家族农田秋收"].Count);
        Assert.Equal(stateGrain, GuojiaData.Instance.获取国家粮食(1));
        Assert.Equal(1800 - 3, Store.获取家族粮食());
        Assert.Equal(0, Store.获取农田状态());
        Assert.Equal(disaster ? log + "\r\n农田通知：因自然灾害导致农田颗粒无收。" : log, g.LogText);
    }

    /// <summary>
    /// Set to the 15th, the day played is the one after the harvest, so nothing is drawn and the
    /// crop stays in the ground.
    /// </summary>
    [Fact]
    public void No_harvest_on_any_other_day()
    {
        using var g = new TestGame();
        Store.增加家族私田(10);
        Store.设置农田状态(1);
        g.SetDate(1567, 9, 15);
        Assert.Empty(g.DayWith(("家族农田秋收", []))["家族农田秋收"]);
        Assert.Equal(1, Store.获取农田状态());
    }

    /// <summary>
    /// Four people are alive here: the three from the start and the added son. With 4 斤 everyone
    /// eats and the store empties; with 3 nobody does, the 3 斤 stay, and each living person loses
    /// one health. The son falls from 1 to 0, while the dead member neither eats nor drops below 0.
    /// </summary>
    [Theory]
    [InlineData(3L, 3L, true)]
    [InlineData(4L, 0L, false)]
    public void Each_living_person_eats_a_jin_a_day_or_everyone_goes_hungry(long grain, long left, bool hungry)
    {
        using var g = new TestGame();
        int son = Add(5, health: 1);
        int dead = Add(4, life: -100, health: 0);
        Store.扣除家族粮食(1800 - grain);
        g.SetDate(1567, 3, 2);
        Day();
        Assert.Equal(left, Store.获取家族粮食());
        int loss = hungry ? 1 : 0;
        Assert.Equal((100 - loss, 100 - loss, 100 - loss, 1 - loss, 0),
            (g.Player.获取玩家健康值(), Member(1).成员健康值, Member(2).成员健康值, Member(son).成员健康值, Member(dead).成员健康值));
        Assert.Equal(hungry, g.LogText.EndsWith("\r\n系统通知：家族储备粮食不足，家族成员健康值正在下降，请您及时补充存粮！"));
    }

    /// <summary>
    /// The bill is 600 for the grade 2 steward plus 100 for one guard. It is paid whole from a
    /// single purse, the clan's first and the player's second, and the two are never pooled: 699 in
    /// each would cover 700 together, yet the servants leave and both purses stay untouched.
    /// </summary>
    [Theory]
    [InlineData(700L, 0L, 0L, 0L, "家族通知：本次从家族储钱成功支付佣人薪资，家族储钱剩余:<color=black>0</color>文。")]
    [InlineData(699L, 10000L, 699L, 9300L, "家族通知：由于家族储钱不足，本次从现钱成功支付佣人薪资。")]
    [InlineData(699L, 699L, 699L, 699L, "家族通知：由于家族储钱及现钱皆不足支付佣人薪资，管家及侍卫现已辞职。")]
    public void Wages_come_from_the_clan_purse_then_the_players_else_the_servants_leave(long clanCopper, long playerCopper, long clanAfter, long playerAfter, string notice)
    {
        using var g = new TestGame();
        Store.增加家族侍卫(1);
        Store.设置家族管家类型(2);
        Store.增加家族铜钱(clanCopper);
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() - playerCopper);
        // Wages fall due as the day passes from the 31st into the new month.
        g.SetDate(1567, 3, 31);
        Day();
        Assert.Equal((clanAfter, playerAfter), (Store.获取家族铜钱(), g.Player.获取玩家铜钱()));
        Assert.Contains("\r\n" + notice, g.LogText);
        bool left = notice.Contains("辞职");
        Assert.Equal(left ? 0 : 700, Store.获取家族铜钱月耗());
        Assert.Equal((left ? 0 : 2, left ? 0 : 1L), (Store.获取家族管家类型(), Store.获取家族侍卫人数()));
    }

    [Fact]
    public void No_servants_no_wages_and_no_notice()
    {
        using var g = new TestGame();
        g.SetDate(1567, 3, 31);
        Day();
        Assert.DoesNotContain("家族通知", g.LogText);
    }

    /// <summary>
    /// Raising a house is paid from the player's own silver, at 5, 20 or 100 两 by the current
    /// level. Being one short is refused only on acceptance, with level and silver unchanged; those
    /// rows leave next null and skip the check of the wording.
    /// </summary>
    [Theory]
    [InlineData(1, 5L, "砖房", "房屋升级成功！", 2, 0L)]
    [InlineData(1, 4L, null, "您的白银不足！", 1, 4L)]
    [InlineData(2, 20L, "民宅", "房屋升级成功！", 3, 0L)]
    [InlineData(3, 100L, "府邸", "房屋升级成功！", 4, 0L)]
    [InlineData(3, 99L, null, "您的白银不足！", 3, 99L)]
    public void The_house_is_raised_for_the_players_silver(int level, long silver, string? next, string toast, int levelAfter, long silverAfter)
    {
        using var g = new TestGame();
        Store.设置房屋等级(level);
        g.Player.增加玩家白银(silver);
        g.OpenAssets();
        g.Host.Press("家族资产_房屋升级按钮");
        string asked = g.Confirm();
        if (next != null)
        {
            int cost = level switch { 1 => 5, 2 => 20, _ => 100 };
            Assert.Equal("您确定要将房屋升级至<color=black>" + next + "</color>？\r\n升级要求\r\n1、花费白银<color=black>" + cost + "</color>两\r\n房屋容纳人数上限提升至<color=black>" +
                Store.获取家族房屋可容纳人数(level + 1) + "</color>人", asked);
        }
        Assert.Equal([toast], g.Toasts);
        Assert.Equal((levelAfter, silverAfter), (Store.获取房屋等级(), g.Player.获取玩家白银()));
        Assert.StartsWith("房屋等级:" + JiazuData.返回房屋等级显示(levelAfter), Assets(g));
        // The clan panel shows the capacity too, so it is opened afterwards to prove that it
        // follows the new level.
        g.Host.Press("家族资产界面_关闭按钮");
        g.OpenClan();
        Assert.Equal("房屋容纳人数：3人/" + Store.获取家族房屋可容纳人数(levelAfter) + "人", g.Host.Text("家族界面_容纳人数显示"));
    }

    /// <summary>
    /// Identity is checked before the treasury: identities 1 and 2 are refused although the state
    /// has the full five million. Only 3, the emperor, may build.
    /// </summary>
    [Theory]
    [InlineData(1, 5_000_000L, "您的身份不是皇帝！", 4)]
    [InlineData(2, 5_000_000L, "您的身份不是皇帝！", 4)]
    [InlineData(3, 4_999_999L, "国库白银不足！", 4)]
    [InlineData(3, 5_000_000L, "房屋升级成功！", 5)]
    public void The_palace_needs_an_emperor_and_the_states_silver(int identity, long stateSilver, string toast, int levelAfter)
    {
        using var g = new TestGame();
        var realm = GuojiaData.Instance;
        int state = g.Player.获取玩家国家序号();
        // Deducting the difference leaves the treasury with exactly the amount of the row.
        realm.扣除国家白银(state, realm.获取国家白银(state) - stateSilver);
        Store.设置房屋等级(4);
        g.Player.设置玩家身份序号(identity);
        // The player is given twice the price, so that a charge to the wrong purse would show;
        // this silver has to stay untouched in every row.
        g.Player.增加玩家白银(10_000_000);
        g.OpenAssets();
        g.Host.Press("家族资产_房屋升级按钮");
        Assert.Equal("您确定要将房屋升级至<color=black>宫殿</color>？\r\n升级要求\r\n1、玩家身份为皇帝\r\n2、花费国库白银<color=black>500万</color>两\r\n房屋容纳人数上限提升至<color=black>500</color>人", g.Confirm());
        Assert.Equal([toast], g.Toasts);
        bool built = levelAfter == 5;
        Assert.Equal((levelAfter, 10_000_000L, built ? 0 : stateSilver), (Store.获取房屋等级(), g.Player.获取玩家白银(), realm.获取国家白银(state)));
        g.Host.Press("家族资产界面_关闭按钮");
        g.OpenClan();
        Assert.Equal("房屋容纳人数：3人/" + (built ? 500 : 50) + "人", g.Host.Text("家族界面_容纳人数显示"));
    }

    [Fact]
    public void A_palace_is_the_top()
    {
        using var g = new TestGame();
        Store.设置房屋等级(5);
        g.OpenAssets();
        g.Host.Press("家族资产_房屋升级按钮");
        Assert.Equal(["您的房屋已至顶级！"], g.Toasts);
        Assert.Empty(g.Dialogs);
    }

    /// <summary>
    /// Refusals come as toasts without a question, the steward's grade being checked before the
    /// land. When both conditions hold, the one button switches the trusteeship on or off according
    /// to its present state, and both the question and the label must follow.
    /// </summary>
    [Theory]
    [InlineData(1, 10L, false, "您没有雇佣中级/高级管家！")]
    [InlineData(2, 0L, false, "您没有农田！")]
    [InlineData(2, 10L, false, "您确定要开启农田托管吗？如果您的家族资产拥有足够的耕种成本(铜钱)管家将帮你自动耕种，否则将出租。")]
    [InlineData(3, 10L, true, "您确定要关闭农田托管吗？")]
    public void Trusteeship_needs_a_middle_or_senior_steward_and_farmland(int steward, long land, bool on, string message)
    {
        using var g = new TestGame();
        Store.设置家族管家类型(steward);
        Store.增加家族私田(land);
        Store.设置农田托管状态(on);
        g.OpenAffairs();
        Assert.Equal("农田托管状态：" + (on ? "已托管" : "未托管"), g.Host.Text("家族事务_信息显示"));
        g.Host.Press("家族事务_农田托管按钮");
        if (!message.StartsWith("您确定"))
        {
            Assert.Equal([message], g.Toasts);
            Assert.Empty(g.Dialogs);
            return;
        }
        Assert.Equal(message, g.Confirm());
        Assert.Equal(!on, Store.获取农田托管状态());
        Assert.Equal([on ? "您成功关闭农田托管！" : "您成功开启农田托管！"], g.Toasts);
        Assert.Equal("农田托管状态：" + (on ? "未托管" : "已托管"), g.Host.Text("家族事务_信息显示"));
    }

    /// <summary>
    /// The harvest sets the land back to idle, and the steward has to act after it on the same day,
    /// or the land would lie unused until the next. Cultivating 10 亩 costs 350 文 from the clan's
    /// purse; with 349 he leases and spends nothing.
    /// </summary>
    [Theory]
    [InlineData(350L, 1, 0L, "家族通知：您的管家为您选择了耕种农田，花费家族储钱<color=black>350</color>文。")]
    [InlineData(349L, 2, 349L, "家族通知：由于家族储钱不足，您的管家为您选择了出租农田。")]
    public void The_steward_decides_idle_land_on_the_harvest_day_itself(long clanCopper, int state, long clanAfter, string notice)
    {
        using var g = new TestGame();
        Store.设置家族管家类型(2);
        Store.增加家族私田(10);
        Store.设置农田状态(1);
        Store.设置农田托管状态(true);
        Store.增加家族铜钱(clanCopper);
        g.SetDate(1567, 9, 14);
        g.DayWith(("家族农田秋收", [50, 250]));
        Assert.Equal((state, clanAfter), (Store.获取农田状态(), Store.获取家族铜钱()));
        Assert.EndsWith("\r\n" + notice, g.LogText);
        Assert.Contains("粮食产出:<color=black>2500</color>", g.LogText);

        // The next day must add nothing to the log: the land is no longer idle, so the steward
        // does not decide or pay twice.
        string log = g.LogText;
        Day();
        Assert.Equal(log, g.LogText);
    }

    /// <summary>
    /// Either missing condition clears the flag during the day. The 10000 copper would pay for
    /// cultivation, so an untouched purse and idle land show that the steward did not act first.
    /// </summary>
    [Theory]
    [InlineData(1, 10L)]
    [InlineData(2, 0L)]
    public void Trusteeship_ends_silently_without_a_steward_or_land(int steward, long land)
    {
        using var g = new TestGame();
        Store.设置家族管家类型(steward);
        Store.增加家族私田(land);
        Store.增加家族铜钱(10000);
        Store.设置农田托管状态(true);
        string log = g.LogText;
        g.SetDate(1567, 3, 2);
        Day();
        Assert.False(Store.获取农田托管状态());
        Assert.Equal((0, 10000L, log), (Store.获取农田状态(), Store.获取家族铜钱(), g.LogText));
    }
}
