using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>
/// Where on the design screen a draw command can leave pixels (top-left origin, y down), on the safe
/// side: a quad's rotated rectangle, a text line's measured box widened for overhanging glyphs (or, not
/// measured, a box of a wide glyph per character), cut to the command's clip.
/// </summary>
public static class DrawBounds
{
    /// <summary>Rounding and filtering at the edges.</summary>
    const float Margin = 2;

    /// <summary>Widest a glyph is taken to be, in ems, when the line was not measured.</summary>
    const float WideGlyphEms = 1.3f;

    /// <summary>Room around a measured line for glyphs reaching past it (accents, descenders, italics), in ems.</summary>
    const float OverhangEms = 0.3f;

    public static RectF Of(in DrawCommand c)
    {
        var box = c.Kind == DrawKind.Text ? TextBox(c) : QuadBox(c);
        var bounds = Rotated(c.Position, box, c.Rotation);
        bounds = new RectF(bounds.X - Margin, bounds.Y - Margin, bounds.Width + 2 * Margin, bounds.Height + 2 * Margin);
        return c.Clip.Width > 0 ? bounds.Intersect(c.Clip) : bounds;
    }

    /// <summary>The smallest rectangle holding both; an empty one holds nothing.</summary>
    public static RectF Union(RectF a, RectF b)
    {
        if (a.Width <= 0 || a.Height <= 0) return b;
        if (b.Width <= 0 || b.Height <= 0) return a;
        float x = MathF.Min(a.X, b.X), y = MathF.Min(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(a.XMax, b.XMax) - x, MathF.Max(a.YMax, b.YMax) - y);
    }

    // the box relative to Position, before rotation
    static RectF QuadBox(in DrawCommand c)
    {
        float w = c.Source.Width > 0 ? c.Source.Width : c.Texture?.Width ?? 1;
        float h = c.Source.Height > 0 ? c.Source.Height : c.Texture?.Height ?? 1;
        return Spanning(w * c.Scale.X, h * c.Scale.Y);
    }

    static RectF TextBox(in DrawCommand c)
    {
        float sx = MathF.Abs(c.Scale.X == 0 ? 1 : c.Scale.X), sy = MathF.Abs(c.Scale.Y == 0 ? 1 : c.Scale.Y);
        float em = c.FontSize * MathF.Max(sx, sy);
        float w = MathF.Max(c.TextSize.X * sx, (c.Text?.Length ?? 0) * em * WideGlyphEms);
        float h = MathF.Max(c.TextSize.Y * sy, em * 1.5f);
        float pad = em * OverhangEms;
        return new RectF(-pad, -pad, w + 2 * pad, h + 2 * pad);
    }

    // a negative scale mirrors the quad back across Position
    static RectF Spanning(float w, float h) => new(MathF.Min(0, w), MathF.Min(0, h), MathF.Abs(w), MathF.Abs(h));

    static RectF Rotated(Vector2 origin, RectF box, float rotation)
    {
        if (rotation == 0) return new RectF(origin.X + box.X, origin.Y + box.Y, box.Width, box.Height);
        float cos = MathF.Cos(rotation), sin = MathF.Sin(rotation);
        // the four corners turned about the origin; their extremes
        float ax = box.X * cos, bx = box.XMax * cos, ay = box.Y * sin, by = box.YMax * sin;
        float cx = box.X * sin, dx = box.XMax * sin, cy = box.Y * cos, dy = box.YMax * cos;
        float minX = MathF.Min(ax, bx) - MathF.Max(ay, by), maxX = MathF.Max(ax, bx) - MathF.Min(ay, by);
        float minY = MathF.Min(cx, dx) + MathF.Min(cy, dy), maxY = MathF.Max(cx, dx) + MathF.Max(cy, dy);
        return new RectF(origin.X + minX, origin.Y + minY, maxX - minX, maxY - minY);
    }
}
