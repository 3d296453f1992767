using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Draws every canvas after the world: batches in ascending sort order, graphics in hierarchy order,
/// with mask clip rectangles; graphics outside the screen or their clip are culled.
/// </summary>
public sealed class UiDrawPass : IDrawPass
{
    static readonly RectF Screen = new(0, 0, UiSystem.ScreenWidth, UiSystem.ScreenHeight);

    readonly UiSystem ui;
    readonly List<Canvas> order = new();

    internal UiDrawPass(UiSystem ui) => this.ui = ui;

    /// <summary>After the world (which the stage camera draws at order 0).</summary>
    public int Order => 100;

    public void Build(GameLoop loop, DrawList list)
    {
        ui.CollectSortingCanvases(order);
        var ctx = new UiDrawContext { List = list, Measurer = ui.TextMeasurer };
        for (int c = 0; c < order.Count; c++)
        {
            var canvas = order[c];
            UiWalker.Collect(canvas);
            var elements = canvas.Elements;
            for (int i = 0; i < elements.Count; i++)
            {
                var e = elements[i];
                if (e.NotDrawn) continue;
                var color = e.Graphic.DrawColor(e.Alpha);
                if (color.A <= 0) continue;
                if (e.HasClip)
                {
                    var clip = UiDrawContext.ToDraw(e.Clip);
                    if (clip.Width <= 0 || clip.Height <= 0) continue;
                    ctx.Clip = clip;
                    ctx.Visible = clip.Intersect(Screen);
                }
                else
                {
                    ctx.Clip = default;
                    ctx.Visible = Screen;
                }
                ctx.Matrix = e.Graphic.Transform.LocalToWorld;
                ctx.Color = color;
                e.Graphic.Populate(ref ctx);
            }
            DrawBursts(loop, canvas, list);
        }
        DrawOverInterface(loop, list);
    }

    // Canvas space is design pixels; seen from the screen's centre at 100 pixels per unit it is drawn
    // the way the stage draws its own bursts.
    static readonly System.Numerics.Vector3 CanvasEye = new(UiSystem.ScreenWidth / 2f / Sprite.PixelsPerUnit, UiSystem.ScreenHeight / 2f / Sprite.PixelsPerUnit, 0);

    static void DrawBursts(GameLoop loop, Canvas canvas, DrawList list)
    {
        var bursts = loop.World.Particles;
        for (int i = 0; i < bursts.Count; i++)
            if (bursts[i].Canvas == canvas && bursts[i].IsPlaying && !bursts[i].OverInterface) SceneRenderer.EmitParticles(list, bursts[i], CanvasEye, Sprite.PixelsPerUnit);
    }

    static void DrawOverInterface(GameLoop loop, DrawList list)
    {
        var bursts = loop.World.Particles;
        var camera = loop.World.MainCamera;
        for (int i = 0; i < bursts.Count; i++)
        {
            var b = bursts[i];
            if (!b.OverInterface || !b.IsPlaying) continue;
            if (b.Canvas != null) SceneRenderer.EmitParticles(list, b, CanvasEye, Sprite.PixelsPerUnit);
            else if (camera != null) SceneRenderer.EmitParticles(list, b, camera.Eye, camera.PixelsPerUnit);
        }
    }
}
