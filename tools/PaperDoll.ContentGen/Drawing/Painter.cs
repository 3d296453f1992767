using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>
/// Draws pieces the way the art guide asks: flat base, one cel-shade band away from the upper-left
/// light, an optional soft highlight, then the outline. One painter per layer picture.
/// </summary>
public sealed class Painter(SKCanvas canvas, Ink ink)
{
    public SKCanvas Canvas { get; } = canvas;
    public Ink Ink { get; } = ink;

    public void Piece(SKPath shape, SKColor fill, Motif? motif = null, float shade = 12, bool gloss = false, float line = 4)
    {
        Fill(shape, fill);
        if (motif != null) Pattern(shape, motif);
        if (shade > 0) ShadeBand(shape, fill, shade);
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
            Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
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

    public void Dot(float x, float y, float r, SKColor colour) => Fill(Geo.Circle(x, y, r), colour);
}
