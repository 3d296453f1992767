using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Underwear and swimwear: a top and a bottom piece in matching colours.</summary>
public sealed record UnderwearStyle(UnderTop Top, UnderBottom Bottom, SKColor Colour)
{
    public Motif? Motif { get; init; }
    public SKColor Trim { get; init; } = Palette.White;
    public SKColor? Bow { get; init; }
    public bool Lace { get; init; }
}
