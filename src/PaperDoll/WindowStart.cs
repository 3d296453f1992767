using PaperDoll.Core;
using PaperDoll.Engine.Desktop.Hosting;

namespace PaperDoll;

/// <summary>Opens the window as it was left and keeps how it is left: the kept settings to the host and back.</summary>
static class WindowStart
{
    public static DesktopHostOptions Options()
    {
        var defaults = new DesktopHostOptions();
        var (width, height, x, y) = WindowSettings.Window;
        return defaults with
        {
            WindowWidth = width ?? defaults.WindowWidth,
            WindowHeight = height ?? defaults.WindowHeight,
            WindowX = x,
            WindowY = y,
            FullScreen = WindowSettings.FullScreen,
        };
    }

    /// <summary>Full screen is kept as soon as it changes (F11 included); the size and corner when the game closes.</summary>
    public static void Follow(DesktopHost host)
    {
        host.Loop.Window.FullScreenChanged += () => WindowSettings.FullScreen = host.FullScreen;
        host.Exiting += (_, _) =>
        {
            var p = host.Placement;
            WindowSettings.KeepWindow(p.Width, p.Height, p.X, p.Y);
            WindowSettings.FullScreen = p.FullScreen;
        };
    }
}
