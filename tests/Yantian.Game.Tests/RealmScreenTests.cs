/*
 * Drives the realm windows by pressing buttons, typing amounts and answering questions, then
 * compares the treasury, the player's holdings, the toasts and the windows with expected figures.
 * Most tests start a fresh TestGame, have 称帝 found the player's state, go through 打开内政, and let
 * g.Confirm() both read the question and accept it. A few call the rules of GuojiaManager
 * directly, to reach them without a window. The state object returned by 称帝 is the live one, so a
 * test can read it after an action or change it between the question and OK.
 */
namespace Yantian.Tests;

/// <summary>The realm overview, donations, domestic affairs and the treasury's exchanges, played through their windows.</summary>
public class RealmScreenTests
{
    static GuojiaManager M => GuojiaManager.Instance;
    /// <summary>
    /// Index and prefecture number differ by one: the tests found a state over prefectures 1, 2 and
    /// 3 and then read them as the first three entries, so the order of this list matters.
    /// </summary>
    static List<府县属性> 府县 => CityData.Instance.府县列表;

    /// <summary>
    /// The player rules state 2 over the given prefectures, each with 1000 troops and 10,000 people;
    /// treasury empty, morale and support at 50.
    /// </summary>
    public static 国家属性 称帝(TestGame g, params int[] 府县号)
    {
        // Copper, silver, grain and mobile troops are left at zero, so a test's price depends on
        // just the troops and people set below plus what it adds itself. Tax level 2 is the one
        // shown as 中税.
        var s = new 国家属性 { 序号 = 2, 国号 = "大顺", 军心 = 50, 民心 = 50, 稳定 = 80, 赋税等级 = 2, 国家状态 = true };
        GuojiaData.Instance.国家列表.Add(s);
        foreach (var n in 府县号)
        {
            var c = CityData.Instance.查找府县(n)!;
            (c.占领势力序号, c.兵力, c.人口, c.军心值, c.民心值) = (2, 1000, 10_000, 50, 50);
        }
        // Rank and state go together: the domestic window opens for an emperor, and the treasury
        // it works on is that of the player's state, here number 2.
        g.Player.设置玩家身份序号(身份码.皇帝);
        g.Player.设置玩家国家序号(2);
        return s;
    }

    /// <summary>
    /// Needs 称帝 first. Without the emperor's rank the second press leaves the window shut and the
    /// assertion stops the test here, before later presses can mislead.
    /// </summary>
    static void 打开内政(TestGame g)
    {
        g.Host.Press("游戏界面_国家按钮");
        g.Host.Press("国家界面_内政按钮");
        Assert.True(M.国家内政界面.Active);
    }

