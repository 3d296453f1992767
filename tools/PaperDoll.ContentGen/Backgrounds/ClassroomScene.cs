/*
 * Paints a classroom from fixed coordinates: walls and floor first, then the board with its chalk
 * drawings, two windows, two desks and a clock. The furniture keeps to the sides, and each object
 * is built from overlapping shapes, so its parts must stay in order.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A bright classroom: a green board, windows, desks at the sides and a wooden floor.</summary>
public sealed class ClassroomScene : IScene
{
    public string Title => "classroom";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#FFF6E6"), C("#FBEBD3"));
        Fill(c, Geo.Rect(0, 560, W, 740), C("#F4DDBE"));
        Floor(c, 740, C("#E7C9A3"), C("#D6B089"), 180);
        Fill(c, Geo.Rect(560, 140, 1360, 500, 18), C("#C9A27E"));
        // Inset by 20 on each side, which leaves the brown shape beneath visible as a frame.
        Fill(c, Geo.Rect(580, 160, 1340, 480, 10), C("#5E9C83"));
        // The stroke style matters here: it makes DrawPath trace the heart and star as chalk
        // outlines instead of filling them.
        using (var chalk = new SKPaint { Color = C("#FFFFFF").WithAlpha(170), Style = SKPaintStyle.Stroke, StrokeWidth = 6, IsAntialias = true, StrokeCap = SKStrokeCap.Round })
        {
            c.DrawPath(Shapes.Heart(700, 260, 40), chalk);
            c.DrawPath(Shapes.Star(1220, 260, 50, 22), chalk);
            c.DrawLine(820, 380, 1100, 380, chalk);
        }
        Fill(c, Geo.Rect(600, 480, 1320, 500, 6), C("#B38B68"));
        Window(c, new SKRect(110, 170, 400, 470), C("#A9DAF7"), C("#E4F5FF"), C("#FFFFFF"), C("#BDE8D7"));
        // Mirrors the first window: 1920 - 1810 = 110 and 1920 - 1520 = 400.
        Window(c, new SKRect(1520, 170, 1810, 470), C("#A9DAF7"), C("#E4F5FF"), C("#FFFFFF"), C("#BDE8D7"));
        foreach (var x in new[] { 140f, 1530f })
        {
            // Other parts are offsets from x. The legs sit 20 in from either end, and the books
            // end at y 800, on the desk top.
            Fill(c, Geo.Rect(x, 800, x + 260, 830, 10), C("#D9A98B"));
            Fill(c, Geo.Rect(x + 20, 830, x + 36, 960, 4), C("#9C7B66"));
            Fill(c, Geo.Rect(x + 224, 830, x + 240, 960, 4), C("#9C7B66"));
            Fill(c, Geo.Rect(x + 60, 760, x + 140, 800, 6), C("#F9C6D3"));
            Fill(c, Geo.Rect(x + 150, 770, x + 210, 800, 6), C("#BFDDF5"));
        }
        Fill(c, Geo.Circle(W / 2f, 80, 44), C("#FFFFFF"));
        using (var hand = new SKPaint { Color = C("#7A4A5A"), StrokeWidth = 5, IsAntialias = true, StrokeCap = SKStrokeCap.Round })
        {
            c.DrawLine(W / 2f, 80, W / 2f, 52, hand);
            c.DrawLine(W / 2f, 80, W / 2f + 20, 88, hand);
        }
        CentreGlow(c, C("#FFFFFF"), 0.25f);
    }
}
