/*
 * Draws the left shoe and then the right, each by the same route: enlarge the canvas about the
 * sole, paint the case for the style's kind, add the optional bow, restore the canvas. Most kinds
 * build their body with Upper, which mirrors half an outline, and boots, cuffs and ankle straps
 * take their shape from the doll's own leg. Calls run from back to front, so their order decides
 * what hides what. A kind with no case would show only its bow.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// Shoes seen from the front, on the feet (y 920 to 995); boots climb the shin. Every kind has its
/// own outline (toe, height of the upper, sole) so it still reads as itself at icon size.
/// </summary>
public static class ShoeArt
{
    /// <summary>
    /// Picks the lower outline in Upper, where Round has no arm of its own and is handled by the
    /// default.
    /// </summary>
    enum Toe { Round, Pointed, Square, Bulb }

    public static void Draw(Painter p, ShoeStyle s)
    {
        foreach (bool right in new[] { false, true })
        {
            // Multiplying by outward puts seams, buckles, buttons and heel posts on the outer side
            // of both feet.
            float cx = right ? 356 : 284, outward = right ? 1 : -1;
            var leg = Anatomy.Leg(right);
            var dark = Ink.Shade(s.Colour, 0.7f);
            // a little larger than the bare foot, standing on the same sole line, so the whole
            // foot is covered and toe, strap and heel read at window size
            p.Canvas.Save();
            // Coordinates in the cases are those before scaling; only the point (cx, 995) stays
            // put, so y 930 lands at 923.5. Width is tight: the feet are 72 apart, and the
            // sneaker's half-width of 31 grows to 35.3, leaving about 1.4 between the soles before
            // outlines.
            p.Canvas.Scale(1.14f, 1.1f, cx, 995);
            switch (s.Kind)
            {
                case ShoeKind.Boot or ShoeKind.RainBoot or ShoeKind.HighTop:
                    // Leg positions are fractions that grow towards the foot. The floor of 0.8
                    // keeps a high-top short: a BootTop of 0.5 becomes 0.8, while 0.9 stays.
                    float top = s.Kind == ShoeKind.HighTop ? Math.Max(0.8f, s.BootTop) : s.BootTop;
                    bool rain = s.Kind == ShoeKind.RainBoot;
                    // Joining shaft and upper into one path gives a single outline with no line
                    // across the ankle. The rain boot's extra width shrinks from 4 at t = 0 to
                    // none at t = 1.
                    var boot = Geo.Union(leg.Shape(top, 1, rain ? 8 : 5, t => rain ? 4 * (1 - t) : 0, roundEnds: false), Upper(cx, 930, 27, Toe.Round));
                    p.Piece(boot, s.Colour, s.Motif, shade: 10, gloss: rain);
                    p.Piece(leg.Shape(top, top + 0.04f, rain ? 9 : 6, roundEnds: false), Ink.Shade(s.Colour, 0.9f), shade: 0, line: 3);
                    if (s.Kind == ShoeKind.HighTop)
                    {
                        p.Inside(boot, () => p.Fill(Geo.Ellipse(cx, 978, 24, 13), Palette.White));
                        Laces(p, cx, 925, 3);
                    }
                    p.Piece(Geo.Rect(cx - 29, 980, cx + 29, 993, 6), s.Kind == ShoeKind.HighTop ? Palette.White : s.Trim, shade: 0, line: 3.5f);
                    break;
                case ShoeKind.AnkleBoot:
                    var ankle = Geo.Union(leg.Shape(0.9f, 1, 6, roundEnds: false), Upper(cx, 930, 27, Toe.Round));
                    p.Piece(ankle, s.Colour, s.Motif, shade: 10);
                    // Spans 0.88 to 0.93 and is wider than the shaft, so it covers the shaft's cut
                    // edge at 0.9.
                    p.Piece(leg.Shape(0.88f, 0.93f, 9, roundEnds: false), s.Trim, shade: 3, line: 3);
                    p.Detail(Geo.Line((cx + outward * 14, 908), (cx + outward * 16, 960)), 2.5f);
                    p.Piece(Geo.Rect(cx - 28, 982, cx + 28, 993, 5), dark, shade: 0, line: 3.5f);
                    break;
                case ShoeKind.Sandal:
                    p.Piece(Geo.Rect(cx - 27, 976, cx + 27, 993, 9), s.Trim, shade: 3, line: 3.5f);
                    // crossed straps over the foot and a strap round the ankle, the foot showing between
                    foreach (var band in new[] { Geo.Line((cx - 22, 946), (cx + 21, 974)), Geo.Line((cx + 22, 946), (cx - 21, 974)), Geo.Line((cx, 928), (cx, 958)) })
                    {
                        // The dark stroke is wider than the coloured one on top, leaving an edge
                        // of 2.25 on either side. Finishing one strap before the next lets the
                        // later strap's edge cross the earlier, so it reads as lying above.
                        p.Stroke(band, Palette.Outline, 10);
                        p.Stroke(band, s.Colour, 5.5f);
                    }
                    p.Piece(leg.Shape(0.95f, 0.99f, 3, roundEnds: false), s.Colour, shade: 0, line: 3);
                    p.Piece(Geo.Rect(cx + outward * 14 - 5, 918, cx + outward * 14 + 5, 930, 2), Palette.Gold, shade: 0, line: 2);
                    break;
                case ShoeKind.Slipper:
                    var fluffy = Geo.Union(Geo.Ellipse(cx, 962, 32, 30), Geo.Ellipse(cx - 12, 930, 9, 22), Geo.Ellipse(cx + 12, 930, 9, 22));
                    p.Piece(fluffy, s.Colour, shade: 8);
                    p.Fill(Geo.Ellipse(cx - 12, 932, 4, 14), s.Trim);
                    p.Fill(Geo.Ellipse(cx + 12, 932, 4, 14), s.Trim);
                    p.Dot(cx - 9, 962, 3, Palette.Outline);
                    p.Dot(cx + 9, 962, 3, Palette.Outline);
                    p.Dot(cx, 970, 3, Palette.Rose);
                    break;
                case ShoeKind.Sneaker:
                    // The tongue comes before the upper, which hides its lower part.
                    p.Piece(Geo.Rect(cx - 11, 906, cx + 11, 934, 6), Ink.Shade(s.Colour, 0.92f), shade: 0, line: 3);
                    var sneaker = Upper(cx, 922, 28, Toe.Round);
                    p.Piece(sneaker, s.Colour, s.Motif, shade: 8);
                    p.Inside(sneaker, () => p.Fill(Geo.Ellipse(cx, 976, 22, 12), Palette.White));
                    Laces(p, cx, 934, 3);
                    // Covers the toe cap below 974, so only its upper rim, from 964, stays
                    // visible.
                    p.Piece(Geo.Rect(cx - 31, 974, cx + 31, 993, 9), Palette.White, shade: 3, line: 3.5f);
                    p.Stroke(Geo.Line((cx - 26, 984), (cx + 26, 984)), s.Trim, 3);
                    break;
                case ShoeKind.MaryJane:
                    p.Piece(Geo.Rect(cx - 26, 984, cx + 26, 993, 5), dark, shade: 0, line: 3);
                    p.Piece(Upper(cx, 944, 25, Toe.Round), s.Colour, s.Motif, shade: 8, gloss: true);
                    p.Piece(Geo.Rect(cx - 25, 932, cx + 25, 942, 5), s.Colour, shade: 0, line: 3);
                    Shapes.Button(p, cx + outward * 16, 937, 4.5f, s.Trim);
                    break;
                case ShoeKind.Loafer:
                    p.Piece(Geo.Rect(cx - 27, 982, cx + 27, 993, 3), dark, shade: 0, line: 3);
                    var loafer = Upper(cx, 936, 26, Toe.Square);
                    p.Piece(loafer, s.Colour, s.Motif, shade: 8, gloss: true);
                    p.Piece(Geo.Rect(cx - 17, 944, cx + 17, 958, 3), s.Trim, shade: 0, line: 2.5f);
                    p.Detail(Geo.Line((cx - 8, 951), (cx + 8, 951)), 2.5f);
                    p.Inside(loafer, () => p.Detail(Geo.Line((cx - 20, 962), (cx, 968), (cx + 20, 962)), 2));
                    break;
                case ShoeKind.Heel:
                    // Painted before the pump, so the shoe body overlaps the top of the post.
                    var post = Geo.Poly((cx + outward * 14, 958), (cx + outward * 26, 958), (cx + outward * 23, 993), (cx + outward * 18, 993));
                    p.Piece(post, dark, shade: 0, line: 3);
                    var pump = Upper(cx, 944, 23, Toe.Pointed);
                    p.Piece(pump, s.Colour, s.Motif, shade: 8, gloss: true);
                    p.Detail(Geo.Line((cx - 15, 946), (cx, 956), (cx + 15, 946)), 2);
                    p.Piece(leg.Shape(0.955f, 0.985f, 2.5f, roundEnds: false), s.Colour, shade: 0, line: 2.5f);
                    break;
                case ShoeKind.Flat:
                    var flat = Upper(cx, 950, 25, Toe.Square);
                    p.Piece(flat, s.Colour, s.Motif, shade: 6);
                    p.Stroke(Geo.Line((cx - 20, 957), (cx, 963), (cx + 20, 957)), s.Trim, 3);
                    if (s.Strap)
                    {
                        p.Piece(leg.Shape(0.95f, 0.99f, 3, roundEnds: false), s.Colour, shade: 0, line: 2.5f);
                        p.Stroke(Geo.Line((cx, 928), (cx, 950)), Palette.Outline, 7);
                        p.Stroke(Geo.Line((cx, 928), (cx, 950)), s.Colour, 3.5f);
                    }
                    break;
                case ShoeKind.Ballet:
                    p.Piece(Upper(cx, 950, 23, Toe.Round), s.Colour, s.Motif, shade: 6, gloss: true);
                    foreach (int d in new[] { -1, 1 })
                    {
                        // Zigzags across the shin, passing the centre line three times; the second
                        // pass of the loop mirrors it, and together they form the criss-cross
                        // lacing.
                        var ribbon = Geo.Line((cx + d * 10, 950), (cx - d * 14, 920), (cx + d * 14, 890), (cx - d * 10, 862));
                        p.Stroke(ribbon, Palette.Outline, 6);
                        p.Stroke(ribbon, s.Trim, 3.5f);
                    }
                    break;
                case ShoeKind.Platform:
                    // a platform grows upwards under the foot, so it stays above the canvas edge
                    var sole = Geo.Rect(cx - 30, 952, cx + 30, 993, 10);
                    p.Piece(sole, s.Trim, shade: 4, line: 3.5f);
                    p.Inside(sole, () => { p.Detail(Geo.Line((cx - 30, 966), (cx + 30, 966)), 2); p.Detail(Geo.Line((cx - 30, 980), (cx + 30, 980)), 2); });
                    // Cut off at 962, the upper overlaps the sole's top edge by 10. Uncut, it
                    // would reach down to 994 and paint over the whole middle of the sole.
                    var upper = Geo.Band(Upper(cx, 924, 28, Toe.Round), 900, 962);
                    p.Piece(upper, s.Colour, s.Motif, shade: 8, gloss: true);
                    break;
                case ShoeKind.Clog:
                    var strap = Geo.Line((cx - 26, 952), (cx, 926), (cx + 26, 952));
                    p.Stroke(strap, Palette.Outline, 9);
                    p.Stroke(strap, s.Trim, 5);
                    var clog = Upper(cx, 936, 31, Toe.Bulb);
                    p.Piece(clog, s.Colour, s.Motif, shade: 9);
                    foreach (var (hx, hy) in new[] { (-14f, 952f), (0f, 948f), (14f, 952f), (-8f, 966f), (8f, 966f) })
                        p.Dot(cx + hx, hy, 3.5f, Ink.Shade(s.Colour, 0.72f));
                    p.Piece(Geo.Rect(cx - 30, 984, cx + 30, 993, 5), Ink.Shade(s.Colour, 0.85f), shade: 0, line: 3);
                    break;
            }
            // Sits inside the scaled canvas, so the bow grows with the shoe, and comes after the
            // switch so it lies on top. High-tops and ankle boots use the general height of 942,
            // not the boots' 904.
            if (s.Bow is { } bow) Shapes.Bow(p, cx, s.Kind is ShoeKind.Boot or ShoeKind.RainBoot ? 904 : s.Kind == ShoeKind.Flat ? 956 : 942, 34, bow, 3f, tails: false);
            p.Canvas.Restore();
        }
    }

    /// <summary>The upper of a shoe from its top line down to the toe, in one of the toe shapes.</summary>
    static SKPath Upper(float cx, float top, float half, Toe toe)
    {
        // The widest point lies 42% of the way from the top line to y 990: 955.2 for a top of 930.
        float mid = top + (990 - top) * 0.42f;
        // Runs from the right side down to the toe. The last point must lie on cx, since the
        // mirroring below leaves it out.
        Pt[] bottom = toe switch
        {
            Toe.Pointed => [(cx + half * 0.9f, 974), (cx + half * 0.45f, 988), (cx, 994)],
            Toe.Square => [(cx + half, 980), new Pt(cx + half * 0.86f, 993, true), (cx, 993)],
            Toe.Bulb => [(cx + half * 1.04f, 974), (cx + half * 0.8f, 990), (cx, 994)],
            _ => [(cx + half * 0.92f, 980), (cx + half * 0.6f, 991), (cx, 994)],
        };
        var right = new List<Pt> { (cx, top - 2), (cx + half * 0.72f, top), (cx + half, mid) };
        right.AddRange(bottom);
        // Reflects the right half about cx and reverses it, so the outline continues from the toe
        // back up the left. The first and last points are dropped because they lie on cx and would
        // be doubled. With cx 284, x 311 becomes 257; Sharp is carried over, so a square toe keeps
        // both corners.
        var left = right.Take(right.Count - 1).Skip(1).Reverse().Select(q => new Pt(2 * cx - q.X, q.Y, q.Sharp));
        return Geo.Smooth([.. right, .. left]);
    }

    /// <summary>
    /// Rows are 9 apart and drop by 3 to the right; from 925 with three rows they start at 925, 934
    /// and 943.
    /// </summary>
    static void Laces(Painter p, float cx, float y, int rows)
    {
        for (int i = 0; i < rows; i++) p.Stroke(Geo.Line((cx - 10, y + i * 9), (cx + 10, y + i * 9 + 3)), Palette.White, 3);
    }
}
