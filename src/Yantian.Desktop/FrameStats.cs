using System.Diagnostics;
using System.Globalization;

namespace Yantian.Desktop;

/// <summary>Time spent drawing frames, for <c>--stats</c>.</summary>
public sealed class FrameStats
{
    readonly Stopwatch watch = new();
    // The process's CPU on every thread (the GL driver's rasterising threads finish a frame after
    // the main thread has handed it over), from the first frame on.
    TimeSpan? cpuAtFirstFrame;
    public int Frames { get; private set; }
    public int Updates { get; private set; }

    long drawCalls, sprites;
    int redraws;

    public void Updated() => Updates++;

    /// <summary>What the graphics device counted for the frame being drawn (its counts start again at each present).</summary>
    public void Counted(Microsoft.Xna.Framework.Graphics.GraphicsMetrics m, int redrawsSoFar)
    {
        redraws = redrawsSoFar;
        drawCalls += m.DrawCount;
        sprites += m.SpriteCount;
    }

    public void Begin()
    {
        cpuAtFirstFrame ??= ProcessCpu();
        watch.Start();
    }

    static TimeSpan ProcessCpu()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>The process's CPU on all its threads since the first frame, shared out over the frames drawn.</summary>
    public double CpuPerFrameMs => Frames == 0 || cpuAtFirstFrame is not { } at ? 0 : (ProcessCpu() - at).TotalMilliseconds / Frames;
    public void Pause() => watch.Stop();
    public void Resume() => watch.Start();

    public void End()
    {
        watch.Stop();
        Frames++;
    }

    public double AverageMs => Frames == 0 ? 0 : watch.Elapsed.TotalMilliseconds / Frames;

    /// <summary>
    /// The line <c>--stats</c> prints at exit, with the process's peak memory in bytes. Every drawn
    /// frame fills the window; the redraws in brackets are the frames that painted the picture afresh
    /// rather than copying the kept one (<see cref="KeptFrame"/>). "average draw" is the main thread's part of a frame; the CPU
    /// a frame costs on every thread of the process, the driver's included, closes the line.
    /// </summary>
    public string Summary(long peakWorkingSet) => string.Create(CultureInfo.InvariantCulture,
        $"stats: {Frames} frames drawn ({redraws} canvas redraws) in {Updates} updates, average draw {AverageMs:0.000} ms, peak memory {peakWorkingSet / (1024.0 * 1024):0.0} MB, {(Frames == 0 ? 0 : (double)drawCalls / Frames):0.0} draw calls and {(Frames == 0 ? 0 : (double)sprites / Frames):0} sprites a frame, CPU {CpuPerFrameMs:0.000} ms a frame on all threads");
}
