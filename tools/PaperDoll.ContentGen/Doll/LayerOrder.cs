namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// The one place that says how the doll's layers stack, back to front. Contact sheets and shop
/// previews draw in this order and the game scene and gallery templates use the same order, so
/// an item looks in the game the way it looks on the sheets.
/// </summary>
public static class LayerOrder
{
    public static readonly IReadOnlyList<DollLayer> BackToFront =
    [
        DollLayer.Shadow,
        DollLayer.Fly,
        DollLayer.BackHair,
        DollLayer.BackHairLight,
        DollLayer.Body,
        DollLayer.Underwear,
        DollLayer.Sock,
        DollLayer.Shoe,
        DollLayer.Trouser,
        DollLayer.Skirt,
        DollLayer.OnePiece,
        DollLayer.Coat,
        // the bib and straps of overalls, drawn only while no top is worn (a top covers them)
        DollLayer.TrouserBib,
        DollLayer.Hand,
        DollLayer.SkirtHand,
        DollLayer.Arm,
        DollLayer.Necklace,
        DollLayer.Bag,
        DollLayer.Face,
        DollLayer.Cheek,
        DollLayer.Eyes,
        DollLayer.Eyebrow,
        DollLayer.FrontHair,
        DollLayer.FrontHairLight,
        DollLayer.Tire,
        DollLayer.Shipin,
        DollLayer.Pet,
    ];

    /// <summary>Layers the game tints: hair with the hair colour, the arm layers with the skin colour.</summary>
    public static bool IsTinted(DollLayer layer) =>
        layer is DollLayer.FrontHair or DollLayer.BackHair or DollLayer.Arm or DollLayer.SkirtHand;
}
