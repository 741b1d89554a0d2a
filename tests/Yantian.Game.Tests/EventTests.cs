/*
 * Tests the single event panel that funerals and general events share. Opening an event fills in
 * title, text and buttons and replaces whatever the panel held, including the click handlers, so
 * only the newest event can be answered. Tests open one through EventManager or by letting a
 * scripted day find a dead parent, press its buttons by name, then check money, fame and
 * visibility. The fixture's player starts with 3200 copper and no fame, the base of the sums
 * below.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

public class EventTests
{
    static EventManager Ev => EventManager.Instance;

    static bool[] ShownChoices => [Ev.按钮1显示.Active, Ev.按钮2显示.Active, Ev.按钮3显示.Active];

    [Fact]
    public void A_funeral_offers_three_funerals_from_the_top_of_its_text()
    {
        using var g = new TestGame();
        // The funeral text quotes the game's current date, so it has to be set before the event is
        // triggered.
        g.SetDate(1570, 6, 8);
        // 0 is the bottom of the scroll area and 1 the top; starting at the bottom proves that
        // opening an event scrolls back up.
        Ev.滑动条.Value = 0;
        Ev.触发事件1("妾室", "王婉", 23);
        Assert.True(Ev.随机事件界面.Active);
        Assert.Equal("哀讯", g.Host.Text("随机事件_标题显示"));
        Assert.Equal("您的<color=black>妾室王婉</color>于<color=black>1570</color>年<color=black>6</color>月<color=black>8</color>日逝世，终年<color=black>23</color>岁。\r\n" +
            "规模宏大：<color=black>花费铜钱2000文</color>\r\n大操大办：<color=black>花费铜钱1000文</color>\r\n一切从简：<color=black>无费用</color>", Ev.内容显示.Text);
        Assert.Equal([true, true, true], ShownChoices);
        Assert.Equal(["规模宏大", "大操大办", "一切从简"], new[] { Ev.按钮1文本, Ev.按钮2文本, Ev.按钮3文本 }.Select(t => t.PlainText));
        Assert.Equal(1f, Ev.滑动条.Value);
    }

    [Fact]
    public void A_funeral_the_purse_cannot_pay_keeps_the_panel_for_another_choice()
    {
        using var g = new TestGame();
        // Leaves 1500 copper, too little for the funeral at 2000 but enough for the one at 1000.
        // The refusal must take nothing, and the second choice then leaves 500.
        g.Player.扣除玩家铜钱(3200 - 1500);
        Ev.触发事件1("父亲", "李承", 60);
        g.Host.Press("随机事件_按钮1");
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
        Assert.True(Ev.随机事件界面.Active);
        Assert.Equal((1500L, 0), (g.Player.获取玩家铜钱(), g.Player.获取玩家声望值()));

        g.Host.Press("随机事件_按钮2");
        Assert.Equal((500L, 20), (g.Player.获取玩家铜钱(), g.Player.获取玩家声望值()));
        Assert.Equal("您选择了大操大办！声望值+20", g.Toasts[^1]);
        Assert.False(Ev.随机事件界面.Active);
    }

    [Theory]
    [InlineData(1, 2000L, 40, "您选择了规模宏大！声望值+40")]
    [InlineData(3, 0L, 0, "您选择了一切从简！")]
    public void Each_funeral_costs_and_brings_its_own(int button, long cost, int fame, string toast)
    {
        using var g = new TestGame();
        Ev.触发事件1("母亲", "赵静", 60);
        g.Host.Press("随机事件_按钮" + button);
        Assert.Equal((3200 - cost, fame), (g.Player.获取玩家铜钱(), g.Player.获取玩家声望值()));
        Assert.Equal([toast], g.Toasts);
        Assert.False(Ev.随机事件界面.Active);
    }

    [Fact]
    public void Two_deaths_on_one_day_cost_two_mood_losses_and_only_the_later_funeral_is_offered()
    {
        using var g = new TestGame();
        // Life of exactly 0 and life below it both count as a death for the daily check.
        Member(1).成员生命值 = 0;
        Member(2).成员生命值 = -3;
        g.SetDate(1567, 3, 2);
        // Each death draws its own mood loss within this step, 12 and then 17, so mood falls from
        // 100 to 71.
        g.DayWith(("家族成员存活", [12, 17]));
        Assert.Equal(100 - 12 - 17, g.Player.获取玩家心情值());
        Assert.StartsWith("您的母亲赵静", g.Host.Text("随机事件_内容显示"));

        g.Host.Press("随机事件_按钮1");
        Assert.False(Ev.随机事件界面.Active);
        // The earlier funeral's choice is gone with it: one payment only.
        Assert.Equal((1200L, 40), (g.Player.获取玩家铜钱(), g.Player.获取玩家声望值()));
    }

    [Fact]
    public void One_and_two_choice_events_use_the_middle_and_right_buttons_and_drop_old_handlers()
    {
        using var g = new TestGame();
        var chosen = new List<string>();
        // A funeral is opened first so that its paying handlers are on the buttons. If the next
        // event merely added its own, button 2 would hold more than one handler and charge 1000
        // copper.
        Ev.触发事件1("父亲", "李承", 60);
        Ev.触发事件("甲", "一", "好", () => chosen.Add("one"));
        Assert.Equal([false, true, false], ShownChoices);
        Assert.Equal(("甲", "一", "好"), (g.Host.Text("随机事件_标题显示"), g.Host.Text("随机事件_内容显示"), Ev.按钮2文本.PlainText));
        Assert.Equal(1, Ev.按钮2.OnClick.Count);
        g.Host.Press("随机事件_按钮2");
        Assert.Equal(["one"], chosen);
        Assert.Equal(3200, g.Player.获取玩家铜钱());

        Ev.触发事件("乙", "二", "是", "否", () => chosen.Add("yes"), () => chosen.Add("no"));
        Assert.Equal([false, true, true], ShownChoices);
        // A hidden button must lose its handler too, not just disappear from view.
        Assert.Equal(0, Ev.按钮1.OnClick.Count);
        g.Host.Press("随机事件_按钮3");
        Assert.Equal(["one", "no"], chosen);
        Assert.True(Ev.随机事件界面.Active); // a choice closes the panel only when its handler does

        Ev.关闭随机事件();
        Assert.False(Ev.随机事件界面.Active);
    }

    [Fact]
    public void An_event_blocks_the_screens_under_it_and_escape_does_not_dismiss_it()
    {
        using var g = new TestGame();
        g.OpenAssets();
        Ev.触发事件1("父亲", "李承", 60);
        Assert.Throws<UiUnreachableException>(() => g.Host.Press("家族资产_存入铜钱按钮"));
        g.Ui.KeyDown(Key.Escape);
        Assert.True(Ev.随机事件界面.Active);
        Assert.True(Jm.家族资产界面.Active);
        // Enter must neither pick a choice nor let a day pass, so the date stays at the start of
        // the game.
        g.Ui.KeyDown(Key.Enter);
        Assert.Equal("1567-2-1", g.Date);
        // The simple funeral is free and closes the panel, after which Escape reaches the assets
        // screen beneath.
        g.Host.Press("随机事件_按钮3");
        g.Ui.KeyDown(Key.Escape);
        Assert.False(Jm.家族资产界面.Active);
    }

    [Fact]
    public void A_long_text_scrolls_in_its_area()
    {
        using var g = new TestGame();
        // Forty lines are more than the area can show. Layout is then run by hand, because the
        // overflow is only known once sizes have been worked out.
        Ev.触发事件("长", string.Join("\r\n", Enumerable.Range(1, 40).Select(i => "第" + i + "行")), "甲", "乙", "丙", () => { }, () => { }, () => { });
        g.Ui.Layout();
        var area = (ScrollArea)g.Host.Find("随机事件_内容区域")!;
        Assert.True(area.Overflow > 0);
        Assert.True(area.Scrollbar.Active);
        Assert.Equal(1f, Ev.滑动条.Value);
    }
}
