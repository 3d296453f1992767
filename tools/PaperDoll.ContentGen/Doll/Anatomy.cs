using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// The doll's shape on the 640 x 1000 canvas. Every garment is built from these same lines
/// (grown a little), which is what keeps the categories lined up on the body.
/// </summary>
public static class Anatomy
{
    public static readonly SKPoint HeadCentre = new(320, 235);

    public static SKPath Head() => Geo.Sym((320, 95), (405, 105), (458, 152), (473, 228), (462, 292), (420, 346), (364, 372), (320, 377));

    public static SKPath Ear(bool right) => right ? Geo.Ellipse(471, 262, 17, 25) : Geo.Ellipse(169, 262, 17, 25);

    public static SKPath Neck() => Geo.Rect(298, 345, 342, 420, 6);

    public static SKPath Torso() => Geo.Sym((320, 404), (298, 405), (262, 412), (238, 424), (230, 447), (236, 492),
        (246, 540), (252, 575), (246, 603), (238, 632), (244, 660), (290, 670), (320, 672));

    public static readonly Tube ArmLeft = new(
        [new(236, 440), new(219, 496), new(205, 552), new(193, 606), new(186, 640)], [24, 21, 19, 17, 16]);

    public static readonly Tube ArmRight = ArmLeft.Mirror();

    public static readonly Tube LegLeft = new(
        [new(280, 648), new(280, 725), new(282, 800), new(284, 868), new(286, 925)], [40, 35, 29, 24, 19]);

    public static readonly Tube LegRight = LegLeft.Mirror();

    public static Tube Arm(bool right) => right ? ArmRight : ArmLeft;

    public static Tube Leg(bool right) => right ? LegRight : LegLeft;

    public static SKPath Hand(bool right)
    {
        var hand = Geo.Union(Geo.Ellipse(181, 666, 20, 24), Geo.Ellipse(197, 654, 8, 11));
        return right ? Geo.Mirrored(hand) : hand;
    }

    public static SKPath ArmWithHand(bool right) => Geo.Union(Arm(right).Shape(), Hand(right));

    public static SKPath Foot(bool right) => right ? Geo.Ellipse(356, 958, 23, 28) : Geo.Ellipse(284, 958, 23, 28);

    public static SKPath Legs() => Geo.Union(LegLeft.Shape(), LegRight.Shape(), Foot(false), Foot(true));

    /// <summary>Both arms with hands, grown a little: garments are cut away here so arms always hang in front.</summary>
    public static SKPath ArmsClearance() => Geo.Grow(Geo.Union(ArmWithHand(false), ArmWithHand(true)), 1);

    public static SKPath Silhouette() => Geo.Union(Head(), Neck(), Torso(), Legs(), ArmWithHand(false), ArmWithHand(true));
}
