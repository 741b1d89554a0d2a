namespace Yantian.Tests;

/// <summary>The emperor's tax windows: the national level, the list of his own prefectures and each one's special level.</summary>
public class RealmTaxScreenTests
{
    static GuojiaManager M => GuojiaManager.Instance;
    static List<府县属性> 府县 => CityData.Instance.府县列表;

    static void 打开赋税(TestGame g)
    {
        g.Host.Press("游戏界面_国家按钮");
        g.Host.Press("国家界面_内政按钮");
        g.Host.Press("国家内政_赋税调整按钮");
    }

    static string[] 列表府县() => M.地方赋税调整界面_列表.Children.OfType<NoItem>().Where(r => r.Active).Select(r => ((TextView)r[0]).Text).ToArray();

    /// <summary>Opens the detail of a listed prefecture the way a player does, by its row.</summary>
    static void 打开详情(TestGame g, int 府县号)
    {
        var row = M.地方赋税调整界面_列表.Children.OfType<NoItem>().Single(r => r.Active && r.序号 == 府县号);
        g.Ui.Click(row);
        Assert.True(M.地方赋税调整详情界面.Active);
    }

    static void 关闭详情(TestGame g) => g.Host.Press("地方赋税调整详情界面_关闭按钮");

    [Fact]
    public void The_local_list_shows_only_the_players_own_prefectures_in_order_with_province_and_owner()
    {
        using var g = new TestGame();
        RealmScreenTests.称帝(g, 30, 9, 120);
        打开赋税(g);
        g.Host.Press("国家赋税调整_地方按钮");
        var D = CityData.Instance;
        Assert.Equal([D.获取府县名称(9), D.获取府县名称(30), D.获取府县名称(120)], 列表府县());
        var 首行 = M.地方赋税调整界面_列表.Children.OfType<NoItem>().First(r => r.Active);
        // prefecture 9 is in 南直隶 (named alone), 30 in 山西 (with 布政司)
        Assert.Equal(("南直隶", "大顺", "中税"), (((TextView)首行[1]).Text, ((TextView)首行[2]).Text, ((TextView)首行[3]).Text));
        Assert.Equal("山西布政司", ((TextView)M.地方赋税调整界面_列表.Children.OfType<NoItem>().Where(r => r.Active).ElementAt(1)[1]).Text);

        // a prefecture taken meanwhile is listed the next time the list is read
        D.设置府县归属序号(1, 2);
        g.Ui.StateChanged();   // as a day of a turn does
        g.Ui.Layout();
        Assert.Equal(D.获取府县名称(1), 列表府县()[0]);
        // and a prefecture of the Ming takes no level from the emperor
        Assert.False(M.调整地方特税逻辑(2, 0));
        Assert.Equal(-1, D.获取府县赋税等级(2));
    }

    [Fact]
    public void The_national_level_opens_on_the_level_in_force_and_every_following_prefecture_shows_the_new_one()
    {
        using var g = new TestGame();
        var s = RealmScreenTests.称帝(g, 5, 6, 7);
        打开赋税(g);

        // one prefecture given a level of its own keeps it
        g.Host.Press("国家赋税调整_地方按钮");
        打开详情(g, 7);
        g.Host.Choose("地方赋税详情_赋税选择框", 3);
        g.Host.Press("地方赋税详情_调整按钮");
        Assert.Equal((3, "调整完成！"), (CityData.Instance.获取府县赋税等级(7), g.Toasts.Last()));
        Assert.Equal("赋税等级：高税", RichText.Plain(M.地方特税详情_赋税显示.Text));
        关闭详情(g);
        g.Host.Press("地方赋税调整界面_关闭按钮");

        g.Host.Press("国家赋税调整_全国按钮");
        Assert.Equal(2, M.全国赋税详情_赋税选择框.Value);
        g.Host.Choose("全国赋税详情_赋税选择框", 1);
        g.Host.Press("全国赋税详情_调整按钮");
        Assert.Equal(1, s.赋税等级);
        Assert.Equal("低税", M.国家界面_国家信息显示.ValueOf("赋税"));
        g.Host.Press("全国赋税调整界面_关闭按钮");

        g.Host.Press("国家赋税调整_地方按钮");
        var 所见 = new List<string>();
        foreach (int n in new[] { 5, 6, 7 })
        {
            打开详情(g, n);
            Assert.Equal(CityData.Instance.获取府县名称(n), M.地方特税详情_府县显示.Text);
            所见.Add(RichText.Plain(M.地方特税详情_赋税显示.Text));
            关闭详情(g);
        }
        Assert.Equal(["赋税等级：低税", "赋税等级：低税", "赋税等级：高税"], 所见);

        // opened again, the drop-down shows the level now in force
        g.Host.Press("地方赋税调整界面_关闭按钮");
        g.Host.Press("国家赋税调整_全国按钮");
        Assert.Equal(1, M.全国赋税详情_赋税选择框.Value);
    }

    [Fact]
    public void Applying_the_national_level_unchanged_still_reports_it_done()
    {
        using var g = new TestGame();
        var s = RealmScreenTests.称帝(g, 5);
        打开赋税(g);
        g.Host.Press("国家赋税调整_全国按钮");
        g.Host.Press("全国赋税详情_调整按钮");
        Assert.Equal((2, "调整完成！"), (s.赋税等级, g.Toasts.Last()));
    }
}
