namespace Yantian.Core;

/// <summary>Where random numbers come from: a seeded generator in play, scripted draws in tests.</summary>
public interface IRandomSource
{
    /// <summary>A whole number with min ≤ x &lt; max (max &gt; min).</summary>
    int Next(int min, int max);
    /// <summary>A number with min ≤ x ≤ max.</summary>
    float NextFloat(float min, float max);
}

public sealed class SeededRandom(int seed) : IRandomSource
{
    readonly Random random = new(seed);
    public int Seed { get; } = seed;
    public int Next(int min, int max) => random.Next(min, max);
    public float NextFloat(float min, float max) => min + (float)random.NextDouble() * (max - min);
}

/// <summary>Every draw of the game goes through here, with its bounds exactly as the rules write them.</summary>
public static class Rand
{
    public static IRandomSource Source { get; set; } = new SeededRandom(Environment.TickCount);

    /// <summary>A uniform whole number with a ≤ x &lt; b; when b ≤ a the result is a.</summary>
    public static int RandomRange(int a, int b) => b <= a ? a : Source.Next(a, b);

    /// <summary>A uniform number with a ≤ x ≤ b.</summary>
    public static float RandomRange(float a, float b) => b <= a ? a : Source.NextFloat(a, b);
}
