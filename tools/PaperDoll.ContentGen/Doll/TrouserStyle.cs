using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Trousers and shorts: how far down the leg, how loose, and their trims.</summary>
public sealed record TrouserStyle(SKColor Colour, float End = 0.98f, float Ease = 7, float Flare = 0)
{
    public Motif? Motif { get; init; }
    public SKColor Trim { get; init; } = Palette.White;
    public bool Cuffs { get; init; }
    public bool Pockets { get; init; }
    public bool Bib { get; init; }
    public bool Stitch { get; init; }
    public bool Frill { get; init; }
    public bool Stripe { get; init; }

    /// <summary>Patch pockets with flaps on the outer thighs, standing out from the leg (cargo trousers).</summary>
    public bool Cargo { get; init; }

    /// <summary>A gathered frill above the waistband, tied with a belt (paperbag waist).</summary>
    public bool Paperbag { get; init; }
}
