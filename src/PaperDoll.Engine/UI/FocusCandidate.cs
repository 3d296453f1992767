using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A control the keyboard can reach now: where it is on the design screen and, when it lies in a
/// scrolling list, the list (it may be scrolled out of view and is scrolled back when focused).
/// </summary>
public readonly record struct FocusCandidate(Selectable Control, RectF Rect, ScrollRect? Scroll, bool InView)
{
    public SceneObject Object => Control.SceneObject;
    public Vector2 Centre => Rect.Center;
}
