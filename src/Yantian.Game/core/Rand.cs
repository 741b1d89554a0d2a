namespace Yantian.Core;

/// <summary>Where random numbers come from: a seeded generator in play, scripted draws in tests.</summary>
public interface IRandomSource
{
    /// <summary>A whole number with min ≤ x &lt; max (max &gt; min).</summary>
    int Next(int min, int max);

    /// <summary>
    /// A uniform number with min ≤ x ≤ max, both ends included (max &gt; min): a whole step k from 0
    /// to <see cref="Rand.小数刻度"/> (inclusive) is drawn with <see cref="Next"/> and placed k steps
    /// along the way from min to max, so k = 0 gives min and the last step gives max exactly. A source
    /// need only give whole numbers; one that counts or wraps draws may see these too.
    /// </summary>
    float NextFloat(float min, float max)
    {
        int k = Next(0, Rand.小数刻度 + 1);
        if (k >= Rand.小数刻度) return max;
        double x = min + ((double)max - min) * k / Rand.小数刻度;
        return Math.Clamp((float)x, min, max);
    }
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

    /// <summary>A uniform number with a ≤ x ≤ b (<see cref="IRandomSource.NextFloat"/>); when b ≤ a the result is a.</summary>
    public static float RandomRange(float a, float b) => !(b > a) ? a : Source.NextFloat(a, b);
}
