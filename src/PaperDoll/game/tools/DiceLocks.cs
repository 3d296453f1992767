using PaperDoll.Data;
using PaperDoll.Engine.Core;

namespace PaperDoll.Tools;

/// <summary>
/// The dice's per-category locks: a locked category keeps its item and colour through every roll. The lock
/// toggles on the category tabs show once the dice has been used, until the dressing room is left, which
/// also opens every lock again.
/// </summary>
public class DiceLocks : Component
{
    public static DiceLocks? instance;

    readonly HashSet<string> locked = new(StringComparer.Ordinal);

    /// <summary>The dice has been rolled in this visit: the locks are on show.</summary>
    public bool InUse { get; private set; }

    protected override void Awake() => instance = this;

    public bool IsLocked(WardrobeCategory c) => locked.Contains(c.Key);

    public void Toggle(WardrobeCategory c)
    {
        if (!locked.Remove(c.Key)) locked.Add(c.Key);
    }

    public void Use() => InUse = true;

    public void Release()
    {
        InUse = false;
        locked.Clear();
    }
}
