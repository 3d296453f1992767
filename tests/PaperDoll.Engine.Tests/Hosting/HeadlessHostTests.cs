/*
 * Shows that a game can be driven without a window: clicks, sounds, screenshots, log lines and
 * running until a condition holds. Clicks go the whole way, from a screen point through the main
 * camera's ray to a collider, with the nested Picker recording what was hit. Sounds, pictures and
 * log lines are read back from the host.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Sound;
using PaperDoll.Engine.Tests.Support;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    [Fact]
    public void Clicking_a_world_object_presses_through_the_camera_onto_its_collider()
    {
        var host = new HeadlessHost();
        // The tag is what lets Picker reach this camera through Camera.Main.
        var cam = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
        var people = new SceneObject("People") { Tag = "Player" };
        people.Transform.LocalPosition = new Vector3(-2, 1, 0);
        people.AddComponent<BoxCollider>().Center = new Vector3(0, 0.5f, 0);
        var stage = new SceneObject("GameUICollider");
        // Farther from the camera at z = -10 than People at z = 0, so People is hit first where
        // the two overlap.
        stage.Transform.LocalPosition = new Vector3(0, 0, 1);
        stage.AddComponent<BoxCollider>().Size = new Vector3(19.2f, 10.8f, 0.1f);
        var picker = new SceneObject("Manager").AddComponent<Picker>();

        host.ClickCentre(people);
        // The collider's centre is at (-2, 1.5), and the view shows 100 pixels a unit around (960,
        // 540): 960 - 200 = 760 and 540 + 150 = 690, with y counted upwards. Aiming at the
        // object's own position would give 640.
        Assert.Equal(new Vector2(760, 690), host.PointerPosition);
        Assert.Equal(["People"], picker.Pressed);
        // This is (7.4, -4.4) in the world, away from People but still on the 19.2 x 10.8 stage.
        host.Click(new Vector2(1700, 100));
        Assert.Equal(["People", "GameUICollider"], picker.Pressed);
        Assert.False(host.Loop.Input.PointerHeld);
    }

    [Fact]
    public void Sounds_screenshots_and_log_lines_are_recorded_per_host()
    {
        var host = new HeadlessHost();
        using var temp = new TempFolder();
        var clip = new AudioClip("ButtonTap", null, []);
        Audio.PlayOneShot(clip, 1);
        // A null clip is accepted and plays nothing, so the count below stays at 1.
        Audio.PlayOneShot(null, 1);
        var shot = Path.Combine(temp.Path, "photos", "1.png");
        ScreenCapture.CaptureScreenshot(shot);
        Log.Warning("only in this game");

        Assert.Equal(1, host.Audio.CountOf("ButtonTap"));
        Assert.Equal([shot], host.Capture.Paths);
        // A real PNG is written, and its photos folder, which the test did not make, is created on
        // the way.
        Assert.True(PngDecoder.TryReadSize(shot, out int w, out int h));
        Assert.Equal((1920, 1080), (w, h));
        Assert.True(host.Log.Contains("only in this game"));
        Assert.False(new HeadlessHost().Log.Contains("only in this game"));
    }

    [Fact]
    public void Run_until_stops_at_the_condition_or_the_timeout()
    {
        var host = new HeadlessHost();
        Assert.True(host.RunUntil(() => host.FrameCount == 30, 2));
        Assert.Equal(30, host.FrameCount);
        Assert.False(host.RunUntil(() => false, 1, fps: 30));
        // One second at 30 frames a second adds 30 frames to the 30 before.
        Assert.Equal(60, host.FrameCount);
    }

    sealed class Picker : Component
    {
        public List<string> Pressed { get; } = new();

        protected internal override void Update()
        {
            // True only in the frame the press begins, so a click adds one name however long it is
            // held.
            if (!Input.GetPointerDown()) return;
            var ray = Camera.Main!.ScreenPointToRay(Input.PointerPosition);
            if (Physics.Raycast(ray, out var hit)) Pressed.Add(hit.SceneObject.Name);
        }
    }
}
