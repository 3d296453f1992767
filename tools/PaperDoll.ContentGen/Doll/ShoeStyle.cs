/*
 * Describes one shoe as immutable data: kind and colour must be given, the trims have defaults,
 * and a null Bow or Motif means none.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

public sealed record ShoeStyle(ShoeKind Kind, SKColor Colour)
{
    public SKColor Trim { get; init; } = Palette.White;
    public SKColor? Bow { get; init; }
    public float BootTop { get; init; } = 0.7f;
    public Motif? Motif { get; init; }

    /// <summary>A strap round the ankle (flats).</summary>
    public bool Strap { get; init; }
}
