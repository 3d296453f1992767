using System.Collections;
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Tests.UI;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.Tests.Hosting;

/// <summary>
/// A still scene is drawn once and then skipped frame after frame; each kind of change brings drawing
/// back for as long as it lasts, without the change asking for it.
/// </summary>
public class RedrawTests
{
    /// <summary>A canvas with a panel and a button, settled: everything below starts from a still picture.</summary>
    sealed class Still
    {
        public readonly UiFixture Ui = new();
        public readonly SceneObject Panel;
        public readonly SceneObject Button;
        public readonly Mover Mover;

        public Still()
        {
            Panel = Ui.NewRect("Panel", Ui.Canvas.Transform, new Vector2(-400, 0), new Vector2(300, 200));
            Panel.AddComponent<Image>().Color = Color.Red;
            Button = Ui.NewButton("Button", Ui.Canvas.Transform, new Vector2(400, 0), new Vector2(200, 100)).Obj;
            Mover = Panel.AddComponent<Mover>();
            Ui.Host.RunSeconds(RedrawGate.SettleSeconds + 0.5);
        }

        public HeadlessHost Host => Ui.Host;

        /// <summary>Frames drawn while <paramref name="seconds"/> of game time pass.</summary>
        public long DrawnOver(double seconds)
        {
            long before = Host.FramesDrawn;
            Host.RunSeconds(seconds);
            return Host.FramesDrawn - before;
        }
    }

    public sealed class Mover : Component
    {
        public IEnumerator StepRightAfter(float seconds)
        {
            yield return new WaitSeconds(seconds);
            Transform.LocalPosition += new Vector3(50, 0, 0);
        }

        public void StepDown() => Transform.LocalPosition -= new Vector3(0, 50, 0);
    }

    [Fact]
    public void A_still_scene_is_drawn_once_and_then_every_frame_is_skipped()
    {
        var still = new Still();
        Assert.Equal(1, still.Host.FramesDrawn);
        Assert.Equal(0, still.DrawnOver(5));
        Assert.True(still.Host.FramesSkipped > 300);
        Assert.True(still.Host.Redraw.IsStill);
    }

    [Theory]
    // a 0.5 s slide at 60 frames a second is drawn in every one of its frames
    [InlineData("tween", 29, 31)]
    // the pressed tint, then its release
    [InlineData("input", 2, 2)]
    [InlineData("resize", 1, 1)]
    [InlineData("routine", 1, 1)]
    [InlineData("delayed call", 1, 1)]
    [InlineData("particles", 20, 40)]
    public void Each_kind_of_change_brings_drawing_back_for_as_long_as_it_lasts(string change, int least, int most)
    {
        var still = new Still();
        long before = still.Host.FramesDrawn;
        Make(change, still);
        long drawn = still.Host.FramesDrawn - before + still.DrawnOver(1.5);
        Assert.InRange(drawn, least, most);
        Assert.Equal(0, still.DrawnOver(2));
    }

    static void Make(string change, Still s)
    {
        switch (change)
        {
            case "tween": s.Panel.Transform.TweenLocalMoveX(0, 0.5f); break;
            case "input": s.Host.Click(UiFixture.CentreOf(s.Button)); break;
            case "resize": s.Host.Resize(1280, 720); break;
            case "routine": s.Mover.StartRoutine(s.Mover.StepRightAfter(0.4f)); break;
            case "delayed call": s.Mover.Invoke(s.Mover.StepDown, 0.7f); break;
            case "particles": Burst(s.Ui.Canvas); break;
            default: throw new ArgumentException(change);
        }
    }

    static void Burst(SceneObject canvas)
    {
        var obj = new SceneObject(canvas.Scene, "Sparkles", rect: true);
        obj.Transform.SetParent(canvas.Transform);
        var burst = obj.AddComponent<ParticleBurst>();
        burst.Seed = 5;
        burst.Count = 8;
        burst.Lifetime = 0.5f;
        burst.Play();
    }

    [Fact]
    public void A_change_that_draws_the_same_picture_is_not_drawn_again()
    {
        var still = new Still();
        var image = still.Panel.GetComponent<Image>()!;
        image.Color = Color.Blue;
        still.Host.Step();
        image.Color = Color.Red;
        still.Host.Step();
        image.Color = Color.Red;
        still.Host.Step();
        Assert.Equal(3, still.Host.FramesDrawn);
    }

