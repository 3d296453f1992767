using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>How a layer is inked: full colour with the dark-rose line, or light greyscale for layers the game tints.</summary>
/// <param name="Fabric">Clothes: pieces large enough to fold get folds at the waist, the hem and the elbows.</param>
public sealed record Ink(SKColor Line, SKColor Detail, bool Grey, bool Fabric = false)
{
    public static readonly Ink Colour = new(Palette.Outline, Palette.Outline.WithAlpha(179), false);

    public static readonly Ink Cloth = Colour with { Fabric = true };

    /// <summary>
    /// Tinted layers: a grey line that the tint turns into a darker shade of the hair or skin
    /// colour. It is kept as light as the strand lines so that the darkest tints still give a
    /// coloured line instead of a black one.
    /// </summary>
    public static readonly Ink Tinted = new(Palette.Strand, Palette.Strand, true);

    public const float ShadeFactor = 0.82f;

    /// <summary>
    /// The cel-shade colour of a base colour: greys go to 82 %; colours go to about 82 % with a
    /// touch of rose kept, so pastel shadows stay warm instead of turning grey.
    /// </summary>
    public SKColor ShadeOf(SKColor c) => Grey ? Shade(c)
        : new SKColor((byte)(c.Red * 0.9f), (byte)(c.Green * 0.79f), (byte)(c.Blue * 0.83f), c.Alpha);

    /// <summary>The second, deeper shade right along the edge away from the light.</summary>
    public SKColor DeepShadeOf(SKColor c) => Grey ? Shade(c, 0.74f)
        : new SKColor((byte)(c.Red * 0.8f), (byte)(c.Green * 0.64f), (byte)(c.Blue * 0.7f), c.Alpha);

    public static SKColor Shade(SKColor c, float f = ShadeFactor) =>
        new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
