/*
 * Paints a rainbow over a pastel sky, then covers its feet with three rows of clouds and adds
 * small clouds, sparkles and hearts. Cloud spacing, height and size share one seeded generator, so
 * their draw order fixes the layout.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>Above the clouds: a pastel rainbow arching over a floor of fluffy clouds.</summary>
public sealed class RainbowCloudsScene : IScene
{
    public string Title => "rainbow clouds";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#BFDDF5"), C("#F4E6FA"), C("#FFE6EF"));
        var bands = new[] { "#F9A8B8", "#FFCBA4", "#FBEAB0", "#BDE8D7", "#BFDDF5", "#D9C8F0" };
        for (int i = 0; i < bands.Length; i++)
        {
            // Radii run from 860 down to 580 in steps of 56; the 58 wide stroke overlaps
            // neighbours by 2, so no sky shows between bands.
            float r = 860 - i * 56;
            using var arc = new SKPath();
            arc.AddArc(new SKRect(W / 2f - r, 980 - r, W / 2f + r, 980 + r), 180, 180);
            using var paint = new SKPaint { Color = C(bands[i]).WithAlpha(210), Style = SKPaintStyle.Stroke, StrokeWidth = 58, IsAntialias = true };
            c.DrawPath(arc, paint);
        }
        var rng = new Random(151);
        // Lower rows are drawn later and more opaque, with alpha 230, 238 and 246, so they sit in
        // front.
        for (int row = 0; row < 3; row++)
            for (float x = -120 + row * 60; x < W + 100; x += 220 + rng.Next(80))
                Cloud(c, x, 780 + row * 110 + rng.Next(40), 1.6f + (float)rng.NextDouble() * 0.8f, (byte)(230 + row * 8));
        Cloud(c, 180, 180, 1.0f);
        Cloud(c, 1560, 240, 1.2f);
        Sparkles(c, 152, 26, new SKRect(0, 0, W, 640), C("#FFFFFF"), 8, 20);
        foreach (var (x, y) in new[] { (330f, 420f), (1620f, 470f) }) Fill(c, Shapes.Heart(x, y, 26), C("#F9A8B8").WithAlpha(200));
        CentreGlow(c, C("#FFFFFF"), 0.28f);
    }
}
