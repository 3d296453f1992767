using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Scenes;

namespace PaperDoll.Gallery;


/// <summary>
/// Dresses a gallery preview from a slot of the record: each layer takes its category's sprite at the stored
/// index, the arms and hair take the slot's skin and hair colours. A stored index with no sprite leaves its
/// layer empty.
/// </summary>
static class SlotPreview
{
    /// <summary>The layers a preview shows: those a copy is made from, and the skirt hand.</summary>
    static readonly WardrobeCategory[] Shown =
        Array.ConvertAll([.. DollLayers.Copied, "skirthand"], WardrobeCategories.ByKey);

    static readonly WardrobeCategory SkirtHand = WardrobeCategories.ByKey("skirthand");

    public static void Dress(Player preview, int s)
    {
        var gm = GameManager.Instance;
        var b = ButtonManager.Instance;
        foreach (var c in Shown) Set(DollLayers.Of(preview, c.Key), c.SpriteAt(gm, Stored(c, b, s))!);
        // bare arms when neither a coat nor a one-piece has sleeves to show
        if (b.onepiece[s] == 0 && b.coat[s] == 0) Set(preview.onepiecehand, SkirtHand.SpriteAt(gm, 1)!);
        var bib = preview.Transform.Children.FirstOrDefault(c => c.SceneObject.Name == TrouserBibLayer.ObjectName);
        if (bib != null)
            Set(bib.SceneObject, TrouserBibLayer.Covers(Image(preview.coat).Sprite) ? null : TrouserBibLayer.BibFor(Image(preview.trouser).Sprite));

        var skin = Bodycolor.ByIndex(b.body[s]);
        Image(preview.skirthand).Color = skin;
        Image(preview.onepiecehand).Color = skin;
        Image(preview.beforhair).Color = HairColor.ByName(b.haircolorname[s]!);
        Image(preview.backhair).Color = HairColor.ByName(b.backhaircolorname[s]!);
    }

    /// <summary>The slot's item for a layer; the light and arm layers show their main layer's.</summary>
    static int Stored(WardrobeCategory c, ButtonManager b, int s) => c.Key switch
    {
        "beforhairlight" => b.hair[s],
        "backhairlight" => b.backhair[s],
        "onepiecehand" => b.onepiece[s],
        _ => c.PerSlot!(b)[s],
    };

    static void Set(SceneObject layer, Sprite? sprite)
    {
        var image = Image(layer);
        image.Sprite = sprite;
        image.SetNativeSize();
        // an image with no picture would draw a plain rectangle; blank items draw nothing either way
        image.Enabled = sprite != null && !sprite.IsBlank;
    }

    static Image Image(SceneObject layer) => layer.GetComponent<Image>()!;
}
