/*
 * Checks a window's whole life under UIManager: preload, show, hide, reuse, destruction and failed
 * creation, and the adoption of a UI laid out in the scene. RecordingWindow.Calls gives the exact
 * hook order, while the manager's events and queries show what others see. FrameworkHost.UI runs
 * the manager's Init, so a test that places its own "UI Root" must do so before reading that
 * property.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

public class WindowLifecycleTests
{
    /// <summary>
    /// Run once when a window is created, whether by a preload or by its first show.
    /// </summary>
    static readonly string[] CreationHooks = ["OnInitProperty", "OnInit", "OnRefreshLanguage", "OnInitEnd"];
    /// <summary>
    /// Run at each change from hidden to shown, so a reused window gets these without the creation
    /// hooks.
    /// </summary>
    static readonly string[] ShowHooks = ["OnBeforeShow", "OnShow", "OnAfterShow"];
    /// <summary>
    /// Run at each real hide; a hide that is refused leaves no entry.
    /// </summary>
    static readonly string[] HideHooks = ["OnBeforeHide", "OnHide", "OnAfterHide"];

    [Fact]
    public void Preload_then_show_builds_the_window_once_and_runs_each_hook_once()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        var shownNotes = new List<BaseWindow>();
        ui.onWindowShowImmediate.Add(shownNotes.Add);

        var preloaded = ui.PreLoadWindow<PlainWindow>();
        Assert.NotNull(preloaded);
        // Preloading builds the window but leaves its object inactive and not shown.
        Assert.False(preloaded!.SceneObject.ActiveSelf);
        Assert.False(ui.IsWindowShown<PlainWindow>());

        var shown = ui.ShowWindow<PlainWindow>(null);

        Assert.Same(preloaded, shown);
        Assert.Equal(1, f.CountObjects("PlainWindow"));
        // The creation hooks ran during the preload and must not be repeated by the show. The list
        // also proves that a maskless window gets no OnAddBgMask.
        Assert.Equal([.. CreationHooks, .. ShowHooks], shown!.Calls);
        Assert.True(shown.IsShown);
        Assert.False(shown.IsLock);
        Assert.True(shown.SceneObject.ActiveInHierarchy);
        // The window hangs below the root of its layer, here the Normal one.
        Assert.Equal("NormalRoot", shown.Transform.Parent!.SceneObject.Name);
        Assert.Equal([shown], shownNotes);
    }

    [Fact]
    public void Showing_or_preloading_a_shown_window_runs_no_hooks()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        var window = ui.ShowWindow<PlainWindow>(null)!;
        window.ClearCalls();
        int notes = 0;
        // Added after the first show, so only a wrongly repeated notification could raise the
        // count.
        ui.onWindowShowImmediate.Add(_ => notes++);

        // Preloading must not deactivate a window that is already on screen; the last assertion
        // checks this.
        Assert.Same(window, ui.PreLoadWindow<PlainWindow>());
        Assert.Same(window, ui.ShowWindow<PlainWindow>(null));

        Assert.Empty(window.Calls);
        Assert.Equal(0, notes);
        Assert.True(window.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Hiding_a_hidden_or_locked_window_does_nothing_and_tells_nobody()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        int notes = 0;
        ui.onWindowHideImmediate.Add(_ => notes++);

        // Created but never shown, so hiding it must be a no-op.
        var hidden = ui.PreLoadWindow<OverWindow>()!;
        hidden.ClearCalls();
        ui.HideWindow<OverWindow>(true, null);
        // This class was never created at all, and hiding it must pass quietly too.
        ui.HideWindow<FixedBarWindow>(true, null);
        Assert.Empty(hidden.Calls);

        var locked = ui.ShowWindow<PlainWindow>(null)!;
        locked.ClearCalls();
        // A lock holds off the hide; nothing is queued, so the hide has to be asked for again
        // after UnLock.
        locked.Lock();
        ui.HideWindow<PlainWindow>(true, null);
        Assert.Empty(locked.Calls);
        Assert.True(ui.IsWindowShown<PlainWindow>());
        Assert.Equal(0, notes);

        locked.UnLock();
        ui.HideWindow<PlainWindow>(true, null);
        Assert.Equal(HideHooks, locked.Calls);
        Assert.False(locked.SceneObject.ActiveSelf);
        Assert.False(ui.IsWindowShown<PlainWindow>());
        // Of the four hide requests only the last one took effect, so listeners hear of one.
        Assert.Equal(1, notes);
    }

    [Fact]
    public void A_hidden_window_is_reused_and_a_destroyed_one_is_built_again()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        var first = ui.ShowWindow<PlainWindow>(null)!;
        ui.HideWindow<PlainWindow>(true, null);
        first.ClearCalls();

        // Hiding only deactivates the window, so the same object comes back with the show hooks
        // alone.
        Assert.Same(first, ui.ShowWindow<PlainWindow>(null));
        Assert.Equal(ShowHooks, first.Calls);

        ui.DestroyWindow<PlainWindow>();
        // Destruction is complete after a frame; only then is IsDestroyed checked.
        f.Host.Step();
        Assert.True(first.SceneObject.IsDestroyed);
        Assert.False(ui.IsWindowShown<PlainWindow>());

        var second = ui.ShowWindow<PlainWindow>(null)!;
        Assert.NotSame(first, second);
        // The new object goes through creation again, so the full sequence returns.
        Assert.Equal([.. CreationHooks, .. ShowHooks], second.Calls);

        // Destroying a window that was never created logs an information line and does not throw.
        ui.DestroyWindow<OverWindow>();
        Assert.Contains((LogLevel.Information, "the window is not exist, can't destroy it! window = OverWindow"), f.Log.Lines);
    }

    [Fact]
    public void A_window_class_without_a_template_path_cannot_be_shown()
    {
        using var f = new FrameworkHost();
        // The missing path ends in null: the path lookup logs the first error, the failed creation
        // the second.
        Assert.Null(f.UI.ShowWindow<UndeclaredWindow>(null));
        Assert.Contains((LogLevel.Error, "can't get windowPrefabPath from Attribute! windowId = UndeclaredWindow"), f.Log.Lines);
        Assert.Contains((LogLevel.Error, "CreateWindow() failed! window = UndeclaredWindow"), f.Log.Lines);
        // A failed show must leave nothing behind in the list of shown windows.
        Assert.Empty(f.UI.GetAllShownWindows());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hiding_all_windows_spares_the_fixed_layer_unless_asked(bool includeFixed)
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        var bar = ui.ShowWindow<FixedBarWindow>(null)!;
        var plain = ui.ShowWindow<PlainWindow>(null)!;
        // Drops the creation and show entries, so that the comparison below sees the hide hooks
        // alone.
        plain.ClearCalls();

        ui.HideAllWindow(includeFixed);

        Assert.Equal(HideHooks, plain.Calls);
        Assert.False(ui.IsWindowShown<PlainWindow>());
        Assert.Equal(!includeFixed, ui.IsWindowShown<FixedBarWindow>());
        Assert.Equal(!includeFixed, bar.SceneObject.ActiveSelf);
        // With the fixed layer spared the bar is the only window left and so becomes the top one;
        // otherwise there is none.
        Assert.Equal(includeFixed ? null : bar, ui.GetCurrentTopWindow());
    }

    [Fact]
    public void A_window_laid_out_under_the_scene_ui_root_joins_its_layer_with_its_placement_kept()
    {
        using var f = new FrameworkHost();
        // Laid out before f.UI is read, because Init then looks for this root and uses it instead
        // of building its own.
        var root = new SceneObject("UI Root");
        var canvas = new SceneObject(SceneNames.Canvas, rect: true);
        canvas.Transform.SetParent(root.Transform);
        canvas.AddComponent<PaperDoll.Engine.UI.Canvas>();
        var placed = Resources.Load<Template>("Tests/Framework/OverWindow")!.Instantiate();
        placed.Transform.SetParent(canvas.Transform);
        // An unusual scale, so that a reset during the move to the layer root would show.
        placed.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);

        var ui = f.UI;
        Assert.Same(root.Transform, ui.uiRootTrans);
        Assert.Same(canvas.GetComponent<PaperDoll.Engine.UI.Canvas>(), ui.Root);
        var window = placed.GetComponent<OverWindow>()!;
        // Adoption runs creation without OnInitEnd, and no show hooks: the window is known to the
        // manager but not yet shown.
        Assert.Equal(["OnInitProperty", "OnInit", "OnRefreshLanguage"], window.Calls);
        Assert.Equal("NormalRoot", window.Transform.Parent!.SceneObject.Name);
        Assert.Same(canvas.Transform, window.Transform.Parent.Parent);
        // The move to NormalRoot keeps the scale set by hand.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), window.Transform.LocalScale);
        // Its two canvases take 100 and 101, the start of the layer.
        Assert.Equal(100, window.MinPanelDepth);
        Assert.False(ui.IsWindowShown<OverWindow>());

        // A window shown in the same layer goes over the one laid out by hand, not level with it.
        Assert.Equal(102, ui.ShowWindow<PlainWindow>(null)!.MinPanelDepth);

        Assert.Same(window, ui.ShowWindow<OverWindow>(null));
        // Showing it raises it above PlainWindow, which holds 102 and 103.
        Assert.Equal(104, window.MinPanelDepth);
        // The placed object was used, so no second window was created from the template.
        Assert.Equal(1, f.CountObjects("OverWindow"));
        // No second UI root was built beside the one in the scene.
        Assert.Equal(1, f.CountObjects("UI Root"));
    }

    [Fact]
    public void A_ui_root_without_a_canvas_stops_the_start_up_with_its_error()
    {
        using var f = new FrameworkHost();
        // Lacks the canvas child that Init needs; it is found by name, so the manager does not
        // fall back to the template root.
        new SceneObject("UI Root");

        // Init reports the problem in the log and returns, so reading the property does not throw.
        var ui = f.UI;

        Assert.Contains((LogLevel.Error, "UIManager : Can not find Canvas Root!"), f.Log.Lines);
        Assert.Null(ui.Root);
        // Start-up stopped before the layer roots were made.
        Assert.Equal(0, f.CountObjects("NormalRoot"));
    }
}
