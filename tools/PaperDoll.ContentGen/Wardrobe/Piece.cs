using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// One wardrobe item: its main picture and, for categories with a parallel list, the companion
/// picture; small items that only read in place (earrings) name the part of the head their icon shows.
/// </summary>
public sealed record Piece(Action<Painter> Draw, Action<Painter>? Companion = null, SKRect? IconCrop = null)
{
    public static readonly Piece None = new(_ => { });
}
