using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Tweens;

/// <summary>
/// A value moving from where it was to a goal over a duration of game time. A tween is data (start
/// time, duration, from, to, easing) that the loop's <see cref="TweenRunner"/> applies from the clock
/// each frame; starting another tween on the same target and property replaces this one.
/// </summary>
public abstract class Tween
{
    Action? onComplete;
    TweenRunner? runner;

    private protected Tween(object target, string property, float duration)
    {
        Target = target;
        Property = property;
        Duration = duration > 0 && float.IsFinite(duration) ? duration : 0;
    }

    public object Target { get; }
    public string Property { get; }
    public float Duration { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public float Delay { get; private set; }
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }

    /// <summary>True from the start until it completes or is killed.</summary>
    public bool IsPlaying { get; private set; }
    public bool IsComplete { get; private set; }

    internal double StartTime;
    internal bool Started;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits this long before moving; the from-value is taken when the wait ends.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Runs <paramref name="loops"/> times (-1: for ever); completion runs after the last.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    /// <summary>Runs once the tween reaches its end; at once if it already has.</summary>
    public Tween OnComplete(Action action)
    {
        if (IsComplete) Invoke(action);
        else onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying) return;
        runner?.Forget(this);
        if (complete)
        {
            if (!Started) CaptureFrom();
            ApplyProgress(EndProgress());
            Finish();
        }
        else IsPlaying = false;
    }

    // ---- runner side -------------------------------------------------------------------------

    internal void MakeInstant() => Duration = 0;

    internal void Begin(TweenRunner owner, double now)
    {
        runner = owner;
        StartTime = now;
        IsPlaying = true;
        if (Duration == 0 && Delay == 0)
        {
            CaptureFrom();
            Started = true;
            ApplyProgress(1);
            Finish();
        }
    }

    /// <summary>Applies the value for this moment; true when the tween has ended.</summary>
    internal bool Step(double now)
    {
        double elapsed = now - StartTime - Delay;
        if (elapsed + TweenRunner.TimeEpsilon < 0) return false;
        elapsed = Math.Max(0, elapsed);
        if (!Started)
        {
            Started = true;
            CaptureFrom();
        }
        if (Duration == 0)
        {
            ApplyProgress(1);
            return true;
        }
        double cycles = elapsed / Duration;
        if (Loops > 0 && (elapsed + TweenRunner.TimeEpsilon) / Duration >= Loops)
        {
            ApplyProgress(EndProgress());
            return true;
        }
        int cycle = (int)Math.Floor(cycles);
        float t = (float)(cycles - cycle);
        if (LoopType == LoopType.Yoyo && (cycle & 1) == 1) t = 1 - t;
        ApplyProgress(Easing.Evaluate(Ease, t));
        return false;
    }

    float EndProgress() => LoopType == LoopType.Yoyo && Loops > 0 && (Loops & 1) == 0 ? 0 : 1;

    internal void Finish()
    {
        IsPlaying = false;
        IsComplete = true;
        var done = onComplete;
        onComplete = null;
        if (done != null) Invoke(done);
    }

    internal void Stop() => IsPlaying = false;

    /// <summary>The target is gone (a destroyed component or object): the tween stops silently.</summary>
    internal bool TargetGone => Target switch
    {
        Component c => c.IsDestroyed || c.SceneObject.IsDestroyed,
        SceneObject o => o.IsDestroyed,
        _ => false,
    };

    static void Invoke(Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Error($"Tween completion failed: {e}"); }
    }

    private protected abstract void CaptureFrom();
    private protected abstract void ApplyProgress(float eased);

    // ---- starting tweens ---------------------------------------------------------------------

    public static Tween To(object target, string property, Func<float> get, Action<float> set, float to, float duration) =>
        Start(new FloatTween(target, property, get, set, to, duration));

    public static Tween To(object target, string property, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Start(new Vector2Tween(target, property, get, set, to, duration));

    public static Tween To(object target, string property, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Start(new Vector3Tween(target, property, get, set, to, duration));

    /// <summary>Stops every running tween of this target (its completions do not run).</summary>
    public static int KillAll(object target) => GameLoop.Current.Tweens.KillAll(target);

    static Tween Start(Tween tween)
    {
        GameLoop.Current.Tweens.Add(tween);
        return tween;
    }
}
