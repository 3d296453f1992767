/*
 * Lists the trousers, shorts and overalls, each with a second picture for the bib. T gives one
 * TrouserStyle to both TrouserArt.Draw and TrouserArt.Bib, so the two parts share colour and
 * motif. Icon joins them again, because the bib lives on its own doll layer and the main picture
 * alone would not show it.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class TrouserCategory : WardrobeCategory
{
    public override string AtlasKey => "trouser";
    public override string Folder => "Trouser";
    public override string Prefix => "trouser";
    public override DollLayer Layer => DollLayer.Trouser;
    public override Ink Ink => Ink.Cloth;

    /// <summary>
    /// Bib pictures are numbered by the trousers' index, so the Denim overalls at 3 pair with
    /// trouserbib00003.
    /// </summary>
    public override Companion Companion { get; } = new("TrouserBib", "trouserbib", DollLayer.TrouserBib, Ink.Colour);

    /// <summary>
    /// The bib callback is attached whether or not the style sets Bib, so TrouserArt.Bib has to
    /// accept styles without one.
    /// </summary>
    static Piece T(TrouserStyle s) => new(p => TrouserArt.Draw(p, s), p => TrouserArt.Bib(p, s));

    /// <summary>Overalls show their bib in the icon as well.</summary>
    public override SKBitmap Icon(SKBitmap main, SKBitmap? companion)
    {
        // Without a companion the trousers are composed alone; otherwise the bib comes second and
        // lies over them. The composite is temporary and is released once the icon has been made
        // from it.
        using var full = Compose(companion == null ? [(main, null)] : [(main, null), (companion, null)]);
        return IconMaker.FromPicture(full, IconZoom);
    }

    /// <summary>
    /// Two entries follow in each row after Piece.None. The ones with Bib set are 3, 15 and 24.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        T(new(Denim) { Pockets = true, Stitch = true, Trim = Gold }), T(new(Pink, 0.28f) { Cuffs = true }),
        T(new(Denim, 0.97f) { Bib = true, Pockets = true, Trim = Gold }), T(new(Lavender, 0.6f, 10, 12) { Trim = Lavender }),
        T(new(Black, 0.95f, 1)), T(new(Forest, 0.97f, 12) { Cargo = true, Cuffs = true, Trim = Forest }),
        T(new(Grey, 0.97f, 13, -12) { Cuffs = true, Trim = Grey, Stripe = true }), T(new(Sky, 0.38f, 1) { Motif = new(MotifKind.Gingham, Denim) }),
        T(new(Butter, 0.75f, 8) { Cuffs = true, Trim = White }), T(new(Navy, 0.98f, 3, 30) { Stitch = true, Trim = Gold }),
        T(new(Pink, 0.97f, 16, 10) { Motif = new(MotifKind.Hearts, White), Cuffs = true, Trim = White }), T(new(Denim, 0.2f) { Frill = true, Trim = White }),
        T(new(Burgundy, 0.9f, 9, -4) { Motif = new(MotifKind.Plaid, Navy), Paperbag = true, Trim = Navy }), T(new(White, 0.42f, 14, 4) { Motif = new(MotifKind.Dots, Rose), Paperbag = true, Trim = Rose }),
        T(new(Mint, 0.3f, 9) { Bib = true, Trim = White }), T(new(Charcoal, 0.84f, 8, -6) { Stripe = true, Trim = White }),
        T(new(Peach, 0.97f, 16, 40) { Motif = new(MotifKind.Stripes, White) }), T(new(Coral, 0.34f, 18, 14) { Stripe = true, Trim = White }),
        T(new(Teal, 0.7f, 11) { Cargo = true, Cuffs = true, Trim = Teal }), T(new(Lilac, 0.97f, 19, -17) { Motif = new(MotifKind.Stars, White), Cuffs = true, Trim = Lilac }),
        T(new(Brown, 0.8f, 3, 26) { Pockets = true }), T(new(Red, 0.62f, 3) { Motif = new(MotifKind.Checks, White), Cuffs = true, Trim = White }),
        T(new(SKColor.Parse("#5C74B3"), 0.97f, 16, 20) { Stitch = true, Trim = Gold }), T(new(Cream, 0.97f, 16, 26) { Bib = true, Motif = new(MotifKind.Flowers, Pink) }),
    ];
}
