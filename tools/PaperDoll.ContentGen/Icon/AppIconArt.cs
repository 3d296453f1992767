using PaperDoll.ContentGen.Drawing;
using PaperDoll.ContentGen.Interface;
using SkiaSharp;

namespace PaperDoll.ContentGen.Icon;

/// <summary>
/// The application icon: the logo's hanger with its bow on a soft pink badge. Drawn on a 512 px canvas and
/// scaled down; the small sizes get thicker lines so the hanger still reads at 16 px.
/// </summary>
public static class AppIconArt
{
    public const int Canvas = 512;

    public static SKBitmap Draw(int size)
    {
        // line weight grows as the picture shrinks, up to twice as bold at 16 px
        var bold = Math.Clamp(MathF.Sqrt(128f / size), 1f, 2f);
        using var full = UiKit.Bitmap(Canvas, Canvas, c => Emblem(c, bold));
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        full.ScalePixels(bitmap, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return bitmap;
    }

    static void Emblem(SKCanvas c, float bold)
    {
        var badge = UiKit.RoundRect(20, 20, 492, 492, 116);
        UiKit.DropShadow(c, badge, 6, 8);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(180, 492),
                   [SKColor.Parse("#FFE3EE"), SKColor.Parse("#F6D6F1"), SKColor.Parse("#DCCDFA")], [0, 0.55f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawPath(badge, paint);
        UiKit.InnerRim(c, badge, SKColors.White.WithAlpha(200), 10);
        UiKit.Stroke(c, badge, Palette.Outline, 8 * bold);

        var p = new Painter(c, Ink.Colour);
        // the hook, then the bar hanging from it, then the bow over the joint, as in the logo
        var hook = Geo.Line((256, 236), (256, 186), (300, 146), (256, 98), (214, 128));
        p.Stroke(hook, Palette.Outline, 34 * bold);
        p.Stroke(hook, UiKit.Gold, 18 * bold);
        var bar = Geo.Stroke(Geo.Poly((256, 226), (448, 360), (64, 360), (256, 226)), 26 * bold);
        p.Piece(bar, SKColor.Parse("#F1D3A8"), shade: 0, line: 8 * bold);
        Shapes.Bow(p, 256, 244, 236, UiKit.Rose, 8 * bold);
    }
}
