using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Tests.Stage;

/// <summary>The order in which a frame really draws a doll's layers, read from the draw list the window would get.</summary>
static class DrawnLayers
{
    /// <summary>
    /// Puts a picture of its own on every layer of the doll (a sprite renderer or a card's image), draws a
    /// frame and names the layers in the order their pictures come in the draw list.
    /// </summary>
    public static List<string> Order(HeadlessHost host, Player doll)
    {
        // pictures no other doll on screen was given, so its commands are told apart from theirs
        var pictures = DistinctPictures().Skip(given).Take(DollStack.BackToFront.Length).ToList();
        given += pictures.Count;
        var byTexture = new Dictionary<Texture, string>();
        var k = 0;
        foreach (var row in DollStack.BackToFront)
        {
            if (doll.Transform.Find(row.Key) == null && !DollLayerSet.IsField(row.Key)) continue;
            var layer = DollLayerSet.Of(doll, row.Key);
            var sprite = pictures[k++];
            if (layer.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.Sprite = sprite;
                renderer.Enabled = true;
            }
            else
            {
                var image = layer.GetComponent<Image>()!;
                image.Sprite = sprite;
                image.Enabled = true;
                image.SetNativeSize();
            }
            byTexture[sprite.Texture] = row.Key;
        }
        var drawn = new List<string>();
        foreach (ref readonly var command in host.Draw().Items)
            if (command.Texture != null && byTexture.TryGetValue(command.Texture, out var key) && !drawn.Contains(key)) drawn.Add(key);
        return drawn;
    }

    static int given;

    /// <summary>Item pictures of the wardrobe, each on a texture of its own.</summary>
    static IEnumerable<Sprite> DistinctPictures()
    {
        var gm = GameManager.Instance;
        var all = WardrobeCategories.All.SelectMany(c => c.Sprites(gm)).Where(s => !s.IsBlank).DistinctBy(s => s.Texture).ToList();
        if (given + DollStack.BackToFront.Length > all.Count) given = 0;
        return all;
    }
}
