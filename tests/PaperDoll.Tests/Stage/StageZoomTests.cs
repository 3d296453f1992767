using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;
using PaperDoll.Gallery;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Stage;

/// <summary>Two fingers on the stage, as a touch screen reports them.</summary>
public class StageZoomTests
{
    const int First = 1, Second = 2;

    [Fact]
    public void A_pinch_on_the_stage_zooms_around_the_fingers_up_to_3x_pans_within_the_stage_and_pinches_back_to_the_whole_stage()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var host = run.Host;
        host.RunSeconds(1);
        var camera = Camera.Main!;
        var zoom = StageZoom.instance!;
        var home = camera.Transform.Position;
        // on the empty stage left of the doll, clear of the buttons
        Vector2 a = new(560, 620), b = new(860, 620);
        var middle = (a + b) / 2;
        var underMiddle = camera.ScreenToWorldPoint(new Vector3(middle, 0));

        // spread from 300 to 600 pixels apart: twice as close, the stage point between them stays there
        host.Inject(PointerEvent.FingerDownAt(First, a));
        host.Inject(PointerEvent.FingerDownAt(Second, b));
        (a, b) = Spread(host, a, b, 150);
        Assert.Equal(2, zoom.Zoom, 3);
        AssertNear(underMiddle, camera.ScreenToWorldPoint(new Vector3(middle, 0)));

        // far wider stops at 3x
        (a, b) = Spread(host, a, b, 400);
        Assert.Equal(StageZoom.MaxZoom, zoom.Zoom, 3);

        // both fingers swept far right and down: the stage follows until its left and top edges meet the window's
        (a, b) = Sweep(host, a, b, new Vector2(3000, -3000));
        Assert.Equal(0, camera.WorldToScreenPoint(new Vector3(home.X - 9.6f, 0, 0)).X, 1);
        Assert.Equal(Screen.DesignHeight, camera.WorldToScreenPoint(new Vector3(0, home.Y + 5.4f, 0)).Y, 1);

        // pinched right in, the whole stage is back just where it was
        Spread(host, a, b, -600);
        Assert.Equal(1, zoom.Zoom, 3);
        AssertNear(home, camera.Transform.Position);
        host.Inject(PointerEvent.FingerUpAt(First, a), PointerEvent.FingerUpAt(Second, b));
        Assert.Empty(host.Loop.Input.Touches);
    }

    [Fact]
    public void While_zoomed_a_finger_drags_the_doll_under_it_and_the_pinch_itself_moved_nothing()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var host = run.Host;
        host.RunSeconds(1);
        var doll = run.Find("People").Transform;
        var start = doll.Position;
        var grip = host.ScreenCentre(doll.SceneObject) + new Vector2(0, -150);

        // the pinch lands on the doll: her drag that the first finger began is cancelled, not a tap
        var effects = Effects(host);
        host.Inject(PointerEvent.FingerDownAt(First, grip));
        host.Inject(PointerEvent.FingerDownAt(Second, grip + new Vector2(200, 0)));
        var (a, b) = Spread(host, grip, grip + new Vector2(200, 0), 100);
        host.Inject(PointerEvent.FingerUpAt(First, a), PointerEvent.FingerUpAt(Second, b));
        host.RunSeconds(0.5);
        Assert.Equal(2, StageZoom.instance!.Zoom, 3);
        Assert.Equal(start, doll.Position);
        Assert.Equal(effects, Effects(host));

        // at 2x a finger's 200 pixels are one unit of stage: she follows the finger on the screen
        var at = host.ScreenCentre(doll.SceneObject);
        host.Inject(PointerEvent.FingerDownAt(3, at));
        for (var k = 1; k <= 10; k++) host.Inject(PointerEvent.FingerMoveTo(3, at + new Vector2(20 * k, 0)));
        host.RunSeconds(0.1);
        host.Inject(PointerEvent.FingerUpAt(3, at + new Vector2(200, 0)));
        host.RunSeconds(0.1);
        AssertNear(start + new Vector3(1, 0, 0), doll.Position);
        Assert.Equal(at.X + 200, host.ScreenCentre(doll.SceneObject).X, 1);
    }

    [Fact]
    public void A_pinch_that_begins_on_the_gallery_is_the_gallery_s_and_places_no_doll()
    {
        using var dolls = new SavedDolls().With([0, 1, 2]);
        using var run = dolls.Start();
        var host = run.Host;
        var card = host.ScreenCentre(run.Card(0).Transform.Find("Preview")!.SceneObject);
        var placed = PlayerBtn.i;

        host.Inject(PointerEvent.FingerDownAt(First, card));
        host.Inject(PointerEvent.FingerDownAt(Second, card + new Vector2(0, -120)));
        var (a, b) = Spread(host, card, card + new Vector2(0, -120), 60);
        host.Inject(PointerEvent.FingerUpAt(First, a), PointerEvent.FingerUpAt(Second, b));
        run.Settle();

        Assert.Equal(1, StageZoom.instance!.Zoom);
        Assert.Empty(run.PlacedDolls());
        Assert.Equal(placed, PlayerBtn.i);
    }

    /// <summary>Moves the two fingers apart (or together, when negative) by <paramref name="each"/> pixels apiece, in ten frames.</summary>
    static (Vector2, Vector2) Spread(HeadlessHost host, Vector2 a, Vector2 b, float each)
    {
        var away = Vector2.Normalize(b - a) * each;
        return Move(host, a, b, -away, away);
    }

    static (Vector2, Vector2) Sweep(HeadlessHost host, Vector2 a, Vector2 b, Vector2 by) => Move(host, a, b, by, by);

    static (Vector2, Vector2) Move(HeadlessHost host, Vector2 a, Vector2 b, Vector2 byA, Vector2 byB)
    {
        for (var k = 1; k <= 10; k++)
            host.Inject(PointerEvent.FingerMoveTo(First, a + byA * (k / 10f)), PointerEvent.FingerMoveTo(Second, b + byB * (k / 10f)));
        return (a + byA, b + byB);
    }

    static int Effects(HeadlessHost host) => host.Scene.Find("Canvas")?.Transform.ChildCount ?? 0;

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-2f, $"expected {expected}, got {actual}");
}
