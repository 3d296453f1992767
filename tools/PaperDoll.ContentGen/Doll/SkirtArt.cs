/*
 * Paints a skirt from a SkirtStyle, placed by its waist, hem and half hem width around the centre
 * line x 320. Draw picks a silhouette by kind, paints it, adds the folds or frill of that kind,
 * and then lays the shared trims on top. Later pieces cover earlier ones, so the order of the
 * calls is the layering. Pleats clips its own lines, while Gathers relies on its caller to clip.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Skirts on the waist line; dresses reuse them under their bodice.</summary>
public static class SkirtArt
{
    public static void Draw(Painter p, SkirtStyle s)
    {
        float w = s.Waist, hem = s.Hem, half = s.HemHalf;
        switch (s.Kind)
        {
            case SkirtKind.Tiered:
                // Runs from the lowest tier up, because each tier reaches from the waist to its
                // own hem and the shorter ones must cover the longer. With waist 575, hem 720 and
                // half width 118, the hems fall at 720, 671.7 and 623.3 and the half widths are
                // 118, 105.3 and 92.7.
                for (int i = 2; i >= 0; i--)
                {
                    float y1 = w + (hem - w) * (i + 1) / 3f;
                    var tier = Garment.Skirt(w, y1, 80 + (half - 80) * (i + 1) / 3f, 72);
                    // Only the middle tier (i = 1) takes the second colour, and without one it
                    // stays in the main colour.
                    var colour = i % 2 == 1 && s.Second is { } sc ? sc : s.Colour;
                    p.Piece(tier, colour, s.Motif, shade: 12);
                    p.Inside(tier, () => Gathers(p, w + (hem - w) * i / 3f + 4, y1, 80 + (half - 80) * (i + 1) / 3f));
                }
                break;
            case SkirtKind.Tutu:
                for (int i = 0; i < 3; i++)
                {
                    // Each layer is 12 px shorter and 16 px narrower per side than the one before,
                    // so painting the longest first leaves three stepped edges. Hem 720 gives 720,
                    // 708 and 696.
                    float h = hem - i * 12, hh = half - i * 16;
                    var layer = Geo.Union(Garment.Skirt(w, h - 10, hh), Garment.CutArms(Shapes.Scallops(320 - hh, 320 + hh, h - 12, 12)));
                    // The print goes on the top layer alone. The share of white grows 0, 0.18,
                    // 0.36, unless a second colour replaces the middle one.
                    p.Piece(layer, i == 1 && s.Second is { } sc2 ? sc2 : Ink.Mix(s.Colour, Palette.White, i * 0.18f), i == 2 ? s.Motif : null, shade: 8, line: 3);
                }
                break;
            case SkirtKind.Mermaid or SkirtKind.HighLow:
                var shaped = s.Kind == SkirtKind.Mermaid ? Mermaid(w, hem, half) : HighLow(w, hem, half);
                p.Piece(shaped, s.Colour, s.Motif, shade: 13);
                if (s.Kind == SkirtKind.Mermaid)
                    p.Inside(shaped, () => Gathers(p, hem - 110, hem, half));
                break;
            default:
                var skirt = Garment.Skirt(w, hem, half, belly: s.Kind == SkirtKind.Bubble ? 18 : 0);
                // The body stops 12 px above the hem and the scallops take over there; joining
                // them before painting gives one outline with no seam.
                if (s.Kind == SkirtKind.Scallop) skirt = Geo.Union(Geo.Band(skirt, 0, hem - 12), Garment.CutArms(Shapes.Scallops(320 - half + 4, 320 + half - 4, hem - 12, 12)));
                p.Piece(skirt, s.Colour, s.Motif, shade: 13);
                if (s.Kind == SkirtKind.Pleated) Pleats(p, skirt, w, hem, half);
                if (s.Kind == SkirtKind.Bubble) p.Inside(skirt, () => p.Fill(Geo.Band(skirt, hem - 16, hem + 10), Ink.Shade(s.Colour, 0.9f)));
                if (s.Kind == SkirtKind.Wrap) p.Detail(Geo.Line((360, w + 6), (350, (w + hem) / 2), (320 + half * 0.55f, hem)), 2.5f);
                if (s.Kind == SkirtKind.Ruffle)
                {
                    // Cuts the frill out of a longer, wider skirt so that its sides continue the
                    // same slope. It starts 8 px above the hem and therefore hides the skirt's
                    // lower edge.
                    var ruffle = Garment.CutArms(Geo.Union(Geo.Band(Garment.Skirt(w, hem + 22, half + 10), hem - 8, hem + 40)));
                    p.Piece(ruffle, s.Second ?? s.Trim, shade: 5, line: 3);
                    p.Inside(ruffle, () => Gathers(p, hem - 8, hem + 30, half + 10));
                }
                break;
        }
        // The trims from here on apply to any kind and come last, so they lie over the silhouette.
        if (s.Lace) Shapes.Lace(p, 320 - s.HemHalf + 8, 320 + s.HemHalf - 8, s.Hem + 2, 8, s.Trim);
        if (s.Band)
        {
            var band = Garment.CutArms(Geo.Rect(250, w - 6, 390, w + 12, 3));
            p.Piece(band, s.Second ?? Ink.Shade(s.Colour, 0.92f), shade: 0, line: 3);
        }
        // The spacing is fixed and counts from the waist: waist 575 puts the buttons at y 609, 643
        // and 677.
        if (s.Buttons) for (int i = 0; i < 3; i++) Shapes.Button(p, 338, w + 34 + i * 34, 5, s.Trim);
        if (s.Bow is { } bow) Shapes.Bow(p, 362, w + 4, 46, bow);
    }

    // fitted over the hips and knees, flaring out in a frill at the hem
    static SKPath Mermaid(float w, float hem, float half) => Garment.CutArms(Geo.Sym(new Pt(320, w - 2, true), new Pt(392, w - 2, true),
        (404, 640), (372, hem - 130), (366, hem - 100), new Pt(320 + half, hem - 4, true), (320 + half * 0.5f, hem + 6), new Pt(320, hem + 4)));

    // short at the front left, falling long at the back right
    static SKPath HighLow(float w, float hem, float half)
    {
        // The short side ends at 45% of the length: waist 575 and hem 720 give 640.25.
        float shortHem = w + (hem - w) * 0.45f;
        return Garment.CutArms(Geo.Smooth([new Pt(248, w - 2, true), new Pt(392, w - 2, true), (320 + half * 0.7f, (w + hem) / 2),
            new Pt(320 + half, hem, true), (330, shortHem + 48), new Pt(320 - half * 0.8f, shortHem, true), (236, (w + shortHem) / 2)]));
    }

    /// <summary>
    /// Nine lines fan out from 14 px apart near the waist to half / 4.6 at the hem, about 25.7 px
    /// for a half width of 118. They run 6 px past the hem and the clip trims them, so no gap shows
    /// at the edge.
    /// </summary>
    static void Pleats(Painter p, SKPath skirt, float w, float hem, float half)
    {
        p.Inside(skirt, () =>
        {
            for (int i = -4; i <= 4; i++)
                p.Detail(Geo.Line((320 + i * 14, w + 10), (320 + i * half / 4.6f, hem + 6)), 2);
        });
    }

    /// <summary>
    /// Eleven short folds rise from the bottom edge through 45% of the height, spreading slightly
    /// as they fall. Nothing is clipped here, so call it within Painter.Inside.
    /// </summary>
    static void Gathers(Painter p, float top, float bottom, float half)
    {
        for (int i = -5; i <= 5; i++)
            p.Detail(Geo.Line((320 + i * half / 6.5f, bottom - (bottom - top) * 0.45f), (320 + i * half / 5.8f, bottom)), 1.8f);
    }
}
