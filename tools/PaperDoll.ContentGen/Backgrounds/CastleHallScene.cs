/*
 * Paints a castle hall from back to front: wall and tiled floor, arched windows, pillars, banners,
 * carpet and chandelier. Windows and pillars stand at mirrored positions around the middle, and
 * the banners reuse the x values of the two inner pillars, so those lists must be changed
 * together.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A princess castle hall: arched windows, pillars, banners and a red carpet to the centre.</summary>
public sealed class CastleHallScene : IScene
{
    public string Title => "castle hall";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#EDE3FA"), C("#DCCDF2"));
        Floor(c, 760, C("#E8DDF0"), C("#CFC0E0"));
        // The parity of the row number shifts alternate rows by one tile: 760 / 70 = 10 starts at
        // x 0, 830 / 70 = 11 at x 120.
        for (int y = 760; y < H; y += 70)
            for (int x = (y / 70 % 2) * 120; x < W; x += 240) Fill(c, Geo.Rect(x, y, x + 120, y + 70), C("#FFFFFF").WithAlpha(55));
        foreach (var x in new[] { 300f, 720f, 1200f, 1620f })
        {
            // The circle's radius equals half the window's width, so the round top meets the sides
            // flush and peaks at y 170, where the centre bar starts.
            var arch = Geo.Union(Geo.Rect(x - 90, 260, x + 90, 620), Geo.Circle(x, 260, 90));
            Gradient(c, arch, C("#BFE3FA"), C("#F9E6FF"));
            using var frame = new SKPaint { Color = C("#FFFFFF"), Style = SKPaintStyle.Stroke, StrokeWidth = 14, IsAntialias = true };
            c.DrawPath(arch, frame);
            c.DrawLine(x, 170, x, 620, frame);
        }
        foreach (var x in new[] { 80f, 510f, 1410f, 1840f })
        {
            Gradient(c, Geo.Rect(x - 50, 140, x + 50, 780, 10), C("#FFFFFF"), C("#E6DAF2"));
            Fill(c, Geo.Rect(x - 66, 130, x + 66, 170, 10), C("#F4EEFA"));
            Fill(c, Geo.Rect(x - 66, 750, x + 66, 790, 10), C("#F4EEFA"));
        }
        foreach (var x in new[] { 510f, 1410f })
        {
            // The middle of the lower edge is 40 higher than its corners, which cuts the
            // swallowtail.
            Fill(c, Geo.Poly((x - 60, 190), (x + 60, 190), (x + 60, 470), (x, 430), (x - 60, 470)), C("#F28DA8"));
            Fill(c, Shapes.Star(x, 290, 30, 13), C("#F2C75C"));
        }
        var carpet = Geo.Poly((840, 760), (1080, 760), (1300, H + 10), (620, H + 10));
        Fill(c, carpet, C("#E5566F"));
        // Removing a narrower shape from the carpet leaves a gold border on the two long sides, 20
        // wide at the far end and 30 at the near end.
        Fill(c, Geo.Minus(carpet, Geo.Poly((860, 760), (1060, 760), (1270, H + 10), (650, H + 10))), C("#F2C75C"));
        using (var chain = new SKPaint { Color = C("#E0B860"), StrokeWidth = 4 })
            c.DrawLine(W / 2f, 0, W / 2f, 60, chain);
        Fill(c, Geo.Smooth([(850, 60, true), (1070, 60, true), (1010, 120), (910, 120)]), C("#F2C75C"));
        for (int i = 0; i < 5; i++) Fill(c, Geo.Circle(880 + i * 40, 130, 10), C("#FFF3B8"));
        Sparkles(c, 71, 20, new SKRect(0, 0, W, 700), C("#FFFFFF"), 8, 18);
        CentreGlow(c, C("#FFFFFF"), 0.3f);
    }
}
