/*
 * Lists the eyes for the buttons and the eight sets, each a shape and an iris colour that E wraps
 * into a Piece for EyeArt to draw on the Eyes layer. The same shape may serve several entries:
 * Lashy is offered in pink and in violet.
 */
using PaperDoll.ContentGen.Doll;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class EyeCategory : WardrobeCategory
{
    public override string AtlasKey => "eye";
    public override string Folder => "Eyes";
    public override string Prefix => "eye";
    /// <summary>
    /// Left, top, right, bottom: a window 240 wide and 140 high, centred on x 320, the middle of
    /// the doll.
    /// </summary>
    public override SKRect? FaceCrop => new SKRect(200, 190, 440, 330);
    public override DollLayer Layer => DollLayer.Eyes;

    /// <summary>
    /// Parsing waits until the piece is drawn, so a bad hex string surfaces there.
    /// </summary>
    static Piece E(EyeKind kind, string iris) => new(p => EyeArt.Draw(p, kind, SKColor.Parse(iris)));

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        E(EyeKind.Round, "#9A6248"), E(EyeKind.Surprised, "#4D8FD1"), E(EyeKind.Sparkle, "#9B6CD0"), E(EyeKind.Happy, "#000000"),
        E(EyeKind.Droopy, "#4FA37A"), E(EyeKind.Lashy, "#E0708F"), E(EyeKind.Sharp, "#D9962E"), E(EyeKind.Content, "#3BA6A0"),
        E(EyeKind.Wink, "#5C7FD6"), E(EyeKind.Heart, "#EF6F9A"), E(EyeKind.Starry, "#E0A93A"), E(EyeKind.Cat, "#7DBB3C"),
        E(EyeKind.Sleepy, "#7A8FB8"), E(EyeKind.Teary, "#5FB6E8"), E(EyeKind.Dot, "#000000"), E(EyeKind.Lashy, "#7A5FC0"),
    ];

    // school, princess, witch, sailor, summer, winter, idol, fairy
    public override IReadOnlyList<Piece> SetPieces { get; } =
    [
        E(EyeKind.Round, "#7B5A3C"), E(EyeKind.Sparkle, "#6FB3E8"), E(EyeKind.Cat, "#9A5BD0"), E(EyeKind.Round, "#2F78C4"),
        E(EyeKind.Lashy, "#E38A3A"), E(EyeKind.Droopy, "#7FA9D9"), E(EyeKind.Starry, "#F05C9A"), E(EyeKind.Sparkle, "#45B89A"),
    ];
}
