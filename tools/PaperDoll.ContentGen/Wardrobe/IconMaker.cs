using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>128 x 128 button icons: the item cropped to its bounds and centred with 10 px padding.</summary>
public static class IconMaker
{
    public const int Size = 128, Padding = 10;

    public static SKBitmap FromLayers(params (SKBitmap Picture, SKColor? Tint)[] layers)
    {
        var doll = new DollPicture();
        using var full = new SKBitmap(Art.Width, Art.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        full.Erase(SKColors.Transparent);
        using (var c = new SKCanvas(full))
            foreach (var (pic, tint) in layers)
            {
                using var paint = new SKPaint();
                if (tint is { } t) paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
                c.DrawBitmap(pic, 0, 0, paint);
            }
        return FromPicture(full);
    }

    public static SKBitmap FromPicture(SKBitmap full, float maxZoom = 2.2f)
    {
        var bounds = ResourceWriter.TrimBounds(full);
        if (bounds.Width == 0) return NoneGlyph();
        float room = Size - 2 * Padding;
        float s = Math.Min(maxZoom, Math.Min(room / bounds.Width, room / bounds.Height));
        float w = bounds.Width * s, h = bounds.Height * s;
        var icon = New();
        using var canvas = new SKCanvas(icon);
        using var img = SKImage.FromBitmap(full);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(img, new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom),
            SKRect.Create((Size - w) / 2, (Size - h) / 2, w, h), DollPicture.Downscale, paint);
        return icon;
    }

    /// <summary>
    /// Face parts keep their place on the face: the icon shows the part of the face where the item
    /// sits, on a transparent ground like every other icon (the selection frame is the ground), so
    /// a pair of eyes or cheeks keeps its spacing and a mouth its size beside the others.
    /// </summary>
    public static SKBitmap OfFaceArea(SKBitmap item, SKRect crop)
    {
        var icon = New();
        using var canvas = new SKCanvas(icon);
        using var img = SKImage.FromBitmap(item);
        float room = Size - 2 * Padding, s = Math.Min(room / crop.Width, room / crop.Height);
        float w = crop.Width * s, h = crop.Height * s;
        canvas.DrawImage(img, crop, SKRect.Create((Size - w) / 2, (Size - h) / 2, w, h), DollPicture.Downscale, new SKPaint { IsAntialias = true });
        return icon;
    }

    /// <summary>Only the left half of a symmetric picture (one arm, one cuff), framed like any icon.</summary>
    public static SKBitmap LeftHalf(SKBitmap full, SKColor? tint)
    {
        using var half = Art.Render(p =>
        {
            p.Canvas.ClipRect(new SKRect(0, 0, 320, 1000));
            using var paint = new SKPaint();
            if (tint is { } t) paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
            p.Canvas.DrawBitmap(full, 0, 0, paint);
        });
        return FromPicture(half, 3f);
    }

    /// <summary>The "none" choice: a soft circle with a diagonal bar.</summary>
    public static SKBitmap NoneGlyph()
    {
        var icon = New();
        using var canvas = new SKCanvas(icon);
        var p = new Painter(canvas, Ink.Colour);
        float c = Size / 2f, r = Size / 2f - Padding - 6;
        p.Fill(Geo.Circle(c, c, r + 6), Palette.Outline.WithAlpha(40));
        p.Stroke(Geo.Ellipse(c, c, r, r), Palette.Outline.WithAlpha(190), 9);
        var bar = new SKPath();
        float d = r * 0.7071f;
        bar.MoveTo(c - d, c + d);
        bar.LineTo(c + d, c - d);
        p.Stroke(bar, Palette.Outline.WithAlpha(190), 9);
        return icon;
    }

    static SKBitmap New()
    {
        var bmp = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        bmp.Erase(SKColors.Transparent);
        return bmp;
    }
}
