/*
 * Lists the mouths for the buttons and the eight sets; M wraps each kind and lip colour into a
 * Piece that MouthArt draws on the Face layer.
 */
using PaperDoll.ContentGen.Doll;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class FaceCategory : WardrobeCategory
{
    public override string AtlasKey => "face";
    public override string Folder => "Face";
    public override string Prefix => "face";
    /// <summary>
    /// A window of 80 by 68 around (320, 322), far tighter than the eye crop because a mouth is
    /// small.
    /// </summary>
    public override SKRect? FaceCrop => new SKRect(280, 288, 360, 356);
    public override DollLayer Layer => DollLayer.Face;
    public override float IconZoom => 3f;

    /// <summary>
    /// The buttons take the default pink; the two Lipstick mouths among the sets pass their own
    /// colour.
    /// </summary>
    static Piece M(MouthKind kind, string lip = "#F28DA8") => new(p => MouthArt.Draw(p, kind, SKColor.Parse(lip)));

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        M(MouthKind.Smile), M(MouthKind.Open), M(MouthKind.Cat), M(MouthKind.SmallO), M(MouthKind.Tongue), M(MouthKind.Grin),
        M(MouthKind.Pout), M(MouthKind.Wavy), M(MouthKind.Laugh), M(MouthKind.Fang), M(MouthKind.Kiss), M(MouthKind.Smirk),
        M(MouthKind.Surprised), M(MouthKind.Cheeky), M(MouthKind.Sweat), M(MouthKind.Flat),
    ];

    // school, princess, witch, sailor, summer, winter, idol, fairy
    public override IReadOnlyList<Piece> SetPieces { get; } =
    [
        M(MouthKind.Smile), M(MouthKind.Lipstick, "#F27A9A"), M(MouthKind.Fang), M(MouthKind.Open), M(MouthKind.Laugh),
        M(MouthKind.SmallO), M(MouthKind.Lipstick, "#E8507A"), M(MouthKind.Cat),
    ];
}
