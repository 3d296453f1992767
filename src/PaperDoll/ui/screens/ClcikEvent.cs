using PaperDoll.Engine.Core;
using PaperDoll.Engine.World;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;


/// <summary>
/// The stage's drag handler on "Manager": a press on a doll starts dragging it. Screens switch it off
/// while a menu or pop-over is open; while it is off no drag can start.
/// </summary>
public class ClcikEvent : Component
{
    /// <summary>What the last press hit.</summary>
    public RaycastHit hit;

    /// <summary>The ray of the last press.</summary>
    public Ray ray;

    protected override void Update() => Click();

    public void Click()
    {
        // a press on a full-screen ad is the ad's, not the doll's under it
        if (!Input.GetPointerDown() || TopOverlay.IsShown) return;
        var camera = Camera.Main;
        if (camera == null) return;
        ray = camera.ScreenPointToRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, out hit)) return;
        if (hit.Collider.SceneObject.Tag == "Player" && Drag.instance != null)
            Drag.instance.StartRoutine(Drag.instance.OnMouseDown(hit.Collider.SceneObject));
    }
}
