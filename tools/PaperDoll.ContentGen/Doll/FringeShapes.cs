using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Forehead edges for every fringe kind, drawn for the doll's left-to-right with the light at the upper left.</summary>
public static class FringeShapes
{
    const float Left = 184, Right = 456;

    // a fixed, irregular rhythm so choppy cuts look hand-cut but stay the same on every run
    static readonly float[] Chop = [10, -14, 18, -6, 22, -16, 8, 16, -10, 4, 20];

    public static FringeOutline Of(FrontHairStyle s)
    {
        float y = s.FringeY;
        return s.Fringe switch
        {
            FringeKind.Blunt => Tips(s, y, lean: 0, notch: 4, sharp: false),
            FringeKind.Baby => Tips(s, y, lean: 0, notch: 5, sharp: false, edge: 0.55f),
            FringeKind.Swept => Tips(s, y, lean: 22, notch: 26, sharp: true, offset: (i, n) => -i * 34f / n + 14, partX: 250),
            FringeKind.SideSweep => Tips(s, y, lean: 30, notch: 24, sharp: true, offset: (i, n) => -i * 62f / n + 26, partX: 236),
            FringeKind.Spiky => Tips(s, y, lean: 0, notch: 36, sharp: true),
            FringeKind.Choppy => Tips(s, y, lean: 6, notch: 30, sharp: true, offset: (i, _) => Chop[i % Chop.Length]),
            FringeKind.Pixie => Tips(s, y, lean: 16, notch: 18, sharp: true, offset: (i, n) => -i * 14f / n, edge: 0.7f),
            FringeKind.Asymmetric => Tips(s, y, lean: 12, notch: 20, sharp: true, offset: (i, n) => -28 + i * 58f / n, partX: 226),
            FringeKind.MShape => Tips(s, y, lean: 0, notch: 22, sharp: true,
                offset: (i, n) => i == n / 2 ? 14 : (i == n / 2 - 1 || i == n / 2 + 1) ? -10 : 4),
            FringeKind.Wavy => Waves(s, y),
            FringeKind.Wispy => Wispy(s),
            FringeKind.Curly => Curly(s),
            FringeKind.Bob => Bob(y),
            FringeKind.Curtain => Curtain(y),
            FringeKind.Parted => Parted(y),
            FringeKind.Open => Open(),
            FringeKind.SidePart => SidePart(),
            FringeKind.Braided => Hairline(142, 0),
            FringeKind.PulledUp => PulledUp(),
            _ => Tips(s, y, 0, 4, false),
        };
    }

    /// <summary>How far the edge drops towards the temples, so fringes follow the round of the head.</summary>
    public static float Edge(float x, float k = 1) => MathF.Pow(MathF.Abs(x - 320) / 140f, 2.2f) * 38 * k;

    static IEnumerable<Pt> Temples(bool right) => right ? [(478, 238), (490, 285)] : [(150, 285), (162, 238)];

    static FringeOutline Tips(FrontHairStyle s, float y, float lean, float notch, bool sharp,
        Func<int, int, float>? offset = null, float partX = 320, float edge = 1)
    {
        var pts = new List<Pt>(Temples(false));
        var tips = new List<SKPoint>();
        int n = s.Tips;
        for (int i = 0; i <= n; i++)
        {
            float x = Left + (Right - Left) * i / n;
            float tipY = y + Edge(x, edge) + (offset?.Invoke(i, n) ?? 0);
            if (i > 0) pts.Add(new Pt(x - (Right - Left) / n / 2 + lean * 0.3f, tipY - notch, sharp && notch > 20));
            pts.Add(new Pt(x + lean, tipY, sharp));
            tips.Add(new SKPoint(x + lean, tipY));
        }
        pts.AddRange(Temples(true));
        return new FringeOutline(pts, tips, partX);
    }

    /// <summary>Wavy bangs: rounded lobes that each lean and turn under, like soft waves.</summary>
    static FringeOutline Waves(FrontHairStyle s, float y)
    {
        var pts = new List<Pt>(Temples(false));
        var tips = new List<SKPoint>();
        int n = s.Tips;
        float step = (Right - Left) / n;
        for (int i = 0; i < n; i++)
        {
            float x = Left + step * i, tipY = y + Edge(x + step * 0.6f) + (i % 2 == 0 ? 4 : -4);
            pts.Add(new Pt(x, y + Edge(x) - 22, true));
            pts.Add((x + step * 0.3f, tipY - 6));
            pts.Add((x + step * 0.72f, tipY + 4));
            tips.Add(new SKPoint(x + step * 0.62f, tipY));
        }
        pts.Add(new Pt(Right, y + Edge(Right) - 22, true));
        pts.AddRange(Temples(true));
        return new FringeOutline(pts, tips, 320);
    }

