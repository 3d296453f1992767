using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>
/// A limb-like shape along a centre line with a radius at every control point; arms, legs,
/// sleeves, trouser legs and socks share one centre line so they line up on the doll.
/// </summary>
public sealed class Tube(IReadOnlyList<SKPoint> centre, IReadOnlyList<float> radii)
{
    public IReadOnlyList<SKPoint> Centre { get; } = centre;
    public IReadOnlyList<float> Radii { get; } = radii;

    /// <summary>Point and radius at t in 0..1 along the control points (Catmull-Rom between them).</summary>
    public (SKPoint P, float R) At(float t)
    {
        int n = Centre.Count - 1;
        float f = Math.Clamp(t, 0, 1) * n;
        int i = Math.Min((int)f, n - 1);
        float u = f - i;
        SKPoint p0 = Centre[Math.Max(i - 1, 0)], p1 = Centre[i], p2 = Centre[i + 1], p3 = Centre[Math.Min(i + 2, n)];
        float u2 = u * u, u3 = u2 * u;
        float x = 0.5f * (2 * p1.X + (-p0.X + p2.X) * u + (2 * p0.X - 5 * p1.X + 4 * p2.X - p3.X) * u2 + (-p0.X + 3 * p1.X - 3 * p2.X + p3.X) * u3);
        float y = 0.5f * (2 * p1.Y + (-p0.Y + p2.Y) * u + (2 * p0.Y - 5 * p1.Y + 4 * p2.Y - p3.Y) * u2 + (-p0.Y + 3 * p1.Y - 3 * p2.Y + p3.Y) * u3);
        return (new SKPoint(x, y), Radii[i] + (Radii[i + 1] - Radii[i]) * u);
    }

    /// <summary>The shape between t0 and t1, its radius changed by <paramref name="grow"/> (a constant or a function of t).</summary>
    public SKPath Shape(float t0 = 0, float t1 = 1, float grow = 0, Func<float, float>? extra = null, bool roundEnds = true)
    {
        const int steps = 14;
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        var circles = new List<(SKPoint P, float R)>();
        for (int s = 0; s <= steps; s++)
        {
            float t = t0 + (t1 - t0) * s / steps;
            var (p, r) = At(t);
            r += grow + (extra?.Invoke((t - t0) / Math.Max(t1 - t0, 1e-4f)) ?? 0);
            var (q, _) = At(Math.Min(t + 0.01f, 1f));
            var (q0, _) = At(Math.Max(t - 0.01f, 0f));
            var d = q - q0;
            float len = MathF.Max(d.Length, 1e-4f);
            var nrm = new SKPoint(-d.Y / len, d.X / len);
            left.Add(p + new SKPoint(nrm.X * r, nrm.Y * r));
            right.Add(p - new SKPoint(nrm.X * r, nrm.Y * r));
            circles.Add((p, r));
        }
        var path = new SKPath();
        path.MoveTo(left[0]);
        foreach (var p in left.Skip(1)) path.LineTo(p);
        for (int i = right.Count - 1; i >= 0; i--) path.LineTo(right[i]);
        path.Close();
        if (!roundEnds) return Geo.Union(path);
        return Geo.Union(path, Geo.Circle(circles[0].P.X, circles[0].P.Y, circles[0].R),
            Geo.Circle(circles[^1].P.X, circles[^1].P.Y, circles[^1].R));
    }

    /// <summary>A straight cut across the tube at t, as a short line (for cuffs and sock tops).</summary>
    public SKPath CrossLine(float t, float grow = 0, float bulge = 4)
    {
        var (p, r) = At(t);
        var (q, _) = At(Math.Min(t + 0.01f, 1f));
        var (q0, _) = At(Math.Max(t - 0.01f, 0f));
        var d = q - q0;
        float len = MathF.Max(d.Length, 1e-4f);
        var n = new SKPoint(-d.Y / len * (r + grow), d.X / len * (r + grow));
        var dir = new SKPoint(d.X / len * bulge, d.Y / len * bulge);
        var line = new SKPath();
        line.MoveTo(p + n);
        line.QuadTo(p + dir, p - n);
        return line;
    }

    public Tube Mirror() => new(Centre.Select(p => new SKPoint(640 - p.X, p.Y)).ToList(), Radii);
}
