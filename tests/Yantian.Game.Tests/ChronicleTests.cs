using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>The family's chronicle: the yearly figures, the moments of a life, the kept months, the earlier heads and their save.</summary>
public class ChronicleTests
{
    static JishiData C => JishiData.Instance;

    /// <summary>A household with every figure of the record set to its own value.</summary>
    static void Figures(TestGame g)
    {
        var p = g.Player;
        p.增加玩家铜钱(12345 - p.获取玩家铜钱());
        p.增加玩家白银(67 - p.获取玩家白银());
        Store.增加家族铜钱(890 - Store.获取家族铜钱());
        Store.增加家族白银(12);
        Store.增加家族粮食(5000 - Store.获取家族粮食());
        Store.增加家族私田(7);
        p.设置玩家健康值(88);
        p.设置玩家心情值(77);
        p.设置玩家声望值(55);
        p.设置玩家官职序号(4);
        p.设置玩家爵位序号(2);
        Add(成员关系码.妻, age: 25, life: 40);
    }

    [Fact]
    public void New_year_records_the_figures_the_old_year_left_once_and_an_emperor_s_state_besides()
    {
        using var g = new TestGame();
        Figures(g);
        g.SetDate(1567, 12, 30);
        Day();
        Assert.Empty(C.年录列表);   // not before 1 January
        Day();
        var r = Assert.Single(C.年录列表);
        Assert.Equal((1568, "隆庆", 2, 1, false), (r.年, r.纪年年号, r.纪年年份, r.代, r.卒年));
        // copper, silver, the clan's copper, silver, grain (less 31 December's food of 4: the player, his wife, his parents;
        // 1 January's is eaten after the record) and farmland, health, mood, fame, post, rank and the clan's living people
        Assert.Equal([12345, 67, 890, 12, 4996, 7, 88, 77, 55, 4, 2, 4], r.数值);

        // The rest of the year adds nothing; the next 1 January, crowned, the state's five follow.
        g.Player.设置玩家身份序号(身份码.皇帝);
        int 国 = g.Player.获取玩家国家序号();
        GuojiaData.Instance.增加国家铜钱(国, -GuojiaData.Instance.获取国家铜钱(国) - 250_000);   // a treasury in debt
        g.SetDate(1568, 12, 31);
        long 人口 = GuojiaData.Instance.获取国家人口(国);
        Day();
        Assert.Equal(2, C.年录列表.Count);
        var 帝 = C.年录列表[1];
        Assert.Equal(纪事指标码.总数, 帝.数值.Count);
        // The treasury as the old year left it: the new year's taxes come in later that day.
        Assert.Equal(-250_000, 帝.数值[纪事指标码.国家铜钱]);
        Assert.NotEqual(-250_000, GuojiaData.Instance.获取国家铜钱(国));
        Assert.Equal(人口, 帝.数值[纪事指标码.国家人口]);
    }

    [Fact]
    public void Death_takes_the_last_figures_in_place_of_the_year_s_and_keeps_the_head_for_his_heir()
    {
        using var g = new TestGame();
        g.SetDate(1569, 12, 31);
        Day();
        Assert.Single(C.年录列表);
        g.Player.设置玩家年龄(60);
        g.Player.设置玩家健康值(0);
        Day();   // 1570-1-2: the same year, the same head
        var r = Assert.Single(C.年录列表);
        Assert.Equal((1570, true, 0L), (r.年, r.卒年, r.数值[纪事指标码.健康]));
        var 丧 = Assert.Single(C.要事列表, m => m.类别 == 要事类别码.逝世);
        Assert.Equal((1570, 1, 2), (丧.年, 丧.月, 丧.日));
        Assert.Contains("重疾而逝", 丧.文本);
        Assert.Equal(("李守拙", 1510, 1570, 60, 1), (C.待录先祖!.姓名, C.待录先祖.生年, C.待录先祖.卒年, C.待录先祖.享年, C.待录先祖.代));
        Assert.Empty(C.先祖列表);   // only an heir makes him an earlier head
    }

