using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Dressing;


/// <summary>
/// Tints a given layer with a named colour found in this button's name. It stores the colour word, not a
/// palette index, so no button of the wardrobe uses it: a saved doll reads its colour names as palette indices.
/// </summary>
public class ColorBtn : Component
{
    static readonly (string word, Color colour)[] Words =
    [
        ("Black", new Color(0, 0, 0, 1)),
        ("Blue", new Color(0, 0, 1, 1)),
        ("Green", new Color(0, 1, 0, 1)),
        ("Red", new Color(1, 0, 0, 1)),
        ("Yellow", new Color(1, 0.9215686f, 0.01568627f, 1)),
        ("White", new Color(1, 1, 1, 1)),
    ];

    public void ClickColor(SceneObject go)
    {
        var layer = go.GetComponent<SpriteRenderer>();
        foreach (var (word, colour) in Words)
        {
            if (!SceneObject.Name.Contains(word, StringComparison.Ordinal)) continue;
            if (layer != null) layer.Color = colour;
            GameManager.Instance.backhaircolorname = word;
        }
    }
}
