/*
 * Lays labelled pictures out on one bitmap, sizing every cell for the widest and the tallest
 * picture so that mixed sizes do not overlap.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>Review sheets: pictures in a grid on a soft background, each with its index.</summary>
public static class ContactSheet
{
    public static SKBitmap Grid(IReadOnlyList<(string Label, SKBitmap Picture)> cells, int columns, SKColor? background = null)
    {
        // Max throws on an empty list, so a blank 1 by 1 bitmap is returned first.
        if (cells.Count == 0) return new SKBitmap(1, 1);
        int cw = cells.Max(c => c.Picture.Width) + 12, ch = cells.Max(c => c.Picture.Height) + 34;
        // Rounds up: 25 cells in 10 columns give (25 + 9) / 10 = 3 rows. The column count must be
        // positive.
        int cols = Math.Min(columns, cells.Count), rows = (cells.Count + cols - 1) / cols;
        var sheet = new SKBitmap(cols * cw, rows * ch, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(background ?? SKColor.Parse("#FBF3F6"));
        using var cellPaint = new SKPaint { Color = SKColor.Parse("#FFFFFF"), IsAntialias = true };
        for (int i = 0; i < cells.Count; i++)
        {
            float x = i % cols * cw, y = i / cols * ch;
            canvas.DrawRoundRect(x + 4, y + 4, cw - 8, ch - 8, 14, 14, cellPaint);
            canvas.DrawBitmap(cells[i].Picture, x + 6, y + 6);
            Digits.Draw(canvas, cells[i].Label, x + 12, y + ch - 26, 16, Palette.Outline);
        }
        return sheet;
    }
}
