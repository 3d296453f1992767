/*
 * Renders a drawing callback into a new transparent bitmap, which the caller then owns and
 * disposes.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>Creates layer pictures on the shared 640 x 1000 doll canvas.</summary>
public static class Art
{
    public const int Width = 640, Height = 1000;

    public static SKBitmap Render(Action<Painter> draw, Ink? ink = null, int width = Width, int height = Height)
    {
        var bmp = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bmp.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bmp);
        // The painter is usable only during the callback, because its canvas is disposed when
        // Render returns.
        draw(new Painter(canvas, ink ?? Ink.Colour));
        canvas.Flush();
        return bmp;
    }

    public static SKBitmap Blank() => Render(_ => { });
}
