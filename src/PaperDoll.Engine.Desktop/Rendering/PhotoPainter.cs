using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Draws a photo afresh into a target of its own size, by the same renderer as the window: the design
/// screen placed on the photo's pixels as <see cref="PhotoFrame"/> says (texts at their size there, pictures
/// sampled from their full art), read back as RGBA, opaque or with the alpha of what was drawn over a
/// transparent ground. The target is kept for the next photo of that size: deleting a target costs the
/// window a whole swap (<paramref name="targetDeleted"/> is told).
/// </summary>
public sealed class PhotoPainter(GraphicsDevice device, DrawListRenderer renderer, Action targetDeleted) : IDisposable
{
    RenderTarget2D? target;

    public byte[] Paint(DrawList picture, Color clear, PhotoFrame frame, bool transparent)
    {
        var pixels = PaintPixels(picture, clear, frame, transparent);
        return transparent ? Straight(pixels) : Opaque(pixels);
    }

    Xna.Color[] PaintPixels(DrawList picture, Color clear, PhotoFrame frame, bool transparent)
    {
        if (target == null || target.Width != frame.Width || target.Height != frame.Height)
        {
            if (target != null)
            {
                target.Dispose();
                targetDeleted();
            }
            target = new RenderTarget2D(device, frame.Width, frame.Height, false, SurfaceFormat.Color, DepthFormat.None);
        }
        device.SetRenderTarget(target);
        try { renderer.DrawWhole(picture, transparent ? Color.Clear : clear, BoxFor(frame), transparent ? Color.Clear : Color.Black); }
        finally { device.SetRenderTarget(null); }
        var pixels = new Xna.Color[frame.Width * frame.Height];
        target.GetData(pixels);
        return pixels;
    }

    /// <summary>
    /// Where the design screen lands on a photo's pixels: scaled by the frame's scale with its origin on the
    /// corner; a photo wider or taller than the screen at that scale has it centred, and one within a pixel
    /// of it is filled exactly, as the window's own picture is.
    /// </summary>
    public static Letterbox BoxFor(PhotoFrame frame)
    {
        float s = frame.Scale;
        int dw = Math.Max(1, (int)MathF.Round(Letterbox.DesignWidth * s));
        int dh = Math.Max(1, (int)MathF.Round(Letterbox.DesignHeight * s));
        int x = -(int)MathF.Round(frame.Origin.X * s), y = -(int)MathF.Round(frame.Origin.Y * s);
        if (x == 0 && Math.Abs(frame.Width - dw) <= 1) dw = frame.Width;
        else if (x == 0 && frame.Width > dw) x = (frame.Width - dw) / 2;
        if (y == 0 && Math.Abs(frame.Height - dh) <= 1) dh = frame.Height;
        else if (y == 0 && frame.Height > dh) y = (frame.Height - dh) / 2;
        return new Letterbox(frame.Width, frame.Height, x, y, dw, dh);
    }

    static byte[] Opaque(Xna.Color[] pixels)
    {
        var rgba = new byte[pixels.Length * 4];
        for (int i = 0, o = 0; i < pixels.Length; i++, o += 4)
        {
            var c = pixels[i];
            (rgba[o], rgba[o + 1], rgba[o + 2], rgba[o + 3]) = (c.R, c.G, c.B, 255);
        }
        return rgba;
    }

    // the target holds premultiplied colour; a PNG holds straight
    static byte[] Straight(Xna.Color[] pixels)
    {
        var rgba = new byte[pixels.Length * 4];
        for (int i = 0, o = 0; i < pixels.Length; i++, o += 4)
        {
            var c = pixels[i];
            int a = c.A;
            if (a == 0) continue;
            rgba[o] = (byte)Math.Min(255, (c.R * 255 + a / 2) / a);
            rgba[o + 1] = (byte)Math.Min(255, (c.G * 255 + a / 2) / a);
            rgba[o + 2] = (byte)Math.Min(255, (c.B * 255 + a / 2) / a);
            rgba[o + 3] = (byte)a;
        }
        return rgba;
    }

    public void Dispose() => target?.Dispose();
}
