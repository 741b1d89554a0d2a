namespace Yantian.Chronicle;

/// <summary>
/// The value axis of a chart: from <see cref="下"/> to <see cref="上"/> in four steps of <see cref="步"/>,
/// a round number (1, 2, 2.5 or 5 times a power of ten); both ends are whole steps and hold every value.
/// Worked in double precision, so the largest sums of the game and values below zero fit alike.
/// </summary>
public readonly record struct 纪事刻度(double 下, double 上, double 步)
{
    /// <summary>How many steps the axis is divided into at most.</summary>
    public const int 格数 = 4;

    public static 纪事刻度 之(IEnumerable<long> 值)
    {
        double lo = 0, hi = 0;
        bool 有 = false;
        foreach (var v in 值)
        {
            if (!有) { (lo, hi, 有) = (v, v, true); continue; }
            lo = Math.Min(lo, v);
            hi = Math.Max(hi, v);
        }
        if (!有) return new(0, 格数, 1);
        if (lo > 0 && lo <= hi / 2) lo = 0;   // a figure far from zero shows from zero, one near it its own band
        if (hi == lo)   // one value: from zero to it (or from it up to zero)
        {
            if (lo > 0) lo = 0;
            else if (hi < 0) hi = 0;
            else hi = 格数;
        }
        double 步 = Math.Max(1, 圆步((hi - lo) / 格数));   // the figures are whole numbers
        double 下 = Math.Floor(lo / 步) * 步;
        // Always the four steps, so the marks stand where the axis's five labels are.
        while (下 + 格数 * 步 < hi) { 步 = 圆步(步 * 1.01); 下 = Math.Floor(lo / 步) * 步; }
        return new(下, 下 + 格数 * 步, 步);
    }

    /// <summary>The round number at or above <paramref name="x"/>: 1, 2, 2.5 (from 25 up, so a step stays whole) or 5 times a power of ten.</summary>
    static double 圆步(double x)
    {
        double 幂 = Math.Pow(10, Math.Floor(Math.Log10(x)));
        double r = x / 幂;
        return (r <= 1 ? 1 : r <= 2 ? 2 : r <= 2.5 && 幂 >= 10 ? 2.5 : r <= 5 ? 5 : 10) * 幂;
    }

    /// <summary>Where a value lies between the ends: 0 at the bottom, 1 at the top.</summary>
    public double 比例(long v) => (v - 下) / (上 - 下);

    /// <summary>The axis's marks from the bottom up.</summary>
    public IEnumerable<double> 刻线()
    {
        int n = (int)Math.Round((上 - 下) / 步);
        for (int i = 0; i <= n; i++) yield return 下 + i * 步;
    }

    /// <summary>A figure as the axis writes it: 万, 亿, 兆 (10¹²) and 京 (10¹⁶) for the large ones, a minus sign below zero.</summary>
    public static string 写法(double v)
    {
        if (v == 0) return "0";
        string 号 = v < 0 ? "-" : "";
        double a = Math.Abs(v);
        if (a >= 1e16) return 号 + 短数(a / 1e16) + "京";
        if (a >= 1e12) return 号 + 短数(a / 1e12) + "兆";
        if (a >= 1e8) return 号 + 短数(a / 1e8) + "亿";
        if (a >= 1e4) return 号 + 短数(a / 1e4) + "万";
        return 号 + 短数(a);
    }

    static string 短数(double x) => x >= 100 ? Math.Round(x).ToString("0") : x.ToString("0.##");
}

/// <summary>How the years lie along a chart's axis: the first and last year at the ends of a band of columns.</summary>
public readonly record struct 纪事年轴(int 首年, int 末年)
{
    public int 年数 => 末年 - 首年 + 1;
    /// <summary>The middle of the year's column, as a share of the width.</summary>
    public double 位置(int 年) => (年 - 首年 + 0.5) / 年数;
}
