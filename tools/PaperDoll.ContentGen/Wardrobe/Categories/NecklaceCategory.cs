/*
 * Builds the necklaces from three recipes, with a few drawn directly. Pendant and Beads both
 * follow the curve that Chain returns, one stroking it and hanging a charm at its lowest point,
 * the other stringing circles along it; Choker is a flat band with an optional charm. Each recipe
 * returns a Piece whose lambda does the drawing later.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

/// <summary>Necklaces between y 400 and 500: chains, pearls, chokers and pendants.</summary>
public sealed class NecklaceCategory : WardrobeCategory
{
    public override string AtlasKey => "necklace";
    public override string Folder => "Necklace";
    public override string Prefix => "necklace";
    public override DollLayer Layer => DollLayer.Necklace;

    /// <summary>
    /// Runs from (290, 410) to (350, 410) and sags by depth in the middle: depth 40 passes through
    /// (300, 440), (320, 450) and (340, 440).
    /// </summary>
    static SKPath Chain(float depth) => Geo.Line((290, 410), (300, 410 + depth * 0.75f), (320, 410 + depth), (340, 410 + depth * 0.75f), (350, 410));

    static Piece Pendant(SKColor chain, float depth, Action<Painter, float, float> charm) => new(p =>
    {
        // a chain of visible weight: links over a dark core, and a charm large enough to read on the doll
        p.Stroke(Chain(depth), Outline, 9);
        // Width 5 over width 9 leaves a dark rim of 2 units on either side.
        p.Stroke(Chain(depth), chain, 5);
        using (var measure = new SKPathMeasure(Chain(depth)))
            for (int i = 1; i < 12; i++)
            {
                // Marks sit at 1/12 to 11/12 of the length, leaving the ends bare. Length is a
                // float, so the division keeps its fraction.
                measure.GetPosition(measure.Length * i / 12, out var pt);
                p.Dot(pt.X, pt.Y, 1.6f, Ink.Shade(chain, 0.7f));
            }
        p.Canvas.Save();
        // Enlarges about the chain's low end, so the charm grows without leaving it. At depth 44
        // the pivot is y 456; the charm is asked for at 470 and lands at 474.9.
        p.Canvas.Scale(1.35f, 1.35f, 320, 412 + depth);
        charm(p, 320, 412 + depth + 14);
        p.Canvas.Restore();
    });

    /// <summary>
    /// The loop includes both ends, so a count of 12 draws 13 beads. As the divisor, count must be
    /// at least 1.
    /// </summary>
    static Piece Beads(float depth, int count, Func<int, SKColor> colour, float r) => new(p =>
    {
        using var measure = new SKPathMeasure(Chain(depth));
        for (int i = 0; i <= count; i++)
        {
            measure.GetPosition(measure.Length * i / count, out var pt);
            p.Piece(Geo.Circle(pt.X, pt.Y, r + 2), colour(i), shade: r * 0.3f, line: 2.5f, gloss: true);
        }
    });

    static Piece Choker(SKColor band, Action<Painter>? charm) => new(p =>
    {
        p.Piece(Geo.Rect(292, 392, 348, 412, 6), band, shade: 2, line: 3.5f);
        charm?.Invoke(p);
    });

    /// <summary>
    /// The garland sets nine flowers from x 264 to 376, dipping from y 418 at the ends to 440 at
    /// the fifth. The Forest pendant's nested conditions place four leaves around the centre: up,
    /// right, down, left, 8 units out.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        Beads(40, 12, _ => White, 6),
        Pendant(Gold, 44, (p, x, y) => p.Piece(Shapes.Heart(x, y, 13), Rose, shade: 3, line: 3, gloss: true)),
        Choker(Black, p => p.Piece(Geo.Circle(320, 418, 9), Gold, shade: 2, line: 2.5f, gloss: true)),
        Pendant(Gold, 50, (p, x, y) => p.Piece(Shapes.Star(x, y, 16, 7), Butter, shade: 3, line: 3)),
        Pendant(Gold, 46, (p, x, y) => { p.Piece(Geo.Ellipse(x, y, 13, 16), Gold, shade: 3, line: 3, gloss: true); p.Detail(Geo.Ellipse(x, y, 7, 9)); }),
        Choker(Pink, p => Shapes.Bow(p, 320, 404, 38, Rose, 2.5f)),
        new(p => { for (int i = 0; i < 9; i++) Shapes.Flower(p, 264 + i * 14, 418 + 22 * MathF.Sin(MathF.PI * i / 8), 13, i % 2 == 0 ? Pink : Butter, Coral, outline: true); }),
        Beads(46, 10, i => new[] { Pink, Sky, Butter, Mint, Lavender }[i % 5], 7),
        Pendant(SKColor.Parse("#D0D4E0"), 48, (p, x, y) => p.Piece(Geo.Minus(Geo.Circle(x, y, 15), Geo.Circle(x + 8, y - 5, 13)), Butter, shade: 2, line: 3)),
        new(p => Shapes.Bow(p, 320, 418, 70, Red, 3.5f)),
        Pendant(Gold, 52, (p, x, y) => { p.Piece(Shapes.Star(x, y, 17, 10, 4), Sky, shade: 3, line: 3, gloss: true); }),
        Pendant(Forest, 40, (p, x, y) => { for (int i = 0; i < 4; i++) p.Piece(Geo.Circle(x + (i % 2 == 0 ? 0 : i == 1 ? 8 : -8), y + (i == 0 ? -8 : i == 2 ? 8 : 0) + (i == 3 ? 0 : 0), 7), Mint, shade: 1, line: 2); }),
        Pendant(Gold, 42, (p, x, y) => { p.Piece(Geo.Circle(x, y - 6, 8), Gold, shade: 2, line: 2.5f); p.Piece(Geo.Rect(x - 3, y, x + 3, y + 22, 2), Gold, shade: 0, line: 2.5f); }),
        new(p => { var collar = Geo.Union(Geo.Rect(292, 396, 348, 410, 4)); p.Piece(collar, White, shade: 0, line: 3); Shapes.Lace(p, 286, 354, 414, 7, White); }),
        Beads(58, 16, i => i % 2 == 0 ? Gold : Red, 5),
        Pendant(White, 40, (p, x, y) => p.Piece(Geo.Smooth([new Pt(x, y - 12, true), (x + 10, y + 4), (x, y + 12), (x - 10, y + 4)]), Sky, shade: 2, line: 3, gloss: true)),
    ];
}
