/*
 * Paints four kinds of insect wing straight onto a Painter. Each public method builds a lower and
 * an upper shape and paints the lower one first, so the upper lies over it where they meet. Fairy
 * and Bee hand both shapes to Sheer, Butterfly fills its wings with the colours as given and dots
 * their rims at points from Rim, and Dragonfly lays its own veins. Detail drawn through Inside is
 * clipped to the wing, so its lines may overshoot the edge.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>See-through wings with veins: fairy, butterfly, dragonfly and bee (the doll's left side).</summary>
public static class InsectWings
{
    public static void Fairy(Painter p, SKColor c, SKColor a)
    {
        var upper = Geo.Smooth([(300, 470), (230, 384), (140, 346), (70, 356), (58, 414), (110, 474), (210, 502)]);
        var lower = Geo.Smooth([(300, 500), (224, 520), (150, 556), (116, 616), (146, 652), (200, 584), (272, 538)]);
        foreach (var w in new[] { lower, upper }) Sheer(p, w, c, a, 3);
        WingArt.Twinkle(p, 96, 392, 12, SKColors.White);
        WingArt.Twinkle(p, 96, 668, 9, SKColors.White);
        p.Dot(130, 440, 4, SKColors.White);
        p.Dot(150, 606, 3, SKColors.White);
    }

    public static void Butterfly(Painter p, SKColor c, SKColor a)
    {
        var upper = Geo.Smooth([(300, 470), (206, 372), (104, 344), (56, 392), (80, 470), (170, 510), (290, 502)]);
        var lower = Geo.Smooth([(300, 500), (204, 520), (130, 566), (108, 628), new Pt(118, 690, true), (164, 640), (212, 582), (292, 530)]);
        // The two wings take opposite colours, and the round spots painted afterwards swap them
        // again, so each spot stands out from its wing.
        foreach (var (w, fill) in new[] { (lower, a), (upper, c) })
        {
            p.Fill(w, fill);
            p.ShadeBand(w, fill, 8);
            p.Inside(w, () =>
            {
                // The stroke is centred on the edge and clipped to the wing, so about 7.5 of its
                // 15 units remain as a dark rim behind the white dots. The outline follows the
                // clipped work so that it finishes the edge on top.
                p.Stroke(w, Palette.Charcoal, 15);
                foreach (var (x, y) in Rim(w)) p.Dot(x, y, 4, SKColors.White);
            });
            p.Outline(w, 4);
        }
        p.Piece(Geo.Circle(146, 424, 24), a, shade: 0, line: 3);
        p.Dot(146, 424, 11, Palette.Charcoal);
        p.Dot(142, 420, 4, SKColors.White);
        p.Piece(Geo.Circle(142, 616, 14), c, shade: 0, line: 3);
        p.Gloss(upper, 0.35f);
    }

    public static void Dragonfly(Painter p, SKColor c, SKColor a)
    {
        // long and steep enough that both pairs show beside the arms, not only behind the back
        var upper = Geo.Transformed(Geo.Ellipse(178, 440, 138, 44), SKMatrix.CreateRotationDegrees(-26, 300, 470));
        var lower = Geo.Transformed(Geo.Ellipse(188, 530, 126, 38), SKMatrix.CreateRotationDegrees(24, 300, 500));
        foreach (var w in new[] { lower, upper })
        {
            p.Fill(w, c.WithAlpha(150));
            var b = w.TightBounds;
            p.Inside(w, () =>
            {
                // The bounds are those of the wing after turning, so the veins step 20 units
                // across from its left side, lean 8 units each and run the full height; the clip
                // trims them to the shape.
                for (float x = b.Left + 18; x < b.Right; x += 20) p.Stroke(Geo.Line((x, b.Top), (x + 8, b.Bottom)), a.WithAlpha(150), 1.5f);
                p.Stroke(Geo.Line((b.Left, b.MidY - 4), (b.Right, b.MidY + 2)), a.WithAlpha(200), 2);
                p.Fill(Geo.Circle(b.Left + 26, b.MidY - 4, 12), Palette.Charcoal.WithAlpha(160));
                p.Fill(Geo.Ellipse(b.MidX, b.Top + 8, b.Width * 0.3f, 5), SKColors.White.WithAlpha(150));
            });
            p.Outline(w, 3);
        }
    }

    public static void Bee(Painter p, SKColor c, SKColor a)
    {
        var upper = Geo.Transformed(Geo.Ellipse(176, 412, 104, 62), SKMatrix.CreateRotationDegrees(-28, 176, 412));
        var lower = Geo.Transformed(Geo.Ellipse(206, 540, 68, 42), SKMatrix.CreateRotationDegrees(24, 206, 540));
        foreach (var w in new[] { lower, upper }) Sheer(p, w, c, a, 2);
        p.Piece(Geo.Circle(96, 560, 9), Palette.Gold, shade: 2, line: 2.5f);
        p.Piece(Geo.Circle(120, 590, 6), Palette.Gold, shade: 0, line: 2);
    }

    /// <summary>A translucent wing with a paler heart, veins fanning from the root and a soft gloss.</summary>
    static void Sheer(Painter p, SKPath w, SKColor c, SKColor a, int veins)
    {
        p.Fill(w, c.WithAlpha(175));
        p.Inside(w, () =>
        {
            p.Fill(Geo.Shrink(w, 14), SKColors.White.WithAlpha(80));
            var b = w.TightBounds;
            for (int i = 0; i <= veins; i++)
            {
                // Avoids 0 / 0 when veins is 0, which then draws a single middle vein. Otherwise
                // the inclusive loop draws veins + 1 of them: for 3, t is 0, 1/3, 2/3 and 1, with
                // ends from 20% to 80% of the wing's height.
                float t = veins == 0 ? 0.5f : i / (float)veins;
                p.Stroke(Geo.Line((300, 486), (b.Left + b.Width * 0.5f, b.Top + b.Height * (0.3f + t * 0.4f)), (b.Left + 16, b.Top + b.Height * (0.2f + t * 0.6f))),
                    Ink.Shade(a, 0.75f).WithAlpha(170), 2);
            }
        });
        p.Gloss(w, 0.45f);
        p.Stroke(w, Palette.Outline, 3.5f);
    }

    static IEnumerable<(float X, float Y)> Rim(SKPath w)
    {
        using var measure = new SKPathMeasure(w, true);
        float len = measure.Length;
        // Leaves out the first fifth and last quarter of the contour and steps 30 units between. A
        // length of 1000 gives distances from 200 to 740, so 19 places and 38 points.
        for (float d = len * 0.2f; d < len * 0.75f; d += 30)
            if (measure.GetPositionAndTangent(d, out var pos, out var tan))
            {
                // one of the two lands inside the wing's dark rim; the other is clipped away
                yield return (pos.X - tan.Y * 6, pos.Y + tan.X * 6);
                yield return (pos.X + tan.Y * 6, pos.Y - tan.X * 6);
            }
    }
}
