/*
 * Checks the floating-point overload of Rand.RandomRange, which draws one integer from 0 to 2^24
 * and scales it onto the range, so both ends can come out. Rand.Source is static, so each test
 * saves it, installs its own source and restores the old one in a finally block, even when an
 * assertion fails.
 */
namespace Yantian.Tests;

public class RandTests
{
    /// <summary>
    /// A float holds every integer up to 2^24 exactly, so no step is rounded before scaling.
    /// </summary>
    const int Top = 1 << 24;

    [Theory]
    // source's draw (0 … 2^24, both ends), bounds, result
    [InlineData(0, 0f, 1f, 0f)]
    [InlineData(Top, 0f, 1f, 1f)]
    [InlineData(Top / 2, 0f, 1f, 0.5f)]
    [InlineData(Top / 4, -2f, 2f, -1f)]
    [InlineData(0, 0.1f, 0.3f, 0.1f)]
    [InlineData(Top, 0.1f, 0.3f, 0.3f)]
    [InlineData(Top, -7.5f, 1000.25f, 1000.25f)]
    public void The_floating_point_draw_reaches_both_of_its_ends(int step, float a, float b, float expected)
    {
        var saved = Rand.Source;
        var source = new ScriptedRandom(step);
        Rand.Source = source;
        try
        {
            float x = Rand.RandomRange(a, b);
            Assert.Equal(expected, x);
            Assert.InRange(x, a, b);
            // The upper bound is exclusive, hence Top + 1.
            Assert.Equal([(0, Top + 1)], source.Calls);
        }
        finally { Rand.Source = saved; }
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void An_empty_floating_point_range_gives_its_lower_bound_without_drawing(float a, float b)
    {
        var saved = Rand.Source;
        var source = new ScriptedRandom();
        Rand.Source = source;
        try
        {
            // Equal, reversed and NaN bounds return the first argument without touching the
            // source.
            Assert.Equal(a, Rand.RandomRange(a, b));
            Assert.Empty(source.Calls);
        }
        finally { Rand.Source = saved; }
    }

    [Fact]
    public void Seeded_floating_point_draws_stay_within_both_ends()
    {
        var saved = Rand.Source;
        Rand.Source = new SeededRandom(3);
        try
        {
            var draws = Enumerable.Range(0, 10_000).Select(_ => Rand.RandomRange(2f, 3f)).ToList();
            Assert.All(draws, x => Assert.InRange(x, 2f, 3f));
            Assert.True(draws.Min() < 2.01f && draws.Max() > 2.99f);
        }
        finally { Rand.Source = saved; }
    }
}
