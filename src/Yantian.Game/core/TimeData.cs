namespace Yantian.Core;

/// <summary>The date (a calendar without leap years) and the reign era with its year.</summary>
public sealed partial class TimeData
{
    public static TimeData Instance { get; private set; } = null!;
    public TimeData() { Instance = this; 初始化数据(); }

    public int 日期年;
    public int 日期月;
    public int 日期日;
    public int 纪年年份;
    public string 纪年年号 = "";

    /// <summary>A new game begins on day 1 of month 2 of 1567, year 1 of 隆庆.</summary>
    public void 初始化数据()
    {
        日期年 = 1567;
        日期月 = 2;
        日期日 = 1;
        纪年年份 = 1;
        纪年年号 = "隆庆";
    }

    public int 获取日期年() => 日期年;
    public int 获取日期月() => 日期月;
    public int 获取日期日() => 日期日;
    public void 设置日期(int 年, int 月, int 日) { 日期年 = 年; 日期月 = 月; 日期日 = 日; }
    public int 获取纪年年份() => 纪年年份;
    public void 设置纪年年份(int 年份) => 纪年年份 = 年份;
    public string 获取纪年年号() => 纪年年号;
    public void 设置纪年年号(string 内容) => 纪年年号 = 内容;

    public bool 是新年 => 日期月 == 1 && 日期日 == 1;
    public bool 是(int 年, int 月, int 日) => 日期年 == 年 && 日期月 == 月 && 日期日 == 日;
}
