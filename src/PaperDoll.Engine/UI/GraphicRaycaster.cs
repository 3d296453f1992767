using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>What besides UI may block pointer hits on a canvas.</summary>
public enum BlockingObjects { None, TwoD, ThreeD, All }

/// <summary>
/// Lets the pointer hit the graphics of the canvas on the same object. Screen-space canvases draw over
/// the world, so world objects never block them; <see cref="BlockingObjects"/> is kept for templates
/// that set it.
/// </summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>Graphics turned away from the viewer (rotated past 90 degrees about x or y) take no hits.</summary>
    public bool IgnoreReversedGraphics { get; set; } = true;

    public BlockingObjects BlockingObjects { get; set; } = BlockingObjects.None;
}
