using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A horizontal slider from 0 to 1. A press anywhere on its rectangle takes the value under the pointer
/// (so a click on the track jumps there) and the knob follows the pointer until it is let go; the mouse
/// wheel over it moves one <see cref="WheelStep"/> a notch. <see cref="OnValueChanged"/> follows every
/// move; <see cref="OnCommit"/> comes once a change is finished (the release, or the wheel at rest for a
/// quarter of a second), for work too slow to repeat while dragging, such as writing a file.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IPointerUpHandler, IDragHandler, IScrollHandler
{
    const double WheelRestSeconds = 0.25;
    float value;
    bool held;
    float wheelRest;
    double? wheelTurnedAt;

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>Values are rounded to this many equal steps (100: whole per cent); 0 keeps them as they are.</summary>
    public int Steps { get; set; } = 100;

    public float WheelStep { get; set; } = 0.05f;

    /// <summary>Its right edge is anchored at the value along its parent, the track (<see cref="TrackInset"/> in from this rectangle's ends).</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value along its parent, the track.</summary>
    public RectTransform? Knob { get; set; }

    /// <summary>How far the knob's line stays in from this rectangle's ends; the whole rectangle takes presses.</summary>
    public float TrackInset { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();
    public UiEvent<float> OnCommit { get; } = new();

    public bool IsHeld => held;

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        held = true;
        Follow(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!held) return;
        held = false;
        OnCommit.Invoke(value);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (held) Follow(eventData.Position);
    }

    public void OnScroll(PointerEventData eventData)
    {
        // away from the player or to the right turns it up; a fine wheel's fractions add up until they make a step
        float notches = eventData.ScrollDelta.Y + eventData.ScrollDelta.X;
        if (!IsInteractable() || notches == 0) return;
        float wanted = value + wheelRest + notches * WheelStep;
        Set(wanted, notify: true);
        wheelRest = value is 0 or 1 ? 0 : wanted - value;
        wheelTurnedAt = Scene.Loop.Time.Now;
    }

    protected internal override void Update()
    {
        // under the drag threshold no drag events come: the knob still follows the held pointer
        if (held) Follow(Scene.Loop.Input.PointerPosition);
        // a turn of the wheel is finished once the wheel has rested a moment
        if (wheelTurnedAt is { } at)
        {
            if (Scene.Loop.Time.Now - at >= WheelRestSeconds) FinishWheel();
            else Scene.Loop.WakeIn(at + WheelRestSeconds - Scene.Loop.Time.Now);
        }
    }

    void FinishWheel()
    {
        wheelTurnedAt = null;
        wheelRest = 0;
        OnCommit.Invoke(value);
    }

    protected internal override void OnDisable()
    {
        if (held) OnCommit.Invoke(value);
        if (wheelTurnedAt != null) FinishWheel();
        held = false;
        base.OnDisable();
    }

    protected internal override void Start() => Place();

    void Follow(Vector2 pointer)
    {
        var (left, width) = Track();
        if (width > 0) Set((pointer.X - left) / width, notify: true);
    }

    // the knob's line in world units
    (float Left, float Width) Track()
    {
        var rect = ((RectTransform)Transform).WorldRect;
        float inset = TrackInset * Transform.LossyScale.X;
        return (rect.X + inset, rect.Width - 2 * inset);
    }

    void Set(float v, bool notify)
    {
        v = Math.Clamp(float.IsFinite(v) ? v : 0, 0, 1);
        if (Steps > 0) v = MathF.Round(v * Steps) / Steps;
        if (v == value) return;
        value = v;
        Place();
        if (notify) OnValueChanged.Invoke(v);
    }

    void Place()
    {
        // anchors along the track: the fill's right edge and the knob sit at the value
        if (Fill != null)
        {
            Fill.AnchorMin = new Vector2(0, Fill.AnchorMin.Y);
            Fill.AnchorMax = new Vector2(value, Fill.AnchorMax.Y);
        }
        if (Knob != null)
        {
            Knob.AnchorMin = new Vector2(value, Knob.AnchorMin.Y);
            Knob.AnchorMax = new Vector2(value, Knob.AnchorMax.Y);
        }
    }

    protected override Color StateTint => held ? new Color(0.95f, 0.95f, 0.95f, 1) : Color.White;
}
