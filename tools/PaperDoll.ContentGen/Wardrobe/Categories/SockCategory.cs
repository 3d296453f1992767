/*
 * Lists the socks as SockStyle data, which S wraps in callbacks to SockArt.Draw. Features such as
 * frills, bands, bows and motifs are independent settings and can be combined in one entry.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using static PaperDoll.ContentGen.Drawing.Palette;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class SockCategory : WardrobeCategory
{
    public override string AtlasKey => "sock";
    public override string Folder => "Sock";
    /// <summary>
    /// Plural, unlike the atlas key and folder, so keep the three strings separate.
    /// </summary>
    public override string Prefix => "socks";
    public override DollLayer Layer => DollLayer.Sock;

    static Piece S(SockStyle s) => new(p => SockArt.Draw(p, s));

    /// <summary>
    /// Rows differ in length, so count entries and not rows to find an index: the fourth row holds
    /// 10 and 11, and the Pompom pair after it is 12. An entry that sets no Cut gets the default of
    /// SockStyle.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        S(new(White, 0.86f) { Frill = true }), S(new(White, 0.52f) { Band = true, Trim = Navy }), S(new(Pink, 0.5f) { Motif = new(MotifKind.Hoops, White) }),
        S(new(Navy, 0.66f) { Cut = SockCut.Turned, Trim = White }), S(new(Lavender, 0.8f) { Motif = new(MotifKind.Dots, White), Bow = Rose }), S(new(White, 0.58f) { Slouch = true }),
        S(new(Black, 0.5f) { Cut = SockCut.Stirrup, Band = true, Trim = White }), S(new(Mint, 0.76f) { Motif = new(MotifKind.Hearts, White), Band = true, Trim = White }), S(new(Lilac, 0.62f) { Motif = new(MotifKind.Flowers, White), Frill = true }),
        S(new(Butter, 0.84f) { Motif = new(MotifKind.Stripes, Coral), Cut = SockCut.Toes, Trim = Coral }), S(new(Grey, 0.82f) { Face = true, Band = true, Trim = Pink }),
        S(new(Sky, 0.9f) { Motif = new(MotifKind.Stars, White), Cut = SockCut.Pompom }), S(new(Burgundy, 0.56f) { Cut = SockCut.Warmer, Trim = Pink }),
        S(new(Peach, 0.97f) { Cut = SockCut.Footie, Frill = true, Trim = White }), S(new(Cream, 0.46f) { Frill = true, Bow = Sky, Trim = White }),
        S(new(Rose, 0.86f) { Motif = new(MotifKind.Dots, White, 0.7f), Band = true, Trim = White }),
    ];
}
