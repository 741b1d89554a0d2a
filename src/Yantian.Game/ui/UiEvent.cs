/*
 * Keeps callbacks in lists and runs them synchronously, so an exception in one skips the rest and
 * reaches the caller of Invoke.
 */
namespace Yantian.UI;

/// <summary>An ordered list of listeners, run in the order they were added.</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = new();
    public int Count => listeners.Count;
    public void AddListener(Action a) => listeners.Add(a);
    /// <summary>
    /// Removes one equal delegate per call; one added twice still runs once.
    /// </summary>
    public void RemoveListener(Action a) => listeners.Remove(a);
    public void RemoveAllListeners() => listeners.Clear();
    public void Invoke()
    {
        // Loops over a copy, since a listener may change the list; one removed meanwhile still
        // runs this time.
        foreach (var a in listeners.ToArray()) a();
    }
}

public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();
    public int Count => listeners.Count;
    public void AddListener(Action<T> a) => listeners.Add(a);
    public void RemoveAllListeners() => listeners.Clear();
    public void Invoke(T value)
    {
        foreach (var a in listeners.ToArray()) a(value);
    }
}
