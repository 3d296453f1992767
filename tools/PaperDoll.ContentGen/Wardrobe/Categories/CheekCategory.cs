/*
 * Lists the blushes, freckles and other cheek marks as a kind and a colour each. C turns the pair
 * into a Piece that CheekArt draws later, and Icon cuts the button picture from the left half of
 * it.
 */
using PaperDoll.ContentGen.Doll;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class CheekCategory : WardrobeCategory
{
    public override string AtlasKey => "cheek";
    public override string Folder => "Cheek";
    public override string Prefix => "cheek";
    /// <summary>One cheek, close up: on the transparent ground a blush reads by its own colour and shape.</summary>
    public override SKBitmap Icon(SKBitmap main, SKBitmap? companion) => IconMaker.LeftHalf(main, null);
    public override DollLayer Layer => DollLayer.Cheek;
    public override float IconZoom => 3f;

    /// <summary>
    /// The colour is parsed inside the lambda, so a malformed hex string throws when the piece is
    /// drawn, not when the list is built.
    /// </summary>
    static Piece C(CheekKind kind, string colour) => new(p => CheekArt.Draw(p, kind, SKColor.Parse(colour)));

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        C(CheekKind.Soft, "#F58BA6"), C(CheekKind.Lines, "#F58BA6"), C(CheekKind.Soft, "#FF9E7A"), C(CheekKind.Round, "#F7A1B8"),
        C(CheekKind.Freckles, "#C07A5A"), C(CheekKind.Hearts, "#F06A8E"), C(CheekKind.Stars, "#F7D35C"), C(CheekKind.Sparkles, "#FFD96A"),
        C(CheekKind.Deep, "#EE5F86"), C(CheekKind.Flowers, "#FFB3C8"), C(CheekKind.Plaster, "#F6DDBF"), C(CheekKind.Swirls, "#F06A8E"),
        C(CheekKind.Whiskers, "#8A5A5A"), C(CheekKind.Mole, "#6A4048"), C(CheekKind.Glow, "#C79BF0"), C(CheekKind.Dots, "#F58BA6"),
    ];
}
