/*
 * Steps the game clock over single days and checks the date, the era name and year, and the
 * state's name. Most tests set a date one or two days early, plant a recognisable era, then call
 * 时间流逝逻辑, which moves one day per call. The era rows and the New Year sweep belong together: one
 * proves the listed eras start on time, the other that no further New Year's day starts one. The
 * rest cover the order of the yearly steps, an emperor's exemption, the wrap at 1000 and the
 * displayed text.
 */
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

    [Theory]
    [InlineData(1567, 1, 1, "隆庆", false)]
    [InlineData(1573, 1, 1, "万历", false)]
    [InlineData(1620, 8, 18, "泰昌", false)]
    [InlineData(1621, 1, 1, "天启", false)]
    [InlineData(1628, 1, 1, "崇祯", false)]
    [InlineData(1644, 5, 22, "顺治", true)]
    [InlineData(1662, 1, 1, "康熙", true)]
    [InlineData(1723, 1, 1, "雍正", true)]
    [InlineData(1736, 1, 1, "乾隆", true)]
    [InlineData(1796, 1, 1, "嘉庆", true)]
    [InlineData(1821, 1, 1, "道光", true)]
    [InlineData(1851, 1, 1, "咸丰", true)]
    [InlineData(1862, 1, 1, "同治", true)]
    [InlineData(1875, 1, 1, "光绪", true)]
    [InlineData(1909, 1, 1, "宣统", true)]
    [InlineData(1912, 1, 1, "新纪", true)]
    public void Every_era_begins_on_its_date_in_year_one_and_not_a_day_sooner(int y, int m, int d, string era, bool qing)
    {
        using var g = new TestGame();
        var realm = GuojiaData.Instance;
        int state = g.Player.获取玩家国家序号();
        // "旧" and 7 match no expected result, so an early or absent era change shows up.
        g.Time.设置纪年年号("旧");
        g.Time.设置纪年年份(7);
        // Step onto the day before the era begins: nothing changes yet.
        (int y0, int m0, int d0) = d > 2 ? (y, m, d - 2) : m == 1 && d == 1 ? (y - 1, 12, 30) : (y, m, 1);
        // Starts two days early: 1620-8-18 begins at 8-16, and a New Year era begins at 12-30 of
        // the year before, so the first step stays within the old year.
        g.SetDate(y0, m0, d0);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal("旧", g.Time.获取纪年年号());
        Assert.Equal("大明", realm.获取国家国号(state));
        // Then onto the era's first day.
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal($"{y}-{m}-{d}", g.Date);
        Assert.Equal((era, 1), (g.Time.获取纪年年号(), g.Time.获取纪年年份()));
        // Each row starts under 大明, even the late ones, so a Qing era must rename the state itself
        // and cannot rely on the 1644 change having run.
        Assert.Equal(qing ? "清" : "大明", realm.获取国家国号(state));
    }

    [Fact]
    public void The_era_table_has_no_date_beyond_those_above()
    {
        // Every other New Year's day from 1567 to 1920 keeps the era and only counts its year up.
        int[] eraYears = [1567, 1573, 1621, 1628, 1662, 1723, 1736, 1796, 1821, 1851, 1862, 1875, 1909, 1912];
        using var g = new TestGame();
        for (int y = 1568; y <= 1920; y++)
        {
            // 1620 and 1644 are not skipped: their eras begin in August and May, so their New
            // Year's days only count up.
            if (eraYears.Contains(y)) continue;
            // One game serves the whole sweep, so name and year are planted again for each year;
            // otherwise the count would carry over.
            g.Time.设置纪年年号("旧");
            g.Time.设置纪年年份(3);
            g.SetDate(y - 1, 12, 31);
            TimeManager.Instance.时间流逝逻辑();
            Assert.Equal(("旧", 4), (g.Time.获取纪年年号(), g.Time.获取纪年年份()));
        }
    }

    [Fact]
    public void New_year_raises_the_era_year_before_the_era_changes()
    {
        using var g = new TestGame();
        g.SetDate(1572, 12, 31);
        // New Year raises 6 to 7, then the new era resets it to 1. In the opposite order the
        // result would be 2.
        g.Time.设置纪年年份(6);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(("万历", 1), (g.Time.获取纪年年号(), g.Time.获取纪年年份()));
        // The date label is read after a frame has redrawn it. Host.Text gives it without the
        // colour tags.
        g.Host.Frame(0);
        Assert.Equal("万历1年     1573年1月1日", g.Host.Text("游戏界面_日期显示"));

        // Jumping the date leaves the era year at 1, so only the step into 1575 counts.
        g.SetDate(1574, 12, 31);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(("万历", 2), (g.Time.获取纪年年号(), g.Time.获取纪年年份()));
    }

    [Fact]
    public void An_emperor_keeps_his_own_era()
    {
        using var g = new TestGame();
        // Identity 3 is the emperor. The next step reaches 1644-5-22, when 顺治 would otherwise
        // begin.
        g.Player.设置玩家身份序号(3);
        g.Time.设置纪年年号("大顺");
        g.Time.设置纪年年份(5);
        g.SetDate(1644, 5, 21);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal(("大顺", 5), (g.Time.获取纪年年号(), g.Time.获取纪年年份()));
    }

    /// <summary>
    /// 999 rises to 1000 and becomes 1 within the same step from 1912-12-31. The 1911 row reaches
    /// 1000 and stays there.
    /// </summary>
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

    /// <summary>
    /// Year 1 reads 元 instead of 一. Numerals exist for 1 to 100, and values on either side give an
    /// empty string.
    /// </summary>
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
