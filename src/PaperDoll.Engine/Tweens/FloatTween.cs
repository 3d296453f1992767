/*
 * Moves a float through the caller's getter and setter.
 */
namespace PaperDoll.Engine.Tweens;

internal sealed class FloatTween(object target, string property, Func<float> get, Action<float> set, float to, float duration)
    : Tween(target, property, duration)
{
    float from;

    private protected override void CaptureFrom() => from = get();

    /// <summary>
    /// Not clamped, so back easings can pass the goal.
    /// </summary>
    private protected override void ApplyProgress(float eased) => set(from + (to - from) * eased);
}
