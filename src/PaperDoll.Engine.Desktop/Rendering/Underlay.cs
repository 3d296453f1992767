using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// What the leading commands of the frame composite, kept in a target of the window's size while a part of
/// the screen is drawn again frame after frame over a background that stays: a list scrolled over the room
/// and its panel, hearts floating over an ad's room and doll. Such an area is copied from here pixel for
/// pixel, and only the commands after those are drawn over it; the sum is what drawing them all gives. It is
/// taken on once the same leading commands stayed for <see cref="FramesToAdopt"/> frames, redrawn where an
/// area needs it, and dropped when one of its commands changes or the game goes still.
/// </summary>
internal sealed class Underlay(GraphicsDevice device) : IDisposable
{
    const int FramesToAdopt = 6;

    /// <summary>At most this many areas are held at once; a new one past it starts the list afresh.</summary>
    const int MostAreas = 48;

    readonly List<Xna.Rectangle> held = new(MostAreas);
    RenderTarget2D? target;
    int candidate = -1, candidateFrames;

    /// <summary>How many leading commands it holds; 0 while it is not in use.</summary>
    public int Length { get; private set; }

    public RenderTarget2D? Target => target;

    /// <summary>
    /// Takes the frame's count of unchanged leading commands; returns how many leading commands the underlay
    /// holds for this frame (0: draw as usual).
    /// </summary>
    public int Plan(int unchangedPrefix, int width, int height)
    {
        // one of the commands it holds changed: what it holds is stale
        if (unchangedPrefix < Length) Forget();
        candidateFrames = unchangedPrefix == candidate ? candidateFrames + 1 : 0;
        candidate = unchangedPrefix;
        if (candidateFrames >= FramesToAdopt && unchangedPrefix > Length)
        {
            Forget();
            Length = unchangedPrefix;
        }
        if (Length == 0) return 0;
        if (target == null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            held.Clear();
        }
        return Length;
    }

    public bool Holds(Xna.Rectangle area)
    {
        foreach (var r in held)
            if (r.Contains(area)) return true;
        return false;
    }

    public void Add(Xna.Rectangle area)
    {
        if (held.Count == MostAreas) held.Clear();
        held.Add(area);
    }

    void Forget()
    {
        Length = 0;
        held.Clear();
    }

    /// <summary>Lets the target go; true when there was one (it must then be deleted by the next presents).</summary>
    public bool Release()
    {
        Forget();
        candidate = -1;
        if (target == null) return false;
        target.Dispose();
        target = null;
        return true;
    }

    public void Dispose() => Release();
}
