/*
 * Lists the back hair the player can pick and the hair of the eight ready-made sets. Each entry is
 * a style record wrapped by H into a Piece, whose lambdas draw nothing until they are called with
 * a painter. The main picture goes to the BackHair layer and its highlight to BackHairLight.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using K = PaperDoll.ContentGen.Doll.BackKind;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class BackHairCategory : WardrobeCategory
{
    public override string AtlasKey => "backhair";
    public override string Folder => "BackHair";
    public override string Prefix => "backhair";
    public override DollLayer Layer => DollLayer.BackHair;
    public override Companion Companion { get; } = new("BackHairlight", "backhairlight", DollLayer.BackHairLight, Ink.Colour);

    /// <summary>
    /// Both lambdas close over the same style, so the highlight follows the shape of the hair; the
    /// Piece carries the style too.
    /// </summary>
    static Piece H(BackHairStyle s) => new(p => BackHairArt.Draw(p, s), p => BackHairArt.Light(p, s), Style: s);

    /// <summary>
    /// A kind may come back with other numbers, such as Long at 640 and again at 560, 20.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        H(new(K.Medium, 500)), H(new(K.Long, 640)), H(new(K.Bob, 400)), H(new(K.TwinTails, 700)), H(new(K.Wavy, 660)),
        H(new(K.Short)), H(new(K.Ponytail, 560)), H(new(K.Buns)), H(new(K.Braids)), H(new(K.Pigtails, 560)),
        H(new(K.Hime, 680)), H(new(K.Drills)), H(new(K.SidePony, 600)), H(new(K.Fluffy)), H(new(K.TopBun)),
        H(new(K.Flip, 420)), H(new(K.Long, 560, 20)), H(new(K.TwinTails, 520)), H(new(K.Wavy, 520)), H(new(K.Bob, 440, 20)),
        H(new(K.Medium, 460, -10)), H(new(K.Pigtails, 680)), H(new(K.Ponytail, 700)), H(new(K.Hime, 520)),
    ];

    // school, princess, witch, sailor, summer, winter, idol, fairy
    public override IReadOnlyList<Piece> SetPieces { get; } =
    [
        H(new(K.Bob, 420)), H(new(K.Wavy, 700, 20)), H(new(K.Hime, 700)), H(new(K.TwinTails, 640)),
        H(new(K.Ponytail, 560)), H(new(K.Fluffy)), H(new(K.Drills)), H(new(K.Long, 700, 24)),
    ];
}
