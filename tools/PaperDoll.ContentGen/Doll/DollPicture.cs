using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>A dressed doll: one picture (and tint) per layer, drawn in the shared layer order.</summary>
public sealed class DollPicture
{
    readonly Dictionary<DollLayer, (SKBitmap Picture, SKColor? Tint)> layers = [];

    public DollPicture Set(DollLayer layer, SKBitmap? picture, SKColor? tint = null)
    {
        if (picture == null) layers.Remove(layer);
        else layers[layer] = (picture, tint);
        return this;
    }

    public DollPicture Retint(DollLayer layer, SKColor tint)
    {
        if (layers.TryGetValue(layer, out var entry)) layers[layer] = (entry.Picture, tint);
        return this;
    }

    public DollPicture Copy()
    {
        var copy = new DollPicture();
        foreach (var (k, v) in layers) copy.layers[k] = v;
        return copy;
    }

    public static readonly SKSamplingOptions Downscale = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public void Draw(SKCanvas canvas)
    {
        foreach (var layer in LayerOrder.BackToFront)
        {
            // as in the game: a worn dress leaves the trousers or skirt under it off the picture, a top the bib
            if (!layers.TryGetValue(layer, out var entry) || LayerOrder.HiddenBy(layer).Any(layers.ContainsKey)) continue;
            using var paint = new SKPaint();
            if (entry.Tint is { } tint) paint.ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            canvas.DrawBitmap(entry.Picture, 0, 0, paint);
        }
    }

    /// <summary>The doll scaled into a picture of the given size (the canvas keeps its aspect).</summary>
    public SKBitmap Render(int width, int height) => Render([(width, height)])[0];

    /// <summary>The doll composed once and scaled into pictures of several sizes.</summary>
    public SKBitmap[] Render(params (int Width, int Height)[] sizes)
    {
        using var full = new SKBitmap(640, 1000, SKColorType.Rgba8888, SKAlphaType.Premul);
        full.Erase(SKColors.Transparent);
        using (var fc = new SKCanvas(full)) Draw(fc);
        using var img = SKImage.FromBitmap(full);
        using var paint = new SKPaint { IsAntialias = true };
        return sizes.Select(size =>
        {
            var (width, height) = size;
            var bmp = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            bmp.Erase(SKColors.Transparent);
            using var canvas = new SKCanvas(bmp);
            float s = Math.Min(width / 640f, height / 1000f);
            canvas.Translate((width - 640 * s) / 2, (height - 1000 * s) / 2);
            canvas.Scale(s);
            canvas.DrawImage(img, new SKRect(0, 0, 640, 1000), Downscale, paint);
            return bmp;
        }).ToArray();
    }
}
