using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Puts a tap effect where the pointer was let go, if the release landed on something the stage
/// touches: over a doll the effect joins the interface's canvas, elsewhere the parent of what was hit
/// (or the scene root when that has none).
/// </summary>
static class ClickEffect
{
    /// <summary>The new effect, or null when the ray met no collider; <paramref name="pos"/> becomes the effect's world point.</summary>
    public static SceneObject? Spawn(Template clickpre, Camera uicamera, ref Vector3 pos)
    {
        var pointer = Input.PointerPosition;
        if (!Physics.Raycast(uicamera.ScreenPointToRay(pointer), out var hit)) return null;
        pos = uicamera.ScreenToWorldPoint(new Vector3(pointer, 0));
        var effect = clickpre.Instantiate();
        var parent = hit.SceneObject.Tag == "Player" ? SceneObject.Find(SceneNames.Canvas)?.Transform : hit.Transform.Parent;
        if (parent != null) effect.Transform.SetParent(parent, worldPositionStays: false);
        // the interface measures in design pixels and the stage in world units: the same pointer either way
        effect.Transform.Position = OnCanvas(effect.Transform) ? new Vector3(pointer, 0) : new Vector3(pos.X, pos.Y, 0);
        return effect;
    }

    static bool OnCanvas(Transform t)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.SceneObject.GetComponent<Canvas>() != null) return true;
        return false;
    }
}
