/*
 * Builds a wing from overlapping feathers and then lays one covert shape over their roots to hide
 * where they start. Angel sets the roots along a curve from Bezier, in two rows; Bird steps them
 * along a straight line while turning the angle into a fan. Feather paints a single feather
 * complete with its outline, so the order of the calls decides which one lies on top.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Feathered wings built from single outlined feathers: the angel's hang down, the bird's spread out (the doll's left side).</summary>
public static class FeatherWings
{
    public static void Angel(Painter p, SKColor c, SKColor a)
    {
        // broad feathers hang from an arch that rises from the back to a tip beside the head
        SKPoint Arch(float t) => Bezier(new(296, 470), new(206, 326), new(150, 345), t);
        // Row 0 holds the long feathers in colour a; row 1 lies over it in colour c at 70% of the
        // length. Counting i down starts at the wing tip, so feathers nearer the back overlap the
        // outer ones. In row 0 the tip feather is 204 long at 116 degrees, the innermost 140 at
        // 96.
        for (int row = 0; row < 2; row++)
            for (int i = 6; i >= 0; i--)
            {
                float t = i / 6f;
                float len = (140 + t * 64) * (row == 0 ? 1 : 0.7f), angle = 96 + t * 20 - row * 6;
                Feather(p, Arch(t), angle, len, row == 0 ? 38 : 34, row == 0 ? a : c);
            }
        var coverts = new List<SKPath>();
        // Nine circles shrinking from radius 26 to 16.4 merge into one scalloped band over the
        // roots.
        for (int i = 0; i <= 8; i++)
        {
            var q = Arch(i / 8f);
            coverts.Add(Geo.Circle(q.X, q.Y + 12, 26 - i * 1.2f));
        }
        var band = Geo.Union(coverts.ToArray());
        p.Piece(band, c, shade: 6, line: 3.5f);
        p.Gloss(band, 0.5f);
    }

    public static void Bird(Painter p, SKColor c, SKColor a)
    {
        for (int i = 0; i < 6; i++)
        {
            float t = i / 5f;
            var root = new SKPoint(262 - t * 50, 470 - t * 34);
            // The angle goes from 150 to 202, where 180 is straight left, so the fan opens from
            // slightly down to slightly up. The sine makes the middle feathers longest, about 150
            // against 120 and 124 at the ends.
            Feather(p, root, 150 + t * 52, 120 + MathF.Sin(t * MathF.PI) * 30 + t * 4, 32, i % 2 == 0 ? c : Ink.Mix(c, SKColors.White, 0.35f), tip: a);
        }
        var coverts = Geo.Smooth([(300, 466), (250, 410), (190, 400), (168, 446), (200, 504), (260, 528), (300, 512)]);
        p.Piece(coverts, c, shade: 8, line: 3.5f);
        p.Inside(coverts, () =>
        {
            foreach (var (x, y) in new[] { (196f, 466f), (222f, 494f), (228f, 444f), (256f, 476f) })
                p.Detail(Geo.Line((x - 14, y - 6), (x, y + 8), (x + 14, y - 6)));
        });
        p.Gloss(coverts, 0.45f);
    }

    /// <summary>One feather from its root along a direction (degrees, 90 = straight down), with a quill line and an optional coloured tip.</summary>
    static void Feather(Painter p, SKPoint root, float angleDeg, float len, float width, SKColor fill, SKColor? tip = null)
    {
        float rad = angleDeg * MathF.PI / 180;
        // Half a length along the direction, so that after turning about this point one end of the
        // ellipse sits on the root.
        var centre = new SKPoint(root.X + MathF.Cos(rad) * len / 2, root.Y + MathF.Sin(rad) * len / 2);
        var shape = Geo.Transformed(Geo.Ellipse(centre.X, centre.Y, len / 2, width / 2), SKMatrix.CreateRotationDegrees(angleDeg, centre.X, centre.Y));
        p.Fill(shape, fill);
        if (tip is { } t)
        {
            // The tip colour is a circle round the far end, clipped to the feather: length 150
            // colours the last 45. It comes before the shade and quill, which stay visible over
            // it.
            var end = new SKPoint(root.X + MathF.Cos(rad) * len, root.Y + MathF.Sin(rad) * len);
            p.Inside(shape, () => p.Fill(Geo.Circle(end.X, end.Y, len * 0.3f), t));
        }
        p.ShadeBand(shape, fill, 4);
        p.Detail(Geo.Line((root.X + MathF.Cos(rad) * len * 0.15f, root.Y + MathF.Sin(rad) * len * 0.15f),
            (root.X + MathF.Cos(rad) * len * 0.8f, root.Y + MathF.Sin(rad) * len * 0.8f)), 1.8f);
        p.Outline(shape, 3);
    }

    static SKPoint Bezier(SKPoint a, SKPoint b, SKPoint c, float t)
    {
        // The weights add up to 1, so t = 0 gives a and t = 1 gives c, while b just bends the
        // curve. Angel's arch at t = 0.5 is (214.5, 366.75).
        float u = 1 - t;
        return new SKPoint(u * u * a.X + 2 * u * t * b.X + t * t * c.X, u * u * a.Y + 2 * u * t * b.Y + t * t * c.Y);
    }
}
