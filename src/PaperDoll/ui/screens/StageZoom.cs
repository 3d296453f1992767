using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using PaperDoll.Tools;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Zoom of the dressing room's stage, 1x to 3x, through the stage camera: the wheel over the stage zooms
/// around the pointer, the +/- buttons and keys around the middle, and a drag on the stage pans while zoomed.
/// The view never leaves the stage's picture. The menus are not zoomed; a photo takes the zoomed view.
/// </summary>
public class StageZoom : Component
{
    public static StageZoom? instance;

    public const float Min = 1, Max = 3;

    /// <summary>One wheel notch, button press or key press zooms by this factor.</summary>
    public const float Step = 1.25f;

    /// <summary>The stage camera's view at 1x: half its height, and where it looks.</summary>
    const float BaseHalfHeight = 5.4f;
    static readonly Vector2 BaseCentre = Vector2.Zero;

    Vector2 centre = BaseCentre;
    bool panning;
    Vector2 lastPointer;

    public float Zoom { get; private set; } = Min;

    /// <summary>Where the camera looks, in world units.</summary>
    public Vector2 Centre => centre;

    protected override void Awake() => instance = this;

    /// <summary>Zooms by <paramref name="factor"/> around the middle of the screen.</summary>
    public void ZoomBy(float factor) => ZoomAt(factor, new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2);

    /// <summary>Zooms by <paramref name="factor"/>, keeping the stage point under <paramref name="screen"/> (design pixels, y up) where it is.</summary>
    public void ZoomAt(float factor, Vector2 screen)
    {
        var zoom = Math.Clamp(Zoom * factor, Min, Max);
        if (zoom == Zoom) return;
        var fromMiddle = screen - new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2;
        var under = centre + fromMiddle / PixelsPerUnit(Zoom);
        Zoom = zoom;
        centre = under - fromMiddle / PixelsPerUnit(Zoom);
        Apply();
    }

    /// <summary>Moves the view with a drag of <paramref name="screenDelta"/> design pixels: the stage follows the pointer.</summary>
    public void PanBy(Vector2 screenDelta)
    {
        centre -= screenDelta / PixelsPerUnit(Zoom);
        Apply();
    }

    /// <summary>Back to the whole stage.</summary>
    public void Reset()
    {
        Zoom = Min;
        centre = BaseCentre;
        panning = false;
        Apply();
    }

    static float PixelsPerUnit(float zoom) => Screen.DesignHeight / 2f / (BaseHalfHeight / zoom);

    void Apply()
    {
        // the view stays inside the stage the unzoomed camera shows
        var half = new Vector2(BaseHalfHeight * Screen.DesignWidth / Screen.DesignHeight, BaseHalfHeight);
        var room = half - half / Zoom;
        centre = Vector2.Clamp(centre, BaseCentre - room, BaseCentre + room);
        var camera = Camera.Main;
        if (camera == null) return;
        camera.OrthographicSize = BaseHalfHeight / Zoom;
        var p = camera.Transform.Position;
        camera.Transform.Position = new Vector3(centre, p.Z);
    }

    protected override void Update()
    {
        if (!DressingVisit.IsOpen)
        {
            panning = false;
            return;
        }
        var input = Scene.Loop.Input;
        var pointer = input.PointerPosition;
        if (input.ScrollDelta != 0 && OverStage()) ZoomAt(MathF.Pow(Step, input.ScrollDelta), pointer);
        if (input.PointerDown) panning = Zoom > Min && OverStage();
        if (panning && input.PointerHeld) PanBy(pointer - lastPointer);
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
}
