using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Where the window's picture is kept between frames and how it gets onto the screen. A frame is drawn
/// into it only where it changed, and only those parts are put on the screen when the way there allows
/// it. <see cref="Create"/> picks the way: the back buffer itself, copied in parts (software OpenGL
/// under X), or a picture-sized target presented whole with the display's vertical sync.
/// </summary>
public abstract class WindowPicture : IDisposable
{
    protected WindowPicture(GraphicsDevice device) => Device = device;

    protected GraphicsDevice Device { get; }

    /// <summary>Names the way, for the log.</summary>
    public abstract string Description { get; }

    /// <summary>
    /// Binds the picture for drawing at the window's size; false when it does not hold the last picture
    /// any more (new, resized), so the whole of it must be drawn.
    /// </summary>
    public abstract bool Bind(int width, int height);

    /// <summary>Binds the picture again after drawing went elsewhere within the frame.</summary>
    public abstract void Rebind();

    /// <summary>Puts the given parts of the picture (window pixels) on the screen; the whole window may go.</summary>
    public abstract void Present(ReadOnlySpan<Xna.Rectangle> changed);

    /// <summary>
    /// Says that GPU resources (textures, targets) were disposed. MonoGame deletes them only at its own
    /// present, over the next two; a picture that presents otherwise must let two of those happen.
    /// </summary>
    public virtual void ResourcesDisposed() { }

    /// <summary>Whether the picture no longer holds the last frame, so the next one must be drawn whole.</summary>
    public virtual bool Lost => false;

    /// <summary>Whether the next frame must be presented even if nothing changed (to delete what was disposed).</summary>
    public virtual bool WantsPresent => false;

    /// <summary>
    /// Copies the rectangles of the picture (it must be bound) to the same places in <paramref name="into"/>, of
    /// the window's size; true when they land there upside down (a window's rows run from its foot). The
    /// picture must be bound again after.
    /// </summary>
    public abstract bool CopyTo(RenderTarget2D into, ReadOnlySpan<Xna.Rectangle> rects);

    /// <summary>
    /// Moves the pixels of each move within the picture (it must be bound), when the picture can do that itself;
    /// false when it cannot, and nothing was moved. What lies in <paramref name="drawnAfter"/> outside the moves'
    /// places may be overwritten: it is all drawn after.
    /// </summary>
    internal virtual bool MoveWithin(ReadOnlySpan<PixelMoves.Move> moves, ReadOnlySpan<Xna.Rectangle> drawnAfter) => false;

    /// <summary>Reads a rectangle of the picture (it must be bound), rows from the top.</summary>
    public abstract void Read(Xna.Rectangle rect, Xna.Color[] into);

    public virtual void Dispose() => GC.SuppressFinalize(this);

    public static WindowPicture Create(GraphicsDevice device)
    {
        if (Glx.TryBindCopySubBuffer(out var why)) return new BackBufferPicture(device, why);
        return new TargetPicture(device, why);
    }
}
