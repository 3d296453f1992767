using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Dressing;

/// <summary>Item sprites by index, where an index with no sprite (past the folder, or negative) is a blank layer.</summary>
static class ItemSprites
{
    public static Sprite? At(List<Sprite> sprites, int k) => (uint)k < (uint)sprites.Count ? sprites[k] : null;

    /// <summary>Puts item <paramref name="k"/> of the list on the layer.</summary>
    public static void Show(SpriteRenderer? layer, List<Sprite> sprites, int k)
    {
        if (layer != null) layer.Sprite = At(sprites, k);
    }
}
