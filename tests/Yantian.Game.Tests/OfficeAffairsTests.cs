/*
 * Checks the affairs that reach an official's desk and the duty events they can raise. Affairs
 * arrive on the 1st, a backlog of ten is punished, and handling one by hand or automatically earns
 * merit and may open an event window. System 1 is a civil post, paid in 政绩值, and system 2 a
 * military one, paid in 军功值. Tests call the GuanjueManager rules directly or press the event
 * buttons, with random draws queued beforehand in the order the rules will ask for them.
 */
namespace Yantian.Tests;

public class OfficeAffairsTests
{
    /// <summary>
    /// A property and not a field, so Instance is read again at each use and a test does not hold
    /// on to a manager from an earlier game.
    /// </summary>
    static GuanjueManager Om => GuanjueManager.Instance;
    static EventManager Ev => EventManager.Instance;

    [Fact]
    public void A_backlog_of_ten_costs_a_grade_and_20_percent_each_month_then_the_post_and_70_percent()
    {
        using var g = new TestGame();
        g.Post(1, 2);
        // Eight pending plus the first two arrivals make exactly ten, the smallest backlog that
        // this test shows being punished.
        Om.设置文官待批政务(8);
        g.Player.设置玩家政绩值(1001);
        // month, arrivals → pending, grade, merit after the backlog check
        (int Month, int Arrive, int Pending, int Grade, int Merit)[] months =
        [
            (5, 2, 10, 1, 801),   // 1001 − (int)(1001 × 0.2f = 200.2)
            (6, 3, 13, 0, 241),   // grade 1: dismissed, 801 − (int)(560.7)
        ];
        foreach (var m in months)
        {
            g.SetDate(1570, m.Month, 1);
            g.Random.Enqueue(m.Arrive);
            // Arrivals are added before the backlog check, so they count in the same month. In the
            // other order the first month would see 8 and punish nothing.
            Om.每月增加官职事务逻辑();
            Om.每月事务积压判断逻辑();
            // The upper bound is exclusive, so 2 to 4 affairs arrive. Being the last call, it also
            // shows that the backlog check draws nothing.
            Assert.Equal((2, 5), g.Random.Calls[^1]);
            Assert.Equal((m.Pending, m.Grade, m.Merit), (Om.获取文官待批政务(), g.Player.获取玩家官职序号(), g.Player.获取玩家政绩值()));
        }
        Assert.Equal((0, 身份码.百姓), (g.Player.获取玩家官职体系序号(), g.Player.获取玩家身份序号()));
        Assert.Contains("官职通知：启禀大人，您有新的事务待批阅。\r\n官职通知：您积压政务过多，遭到官降一级，政绩值减少20%的惩罚。", g.LogText);
        Assert.EndsWith("官职通知：您积压政务过多，遭到罢免官职，政绩值减少70%的惩罚。", g.LogText);

        // Out of office nothing arrives and nothing more is cut.
        g.SetDate(1570, 7, 1);
        Om.每月增加官职事务逻辑();
        Om.每月事务积压判断逻辑();
        Assert.Equal((13, 241), (Om.获取文官待批政务(), g.Player.获取玩家政绩值()));
    }

    [Fact]
    public void A_military_backlog_costs_military_merit_only()
    {
        using var g = new TestGame();
        g.Post(2, 6);
        Om.设置武官待批军务(10);
        g.Player.设置玩家军功值(500);
        // Both merits start at 500, so a cut taken from the wrong one would show: 500 − 100 = 400
        // on the military side only.
        g.Player.设置玩家政绩值(500);
        Om.每月事务积压判断逻辑();
        Assert.Equal((5, 400, 500), (g.Player.获取玩家官职序号(), g.Player.获取玩家军功值(), g.Player.获取玩家政绩值()));
        Assert.EndsWith("官职通知：您积压军务过多，遭到官降一级，军功值减少20%的惩罚。", g.LogText);
    }

    [Theory]
    [InlineData(1, "政绩值", "政务")]
    [InlineData(2, "军功值", "军务")]
    public void Handling_an_affair_by_hand_earns_5_to_7_points_and_an_empty_desk_says_so(int system, string points, string affairs)
    {
        using var g = new TestGame();
        g.Post(system, 3);
        // The queue is consumed in order: 6 is the gain from the range 5 to 7, and 4 is a draw
        // from 0 to 30, where only 0 raises an event.
        g.Random.Enqueue(6, 4);   // the gain, then no duty event
        Om.官职界面_处理事务();
        Assert.Equal([(5, 8), (0, 31)], g.Random.Calls[^2..]);
        Assert.Equal("批阅完成！ " + points + "+6", g.Toasts[^1]);
        Assert.Equal(6, system == 1 ? g.Player.获取玩家政绩值() : g.Player.获取玩家军功值());
        Assert.False(Ev.随机事件界面.Active);
        // A new post comes with one pending affair, which the first call used up. This second call
        // finds the desk empty and must leave the merit at 6.
        Om.官职界面_处理事务();
        Assert.Equal("您没有未批阅的" + affairs + "！", g.Toasts[^1]);
        Assert.Equal(6, system == 1 ? g.Player.获取玩家政绩值() : g.Player.获取玩家军功值());
    }

