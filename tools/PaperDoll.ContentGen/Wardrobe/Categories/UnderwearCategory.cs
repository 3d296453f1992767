/*
 * Lists the underwear, swimwear and nightwear as pairs of a top kind and a bottom kind with one
 * main colour. U wraps the resulting UnderwearStyle in a callback to UnderwearArt.Draw, which
 * paints top and bottom into a single picture, so no companion is declared here.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using static PaperDoll.ContentGen.Drawing.Palette;
using B = PaperDoll.ContentGen.Doll.UnderBottom;
using T = PaperDoll.ContentGen.Doll.UnderTop;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class UnderwearCategory : WardrobeCategory
{
    public override string AtlasKey => "underwear";
    public override string Folder => "Underwear";
    public override string Prefix => "underwear";
    public override DollLayer Layer => DollLayer.Underwear;

    /// <summary>
    /// Top and bottom travel in one style, so colour, motif and trim are given once for the pair.
    /// </summary>
    static Piece U(UnderwearStyle s) => new(p => UnderwearArt.Draw(p, s));

    /// <summary>
    /// The style takes a bottom even where the top is a one-piece kind: both Leotard entries name
    /// Briefs, while Swimsuit appears with Briefs and with Skirted. Two entries to a row after
    /// Piece.None make the Bikini with Ties in the fifth row number 9, and the closing Leotard 24.
    /// Append new entries at the end to leave these numbers as they are.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        U(new(T.Cami, B.Briefs, White) { Lace = true, Bow = Pink }), U(new(T.Tank, B.Shorts, Sky) { Trim = White }),
        U(new(T.Frilly, B.Bloomers, Pink) { Bow = Rose }), U(new(T.Sports, B.Shorts, Mint) { Trim = Teal }),
        U(new(T.Swimsuit, B.Briefs, Coral) { Motif = new(MotifKind.Dots, White) }), U(new(T.Bandeau, B.Skirted, Lavender) { Bow = Lilac }),
        U(new(T.Cami, B.Bloomers, Butter) { Motif = new(MotifKind.Flowers, Coral), Trim = White }), U(new(T.Leotard, B.Briefs, Rose) { Lace = true }),
        U(new(T.Bikini, B.Ties, Peach) { Motif = new(MotifKind.Stripes, White) }), U(new(T.Halter, B.Shorts, Lavender) { Motif = new(MotifKind.Stars, White), Trim = White }),
        U(new(T.Swimsuit, B.Briefs, Navy) { Motif = new(MotifKind.Stripes, White), Bow = Red }), U(new(T.Bandeau, B.Briefs, Red) { Motif = new(MotifKind.Dots, White) }),
        U(new(T.Sports, B.Briefs, Charcoal) { Trim = Pink }), U(new(T.Frilly, B.Skirted, Mint) { Trim = White, Bow = White }),
        U(new(T.Slip, B.Briefs, Sky) { Motif = new(MotifKind.Stars, White), Lace = true }), U(new(T.Tank, B.Bloomers, White) { Motif = new(MotifKind.Hearts, Pink), Trim = Pink }),
        U(new(T.Bikini, B.Ties, Teal) { Motif = new(MotifKind.Flowers, White), Bow = White }), U(new(T.Bandeau, B.Ties, Black) { Lace = true, Trim = Pink }),
        U(new(T.Bandeau, B.Shorts, Butter) { Motif = new(MotifKind.Gingham, Gold), Trim = White }), U(new(T.Frilly, B.Bloomers, Sky) { Motif = new(MotifKind.Dots, White) }),
        U(new(T.Cami, B.Ruffled, Lilac) { Trim = White }), U(new(T.Swimsuit, B.Skirted, Pink) { Motif = new(MotifKind.Gingham, Rose) }),
        U(new(T.Nightie, B.Briefs, Cream) { Lace = true, Trim = Pink, Bow = Pink }), U(new(T.Leotard, B.Briefs, Burgundy) { Bow = Gold }),
    ];
}
