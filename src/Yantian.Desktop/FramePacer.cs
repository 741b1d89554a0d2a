using System.Diagnostics;

namespace Yantian.Desktop;

/// <summary>
/// Keeps a drawing game to one frame every sixtieth of a second by sleeping until the next frame is
/// due. MonoGame's fixed step waits for its next step by spinning on the clock for the last
/// couple of milliseconds before each frame, a core kept busy for nothing; here the thread sleeps
/// instead. Frames are due on a steady grid, so a sleep that overshoots does not delay the ones
/// after it; a game that fell behind (or slept idle) starts a new grid. Where presenting a frame
/// already waits for the screen's refresh (vertical sync a driver honours), that wait paces the
/// game and no sleep is added on top of it, which could miss the next refresh.
/// </summary>
public sealed class FramePacer(TimeSpan frame)
{
    /// <summary>A present that took longer than this waited for the screen's refresh rather than just copied the picture.</summary>
    static readonly double RefreshWaitShare = 0.25;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly double step = frame.TotalSeconds;
    double due, presentStarted;
    bool presentWaited, presented;

    /// <summary>Sleeps until the next frame is due; called as each frame begins.</summary>
    public void WaitForFrame()
    {
        double now = clock.Elapsed.TotalSeconds;
        // The first frame is drawn as soon as it is ready: nothing has been shown to be paced yet.
        if (!presented) return;
        if (presentWaited || now > due + step) { due = now + step; return; }
        if (due > now) Thread.Sleep(TimeSpan.FromSeconds(due - now));
        due += step;
    }

    public void PresentStarting() => presentStarted = clock.Elapsed.TotalSeconds;

    public void PresentDone()
    {
        presentWaited = clock.Elapsed.TotalSeconds - presentStarted > step * RefreshWaitShare;
        if (!presented) due = clock.Elapsed.TotalSeconds + step;
        presented = true;
    }
}
