/*
 * Lists the skirts that can be worn on their own, as opposed to those built into dresses. S wraps
 * a SkirtStyle in a callback to SkirtArt.Draw, and the same SkirtStyle type describes the lower
 * half of a dress in OnePieceCategory, so a change to that type reaches both tables.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using static PaperDoll.ContentGen.Drawing.Palette;
using K = PaperDoll.ContentGen.Doll.SkirtKind;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class SkirtCategory : WardrobeCategory
{
    public override string AtlasKey => "skirt";
    public override string Folder => "Skirt";
    public override string Prefix => "skirt";
    public override DollLayer Layer => DollLayer.Skirt;
    public override Ink Ink => Ink.Cloth;

    /// <summary>
    /// The style is captured now and read when the callback runs, so one entry can be painted
    /// repeatedly from the same data.
    /// </summary>
    static Piece S(SkirtStyle s) => new(p => SkirtArt.Draw(p, s));

    /// <summary>
    /// With Piece.None at 0 and two skirts to a row, row r holds indices 2r - 1 and 2r: the Mermaid
    /// skirt opens the ninth row and is 17. Keep that in mind when adding a skirt, since anything
    /// placed before the end shifts those after it.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        S(new(K.Pleated, Navy, 720, 120)), S(new(K.ALine, Pink, 730, 124) { Motif = new(MotifKind.Dots, White) }),
        S(new(K.Tiered, Lavender, 760, 140) { Second = White }), S(new(K.Tutu, Pink, 700, 150) { Second = Rose }),
        S(new(K.ALine, Denim, 700, 110) { Buttons = true, Trim = Gold }), S(new(K.Pleated, Burgundy, 730, 124) { Motif = new(MotifKind.Plaid, Navy) }),
        S(new(K.Ruffle, Mint, 720, 120) { Second = White }), S(new(K.Pencil, Charcoal, 740, 90) { Buttons = true, Trim = Gold }),
        S(new(K.Scallop, Butter, 720, 126) { Motif = new(MotifKind.Flowers, Coral) }), S(new(K.Bubble, Coral, 690, 126)),
        S(new(K.ALine, Sky, 730, 126) { Motif = new(MotifKind.Gingham, Denim), Lace = true }), S(new(K.Wrap, Forest, 770, 118) { Bow = Butter }),
        S(new(K.Tiered, Pink, 800, 150) { Second = Rose, Lace = true }), S(new(K.Tutu, Lavender, 690, 156) { Second = Sky, Motif = new(MotifKind.Stars, Butter) }),
        S(new(K.Pleated, White, 700, 116) { Second = Navy }), S(new(K.ALine, Red, 740, 130) { Motif = new(MotifKind.Hearts, Pink) }),
        S(new(K.Mermaid, Peach, 890, 124) { Motif = new(MotifKind.Hoops, White) }), S(new(K.Ruffle, Black, 710, 126) { Second = Pink }),
        S(new(K.Scallop, Teal, 740, 130) { Lace = true }), S(new(K.ALine, Butter, 930, 150) { Motif = new(MotifKind.Dots, White), Lace = true }),
        S(new(K.Bubble, Lilac, 700, 130) { Bow = Pink }), S(new(K.Pleated, Grey, 720, 120) { Motif = new(MotifKind.Checks, White) }),
        S(new(K.Tiered, Mint, 740, 140) { Motif = new(MotifKind.Flowers, White), Second = Butter }), S(new(K.HighLow, Navy, 820, 130) { Motif = new(MotifKind.Stars, White) }),
    ];
}