    /// <summary>See-through bangs: a high hairline with thin separate strands and forehead between them.</summary>
    static FringeOutline Wispy(FrontHairStyle s)
    {
        var edge = Hairline(s.FringeY - 42, 0);
        var strands = new List<SKPath>();
        var tips = new List<SKPoint>();
        int n = s.Tips;
        for (int i = 0; i < n; i++)
        {
            float x = 206 + 228f * i / (n - 1);
            float lean = (x - 320) * 0.06f + 6;
            float end = s.FringeY + Edge(x) * 0.9f + (i % 2 == 0 ? 6 : -6);
            var tube = new Tube([new(x - lean, end - 70), new(x - lean * 0.3f, end - 30), new(x + lean, end)], [9, 7, 1.5f]);
            strands.Add(tube.Shape());
            tips.Add(new SKPoint(x + lean, end));
        }
        return edge with { Tips = tips, Loose = Geo.Union(strands.ToArray()) };
    }

    /// <summary>Curly fringe: the hair ends a little higher and a row of curls (drawn as their own pieces) hangs over the edge.</summary>
    static FringeOutline Curly(FrontHairStyle s) => Tips(s, s.FringeY - 22, 0, 0, false, edge: 0.8f);

    /// <summary>A round mushroom fringe that runs smoothly into the bob's side volume.</summary>
    static FringeOutline Bob(float y)
    {
        Pt[] mid = [(176, 262), (200, 214), (250, y + 2), (320, y + 6), (390, y + 2), (440, 214), (464, 262)];
        return new FringeOutline([.. Temples(false), .. mid, .. Temples(true)],
            mid.Skip(1).Take(5).Select(p => new SKPoint(p.X, p.Y)).ToList(), 320);
    }

    /// <summary>Middle part with two long arcs that open over the forehead down to the cheeks.</summary>
    static FringeOutline Curtain(float y)
    {
        Pt[] half = [(186, 246), (204, y + 16), new Pt(236, y - 8, true), (270, 168), (296, 138), new Pt(320, 118, true)];
        var pts = new List<Pt>(Temples(false));
        pts.AddRange(half);
        pts.AddRange(half.Reverse().Skip(1).Select(p => p.Mirror));
        pts.AddRange(Temples(true));
        return new FringeOutline(pts, [new(236, y - 8), new(214, y + 14), new(404, y - 8), new(426, y + 14), new(280, 164), new(360, 164)], 320);
    }

    static FringeOutline Parted(float y)
    {
        Pt[] half = [(190, 215), (240, y - 20), (292, 140), new Pt(320, 112, true)];
        var pts = new List<Pt>(Temples(false));
        pts.AddRange(half);
        pts.AddRange(half.Reverse().Skip(1).Select(p => p.Mirror));
        pts.AddRange(Temples(true));
        return new FringeOutline(pts, [new(240, y - 20), new(200, 210), new(400, y - 20), new(440, 210)], 320);
    }

    /// <summary>Open forehead with a middle part: two full swoops, so the hairline has body instead of a thin band.</summary>
    static FringeOutline Open()
    {
        Pt[] half = [(180, 250), (188, 190), (214, 150), (262, 124), (302, 124), new Pt(320, 134, true)];
        var pts = new List<Pt>(Temples(false));
        pts.AddRange(half);
        pts.AddRange(half.Reverse().Skip(1).Select(p => p.Mirror));
        pts.AddRange(Temples(true));
        return new FringeOutline(pts, [new(188, 200), new(222, 146), new(270, 126), new(452, 200), new(418, 146), new(370, 126)], 320, SweptBack: true);
    }

    /// <summary>Deep side part: the forehead shows on the part side, a big swoop covers the other.</summary>
    static FringeOutline SidePart()
    {
        Pt[] mid = [(184, 248), (190, 188), (212, 148), new Pt(244, 124, true), (286, 150), (350, 178), (410, 196), (450, 214)];
        return new FringeOutline([.. Temples(false), .. mid, .. Temples(true)],
            [new(190, 196), new(214, 150), new(300, 156), new(360, 182), new(410, 198), new(446, 214)], 244, SweptBack: true);
    }

    /// <summary>
    /// Hair pulled up into buns: a hairline that dips at a soft middle part, with two wisps of
    /// baby hair left on the forehead, so the crown reads as combed hair rather than a cap.
    /// </summary>
    static FringeOutline PulledUp()
    {
        var edge = Hairline(134, 10);
        var wisps = Geo.Union(
            new Tube([new(304, 140), new(294, 166), new(300, 192)], [7, 4.5f, 1.2f]).Shape(),
            new Tube([new(338, 140), new(348, 162), new(342, 184)], [6.5f, 4, 1.2f]).Shape());
        return edge with { Loose = wisps };
    }

    /// <summary>A smooth hairline for styles that leave the forehead open (braid crown, pulled-up hair).</summary>
    static FringeOutline Hairline(float top, float partDip)
    {
        Pt[] mid = [(182, 250), (190, top + 56), (226, top + 16), (320, top + partDip), (414, top + 16), (450, top + 56), (458, 250)];
        return new FringeOutline([.. Temples(false), .. mid, .. Temples(true)],
            mid.Select(p => new SKPoint(p.X, p.Y)).ToList(), 320, SweptBack: true);
    }
}
