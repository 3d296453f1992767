using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Front hair in light greyscale (the game tints it), framing the forehead and sides from y 80 to 420.</summary>
public static class FrontHairArt
{
    public static SKPath Outer() => Geo.Ellipse(320, 226, 170, 158);

    public static SKPath Shape(FrontHairStyle s)
    {
        var fringe = new List<Pt>(FringeEdge(s)) { (720, 280), (720, -20), (-80, -20), (-80, 280) };
        var cap = Geo.Intersect(Outer(), Geo.Smooth(fringe));
        var locks = Geo.Union(Lock(s, false), Lock(s, true));
        var shape = Geo.Union(cap, locks);
        if (s.Ahoge)
            shape = Geo.Union(shape, Geo.Smooth([(312, 74), new Pt(300, 30, true), (334, 48), (330, 76)]));
        return shape;
    }

    public static void Draw(Painter p, FrontHairStyle s)
    {
        var shape = Shape(s);
        p.Fill(shape, Palette.GreyBase);
        p.ShadeBand(shape, Palette.GreyBase, 12);
        p.Inside(shape, () =>
        {
            foreach (var x in StrandXs(s))
                p.Stroke(Geo.Line((320 + (x - 320) * 0.35f, 92), (320 + (x - 320) * 0.8f, 140), (x, s.FringeY - 14)), Palette.Strand, 2.5f);
            foreach (bool right in new[] { false, true })
            {
                float sx = right ? -1 : 1, x0 = right ? 640 : 0;
                p.Stroke(Geo.Line((x0 + sx * 182, 230), (x0 + sx * (188 + s.LockWidth * 0.4f), s.LockEnd - 30)), Palette.Strand, 2.5f);
            }
        });
        p.Outline(shape, 4);
    }

    /// <summary>White shine for the light layer: an arc of soft strokes across the crown and a glint on each lock.</summary>
    public static void Light(Painter p, FrontHairStyle s)
    {
        var shape = Geo.Shrink(Shape(s), 5);
        p.Inside(shape, () =>
        {
            for (int i = 0; i < 7; i++)
            {
                float a = (float)(Math.PI * (1.12 + i * 0.11));
                float cx = 320 + MathF.Cos(a) * 132, cy = 216 + MathF.Sin(a) * 112;
                var lens = Geo.Transformed(Geo.Ellipse(cx, cy, 15, 5), SKMatrix.CreateRotation(a + MathF.PI / 2, cx, cy));
                p.Fill(lens, SKColors.White.WithAlpha(i is 0 or 6 ? (byte)120 : (byte)175));
            }
            foreach (bool right in new[] { false, true })
            {
                float x = right ? 640 - 186 - s.LockWidth * 0.3f : 186 + s.LockWidth * 0.3f;
                p.Fill(Geo.Ellipse(x, 262, 4, 16), SKColors.White.WithAlpha(130));
            }
        });
    }

    static IEnumerable<float> StrandXs(FrontHairStyle s)
    {
        for (int i = 1; i < s.Tips; i++) yield return 196 + 248f * i / s.Tips;
    }

    static IEnumerable<Pt> FringeEdge(FrontHairStyle s)
    {
        yield return (150, 285);
        yield return (162, 238);
        float y = s.FringeY;
        switch (s.Fringe)
        {
            case FringeKind.Open:
                yield return (200, 150); yield return (260, 112); yield return (320, 104); yield return (380, 112); yield return (440, 150);
                break;
            case FringeKind.Parted:
                yield return (190, 215); yield return (240, y - 20); yield return (292, 140); yield return new Pt(320, 112, true);
                yield return (348, 140); yield return (400, y - 20); yield return (450, 215);
                break;
            case FringeKind.Curtain:
                yield return (186, 236); yield return (230, y + 6); yield return new Pt(276, y - 4, true); yield return (300, 150);
                yield return new Pt(320, 128, true); yield return (340, 150); yield return new Pt(364, y - 4, true); yield return (410, y + 6); yield return (454, 236);
                break;
            case FringeKind.Curly:
                for (int i = 0; i <= s.Tips; i++)
                {
                    float x = 184 + 272f * i / s.Tips;
                    yield return new Pt(x, y - 18 + Edge(x) * 0.5f, true);
                    if (i < s.Tips) yield return (x + 136f / s.Tips, y + 8 + Edge(x) * 0.5f);
                }
                break;
            default:
                int n = s.Tips;
                for (int i = 0; i <= n; i++)
                {
                    float x = 184 + 272f * i / n;
                    float lean = s.Fringe switch { FringeKind.Swept => 18, FringeKind.SideSweep => 28, _ => 0 };
                    float tipY = y + Edge(x) + TipOffset(s, i, n);
                    float notchY = tipY - (s.Fringe == FringeKind.Blunt ? 3 : s.Fringe == FringeKind.Spiky ? 34 : 22);
                    if (i > 0) yield return new Pt(x - 136f / n + lean * 0.3f, notchY, s.Fringe == FringeKind.Spiky);
                    if (i < n || s.Fringe != FringeKind.Blunt) yield return new Pt(x + lean, tipY, s.Fringe is not FringeKind.Blunt);
                }
                break;
        }
        yield return (478, 238);
        yield return (490, 285);
    }

    static float Edge(float x) => MathF.Pow(MathF.Abs(x - 320) / 140f, 2.2f) * 38;

    static float TipOffset(FrontHairStyle s, int i, int n) => s.Fringe switch
    {
        FringeKind.Swept => -i * 28f / n + 10,
        FringeKind.SideSweep => -i * 60f / n + 24,
        FringeKind.MShape => i == n / 2 ? 14 : (i == n / 2 - 1 || i == n / 2 + 1) ? -10 : 4,
        FringeKind.Wispy => i % 2 == 0 ? 10 : -4,
        _ => 0,
    };

    static SKPath Lock(FrontHairStyle s, bool right)
    {
        float w = s.LockWidth, end = s.LockEnd;
        float wave = s.Wavy ? 8 : 0;
        var pts = new List<Pt>
        {
            (160, 180), (158 + w * 0.9f, 215), (162 + w + wave, (230 + end) / 2), (166 + w * 0.8f - wave, end - 28),
        };
        if (s.Curl)
        {
            pts.Add((176 + w * 0.5f, end - 2));
            pts.Add((166, end + 8));
            pts.Add((150, end - 8));
        }
        else
        {
            pts.Add(new Pt(164 + w * 0.25f, end, true));
        }
        pts.Add((150 + wave, (230 + end) / 2 + 10));
        pts.Add((146, 240));
        var path = Geo.Smooth(pts);
        return right ? Geo.Mirrored(path) : path;
    }
}
