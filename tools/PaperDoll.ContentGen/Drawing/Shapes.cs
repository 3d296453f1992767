/*
 * Builds small ornaments either as bare paths that the caller paints (Star, Heart, Scallops) or by
 * drawing straight onto a Painter (Flower, Bow, Button, Lace). Nearly all measurements are
 * fractions of the size passed in, so an ornament keeps its proportions when scaled. Painter calls
 * are made from back to front, and changing their order changes what covers what. Lace builds on
 * Scallops and relies on both dividing the span in the same way.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>Small ornaments used all over the wardrobe: stars, hearts, flowers, bows, buttons, frills.</summary>
public static class Shapes
{
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotate = 0)
    {
        var pts = new List<Pt>();
        for (int i = 0; i < points * 2; i++)
        {
            // Starts at the top, since y grows downwards, and steps half a point at a time: 36
            // degrees for five points. Even steps use the outer radius and odd ones the inner, and
            // rotate is in radians.
            double a = -Math.PI / 2 + rotate + i * Math.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            pts.Add(new Pt(cx + (float)Math.Cos(a) * r, cy + (float)Math.Sin(a) * r, true));
        }
        var path = Geo.Smooth(pts);
        // soften the tips a little so stars look cute rather than sharp
        using var soft = new SKPaint { PathEffect = SKPathEffect.CreateCorner(outer * 0.12f) };
        var round = new SKPath();
        // GetFillPath reports whether the result is to be filled; if it is not, the unrounded star
        // is returned, so callers get a usable path either way.
        return soft.GetFillPath(path, round) ? round : path;
    }

    public static SKPath Heart(float cx, float cy, float s)
    {
        var p = new SKPath();
        // Starts and ends at the bottom tip, 0.95 s below cy, and passes through the notch 0.45 s
        // above it. With s = 17 that is 16.15 below and 7.65 above.
        p.MoveTo(cx, cy + s * 0.95f);
        p.CubicTo(cx - s * 1.5f, cy, cx - s * 1.0f, cy - s * 1.1f, cx, cy - s * 0.45f);
        p.CubicTo(cx + s * 1.0f, cy - s * 1.1f, cx + s * 1.5f, cy, cx, cy + s * 0.95f);
        p.Close();
        return p;
    }

    public static void Flower(Painter p, float cx, float cy, float r, SKColor petal, SKColor centre, bool outline = false)
    {
        var petals = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            double a = -Math.PI / 2 + i * Math.PI * 2 / 5;
            // Neighbouring petal centres are about 0.73 r apart, less than the petal diameter r,
            // so the circles merge into one silhouette without inner outlines. They stop 0.12 r
            // short of the centre, and the dot drawn last covers that gap.
            petals = Geo.Union(petals, Geo.Circle(cx + (float)Math.Cos(a) * r * 0.62f, cy + (float)Math.Sin(a) * r * 0.62f, r * 0.5f));
        }
        if (outline) p.Piece(petals, petal, shade: r * 0.25f, line: Math.Max(1.5f, r * 0.18f));
        else p.Fill(petals, petal);
        p.Dot(cx, cy, r * 0.32f, centre);
    }

    /// <summary>A ribbon bow centred at (cx, cy), w wide.</summary>
    public static void Bow(Painter p, float cx, float cy, float w, SKColor colour, float line = 3, bool tails = true)
    {
        float h = w * 0.55f;
        if (tails)
        {
            // The notch at 0.9 h between tips at 1.05 h and 1.1 h gives the ribbon its cut end.
            // For w = 100, h is 55 and the notch lies 49.5 below cy.
            var tail = Geo.Poly((cx - 3, cy), (cx - w * 0.28f, cy + h * 1.05f), (cx - w * 0.12f, cy + h * 0.9f), (cx, cy + h * 1.1f), (cx + 3, cy));
            var tailR = Geo.Poly((cx + 3, cy), (cx + w * 0.3f, cy + h * 1.0f), (cx + w * 0.16f, cy + h * 0.95f), (cx + w * 0.02f, cy + h * 1.05f));
            p.Piece(tail, Ink.Shade(colour, 0.92f), shade: 0, line: line);
            p.Piece(tailR, Ink.Shade(colour, 0.92f), shade: 0, line: line);
        }
        var left = Geo.Smooth([(cx, cy), (cx - w * 0.25f, cy - h * 0.62f), (cx - w * 0.5f, cy - h * 0.4f), (cx - w * 0.48f, cy + h * 0.35f), (cx - w * 0.22f, cy + h * 0.42f)]);
        var right = Geo.Mirrored(left);
        // Mirroring works about Geo.Mid, so this shift moves the axis to cx, turning x into 2 * cx
        // - x. For cx = 256 and w = 236, the left loop's outer point at 138 lands at 374.
        right.Transform(SKMatrix.CreateTranslation(2 * (cx - Geo.Mid), 0));
        p.Piece(left, colour, shade: w * 0.08f, line: line);
        p.Piece(right, colour, shade: w * 0.08f, line: line);
        p.Detail(Geo.Line((cx - w * 0.12f, cy - h * 0.1f), (cx - w * 0.34f, cy - h * 0.2f)), Math.Max(1.5f, line * 0.5f));
        p.Detail(Geo.Line((cx + w * 0.12f, cy - h * 0.1f), (cx + w * 0.34f, cy - h * 0.2f)), Math.Max(1.5f, line * 0.5f));
        // The knot goes last because it hides the point where both loops and the tails meet.
        p.Piece(Geo.Ellipse(cx, cy, w * 0.1f, h * 0.32f), Ink.Shade(colour, 0.9f), shade: 0, line: line);
    }

    public static void Button(Painter p, float cx, float cy, float r, SKColor colour)
    {
        p.Piece(Geo.Circle(cx, cy, r), colour, shade: r * 0.3f, line: 2);
        p.Dot(cx - r * 0.3f, cy - r * 0.3f, r * 0.25f, SKColors.White.WithAlpha(150));
    }

    /// <summary>Scalloped edge along a horizontal-ish line: a row of half-circles hanging below it.</summary>
    public static SKPath Scallops(float x0, float x1, float y, float r, Func<float, float>? yAt = null)
    {
        var path = new SKPath();
        // Rounds to a whole number of scallops, at least one, then stretches them to fill the span
        // exactly. From 0 to 100 with r = 8, 6.25 becomes 6 scallops, each 16.67 wide. r must be
        // above zero.
        int n = Math.Max(1, (int)MathF.Round((x1 - x0) / (2 * r)));
        float step = (x1 - x0) / n;
        for (int i = 0; i < n; i++)
        {
            float cx = x0 + step * (i + 0.5f);
            float cy = yAt?.Invoke(cx) ?? y;
            // The extra 0.5 on the half-width makes neighbours overlap, so the union has no
            // hairline gaps. Each ellipse is centred on the line, so its upper half lies above it.
            path = Geo.Union(path, Geo.Ellipse(cx, cy, step / 2 + 0.5f, r));
        }
        return path;
    }

    /// <summary>Open ring of small scallop arcs, used for lace trims.</summary>
    public static void Lace(Painter p, float x0, float x1, float y, float r, SKColor colour, Func<float, float>? yAt = null)
    {
        var s = Scallops(x0, x1, y, r, yAt);
        p.Piece(s, colour, shade: 0, line: 2);
        // Count and step must match those in Scallops, or the dots drift away from the middle of
        // their scallops.
        int n = Math.Max(1, (int)MathF.Round((x1 - x0) / (2 * r)));
        float step = (x1 - x0) / n;
        for (int i = 0; i < n; i++)
        {
            float cx = x0 + step * (i + 0.5f);
            p.Dot(cx, (yAt?.Invoke(cx) ?? y) + r * 0.35f, r * 0.22f, p.Ink.Detail);
        }
    }
}
