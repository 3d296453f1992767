namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// The window as it is kept between runs: its size and top-left corner when not full screen (no corner:
/// the window system places it), and whether it fills the screen.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, int? X = null, int? Y = null, bool FullScreen = false)
{
    /// <summary>So much of the window's top must lie on one screen for a kept corner to be used: enough to grab it.</summary>
    public const int GripWidth = 160, GripHeight = 60;

    /// <summary>
    /// This placement made to fit the screens there are now: never smaller than the minimum size,
    /// never larger than the largest screen, and a corner that would leave the window off every screen (a
    /// monitor since unplugged) dropped, so the window opens where the window system puts new ones.
    /// </summary>
    public WindowPlacement Fit(IReadOnlyList<ScreenArea> screens, int minimumWidth, int minimumHeight)
    {
        int width = Math.Max(Width, minimumWidth), height = Math.Max(Height, minimumHeight);
        if (screens.Count == 0) return this with { Width = width, Height = height };
        width = Math.Min(width, Math.Max(minimumWidth, screens.Max(s => s.Width)));
        height = Math.Min(height, Math.Max(minimumHeight, screens.Max(s => s.Height)));
        bool onAScreen = X is { } x && Y is { } y && screens.Any(s => Grips(s, x, y, width));
        return this with { Width = width, Height = height, X = onAScreen ? X : null, Y = onAScreen ? Y : null };
    }

    static bool Grips(ScreenArea s, int x, int y, int width)
    {
        int overlap = Math.Min(x + width, s.X + s.Width) - Math.Max(x, s.X);
        return overlap >= Math.Min(GripWidth, width) && y >= s.Y && y + GripHeight <= s.Y + s.Height;
    }
}
