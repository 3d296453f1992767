/*
 * Builds the add-on pieces of a front-hair picture as HairPart records and paints nothing itself.
 * FrontHairArt.Parts lists the pieces from Behind before the main hair and those from Front after
 * it, and list order is paint order. The style's extras flags choose the clips, ties, buns and
 * tufts, while its fringe kind can add a braid or curls. Paired pieces are laid out on the left
 * and reflected by Side; a flipped style is mirrored later, in Parts.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// Extras of the front hair, in greyscale like the hair: clips and ties carry a light value so the
/// untinted light layer turns them pale over any hair colour.
/// </summary>
public static class HairOrnaments
{
    /// <summary>
    /// Ties and clips in these greys also pass a light value, 150 and 205. FrontHairArt.Light
    /// whitens only parts that have such a value or Shine, so the plain hair pieces built here get
    /// no highlight.
    /// </summary>
    static readonly SKColor TieGrey = new(0xA8, 0xA8, 0xA8);
    static readonly SKColor ClipGrey = new(0xE4, 0xE4, 0xE4);

    /// <summary>Pieces that sit behind the main hair (buns, the gathered roots of twin tails).</summary>
    public static IEnumerable<HairPart> Behind(FrontHairStyle s)
    {
        foreach (bool right in new[] { false, true })
        {
            if (s.Has(HairExtra.Buns))
            {
                var bun = Side(Geo.Circle(194, 100, 42), right);
                var swirl = Side(Geo.Line((172, 82), (204, 72), (226, 96), (204, 124), (180, 112), (188, 94), (206, 96)), right);
                yield return new HairPart(bun, [swirl], Palette.GreyBase, Shade: 10);
            }
            if (s.Has(HairExtra.TwinRoots))
            {
                var tuft = Side(Geo.Smooth([(200, 110), (164, 112), new Pt(132, 132, true), (150, 150), (134, 176), (178, 184)]), right);
                yield return new HairPart(tuft, [Side(Geo.Line((188, 128), (150, 140)), right)], Palette.GreyBase, Shade: 6);
            }
        }
    }

    /// <summary>Pieces on top of the main hair.</summary>
    public static IEnumerable<HairPart> Front(FrontHairStyle s)
    {
        if (s.Fringe == FringeKind.Braided)
            foreach (var part in BraidCrown()) yield return part;
        if (s.Fringe == FringeKind.Curly)
            foreach (var part in Curls(s)) yield return part;
        if (s.Has(HairExtra.TwinRoots))
            foreach (bool right in new[] { false, true })
                yield return new HairPart(Side(Geo.Transformed(Geo.Ellipse(176, 150, 11, 17), SKMatrix.CreateRotationDegrees(-30, 176, 150)), right),
                    [], TieGrey, 3, 3, 150);
        if (s.Has(HairExtra.Buns))
            foreach (bool right in new[] { false, true })
                yield return new HairPart(Side(Geo.Ellipse(202, 140, 16, 8), right), [], TieGrey, 3, 2, 150);
        if (s.Has(HairExtra.Ahoge))
        {
            var ahoge = new Tube([new(322, 84), new(314, 56), new(326, 36), new(346, 40), new(342, 56)], [7, 6, 5, 3, 1.5f]).Shape();
            yield return new HairPart(ahoge, [], Palette.GreyBase, 3.5f, 3);
        }
        if (s.Has(HairExtra.HeartClip))
        {
            var heart = Geo.Transformed(Shapes.Heart(408, 150, 30), SKMatrix.CreateRotationDegrees(24, 408, 150));
            yield return new HairPart(heart, [], ClipGrey, 3.5f, 5, 205);
        }
        if (s.Has(HairExtra.StarClip))
        {
            yield return new HairPart(Shapes.Star(222, 156, 30, 14, 5, -0.2f), [], ClipGrey, 3.5f, 4, 205);
            yield return new HairPart(Shapes.Star(266, 124, 15, 7, 5, 0.2f), [], ClipGrey, 3, 2, 205);
        }
    }

    /// <summary>A plait laid along the hairline from temple to temple, each crossing its own outlined piece.</summary>
    static IEnumerable<HairPart> BraidCrown()
    {
        const int n = 16;
        for (int i = 0; i < n; i++)
        {
            // Spreads the angles evenly over 0.84 of a half turn centred on 1.5π, which is the top
            // of the ellipse because y grows downwards. With n = 16, i = 0 gives 1.08π and a point
            // near (175, 220), and i = 15 gives 1.92π and its mirror point near (465, 220).
            double a = Math.PI * (1.5 + (i / (n - 1.0) - 0.5) * 0.84);
            float x = 320 + 150 * (float)Math.Cos(a), y = 250 + 122 * (float)Math.Sin(a);
            float tangent = (float)(Math.Atan2(122 * Math.Cos(a), -150 * Math.Sin(a)) * 180 / Math.PI);
            // Alternate segments shift 5 units towards or away from the ellipse's centre and tilt
            // 40 degrees either way from the tangent, which makes them look crossed.
            float side = i % 2 == 0 ? 1 : -1;
            float cx = x - (float)Math.Cos(a) * 5 * side, cy = y - (float)Math.Sin(a) * 5 * side;
            var turn = SKMatrix.CreateRotationDegrees(tangent + 40 * side, cx, cy);
            var seg = Geo.Transformed(Geo.Ellipse(cx, cy, 19, 11), turn);
            var strand = Geo.Transformed(Geo.Line((cx - 10, cy + 1), (cx, cy - 2), (cx + 10, cy + 1)), turn);
            yield return new HairPart(seg, [strand], Palette.GreyBase, 3, 5);
        }
    }

    /// <summary>Round curls along the forehead, each outlined with a little spiral so they read as curls.</summary>
    public static IEnumerable<HairPart> Curls(FrontHairStyle s)
    {
        // The loop includes n, giving Tips + 2 curls. The radius is half the spacing plus 6, so
        // neighbours overlap by 12: with 7 tips, n is 8 and nine curls of radius 23 stand 34 apart
        // from x 184 to 456.
        int n = s.Tips + 1;
        for (int i = 0; i <= n; i++)
        {
            float x = 184 + 272f * i / n, r = 136f / n + 6;
            float y = s.FringeY - 12 + FringeShapes.Edge(x) * 0.8f;
            var spiral = Geo.Line((x - r * 0.5f, y + r * 0.1f), (x - r * 0.1f, y - r * 0.45f), (x + r * 0.45f, y - r * 0.05f), (x + r * 0.1f, y + r * 0.4f), (x - r * 0.15f, y + r * 0.05f));
            yield return new HairPart(Geo.Circle(x, y, r), [spiral], Palette.GreyBase, 3.5f, r * 0.3f);
        }
    }

    static SKPath Side(SKPath left, bool right) => right ? Geo.Mirrored(left) : left;
}
