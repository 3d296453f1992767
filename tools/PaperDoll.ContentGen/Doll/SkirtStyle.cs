using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>A skirt (or the skirt of a dress): silhouette, length, hem width, print and trims.</summary>
public sealed record SkirtStyle(SkirtKind Kind, SKColor Colour, float Hem = 720, float HemHalf = 118)
{
    public float Waist { get; init; } = 575;
    public Motif? Motif { get; init; }
    public SKColor Trim { get; init; } = Palette.White;
    public bool Lace { get; init; }
    public bool Band { get; init; } = true;
    public SKColor? Bow { get; init; }
    public bool Buttons { get; init; }
    public SKColor? Second { get; init; }
}
