namespace PaperDoll.Desktop.Tests.Window;

/// <summary>A test that needs a real window: skipped where there is no display to open one on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = NoDisplay();

    /// <summary>Why a window test cannot run here, or null when there is a display.</summary>
    internal static string? NoDisplay() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            ? "No display (run under xvfb-run to open the window)"
            : null;
}
