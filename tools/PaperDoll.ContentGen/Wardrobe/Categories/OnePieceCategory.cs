/*
 * Lists the dresses and jumpsuits that can be drawn, and says how a finished one is put on a
 * DollPicture. Table entries go through D, which combines a top, an optional skirt and a few
 * extras into one DressStyle and wraps it in two drawing callbacks, one for the garment and one
 * for the arms. Building the lists creates callbacks and styles; the drawing waits until a
 * callback is invoked with a Painter. Dress works at the other end, taking the rendered bitmaps
 * and assigning them to doll layers. Order in the lists matters, because arm pictures pair with
 * garments by index.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;
using K = PaperDoll.ContentGen.Doll.SkirtKind;
using N = PaperDoll.ContentGen.Doll.Neckline;
using S = PaperDoll.ContentGen.Doll.SleeveKind;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

/// <summary>Dresses and jumpsuits, each with its arm layer: the bare skin below the sleeves.</summary>
public sealed class OnePieceCategory : WardrobeCategory
{
    public override string AtlasKey => "onepiece";
    public override string Folder => "onepiece";
    public override string Prefix => "onepiece";
    public override DollLayer Layer => DollLayer.OnePiece;
    public override Ink Ink => Ink.Cloth;
    /// <summary>
    /// Arm pictures form a parallel list with its own folder and prefix, numbered like the
    /// garments. Companion.NameOf pads to five digits, so the dress at index 11 pairs with
    /// onepiecehand00011, and inserting an entry earlier in the list renumbers the arms after it.
    /// The ink differs from the garment's Cloth because these pictures hold skin, whose tone is
    /// supplied when they are shown, as Dress does.
    /// </summary>
    public override Companion Companion { get; } = new("onepiecehand", "onepiecehand", DollLayer.Arm, Ink.Tinted);

    /// <summary>
    /// Builds one entry from its parts. A dress passes a skirt and leaves legs at 0; a jumpsuit
    /// passes null for the skirt and a leg value instead, as the Forest entry does with 0.92. The
    /// apron is a named argument because it belongs to the whole dress and not to the top or the
    /// skirt; left out, it stays null.
    /// </summary>
    static Piece D(TopStyle top, SkirtStyle? skirt, float legs = 0, SKColor? apron = null)
    {
        // One style feeds both callbacks below, so the arm picture is worked out from the same
        // sleeves as the garment. Building a second style for the arms would let the two drift
        // apart.
        var d = new DressStyle(top, skirt, legs) { Apron = apron };
        // The first callback draws the main picture and the second its companion. Swapping them
        // would still compile, since both take a Painter, but would put arms on the garment layer.
        return new(p => DressArt.Draw(p, d), p => DressArt.Arms(p, d));
    }

    /// <summary>
    /// Index 0 is the empty choice, so the garments start at 1: the Black dress with the apron is
    /// 11 and the Forest jumpsuit is 18. A top and its skirt carry separate Motif values, so a
    /// pattern meant to run over the whole dress has to be written twice. Colours given as hex
    /// strings are parsed while the category is being constructed, and a malformed one throws
    /// there, not at drawing time.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        D(new(N.Straps, S.None, Pink) { Motif = new(MotifKind.Dots, White), Trim = White, Bow = Rose }, new(K.ALine, Pink, 740, 128) { Motif = new(MotifKind.Dots, White), Second = Rose }),
        D(new(N.Round, S.Puff, Lavender) { Motif = new(MotifKind.Flowers, White), Collar = Collar.PeterPan }, new(K.ALine, Lavender, 750, 134) { Motif = new(MotifKind.Flowers, White), Second = Lilac, Lace = true }),
        D(new(N.Vee, S.Short, White) { Collar = Collar.Sailor, Trim = Navy, Bow = Red }, new(K.Pleated, Navy, 740, 128) { Second = Navy }),
        D(new(N.Square, S.Puff, Butter) { SleeveColour = White, Inner = White, Front = Front.Buttons, Trim = White }, new(K.ALine, Butter, 730, 120) { Second = SKColor.Parse("#E8C860") }),
        D(new(N.Round, S.Cap, Mint) { Collar = Collar.Frill }, new(K.Tiered, Mint, 770, 150) { Second = White }),
        D(new(N.Square, S.Puff, Sky) { Motif = new(MotifKind.Gingham, Denim) }, new(K.Ruffle, Sky, 730, 126) { Motif = new(MotifKind.Gingham, Denim), Second = White }),
        D(new(N.Square, S.None, Denim) { Front = Front.Buttons, Trim = Gold, Pocket = true }, new(K.ALine, Denim, 720, 110) { Second = Denim, Buttons = true, Trim = Gold }),
        D(new(N.Straps, S.None, Pink) { Trim = White }, new(K.Tutu, Pink, 700, 150) { Second = Rose }),
        D(new(N.Round, S.Elbow, White) { Collar = Collar.Shirt, Front = Front.Buttons, Trim = Sky, Pocket = true }, new(K.ALine, White, 760, 116) { Second = Sky }),
        D(new(N.Wide, S.Puff, Lilac) { Trim = Gold, Collar = Collar.Frill }, new(K.Tiered, Lilac, 900, 200) { Second = Lavender, Lace = true, Trim = White }),
        D(new(N.Square, S.Puff, Black) { Collar = Collar.PeterPan, Trim = White, Bow = White }, new(K.Ruffle, Black, 740, 130) { Second = White }, apron: White),
        D(new(N.High, S.Cuffed, Peach) { Motif = new(MotifKind.Hoops, White), Trim = Peach }, new(K.Pencil, Peach, 740, 92) { Motif = new(MotifKind.Hoops, White), Second = Peach }),
        D(new(N.Round, S.Cuffed, Grey) { Collar = Collar.Hood, Pocket = true, Trim = Grey }, new(K.ALine, Grey, 720, 104) { Second = Grey }),
        D(new(N.Wide, S.None, Burgundy) { Bow = Pink, Trim = Pink }, new(K.Bubble, Burgundy, 720, 128) { Second = Pink }),
        D(new(N.Round, S.Long, Cream) { Collar = Collar.Frill, Trim = White }, new(K.ALine, Cream, 900, 150) { Lace = true, Second = Pink }),
        D(new(N.Round, S.Short, Navy) { Motif = new(MotifKind.Stars, Butter) }, new(K.ALine, Navy, 750, 132) { Motif = new(MotifKind.Stars, Butter), Second = Butter }),
        D(new(N.Halter, S.None, Red) { Motif = new(MotifKind.Hearts, Pink) }, new(K.Scallop, Red, 730, 126) { Motif = new(MotifKind.Hearts, Pink), Second = Pink }),
        D(new(N.Vee, S.Short, Forest) { Front = Front.Buttons, Pocket = true, Trim = Butter }, null, 0.92f),
        D(new(N.Square, S.Puff, Pink) { Collar = Collar.Frill, Bow = White, Front = Front.Laces, Trim = White }, new(K.Tiered, Pink, 760, 146) { Second = White, Lace = true }),
        D(new(N.Straps, S.None, Teal) { Trim = White }, new(K.Wrap, Teal, 780, 124) { Second = Mint }),
        D(new(N.Square, S.Cap, White) { Trim = Red, Motif = new(MotifKind.Dots, Red, 0.6f) }, new(K.Scallop, Red, 730, 130) { Motif = new(MotifKind.Dots, White, 0.8f), Second = Forest }),
        D(new(N.Round, S.Long, Burgundy) { Motif = new(MotifKind.Plaid, Navy), Collar = Collar.PeterPan, Trim = White }, new(K.Pleated, Burgundy, 740, 128) { Motif = new(MotifKind.Plaid, Navy), Second = Navy }),
        D(new(N.Wide, S.Puff, Coral) { Trim = White }, new(K.Bubble, Coral, 700, 132) { Second = Butter, Motif = new(MotifKind.Dots, White, 0.7f) }),
        D(new(N.Straps, S.None, Teal) { Motif = new(MotifKind.Hoops, Mint), Trim = White }, new(K.Pencil, Teal, 880, 110) { Second = Sky, Motif = new(MotifKind.Hoops, Mint) }),
    ];

    // school, princess, witch, sailor, summer, winter, idol, fairy
    public override IReadOnlyList<Piece> SetPieces { get; } =
    [
        D(new(N.Square, S.Long, White) { Inner = White, Collar = Collar.Shirt, Trim = White, Bow = Red, SleeveColour = White, Cuffs = true }, new(K.Pleated, Navy, 750, 130) { Motif = new(MotifKind.Plaid, SKColor.Parse("#6B7CB0")), Second = Navy }),
        D(new(N.Wide, S.Puff, Pink) { Trim = Gold, Collar = Collar.Frill, Bow = Gold }, new(K.Tiered, Pink, 930, 210) { Second = SKColor.Parse("#FBD6E0"), Lace = true, Trim = Gold }),
        D(new(N.Vee, S.Bell, SKColor.Parse("#5B3F8C")) { Collar = Collar.Lapel, Trim = Gold, Motif = new(MotifKind.Stars, Gold, 0.8f) }, new(K.ALine, SKColor.Parse("#5B3F8C"), 900, 170) { Motif = new(MotifKind.Stars, Gold, 0.8f), Second = Black }),
        D(new(N.Vee, S.Short, White) { Collar = Collar.Sailor, Trim = Navy, Bow = Red, Cuffs = true }, new(K.Pleated, White, 740, 130) { Second = Navy, Lace = false }),
        D(new(N.Straps, S.None, Butter) { Motif = new(MotifKind.Flowers, Coral), Bow = Coral }, new(K.Tiered, Butter, 760, 140) { Motif = new(MotifKind.Flowers, Coral), Second = Peach }),
        D(new(N.High, S.Cuffed, Red) { Collar = Collar.Fur, Trim = White, Front = Front.Double, HemBand = false }, new(K.ALine, Red, 750, 128) { Second = White, Lace = true, Trim = White }),
        D(new(N.Wide, S.Puff, Rose) { Trim = White, Bow = Sky, Motif = new(MotifKind.Stars, White, 0.7f) }, new(K.Tutu, Rose, 710, 154) { Second = Sky }),
        D(new(N.Halter, S.None, Mint) { Trim = White, Motif = new(MotifKind.Flowers, White, 0.7f) }, new(K.Scallop, Mint, 770, 150) { Second = Lavender, Lace = true, Trim = Lavender }),
    ];

    /// <summary>
    /// Puts the rendered pair on the doll. The companion may be null, in which case null goes on to
    /// the Arm layer; index plays no part here, since the bitmaps have already been chosen.
    /// </summary>
    public override void Dress(DollPicture doll, int index, SKBitmap main, SKBitmap? companion)
    {
        // Coat is set to null so that a coat from an earlier choice does not stay over the dress.
        // The arm bitmap goes in with skin tone 0, matching its Tinted ink, while the garment is
        // set without a tint.
        doll.Set(DollLayer.OnePiece, main).Set(DollLayer.Coat, null).Set(DollLayer.Arm, companion, SkinTone(0));
    }
}
