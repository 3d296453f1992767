/*
 * Paints a stage from back to front: dark backdrop, light beams, curtains, floor, then a crowd
 * strip with light sticks. The floor is drawn after the beams and curtains to cover their lower
 * ends. The sticks take their jitter from a seeded generator, so the crowd repeats.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>An idol concert stage: curtains, spotlights, a glowing floor and light sticks in the crowd.</summary>
public sealed class ConcertStageScene : IScene
{
    public string Title => "concert stage";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#3D2E6B"), C("#7A4FA0"));
        foreach (var (x, col) in new[] { (300f, "#F9C6D3"), (960f, "#FFFFFF"), (1620f, "#BFDDF5") })
            Fill(c, Geo.Poly((x - 30, 0), (x + 30, 0), (x + 330, 800), (x - 330, 800)), C(col).WithAlpha(45), 24);
        Fill(c, Geo.Rect(0, 0, W, 70), C("#E5566F"));
        // The discs are centred on the valance's lower edge in the same colour, so only their
        // lower halves show, as scallops.
        for (int x = 0; x < W; x += 96) Fill(c, Geo.Circle(x + 48, 70, 48), C("#E5566F"));
        foreach (var side in new[] { 0f, 1f })
        {
            // dir mirrors one set of offsets: the left drape starts at -20 and grows rightwards,
            // the right one starts at W + 20 and grows leftwards.
            float x0 = side == 0 ? -20 : W + 20, dir = side == 0 ? 1 : -1;
            var drape = Geo.Smooth([(x0, 0, true), (x0 + dir * 360, 0, true), (x0 + dir * 200, 400), (x0 + dir * 260, 820, true), (x0, 820, true)]);
            Fill(c, drape, C("#D14A6A"));
            // Min and Max keep the rectangle's left edge below its right edge when dir is -1.
            Fill(c, Geo.Moved(Geo.Intersect(drape, Geo.Rect(Math.Min(x0, x0 + dir * 120), 0, Math.Max(x0, x0 + dir * 120), 820)), 0, 0), C("#B83D5C"));
        }
        var floor = Geo.Smooth([(-50, 760, true), (W / 2f, 720), (W + 50, 760, true), (W + 50, H + 20, true), (-50, H + 20, true)]);
        Gradient(c, floor, C("#F7C6E0"), C("#B98BD6"));
        Fill(c, Geo.Ellipse(W / 2f, 860, 520, 110), C("#FFFFFF").WithAlpha(70), 20);
        Fill(c, Geo.Rect(0, 980, W, H), C("#2E2450"));
        var rng = new Random(101);
        for (int i = 0; i < 40; i++)
        {
            // The jitter stays under 20 against a step of 48, so sticks keep their order and never
            // start closer than 28.
            float x = 20 + i * 48 + (float)rng.NextDouble() * 20, y = 1000 + (float)rng.NextDouble() * 30;
            var col = C(new[] { "#F28DA8", "#BFDDF5", "#FBEAB0", "#BDE8D7" }[i % 4]);
            using var stick = new SKPaint { Color = col, StrokeWidth = 10, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
            c.DrawLine(x, y + 60, x + (float)rng.NextDouble() * 30 - 15, y, stick);
            Fill(c, Geo.Circle(x, y, 16), col.WithAlpha(80), 8);
        }
        Sparkles(c, 102, 30, new SKRect(200, 100, 1720, 640), C("#FFF3B8"), 8, 20);
        foreach (var x in new[] { 500f, 1420f }) Fill(c, Shapes.Star(x, 220, 56, 24), C("#FBEAB0").WithAlpha(200));
        CentreGlow(c, C("#FFE6F4"), 0.3f);
    }
}
