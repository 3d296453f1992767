using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>
/// Draws pieces the way the art guide asks: flat base, a cel-shade band away from the upper-left
/// light with a deeper second shade along the edge, a soft highlight towards the light, folds on
/// clothes, an optional glossy highlight, then the outline. One painter per layer picture.
/// </summary>
public sealed class Painter(SKCanvas canvas, Ink ink)
{
    public SKCanvas Canvas { get; } = canvas;
    public Ink Ink { get; } = ink;

    /// <param name="soft">False keeps the lit side exactly the fill colour (skin, which the tinted arm layers must match).</param>
    public void Piece(SKPath shape, SKColor fill, Motif? motif = null, float shade = 12, bool gloss = false, float line = 4, bool soft = true)
    {
        Fill(shape, fill);
        if (motif != null) Pattern(shape, motif);
        if (shade > 0)
        {
            ShadeBand(shape, fill, shade);
            if (Ink.Fabric) Folds(shape, fill);
            if (soft) SoftLight(shape, fill);
        }
        if (gloss) Gloss(shape);
        if (line > 0) Outline(shape, line);
    }

    public void Fill(SKPath shape, SKColor fill)
    {
        using var paint = new SKPaint { Color = fill, IsAntialias = true, Style = SKPaintStyle.Fill };
        Canvas.DrawPath(shape, paint);
    }

    public void ShadeBand(SKPath shape, SKColor baseColour, float depth)
    {
        using var band = Geo.Minus(shape, Geo.Moved(shape, -depth, -depth * 0.55f));
        Fill(band, Ink.ShadeOf(baseColour));
        if (depth < 5) return;
        using var core = Geo.Minus(shape, Geo.Moved(shape, -depth * 0.38f, -depth * 0.21f));
        Fill(core, Ink.DeepShadeOf(baseColour));
    }

