/*
 * Walks canvases and elements in the reverse of UiDrawPass's drawing order, so the first graphic
 * to pass the tests is the topmost one.
 */
using System.Numerics;

namespace PaperDoll.Engine.UI;

/// <summary>Finds the topmost graphic under a point: highest sort order first, then the last drawn.</summary>
internal sealed class UiRaycaster
{
    readonly UiSystem ui;
    readonly List<Canvas> order = new();

    public UiRaycaster(UiSystem ui) => this.ui = ui;

    public Graphic? Raycast(Vector2 point)
    {
        ui.CollectSortingCanvases(order);
        for (int c = order.Count - 1; c >= 0; c--)
        {
            var canvas = order[c];
            UiWalker.Collect(canvas);
            var elements = canvas.Elements;
            for (int i = elements.Count - 1; i >= 0; i--)
            {
                var e = elements[i];
                var g = e.Graphic;
                // NotDrawn is not tested, so a hidden mask's backing still takes hits.
                if (e.Raycaster == null || !g.RaycastTarget) continue;
                if (e.HasClip && !e.Clip.Contains(point)) continue;
                // M33 goes negative after a half turn about x or y, which shows the graphic's
                // back.
                if (e.Raycaster.IgnoreReversedGraphics && g.Transform.LocalToWorld.M33 < 0) continue;
                if (g.ContainsPoint(point)) return g;
            }
        }
        return null;
    }
}
