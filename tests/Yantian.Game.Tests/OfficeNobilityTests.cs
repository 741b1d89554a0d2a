/*
 * Covers noble ranks and the yearly and monthly gains tied to office. Promotion tests set merit on
 * either side of a threshold, confirm the dialog, and follow the rise to 伯 into the event that
 * offers hereditary rank, which is then granted, left open or declined. Payment tests compare both
 * purses before and after the settlement, and merit tests fix the date and queue the random draw
 * before the yearly step runs. Player, manager and event state is shared through singletons, so
 * each test begins by creating its own TestGame.
 */
namespace Yantian.Tests;

public class OfficeNobilityTests
{
    static GuanjueManager Om => GuanjueManager.Instance;
    static EventManager Ev => EventManager.Instance;

    [Fact]
    public void Three_hundred_merit_makes_a_life_伯_and_offers_to_make_it_hereditary()
    {
        using var g = new TestGame();
        g.Player.设置玩家功勋值(299);
        Om.爵位晋升_晋升();
        // The question is asked even though 299 is one point short; the refusal comes as a toast
        // and the rank stays at 0.
        Assert.Equal("您确定要晋升吗？", g.Confirm());
        Assert.Equal(["您的功勋值不足！"], g.Toasts);
        Assert.Equal(0, g.Player.获取玩家爵位序号());

        g.Player.设置玩家功勋值(300);
        // The three nested panels are opened in order so that the later check that promotion
        // closes them has something to prove.
        Om.控制官爵界面显示();
        Om.控制爵位分界面显示();
        Om.控制爵位晋升界面显示();
        Om.爵位晋升_晋升();
        g.Confirm();
        // Merit still reads 300 after the promotion: the threshold has to be reached but is not
        // spent.
        Assert.Equal(("伯", "功臣爵", "流爵", 300),
            (GuanjueManager.返回爵位等级名称(g.Player.获取玩家爵位体系序号(), g.Player.获取玩家爵位序号()), GuanjueManager.返回爵位体系名称(g.Player.获取玩家爵位体系序号()),
             GuanjueManager.返回爵位性质名称(g.Player.获取玩家爵位性质序号()), g.Player.获取玩家功勋值()));
        Assert.Equal("爵位晋升成功！", g.Toasts[^1]);
        Assert.EndsWith("爵位通知：爵位晋升成功。", g.LogText);
        Assert.False(Om.爵位晋升界面.Active || Om.爵位分界面.Active || Om.官爵界面.Active);
        Assert.True(Ev.随机事件界面.Active);
        Assert.Equal(("爵位性质", "您当前的爵位是流爵，不可传于后代，您可通过观看广告将您的爵位变为世袭爵位，可世世代代传承。\r\n【机会仅此一次】"), (Ev.标题显示.Text, Ev.内容显示.Text));
    }

    /// <summary>
    /// Nature 1 is 流爵 and 2 is 世袭. An advertisement that is not completed changes nothing and
    /// leaves the offer open, so the player can still choose.
    /// </summary>
    [Theory]
    [InlineData(true, 2, false, "您的爵位性质变为世袭！")]
    [InlineData(false, 1, true, null)]
    public void The_hereditary_offer_is_granted_only_on_a_completed_advertisement(bool completes, int nature, bool panelOpen, string? toast)
    {
        using var g = new TestGame(adsComplete: completes);
        g.Player.设置玩家爵位体系序号(1);
        g.Player.设置玩家爵位序号(1);
        g.Player.设置玩家爵位性质序号(1);
        // The event is raised directly, so the offer can be tested without going through a
        // promotion.
        Ev.触发事件4();
        g.Host.Press("随机事件_按钮2");
        Assert.Equal((nature, panelOpen), (g.Player.获取玩家爵位性质序号(), Ev.随机事件界面.Active));
        // A null toast means that no toast at all may appear.
        Assert.Equal(toast == null ? [] : [toast], g.Toasts);
        if (completes) Assert.EndsWith("爵位通知：您的爵位性质变为<color=black>世袭</color>。", g.LogText);
    }

    [Fact]
    public void Declining_the_offer_keeps_the_life_rank()
    {
        using var g = new TestGame();
        g.Player.设置玩家爵位性质序号(1);
        Ev.触发事件4();
        // Button 3 refuses: unlike an unfinished advertisement, it closes the offer and gives a
        // toast.
        g.Host.Press("随机事件_按钮3");
        Assert.Equal((1, false, "您放弃了世袭！"), (g.Player.获取玩家爵位性质序号(), Ev.随机事件界面.Active, g.Toasts[^1]));
    }

    [Fact]
    public void 侯_with_1000_merit_becomes_公_and_at_公_the_button_only_says_so()
    {
        using var g = new TestGame();
        g.Player.设置玩家爵位体系序号(1);
        g.Player.设置玩家爵位序号(2);
        g.Player.设置玩家功勋值(999);
        // The panel is not open here, so its text is refreshed by hand before being read.
        Om.刷新爵位晋升UI显示();
        Assert.Equal("您的功勋值需达到<color=black>1000</color>点方可晋升<color=black>公</color>。", Om.爵位晋升界面_晋升条件显示.Text);
        Om.爵位晋升_晋升();
        g.Confirm();
        Assert.Equal("您的功勋值不足！", g.Toasts[^1]);
        g.Player.设置玩家功勋值(1000);
        Om.爵位晋升_晋升();
        g.Confirm();
        Assert.Equal(3, g.Player.获取玩家爵位序号());
        // The rise to 公 brings no hereditary offer, unlike the rise to 伯.
        Assert.False(Ev.随机事件界面.Active);
        g.Host.Press("游戏界面_官爵按钮");
        g.Host.Press("官爵界面_爵位按钮");
        g.Host.Press("爵位分界面_晋升按钮");
        Assert.Equal("您的爵位已达到最高级别！", Om.爵位晋升界面_晋升条件显示.Text);
        g.Host.Press("爵位晋升_晋升按钮");
        // At the top rank the button must not even ask for confirmation.
        Assert.Empty(g.Dialogs);
        Assert.Equal(3, g.Player.获取玩家爵位序号());
    }

