/*
 * Paints a candy landscape: sky and three ranges of hills, four lollipops, then gumdrops and
 * sprinkles placed by a seeded generator. Both scattering loops draw from that one generator in
 * turn, so changing the first also moves what the second places.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>Candy land: cotton-candy hills, lollipops, gumdrops and a frosting path.</summary>
public sealed class CandyLandScene : IScene
{
    public string Title => "candy land";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#FFD6EA"), C("#FFF3E0"));
        Cloud(c, 200, 160, 1.2f);
        Cloud(c, 1500, 130, 1.0f);
        Fill(c, Hills(640, 110, 111), C("#F9C6D3"));
        Fill(c, Hills(740, 70, 112, 4), C("#D9C8F0"));
        Fill(c, Hills(840, 40, 113, 6), C("#BDE8D7"));
        // h is the stick's height above y 860, so h = 420 puts the centre of the sweet at y 440.
        foreach (var (x, h, col) in new[] { (260f, 420f, "#F28DA8"), (470f, 320f, "#B39DDB"), (1480f, 340f, "#7CCFC4"), (1700f, 440f, "#FF9E8A") })
        {
            Fill(c, Geo.Rect(x - 10, 860 - h, x + 10, 860, 5), C("#FFFFFF"));
            Fill(c, Geo.Circle(x, 860 - h, 80), C(col));
            using var swirl = new SKPaint { Color = C("#FFFFFF").WithAlpha(200), Style = SKPaintStyle.Stroke, StrokeWidth = 12, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            using var spiral = new SKPath();
            for (int i = 0; i <= 40; i++)
            {
                // The radius grows from 6 to 70 over almost three turns; with half the stroke
                // width added it reaches 76, still inside the sweet's radius of 80.
                double a = i * 0.45, r = 6 + i * 1.6;
                float px = x + (float)(Math.Cos(a) * r), py = 860 - h + (float)(Math.Sin(a) * r);
                if (i == 0) spiral.MoveTo(px, py); else spiral.LineTo(px, py);
            }
            c.DrawPath(spiral, swirl);
        }
        var rng = new Random(114);
        var drops = new[] { "#F28DA8", "#FBEAB0", "#BFDDF5", "#B39DDB", "#FF9E8A" };
        for (int i = 0; i < 14; i++)
        {
            float x = (float)rng.NextDouble() * W, y = 900 + (float)rng.NextDouble() * 150;
            // Leaves the middle free for the doll. Skipped drops are not replaced, so fewer than
            // 14 may appear.
            if (x > 640 && x < 1280) continue;
            Fill(c, Geo.Smooth([(x - 40, y + 30, true), (x - 34, y - 10), (x, y - 36), (x + 34, y - 10), (x + 40, y + 30, true)]), C(drops[i % drops.Length]));
            Fill(c, Geo.Ellipse(x - 12, y - 14, 10, 6), C("#FFFFFF").WithAlpha(150));
        }
        for (int i = 0; i < 50; i++)
        {
            float x = (float)rng.NextDouble() * W, y = (float)rng.NextDouble() * 620;
            var sprinkle = Geo.Rect(x - 12, y - 4, x + 12, y + 4, 4);
            // Turns the path about its own centre; under 180 degrees is enough, as a bar looks the
            // same after a half turn.
            sprinkle.Transform(SKMatrix.CreateRotationDegrees(rng.Next(180), x, y));
            Fill(c, sprinkle, C(drops[i % drops.Length]).WithAlpha(200));
        }
        CentreGlow(c, C("#FFFFFF"), 0.3f);
    }
}
