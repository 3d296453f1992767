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

    /// <summary>
    /// Longest gap between frames of a still game when nothing it waits for is due sooner (a delayed call, a
    /// routine, a countdown that asked with <see cref="GameLoop.WakeIn"/>): what is on the screen changes no later.
    /// </summary>
    public const double StillFrameSeconds = 1;

    /// <summary>
    /// The frames a still game's wait is caught up in when it wakes: the ten a second it used to run, so
    /// whatever adds up frame times (play time, the fixed steps, countdowns) counts as it did.
    /// </summary>
    public const double StillStepSeconds = 0.1;

    /// <summary>Most catch-up frames in one wake; a longer stall (a debugger) is not run through in full.</summary>
    const int MaxStillSteps = 20;

    /// <summary>How many frames of the loop the <paramref name="elapsed"/> seconds of a still game's wait are run as.</summary>
    public static int StillSteps(double elapsed) => Math.Clamp((int)Math.Round(elapsed / StillStepSeconds), 1, MaxStillSteps);

    DrawList shown = new();
    DrawList next = new();
    bool invalid = true;
    double sinceActivity;

    /// <summary>Where the host builds the frame before calling <see cref="Decide"/>.</summary>
    public DrawList Next => next;

    /// <summary>The list of the frame last drawn: what is on the screen.</summary>
    public DrawList Shown => shown;

    /// <summary>
    /// Once a frame was decided to be drawn, the list it replaces (what the window shows until it is drawn),
    /// until the next frame is built in <see cref="Next"/>.
    /// </summary>
    public DrawList Replaced => next;

    /// <summary>
    /// Where the frame just decided differs from the one before it, on the design screen (top-left
    /// origin): the whole screen after <see cref="Invalidate"/>, empty when nothing changed. Drawing the
    /// new list cut to these rectangles over the last picture gives the new picture.
    /// </summary>
    public DirtyRegion DirtyAreas { get; } = new();

    /// <summary>
    /// How many leading commands of the frame just decided drew the same in the frame before: whatever
    /// they composite, anywhere on the screen, is what it was. Zero after <see cref="Invalidate"/>.
    /// </summary>
    public int UnchangedPrefix { get; private set; }

    /// <summary>One rectangle around every area of <see cref="DirtyAreas"/>.</summary>
    public RectF Dirty => DirtyAreas.Bounds;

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
        if (invalid)
        {
            DirtyAreas.Set(FullScreen);
            UnchangedPrefix = 0;
        }
        else UnchangedPrefix = Changed(shown, next, DirtyAreas);
        bool draw = invalid || force || !DirtyAreas.IsEmpty;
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

    /// <summary>How far ahead a command is looked for when the lists stop matching: what came or went in between.</summary>
    const int Lookahead = 24;

    /// <summary>
    /// Matches the two lists in order, as a diff does: commands that drew the same in both keep their
    /// pixels, every other one (changed, moved, come or gone) marks where it drew and where it draws now.
    /// A pixel that no unmatched command reaches is covered by the same commands in the same order, so it
    /// is the same.
    /// </summary>
    static int Changed(DrawList before, DrawList after, DirtyRegion dirty)
    {
        dirty.Clear();
        var a = before.Items;
        var b = after.Items;
        int prefix = 0;
        while (prefix < a.Length && prefix < b.Length && a[prefix].SameAs(b[prefix])) prefix++;
        int i = prefix, j = prefix;
        int endA = a.Length, endB = b.Length;
        while (endA > i && endB > j && a[endA - 1].SameAs(b[endB - 1]))
        {
            endA--;
            endB--;
        }
        bool any = false;
        while (i < endA || j < endB)
        {
            if (i < endA && j < endB && a[i].SameAs(b[j]))
            {
                i++;
                j++;
                continue;
            }
            any = true;
            if (i >= endA) { Mark(dirty, b[j++]); continue; }
            if (j >= endB) { Mark(dirty, a[i++]); continue; }
            int gone = Find(b[j], a, i + 1, endA), came = Find(a[i], b, j + 1, endB);
            if (gone >= 0 && (came < 0 || gone - i <= came - j))
                while (i < gone) Mark(dirty, a[i++]);
            else if (came >= 0)
                while (j < came) Mark(dirty, b[j++]);
            else
            {
                Mark(dirty, a[i++]);
                Mark(dirty, b[j++]);
            }
        }
        // a change that draws nowhere on the screen still counts: the frame is drawn, if only to be safe
        if (any && dirty.IsEmpty) dirty.Add(new RectF(0, 0, 1, 1));
        return prefix;
    }

    static int Find(in DrawCommand c, ReadOnlySpan<DrawCommand> list, int from, int end)
    {
        int last = Math.Min(end, from + Lookahead);
        for (int k = from; k < last; k++)
            if (list[k].SameAs(c)) return k;
        return -1;
    }

    static void Mark(DirtyRegion dirty, in DrawCommand c) => dirty.Add(DrawBounds.Of(c).Intersect(FullScreen));

    /// <summary>
    /// Seconds until the next frame is wanted: one display frame while anything moves, otherwise up to
    /// <see cref="StillFrameSeconds"/>, sooner when the loop has a delayed call, a routine or a countdown due.
    /// </summary>
    public double SecondsUntilNextFrame(GameLoop loop, double displayFrameSeconds)
    {
        if (!IsStill || loop.IsBusy) return displayFrameSeconds;
        double wait = Math.Min(StillFrameSeconds, loop.SecondsUntilNextTimedWork());
        return Math.Max(displayFrameSeconds, wait);
    }
}
