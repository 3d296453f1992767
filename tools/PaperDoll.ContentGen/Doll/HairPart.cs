using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// One outlined piece of a front-hair picture: its shape, the strand lines drawn inside it, and how
/// strongly the light layer whitens it (clips and ties are pale over any hair colour).
/// </summary>
public sealed record HairPart(SKPath Shape, IReadOnlyList<SKPath> Lines, SKColor Fill, float Line = 4, float Shade = 12,
    byte Light = 0, bool Shine = false);
