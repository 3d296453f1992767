using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Scenes;

namespace PaperDoll.Gallery;


/// <summary>
/// Dresses a gallery preview from a slot of the record: each layer a card draws takes its category's sprite
/// at the index the record keeps for it, the arms and hair take the slot's skin and hair colours. A stored
/// index with no sprite leaves its layer empty.
/// </summary>
static class SlotPreview
{
    /// <summary>The wardrobe layers a card draws, each with the category whose stored choice it shows.</summary>
    static readonly (WardrobeCategory Layer, WardrobeCategory Stored)[] Shown =
        DollStack.DrawnBy(DollViews.Card)
            .Where(r => WardrobeCategories.Find(r.Key) != null)
            .Select(r => (WardrobeCategories.ByKey(r.Key), WardrobeCategories.ByPerSlotMember(r.Reads!)))
            .ToArray();

    static readonly DollStackRow[] Tinted = Array.FindAll(DollStack.DrawnBy(DollViews.Card), r => r.Tint != DollTint.None);

    static readonly WardrobeCategory SkirtHand = WardrobeCategories.ByKey("skirthand");

    public static void Dress(Player preview, int s)
    {
        var gm = GameManager.Instance;
        var b = ButtonManager.Instance;
        foreach (var (layer, stored) in Shown) Set(DollLayerSet.Of(preview, layer.Key), layer.SpriteAt(gm, stored.PerSlot!(b)[s])!);
        // bare arms when neither a coat nor a one-piece has sleeves to show
        if (b.onepiece[s] == 0 && b.coat[s] == 0) Set(preview.onepiecehand, SkirtHand.SpriteAt(gm, 1)!);
        Set(DollLayerSet.Of(preview, TrouserBibLayer.ObjectName), TrouserBibLayer.BibFor(Image(preview.trouser).Sprite)!);

        foreach (var row in Tinted) Image(DollLayerSet.Of(preview, row.Key)).Color = TintOf(row.Tint, b, s);
    }

    static Color TintOf(DollTint tint, ButtonManager b, int s) => tint switch
    {
        DollTint.FrontHair => HairColor.ByName(b.haircolorname[s]!),
        DollTint.BackHair => HairColor.ByName(b.backhaircolorname[s]!),
        _ => Bodycolor.ByIndex(b.body[s]),
    };

    static void Set(SceneObject layer, Sprite sprite)
    {
        var image = Image(layer);
        image.Sprite = sprite;
        image.SetNativeSize();
        // an image with no picture would draw a plain rectangle; blank items draw nothing either way
        image.Enabled = sprite != null && !sprite.IsBlank;
    }

    static Image Image(SceneObject layer) => layer.GetComponent<Image>()!;
}
