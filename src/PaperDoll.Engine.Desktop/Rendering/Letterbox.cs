using System.Numerics;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Where the 1920 x 1080 design screen lands inside a window of any size: scaled to fit, centred,
/// black bars on the sides that are left over. The destination is snapped to whole pixels so the
/// picture and the pointer mapping agree exactly.
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int X, int Y, int Width, int Height)
{
    public const int DesignWidth = 1920;
    public const int DesignHeight = 1080;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        // a minimised window reports zero; keep the mapping finite
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        float scale = MathF.Min(w / (float)DesignWidth, h / (float)DesignHeight);
        int dw = Math.Clamp((int)MathF.Round(DesignWidth * scale), 1, w);
        int dh = Math.Clamp((int)MathF.Round(DesignHeight * scale), 1, h);
        return new Letterbox(w, h, (w - dw) / 2, (h - dh) / 2, dw, dh);
    }

    public float ScaleX => Width / (float)DesignWidth;
    public float ScaleY => Height / (float)DesignHeight;

    /// <summary>Window pixel (top-left origin, y down) to design pixel (bottom-left origin, y up).</summary>
    public Vector2 WindowToDesign(Vector2 window) =>
        new((window.X - X) / ScaleX, DesignHeight - (window.Y - Y) / ScaleY);

    /// <summary>Design pixel (bottom-left origin, y up) to window pixel (top-left origin, y down).</summary>
    public Vector2 DesignToWindow(Vector2 design) =>
        new(X + design.X * ScaleX, Y + (DesignHeight - design.Y) * ScaleY);
}
