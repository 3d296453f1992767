using System.Numerics;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Scenes;


/// <summary>Builds a stage doll: one sprite-renderer layer per row of the doll's stack, its place there its sorting order.</summary>
static class DollBuilder
{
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
        for (var k = 0; k < DollStack.BackToFront.Length; k++)
        {
            var row = DollStack.BackToFront[k];
            if ((row.DrawnBy & (DollViews.Stage | DollViews.Copy)) == 0 && !DollLayerSet.IsField(row.Key)) continue;
            var layer = new SceneObject(row.Key);
            layer.Transform.SetParent(doll.Transform, false);
            layer.Transform.LocalPosition = canvasAt;
            var renderer = layer.AddComponent<SpriteRenderer>();
            renderer.SortingOrder = k;
            if (row.Picture != null) renderer.Sprite = Resources.Load<Sprite>(row.Picture);
            DollLayerSet.Bind(player, row.Key, layer);
        }
        return doll;
    }
}
