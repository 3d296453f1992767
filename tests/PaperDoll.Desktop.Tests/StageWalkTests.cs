using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The stage in the real window with the X server's pointer: the doll dragged across the stage, then
/// photo mode and the shutter. The photo the game writes is the window's own picture of the doll.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StageWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void The_doll_is_dragged_and_photographed_with_the_real_pointer()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-stage-").FullName;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try { Walk(data); }
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }

    void Walk(string data)
    {
        StartupWalkTests.StartGame(window, data);
        walk.Frames(20);
        walk.Show();
        walk.Tap("StartBtn", thenFrames: 3);
        StartupWalkTests.WaitForLoading(walk);

        // her skirt, dragged 2.5 units to the left
        var grip = new Vector2(960, 420);
        var start = window.Run(h => h.Loop.Scene.Find(SceneNames.People)!.Transform.Position);
        walk.Drag(grip, grip + new Vector2(-250, 0));
        var dollAt = window.Run(h => h.Loop.Scene.Find(SceneNames.People)!.Transform.Position);
        // within one of the pointer's 20 moves: on a loaded X server the last motion can come after the drag's last step
        Assert.True(Vector3.Distance(start + new Vector3(-2.5f, 0, 0), dollAt) < 0.14f, $"the doll stands at {dollAt}, from {start}");
        var stage = walk.Photo(Path.Combine(data, "stage.png"));

        walk.Tap(SceneNames.PhotoButton, thenFrames: 3);
        walk.Tap("Shutter", thenFrames: 1);
        var path = Path.Combine(data, "1.png");
        for (var k = 0; k < 200 && !File.Exists(path); k++)
        {
            walk.Frames(1);
            Thread.Sleep(20);
        }
        Assert.True(File.Exists(path), "the shutter wrote no 1.png");
        var photo = new Shot(PngDecoder.Decode(File.ReadAllBytes(path), out var w, out var h), w, h);
        // the window's own picture: its size, not the design screen's, and no letterbox bars
        var box = window.Run(host => host.Letterbox);
        Assert.Equal((box.Width, box.Height), (w, h));

        // the doll where she was dragged to is as the stage showed her; the buttons on the left are gone
        var scaled = photo.ScaledTo(1920, 1080);
        Assert.False(scaled.Differs(stage, new RectF(560, 320, 320, 480), tolerance: 60), "the photo does not show the doll");
        Assert.True(scaled.Differs(stage, new RectF(40, 60, 120, 800), tolerance: 60), "the photo still shows the buttons");
    }
}
