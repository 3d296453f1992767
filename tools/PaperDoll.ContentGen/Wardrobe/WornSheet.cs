using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// Review sheets of small items at the size the doll wears them in a 1280 x 720 window (the doll's
/// canvas two thirds of its design size, as the window scales the 1080-line design screen), cropped
/// to where the category sits: what a player sees without zoom.
/// </summary>
public static class WornSheet
{
    /// <summary>Window pixels per canvas pixel at 1280 x 720.</summary>
    public const float Scale = 720f / 1080f;

    static readonly Dictionary<string, SKRectI> Regions = new(StringComparer.Ordinal)
    {
        ["shoe"] = new(200, 790, 440, 1000),
        ["necklace"] = new(210, 340, 430, 540),
        ["coat"] = new(100, 380, 540, 770),
        ["trouser"] = new(170, 540, 470, 1000),
    };

    public static bool Wants(string key) => Regions.ContainsKey(key);

    /// <summary>The doll's size in the window.</summary>
    public static (int Width, int Height) WindowSize => ((int)(640 * Scale), (int)(1000 * Scale));

    /// <summary>The doll at window size cropped to the category's region.</summary>
    public static SKBitmap Crop(string key, SKBitmap full)
    {
        var r = Regions[key];
        var crop = SKRectI.Round(new SKRect(r.Left * Scale, r.Top * Scale, r.Right * Scale, r.Bottom * Scale));
        var cell = new SKBitmap(crop.Width, crop.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(cell);
        canvas.Clear(SKColor.Parse("#FDF4F8"));
        canvas.DrawBitmap(full, -crop.Left, -crop.Top);
        return cell;
    }
}
