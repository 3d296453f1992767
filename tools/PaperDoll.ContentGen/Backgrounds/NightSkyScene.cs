/*
 * Paints a night landscape back to front: sky, stars, moon, two hill bands, trees and small
 * lights, then the centre glow. Star and light positions come from one seeded generator, so adding
 * or removing a draw moves everything placed after it.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A dreamy night: a violet sky with a crescent moon, stars and a quiet hilltop.</summary>
public sealed class NightSkyScene : IScene
{
    public string Title => "night sky";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#2E2A5E"), C("#6B5BA8"), C("#C9A2D8"));
        var rng = new Random(33);
        for (int i = 0; i < 160; i++)
            Fill(c, Geo.Circle((float)rng.NextDouble() * W, (float)rng.NextDouble() * 700, 1.5f + (float)rng.NextDouble() * 2.5f), C("#FFFFFF").WithAlpha((byte)(120 + rng.Next(135))));
        Sparkles(c, 34, 18, new SKRect(0, 0, W, 600), C("#FFF3B8"), 10, 24);
        Fill(c, Geo.Circle(1560, 220, 150), C("#FFF3B8").WithAlpha(90), 50);
        // The cutting circle sits 50 right and 40 up, which leaves the crescent at the lower left.
        Fill(c, Geo.Minus(Geo.Circle(1560, 220, 110), Geo.Circle(1610, 180, 100)), C("#FFF1B0"));
        for (int i = 0; i < 3; i++) Fill(c, Shapes.Star(260 + i * 140, 180 + i * 60, 22, 9), C("#FFE98A"));
        Fill(c, Hills(780, 100, 21), C("#7A64B0"));
        Fill(c, Hills(860, 50, 22, 4), C("#5C4C94"));
        Tree(c, 200, 860, 1.0f, C("#4A3E80"), C("#3B3268"));
        Tree(c, 1760, 860, 1.2f, C("#4A3E80"), C("#3B3268"));
        for (int i = 0; i < 12; i++)
        {
            float x = 80 + (float)rng.NextDouble() * 1760, y = 620 + (float)rng.NextDouble() * 400;
            // Keeps lights out of the middle. Both coordinates are already drawn, so a skipped
            // light does not shift later ones.
            if (x > 650 && x < 1270) continue;
            Fill(c, Geo.Circle(x, y, 6), C("#FFF3A0"), 4);
        }
        CentreGlow(c, C("#F2D8FF"), 0.22f);
    }
}