    // grade, noble system, rank, route, to the player, to the clan, the log lines
    [Theory]
    [InlineData(1, 0, 0, 1, 0L, 230L, "系统通知：您的官职俸禄已发放至家族资产，共铜钱*<color=black>230</color>文。")]
    [InlineData(0, 1, 1, 0, 1200L, 0L, "系统通知：您的爵位供给已发放，共铜钱*<color=black>1200</color>文。")]
    [InlineData(18, 1, 3, 0, 5000L, 0L, "系统通知：您的官职俸禄已发放，共铜钱*<color=black>1500</color>文。\r\n系统通知：您的爵位供给已发放，共铜钱*<color=black>3500</color>文。")]
    [InlineData(12, 2, 8, 1, 0L, 5900L, "系统通知：您的官职俸禄已发放至家族资产，共铜钱*<color=black>900</color>文。\r\n系统通知：您的爵位供给已发放至家族资产，共铜钱*<color=black>5000</color>文。")]
    [InlineData(9, 1, 2, 2, 0L, 0L, "")]   // an unknown route pays nothing
    public void Salaries_and_allowances_go_by_the_chosen_route(int grade, int system, int rank, int route, long player, long clan, string log)
    {
        using var g = new TestGame();
        g.Player.设置玩家官职序号(grade);
        // The system is set only along with a grade, so grade 0 stands for a player without
        // office.
        g.Player.设置玩家官职体系序号(grade > 0 ? 1 : 0);
        g.Player.设置玩家爵位体系序号(system);
        g.Player.设置玩家爵位序号(rank);
        g.Player.设置玩家俸禄发放途径(route);
        // Both balances are noted first and only the differences compared, so starting money does
        // not matter. With grade 18 and rank 3 the player gains 1500 + 3500 = 5000.
        long p0 = g.Player.获取玩家铜钱(), c0 = JiazuData.Instance.获取家族铜钱();
        string before = g.LogText;
        Om.官爵俸禄结算逻辑();
        Assert.Equal((player, clan), (g.Player.获取玩家铜钱() - p0, JiazuData.Instance.获取家族铜钱() - c0));
        // Only the text added by the settlement is compared, without the line break that separates
        // it from older entries.
        Assert.Equal(log, g.LogText[before.Length..].TrimStart('\r', '\n'));
    }

    /// <summary>
    /// Tests both sides of the limit for each system: 49 earns nothing and 50 is enough. Civil
    /// posts are judged by 民心 and military ones by 军心.
    /// </summary>
    [Theory]
    [InlineData(1, 49, false)]
    [InlineData(1, 50, true)]
    [InlineData(2, 49, false)]
    [InlineData(2, 50, true)]
    public void New_Year_merit_needs_morale_of_50(int system, int morale, bool awarded)
    {
        using var g = new TestGame();
        g.Post(system, 3);
        if (system == 1) Om.设置文官民心值(morale); else Om.设置武官军心值(morale);
        g.SetDate(1571, 1, 1);
        // For grade 3 the award lies between 3 + 6 = 9 and 3 + 11 = 14, so 12 is a possible draw.
        // When morale is too low the merit stays at 0 in spite of it.
        g.Random.Enqueue(12);
        Om.每年功勋值增长逻辑();
        Assert.Equal(awarded ? 12 : 0, g.Player.获取玩家功勋值());
        string 心 = system == 1 ? "民心" : "军心";
        Assert.EndsWith(awarded
            ? "官职通知：朝廷肯定了您在过去一年对国家和" + (system == 1 ? "百姓" : "军队") + "的贡献，功勋值+<color=black>12</color>。"
            : "官职通知：您在官职属地的" + 心 + "过低【低于50】，今年未获得功勋值。", g.LogText);
    }

    [Fact]
    public void A_grade_18_award_is_24_to_29_and_only_on_New_Year()
    {
        using var g = new TestGame();
        g.Post(1, 18);
        // The first day of another month must award nothing, so the month is checked as well as
        // the day.
        g.SetDate(1571, 2, 1);
        Om.每年功勋值增长逻辑();
        Assert.Equal(0, g.Player.获取玩家功勋值());
        g.SetDate(1572, 1, 1);
        g.Random.Enqueue(29);
        Om.每年功勋值增长逻辑();
        // The upper bound of a draw is exclusive: (24, 30) yields 18 + 6 = 24 up to 18 + 11 = 29.
        Assert.Equal(((24, 30), 29), (g.Random.Calls[^1], g.Player.获取玩家功勋值()));
    }

    [Fact]
    public void The_route_changes_with_its_toast_and_shows_on_the_special_options()
    {
        using var g = new TestGame();
        Om.控制官爵界面显示();
        Om.控制官职特殊选项界面显示();
        g.Host.Press("官职特殊选项_家族按钮");
        Assert.Equal((1, "更改完成！"), (g.Player.获取玩家俸禄发放途径(), g.Toasts[^1]));
        // Read without reopening the panel, so changing the route must also refresh the shown
        // values.
        Assert.Equal(("未开启", "家族"), (Om.官职特殊选项_信息显示.ValueOf("自动处理事务"), Om.官职特殊选项_信息显示.ValueOf("俸禄发放途径")));
    }
}
