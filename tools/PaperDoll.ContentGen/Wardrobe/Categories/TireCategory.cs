/*
 * Lists the headwear, single choices and set pieces, as a kind with a main and an accent colour. T
 * passes the three values to TireArt.Draw when the entry is painted.
 */
using PaperDoll.ContentGen.Doll;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;
using K = PaperDoll.ContentGen.Doll.TireKind;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class TireCategory : WardrobeCategory
{
    public override string AtlasKey => "tire";
    public override string Folder => "Tire";
    public override string Prefix => "tire";
    public override DollLayer Layer => DollLayer.Tire;

    /// <summary>
    /// Both colours are required, so a piece in a single colour repeats it, as the Red SideBow
    /// does.
    /// </summary>
    static Piece T(K kind, SKColor c, SKColor accent) => new(p => TireArt.Draw(p, kind, c, accent));

    /// <summary>
    /// Five entries to a row after Piece.None put the Beret at 5 and the Crown at 11. A kind may
    /// appear again in other colours: Bow is both 1 and 24, so a kind does not identify an entry.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        T(K.Bow, Rose, Pink), T(K.Headband, Sky, White), T(K.CatEars, White, Pink), T(K.SideBow, Red, Red), T(K.Beret, Burgundy, Burgundy),
        T(K.StrawHat, Butter, Rose), T(K.BunnyEars, White, Pink), T(K.Tiara, Gold, Sky), T(K.Beanie, Mint, White), T(K.FlowerCrown, Pink, White),
        T(K.Crown, Gold, Red), T(K.WitchHat, Lilac, Pink), T(K.BearEars, Brown, Peach), T(K.Halo, Gold, Gold), T(K.Horns, Red, Red),
        T(K.Cap, Sky, White), T(K.MaidFrill, Black, Black), T(K.Headphones, Pink, Lavender), T(K.FoxEars, Coral, Cream), T(K.SantaHat, Red, White),
        T(K.Antennae, Butter, Butter), T(K.StarClips, Gold, Gold), T(K.TopHat, Charcoal, Red), T(K.Bow, Lavender, Lavender),
    ];

    // school, princess, witch, sailor, summer, winter, idol, fairy
    public override IReadOnlyList<Piece> SetPieces { get; } =
    [
        T(K.SideBow, Red, Red), T(K.Crown, Gold, Pink), T(K.WitchHat, SKColor.Parse("#5B3F8C"), Gold), T(K.SailorCap, Navy, Gold),
        T(K.StrawHat, Butter, Coral), T(K.Beanie, Red, White), T(K.Tiara, Rose, Sky), T(K.FlowerCrown, Mint, Lavender),
    ];
}
