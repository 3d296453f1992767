using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using PaperDoll.Tools;

namespace PaperDoll.UI.Screens;

/// <summary>
/// The mouse and keyboard ways into the stage zoom (<see cref="StageZoom"/>) in the dressing room: the wheel
/// over the stage zooms around the pointer (over a list it scrolls the list), the tray's buttons and the keys
/// around the middle, and a drag on the stage pans while zoomed in. Dolls that drag keep dragging: only a
/// press where no draggable doll is pans. Leaving the dressing room puts the whole stage back.
/// </summary>
public class StageZoomControls : Component
{
    public static StageZoomControls? instance;

    /// <summary>One wheel notch, button press or key press zooms by this factor.</summary>
    public const float Step = 1.25f;

    /// <summary>How near the end of the range the zoom may be and still count as at it (the camera's size is a float).</summary>
    const float AtEnd = 1e-3f;

    bool panning;
    Vector2 lastPointer;

    protected override void Awake() => instance = this;

    public static bool CanZoomIn => StageZoom.instance is { } z && z.Zoom < StageZoom.MaxZoom - AtEnd;

    public static bool CanZoomOut => StageZoom.instance is { } z && z.Zoom > StageZoom.MinZoom + AtEnd;

    /// <summary>Zooms by <paramref name="factor"/> around the middle of the screen.</summary>
    public static void ZoomBy(float factor) =>
        StageZoom.instance?.ZoomAround(new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2, factor);

    protected override void Update()
    {
        var zoom = StageZoom.instance;
        var input = Scene.Loop.Input;
        // two fingers are the pinch's
        if (zoom == null || !DressingVisit.IsOpen || input.Touches.Count >= 2 || input.PointerCancelled)
        {
            panning = false;
            return;
        }
        var pointer = input.PointerPosition;
        if (input.ScrollDelta.Y != 0 && OverStage()) zoom.ZoomAround(pointer, MathF.Pow(Step, input.ScrollDelta.Y));
        if (input.PointerDown) panning = zoom.Zoom > StageZoom.MinZoom + AtEnd && OverStage() && !OnDraggedDoll(pointer);
        else if (panning && input.PointerHeld) zoom.Pan(pointer - lastPointer);
        if (!input.PointerHeld) panning = false;
        lastPointer = pointer;
    }

    /// <summary>
    /// Whether the pointer is over the stage, not over a menu, list or button. The item lists' menu lays a
    /// clear sheet over the stage while it is open; that sheet is stage too.
    /// </summary>
    static bool OverStage()
    {
        var hovered = EventSystem.Current.CurrentPointerObject;
        return hovered == null || hovered == Dressing.GameManager.Instance?.no2;
    }

    /// <summary>Whether a press here starts dragging a doll (where the drag handler is on).</summary>
    static bool OnDraggedDoll(Vector2 pointer)
    {
        var drag = SceneObject.Find("Manager")?.GetComponent<ClcikEvent>();
        if (drag == null || !drag.Enabled || Camera.Main is not { } camera) return false;
        return Physics.Raycast(camera.ScreenPointToRay(pointer), out var hit) && hit.Collider.SceneObject.Tag == "Player";
    }
}
