/*
 * Calls listeners in the order they were added, each with the same value, logging what one throws
 * so the rest still run.
 */
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.UI;

/// <summary>A list of listeners taking one value (a text field's text, a scroll position).</summary>
public class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();
    Action<T>[]? snapshot;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        snapshot = null;
    }

    public void RemoveListener(Action<T> listener)
    {
        // A listener added twice stays on once.
        if (listeners.Remove(listener)) snapshot = null;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        snapshot = null;
    }

    public void Invoke(T value)
    {
        // A listener that changes the list mid-run leaves this array as it is; the next Invoke
        // copies the list anew.
        var run = snapshot ??= listeners.ToArray();
        foreach (var listener in run)
        {
            try { listener(value); }
            catch (Exception e) { Log.Error(e.ToString()); }
        }
    }
}
