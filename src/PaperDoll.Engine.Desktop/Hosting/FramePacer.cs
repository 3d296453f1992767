using System.Diagnostics;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Keeps the window's frames to the display's rate and sleeps between them instead of spinning. Frames
/// are laid on a grid of display frames, so a frame that started late does not push every later one
/// back; with vertical sync working the swap already waits and the pacer finds its time passed. A long
/// wait (a still game) ends as soon as the wake-up check says so: it blocks on the window system's
/// events when it is given a way to, and is otherwise slept in short slices that look each time.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Used when the display does not say its rate (virtual displays, some drivers).</summary>
    public const int DefaultRefreshRate = 60;

    /// <summary>How often a long wait looks for input: the delay before a still game answers.</summary>
    const double SliceSeconds = 0.004;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double scheduled;

    /// <summary>Seconds since the pacer was made, from a monotonic clock.</summary>
    public double Now => clock.Elapsed.TotalSeconds;

    /// <summary>One display frame in seconds.</summary>
    public double FrameSeconds { get; private set; } = 1.0 / DefaultRefreshRate;

    public int RefreshRate => (int)Math.Round(1 / FrameSeconds);

    /// <summary>Takes the display's rate; an unknown or implausible one (0, a mode list's guess) means 60 Hz.</summary>
    public void SetRefreshRate(int hertz) => FrameSeconds = 1.0 / (hertz is >= 24 and <= 500 ? hertz : DefaultRefreshRate);

    /// <summary>
    /// Sleeps until <paramref name="delay"/> seconds after the last frame's slot. With <paramref name="wakeEarly"/>
    /// the wait ends early once it returns true; the next frame's slot is then now. <paramref name="block"/>, when
    /// given, waits up to the seconds it is passed and returns early when something may have arrived, so a
    /// still game is not woken hundreds of times a second to look. Returns whether it woke early.
    /// </summary>
    public bool Wait(double delay, Func<bool>? wakeEarly = null, Action<double>? block = null)
    {
        double target = scheduled + delay;
        double now = Now;
        // more than a frame behind (a stall, a slow frame): start a fresh grid rather than rush to catch up
        if (now - target > FrameSeconds) target = now;
        while (now < target)
        {
            if (wakeEarly != null && wakeEarly())
            {
                scheduled = Now;
                return true;
            }
            if (wakeEarly != null && block != null) block(target - now);
            else
            {
                double slice = wakeEarly != null ? Math.Min(target - now, SliceSeconds) : target - now;
                Thread.Sleep(TimeSpan.FromMilliseconds(Math.Ceiling(slice * 1000)));
            }
            now = Now;
        }
        scheduled = target;
        return false;
    }
}
