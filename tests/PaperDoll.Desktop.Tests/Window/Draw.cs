/*
 * Fills draw lists and builds test textures without a scene or asset files. Rect, Image and Text
 * each append one command to the caller's list and set its fields through the reference that Add
 * returns. Noise, Card and Quadrants write RGBA bytes, four per pixel and row by row, into a new
 * texture that can then be passed to Image. No state is kept between calls.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>Draw commands as a scene renderer would emit them (design pixels, top-left origin).</summary>
static class Draw
{
    public static void Rect(DrawList list, float x, float y, float w, float h, Color color, RectF clip = default)
    {
        // The ref local matters: the assignments below must reach the list's own entry, not a copy
        // of it.
        ref var c = ref list.Add();
        c.Kind = DrawKind.Quad;
        c.Texture = Texture.White;
        c.Source = new RectF(0, 0, 1, 1);
        c.Position = new Vector2(x, y);
        // The source is one unit square, so the scale is the rectangle's size itself; in Image it
        // multiplies the texture's size.
        c.Scale = new Vector2(w, h);
        c.Color = color;
        c.Clip = clip;
    }

    public static void Image(DrawList list, Texture texture, float x, float y, float scale, bool flipX = false)
    {
        ref var c = ref list.Add();
        c.Kind = DrawKind.Quad;
        c.Texture = texture;
        c.Source = new RectF(0, 0, texture.Width, texture.Height);
        c.Position = new Vector2(x, y);
        c.Scale = new Vector2(scale, scale);
        c.Color = Color.White;
        c.FlipX = flipX;
    }

    public static void Text(DrawList list, string text, float x, float y, float size, Color color)
    {
        ref var c = ref list.Add();
        c.Kind = DrawKind.Text;
        c.Text = text;
        c.FontSize = size;
        c.Position = new Vector2(x, y);
        c.Scale = Vector2.One;
        c.Color = color;
    }

    /// <summary>A texture made in memory of opaque pixels in random colours, detail everywhere.</summary>
    public static Texture Noise(int width, int height, int seed)
    {
        var t = new Texture(null, width, height);
        var px = t.GetPixels();
        // A fixed seed repeats the same pixels from call to call. The random fill covers alpha
        // too, so the loop after it must come second.
        new Random(seed).NextBytes(px);
        for (int i = 3; i < px.Length; i += 4) px[i] = 255;
        return t;
    }

    /// <summary>A card made in memory: opaque random colours with see-through rounded corners and a soft rim, as a list's cards are.</summary>
    public static Texture Card(int width, int height, int seed)
    {
        var t = Noise(width, height, seed);
        var px = t.GetPixels();
        const int radius = 10;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // The nearest point of the rectangle inset by the radius. Clamp throws when its
                // bounds cross, so both sides must be at least 20.
                float cx = Math.Clamp(x + 0.5f, radius, width - radius), cy = Math.Clamp(y + 0.5f, radius, height - radius);
                float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                bool rim = x == 0 || y == 0 || x == width - 1 || y == height - 1;
                // Corners are tested before the rim: pixel (0, 0) lies about 13.4 from (10, 10)
                // and becomes clear, while mid-edge pixels lie 9.5 away and get 160.
                px[(y * width + x) * 4 + 3] = d > radius ? (byte)0 : rim ? (byte)160 : (byte)255;
            }
        return t;
    }

    /// <summary>A texture made in memory: four quadrants red, green, blue and half-transparent white.</summary>
    public static Texture Quadrants(int half)
    {
        var t = new Texture(null, half * 2, half * 2);
        var px = t.GetPixels();
        for (int y = 0; y < half * 2; y++)
            for (int x = 0; x < half * 2; x++)
            {
                byte[] c = (x < half, y < half) switch
                {
                    (true, true) => [255, 0, 0, 255],
                    (false, true) => [0, 255, 0, 255],
                    (true, false) => [0, 0, 255, 255],
                    _ => [255, 255, 255, 128],
                };
                // With half = 2, pixel (3, 1) starts at byte (1 * 4 + 3) * 4 = 28.
                c.CopyTo(px, (y * half * 2 + x) * 4);
            }
        return t;
    }
}
