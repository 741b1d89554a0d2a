/*
 * Drives the main panel, the character panel and the attribute panel through a fresh game and
 * compares the exact text they show, then checks the name and number lookups for posts and noble
 * ranks. The panel tests change the player through g.Player, redraw by StateChanged or by pressing
 * a button that opens a panel, and read the views held by PlayerManager. The lookup tests call
 * GuanjueManager's static methods directly and need no game.
 */
namespace Yantian.Tests;

public class CharacterScreenTests
{
    /// <summary>
    /// Looked up at each use instead of being stored, so a test reads the instance that is current
    /// after its own TestGame was built.
    /// </summary>
    static PlayerManager Pm => PlayerManager.Instance;

    /// <summary>
    /// The attribute text up to the achievement points. It ends in a line break because the test
    /// appends the copper and silver lines, whose amounts it states itself.
    /// </summary>
    const string 新百姓属性 =
        "身份:<color=black>百姓</color>\r\n官职体系:<color=black>无</color>\r\n官职品级:<color=black>无</color>\r\n" +
        "爵位性质:<color=black>无</color>\r\n爵位体系:<color=black>无</color>\r\n爵位等级:<color=black>无</color>\r\n" +
        "政绩值:<color=black>0</color>\r\n军功值:<color=black>0</color>\r\n功勋值:<color=black>0</color>\r\n声望值:<color=black>0</color>\r\n" +
        "传国玉玺:<color=black>未拥有</color>\r\n成就点:<color=black>0</color>\r\n";

    [Fact]
    public void The_player_panel_shows_name_and_state_then_every_value()
    {
        using var g = new TestGame();
        // Taking the whole balance plus 25 leaves -25 whatever the starting sum: 3200 - 3225 =
        // -25. The deduction must not stop at zero.
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() + 25);
        g.Ui.StateChanged();   // changed outside any input: shown at the next layout
        g.Ui.Layout();
        Assert.Equal("李守拙\r\n(大明)", Pm.游戏主界面_姓名显示.Text);
        Assert.Equal("<size=25>官阶</size>\r\n<color=black>无</color>", Pm.游戏主界面_官职显示.Text);
        Assert.Equal("<size=25>爵位</size>\r\n<color=black>无</color>", Pm.游戏主界面_爵位显示.Text);
        Assert.Equal("<size=25>身份</size>\r\n<color=black>百姓</color>", Pm.游戏主界面_身份显示.Text);
        Assert.Equal("<size=22>铜钱</size>:<color=black>-25</color><size=22>文</size>", Pm.游戏主界面_铜钱显示.Text);

