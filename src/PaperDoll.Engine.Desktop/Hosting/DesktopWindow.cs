using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// The window's place and size: where it opens (the kept placement, fitted to the screens there are now),
/// full screen on and off (F11 and the settings), the smallest size that keeps the layout readable, and
/// the windowed size and corner to keep for the next start, remembered while the window fills the screen.
/// </summary>
internal sealed class DesktopWindow : IGameWindow
{
    /// <summary>Half the design screen: below it the smallest texts stop being readable.</summary>
    public const int MinimumWidth = 960, MinimumHeight = 540;

    readonly Game game;
    readonly GraphicsDeviceManager graphics;
    readonly WindowPlacement start;
    Point windowedSize;
    Point? windowedCorner;

    public DesktopWindow(Game game, GraphicsDeviceManager graphics, WindowPlacement kept)
    {
        this.game = game;
        this.graphics = graphics;
        start = kept.Fit(Sdl.Screens(), MinimumWidth, MinimumHeight);
        windowedSize = new Point(start.Width, start.Height);
        windowedCorner = start.X is { } x && start.Y is { } y ? new Point(x, y) : null;
        graphics.PreferredBackBufferWidth = start.Width;
        graphics.PreferredBackBufferHeight = start.Height;
    }

    public event Action? FullScreenChanged;

    public bool FullScreen
    {
        get => graphics.IsFullScreen;
        set
        {
            if (value == graphics.IsFullScreen) return;
            if (value) FillScreen();
            else LeaveFullScreen();
            graphics.ApplyChanges();
            FullScreenChanged?.Invoke();
        }
    }

    /// <summary>The placement to keep for the next start: the windowed size and corner, even while full screen.</summary>
    public WindowPlacement Placement
    {
        get
        {
            if (!graphics.IsFullScreen) Remember();
            return new WindowPlacement(windowedSize.X, windowedSize.Y, windowedCorner?.X, windowedCorner?.Y, graphics.IsFullScreen);
        }
    }

    /// <summary>Once the window exists: its smallest size, its kept corner, and full screen when it was left so.</summary>
    public void Open()
    {
        Sdl.SetMinimumSize(game.Window.Handle, MinimumWidth, MinimumHeight);
        if (windowedCorner is { } corner) game.Window.Position = corner;
        var at = windowedCorner is { } c ? $" at ({c.X}, {c.Y})" : ", placed by the window system";
        Log.Info($"window {windowedSize.X} x {windowedSize.Y}{at}{(start.FullScreen ? ", full screen" : "")}");
        if (start.FullScreen) FullScreen = true;
    }

    /// <summary>The window changed size or place: kept while it is a window, not while it fills the screen.</summary>
    public void Moved()
    {
        if (!graphics.IsFullScreen) Remember();
    }

    void Remember()
    {
        var bounds = game.Window.ClientBounds;
        // a minimised window reports no size
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        windowedSize = new Point(bounds.Width, bounds.Height);
        windowedCorner = game.Window.Position;
    }

    void FillScreen()
    {
        Remember();
        var mode = graphics.GraphicsDevice?.Adapter.CurrentDisplayMode ?? GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        graphics.PreferredBackBufferWidth = mode.Width;
        graphics.PreferredBackBufferHeight = mode.Height;
        graphics.IsFullScreen = true;
    }

    void LeaveFullScreen()
    {
        graphics.IsFullScreen = false;
        graphics.PreferredBackBufferWidth = windowedSize.X;
        graphics.PreferredBackBufferHeight = windowedSize.Y;
    }
}
