/*
 * Checks the background mask that the UI framework puts under a window when it is shown. Each test
 * starts its own FrameworkHost, shows one kind of test window, then inspects the mask object, its
 * colour, place and click handler, or the frame's draw list. The three window kinds give a dimmed
 * mask, a clear one and none.
 */
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

public class WindowMaskTests
{
    [Fact]
    public void A_black_mask_is_drawn_under_all_of_the_window_at_the_default_alpha()
    {
        using var f = new FrameworkHost();
        var window = f.UI.ShowWindow<DimmedWindow>(null)!;
        f.Host.Step();

        var bg = window.BgMaskObj!;
        Assert.Equal("_WindowBg", bg.Name);
        Assert.Same(window.Transform, bg.Transform.Parent);
        // Index 0 makes the mask the first child, so siblings after it are drawn over it.
        Assert.Equal(0, bg.Transform.SiblingIndex);
        Assert.Equal(new Color(0, 0, 0, 0.6f), bg.GetComponent<Image>()!.Color);
        Assert.Equal(window.PanelCanvas!.RectTransform.WorldRect, bg.RectTransform!.WorldRect);
        Assert.Contains("OnAddBgMask", window.Calls);

        var draws = f.Host.Draw().Items.ToArray();
        int mask = Array.FindIndex(draws, d => d.Color == new Color(0, 0, 0, 0.6f));
        int panel = Array.FindIndex(draws, d => d.Color == TestWindowTemplates.PanelColor);
        // FindIndex gives -1 for a colour that was not drawn, and a mask at -1 would pass the
        // order check below, so both must be found first.
        Assert.True(mask >= 0 && panel >= 0, "both the mask and the panel are drawn");
        Assert.True(mask < panel, "the mask is drawn before the window's content");
    }

    [Fact]
    public void A_normal_mask_is_clear_and_catches_taps()
    {
        using var f = new FrameworkHost();
        var window = f.UI.ShowWindow<ClickCatcherWindow>(null)!;
        var bg = window.BgMaskObj!;
        Assert.Equal(new Color(0, 0, 0, 0), bg.GetComponent<Image>()!.Color);
        // Alpha 0 leaves the mask unseen, yet it must still carry a click handler.
        Assert.NotNull(bg.GetComponent<UIEventListener>()!.onClick);
    }

    [Fact]
    public void Showing_a_window_again_adds_no_second_mask()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        var window = ui.ShowWindow<DimmedWindow>(null)!;
        var bg = window.BgMaskObj;
        ui.HideWindow<DimmedWindow>(true, null);
        ui.ShowWindow<DimmedWindow>(null);
        f.Host.Step();

        Assert.Same(bg, window.BgMaskObj);
        // The window keeping its old mask would not rule out a stray second one, so masks are
        // counted by name too.
        Assert.Equal(1, f.CountObjects("_WindowBg"));
    }

    [Fact]
    public void A_window_without_a_mask_gets_none()
    {
        using var f = new FrameworkHost();
        var window = f.UI.ShowWindow<PlainWindow>(null)!;
        Assert.False(window.HasColliderBg);
        Assert.Equal(0, f.CountObjects("_WindowBg"));
    }
}
