using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>The window's size in pixels (set by the host) and the fixed design screen everything is laid out for.</summary>
public static class Screen
{
    public const int DesignWidth = 1920;
    public const int DesignHeight = 1080;

    public static int Width => GameLoop.CurrentOrNull?.ScreenWidth ?? DesignWidth;
    public static int Height => GameLoop.CurrentOrNull?.ScreenHeight ?? DesignHeight;
}
