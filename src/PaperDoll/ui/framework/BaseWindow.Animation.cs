using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Framework;

// The built-in pop-open and shrink-closed animation of the template part in _showAnimation.
public abstract partial class BaseWindow
{
    const float CloseSeconds = 0.4f;
    const float CloseFadeSeconds = 0.3f;

    /// <summary>
    /// Pops <paramref name="t"/> open from (start, start + 0.01, 1) to full size with an overshoot, and
    /// makes its images and texts fully opaque again after an earlier close faded them.
    /// </summary>
    protected virtual void OnInitWithAnimation(ref Transform t, float start_scale, float play_time)
    {
        t.LocalScale = new Vector3(start_scale, start_scale + 0.01f, 1);
        t.TweenScale(Vector3.One, play_time).SetEase(Ease.OutBack).OnComplete(() => _animation?.Invoke());
        // An instant fade rather than a plain colour write: it also stops a close fade still running,
        // which would otherwise carry on dimming the reopened window.
        foreach (var graphic in Graphics(t)) graphic.TweenFade(1, 0);
    }

    /// <summary>Shrinks and fades <see cref="_showAnimation"/> away; <paramref name="callback"/> runs when the shrink ends.</summary>
    internal void OnEndWithAnimation(Action callback)
    {
        var t = _showAnimation;
        if (t == null)
        {
            callback();
            return;
        }
        t.TweenScale(Vector3.Zero, CloseSeconds).SetEase(Ease.InBack).OnComplete(callback);
        foreach (var graphic in Graphics(t)) graphic.TweenFade(0, CloseFadeSeconds).SetEase(Ease.InBack);
    }

    static List<Graphic> Graphics(Transform t)
    {
        var all = t.SceneObject.GetComponentsInChildren<Graphic>(includeInactive: true);
        all.RemoveAll(g => g is not (Image or Text));
        return all;
    }
}