    /// <summary>A faint glow towards the light at the upper left, so flat fills read as rounded.</summary>
    public void SoftLight(SKPath shape, SKColor fill)
    {
        var b = shape.TightBounds;
        if (b.Width < 24 || b.Height < 24) return;
        // white over a deep colour shows much more than over a pastel, so deep colours get less
        float luma = (fill.Red * 0.3f + fill.Green * 0.59f + fill.Blue * 0.11f) / 255;
        byte alpha = (byte)(14 + 30 * luma);
        var centre = new SKPoint(b.Left + b.Width * 0.32f, b.Top + b.Height * 0.26f);
        using var shader = SKShader.CreateRadialGradient(centre, Math.Max(b.Width, b.Height) * 0.5f,
            [SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        Canvas.Save();
        Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        Canvas.DrawRect(b, paint);
        Canvas.Restore();
    }

    /// <summary>
    /// Folds where cloth bunches: pinches at the waist, soft creases rising from the hem and a
    /// pair of creases at each elbow of a sleeve. Only pieces the size of a garment get them.
    /// </summary>
    public void Folds(SKPath shape, SKColor fill)
    {
        var b = shape.TightBounds;
        if (b.Width < 50 || b.Height < 60) return;
        var crease = Ink.ShadeOf(fill).WithAlpha(200);
        var light = SKColors.White.WithAlpha(70);
        Inside(shape, () =>
        {
            bool sleeve = false;
            foreach (bool right in new[] { false, true })
            {
                var (e, r) = Doll.Anatomy.Arm(right).At(0.52f);
                if (!shape.Contains(e.X, e.Y) || shape.Contains(320, 470)) continue;
                sleeve = true;
                float s = right ? -1 : 1;
                Stroke(Geo.Line((e.X - s * r * 0.9f, e.Y - 6), (e.X - s * r * 0.1f, e.Y + 2), (e.X + s * r * 0.5f, e.Y - 2)), crease, 3);
                Stroke(Geo.Line((e.X - s * r * 0.7f, e.Y + 12), (e.X + s * r * 0.2f, e.Y + 16)), crease, 2.5f);
            }
            if (sleeve) return;
            if (b.Top < 555 && b.Bottom > 600)
                foreach (float s in new[] { -1f, 1f })
                {
                    float x = 320 + s * 66;
                    Stroke(Geo.Line((x, 560), (x - s * 10, 576), (x - s * 24, 586)), crease, 3);
                    Stroke(Geo.Line((x + s * 2, 590), (x - s * 14, 600)), crease, 2.5f);
                }
            int n = Math.Clamp((int)(b.Width / 46), 2, 8);
            for (int i = 0; i < n; i++)
            {
                float x = b.Left + b.Width * (i + 0.5f) / n + (i % 2 == 0 ? 4 : -3);
                float h = 26 + i % 3 * 9;
                Stroke(Geo.Line((x - 2, b.Bottom + 4), (x + 2, b.Bottom - h * 0.5f), (x + 1, b.Bottom - h)), crease, 3);
                Stroke(Geo.Line((x + 6, b.Bottom + 4), (x + 8, b.Bottom - h * 0.45f)), light, 2.5f);
            }
        });
    }

    /// <summary>Soft white highlight near the upper left of the shape.</summary>
    public void Gloss(SKPath shape, float alpha = 0.42f)
    {
        var b = shape.TightBounds;
        Canvas.Save();
        Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var gloss = Geo.Ellipse(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.22f, b.Width * 0.16f, b.Height * 0.09f);
        Fill(gloss, SKColors.White.WithAlpha((byte)(255 * alpha)));
        Canvas.Restore();
    }

    public void Outline(SKPath shape, float width = 4) => Stroke(shape, Ink.Line, width);

    public void Detail(SKPath line, float width = 2) => Stroke(line, Ink.Detail, width);

    public void Stroke(SKPath line, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        Canvas.DrawPath(line, paint);
    }

    public void Pattern(SKPath shape, Motif motif)
    {
        Canvas.Save();
        Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        motif.Draw(this, shape.TightBounds);
        Canvas.Restore();
    }

    /// <summary>Runs drawing clipped to a shape (prints, trims and shine inside a piece).</summary>
    public void Inside(SKPath shape, Action draw)
    {
        Canvas.Save();
        Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        draw();
        Canvas.Restore();
    }

    /// <summary>
    /// Hair as clumps: a darker crease rises from between the ends towards the root, narrowing as
    /// it goes, with a pale edge beside it, so the hair reads as locks with tips instead of a tube.
    /// </summary>
    public void HairClumps(SKPath shape, SKPoint root, IEnumerable<SKPoint> ends, float length, float width = 9)
    {
        var crease = Ink.ShadeOf(Palette.GreyBase);
        Inside(shape, () =>
        {
            foreach (var e in ends)
            {
                var d = root - e;
                float len = MathF.Max(d.Length, 1e-3f);
                var dir = new SKPoint(d.X / len * length, d.Y / len * length);
                var side = new SKPoint(-dir.Y / length * width, dir.X / length * width);
                var apex = e + dir;
                var bend = new SKPoint(e.X + dir.X * 0.55f + side.X * 0.3f, e.Y + dir.Y * 0.55f + side.Y * 0.3f);
                var wedge = new SKPath();
                wedge.MoveTo(e + side);
                wedge.QuadTo(bend + side, apex);
                wedge.QuadTo(bend - side, e - side);
                wedge.Close();
                Fill(wedge, crease);
                Stroke(Geo.Line((e.X + side.X * 1.9f, e.Y + side.Y * 1.9f), (apex.X + side.X * 0.9f - dir.X * 0.3f, apex.Y + side.Y * 0.9f - dir.Y * 0.3f)),
                    SKColors.White.WithAlpha(150), 2.5f);
            }
        });
    }

    /// <summary>
    /// The glossy ring of light across shiny hair: an arc band round <paramref name="centre"/> whose
    /// lower edge is cut into teeth, fading out towards both ends.
    /// </summary>
    public void GlossBand(SKPath clip, SKPoint centre, float rx, float ry, float thickness, float from = 1.1f, float to = 1.9f, byte alpha = 130)
    {
        var pts = new List<Pt>();
        const int n = 18;
        for (int i = 0; i <= n; i++)
        {
            float a = MathF.PI * (from + (to - from) * i / n);
            pts.Add(new Pt(centre.X + MathF.Cos(a) * rx, centre.Y + MathF.Sin(a) * ry, i == 0 || i == n));
        }
        for (int i = n; i >= 0; i--)
        {
            float a = MathF.PI * (from + (to - from) * i / n);
            float inset = thickness * (i % 2 == 0 ? 1 : 0.45f);
            pts.Add(new Pt(centre.X + MathF.Cos(a) * (rx - inset), centre.Y + MathF.Sin(a) * (ry - inset), true));
        }
        using var band = Geo.Smooth(pts);
        var b = band.TightBounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(0)],
            [0, 0.25f, 0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        Canvas.Save();
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        Canvas.DrawPath(band, paint);
        Canvas.Restore();
    }

    public void Dot(float x, float y, float r, SKColor colour) => Fill(Geo.Circle(x, y, r), colour);
}
