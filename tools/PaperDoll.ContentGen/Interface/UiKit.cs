/*
 * Draws the layered look that the interface sprites share. Bitmap makes the surface and lends its
 * canvas to a callback, and the other methods paint on that canvas. Candy and Panel are the
 * composed looks: each lays down a shadow, a body and then a rim, built from DropShadow, Fill,
 * VerticalGradient and InnerRim. Paint lands back to front, so the order of these calls decides
 * what stays visible. The class holds no changing state; paths and canvases passed in stay the
 * caller's to dispose.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>
/// The candy look of the interface: a soft drop shadow, a top-lit gradient body, a 3 px darker rim
/// and a glossy highlight; panels are white at 92% with radius 24.
/// </summary>
public static class UiKit
{
    public const float PanelRadius = 24;
    public const float Rim = 3;
    public static readonly SKColor Outline = Palette.Outline;
    public static readonly SKColor PanelWhite = SKColors.White.WithAlpha(235);
    public static readonly SKColor Shadow = new(0x7A, 0x4A, 0x5A, 70);

    public static readonly SKColor Pink = SKColor.Parse("#F7A8C0");
    public static readonly SKColor Rose = SKColor.Parse("#F06F97");
    public static readonly SKColor Lavender = SKColor.Parse("#BFA6EE");
    public static readonly SKColor Mint = SKColor.Parse("#8FDCC0");
    public static readonly SKColor Sky = SKColor.Parse("#8CC6F2");
    public static readonly SKColor Butter = SKColor.Parse("#F9D977");
    public static readonly SKColor Peach = SKColor.Parse("#FDB88E");
    public static readonly SKColor Coral = SKColor.Parse("#FF8E8E");
    public static readonly SKColor Gold = SKColor.Parse("#F4C24F");

    /// <summary>
    /// The canvas is disposed on return, so draw must finish with it before it ends. The bitmap
    /// passes to the caller.
    /// </summary>
    public static SKBitmap Bitmap(int w, int h, Action<SKCanvas> draw)
    {
        var bmp = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        return bmp;
    }

    public static SKColor Darker(SKColor c, float f = 0.78f) => Ink.Shade(c, f);

    /// <summary>
    /// White takes c's alpha first, so the two colours being mixed differ only in red, green and
    /// blue.
    /// </summary>
    public static SKColor Lighter(SKColor c, float t = 0.45f) => Ink.Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    public static void Fill(SKCanvas c, SKPath shape, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        c.DrawPath(shape, paint);
    }

    /// <summary>
    /// The line is centred on the path, so half the width falls on each side of it; InnerRim builds
    /// on this.
    /// </summary>
    public static void Stroke(SKCanvas c, SKPath shape, SKColor colour, float width)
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
        c.DrawPath(shape, paint);
    }

    /// <summary>
    /// Blur is the Gaussian sigma, so the shadow spreads past the shape on all sides and furthest
    /// below. A sprite needs free space around its shape or the shadow is cut at the bitmap's edge.
    /// </summary>
    public static void DropShadow(SKCanvas c, SKPath shape, float dy = 5, float blur = 5, SKColor? colour = null)
    {
        using var paint = new SKPaint
        {
            Color = colour ?? Shadow,
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        c.Save();
        c.Translate(0, dy);
        c.DrawPath(shape, paint);
        c.Restore();
    }

    public static void VerticalGradient(SKCanvas c, SKPath shape, SKColor top, SKColor bottom)
    {
        // Taking the ends from the shape's own bounds gives a tall and a flat shape the same two
        // end colours.
        var b = shape.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawPath(shape, paint);
    }

    /// <summary>A candy shape: shadow, lit body, darker rim drawn inside the edge, and a gloss.</summary>
    public static void Candy(SKCanvas c, SKPath shape, SKColor colour, bool shadow = true, bool gloss = true)
    {
        // The shadow goes first so that the body covers its middle.
        if (shadow) DropShadow(c, shape);
        VerticalGradient(c, shape, Lighter(colour, 0.35f), colour);
        // lower inner shade gives the body a little roundness
        var b = shape.Bounds;
        // Shade and gloss both reach towards or past the outline; the clip holds them inside it
        // until Restore.
        c.Save();
        c.ClipPath(shape, antialias: true);
        // The centre lies 35% of the height below the bottom edge and the radius is 50%, so only a
        // cap shows: the lowest 15 px of a shape 100 px tall.
        using (var band = Geo.Ellipse(b.MidX, b.Bottom + b.Height * 0.35f, b.Width * 0.75f, b.Height * 0.5f))
            Fill(c, band, Darker(colour, 0.93f).WithAlpha(150));
        if (gloss)
        {
            // In a 100 x 100 shape the strip runs from 14 to 86 across and 7 to 42 down. Its 20 px
            // radius is more than half of those 35 px, so Skia shrinks it and the ends come out
            // fully round.
            using var g = new SKPath();
            g.AddRoundRect(new SKRect(b.Left + b.Width * 0.14f, b.Top + b.Height * 0.07f, b.Right - b.Width * 0.14f,
                b.Top + b.Height * 0.42f), b.Height * 0.2f, b.Height * 0.2f);
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Top + b.Height * 0.42f),
                [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(10)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            c.DrawPath(g, paint);
        }
        c.Restore();
        // The rim comes last so that shade and gloss do not tint it.
        InnerRim(c, shape, Darker(colour, 0.78f), Rim);
    }

    /// <summary>A rim inside the shape's edge, so the sprite's size is the shape's size.</summary>
    public static void InnerRim(SKCanvas c, SKPath shape, SKColor colour, float width)
    {
        // The stroke is twice as wide as asked because the clip hides its outer half: a rim of 3
        // strokes 6 px and shows 3.
        c.Save();
        c.ClipPath(shape, antialias: true);
        Stroke(c, shape, colour, width * 2);
        c.Restore();
    }

    public static SKPath RoundRect(float l, float t, float r, float b, float radius) => Geo.Rect(l, t, r, b, radius);

    public static SKPath Circle(float cx, float cy, float r) => Geo.Circle(cx, cy, r);

    /// <summary>A white 92% panel with a soft shadow and a faint pink edge.</summary>
    public static void Panel(SKCanvas c, SKRect rect, float radius = PanelRadius)
    {
        using var shape = RoundRect(rect.Left, rect.Top, rect.Right, rect.Bottom, radius);
        DropShadow(c, shape, 4, 6, new SKColor(0x9A, 0x6A, 0x8A, 60));
        // Clear wipes everything already on the canvas inside the shape, not only the shadow, so a
        // panel must be drawn before its contents.
        using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
            c.DrawPath(shape, clear); // the shadow must not show through the translucent body
        Fill(c, shape, PanelWhite);
        InnerRim(c, shape, SKColor.Parse("#F3D3E0").WithAlpha(235), 2);
    }

    /// <summary>A white pictogram with a soft darker drop under it, for glyphs on candy buttons.</summary>
    public static void WhiteGlyph(SKCanvas c, SKPath glyph, SKColor buttonColour)
    {
        // Transform moves a path in place, so the drop works on a copy and the glyph itself stays
        // put for the white fill.
        using (var drop = new SKPath(glyph))
        {
            drop.Transform(SKMatrix.CreateTranslation(0, 3));
            Fill(c, drop, Darker(buttonColour, 0.7f).WithAlpha(160));
        }
        Fill(c, glyph, SKColors.White);
    }
}