    [Theory]
    [InlineData("家族通知：您娶了一名正妻。", 要事类别码.婚姻)]
    [InlineData("家族通知：您纳了一名妾室。", 要事类别码.婚姻)]
    [InlineData("家族通知：您的儿子出生啦！\r\n【您可前往“家族界面”查看！】", 要事类别码.出生)]
    [InlineData("家族通知：您的<color=black>父亲刘某</color>于<color=black>1570</color>年<color=black>3</color>月<color=black>2</color>日逝世，终年<color=black>70</color>岁。", 要事类别码.逝世)]
    [InlineData("官职通知：您的官职品级晋升至<color=black>从七品</color>。", 要事类别码.官职)]
    [InlineData("官职通知：您积压政务过多，遭到官降一级，政绩值减少20%的惩罚。", 要事类别码.官职)]
    [InlineData("爵位通知：爵位晋升成功。", 要事类别码.爵位)]
    [InlineData("自立通知：<color=black>顺天府</color>响应了您的自立。", 要事类别码.自立)]
    [InlineData("大事记：吴三桂降清，联合清军击败李自成，清军入关。", 要事类别码.战事)]
    [InlineData("国家通知：<color=black>大明</color>灭亡了。", 要事类别码.战事)]
    // the daily notices go with their month
    [InlineData("家族通知：您的家族粮食已不足食用。", 0)]
    [InlineData("官职通知：启禀大人，您有新的事务待批阅。", 0)]
    [InlineData("国家通知：国家军心值低于60，国家稳定值下降。", 0)]
    [InlineData("系统通知：您领取了新年礼包，奖励为铜钱*<color=black>500</color>文。", 0)]
    public void The_log_lines_that_mark_a_life_are_kept_with_their_date(string 行, int 类别)
    {
        using var g = new TestGame();
        g.SetDate(1580, 6, 9);
        g.Gui.新增日志(行);
        if (类别 == 0) { Assert.Empty(C.要事列表); return; }
        var m = Assert.Single(C.要事列表);
        Assert.Equal((1580, 6, 9, 类别, 行), (m.年, m.月, m.日, m.类别, m.文本));
    }

    [Fact]
    public void The_last_twelve_months_stay_browsable_on_the_main_log_and_in_the_chronicle()
    {
        using var g = new TestGame();
        g.SetDate(1568, 1, 1);
        for (int 月 = 1; 月 <= 14; 月++)
        {
            g.SetDate(1568 + (月 - 1) / 12, (月 - 1) % 12 + 1, 5);
            g.Gui.新增日志("系统通知：第" + 月 + "月");
            g.Gui.新增日志("官职通知：启禀大人，您有新的事务待批阅。");
            g.Gui.新增日志("官职通知：启禀大人，您有新的事务待批阅。");
            g.SetDate(1568 + (月 - 1) / 12, (月 - 1) % 12 + 1, 28);
            do Day(); while (g.Time.日期日 != 1);   // into the next month: its page begins
        }
        Assert.Equal(JishiData.往月上限, C.往月列表.Count);
        var 上月 = C.往月页(1)!.Value;
        Assert.Equal("隆庆2年     1569年2月", RichText.Plain(上月.标题));
        Assert.Equal(["系统通知：第14月", "官职通知：启禀大人，您有新的事务待批阅。", "官职通知：启禀大人，您有新的事务待批阅。"], 上月.行);
        Assert.Equal(["系统通知：第3月"], C.往月页(12)!.Value.行.Take(1));   // the first two months are let go
        Assert.Null(C.往月页(13));

        EventManager.Instance.关闭随机事件();   // the New Year's and growth packs opened on the way
        // The main log: ‹ goes back a month, the repeated notice shown once with its count; › comes back to this month.
        Assert.Equal("隆庆2年     1569年3月", RichText.Plain(g.LogText));
        g.Host.Press("游戏界面_日志上月按钮");
        Assert.Equal("隆庆2年     1569年2月\r\n系统通知：第14月\r\n官职通知：启禀大人，您有新的事务待批阅。（×2）", RichText.Plain(g.LogText));
        Assert.Equal("1个月前", g.Host.Text("游戏界面_日志往月显示"));
        for (int i = 0; i < 15 && g.Host.Get<Button>("游戏界面_日志上月按钮").Interactable; i++) g.Host.Press("游戏界面_日志上月按钮");
        Assert.Equal(12, g.Gui.往月查看);
        g.Host.Press("游戏界面_日志下月按钮");
        Assert.Equal(11, g.Gui.往月查看);
        // A new month brings the log back to its own page.
        g.SetDate(1569, 3, 28);
        do Day(); while (g.Time.日期日 != 1);
        Assert.Equal((0, "隆庆2年     1569年4月"), (g.Gui.往月查看, RichText.Plain(g.LogText)));

        // The chronicle's page of moments turns the same months.
        EventManager.Instance.关闭随机事件();
        g.Host.Press("游戏界面_纪事按钮");
        g.Host.Press("纪事界面_往事按钮");
        Assert.Equal("隆庆2年     1569年3月", g.Host.Text("纪事界面_往月标题"));
        g.Host.Press("纪事界面_往月前按钮");
        Assert.Equal("隆庆2年     1569年2月", g.Host.Text("纪事界面_往月标题"));
        Assert.Equal("系统通知：第14月\r\n官职通知：启禀大人，您有新的事务待批阅。（×2）", g.Host.Text("纪事界面_往月内容"));
    }
}
