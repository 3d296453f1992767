namespace PaperDoll.ContentGen.Doll;

/// <summary>A front-hair design: fringe shape, side locks (length, curl) and an optional antenna strand.</summary>
public sealed record FrontHairStyle(FringeKind Fringe, float LockEnd = 330, float LockWidth = 26, bool Curl = false,
    bool Ahoge = false, int Tips = 7, float FringeY = 192, bool Wavy = false);
