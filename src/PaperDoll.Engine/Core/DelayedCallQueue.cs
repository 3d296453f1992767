namespace PaperDoll.Engine;

/// <summary>Calls made once after a delay of game time, owned by a component (cancelled with it).</summary>
public sealed class DelayedCallQueue
{
    const double TimeEpsilon = 1e-5;

    readonly GameLoop loop;
    readonly List<Entry> entries = new();
    readonly List<Entry> due = new();

    internal DelayedCallQueue(GameLoop loop)
    {
        this.loop = loop;
    }

    public int Count => entries.Count;

    internal void Add(Component owner, Action action, string? name, float delay) =>
        entries.Add(new Entry(owner, action, name, loop.Time.Now + Math.Max(0, delay)));

    internal void Cancel(Component owner, string? name) =>
        entries.RemoveAll(e => e.Owner == owner && (name == null || e.Name == name));

    public bool IsPending(Component owner, string name) => entries.Exists(e => e.Owner == owner && e.Name == name);

    internal void RunDue()
    {
        if (entries.Count == 0) return;
        double now = loop.Time.Now + TimeEpsilon;
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].At <= now) due.Add(entries[i]);
        if (due.Count == 0) return;
        foreach (var e in due) entries.Remove(e);
        due.Sort(static (a, b) => a.At.CompareTo(b.At));
        foreach (var e in due)
        {
            if (e.Owner.IsDestroyed) continue;
            try { e.Action(); }
            catch (Exception ex) { Log.Error($"Delayed call of {e.Owner} failed: {ex}"); }
        }
        due.Clear();
    }

    sealed record Entry(Component Owner, Action Action, string? Name, double At);
}
