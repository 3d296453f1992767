/*
 * Builds an extra page inside the running game's settings pop-over and works it with simulated
 * clicks and wheel turns. The two nested classes stand for a feature's own switch and button, and
 * their static fields let the test see what the controls did. The page is filled first, then shown
 * through SettingsTabs, and only then clicked and scrolled, with simulated time run in between so
 * that the scene can settle.
 */
using System.Numerics;
using PaperDoll.Engine.UI;
using PaperDoll.Scenes;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Settings;

/// <summary>The pieces a new setting is made of, on a page of its own added to the pop-over, as a later feature adds one.</summary>
public class SettingsPageTests
{
    sealed class TrialSwitch : SettingSwitch
    {
        /// <summary>
        /// Static because the page creates the component from its type and the test holds no
        /// instance. The value outlives a run, so the test resets it before tapping.
        /// </summary>
        public static bool Value;
        protected override bool Read() => Value;
        protected override void Write(bool on) => Value = on;
    }

    sealed class TrialButton : ButtonHandler
    {
        public static int Taps;
        protected override void Clicked() => Taps++;
    }

    [Fact]
    public void A_page_takes_rows_of_switches_and_buttons_and_scrolls_once_they_outgrow_it()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        SettingsRun.Open(run, "Sound");
        var pages = run.Find("Setting").Transform.Find("Panel/Pages")!;
        var page = new SettingsPage(pages, "Trial", new Vector2(1040, 470));
        // Six switch rows, a button and a line are meant to be taller than the page. The first row
        // alone has a hint, so both forms of the row are built.
        for (var k = 0; k < 6; k++) page.Switch<TrialSwitch>("Switch" + k, "settings_music", k == 0 ? "settings_full_screen_hint" : null);
        page.Button<TrialButton>("Act", "settings_data_folder", "common_ok");
        page.Line("Note", "settings_credits");
        run.Find("Tabs").GetComponent<SettingsTabs>()!.Show("Trial");
        run.Host.RunSeconds(0.2);
        // A page that is not shown stays in the scene at scale zero, so its scale tells that Sound
        // gave way to Trial.
        Assert.Equal(Vector3.Zero, run.Find("Sound").Transform.LocalScale);

        TrialSwitch.Value = false;
        run.Host.ClickCentre(SettingsRun.Row(run, "Trial", "Switch0", "Switch"));
        run.Host.RunSeconds(0.3);
        Assert.True(TrialSwitch.Value);
        Assert.True(SettingsRun.Row(run, "Trial", "Switch0", "Switch").GetComponent<Toggle>()!.IsOn);

        // the last rows lie below the page: the wheel brings them up, and then they take taps
        var rows = SettingsRun.Control(run, "Pages/Trial/Viewport/Rows").RectTransform!;
        var view = SettingsRun.Control(run, "Pages/Trial/Viewport").RectTransform!.WorldRect;
        var act = SettingsRun.Row(run, "Trial", "Act", "Button");
        // Y grows upwards: a smaller Y than the viewport's means the button starts below the
        // visible part.
        Assert.True(act.RectTransform!.WorldRect.Y < view.Y, "the button row already fits: the page does not overflow");
        // The pointer is put over the viewport first, so that the wheel turns go to this page.
        run.Host.PointerMove(view.Center);
        for (var k = 0; k < 6; k++) run.Host.Scroll(-1);
        run.Host.RunSeconds(0.5);
        Assert.True(rows.AnchoredPosition.Y > 100);
        // One unit of slack allows for rounding and the last of the scroll movement.
        Assert.True(act.RectTransform.WorldRect.Y >= view.Y - 1, "scrolled to the end, the button row is still cut off");
        TrialButton.Taps = 0;
        run.Host.ClickCentre(act);
        Assert.Equal(1, TrialButton.Taps);
    }
}
