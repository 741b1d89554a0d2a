/*
 * Drives the office screens by pressing buttons by name through g.Host, then reads back the text
 * of the panels. The path starts at 游戏界面_官爵按钮 and goes through 官爵界面 to the post or nobility panel,
 * and from there to a promotion panel. Promotion closes that chain, so the next rise starts again
 * from the main screen. Two tests refresh panels directly and compare the raw text with its colour
 * tags, and one takes the post records through a save and back.
 */
namespace Yantian.Tests;

public class OfficeScreenTests
{
    static GuanjueManager Om => GuanjueManager.Instance;

    /// <summary>
    /// Without a post the 官职 button leads to the entry panel, and once entry is confirmed the post
    /// panel takes its place without another press.
    /// </summary>
    [Fact]
    public void A_commoner_enters_office_from_the_main_column_and_reads_the_post_there()
    {
        using var g = new TestGame();
        XueyeData.Instance.设置学业等级(6, 2);
        g.Player.设置玩家声望值(15);
        g.Host.Press("游戏界面_官爵按钮");
        Assert.Equal("官职：无·无\r\n爵位：无（无）", RichText.Plain(Om.官爵界面_概况显示.Text));
        g.Host.Press("官爵界面_官职按钮");
        Assert.True(Om.无官职界面.Active);
        Assert.Equal(("2级（需2级）", "15点（需15点）"), (Om.无官职界面_条件显示.ValueOf("文学"), Om.无官职界面_条件显示.ValueOf("声望值")));
        g.Random.Enqueue(37, 20000, 25, 40);
        g.Host.Press("无官职_文官按钮");
        g.Confirm();
        Assert.False(Om.无官职界面.Active);
        Assert.True(Om.文官官职界面.Active);
        Assert.Equal("官职品级：从九品\r\n官职属地：" + CityData.Instance.获取府县名称(37) + "\r\n管辖人口：20000人\r\n民心值：100\r\n政绩值：0\r\n储备白银：50000两\r\n待批政务：1件",
            Om.官职界面_文官信息显示.PlainText);

        // The one pending affair is handled by this press, and the first draw is its gain: 0 + 6 =
        // 6. The open panel must show the new figures without being reopened.
        g.Random.Enqueue(6, 9);
        g.Host.Press("文官官职界面_处理事务按钮");
        Assert.Equal(("6", "0件"), (Om.官职界面_文官信息显示.ValueOf("政绩值"), Om.官职界面_文官信息显示.ValueOf("待批政务")));
        g.Host.Press("文官官职界面_晋升按钮");
        Assert.Equal("您的政绩值需达到100点方可晋升至正九品！", RichText.Plain(Om.官职晋升界面_晋升条件显示.Text));
        Assert.Equal("现有政绩值：6", RichText.Plain(Om.官职晋升界面_现有显示.Text));

        // The player panel reads the same post.
        g.Host.Frame(0);
        // The grade is on the second line of this text, hence the split.
        Assert.Equal("从九品", RichText.Plain(PlayerManager.Instance.游戏主界面_官职显示.Text).Split("\r\n")[1]);
    }

    /// <summary>
    /// The identity is checked before opening, so the panel stays inactive and a toast gives the
    /// reason.
    /// </summary>
    [Fact]
    public void An_emperor_finds_the_screen_locked()
    {
        using var g = new TestGame();
        g.Player.设置玩家身份序号(身份码.皇帝);
        g.Host.Press("游戏界面_官爵按钮");
        Assert.Equal((false, "您是皇帝身份，官爵界面已锁定！"), (Om.官爵界面.Active, g.Toasts[^1]));
    }

