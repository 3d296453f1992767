/*
 * Paints a garden from back to front: sky and sun, hills, a fence with a gap in the middle, a
 * front lawn, seeded flowers and two trees. The gap and the flower-free patch keep the centre
 * open.
 */
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A sunny flower garden with a picket fence and rolling lawns.</summary>
public sealed class GardenScene : IScene
{
    public string Title => "garden";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#A9DAF7"), C("#E4F5FF"));
        Fill(c, Drawing.Geo.Circle(1650, 170, 90), C("#FFF3B8"), 30);
        Fill(c, Drawing.Geo.Circle(1650, 170, 70), C("#FFE98A"));
        Cloud(c, 220, 180, 1.3f);
        Cloud(c, 1120, 120, 0.9f);
        Fill(c, Hills(640, 90, 11), C("#CDEFD9"));
        Fill(c, Hills(720, 60, 12, 4), C("#A9E2BF"));
        // Pickets are 44 wide at a step of 70. The last before the gap ends at x 654 and the first
        // after it starts at 1310, which is why the rails stop at 660 and resume at 1260.
        for (float x = -20; x < W; x += 70)
        {
            if (x > 640 && x < 1280) continue;
            Fill(c, Drawing.Geo.Poly((x, 700), (x + 22, 676), (x + 44, 700), (x + 44, 820), (x, 820)), C("#FFFFFF"));
        }
        Fill(c, Drawing.Geo.Rect(-20, 720, 660, 740), C("#FFFFFF"));
        Fill(c, Drawing.Geo.Rect(1260, 720, W + 20, 740), C("#FFFFFF"));
        Fill(c, Hills(820, 30, 13, 6), C("#8FD6A8"));
        var rng = new Random(5);
        var petals = new[] { "#F9C6D3", "#FFFFFF", "#FBEAB0", "#D9C8F0", "#F28DA8" };
        for (int i = 0; i < 70; i++)
        {
            float x = (float)rng.NextDouble() * W, y = 840 + (float)rng.NextDouble() * 220;
            // Clears only the upper part of the middle. A skipped flower does not draw its random
            // size, so altering this zone also shifts the flowers that follow.
            if (x > 700 && x < 1220 && y < 980) continue;
            Flower(c, x, y, 16 + (float)rng.NextDouble() * 14, C(petals[i % petals.Length]), C("#F2C75C"));
        }
        Tree(c, 160, 700, 1.2f, C("#9ED9B1"), C("#C89B7B"));
        Tree(c, 1780, 690, 1.4f, C("#8FD3A6"), C("#C89B7B"));
        CentreGlow(c, C("#FFFFFF"), 0.28f);
    }
}
