/*
 * Checks the generated sound samples for length, loudness and clean ends, using bounds instead of
 * exact values.
 */
namespace Yantian.Tests;

public class SynthTests
{
    [Fact]
    public void The_music_loop_is_audible_and_joins_without_a_jump()
    {
        var m = Synth.音乐();
        Assert.InRange(m.Length / (double)Synth.SampleRate, 14, 20);
        // Widened to int because Math.Abs throws on the lowest 16-bit value, -32768.
        Assert.True(m.Max(v => Math.Abs((int)v)) > short.MaxValue / 2);
        // The last and first samples are neighbours when the loop repeats.
        Assert.InRange(Math.Abs(m[^1] - m[0]), 0, short.MaxValue / 4);
    }

    [Fact]
    public void The_click_is_short_and_fades_out()
    {
        var c = Synth.点击();
        // Between a fiftieth and a tenth of a second, 20 to 100 ms.
        Assert.InRange(c.Length, Synth.SampleRate / 50, Synth.SampleRate / 10);
        Assert.True(Math.Abs((int)c[^1]) < Math.Abs((int)c.Take(200).Max(v => Math.Abs((int)v))) / 10);
    }
}
