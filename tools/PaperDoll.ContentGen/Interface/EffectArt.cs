/*
 * Draws three tap particles, which AddTo registers as square sprites. Each callback hands a shape
 * function to Glow, which builds the path and paints it as a blurred halo, a pale gradient and a
 * clipped highlight.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>Tap-effect particles: near-white with a soft glow, so the effect can tint them.</summary>
public static class EffectArt
{
    public const int Size = 64;

    public static void AddTo(UiSpriteList list)
    {
        list.Add("fx_sparkle", "tap effect particle: four-pointed sparkle", Size, Size, c => Glow(c, s => Sparkle(s)));
        list.Add("fx_heart", "tap effect particle: heart", Size, Size, c => Glow(c, _ => Shapes.Heart(32, 33, 17)));
        list.Add("fx_star", "tap effect particle: star", Size, Size, c => Glow(c, _ => Shapes.Star(32, 33, 24, 11)));
    }

    static SKPath Sparkle(float _)
    {
        var p = new SKPath();
        p.MoveTo(32, 4);
        // The control points lie just 4 from the centre on both axes, which pulls the sides
        // inwards and leaves four thin points.
        p.QuadTo(36, 28, 60, 32);
        p.QuadTo(36, 36, 32, 60);
        p.QuadTo(28, 36, 4, 32);
        p.QuadTo(28, 28, 32, 4);
        p.Close();
        return p;
    }

    static void Glow(SKCanvas c, Func<float, SKPath> shape)
    {
        // Glow disposes the path when it finishes, so the shape function must return a new path
        // rather than a shared one.
        using var path = shape(0);
        // The halo goes first, so the crisp shape covers its middle and just the blurred edge
        // shows.
        using (var glow = new SKPaint { Color = SKColors.White.WithAlpha(120), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
            c.DrawPath(path, glow);
        UiKit.VerticalGradient(c, path, SKColors.White, SKColor.Parse("#F4F0F4"));
        c.Save();
        c.ClipPath(path, antialias: true);
        UiKit.Fill(c, Geo.Circle(28, 26, 8), SKColors.White);
        c.Restore();
    }
}
