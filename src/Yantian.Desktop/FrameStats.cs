using System.Diagnostics;
using System.Globalization;

namespace Yantian.Desktop;

/// <summary>Time spent drawing frames, for <c>--stats</c>.</summary>
public sealed class FrameStats
{
    readonly Stopwatch watch = new();
    public int Frames { get; private set; }
    public int CanvasRedraws { get; private set; }
    public int Updates { get; private set; }

    public void Updated() => Updates++;

    public void Begin() => watch.Start();
    public void Pause() => watch.Stop();
    public void Resume() => watch.Start();

    public void End(bool canvasRedrawn)
    {
        watch.Stop();
        Frames++;
        if (canvasRedrawn) CanvasRedraws++;
    }

    public double AverageMs => Frames == 0 ? 0 : watch.Elapsed.TotalMilliseconds / Frames;

    /// <summary>The line <c>--stats</c> prints at exit, with the process's peak memory in bytes.</summary>
    public string Summary(long peakWorkingSet) => string.Create(CultureInfo.InvariantCulture,
        $"stats: {Frames} frames drawn ({CanvasRedraws} canvas redraws) in {Updates} updates, average draw {AverageMs:0.000} ms, peak memory {peakWorkingSet / (1024.0 * 1024):0.0} MB");
}
