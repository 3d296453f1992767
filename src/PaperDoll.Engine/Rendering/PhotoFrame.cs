using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>
/// The pixels of a photo drawn afresh: <see cref="Width"/> x <see cref="Height"/> of them, where one design
/// pixel is <see cref="Scale"/> of them and the design point <see cref="Origin"/> lands on the top-left corner.
/// </summary>
public readonly record struct PhotoFrame(int Width, int Height, float Scale, Vector2 Origin)
{
    /// <summary>Largest side a photo is drawn at, so no setting asks the GPU for a target it cannot make.</summary>
    public const int MostPixelsWide = 8192;

    /// <summary>The frame for <paramref name="options"/> in a window whose picture is <paramref name="windowWidth"/> x <paramref name="windowHeight"/>.</summary>
    public static PhotoFrame For(PhotoOptions options, int windowWidth, int windowHeight)
    {
        int w = Math.Clamp(options.Width > 0 ? options.Width : windowWidth, 1, MostPixelsWide);
        int h = Math.Clamp(options.Height > 0 ? options.Height : windowHeight, 1, MostPixelsWide);
        // the design screen fitted to the photo's size (the same on both axes for a 16:9 photo)
        float scale = MathF.Min(w / (float)Screen.DesignWidth, h / (float)Screen.DesignHeight);
        if (options.Crop is not { } crop) return new PhotoFrame(w, h, scale, Vector2.Zero);
        var inside = crop.Intersect(new RectF(0, 0, Screen.DesignWidth, Screen.DesignHeight));
        int x0 = (int)MathF.Floor(inside.X * scale), y0 = (int)MathF.Floor(inside.Y * scale);
        int x1 = (int)MathF.Ceiling(inside.XMax * scale), y1 = (int)MathF.Ceiling(inside.YMax * scale);
        return new PhotoFrame(Math.Max(1, x1 - x0), Math.Max(1, y1 - y0), scale, new Vector2(x0 / scale, y0 / scale));
    }
}
