/*
 * Runs tweens on a HeadlessHost, where Step advances whole frames and RunSeconds game time, and
 * checks where transforms end and whether completions ran. The tests that move objects create the
 * host first, even the one that makes no further use of it. Tweens are started on a transform and
 * are counted in host.Loop.Tweens without being handed to it. The easing curves are checked on
 * their own, without a host.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Tweens;

namespace PaperDoll.Engine.Tests.Tweens;

public class TweenTests
{
    [Fact]
    public void A_move_ends_exactly_on_its_goal_in_the_frame_its_time_is_up_and_completes_once()
    {
        var host = new HeadlessHost();
        var panel = new SceneObject("Panel").Transform;
        int completed = 0;
        panel.TweenLocalMoveX(300, 0.3f).SetEase(Ease.Linear).OnComplete(() => completed++);

        // Nine frames are 0.15 s, half the duration, so a linear move stands at 150. Eight more
        // leave it one frame short of its end.
        host.Step(9);
        Assert.Equal(150, panel.LocalPosition.X, 2);
        host.Step(8);
        Assert.Equal(0, completed);
        host.Step(1); // 18 frames of 1/60 s
        Assert.Equal(300, panel.LocalPosition.X);
        Assert.Equal(1, completed);
        host.Step(30);
        Assert.Equal(1, completed);
        Assert.Equal(0, host.Loop.Tweens.Count);
    }

    [Fact]
    public void The_latest_move_on_an_object_decides_where_it_ends()
    {
        var host = new HeadlessHost();
        var parent = new SceneObject("Holder").Transform;
        parent.LocalPosition = new Vector3(100, 0, 0);
        var panel = new SceneObject("Panel").Transform;
        panel.SetParent(parent);
        bool firstCompleted = false;
        panel.TweenLocalMoveX(900, 0.3f).OnComplete(() => firstCompleted = true);
        host.Step(5);
        // The parent stands at x = 100, so world -50 is local -150. The replaced move to 900 must
        // neither pull the panel back nor run its completion, even after its time has passed.
        panel.TweenMoveX(-50, 0.3f); // world x, started later: wins over the local move
        host.RunSeconds(1);
        Assert.Equal(-50, panel.Position.X, 3);
        Assert.False(firstCompleted);

        panel.TweenScale(Vector3.One * 2, 0.3f);
        // Takes effect at once, and the 0.3 s scale started just before must not bring the object
        // back to size.
        panel.TweenScale(Vector3.Zero, 0f);
        host.RunSeconds(1);
        Assert.Equal(Vector3.Zero, panel.LocalScale);
    }

    [Fact]
    public void A_zero_duration_sets_at_once_and_runs_its_completion()
    {
        _ = new HeadlessHost();
        var rect = new SceneObject("Button", rect: true).RectTransform!;
        bool done = false;
        // OnComplete is attached after the zero-length tween has been made and must still run;
        // both results are checked without stepping a frame.
        rect.TweenAnchorPos(new Vector2(-447, 12), 0).OnComplete(() => done = true);
        Assert.Equal(new Vector2(-447, 12), rect.AnchoredPosition);
        Assert.True(done);
    }

    [Fact]
    public void Tweens_on_destroyed_objects_stop_without_completing()
    {
        var host = new HeadlessHost();
        var obj = new SceneObject("Effect");
        bool done = false;
        obj.Transform.TweenScale(Vector3.One * 3, 0.5f).OnComplete(() => done = true);
        host.Step(3);
        // Three frames into a half-second tween. It must leave the list without running its
        // completion and without an error in the log.
        obj.Destroy();
        host.RunSeconds(1);
        Assert.False(done);
        Assert.Equal(0, host.Loop.Tweens.Count);
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Back_out_overshoots_before_settling_and_kill_with_complete_jumps_to_the_end()
    {
        var host = new HeadlessHost();
        var t = new SceneObject("Window").Transform;
        t.LocalScale = new Vector3(0, 0.01f, 1);
        float peak = 0;
        var tween = t.TweenScale(Vector3.One, 0.4f).SetEase(Ease.OutBack);
        // 24 frames of 1/60 s are the whole 0.4 s. The peak has to be sampled in every frame, as
        // the overshoot is gone by the last one.
        for (int i = 0; i < 24; i++)
        {
            host.Step();
            peak = MathF.Max(peak, t.LocalScale.X);
        }
        Assert.True(peak > 1.05f, $"peak {peak}");
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.False(tween.IsPlaying);

        bool done = false;
        var slide = t.TweenLocalMoveX(10, 5).OnComplete(() => done = true);
        host.Step();
        // One frame into a five-second move, so only the kill can have brought x to 10.
        slide.Kill(complete: true);
        Assert.Equal(10, t.LocalPosition.X);
        Assert.True(done);
    }

    /// <summary>
    /// OutBack mirrors InBack: 1 - (-0.0876975) = 1.0876975 at the middle. InOutQuad at a quarter
    /// is 2 x 0.25 x 0.25 = 0.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InBack, 1f, 1f)]
    [InlineData(Ease.OutBack, 0f, 0f)]
    public void Easings(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Fact]
    public void A_yoyo_loop_keeps_running_between_its_ends()
    {
        var host = new HeadlessHost();
        var t = new SceneObject("Spinner").Transform;
        var tween = t.TweenLocalMoveX(1, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // 0.75 s is the 0.5 s leg out to 1 and half of the leg back, so x is 0.5. After ten more
        // seconds, twenty further legs, the tween with -1 loops must still be playing.
        host.RunSeconds(0.75);
        Assert.Equal(0.5f, t.LocalPosition.X, 3);
        host.RunSeconds(10);
        Assert.True(tween.IsPlaying);
    }
}
