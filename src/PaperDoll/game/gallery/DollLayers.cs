using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Gallery;


/// <summary>
/// How a saved doll is carried from its gallery card to a placed copy or the stage: each wardrobe layer a
/// copy draws is rebuilt from the name of the picture the card shows, in the layer's folder, and the
/// tinted layers take the card's colours.
/// </summary>
static class DollLayers
{
    /// <summary>The wardrobe layers a copy draws, back to front.</summary>
    public static readonly WardrobeCategory[] Copied =
        DollStack.DrawnBy(DollViews.Copy).Select(r => WardrobeCategories.Find(r.Key)).OfType<WardrobeCategory>().ToArray();

    /// <summary>The layers a copy tints with the doll's own colours.</summary>
    public static readonly string[] Tinted =
        Array.ConvertAll(Array.FindAll(DollStack.DrawnBy(DollViews.Copy), r => r.Tint != DollTint.None), r => r.Key);

    /// <summary>The bare arms worn when neither a coat nor a one-piece covers them.</summary>
    public const string BareArms = "SkirtHand/hand1";

    /// <summary>Dresses a doll's sprite layers from a card: pictures again from their folders, then the colours.</summary>
    public static void CopyFromCard(Player card, Player doll)
    {
        foreach (var c in Copied) Renderer(doll, c.Key).Sprite = Reload(c, Shown(card, c.Key));
        foreach (var key in Tinted) Renderer(doll, key).Color = DollLayerSet.Of(card, key).GetComponent<Image>()!.Color;
    }

    /// <summary>The picture a card's layer holds.</summary>
    public static Sprite? Shown(Player card, string key) => DollLayerSet.Of(card, key).GetComponent<Image>()!.Sprite;

    public static SpriteRenderer Renderer(Player doll, string key) => DollLayerSet.Of(doll, key).GetComponent<SpriteRenderer>()!;

    /// <summary>A layer's sprite again from its folder; a layer showing nothing stays empty.</summary>
    static Sprite? Reload(WardrobeCategory c, Sprite? shown)
    {
        if (shown == null) return null;
        var name = shown.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        return Resources.Load<Sprite>(c.SpriteFolder + "/" + name);
    }
}
