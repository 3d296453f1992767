namespace PaperDoll.ContentGen.Doll;

/// <summary>How the front hair ends over the forehead; each reads as its own silhouette at icon size.</summary>
public enum FringeKind
{
    Blunt, Swept, Parted, Wispy, Curly, Spiky, Curtain, MShape, Open, SideSweep,
    Choppy, Pixie, Asymmetric, Wavy, Bob, SidePart, Braided, PulledUp, Baby,
}
