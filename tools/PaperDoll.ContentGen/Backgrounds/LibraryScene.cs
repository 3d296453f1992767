/*
 * Paints a library interior from back to front on the SceneKit canvas, so each fill covers part of
 * what came before. Wall and floor go first, then two bookcases, the round window, the armchair
 * and a small pile of books, with the glow last. A single seeded generator fills both cases, so
 * the right one continues the sequence and gets different books, while repeated runs stay alike.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A cosy library: tall shelves of colourful books at the sides, a round window and an armchair.</summary>
public sealed class LibraryScene : IScene
{
    public string Title => "library";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#FBEFD9"), C("#F4E0C4"));
        Floor(c, 760, C("#D9B896"), C("#C49C78"), 160);
        Fill(c, Geo.Ellipse(W / 2f, 910, 480, 80), C("#D9C8F0").WithAlpha(200));
        var rng = new Random(141);
        var spines = new[] { "#F28DA8", "#BFDDF5", "#BDE8D7", "#FBEAB0", "#D9C8F0", "#FF9E8A", "#7E9CCB" };
        foreach (var x0 in new[] { 40f, 1400f })
        {
            Fill(c, Geo.Rect(x0, 80, x0 + 480, 800, 14), C("#B98A74"));
            for (int shelf = 0; shelf < 5; shelf++)
            {
                // Openings are 116 tall and 136 apart; the last starts at 664 and its board ends
                // at 788, inside the case's 800.
                float y = 120 + shelf * 136;
                Fill(c, Geo.Rect(x0 + 20, y, x0 + 460, y + 116), C("#8F6654"));
                // There is no step here because each book advances x by its own width plus a gap
                // of 3.
                for (float x = x0 + 28; x < x0 + 440;)
                {
                    float w = 22 + rng.Next(18), h = 80 + rng.Next(30);
                    // Stops before a book could touch the side wall, which starts at x0 + 460.
                    if (x + w > x0 + 452) break;
                    Fill(c, Geo.Rect(x, y + 116 - h, x + w, y + 116, 3), C(spines[rng.Next(spines.Length)]));
                    x += w + 3;
                }
                Fill(c, Geo.Rect(x0 + 14, y + 112, x0 + 466, y + 124, 3), C("#C9A27E"));
            }
        }
        Fill(c, Geo.Circle(W / 2f, 300, 200), C("#C9A27E"));
        Gradient(c, Geo.Circle(W / 2f, 300, 180), C("#BFE3FA"), C("#FFF0F5"));
        using (var bar = new SKPaint { Color = C("#C9A27E"), StrokeWidth = 14 })
        {
            c.DrawLine(W / 2f, 120, W / 2f, 480, bar);
            c.DrawLine(W / 2f - 180, 300, W / 2f + 180, 300, bar);
        }
        Fill(c, Geo.Union(Geo.Rect(1250, 720, 1420, 880, 40), Geo.Rect(1230, 640, 1440, 760, 50)), C("#F28DA8"));
        Fill(c, Geo.Rect(1270, 760, 1400, 830, 20), C("#F9C6D3"));
        Fill(c, Geo.Rect(560, 820, 700, 840, 6), C("#7E9CCB"));
        Fill(c, Geo.Rect(570, 800, 690, 822, 6), C("#FBEAB0"));
        Sparkles(c, 142, 10, new SKRect(760, 520, 1160, 700), C("#FFF6D8"), 6, 12);
        CentreGlow(c, C("#FFF8EC"), 0.3f);
    }
}
