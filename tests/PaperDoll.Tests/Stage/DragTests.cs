using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.World;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Stage;

public class DragTests
{
    const float PixelsPerUnit = 100;

    static Vector3 Units(Vector2 pixels) => new(pixels / PixelsPerUnit, 0);

    [Fact]
    public void The_doll_keeps_its_grip_follows_at_the_fixed_step_rate_and_stops_at_the_first_step_after_release()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var host = run.Host;
        // the loading screen's last routines end first, so the count below is the stage's own
        host.RunSeconds(1);
        var doll = run.Find(SceneNames.People).Transform;
        var start = doll.Position;
        var probe = FixedStepProbe.Add();
        // off the doll's middle, so a lost grip would make her jump
        var grip = host.ScreenCentre(doll.SceneObject) + new Vector2(40, -120);
        var routines = host.Loop.Routines.Count;

        host.PointerDown(grip);
        Assert.Equal(routines + 1, host.Loop.Routines.Count);
        Assert.Equal(start, doll.Position);

        // millisecond frames: she moves only in the frames that have a fixed step
        var moves = 0;
        var stepsBefore = probe.Steps;
        for (var k = 1; k <= 100; k++)
        {
            var before = doll.Position;
            var steps = probe.Steps;
            host.Loop.Input.SetPointer(grip + new Vector2(3 * k, k), true);
            host.Step(1, fps: 1000);
            if (doll.Position != before)
            {
                moves++;
                Assert.Equal(steps + 1, probe.Steps);
            }
        }
        Assert.Equal(probe.Steps - stepsBefore, moves);
        Assert.InRange(moves, 4, 6);

        var target = grip + new Vector2(-450, 80);
        host.PointerMove(target);
        host.Step(3);
        AssertNear(start + Units(target - grip), doll.Position);

        // let go somewhere else: the drag ends at the next fixed step without following
        host.Loop.Input.SetPointer(target + new Vector2(500, 0), false);
        var released = probe.Steps;
        while (probe.Steps == released)
        {
            Assert.Equal(routines + 1, host.Loop.Routines.Count);
            host.Step(1, fps: 1000);
        }
        Assert.Equal(routines, host.Loop.Routines.Count);
        AssertNear(start + Units(target - grip), doll.Position);
        host.PointerMove(grip);
        host.Step(3);
        AssertNear(start + Units(target - grip), doll.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_beside_the_doll_drags_nothing(bool stageCatchesIt)
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var host = run.Host;
        // the loading screen's last routines end first, so the count below is the stage's own
        host.RunSeconds(1);
        var stage = run.Find(SceneNames.GameUICollider);
        stage.GetComponent<BoxCollider>()!.Enabled = stageCatchesIt;
        var doll = run.Find(SceneNames.People).Transform;
        var (dollAt, stageAt) = (doll.Position, stage.Transform.Position);
        var routines = host.Loop.Routines.Count;

        // the empty stage left of the doll, clear of the buttons
        var press = new Vector2(640, 540);
        host.PointerDown(press);
        host.PointerMove(press + new Vector2(300, 100));
        host.Step(3);

        Assert.Equal(routines, host.Loop.Routines.Count);
        Assert.Equal(dollAt, doll.Position);
        Assert.Equal(stageAt, stage.Transform.Position);
        host.PointerUp(press);
    }

    [Fact]
    public void No_drag_starts_while_the_handler_is_off()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var host = run.Host;
        // the loading screen's last routines end first, so the count below is the stage's own
        host.RunSeconds(1);
        run.Find(SceneNames.Manager).GetComponent<ClcikEvent>()!.Enabled = false;
        var doll = run.Find(SceneNames.People).Transform;
        var at = doll.Position;
        var grip = host.ScreenCentre(doll.SceneObject);

        host.PointerDown(grip);
        host.PointerMove(grip + new Vector2(200, 0));
        host.Step(3);

        Assert.Equal(at, doll.Position);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
