using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// One wardrobe item: its main picture and, for categories with a parallel list, the companion
/// picture; small items that only read in place (earrings) name the part of the head their icon shows.
/// <paramref name="Style"/> is the design it was drawn from, for content that pairs items (which back hair suits which bangs).
/// </summary>
public sealed record Piece(Action<Painter> Draw, Action<Painter>? Companion = null, SKRect? IconCrop = null, object? Style = null)
{
    public static readonly Piece None = new(_ => { });
}
