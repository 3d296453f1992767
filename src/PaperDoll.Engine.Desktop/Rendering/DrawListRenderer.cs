using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Text;
using PaperDoll.Engine.Rendering;
using Texture = PaperDoll.Engine.Rendering.Texture;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Draws a frame's DrawList into the design-size target in list order: Deferred batching keeps the
/// painter's order exactly, and the batch is flushed whenever the clip rectangle changes. A frame that
/// changed only in part is drawn only there, over the picture the target kept.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    readonly GraphicsDevice device;
    readonly SpriteBatch batch;
    readonly TextureCache textures;
    readonly DesktopTextMeasurer text;

    public DrawListRenderer(GraphicsDevice device, TextureCache textures, DesktopTextMeasurer text)
    {
        this.device = device;
        this.textures = textures;
        this.text = text;
        batch = new SpriteBatch(device);
    }

    /// <summary>Draws the whole list over a cleared target.</summary>
    public void Draw(DrawList list, Color clearColor)
    {
        device.Clear(Premultiply.Color(clearColor));
        Draw(list, Full);
    }

    /// <summary>
    /// Redraws only <paramref name="area"/> of the target (design pixels, top-left origin): it is filled
    /// with the clear colour, then every command that reaches into it is drawn, cut to it. The rest of the
    /// target keeps the picture it holds.
    /// </summary>
    public void Draw(DrawList list, Color clearColor, RectF area)
    {
        var limit = ToPixels(area, Full);
        if (limit == Full)
        {
            Draw(list, clearColor);
            return;
        }
        if (limit.Width == 0 || limit.Height == 0) return;
        device.ScissorRectangle = limit;
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, Scissored);
        batch.Draw(textures.Get(Texture.White)!, limit, Premultiply.Color(clearColor));
        batch.End();
        Draw(list, limit);
    }

    static readonly Xna.Rectangle Design = new(0, 0, Letterbox.DesignWidth, Letterbox.DesignHeight);

    // the bound target's size: the design target's, or a photo's drawn afresh
    Xna.Rectangle full = Design;

    Xna.Rectangle Full => full;

    /// <summary>
    /// Draws the whole list, laid out already for a bound target of <paramref name="width"/> x
    /// <paramref name="height"/> (<see cref="PaperDoll.Engine.Rendering.DrawListTransform"/>), over the clear colour.
    /// </summary>
    public void DrawWhole(DrawList list, Color clearColor, int width, int height)
    {
        full = new Xna.Rectangle(0, 0, width, height);
        try { Draw(list, clearColor); }
        finally { full = Design; }
    }

    void Draw(DrawList list, Xna.Rectangle limit)
    {
        bool partial = limit != Full;
        var clip = limit;
        Begin(clip);
        foreach (ref readonly var c in list.Items)
        {
            if (partial && !Overlaps(DrawBounds.Of(c), limit)) continue;
            var wanted = c.Clip.Width > 0 ? Xna.Rectangle.Intersect(ToPixels(c.Clip, Full), limit) : limit;
            if (wanted != clip)
            {
                batch.End();
                clip = wanted;
                Begin(clip);
            }
            if (clip.Width == 0 || clip.Height == 0) continue;
            if (c.Kind == DrawKind.Quad) DrawQuad(c);
            else DrawText(c);
        }
        batch.End();
    }

    static bool Overlaps(RectF r, Xna.Rectangle limit) =>
        r.XMax > limit.X && r.X < limit.Right && r.YMax > limit.Y && r.Y < limit.Bottom;

    void Begin(Xna.Rectangle clip)
    {
        device.ScissorRectangle = clip;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, Scissored);
    }

    void DrawQuad(in DrawCommand c)
    {
        var tex = textures.Get(c.Texture ?? Texture.White);
        if (tex == null || c.Color.A <= 0) return;
        batch.Draw(tex, new Xna.Vector2(c.Position.X, c.Position.Y), TextureCache.SourceRect(c, tex), Premultiply.Color(c.Color),
            c.Rotation, Xna.Vector2.Zero, new Xna.Vector2(c.Scale.X, c.Scale.Y), Effects(c), 0);
    }

    // the batch mirrors texture coordinates inside the quad, which stays in place
    static SpriteEffects Effects(in DrawCommand c)
    {
        var e = SpriteEffects.None;
        if (c.FlipX) e |= SpriteEffects.FlipHorizontally;
        if (c.FlipY) e |= SpriteEffects.FlipVertically;
        return e;
    }

    void DrawText(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text) || c.Color.A <= 0) return;
        float sx = c.Scale.X == 0 ? 1 : c.Scale.X;
        var font = text.FontFor(c.FontSize * MathF.Abs(sx), c.Face, c.Text, out float rest);
        if (font == null) return;
        text.Draw(batch, font, c.Text, c.Position, Premultiply.Color(c.Color), c.Rotation, rest);
    }

    static Xna.Rectangle ToPixels(RectF r, Xna.Rectangle bounds)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.XMax), y1 = (int)MathF.Ceiling(r.YMax);
        var rect = new Xna.Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        var inside = Xna.Rectangle.Intersect(rect, bounds);
        return inside;
    }

    public void Dispose()
    {
        batch.Dispose();
    }
}
