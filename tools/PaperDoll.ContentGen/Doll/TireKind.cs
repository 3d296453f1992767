/*
 * Names the head accessories; each has a case in TireArt.Draw.
 */
namespace PaperDoll.ContentGen.Doll;

public enum TireKind
{
    Bow, SideBow, Headband, CatEars, BunnyEars, BearEars, Crown, Tiara, Beret, WitchHat, StrawHat, Beanie, Cap,
    FlowerCrown, Halo, Horns, SailorCap, Headphones, MaidFrill, SantaHat, Antennae, FoxEars, StarClips, TopHat,
}
