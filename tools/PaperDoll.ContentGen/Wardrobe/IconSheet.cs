/*
 * Lays lists of icons out on one sheet, 24 to a row, each list starting on a fresh row under a
 * thin bar. The icons are only read, and the caller owns the returned bitmap.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>Every atlas's icons on one review page, a block of rows per atlas.</summary>
public static class IconSheet
{
    const int Cols = 24, Cell = 132, Header = 10;

    public static SKBitmap Build(IReadOnlyList<(string Key, IReadOnlyList<SKBitmap> Icons)> atlases)
    {
        // Rounds up so a part-filled row still gets its height: 25 icons take (25 + 23) / 24 = 2
        // rows. The step of y after each block uses the same sum, and the two must agree or the
        // blocks overrun the sheet.
        int rows = atlases.Sum(a => (a.Icons.Count + Cols - 1) / Cols);
        var sheet = new SKBitmap(Cols * Cell, rows * Cell + atlases.Count * Header, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColor.Parse("#F6EEF3"));
        using var frame = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var bar = new SKPaint { Color = Palette.Outline.WithAlpha(80) };
        float y = 0;
        foreach (var (_, icons) in atlases)
        {
            canvas.DrawRect(0, y + 3, sheet.Width, 4, bar);
            y += Header;
            for (int i = 0; i < icons.Count; i++)
            {
                float x = i % Cols * Cell, yy = y + i / Cols * Cell;
                canvas.DrawRoundRect(x + 2, yy + 2, Cell - 4, Cell - 4, 16, 16, frame);
                canvas.DrawBitmap(icons[i], x + 2, yy + 2);
            }
            y += (icons.Count + Cols - 1) / Cols * Cell;
        }
        return sheet;
    }
}
