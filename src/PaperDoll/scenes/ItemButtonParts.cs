using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Scenes;

/// <summary>The parts of a wardrobe item button other code works with: its icon, its selection frame and its padlock.</summary>
public sealed class ItemButtonParts : Component
{
    public Image Icon = null!;

    /// <summary>The frame showing whether the item is worn.</summary>
    public Image Frame = null!;

    /// <summary>The padlock; a background button has none.</summary>
    public SceneObject? Lock;
}
