using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using F = PaperDoll.ContentGen.Doll.FringeKind;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class FrontHairCategory : WardrobeCategory
{
    public override string AtlasKey => "beforhair";
    public override string Folder => "Beforhair";
    public override string Prefix => "beforhair";
    public override DollLayer Layer => DollLayer.FrontHair;
    public override Companion Companion { get; } = new("Beforhairlight", "beforhairlight", DollLayer.FrontHairLight, Ink.Colour);

    static Piece H(FrontHairStyle s) => new(p => FrontHairArt.Draw(p, s), p => FrontHairArt.Light(p, s));

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        H(new(F.Blunt, 330)), H(new(F.Swept, 350)), H(new(F.Parted, 380)), H(new(F.Curly, 320, Curl: true)),
        H(new(F.Wispy, 360)), H(new(F.Curtain, 400)), H(new(F.MShape, 340, Ahoge: true)), H(new(F.SideSweep, 300)),
        H(new(F.Spiky, 290, 22, Tips: 6)), H(new(F.Open, 380, Wavy: true)), H(new(F.Blunt, 420, 30, FringeY: 200)),
        H(new(F.Wispy, 300, Curl: true, Ahoge: true)), H(new(F.Swept, 400, Wavy: true)), H(new(F.Curly, 360, 30, true, Tips: 5, Wavy: true)),
        H(new(F.Parted, 320, Ahoge: true)), H(new(F.Spiky, 330, Tips: 9)), H(new(F.MShape, 400, Wavy: true)),
        H(new(F.Curtain, 360, Curl: true)), H(new(F.Open, 300, 22)), H(new(F.SideSweep, 410, 30, true, Wavy: true)),
        H(new(F.Blunt, 320, Tips: 9, FringeY: 178)), H(new(F.Wispy, 400, Tips: 9, FringeY: 204)),
        H(new(F.Swept, 380, Curl: true, Ahoge: true)), H(new(F.Curly, 420, Tips: 8, FringeY: 186, Wavy: true)),
    ];

    // school, princess, witch, sailor, summer, winter, idol, fairy
    public override IReadOnlyList<Piece> SetPieces { get; } =
    [
        H(new(F.Blunt, 340)), H(new(F.SideSweep, 420, 30, true, Wavy: true)), H(new(F.Wispy, 410, Tips: 8)), H(new(F.Parted, 330)),
        H(new(F.Swept, 300, 22)), H(new(F.Curly, 350, Curl: true)), H(new(F.MShape, 360, Curl: true, Ahoge: true)),
        H(new(F.Wispy, 420, 28, Wavy: true, Tips: 9)),
    ];
}
