using PaperDoll.Data;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Dressing;


// Loading the wardrobe at start.
public partial class GameManager
{
    /// <summary>The first skin tone; the arm layer starts in it.</summary>
    const string FirstSkinTone = "#FFF7EF";

    public void ReadResources()
    {
        foreach (var c in WardrobeCategories.ResourceLoadOrder) c.Sprites(this) = Load(c.SpriteFolder!);
        if (Color.TryParseHtml(FirstSkinTone, out var skin) && onepiecehand != null) onepiecehand.Color = skin;
    }

    static List<Sprite> Load(string folder) => new(Resources.LoadAll<Sprite>(folder));
}
