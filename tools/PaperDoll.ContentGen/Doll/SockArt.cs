using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

public static class SockArt
{
    public static void Draw(Painter p, SockStyle s)
    {
        foreach (bool right in new[] { false, true })
        {
            var leg = Anatomy.Leg(right);
            var sock = Geo.Union(leg.Shape(s.Top, 1, 2.5f, s.Slouch ? t => 5 * MathF.Sin(t * 9) + 4 : null, roundEnds: false), Geo.Grow(Anatomy.Foot(right), 2.5f));
            p.Piece(sock, s.Colour, s.Motif, shade: 9);
            if (s.Band) p.Piece(leg.Shape(s.Top, s.Top + 0.05f, 3.5f, roundEnds: false), s.Trim, shade: 2, line: 3);
            if (s.Frill)
            {
                var (c, r) = leg.At(s.Top);
                Shapes.Lace(p, c.X - r - 8, c.X + r + 8, c.Y + 4, 7, s.Trim);
            }
            if (s.Bow is { } bow)
            {
                var (c, r) = leg.At(s.Top + 0.03f);
                Shapes.Bow(p, c.X + (right ? r - 4 : -r + 4), c.Y + 4, 30, bow, 2.5f, tails: false);
            }
            if (s.Face)
            {
                var (c, _) = leg.At(Math.Min(0.9f, s.Top + 0.18f));
                p.Dot(c.X - 7, c.Y, 2.6f, Palette.Outline);
                p.Dot(c.X + 7, c.Y, 2.6f, Palette.Outline);
                p.Fill(Geo.Poly((c.X - 16, c.Y - 10), (c.X - 10, c.Y - 24), (c.X - 4, c.Y - 12)), Ink.Shade(s.Colour, 0.85f));
                p.Fill(Geo.Poly((c.X + 16, c.Y - 10), (c.X + 10, c.Y - 24), (c.X + 4, c.Y - 12)), Ink.Shade(s.Colour, 0.85f));
                p.Stroke(Geo.Line((c.X - 4, c.Y + 6), (c.X, c.Y + 9), (c.X + 4, c.Y + 6)), Palette.Outline, 2);
            }
        }
    }
}
