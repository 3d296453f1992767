/*
 * Shapes a tween's linear progress: Tween.Step passes the fraction of the current cycle through
 * Evaluate and hands the result to ApplyProgress as the blend factor.
 */
namespace PaperDoll.Engine.Tweens;

/// <summary>The easing functions: pure maps of progress 0..1 to eased progress (back easings overshoot).</summary>
public static class Easing
{
    /// <summary>The usual back overshoot, about 10 % past the end.</summary>
    public const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // Pins both ends exactly, so the back curves leave the 0..1 range only between them.
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        switch (ease)
        {
            case Ease.InQuad:
                return t * t;
            case Ease.OutQuad:
                return t * (2 - t);
            case Ease.InOutQuad:
                return t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
            case Ease.OutCubic:
                {
                    float u = 1 - t;
                    return 1 - u * u * u;
                }
            case Ease.InBack:
                return t * t * ((BackOvershoot + 1) * t - BackOvershoot);
            case Ease.OutBack:
                {
                    float u = t - 1;
                    // Peaks near t = 0.58 (u = -0.42) at about 1.10, then settles back to 1.
                    return u * u * ((BackOvershoot + 1) * u + BackOvershoot) + 1;
                }
            default:
                return t;
        }
    }
}
