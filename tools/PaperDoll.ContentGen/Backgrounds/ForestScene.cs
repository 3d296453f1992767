/*
 * Paints a forest clearing in layers: pale trees, a hill, darker and larger trees, a nearer hill,
 * then mushrooms, fireflies and flowers. Depth comes from that order and the deepening greens.
 * Fireflies and flowers share one seeded generator, so changing the number of fireflies moves the
 * flowers too.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A fairy-tale forest clearing: layered trees, mushrooms, fireflies and soft light.</summary>
public sealed class ForestScene : IScene
{
    public string Title => "forest";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#DDF3E0"), C("#F6FBE8"));
        Fill(c, Geo.Circle(W / 2f, 360, 420), C("#FFFBE0").WithAlpha(150), 60);
        foreach (var (x, s) in new[] { (80f, 1.6f), (380f, 1.2f), (1560f, 1.3f), (1840f, 1.7f) })
            Tree(c, x, 760, s, C("#B5DEC0"), C("#B89A84"));
        Fill(c, Hills(760, 50, 121), C("#A9DDB7"));
        foreach (var (x, s) in new[] { (250f, 1.8f), (1700f, 1.9f) })
            Tree(c, x, 900, s, C("#86C99A"), C("#A88068"));
        Fill(c, Hills(880, 30, 122, 6), C("#8FD0A2"));
        // Sizes and offsets scale by s from the ground line at y 920, so small mushrooms still
        // stand on it: s = 0.7 puts the cap's peak at y 822.
        foreach (var (x, s) in new[] { (520f, 1f), (590f, 0.7f), (1380f, 1.1f) })
        {
            Fill(c, Geo.Rect(x - 18 * s, 920 - 70 * s, x + 18 * s, 920, 8), C("#FFF6E6"));
            // The cap's rim lies 10 * s below the top of the stem and hides it.
            var cap = Geo.Smooth([(x - 70 * s, 920 - 60 * s, true), (x, 920 - 140 * s), (x + 70 * s, 920 - 60 * s, true)]);
            Fill(c, cap, C("#E5566F"));
            foreach (var (dx, dy) in new[] { (-30f, -90f), (16f, -110f), (36f, -78f) })
                Fill(c, Geo.Circle(x + dx * s, 920 + dy * s, 9 * s), C("#FFFFFF"));
        }
        var rng = new Random(123);
        for (int i = 0; i < 30; i++)
        {
            float x = (float)rng.NextDouble() * W, y = 200 + (float)rng.NextDouble() * 700;
            Fill(c, Geo.Circle(x, y, 14), C("#FFF6A0").WithAlpha(90), 8);
            Fill(c, Geo.Circle(x, y, 4), C("#FFFDE0"));
        }
        for (int i = 0; i < 24; i++)
        {
            float x = (float)rng.NextDouble() * W, y = 950 + (float)rng.NextDouble() * 120;
            // Keeps flowers out of the middle; both coordinates are already drawn, so a skip does
            // not shift later ones.
            if (x > 700 && x < 1220) continue;
            Flower(c, x, y, 14, C(i % 2 == 0 ? "#FFFFFF" : "#FBEAB0"), C("#F2C75C"));
        }
        CentreGlow(c, C("#FFFFF0"), 0.3f);
    }
}
