/*
 * Paints a one-piece back to front: skirt, trouser legs, apron, bodice, and last a sash over the
 * waist seam. Arms is a separate step that paints the skin the sleeves leave bare.
 */
using PaperDoll.ContentGen.Drawing;

namespace PaperDoll.ContentGen.Doll;

/// <summary>One-pieces and their skin-tinted arm layer (the bare arm below each sleeve).</summary>
public static class DressArt
{
    public static void Draw(Painter p, DressStyle d)
    {
        // The skirt's own band is off because the sash below takes its place.
        if (d.Skirt != null) SkirtArt.Draw(p, d.Skirt with { Band = false });
        if (d.LegEnd > 0) p.Piece(Garment.Trousers(575, d.LegEnd), d.Top.Colour, d.Top.Motif, shade: 12);
        if (d.Apron is { } apron)
        {
            // Without a skirt the fallbacks apply: hem 700 and half width 100 give an apron ending
            // at 670 with half width 60.
            var a = Garment.Skirt(585, (d.Skirt?.Hem ?? 700) - 30, (d.Skirt?.HemHalf ?? 100) * 0.6f, 56);
            p.Piece(a, apron, shade: 6, line: 3);
            Shapes.Lace(p, 320 - (d.Skirt?.HemHalf ?? 100) * 0.6f + 6, 320 + (d.Skirt?.HemHalf ?? 100) * 0.6f - 6, (d.Skirt?.Hem ?? 700) - 28, 7, apron);
        }
        // Hem 590 is also the sash's lower edge, and it overlaps trousers that start at 575, so no
        // gap shows at the waist.
        TopArt.Draw(p, d.Top with { Hem = 590 });
        var sash = d.Skirt?.Second ?? d.Top.Trim;
        if (d.Skirt != null) p.Piece(Garment.CutArms(Geo.Rect(252, 572, 388, 590, 4)), sash, shade: 0, line: 3);
    }

    public static void Arms(Painter p, DressStyle d)
    {
        var kind = d.Top.Sleeve;
        var sleeves = Garment.Sleeves(kind, d.Top.Ease);
        // Sleeves longer than 0.9 leave just the hands to paint.
        if (Garment.Length(kind) > 0.9f) ArmLayerArt.HandsOnly(p, sleeves);
        else ArmLayerArt.Bare(p, kind == SleeveKind.None ? null : sleeves);
    }
}
