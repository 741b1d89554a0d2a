namespace Yantian.Core;

/// <summary>Where random numbers come from: a seeded generator in play, scripted draws in tests.</summary>
public interface IRandomSource
{
    /// <summary>A whole number with min ≤ x &lt; max (max &gt; min).</summary>
    int Next(int min, int max);
}

public sealed class SeededRandom(int seed) : IRandomSource
{
    readonly Random random = new(seed);
    public int Seed { get; } = seed;
    public int Next(int min, int max) => random.Next(min, max);
}

/// <summary>Every draw of the game goes through here, with its bounds exactly as the rules write them.</summary>
public static class Rand
{
    public static IRandomSource Source { get; set; } = new SeededRandom(Environment.TickCount);

    /// <summary>Steps of the floating-point draw between its two ends: as fine as a float's 24-bit significand.</summary>
    public const int 小数刻度 = 1 << 24;

    /// <summary>A uniform whole number with a ≤ x &lt; b; when b ≤ a the result is a.</summary>
    public static int RandomRange(int a, int b) => b <= a ? a : Source.Next(a, b);

    /// <summary>
    /// A uniform number with a ≤ x ≤ b, both ends included: a whole step k from 0 to
    /// <see cref="小数刻度"/> (inclusive) is drawn from the source and placed k steps along the way
    /// from a to b, so k = 0 gives a and the last step gives b exactly. When b ≤ a the result is a.
    /// </summary>
    public static float RandomRange(float a, float b)
    {
        if (!(b > a)) return a;
        int k = Source.Next(0, 小数刻度 + 1);
        if (k >= 小数刻度) return b;
        double x = a + ((double)b - a) * k / 小数刻度;
        return Math.Clamp((float)x, a, b);
    }
}