    /// <summary>
    /// Sets exact holdings whatever the new game began with, by deducting the present balance and
    /// then adding the wanted one. Grain belongs to the clan and is kept by JiazuData, while copper
    /// and silver are the player's.
    /// </summary>
    static void 持有(TestGame g, long 铜钱, long 白银, long 粮食)
    {
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱());
        g.Player.增加玩家铜钱(铜钱);
        g.Player.扣除玩家白银(g.Player.获取玩家白银());
        g.Player.增加玩家白银(白银);
        JiazuData.Instance.扣除家族粮食(JiazuData.Instance.获取家族粮食());
        JiazuData.Instance.增加家族粮食(粮食);
    }

    /// <summary>
    /// The box is emptied first so that text from an earlier round cannot mix with the new one; 按下
    /// fills the same box once for each button.
    /// </summary>
    static void 填写(TestGame g, InputField 框, string 文本)
    {
        框.Text = "";
        g.Host.Type(框.Name, 文本);
    }

    [Fact]
    public void Before_independence_the_overview_shows_the_Ming_and_domestic_affairs_and_naming_refuse()
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_国家按钮");
        var info = M.国家界面_国家信息显示;
        Assert.Equal(("大明", "中税"), (info.ValueOf("国号"), info.ValueOf("赋税")));
        var 明 = GuojiaData.Instance.查找国家(1)!;
        // Each term is divided in whole numbers before the sum, so remainders are dropped three
        // times. For example, 10,000 copper, 10 silver and 10,000 grain give 5 + 5 + 10 = 20.
        long 经济 = 明.铜钱 / 2000 + 明.白银 / 2 + 明.粮食 / 1000;
        Assert.Equal(经济.ToString(), info.ValueOf("经济实力"));
        Assert.Equal(府县.Sum(c => c.人口) + "人", info.ValueOf("人口"));
        Assert.Equal(明.稳定.ToString(), info.ValueOf("稳定"));

        g.Host.Press("国家界面_内政按钮");
        Assert.False(M.国家内政界面.Active);
        Assert.Equal(["您不是皇帝身份！"], g.Toasts);
        // Sixty frames let the first toast fade. Otherwise the exact one-element comparison below
        // could not show that the second refusal raised a toast of its own.
        g.Host.Frame(60);
        // Called directly because the button leading here sits in the domestic window, which has
        // just refused to open.
        M.控制国家国号拟定界面显示();
        Assert.False(M.国家国号拟定界面.Active);
        Assert.Equal(["您不是皇帝身份！"], g.Toasts);
        // a rule called past the screens refuses too
        Assert.False(M.经济调整_买粮(10));
        Assert.Equal(明.粮食, GuojiaData.Instance.查找国家(1)!.粮食);
    }

    /// <summary>
    /// Fame counts in steps: 999 copper earns nothing and is still taken, while 25,000 earns 250,
    /// or ten per thousand. Seven silver earn 70, ten apiece, and 1,500 grain earn 30.
    /// </summary>
    [Theory]
    // kind, amount, fame gained, player's copper/silver and clan grain taken, Ming's silver gained
    [InlineData(1, 999, 0, 999, 0, 0, 0)]
    [InlineData(3, 1500, 30, 0, 0, 1500, 0)]
    [InlineData(2, 7, 70, 0, 7, 0, 7)]
    [InlineData(1, 25_000, 250, 25_000, 0, 0, 0)]
    public void A_donation_brings_fame_by_whole_lots_and_only_silver_reaches_the_treasury(int 种类, long 数额, int 声望, long 铜, long 银, long 粮, long 国银)
    {
        using var g = new TestGame();
        持有(g, 100_000, 100, 10_000);
        // A starting fame other than zero shows that the reward is added to the old value and does
        // not replace it.
        g.Player.设置玩家声望值(5);
        var 明 = GuojiaData.Instance.查找国家(1)!;
        // The amounts are copied out now because 明 is the live state, whose silver the donation
        // changes.
        var (明钱, 明银, 明粮) = (明.铜钱, 明.白银, 明.粮食);

        g.Host.Press("游戏界面_国家按钮");
        g.Host.Press("国家界面_捐献按钮");
        填写(g, M.国家捐献输入框, 数额.ToString());
        g.Host.Press(种类 switch { 1 => "国家捐献_铜钱按钮", 2 => "国家捐献_白银按钮", _ => "国家捐献_粮食按钮" });
        // The question must already name the fame to be gained; reading it through g.Confirm()
        // also accepts it, so the donation has happened by the next line.
        Assert.Contains("您将获得声望值*" + 声望 + "！", RichText.Plain(g.Confirm()));

        Assert.Equal("捐献完成！声望值+" + 声望, g.Toasts.Last());
        Assert.Equal((100_000 - 铜, 100 - 银, 10_000 - 粮, 5 + 声望), (g.Player.获取玩家铜钱(), g.Player.获取玩家白银(), JiazuData.Instance.获取家族粮食(), g.Player.获取玩家声望值()));
        Assert.Equal((明钱, 明银 + 国银, 明粮), (明.铜钱, 明.白银, 明.粮食));
    }

    [Theory]
    // kind and the toast when the player lacks it
    [InlineData(1, "您的铜钱不足！")]
    [InlineData(2, "您的白银不足！")]
    [InlineData(3, "家族储粮不足！")]
    public void A_donation_beyond_what_the_player_holds_is_refused(int 种类, string 提示)
    {
        using var g = new TestGame();
        持有(g, 10, 10, 10);
        g.Player.设置玩家声望值(5);
        // One more than the 10 held is the smallest amount that must fail. The rule methods are
        // called without the windows, so the refusal is shown to lie in the rules themselves.
        Assert.False(种类 switch { 1 => M.国家捐献_捐献铜钱逻辑(11), 2 => M.国家捐献_捐献白银逻辑(11), _ => M.国家捐献_捐献粮食逻辑(11) });
        Assert.Equal(提示, g.Toasts.Last());
        Assert.Equal((10L, 10L, 10L, 5), (g.Player.获取玩家铜钱(), g.Player.获取玩家白银(), JiazuData.Instance.获取家族粮食(), g.Player.获取玩家声望值()));
    }

    [Theory]
    // army: cost is the troops (3 prefectures × 1000 + 500 mobile) in silver; treasury holds the cost or one less
    [InlineData(true, 0)]
    [InlineData(true, -1)]
    // people: cost is 30,000 people × 200 copper
    [InlineData(false, 0)]
    [InlineData(false, -1)]
    public void An_appeasement_costs_exactly_its_price_and_raises_every_own_prefecture_to_at_most_100(bool 军, long 差)
    {
        using var g = new TestGame();
        var s = 称帝(g, 1, 2, 3);
        s.可调动兵力 = 500;
        long 价 = 军 ? 3500 : 6_000_000;
        if (军) s.白银 = 价 + 差; else s.铜钱 = 价 + 差;
        // The gain is 10 with a ceiling of 100. The state's 97 and the prefectures' 95 both stop
        // at 100, while the second prefecture, set to 40 below, reaches 50 and so shows the full
        // step.
        s.军心 = s.民心 = 97;
        foreach (var c in 府县.Take(3)) c.军心值 = c.民心值 = 95;
        府县[1].军心值 = 府县[1].民心值 = 40;
        // Entry 10 is prefecture 11, which the player does not own; its 60 must survive the
        // appeasement.
        var 外府 = 府县[10];
        (外府.军心值, 外府.民心值) = (60, 60);

        打开内政(g);
        g.Host.Press(军 ? "国家内政_安抚军心按钮" : "国家内政_安抚民心按钮");
        // The question appears with the full price even when the treasury is one short. The
        // shortage is found after OK, which is why both cases pass through g.Confirm().
        Assert.Contains((军 ? "国库储银" : "国库储钱") + 价 + (军 ? "两" : "文"), RichText.Plain(g.Confirm()));

        bool 成 = 差 == 0;
        Assert.Equal(成 ? (军 ? "安抚军心完成！" : "安抚民心完成！") : (军 ? "国库储银不足！" : "国库储钱不足！"), g.Toasts.Last());
        // Success spends the treasury down to exactly zero, so holding just the price is enough; a
        // refusal leaves the price less one untouched.
        Assert.Equal(成 ? 0 : 价 - 1, 军 ? s.白银 : s.铜钱);
        Assert.Equal(成 ? 100 : 97, 军 ? s.军心 : s.民心);
        int 本府(府县属性 c) => 军 ? c.军心值 : c.民心值;
        Assert.Equal(成 ? [100, 50, 100] : [95, 40, 95], 府县.Take(3).Select(本府));
        Assert.Equal((60, 60), (外府.军心值, 外府.民心值));
        Assert.Equal(95, 军 ? 府县[0].民心值 : 府县[0].军心值);   // the other figure is left alone
    }

    [Fact]
    public void An_appeasement_refuses_when_the_price_moved_between_the_question_and_OK()
    {
        using var g = new TestGame();
        var s = 称帝(g, 1);
        // The price asked is 1000, for one prefecture's troops. With 10,000 in hand the later
        // price of 1001 is affordable too, so the refusal can come just from the change and not
        // from a shortage.
        s.白银 = 10_000;
        打开内政(g);
        g.Host.Press("国家内政_安抚军心按钮");
        s.可调动兵力 = 1;   // the price is now 1001
        g.Confirm();
        Assert.Equal((10_000L, 50), (s.白银, s.军心));
        Assert.Equal("情形已变，请重新确认！", g.Toasts.Last());
    }

    /// <summary>
    /// The fee is 10,000, but holding exactly that is refused: the treasury must keep at least one
    /// silver, as 10,001 − 10,000 = 1 shows.
    /// </summary>
    [Theory]
    // treasury silver; whether naming goes through
    [InlineData(10_000, false)]
    [InlineData(10_001, true)]
    public void Naming_takes_more_than_ten_thousand_silver_and_closes_both_windows(long 白银, bool 成)
    {
        using var g = new TestGame();
        var s = 称帝(g, 1);
        s.白银 = 白银;
        打开内政(g);
        g.Host.Press("国家内政_拟定按钮");
        // The "<" would look like the start of a markup tag in rich text. The name has to come
        // through the question, the stored state and the overview unchanged.
        填写(g, M.国家国号拟定_国号输入框, "大<宋");
        g.Host.Press("国家国号拟定_国号按钮");
        Assert.Equal("您确定要拟定国号为大<宋吗？这将花费国库白银10000两！", RichText.Plain(g.Confirm()));

        Assert.Equal(成 ? "拟定完成！" : "国库白银不足！", g.Toasts.Last());
        Assert.Equal((成 ? 1 : 10_000, 成 ? "大<宋" : "大顺"), (s.白银, s.国号));
        // A refusal leaves both windows open for another try; success closes the naming window and
        // the domestic one beneath it.
        Assert.Equal(!成, M.国家国号拟定界面.Active);
        Assert.Equal(!成, M.国家内政界面.Active);
        if (成) Assert.Equal("大<宋", M.国家界面_国家信息显示.ValueOf("国号"));
    }

    [Fact]
    public void A_new_era_starts_at_its_first_year_and_an_empty_name_asks_for_one()
    {
        using var g = new TestGame();
        var s = 称帝(g, 1);
        s.白银 = 30_000;
        打开内政(g);
        g.Host.Press("国家内政_拟定按钮");
        g.Host.Press("国家国号拟定_年号按钮");
        // An empty name is stopped before any question is put, unlike a shortage of silver, which
        // is reported after OK.
        Assert.Empty(g.Dialogs);
        Assert.Equal("请输入年号！", g.Toasts.Last());

        // Year 7 makes the reset visible: the new era must bring the count back to 1.
        g.Time.设置纪年年份(7);
        填写(g, M.国家国号拟定_年号输入框, "永昌");
        g.Host.Press("国家国号拟定_年号按钮");
        g.Confirm();
        Assert.Equal(("永昌", 1, 20_000L), (g.Time.获取纪年年号(), g.Time.获取纪年年份(), s.白银));
    }

    /// <summary>
    /// The amount is silver for options 1 and 2, at 1000 copper each, and grain for options 3 and
    /// 4, at 2 copper each. Buying 5000 grain costs 10,000 copper and empties the treasury, which
    /// is allowed; 5001 would cost 10,002 and changes nothing.
    /// </summary>
    [Theory]
    // option, amount; treasury after (copper, silver, grain) from 10,000 / 10 / 10,000; the toast
    [InlineData(1, 10, 0, 20, 10_000, "兑换完成！")]
    [InlineData(1, 11, 10_000, 10, 10_000, "国库储钱不足！")]
    [InlineData(2, 10, 20_000, 0, 10_000, "兑换完成！")]
    [InlineData(2, 11, 10_000, 10, 10_000, "国库储银不足！")]
    [InlineData(3, 5000, 0, 10, 15_000, "购买完成！")]
    [InlineData(3, 5001, 10_000, 10, 10_000, "国库储钱不足！")]
    [InlineData(4, 1000, 12_000, 10, 9000, "卖出完成！")]
    [InlineData(4, 10_001, 10_000, 10, 10_000, "国库储粮不足！")]
    public void The_four_exchanges_run_at_fixed_rates_within_the_treasury(int 选项, long N, long 钱, long 银, long 粮, string 提示)
    {
        using var g = new TestGame();
        var s = 称帝(g, 1);
        (s.铜钱, s.白银, s.粮食) = (10_000, 10, 10_000);
        打开内政(g);
        g.Host.Press("国家内政_经济调整按钮");
        填写(g, M.国家经济调整输入框, N.ToString());
        g.Host.Press(选项 switch { 1 => "国家经济调整_钱换银按钮", 2 => "国家经济调整_银换钱按钮", 3 => "国家经济调整_买粮按钮", _ => "国家经济调整_卖粮按钮" });
        g.Confirm();
        Assert.Equal((钱, 银, 粮, 提示), (s.铜钱, s.白银, s.粮食, g.Toasts.Last()));
    }

    /// <summary>
    /// Buying and selling share one rate, so the round trip neither makes nor loses copper.
    /// Starting from 0 copper and 1000 grain also shows that each side may be spent down to zero.
    /// </summary>
    [Fact]
    public void Selling_a_thousand_grain_and_buying_it_back_comes_to_the_same_two_thousand_copper()
    {
        using var g = new TestGame();
        var s = 称帝(g, 1);
        (s.铜钱, s.粮食) = (0, 1000);
        Assert.True(M.经济调整_卖粮(1000));
        Assert.Equal((2000L, 0L), (s.铜钱, s.粮食));
        Assert.True(M.经济调整_买粮(1000));
        Assert.Equal((0L, 1000L), (s.铜钱, s.粮食));
    }

    /// <summary>Types, presses, and expects the amount toast alone and no question; the toast is let fade before the next press.</summary>
    static void 按下(TestGame g, InputField 框, string 按钮, string 输入)
    {
        填写(g, 框, 输入);
        g.Host.Press(按钮);
        Assert.Empty(g.Dialogs);
        Assert.Equal(["请输入数值！"], g.Toasts);
        g.Host.Frame(60);
        Assert.Empty(g.Toasts);
    }

    /// <summary>
    /// Empty text, zero, a negative, words, a fraction and a number of twenty nines, too large for
    /// 64 bits, must all end in the same toast.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("十两")]
    [InlineData("1.5")]
    [InlineData("99999999999999999999")]
    public void An_amount_that_is_no_whole_number_above_zero_asks_for_one_and_changes_nothing(string 输入)
    {
        using var g = new TestGame();
        var s = 称帝(g, 1);
        (s.铜钱, s.白银, s.粮食) = (10_000, 10, 10_000);
        持有(g, 0, 100, 0);
        打开内政(g);
        g.Host.Press("国家内政_经济调整按钮");
        foreach (var 按钮 in new[] { "国家经济调整_钱换银按钮", "国家经济调整_银换钱按钮", "国家经济调整_买粮按钮", "国家经济调整_卖粮按钮" })
            按下(g, M.国家经济调整输入框, 按钮, 输入);
        // The exchange and domestic windows are closed in turn to get back to the realm window,
        // where the donation button is.
        g.Host.Press("国家经济调整界面_关闭按钮");
        g.Host.Press("国家内政界面_关闭按钮");
        g.Host.Press("国家界面_捐献按钮");
        foreach (var 按钮 in new[] { "国家捐献_铜钱按钮", "国家捐献_白银按钮", "国家捐献_粮食按钮" })
            按下(g, M.国家捐献输入框, 按钮, 输入);
        Assert.Equal((10_000L, 10L, 10_000L, 100L), (s.铜钱, s.白银, s.粮食, g.Player.获取玩家白银()));
    }

    /// <summary>
    /// 100,000,000,000,000,000 silver is worth 10^20 copper, which would wrap to about 7.77 × 10^18
    /// and look affordable. 4,611,686,018,427,387,904 is 2^62, so its doubled price is 2^63, one
    /// above the largest long, and would wrap to a negative.
    /// </summary>
    [Theory]
    // option, an amount whose copper side passes 64 bits, the toast
    [InlineData(1, 100_000_000_000_000_000, "国库储钱不足！")]
    [InlineData(3, 4_611_686_018_427_387_904, "国库储钱不足！")]
    [InlineData(2, 100_000_000_000_000_000, "国库储银不足！")]
    public void An_exchange_whose_copper_passes_64_bits_is_refused_as_not_enough_never_wrapped(int 选项, long N, string 提示)
    {
        using var g = new TestGame();
        var s = 称帝(g, 1);
        (s.铜钱, s.白银, s.粮食) = (long.MaxValue, long.MaxValue, 10);
        打开内政(g);
        g.Host.Press("国家内政_经济调整按钮");
        填写(g, M.国家经济调整输入框, N.ToString());
        g.Host.Press(选项 switch { 1 => "国家经济调整_钱换银按钮", 2 => "国家经济调整_银换钱按钮", _ => "国家经济调整_买粮按钮" });
        // The refusal comes at the press, before a question is put. Option 2 reports a lack of
        // silver although the treasury holds enough; it is the copper to be received that does not
        // fit.
        Assert.Empty(g.Dialogs);
        Assert.Equal(提示, g.Toasts.Last());
        Assert.Equal((long.MaxValue, long.MaxValue, 10L), (s.铜钱, s.白银, s.粮食));
    }

    [Fact]
    public void An_amount_changed_between_the_question_and_OK_is_refused()
    {
        using var g = new TestGame();
        var s = 称帝(g, 1);
        (s.铜钱, s.白银) = (1_000_000, 0);
        打开内政(g);
        g.Host.Press("国家内政_经济调整按钮");
        填写(g, M.国家经济调整输入框, "100");
        g.Host.Press("国家经济调整_钱换银按钮");
        // The box is changed while the question stands open. At 1000 copper each, both 100 and 900
        // silver are within the 1,000,000 held, so the refusal rests on the changed amount alone.
        M.国家经济调整输入框.Text = "900";
        g.Confirm();
        Assert.Equal((1_000_000L, 0L), (s.铜钱, s.白银));
        Assert.Equal("情形已变，请重新确认！", g.Toasts.Last());
    }

    [Fact]
    public void An_open_panel_follows_the_state_through_a_day()
    {
        using var g = new TestGame();
        var s = 称帝(g, 1, 2);
        (s.铜钱, s.白银, s.粮食) = (5000, 90_000, 1_000_000);
        打开内政(g);
        var 内政 = M.内政界面_货币显示;
        // The monthly silver is one per soldier: two prefectures of 1000 troops give 2000.
        Assert.Equal(("90000两", "2000两/月", "1000000斤"), (内政.ValueOf("国库储银"), 内政.ValueOf("预计储银消耗"), 内政.ValueOf("国库储粮")));
        // Read before the turn, so that the expected grain does not depend on anything the day
        // itself changes.
        long 日耗 = GuojiaData.Instance.获取粮食日耗(2);

        // A date other than 1 January keeps the yearly collection from adding grain and blurring
        // the day's consumption.
        g.SetDate(1600, 3, 5);
        PlayerManager.Instance.完成回合(回合进程码.一日);
        g.Ui.Layout();   // as the next frame does
        Assert.Equal((1_000_000 - 日耗) + "斤", 内政.ValueOf("国库储粮"));
        Assert.Equal(GuojiaData.Instance.获取国家经济实力(2).ToString(), M.国家界面_国家信息显示.ValueOf("经济实力"));
    }
}
