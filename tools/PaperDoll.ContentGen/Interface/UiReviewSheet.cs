/*
 * Lays sprites out for viewing and lists them as text. Compose draws inside UiKit.Bitmap and gives
 * each sprite a checkerboard, a fitted picture and two caption lines; Table writes the same facts
 * as markdown rows. Both keep the order of the list they are given and leave its bitmaps
 * undisposed.
 */
using System.Text;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>A contact sheet of the interface sprites, each scaled into a labelled cell, and their list.</summary>
public static class UiReviewSheet
{
    const int Cell = 240, Label = 34, Cols = 10;

    public static SKBitmap Compose(IReadOnlyList<UiSprite> sprites)
    {
        // Division rounded up: 10 sprites take 1 row, 11 take 2.
        int rows = (sprites.Count + Cols - 1) / Cols;
        return UiKit.Bitmap(Cols * Cell, rows * (Cell + Label), c =>
        {
            using var bg = new SKPaint { Color = SKColor.Parse("#E9DDEB") };
            c.DrawRect(0, 0, Cols * Cell, rows * (Cell + Label), bg);
            using var font = new SKFont(LabelFace(), 15);
            using var ink = new SKPaint { Color = SKColor.Parse("#5A3A4A"), IsAntialias = true };
            using var sampling = new SKPaint { IsAntialias = true };
            for (int i = 0; i < sprites.Count; i++)
            {
                var s = sprites[i];
                // Sprite 23 sits in column 3 of row 2, at x 720 and y 548, as a row is 240 + 34 px
                // high.
                float x = i % Cols * Cell, y = i / Cols * (Cell + Label);
                Checker(c, x + 6, y + 6, Cell - 12, Cell - 12);
                // Capped at 1, so small sprites keep their real size. One of 440 x 110 gets 0.5
                // and is drawn 220 x 55, centred in the cell.
                float k = Math.Min(1, Math.Min((Cell - 20f) / s.Bitmap.Width, (Cell - 20f) / s.Bitmap.Height));
                float w = s.Bitmap.Width * k, h = s.Bitmap.Height * k;
                var dst = SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h);
                using var image = SKImage.FromBitmap(s.Bitmap);
                c.DrawImage(image, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
                c.DrawText(s.Path, x + 8, y + Cell + 14, font, ink);
                c.DrawText($"{s.Bitmap.Width} x {s.Bitmap.Height}", x + 8, y + Cell + 30, font, ink);
            }
        });
    }

    static void Checker(SKCanvas c, float x, float y, float w, float h)
    {
        using var light = new SKPaint { Color = SKColor.Parse("#F7F2F7") };
        using var dark = new SKPaint { Color = SKColor.Parse("#D8CCDC") };
        c.DrawRect(x, y, w, h, light);
        // Odd rows start 16 px in, which staggers the squares. The Min calls trim the last ones:
        // at 228 px only 4 px remain after 224.
        for (float yy = 0; yy < h; yy += 16)
            for (float xx = (yy / 16 % 2) * 16; xx < w; xx += 32)
                c.DrawRect(x + xx, y + yy, Math.Min(16, w - xx), Math.Min(16, h - yy), dark);
    }

    /// <summary>
    /// The title face stands in both when the file is absent and when it fails to load.
    /// </summary>
    static SKTypeface LabelFace()
    {
        const string cjk = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
        return File.Exists(cjk) ? SKTypeface.FromFile(cjk) ?? UiFont.TitleFace : UiFont.TitleFace;
    }

    /// <summary>The sprite list as a markdown table, for the screen builders' reference.</summary>
    public static string Table(IReadOnlyList<UiSprite> sprites)
    {
        var sb = new StringBuilder("| Resource path | Size | Purpose |\n|---|---|---|\n");
        foreach (var s in sprites) sb.Append($"| `{s.Path}` | {s.Bitmap.Width} x {s.Bitmap.Height} | {s.Purpose} |\n");
        return sb.ToString();
    }
}
