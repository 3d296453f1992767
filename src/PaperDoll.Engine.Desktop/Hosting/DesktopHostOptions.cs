using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.Desktop.Hosting;

public sealed record DesktopHostOptions
{
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;

    /// <summary>Where the window's top-left corner goes; null lets the window system place it.</summary>
    public int? WindowX { get; init; }
    public int? WindowY { get; init; }

    /// <summary>Opens filling the screen, as the window was left at the last run.</summary>
    public bool FullScreen { get; init; }
    public string Title { get; init; } = "Paper Doll Studio";

    /// <summary>The window's icon, a PNG among the loop's resources.</summary>
    public string IconFile { get; init; } = "Icon/paper-doll-studio-128.png";

    /// <summary>Soft pastel behind everything the scene does not cover.</summary>
    public Color ClearColor { get; init; } = new(0.98f, 0.91f, 0.94f);

    /// <summary>
    /// Game time per frame for reproducible runs (tests): frames then run back to back, each after the
    /// asynchronous loads started before it have landed. Null uses the real clock and the display's pace.
    /// </summary>
    public double? FixedFrameSeconds { get; init; }
}
