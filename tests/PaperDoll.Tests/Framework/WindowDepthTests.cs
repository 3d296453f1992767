/*
 * Checks the sorting orders UIManager gives to windows of one layer and which window counts as the
 * top one. A shown window goes above the highest order in use, and its canvases get consecutive
 * numbers. The top window alone receives key updates and the back key.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

public class WindowDepthTests
{
    /// <summary>
    /// Sorted orders of the window's canvases, inactive ones included, so the result does not
    /// depend on hierarchy order.
    /// </summary>
    static int[] Orders(BaseWindow w) =>
        w.SceneObject.GetComponentsInChildren<Canvas>(includeInactive: true).Select(c => c.SortingOrder).Order().ToArray();

    [Fact]
    public void Windows_of_a_layer_stack_from_its_base_depth_upwards()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        ui.PreLoadWindow<PlainWindow>();
        var first = ui.ShowWindow<PlainWindow>(null)!;
        ui.PreLoadWindow<OverWindow>();
        var second = ui.ShowWindow<OverWindow>(null)!;

        // The layer starts at 100: the root canvas gets 100 and the nested one 101, whatever order
        // the template gave it. The next window continues at 101 + 1 = 102.
        Assert.Equal([100, 101], Orders(first));
        Assert.Equal([102, 103], Orders(second));
        Assert.Equal(100, first.MinPanelDepth);
        Assert.Same(second, ui.GetCurrentTopWindow());

        // Shown again over the other, the first window climbs above it.
        ui.HideWindow<PlainWindow>(true, null);
        // Hiding the lower window leaves the top one as it was.
        Assert.Same(second, ui.GetCurrentTopWindow());
        ui.ShowWindow<PlainWindow>(null);
        // The other window still holds 102 and 103, so showing this one again moves it to 103 + 1
        // = 104.
        Assert.Equal([104, 105], Orders(first));
        Assert.Same(first, ui.GetCurrentTopWindow());
    }

    [Fact]
    public void Of_two_windows_at_the_same_depth_the_first_shown_stays_on_top()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        var a = ui.ShowWindow<BareWindowA>(null)!;
        var b = ui.ShowWindow<BareWindowB>(null)!;

        // Without a canvas neither window can be raised, so the depths tie and the first shown
        // wins.
        Assert.Equal(a.MinPanelDepth, b.MinPanelDepth);
        Assert.Same(a, ui.GetCurrentTopWindow());
        Assert.Contains((LogLevel.Warning,
            "can not find Canvas on window, window = BareWindowA. you should add Canvas component on window's prefab and enable overrideSorting!"),
            f.Log.Lines);
    }

    [Fact]
    public void The_back_key_reaches_only_the_top_window()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        var under = ui.ShowWindow<PlainWindow>(null)!;
        var top = ui.ShowWindow<OverWindow>(null)!;
        f.Host.Step(3);
        // One key update per frame for the top window, none for the one below.
        Assert.Equal(3, top.KeyUpdates);
        Assert.Equal(0, under.KeyUpdates);

        f.Host.PressKey(Key.Escape);
        f.Host.Step();

        // Exactly one entry, although two further frames ran around the key press.
        Assert.Equal(["OnAndroidBackDown"], top.Calls.Where(c => c == "OnAndroidBackDown"));
        Assert.DoesNotContain("OnAndroidBackDown", under.Calls);
        // Three earlier frames, one run by PressKey and one by the last Step: 3 + 1 + 1 = 5.
        Assert.Equal(5, top.KeyUpdates);
    }
}
