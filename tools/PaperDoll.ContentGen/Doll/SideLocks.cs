using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Side locks in front of the ears, drawn for the doll's left and mirrored for the right.</summary>
public static class SideLocks
{
    /// <summary>The lock as a shape, and strand lines inside it.</summary>
    public static (SKPath Shape, List<SKPath> Lines) Of(LockKind kind, float end, float w, bool right)
    {
        var (shape, lines) = Left(kind, end, w);
        return right ? (Geo.Mirrored(shape), lines.Select(Geo.Mirrored).ToList()) : (shape, lines);
    }

    static (SKPath, List<SKPath>) Left(LockKind kind, float end, float w)
    {
        float mid = (230 + end) / 2;
        switch (kind)
        {
            case LockKind.Hime:
                // the straight-cut block of a hime cut: square bottom at cheek level
                var hime = Geo.Smooth([(150, 186), (178, 190), (158 + w + 18, 206), new Pt(160 + w + 20, end, true),
                    new Pt(144, end, true), (142, 240)]);
                return (hime, [Geo.Line((170, 220), (172, end - 8)), Geo.Line((186, 224), (188, end - 8))]);
            case LockKind.Bob:
                // bob volume that wraps the cheek and turns in under the chin
                var bob = Geo.Smooth([(150, 176), (182, 200), (200, 252), (212, 306), (222, end - 16), (200, end + 4),
                    (166, end - 2), (140, end - 34), (132, 292), (136, 228)]);
                return (bob, [Geo.Line((170, 228), (182, 300), (190, end - 20)), Geo.Line((150, 250), (156, end - 40))]);
            case LockKind.Curl:
                var curl = Geo.Smooth([(160, 180), (158 + w * 0.9f, 215), (162 + w, mid), (170 + w * 0.8f, end - 30),
                    (176 + w * 0.5f, end - 2), (164, end + 10), (146, end - 6), (150, mid + 10), (146, 240)]);
                var spiral = Geo.Line((150 + w * 0.7f, end - 32), (158 + w * 0.8f, end - 10), (160, end - 2), (156, end - 18), (164, end - 22));
                return (curl, [spiral, Geo.Line((166, 230), (170, end - 44))]);
            case LockKind.Wavy:
                var wave = Geo.Smooth([(160, 180), (158 + w * 0.9f, 215), (172 + w, 230 + (end - 230) * 0.3f), (160 + w, mid),
                    (172 + w * 0.8f, 230 + (end - 230) * 0.75f), new Pt(168 + w * 0.3f, end, true),
                    (152, 230 + (end - 230) * 0.72f), (140, mid + 4), (150, 230 + (end - 230) * 0.3f), (144, 236)]);
                return (wave, [Geo.Line((166, 226), (176, 230 + (end - 230) * 0.3f), (164, mid), (172, end - 30))]);
            case LockKind.Short:
                var shortLock = Geo.Smooth([(164, 168), (188, 204), (194, 250), new Pt(206, 296, true), (176, 280), (152, 254), (146, 214)]);
                return (shortLock, [Geo.Line((168, 222), (186, 272))]);
            case LockKind.Flick:
                var flick = Geo.Smooth([(160, 180), (158 + w * 0.9f, 215), (162 + w, mid), (160 + w * 0.8f, end - 34),
                    (150, end - 6), new Pt(124, end, true), (140, end - 26), (146, mid + 10), (146, 240)]);
                return (flick, [Geo.Line((168, 226), (170, end - 40), (140, end - 10))]);
            case LockKind.Strands:
                // face-framing strands are their own pieces; here only the short root over the ear
                var root = Geo.Smooth([(158, 186), (190, 214), (192, 260), (160, 270), (146, 236)]);
                return (root, []);
            default:
                var straight = Geo.Smooth([(160, 180), (158 + w * 0.9f, 215), (162 + w, mid), (166 + w * 0.8f, end - 28),
                    new Pt(164 + w * 0.25f, end, true), (150, mid + 10), (146, 240)]);
                return (straight, [Geo.Line((166, 230), (172 + w * 0.3f, end - 30))]);
        }
    }

    /// <summary>Long thin strands that frame the face down to the shoulders (one outer, one inner per side).</summary>
    public static IEnumerable<SKPath> FramingStrands(float end, bool right)
    {
        var outer = new Tube([new(168, 200), new(160, 270), new(168, 340), new(178, end)], [17, 15, 11, 2.5f]).Shape();
        var inner = new Tube([new(198, 196), new(196, 240), new(204, 290), new(214, end - 56)], [12, 10, 7, 2]).Shape();
        foreach (var strand in new[] { outer, inner }) yield return right ? Geo.Mirrored(strand) : strand;
    }
}
