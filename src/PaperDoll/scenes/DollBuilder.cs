using System.Numerics;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Scenes;


/// <summary>Builds a stage doll: one sprite-renderer layer per wardrobe layer, drawn back to front.</summary>
static class DollBuilder
{
    /// <summary>Back to front; a layer's place here is its sorting order inside the doll.</summary>
    static readonly string[] DrawingOrder =
    [
        "fly", "backhair", "backhairlight", "body", "underwear", "sock", "shoe", "trouser", "skirt", "onepiece",
        "coat", "hand", "skirthand", "onepiecehand", "necklace", "bag", "face", "cheek", "eye", "eyebrow",
        "beforhair", "beforhairlight", "tire", "shipin", "pet",
    ];

    /// <summary>The soft shadow on the stage floor, behind every layer; it moves with the doll when dragged.</summary>
    static void AddShadow(SceneObject doll, Vector3 canvasAt)
    {
        var shadow = new SceneObject("shadow");
        shadow.Transform.SetParent(doll.Transform, false);
        shadow.Transform.LocalPosition = canvasAt;
        var renderer = shadow.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = -1;
        renderer.Sprite = Resources.Load<Sprite>("Shadow/dollshadow");
    }

    /// <summary>
    /// The overalls' bib: same sorting order as the coat but later in the hierarchy, so it draws
    /// right above the coat and below the coat's hands without moving any other layer.
    /// </summary>
    static void AddTrouserBib(SceneObject doll, Player player, Vector3 canvasAt)
    {
        var bib = new SceneObject(TrouserBibLayer.ObjectName);
        bib.Transform.SetParent(doll.Transform, false);
        bib.Transform.LocalPosition = canvasAt;
        bib.AddComponent<SpriteRenderer>().SortingOrder = Array.IndexOf(DrawingOrder, "coat");
        var layer = bib.AddComponent<TrouserBibLayer>();
        layer.Trouser = player.trouser.GetComponent<SpriteRenderer>()!;
        layer.Coat = player.coat.GetComponent<SpriteRenderer>();
    }

    /// <param name="canvasDrop">
    /// How far below the object's position the canvas centre sits, in world units. The stage doll stands
    /// at height 1 while she is dressed; her canvas is lowered so the tallest hats stay under the top edge.
    /// </param>
    public static SceneObject Build(string name, float canvasDrop = 0)
    {
        var canvasAt = new Vector3(0, -canvasDrop, 0);
        var doll = new SceneObject(name) { Tag = "Player" };
        doll.AddComponent<SortingGroup>();
        // the body's outline on the shared 640 x 1000 canvas, in world units
        var collider = doll.AddComponent<BoxCollider>();
        collider.Size = new Vector3(3.4f, 9.4f, 0.2f);
        collider.Center = canvasAt;
        var player = doll.AddComponent<Player>();
        for (var k = 0; k < DrawingOrder.Length; k++)
        {
            var layer = new SceneObject(DrawingOrder[k]);
            layer.Transform.SetParent(doll.Transform, false);
            layer.Transform.LocalPosition = canvasAt;
            layer.AddComponent<SpriteRenderer>().SortingOrder = k;
            typeof(Player).GetField(DrawingOrder[k])!.SetValue(player, layer);
        }
        AddShadow(doll, canvasAt);
        AddTrouserBib(doll, player, canvasAt);
        return doll;
    }
}
