using System.Collections;
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.World;

namespace PaperDoll.UI.Screens;


/// <summary>
/// Moves a doll with the pointer: it keeps its depth and the spot where it was gripped, and follows at
/// the fixed-step rate until the button is let go.
/// </summary>
public class Drag : Component
{
    public static Drag? instance;

    /// <summary>Screen point (x, y, depth) of the dragged object when the drag began.</summary>
    public Vector3 objScreenPos;

    /// <summary>Object position minus the pointer's world point when the drag began.</summary>
    public Vector3 offset;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The drag routine for <paramref name="obj"/>; run it on <see cref="instance"/>.</summary>
    public IEnumerator OnMouseDown(SceneObject obj)
    {
        var camera = Camera.Main;
        if (camera == null) yield break;
        var t = obj.Transform;
        objScreenPos = camera.WorldToScreenPoint(t.Position);
        offset = t.Position - PointerWorld(camera);
        while (Input.GetPointer() && !obj.IsDestroyed)
        {
            t.Position = PointerWorld(camera) + offset;
            yield return WaitFixedStep.Instance;
        }
    }

    public void StartDrag(SceneObject obj) => StartRoutine(OnMouseDown(obj));

    Vector3 PointerWorld(Camera camera)
    {
        var p = Input.PointerPosition;
        return camera.ScreenToWorldPoint(new Vector3(p.X, p.Y, objScreenPos.Z));
    }
}
