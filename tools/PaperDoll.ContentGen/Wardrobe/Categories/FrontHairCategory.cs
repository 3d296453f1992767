/*
 * Lists the fringes and side locks for the buttons and the eight sets. Each style record goes
 * through H, which makes a Piece with two drawings: the hair for the FrontHair layer and its
 * highlight for FrontHairLight. The set hair is chosen to go with BackHairCategory at the same
 * position: the fourth set has twin-tail roots here and twin tails there, so reorder both lists
 * together.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using F = PaperDoll.ContentGen.Doll.FringeKind;
using L = PaperDoll.ContentGen.Doll.LockKind;
using X = PaperDoll.ContentGen.Doll.HairExtra;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class FrontHairCategory : WardrobeCategory
{
    public override string AtlasKey => "beforhair";
    public override string Folder => "Beforhair";
    public override string Prefix => "beforhair";
    public override DollLayer Layer => DollLayer.FrontHair;
    /// <summary>
    /// The highlight is a second picture on a layer of its own, with its own folder and prefix, and
    /// uses Ink.Colour.
    /// </summary>
    public override Companion Companion { get; } = new("Beforhairlight", "beforhairlight", DollLayer.FrontHairLight, Ink.Colour);

    /// <summary>
    /// Hair and highlight are drawn from one style, so a changed fringe or lock moves the shine
    /// with it. The style also stays on the Piece as data.
    /// </summary>
    static Piece H(FrontHairStyle s) => new(p => FrontHairArt.Draw(p, s), p => FrontHairArt.Light(p, s), Style: s);

    /// <summary>
    /// Fringe and lock kind come first, then the numbers; named arguments skip the ones a style
    /// leaves at its default. The L.Short styles give no third number, while the other locks do.
    /// The asymmetric cut adds OtherLockEnd 400 to its 300, so its two sides differ. Flip appears
    /// where a lopsided fringe should fall the other way: F.Swept comes once without it and once
    /// with it. Extras are flags and can be joined with |, as the idol set does with X.Ahoge and
    /// X.HeartClip.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        H(new(F.Blunt, L.Straight, 330)),                                        // straight blunt bangs
        H(new(F.Swept, L.Straight, 350)),                                        // side-swept
        H(new(F.Curtain, L.Straight, 390, 28)),                                  // curtain, middle part
        H(new(F.Wispy, L.Straight, 340, 22, FringeY: 200, Tips: 7)),             // see-through bangs
        H(new(F.Choppy, L.Straight, 318, Tips: 8)),                              // choppy cut
        H(new(F.Pixie, L.Short, FringeY: 160, Tips: 8, Volume: 0.97f)),          // short pixie fringe
        H(new(F.Asymmetric, L.Straight, 300, Tips: 7, OtherLockEnd: 400)),       // asymmetric
        H(new(F.Swept, L.Straight, 330, Extras: X.HeartClip, Flip: true)),       // swept with a heart clip
        H(new(F.Braided, L.Wavy, 380, Volume: 1.03f)),                           // braided crown
        H(new(F.Wavy, L.Wavy, 400, 28, Tips: 6, Volume: 1.04f)),                 // wavy
        H(new(F.Curly, L.Curl, 350, 30, FringeY: 196, Tips: 6, Volume: 1.08f)),  // curly
        H(new(F.MShape, L.Straight, 340, Extras: X.Ahoge)),                      // ahoge
        H(new(F.Curtain, L.Strands, 414, FringeY: 178)),                         // long face-framing strands
        H(new(F.Bob, L.Bob, 366, FringeY: 188, Volume: 1.05f)),                  // bob fringe
        H(new(F.Blunt, L.Hime, 348, 28, FringeY: 196, Tips: 12)),                // hime cut
        H(new(F.Blunt, L.Straight, 300, 22, FringeY: 186, Tips: 5, Extras: X.TwinRoots)), // twin-tail roots
        H(new(F.PulledUp, L.Strands, 330, Extras: X.Buns, Volume: 0.98f)),       // buns, hair pulled up
        H(new(F.Spiky, L.Short, FringeY: 186, Tips: 6)),                         // boyish spikes
        H(new(F.Open, L.Flick, 340, Volume: 1.06f)),                             // open forehead, middle part
        H(new(F.SidePart, L.Straight, 370, 28, Volume: 1.04f, Flip: true)),      // deep side part
        H(new(F.MShape, L.Curl, 400, 28, Tips: 5, Volume: 1.03f)),               // M-bangs with ringlets
        H(new(F.Choppy, L.Wavy, 410, FringeY: 198, Tips: 6, Extras: X.StarClip)), // layered with star clips
        H(new(F.SideSweep, L.Flick, 318, Extras: X.Ahoge)),                      // sporty flicks
        H(new(F.Baby, L.Hime, 392, 24, FringeY: 150, Tips: 9)),                  // baby bangs
    ];

    // school, princess, witch, sailor, summer, winter, idol, fairy
    public override IReadOnlyList<Piece> SetPieces { get; } =
    [
        H(new(F.Blunt, L.Bob, 360, FringeY: 190, Tips: 9, Volume: 1.03f)),
        H(new(F.Braided, L.Strands, 414, Volume: 1.04f)),
        H(new(F.Wispy, L.Hime, 400, 24, FringeY: 204, Tips: 8)),
        H(new(F.MShape, L.Straight, 320, Extras: X.TwinRoots)),
        H(new(F.SideSweep, L.Short, Extras: X.StarClip)),
        H(new(F.Curly, L.Curl, 360, 30, Tips: 7, Volume: 1.1f)),
        H(new(F.MShape, L.Curl, 380, Extras: X.Ahoge | X.HeartClip)),
        H(new(F.Wavy, L.Strands, 414, FringeY: 196, Tips: 7, Flip: true)),
    ];
}
