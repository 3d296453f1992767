using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// The picture lives in the window's back buffer, which is never swapped: a frame is drawn there only
/// where it changed, and only those rectangles are copied to the screen (glXCopySubBufferMESA). With
/// software OpenGL a present otherwise costs a copy of every pixel of the window, however little changed.
/// Only after textures were let go does a frame go to the screen by a whole swap, so that MonoGame deletes
/// them. Mesa's software driver keeps the back buffer through a swap, which is checked once when the
/// window is first drawn; a driver that does not has the back buffer drawn afresh after each such swap.
/// </summary>
sealed class BackBufferPicture(GraphicsDevice device, string why) : WindowPicture(device)
{
    /// <summary>MonoGame deletes what was disposed before a present at the present after it.</summary>
    const int SwapsToDelete = 2;

    int width, height;
    int swapsOwed;
    bool swapped;
    bool? swapKeeps;

    public override string Description => $"drawn in the back buffer and copied to the screen where it changed ({why})";

    public override bool Bind(int w, int h)
    {
        // MonoGame clears a back buffer marked for discarding whenever drawing comes back to it from a
        // target (a photo's); this one holds the picture
        Device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        Device.SetRenderTarget(null);
        bool resized = w != width || h != height;
        // the driver takes a window's new size at a swap; until then its back buffer keeps the old one
        if (resized) Device.Present();
        (width, height) = (w, h);
        bool kept = !resized && !swapped;
        swapped = false;
        return kept;
    }

    public override void Rebind() => Device.SetRenderTarget(null);

    public override void ResourcesDisposed() => swapsOwed = SwapsToDelete;

    public override bool Lost => swapped;

    public override bool WantsPresent => swapsOwed > 0;

    public override void Present(ReadOnlySpan<Xna.Rectangle> changed)
    {
        if (swapsOwed > 0)
        {
            // the back buffer holds the whole picture, so a swap shows the right one; what it holds after is
            // not promised, so the next frame is drawn whole
            swapsOwed--;
            // asked the first time it matters, not at start: the check itself costs the picture once
            if (swapKeeps == null)
            {
                swapKeeps = SwapKeepsBackBuffer();
                swapped = true;
                return;
            }
            Device.Present();
            swapped = swapKeeps != true;
            return;
        }
        foreach (var r in changed)
        {
            var inside = Xna.Rectangle.Intersect(r, new Xna.Rectangle(0, 0, width, height));
            if (inside.Width > 0 && inside.Height > 0) Glx.CopySubBuffer(inside.X, inside.Y, inside.Width, inside.Height, height);
        }
    }

    // a colour no frame starts with, cleared in, swapped, read back (the swap deletes what was disposed, too)
    bool SwapKeepsBackBuffer()
    {
        var probe = new Xna.Color(12, 34, 56, 255);
        Device.Clear(probe);
        Device.Present();
        var seen = new Xna.Color[1];
        Device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), seen, 0, 1);
        return seen[0] == probe;
    }

    public override void Read(Xna.Rectangle rect, Xna.Color[] into) => Device.GetBackBufferData(rect, into, 0, rect.Width * rect.Height);
}