    [Fact]
    public void Every_button_of_the_post_panel_opens_its_panel_over_it_and_each_closes_again()
    {
        using var g = new TestGame();
        g.Post(2, 12, 5, 30, 40);
        g.Host.Press("游戏界面_官爵按钮");
        g.Host.Press("官爵界面_官职按钮");
        foreach (var (button, panel) in new[]
        {
            ("武官官职界面_晋升按钮", "官职晋升界面"), ("武官官职界面_朝廷派系按钮", "官职朝廷派系界面"),
            ("武官官职界面_捐献按钮", "官职捐献界面"), ("武官官职界面_府库提取按钮", "官职府库提取界面"),
        })
        {
            g.Host.Press(button);
            // ActiveInHierarchy also needs the parents to be active, so this fails if a panel is
            // switched on inside a closed one.
            Assert.True(g.Host.Find(panel)!.ActiveInHierarchy, panel);
            // Relies on a close button being named after its panel plus _关闭按钮; renaming one
            // without the other breaks this lookup.
            g.Host.Press(panel + "_关闭按钮");
            Assert.False(g.Host.Find(panel)!.ActiveInHierarchy, panel);
        }
        g.Host.Press("武官官职界面_关闭按钮");
        foreach (var (button, panel) in new[] { ("官爵界面_爵位按钮", "爵位分界面"), ("官爵界面_特殊选项按钮", "官职特殊选项界面") })
        {
            g.Host.Press(button);
            Assert.True(g.Host.Find(panel)!.ActiveInHierarchy, panel);
            g.Host.Press(panel + "_关闭按钮");
        }
        g.Host.Press("官爵界面_关闭按钮");
        Assert.False(Om.官爵界面.Active);
    }

    [Fact]
    public void The_post_records_and_the_faction_come_back_from_a_save_and_a_wrong_faction_is_refused()
    {
        using var g = new TestGame();
        g.Post(1, 4, 37, 20000, 25, 40);
        Om.设置我的派系序号(1);
        var record = g.Slots.创建存档();
        // Clears the live data, so the values checked after loading must have come from the
        // record.
        Om.初始化数据();
        g.Slots.设置游戏数据(record);
        Assert.Equal((37, 20000, 25, 40, 1), (Om.获取文官官职属地序号(), Om.获取文官人口(), Om.获取第一派系影响力(), Om.获取第二派系影响力(), Om.获取我的派系序号()));
        // Null means the record is accepted; otherwise the returned text gives the field and the
        // refused value.
        Assert.Null(GuanjueManager.校验存档记录(record));
        record.官职派系数据[0].我的派系 = 3;
        Assert.Equal("我的派系 = 3", GuanjueManager.校验存档记录(record));
        // Makes the faction valid again so that the next refusal is due to the territory alone.
        // The 141 is one past the largest territory a new post can draw.
        record.官职派系数据[0].我的派系 = 1;
        record.文官数据[0].官职属地 = 141;
        Assert.Equal("文官属地 = 141", GuanjueManager.校验存档记录(record));
    }

