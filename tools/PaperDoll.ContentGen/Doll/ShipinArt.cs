using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Accessories at the eyes, ears or hair: glasses, earrings and clips.</summary>
public static class ShipinArt
{
    public static void Glasses(Painter p, Func<float, SKPath> lens, SKColor frame, SKColor? tint)
    {
        foreach (float x in new[] { EyeArt.LeftX, EyeArt.RightX })
        {
            var l = lens(x);
            if (tint is { } t) p.Fill(l, t);
            else p.Fill(l, SKColors.White.WithAlpha(50));
            p.Stroke(l, Palette.Outline, 9);
            p.Stroke(l, frame, 5);
            p.Inside(l, () => p.Stroke(Geo.Line((x - 20, EyeArt.Y - 4), (x - 8, EyeArt.Y - 18)), SKColors.White.WithAlpha(170), 4));
        }
        p.Stroke(Geo.Line((300, 256), (320, 250), (340, 256)), frame, 5);
        p.Stroke(Geo.Line((222, 252), (176, 244)), frame, 5);
        p.Stroke(Geo.Line((418, 252), (464, 244)), frame, 5);
    }

    /// <summary>
    /// Earrings hang from the ear lobes, which the hair covers: a gold hook comes out from under
    /// the hair just outside the cheek, and the drop hangs below it where it shows.
    /// </summary>
    public static void Earrings(Painter p, Action<Painter, float, float> drop)
    {
        foreach (float x in new[] { 170f, 470f })
        {
            float s = x < 320 ? 1 : -1;
            var hook = Geo.Line((x + 5 * s, 272), (x - 2 * s, 286), (x, 306));
            p.Stroke(hook, Palette.Outline, 7);
            p.Stroke(hook, Palette.Gold, 3.5f);
            // drawn half as large again as on a close-up, so the drop still reads beside the cheek in the window
            p.Canvas.Save();
            p.Canvas.Scale(1.5f, 1.5f, x, 306);
            drop(p, x, 306);
            p.Canvas.Restore();
        }
    }

    /// <summary>What an earring's icon shows: the left ear and the cheek beside it, close up.</summary>
    public static readonly SKRect EarCrop = new(116, 232, 236, 352);

    public static void Clip(Painter p, float x, float y, Action<Painter, float, float> ornament) => ornament(p, x, y);
}