    [Theory]
    [InlineData(1, 1, "下属来报，有一段城墙年久失修，请求拨款修缮，预计需花费白银5000两。")]
    [InlineData(1, 2, "下属来报，辖区发生自然灾害，民房遭到损坏，请求拨款赈灾，预计花费10000两。")]
    [InlineData(2, 1, "下属来报，军中有士兵私自出营，被哨兵发现。")]
    [InlineData(2, 2, "下属来报，有一村民声称其子被山匪抓走，山匪向其索要赎资。")]
    public void One_draw_in_31_raises_a_duty_event_of_the_post(int system, int pick, string content)
    {
        using var g = new TestGame();
        g.Post(system, 3);
        // 5 is the merit gained, 0 raises the event and pick chooses which of the post's two
        // events it is.
        g.Random.Enqueue(5, 0, pick);
        Om.官职界面_处理事务();
        Assert.True(Ev.随机事件界面.Active);
        Assert.Equal(system == 1 ? "政务" : "军务", Ev.标题显示.Text);
        Assert.Equal(content, Ev.内容显示.Text);
    }

    [Fact]
    public void Automatic_handling_takes_every_pending_affair_at_7_points_the_day_it_arrives()
    {
        using var g = new TestGame();
        g.Post(1, 2);
        Om.设置文官待批政务(3);
        Om.每日自动处理事务逻辑();
        Assert.Equal(3, Om.获取文官待批政务());  // switched off: nothing

        g.Player.设置玩家自动处理事务权限(true);
        g.Player.设置玩家自动处理事务状态(true);
        Om.每日自动处理事务逻辑();
        // Three affairs at 7 points each give 21. The hand-drawn range of 5 to 7 plays no part, so
        // no draw is queued.
        Assert.Equal((0, 21), (Om.获取文官待批政务(), g.Player.获取玩家政绩值()));
        Assert.EndsWith("官职通知：已自动为您处理所有政务，获得政绩值*<color=black>21</color>", g.LogText);

        // The permission and the switch are kept when the post changes from civil to military, so
        // they are not set again.
        g.Post(2, 2);
        Om.设置武官待批军务(4);
        Om.每日自动处理事务逻辑();
        Assert.Equal((0, 28), (Om.获取武官待批军务(), g.Player.获取玩家军功值()));
        Assert.EndsWith("官职通知：已自动为您处理所有军务，获得军功值*<color=black>28</color>", g.LogText);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void Without_the_permission_the_switch_asks_for_an_advertisement_and_grants_only_when_it_completes(bool completes, bool permission, bool on)
    {
        using var g = new TestGame(adsComplete: completes);
        g.Post(1, 1);
        // The options window is opened first so that its status line can be read after the grant,
        // without reopening it.
        Om.控制官职特殊选项界面显示();
        Om.开关自动处理事务();
        Assert.Equal("您当前没有开启自动处理事务的权限，您可通过观看广告获取此权限，您确定要观看广告吗？", g.Confirm());
        Assert.Equal((permission, on), (g.Player.获取玩家自动处理事务权限(), g.Player.获取玩家自动处理事务状态()));
        if (completes)
        {
            Assert.Equal(["您开启了自动处理事务！"], g.Toasts);
            Assert.Equal("已开启", Om.官职特殊选项_信息显示.ValueOf("自动处理事务"));
        }
        else Assert.Empty(g.Toasts);
    }

    [Fact]
    public void With_the_permission_the_switch_turns_handling_off_and_on_as_its_question_said()
    {
        using var g = new TestGame();
        g.Player.设置玩家自动处理事务权限(true);
        g.Player.设置玩家自动处理事务状态(true);
        // Both questions are put while handling is on, so both offer to turn it off. An answer
        // applies what its own question said and does not flip whatever the state is by then.
        Om.开关自动处理事务();
        Om.开关自动处理事务();
        var dialogs = g.Dialogs;
        Assert.Equal("您确定要关闭自动处理事务吗？", dialogs[0].消息.Text);
        g.Ui.Click(dialogs[1].确定按钮);
        g.Ui.Click(dialogs[0].确定按钮);   // asked to switch off too: it does not switch on again
        Assert.Equal(["您关闭了自动处理事务！"], g.Toasts);
        Assert.False(g.Player.获取玩家自动处理事务状态());
        Om.开关自动处理事务();
        Assert.Equal("您确定要开启自动处理事务吗？", g.Confirm());
        Assert.True(g.Player.获取玩家自动处理事务状态());
        Assert.Equal("您开启了自动处理事务！", g.Toasts[^1]);
    }
}

/// <summary>
/// Raises duty events 5 to 8 directly, without handling an affair first, and checks what each
/// button does to silver, copper, morale and merit. Events 5 and 6 belong to a civil post, 7 and 8
/// to a military one.
/// </summary>
public class DutyEventTests
{
    static GuanjueManager Om => GuanjueManager.Instance;
    static EventManager Ev => EventManager.Instance;

