/*
 * Paints the legs with their trims and waistband from a TrouserStyle, and separately the bib and
 * straps of overalls. Draw works from back to front: bib, legs, seam and pockets, leg trims, cargo
 * pockets, then the waist, so each later piece covers the edges of the earlier ones. Trims that
 * follow the leg are placed by a fraction along it, which ties them to End and Ease.
 */
using PaperDoll.ContentGen.Drawing;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Trousers, shorts and overalls on the leg lines.</summary>
public static class TrouserArt
{
    /// <summary>
    /// The bib and straps of overalls. The trousers carry them too, and the bib layer above the
    /// tops repaints them, because overalls are worn over the shirt.
    /// </summary>
    public static void Bib(Painter p, TrouserStyle s)
    {
        // Returning here lets a caller pass a style without a bib and get nothing drawn.
        if (!s.Bib) return;
        foreach (float x in new[] { 278f, 362f })
        {
            // Only the upper end depends on the side: the strap at 278 leans out to x 248 to 266
            // at the shoulder.
            var strap = Geo.Poly((x - 9, 478), (x + 9, 478), (x + (x < 320 ? -12 : 22), 408), (x + (x < 320 ? -30 : 4), 408));
            p.Piece(Garment.CutArms(strap), s.Colour, shade: 0, line: 3);
        }
        var bib = Geo.Union(Geo.Rect(266, 468, 374, 590, 12), Geo.Sym((320, 560), new Pt(376, 560, true), (384, 592), (320, 596)));
        p.Piece(Garment.CutArms(bib), s.Colour, s.Motif, shade: 8);
        p.Piece(Geo.Rect(296, 494, 344, 532, 6), Ink.Shade(s.Colour, 0.93f), shade: 0, line: 2.5f);
        p.Detail(Geo.Line((300, 506), (340, 506)), 1.5f);
        Shapes.Button(p, 282, 484, 6.5f, s.Trim);
        Shapes.Button(p, 358, 484, 6.5f, s.Trim);
    }

    static void CargoPockets(Painter p, TrouserStyle s)
    {
        // The pockets sit at 0.42 of the leg, so shorter trousers would leave them on bare skin.
        if (s.End < 0.4f) return;
        foreach (bool right in new[] { false, true })
        {
            var (c, r) = Anatomy.Leg(right).At(0.42f);
            // The outer edge stands 6 units beyond the radius plus Ease: with Ease 7 it is r + 13
            // from the leg's centre. Outer is the smaller x on one leg and the larger on the
            // other, hence the Min and Max below.
            float side = right ? 1 : -1, outer = c.X + side * (r + s.Ease + 6), inner = c.X + side * (r * 0.1f);
            float l = Math.Min(outer, inner), rr = Math.Max(outer, inner);
            p.Piece(Geo.Rect(l, c.Y - 24, rr, c.Y + 30, 5), Ink.Shade(s.Colour, 0.95f), shade: 3, line: 3);
            p.Piece(Geo.Rect(l - 2, c.Y - 30, rr + 2, c.Y - 12, 4), Ink.Shade(s.Colour, 0.88f), shade: 0, line: 3);
            Shapes.Button(p, (l + rr) / 2, c.Y - 19, 3.5f, s.Trim);
        }
    }

    public static void Draw(Painter p, TrouserStyle s)
    {
        // The bib goes first so that the legs and waistband cover its lower edge.
        if (s.Bib) Bib(p, s);
        var legs = Garment.Trousers(575, s.End, s.Ease, s.Flare);
        p.Piece(legs, s.Colour, s.Motif, shade: 12);
        p.Detail(Geo.Line((320, 590), (320, 668)), 2.5f);
        if (s.Stitch) p.Inside(legs, () => p.Stroke(Geo.Line((262, 600), (300, 600), (308, 640)), s.Trim, 2));
        if (s.Pockets)
            foreach (bool right in new[] { false, true })
            {
                var pocket = Geo.Line((262, 592), (280, 622), (294, 596));
                p.Detail(right ? Geo.Mirrored(pocket) : pocket, 2.5f);
            }
        foreach (bool right in new[] { false, true })
        {
            var leg = Anatomy.Leg(right);
            if (s.Cuffs) p.Piece(leg.Shape(s.End - 0.06f, s.End, s.Ease + s.Flare + 2, roundEnds: false), s.Trim, shade: 3, line: 3);
            // The frill runs past the hem: End 0.98 gives a band from 0.94 to 1.01.
            if (s.Frill) p.Piece(Garment.CutArms(leg.Shape(s.End - 0.04f, s.End + 0.03f, s.Ease + 8, roundEnds: false)), s.Trim, shade: 2, line: 2.5f);
            if (s.Stripe)
            {
                var (a, ra) = leg.At(0.05f);
                var (b, rb) = leg.At(s.End - 0.02f);
                float side = right ? 1 : -1;
                p.Stroke(Geo.Line((a.X + side * (ra + s.Ease - 5), a.Y), (b.X + side * (rb + s.Ease - 5), b.Y)), s.Trim, 5);
            }
        }
        if (s.Cargo) CargoPockets(p, s);
        if (s.Paperbag)
        {
            // The frill ends at 572 and the waistband starts at 566, so the band drawn next hides
            // its lower edge.
            var frill = Garment.CutArms(Geo.Union(Geo.Rect(250, 540, 390, 572, 6), Shapes.Scallops(250, 390, 540, 9)));
            p.Piece(frill, s.Colour, s.Motif, shade: 3);
            p.Inside(frill, () => { for (float x = 262; x < 384; x += 16) p.Detail(Geo.Line((x, 536), (x + 2, 566)), 1.5f); });
        }
        p.Piece(Garment.CutArms(Geo.Rect(246, 566, 394, 586, 4)), s.Paperbag ? s.Trim : Ink.Shade(s.Colour, 0.92f), shade: 0, line: 3);
        if (s.Paperbag) Shapes.Bow(p, 320, 576, 52, s.Trim, 2.5f);
        else if (!s.Bib) Shapes.Button(p, 320, 576, 5, s.Trim);
    }
}
