/*
 * Draws a pair of brows from one left-hand outline, which Draw mirrors for the right side before
 * painting. Shape works in two stages: kinds with a construction of their own return from the
 * switch, and the others pick three points and a radius that feed one shared tapered tube.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Eyebrows just above the eyes (around y 205), drawn as tapered strokes with a thin outline.</summary>
public static class BrowArt
{
    public static void Draw(Painter p, BrowKind kind, SKColor colour)
    {
        foreach (bool right in new[] { false, true })
        {
            var shape = Shape(kind);
            if (right) shape = Geo.Mirrored(shape);
            p.Piece(shape, colour, shade: 2, line: 2);
        }
    }

    /// <summary>The left brow; the right one is its mirror image.</summary>
    static SKPath Shape(BrowKind kind)
    {
        switch (kind)
        {
            case BrowKind.Round: return Geo.Union(Geo.Ellipse(270, 206, 11, 7));
            case BrowKind.Dotted: return Geo.Union(Geo.Ellipse(283, 206, 6, 5), Geo.Ellipse(266, 203, 4.5f, 4));
            case BrowKind.Wavy:
                return new Tube([new(293, 207), new(277, 199), new(259, 206), new(238, 199)], [4.2f, 3.8f, 3.2f, 1.6f]).Shape();
            case BrowKind.Split:
                return Geo.Union(new Tube([new(293, 208), new(278, 203)], [4.6f, 4f]).Shape(),
                    new Tube([new(270, 201), new(254, 200), new(238, 205)], [3.8f, 3.2f, 1.6f]).Shape());
            case BrowKind.Feathered:
                var brow = new Tube([new(291, 208), new(262, 200), new(235, 205)], [4.4f, 3.6f, 1.8f]).Shape();
                // Adds three short hairs near the inner end, the first running from (290, 209) up
                // to (285, 196). They are merged into the brow so that one outline goes round the
                // whole shape.
                foreach (float x in new[] { 288f, 281f, 274f })
                    brow = Geo.Union(brow, new Tube([new(x + 2, 209), new(x - 3, 196)], [2, 0.8f]).Shape());
                return brow;
        }
        // Points run from the nose outwards and y grows downwards, so Angry (214 to 196) dips
        // towards the nose and Worried (198 to 212) towards the temple. Soft has no entry and
        // takes the last arm, as would a new kind without a case.
        var (inner, mid, outer, r) = kind switch
        {
            BrowKind.Straight => ((292f, 207f), (262f, 204f), (234f, 206f), 4f),
            BrowKind.Thick => ((293f, 208f), (262f, 199f), (233f, 205f), 6.5f),
            BrowKind.Angry => ((294f, 214f), (264f, 204f), (236f, 196f), 5f),
            BrowKind.Worried => ((292f, 198f), (264f, 204f), (236f, 212f), 4.5f),
            BrowKind.Thin => ((290f, 202f), (262f, 193f), (236f, 199f), 2.6f),
            BrowKind.Arched => ((291f, 208f), (258f, 193f), (232f, 206f), 4f),
            BrowKind.Bold => ((292f, 209f), (263f, 202f), (234f, 204f), 7.5f),
            BrowKind.Short => ((287f, 207f), (273f, 203f), (259f, 205f), 4.8f),
            BrowKind.Surprised => ((290f, 200f), (262f, 184f), (236f, 194f), 3.6f),
            BrowKind.Sleepy => ((292f, 205f), (264f, 207f), (238f, 214f), 4.2f),
            _ => ((291f, 208f), (262f, 199f), (234f, 205f), 4.2f),
        };
        // The radius shrinks outwards to give the taper: 4 becomes 4, 3.4 and 1.8.
        var tube = new Tube([new(inner.Item1, inner.Item2), new(mid.Item1, mid.Item2), new(outer.Item1, outer.Item2)], [r, r * 0.85f, r * 0.45f]);
        return tube.Shape();
    }
}
