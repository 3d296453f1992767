using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>
/// Decides frame by frame whether the picture has to be drawn again, and how soon the host needs the
/// next frame. A frame is drawn only when its draw list differs from the one last drawn, or when the
/// host says the window's picture is gone or changed shape. Whatever a feature animates (tweens, routines,
/// particles, a caret, an overlay's countdown) shows up in the draw list, so no feature has to ask for a
/// redraw. While anything runs or changed lately the host keeps frames at the display rate; once the
/// game has been still for <see cref="SettleSeconds"/> it may run frames only as often as the clocks need.
/// </summary>
public sealed class RedrawGate
{
    /// <summary>
    /// How long the display rate is kept after the last change. Longer than a caret's blink, so a blinking
    /// caret keeps its exact rhythm.
    /// </summary>
    public const double SettleSeconds = 1.5;

    /// <summary>Longest gap between frames of a still game: play time, ad timers and timed saves advance this often.</summary>
    public const double StillFrameSeconds = 0.1;

    DrawList shown = new();
    DrawList next = new();
    bool invalid = true;
    double sinceActivity;

    /// <summary>Where the host builds the frame before calling <see cref="Decide"/>.</summary>
    public DrawList Next => next;

    /// <summary>The list of the frame last drawn: what is on the screen.</summary>
    public DrawList Shown => shown;

    /// <summary>
    /// Where the frame just decided differs from the one before it, on the design screen (top-left
    /// origin): the whole screen after <see cref="Invalidate"/>, empty when nothing changed. Drawing the
    /// new list cut to this rectangle over the last picture gives the new picture.
    /// </summary>
    public RectF Dirty { get; private set; }

    public static RectF FullScreen => new(0, 0, Screen.DesignWidth, Screen.DesignHeight);

    public long FramesDrawn { get; private set; }
    public long FramesSkipped { get; private set; }

    /// <summary>Whether the game has been still long enough for the host to slow down.</summary>
    public bool IsStill => sinceActivity >= SettleSeconds;

    /// <summary>The next frame is drawn whatever it holds (resize, full screen, a lost picture).</summary>
    public void Invalidate() => invalid = true;

    /// <summary>
    /// Called once a frame after <see cref="Next"/> was built. True when the frame must be drawn; it is
    /// then <see cref="Shown"/>. <paramref name="busy"/> is the loop's own word that work is under way.
    /// </summary>
    public bool Decide(double frameSeconds, bool busy, bool force = false)
    {
        Dirty = invalid ? FullScreen : Changed(shown, next);
        bool draw = invalid || force || Dirty.Width > 0;
        invalid = false;
        if (draw)
        {
            (shown, next) = (next, shown);
            FramesDrawn++;
        }
        else FramesSkipped++;
        sinceActivity = draw || busy ? 0 : sinceActivity + frameSeconds;
        return draw;
    }

    /// <summary>
    /// The commands between the longest common start and end of the two lists are the ones that
    /// changed, moved, came or went; the union of where they drew and where they draw now.
    /// </summary>
    static RectF Changed(DrawList before, DrawList after)
    {
        var a = before.Items;
        var b = after.Items;
        int start = 0;
        while (start < a.Length && start < b.Length && a[start].SameAs(b[start])) start++;
        if (start == a.Length && start == b.Length) return default;
        int endA = a.Length, endB = b.Length;
        while (endA > start && endB > start && a[endA - 1].SameAs(b[endB - 1]))
        {
            endA--;
            endB--;
        }
        var dirty = default(RectF);
        for (int i = start; i < endA; i++) dirty = DrawBounds.Union(dirty, DrawBounds.Of(a[i]));
        for (int i = start; i < endB; i++) dirty = DrawBounds.Union(dirty, DrawBounds.Of(b[i]));
        dirty = dirty.Intersect(FullScreen);
        // a change that draws nowhere on the screen still counts: the frame is drawn, if only to be safe
        return dirty.Width > 0 && dirty.Height > 0 ? dirty : new RectF(0, 0, 1, 1);
    }

    /// <summary>
    /// Seconds until the next frame is wanted: one display frame while anything moves, otherwise up to
    /// <see cref="StillFrameSeconds"/>, sooner when the loop has a delayed call or routine due.
    /// </summary>
    public double SecondsUntilNextFrame(GameLoop loop, double displayFrameSeconds)
    {
        if (!IsStill || loop.IsBusy) return displayFrameSeconds;
        double wait = Math.Min(StillFrameSeconds, loop.SecondsUntilNextTimedWork());
        return Math.Max(displayFrameSeconds, wait);
    }
}
