/*
 * Paints a cafe in one pass from back to front: wall and wainscot, tiled floor, hanging lamps,
 * then the cake counter on the left and a menu board and table on the right. Repeated pieces come
 * from loops over fixed positions, so the picture is laid out the same way each time. Overlaps
 * depend on call order, above all at the counter, where the case goes over the cakes.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A cosy cafe: mint wainscot, a striped awning counter, cakes and hanging lamps.</summary>
public sealed class CafeScene : IScene
{
    public string Title => "cafe";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#FFF1E6"), C("#FCE3D6"));
        for (int x = 0; x < W; x += 90) Fill(c, Geo.Rect(x, 0, x + 8, 520), C("#F6D3C2").WithAlpha(160));
        Fill(c, Geo.Rect(0, 520, W, 760), C("#BDE8D7"));
        for (int x = 30; x < W; x += 140) Fill(c, Geo.Rect(x, 560, x + 100, 720, 10), C("#D2F1E4"));
        Floor(c, 760, C("#F3E3D3"), C("#E7CDB8"));
        // Integer division gives the row number, and its parity shifts every other row by one
        // tile: 760 / 80 = 9 starts at x 80, 840 / 80 = 10 starts at x 0. The step must stay equal
        // to the divisor for the chequer to hold.
        for (int y = 760; y < H; y += 80)
            for (int x = (y / 80 % 2) * 80; x < W; x += 160) Fill(c, Geo.Rect(x, y, x + 80, y + 80), C("#FFFFFF").WithAlpha(60));
        foreach (var x in new[] { 300f, 960f, 1620f })
        {
            using var cord = new SKPaint { Color = C("#B98A74"), StrokeWidth = 4 };
            c.DrawLine(x, 0, x, 120, cord);
            // The shade peaks at y 110 and so covers the end of the cord at y 120.
            Fill(c, Geo.Smooth([(x - 70, 190, true), (x, 110), (x + 70, 190, true)]), C("#FBEAB0"));
            Fill(c, Geo.Circle(x, 200, 60), C("#FFF6C8").WithAlpha(90), 30);
        }
        // counter with cakes on the left, chalk menu on the right
        // a panelled counter: a glass case of cakes on a marble top, striped awning front
        Furniture(c, Geo.Rect(60, 560, 560, 860, 20), C("#F9C6D3"));
        for (int i = 0; i < 4; i++) Furniture(c, Geo.Rect(84 + i * 120, 620, 176 + i * 120, 830, 14), C("#FBD9E3"), 3);
        // Hearts share the panels' step of 120 and start at 130, the middle of the first panel (84
        // to 176).
        for (int i = 0; i < 4; i++) Fill(c, Shapes.Heart(130 + i * 120, 700, 14), C("#F28DA8").WithAlpha(160));
        Furniture(c, Geo.Rect(40, 540, 580, 580, 12), C("#FFFFFF"));
        foreach (var (x, col) in new[] { (160f, "#FFFFFF"), (300f, "#FBEAB0"), (440f, "#D9C8F0") })
        {
            Fill(c, Geo.Ellipse(x, 540, 60, 10), C("#E9DDF3"));
            Furniture(c, Geo.Rect(x - 48, 470, x + 48, 536, 12), C(col), 3);
            Furniture(c, Geo.Union(Geo.Rect(x - 48, 470, x + 48, 490, 10), Shapes.Scallops(x - 44, x + 44, 490, 8)), C("#F28DA8"), 3);
            Furniture(c, Geo.Circle(x, 458, 12), C("#E5566F"), 3);
        }
        // The case follows the cakes and has an alpha of 70, so that they remain visible behind
        // it.
        Furniture(c, Geo.Rect(80, 410, 540, 544, 24), C("#E6F4FF").WithAlpha(70), 3);
        using (var glint = new SKPaint { Color = SKColors.White.WithAlpha(170), StrokeWidth = 8, StrokeCap = SKStrokeCap.Round, IsAntialias = true })
            c.DrawLine(110, 430, 150, 430, glint);
        Fill(c, Geo.Rect(1440, 220, 1780, 520, 18), C("#C9A27E"));
        Fill(c, Geo.Rect(1460, 240, 1760, 500, 10), C("#4A5C55"));
        // Line lengths alternate between 120 and 200 to suggest writing.
        using (var chalk = new SKPaint { Color = C("#FFFFFF").WithAlpha(180), StrokeWidth = 6, StrokeCap = SKStrokeCap.Round })
            for (int i = 0; i < 4; i++) c.DrawLine(1500, 300 + i * 55, 1620 + i % 2 * 80, 300 + i * 55, chalk);
        Fill(c, Geo.Ellipse(1600, 900, 130, 24), C("#E2C0A5"));
        Fill(c, Geo.Rect(1585, 720, 1615, 900, 6), C("#B98A74"));
        // The table top goes over the upper end of its leg.
        Fill(c, Geo.Ellipse(1600, 720, 150, 26), C("#FFFFFF"));
        Fill(c, Geo.Rect(1560, 660, 1630, 712, 14), C("#F28DA8"));
        CentreGlow(c, C("#FFFFFF"), 0.3f);
    }
}
