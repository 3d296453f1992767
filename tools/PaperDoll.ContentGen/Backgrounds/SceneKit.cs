/*
 * Supplies the canvas size and the drawing helpers that the scenes combine. Each drawing method
 * paints straight onto the given canvas, so call order is depth order: a scene starts with Sky,
 * which covers the full canvas, and ends with CentreGlow, which lightens what is already there.
 * Most shapes pass through Fill or Gradient. Nothing is kept between calls, and the random helpers
 * take a seed so that their result depends on their arguments alone.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>Shapes the scenes share: skies, clouds, hills, floors, windows, sparkles and the soft centre glow.</summary>
public static class SceneKit
{
    public const int W = 1920, H = 1080;

    /// <summary>
    /// Throws when the text is not a valid hex colour.
    /// </summary>
    public static SKColor C(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Disposes its paint but not the path, so a caller can fill one path several times. A blur of
    /// zero keeps the edge sharp.
    /// </summary>
    public static void Fill(SKCanvas c, SKPath path, SKColor colour, float blur = 0)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.DrawPath(path, paint);
    }

    public static void Gradient(SKCanvas c, SKRect rect, params SKColor[] stops) => Gradient(c, Geo.Rect(rect.Left, rect.Top, rect.Right, rect.Bottom), stops);

    public static void Gradient(SKCanvas c, SKPath path, params SKColor[] stops)
    {
        // The gradient runs straight down over the path's own bounds, with the stops evenly
        // spaced, so moving a shape carries its shading along.
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawPath(path, paint);
    }

    public static void Sky(SKCanvas c, params SKColor[] stops) => Gradient(c, new SKRect(0, 0, W, H), stops);

    public static void Cloud(SKCanvas c, float x, float y, float s, byte alpha = 235)
    {
        var cloud = Geo.Union(Geo.Circle(x, y, 40 * s), Geo.Circle(x + 48 * s, y - 22 * s, 52 * s), Geo.Circle(x + 104 * s, y, 40 * s),
            Geo.Rect(x, y - 10 * s, x + 104 * s, y + 40 * s, 40 * s));
        // The tinted underside is the same outline moved down by 8 * s at half the alpha (235
        // gives 117), and must be drawn before the white body.
        Fill(c, Geo.Moved(cloud, 0, 8 * s), C("#E9DDF3").WithAlpha((byte)(alpha / 2)));
        Fill(c, cloud, SKColors.White.WithAlpha(alpha));
    }

    /// <summary>A rolling band from a wavy top edge down to the bottom of the canvas.</summary>
    public static SKPath Hills(float baseY, float amp, int seed, int bumps = 5)
    {
        var rng = new Random(seed);
        var pts = new List<Pt> { new(-100, H + 50, true), new(-100, baseY) };
        // Even points rise by 0.4 to 1 of amp and odd ones by only 0.3 of that, giving crests and
        // dips. With baseY 780 and amp 100, crests lie at 680 to 740 and dips at 750 to 768. The
        // points span 100 beyond each side. bumps must be at least 1, as zero gives a NaN x.
        for (int i = 0; i <= bumps; i++)
            pts.Add(new Pt(-100 + (W + 200) * i / (float)bumps, baseY - amp * (0.4f + (float)rng.NextDouble() * 0.6f) * (i % 2 == 0 ? 1 : 0.3f)));
        pts.Add(new Pt(W + 100, H + 50, true));
        return Geo.Smooth(pts);
    }

    public static void Sparkles(SKCanvas c, int seed, int count, SKRect area, SKColor colour, float min = 6, float max = 16)
    {
        // A generator of its own keeps sparkles independent of the scene's other random draws.
        // Each one takes x, y, radius and alpha in that order, with alpha between half and all of
        // the colour's.
        var rng = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float x = area.Left + (float)rng.NextDouble() * area.Width, y = area.Top + (float)rng.NextDouble() * area.Height;
            float r = min + (float)rng.NextDouble() * (max - min);
            Interface.FrameArt.Sparkle(c, x, y, r, colour.WithAlpha((byte)(colour.Alpha * (0.5 + rng.NextDouble() * 0.5))));
        }
    }

    /// <summary>A soft light behind the doll's place, so the middle reads calm and bright.</summary>
    public static void CentreGlow(SKCanvas c, SKColor colour, float strength = 0.35f)
    {
        // Fading to the same colour at alpha 0 avoids a tinted rim, and Clamp keeps everything
        // past 560 transparent. strength must stay within 0 to 1 to fit a byte; 0.35 gives alpha
        // 89.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(W / 2f, H * 0.55f), 560,
            [colour.WithAlpha((byte)(255 * strength)), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, W, H, paint);
    }

    /// <summary>An interior floor from y down, with a faint plank or tile rhythm.</summary>
    public static void Floor(SKCanvas c, float y, SKColor top, SKColor bottom, float plank = 0)
    {
        Gradient(c, new SKRect(0, y, W, H), top, bottom);
        // Also protects the loop below, which would not end with a step of zero.
        if (plank <= 0) return;
        using var seam = new SKPaint { Color = Ink.Shade(bottom, 0.92f).WithAlpha(120), StrokeWidth = 3, IsAntialias = true };
        // x is the seam's foot at the canvas bottom; its top is pulled to 55% of the distance from
        // the middle, for perspective. Starting at 0 would leave the far edge bare left of 432,
        // hence the range from -W to 2W.
        for (float x = -W; x < W * 2; x += plank)
            c.DrawLine(W / 2f + (x - W / 2f) * 0.55f, y, x, H, seam);
        using var edge = new SKPaint { Color = Ink.Shade(top, 0.85f), StrokeWidth = 6 };
        c.DrawLine(0, y, W, y, edge);
    }

    public static void Window(SKCanvas c, SKRect r, SKColor skyTop, SKColor skyBottom, SKColor frame, SKColor curtain)
    {
        var glass = Geo.Rect(r.Left, r.Top, r.Right, r.Bottom, 18);
        Gradient(c, glass, skyTop, skyBottom);
        // The clip keeps the cloud inside the glass. It must be lifted before the frame is
        // stroked, or the outer half of that stroke would be lost.
        c.Save();
        c.ClipPath(glass, antialias: true);
        Cloud(c, r.Left + r.Width * 0.15f, r.Top + r.Height * 0.35f, r.Width / 500f, 220);
        c.Restore();
        using var stroke = new SKPaint { Color = frame, Style = SKPaintStyle.Stroke, StrokeWidth = 18, IsAntialias = true };
        c.DrawPath(glass, stroke);
        c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, stroke);
        c.DrawLine(r.Left, r.MidY, r.Right, r.MidY, stroke);
        Fill(c, Geo.Rect(r.Left - 30, r.Bottom + 4, r.Right + 30, r.Bottom + 30, 8), Ink.Shade(frame, 0.95f));
        // dir points inwards from each side, so one set of offsets gives both curtains: wide at
        // the rail, narrowest at mid height, wider again at the hem.
        foreach (var (x0, dir) in new[] { (r.Left - 40, 1f), (r.Right + 40, -1f) })
        {
            var drape = Geo.Smooth([(x0, r.Top - 30, true), (x0 + dir * r.Width * 0.3f, r.Top - 30, true),
                (x0 + dir * r.Width * 0.12f, r.MidY), (x0 + dir * r.Width * 0.2f, r.Bottom + 40, true), (x0 - dir * 10, r.Bottom + 40, true)]);
            Fill(c, drape, curtain);
            Fill(c, Geo.Rect(x0 + dir * r.Width * 0.06f - 14, r.MidY - 10, x0 + dir * r.Width * 0.06f + 30, r.MidY + 10, 8), Ink.Shade(curtain, 0.85f));
        }
        // Drawn last to cover the curtain tops, which start 4 above its lower edge.
        Fill(c, Geo.Rect(r.Left - 70, r.Top - 44, r.Right + 70, r.Top - 26, 9), Ink.Shade(frame, 0.9f));
    }

    /// <summary>
    /// A piece of furniture: lit from the upper left in a soft gradient, a rim a shade deeper than
    /// its colour (never the doll's dark outline, so the room stays behind her) and a light edge on top.
    /// </summary>
    public static void Furniture(SKCanvas c, SKPath shape, SKColor colour, float rim = 4)
    {
        var b = shape.TightBounds;
        Fill(c, Geo.Moved(shape, 6, 8), Ink.Shade(colour, 0.6f).WithAlpha(60), blur: 6);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right * 0.3f + b.Left * 0.7f, b.Bottom),
            [Ink.Mix(colour, SKColors.White, 0.35f), colour, Ink.Shade(colour, 0.9f)], [0, 0.45f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true }) c.DrawPath(shape, paint);
        c.Save();
        c.ClipPath(shape, antialias: true);
        // The light edge is 15% of the height but at most 10: a piece 40 tall gets 6. The clip
        // makes it follow rounded corners.
        Fill(c, Geo.Rect(b.Left, b.Top, b.Right, b.Top + Math.Min(10, b.Height * 0.15f)), SKColors.White.WithAlpha(90));
        c.Restore();
        using var edge = new SKPaint { Color = Ink.Shade(colour, 0.72f), Style = SKPaintStyle.Stroke, StrokeWidth = rim, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(shape, edge);
    }

    public static void Tree(SKCanvas c, float x, float groundY, float s, SKColor leaf, SKColor trunk)
    {
        // The trunk reaches 160 * s up while the crown's middle comes down to 135 * s, so the
        // crown, drawn later, hides the trunk's top.
        Fill(c, Geo.Rect(x - 18 * s, groundY - 160 * s, x + 18 * s, groundY, 10 * s), trunk);
        var crown = Geo.Union(Geo.Circle(x, groundY - 230 * s, 95 * s), Geo.Circle(x - 80 * s, groundY - 170 * s, 70 * s), Geo.Circle(x + 80 * s, groundY - 175 * s, 72 * s));
        Fill(c, Geo.Moved(crown, 10 * s, 14 * s), Ink.Shade(leaf, 0.88f));
        Fill(c, crown, leaf);
        Fill(c, Geo.Circle(x - 30 * s, groundY - 270 * s, 30 * s), SKColors.White.WithAlpha(50));
    }

    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor centre)
    {
        var petals = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            // Petals start straight up and follow every 72 degrees. They overlap, and the union
            // makes them one shape that reaches 1.1 * r from the centre.
            double a = -Math.PI / 2 + i * Math.PI * 2 / 5;
            petals = Geo.Union(petals, Geo.Circle(x + (float)Math.Cos(a) * r * 0.6f, y + (float)Math.Sin(a) * r * 0.6f, r * 0.5f));
        }
        Fill(c, petals, petal);
        Fill(c, Geo.Circle(x, y, r * 0.3f), centre);
    }
}
