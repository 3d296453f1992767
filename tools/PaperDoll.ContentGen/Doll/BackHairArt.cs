/*
 * Builds and paints the hair behind the head for a BackHairStyle. Pieces turns the style into
 * outlines ordered back to front, using Drape, Tail and FlipEnds for the shapes. Draw paints those
 * outlines one by one and puts the ties on top, while Light calls Pieces again for the same style,
 * so its highlights fit the painted hair. Changing an outline therefore changes both results.
 * Coordinates are on the 640 wide doll canvas, mirrored about x = 320.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Back hair in light greyscale, behind the head; long styles fall to the hips.</summary>
public static class BackHairArt
{
    static readonly SKColor Tie = new(0x9A, 0x9A, 0x9A);

    /// <summary>The pieces back to front: each gets its own outline so tails read as separate locks.</summary>
    public static List<SKPath> Pieces(BackHairStyle s)
    {
        // This ellipse is larger than the head on all sides, so hair shows around it; every kind's
        // main piece includes it.
        var volume = Geo.Ellipse(320, 228, 178, 166);
        var list = new List<SKPath>();
        switch (s.Kind)
        {
            case BackKind.Short:
                list.Add(Geo.Union(volume, Drape(360, 160, 3)));
                break;
            case BackKind.Bob:
                list.Add(Geo.Union(volume, Drape(s.Length, 196 + s.Spread, 0, curl: true)));
                break;
            case BackKind.Flip:
                list.Add(Geo.Union(volume, Drape(s.Length, 178, 0), FlipEnds(s.Length)));
                break;
            case BackKind.Medium or BackKind.Long or BackKind.Hime:
                list.Add(Geo.Union(volume, Drape(s.Length, 168 + s.Spread, s.Kind == BackKind.Hime ? 0 : 7, hime: s.Kind == BackKind.Hime)));
                break;
            case BackKind.Wavy:
                list.Add(Geo.Union(volume, Drape(s.Length, 188 + s.Spread, 5, wavy: true)));
                break;
            case BackKind.Fluffy:
                var puffs = new List<SKPath> { volume };
                for (int i = 0; i < 11; i++)
                {
                    // The angles run from -18 to 198 degrees, and y grows downwards, so the puffs
                    // ring the sides and bottom but leave the crown smooth.
                    double a = Math.PI * (-0.1 + i * 0.12);
                    puffs.Add(Geo.Circle(320 + (float)Math.Cos(a) * 170, 250 + (float)Math.Sin(a) * 150 + 40, 62));
                }
                list.Add(Geo.Union(puffs.ToArray()));
                break;
            // Styles whose character comes from tails, buns or braids get a short base here, and
            // their extra pieces are added below.
            default:
                list.Add(Geo.Union(volume, Drape(340, 150, 3)));
                break;
        }
        // Added pieces lie in front of the main hair, while those inserted at index 0 lie behind
        // it.
        foreach (bool right in new[] { false, true })
        {
            switch (s.Kind)
            {
                case BackKind.TwinTails:
                    list.Add(Tail(right, [new(178, 150), new(118, 260), new(112, 420), new(140, s.Length)], [34, 44, 40, 8]));
                    break;
                case BackKind.Pigtails:
                    list.Add(Tail(right, [new(176, 330), new(150, 410), new(156, 500), new(176, s.Length)], [26, 34, 30, 6]));
                    break;
                case BackKind.Drills:
                    for (int k = 0; k < 4; k++)
                        list.Add(Geo.Ellipse(right ? 640 - 128 + k * 3 : 128 - k * 3, 250 + k * 82, 44 - k * 4, 46));
                    break;
                case BackKind.Braids:
                    for (int k = 0; k < 7; k++)
                        list.Add(Geo.Ellipse(right ? 640 - 170 + k * 1.5f : 170 - k * 1.5f, 360 + k * 40, 24 - k * 1.2f, 26));
                    break;
                case BackKind.Buns:
                    list.Insert(0, Geo.Circle(right ? 640 - 186 : 186, 110, 56));
                    break;
            }
        }
        switch (s.Kind)
        {
            case BackKind.TopBun:
                list.Insert(0, Geo.Circle(320, 74, 56));
                break;
            case BackKind.Ponytail:
                // These points are already on the right, so Tail leaves them unmirrored.
                list.Insert(0, Tail(true, [new(404, 150), new(484, 196), new(506, 330), new(474, s.Length)], [34, 50, 46, 10]));
                break;
            case BackKind.SidePony:
                list.Insert(0, Tail(false, [new(200, 130), new(120, 220), new(112, 380), new(150, s.Length)], [36, 50, 42, 8]));
                break;
        }
        return list;
    }

    public static void Draw(Painter p, BackHairStyle s)
    {
        foreach (var piece in Pieces(s))
        {
            p.Fill(piece, Palette.GreyBase);
            p.ShadeBand(piece, Palette.GreyBase, 14);
            var b = piece.TightBounds;
            p.Inside(piece, () =>
            {
                for (float x = b.Left + 22; x < b.Right - 10; x += 34)
                    p.Stroke(Geo.Line((x, b.Top + b.Height * 0.35f), (x + 4, b.Bottom - 14)), Palette.Strand, 2.5f);
            });
            // Clumps are only for tall pieces; drill segments, braid segments and buns are 92, 52
            // and 112 tall and go without.
            if (b.Height > 120)
            {
                var ends = new List<SKPoint>();
                for (float x = b.Left + 38; x < b.Right - 20; x += 40) ends.Add(new SKPoint(x, b.Bottom + 4));
                p.HairClumps(piece, new SKPoint(b.MidX, b.Top), ends, Math.Min(150, b.Height * 0.45f), 8);
            }
            // The outline comes after shade and strands so that it stays unbroken on top of them.
            p.Outline(piece, 4);
        }
        foreach (var (x, y) in TiePoints(s)) p.Piece(Geo.Ellipse(x, y, 14, 11), Tie, shade: 3, line: 3);
    }

    public static void Light(Painter p, BackHairStyle s)
    {
        foreach (var piece in Pieces(s))
        {
            // Cutting out the slightly grown head keeps highlights off the area it covers, and the
            // shrink keeps them clear of the outline.
            var shape = Geo.Minus(Geo.Shrink(piece, 6), Geo.Grow(Anatomy.Head(), 6));
            var b = shape.TightBounds;
            // Skips pieces with almost nothing left after the cut.
            if (b.Width < 8) continue;
            p.Inside(shape, () =>
            {
                // Streaks sit 30% down but at most 80, with half height capped at 34: a shape 100
                // tall gets 30 and 16.
                for (float x = b.Left + 14; x < b.Right; x += 40)
                    p.Fill(Geo.Ellipse(x, b.Top + Math.Min(b.Height * 0.3f, 80), 4.5f, Math.Min(b.Height * 0.16f, 34)), SKColors.White.WithAlpha(140));
            });
        }
    }

    static IEnumerable<(float X, float Y)> TiePoints(BackHairStyle s)
    {
        if (!s.Ties) yield break;
        (float x, float y)? left = s.Kind switch
        {
            BackKind.TwinTails => (168, 168),
            BackKind.Pigtails => (170, 338),
            BackKind.Braids => (162, 628),
            _ => null,
        };
        // Only the left tie is listed; the right one is its mirror. Kinds without an entry get no
        // pair, even when Ties is true.
        if (left is { } l) { yield return (l.x, l.y); yield return (640 - l.x, l.y); }
        if (s.Kind == BackKind.Ponytail) yield return (372, 96);
        if (s.Kind == BackKind.SidePony) yield return (198, 136);
    }

    static SKPath Tail(bool right, SKPoint[] pts, float[] radii)
    {
        var t = new Tube(pts, radii).Shape();
        // Paired tails are given in left-hand coordinates and flipped for the right side. Points
        // that already start at 320 or beyond are kept as they are.
        return right && pts[0].X < 320 ? Geo.Mirrored(t) : t;
    }

    /// <summary>The hanging part behind the shoulders: from the crown down to <paramref name="end"/>.</summary>
    static SKPath Drape(float end, float half, int tips, bool curl = false, bool wavy = false, bool hime = false)
    {
        // Only the right half is listed, from the crown to the bottom centre, and Geo.Sym
        // completes it. The hem is chosen in the order hime, curl, tips, plain, so an earlier one
        // wins.
        var pts = new List<Pt> { (320, 90), (440, 120), (492, 230) };
        int waves = wavy ? 4 : 0;
        for (int i = 1; i <= 3; i++)
        {
            // Three side points at quarter steps lead from the temple towards the hem: an end of
            // 520 gives y 302.5, 375 and 447.5. Wavy pushes the first and third out by 18; hime
            // draws the side in by up to 12.
            float y = 230 + (end - 230) * i / 4f;
            float x = 320 + 172 + (half - 172) * i / 4f + (waves > 0 && i % 2 == 1 ? 18 : 0) - (hime ? 12 * MathF.Sin(MathF.PI * i / 4) : 0);
            pts.Add((x, y));
        }
        if (hime)
        {
            // a blunt cut with soft corners and a slight unevenness, so it reads as hair, not a board
            pts.Add((320 + half + 2, end - 34));
            pts.Add((320 + half - 10, end + 2));
            pts.Add((320 + half * 0.84f, end + 6));
            pts.Add(new Pt(320 + half * 0.74f, end - 12, true));
            pts.Add((320 + half * 0.62f, end + 6));
            pts.Add((320 + half * 0.33f, end + 3));
            pts.Add((320, end + 7));
        }
        else if (curl) { pts.Add((320 + half - 8, end)); pts.Add((320 + half - 40, end + 4)); pts.Add((320 + half - 52, end - 24)); pts.Add((320, end - 34)); }
        else if (tips > 0)
        {
            // Each step adds a point and then a notch 24 above the end. With half 168 and 7 tips
            // the steps are 24 wide, and every other point hangs 8 lower.
            for (int i = 0; i < tips; i++)
            {
                float x = 320 + half - i * half / tips;
                pts.Add(new Pt(x - 4, end + (i % 2 == 0 ? 8 : 0), true));
                pts.Add((x - half / tips / 2, end - 24));
            }
            pts.Add((320, end - 10));
        }
        else { pts.Add((320 + half - 10, end)); pts.Add((320, end + 6)); }
        return Geo.Sym(pts.ToArray());
    }

    static SKPath FlipEnds(float end)
    {
        // Starts at 470, inside the drape's edge, so the union joins the outward flick to the hair
        // without a gap.
        var flip = Geo.Smooth([(470, end - 60), (530, end - 10), new Pt(540, end - 40, true), (520, end + 10), (460, end + 4)]);
        return Geo.WithMirror(flip);
    }
}
