using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// The picture lives in a target of the window's size that keeps its pixels; a frame is drawn there only
/// where it changed, and the whole target is copied pixel for pixel (no filtering, no blending, nothing
/// cleared first) to the back buffer, which is swapped with the display's vertical sync. For a GPU, which
/// copies a window in no time, and wherever parts of a back buffer cannot be put on the screen alone.
/// </summary>
sealed class TargetPicture(GraphicsDevice device, string why) : WindowPicture(device)
{
    readonly SpriteBatch copy = new(device);
    RenderTarget2D? target;

    public override string Description => $"drawn in a window-size target, presented whole ({why})";

    public override bool Bind(int width, int height)
    {
        bool kept = target != null && target.Width == width && target.Height == height;
        if (!kept)
        {
            target?.Dispose();
            target = new RenderTarget2D(Device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        Device.SetRenderTarget(target);
        return kept;
    }

    public override void Rebind() => Device.SetRenderTarget(target);

    public override void Present(ReadOnlySpan<Xna.Rectangle> changed)
    {
        if (target == null) return;
        Device.SetRenderTarget(null);
        copy.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        copy.Draw(target, Xna.Vector2.Zero, Xna.Color.White);
        copy.End();
        Device.Present();
    }

    public override bool CopyTo(RenderTarget2D into, ReadOnlySpan<Xna.Rectangle> rects)
    {
        if (target == null) return false;
        Device.SetRenderTarget(into);
        copy.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        foreach (var r in rects) copy.Draw(target, r, r, Xna.Color.White);
        copy.End();
        return false;
    }

    public override void Read(Xna.Rectangle rect, Xna.Color[] into) => target?.GetData(0, rect, into, 0, rect.Width * rect.Height);

    public override void Dispose()
    {
        target?.Dispose();
        copy.Dispose();
        base.Dispose();
    }
}
