namespace PaperDoll.Data;

/// <summary>
/// How a doll is stacked: its layers back to front, the record member each one reads, its tint, what
/// takes it off and the views that draw it. The stage doll, the gallery card, a placed copy and the
/// content generator's sheets all build their layers from this list, so they cannot stack differently,
/// and every view shows a doll by the same rule (<c>DollLook</c>). This file is compiled into the
/// content generator too, so it names nothing of the game's.
/// </summary>
public static class DollStack
{
    public static readonly DollStackRow[] BackToFront =
    [
        // the soft floor shadow; a card draws its own floor
        new("shadow") { Picture = "Shadow/dollshadow", DrawnBy = DollViews.Stage | DollViews.Copy },
        // wings behind the body, on every view
        new("fly") { Reads = "fly" },
        new("backhair") { Reads = "backhair", Tint = DollTint.BackHair },
        new("backhairlight") { Reads = "backhair" },
        new("body") { Reads = "body" },
        new("underwear") { Reads = "underwear" },
        new("sock") { Reads = "sock" },
        new("shoe") { Reads = "shoe" },
        // a one-piece takes the trousers' and skirt's pictures off; a top is worn over either
        new("trouser") { Reads = "trouser", HiddenBy = ["onepiece"] },
        new("skirt") { Reads = "skirt", HiddenBy = ["onepiece"] },
        new("onepiece") { Reads = "onepiece" },
        new("coat") { Reads = "coat" },
        // the bib and straps of overalls, worn over the top; the picture that goes with the trousers
        new("trouserbib") { Reads = "trouser", HiddenBy = ["coat", "onepiece"] },
        // no save writes a hand, so no view shows one: the layer is there for the layer set
        new("hand") { Reads = "hand", DrawnBy = DollViews.None },
        new("skirthand") { Reads = "skirthand", Tint = DollTint.Skin },
        // the arm layer: a one-piece's sleeves, or the bare arms
        new("onepiecehand") { Reads = "onepiece", Tint = DollTint.Skin },
        new("necklace") { Reads = "necklace" },
        new("bag") { Reads = "bag" },
        new("face") { Reads = "face" },
        new("cheek") { Reads = "cheek" },
        new("eye") { Reads = "eye" },
        new("eyebrow") { Reads = "eyebrow" },
        new("beforhair") { Reads = "hair", Tint = DollTint.FrontHair },
        new("beforhairlight") { Reads = "hair" },
        new("tire") { Reads = "tire" },
        new("shipin") { Reads = "shipin" },
        new("pet") { Reads = "pet" },
    ];

    /// <summary>The layer's drawing order among the doll's layers.</summary>
    public static int OrderOf(string key)
    {
        for (var k = 0; k < BackToFront.Length; k++)
            if (BackToFront[k].Key == key) return k;
        throw new ArgumentException($"no doll layer \"{key}\"", nameof(key));
    }

    public static DollStackRow Row(string key) => BackToFront[OrderOf(key)];

    /// <summary>The layers a view draws, back to front (those that any of the views draws for <see cref="DollViews.All"/>).</summary>
    public static DollStackRow[] DrawnBy(DollViews view) => Array.FindAll(BackToFront, r => (r.DrawnBy & view) != 0);
}
