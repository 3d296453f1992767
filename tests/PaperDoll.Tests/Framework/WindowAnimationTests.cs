/*
 * Follows PoppingWindow through its opening and closing animations by stepping the headless loop
 * and reading the panel's scale and image alpha. Opening grows the panel past full size and back;
 * closing shrinks and fades it, and the window counts as shown until that ends. Reopening has to
 * restore both scale and alpha, even if a close was cut short.
 */
using System.Numerics;
using PaperDoll.Engine.UI;

namespace PaperDoll.Tests.Framework;

public class WindowAnimationTests
{
    [Fact]
    public void The_panel_pops_open_with_an_overshoot_and_shrinks_and_fades_when_closed()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        // The plain template carries a PlainWindow; the manager adds the PoppingWindow beside it.
        var window = ui.ShowWindow<PoppingWindow>(null)!;
        var panel = window._showAnimation!;
        // The starting scale, checked before any frame has run.
        Assert.Equal(new Vector3(0, 0.01f, 1), panel.LocalScale);

        float widest = 0;
        for (int i = 0; i < 30; i++)
        {
            f.Host.Step();
            // The overshoot lasts only some frames, so the largest width is sampled after each
            // step.
            widest = MathF.Max(widest, panel.LocalScale.X);
        }
        Assert.True(widest > 1.01f, "back-out easing overshoots");
        Assert.Equal(Vector3.One, panel.LocalScale);
        // The callback set in PoppingWindow.OnAwake must run once, not once per frame or per axis.
        Assert.Equal(1, window.OpenAnimationsEnded);

        window.Hide();
        Assert.True(ui.IsWindowShown<PoppingWindow>(), "hidden only once the panel has shrunk");
        // Long enough for the shrink and fade to finish, after which the window is really hidden.
        f.Host.RunSeconds(0.45);

        Assert.False(ui.IsWindowShown<PoppingWindow>());
        Assert.Equal(Vector3.Zero, panel.LocalScale);
        Assert.Equal(0, panel.SceneObject.GetComponent<Image>()!.Color.A, 3);

        ui.ShowWindow<PoppingWindow>(null);
        // No frame is stepped after reopening, so the faded panel must be opaque again at once.
        Assert.Equal(1, panel.SceneObject.GetComponent<Image>()!.Color.A);
    }

    [Fact]
    public void A_window_reopened_while_its_close_fade_still_runs_ends_fully_opaque()
    {
        using var f = new FrameworkHost();
        var ui = f.UI;
        var window = ui.ShowWindow<PoppingWindow>(null)!;
        var panel = window._showAnimation!.SceneObject.GetComponent<Image>()!;
        f.Host.RunSeconds(0.5);

        window.Hide();
        // Stops in the middle of the close, so the shrink and fade are still running when the
        // window is hidden and reopened.
        f.Host.RunSeconds(0.1);
        // Hidden at once by class while the shrink and fade are under way, then opened again.
        ui.HideWindow<PoppingWindow>(false, null);
        ui.ShowWindow<PoppingWindow>(null);
        f.Host.RunSeconds(0.5);

        Assert.True(ui.IsWindowShown<PoppingWindow>());
        // A leftover fade would have pulled the alpha below 1 during the half second just run.
        Assert.Equal(1, panel.Color.A);
        Assert.Equal(Vector3.One, window._showAnimation.LocalScale);
    }
}
