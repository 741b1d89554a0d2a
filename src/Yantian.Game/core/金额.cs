namespace Yantian.Core;

/// <summary>
/// Money and counts never wrap: every store adds, subtracts and multiplies its amounts through here.
/// A sum or difference past 64 bits is held at the largest (or smallest) amount; a product that
/// does not fit is null, so the rule that asked can refuse it as not enough; a 32-bit field is capped.
/// </summary>
public static class 金额
{
    /// <summary>a + b, held within 64 bits.</summary>
    public static long 加(long a, long b) =>
        b > 0 && a > long.MaxValue - b ? long.MaxValue
        : b < 0 && a < long.MinValue - b ? long.MinValue
        : a + b;

    /// <summary>a − b, held within 64 bits.</summary>
    public static long 减(long a, long b) =>
        b < 0 && a > long.MaxValue + b ? long.MaxValue
        : b > 0 && a < long.MinValue + b ? long.MinValue
        : a - b;

    /// <summary>A 32-bit field raised (or lowered) by any amount, capped at its bounds.</summary>
    public static int 加(int a, long b) => 至32位(加((long)a, b));

    /// <summary>A 32-bit field lowered by any amount, capped at its bounds.</summary>
    public static int 减(int a, long b) => 至32位(减((long)a, b));

    public static int 至32位(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;

    /// <summary>a × b, or null when it does not fit in 64 bits.</summary>
    public static long? 乘(long a, long b)
    {
        try { return checked(a * b); }
        catch (OverflowException) { return null; }
    }

    /// <summary>A sum of amounts, held within 64 bits.</summary>
    public static long 总和(IEnumerable<long> 数值)
    {
        long s = 0;
        foreach (var v in 数值) s = 加(s, v);
        return s;
    }

    /// <summary>A money figure computed in floating point, truncated toward zero and held within 64 bits.</summary>
    public static long 截断(double 数值) => 数值 >= 9.2e18 ? long.MaxValue : 数值 <= -9.2e18 ? long.MinValue : (long)数值;

    /// <summary>A 32-bit count raised by one, held at its largest value.</summary>
    public static int 加一(int 数值) => 数值 == int.MaxValue ? 数值 : 数值 + 1;

    /// <summary>A share of a figure in single precision, truncated toward zero (70% of 101 is 70).</summary>
    public static int 份额(int 值, float 比例) => 至32位((long)(值 * 比例));
    public static long 份额(long 值, float 比例) => 截断(值 * 比例);
}
