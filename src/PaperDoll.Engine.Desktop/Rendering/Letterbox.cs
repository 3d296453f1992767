using System.Numerics;
using PaperDoll.Engine.Core;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Where the 1920 x 1080 design screen lands inside a window of any size: scaled to fit, centred,
/// black bars on the sides that are left over. The destination is snapped to whole pixels so the
/// picture and the pointer mapping agree exactly. The picture is drawn at this size, straight into the
/// window's pixels: design coordinates go through <see cref="ScaleX"/>, <see cref="ScaleY"/> and the offset.
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int X, int Y, int Width, int Height)
{
    public const int DesignWidth = 1920;
    public const int DesignHeight = 1080;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        // a minimised window reports zero; keep the mapping finite
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        var (dw, dh) = PaperDoll.Engine.Rendering.Screen.Fit(w, h);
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

    /// <summary>The picture's part of the window.</summary>
    public Xna.Rectangle Picture => new(X, Y, Width, Height);

    /// <summary>The whole window.</summary>
    public Xna.Rectangle Window => new(0, 0, WindowWidth, WindowHeight);

    /// <summary>Draw-space x (design pixels from the left) to window pixels.</summary>
    public float ToWindowX(float x) => X + x * ScaleX;

    /// <summary>Draw-space y (design pixels from the top) to window pixels.</summary>
    public float ToWindowY(float y) => Y + y * ScaleY;

    /// <summary>
    /// The window pixels that a draw-space rectangle (design pixels, top-left origin) touches, every pixel
    /// it reaches into included, cut to the picture.
    /// </summary>
    public Xna.Rectangle ToWindow(RectF draw)
    {
        int x0 = (int)MathF.Floor(ToWindowX(draw.X)), y0 = (int)MathF.Floor(ToWindowY(draw.Y));
        int x1 = (int)MathF.Ceiling(ToWindowX(draw.XMax)), y1 = (int)MathF.Ceiling(ToWindowY(draw.YMax));
        var rect = new Xna.Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        return Xna.Rectangle.Intersect(rect, Picture);
    }
}
