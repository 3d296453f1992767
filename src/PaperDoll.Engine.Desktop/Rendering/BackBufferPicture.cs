using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// The picture lives in the window's back buffer, which is never swapped: a frame is drawn there only
/// where it changed, and only those rectangles are copied to the screen (glXCopySubBufferMESA). With
/// software OpenGL a present otherwise costs a copy of every pixel of the window, however little changed.
/// </summary>
sealed class BackBufferPicture(GraphicsDevice device, string why) : WindowPicture(device)
{
    int width, height;

    public override string Description => $"drawn in the back buffer and copied to the screen where it changed ({why})";

    public override bool Bind(int w, int h)
    {
        // MonoGame clears a back buffer marked for discarding whenever drawing comes back to it from a
        // target (a photo's); this one holds the picture
        Device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        Device.SetRenderTarget(null);
        bool kept = w == width && h == height;
        // the driver takes a window's new size at a swap; until then its back buffer keeps the old one
        if (!kept) Device.Present();
        (width, height) = (w, h);
        return kept;
    }

    public override void Present(ReadOnlySpan<Xna.Rectangle> changed)
    {
        foreach (var r in changed)
        {
            var inside = Xna.Rectangle.Intersect(r, new Xna.Rectangle(0, 0, width, height));
            if (inside.Width > 0 && inside.Height > 0) Glx.CopySubBuffer(inside.X, inside.Y, inside.Width, inside.Height, height);
        }
    }

    public override void Read(Xna.Rectangle rect, Xna.Color[] into) => Device.GetBackBufferData(rect, into, 0, rect.Width * rect.Height);
}
