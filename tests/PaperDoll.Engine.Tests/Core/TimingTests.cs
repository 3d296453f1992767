/*
 * Checks game time as the loop counts it: routine waits, delayed calls and their cancelling, the
 * cap on long frames and the number of fixed steps. The nested components record frame numbers or
 * counts, and the tests drive the host with chosen frame rates, so the results do not depend on
 * the real clock.
 */
using System.Collections;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;

namespace PaperDoll.Engine.Tests.Core;

public class TimingTests
{
    // Started in frame 1; the wait ends in the first frame at least that much game time later.
    [Theory]
    [InlineData(60, 0.1f, 7)]
    [InlineData(60, 0.3f, 19)]
    [InlineData(30, 0.1f, 4)]
    [InlineData(30, 0.3f, 10)]
    public void Waits_and_delayed_calls_fire_in_the_first_frame_their_time_has_passed(double fps, float seconds, long expectedFrame)
    {
        var host = new HeadlessHost();
        var timer = new SceneObject("T").AddComponent<Timer>();
        // Must be set before the first step, since Start reads it.
        timer.Seconds = seconds;
        host.Step(25, fps);
        // At 60 frames a second 0.1 s is 6 frames, so a wait begun in frame 1 ends in frame 7; at
        // 30, 0.3 s is 9 frames and ends in frame 10.
        Assert.Equal(expectedFrame, timer.RoutineFrame);
        Assert.Equal(expectedFrame, timer.DelayedFrame);
        Assert.Equal(2, timer.NextFrameFrame);
    }

    [Fact]
    public void Delayed_calls_are_cancelled_by_name_and_with_their_owner()
    {
        var host = new HeadlessHost();
        var timer = new SceneObject("T").AddComponent<Timer>();
        int fired = 0, kept = 0;
        timer.Invoke(() => kept++, 0.1f);
        timer.Invoke(nameof(Timer.Count), 0.1f);
        timer.Invoke(nameof(Timer.Count), 0.2f);
        // Drops both pending calls of that name, and the lambda queued beside them still fires.
        timer.CancelInvoke(nameof(Timer.Count));
        host.RunSeconds(0.5);
        Assert.Equal(0, timer.Counted);
        Assert.Equal(1, kept);

        timer.Invoke(() => fired++, 0.1f);
        timer.SceneObject.Destroy();
        host.RunSeconds(0.5);
        Assert.Equal(0, fired);
    }

    [Fact]
    public void Frame_time_is_capped_and_fixed_steps_follow_elapsed_time()
    {
        var host = new HeadlessHost();
        var steps = new SceneObject("F").AddComponent<FixedCounter>();
        host.Step(1, 10); // 0.1 s: five 0.02 s steps
        Assert.Equal(5, steps.Steps);
        host.Loop.Advance(5.0); // a stall: clamped to 0.25 s, at most 8 steps
        // 0.25 s would hold 12 steps of 0.02 s, but the limit allows 8: 5 + 8 = 13.
        Assert.Equal(13, steps.Steps);
        // Game time moves by the clamped 0.25 s, not the 5 s passed in: 0.1 + 0.25.
        Assert.Equal(0.35, host.Now, 6);
    }

    sealed class Timer : Component
    {
        public float Seconds;
        public long RoutineFrame, DelayedFrame, NextFrameFrame;
        public int Counted;

        public void Count() => Counted++;

        protected internal override void Start()
        {
            StartRoutine(Wait());
            StartRoutine(NextFrame());
            Invoke(() => DelayedFrame = Time.FrameCount, Seconds);
        }

        IEnumerator Wait()
        {
            yield return new WaitSeconds(Seconds);
            RoutineFrame = Time.FrameCount;
        }

        IEnumerator NextFrame()
        {
            yield return null;
            NextFrameFrame = Time.FrameCount;
        }
    }

    sealed class FixedCounter : Component
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }
}
