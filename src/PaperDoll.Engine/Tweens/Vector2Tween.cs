/*
 * Moves a Vector2 through the caller's delegates; one eased factor drives both components, so the
 * path is a straight line.
 */
using System.Numerics;

namespace PaperDoll.Engine.Tweens;

internal sealed class Vector2Tween(object target, string property, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration)
    : Tween(target, property, duration)
{
    Vector2 from;

    private protected override void CaptureFrom() => from = get();

    private protected override void ApplyProgress(float eased) => set(from + (to - from) * eased);
}
