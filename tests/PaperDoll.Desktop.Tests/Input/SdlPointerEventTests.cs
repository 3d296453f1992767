/*
 * Plays named sequences of SDL mouse, finger and wheel events into a PointerBench, which holds a
 * button, a tall list and a wide list, and checks clicks and scroll offsets afterwards. The theory
 * takes the names from the Cases table, builds a new bench for each and runs Play before Check.
 * Points start as scene positions; WindowPoint turns them into mouse coordinates and Across into
 * finger coordinates. The finger helpers also queue the mouse events SDL makes up from a touch, so
 * the cases show that one gesture is not counted twice.
 */
using System.Numerics;
using PaperDoll.Engine.Desktop.Hosting;
using static PaperDoll.Desktop.Tests.Input.SdlEventBytes;

namespace PaperDoll.Desktop.Tests.Input;

/// <summary>
/// Sequences of SDL events, as the window system delivers them, through the window's input reader into
/// the loop: what each does to a button, a tall list and a wide list.
/// </summary>
public class SdlPointerEventTests
{
    /// <summary>
    /// Touch device ids put into the finger events: the same finger event counts as a pointer from
    /// the first and not from the second.
    /// </summary>
    const long Screen = 1, Touchpad = 9;
    /// <summary>
    /// How far a list scrolls for one whole wheel notch; the wheel cases add up their notches and
    /// multiply by this.
    /// </summary>
    const float Notch = 60;

    /// <summary>A sequence of frames of events, and what must hold after it.</summary>
    sealed record Case(Action<PointerBench> Play, Action<PointerBench> Check, float PixelsPerPoint = 1);

