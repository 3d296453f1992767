using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Walks a canvas's subtree in hierarchy order and lists its visible graphics. Inactive objects and
/// anything under a zero scale are skipped whole; masks narrow the clip, canvas groups fade and
/// block, layout groups lay out before their children are read. The cells of a layout group (list
/// and grid entries) that lie outside the clip are skipped before they are walked, so a long scrolled
/// list costs what its visible part costs; a cell that did not move since the last walk is not even
/// measured again (<see cref="CellCulling"/>). Nested canvases that sort on their own are left to their
/// own walk. Nothing is allocated once the lists have grown.
/// </summary>
internal static class UiWalker
{
    struct State
    {
        public RectF Clip;
        public bool HasClip;
        public float Alpha;
        public bool BlocksRaycasts;
        public GraphicRaycaster? Raycaster;
    }

    static readonly RectF Screen = new(0, 0, UiSystem.ScreenWidth, UiSystem.ScreenHeight);

    public static void Collect(Canvas canvas)
    {
        var into = canvas.Elements;
        into.Clear();
        canvas.FitToScreen();
        var state = new State { Alpha = 1, BlocksRaycasts = true };
        if (canvas.OverrideSorting) ApplyAncestorGroups(canvas.Transform, ref state);
        Visit(canvas.Transform, state, into, true);
    }

    // A window's own canvas still fades and stops blocking with the groups of the objects it sits in.
    static void ApplyAncestorGroups(Transform t, ref State s)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
        {
            var g = p.SceneObject.GetComponent<CanvasGroup>();
            if (g == null || !UiComponents.IsLive(g)) continue;
            s.Alpha *= g.Alpha;
            s.BlocksRaycasts &= g.BlocksRaycasts;
        }
    }

    static void Visit(Transform t, State s, List<UiElement> into, bool isBatchRoot)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        var scale = t.LocalScale;
        if (scale.X == 0 || scale.Y == 0) return;

        var comps = obj.Components;
        RectF childClip = s.Clip;
        bool childHasClip = s.HasClip;
        bool hideOwnGraphic = false;
        LayoutGroup? lays = null;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas c when UiComponents.IsLive(c):
                    if (!isBatchRoot && c.OverrideSorting) return;
                    s.Raycaster = obj.GetComponent<GraphicRaycaster>() is { } r && UiComponents.IsLive(r) ? r : null;
                    break;
                case CanvasGroup g when UiComponents.IsLive(g):
                    s.Alpha *= g.Alpha;
                    s.BlocksRaycasts &= g.BlocksRaycasts;
                    break;
                case LayoutGroup l when UiComponents.IsLive(l):
                    l.LayoutIfDirty();
                    lays = l;
                    break;
                case IClipper m when m is Component mc && UiComponents.IsLive(mc):
                    var rect = m.ClipRect;
                    childClip = childHasClip ? childClip.Intersect(rect) : rect;
                    childHasClip = true;
                    if (m is Mask { ShowMaskGraphic: false }) hideOwnGraphic = true;
                    break;
            }
        }

        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !UiComponents.IsLive(g)) continue;
            into.Add(new UiElement
            {
                Graphic = g,
                Clip = s.Clip,
                HasClip = s.HasClip,
                Alpha = s.Alpha,
                Raycaster = s.BlocksRaycasts ? s.Raycaster : null,
                NotDrawn = hideOwnGraphic,
            });
        }

        // Under a mask that lies wholly off the screen nothing can be seen or pressed (parked panels).
        if (childHasClip)
        {
            var onScreen = childClip.Intersect(Screen);
            if (onScreen.Width <= 0 || onScreen.Height <= 0) return;
        }
        s.Clip = childClip;
        s.HasClip = childHasClip;
        var children = t.Children;
        var culling = lays != null && childHasClip ? lays.Culling : null;
        culling?.Begin(children.Count, childClip);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (culling != null && child is RectTransform cell && culling.Outside(i, cell)) continue;
            Visit(child, s, into, false);
        }
    }

    /// <summary>
    /// Whether a cell lies outside the clip by more than half its own size on some side: what a cell
    /// holds stays within about its rectangle, so nothing of it can show.
    /// </summary>
    internal static bool OutsideClip(RectTransform cell, RectF clip)
    {
        var r = cell.WorldRect;
        float mx = r.Width / 2, my = r.Height / 2;
        return r.XMax + mx <= clip.X || r.X - mx >= clip.XMax || r.YMax + my <= clip.Y || r.Y - my >= clip.YMax;
    }
}
