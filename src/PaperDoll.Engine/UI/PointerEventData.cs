using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>The pointer as UI handlers see it. Positions are design pixels, origin bottom-left, y up.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel notches this frame: x to the right, y away from the player; fractions from fine wheels and touchpads.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The object that took the press (its down or click handler).</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object receiving the drag, if the press has one up its hierarchy.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The object the pointer is over.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    /// <summary>The object hit at the start of the press.</summary>
    public SceneObject? PressRaycast { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>False once the press moved beyond the drag threshold: its release is no click.</summary>
    public bool EligibleForClick { get; internal set; }

    public bool IsPointerMoving => Delta != Vector2.Zero;
}
