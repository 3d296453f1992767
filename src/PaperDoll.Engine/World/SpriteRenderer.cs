using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.World;

/// <summary>Draws a sprite in the world at its object's transform, tinted, ordered by sorting order (and sorting group).</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's pixels (straight alpha).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher orders draw on top; equal orders draw in hierarchy order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    protected internal override void OnEnable() => Scene.Loop.World.Renderers.Add(this);

    protected internal override void OnDisable() => Scene.Loop.World.Renderers.Remove(this);
}
