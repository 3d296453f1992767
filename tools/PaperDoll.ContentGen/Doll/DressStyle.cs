using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>A one-piece: a bodice over a skirt, or over trouser legs for jumpsuits.</summary>
public sealed record DressStyle(TopStyle Top, SkirtStyle? Skirt, float LegEnd = 0)
{
    public SKColor? Apron { get; init; }
}
