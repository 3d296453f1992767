using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A list of parameterless listeners. Listeners added or removed while the event runs take effect
/// from the next run; a listener that throws is logged and the others still run.
/// </summary>
public class UiEvent
{
    readonly List<Action> listeners = new();
    Action[]? snapshot;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        snapshot = null;
    }

    public void RemoveListener(Action listener)
    {
        if (listeners.Remove(listener)) snapshot = null;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        snapshot = null;
    }

    public void Invoke()
    {
        var run = snapshot ??= listeners.ToArray();
        foreach (var listener in run)
        {
            try { listener(); }
            catch (Exception e) { Log.Error(e.ToString()); }
        }
    }
}
