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
        if (kind == BrowKind.Round)
            return Geo.Union(Geo.Ellipse(270, 206, 11, 7));
        var (inner, mid, outer, r) = kind switch
        {
            BrowKind.Straight => ((292f, 207f), (262f, 204f), (234f, 206f), 4f),
            BrowKind.Thick => ((293f, 208f), (262f, 199f), (233f, 205f), 6.5f),
            BrowKind.Angry => ((294f, 214f), (264f, 204f), (236f, 196f), 5f),
            BrowKind.Worried => ((292f, 198f), (264f, 204f), (236f, 212f), 4.5f),
            BrowKind.Thin => ((290f, 202f), (262f, 193f), (236f, 199f), 2.6f),
            BrowKind.Arched => ((291f, 208f), (258f, 193f), (232f, 206f), 4f),
            BrowKind.Bold => ((292f, 209f), (263f, 202f), (234f, 204f), 7.5f),
            _ => ((291f, 208f), (262f, 199f), (234f, 205f), 4.2f),
        };
        var tube = new Tube([new(inner.Item1, inner.Item2), new(mid.Item1, mid.Item2), new(outer.Item1, outer.Item2)], [r, r * 0.85f, r * 0.45f]);
        return tube.Shape();
    }
}
