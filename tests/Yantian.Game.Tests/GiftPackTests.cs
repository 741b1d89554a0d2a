/*
 * Tests the two gift packs that open in the random event panel: the growth pack, which draws on a
 * limited number of offers, and the New Year pack, which depends on remaining life. Some tests
 * move the calendar to see when a pack appears, while others open one directly through Raise or
 * the event manager and then press 按钮2 to watch the advertisement or 按钮3 to refuse. Raising a
 * growth pack already spends an offer, so snapshots meant to show the effect of a button are taken
 * after it.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>The growth and New Year gift packs: the days they come, what watching the advertisement gives, what refusing or abandoning it leaves.</summary>
public class GiftPackTests
{
    /// <summary>
    /// Looked up at each use instead of being held in a static field, because each test starts a
    /// game of its own.
    /// </summary>
    static EventManager Ev => EventManager.Instance;
    /// <summary>
    /// Offers still left, counting down from 20 in a new game.
    /// </summary>
    static int Offers => RewardManager.Instance.推送次数;
    /// <summary>
    /// Gives null while the panel is closed, whatever its title widget holds, so one comparison
    /// covers both whether a pack is open and which one.
    /// </summary>
    static string? Shown(TestGame g) => Ev.随机事件界面.Active ? g.Host.Text("随机事件_标题显示") : null;

    /// <summary>The whole game as a save would hold it, and the log.</summary>
    static (string Record, string Log) State(TestGame g) => (Convert.ToHexString(SaveFormat.Payload(g.Slots.创建存档())), g.LogText);

    const string 成长内容 = "您可通过观看广告领取含有丰厚奖励的成长礼包。\r\n【每年仅有2次机会，每档最多推送20次】";
    const string 新年内容 = "您可通过观看广告领取奖励极其丰厚的新年大礼包。\r\n【礼包奖励包含极其丰厚的钱粮】";

    [Fact]
    public void The_growth_pack_comes_on_the_15th_of_february_and_august_until_twenty_offers_are_used()
    {
        using var g = new TestGame();
        var offered = new List<string>();
        // Twelve years hold 24 eligible days, four more than the offers. Day moves one day on from
        // the date set, so 14 March and 15 August check that the 15th of another month and the
        // 16th bring nothing.
        for (int y = 1567; y <= 1578; y++)
            foreach (var (m, d) in new[] { (2, 14), (3, 14), (8, 14), (8, 15) })
            {
                g.SetDate(y, m, d);
                Day();
                if (Shown(g) == null) continue;
                Assert.Equal("成长礼包", Shown(g));
                offered.Add($"{g.Date} {Offers}");
                g.Host.Press("随机事件_按钮3");   // refused: the offer is spent all the same
            }
        // Each offer takes one of the twenty before it shows: the last comes in the tenth year.
        Assert.Equal([
            "1567-2-15 19", "1567-8-15 18", "1568-2-15 17", "1568-8-15 16", "1569-2-15 15",
            "1569-8-15 14", "1570-2-15 13", "1570-8-15 12", "1571-2-15 11", "1571-8-15 10",
            "1572-2-15 9", "1572-8-15 8", "1573-2-15 7", "1573-8-15 6", "1574-2-15 5",
            "1574-8-15 4", "1575-2-15 3", "1575-8-15 2", "1576-2-15 1", "1576-8-15 0",
        ], offered);
        // Still zero after the four eligible days of 1577 and 1578, so the count does not go below
        // zero.
        Assert.Equal(0, Offers);
    }

    [Fact]
    public void A_turn_that_passes_the_15th_leaves_the_growth_pack_open_with_its_texts()
    {
        using var g = new TestGame();
        g.SetDate(1568, 8, 12);
        // Three turns of one day each lead from the 12th to the 15th. The date was set directly
        // into August, so that year's February offer was not spent and 19 remain.
        for (int i = 0; i < 3; i++) g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal(("1568-8-15", 19), (g.Date, Offers));
        Assert.Equal("成长礼包", Shown(g));
        Assert.Equal(成长内容, Ev.内容显示.Text);
        Assert.Equal(["观看领取", "放弃领取"], new[] { Ev.按钮2文本, Ev.按钮3文本 }.Select(t => t.PlainText));
        Assert.False(Ev.按钮1显示.Active);
        // The panel stands over the turn button until it is answered.
        Assert.Throws<UiUnreachableException>(() => g.Host.Press("游戏界面_完成回合按钮"));
        g.Host.Press("随机事件_按钮3");
        Assert.Equal(["您放弃了成长礼包！"], g.Toasts);
        Assert.Null(Shown(g));
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal(("1568-8-16", 19), (g.Date, Offers));
    }

    [Theory]
    // years of life on New Year's Eve | whether the New Year pack comes
    [InlineData(2, true)]
    [InlineData(1, false)]   // the year taken at New Year is the last one
    [InlineData(0, false)]
    public void The_new_year_pack_comes_only_with_life_left(int life, bool offered)
    {
        using var g = new TestGame();
        // New Year takes a year before the pack is decided: 2 becomes 1 and the pack comes, 1
        // becomes 0 and it does not.
        g.Player.设置玩家生命值(life);
        g.SetDate(1567, 12, 31);
        Day();
        Assert.Equal("1568-1-1", g.Date);
        Assert.Equal(offered ? "新年礼包" : null, Shown(g));
        if (offered) Assert.Equal(新年内容, Ev.内容显示.Text);
    }

    static void Raise(string pack)
    {
        // Opens the pack without going through the calendar; any name other than "growth" gives
        // the New Year pack.
        if (pack == "growth") Ev.推送成长礼包逻辑(); else Ev.触发事件3();
    }

    /// <summary>
    /// The upper bound of a draw is exclusive, so (600, 701) can give 700, the top of the range the
    /// tooltip promises.
    /// </summary>
    public static TheoryData<string, (int, int)[], long, long, string> Rewards => new()
    {
        // pack | draws asked (copper, then grain) | copper gained | grain gained | log line
        { "growth", [(600, 701)], 700, 0, "系统通知：您领取了成长礼包，奖励为铜钱*<color=black>700</color>文。" },
        { "new year", [(1000, 1301), (200, 401)], 1300, 400, "系统通知：您领取了新年礼包，奖励为铜钱*<color=black>1300</color>文，粮食*<color=black>400</color>斤。" },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void Watching_the_advertisement_to_its_end_grants_the_pack_and_closes_it(string pack, (int, int)[] asked, long copper, long grain, string log)
    {
        using var g = new TestGame();
        // Values are scripted per rule, so the ones for the pack not raised stay unused and cannot
        // slip into another draw.
        g.Random.For(EventManager.抽签码.成长礼包铜钱, 700).For(EventManager.抽签码.新年礼包铜钱, 1300).For(EventManager.抽签码.新年礼包粮食, 400);
        long copper0 = g.Player.获取玩家铜钱(), grain0 = Store.获取家族粮食();
        Raise(pack);
        // Counted after raising the pack, so only the draws caused by the button are compared, in
        // the order they were asked.
        int before = g.Random.Calls.Count;
        g.Host.Press("随机事件_按钮2");
        Assert.Equal(asked, g.Random.Calls.Skip(before));
        // Copper goes to the player's own purse, grain to the clan's store.
        Assert.Equal((copper0 + copper, grain0 + grain), (g.Player.获取玩家铜钱(), Store.获取家族粮食()));
        Assert.EndsWith("\r\n" + log, g.LogText);
        Assert.Equal(["领取成功！"], g.Toasts);
        Assert.Null(Shown(g));
        Assert.Equal(pack == "growth" ? 19 : 20, Offers);
    }

    [Theory]
    // pack | the refusal's toast
    [InlineData("growth", "您放弃了成长礼包！")]
    [InlineData("new year", "您放弃了新年礼包！")]
    public void An_abandoned_advertisement_grants_nothing_and_leaves_the_pack_for_the_refusal(string pack, string refused)
    {
        using var g = new TestGame(adsComplete: false);
        Raise(pack);
        string title = Shown(g)!;
        // Taken after Raise, so the offer it spends is not mistaken for an effect of the
        // advertisement. The save is held as a hex string, which makes the tuples compare by
        // content.
        var before = State(g);
        g.Host.Press("随机事件_按钮2");
        Assert.Equal(before, State(g));
        Assert.Empty(g.Toasts);
        Assert.Equal(title, Shown(g));

        g.Host.Press("随机事件_按钮3");
        Assert.Equal([refused], g.Toasts);
        Assert.Null(Shown(g));
        Assert.Equal(before, State(g));   // refusing gives nothing back either
    }

    static string? Rested(TestGame g, string name)
    {
        // The clock must advance after the pointer has come to rest, since the tooltip appears
        // only after a delay; null means none appeared.
        g.Host.Driver.Hover(name);
        g.Ui.Clock.Advance(0.5);
        return g.Host.Driver.TooltipText();
    }

    [Fact]
    public void The_packs_explain_themselves_and_a_later_event_does_not_keep_their_tooltips()
    {
        using var g = new TestGame();
        // Raising the pack takes one offer before the text is read, so 4 shows as 3 left, and 1
        // further down shows as 0.
        RewardManager.Instance.推送次数 = 4;
        Ev.推送成长礼包逻辑();
        Assert.Contains("本存档尚余3次", Rested(g, "随机事件_内容显示"));
        Assert.Contains("二月十五、八月十五", Rested(g, "随机事件_标题显示"));
        Assert.Contains("铜钱600～700文", Rested(g, "随机事件_按钮2"));
        Assert.Contains("下一次在二月十五或八月十五", Rested(g, "随机事件_按钮3"));

        RewardManager.Instance.推送次数 = 1;
        Ev.推送成长礼包逻辑();
        Assert.Contains("尚余0次，这是最后一次", Rested(g, "随机事件_内容显示"));
        Assert.Contains("再无成长礼包", Rested(g, "随机事件_按钮3"));

        g.Player.设置玩家生命值(7);
        Ev.触发事件3();
        Assert.Contains("寿命尚余7年", Rested(g, "随机事件_内容显示"));
        Assert.Contains("粮食200～400斤", Rested(g, "随机事件_按钮2"));

        // This event reuses the same panel, so the packs' tooltips have to be cleared from its
        // widgets.
        Ev.触发事件1("父亲", "李承", 60);
        Assert.Null(Rested(g, "随机事件_内容显示"));
        Assert.Null(Rested(g, "随机事件_按钮2"));
    }

    [Fact]
    public void Without_advertising_the_pack_is_given_at_once_and_its_tooltip_says_so()
    {
        using var g = new TestGame(adMode: AdMode.Off);
        Ev.触发事件3();
        Assert.StartsWith("观看领取：本版本未开启广告，直接得铜钱1000～1300文", Rested(g, "随机事件_按钮2"));
        long copper0 = g.Player.获取玩家铜钱();
        g.Host.Press("随机事件_按钮2");
        // The notice that advertising is off comes before the success message, and no
        // advertisement has to be completed in between.
        Assert.Equal([RewardManager.广告关闭提示, "领取成功！"], g.Toasts);
        Assert.Equal(copper0 + 1000, g.Player.获取玩家铜钱());   // the lowest draw, unscripted
        Assert.Null(Shown(g));
    }
}
