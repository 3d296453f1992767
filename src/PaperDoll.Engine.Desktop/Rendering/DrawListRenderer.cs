using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop;

/// <summary>
/// Draws a frame's DrawList into the design-size target in list order: Deferred batching keeps the
/// painter's order exactly, and the batch is flushed whenever the clip rectangle changes.
/// </summary>
public sealed class DrawListRenderer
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

    public void Draw(DrawList list)
    {
        var full = new Xna.Rectangle(0, 0, Letterbox.DesignWidth, Letterbox.DesignHeight);
        var clip = full;
        Begin(clip);
        foreach (ref readonly var c in list.Items)
        {
            var wanted = c.Clip.Width > 0 ? ToPixels(c.Clip, full) : full;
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
        var font = text.FontFor(c.FontSize * MathF.Abs(sx), out float rest);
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
}
