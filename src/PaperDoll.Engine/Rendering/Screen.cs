using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>The window's size in pixels (set by the host) and the fixed design screen everything is laid out for.</summary>
public static class Screen
{
    public const int DesignWidth = 1920;
    public const int DesignHeight = 1080;

    public static int Width => GameLoop.CurrentOrNull?.ScreenWidth ?? DesignWidth;
    public static int Height => GameLoop.CurrentOrNull?.ScreenHeight ?? DesignHeight;

    /// <summary>
    /// The size in window pixels the design screen is drawn at in a window of the given size: scaled to fit,
    /// whole pixels (a minimised window's zero size counts as one pixel).
    /// </summary>
    public static (int Width, int Height) Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        float scale = MathF.Min(w / (float)DesignWidth, h / (float)DesignHeight);
        return (Math.Clamp((int)MathF.Round(DesignWidth * scale), 1, w), Math.Clamp((int)MathF.Round(DesignHeight * scale), 1, h));
    }

    /// <summary>Window pixels to a design pixel, across and down, in the current window.</summary>
    public static Vector2 PixelsPerDesignPixel
    {
        get
        {
            var (w, h) = Fit(Width, Height);
            return new Vector2(w / (float)DesignWidth, h / (float)DesignHeight);
        }
    }
}
