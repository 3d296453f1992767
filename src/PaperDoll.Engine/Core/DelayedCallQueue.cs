using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Core;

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

    long nextSequence;

    internal void Add(Component owner, Action action, string? name, float delay) =>
        entries.Add(new Entry(owner, action, name, loop.Time.Now + Math.Max(0, delay), nextSequence++));

    internal void Cancel(Component owner, string? name)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.Owner != owner || (name != null && e.Name != name)) continue;
            e.Cancelled = true;
            entries.RemoveAt(i);
        }
        for (int i = 0; i < due.Count; i++)
            if (due[i].Owner == owner && (name == null || due[i].Name == name)) due[i].Cancelled = true;
    }

    /// <summary>Game seconds until the next call is due; infinity when none waits.</summary>
    public double SecondsUntilNextDue()
    {
        double soonest = double.PositiveInfinity;
        foreach (var e in entries) soonest = Math.Min(soonest, e.At);
        return Math.Max(0, soonest - loop.Time.Now);
    }

    public bool IsPending(Component owner, string name) => entries.Exists(e => e.Owner == owner && e.Name == name);

    internal void RunDue()
    {
        if (entries.Count == 0) return;
        double now = loop.Time.Now + TimeEpsilon;
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].At <= now) due.Add(entries[i]);
        if (due.Count == 0) return;
        foreach (var e in due) entries.Remove(e);
        // Calls due at the same moment run in the order they were made.
        due.Sort(static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Sequence.CompareTo(b.Sequence));
        for (int i = 0; i < due.Count; i++)
        {
            var e = due[i];
            // An earlier call of this batch may have cancelled it or destroyed its owner.
            if (e.Owner.IsDestroyed || e.Cancelled) continue;
            try { e.Action(); }
            catch (Exception ex) { Log.Error($"Delayed call of {e.Owner} failed: {ex}"); }
        }
        due.Clear();
    }

    sealed record Entry(Component Owner, Action Action, string? Name, double At, long Sequence)
    {
        public bool Cancelled { get; set; }
    }
}