        g.Player.设置玩家官职序号(12);
        // The rank's name depends on both numbers: rank 2 reads 侯 only within system 1, while
        // system 0 gives 无 for a rank.
        g.Player.设置玩家爵位体系序号(1);
        g.Player.设置玩家爵位序号(2);
        g.Ui.StateChanged();
        // Host.Text gives the wording without its size and colour tags, unlike the Text property
        // compared above.
        Assert.Equal(("官阶\r\n正四品", "爵位\r\n侯"), (g.Host.Text("游戏主界面_官职显示"), g.Host.Text("游戏主界面_爵位显示")));
    }

    [Fact]
    public void A_new_commoners_attributes_and_equipment()
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_角色按钮");
        Assert.True(Pm.角色界面.Active);
        Assert.Equal("李守拙", Pm.角色界面_玩家名称显示.Text);
        Assert.Equal(
            ["头部装备：<color=black>无</color>", "上身装备：<color=black>无</color>", "下身装备：<color=black>无</color>", "武器装备：<color=black>无</color>", "坐骑装备：<color=black>无</color>"],
            new[] { Pm.角色界面_头部装备显示, Pm.角色界面_上身装备显示, Pm.角色界面_下身装备显示, Pm.角色界面_武器装备显示, Pm.角色界面_坐骑装备显示 }.Select(t => t.Text));

        g.Host.Press("角色界面_属性按钮");
        Assert.True(Pm.角色属性界面.Active);
        Assert.Equal(新百姓属性 + "铜钱:<color=black>3200</color>文\r\n白银:<color=black>0</color>两", Pm.角色属性界面_属性显示.Text);
    }

    [Fact]
    public void Opening_either_panel_redraws_both_and_negative_copper_keeps_its_sign()
    {
        using var g = new TestGame();
        g.Host.Press("游戏界面_角色按钮");
        // Only the given name changes, so 李守正 also shows that the surname is kept apart. The
        // character panel is already open here, and the new name must reach it when the other
        // panel opens.
        g.Player.玩家.玩家名称 = "守正";
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() + 1234);
        g.Player.设置玩家传国玉玺状态(true);
        g.Host.Press("角色界面_属性按钮");
        Assert.Equal("李守正", Pm.角色界面_玩家名称显示.Text);
        Assert.EndsWith("传国玉玺:<color=black>拥有</color>\r\n成就点:<color=black>0</color>\r\n铜钱:<color=black>-1234</color>文\r\n白银:<color=black>0</color>两", Pm.角色属性界面_属性显示.Text);

        g.Host.Press("角色属性界面_关闭按钮");
        g.Host.Press("角色界面_关闭按钮");
        Assert.False(Pm.角色界面.Active || Pm.角色属性界面.Active);
    }

    [Fact]
    public void An_officials_attributes_read_each_value_from_its_own_field()
    {
        using var g = new TestGame();
        var p = g.Player;
        p.设置玩家身份序号(2);
        p.设置玩家官职体系序号(2);
        p.设置玩家官职序号(12);
        p.设置玩家爵位性质序号(2);
        p.设置玩家爵位体系序号(1);
        p.设置玩家爵位序号(2);
        // Each figure from here on differs from the others, so two fields swapped in the text
        // would fail the comparison.
        p.设置玩家政绩值(11);
        p.设置玩家军功值(22);
        p.设置玩家功勋值(33);
        p.设置玩家声望值(44);
        p.设置玩家成就点(55);
        // Takes all but 66 of the copper: 3200 - 3134 = 66.
        p.扣除玩家铜钱(p.获取玩家铜钱() - 66);
        p.增加玩家白银(77);
        g.Host.Press("游戏界面_角色按钮");
        g.Host.Press("角色界面_属性按钮");
        Assert.Equal(
            "身份:<color=black>官员</color>\r\n官职体系:<color=black>武官</color>\r\n官职品级:<color=black>正四品</color>\r\n" +
            "爵位性质:<color=black>世袭</color>\r\n爵位体系:<color=black>功臣爵</color>\r\n爵位等级:<color=black>侯</color>\r\n" +
            "政绩值:<color=black>11</color>\r\n军功值:<color=black>22</color>\r\n功勋值:<color=black>33</color>\r\n声望值:<color=black>44</color>\r\n" +
            "传国玉玺:<color=black>未拥有</color>\r\n成就点:<color=black>55</color>\r\n铜钱:<color=black>66</color>文\r\n白银:<color=black>77</color>两",
            Pm.角色属性界面_属性显示.Text);
    }

    [Theory]
    [InlineData(0, "无", 50, 0)]
    [InlineData(1, "从九品", 100, 230)]
    [InlineData(12, "正四品", 4200, 900)]
    [InlineData(17, "从一品", 11000, 1400)]
    [InlineData(18, "正一品", 0, 1500)]
    [InlineData(19, "", 0, 0)]
    [InlineData(-1, "", 0, 0)]
    public void Post_grades_have_a_name_a_promotion_threshold_and_a_salary(int grade, string name, int points, long salary)
    {
        // The threshold belongs to the grade being left: 50 points lead out of grade 0, and the
        // top grade, 18, asks 0. Numbers outside 0 to 18 give an empty name and zeros instead of
        // throwing.
        Assert.Equal((name, points, salary), (GuanjueManager.返回官职名称(grade), GuanjueManager.获取官职晋升所需点(grade), GuanjueManager.获取官职俸禄(grade)));
    }

    [Theory]
    [InlineData(1, 0, "无", 300, 0)]
    [InlineData(1, 1, "伯", 650, 1200)]
    [InlineData(1, 3, "公", 0, 3500)]
    [InlineData(1, 4, "无", 0, 0)]
    [InlineData(2, 1, "奉国中尉", 180, 500)]
    [InlineData(2, 7, "郡王", 1000, 4000)]
    [InlineData(2, 8, "亲王", 0, 5000)]
    [InlineData(0, 1, "无", 0, 0)]
    [InlineData(3, 1, "无", 0, 0)]
    public void Noble_ranks_have_a_name_a_merit_threshold_and_an_allowance(int system, int rank, string name, int merit, long allowance)
    {
        // System 1 ends at rank 3 and system 2 at rank 8, where the threshold is 0. An unknown
        // system or rank is named 无, not the empty string that an unknown post grade gets.
        Assert.Equal((name, merit, allowance), (GuanjueManager.返回爵位等级名称(system, rank), GuanjueManager.获取爵位晋升所需功勋(system, rank), GuanjueManager.获取爵位俸禄(system, rank)));
    }

    [Fact]
    public void Branch_and_nature_names()
    {
        // In these three lookups 0 is a real entry, 无, while a number outside the table gives an
        // empty string.
        Assert.Equal(["无", "文官", "武官", ""], new[] { 0, 1, 2, 3 }.Select(GuanjueManager.返回官职体系名称));
        Assert.Equal(["无", "功臣爵", "宗室爵", ""], new[] { 0, 1, 2, -1 }.Select(GuanjueManager.返回爵位体系名称));
        Assert.Equal(["无", "流爵", "世袭", ""], new[] { 0, 1, 2, 3 }.Select(GuanjueManager.返回爵位性质名称));
    }
}
