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
    Xna.Rectangle[] boxes = new Xna.Rectangle[16];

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
        if (boxes.Length < changed.Length) boxes = new Xna.Rectangle[changed.Length * 2];
        changed.CopyTo(boxes);
        int count = BoxJoin.Join(boxes.AsSpan(0, changed.Length), BoxJoin.PresentSlack);
        for (int i = 0; i < count; i++)
        {
            var inside = Xna.Rectangle.Intersect(boxes[i], new Xna.Rectangle(0, 0, width, height));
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

    // straight from the back buffer into the target's texture, by OpenGL itself: no drawing, no read back
    public override bool CopyTo(RenderTarget2D into, ReadOnlySpan<Xna.Rectangle> rects)
    {
        foreach (var r in rects)
        {
            var inside = Xna.Rectangle.Intersect(r, new Xna.Rectangle(0, 0, width, height));
            if (inside.Width > 0 && inside.Height > 0) Gl.CopyToTexture(into, inside, height);
        }
        return true;
    }

    // Copied within the back buffer, the memory as it is, in bands no taller (or wider) than the move, from the
    // side the pixels go to: what a band overwrites has been moved already, and no copy overlaps itself. Moves
    // of different lengths could overwrite one another's pixels; they go through a target. The parts a band
    // crosses go as one copy of the box around them when that box lies in one of the areas drawn after: what
    // it carries between the parts is drawn over, and every row it writes has been read already.
    internal override bool MoveWithin(ReadOnlySpan<PixelMoves.Move> moves, ReadOnlySpan<Xna.Rectangle> drawnAfter)
    {
        if (moves.IsEmpty || !Gl.CanBlit) return false;
        var by = moves[0].By;
        foreach (var m in moves)
            if (m.By != by) return false;
        bool rows = by.Y != 0;
        int step = Math.Abs(rows ? by.Y : by.X);
        if (step == 0) return false;
        int lo = int.MaxValue, hi = int.MinValue;
        foreach (var m in moves)
        {
            lo = Math.Min(lo, rows ? m.To.Y : m.To.X);
            hi = Math.Max(hi, rows ? m.To.Bottom : m.To.Right);
        }
        bool fromStart = (rows ? by.Y : by.X) < 0;
        bool scissored = Gl.BeginBlits();
        for (int band = 0; band * step < hi - lo; band++)
        {
            int start = fromStart ? lo + band * step : hi - (band + 1) * step;
            var strip = rows ? new Xna.Rectangle(0, start, width, step) : new Xna.Rectangle(start, 0, step, height);
            var box = Xna.Rectangle.Empty;
            int crossed = 0;
            foreach (var m in moves)
            {
                var to = Xna.Rectangle.Intersect(m.To, strip);
                if (to.Width <= 0 || to.Height <= 0) continue;
                box = crossed++ == 0 ? to : Xna.Rectangle.Union(box, to);
            }
            if (crossed == 0) continue;
            if (crossed > 1 && Inside(box, drawnAfter))
            {
                Gl.Blit(new Xna.Rectangle(box.X - by.X, box.Y - by.Y, box.Width, box.Height), box, height);
                continue;
            }
            foreach (var m in moves)
            {
                var to = Xna.Rectangle.Intersect(m.To, strip);
                if (to.Width <= 0 || to.Height <= 0) continue;
                Gl.Blit(new Xna.Rectangle(to.X - by.X, to.Y - by.Y, to.Width, to.Height), to, height);
            }
        }
        Gl.EndBlits(scissored);
        return true;
    }

    static bool Inside(Xna.Rectangle box, ReadOnlySpan<Xna.Rectangle> areas)
    {
        foreach (var a in areas)
            if (a.Contains(box)) return true;
        return false;
    }

    public override void Read(Xna.Rectangle rect, Xna.Color[] into) => Device.GetBackBufferData(rect, into, 0, rect.Width * rect.Height);
}
