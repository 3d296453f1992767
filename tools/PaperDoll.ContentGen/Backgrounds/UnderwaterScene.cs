/*
 * Paints a seabed from back to front: water, light rays, sand, plants and coral, a shell-like
 * mound, fish, then bubbles over them all and the glow. Plants and coral are stroked lines turned
 * into shapes, rooted below the sand's edge and drawn after it. Only the bubbles are random, from
 * a fixed seed.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>Under the sea: light rays, bubbles, coral, seaweed and little fish.</summary>
public sealed class UnderwaterScene : IScene
{
    public string Title => "underwater";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#9BE3EE"), C("#5FB7D6"), C("#4C8FC4"));
        // Each ray widens from 100 at the surface to 200 at the bottom and leans right; the last
        // one runs off the canvas.
        for (int i = 0; i < 6; i++)
            Fill(c, Geo.Poly((200 + i * 320, 0), (300 + i * 320, 0), (460 + i * 320, H), (260 + i * 320, H)), C("#FFFFFF").WithAlpha(26), 20);
        var sand = Geo.Smooth([(-50, 860), (500, 820), (1000, 850), (1500, 810), (1970, 850), (1970, 1130, true), (-50, 1130, true)]);
        Gradient(c, sand, C("#F6E3C2"), C("#E8CDA2"));
        foreach (var (x, h, col) in new[] { (120f, 380f, "#6FCB9F"), (220f, 260f, "#8FD6A8"), (1700f, 420f, "#6FCB9F"), (1820f, 300f, "#8FD6A8") })
        {
            // The stem sways 30 left at 35% of its height and 30 right at 70%; a height of 380
            // puts the tip at 500.
            var weed = Geo.Stroke(Geo.Line((x, 880), (x - 30, 880 - h * 0.35f), (x + 30, 880 - h * 0.7f), (x, 880 - h)), 34);
            Fill(c, weed, C(col));
        }
        foreach (var (x, col) in new[] { (400f, "#F28DA8"), (1450f, "#FF9E8A"), (1580f, "#D9C8F0") })
        {
            // Both side branches start on the main stem, at 800 and 760, so the union is one
            // connected piece.
            var coral = Geo.Union(Geo.Stroke(Geo.Line((x, 900), (x, 760), (x - 50, 690)), 28), Geo.Stroke(Geo.Line((x, 800), (x + 60, 720), (x + 60, 650)), 24),
                Geo.Stroke(Geo.Line((x, 760), (x + 10, 620)), 22));
            Fill(c, coral, C(col));
        }
        Fill(c, Geo.Ellipse(560, 950, 70, 40), C("#FFF1F4"));
        Fill(c, Geo.Circle(560, 940, 14), C("#FFFFFF"));
        foreach (var (x, y, s, col) in new[] { (300f, 300f, 1f, "#FFB49A"), (1600f, 240f, 1.2f, "#FBEAB0"), (1380f, 480f, 0.8f, "#F9C6D3") })
        {
            Fill(c, Geo.Ellipse(x, y, 60 * s, 36 * s), C(col));
            // The tail starts inside the body, at 50 of its 60 half width, and lies opposite the
            // eye, so the fish face left.
            Fill(c, Geo.Poly((x + 50 * s, y), (x + 100 * s, y - 34 * s), (x + 100 * s, y + 34 * s)), C(col));
            Fill(c, Geo.Circle(x - 28 * s, y - 6 * s, 8 * s), C("#3A3340"));
            Fill(c, Geo.Circle(x - 30 * s, y - 9 * s, 3 * s), C("#FFFFFF"));
        }
        var rng = new Random(91);
        for (int i = 0; i < 40; i++)
        {
            float x = (float)rng.NextDouble() * W, y = (float)rng.NextDouble() * 800, r = 6 + (float)rng.NextDouble() * 18;
            using var ring = new SKPaint { Color = C("#FFFFFF").WithAlpha(150), Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
            c.DrawCircle(x, y, r, ring);
            // The highlight sits up and left, and stays inside the ring at any radius.
            Fill(c, Geo.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.25f), C("#FFFFFF").WithAlpha(180));
        }
        CentreGlow(c, C("#E8FBFF"), 0.3f);
    }
}
