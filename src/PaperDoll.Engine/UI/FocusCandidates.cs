using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Lists the controls of the topmost page, in hierarchy order: a control the keyboard may focus is one the
/// pointer could press now. It is usable, shown (active, no zero scale above it), and a ray cast at a
/// point of it finds the control itself, so whatever covers it (a pop-over's backdrop, a page over a page)
/// keeps it out. A control in a scrolling list may lie out of the list's view: it counts when the list
/// itself can be reached, and is scrolled into view once focused.
/// </summary>
internal sealed class FocusCandidates
{
    static readonly RectF Screen = new(0, 0, UiSystem.ScreenWidth, UiSystem.ScreenHeight);

    // where a control is tried, as fractions of its rectangle: its middle first, then around it
    static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.3f, 0.5f), new(0.7f, 0.5f), new(0.5f, 0.3f), new(0.5f, 0.7f)];

    readonly UiRaycaster raycaster;

    public FocusCandidates(UiRaycaster raycaster) => this.raycaster = raycaster;

    public void Collect(Scene scene, List<FocusCandidate> into)
    {
        into.Clear();
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i].Transform, null, into);
    }

    /// <summary>Whether <paramref name="control"/> is one the keyboard may focus now, and where it is.</summary>
    public FocusCandidate? Check(Selectable control)
    {
        if (control.IsDestroyed || !control.IsInteractable() || !Shown(control.Transform)) return null;
        ScrollRect? scroll = null;
        for (var t = control.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<FocusSkip>() is { } skip && UiComponents.IsLive(skip)) return null;
            if (scroll == null && t.SceneObject.GetComponent<ScrollRect>() is { Content: not null } s && UiComponents.IsLive(s)) scroll = s;
        }
        return Consider(control, scroll);
    }

    /// <summary>The point of a candidate in view where a press reaches it.</summary>
    public Vector2? PressPoint(Selectable control)
    {
        if (control.SceneObject.RectTransform is not { } r) return null;
        var rect = r.WorldRect;
        foreach (var p in Probes)
        {
            var at = new Vector2(rect.X + rect.Width * p.X, rect.Y + rect.Height * p.Y);
            if (Screen.Contains(at) && Owner(raycaster.Raycast(at)) == control) return at;
        }
        return null;
    }

    void Visit(Transform t, ScrollRect? scroll, List<FocusCandidate> into)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        var scale = t.LocalScale;
        if (scale.X == 0 || scale.Y == 0) return;
        var comps = obj.Components;
        Selectable? control = null;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!UiComponents.IsLive(c)) continue;
            switch (c)
            {
                case FocusSkip:
                    return;
                // a parked panel: its clip lies wholly off the screen, so nothing under it can be pressed
                case IClipper clip when clip.ClipRect.Intersect(Screen) is { Width: <= 0 } or { Height: <= 0 }:
                    return;
                case ScrollRect { Content: not null } s:
                    scroll = s;
                    break;
                case Selectable s when control == null:
                    control = s;
                    break;
            }
        }
        if (control != null && control.IsInteractable() && Consider(control, scroll) is { } found) into.Add(found);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], scroll, into);
    }

    FocusCandidate? Consider(Selectable control, ScrollRect? scroll)
    {
        if (control.SceneObject.RectTransform is not { } r) return null;
        var rect = r.WorldRect;
        if (rect.Width <= 0 || rect.Height <= 0) return null;
        if (scroll == null || !control.Transform.IsChildOf(scroll.Content!))
            return PressPoint(control) != null ? new FocusCandidate(control, rect, null, true) : null;

        var view = scroll.Viewport.WorldRect.Intersect(Screen);
        if (view.Width <= 0 || view.Height <= 0) return null;
        var seen = rect.Intersect(view);
        bool inView = seen.Width >= rect.Width - 0.5f && seen.Height >= rect.Height - 0.5f;
        if (inView) return PressPoint(control) != null ? new FocusCandidate(control, rect, scroll, true) : null;
        // out of the list's view: reachable when the list is, where the control would scroll in
        var c = rect.Center;
        var at = new Vector2(Math.Clamp(c.X, view.X + 1, view.XMax - 1), Math.Clamp(c.Y, view.Y + 1, view.YMax - 1));
        var hit = raycaster.Raycast(at);
        return hit != null && hit.Transform.IsChildOf(scroll.Transform) ? new FocusCandidate(control, rect, scroll, false) : null;
    }

    /// <summary>The control a hit belongs to: the nearest usable control at or above it.</summary>
    static Selectable? Owner(Graphic? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Selectable>() is { } s && UiComponents.IsLive(s)) return s;
        return null;
    }

    static bool Shown(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            if (!p.SceneObject.ActiveSelf) return false;
            if (p.LocalScale.X == 0 || p.LocalScale.Y == 0) return false;
        }
        return true;
    }
}
