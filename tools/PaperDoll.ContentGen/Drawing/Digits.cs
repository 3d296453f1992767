/*
 * Draws numbers as seven-segment strokes: Draw looks up each digit's segment letters and turns
 * each letter into a line in a unit box, scaled to the wanted height.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>Stroke-drawn digits for review labels, so sheets look the same on every machine (no system fonts).</summary>
public static class Digits
{
    // segments a..g of a seven-segment figure
    static readonly string[] Segments = ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg"];

    /// <summary>
    /// The point x, y is the top left of the first figure. Each character advances 0.75 of the
    /// height: at height 20 a figure is 10 wide and the next starts 15 further on.
    /// </summary>
    public static void Draw(SKCanvas canvas, string text, float x, float y, float height, SKColor colour)
    {
        float w = height * 0.5f, gap = height * 0.25f;
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = height * 0.14f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (char ch in text)
        {
            // Other characters draw nothing but still advance, so they show as blanks.
            if (ch is >= '0' and <= '9')
                foreach (char s in Segments[ch - '0'])
                {
                    var (x0, y0, x1, y1) = s switch
                    {
                        'a' => (0f, 0f, 1f, 0f),
                        'b' => (1f, 0f, 1f, 0.5f),
                        'c' => (1f, 0.5f, 1f, 1f),
                        'd' => (0f, 1f, 1f, 1f),
                        'e' => (0f, 0.5f, 0f, 1f),
                        'f' => (0f, 0f, 0f, 0.5f),
                        _ => (0f, 0.5f, 1f, 0.5f),
                    };
                    canvas.DrawLine(x + x0 * w, y + y0 * height, x + x1 * w, y + y1 * height, paint);
                }
            x += w + gap;
        }
    }
}
