/*
 * Paints a pair of socks, one leg at a time, on the leg and foot shapes from Anatomy. Draw hands
 * leg warmers to Warmer and moves on; for other cuts it joins a leg tube and a foot into one
 * outline, paints it, and then adds trims at positions measured along the leg. Toe serves both the
 * outline and the colouring of toe socks, which keeps the two aligned.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

public static class SockArt
{
    /// <summary>Leg warmers: a bunched, ribbed tube round the calf that leaves the foot bare.</summary>
    static void Warmer(Painter p, SockStyle s, Tube leg)
    {
        // The ripple stays between 0 and 4 because of the Abs, so the bunching only ever adds
        // width.
        var tube = leg.Shape(s.Top, 0.97f, 6, t => 4 * MathF.Abs(MathF.Sin(t * 14)), roundEnds: false);
        p.Piece(tube, s.Colour, s.Motif, shade: 9);
        p.Inside(tube, () =>
        {
            // Ribs start just below the top and stop before the tube's end: a top of 0.55 gives
            // 0.60, 0.67 and so on to 0.95.
            for (float t = s.Top + 0.05f; t < 0.96f; t += 0.07f) p.Detail(leg.CrossLine(t, 8, 5), 2);
        });
        p.Piece(leg.Shape(s.Top, s.Top + 0.04f, 7, roundEnds: false), s.Trim, shade: 0, line: 3);
    }

    /// <summary>
    /// Toe i runs from 0 to 4, with centres 9 px apart around cx. Each is 11 px wide, so neighbours
    /// overlap and join into one shape.
    /// </summary>
    static SKPath Toe(float cx, int i) => Geo.Ellipse(cx - 18 + i * 9, 978, 5.5f, 12);

    static SKPath Toes(float cx) => Geo.Union(Enumerable.Range(0, 5).Select(i => Toe(cx, i)).ToArray());

    public static void Draw(Painter p, SockStyle s)
    {
        foreach (bool right in new[] { false, true })
        {
            var leg = Anatomy.Leg(right);
            if (s.Cut == SockCut.Warmer)
            {
                Warmer(p, s, leg);
                // Skips the rest of the loop, so Band, Frill, Bow and Face have no effect on leg
                // warmers.
                continue;
            }
            // Grown by the same 2.5 px as the leg tube below, so that the two meet without a step.
            var foot = Geo.Grow(Anatomy.Foot(right), 2.5f);
            float cx = right ? 356 : 284;
            // The toe ellipses begin at y 966, 6 px above the cut at 972, so the union leaves no
            // gap.
            if (s.Cut == SockCut.Toes) foot = Geo.Union(Geo.Band(foot, 900, 972), Toes(cx));
            if (s.Cut == SockCut.Stirrup) foot = Geo.Band(foot, 900, 950);
            // A footie is only a slice of the foot and ignores Top. Slouch adds a wave between -1
            // and 13 px.
            var sock = s.Cut == SockCut.Footie
                ? Geo.Band(foot, 946, 1000)
                : Geo.Union(leg.Shape(s.Top, 1, 2.5f, s.Slouch ? t => 7 * MathF.Sin(t * 9) + 6 : null, roundEnds: false), foot);
            p.Piece(sock, s.Colour, s.Motif, shade: 9);
            if (s.Cut == SockCut.Toes)
                for (int i = 0; i < 5; i++)
                    if (i % 2 == 1) p.Piece(Geo.Intersect(sock, Toe(cx, i)), s.Trim, shade: 0, line: 2);
            if (s.Cut == SockCut.Turned)
            {
                p.Piece(leg.Shape(s.Top - 0.02f, s.Top + 0.07f, 6, roundEnds: false), s.Trim, shade: 3, line: 3);
                p.Detail(leg.CrossLine(s.Top + 0.035f, 6), 2);
            }
            if (s.Cut == SockCut.Pompom)
            {
                // The pompom sits on the outer side of the leg, 6 px beyond its edge.
                var (c, r) = leg.At(s.Top + 0.01f);
                float side = right ? 1 : -1;
                p.Piece(Geo.Circle(c.X + side * (r + 6), c.Y + 4, 10), s.Trim, shade: 3, line: 2.5f);
            }
            if (s.Cut == SockCut.Stirrup) p.Stroke(Geo.Line((cx - 22, 950), (cx + 22, 950)), Ink.Shade(s.Colour, 0.8f), 3);
            if (s.Band) p.Piece(leg.Shape(s.Top, s.Top + 0.06f, 4.5f, roundEnds: false), s.Trim, shade: 2, line: 3);
            if (s.Frill)
            {
                // a bold lace cuff standing out from the leg, so the sock top reads at a glance
                var (c, r) = leg.At(s.Top);
                // A footie has no leg part, so its lace takes a fixed place instead of following
                // Top.
                float y = s.Cut == SockCut.Footie ? 950 : c.Y + 4, half = s.Cut == SockCut.Footie ? 28 : r + 12;
                Shapes.Lace(p, c.X - half, c.X + half, y, 9, s.Trim);
            }
            if (s.Bow is { } bow)
            {
                var (c, r) = leg.At(s.Top + 0.03f);
                Shapes.Bow(p, c.X + (right ? r - 4 : -r + 4), c.Y + 4, 30, bow, 2.5f, tails: false);
            }
            if (s.Face)
            {
                // kitten socks: the ears stand up from the sock's top
                var (top, tr) = leg.At(s.Top);
                foreach (float d in new[] { -1f, 1f })
                    p.Piece(Geo.Poly((top.X + d * (tr - 2), top.Y + 4), (top.X + d * (tr - 4), top.Y - 20), (top.X + d * (tr - 18), top.Y + 2)), s.Colour, shade: 2, line: 3);
                // The face sits 0.12 below the top, but never past 0.9, which keeps it off the
                // ankle when the sock is very short.
                var (c, _) = leg.At(Math.Min(0.9f, s.Top + 0.12f));
                p.Dot(c.X - 7, c.Y, 2.6f, Palette.Outline);
                p.Dot(c.X + 7, c.Y, 2.6f, Palette.Outline);
                p.Stroke(Geo.Line((c.X - 4, c.Y + 6), (c.X, c.Y + 9), (c.X + 4, c.Y + 6)), Palette.Outline, 2);
            }
        }
    }
}
