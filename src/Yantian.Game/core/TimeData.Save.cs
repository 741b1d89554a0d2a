/*
 * Copies the date and era between the running game and the save record, and checks a record's
 * values, returning the first problem found or null.
 */
using static Yantian.Save.存档校验;

namespace Yantian.Core;

public sealed partial class TimeData : I存档部分<TimeData>
{
    public void 写入存档记录(SaveManager 存档)
    {
        存档.日期年 = 日期年;
        存档.日期月 = 日期月;
        存档.日期日 = 日期日;
        存档.纪年年份 = 纪年年份;
        存档.纪年年号 = 纪年年号;
    }

    public void 读取存档记录(SaveManager 存档)
    {
        日期年 = 存档.日期年;
        日期月 = 存档.日期月;
        日期日 = 存档.日期日;
        纪年年份 = 存档.纪年年份;
        纪年年号 = 存档.纪年年号 ?? "";
    }

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>A date the calendar can reach (from 2/1/1567, no leap years) and an era year 1–1000.</summary>
    public static string? 校验存档记录(SaveManager 存档)
    {
        int 月 = 存档.日期月;
        // An impossible month gets 31 here, but the chain below reports the month before it tests
        // the day. 29 February always fails, the limit being 28.
        int 月日数 = 月 switch { 2 => 28, 4 or 6 or 9 or 11 => 30, _ => 31 };
        return 范围("日期年", 存档.日期年, 1567, 9999)
            ?? 范围("日期月", 月, 1, 12)
            ?? 范围("日期日", 存档.日期日, 1, 月日数)
            ?? (存档.日期年 == 1567 && 月 == 1 ? "a date before the game begins" : null)
            ?? 范围("纪年年份", 存档.纪年年份, 1, 1000)
            ?? (存档.纪年年号.Length == 0 ? "no era" : null);
    }
}
