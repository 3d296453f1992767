/*
 * Paints a rooftop at sunset: sky and sun, a random skyline, then the roof, railing, string lights
 * and plants in front. One seeded generator drives the skyline's spacing, sizes and lit windows,
 * so an extra draw anywhere in that loop changes every building after it.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A city rooftop at sunset: skyline silhouettes, string lights, a railing and potted plants.</summary>
public sealed class CityRooftopScene : IScene
{
    public string Title => "city rooftop";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#8E86D6"), C("#F7A8C0"), C("#FFD9B0"));
        Fill(c, Geo.Circle(W / 2f, 560, 160), C("#FFE3B0"), 40);
        var rng = new Random(131);
        // Buildings are 80 to 149 wide and start 90 to 149 apart, so neighbours may overlap or
        // leave a gap. They reach down to y 660, where the roof strip drawn later hides their
        // feet.
        for (float x = -20; x < W; x += 90 + rng.Next(60))
        {
            float h = 180 + rng.Next(260), w = 80 + rng.Next(70);
            Fill(c, Geo.Rect(x, 640 - h, x + w, 660), C("#B9A2D8"));
            // Each window place is lit with a chance of one in three. The limits keep a window of
            // 14 by 20 inside the wall's right edge.
            for (float wy = 640 - h + 30; wy < 630; wy += 46)
                for (float wx = x + 14; wx < x + w - 20; wx += 30)
                    if (rng.Next(3) == 0) Fill(c, Geo.Rect(wx, wy, wx + 14, wy + 20, 3), C("#FFF1B8").WithAlpha(200));
        }
        Fill(c, Geo.Rect(0, 640, W, 700), C("#D7C3E6"));
        Floor(c, 700, C("#E9D9E6"), C("#D3BCD2"));
        using (var rail = new SKPaint { Color = C("#FFFFFF"), StrokeWidth = 10, IsAntialias = true })
        {
            c.DrawLine(0, 640, W, 640, rail);
            for (float x = 20; x < W; x += 60) c.DrawLine(x, 640, x, 700, rail);
        }
        using (var wire = new SKPaint { Color = C("#7A4A5A").WithAlpha(140), Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true })
        {
            var line = Geo.Line((0, 120), (480, 220), (960, 140), (1440, 220), (1920, 120));
            c.DrawPath(line, wire);
            using var measure = new SKPathMeasure(line);
            // Steps by length along the wire, so bulbs stay evenly spaced on its slopes. Dividing
            // by the same 70 numbers them for the colours: d = 20, 90, 160 give 0, 1, 2, and 230
            // returns to 0.
            for (float d = 20; d < measure.Length; d += 70)
                if (measure.GetPosition(d, out var pt))
                {
                    var col = C(new[] { "#FFF1B0", "#F9C6D3", "#BFDDF5" }[(int)(d / 70) % 3]);
                    Fill(c, Geo.Circle(pt.X, pt.Y + 14, 16), col.WithAlpha(90), 10);
                    Fill(c, Geo.Circle(pt.X, pt.Y + 14, 8), col);
                }
        }
        foreach (var (x, leaf) in new[] { (180f, "#8FD6A8"), (340f, "#7CCFC4"), (1600f, "#8FD6A8"), (1760f, "#9ED9B1") })
        {
            Fill(c, Geo.Union(Geo.Circle(x, 760, 70), Geo.Circle(x - 50, 800, 50), Geo.Circle(x + 50, 800, 50)), C(leaf));
            // The pot follows the leaves to cover their lower edge.
            Fill(c, Geo.Poly((x - 70, 820), (x + 70, 820), (x + 54, 940), (x - 54, 940)), C("#F28DA8"));
        }
        CentreGlow(c, C("#FFF3F0"), 0.25f);
    }
}
