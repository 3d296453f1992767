/*
 * Paints one left-hand wing per method, straight onto the canvas at fixed coordinates, with c as
 * the main colour and a as the accent. The methods share no state and can be called in any order,
 * but inside each one the order of calls is the stacking order. Bat, Heart, Star and Ribbon are
 * laid out by hand, while Crystal and Leaf compute their outlines from a common root and a short
 * table of blades.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Playful shaped wings: bat, heart, star, ribbon bow, crystal shards and autumn leaves (the doll's left side).</summary>
public static class ShapeWings
{
    public static void Bat(Painter p, SKColor c, SKColor a)
    {
        // These repeat three of the sharp tips in the outline below, so that the struts end
        // exactly at the points. Move a tip in both places.
        Pt[] fingers = [(72, 366), (66, 500), (150, 590)];
        var bat = Geo.Smooth([(300, 462), new Pt(214, 366, true), (150, 382), new Pt(72, 366, true), (104, 432), new Pt(66, 500, true),
            (128, 508), new Pt(150, 590, true), (214, 540), new Pt(290, 566, true)]);
        p.Piece(bat, c, shade: 10, line: 4);
        p.Inside(bat, () => p.Fill(Geo.Moved(Geo.Shrink(bat, 22), 8, 10), Ink.Mix(c, SKColors.White, 0.25f)));
        foreach (var end in fingers) p.Stroke(Geo.Line((214, 372), end), a, 4);
        p.Piece(Geo.Poly((214, 366), (206, 344), (226, 360)), a, shade: 0, line: 2.5f);
        p.Fill(Shapes.Heart(170, 470, 12), Palette.Pink.WithAlpha(200));
    }

    public static void Heart(Painter p, SKColor c, SKColor a)
    {
        // Each heart turns about the same point it is placed at, so the tilt does not shift it.
        // The small one is painted first and tucks under the big one.
        var big = Geo.Transformed(Shapes.Heart(166, 436, 80), SKMatrix.CreateRotationDegrees(-30, 166, 436));
        var small = Geo.Transformed(Shapes.Heart(128, 578, 44), SKMatrix.CreateRotationDegrees(-18, 128, 578));
        p.Piece(small, a, shade: 6, gloss: true);
        p.Piece(big, c, shade: 10);
        p.Inside(big, () => p.Stroke(Geo.Line((96, 400), (116, 372), (150, 362)), SKColors.White.WithAlpha(170), 8));
        foreach (var (x, y, s) in new[] { (92f, 560f, 12f), (130f, 620f, 8f), (74f, 470f, 7f) })
            p.Piece(Shapes.Heart(x, y, s), a, shade: 0, line: 2.5f);
    }

    public static void Star(Painter p, SKColor c, SKColor a)
    {
        var big = Shapes.Star(170, 452, 112, 50, 5, -0.3f);
        p.Piece(Shapes.Star(130, 566, 52, 24, 5, -0.2f), a, shade: 6, gloss: true);
        p.Piece(big, c, shade: 10, gloss: true);
        // Shares the big star's centre and its turn of -0.3, which keeps the points of the two
        // stars in line.
        p.Inside(big, () => p.Piece(Shapes.Star(170, 452, 46, 21, 5, -0.3f), Ink.Mix(c, SKColors.White, 0.5f), shade: 0, line: 0));
        foreach (var (x, y, r) in new[] { (70f, 640f, 14f), (104f, 686f, 9f), (62f, 520f, 10f) })
            p.Piece(Shapes.Star(x, y, r, r * 0.45f), a, shade: 0, line: 2.5f);
        WingArt.Twinkle(p, 76, 380, 12, SKColors.White);
    }

    public static void Ribbon(Painter p, SKColor c, SKColor a)
    {
        var tail = Geo.Smooth([(300, 486), (244, 524), (178, 560), new Pt(104, 636, true), (136, 610), new Pt(118, 672, true), (200, 576), (308, 516)]);
        p.Piece(tail, Ink.Shade(c, 0.93f), shade: 8);
        var loop = Geo.Smooth([(304, 470), (232, 392), (130, 352), (74, 400), (84, 486), (150, 530), (236, 520), (300, 490)]);
        p.Piece(loop, c, new Motif(MotifKind.Dots, a, 1.6f), shade: 14, gloss: true);
        p.Inside(loop, () => p.Piece(Geo.Smooth([(300, 476), (210, 430), (150, 420), (130, 460), (180, 496), (290, 492)]), Ink.Shade(c, 0.9f), shade: 0, line: 0));
        p.Detail(Geo.Line((290, 474), (200, 432), (148, 428)), 2.5f);
        // The knot goes on last, over the place near x 304 where the tail and the loop come
        // together.
        p.Piece(Geo.Ellipse(304, 482, 26, 30), Ink.Shade(c, 0.9f), shade: 6, line: 4);
    }

    public static void Crystal(Painter p, SKColor c, SKColor a)
    {
        (Pt Tip, float Half, SKColor Fill)[] shards =
        [
            ((96, 592), 30, a), ((60, 430), 42, c), ((110, 350), 32, Ink.Mix(c, a, 0.5f)), ((104, 624), 18, c),
        ];
        // Shards overlap in table order, and the see-through fill lets earlier ones show beneath
        // later ones.
        foreach (var (tip, half, fill) in shards)
        {
            var root = new SKPoint(292, 480);
            var dir = new SKPoint(tip.X - root.X, tip.Y - root.Y);
            float len = dir.Length;
            // A sideways vector of length half, at right angles to the shard. For tip (60, 430)
            // and half 42, dir is (-232, -50) and n about (8.8, -41.1), which puts the wide
            // corners near (173, 411) and (156, 494). A tip must differ from the root, or len is
            // zero.
            var n = new SKPoint(-dir.Y / len * half, dir.X / len * half);
            var mid = new SKPoint(root.X + dir.X * 0.55f, root.Y + dir.Y * 0.55f);
            var shard = Geo.Poly((root.X, root.Y), (mid.X + n.X, mid.Y + n.Y), tip, (mid.X - n.X, mid.Y - n.Y));
            p.Fill(shard, fill.WithAlpha(215));
            p.Inside(shard, () =>
            {
                // Root, mid and tip lie on one line, so this triangle is exactly the half of the
                // shard on the +n side, lightened like a facet.
                p.Fill(Geo.Poly((root.X, root.Y), (mid.X + n.X, mid.Y + n.Y), tip), SKColors.White.WithAlpha(90));
                p.Stroke(Geo.Poly((root.X, root.Y), (mid.X + n.X * 0.2f, mid.Y + n.Y * 0.2f), tip), Palette.White.WithAlpha(200), 2);
            });
            p.Outline(shard, 3.5f);
        }
        WingArt.Twinkle(p, 92, 452, 13, SKColors.White);
        WingArt.Twinkle(p, 160, 610, 9, SKColors.White);
    }

    public static void Leaf(Painter p, SKColor c, SKColor a)
    {
        (float Angle, float Len, float Wide, SKColor Fill)[] leaves =
        [
            (142, 190, 48, Palette.Gold), (188, 250, 64, c), (214, 200, 50, a),
        ];
        foreach (var (angle, len, wide, fill) in leaves)
        {
            // Angles run anticlockwise from the right, so the sine is subtracted because canvas y
            // grows downward. For 188 degrees and length 250 the tip lands near (48, 519), a
            // little below the root.
            float rad = angle * MathF.PI / 180;
            var root = new SKPoint(296, 484);
            var tip = new SKPoint(root.X + MathF.Cos(rad) * len, root.Y - MathF.Sin(rad) * len);
            var n = new SKPoint(MathF.Sin(rad) * wide, MathF.Cos(rad) * wide);
            var m1 = new SKPoint(root.X + (tip.X - root.X) * 0.45f, root.Y + (tip.Y - root.Y) * 0.45f);
            var leaf = Geo.Smooth([new Pt(root.X, root.Y, true), (m1.X + n.X, m1.Y + n.Y), new Pt(tip.X, tip.Y, true), (m1.X - n.X, m1.Y - n.Y)]);
            p.Piece(leaf, fill, shade: 8);
            p.Detail(Geo.Line((root.X, root.Y), (tip.X, tip.Y)), 2.5f);
            for (int i = 1; i <= 3; i++)
            {
                // Veins leave the midrib at 1, 2 and 3 parts of 4.5 and end one part further on,
                // so they slant towards the tip. The last ends at 4 / 4.5, about 0.89 of the
                // length; dividing by 4 would take it to the tip itself.
                var q = new SKPoint(root.X + (tip.X - root.X) * i / 4.5f, root.Y + (tip.Y - root.Y) * i / 4.5f);
                var q2 = new SKPoint(root.X + (tip.X - root.X) * (i + 1) / 4.5f, root.Y + (tip.Y - root.Y) * (i + 1) / 4.5f);
                foreach (int s in new[] { -1, 1 })
                    p.Detail(Geo.Line((q.X, q.Y), (q2.X + n.X * 0.55f * s, q2.Y + n.Y * 0.55f * s)), 1.8f);
            }
        }
    }
}
