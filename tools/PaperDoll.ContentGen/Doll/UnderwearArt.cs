/*
 * Paints a bottom piece and then a top over it, so the top's hem laps over the waist. Swimsuits
 * and leotards are one shape with the briefs joined in, and skip the separate bottom. A bikini top
 * is strings and cups instead of a bodice, so it leaves Draw early through its own method. Lace,
 * bands and bows come after the fabric they sit on.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Underwear sits right on the body, under everything else.</summary>
public static class UnderwearArt
{
    public static void Draw(Painter p, UnderwearStyle s)
    {
        // For a one-piece the Bottom value matters only when it is Skirted, which adds the swim
        // skirt at the end.
        bool onePiece = s.Top is UnderTop.Swimsuit or UnderTop.Leotard;
        if (!onePiece) DrawBottom(p, s);
        if (s.Top == UnderTop.Bikini)
        {
            // BikiniTop draws its own bow, and returning here means Lace has no effect on a
            // bikini.
            BikiniTop(p, s);
            return;
        }
        var top = s.Top switch
        {
            UnderTop.Bandeau => Garment.CutArms(Geo.Sym(new Pt(320, 446, true), new Pt(396, 440, true), (402, 470), new Pt(394, 496, true), new Pt(320, 500, true))),
            UnderTop.Tank => Garment.Bodice(Neckline.Round, 540, 0, 2),
            UnderTop.Sports => Garment.Bodice(Neckline.Square, 500, 0, 2),
            UnderTop.Swimsuit => Geo.Union(Garment.Bodice(Neckline.Straps, 640, 0, 2), Briefs()),
            UnderTop.Leotard => Geo.Union(Garment.Bodice(Neckline.Square, 640, 0, 2), Briefs()),
            UnderTop.Slip => Garment.Bodice(Neckline.Straps, 700, 14, 3),
            UnderTop.Nightie => Garment.Bodice(Neckline.Straps, 748, 34, 3),
            UnderTop.Halter => Garment.Bodice(Neckline.Halter, 516, 0, 2),
            _ => Garment.Bodice(Neckline.Straps, 530, 4, 2),
        };
        p.Piece(top, s.Colour, s.Motif, shade: 10);
        if (s.Top == UnderTop.Frilly || s.Lace)
        {
            // The Tank, Sports, Slip and Nightie heights repeat the hems passed to Bodice above,
            // so change both together or the lace leaves the edge.
            float hem = s.Top switch { UnderTop.Nightie => 748, UnderTop.Tank => 540, UnderTop.Sports => 500, UnderTop.Bandeau => 498, UnderTop.Slip => 700, _ => 530 };
            // Half the lace's width from the centre line: 88 for a slip gives x 232 to 408.
            float half = s.Top switch { UnderTop.Slip => 88, UnderTop.Nightie => 100, _ => 68 };
            // A one-piece has no hem at the waist; its lace is drawn lower down, at 660.
            if (!onePiece) Shapes.Lace(p, 320 - half, 320 + half, hem + 2, 8, s.Trim);
        }
        if (s.Top == UnderTop.Sports) p.Piece(Garment.CutArms(Geo.Rect(250, 486, 390, 502, 3)), s.Trim, shade: 0, line: 3);
        if (s.Bow is { } bow) Shapes.Bow(p, 320, s.Top == UnderTop.Bandeau ? 462 : 468, 36, bow, 2.5f, tails: false);
        if (onePiece && s.Lace) Shapes.Lace(p, 262, 378, 660, 7, s.Trim);
        if (onePiece && s.Bottom == UnderBottom.Skirted)
        {
            // a swim dress: a short flared skirt from the waist over the briefs
            var frill = Garment.Skirt(590, 690, 112, 76);
            p.Piece(frill, Ink.Mix(s.Colour, Palette.White, 0.2f), s.Motif, shade: 6, line: 3);
            // Each pleat starts at 0.7 of its distance from the centre, so the lines fan out: x
            // 270 at the bottom starts at 285 at the top.
            p.Inside(frill, () => { foreach (float x in new[] { 270f, 300f, 340f, 370f }) p.Detail(Geo.Line((320 + (x - 320) * 0.7f, 600), (x, 688)), 2); });
        }
    }

    /// <summary>Two triangle cups on strings: tied at the neck and across the back.</summary>
    static void BikiniTop(Painter p, UnderwearStyle s)
    {
        // A 6-wide outline under a 3-wide coloured line leaves 1.5 units of outline on each side.
        // The strings come before the cups, which then cover their ends.
        p.Stroke(Geo.Line((250, 474), (390, 474)), Palette.Outline, 6);
        p.Stroke(Geo.Line((250, 474), (390, 474)), s.Colour, 3);
        foreach (bool right in new[] { false, true })
        {
            var cup = Geo.Smooth([new Pt(314, 478, true), new Pt(258, 480, true), new Pt(284, 432, true)]);
            var neck = Geo.Line((284, 434), (300, 404));
            if (right) { cup = Geo.Mirrored(cup); neck = Geo.Mirrored(neck); }
            p.Stroke(neck, Palette.Outline, 6);
            p.Stroke(neck, s.Colour, 3);
            p.Piece(Garment.CutArms(cup), s.Colour, s.Motif, shade: 6, line: 3);
        }
        if (s.Bow is { } bow) Shapes.Bow(p, 320, 474, 30, bow, 2.5f, tails: false);
    }

    /// <summary>
    /// Right half only, from waist to crotch; Sym adds the left. The sharp points keep the waist
    /// edge straight. Each call builds a new path.
    /// </summary>
    static SKPath Briefs() => Geo.Sym(new Pt(320, 598, true), new Pt(392, 598, true), (402, 638), (372, 674), (338, 692), (320, 695));

    static void DrawBottom(Painter p, UnderwearStyle s)
    {
        switch (s.Bottom)
        {
            case UnderBottom.Bloomers:
                var bl = Garment.Trousers(598, 0.16f, 12, 8);
                p.Piece(bl, s.Colour, s.Motif, shade: 10);
                // The two lace strips mirror each other about x 320, leaving a gap of 4 units
                // between the legs.
                foreach (bool right in new[] { false, true })
                    Shapes.Lace(p, right ? 322 : 232, right ? 408 : 318, 716, 7, s.Trim);
                break;
            case UnderBottom.Shorts:
                var sh = Garment.Trousers(598, 0.14f, 5);
                p.Piece(sh, s.Colour, s.Motif, shade: 10);
                // The band spans 596 to 610 and so covers the top edge of the shorts at 598.
                p.Piece(Garment.CutArms(Geo.Rect(244, 596, 396, 610, 3)), s.Trim, shade: 0, line: 2.5f);
                break;
            case UnderBottom.Skirted:
                p.Piece(Briefs(), s.Colour, s.Motif, shade: 8);
                // The skirt is painted over the briefs and mixed 30 % towards white, so the two
                // layers stay distinct.
                var frill = Garment.Skirt(600, 680, 100, 74);
                p.Piece(frill, Ink.Mix(s.Colour, Palette.White, 0.3f), shade: 6, line: 3);
                break;
            case UnderBottom.Ties:
                p.Piece(Briefs(), s.Colour, s.Motif, shade: 8);
                foreach (float x in new[] { 252f, 388f }) Shapes.Bow(p, x, 612, 26, s.Colour, 2.5f);
                break;
            case UnderBottom.Ruffled:
                var seat = Briefs();
                p.Piece(seat, s.Colour, s.Motif, shade: 8);
                p.Inside(seat, () =>
                {
                    // The rows run from 240 to 400, wider than the seat, and the clip trims them
                    // to its curve.
                    foreach (float y in new[] { 628f, 650f, 672f }) Shapes.Lace(p, 240, 400, y, 8, s.Trim);
                });
                // The lace covers the inner half of the outline that Piece drew, so the outline is
                // drawn again on top.
                p.Outline(seat, 4);
                break;
            default:
                p.Piece(Briefs(), s.Colour, s.Motif, shade: 8);
                p.Detail(Geo.Line((252, 604), (388, 604)), 2);
                break;
        }
    }
}
