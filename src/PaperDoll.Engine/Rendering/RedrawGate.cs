namespace PaperDoll.Engine;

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
        bool draw = invalid || force || !next.SameAs(shown);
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
