/*
 * Plays a siege from the prefecture detail window: the attack button's refusals, single assaults
 * with fixed draws, and the withdrawal. Besiege brings a game to the open war window with chosen
 * garrison and army sizes, and the tests then press attack or withdraw and check owner, troops,
 * toast, log and windows. Random losses and recoveries are fixed by rule name through g.Random
 * before the press that uses them.
 */
namespace Yantian.Tests;

/// <summary>Sieges from the prefecture detail: the refusals, the assault, capture, defeat and lifting.</summary>
public class RealmSiegeTests
{
    static CityData Cities => CityData.Instance;
    static CityManager Cm => CityManager.Instance;

    /// <summary>
    /// The checks run rank, then troops, then ownership. The first row would fail all three and
    /// reports rank; the second would fail troops and ownership and reports troops. Exactly 20,000
    /// is enough.
    /// </summary>
    [Theory]
    // emperor, mobile, prefecture (1–5 are the player's) | toast, or null when the siege is asked
    [InlineData(false, 0L, 1, "您的身份不是皇帝！")]
    [InlineData(true, 19_999L, 1, "可调兵力不足20000人！")]
    [InlineData(true, 19_999L, 9, "可调兵力不足20000人！")]
    [InlineData(true, 20_000L, 1, "此地为我方所有！")]
    [InlineData(true, 20_000L, 9, null)]
    public void The_attack_button_refuses_in_order_before_it_asks(bool emperor, long mobile, int prefecture, string? toast)
    {
        using var g = new TestGame();
        g.Emperor(0, mobile);
        // Done after g.Emperor, so that just the rank is taken away and the rest of the setup
        // stays the same.
        if (!emperor) g.Player.设置玩家身份序号(身份码.官员);
        CityTests.OpenDetail(g, prefecture);
        g.Host.Press("府县详情_攻打按钮");
        if (toast != null)
        {
            Assert.False(g.Asked());
            Assert.Equal(toast, Assert.Single(g.Toasts));
            return;
        }
        Assert.Equal("您确定要攻打<color=black>应天府</color>吗？", g.Confirm());
        Assert.True(Cm.城池战争界面.Active);
        Assert.Equal("应天府战役\r\n敌方守军：" + Cities.获取府县兵力(9) + "人\r\n我方兵力：20000人", RichText.Plain(Cm.城池战争_信息显示.Text));
    }

    /// <summary>
    /// The army starts at 20,000, the least the attack button accepts, and gets its test size after
    /// the war window is open. That is how a case can begin with 50 or 1,000 men.
    /// </summary>
    static 国家属性 Besiege(TestGame g, int prefecture, long garrison, long mobile)
    {
        var s = g.Emperor(0, 20_000);
        Cities.设置府县兵力(prefecture, garrison);
        CityTests.OpenDetail(g, prefecture);
        g.Host.Press("府县详情_攻打按钮");
        g.Confirm();
        s.可调动兵力 = mobile;
        return s;
    }

    static void AssertPanelsClosed() =>
        Assert.Equal((false, false, false), (Cm.城池战争界面.Active, Cm.府县详情界面.Active, Cm.府县界面.Active));

    /// <summary>
    /// In the last row both sides just lose their draws: 100,000 − 15,000 = 85,000 and 30,000 −
    /// 10,500 = 19,500. In the first, 101 − 35 would leave 66, yet the captured prefecture holds
    /// 100. In the third, losses above the army's 1,000 stop at 0, and the garrison recovers to the
    /// 35,999 drawn.
    /// </summary>
    [Theory]
    // mobile, garrison, losses drawn, recovery drawn | owner, garrison and mobile after, outcome
    [InlineData(30_000L, 101L, 50, 35, 0, 国家码.玩家, 100L, 29_950L, "战斗胜利！")]      // taken: a garrison of exactly 100
    [InlineData(50L, 101L, 50, 35, 0, 国家码.玩家, 100L, 0L, "战斗胜利！")]             // taken although the army is spent too
    [InlineData(1_000L, 30_000L, 15_000, 10_500, 35_999, 国家码.大明, 35_999L, 0L, "战斗失利！")]
    [InlineData(100_000L, 30_000L, 15_000, 10_500, 0, 国家码.大明, 19_500L, 85_000L, null)]   // the siege goes on
    public void Each_assault_is_one_battle_until_the_prefecture_falls_or_the_army_is_spent(long mobile, long garrison, int loss, int kill, int recovery,
        int owner, long garrisonAfter, long mobileAfter, string? outcome)
    {
        using var g = new TestGame();
        var s = Besiege(g, 9, garrison, mobile);
        // Kept to show that an assault costs soldiers but not inhabitants, whatever its outcome.
        long people = Cities.获取府县人口(9);
        g.Random.For(GuojiaManager.抽签码.攻方伤亡, loss).For(GuojiaManager.抽签码.守方伤亡, kill);
        // A recovery is fixed just for the lost siege, the one outcome here in which the garrison
        // is refilled.
        if (recovery > 0) g.Random.For(CityManager.抽签码.守军恢复, recovery);
        g.Host.Press("城池战争_进攻按钮");
        Assert.Equal((owner, garrisonAfter, mobileAfter, people), (Cities.获取府县归属序号(9), Cities.获取府县兵力(9), s.可调动兵力, Cities.获取府县人口(9)));
        string log = RichText.Plain(g.LogText);
        if (outcome == null)
        {
            Assert.True(Cm.城池战争界面.Active);
            Assert.Empty(g.Toasts);
            return;
        }
        AssertPanelsClosed();
        Assert.Equal(outcome, g.Toasts.Last());
        Assert.Contains(outcome == "战斗胜利！" ? "战斗通知：您成功拿下应天府。" : "战斗通知：您在应天府战役失利了。", log);
    }

    [Fact]
    public void Lifting_the_siege_restores_the_garrison_to_30000_to_35999()
    {
        using var g = new TestGame();
        var s = Besiege(g, 9, 5_000, 60_000);
        // Drops the draws recorded so far, so the list checked below holds just what the
        // withdrawal asks for.
        g.Random.Named.Clear();
        g.Random.For(CityManager.抽签码.守军恢复, 30_000);
        g.Host.Press("城池战争_撤军按钮");
        Assert.Equal("您确定要撤军吗？敌方将迅速恢复兵力！", g.Confirm());
        // The upper bound is exclusive: asking for 30,000 to 36,000 yields at most 35,999.
        Assert.Equal([(CityManager.抽签码.守军恢复, 30_000, 36_000)], g.Random.Named.Select(n => (n.Rule, n.Min, n.Max)));
        Assert.Equal((30_000L, 60_000L, 国家码.大明), (Cities.获取府县兵力(9), s.可调动兵力, Cities.获取府县归属序号(9)));
        AssertPanelsClosed();
        Assert.Contains("战斗通知：您在应天府战役撤军了。", RichText.Plain(g.LogText));
        Assert.Equal("撤军完成！", g.Toasts.Last());
    }
}
