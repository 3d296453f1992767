using PaperDoll.Data;
using PaperDoll.Engine.Core;

namespace PaperDoll.Dressing;

/// <summary>
/// A doll opened for dressing with items still locked here (she came from another machine's code) is
/// dressed without them, since she cannot wear them yet. Saving her again keeps them in her slot, where
/// the player left that category empty and nothing she now wears would take them off; whatever the player
/// put in their place wins. What is kept lasts one visit of the dressing room and belongs to the slot that
/// was opened, so no other doll saved into that slot later gets it.
/// </summary>
public class KeptLockedItems : Component
{
    public static KeptLockedItems? instance;

    static readonly WardrobeCategory[] PerSlot =
        Array.FindAll(WardrobeCategories.All, c => c.PerSlot != null && c.Locks != null);

    // what a worn item takes off, as an item tap does: a top and a dress exclude each other, a dress takes
    // off trousers and skirt, trousers and a skirt take off each other
    static readonly Dictionary<string, string[]> TakenOffBy = new()
    {
        ["coat"] = ["onepiece"],
        ["onepiece"] = ["coat", "trouser", "skirt"],
        ["trouser"] = ["onepiece", "skirt"],
        ["skirt"] = ["onepiece", "trouser"],
    };

    int slot = -1;
    readonly List<(WardrobeCategory Category, int Index)> kept = [];

    protected override void Awake() => instance = this;

    /// <summary>The doll of slot <paramref name="s"/> was opened: remembers what she keeps but cannot wear.</summary>
    public void Opened(int s)
    {
        slot = s;
        kept.Clear();
        var b = ButtonManager.Instance;
        foreach (var c in PerSlot)
        {
            var stored = c.PerSlot!(b)[s];
            if (LockedItems.IsLocked(c, stored)) kept.Add((c, stored));
        }
    }

    /// <summary>
    /// Called once the dressing room's choices were written into slot <paramref name="s"/>: puts back what the
    /// opened doll keeps, then forgets it.
    /// </summary>
    public void PutBack(int s)
    {
        if (s != slot || kept.Count == 0) return;
        var b = ButtonManager.Instance;
        foreach (var (c, index) in kept)
        {
            var stored = c.PerSlot!(b);
            if (stored[s] != 0 || !LockedItems.IsLocked(c, index)) continue;
            if (TakenOffBy.TryGetValue(c.Key, out var by) && Array.Exists(by, k => WardrobeCategories.ByKey(k).PerSlot!(b)[s] != 0)) continue;
            stored[s] = index;
        }
        Forget();
    }

    public void Forget()
    {
        slot = -1;
        kept.Clear();
    }
}
