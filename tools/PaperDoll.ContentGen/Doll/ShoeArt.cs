using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Shoes seen from the front, on the feet (y 920 to 995); boots climb the shin.</summary>
public static class ShoeArt
{
    public static void Draw(Painter p, ShoeStyle s)
    {
        foreach (bool right in new[] { false, true })
        {
            var foot = Anatomy.Foot(right);
            var leg = Anatomy.Leg(right);
            float cx = right ? 356 : 284;
            // a platform grows upwards under the foot, so it stays above the canvas edge
            var sole = s.Kind == ShoeKind.Platform ? Geo.Rect(cx - 30, 952, cx + 30, 993, 10) : Geo.Rect(cx - 28, 972, cx + 28, 992, 9);
            switch (s.Kind)
            {
                case ShoeKind.Boot or ShoeKind.RainBoot or ShoeKind.HighTop:
                    float top = s.Kind == ShoeKind.HighTop ? 0.86f : s.BootTop;
                    var boot = Geo.Union(leg.Shape(top, 1, s.Kind == ShoeKind.RainBoot ? 8 : 5, t => s.Kind == ShoeKind.RainBoot ? 4 * (1 - t) : 0, roundEnds: false), Geo.Grow(foot, 6));
                    p.Piece(sole, s.Trim, shade: 3, line: 3.5f);
                    p.Piece(boot, s.Colour, s.Motif, shade: 10, gloss: s.Kind == ShoeKind.RainBoot);
                    p.Piece(leg.Shape(top, top + 0.04f, s.Kind == ShoeKind.RainBoot ? 9 : 6, roundEnds: false), Ink.Shade(s.Colour, 0.9f), shade: 0, line: 3);
                    if (s.Kind == ShoeKind.HighTop) Laces(p, cx, 925, 3);
                    break;
                case ShoeKind.Sandal:
                    p.Piece(Geo.Rect(cx - 26, 968, cx + 26, 992, 10), s.Trim, shade: 3, line: 3.5f);
                    p.Piece(Geo.Rect(cx - 24, 940, cx + 24, 952, 6), s.Colour, shade: 2, line: 3);
                    p.Piece(Geo.Rect(cx - 20, 918, cx + 20, 928, 5), s.Colour, shade: 2, line: 3);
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
                default:
                    var shoe = Geo.Grow(Geo.Band(foot, s.Kind is ShoeKind.Flat or ShoeKind.Ballet ? 946 : 934, 1000), 5);
                    if (s.Kind is ShoeKind.Sneaker or ShoeKind.Clog) shoe = Geo.Union(shoe, Geo.Grow(Geo.Band(foot, 926, 1000), 5));
                    if (s.Kind == ShoeKind.Platform) shoe = Geo.Grow(Geo.Band(foot, 926, 960), 5);
                    p.Piece(sole, s.Kind == ShoeKind.Sneaker ? Palette.White : Ink.Shade(s.Colour, 0.7f), shade: 3, line: 3.5f);
                    p.Piece(shoe, s.Colour, s.Motif, shade: 8, gloss: s.Kind is ShoeKind.MaryJane or ShoeKind.Loafer);
                    if (s.Kind == ShoeKind.MaryJane) { p.Piece(Geo.Rect(cx - 22, 936, cx + 22, 946, 4), s.Colour, shade: 0, line: 3); Shapes.Button(p, cx + (right ? 14 : -14), 941, 4, s.Trim); }
                    if (s.Kind == ShoeKind.Sneaker) { Laces(p, cx, 938, 2); p.Fill(Geo.Ellipse(cx, 966, 12, 7), s.Trim.WithAlpha(200)); }
                    if (s.Kind == ShoeKind.Loafer) p.Piece(Geo.Rect(cx - 16, 944, cx + 16, 954, 3), s.Trim, shade: 0, line: 2.5f);
                    if (s.Kind == ShoeKind.Ballet) foreach (int d in new[] { -1, 1 }) p.Stroke(Geo.Line((cx + d * 10, 948), (cx + d * 16, 900), (cx + d * 8, 860)), s.Trim, 4);
                    break;
            }
            if (s.Bow is { } bow) Shapes.Bow(p, cx, s.Kind is ShoeKind.Boot or ShoeKind.RainBoot ? 904 : 940, 30, bow, 2.5f, tails: false);
        }
    }

    static void Laces(Painter p, float cx, float y, int rows)
    {
        for (int i = 0; i < rows; i++) p.Stroke(Geo.Line((cx - 10, y + i * 9), (cx + 10, y + i * 9 + 3)), Palette.White, 3);
    }
}
