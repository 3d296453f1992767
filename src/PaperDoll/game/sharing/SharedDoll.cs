using System.Globalization;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Gallery;

namespace PaperDoll.Sharing;

/// <summary>A saved doll and its code: read from a slot, checked against this game's wardrobe, saved into a free slot.</summary>
static class SharedDoll
{
    /// <summary>The layers a code carries, in its order; every choice a doll save stores but the empty decoration.</summary>
    public static readonly WardrobeCategory[] Layers = Array.ConvertAll(
        ["beforhair", "backhair", "eye", "face", "coat", "body", "underwear", "skirthand", "fly", "onepiece", "sock", "shoe",
         "trouser", "skirt", "tire", "shipin", "bag", "necklace", "cheek", "eyebrow", "pet"],
        WardrobeCategories.ByKey);

    /// <summary>The doll of slot <paramref name="s"/> as her card shows her: a stored item with no picture is the empty one.</summary>
    public static DollCode FromSlot(int s)
    {
        var gm = GameManager.Instance;
        var b = ButtonManager.Instance;
        var items = new int[Layers.Length];
        for (var k = 0; k < items.Length; k++)
        {
            var n = Layers[k].PerSlot!(b)[s];
            items[k] = n >= 0 && n < DollCode.ItemLimit && n < Layers[k].Sprites(gm).Count ? n : 0;
        }
        return new DollCode(items, ColourShown(b.haircolorname[s]), ColourShown(b.backhaircolorname[s]), Cut(b.playername[s]));
    }

    // a name longer than the field takes (from an old or foreign save) goes as the card shows it at most
    static string? Cut(string? name)
    {
        if (name == null) return null;
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(name);
        for (var count = 0; e.MoveNext();)
            if (++count > Scenes.GalleryTemplates.NameLimit) return name[..e.ElementIndex];
        return name;
    }

    /// <summary>The first layer whose item this game has no picture for, or null when it has them all.</summary>
    public static WardrobeCategory? Missing(DollCode doll)
    {
        var gm = GameManager.Instance;
        for (var k = 0; k < Layers.Length; k++)
            if (doll.Items[k] >= Layers[k].Sprites(gm).Count) return Layers[k];
        return null;
    }

    /// <summary>
    /// Saves the doll into the first free slot, as a doll save would, and writes the file; returns the slot, or
    /// <see cref="GallerySlots.None"/> with nothing changed when the gallery is full. The name is cleaned as
    /// a typed one is.
    /// </summary>
    public static int SaveIntoFirstFreeSlot(DollCode doll)
    {
        var gm = GameManager.Instance;
        var b = ButtonManager.Instance;
        var f = GallerySlots.FirstFree(b.player);
        if (f == GallerySlots.None) return f;

        b.player[f] = true;
        for (var k = 0; k < Layers.Length; k++) Layers[k].PerSlot!(b)[f] = doll.Items[k];
        b.bgzs[f] = 0;
        b.handcolorname[f] = gm.handcolorname;
        b.haircolorname[f] = doll.FrontHairColour.ToString(CultureInfo.InvariantCulture);
        b.backhaircolorname[f] = doll.BackHairColour.ToString(CultureInfo.InvariantCulture);
        b.playername[f] = DollName.Clean(doll.Name);

        // the slot the next new doll was to take is taken now: the next free one is, as after a save
        var moved = GameManager.playIndex == f;
        try
        {
            if (moved)
            {
                GameManager.playIndex = GallerySlots.FirstFree(b.player);
                ButtonManager.clicksave = true;
                SaveManager.Instance.GetData().SetNowPlayer(GameManager.playIndex);
            }
            SaveManager.Instance.SaveGame();
        }
        finally { ButtonManager.clicksave = false; }
        return f;
    }

    /// <summary>The palette number a stored colour name shows as.</summary>
    static int ColourShown(string? name)
    {
        var n = Array.IndexOf(HairColor.Palette, HairColor.ByName(name ?? ""));
        return n < 0 ? 0 : n;
    }
}
