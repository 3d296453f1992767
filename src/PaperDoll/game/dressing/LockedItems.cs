using PaperDoll.Data;
using PaperDoll.Engine.Assets;

namespace PaperDoll.Dressing;

/// <summary>
/// A saved doll may keep items still locked in this game (one that came from another machine's code). She
/// keeps them in her slot, but wears them only once they are unlocked here: until then her card, her copies
/// and the dressing room show her without them, and her card carries a padlock.
/// </summary>
static class LockedItems
{
    static readonly WardrobeCategory[] PerSlot = WardrobeCategories.All.Where(c => c.PerSlot != null).ToArray();

    /// <summary>Whether item <paramref name="index"/> of a category is locked here; the empty item, skin tones and items with no picture never are.</summary>
    public static bool IsLocked(WardrobeCategory c, int index)
    {
        // an item with no picture is no item: its layer shows nothing either way
        if (index <= 0 || c.Locks == null || c.Key == "body" || index >= c.Sprites(GameManager.Instance).Count) return false;
        var b = ButtonManager.Instance;
        // an outfit set's pieces follow the items with buttons, and open with their set
        if (Array.IndexOf(WardrobeCategories.OutfitSetPieces, c) >= 0 && Resources.Load<SpriteAtlas>(c.AtlasPath!)?.SpriteCount is { } icons && index >= icons)
        {
            var set = index - icons;
            return (uint)set >= (uint)b.isclocktaozhuang.Length || !b.isclocktaozhuang[set];
        }
        var locks = c.Locks(b);
        return (uint)index >= (uint)locks.Length || !locks[index];
    }

    /// <summary>The item the doll wears for a stored one: the empty item while it is locked.</summary>
    public static int Worn(WardrobeCategory c, int index) => IsLocked(c, index) ? 0 : index;

    /// <summary>Whether the doll of slot <paramref name="s"/> keeps an item she cannot wear yet.</summary>
    public static bool AnyIn(int s)
    {
        var b = ButtonManager.Instance;
        foreach (var c in PerSlot)
            if (IsLocked(c, c.PerSlot!(b)[s])) return true;
        return false;
    }

    /// <summary>Whether any saved doll waits for an unlock.</summary>
    public static bool AnyInGallery()
    {
        var used = ButtonManager.Instance.player;
        for (var s = 0; s < used.Length; s++)
            if (used[s] && AnyIn(s)) return true;
        return false;
    }
}
