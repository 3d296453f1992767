/*
 * Paints one flat oval whose darkness fades from the middle to nothing at the rim.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>The soft shadow the doll casts on the stage floor, drawn behind every other layer.</summary>
public static class ShadowArt
{
    public const string Folder = "Shadow", Name = "dollshadow";

    public static void Draw(Painter p)
    {
        var centre = new SKPoint(320, 976);
        const float rx = 136, ry = 17;
        var tone = Palette.Outline;
        // The gradient is a circle of radius 136, squashed about its centre by 17 / 136 = 0.125.
        // Its transparent end then meets the oval's rim all round; without the matrix, top and
        // bottom would end in a hard edge.
        using var shader = SKShader.CreateRadialGradient(centre, rx,
            [tone.WithAlpha(92), tone.WithAlpha(64), tone.WithAlpha(22), tone.WithAlpha(0)], [0, 0.45f, 0.8f, 1],
            SKShaderTileMode.Clamp, SKMatrix.CreateScale(1, ry / rx, centre.X, centre.Y));
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        p.Canvas.DrawOval(centre, new SKSize(rx, ry), paint);
    }
}
