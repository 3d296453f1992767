/*
 * Lists the shoes, both the single choices and the ones belonging to themed sets. S wraps a
 * ShoeStyle in a callback to ShoeArt.Draw, so the tables hold nothing but style data and a new
 * shoe of an existing kind needs one more entry.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;
using K = PaperDoll.ContentGen.Doll.ShoeKind;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class ShoeCategory : WardrobeCategory
{
    public override string AtlasKey => "shoe";
    public override string Folder => "Shoe";
    /// <summary>
    /// The prefix is plural while the atlas key and folder are singular, so none of the three
    /// strings can be derived from another.
    /// </summary>
    public override string Prefix => "shoes";
    public override DollLayer Layer => DollLayer.Shoe;

    static Piece S(ShoeStyle s) => new(p => ShoeArt.Draw(p, s));

    /// <summary>
    /// Rows hold several entries and the index runs on across them: Piece.None is 0, the first row
    /// covers 1 to 4, and the Loafer opening the second row is 5. Insert in the middle and later
    /// shoes get new numbers. SetPieces has no empty entry, so its position 0 is already a shoe,
    /// and its order must match the themes in the other set lists.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        S(new(K.MaryJane, Red) { Trim = Gold }), S(new(K.Sneaker, Pink)), S(new(K.Boot, Brown) { BootTop = 0.72f }), S(new(K.Sandal, Butter)),
        S(new(K.Loafer, Black) { Trim = Gold }), S(new(K.Slipper, White) { Trim = Pink }), S(new(K.RainBoot, Butter) { Trim = SKColor.Parse("#E8C860") }),
        S(new(K.Flat, Sky) { Bow = White }), S(new(K.HighTop, Navy)), S(new(K.Heel, Pink) { Bow = Rose }),
        S(new(K.Ballet, Pink) { Trim = Rose }), S(new(K.Platform, Lavender) { Motif = new(MotifKind.Stars, White) }), S(new(K.Boot, White) { BootTop = 0.6f, Bow = Pink }),
        S(new(K.Sneaker, Mint) { Trim = Teal, Bow = Teal }), S(new(K.Sandal, Coral) { Trim = White, Bow = White }), S(new(K.Clog, Peach) { Motif = new(MotifKind.Dots, White) }),
        S(new(K.AnkleBoot, Burgundy) { Trim = Cream }), S(new(K.RainBoot, Red) { Motif = new(MotifKind.Dots, White), BootTop = 0.78f }), S(new(K.Flat, Lavender) { Trim = White, Strap = true }),
        S(new(K.Heel, Black) { Trim = Red }), S(new(K.HighTop, Red) { Trim = White, BootTop = 0.86f }), S(new(K.Boot, Charcoal) { BootTop = 0.55f }),
        S(new(K.MaryJane, Teal) { Motif = new(MotifKind.Gingham, White), Bow = White }), S(new(K.Platform, Pink) { Motif = new(MotifKind.Hearts, White), Bow = White }),
    ];

    // school, princess, witch, sailor, summer, winter, idol, fairy
    public override IReadOnlyList<Piece> SetPieces { get; } =
    [
        S(new(K.Loafer, Brown) { Trim = Gold }), S(new(K.Heel, SKColor.Parse("#F4E0A0")) { Bow = Pink, Trim = Gold }),
        S(new(K.Boot, Black) { BootTop = 0.62f, Trim = Gold }), S(new(K.MaryJane, Navy) { Trim = White }), S(new(K.Sandal, Coral) { Bow = Butter }),
        S(new(K.AnkleBoot, White) { Trim = Sky, Motif = new(MotifKind.Dots, Sky) }), S(new(K.Platform, Rose) { Motif = new(MotifKind.Stars, White), Bow = Sky }),
        S(new(K.Ballet, Mint) { Trim = Lavender }),
    ];
}
