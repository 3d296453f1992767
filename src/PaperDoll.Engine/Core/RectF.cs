/*
 * Stores a minimum corner and size, and derives edges, center, hit test and overlap from them.
 */
using System.Numerics;

namespace PaperDoll.Engine.Core;

/// <summary>An axis-aligned rectangle: X, Y is the minimum corner.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    /// <summary>
    /// All four edges count as inside, so rectangles sharing an edge both contain its points.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    public RectF Intersect(RectF o)
    {
        float x = MathF.Max(X, o.X), y = MathF.Max(Y, o.Y);
        float w = MathF.Min(XMax, o.XMax) - x, h = MathF.Min(YMax, o.YMax) - y;
        // Disjoint spans 0–10 and 20–30 give 10 - 20 = -10, clamped to width 0 at x 20.
        return new RectF(x, y, MathF.Max(0, w), MathF.Max(0, h));
    }
}
