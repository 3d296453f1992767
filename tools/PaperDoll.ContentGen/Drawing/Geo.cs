/*
 * Builds the paths that the drawing code fills and strokes. Smooth is the core: Sym, Poly and Line
 * prepare points and pass them to it. The set operations, transforms and margin helpers return new
 * paths and leave their inputs unchanged, so one shape can be reused for several pieces.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>Path building blocks: smooth outlines through points, mirrored shapes and set operations.</summary>
public static class Geo
{
    public const float Mid = 320;

    /// <summary>Closed (or open) Catmull-Rom curve through the points; sharp points keep straight tangents.</summary>
    public static SKPath Smooth(IReadOnlyList<Pt> pts, bool closed = true)
    {
        var path = new SKPath();
        int n = pts.Count;
        if (n == 0) return path;
        path.MoveTo(pts[0].X, pts[0].Y);
        // A closed curve has one more segment, from the last point back to the first.
        int segs = closed ? n : n - 1;
        for (int i = 0; i < segs; i++)
        {
            var p0 = Get(pts, i - 1, closed);
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = Get(pts, i + 2, closed);
            // A sixth of the distance between a point's neighbours gives the Bezier handle:
            // neighbours (0, 0) and (120, 60) round (60, 0) put the handle at (80, 10). A sharp
            // point gets 0, so its handle falls on the point itself and makes a corner.
            float k1 = p1.Sharp ? 0 : 1 / 6f, k2 = p2.Sharp ? 0 : 1 / 6f;
            path.CubicTo(p1.X + (p2.X - p0.X) * k1, p1.Y + (p2.Y - p0.Y) * k1,
                p2.X - (p3.X - p1.X) * k2, p2.Y - (p3.Y - p1.Y) * k2, p2.X, p2.Y);
        }
        if (closed) path.Close();
        return path;
    }

    /// <summary>
    /// Neighbour lookup past the ends. A closed curve wraps, so -1 of 4 points gives index 3; an
    /// open one repeats its end point.
    /// </summary>
    static Pt Get(IReadOnlyList<Pt> pts, int i, bool closed)
    {
        int n = pts.Count;
        if (closed) return pts[((i % n) + n) % n];
        return pts[Math.Clamp(i, 0, n - 1)];
    }

    /// <summary>Shape symmetric about the doll's centre line, from the right half given top to bottom.</summary>
    public static SKPath Sym(params Pt[] rightHalf)
    {
        var all = new List<Pt>(rightHalf);
        // Walks back up so the outline continues round the left side. Points on the centre line
        // are skipped, since their mirror would be a duplicate: five points with two on the line
        // give eight.
        for (int i = rightHalf.Length - 1; i >= 0; i--)
            if (Math.Abs(rightHalf[i].X - Mid) > 0.01f) all.Add(rightHalf[i].Mirror);
        return Smooth(all);
    }

    public static SKPath Poly(params Pt[] pts) => Smooth(pts.Select(p => p.Corner).ToArray());

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath Rect(float l, float t, float r, float b, float radius = 0)
    {
        var p = new SKPath();
        if (radius > 0) p.AddRoundRect(new SKRect(l, t, r, b), radius, radius);
        else p.AddRect(new SKRect(l, t, r, b));
        return p;
    }

    public static SKPath Union(params SKPath?[] paths) => Combine(SKPathOp.Union, paths);

    /// <summary>
    /// Starts from a copy of the first non-null path, so for a difference the order matters. A
    /// failed operation keeps the result so far, and no paths at all give an empty one.
    /// </summary>
    public static SKPath Combine(SKPathOp op, params SKPath?[] paths)
    {
        SKPath? acc = null;
        foreach (var p in paths)
        {
            if (p == null) continue;
            acc = acc == null ? new SKPath(p) : acc.Op(p, op) ?? acc;
        }
        return acc ?? new SKPath();
    }

    public static SKPath Minus(SKPath a, params SKPath?[] b)
    {
        var acc = new SKPath(a);
        foreach (var p in b)
            if (p != null) acc = acc.Op(p, SKPathOp.Difference) ?? acc;
        return acc;
    }

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>The part of a shape between two heights.</summary>
    public static SKPath Band(SKPath a, float top, float bottom) => Intersect(a, Rect(-50, top, 700, bottom));

    public static SKPath Moved(SKPath a, float dx, float dy)
    {
        // Transform changes a path in place, so it works on a copy.
        var p = new SKPath(a);
        p.Transform(SKMatrix.CreateTranslation(dx, dy));
        return p;
    }

    public static SKPath Transformed(SKPath a, SKMatrix m)
    {
        var p = new SKPath(a);
        p.Transform(m);
        return p;
    }

    /// <summary>
    /// Maps x to 640 - x, so 284 becomes 356.
    /// </summary>
    public static SKPath Mirrored(SKPath a) => Transformed(a, SKMatrix.CreateScale(-1, 1, Mid, 0));

    public static SKPath WithMirror(SKPath a) => Union(a, Mirrored(a));

    /// <summary>Grows a shape by the given margin all round.</summary>
    public static SKPath Grow(SKPath a, float by)
    {
        // A stroke lies half on each side of the edge, so its width is twice the margin. Grow adds
        // the outer half; Shrink removes the inner half.
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = by * 2, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        var ring = new SKPath();
        paint.GetFillPath(a, ring);
        return Union(a, ring);
    }

    /// <summary>Shrinks a shape by the given margin all round.</summary>
    public static SKPath Shrink(SKPath a, float by)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = by * 2, StrokeJoin = SKStrokeJoin.Round };
        var ring = new SKPath();
        paint.GetFillPath(a, ring);
        return Minus(a, ring);
    }

    /// <summary>Outline of a stroked line, as a fillable shape.</summary>
    public static SKPath Stroke(SKPath line, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = cap };
        var shape = new SKPath();
        paint.GetFillPath(line, shape);
        return Union(shape);
    }

    /// <summary>
    /// Two points give a straight line; with more, the bends are rounded unless a point is sharp.
    /// </summary>
    public static SKPath Line(params Pt[] pts) => Smooth(pts, closed: false);
}
