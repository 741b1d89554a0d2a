namespace Yantian.Platform;

/// <summary>
/// The game's sounds, made at start-up instead of shipped as files: a calm plucked-string loop on a
/// pentatonic scale, and a short wooden knock for button clicks. 16-bit mono PCM.
/// </summary>
public static class Synth
{
    public const int SampleRate = 22050;

    // 宫 商 角 徵 羽 on D, over two octaves (Hz).
    static readonly double[] 音阶 = [146.83, 164.81, 185.00, 220.00, 246.94, 293.66, 329.63, 369.99, 440.00, 493.88, 587.33];

    // A phrase of (scale step, beats); -1 is a rest. One beat is half a second.
    static readonly (int Step, int Beats)[] 旋律 =
    [
        (5, 2), (7, 1), (8, 1), (7, 2), (5, 2),
        (6, 1), (5, 1), (3, 2), (4, 2), (-1, 2),
        (5, 1), (7, 1), (9, 2), (8, 1), (7, 1), (5, 2),
        (6, 2), (4, 1), (3, 1), (5, 4),
    ];

    /// <summary>About sixteen seconds of music that loops without a seam (every note has died away by the end).</summary>
    public static short[] 音乐()
    {
        const double beat = 0.5;
        int beats = 旋律.Sum(n => n.Beats);
        int length = (int)(beats * beat * SampleRate) + SampleRate; // one more second to let the last note ring out
        var mix = new float[length];
        var random = new Random(1567);
        int at = 0;
        foreach (var (step, count) in 旋律)
        {
            if (step >= 0) Pluck(mix, at, 音阶[step], 2.5, 0.55f, random);
            at += (int)(count * beat * SampleRate);
        }
        // A low open string every four beats carries the phrase.
        for (int b = 0; b < beats; b += 4)
            Pluck(mix, (int)(b * beat * SampleRate), 音阶[0] / 2, 3.5, 0.35f, random);
        // Fold the tail onto the start so the loop joins smoothly.
        int loop = (int)(beats * beat * SampleRate);
        for (int i = loop; i < length; i++) mix[i - loop] += mix[i];
        return ToPcm(mix.AsSpan(0, loop));
    }

    /// <summary>A dry knock on wood, about 60 ms.</summary>
    public static short[] 点击()
    {
        int n = SampleRate * 60 / 1000;
        var s = new float[n];
        var random = new Random(7);
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / SampleRate;
            double env = Math.Exp(-t * 70);
            s[i] = (float)(env * (0.6 * Math.Sin(2 * Math.PI * 820 * t) + 0.3 * Math.Sin(2 * Math.PI * 1370 * t) + 0.15 * (random.NextDouble() * 2 - 1)));
        }
        return ToPcm(s);
    }

    /// <summary>Karplus–Strong plucked string added into <paramref name="mix"/>.</summary>
    static void Pluck(float[] mix, int start, double freq, double seconds, float gain, Random random)
    {
        int period = Math.Max(2, (int)Math.Round(SampleRate / freq));
        var ring = new float[period];
        for (int i = 0; i < period; i++) ring[i] = (float)(random.NextDouble() * 2 - 1);
        int n = Math.Min((int)(seconds * SampleRate), mix.Length - start);
        float prev = 0;
        for (int i = 0; i < n; i++)
        {
            int k = i % period;
            float cur = ring[k];
            // Averaging adjacent samples softens the string; the factor sets how long it rings.
            ring[k] = 0.996f * 0.5f * (cur + prev);
            prev = cur;
            float fadeIn = i < 40 ? i / 40f : 1f;
            mix[start + i] += cur * gain * fadeIn;
        }
    }

    static short[] ToPcm(ReadOnlySpan<float> s)
    {
        float peak = 0.001f;
        foreach (var v in s) peak = MathF.Max(peak, MathF.Abs(v));
        float scale = 0.8f * short.MaxValue / peak;
        var pcm = new short[s.Length];
        for (int i = 0; i < s.Length; i++) pcm[i] = (short)Math.Clamp(s[i] * scale, short.MinValue, short.MaxValue);
        return pcm;
    }
}
