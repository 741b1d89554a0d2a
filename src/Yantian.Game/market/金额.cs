namespace Yantian.Market;

/// <summary>Sums of money that never wrap: a product beyond 64 bits is no amount anyone can pay.</summary>
public static class 金额
{
    /// <summary>a × b, or null when it does not fit in 64 bits.</summary>
    public static long? 乘(long a, long b)
    {
        try { return checked(a * b); }
        catch (OverflowException) { return null; }
    }

    /// <summary>What of <paramref name="数值"/> can be added to <paramref name="现有"/> without passing the largest amount.</summary>
    public static long 可加(long 现有, long 数值) => 现有 > 0 && 数值 > long.MaxValue - 现有 ? long.MaxValue - 现有 : 数值;

    /// <summary>A sum of amounts, held at the largest amount.</summary>
    public static long 总和(IEnumerable<long> 数值)
    {
        long s = 0;
        foreach (var v in 数值) s += 可加(s, v);
        return s;
    }

    /// <summary>A money figure computed in floating point, truncated toward zero and held within 64 bits.</summary>
    public static long 截断(double 数值) => 数值 >= 9.2e18 ? long.MaxValue : 数值 <= -9.2e18 ? long.MinValue : (long)数值;

    /// <summary>A 32-bit count raised by one, held at its largest value.</summary>
    public static int 加一(int 数值) => 数值 == int.MaxValue ? 数值 : 数值 + 1;
}
