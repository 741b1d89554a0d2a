namespace Yantian.Core;

/// <summary>
/// A value's last days, recorded once a day and kept in memory only: a load or a new game starts it
/// afresh from the value then. The value now less the one of 30 days ago (or of the first day kept)
/// is the trend the main screen marks beside the value.
/// </summary>
public sealed class 走势(Func<int> 取值, int 天数 = 走势.记录天数)
{
    /// <summary>How far back the trend looks.</summary>
    public const int 记录天数 = 30;

    // The end of today and of the 天数 days before it, oldest first.
    readonly Queue<int> 值 = new();

    /// <summary>Today's value joins the record; the day that falls out of the window leaves it.</summary>
    public void 记录()
    {
        值.Enqueue(取值());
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

    /// <summary>The value now less the oldest one kept; 0 before anything is kept.</summary>
    public int 变化 => 值.Count == 0 ? 0 : 取值() - 值.Peek();

    /// <summary>The small mark beside the value: ↑ or ↓ and how much, nothing when it has not moved.</summary>
    public static string 标记(int 变化) => 变化 switch
    {
        > 0 => "↑" + 变化,
        < 0 => "↓" + -(long)变化,
        _ => "",
    };
}
