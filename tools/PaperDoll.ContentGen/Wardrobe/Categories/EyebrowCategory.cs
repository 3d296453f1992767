/*
 * Lists the eyebrows for the buttons and the eight sets, each a shape and a hair-like or tinted
 * colour. B wraps the pair into a Piece, and BrowArt draws it on the Eyebrow layer when the Piece
 * is rendered.
 */
using PaperDoll.ContentGen.Doll;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class EyebrowCategory : WardrobeCategory
{
    public override string AtlasKey => "eyebrow";
    public override string Folder => "Eyebrow";
    public override string Prefix => "eyebrow";
    /// <summary>
    /// As wide as the crop in EyeCategory but starting 25 units higher, at y 165 rather than 190,
    /// which leaves room for raised brows.
    /// </summary>
    public override SKRect? FaceCrop => new SKRect(200, 165, 440, 300);
    public override DollLayer Layer => DollLayer.Eyebrow;

    /// <summary>
    /// The string must be a colour SKColor.Parse accepts; it is checked when the lambda runs.
    /// </summary>
    static Piece B(BrowKind kind, string colour) => new(p => BrowArt.Draw(p, kind, SKColor.Parse(colour)));

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        B(BrowKind.Soft, "#8A5A44"), B(BrowKind.Straight, "#5A3E3A"), B(BrowKind.Thick, "#6B4532"), B(BrowKind.Worried, "#9A6A50"),
        B(BrowKind.Round, "#7A4E3A"), B(BrowKind.Arched, "#3E2F36"), B(BrowKind.Thin, "#C9A063"), B(BrowKind.Angry, "#5A3E3A"),
        B(BrowKind.Short, "#D46F8E"), B(BrowKind.Bold, "#3E2F36"), B(BrowKind.Wavy, "#A0523C"), B(BrowKind.Surprised, "#8A8590"),
        B(BrowKind.Dotted, "#D46F8E"), B(BrowKind.Sleepy, "#36405C"), B(BrowKind.Split, "#7A4E3A"), B(BrowKind.Feathered, "#C9A063"),
    ];

    // school, princess, witch, sailor, summer, winter, idol, fairy
    public override IReadOnlyList<Piece> SetPieces { get; } =
    [
        B(BrowKind.Soft, "#6B4532"), B(BrowKind.Thin, "#B98A5A"), B(BrowKind.Angry, "#4A3550"), B(BrowKind.Straight, "#5A3E3A"),
        B(BrowKind.Arched, "#A0523C"), B(BrowKind.Worried, "#8A7080"), B(BrowKind.Thin, "#C2577E"), B(BrowKind.Round, "#6E9A6A"),
    ];
}
