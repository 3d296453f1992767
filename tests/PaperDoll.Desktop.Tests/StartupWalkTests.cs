using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.World;
using PaperDoll.Scenes;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// Walks the real start-up in the real window: the start screen, a tap on the start button with the X
/// server's own pointer, the loading bar, the dressing room. Pixels of each screen are checked, and with
/// PAPERDOLL_SHOTS set the three screens are written there as pictures. The tap is a quick one (down and
/// up between two frames), which the host must still see as a click.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StartupWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void Start_screen_to_loading_to_dressing_room_with_real_pointer()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-walk-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try { Walk(shots, data); }
        // the other window tests draw their own pictures through the shared window
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }

    void Walk(string shots, string data)
    {
        StartGame(window, data);
        walk.Frames(20);

        var start = walk.Photo(Path.Combine(shots, "screenshot-start.png"));
        // design y runs up, pictures run down
        var centre = walk.Centre("StartBtn");
        Assert.True(IsPink(start.At((int)centre.X - 150, 1080 - (int)centre.Y)), "no pink start pill where the button is");
        Assert.True(IsWhite(start.At((int)centre.X, 1080 - (int)centre.Y)) || HasWhiteNear(start, centre), "no word on the start pill");

        walk.Show();
        walk.Tap(centre, thenFrames: 3);
        Assert.True(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()), "the tap did not open the loading screen");
        Assert.False(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<StartUI>()));
        // the picture as soon as the bar has begun: on a busy machine the first atlases come late
        for (var k = 0; k < 300 && window.Run(_ => GameManager.loadi) < 2; k++) walk.Frames(1);
        var loading = walk.Photo(Path.Combine(shots, "screenshot-loading.png"));
        Assert.True(loading.Differs(start), "the loading screen looks like the start screen");
        // the bar's frame is centred 150 px below the middle; its fill has begun from the left
        Assert.True(IsPink(loading.At(960 - 400, 540 + 150)), "no loading fill at the bar's left end");

        WaitForLoading(walk);
        Assert.Equal(23, window.Run(_ => GameManager.loadi));
        var dressing = walk.Photo(Path.Combine(shots, "screenshot-dressing.png"));
        Assert.True(dressing.Differs(loading), "the dressing room looks like the loading screen");
        // the doll stands in the middle over the bedroom: her dress is not the pale backdrop
        Assert.True(dressing.Differs(loading, new RectF(760, 300, 400, 500)), "no doll in the middle of the stage");
    }

    /// <summary>A new game scene in the shared window, on its own data folder, drawn by the game.</summary>
    internal static void StartGame(WindowFixture window, string data) => window.Run(h =>
    {
        h.Loop.MakeCurrent();
        // a game an earlier test played in this window goes first, as a closing game would
        foreach (var root in h.Loop.Scene.Roots.ToList()) root.Destroy();
        h.RunOneFrame();
        AppPlatform.DataFolder = data;
        // a language chosen in some earlier run's settings must not decide this one's words
        AppPlatform.ConfigFolder = Path.Combine(data, "config");
        GameSettings.Reset();
        GameManager.loadi = 0;
        // a new process would number its photos from what the folder holds, not from an earlier test's
        Photo.i = 0;
        SelectClothesBtn.time = 0.3f;
        GameScene.Build();
        h.BuildFrame = SceneRenderer.Build;
        return 0;
    });

    /// <summary>A new game on its own data folder, its start button tapped with the real pointer, loaded to the main page.</summary>
    internal static void PlayToMainPage(GameWalk walk, string data)
    {
        StartGame(walk.Window, data);
        walk.Frames(20);
        walk.Show();
        walk.Tap("StartBtn", thenFrames: 3);
        WaitForLoading(walk);
    }

    /// <summary>A new game on its own data folder, started with the real pointer and loaded: the main page.</summary>
    internal static void StartAndLoad(GameWalk walk, string data)
    {
        StartGame(walk.Window, data);
        walk.Frames(20);
        walk.Show();
        walk.Tap("StartBtn", thenFrames: 3);
        WaitForLoading(walk);
    }

    internal static void WaitForLoading(GameWalk walk)
    {
        for (var k = 0; k < 100 && walk.Window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()); k++) walk.Frames(5);
        walk.Frames(10);
        Assert.False(walk.Window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()), $"loading never ended: {walk.Window.Run(_ => GameManager.loadi)} grids built");
    }

    static bool IsPink((int R, int G, int B) c) => c.R > 200 && c.R - c.G > 50;

    static bool IsWhite((int R, int G, int B) c) => c.R > 235 && c.G > 235 && c.B > 235;

    static bool HasWhiteNear(Shot shot, Vector2 centre)
    {
        for (var dx = -60; dx <= 60; dx += 2)
            if (IsWhite(shot.At((int)centre.X + dx, 1080 - (int)centre.Y))) return true;
        return false;
    }
}
