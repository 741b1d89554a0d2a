namespace Yantian.UI;

/// <summary>
/// Time for animations and delayed work. The renderer advances it every frame by the real
/// time that passed; tests advance it by hand.
/// </summary>
public sealed class UiClock
{
    sealed class Timer
    {
        public double Start, Due;
        public Action<float>? Step;
        public Action? Done;
        public bool Cancelled;
    }

    readonly List<Timer> timers = new();
    public double Now { get; private set; }
    /// <summary>Raised after a timer's work has run (a delayed reward, a countdown's end): the state may have changed.</summary>
    public event Action? Fired;

    /// <summary>True while anything is waiting or animating, so the renderer must keep drawing.</summary>
    public bool Busy => timers.Count > 0;

    public IDisposable After(double delay, Action done) => Add(delay, null, done);

    /// <summary>Calls <paramref name="step"/> with progress 0–1 every advance for <paramref name="duration"/> seconds, then <paramref name="done"/>.</summary>
    public IDisposable Tween(double duration, Action<float> step, Action? done = null)
    {
        step(0);
        return Add(duration, step, done);
    }

    IDisposable Add(double delay, Action<float>? step, Action? done)
    {
        var t = new Timer { Start = Now, Due = Now + Math.Max(0, delay), Step = step, Done = done };
        timers.Add(t);
        return new Cancel(t);
    }

    public void Advance(double seconds)
    {
        if (seconds < 0) seconds = 0;
        Now += seconds;
        // Snapshot: work run here may add timers, which wait for the next advance.
        var due = timers.ToArray();
        foreach (var t in due)
        {
            if (t.Cancelled) continue;
            double span = t.Due - t.Start;
            float p = span <= 0 ? 1f : (float)Math.Clamp((Now - t.Start) / span, 0, 1);
            t.Step?.Invoke(p);
            if (Now >= t.Due)
            {
                t.Cancelled = true;
                if (t.Done != null) { t.Done(); Fired?.Invoke(); }
            }
        }
        timers.RemoveAll(t => t.Cancelled);
    }

    sealed class Cancel(Timer t) : IDisposable
    {
        public void Dispose() => t.Cancelled = true;
    }
}
