/*
 * Paints a blossom park from far to near: sky, hills, a widening path, trees, a bench, and last
 * the petals, which fall over everything before them. A fixed seed repeats the petals' layout.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A cherry-blossom park: pink trees, a path and falling petals.</summary>
public sealed class CherryBlossomScene : IScene
{
    public string Title => "cherry-blossom park";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#CDE8FA"), C("#FFF0F5"));
        Cloud(c, 760, 140, 1.0f);
        Fill(c, Hills(700, 70, 41), C("#D8F0DC"));
        Fill(c, Hills(780, 40, 42, 4), C("#BFE6C8"));
        var path = Geo.Poly((820, 780), (1100, 780), (1500, H + 20), (420, H + 20));
        Fill(c, path, C("#F6E4D2"));
        // Larger trees are set lower to look nearer: scale 1.1 gives y 810, scale 1.7 gives y 870.
        foreach (var (x, s) in new[] { (180f, 1.6f), (480f, 1.1f), (1450f, 1.2f), (1760f, 1.7f) })
            Tree(c, x, 800 + (s - 1) * 100, s, C("#F9C6D3"), C("#B98A74"));
        Fill(c, Geo.Rect(1300, 850, 1600, 880, 10), C("#C89B7B"));
        Fill(c, Geo.Rect(1320, 880, 1340, 940, 4), C("#A8765A"));
        Fill(c, Geo.Rect(1560, 880, 1580, 940, 4), C("#A8765A"));
        var rng = new Random(44);
        for (int i = 0; i < 60; i++)
        {
            float x = (float)rng.NextDouble() * W, y = (float)rng.NextDouble() * H;
            var petal = Geo.Ellipse(x, y, 10, 6);
            petal.Transform(SKMatrix.CreateRotationDegrees(rng.Next(180), x, y));
            // The random part is 0 to 99, so alpha stays within 140 to 239 and fits the byte cast.
            Fill(c, petal, C("#F7A8C0").WithAlpha((byte)(140 + rng.Next(100))));
        }
        CentreGlow(c, C("#FFFFFF"), 0.3f);
    }
}
