namespace Yantian.Core;

/// <summary>
/// A value's last days, recorded once a day and kept in memory only: a load or a new game starts it
/// afresh from the value then. The change from the oldest day kept to today is the trend the main
/// screen marks beside the value.
/// </summary>
public sealed class 走势(Func<int> 取值, int 天数 = 走势.记录天数)
{
    /// <summary>How far back the trend looks.</summary>
    public const int 记录天数 = 30;

    // Today and the 天数 days before it, oldest first.
    readonly Queue<int> 值 = new();
    int 今日;

    /// <summary>Today's value joins the record; the day that falls out of the window leaves it.</summary>
    public void 记录()
    {
        今日 = 取值();
        值.Enqueue(今日);
        while (值.Count > 天数 + 1) 值.Dequeue();
    }

    /// <summary>Forgets every day kept and starts from the value now.</summary>
    public void 重新开始()
    {
        值.Clear();
        记录();
    }

    /// <summary>The days the change spans: 0 just after a start, at most <see cref="记录天数"/>.</summary>
    public int 跨度 => Math.Max(0, 值.Count - 1);

    /// <summary>Today's value less the oldest one kept; 0 with only one day.</summary>
    public int 变化 => 值.Count == 0 ? 0 : 今日 - 值.Peek();

    /// <summary>The small mark beside the value: ↑ or ↓ and how much, nothing when it has not moved.</summary>
    public static string 标记(int 变化) => 变化 switch
    {
        > 0 => "↑" + 变化,
        < 0 => "↓" + -(long)变化,
        _ => "",
    };
}
