/*
 * Sends clicks through the headless host and checks that they reach the window's OnClickCollider
 * and play the tap sound. Tests show a window, step a frame, click the centre of a button, then
 * read the recorded calls and the count of taps played.
 */
using PaperDoll.Engine.Core;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

public class WindowClickTests
{
    /// <summary>
    /// Finds a direct child by name, inactive ones included, as the HiddenButton test needs.
    /// </summary>
    static SceneObject Button(BaseWindow w, string name) => w.Transform.Find(name)!.SceneObject;

    [Fact]
    public void A_tapped_button_reaches_the_window_and_plays_the_tap_sound()
    {
        using var f = new FrameworkHost();
        var window = f.UI.ShowWindow<PlainWindow>(null)!;
        f.Host.Step();

        f.Host.ClickCentre(Button(window, "OkButton"));

        // Compares the whole filtered list, so a click delivered twice would fail as well.
        Assert.Equal(["OnClickCollider:OkButton"], window.Calls.Where(c => c.StartsWith("OnClickCollider")));
        Assert.Equal(1, f.TapsPlayed);
    }

    [Fact]
    public void A_locked_window_ignores_taps_and_stays_silent()
    {
        using var f = new FrameworkHost();
        var window = f.UI.ShowWindow<PlainWindow>(null)!;
        f.Host.Step();
        // The window stays visible while locked; only its reaction to taps is switched off.
        window.Lock();

        f.Host.ClickCentre(Button(window, "OkButton"));

        Assert.DoesNotContain(window.Calls, c => c.StartsWith("OnClickCollider"));
        Assert.Equal(0, f.TapsPlayed);
    }

    [Fact]
    public void A_button_inactive_when_the_window_was_built_still_reaches_the_window()
    {
        using var f = new FrameworkHost();
        var window = f.UI.ShowWindow<PlainWindow>(null)!;
        var hidden = Button(window, "HiddenButton");
        hidden.SetActive(true);
        // OkButton covers the same spot, so it is switched off to leave HiddenButton alone under
        // the click.
        Button(window, "OkButton").SetActive(false);
        f.Host.Step();

        f.Host.ClickCentre(hidden);

        Assert.Contains("OnClickCollider:HiddenButton", window.Calls);
        Assert.Equal(1, f.TapsPlayed);
    }
}
