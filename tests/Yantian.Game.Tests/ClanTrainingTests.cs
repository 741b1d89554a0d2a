/*
 * Tests the training of the clan's sons, by hand for copper and automatically for free. The daily
 * schedule opens the occasion on the 10th and the 20th, so most tests first let such a day arrive,
 * then open the training window and press its buttons. The store keeps whether training is
 * possible now, whether the automatic switch is on and whether the player has the right to it.
 * Results are read from the abilities, the purse, the toasts and the window's texts.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

public class ClanTrainingTests
{
    static List<NoItem> SonRows => Jm.家族培养_列表.Children.OfType<NoItem>().ToList();

    /// <summary>
    /// Empties the purse first, so the amount is exact whatever the game started with.
    /// </summary>
    static void Copper(TestGame g, long amount)
    {
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱());
        g.Player.增加玩家铜钱(amount);
    }

    /// <summary>Lets the days pass until the date is the given day of the month, the schedule running each day.</summary>
    static void DayOfMonth(TestGame g, int day)
    {
        // Stops one day short, as the training state is changed by the day's schedule and not by
        // the date alone. The day given must be at least 2.
        g.SetDate(1568, 4, day - 1);
        Day();
    }

    static void OpenTraining(TestGame g)
    {
        g.OpenClan();
        g.Host.Press("家族界面_培养按钮");
    }

    /// <summary>
    /// Summing the three lets a test see that no ability other than the expected one has grown.
    /// </summary>
    static int Abilities(int id) => Member(id).军事能力 + Member(id).政治能力 + Member(id).商业能力;

    [Theory]
    // relation | age | years to live | trained
    [InlineData(5, 6, 30, true)]
    [InlineData(5, 15, 30, true)]
    [InlineData(5, 10, 30, true)]
    [InlineData(5, 5, 30, false)]
    [InlineData(5, 16, 30, false)]
    [InlineData(5, 10, 0, false)]   // a dead son
    [InlineData(6, 6, 30, false)]   // daughters never
    [InlineData(6, 15, 30, false)]
    [InlineData(3, 15, 30, false)]
    public void Only_living_sons_of_six_to_fifteen_are_listed_charged_and_trained(int relation, int age, int life, bool trained)
    {
        using var g = new TestGame();
        // This son of nine qualifies in all cases, so the list is not empty and training can go
        // ahead even when the second member is left out.
        int son = Add(5, age: 9, name: "甲");
        int other = Add(relation, age: age, name: "乙");
        Copper(g, 1000);
        DayOfMonth(g, 10);
        // Set after the day has passed, so that the daily rules do not meet a member who is
        // already dead.
        Member(other).成员生命值 = life;
        OpenTraining(g);
        Assert.True(Jm.家族培养界面.Active);
        Assert.Equal(trained ? [son, other] : [son], SonRows.Select(r => r.序号));
        Assert.Equal(["刘甲", "9岁", "0", "0", "0"], RowTexts(SonRows[0]));

        // The first son's ability: commercial + 2; the second's, if trained: military + 1.
        g.Random.For(JiazuManager.抽签码.培养能力, 3, 1).For(JiazuManager.抽签码.培养点数, 2, 1);
        g.Host.Press("家族培养_集体培养按钮");
        // 20 copper a head, so 40 for two and 20 for the first son alone.
        long cost = trained ? 40 : 20;
        Assert.Equal("您确定要对子嗣进行集体培养吗？每人培养费用为20文，这将消耗铜钱<color=black>" + cost + "</color>文！", g.Confirm());
        Assert.Equal(["集体培养完成！"], g.Toasts);
        Assert.Equal(1000 - cost, g.Player.获取玩家铜钱());
        Assert.Equal(2, Member(son).商业能力);
        Assert.Equal(2, Abilities(son));
        Assert.Equal(trained ? 1 : 0, Member(other).军事能力);
        Assert.Equal(trained ? 1 : 0, Abilities(other));
        Assert.Equal(["刘甲", "9岁", "0", "0", "2"], RowTexts(SonRows[0]));
        Assert.Equal("可培养状态：否", g.Host.Text("家族培养_培养状态显示"));
    }

    [Fact]
    public void The_collective_training_refuses_off_its_days_without_sons_and_a_second_time()
    {
        using var g = new TestGame();
        Copper(g, 1000);
        DayOfMonth(g, 10);
        OpenTraining(g);
        Assert.Equal("可培养状态：是", g.Host.Text("家族培养_培养状态显示"));
        g.Host.Press("家族培养_集体培养按钮");
        // A missing son is reported without using up the occasion, so the same day still allows
        // training once one is added.
        Assert.Equal("暂无符合条件的子嗣！", g.Toasts[^1]);

        Add(5, age: 8);
        g.Host.Press("家族培养_集体培养按钮");
        g.Confirm();
        Assert.Equal("集体培养完成！", g.Toasts[^1]);
        g.Host.Press("家族培养_集体培养按钮");
        Assert.Equal("您已经培养过了！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);

        // The 11th closes the window, sons or not; the 20th opens it again.
        Day();
        Assert.Equal("可培养状态：否", g.Host.Text("家族培养_培养状态显示"));
        g.Host.Press("家族培养_集体培养按钮");
        Assert.Equal("当前不可集体培养！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);
        // A new occasion clears the earlier training, so the question is asked again.
        DayOfMonth(g, 20);
        g.Host.Press("家族培养_集体培养按钮");
        Assert.Single(g.Dialogs);
    }

    [Fact]
    public void Two_sons_cost_forty_and_thirty_nine_copper_are_refused_at_ok()
    {
        using var g = new TestGame();
        int a = Add(5, age: 7), b = Add(5, age: 12);
        // One copper short of 2 × 20. The purse is checked at OK and not when the question is
        // asked, so the question still appears.
        Copper(g, 39);
        DayOfMonth(g, 20);
        OpenTraining(g);
        g.Host.Press("家族培养_集体培养按钮");
        Assert.Contains("<color=black>40</color>文", g.Confirm());
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
        Assert.Equal(39, g.Player.获取玩家铜钱());
        Assert.Equal((0, 0), (Abilities(a), Abilities(b)));
        // A refused payment leaves the occasion open for another try.
        Assert.Equal("可培养状态：是", g.Host.Text("家族培养_培养状态显示"));
    }

    [Fact]
    public void Ok_counts_the_sons_again_and_charges_for_those_trained()
    {
        using var g = new TestGame();
        int a = Add(5, age: 7), b = Add(5, age: 12);
        Copper(g, 100);
        DayOfMonth(g, 10);
        OpenTraining(g);
        g.Host.Press("家族培养_集体培养按钮");
        Member(b).成员年龄 = 16;   // he comes of age while the question is open
        // The question still names the 40 worked out when it was asked, but OK counts anew and
        // charges 20 for the one son left: 100 − 20 = 80.
        Assert.Contains("<color=black>40</color>文", g.Confirm());
        Assert.Equal(80, g.Player.获取玩家铜钱());
        Assert.Equal((1, 0), (Abilities(a), Abilities(b)));

        // With no son left by OK, nothing is charged and the window stays open.
        DayOfMonth(g, 20);
        g.Host.Press("家族培养_集体培养按钮");
        // The last son passes fifteen while the question is open, so OK finds nobody to train.
        Member(a).成员年龄 = 16;
        g.Confirm();
        Assert.Equal("暂无符合条件的子嗣！", g.Toasts[^1]);
        Assert.Equal(80, g.Player.获取玩家铜钱());
        Assert.True(Store.获取家族培养状态());
    }

    /// <summary>
    /// Watching to the end grants the right and switches training on in one go; breaking off leaves
    /// both as they were and shows no toast.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_automatic_switch_without_the_privilege_plays_the_advertisement_and_only_its_completion_grants_it(bool completes)
    {
        using var g = new TestGame(adsComplete: completes);
        OpenTraining(g);
        Assert.Equal("自动培养：未开启", g.Host.Text("家族培养_自动培养状态显示"));
        g.Host.Press("家族培养_自动培养按钮");
        Assert.Equal("您当前没有开启自动培养的权限，您可通过观看广告获取此权限，您确定要观看广告吗？\r\n【自动培养可以免除培养费用】", g.Confirm());
        Assert.Equal((completes, completes), (Store.获取家族自动培养权限(), Store.获取家族自动培养状态()));
        Assert.Equal(completes ? ["您开启了自动培养！"] : [], g.Toasts);
        Assert.Equal(completes ? "自动培养：已开启" : "自动培养：未开启", g.Host.Text("家族培养_自动培养状态显示"));
    }

    /// <summary>
    /// OK applies the state that the question named instead of flipping the present one, so a
    /// change made while the dialog is open cannot reverse the answer.
    /// </summary>
    [Theory]
    // on when asked | on before OK | question | on after OK | toast
    [InlineData(false, false, "您确定要开启自动培养吗？", true, "您开启了自动培养！")]
    [InlineData(false, true, "您确定要开启自动培养吗？", true, "您开启了自动培养！")]
    [InlineData(true, true, "您确定要关闭自动培养吗？", false, "您关闭了自动培养！")]
    [InlineData(true, false, "您确定要关闭自动培养吗？", false, "您关闭了自动培养！")]
    public void With_the_privilege_ok_sets_the_state_the_question_named(bool asked, bool meanwhile, string question, bool after, string toast)
    {
        using var g = new TestGame();
        Store.设置家族自动培养权限(true);
        Store.设置家族自动培养状态(asked);
        OpenTraining(g);
        g.Host.Press("家族培养_自动培养按钮");
        // Changes the state behind the open dialog.
        Store.设置家族自动培养状态(meanwhile);
        Assert.Equal(question, g.Confirm());
        Assert.Equal(after, Store.获取家族自动培养状态());
        Assert.Equal([toast], g.Toasts);
        Assert.Equal(after ? "自动培养：已开启" : "自动培养：未开启", g.Host.Text("家族培养_自动培养状态显示"));
    }

    [Fact]
    public void Automatic_training_uses_the_tenth_and_the_twentieth_for_free()
    {
        using var g = new TestGame();
        int son = Add(5, age: 10), daughter = Add(6, age: 10);
        Store.设置家族自动培养权限(true);
        Store.设置家族自动培养状态(true);
        Copper(g, 100);
        g.SetDate(1568, 4, 1);
        OpenTraining(g);
        // Splitting on the notice gives one piece more than there are notices, hence the − 1.
        static int Lines(TestGame g) => g.Gui.日志内容.Split("家族通知：自动培养完成。").Length - 1;
        var days = new List<int>();
        // Starts at 2 because each pass first lets a day go by from the 1st, so d equals the date
        // after that day.
        for (int d = 2; d <= 30; d++)
        {
            int before = Lines(g);
            Day();
            if (Lines(g) > before) days.Add(g.Time.日期日);
            // Automatic training has already used the 10th, so the button must refuse without
            // asking.
            if (d == 10)
            {
                g.Host.Press("家族培养_集体培养按钮");
                Assert.Equal(["您已经培养过了！"], g.Toasts);
                Assert.Empty(g.Dialogs);
            }
        }
        Assert.Equal([10, 20], days);
        Assert.Equal(2, Lines(g));
        // One point for each of the two occasions, while the daughter gains none and the purse
        // stays at 100.
        Assert.Equal(2, Abilities(son));
        Assert.Equal(0, Abilities(daughter));
        Assert.Equal(100, g.Player.获取玩家铜钱());
    }

    [Fact]
    public void The_panels_figures_explain_themselves_as_they_stand_when_hovered()
    {
        using var g = new TestGame();
        // Calls the tooltip's function at the moment of asking, as hovering does. A widget without
        // one gives an empty text, so the assertion fails with a readable message instead of a
        // null error.
        static string Tip(Widget w) => RichText.Plain(w.Tooltip?.Invoke() ?? "");
        int son = Add(5, age: 8);
        Add(5, age: 9);
        DayOfMonth(g, 10);
        OpenTraining(g);
        Assert.Contains("现有2人，集体培养一次需铜钱40文", Tip(Jm.家族培养_人数显示));
        Assert.Contains("现为是（今日为本月10日）", Tip(Jm.家族培养_培养状态显示));
        Assert.Contains("尚无开启权限", Tip(Jm.家族培养_自动培养状态显示));
        // The parents and the player's two sons: only the parents are of working age.
        Assert.Contains("现有2人", Tip(Jm.家族培养_务工人数显示));
        // Sixteen is past training age and the start of working age, so the workers go from 2 to 3
        // and the trainees from 2 to 1.
        Member(son).成员年龄 = 16;
        Assert.Contains("现有3人", Tip(Jm.家族培养_务工人数显示));
        Assert.Contains("现有1人，集体培养一次需铜钱20文", Tip(Jm.家族培养_人数显示));
        Store.设置家族自动培养权限(true);
        Assert.Contains("您已获得权限", Tip(Jm.家族培养_自动培养状态显示));
        // The cells follow the order name, age, military, political, commercial, so index 2 is the
        // military ability.
        Assert.Contains("军事能力，现为0点", Tip(SonRows[0][2]));
    }
}
