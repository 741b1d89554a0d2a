using Microsoft.Xna.Framework;

namespace Yantian.Desktop;

/// <summary>
/// An ink-wash landscape painted in code for the title screen: ranges of mountains from pale and
/// far to dark and near, each darkest along its ridge and thinning into mist at its foot, with the
/// grain of a brush in the wash. Transparent where no ink lies, so the paper shows through.
/// </summary>
public static class InkLandscape
{
    // One range: where its ridge sits (share of the height), how high its peaks rise, how wide its
    // hills are (share of the width), how dark its ink, how deep the wash runs below the ridge.
    readonly record struct Range(float Base, float Rise, float Width, float Ink, float Depth, int Seed);

    static readonly Range[] Ranges =
    [
        new(0.55f, 0.55f, 0.24f, 0.13f, 0.30f, 11),
        new(0.70f, 0.45f, 0.17f, 0.24f, 0.26f, 23),
        new(0.84f, 0.34f, 0.12f, 0.40f, 0.22f, 37),
        new(1.02f, 0.20f, 0.13f, 0.55f, 0.20f, 41),
    ];

    static readonly Vector3 Ink = new(0.13f, 0.11f, 0.10f);

    /// <summary>Premultiplied pixels, <paramref name="width"/> × <paramref name="height"/>, row by row.</summary>
    public static Color[] Paint(int width, int height, int seed = 1567)
    {
        var px = new Color[width * height];
        var alpha = new float[height]; // the column being painted: the picture's only other buffer
        float scale = height / 390f; // the grain keeps its size in the picture whatever its resolution
        // Column by column: a column's ranges are laid far to near, each over the last.
        for (int x = 0; x < width; x++)
        {
            Array.Clear(alpha);
            float u = x / (float)width;
            foreach (var r in Ranges)
            {
                float depth = r.Depth * height;
                // Peaks: broad swells with sharper crags on them, the centre kept lower so the
                // title's buttons stand in a valley.
                float swell = Fbm(u / r.Width, r.Seed + seed, 4);
                float crag = 1 - MathF.Abs(2 * Fbm(u / r.Width * 2.7f, r.Seed + seed + 5, 3) - 1);
                float n = MathF.Pow(Math.Clamp(0.75f * swell + 0.35f * crag - 0.15f, 0, 1), 1.6f) * 1.5f;
                float valley = 1 - 0.7f * MathF.Exp(-MathF.Pow((u - 0.5f) / 0.17f, 2));
                float ridge = height * (r.Base - r.Rise * n * valley);
                int top = Math.Max(0, (int)ridge);
                for (int y = top; y < height; y++)
                {
                    float below = (y - ridge) / depth;
                    if (below > 1) break;
                    // Darkest just under the ridge line, thinning into mist.
                    float wash = MathF.Pow(1 - below, 1.8f);
                    float edge = below * depth < 2f * scale ? 1.5f : 1f;
                    // The wash is uneven, as ink on paper is: blotches along the slopes.
                    float grain = 0.55f + 0.45f * Fbm2(x / (18 * scale), y / (9 * scale), r.Seed);
                    float a = Math.Clamp(r.Ink * wash * edge * grain, 0, 1);
                    if (y == top && ridge > top) a *= 1 - (ridge - top); // soft ridge edge
                    alpha[y] = a + alpha[y] * (1 - a);
                }
            }
            for (int y = 0; y < height; y++)
            {
                float a = alpha[y];
                px[y * width + x] = new Color(Ink.X * a, Ink.Y * a, Ink.Z * a, a);
            }
        }
        return px;
    }

    /// <summary>Smooth value noise in one dimension, summed over octaves: 0–1.</summary>
    static float Fbm(float x, int seed, int octaves)
    {
        float sum = 0, amp = 0.5f, norm = 0;
        for (int o = 0; o < octaves; o++)
        {
            sum += amp * Noise(x, seed + o * 101);
            norm += amp;
            x *= 2.03f;
            amp *= 0.5f;
        }
        return sum / norm;
    }

    static float Noise(float x, int seed)
    {
        int i = (int)MathF.Floor(x);
        float f = x - i;
        float t = f * f * (3 - 2 * f);
        return Hash(i, seed) * (1 - t) + Hash(i + 1, seed) * t;
    }

    /// <summary>Value noise in two dimensions, two octaves: 0–1.</summary>
    static float Fbm2(float x, float y, int seed) => (2 * Noise2(x, y, seed) + Noise2(x * 2.1f, y * 2.1f, seed + 7)) / 3;

    static float Noise2(float x, float y, int seed)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float a = Hash(ix + iy * 57, seed), b = Hash(ix + 1 + iy * 57, seed);
        float c = Hash(ix + (iy + 1) * 57, seed), d = Hash(ix + 1 + (iy + 1) * 57, seed);
        return (a * (1 - fx) + b * fx) * (1 - fy) + (c * (1 - fx) + d * fx) * fy;
    }

    static float Hash(int i, int seed)
    {
        uint h = (uint)i * 374761393u + (uint)seed * 668265263u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFFFF) / (float)0xFFFFFF;
    }
}