    [Theory]
    [InlineData(5, 5000, 5000, 0, 99, 100)]       // exactly enough is approved
    [InlineData(6, 10000, 12000, 2000, 100, 100)] // morale stays at 100
    public void Approving_a_civil_request_pays_from_the_reserve_for_merit_and_morale(int ev, int cost, int silver, int left, int morale, int moraleAfter)
    {
        using var g = new TestGame();
        g.Post(1, 2);
        // One tael short, for example 4999 against 5000: the approval is refused, nothing is paid
        // and the event stays open. The same event can then be answered once the reserve is
        // filled.
        Om.设置文官储备白银(cost - 1);
        Om.设置文官民心值(morale);
        Raise(ev);
        g.Host.Press("随机事件_按钮2");
        Assert.Equal("府库储银不足！", g.Toasts[^1]);
        Assert.True(Ev.随机事件界面.Active);
        Assert.Equal((cost - 1, 0), (Om.获取文官储备白银(), g.Player.获取玩家政绩值()));

        Om.设置文官储备白银(silver);
        g.Host.Press("随机事件_按钮2");
        Assert.Equal((left, 1, moraleAfter), (Om.获取文官储备白银(), g.Player.获取玩家政绩值(), Om.获取文官民心()));
        Assert.Equal("政绩值+1，民心+1！", g.Toasts[^1]);
        Assert.False(Ev.随机事件界面.Active);
        // Checks the row itself: for event 6, 12000 − 2000 must equal the stated cost of 10000.
        Assert.Equal(cost, silver - left);
    }

    // event, button, draw for event 8, morale after (from 50), military merit, copper gained, toast
    [Theory]
    [InlineData(5, 3, 0, 49, 0, 0, "您没有批准！民心-1")]
    [InlineData(6, 3, 0, 49, 0, 0, "您没有批准！民心-1")]
    [InlineData(7, 2, 0, 51, 0, 0, "军心+1！")]
    [InlineData(7, 3, 0, 49, 0, 10, "军心-1 铜钱+10")]
    [InlineData(8, 2, 5, 70, 1, 0, "打赢了！军心+20 军功值+1")]
    [InlineData(8, 2, 0, 30, 0, 0, "打败了！军心-20")]
    [InlineData(8, 3, 0, 45, 0, 0, "军心-5")]
    public void Each_duty_choice_moves_morale_and_merit(int ev, int button, int draw, int morale, int merit, long copper, string toast)
    {
        using var g = new TestGame();
        bool civil = ev <= 6;
        g.Post(civil ? 1 : 2, 2);
        if (civil) Om.设置文官民心值(50); else Om.设置武官军心值(50);
        long before = g.Player.获取玩家铜钱();
        // The panels are opened before the event so that the last assertion can show the open
        // panel following the new morale.
        Om.控制官爵界面显示();
        Om.控制官职界面显示();
        Raise(ev);
        g.Random.Enqueue(draw);
        g.Host.Press("随机事件_按钮" + button);
        Assert.Equal((morale, merit, copper, toast), (civil ? Om.获取文官民心() : Om.获取武官军心(), g.Player.获取玩家军功值(), g.Player.获取玩家铜钱() - before, g.Toasts[^1]));
        Assert.False(Ev.随机事件界面.Active);
        var panel = civil ? Om.官职界面_文官信息显示 : Om.官职界面_武官信息显示;
        Assert.Equal(morale.ToString(), panel.ValueOf(civil ? "民心值" : "军心值"));
    }

    [Fact]
    public void The_bandits_are_beaten_unless_the_draw_of_six_is_0()
    {
        using var g = new TestGame();
        g.Post(2, 2);
        Om.设置武官军心值(10);
        Ev.触发事件8();
        // For answers by the rule's name, not by queue position, so it does not matter what else
        // draws in between. A 1 is the smallest winning draw, and victory lifts morale from 10 to
        // 30.
        g.Random.For(EventManager.抽签码.剿匪胜负, 1);
        g.Host.Press("随机事件_按钮2");
        Assert.Equal([(EventManager.抽签码.剿匪胜负, 0, 6)], g.Random.Named.Where(c => c.Rule == EventManager.抽签码.剿匪胜负));
        Assert.Equal(30, Om.获取武官军心());
    }

    static void Raise(int ev)
    {
        switch (ev)
        {
            case 5: Ev.触发事件5(); break;
            case 6: Ev.触发事件6(); break;
            case 7: Ev.触发事件7(); break;
            // A number other than 5, 6 or 7 raises event 8, so a mistyped row would test the
            // bandits.
            default: Ev.触发事件8(); break;
        }
    }
}
