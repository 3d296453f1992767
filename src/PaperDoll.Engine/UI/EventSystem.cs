using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// The pointer pass: each frame it hit-tests the canvases under the pointer and sends enter/exit,
/// down, up, click, drag and scroll events to the handlers found up the hierarchy from the hit.
/// A press that moves farther than <see cref="DragThreshold"/> becomes a drag (sent to the nearest
/// drag handler, such as a scroll view) and its release is no longer a click. A text field takes the
/// keyboard at a click, not at the press, so a drag that starts on a field only scrolls; a press
/// elsewhere ends the editing at once. A cancelled press (a second finger) ends without a click.
/// </summary>
public sealed class EventSystem : IFramePass
{
    /// <summary>Design pixels a press may move and still be a click.</summary>
    public const float DragThreshold = 10f;

    readonly UiRaycaster raycaster;
    readonly UiSystem ui;
    readonly PointerEventData data = new();
    SceneObject? hovered;
    SceneObject? pressSelectable;
    bool pressing;
    bool hasPointer;
    Vector2 lastPosition;

    internal EventSystem(UiSystem ui)
    {
        this.ui = ui;
        raycaster = new UiRaycaster(ui);
    }

    internal UiRaycaster Raycaster => raycaster;

    /// <summary>The event system of the game loop running on this thread.</summary>
    public static EventSystem Current => UiSystem.For(GameLoop.Current).Events;

    /// <summary>Whether the pointer was over a UI graphic that takes hits at the last pointer pass.</summary>
    public bool IsPointerOverUI => hovered != null;

    /// <summary>The object under the pointer at the last pointer pass.</summary>
    public SceneObject? CurrentPointerObject => hovered;

    /// <summary>The object holding keyboard focus (a text field), if any.</summary>
    public SceneObject? CurrentSelected { get; private set; }

    public PointerEventData PointerData => data;

    /// <summary>The topmost object whose graphic takes hits at a design-screen point.</summary>
    public SceneObject? RaycastObject(Vector2 point) => raycaster.Raycast(point)?.SceneObject;

    public void Run(GameLoop loop)
    {
        var input = loop.Input;
        var pos = input.PointerPosition;
        bool moved = !hasPointer || pos != lastPosition;
        data.Delta = hasPointer ? pos - lastPosition : Vector2.Zero;
        data.Position = pos;
        data.ScrollDelta = input.ScrollDelta;
        bool scrolled = input.ScrollDelta != Vector2.Zero;
        hasPointer = true;
        lastPosition = pos;

        bool stale = hovered != null && (hovered.IsDestroyed || !hovered.ActiveInHierarchy);
        if (moved || stale || input.PointerDown || input.PointerUp || scrolled || pressing)
        {
            var hit = raycaster.Raycast(pos)?.SceneObject;
            UpdateHover(hit);
        }

        if (input.PointerDown && input.PointerUp)
        {
            // A whole tap (or a release and a new press) fell inside one frame.
            if (input.PointerHeld) { Release(); Press(); }
            else { Press(); Release(); }
        }
        else if (input.PointerDown) Press();
        else if (pressing && (input.PointerUp || !input.PointerHeld)) Release(cancelled: input.PointerCancelled);
        else if (pressing) Move(moved);

        if (scrolled && hovered != null)
            EventRouting.ExecuteHierarchy<IScrollHandler>(hovered, data, static (h, d) => h.OnScroll(d));

        ui.Focus.Run(loop, hovered);
    }

    /// <summary>Gives keyboard focus to <paramref name="obj"/> (or to nothing), telling the old and new owners.</summary>
    public void SetSelected(SceneObject? obj)
    {
        if (obj == CurrentSelected) return;
        var old = CurrentSelected;
        CurrentSelected = obj;
        if (old != null && !old.IsDestroyed) EventRouting.Execute<ISelectHandler>(old, data, static (h, _) => h.OnDeselect());
        if (obj != null) EventRouting.Execute<ISelectHandler>(obj, data, static (h, _) => h.OnSelect());
    }