    [Theory]
    [InlineData(1, "文官官职界面")]
    [InlineData(2, "武官官职界面")]
    public void In_the_window_an_official_rises_from_从九品_to_正一品_and_buys_ranks_up_to_公(int system, string panel)
    {
        using var g = new TestGame();
        g.Post(system, 1);
        // 11000 is the highest mark, the one for grade 17, and points are not spent, so setting
        // them once is enough for 17 promotions.
        if (system == 1) g.Player.设置玩家政绩值(11000); else g.Player.设置玩家军功值(11000);
        for (int grade = 1; grade < 18; grade++)
        {
            g.Host.Press("游戏界面_官爵按钮");
            g.Host.Press("官爵界面_官职按钮");
            g.Host.Press(panel + "_晋升按钮");
            g.Host.Press("官职晋升_晋升按钮");
            Assert.Equal(grade + 1, g.Player.获取玩家官职序号());
        }
        Assert.Equal("正一品", GuanjueManager.返回官职名称(g.Player.获取玩家官职序号()));

        // Enough for the marks 300, 650 and 1000 in turn, since this merit is kept as well.
        g.Player.设置玩家功勋值(1000);
        foreach (var rank in new[] { "伯", "侯", "公" })
        {
            g.Host.Press("游戏界面_官爵按钮");
            g.Host.Press("官爵界面_爵位按钮");
            g.Host.Press("爵位分界面_晋升按钮");
            g.Host.Press("爵位晋升_晋升按钮");
            g.Confirm();
            if (rank == "伯") g.Host.Press("随机事件_按钮3");   // keeps it for life
            Assert.Equal(rank, GuanjueManager.返回爵位等级名称(g.Player.获取玩家爵位体系序号(), g.Player.获取玩家爵位序号()));
        }
    }
    // system, the post panel's text, the promotion panel's text, exactly as written with their markup
    [Theory]
    [InlineData(1,
        "官职品级：<color=black>从七品</color>\r\n官职属地：<color=black>顺天府</color>\r\n管辖人口：<color=black>20000</color>人\r\n民心值：<color=black>88</color>\r\n政绩值：<color=black>345</color>\r\n储备白银：<color=black>50000</color>两\r\n待批政务：<color=black>1</color>件",
        "您的政绩值需达到<color=black>1160</color>点方可晋升至<color=black>正七品</color>！")]
    [InlineData(2,
        "官职品级：<color=black>从七品</color>\r\n官职属地：<color=black>顺天府</color>\r\n管辖兵力：<color=black>200</color>人\r\n军心值：<color=black>88</color>\r\n军功值：<color=black>345</color>\r\n储备白银：<color=black>50000</color>两\r\n待批军务：<color=black>1</color>件",
        "您的军功值需达到<color=black>1160</color>点方可晋升至<color=black>正七品</color>！")]
    public void The_post_and_promotion_panels_read_with_their_markup(int system, string post, string promotion)
    {
        // Grade 5 reads as 从七品 with a mark of 1160, and territory 1 as 顺天府. The military post
        // takes no population draw, and its troops show the initial 200.
        using var g = new TestGame();
        if (system == 1) g.Post(1, 5, 1, 20000, 30, 40); else g.Post(2, 5, 1, 30, 40);
        if (system == 1) { Om.设置文官民心值(88); g.Player.设置玩家政绩值(345); }
        else { Om.设置武官军心值(88); g.Player.设置玩家军功值(345); }
        Om.刷新官职详情界面UI显示();
        Om.刷新官职晋升界面UI显示();
        Assert.Equal(post, (system == 1 ? Om.官职界面_文官信息显示 : Om.官职界面_武官信息显示).Text);
        Assert.Equal(promotion, Om.官职晋升界面_晋升条件显示.Text);
    }

    /// <summary>
    /// Ties stored codes to their wording: faction 2 reads 二号派系, route 1 家族 and nature 2 世袭. Rank 1
    /// shows 1200 a month, the amount the settlement pays, and 650 as the mark for the next rank.
    /// </summary>
    [Fact]
    public void The_nobility_special_options_and_faction_panels_read_with_their_markup()
    {
        using var g = new TestGame();
        g.Post(1, 12, 1, 20000, 30, 45);
        Om.设置我的派系序号(2);
        g.Player.设置玩家爵位体系序号(1); g.Player.设置玩家爵位序号(1); g.Player.设置玩家爵位性质序号(2);
        g.Player.设置玩家功勋值(320);
        g.Player.设置玩家俸禄发放途径(1);
        Om.刷新爵位界面UI显示();
        Om.刷新爵位晋升UI显示();
        Om.刷新官职特殊选项界面UI显示();
        Om.刷新朝廷派系界面UI显示();
        Assert.Equal("爵位等级：<color=black>伯</color>\r\n爵位体系：<color=black>功臣爵</color>\r\n爵位性质：<color=black>世袭</color>\r\n爵位待遇：<color=black>1200</color>文/月\r\n功勋值：<color=black>320</color>",
            Om.爵位分界面_信息显示.Text);
        Assert.Equal("您的功勋值需达到<color=black>650</color>点方可晋升<color=black>侯</color>。", Om.爵位晋升界面_晋升条件显示.Text);
        Assert.Equal("自动处理事务：<color=black>未开启</color>\r\n俸禄发放途径：<color=black>家族</color>", Om.官职特殊选项_信息显示.Text);
        Assert.Equal("我的派系：<color=black>二号派系</color>\r\n一号派系影响力：<color=black>30</color>\r\n二号派系影响力：<color=black>45</color>", Om.朝廷派系_信息显示.Text);
    }
}
