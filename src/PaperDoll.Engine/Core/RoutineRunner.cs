using System.Collections;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Core;

/// <summary>Resumes routines at the point of the frame their wait belongs to.</summary>
public sealed class RoutineRunner
{
    // Allow for float rounding in frame times: 6 frames of 1/60 s are a 0.1 s wait.
    const double TimeEpsilon = 1e-5;

    readonly GameLoop loop;
    readonly List<Routine> running = new();
    Routine[] snapshot = new Routine[16];

    internal RoutineRunner(GameLoop loop)
    {
        this.loop = loop;
    }

    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // Disabling or deactivating the owner stops its routines, so one started while it is off would never be stopped.
        if (!owner.IsActiveAndEnabled)
        {
            routine.IsRunning = false;
            Log.Warning($"Routine not started: {owner} is not active.");
            return routine;
        }
        running.Add(routine);
        Step(routine);
        return routine;
    }

    internal void Stop(Routine routine)
    {
        routine.IsRunning = false;
        running.Remove(routine);
    }

    internal void StopAll(Component owner)
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner == owner)
            {
                running[i].IsRunning = false;
                running.RemoveAt(i);
            }
    }

    /// <summary>
    /// When the next routine wants to run, in game seconds from now: 0 for one that waits for a frame, a
    /// fixed step, a condition or a load (they are checked every frame), infinity when none runs.
    /// </summary>
    public double SecondsUntilNextResume()
    {
        double soonest = double.PositiveInfinity;
        foreach (var r in running)
        {
            if (!r.IsRunning) continue;
            if (r.Wait is not WaitSeconds || r.WaitsFixed) return 0;
            soonest = Math.Min(soonest, r.ResumeTime - loop.Time.Now);
        }
        return Math.Max(0, soonest);
    }

    internal void RunFixedStep() => Pass(fixedStep: true);

    internal void RunFrame() => Pass(fixedStep: false);

    void Pass(bool fixedStep)
    {
        int n = running.Count;
        if (n == 0) return;
        if (snapshot.Length < n) snapshot = new Routine[Math.Max(n, snapshot.Length * 2)];
        running.CopyTo(snapshot);
        for (int i = 0; i < n; i++)
        {
            var r = snapshot[i];
            snapshot[i] = null!;
            if (!r.IsRunning || r.WaitsFixed != fixedStep) continue;
            if (IsReady(r)) Step(r);
        }
    }

    bool IsReady(Routine r)
    {
        if (r.WaitsFixed) return true;
        switch (r.Wait)
        {
            case WaitSeconds:
                return loop.Time.Now + TimeEpsilon >= r.ResumeTime;
            case WaitUntil until:
                return until.Condition();
            case IAsyncOperation op:
                return op.IsDone;
            default:
                return loop.Time.FrameCount >= r.ResumeFrame;
        }
    }

    /// <summary>Runs the routine until its next wait (or its end).</summary>
    void Step(Routine r)
    {
        while (r.IsRunning)
        {
            if (r.Stack.Count == 0)
            {
                Finish(r);
                return;
            }
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"Routine of {r.Owner} failed: {e}");
                Finish(r);
                return;
            }
            if (!moved)
            {
                r.Stack.Pop();
                continue;
            }
            var wait = top.Current;
            if (wait is IEnumerator nested)
            {
                r.Stack.Push(nested);
                continue;
            }
            SetWait(r, wait);
            if (r.Wait is IAsyncOperation op && op.IsDone && r.Wait is not Routine) continue;
            if (r.Wait is WaitUntil until && until.Condition()) continue;
            return;
        }
    }

    void SetWait(Routine r, object? wait)
    {
        r.Wait = wait;
        r.WaitsFixed = wait is WaitFixedStep;
        r.ResumeFrame = loop.Time.FrameCount + 1;
        r.ResumeTime = wait is WaitSeconds s ? loop.Time.Now + s.Seconds : 0;
    }

    void Finish(Routine r)
    {
        r.IsRunning = false;
        running.Remove(r);
    }
}
