/*
 * Checks how Rand turns the draws of a replaceable source into values, and how a named draw picks
 * its scripted value. Rand.Source is shared static state, so each test saves it, installs a
 * ScriptedRandom or SeededRandom, and restores it in a finally block. Without that, a failed
 * assertion would leave the scripted source to whatever test runs next. ScriptedRandom also
 * records the bounds asked of it, which lets the tests check the request as well as the result.
 */
namespace Yantian.Tests;

public class RandTests
{
    const int Top = 1 << 24;
    static readonly 抽签 试抽 = new("试抽"), 另抽 = new("另抽");

    /// <summary>
    /// The result is a + (b - a) * step / 2^24: a quarter of the way from -2 to 2 is -2 + 4 * 0.25
    /// = -1.
    /// </summary>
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
            float x = Rand.RandomRange(试抽, a, b);
            Assert.Equal(expected, x);
            Assert.InRange(x, a, b);
            // The source's upper bound is exclusive, so Top + 1 is what lets Top, and with it b
            // itself, come up.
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
            // The first argument comes back even when it is the larger, so 3 and 1 give 3. The NaN
            // row passes because Assert.Equal compares with Equals, not ==.
            Assert.Equal(a, Rand.RandomRange(试抽, a, b));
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
            var draws = Enumerable.Range(0, 10_000).Select(_ => Rand.RandomRange(试抽, 2f, 3f)).ToList();
            Assert.All(draws, x => Assert.InRange(x, 2f, 3f));
            Assert.True(draws.Min() < 2.01f && draws.Max() > 2.99f);
        }
        finally { Rand.Source = saved; }
    }

    [Fact]
    public void A_named_draw_takes_its_rules_own_values_first_and_a_seeded_game_draws_as_without_names()
    {
        var saved = Rand.Source;
        try
        {
            // Scripted: the rule's own values first, then the shared queue, then its resting value or the lower bound.
            var source = new ScriptedRandom(7, 8).For(另抽, 3);
            source.Resting[试抽] = 5;
            Rand.Source = source;
            // 试抽 has no values of its own and takes 7; 另抽 takes its 3, then 8 from the shared
            // queue. With both empty, 试抽 rests at 5 and 另抽 falls to its lower bound 2.
            Assert.Equal([7, 3, 8, 5, 2], new[]
            {
                Rand.RandomRange(试抽, 0, 10), Rand.RandomRange(另抽, 0, 10), Rand.RandomRange(另抽, 0, 10),
                Rand.RandomRange(试抽, 0, 10), Rand.RandomRange(另抽, 2, 10),
            });
            Assert.Equal(3, source.Count(另抽));
            // A scripted value outside the bounds the rule asks for is the test's mistake, said at once.
            Rand.Source = new ScriptedRandom().For(试抽, 10);
            // The upper bound of a whole-number draw is exclusive, so 10 is already outside 0 to
            // 10.
            Assert.Throws<InvalidOperationException>(() => Rand.RandomRange(试抽, 0, 10));

            // Seeded: the names change nothing of the sequence.
            var plain = new SeededRandom(11);
            var expected = Enumerable.Range(0, 50).Select(i => plain.Next(0, 100 + i)).ToArray();
            Rand.Source = new SeededRandom(11);
            Assert.Equal(expected, Enumerable.Range(0, 50).Select(i => Rand.RandomRange(i % 2 == 0 ? 试抽 : 另抽, 0, 100 + i)).ToArray());
        }
        finally { Rand.Source = saved; }
    }
}
