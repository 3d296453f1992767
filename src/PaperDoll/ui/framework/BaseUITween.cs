using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;

namespace PaperDoll.UI.Framework;

/// <summary>Scripted moves, scales and delayed actions for windows (the game's windows use none of them).</summary>
public abstract class BaseUITween : BaseWindowComponent
{
    public Tween MoveTo(Transform target, Vector3 localPosition, float duration, Ease ease = Ease.OutQuad) =>
        Tween.To(target, "localPosition", () => target.LocalPosition, v => target.LocalPosition = v, localPosition, duration).SetEase(ease);

    public Tween ScaleTo(Transform target, Vector3 scale, float duration, Ease ease = Ease.OutQuad) =>
        target.TweenScale(scale, duration).SetEase(ease);

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds, unless the window is gone by then.</summary>
    public void DelayAction(float delay, Action action) => Invoke(action, delay);
}
