/*
 * Plays the game through the shared test window by tapping named scene objects and comparing
 * photos taken between the taps. The first test goes from New Doll through hair, face and clothes
 * to the tab rail and the shop; the second starts the game in Japanese and reads a tab's label.
 * Steps depend on their order: a photo is the baseline for a later one, and a tab must be open
 * before its items can be tapped. Both tests put the window's frame builder back at the end,
 * because the fixture outlives them.
 */
using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// Dresses a doll in the real window with the X server's pointer: New Doll, the category tabs, hair
/// colours and items, the outfit shop. Each step is checked on the pictures the window shows; with
/// PAPERDOLL_SHOTS set the dressed doll beside its open list, a list with padlocks and the shop are
/// written there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DressingWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    // the stage in the middle, where the doll stands; the right panel, where a tab's list slides in
    static readonly RectF Doll = new(700, 100, 520, 900);
    /// <summary>
    /// Spans x 1380 to 1860 and y 80 to 980, clear of the doll's area, which ends at x 1220, so a
    /// change in one is not taken for a change in the other.
    /// </summary>
    static readonly RectF Panel = new(1380, 80, 480, 900);

    [WindowFact]
    public void A_new_doll_is_dressed_tab_by_tab_with_the_real_pointer()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-dress-").FullName;
        // Without PAPERDOLL_SHOTS the pictures meant for keeping go to the temporary folder too,
        // so the walk runs the same either way.
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        // The finally restores the frame builder even when a step fails; otherwise later tests on
        // this window would start from this game's frames.
        try { Walk(shots, data); }
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }

    void Walk(string shots, string data)
    {
        StartupWalkTests.StartGame(window, data);
        walk.Frames(20);
        walk.Show();
        // Only three frames pass here, so the loading screen can be seen before WaitForLoading
        // waits it out.
        walk.Tap("StartBtn", thenFrames: 3);
        Assert.True(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<LoadingUI>()), "the tap did not open the loading screen");
        StartupWalkTests.WaitForLoading(walk);

        walk.Tap("NewDollBtn", thenFrames: 30);
        var menu = walk.Photo(Path.Combine(data, "menu.png"));

        walk.OpenTab("BackHairBtn");
        // The colour is picked before the hair item; its swatch name, "14", is what the game must
        // still hold as the back hair colour at the end.
        walk.Tap(walk.Centre(s => GameWalk.Child(s, "HairColorSwatches", "14")), thenFrames: 2);
        walk.TapItem("BackHairPos", "backhair00004");
        walk.OpenTab("BeginHairBtn");
        walk.TapItem("HairPos", "beforhair00003");
        var hair = walk.Photo(Path.Combine(data, "hair.png"));
        Assert.True(hair.Differs(menu, Doll), "hair taps left the doll as she was");

        walk.OpenTab("EyesBtn");
        walk.TapItem("EyePos", "eye00003");
        walk.OpenTab("EyebrowBtn");
        walk.TapItem("EyebrowPos", "eyebrow00002");
        walk.OpenTab("CheekBtn");
        walk.TapItem("CheekPos", "cheek00001");

        walk.OpenTab("CoatBtn");
        var tops = walk.Photo(Path.Combine(shots, "screenshot-locked-grid.png"));
        // Compared over the panel only: the doll is not meant to change when a list opens.
        Assert.True(tops.Differs(hair, Panel), "the tops list did not slide in");
        walk.TapItem("CoatPos", "coat00005");
        var coat = walk.Photo(Path.Combine(data, "coat.png"));
        // The baseline already has the tops list open, so the tap on the item is the only step
        // between the two photos. The area is x 760 to 1160, y 380 to 630.
        Assert.True(coat.Differs(tops, new RectF(760, 380, 400, 250)), "the top did not go on");
        walk.OpenTab("SockBtn");
        walk.TapItem("SockPos", "socks00002");
        walk.OpenTab("ShoeBtn");
        walk.TapItem("ShoePos", "shoes00003");
        walk.OpenTab("SkirtBtn");
        walk.TapItem("SkirtPos", "skirt00003");
        walk.Frames(10);
        var dressed = walk.Photo(Path.Combine(shots, "screenshot-wardrobe.png"));
        // Socks and shoes also went on since the coat photo, so the comparison is kept to y 560 to
        // 760 instead of the whole doll.
        Assert.True(dressed.Differs(coat, new RectF(760, 560, 400, 200)), "the skirt did not go on");
        // The index is the number at the end of the item's name: skirt00003 gives 3 and coat00005
        // gives 5. Checking the coat last shows that the skirt did not take it off.
        Assert.Equal(3, window.Run(_ => GameManager.Instance.skirtIndex));
        Assert.Equal(5, window.Run(_ => GameManager.Instance.coatIndex));
        Assert.Equal("14", window.Run(_ => GameManager.Instance.backhaircolorname));

        // back on the rail: the skirts' tab, opened last, is marked
        walk.Tap(SceneNames.BackBtn, thenFrames: 25);
        var rail = walk.Photo(Path.Combine(shots, "screenshot-tab-rail.png"));
        Assert.True(rail.Differs(dressed, Panel), "the tab rail did not come back");
        Assert.True(window.Run(h => PaperDoll.Scenes.TabRail.IsMarked(h.Loop.Scene.Find("SkirtBtn")!)), "the skirts' tab is not marked");

        walk.Tap(SceneNames.ShopButton, thenFrames: 20);
        Assert.True(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<ShopUI>()), "the shop did not open");
        walk.Photo(Path.Combine(shots, "screenshot-shop.png"));
        walk.Tap("Close", thenFrames: 10);
        Assert.False(window.Run(_ => SceneSingleton<UIManager>.Instance.IsWindowShown<ShopUI>()));
    }

    [WindowFact]
    public void The_tab_rail_names_its_tabs_in_japanese()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-rail-ja-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        Directory.CreateDirectory(Path.Combine(data, "config"));
        // Written before StartGame, so the language is already in place when the game starts on
        // this data folder.
        File.WriteAllText(Path.Combine(data, "config", "settings.json"), "{ \"language\": \"c_japanese\" }");
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try
        {
            StartupWalkTests.StartGame(window, data);
            walk.Frames(20);
            walk.Show();
            walk.Tap("StartBtn", thenFrames: 3);
            StartupWalkTests.WaitForLoading(walk);
            walk.Tap("NewDollBtn", thenFrames: 30);
            walk.OpenTab("ShoeBtn");
            // Opening a tab hides the rail behind its list, so Back is needed before the rail can
            // be photographed.
            walk.Tap("BackBtn", thenFrames: 25);
            walk.Photo(Path.Combine(shots, "screenshot-tab-rail-ja.png"));
            // The text is read from the label's component, so the check does not depend on how the
            // font draws it.
            var label = window.Run(h => h.Loop.Scene.Find("ShoeBtn")!.Transform.Find("Label")!.SceneObject.GetComponent<PaperDoll.Localization.LocalizationText>()!.Content);
            Assert.Equal("くつ", label);
        }
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }

}
