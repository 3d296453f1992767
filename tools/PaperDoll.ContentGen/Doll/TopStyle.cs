using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>A top or the bodice of a dress: shape, sleeves, colours, print and trims.</summary>
public sealed record TopStyle(Neckline Neck, SleeveKind Sleeve, SKColor Colour, float Hem = 600, float Flare = 0)
{
    public Motif? Motif { get; init; }
    public SKColor? SleeveColour { get; init; }
    public SKColor Trim { get; init; } = Palette.White;
    public Collar Collar { get; init; }
    public Front Front { get; init; }
    public bool Pocket { get; init; }
    public SKColor? Bow { get; init; }
    public bool HemBand { get; init; }
    public bool Cuffs { get; init; }
    public SKColor? Inner { get; init; }
    public float Ease { get; init; } = 6;

    /// <summary>A flared frill from the waist down over the hips (peplum tops).</summary>
    public float Peplum { get; init; }

    /// <summary>A tie at the side where a wrap top's front crosses.</summary>
    public bool WrapTie { get; init; }
}