    static readonly Dictionary<string, Case> Cases = new()
    {
        ["a click quicker than a frame clicks once"] = new(b =>
        {
            var (x, y) = b.WindowPoint(Centre(b.Button));
            b.Frame(Motion(x, y), Button(true, x, y), Button(false, x, y));
        }, b => Assert.Equal(1, b.Clicks)),

        ["a click on a high-density display lands where it points"] = new(b =>
        {
            // No motion comes first, so the press has to bring its own position, here with two
            // pixels to a point.
            var (x, y) = b.WindowPoint(Centre(b.Button));
            b.Frame(Button(true, x, y), Button(false, x, y));
        }, b => Assert.Equal(1, b.Clicks), PixelsPerPoint: 2),

        ["the right button and the middle button click nothing"] = new(b =>
        {
            var (x, y) = b.WindowPoint(Centre(b.Button));
            b.Frame(Button(true, x, y, button: 3), Button(false, x, y, button: 3), Button(true, x, y, button: 2), Button(false, x, y, button: 2));
        }, b => Assert.Equal(0, b.Clicks)),

        ["a touch tap and the mouse click SDL makes up from it click once"] = new(b =>
        {
            var at = Centre(b.Button);
            // This one frame holds three events: the made-up motion, the made-up press and the
            // finger itself. Counting both the mouse and the finger would give two clicks.
            b.Frame(FingerDown(b, 4, at));
            b.Frame(FingerUp(b, 4, at));
            // An empty frame, so that a second click arriving a frame late would still be counted.
            b.Frame();
        }, b => Assert.Equal(1, b.Clicks)),

        ["a touch SDL makes up from the mouse is left out"] = new(b =>
        {
            var at = b.Across(Centre(b.Button));
            // Sent without any mouse events, so a click could come only from this finger being
            // taken for a real one.
            b.Frame(Finger(SdlPointerEvents.FingerDown, SdlPointerEvents.MouseTouchId, 0, at.X, at.Y));
            b.Frame(Finger(SdlPointerEvents.FingerUp, SdlPointerEvents.MouseTouchId, 0, at.X, at.Y));
        }, b => Assert.Equal(0, b.Clicks)),

        ["fingers on a touchpad move no pointer: the touchpad's own mouse does"] = new(b =>
        {
            var at = b.Across(Centre(b.Button));
            b.Frame(Finger(SdlPointerEvents.FingerDown, Touchpad, 1, at.X, at.Y));
            b.Frame(Finger(SdlPointerEvents.FingerUp, Touchpad, 1, at.X, at.Y));
        }, b => Assert.Equal(0, b.Clicks)),

        ["a second finger turns the tap into a pinch: no click"] = new(b =>
        {
            var at = Centre(b.Button);
            b.Frame(FingerDown(b, 1, at));
            b.Frame(FingerDown(b, 2, at + new Vector2(150, 0), first: false));
            // Checked in the middle of the play, because both touches are gone by the time Check
            // runs.
            Assert.Equal(2, b.Host.Loop.Input.Touches.Count);
            // Both fingers lift within one frame; only the first brings a made-up mouse release
            // with it.
            b.Frame([.. FingerUp(b, 1, at), .. FingerUp(b, 2, at + new Vector2(150, 0), first: false)]);
            b.Frame();
        }, b =>
        {
            Assert.Equal(0, b.Clicks);
            Assert.Empty(b.Host.Loop.Input.Touches);
            Assert.False(b.Host.Loop.Input.PointerHeld);
        }),

        ["a finger dragged up the tall list scrolls it by the finger's travel"] = new(b =>
        {
            var from = Centre(b.Tall.SceneObject);
            // Up is positive y, and the list's offset grows with it: 15 frames of 20 each make
            // 300. The hold before lifting keeps a glide from adding to that.
            Touch(b, from, from + new Vector2(0, 300), steps: 15);
        }, b => Assert.Equal(300, b.TallOffset, 0.5f)),

        ["a flick keeps the tall list moving, slower and slower, then still"] = new(b =>
        {
            // Starts 200 below the centre, so the 240 of travel ends 40 above it. That is 40 a
            // frame for 6 frames, and the finger lifts while still moving.
            var from = Centre(b.Tall.SceneObject) - new Vector2(0, 200);
            Touch(b, from, from + new Vector2(0, 240), steps: 6, hold: false);
        }, b =>
        {
            // Distance covered in each of six tenths of a second; each must be strictly smaller
            // than the one before.
            var speeds = new List<float>();
            for (var k = 0; k < 6; k++)
            {
                var before = b.TallOffset;
                b.Host.RunSeconds(0.1);
                speeds.Add(b.TallOffset - before);
            }
            // The finger itself accounts for 240, so passing 400 takes more than 160 of glide.
            Assert.True(b.TallOffset > 400, $"the flick stopped at {b.TallOffset}");
            for (var k = 1; k < speeds.Count; k++) Assert.True(speeds[k] < speeds[k - 1], $"the glide did not slow down: {string.Join(", ", speeds)}");
            b.Host.RunSeconds(5);
            // Exact zero, not merely small: the glide has to end rather than creep on.
            Assert.Equal(0, b.Tall.Velocity.Y);
        }),

        ["a pen hovers, touches down where it never hovered, draws up the list and lifts"] = new(b =>
        {
            var hover = b.WindowPoint(Centre(b.Button));
            var from = Centre(b.Tall.SceneObject);
            var (x, y) = b.WindowPoint(from);
            b.Frame(Motion(hover.X, hover.Y));
            // The pen was last seen over the button. If the press were placed there instead of at
            // its own coordinates, the list would not be dragged and the button might click.
            b.Frame(Button(true, x, y));
            for (var k = 1; k <= 10; k++)
            {
                var at = b.WindowPoint(from + new Vector2(0, 30 * k));
                b.Frame(Motion(at.X, at.Y));
            }
            // Rests before lifting so that no glide adds to the 10 moves of 30.
            b.Host.RunSeconds(0.3);
            var end = b.WindowPoint(from + new Vector2(0, 300));
            b.Frame(Button(false, end.X, end.Y));
        }, b =>
        {
            Assert.Equal(300, b.TallOffset, 1.5f);
            Assert.Equal(0, b.Clicks);
        }),

        ["a whole drag between two frames presses where it began and scrolls the list by its travel"] = new(b =>
        {
            var from = Centre(b.Tall.SceneObject);
            var (x, y) = b.WindowPoint(from);
            var (tx, ty) = b.WindowPoint(from + new Vector2(0, 240));
            // Press, travel and release all reach the reader before the loop runs once. Keeping
            // only the last position would lose both the starting point and the 240 of travel.
            b.Frame(Motion(x, y), Button(true, x, y), Motion(tx, ty), Button(false, tx, ty));
        }, b => Assert.Equal(240, b.TallOffset, 1.5f)),

        ["a fine wheel's quarter notches scroll a quarter notch each, both ways"] = new(b =>
        {
            var (x, y) = b.WindowPoint(Centre(b.Tall.SceneObject));
            b.Frame(Motion(x, y), Wheel(0, -0.25f), Wheel(0, -0.25f), Wheel(0, -0.25f));
            b.Frame(Wheel(0, -0.5f));
            // Down is negative: three quarters and a half make 1.25 notches, and a quarter back up
            // leaves 1, so 60. Rounding to whole notches would lose the quarters.
            b.Frame(Wheel(0, 0.25f));
        }, b => Assert.Equal(1 * Notch, b.TallOffset, 0.01f)),

        ["a sideways two-finger scroll moves the wide list, and the plain wheel does too"] = new(b =>
        {
            var (x, y) = b.WindowPoint(Centre(b.Wide.SceneObject));
            b.Frame(Motion(x, y), Wheel(1.5f, 0));
            // 1.5 notches sideways and half a notch of the plain wheel both move the list forward:
            // 2 notches, so 120.
            b.Frame(Wheel(0, -0.5f));
        }, b => Assert.Equal(2 * Notch, b.WideOffset, 0.01f)),

        ["a sideways scroll leaves the tall list where it is"] = new(b =>
        {
            var (x, y) = b.WindowPoint(Centre(b.Tall.SceneObject));
            b.Frame(Motion(x, y), Wheel(3, 0));
        }, b => Assert.Equal(0, b.TallOffset)),
    };

