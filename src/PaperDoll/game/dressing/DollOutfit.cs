using PaperDoll.Data;

namespace PaperDoll.Dressing;

/// <summary>
/// What a save stores for one doll: an item index for every wardrobe layer the record keeps per doll, and the
/// two hair colour names. Read from the dressing room it is exactly what saving the doll now would write.
/// </summary>
public sealed class DollOutfit
{
    /// <summary>The categories the record keeps a per-doll choice of, by the record member that holds it.</summary>
    static readonly Dictionary<string, WardrobeCategory> Stored =
        WardrobeCategories.All.Where(c => c.PerSlot != null).ToDictionary(c => c.PerSlotMember!, StringComparer.Ordinal);

    readonly Dictionary<string, int> items = new(StringComparer.Ordinal);

    /// <summary>The front hair's colour name: a hair palette index in decimal.</summary>
    public string HairColor { get; set; } = "0";

    public string BackHairColor { get; set; } = "0";

    /// <summary>The item kept in a record member ("hair", "coat", ...); 0, the empty choice, when none was set.</summary>
    public int this[string member]
    {
        get => items.TryGetValue(member, out var n) ? n : 0;
        set => items[member] = value;
    }

    /// <summary>The doll in the dressing room, as a save would store her now.</summary>
    public static DollOutfit OfDressingRoom(GameManager gm)
    {
        var outfit = new DollOutfit
        {
            // a save writes "0" for a colour never chosen
            HairColor = string.IsNullOrEmpty(gm.haircolorname) ? "0" : gm.haircolorname,
            BackHairColor = string.IsNullOrEmpty(gm.backhaircolorname) ? "0" : gm.backhaircolorname,
        };
        foreach (var (member, c) in Stored)
        {
            // no save writes the hand: the record keeps the one it had
            if (member != "hand") outfit.items[member] = c.Index(gm);
        }
        return outfit;
    }

    /// <summary>The doll saved in slot <paramref name="s"/>, as she is worn here.</summary>
    public static DollOutfit OfSlot(ButtonManager b, int s)
    {
        var outfit = new DollOutfit
        {
            HairColor = b.haircolorname[s] ?? "0",
            BackHairColor = b.backhaircolorname[s] ?? "0",
        };
        // an item still locked here stays in the slot but off the doll
        foreach (var (member, c) in Stored) outfit.items[member] = LockedItems.Worn(c, c.PerSlot!(b)[s]);
        return outfit;
    }
}
