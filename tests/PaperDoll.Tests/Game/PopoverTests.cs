/*
 * Checks the settings and shop windows: what they switch off in the scene behind them, what comes
 * back on closing, and what they show when opened. Windows are reached by clicks or directly
 * through the UIManager, and effects are read from colliders, window state and the host's records.
 */
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.World;
using PaperDoll.Scenes;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Game;

public class PopoverTests
{
    [Fact]
    public void Settings_leave_colliders_on_and_the_shop_leaves_dragging_off()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        run.Host.ClickCentre(run.Find(SceneNames.Settings));
        Assert.True(run.Shown<SettingUI>());
        Assert.False(run.Find(SceneNames.People).GetComponent<BoxCollider>()!.Enabled);
        // Find returns active objects, and the shop's button is called "Close" as well, so the
        // settings must be closed before the shop is opened.
        run.Host.ClickCentre(run.Find("Close"));
        Assert.False(run.Shown<SettingUI>());
        Assert.True(run.Find(SceneNames.People).GetComponent<BoxCollider>()!.Enabled);

        var ui = run.Ui;
        ui.PreLoadWindow<ShopUI>();
        ui.ShowWindow<ShopUI>(null);
        run.Host.Step();
        Assert.False(run.Find(SceneNames.GameUICollider).GetComponent<BoxCollider>()!.Enabled);
        run.Host.ClickCentre(run.Find("Close"));
        Assert.False(run.Shown<ShopUI>());
        Assert.True(run.Find(SceneNames.GameUICollider).GetComponent<BoxCollider>()!.Enabled);
        Assert.True(run.Find(SceneNames.People).GetComponent<BoxCollider>()!.Enabled);
        // Closing the shop brings both colliders back but leaves this component disabled.
        Assert.False(run.Find(SceneNames.Manager).GetComponent<ClcikEvent>()!.Enabled);
    }

    [Fact]
    public void Open_folder_in_the_settings_shows_the_data_folder_in_the_file_manager()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        run.Host.ClickCentre(run.Find("设置"));
        // The folder entry sits on this tab, which has to be open before Find can reach it.
        run.Host.ClickCentre(run.Find("AboutTab"));
        run.Host.ClickCentre(run.Find("DataFolderTitle").Transform.Find("Button")!.SceneObject);
        // The host keeps a list of what it was asked to open; one tap must give exactly one entry,
        // the full path.
        Assert.Equal([Path.GetFullPath(run.DataFolder)], run.Host.Opener.Opened);
    }

    [Fact]
    public void Opening_settings_again_while_they_are_shown_runs_no_hooks()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var settingsButton = run.Find(SceneNames.Settings);
        run.Host.ClickCentre(settingsButton);
        var shown = run.Ui.GetAllShownWindows().Length;
        var depth = run.Ui.GetWindow<SettingUI>(false, false)!.MinPanelDepth;
        var shows = 0;
        // Added after the first opening, so the expected count is 0 and not 1.
        run.Ui.onWindowShowImmediate.Add(_ => shows++);
        // the show hook switches the doll's collider off; switched back on here, it stays on unless a hook runs again
        var people = run.Find(SceneNames.People).GetComponent<BoxCollider>()!;
        people.Enabled = true;

        // the pop-over now covers the button, so the second tap is the button's own handler
        settingsButton.GetComponent<ClickSetBtn>()!.ClickSet();
        run.Host.Step();

        Assert.True(run.Shown<SettingUI>());
        Assert.True(run.Find("Setting").ActiveSelf);
        Assert.Equal(0, shows);
        Assert.True(people.Enabled);
        // An equal window count and depth show that the second call neither listed the window
        // again nor raised it.
        Assert.Equal(shown, run.Ui.GetAllShownWindows().Length);
        Assert.Equal(depth, run.Ui.GetWindow<SettingUI>(false, false)!.MinPanelDepth);
    }

    [Fact]
    public void Shop_markers_are_right_from_the_first_frame_it_is_shown()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var unlocked = ButtonManager.Instance.isclocktaozhuang;
        // Opposite values, set before the window is loaded, so a marker stuck in one state fails
        // for one of the two entries.
        unlocked[0] = false;
        unlocked[1] = true;
        var ui = run.Ui;
        ui.PreLoadWindow<ShopUI>();
        ui.ShowWindow<ShopUI>(null);
        run.Host.Step();

        var list = run.Find("TaozhuangList").Transform;
        // Guards the loop, which reads the first two children by index.
        Assert.True(list.ChildCount >= 2);
        for (var s = 0; s < 2; s++)
        {
            // Entry s in the list belongs to flag s: entry 0 must show the lock and its veil,
            // entry 1 the unlocked marker alone.
            var markers = list.GetChild(s).SceneObject.GetComponent<ShopEntryParts>()!;
            var locked = !unlocked[s];
            Assert.Equal(locked, markers.Locked.ActiveSelf);
            Assert.Equal(locked, markers.LockedVeil.ActiveSelf);
            Assert.Equal(!locked, markers.Unlocked.ActiveSelf);
        }
    }
}
