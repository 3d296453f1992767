using PaperDoll.ContentGen.Doll;
using K = PaperDoll.ContentGen.Doll.BackKind;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// Which back hair suits which bangs, from the designs they are drawn from: the bangs' roots and buns need
/// their tails and buns behind; a hime cut wants long straight hair, a bob fringe a short cut; the hair
/// behind falls at least as far as the locks in front of it.
/// </summary>
public static class HairMatch
{
    static readonly K[] Tails = [K.TwinTails, K.Pigtails];
    static readonly K[] Buns = [K.Buns, K.TopBun];
    static readonly K[] LongStraight = [K.Hime, K.Long, K.Medium];
    static readonly K[] ShortCuts = [K.Bob, K.Short, K.Flip, K.Medium];
    static readonly K[] LongDrapes = [K.Long, K.Hime];

    /// <summary>How far down (canvas y) the hair behind the head falls.</summary>
    public static float Bottom(BackHairStyle b) => b.Kind switch
    {
        K.Short => 360,
        K.Fluffy => 500,
        _ => b.Length,
    };

    public static bool Suits(FrontHairStyle f, BackHairStyle b)
    {
        if (f.Has(HairExtra.TwinRoots)) return Tails.Contains(b.Kind);
        if (f.Has(HairExtra.Buns)) return Buns.Contains(b.Kind);
        var fits = f.Locks switch
        {
            LockKind.Hime => LongStraight.Contains(b.Kind),
            LockKind.Bob => ShortCuts.Contains(b.Kind),
            // a pixie or spiky crop needs no length behind, but not a long curtain of it either
            LockKind.Short => !LongDrapes.Contains(b.Kind),
            LockKind.Curl or LockKind.Wavy => b.Kind != K.Hime,
            _ => true,
        };
        if (!fits) return false;
        if (f.Locks == LockKind.Short) return true;
        // the locks beside the face may reach a little below the hair behind, never far
        var locks = Math.Max(f.LockEnd, f.OtherLockEnd ?? 0);
        return Bottom(b) >= locks - 20;
    }
}
