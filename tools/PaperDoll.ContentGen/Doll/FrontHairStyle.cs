namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// A front-hair design: fringe shape and where it ends, side locks (kind, length, width), extras,
/// how much volume the hair has round the head, and whether the design is drawn mirrored.
/// </summary>
public sealed record FrontHairStyle(FringeKind Fringe, LockKind Locks = LockKind.Straight, float LockEnd = 330,
    float LockWidth = 26, float FringeY = 192, int Tips = 7, HairExtra Extras = HairExtra.None,
    float Volume = 1, bool Flip = false, float? OtherLockEnd = null)
{
    public bool Has(HairExtra extra) => (Extras & extra) != 0;
}
