using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Socks from the knee down: where the top sits on the leg (0 hip, 1 ankle) and their trims.</summary>
public sealed record SockStyle(SKColor Colour, float Top = 0.55f)
{
    public Motif? Motif { get; init; }
    public SKColor Trim { get; init; } = Palette.White;
    public bool Frill { get; init; }
    public bool Band { get; init; }
    public bool Slouch { get; init; }
    public SKColor? Bow { get; init; }
    public bool Face { get; init; }
    public SockCut Cut { get; init; }
}
