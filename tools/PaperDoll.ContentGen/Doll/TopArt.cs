/*
 * Paints a top or bodice from a TopStyle, back to front: hood and peplum, body, inner panel and
 * hem band, front fastening, pocket, sleeves, and then neckline band, collar, tie and bow. Each
 * step covers the joins of the ones before it, so their order matters. SleeveEnds is a second way
 * in that repaints only the ends of the sleeves, through the same DrawSleeves and Sleeve code, so
 * both pictures match.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Draws tops (the coat layer) and dress bodices from a <see cref="TopStyle"/>.</summary>
public static class TopArt
{
    public static void Draw(Painter p, TopStyle s)
    {
        // Painted before the body, which hides the front of the hood and leaves the part behind
        // the neck. DrawCollar has no case for it.
        if (s.Collar == Collar.Hood)
            p.Piece(Geo.Ellipse(320, 414, 96, 30), Ink.Shade(s.Colour, 0.9f), shade: 6);
        if (s.Peplum > 0) Peplum(p, s);
        var body = Garment.Bodice(s.Neck, s.Hem, s.Flare, s.Ease);
        p.Piece(body, s.Colour, s.Motif, shade: 13);
        if (s.Inner is { } inner)
        {
            // The panel narrows from 40 px at the neck to 24 px at the hem. It runs 4 px past the
            // hem, and the intersection trims it to the body.
            var v = Geo.Intersect(body, Geo.Poly((300, 396), (340, 396), (332, s.Hem + 4), (308, s.Hem + 4)));
            p.Piece(v, inner, shade: 0, line: 2.5f);
        }
        if (s.HemBand)
        {
            var band = Geo.Band(body, s.Hem - 16, s.Hem + 10);
            p.Piece(band, s.Trim, shade: 4, line: 3);
            Ribs(p, band);
        }
        FrontDetails(p, s);
        if (s.Pocket)
        {
            // A top with its hem below y 580 has room for one wide pocket across the belly, y 528
            // to 576; a shorter one gets a small chest pocket instead.
            if (s.Hem > 580) p.Piece(Geo.Rect(274, 528, 366, 576, 14), Ink.Shade(s.Colour, 0.94f), shade: 0, line: 3);
            else p.Piece(Geo.Rect(340, 450, 372, 478, 5), Ink.Shade(s.Colour, 0.94f), shade: 0, line: 2.5f);
        }
        DrawSleeves(p, s);
        // Must follow the sleeves: off the shoulder they are cut off at y 452, and this band, y
        // 441 to 461, hides the cut.
        if (s.Neck is Neckline.OffShoulder or Neckline.Tube) TopBand(p, s);
        DrawCollar(p, s);
        if (s.WrapTie) WrapTie(p, s);
        // A sailor collar decides the height first, since its flaps meet low on the chest;
        // otherwise the neckline does.
        if (s.Bow is { } bow) Shapes.Bow(p, 320, s.Collar == Collar.Sailor ? 476 : s.Neck switch { Neckline.Tube or Neckline.OffShoulder => 452, Neckline.Square => 444, _ => 428 }, 58, bow);
    }

    /// <summary>
    /// With from at 0 the whole sleeve is painted. A larger value is a position along the arm, and
    /// only what lies beyond it shows.
    /// </summary>
    public static void DrawSleeves(Painter p, TopStyle s, float from = 0)
    {
        if (s.Sleeve == SleeveKind.None) return;
        var colour = s.SleeveColour ?? s.Colour;
        foreach (bool right in new[] { false, true })
        {
            // the hand picture repaints the sleeve end through a clip, never as a cut shape, so no
            // outline or shade step appears where it meets the coat's own sleeve
            if (from > 0) p.Inside(Anatomy.Arm(right).Shape(from, 1, 40), () => Sleeve(p, s, right, colour));
            else Sleeve(p, s, right, colour);
        }
    }

    static void Sleeve(Painter p, TopStyle s, bool right, SKColor colour)
    {
        var sleeve = Garment.Sleeve(right, s.Sleeve, s.Ease);
        // off the shoulder, the sleeve starts under the neckline band, leaving the shoulder bare
        if (s.Neck == Neckline.OffShoulder) sleeve = Geo.Band(sleeve, 452, 1000);
        // The print of the body carries over only when the sleeves have no colour of their own.
        p.Piece(sleeve, colour, s.SleeveColour == null ? s.Motif : null, shade: 10);
        float len = Garment.Length(s.Sleeve);
        var arm = Anatomy.Arm(right);
        if (s.Cuffs || s.Sleeve == SleeveKind.Cuffed)
        {
            // The cuff takes the last 0.07 of the sleeve and is 1.5 px looser, so it covers the
            // sleeve's end.
            var cuff = arm.Shape(len - 0.07f, len, s.Ease + 1.5f, roundEnds: false);
            p.Piece(cuff, s.Trim, shade: 3, line: 3);
        }
        else if (s.Sleeve == SleeveKind.Puff)
            p.Detail(arm.CrossLine(len - 0.05f, s.Ease), 2.5f);
        // These folds are separate from the cuff choice above, so a puff sleeve with cuffs has
        // them too.
        if (s.Sleeve == SleeveKind.Puff)
            for (int i = -1; i <= 1; i++)
            {
                var (c, _) = arm.At(len * 0.5f);
                p.Detail(Geo.Line((c.X + i * 9, c.Y - 14), (c.X + i * 7, c.Y + 10)), 2);
            }
    }

    /// <summary>The end of each sleeve with its cuff: what the coat's hand picture redraws.</summary>
    public static void SleeveEnds(Painter p, TopStyle s)
    {
        if (s.Sleeve == SleeveKind.None) return;
        // Starts 0.14 before the sleeve's end, twice the cuff's length. The floor of 0.02 matters
        // for very short sleeves, because DrawSleeves takes 0 or less as a request for the whole
        // sleeve: a length of 0.10 would give -0.04.
        DrawSleeves(p, s, Math.Max(0.02f, Garment.Length(s.Sleeve) - 0.14f));
    }

    // a flared frill from the waist, under the bodice's hem, wider than the hips
    static void Peplum(Painter p, TopStyle s)
    {
        // The frill begins 14 px above the hem so that the body, painted afterwards, overlaps it.
        float top = s.Hem - 14, bottom = s.Hem + s.Peplum;
        var frill = Garment.Skirt(top, bottom, 104 + s.Ease, 74 + s.Ease);
        p.Piece(frill, Ink.Shade(s.Colour, 0.96f), s.Motif, shade: 10);
        p.Inside(frill, () =>
        {
            // Each x is the lower end of a fold; the upper end is drawn in to 75% of its distance
            // from the centre. The fold ending at 268 starts at 281.
            foreach (float x in new[] { 268f, 296f, 344f, 372f })
                p.Detail(Geo.Line((320 + (x - 320) * 0.75f, top + 8), (x, bottom - 4)), 2);
        });
    }

    static void TopBand(Painter p, TopStyle s)
    {
        // Off the shoulder the band reaches 24 px further on each side than on a tube top. It also
        // skips the arm cut below, so it passes over the upper arms.
        float reach = s.Neck == Neckline.OffShoulder ? 96 + s.Ease : 72 + s.Ease;
        float y = s.Neck == Neckline.OffShoulder ? 449 : 448;
        var band = Garment.CutArms(Geo.Rect(320 - reach, y - 8, 320 + reach, y + 12, 8));
        if (s.Neck == Neckline.OffShoulder) band = Geo.Rect(320 - reach, y - 8, 320 + reach, y + 12, 8);
        p.Piece(band, s.Trim, shade: 3, line: 3);
        if (s.Neck == Neckline.OffShoulder)
            Shapes.Lace(p, 320 - reach + 6, 320 + reach - 6, y + 14, 6, s.Trim);
    }

    // the wrap's crossing edge from the shoulder to the opposite hip, tied there with two tails
    static void WrapTie(Painter p, TopStyle s)
    {
        // The knot height follows the hem. The edge comes first, then the tails, and the knot
        // last, covering the point where they meet.
        float hip = s.Hem - 26;
        p.Outline(Geo.Line((300, 408), (318, 470), (342, 520), (362, hip)), 3);
        var tails = Geo.Union(Geo.Poly((358, hip - 6), (376, hip + 4), (390, hip + 64), (376, hip + 68)),
            Geo.Poly((362, hip), (374, hip + 2), (372, hip + 52), (358, hip + 50)));
        p.Piece(tails, Ink.Shade(s.Colour, 0.92f), shade: 2, line: 3);
        p.Piece(Geo.Ellipse(366, hip, 13, 10), s.Colour, shade: 2, line: 3);
    }

    /// <summary>
    /// Ribs are spaced from the band's bounding box and clipped to its real outline, so slanted
    /// sides need no special care.
    /// </summary>
    static void Ribs(Painter p, SKPath band)
    {
        var b = band.TightBounds;
        p.Inside(band, () =>
        {
            for (float x = b.Left + 6; x < b.Right; x += 9) p.Detail(Geo.Line((x, b.Top), (x, b.Bottom)), 1.5f);
        });
    }

    static void FrontDetails(Painter p, TopStyle s)
    {
        // The fastening starts lower for a deeper neckline: 478 for a V, but 392 for a high neck.
        float top = s.Neck switch { Neckline.Vee => 478, Neckline.Square => 448, Neckline.High => 392, _ => 432 };
        // With a hem band the details end 22 px above the hem, clear of the band, which begins 16
        // px above it.
        float bottom = s.Hem - (s.HemBand ? 22 : 12);
        switch (s.Front)
        {
            case Front.Buttons or Front.Placket:
                if (s.Front == Front.Placket) p.Detail(Geo.Line((332, top - 6), (332, bottom)), 2);
                // As many buttons as fit, 38 px apart. Hem 600 without a band and with top 432
                // gives bottom 588 and buttons at y 442, 480, 518 and 556.
                for (float y = top + 10; y < bottom; y += 38) Shapes.Button(p, 322, y, 5.5f, s.Trim);
                break;
            case Front.Double:
                // The cap of 130 px allows at most three rows, at top + 18, 60 and 102, however
                // long the coat is.
                for (float y = top + 18; y < Math.Min(bottom, top + 130); y += 42)
                {
                    Shapes.Button(p, 300, y, 6, s.Trim);
                    Shapes.Button(p, 342, y, 6, s.Trim);
                }
                p.Detail(Geo.Line((330, top), (330, bottom)), 2);
                break;
            case Front.Zip:
                p.Detail(Garment.FrontLine(top - 8, bottom + 10), 3);
                p.Piece(Geo.Rect(315, top, 325, top + 18, 3), Palette.Grey, shade: 0, line: 2);
                break;
            case Front.Open:
                // The two edges move apart on the way down, from 16 px at the top to 24 px at the
                // hem.
                p.Outline(Geo.Line((312, top - 20), (308, bottom + 12)), 3);
                p.Outline(Geo.Line((328, top - 20), (332, bottom + 12)), 3);
                break;
            case Front.Laces:
                // At most five slanted laces, the last starting at top + 98; a short top gets
                // fewer.
                for (float y = top + 10; y < Math.Min(bottom, top + 100); y += 22)
                    p.Stroke(Geo.Line((310, y), (330, y + 14)), s.Trim, 3);
                break;
        }
    }

    static void DrawCollar(Painter p, TopStyle s)
    {
        var trim = s.Trim;
        switch (s.Collar)
        {
            case Collar.PeterPan:
                Both(p, Geo.Smooth([(320, 418), (292, 410), (268, 420), (272, 444), (300, 448), new Pt(320, 426, true)]), trim);
                break;
            case Collar.Shirt:
                Both(p, Geo.Poly((320, 424), (346, 404), (360, 412), (336, 446)), trim);
                break;
            case Collar.Lapel:
                Both(p, Geo.Poly((344, 404), (372, 414), (356, 448), (366, 456), (324, 480)), Ink.Shade(s.Colour, 0.9f));
                break;
            case Collar.Sailor:
                // Does its own mirroring instead of calling Both, because each flap carries a
                // stripe that must be mirrored with it and painted over it.
                foreach (bool right in new[] { false, true })
                {
                    var flap = Geo.Poly((342, 404), (404, 418), (414, 438), (398, 482), (322, 486));
                    if (!right) flap = Geo.Mirrored(flap);
                    p.Piece(flap, trim, shade: 4, line: 3.5f);
                    var stripe = Geo.Line((346, 474), (392, 472), (402, 434));
                    p.Stroke(right ? stripe : Geo.Mirrored(stripe), Palette.White, 3.5f);
                }
                break;
            case Collar.Frill:
                // The lace droops towards the shoulders: y 414 at the centre and about 421 at
                // either end.
                Shapes.Lace(p, 262, 378, 414, 9, trim, x => 414 + MathF.Abs(x - 320) * 0.12f);
                break;
            case Collar.Fur:
                // Nine circles 26 px wide stand 14.5 px apart, so they overlap and merge into one
                // fluffy edge. The outermost sit 8 px lower than the middle one.
                var fur = Geo.Union(Enumerable.Range(0, 9).Select(i => Geo.Circle(262 + i * 14.5f, 414 + MathF.Abs(i - 4) * 2, 13)).ToArray());
                p.Piece(fur, trim, shade: 4, line: 3);
                break;
        }
    }

    /// <summary>
    /// Takes one half of a collar, drawn on either side of x 320, and paints its mirror image
    /// first, so the given half lies on top where the two meet.
    /// </summary>
    static void Both(Painter p, SKPath right, SKColor colour)
    {
        p.Piece(Geo.Mirrored(right), colour, shade: 3, line: 3);
        p.Piece(right, colour, shade: 3, line: 3);
    }
}
