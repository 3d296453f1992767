using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Tweens;

/// <summary>
/// The loop's tweens, applied once per frame after the delayed calls (it is the loop's <see cref="GameLoop.TweenPass"/>).
/// At most one tween runs per (target, property): the latest one started wins.
/// </summary>
public sealed class TweenRunner : IFramePass
{
    // Frame times add up in floating point; 18 frames of 1/60 s end a 0.3 s tween.
    internal const double TimeEpsilon = 1e-5;

    readonly GameLoop loop;
    readonly List<Tween> running = new();
    readonly Dictionary<(object Target, string Property), Tween> byKey = new();

    internal TweenRunner(GameLoop loop)
    {
        this.loop = loop;
    }

    /// <summary>Tweens still playing.</summary>
    public int Count => byKey.Count;

    internal void Add(Tween tween)
    {
        var key = (tween.Target, tween.Property);
        if (byKey.Remove(key, out var previous)) previous.Stop();
        // with less motion asked for, an object's move or scaling lands at once; a fade still fades
        if (loop.ReducedMotion && tween.Target is Transform) tween.MakeInstant();
        tween.Begin(this, loop.Time.Now);
        if (!tween.IsPlaying) return;
        byKey[key] = tween;
        running.Add(tween);
    }

    internal void Forget(Tween tween)
    {
        var key = (tween.Target, tween.Property);
        if (byKey.TryGetValue(key, out var current) && current == tween) byKey.Remove(key);
    }

    internal int KillAll(object target)
    {
        int killed = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (!t.IsPlaying || !ReferenceEquals(t.Target, target)) continue;
            Forget(t);
            t.Stop();
            killed++;
        }
        return killed;
    }

    public bool IsTweening(object target, string property) => byKey.ContainsKey((target, property));

    public void Run(GameLoop loop)
    {
        double now = loop.Time.Now;
        // Tweens started by a completion below begin next frame, from the time they were started.
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var t = running[i];
            if (!t.IsPlaying) continue;
            if (t.TargetGone)
            {
                Forget(t);
                t.Stop();
                continue;
            }
            bool ended;
            try { ended = t.Step(now); }
            catch (Exception e)
            {
                Log.Error($"Tween of {t.Target} ({t.Property}) failed: {e}");
                ended = true;
            }
            if (!ended) continue;
            Forget(t);
            t.Finish();
        }
        running.RemoveAll(static t => !t.IsPlaying);
    }
}
