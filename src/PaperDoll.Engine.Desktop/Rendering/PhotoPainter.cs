using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Draws a photo afresh into a target of its own size, from the frame's draw list laid out for that size
/// (texts at their size there, pictures sampled from their full art), and reads it back as RGBA: opaque,
/// or with the alpha of what was drawn over a transparent ground.
/// </summary>
public sealed class PhotoPainter(GraphicsDevice device, DrawListRenderer renderer)
{
    readonly DrawList laidOut = new();

    public byte[] Paint(DrawList picture, Color clear, PhotoFrame frame, bool transparent)
    {
        DrawListTransform.Copy(picture, laidOut, frame);
        using var target = new RenderTarget2D(device, frame.Width, frame.Height, false, SurfaceFormat.Color, DepthFormat.None);
        device.SetRenderTarget(target);
        renderer.DrawWhole(laidOut, transparent ? Color.Clear : clear, frame.Width, frame.Height);
        device.SetRenderTarget(null);
        var pixels = new Xna.Color[frame.Width * frame.Height];
        target.GetData(pixels);
        return transparent ? Straight(pixels) : Opaque(pixels);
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
}
