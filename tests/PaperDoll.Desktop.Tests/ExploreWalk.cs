/*
 * A walk run on demand that photographs the tabs named in PAPERDOLL_TABS, by default back hair and
 * body, into the folder given by PAPERDOLL_EXPLORE. It starts a game and a new doll, then opens
 * each tab in turn and saves one picture under the tab's name. It compares nothing itself.
 */
using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;

namespace PaperDoll.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class ExploreWalk(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void Explore()
    {
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_EXPLORE");
        // With no folder given the test passes without touching the window.
        if (shots == null) return;
        var data = Directory.CreateTempSubdirectory("paperdoll-explore-").FullName;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try
        {
            StartupWalkTests.StartGame(window, data);
            walk.Frames(20);
            walk.Show();
            walk.Tap("StartBtn", thenFrames: 3);
            StartupWalkTests.WaitForLoading(walk);
            walk.Tap("NewDollBtn", thenFrames: 30);
            foreach (var tab in (Environment.GetEnvironmentVariable("PAPERDOLL_TABS") ?? "BackHairBtn BodyBtn").Split(' '))
            {
                // A Back button left of x 800 is taken to mean a list is still open, which must
                // close before another tab can be tapped.
                if (window.Run(h => h.Loop.Scene.Find(SceneNames.BackBtn)!.Transform.LocalPosition.X) < 800) walk.Tap(SceneNames.BackBtn, thenFrames: 25);
                walk.Tap(tab, thenFrames: 25);
                if (tab == "BackHairBtn") walk.Tap(walk.Centre(s => s.Find("HairColorSwatches")!.Transform.Find("14")!.SceneObject), thenFrames: 5);
                // GetChild counts from zero, so this is the fifth entry of the body list.
                if (tab == "BodyBtn") walk.Tap(walk.Centre(s => s.Find("BodyPos")!.Transform.GetChild(4).SceneObject), thenFrames: 5);
                walk.Photo(Path.Combine(shots, tab + ".png"));
            }
        }
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }
}
