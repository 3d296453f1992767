/*
 * Paints one head accessory per call, chosen by kind, in a main and an accent colour. Most hats
 * start from HeadCap, which cuts a head-sized ellipse along a curved lower edge; Above, Below and
 * Strip cut with that same curve, so bands and cuffs run parallel to the brim. Band instead gives
 * a hoop over the hair for ears and headbands. Within a case the order of calls is the layering:
 * later pieces hide the joins of earlier ones.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// Head accessories from y 40 to 230, sitting on the front hair (whose top is near y 64). Hats are
/// built on <see cref="HeadCap"/>, so they come down over the crown of every front hair instead of
/// perching on top of it.
/// </summary>
public static class TireArt
{
    /// <summary>
    /// There is no default case, so a new TireKind draws nothing until it gets a case here. Some
    /// kinds fix part of their colours, such as the white of the maid frill, and use c or accent
    /// for the rest.
    /// </summary>
    public static void Draw(Painter p, TireKind kind, SKColor c, SKColor accent)
    {
        switch (kind)
        {
            case TireKind.Bow: Shapes.Bow(p, 320, 78, 120, c, 4, tails: false); break;
            case TireKind.SideBow: Shapes.Bow(p, 424, 104, 110, c, 4); break;
            case TireKind.Headband:
                p.Piece(Band(14), c, shade: 4, line: 3.5f);
                Shapes.Bow(p, 410, 100, 64, accent, 3, tails: false);
                break;
            case TireKind.MaidFrill:
                p.Piece(Band(10), Palette.White, shade: 2, line: 3);
                // The lace follows a parabola that peaks at the centre: y is 66 at x 320 and about
                // 100 at the ends, x 200 and 440, so it arches with the band.
                Shapes.Lace(p, 200, 440, 100, 12, Palette.White, x => 100 - 40 * (1 - MathF.Pow((x - 320) / 130f, 2)) + 6);
                Shapes.Bow(p, 320, 62, 50, c, 3, tails: false);
                break;
            case TireKind.CatEars or TireKind.FoxEars:
                // Ears are described once for the left of the picture and mirrored for the other
                // side. Cat and fox differ only in the tips, 40 against 16 for the outer y, and in
                // the band that fox ears add.
                foreach (bool r in new[] { false, true })
                {
                    var ear = Geo.Smooth([(214, 122), new Pt(kind == TireKind.FoxEars ? 190 : 202, kind == TireKind.FoxEars ? 16 : 40, true), (286, 84)]);
                    var inner = Geo.Smooth([(222, 112), new Pt(kind == TireKind.FoxEars ? 202 : 210, kind == TireKind.FoxEars ? 36 : 58, true), (268, 90)]);
                    p.Piece(r ? Geo.Mirrored(ear) : ear, c, shade: 6, line: 4);
                    p.Fill(r ? Geo.Mirrored(inner) : inner, accent);
                }
                // Painted after the ears so that it covers their lower ends.
                if (kind == TireKind.FoxEars) p.Piece(Band(8), c, shade: 0, line: 3);
                break;
            case TireKind.BunnyEars:
                foreach (bool r in new[] { false, true })
                {
                    // Both ellipses turn by the same angle about the same point, so the inner ear
                    // stays centred in the outer one. The negative angle leans this left ear
                    // outward, and mirroring leans the other one the opposite way.
                    var ear = Geo.Transformed(Geo.Ellipse(268, 66, 25, 56), SKMatrix.CreateRotationDegrees(-12, 270, 110));
                    var inner = Geo.Transformed(Geo.Ellipse(268, 72, 11, 40), SKMatrix.CreateRotationDegrees(-12, 270, 110));
                    p.Piece(r ? Geo.Mirrored(ear) : ear, c, shade: 6);
                    p.Fill(r ? Geo.Mirrored(inner) : inner, accent);
                }
                p.Piece(Band(9), c, shade: 0, line: 3);
                break;
            case TireKind.BearEars:
                foreach (bool r in new[] { false, true })
                {
                    // The two centres lie 116 px either side of x 320, so these round ears need no
                    // mirroring.
                    float x = r ? 436 : 204;
                    p.Piece(Geo.Circle(x, 94, 34), c, shade: 6);
                    p.Fill(Geo.Circle(x, 98, 18), accent);
                }
                break;
            case TireKind.Crown:
                var crown = Geo.Poly((250, 110), (242, 44), (282, 76), (320, 30), (358, 76), (398, 44), (390, 110));
                p.Piece(crown, c, shade: 8, gloss: true);
                // The rim overlaps the crown's straight base at y 110 and hides it.
                p.Piece(Geo.Rect(248, 96, 392, 114, 4), Ink.Shade(c, 0.9f), shade: 0, line: 3);
                foreach (var (x, y) in new[] { (320f, 72f), (280f, 88f), (360f, 88f) }) p.Piece(Geo.Circle(x, y, 8), accent, shade: 2, line: 2.5f, gloss: true);
                break;
            case TireKind.Tiara:
                p.Piece(Band(7), c, shade: 0, line: 3);
                var tiara = Geo.Smooth([(262, 90), (290, 70), new Pt(320, 40, true), (350, 70), (378, 90), (320, 84)]);
                p.Piece(tiara, c, shade: 4, gloss: true, line: 3);
                p.Piece(Shapes.Heart(320, 70, 10), accent, shade: 2, line: 2.5f);
                break;
            case TireKind.Halo:
                // A wide stroke in the outline colour under a narrower one leaves a 3 px border on
                // each edge: (16 - 10) / 2. Swapping the two lines would hide the colour.
                p.Stroke(Geo.Ellipse(320, 46, 92, 20), Palette.Outline, 16);
                p.Stroke(Geo.Ellipse(320, 46, 92, 20), c, 10);
                break;
            case TireKind.Horns:
                foreach (bool r in new[] { false, true })
                {
                    var horn = Geo.Smooth([(232, 110), (218, 60), new Pt(192, 30, true), (236, 52), (262, 96)]);
                    p.Piece(r ? Geo.Mirrored(horn) : horn, c, shade: 6);
                }
                break;
            case TireKind.Beret:
                // Joining the cap and the tilted disc first gives the beret a single outline.
                var beret = Geo.Union(HeadCap(126), Geo.Transformed(Geo.Ellipse(346, 90, 186, 52), SKMatrix.CreateRotationDegrees(-7, 346, 90)));
                p.Piece(beret, c, shade: 10);
                // The band's cap ends at 132, 6 px lower than the beret's 126, and is grown by 2,
                // so it covers the lower edge of the beret.
                p.Piece(Geo.Intersect(Geo.Grow(HeadCap(132), 2), Below(112)), Ink.Shade(c, 0.88f), shade: 0, line: 3);
                p.Piece(Geo.Rect(338, 28, 350, 44, 4), c, shade: 0, line: 3);
                p.Detail(Geo.Line((236, 70), (330, 56), (430, 64)), 2.5f);
                break;
            case TireKind.WitchHat:
                // The brim comes first, so the cone stands in front of it.
                p.Piece(Geo.Ellipse(320, 140, 228, 36), c, shade: 6);
                var cone = Geo.Union(HeadCap(140), Geo.Smooth([(196, 128), (256, 64), (322, 34), new Pt(400, 12, true), (366, 56), (444, 128)]));
                p.Piece(cone, c, shade: 12);
                // Intersecting with the cone makes the ribbon end exactly at its sides. The strip
                // stops at 136, leaving 4 px of hat showing above the edge at 140.
                p.Piece(Geo.Intersect(cone, Strip(104, 136)), accent, shade: 0, line: 3);
                p.Fill(Shapes.Star(350, 76, 13, 5.5f), Palette.Gold);
                break;
            case TireKind.StrawHat:
                p.Piece(Geo.Ellipse(320, 140, 238, 44), c, shade: 8);
                p.Detail(Geo.Ellipse(320, 140, 214, 34), 2);
                var dome = HeadCap(140);
                p.Piece(dome, c, shade: 8);
                // Everything of the dome below the 108 curve becomes the ribbon, so it reaches
                // down to the dome's own edge.
                p.Piece(Geo.Intersect(dome, Below(108)), accent, shade: 0, line: 3);
                Shapes.Flower(p, 444, 118, 18, Palette.White, Palette.Butter, outline: true);
                break;
            case TireKind.Beanie:
                var cap = HeadCap(150);
                p.Piece(cap, c, new Motif(MotifKind.Hoops, accent), shade: 10);
                // Grown before it is cut, so the cuff stands out 4 px at the sides and bottom
                // while its top edge stays on the 112 curve. Cutting first would push that edge up
                // as well.
                var cuff = Geo.Intersect(Geo.Grow(HeadCap(156), 4), Below(112));
                p.Piece(cuff, Ink.Shade(c, 0.92f), shade: 0, line: 3.5f);
                // The ribs are longer and spread wider than the cuff needs; the clip trims them to
                // its curved outline.
                p.Inside(cuff, () => { for (float x = 150; x < 500; x += 14) p.Detail(Geo.Line((x, 100), (x, 170)), 1.5f); });
                p.Piece(Geo.Circle(320, 52, 25), Palette.White, shade: 5);
                break;
            case TireKind.Cap:
                var top = HeadCap(136);
                p.Piece(top, c, shade: 10);
                // Each seam ends further out than its middle point: x 250 ends at 222 and x 390 at
                // 418, which makes the crown look round.
                foreach (float x in new[] { 250f, 390f }) p.Detail(Geo.Line((320, 62), (x, 90), (x + (x - 320) * 0.4f, 132)), 2);
                // The peak is painted over the crown and hides its front edge.
                p.Piece(Geo.Smooth([(156, 132), new Pt(210, 124, true), (320, 130), new Pt(430, 124, true), (484, 132), (420, 166), (320, 172), (220, 166)]), Ink.Shade(c, 0.85f), shade: 0);
                p.Piece(Geo.Circle(320, 60, 9), accent, shade: 0, line: 2.5f);
                break;
            case TireKind.SailorCap:
                var sailor = HeadCap(132);
                p.Piece(sailor, Palette.White, shade: 6);
                p.Piece(Geo.Intersect(Geo.Grow(HeadCap(136), 2), Below(104)), c, shade: 0, line: 3.5f);
                p.Fill(Shapes.Star(320, 124, 9, 4), accent);
                break;
            case TireKind.TopHat:
                // A small hat worn to one side, centred on x 380. It does not use HeadCap, so it
                // sits on the hair instead of enclosing the head.
                p.Piece(Geo.Ellipse(380, 90, 70, 14), c, shade: 0);
                p.Piece(Geo.Rect(344, 30, 416, 90, 6), c, shade: 6);
                p.Piece(Geo.Rect(344, 70, 416, 84), accent, shade: 0, line: 3);
                break;
            case TireKind.SantaHat:
                var santa = Geo.Union(HeadCap(146), Geo.Smooth([(250, 70), (350, 26), new Pt(440, 44, true), (486, 96), (470, 104), (420, 80), (400, 110)]));
                p.Piece(santa, c, shade: 10);
                p.Piece(Geo.Intersect(Geo.Grow(HeadCap(150), 8), Below(114)), Palette.White, shade: 4);
                // Covers the tip of the hanging end, so it has to follow the hat.
                p.Piece(Geo.Circle(482, 106, 22), Palette.White, shade: 4);
                break;
            case TireKind.FlowerCrown:
                for (int i = 0; i < 7; i++)
                {
                    // Angles grow clockwise because y points down, so 1.5 pi is the top of the
                    // head. The seven flowers run from about 212 to 328 degrees; the middle one, i
                    // = 3, lands near (320, 76).
                    double a = Math.PI * (1.18 + i * 0.107);
                    Shapes.Flower(p, 320 + (float)Math.Cos(a) * 162, 226 + (float)Math.Sin(a) * 150, 20, i % 2 == 0 ? c : accent, Palette.Butter, outline: true);
                }
                break;
            case TireKind.Headphones:
                p.Stroke(Geo.Line((160, 250), (170, 120), (320, 60), (470, 120), (480, 250)), Palette.Outline, 20);
                // Same two-stroke border as the halo, here 4 px on each edge. The ear cups follow
                // and cover the ends of the arch.
                p.Stroke(Geo.Line((160, 250), (170, 120), (320, 60), (470, 120), (480, 250)), c, 12);
                foreach (float x in new[] { 158f, 482f }) p.Piece(Geo.Ellipse(x, 250, 28, 40), accent, shade: 6);
                break;
            case TireKind.Antennae:
                foreach (bool r in new[] { false, true })
                {
                    var line = Geo.Line((280, 84), (262, 50), (250, 32));
                    p.Stroke(r ? Geo.Mirrored(line) : line, Palette.Outline, 5);
                    // The ball is centred near the end of the stalk, x 250 or its mirror 390, and
                    // covers it.
                    p.Piece(Geo.Circle(r ? 390 : 250, 28, 14), c, shade: 3, gloss: true);
                }
                break;
            case TireKind.StarClips:
                foreach (var (x, y, s) in new[] { (420f, 120f, 24f), (450f, 160f, 16f), (200f, 130f, 18f) }) p.Piece(Shapes.Star(x, y, s, s * 0.45f), c, shade: 3, line: 3);
                break;
        }
    }

    /// <summary>
    /// The crown of a hat: the top of the head with room for the fullest front hair, cut by a lower
    /// edge that dips a little at the front, as a band round a head seen from the front does.
    /// </summary>
    static SKPath HeadCap(float band) => Geo.Intersect(Geo.Ellipse(320, 228, 194, 170), Above(band));

    /// <summary>Everything above a line at <paramref name="y"/> that dips 10 px at the front of the head.</summary>
    static SKPath Above(float y) => Geo.Poly([(40, -50), (600, -50), .. Curve(y, false)]);

    /// <summary>
    /// The counterpart of Above, sharing its curve, so the two meet exactly at the same y. The
    /// curve must run left to right here because the corners continue from the right side; the
    /// other direction would make the polygon cross itself.
    /// </summary>
    static SKPath Below(float y) => Geo.Poly([.. Curve(y, true), (600, 1050), (40, 1050)]);

    /// <summary>
    /// Expects top to be smaller than bottom; otherwise the two regions do not overlap and the
    /// result is empty.
    /// </summary>
    static SKPath Strip(float top, float bottom) => Geo.Intersect(Below(top), Above(bottom));

    /// <summary>
    /// Gives 13 points across x 40 to 600. The edge is y + 10 at x 320, exactly y at x 80 and 560,
    /// and about 3.6 px above y at the two ends. The direction flag lets a caller close its polygon
    /// without crossing lines.
    /// </summary>
    static IEnumerable<Pt> Curve(float y, bool leftToRight)
    {
        for (int i = 0; i <= 12; i++)
        {
            float x = leftToRight ? 40 + 560 * i / 12f : 600 - 560 * i / 12f, u = (x - 320) / 240;
            yield return (x, y + 10 * (1 - u * u));
        }
    }

    /// <summary>A band lying over the top of the hair, following its outline.</summary>
    static SKPath Band(float width)
    {
        var arc = new SKPath();
        // The arc starts at 196 degrees and sweeps 148, so it is centred on 270, the top of the
        // head, at y 76.
        arc.AddArc(new SKRect(320 - 160, 226 - 150, 320 + 160, 226 + 150), 196, 148);
        // The width is doubled on the way, so Band(14) asks for a stroke of 28.
        return Geo.Stroke(arc, width * 2);
    }
}
