/*
 * Describes the tops as style records and lets TopArt draw two pictures from each: the garment for
 * the Coat layer and the sleeve ends for the Hand layer. T ties the two together, and Dress puts
 * both on the doll at once while taking the bare arm off. A change to a style therefore reaches
 * both pictures.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;
using N = PaperDoll.ContentGen.Doll.Neckline;
using S = PaperDoll.ContentGen.Doll.SleeveKind;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

/// <summary>Tops, jackets and coats; each coat's hand picture redraws its sleeve ends and cuffs.</summary>
public sealed class CoatCategory : WardrobeCategory
{
    public override string AtlasKey => "coat";
    public override string Folder => "Coat";
    public override string Prefix => "coat";
    public override DollLayer Layer => DollLayer.Coat;
    /// <summary>
    /// The companion below names Ink.Cloth as well; keep the two equal, since garment and sleeve
    /// ends have to look like one cloth.
    /// </summary>
    public override Ink Ink => Ink.Cloth;
    /// <summary>
    /// Unlike the hair highlights, this companion passes an atlas key of its own, "hand".
    /// </summary>
    public override Companion Companion { get; } = new("Hand", "hand", DollLayer.Hand, Ink.Cloth, AtlasKey: "hand");

    /// <summary>
    /// Sleeveless styles pass through here too, so SleeveEnds has to cope with S.None.
    /// </summary>
    static Piece T(TopStyle s) => new(p => TopArt.Draw(p, s), p => TopArt.SleeveEnds(p, s));

    /// <summary>
    /// The constructor takes neckline, sleeves, colour and the numbers of the cut; the braces set
    /// the extras, and what they leave out keeps the default of the style. Trim is often given the
    /// garment's own colour, as on the lavender hoodie, for bands that match the cloth, while the
    /// sailor top sets Navy on White for contrast. SleeveColour appears on the red jacket alone,
    /// giving it white sleeves.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        T(new(N.Round, S.Short, Pink, 512) { Motif = new(MotifKind.Hearts, White), HemBand = true, Trim = Rose }),
        T(new(N.Round, S.Puff, White) { Collar = Collar.PeterPan, Trim = Cream, Bow = Rose }),
        T(new(N.Round, S.Cuffed, Lavender, 620) { Collar = Collar.Hood, Pocket = true, HemBand = true, Trim = Lavender, Front = Front.Zip }),
        T(new(N.Vee, S.Cuffed, Butter, 610) { Front = Front.Buttons, HemBand = true, Trim = Butter, Inner = White }),
        T(new(N.Vee, S.Long, Navy, 620) { Collar = Collar.Lapel, Front = Front.Buttons, Trim = Gold, Inner = White, Pocket = true }),
        T(new(N.Vee, S.Long, White, 600) { Collar = Collar.Sailor, Trim = Navy, Bow = Red, Cuffs = true }),
        T(new(N.Round, S.Cuffed, Mint, 662, 4) { HemBand = true, Trim = Mint, Motif = new(MotifKind.Hoops, White), Ease = 16 }),
        T(new(N.OffShoulder, S.Puff, Sky, 590) { Motif = new(MotifKind.Stripes, White), Trim = White }),
        T(new(N.Round, S.Long, Denim, 600) { Collar = Collar.Shirt, Trim = Denim, Front = Front.Buttons, Pocket = true, Cuffs = true }),
        T(new(N.High, S.Long, Burgundy, 600) { HemBand = true, Trim = Burgundy }),
        T(new(N.Round, S.Long, Butter, 690, 16) { Collar = Collar.Hood, Front = Front.Buttons, Trim = SKColor.Parse("#E8C860"), Cuffs = true }),
        T(new(N.Round, S.Cuffed, Red, 610) { SleeveColour = White, HemBand = true, Trim = Navy, Front = Front.Buttons, Collar = Collar.Shirt }),
        T(new(N.Square, S.None, Peach, 530) { Motif = new(MotifKind.Dots, White), Bow = Coral }),
        T(new(N.Square, S.Puff, Pink, 560) { Motif = new(MotifKind.Gingham, Rose), Trim = White, Peplum = 62, Bow = Rose }),
        T(new(N.Vee, S.Bell, Lilac, 600) { Motif = new(MotifKind.Flowers, White), Trim = Rose, WrapTie = true }),
        T(new(N.Round, S.Cuffed, Forest, 670, 10) { Collar = Collar.Fur, Trim = Cream, Front = Front.Zip, Pocket = true }),
        T(new(N.Vee, S.None, Charcoal, 590) { Front = Front.Buttons, Trim = Gold, Inner = White, Pocket = true }),
        T(new(N.Round, S.Short, Lilac, 500) { Front = Front.Open, Trim = Lilac, Ease = 8 }),
        T(new(N.OffShoulder, S.Short, Coral, 520) { Trim = White, Motif = new(MotifKind.Dots, Butter, 0.7f) }),
        T(new(N.Round, S.Elbow, Teal, 700, 34) { Collar = Collar.Shirt, Trim = White, Front = Front.Placket }),
        T(new(N.Round, S.Long, Cream, 600) { Collar = Collar.Frill, Trim = White, Front = Front.Buttons, Cuffs = true }),
        T(new(N.High, S.Cuffed, Navy, 520) { Motif = new(MotifKind.Stars, Butter), HemBand = true, Trim = Sky, Ease = 12 }),
        T(new(N.Vee, S.Long, Burgundy, 700, 14) { Collar = Collar.Lapel, Front = Front.Double, Trim = Gold, Inner = Cream }),
        T(new(N.Tube, S.None, Sky, 540) { Motif = new(MotifKind.Dots, White), Trim = White, Bow = White }),
    ];

    public override void Dress(DollPicture doll, int index, SKBitmap main, SKBitmap? companion)
    {
        // Hand is filled and Arm emptied in one step, so the doll does not show the bare arm
        // together with the coat's sleeve ends. Leaving out either call would mix the old arm or
        // hand with the new coat.
        doll.Set(DollLayer.Coat, main).Set(DollLayer.Hand, companion).Set(DollLayer.Arm, null);
    }
}
