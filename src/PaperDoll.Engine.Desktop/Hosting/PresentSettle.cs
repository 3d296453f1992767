namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// A window the window system has just shown or resized may still take its pictures into a drawing surface
/// of its earlier size (software OpenGL under X follows only after a few presents), so a picture presented
/// then shows in part, cut off at the window's top-left corner, and a still game presents nothing after it
/// to put that right. For a moment after the window first shows and after each change of its size, every
/// frame is presented whole.
/// </summary>
public sealed class PresentSettle
{
    public const double AfterShowSeconds = 1.0, AfterResizeSeconds = 0.5;

    double until;
    bool started;

    /// <summary>Whether this frame must be presented; <paramref name="reshaped"/> when the window changed size since the last frame.</summary>
    public bool Due(double now, bool reshaped)
    {
        if (!started)
        {
            started = true;
            until = now + AfterShowSeconds;
        }
        if (reshaped) until = Math.Max(until, now + AfterResizeSeconds);
        return now < until;
    }
}
