using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// The forehead edge of a fringe, left to right; the tip points its strand lines run to; where
/// the hair parts; and loose pieces (curls, see-through strands) that hang below the edge.
/// </summary>
public sealed record FringeOutline(IReadOnlyList<Pt> Edge, IReadOnlyList<SKPoint> Tips, float PartX, SKPath? Loose = null,
    bool SweptBack = false);
