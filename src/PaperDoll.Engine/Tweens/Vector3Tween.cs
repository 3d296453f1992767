/*
 * Moves a Vector3 from the value read when movement begins, not when the tween is created, to its
 * goal.
 */
using System.Numerics;

namespace PaperDoll.Engine.Tweens;

internal sealed class Vector3Tween(object target, string property, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration)
    : Tween(target, property, duration)
{
    Vector3 from;

    private protected override void CaptureFrom() => from = get();

    private protected override void ApplyProgress(float eased) => set(from + (to - from) * eased);
}
