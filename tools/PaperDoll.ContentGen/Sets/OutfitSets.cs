using PaperDoll.ContentGen.Doll;

namespace PaperDoll.ContentGen.Sets;

/// <summary>
/// The themed outfit sets, in shop order. Set s puts on the piece at (button count + s) in each of
/// the layers below; the categories draw those pieces in this order.
/// </summary>
public static class OutfitSets
{
    public static readonly IReadOnlyList<string> All = ["school", "princess", "witch", "sailor", "summer", "winter", "idol", "fairy"];

    public static readonly IReadOnlyList<DollLayer> Layers =
    [
        DollLayer.FrontHair, DollLayer.BackHair, DollLayer.Eyebrow, DollLayer.Tire,
        DollLayer.Eyes, DollLayer.Face, DollLayer.Shoe, DollLayer.OnePiece,
    ];
}