    [Fact]
    public void Only_where_a_change_drew_before_and_draws_now_is_drawn_again()
    {
        var still = new Still();
        // the 300 x 200 panel sits 400 px left of the screen's centre; it moves 100 px right
        still.Panel.Transform.LocalPosition += new Vector3(100, 0, 0);
        still.Host.Step();
        var dirty = still.Host.Redraw.Dirty;
        Assert.Equal(410, dirty.X, 3f);
        Assert.Equal(810, dirty.XMax, 3f);
        Assert.Equal(440, dirty.Y, 3f);
        Assert.Equal(640, dirty.YMax, 3f);

        still.Host.Resize(1280, 720);
        Assert.Equal(RedrawGate.FullScreen, still.Host.Redraw.Dirty);
        still.Host.Step();
        Assert.Equal(default, still.Host.Redraw.Dirty);
    }

    [Fact]
    public void Changes_far_apart_are_drawn_apart_and_what_comes_or_goes_marks_only_itself()
    {
        var still = new Still();
        var gate = still.Host.Redraw;
        // the panel on the left moves, the button on the right is pressed-tinted: two areas, not the screen between
        still.Panel.Transform.LocalPosition += new Vector3(10, 0, 0);
        still.Button.GetComponent<Image>()!.Color = Color.Green;
        still.Host.Step();
        Assert.Equal(2, gate.DirtyAreas.Rectangles.Count);
        Assert.True(gate.DirtyAreas.Rectangles.Sum(r => r.Width * r.Height) < 0.5f * gate.Dirty.Width * gate.Dirty.Height);

        // a picture appears between the two, earlier in the hierarchy than the button: only its own place is drawn,
        // and everything before it is known to be unchanged
        int before = still.Host.Draw().Count;
        var star = still.Ui.NewRect("Star", still.Ui.Canvas.Transform, new Vector2(0, 300), new Vector2(40, 40));
        star.Transform.SiblingIndex = still.Button.Transform.SiblingIndex;
        star.AddComponent<Image>().Color = Color.White;
        still.Host.Step();
        var only = Assert.Single(gate.DirtyAreas.Rectangles);
        Assert.InRange(only.Width, 40, 50);
        Assert.InRange(only.Height, 40, 50);
        Assert.True(gate.UnchangedPrefix < before && gate.UnchangedPrefix > 0);

        // many small changes all over the screen come as a few areas that still hold every one of them
        var dots = Enumerable.Range(0, 40).Select(k =>
        {
            var dot = still.Ui.NewRect($"Dot{k}", still.Ui.Canvas.Transform, new Vector2(-900 + k * 45, -400 + (k % 5) * 180), new Vector2(12, 12));
            dot.AddComponent<Image>().Color = Color.Blue;
            return dot;
        }).ToList();
        still.Host.Step();
        foreach (var dot in dots) dot.Transform.LocalPosition += new Vector3(0, 3, 0);
        still.Host.Step();
        Assert.InRange(gate.DirtyAreas.Rectangles.Count, 2, DirtyRegion.MaxRectangles);
        foreach (var dot in dots)
        {
            var centre = new Vector2(dot.RectTransform!.WorldRect.Center.X, 1080 - dot.RectTransform.WorldRect.Center.Y);
            Assert.Contains(gate.DirtyAreas.Rectangles, r => r.Contains(centre));
        }
    }

    [Fact]
    public void A_still_game_asks_for_frames_only_as_often_as_its_clocks_and_timers_need()
    {
        const double display = 1 / 60.0;
        var still = new Still();
        var gate = still.Host.Redraw;
        Assert.Equal(RedrawGate.StillFrameSeconds, gate.SecondsUntilNextFrame(still.Host.Loop, display), 6);

        // a countdown of a component's own asks for its moment, and a frame forgets it unless asked again
        still.Host.Loop.WakeIn(0.3);
        Assert.Equal(0.3, gate.SecondsUntilNextFrame(still.Host.Loop, display), 3);
        still.Host.RunAsWindow(0.01);
        Assert.Equal(RedrawGate.StillFrameSeconds, gate.SecondsUntilNextFrame(still.Host.Loop, display), 6);

        // a delayed call due sooner than the still rate is woken for on time
        still.Mover.Invoke(still.Mover.StepDown, 0.05f);
        Assert.Equal(0.05, gate.SecondsUntilNextFrame(still.Host.Loop, display), 3);

        // while anything moves, the display's rate
        still.Panel.Transform.TweenLocalMoveX(0, 0.5f);
        Assert.Equal(display, gate.SecondsUntilNextFrame(still.Host.Loop, display));
        still.Host.Step();
        Assert.False(gate.IsStill);
        Assert.Equal(display, gate.SecondsUntilNextFrame(still.Host.Loop, display));
    }
}