    void UpdateHover(SceneObject? hit)
    {
        if (hit == hovered) return;
        var old = hovered;
        hovered = hit;
        data.PointerEnter = hit;
        var common = CommonAncestor(old, hit);
        for (var t = old?.Transform; t != null && t != common; t = t.Parent)
            if (!t.SceneObject.IsDestroyed) EventRouting.Execute<IPointerExitHandler>(t.SceneObject, data, static (h, d) => h.OnPointerExit(d));
        for (var t = hit?.Transform; t != null && t != common; t = t.Parent)
            EventRouting.Execute<IPointerEnterHandler>(t.SceneObject, data, static (h, d) => h.OnPointerEnter(d));
    }

    static Transform? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a.Transform; t != null; t = t.Parent)
            if (b.Transform.IsChildOf(t)) return t;
        return null;
    }

    void Press()
    {
        var hit = hovered;
        pressing = true;
        data.PressPosition = data.Position;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        data.EligibleForClick = true;
        data.PressRaycast = hit;

        pressSelectable = hit == null ? null : EventRouting.FindHandler<ISelectHandler>(hit);
        if (pressSelectable != CurrentSelected) SetSelected(null);
        var down = hit == null ? null : EventRouting.ExecuteHierarchy<IPointerDownHandler>(hit, data, static (h, d) => h.OnPointerDown(d));
        data.PointerPress = down ?? (hit == null ? null : EventRouting.FindHandler<IPointerClickHandler>(hit));
        data.PointerDrag = hit == null ? null : EventRouting.FindHandler<IDragHandler>(hit);
        if (data.PointerDrag != null)
            EventRouting.Execute<IInitializePotentialDragHandler>(data.PointerDrag, data, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    void Move(bool moved)
    {
        if (!data.Dragging && Vector2.Distance(data.Position, data.PressPosition) > DragThreshold)
        {
            data.EligibleForClick = false;
            if (data.PointerDrag is { IsDestroyed: false } drag)
            {
                data.Dragging = true;
                EventRouting.Execute<IBeginDragHandler>(drag, data, static (h, d) => h.OnBeginDrag(d));
                // The press now belongs to the drag: whatever took it is released without a click.
                if (data.PointerPress is { IsDestroyed: false } press && press != drag)
                    EventRouting.Execute<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
                if (data.PointerPress != drag) data.PointerPress = null;
            }
        }
        if (data.Dragging && moved && data.PointerDrag is { IsDestroyed: false } target)
            EventRouting.Execute<IDragHandler>(target, data, static (h, d) => h.OnDrag(d));
    }

    void Release(bool cancelled = false)
    {
        if (!pressing) return;
        if (cancelled) data.EligibleForClick = false;
        else Move(data.Delta != Vector2.Zero);
        pressing = false;
        var press = data.PointerPress;
        if (press is { IsDestroyed: false })
            EventRouting.Execute<IPointerUpHandler>(press, data, static (h, d) => h.OnPointerUp(d));
        // a field pressed and let go without moving away takes the keyboard
        bool tapped = data.EligibleForClick && pressSelectable != null && hovered != null
            && EventRouting.FindHandler<ISelectHandler>(hovered) == pressSelectable;
        if (data.EligibleForClick && press is { IsDestroyed: false } && hovered != null
            && EventRouting.FindHandler<IPointerClickHandler>(hovered) == press)
            EventRouting.Execute<IPointerClickHandler>(press, data, static (h, d) => h.OnPointerClick(d));
        if (tapped && pressSelectable is { IsDestroyed: false }) SetSelected(pressSelectable);
        pressSelectable = null;
        if (data.Dragging && data.PointerDrag is { IsDestroyed: false } drag)
            EventRouting.Execute<IEndDragHandler>(drag, data, static (h, d) => h.OnEndDrag(d));
        data.Dragging = false;
        data.PointerPress = null;
        data.PointerDrag = null;
        data.EligibleForClick = false;
    }
}
