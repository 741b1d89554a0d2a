namespace Yantian.Tests;

public class CalendarTests
{
    [Theory]
    [InlineData(1570, 2, 28, "1570-3-1")]
    [InlineData(1572, 2, 28, "1572-3-1")] // no leap day, ever
    [InlineData(1570, 4, 30, "1570-5-1")]
    [InlineData(1570, 5, 30, "1570-5-31")]
    [InlineData(1570, 5, 31, "1570-6-1")]
    [InlineData(1570, 11, 30, "1570-12-1")]
    [InlineData(1570, 12, 31, "1571-1-1")]
    [InlineData(1570, 7, 31, "1570-8-1")]
    [InlineData(1570, 8, 31, "1570-9-1")]
    public void One_day_passes(int y, int m, int d, string next)
    {
        using var g = new TestGame();
        g.SetDate(y, m, d);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(next, g.Date);
    }

    public static TheoryData<int, int, int, string, int> Eras()
    {
        var data = new TheoryData<int, int, int, string, int>();
        foreach (var (y, m, d, name, _) in TimeManager.年号表) data.Add(y, m, d, name, 1);
        return data;
    }

    [Theory]
    [MemberData(nameof(Eras))]
    public void Every_era_begins_on_its_date_in_year_one(int y, int m, int d, string era, int year)
    {
        using var g = new TestGame();
        g.Time.设置纪年年号("旧");
        g.Time.设置纪年年份(7);
        // Step into the era's first day from the day before it.
        if (m == 1 && d == 1) g.SetDate(y - 1, 12, 31);
        else g.SetDate(y, m, d - 1);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal((era, year), (g.Time.获取纪年年号(), g.Time.获取纪年年份()));
    }

    [Fact]
    public void New_year_raises_the_era_year_before_the_era_changes()
    {
        using var g = new TestGame();
        g.SetDate(1572, 12, 31);
        g.Time.设置纪年年份(6);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(("万历", 1), (g.Time.获取纪年年号(), g.Time.获取纪年年份()));
        g.Host.Frame(0);
        Assert.Equal("万历1年     1573年1月1日", g.Host.Text("游戏界面_日期显示"));

        g.SetDate(1574, 12, 31);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(("万历", 2), (g.Time.获取纪年年号(), g.Time.获取纪年年份()));
    }

    [Fact]
    public void An_emperor_keeps_his_own_era()
    {
        using var g = new TestGame();
        g.Player.设置玩家身份序号(3);
        g.Time.设置纪年年号("大顺");
        g.Time.设置纪年年份(5);
        g.SetDate(1644, 5, 21);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(("大顺", 5), (g.Time.获取纪年年号(), g.Time.获取纪年年份()));
    }

    [Theory]
    [InlineData(1913, 999, 1)]    // raised to 1000 on New Year, wrapped the same day
    [InlineData(1913, 500, 501)]
    [InlineData(1911, 999, 1000)] // before 1912 nothing wraps
    public void From_1912_the_era_year_wraps_at_1000(int newYear, int yearBefore, int expected)
    {
        using var g = new TestGame();
        g.Time.设置纪年年号("新纪");
        g.Time.设置纪年年份(yearBefore);
        g.SetDate(newYear - 1, 12, 31);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(expected, g.Time.获取纪年年份());
    }

    [Theory]
    [InlineData(1, "元")]
    [InlineData(2, "二")]
    [InlineData(9, "九")]
    [InlineData(10, "十")]
    [InlineData(11, "十一")]
    [InlineData(19, "十九")]
    [InlineData(20, "二十")]
    [InlineData(21, "二十一")]
    [InlineData(90, "九十")]
    [InlineData(99, "九十九")]
    [InlineData(100, "一百")]
    [InlineData(0, "")]
    [InlineData(101, "")]
    [InlineData(-3, "")]
    public void Era_years_in_chinese_numerals(int n, string text) => Assert.Equal(text, TimeManager.返回大写年份(n));

    [Fact]
    public void The_date_line_marks_its_numbers()
    {
        using var g = new TestGame();
        Assert.Equal("隆庆<color=black>1</color>年     <color=black>1567</color>年<color=black>2</color>月<color=black>1</color>日",
            g.Gui.游戏界面_日期显示.Text);
    }
}
