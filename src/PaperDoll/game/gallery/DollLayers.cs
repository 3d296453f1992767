using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Gallery;


/// <summary>
/// The layers a saved doll is carried by, from a gallery preview to a placed doll or the stage: each is
/// rebuilt from its sprite's name in the layer's folder. Wings, hand and skirt-hand are not among them.
/// </summary>
static class DollLayers
{
    public static readonly string[] Copied =
    [
        "beforhair", "beforhairlight", "backhair", "backhairlight", "face", "eye", "coat", "body", "underwear",
        "onepiece", "onepiecehand", "shoe", "sock", "trouser", "skirt", "tire", "shipin", "bag", "necklace",
        "cheek", "eyebrow", "pet",
    ];

    /// <summary>Folder of each copied layer, in <see cref="Copied"/> order.</summary>
    public static readonly string[] Folders = Array.ConvertAll(Copied, k => WardrobeCategories.ByKey(k).SpriteFolder + "/");

    /// <summary>The bare arms worn when neither a coat nor a one-piece covers them.</summary>
    public const string BareArms = "SkirtHand/hand1";

    /// <summary>A layer's sprite again from its folder; a layer showing nothing stays empty.</summary>
    public static Sprite? Reload(int row, Sprite? shown)
    {
        if (shown == null) return null;
        var name = shown.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        return Resources.Load<Sprite>(Folders[row] + name);
    }

    public static SceneObject Of(Player p, string key) => key switch
    {
        "beforhair" => p.beforhair,
        "beforhairlight" => p.beforhairlight,
        "backhairlight" => p.backhairlight,
        "backhair" => p.backhair,
        "eye" => p.eye,
        "face" => p.face,
        "coat" => p.coat,
        "fly" => p.fly,
        "hand" => p.hand,
        "onepiece" => p.onepiece,
        "onepiecehand" => p.onepiecehand,
        "skirthand" => p.skirthand,
        "body" => p.body,
        "underwear" => p.underwear,
        "shoe" => p.shoe,
        "sock" => p.sock,
        "trouser" => p.trouser,
        "skirt" => p.skirt,
        "tire" => p.tire,
        "shipin" => p.shipin,
        "bag" => p.bag,
        "necklace" => p.necklace,
        "eyebrow" => p.eyebrow,
        "cheek" => p.cheek,
        "pet" => p.pet,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "no such doll layer"),
    };
}
