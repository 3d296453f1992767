/*
 * Paints a bedroom on the given canvas: Draw lays down wall, skirting and floor, then hands the
 * canvas to one helper per piece of furniture. The helpers share nothing but that canvas and three
 * static colours, and each places itself by fixed coordinates. Because later paint covers earlier
 * paint, both the order of the calls and the order inside each helper decide what stands in front.
 * For example, the rug reaches x 1512 and the bed starts at x 1360, so Rug has to run before Bed.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>
/// A pastel bedroom: striped wallpaper with a bunting, a window with curtains, a dresser with three
/// drawers and flowers on top, a bed with a heart headboard, frilled pillow and dotted quilt, a wall
/// shelf of toys and books, and a round rug with a fringe. The middle stays open for the doll.
/// </summary>
public sealed class BedroomScene : IScene
{
    public string Title => "bedroom";

    /// <summary>
    /// Shared across the helpers so that the pieces match: changing Wood recolours the picture
    /// frame, shelf, dresser and bed together.
    /// </summary>
    static readonly SKColor Wood = C("#E8C3A2"), White = C("#FFF9FB"), Gold = C("#F4C24F");

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#FCE4EE"), C("#F7D6E6"));
        // Stripes 60 wide at a step of 120, so the wall colour shows through between them in equal
        // bands.
        for (int x = 0; x < W; x += 120) Fill(c, Geo.Rect(x, 0, x + 60, 700), C("#FFFFFF").WithAlpha(70));
        Fill(c, Geo.Rect(0, 676, W, 720), C("#F3C3D6"));
        // Lightens only the top 8 of the skirting's 44 units, as a lit upper edge.
        Fill(c, Geo.Rect(0, 676, W, 684), C("#FFFFFF").WithAlpha(120));
        Floor(c, 720, C("#F1D9C4"), C("#E2C0A5"), 200);
        Bunting(c);
        Window(c, new SKRect(190, 150, 570, 470), C("#BFE3FA"), C("#E6F4FF"), C("#FFFFFF"), C("#F9B9CF"));
        Frame(c);
        Shelf(c);
        Rug(c);
        Dresser(c);
        Bed(c);
        Sparkles(c, 1, 12, new SKRect(680, 80, 1240, 360), C("#FFFFFF"));
        CentreGlow(c, C("#FFFFFF"), 0.3f);
    }

    static void Bunting(SKCanvas c)
    {
        var colours = new[] { "#F9C6D3", "#D9C8F0", "#BDE8D7", "#FBEAB0", "#BFDDF5" };
        using var cord = new SKPaint { Color = C("#D69AB0"), Style = SKPaintStyle.Stroke, StrokeWidth = 4, IsAntialias = true };
        var line = Geo.Line((660, 60), (960, 110), (1260, 60));
        c.DrawPath(line, cord);
        // Measuring along the cord spaces the flags evenly by its length, even where it bends.
        using var measure = new SKPathMeasure(line);
        // Runs from 1 to 11 of 12 equal parts, which gives eleven flags and leaves both ends of
        // the cord bare.
        for (int i = 1; i < 12; i++)
        {
            measure.GetPosition(measure.Length * i / 12, out var at);
            // Each flag's top edge is centred on the measured point and its tip hangs straight
            // down, whatever the slope of the cord. The five colours repeat through the modulo, so
            // i = 5 starts again at the first.
            Furniture(c, Geo.Poly((at.X - 20, at.Y), (at.X + 20, at.Y), (at.X, at.Y + 42)), C(colours[i % colours.Length]), 3);
        }
    }

    static void Frame(SKCanvas c)
    {
        Furniture(c, Geo.Rect(1470, 150, 1650, 300, 14), Wood);
        Gradient(c, Geo.Rect(1486, 166, 1634, 284, 8), C("#FFF6FA"), C("#F9E1EC"));
        Fill(c, Shapes.Heart(1560, 230, 44), C("#F28DA8"));
        Fill(c, Geo.Ellipse(1544, 212, 10, 7), SKColors.White.WithAlpha(150));
    }

    static void Shelf(SKCanvas c)
    {
        // a wall shelf over the bed: books, a bunny and a star lamp
        Furniture(c, Geo.Rect(1700, 320, 1960, 344, 6), Wood);
        var spines = new[] { "#F28DA8", "#BFDDF5", "#BDE8D7", "#D9C8F0" };
        // Spines are 22 wide at a step of 26, leaving gaps of 4. Odd ones start 12 lower, but all
        // end at y 320, the top of the shelf, so they stand on it.
        for (int i = 0; i < 4; i++)
            Furniture(c, Geo.Rect(1712 + i * 26, 240 + (i % 2) * 12, 1734 + i * 26, 320, 4), C(spines[i]), 3);
        // Head and ears are merged first so that Furniture gets one path and not three overlapping
        // ones.
        var bunny = Geo.Union(Geo.Circle(1860, 296, 24), Geo.Ellipse(1846, 252, 8, 24), Geo.Ellipse(1874, 252, 8, 24));
        Furniture(c, bunny, White, 3);
        Fill(c, Geo.Ellipse(1846, 254, 3, 14), C("#F9C6D3"));
        Fill(c, Geo.Ellipse(1874, 254, 3, 14), C("#F9C6D3"));
        Fill(c, Geo.Circle(1852, 294, 3), C("#7A4A5A"));
        Fill(c, Geo.Circle(1868, 294, 3), C("#7A4A5A"));
        // Drawn after the books because its left points reach over the last spine, which spans x
        // 1790 to 1812.
        Furniture(c, Shapes.Star(1800, 292, 24, 11), C("#FBEAB0"), 3);
    }

    static void Rug(SKCanvas c)
    {
        // The fringe is 72 strokes, one every 5 degrees, running from the rug's own edge (530 by
        // 96) out to a slightly larger ellipse (552 by 104). It comes before the rug so that the
        // fill covers the inner ends.
        using (var fringe = new SKPaint { Color = C("#F6D2DD"), StrokeWidth = 4, IsAntialias = true })
            for (int i = 0; i < 72; i++)
            {
                double a = i * Math.PI * 2 / 72;
                float x = W / 2f + (float)Math.Cos(a) * 530, y = 900 + (float)Math.Sin(a) * 96;
                c.DrawLine(x, y, W / 2f + (float)Math.Cos(a) * 552, 900 + (float)Math.Sin(a) * 104, fringe);
            }
        Fill(c, Geo.Ellipse(W / 2f, 900, 530, 96), C("#F9C6D3"));
        Fill(c, Geo.Ellipse(W / 2f, 900, 450, 72), C("#FFFFFF").WithAlpha(110));
        // Covers the middle of the pale ellipse and so turns it into a ring.
        Fill(c, Geo.Ellipse(W / 2f, 900, 380, 56), C("#F9C6D3"));
        for (int i = 0; i < 14; i++)
        {
            double a = i * Math.PI * 2 / 14;
            // Radii 415 and 64 lie halfway between the ring's outer (450, 72) and inner (380, 56)
            // edges, which centres the hearts on it. Change them together with those ellipses.
            Fill(c, Shapes.Heart(W / 2f + (float)Math.Cos(a) * 415, 900 + (float)Math.Sin(a) * 64, 9), C("#F28DA8").WithAlpha(170));
        }
    }

    static void Dresser(SKCanvas c)
    {
        // Legs go first: they start at y 846 and the body ends at 856, so it hides their top 10.
        foreach (float x in new[] { 136f, 394f }) Furniture(c, Geo.Rect(x - 12, 846, x + 12, 884, 6), Wood, 3);
        Furniture(c, Geo.Rect(110, 566, 420, 856, 22), White);
        Furniture(c, Geo.Rect(96, 548, 434, 578, 12), Wood);
        var fronts = new[] { "#FBEAB0", "#BDE8D7", "#F9C6D3" };
        for (int i = 0; i < 3; i++)
        {
            // Drawers 72 high at a step of 86 start at y 594, 680 and 766; the last ends at 838,
            // inside the body's lower edge at 856.
            float y = 594 + i * 86;
            Furniture(c, Geo.Rect(130, y, 400, y + 72, 14), C(fronts[i]), 3);
            foreach (float x in new[] { 220f, 310f })
            {
                // A darker disc under a smaller one raised by 1 leaves a rim that is thicker below
                // (3) than above (1), which makes the knob look round.
                Fill(c, Geo.Circle(x, y + 36, 10), Ink.Shade(Gold, 0.8f));
                Fill(c, Geo.Circle(x, y + 35, 8), Gold);
                Fill(c, Geo.Circle(x - 3, y + 32, 3), SKColors.White.WithAlpha(200));
            }
        }
        // a jug of tulips and a jewellery box on top
        foreach (var (x, petal) in new[] { (164f, "#F28DA8"), (184f, "#FBEAB0"), (204f, "#D9C8F0") })
        {
            using var stem = new SKPaint { Color = C("#7FBF8E"), StrokeWidth = 5, IsAntialias = true };
            // All three stems start from one point inside the jug and fan out to their flowers.
            // The jug is painted after them to hide the lower ends, and each flower covers its
            // stem's tip.
            c.DrawLine(184, 520, x, 468, stem);
            Furniture(c, Geo.Smooth([(x - 12, 470), new Pt(x - 12, 452, true), (x - 4, 460), new Pt(x, 446, true), (x + 4, 460), new Pt(x + 12, 452, true), (x + 12, 470), (x, 480)]), C(petal), 3);
        }
        Furniture(c, Geo.Smooth([(160, 548), (156, 520), (170, 496), (198, 496), (212, 520), (208, 548)]), C("#BFDDF5"), 3);
        Furniture(c, Geo.Rect(300, 510, 392, 548, 10), C("#D9C8F0"), 3);
        Furniture(c, Geo.Rect(292, 498, 400, 516, 8), C("#E8DDF7"), 3);
        Fill(c, Shapes.Heart(346, 532, 10), C("#F28DA8"));
    }

    static void Bed(SKCanvas c)
    {
        // headboard with a heart, the bed running off the right edge
        var head = Geo.Union(Geo.Rect(1360, 470, 1470, 900, 18), Geo.Circle(1415, 480, 55));
        Furniture(c, head, Wood);
        Fill(c, Shapes.Heart(1415, 500, 34), C("#F9C6D3"));
        foreach (float x in new[] { 1380f, 1900f }) Furniture(c, Geo.Rect(x, 860, x + 26, 912, 8), Wood, 3);
        // Mattress, frame and quilt run to x 1990, past the 1920 edge of the canvas, so their
        // rounded right corners are never seen.
        Furniture(c, Geo.Rect(1440, 700, 1990, 870, 24), Wood);
        Furniture(c, Geo.Rect(1450, 640, 1990, 760, 36), White);
        // a frilled pillow and a dotted quilt with a scalloped hem
        Furniture(c, Geo.Rect(1474, 580, 1664, 672, 40), C("#FFF0F5"));
        Furniture(c, Geo.Union(Geo.Rect(1486, 660, 1652, 676, 6), Shapes.Scallops(1490, 1648, 674, 9)), C("#FFFFFF"), 3);
        // One outline serves as both the quilt's fill and the clip for its pattern, so the dots
        // follow the scalloped hem.
        var quilt = Geo.Union(Geo.Rect(1540, 650, 1990, 820, 30), Shapes.Scallops(1550, 1990, 818, 16));
        Furniture(c, quilt, C("#D9C8F0"));
        // Save and Restore must stay paired around the clip; without Restore the teddy would be
        // cut off at the quilt's edge.
        c.Save();
        c.ClipPath(quilt, antialias: true);
        // Odd rows shift by 20, half the column step of 40, to stagger the dots. The grid overruns
        // the quilt on purpose of the clip, which trims it.
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < 12; col++)
                Fill(c, Geo.Circle(1560 + col * 40 + (row % 2) * 20, 676 + row * 36, 7), SKColors.White.WithAlpha(180));
        // Painted after the dots, so the folded band hides the upper half of the first row,
        // centred on y 676.
        Fill(c, Geo.Rect(1540, 650, 1990, 676), C("#EDE4FA"));
        c.Restore();
        // a teddy bear sitting against the pillow
        var bear = Geo.Union(Geo.Circle(1610, 606, 38), Geo.Circle(1578, 572, 15), Geo.Circle(1642, 572, 15), Geo.Ellipse(1610, 672, 44, 40));
        // The body reaches down to y 712, over both pillow and quilt, so the bear has to follow
        // them.
        Furniture(c, bear, C("#E9B98F"), 3);
        Fill(c, Geo.Ellipse(1610, 620, 16, 12), C("#F6DCC3"));
        Fill(c, Geo.Circle(1597, 600, 4), C("#7A4A5A"));
        Fill(c, Geo.Circle(1623, 600, 4), C("#7A4A5A"));
        Fill(c, Geo.Ellipse(1610, 616, 5, 4), C("#7A4A5A"));
        // Placed at y 644, the lowest point of the head circle (606 + 38), where head meets body.
        Shapes.Bow(new Painter(c, Ink.Colour), 1610, 644, 40, C("#F28DA8"), 2.5f, tails: false);
    }
}
