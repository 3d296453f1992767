using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Where a graphic emits its commands, and the maths from UI world space (design pixels, y up) to
/// draw space (design pixels, top-left origin, y down). Off-screen and clipped-away pieces are culled.
/// </summary>
internal struct UiDrawContext
{
    public DrawList List;
    public Matrix4x4 Matrix;
    public Color Color;

    /// <summary>Clip in draw space; zero width means none.</summary>
    public RectF Clip;

    /// <summary>Visible area in draw space: the screen, narrowed by the clip.</summary>
    public RectF Visible;

    public ITextMeasurer Measurer;

    public static Vector2 ToDraw(Vector2 world) => new(world.X, UiSystem.ScreenHeight - world.Y);

    public static RectF ToDraw(RectF worldRect) =>
        new(worldRect.X, UiSystem.ScreenHeight - worldRect.YMax, worldRect.Width, worldRect.Height);

    /// <summary>
    /// Draws the part <paramref name="source"/> of a texture into the local rectangle <paramref name="dest"/>
    /// (x, y = bottom-left, y up); the source's top-left lands on the rectangle's top-left.
    /// </summary>
    public readonly void Quad(Texture texture, RectF source, RectF dest)
    {
        if (source.Width <= 0 || source.Height <= 0 || dest.Width <= 0 || dest.Height <= 0) return;
        var m = Matrix;
        if (!Overlaps(m, dest)) return;
        ref var cmd = ref List.Add();
        cmd.Kind = DrawKind.Quad;
        cmd.Texture = texture;
        cmd.Source = source;
        Place(ref cmd, m, new Vector2(dest.X, dest.YMax));
        cmd.Scale = new Vector2(cmd.Scale.X * dest.Width / source.Width, cmd.Scale.Y * dest.Height / source.Height);
        cmd.Color = Color;
        cmd.Clip = Clip;
    }

    /// <summary>One line of text whose local top-left corner is <paramref name="topLeft"/>.</summary>
    public readonly void TextLine(string text, float fontSize, Vector2 topLeft, float width, float height, TextFace face = TextFace.Text)
    {
        if (text.Length == 0) return;
        var m = Matrix;
        if (!Overlaps(m, new RectF(topLeft.X, topLeft.Y - height, MathF.Max(width, 1), height))) return;
        ref var cmd = ref List.Add();
        cmd.Kind = DrawKind.Text;
        cmd.Text = text;
        cmd.FontSize = fontSize;
        cmd.Face = face;
        cmd.TextSize = new Vector2(width, height);
        Place(ref cmd, m, topLeft);
        cmd.Color = Color;
        cmd.Clip = Clip;
    }

    // Position, rotation and axis scales of the world matrix as a sprite batch wants them.
    static void Place(ref DrawCommand cmd, in Matrix4x4 m, Vector2 localTopLeft)
    {
        var p = Vector2.Transform(localTopLeft, m);
        cmd.Position = ToDraw(p);
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        if (m.M11 * m.M22 - m.M12 * m.M21 < 0) sy = -sy;
        cmd.Scale = new Vector2(sx, sy);
        cmd.Rotation = m.M12 == 0 && m.M11 >= 0 ? 0 : MathF.Atan2(-m.M12, m.M11);
    }

    readonly bool Overlaps(in Matrix4x4 m, RectF local)
    {
        var a = ToDraw(Vector2.Transform(new Vector2(local.X, local.Y), m));
        var b = ToDraw(Vector2.Transform(new Vector2(local.XMax, local.Y), m));
        var c = ToDraw(Vector2.Transform(new Vector2(local.X, local.YMax), m));
        var d = ToDraw(Vector2.Transform(new Vector2(local.XMax, local.YMax), m));
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        var v = Visible;
        return maxX > v.X && minX < v.XMax && maxY > v.Y && minY < v.YMax;
    }
}
