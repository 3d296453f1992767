using System.Numerics;

namespace PaperDoll.Engine.Core;

/// <summary>
/// One thing a pointing device did, as the window reported it: positions are design-screen pixels
/// (origin bottom-left, y up), whatever the device and however it reports its motion.
/// </summary>
/// <param name="Finger">Which finger, for the finger kinds: fingers down together have different ids.</param>
/// <param name="Wheel">Notches turned, for <see cref="PointerEventKind.Wheel"/>: x to the right, y away from
/// the player; fractions from fine wheels and touchpads.</param>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, long Finger = 0, Vector2 Wheel = default)
{
    public static PointerEvent MoveTo(Vector2 position) => new(PointerEventKind.Move, position);

    public static PointerEvent PressAt(Vector2 position) => new(PointerEventKind.Press, position);

    public static PointerEvent ReleaseAt(Vector2 position) => new(PointerEventKind.Release, position);

    public static PointerEvent Scroll(Vector2 notches) => new(PointerEventKind.Wheel, Vector2.Zero, Wheel: notches);

    public static PointerEvent Scroll(float notchesAway) => Scroll(new Vector2(0, notchesAway));

    public static PointerEvent FingerDownAt(long finger, Vector2 position) => new(PointerEventKind.FingerDown, position, finger);

    public static PointerEvent FingerMoveTo(long finger, Vector2 position) => new(PointerEventKind.FingerMove, position, finger);

    public static PointerEvent FingerUpAt(long finger, Vector2 position) => new(PointerEventKind.FingerUp, position, finger);

    /// <summary>Whether the event can press or release the pointer.</summary>
    internal bool MayChangeButton => Kind is PointerEventKind.Press or PointerEventKind.Release or PointerEventKind.FingerDown or PointerEventKind.FingerUp;
}
