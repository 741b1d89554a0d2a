/*
 * Checks the clinic, which restores health, and the theatre, which restores mood, together with
 * the way street shops open and close. Both shops offer three paid sizes and a fourth that is free
 * after an advertisement, so one set of theories serves both, with the shop's name used to build
 * the names of the controls. A test sets the vitals and the purse, presses a size, confirms the
 * question and compares what was paid and restored. Opening the street and setting copper come
 * from the extension methods in MarketPlay.
 */
namespace Yantian.Tests;

public class MarketClinicTests
{
    /// <summary>
    /// Control names are put together from the shop's name, so it must match the text in the
    /// street's buttons exactly.
    /// </summary>
    static void Open(TestGame g, string shop) { g.OpenStreet(); g.Host.Press("街市_" + shop + "按钮"); }

    static (int Health, int Mood) Vitals(TestGame g) => (g.Player.获取玩家健康值(), g.Player.获取玩家心情值());

    /// <summary>
    /// Health starts at 40 and mood at 50, and a shop must leave the other value alone. Gains stop
    /// at 100: health 40 + 50 gives 90, but 40 + 100 gives 100.
    /// </summary>
    [Theory]
    [InlineData("医馆", 1, "您确定要花费铜钱*200文回复20点健康值吗？", 200L, 60, 50, "治疗完成！健康值+20")]
    [InlineData("医馆", 2, "您确定要花费铜钱*500文回复50点健康值吗？", 500L, 90, 50, "治疗完成！健康值+50")]
    [InlineData("医馆", 3, "您确定要花费铜钱*888文回复100点健康值吗？", 888L, 100, 50, "治疗完成！健康值+100")]
    [InlineData("戏院", 1, "您确定要花费铜钱*100文回复20点心情值吗？", 100L, 40, 70, "听曲完成！心情值+20")]
    [InlineData("戏院", 2, "您确定要花费铜钱*250文回复50点心情值吗？", 250L, 40, 100, "听戏完成！心情值+50")]
    [InlineData("戏院", 3, "您确定要花费铜钱*488文回复100点心情值吗？", 488L, 40, 100, "听戏完成！心情值+100")]
    public void Each_paid_size_costs_its_price_and_restores_up_to_100(string shop, int size, string question, long price, int health, int mood, string toast)
    {
        using var g = new TestGame();
        g.Player.设置玩家健康值(40);
        g.Player.设置玩家心情值(50);
        // The purse holds exactly the price, so it must end at 0; a check that asked for more than
        // the price would fail here.
        g.SetCopper(price);
        Open(g, shop);
        g.Host.Press(shop + "_项目" + size + "按钮");
        Assert.Equal(question, g.Confirm());
        Assert.Equal((0L, health, mood), (g.Player.获取玩家铜钱(), g.Player.获取玩家健康值(), g.Player.获取玩家心情值()));
        Assert.Equal([toast], g.Toasts);
    }

    /// <summary>
    /// The question still appears with too little copper. The purse is checked at OK, and a refusal
    /// may change neither copper nor vitals.
    /// </summary>
    [Theory]
    [InlineData("医馆", 3, 887L)]
    [InlineData("医馆", 1, 199L)]
    [InlineData("戏院", 3, 487L)]
    [InlineData("戏院", 2, 249L)]
    public void One_copper_short_is_refused(string shop, int size, long copper)
    {
        using var g = new TestGame();
        g.Player.设置玩家健康值(40);
        g.Player.设置玩家心情值(40);
        g.SetCopper(copper);
        Open(g, shop);
        g.Host.Press(shop + "_项目" + size + "按钮");
        g.Confirm();
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
        Assert.Equal((copper, 40, 40), (g.Player.获取玩家铜钱(), g.Player.获取玩家健康值(), g.Player.获取玩家心情值()));
    }

    [Fact]
    public void Treatment_at_95_leaves_100_and_costs_the_full_price()
    {
        using var g = new TestGame();
        g.Player.设置玩家健康值(95);
        g.SetCopper(1000);
        // Runs the treatment itself, without panel or question. 95 + 20 is cut to 100, yet the
        // full 200 is taken from the 1000.
        JieshiManager.Instance.街市医馆_普通治疗逻辑();
        Assert.Equal((800L, 100), (g.Player.获取玩家铜钱(), g.Player.获取玩家健康值()));
    }

    /// <summary>
    /// Starting from 20 and 30, the shop's own value goes to 100 and the other keeps its number.
    /// </summary>
    [Theory]
    [InlineData("医馆", "您确定要通过观看广告免费治疗吗？", 100, 30, "您的健康值回复至100！")]
    [InlineData("戏院", "您确定要通过观看广告免费回复吗？", 20, 100, "您的心情值回复至100！")]
    public void The_free_size_restores_in_full_after_an_advertisement_watched(string shop, string question, int health, int mood, string toast)
    {
        using var g = new TestGame();
        g.Player.设置玩家健康值(20);
        g.Player.设置玩家心情值(30);
        long copper = g.Player.获取玩家铜钱();
        Open(g, shop);
        g.Host.Press(shop + "_项目4按钮");
        Assert.Equal(question, g.Confirm());
        // The advertisement must be played once, and the copper compared below must not have
        // moved.
        Assert.Equal(1, g.Ads!.播放次数);
        Assert.Equal((copper, health, mood), (g.Player.获取玩家铜钱(), g.Player.获取玩家健康值(), g.Player.获取玩家心情值()));
        Assert.Equal([toast], g.Toasts);
    }

    [Fact]
    public void An_advertisement_closed_early_restores_nothing()
    {
        // The advertisement reports that it was not watched to the end, so the reward must stay
        // away and no toast may claim it.
        using var g = new TestGame(adsComplete: false);
        g.Player.设置玩家健康值(20);
        Open(g, "医馆");
        g.Host.Press("医馆_项目4按钮");
        g.Confirm();
        Assert.Equal(20, g.Player.获取玩家健康值());
        Assert.Empty(g.Toasts);
    }

    /// <summary>
    /// Sizes 1 to 4 have buttons. These values lie outside on both sides, and since no button sends
    /// them the methods are called directly.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void Another_size_asks_nothing(int size)
    {
        using var g = new TestGame();
        JieshiManager.Instance.街市医馆_一级方法(size);
        JieshiManager.Instance.街市戏院_一级方法(size);
        Assert.Empty(g.Dialogs);
    }

    [Theory]
    [InlineData("钱庄", "钱庄分界面")]
    [InlineData("粮铺", "粮铺分界面")]
    [InlineData("典当铺", "典当铺分界面")]
    [InlineData("医馆", "医馆分界面")]
    [InlineData("戏院", "戏院分界面")]
    [InlineData("成衣铺", "成衣铺分界面")]
    [InlineData("铁匠铺", "铁匠铺分界面")]
    [InlineData("驯马场", "驯马场分界面")]
    public void Each_shop_opens_from_the_street_and_closes_with_Esc(string shop, string panel)
    {
        using var g = new TestGame();
        Open(g, shop);
        var w = g.Host.Get<Window>(panel);
        Assert.True(w.Active);
        // Esc closes one window at a time, the topmost first: the shop goes and the street stays
        // open until the second press.
        g.Ui.KeyDown(Key.Escape);
        Assert.False(w.Active);
        Assert.True(g.Host.Get<Window>("街市界面").Active);
        g.Ui.KeyDown(Key.Escape);
        Assert.False(g.Host.Get<Window>("街市界面").Active);
    }
}
