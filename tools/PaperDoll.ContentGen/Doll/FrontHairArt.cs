using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// Front hair in light greyscale (the game tints it), framing the forehead and sides; the hair
/// mass keeps to y 420 at the bottom and to the head accessories' band at the top.
/// </summary>
public static class FrontHairArt
{
    /// <summary>The volume round the head that every fringe is cut from.</summary>
    public static SKPath Dome(FrontHairStyle s) => Geo.Ellipse(320, 226, 170 * s.Volume, 158 + (s.Volume - 1) * 40);

    /// <summary>Every outlined piece, back to front; the main hair (fringe with locks) is the one that shines.</summary>
    public static List<HairPart> Parts(FrontHairStyle s)
    {
        var fringe = FringeShapes.Of(s);
        var region = Geo.Smooth([.. fringe.Edge, (720, 290), (720, -20), (-80, -20), (-80, 290)]);
        var main = Geo.Intersect(Dome(s), region);
        if (fringe.Loose != null) main = Geo.Union(main, fringe.Loose);
        var lines = FringeLines(fringe, s.Has(HairExtra.Buns));
        foreach (bool right in new[] { false, true })
        {
            float end = right ? s.OtherLockEnd ?? s.LockEnd : s.LockEnd;
            var (lockShape, lockLines) = SideLocks.Of(s.Locks, end, s.LockWidth, right);
            main = Geo.Union(main, lockShape);
            lines.AddRange(lockLines);
        }
        var parts = new List<HairPart>(HairOrnaments.Behind(s)) { new(main, lines, Palette.GreyBase, Shine: true) };
        if (s.Locks == LockKind.Strands)
            foreach (bool right in new[] { false, true })
                foreach (var strand in SideLocks.FramingStrands(right ? s.OtherLockEnd ?? s.LockEnd : s.LockEnd, right))
                    parts.Add(new HairPart(strand, [], Palette.GreyBase, 3.5f, 6));
        parts.AddRange(HairOrnaments.Front(s));
        return s.Flip ? parts.Select(Mirror).ToList() : parts;
    }

    public static void Draw(Painter p, FrontHairStyle s)
    {
        var fringe = FringeShapes.Of(s);
        foreach (var part in Parts(s))
        {
            p.Fill(part.Shape, part.Fill);
            if (part.Shade > 0) p.ShadeBand(part.Shape, part.Fill, part.Shade);
            if (part.Shine) p.HairClumps(part.Shape, new SKPoint(s.Flip ? 640 - fringe.PartX : fringe.PartX, 70), ClumpEnds(s, fringe), 92);
            if (part.Lines.Count > 0)
                p.Inside(part.Shape, () => { foreach (var line in part.Lines) p.Stroke(line, Palette.Strand, 2.5f); });
            p.Outline(part.Shape, part.Line);
        }
    }

    /// <summary>White shine for the light layer: an arc of soft strokes across the crown, a glint on each lock, pale clips.</summary>
    public static void Light(Painter p, FrontHairStyle s)
    {
        var parts = Parts(s);
        float partX = FringeShapes.Of(s).PartX;
        if (s.Flip) partX = 640 - partX;
        foreach (var part in parts)
        {
            if (part.Shine)
            {
                var shape = Geo.Shrink(part.Shape, 5);
                p.GlossBand(shape, new SKPoint((partX + 320) / 2, 228), 146, 130, 20, alpha: 150);
                p.Inside(shape, () =>
                {
                    foreach (float x in new[] { 178f, 462f })
                        p.Fill(Geo.Ellipse(x, 270, 4, 16), SKColors.White.WithAlpha(130));
                });
            }
            else if (part.Light > 0)
            {
                p.Fill(Geo.Shrink(part.Shape, 1.5f), SKColors.White.WithAlpha(part.Light));
                var b = part.Shape.TightBounds;
                p.Fill(Geo.Ellipse(b.Left + b.Width * 0.34f, b.Top + b.Height * 0.3f, b.Width * 0.12f, b.Height * 0.1f), SKColors.White.WithAlpha(230));
            }
        }
    }

    /// <summary>Where the fringe's clumps part: between neighbouring tips, and at the ends of the side locks.</summary>
    static IEnumerable<SKPoint> ClumpEnds(FrontHairStyle s, FringeOutline f)
    {
        var tips = f.Tips.OrderBy(t => t.X).ToList();
        for (int i = 1; i < tips.Count; i++)
        {
            var m = new SKPoint((tips[i - 1].X + tips[i].X) / 2, (tips[i - 1].Y + tips[i].Y) / 2 + 4);
            yield return s.Flip ? new SKPoint(640 - m.X, m.Y) : m;
        }
        foreach (float x in new[] { 172f, 468f }) yield return new SKPoint(x, s.LockEnd + 6);
    }

    static List<SKPath> FringeLines(FringeOutline f, bool buns)
    {
        var lines = new List<SKPath>();
        foreach (var t in f.Tips)
        {
            if (buns)
            {
                // combed up and back into the bun on its own side
                float bx = t.X < 320 ? 196 : 444;
                lines.Add(Geo.Line((t.X, t.Y - 6), ((t.X + bx) / 2 + (t.X < 320 ? 10 : -10), (t.Y + 110) / 2), (bx, 112)));
            }
            else if (f.SweptBack)
                lines.Add(Geo.Line((t.X, t.Y - 8), (320 + (t.X - 320) * 0.8f, t.Y - 40), (320 + (t.X - 320) * 0.45f, 76)));
            else
                lines.Add(Geo.Line((f.PartX + (t.X - f.PartX) * 0.35f, 92), (f.PartX + (t.X - f.PartX) * 0.8f, 140), (t.X, t.Y - 14)));
        }
        if (f.PartX != 320 || f.SweptBack) lines.Add(Geo.Line((f.PartX, 70), (f.PartX, 110)));
        return lines;
    }

    static HairPart Mirror(HairPart part) =>
        part with { Shape = Geo.Mirrored(part.Shape), Lines = part.Lines.Select(Geo.Mirrored).ToList() };
}