    /// <summary>
    /// Only the names go to the test runner, since a Case holds delegates; the test looks the case
    /// up again by its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Pointer_events_from_the_window(string name)
    {
        var c = Cases[name];
        var bench = new PointerBench(c.PixelsPerPoint);
        c.Play(bench);
        c.Check(bench);
    }

    /// <summary>A finger down at one point, moved in steps (a frame each) to another, held a moment unless flicked, lifted there.</summary>
    static void Touch(PointerBench b, Vector2 from, Vector2 to, int steps, bool hold = true)
    {
        b.Frame(FingerDown(b, 1, from));
        // k starts at 1 because the finger is already down at the start, and the last step lands
        // exactly on the end. Without the cast, k / steps would be integer division and stay 0
        // until that last step.
        for (var k = 1; k <= steps; k++) b.Frame(FingerMove(b, 1, Vector2.Lerp(from, to, k / (float)steps)));
        if (hold) b.Host.RunSeconds(0.3);
        b.Frame(FingerUp(b, 1, to));
    }

    // SDL plays a touch as a made-up mouse too, its events queued just before the finger's (the first finger's only)
    static byte[][] FingerDown(PointerBench b, long finger, Vector2 at, bool first = true)
    {
        var (x, y) = b.WindowPoint(at);
        var across = b.Across(at);
        var own = Finger(SdlPointerEvents.FingerDown, Screen, finger, across.X, across.Y);
        // The made-up mouse events must come before the finger's own, in the order SDL queues
        // them. Pass first as false for a further finger, which has no mouse events.
        return first ? [Motion(x, y, SdlPointerEvents.TouchMouseId), Button(true, x, y, which: SdlPointerEvents.TouchMouseId), own] : [own];
    }

    static byte[][] FingerMove(PointerBench b, long finger, Vector2 at)
    {
        var (x, y) = b.WindowPoint(at);
        var across = b.Across(at);
        // Adds the made-up motion unconditionally, so use it only for the first finger.
        return [Motion(x, y, SdlPointerEvents.TouchMouseId), Finger(SdlPointerEvents.FingerMotion, Screen, finger, across.X, across.Y)];
    }

    static byte[][] FingerUp(PointerBench b, long finger, Vector2 at, bool first = true)
    {
        var (x, y) = b.WindowPoint(at);
        var across = b.Across(at);
        var own = Finger(SdlPointerEvents.FingerUp, Screen, finger, across.X, across.Y);
        return first ? [Button(false, x, y, which: SdlPointerEvents.TouchMouseId), own] : [own];
    }

    /// <summary>
    /// The object must have a RectTransform, otherwise this throws.
    /// </summary>
    static Vector2 Centre(Engine.Core.SceneObject o) => o.RectTransform!.WorldRect.Center;
}
