using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using PaperDoll.Tests.Dressing;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Tools;

/// <summary>The stage zoom: 1x to 3x by the wheel around the pointer, the buttons and the keys; a drag pans within the stage; reset on leaving.</summary>
public class ZoomControlsTests
{
    static Camera Cam => Camera.Main!;

    /// <summary>The stage point under a screen point.</summary>
    static Vector2 Under(Vector2 screen)
    {
        var w = Cam.ScreenToWorldPoint(new Vector3(screen, 10));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>The camera's view stays on the stage the unzoomed camera shows (19.2 x 10.8 units round the middle).</summary>
    static void AssertInsideStage()
    {
        var half = Cam.OrthographicSize;
        var p = Cam.Transform.Position;
        Assert.InRange(p.X - half * 16 / 9, -9.6f - 1e-3f, 9.6f);
        Assert.InRange(p.X + half * 16 / 9, -9.6f, 9.6f + 1e-3f);
        Assert.InRange(p.Y - half, -5.4f - 1e-3f, 5.4f);
        Assert.InRange(p.Y + half, -5.4f, 5.4f + 1e-3f);
    }

    [Fact]
    public void The_wheel_zooms_between_one_and_three_around_the_pointer()
    {
        using var room = new DressingRoom();
        var face = new Vector2(960, 800);
        var stagePoint = Under(face);
        room.Host.PointerMove(face);
        room.Host.Scroll(2);
        Assert.Equal(StageZoomControls.Step * StageZoomControls.Step, StageZoom.instance!.Zoom, 3);
        // the point under the pointer stays under it
        Assert.True(Vector2.Distance(stagePoint, Under(face)) < 0.01f);
        room.Host.Scroll(20);
        Assert.Equal(StageZoom.MaxZoom, StageZoom.instance.Zoom, 3);
        Assert.Equal(5.4f / 3, Cam.OrthographicSize, 3);
        AssertInsideStage();
        room.Host.Scroll(-40);
        Assert.Equal(StageZoom.MinZoom, StageZoom.instance.Zoom, 3);
        Assert.Equal(Vector3.UnitZ * -10, Cam.Transform.Position);
    }

    [Theory]
    [InlineData(1500, 0)]
    [InlineData(-1500, 0)]
    [InlineData(0, 900)]
    [InlineData(0, -900)]
    [InlineData(1200, 1200)]
    public void A_drag_on_the_stage_pans_the_zoomed_view_and_stops_at_the_stage_edge(float dx, float dy)
    {
        using var room = new DressingRoom();
        var start = new Vector2(960, 540);
        room.Host.PointerMove(start);
        room.Host.Scroll(20);
        var before = Cam.Transform.Position;
        room.Host.PointerDown(start);
        for (var k = 1; k <= 10; k++) room.Host.PointerMove(start + new Vector2(dx, dy) * k / 10);
        room.Host.PointerUp(start + new Vector2(dx, dy));
        var moved = Cam.Transform.Position - before;
        // the stage follows the pointer: the view moves the other way
        if (dx != 0) Assert.True(Math.Sign(moved.X) == -Math.Sign(dx), $"moved {moved}");
        if (dy != 0) Assert.True(Math.Sign(moved.Y) == -Math.Sign(dy), $"moved {moved}");
        AssertInsideStage();
        // a tap, then, presses what it is on as before: nothing opened, nothing dragged at 1x
        room.Host.PressChord(Key.D0, Key.Control);
        Assert.Equal(StageZoom.MinZoom, StageZoom.instance!.Zoom, 3);
        room.Host.PointerDown(start);
        room.Host.PointerMove(start + new Vector2(dx, dy));
        room.Host.PointerUp(start + new Vector2(dx, dy));
        Assert.Equal(Vector3.UnitZ * -10, Cam.Transform.Position);
    }

    [Fact]
    public void The_wheel_over_a_list_scrolls_it_the_buttons_and_keys_zoom_and_leaving_the_room_resets()
    {
        using var room = new DressingRoom();
        room.Tab("CoatBtn");
        var list = room.Run.Find("CoatPos").RectTransform!;
        var y = list.AnchoredPosition.Y;
        room.Host.PointerMove(room.Host.ScreenCentre(room.Run.Find("CoatScroll")));
        room.Host.Scroll(-3);
        room.Host.RunSeconds(0.5);
        Assert.NotEqual(y, list.AnchoredPosition.Y);
        Assert.Equal(StageZoom.MinZoom, StageZoom.instance!.Zoom, 3);

        var zoomOut = room.Run.Find("ZoomOutBtn").GetComponent<Button>()!;
        room.Host.Step();
        Assert.False(zoomOut.Interactable);
        for (var k = 0; k < 6; k++) room.Host.ClickCentre(room.Run.Find("ZoomInBtn"));
        Assert.Equal(StageZoom.MaxZoom, StageZoom.instance.Zoom, 3);
        room.Host.Step();
        Assert.False(room.Run.Find("ZoomInBtn").GetComponent<Button>()!.Interactable);
        room.Host.ClickCentre(room.Run.Find("ZoomOutBtn"));
        Assert.Equal(StageZoom.MaxZoom / StageZoomControls.Step, StageZoom.instance.Zoom, 3);
        room.Host.PressChord(Key.Minus, Key.Control);
        room.Host.PressChord(Key.Plus, Key.Control);
        room.Host.PressChord(Key.Plus, Key.Control);
        Assert.Equal(StageZoom.MaxZoom, StageZoom.instance.Zoom, 3);

        // the photo takes the zoomed view; only the way home resets it
        room.Tap(room.Run.Find("拍照"));
        Assert.Equal(StageZoom.MaxZoom, StageZoom.instance.Zoom, 3);
        room.Tap(room.Run.Find("PhotoClose"));
        room.Tap(room.Run.Find("BackBtn"));
        room.Tap(room.Run.Find("BackToMain"));
        Assert.Equal(StageZoom.MinZoom, StageZoom.instance.Zoom, 3);
        Assert.Equal(Vector3.UnitZ * -10, Cam.Transform.Position);
        // the main page does not zoom
        room.Host.PointerMove(new Vector2(960, 540));
        room.Host.Scroll(3);
        Assert.Equal(StageZoom.MinZoom, StageZoom.instance.Zoom, 3);
    }
}
