namespace Yantian.Core;

/// <summary>
/// A named draw: the rule that makes it ("the pawnshop's removal chance"). A rule declares its
/// draws once, beside itself, and passes the name with every draw, so a test can script the draw by
/// what it decides rather than by its bounds, and a seeded game draws exactly as without names.
/// </summary>
public sealed class 抽签(string 名称)
{
    public string 名称 { get; } = 名称;
    public override string ToString() => 名称;
}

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
        return Rand.小数(min, max, k);
    }

    /// <summary>The draw named <paramref name="签"/>; a source that does not tell draws apart gives <see cref="Next(int, int)"/>.</summary>
    int Next(抽签 签, int min, int max) => Next(min, max);

    /// <summary>The floating-point draw named <paramref name="签"/>; by default <see cref="NextFloat(float, float)"/>.</summary>
    float NextFloat(抽签 签, float min, float max) => NextFloat(min, max);
}

public sealed class SeededRandom(int seed) : IRandomSource
{
    readonly Random random = new(seed);
    public int Seed { get; } = seed;
    public int Next(int min, int max) => random.Next(min, max);
}

/// <summary>Every draw of the game goes through here, named by its rule, with its bounds exactly as the rules write them.</summary>
public static class Rand
{
    public static IRandomSource Source
    {
        get => source;
        set { source = value; seeded = value as SeededRandom; }
    }
    static IRandomSource source = new SeededRandom(Environment.TickCount);
    // Play draws from a seeded generator several hundred times a day: called directly, it skips the
    // interface's named-draw forward; scripted and counting sources go through the interface.
    static SeededRandom? seeded = (SeededRandom)source;

    /// <summary>Steps of the floating-point draw between its two ends: as fine as a float's 24-bit significand.</summary>
    public const int 小数刻度 = 1 << 24;

    /// <summary>The number k steps of <see cref="小数刻度"/> along the way from min to max (the last step gives max exactly).</summary>
    public static float 小数(float min, float max, int k)
    {
        if (k >= 小数刻度) return max;
        double x = min + ((double)max - min) * k / 小数刻度;
        return Math.Clamp((float)x, min, max);
    }

    /// <summary>A uniform whole number with a ≤ x &lt; b; when b ≤ a the result is a (and nothing is drawn).</summary>
    public static int RandomRange(抽签 签, int a, int b) => b <= a ? a : seeded != null ? seeded.Next(a, b) : source.Next(签, a, b);

    /// <summary>A uniform number with a ≤ x ≤ b (<see cref="IRandomSource.NextFloat(float, float)"/>); when b ≤ a the result is a.</summary>
    public static float RandomRange(抽签 签, float a, float b) => !(b > a) ? a : Source.NextFloat(签, a, b);
}
