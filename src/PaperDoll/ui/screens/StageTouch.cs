using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.World;

namespace PaperDoll.UI.Screens;

/// <summary>Switches the stage's touch colliders, so a pop-over's taps do not reach the doll behind it.</summary>
static class StageTouch
{
    public static void SetColliders(bool enabled)
    {
        SetCollider(SceneNames.People, enabled);
        SetCollider(SceneNames.GameUICollider, enabled);
    }

    static void SetCollider(string name, bool enabled)
    {
        var collider = SceneObject.Find(name)?.GetComponent<BoxCollider>();
        if (collider != null) collider.Enabled = enabled;
    }
}
