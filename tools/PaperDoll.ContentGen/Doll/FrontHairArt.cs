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
        var lines = FringeLines(fringe);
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
        foreach (var part in Parts(s))
        {
            p.Fill(part.Shape, part.Fill);
            if (part.Shade > 0) p.ShadeBand(part.Shape, part.Fill, part.Shade);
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
                p.Inside(shape, () =>
                {
                    for (int i = 0; i < 7; i++)
                    {
                        float a = (float)(Math.PI * (1.12 + i * 0.11));
                        float cx = (partX + 320) / 2 + MathF.Cos(a) * 134, cy = 214 + MathF.Sin(a) * 114;
                        var lens = Geo.Transformed(Geo.Ellipse(cx, cy, 15, 5), SKMatrix.CreateRotation(a + MathF.PI / 2, cx, cy));
                        p.Fill(lens, SKColors.White.WithAlpha(i is 0 or 6 ? (byte)120 : (byte)175));
                    }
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

    static List<SKPath> FringeLines(FringeOutline f)
    {
        var lines = new List<SKPath>();
        foreach (var t in f.Tips)
        {
            if (f.SweptBack)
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
