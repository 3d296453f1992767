using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>Drawing that follows the world (a UI toolkit's canvases), registered with <see cref="World.SceneRenderer.Register"/>.</summary>
public interface IDrawPass
{
    /// <summary>Passes draw in ascending order, after the world.</summary>
    int Order { get; }

    void Build(GameLoop loop, DrawList list);
}
