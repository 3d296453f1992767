/*
 * Drives the game through the headless host's pad and checks where the focus lands and which panel
 * or pop-over is open. The first test is one long walk in which each press starts from the state
 * the last one left, so its steps can't be reordered. The second reaches the coat list with the
 * keys, through the KeyboardRun helpers, and only then holds the stick.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Access;

/// <summary>The game played with a gamepad alone, through the headless host's stand-in pad.</summary>
public class GamepadTests
{
    static void Pad(GameRun run, GamepadButton button, double settle = 0.6)
    {
        run.Host.PressButton(button);
        run.Host.RunSeconds(settle);
    }

    /// <summary>
    /// An open holder rests at local x 394. The tolerance of 1 rejects one that is still sliding,
    /// so callers must let the slide end first, as Pad does with its default 0.6 s.
    /// </summary>
    static bool Open(GameRun run, string holder) => Math.Abs(run.Find(holder).Transform.LocalPosition.X - 394) < 1;

    [Fact]
    public void The_pad_moves_A_presses_B_goes_back_the_shoulders_change_the_category_and_Start_opens_the_settings()
    {
        using var run = new GameRun();
        run.StartAndLoad();

        // the first push of the pad shows the ring on the page's first control; right of it is New Doll
        Pad(run, GamepadButton.DPadDown, 0.1);
        Assert.Equal("设置", run.Focused());
        Pad(run, GamepadButton.DPadRight, 0.1);
        Assert.Equal("NewDollBtn", run.Focused());
        Pad(run, GamepadButton.A);
        Assert.Equal("BeginHairBtn", run.Focused());

        Pad(run, GamepadButton.RightShoulder);
        Assert.True(Open(run, "HairHolder"));
        Pad(run, GamepadButton.RightShoulder);
        Assert.True(Open(run, "BackHairHolder"));
        Assert.False(Open(run, "HairHolder"));
        Pad(run, GamepadButton.LeftShoulder);
        Assert.True(Open(run, "HairHolder"));

        // down from the swatches into the fringes, and one of them on
        Pad(run, GamepadButton.DPadDown, 0.1);
        Pad(run, GamepadButton.DPadDown, 0.1);
        Pad(run, GamepadButton.DPadRight, 0.1);
        Assert.Equal("beforhair00001", run.Focused());
        Pad(run, GamepadButton.A, 0.2);
        Assert.Equal(1, run.Manager.beforhairIndex);

        // B closes the open panel and hands the focus from the item inside it back to the category
        // button, so the focus is not left on a hidden control.
        Pad(run, GamepadButton.B);
        Assert.False(Open(run, "HairHolder"));
        Assert.Equal("BeginHairBtn", run.Focused());

        Pad(run, GamepadButton.Start);
        Assert.True(run.Shown<SettingUI>());
        Assert.Equal("LanguageTab", run.Focused());
        Pad(run, GamepadButton.RightShoulder, 0.2);
        Assert.Equal("Sound", run.Find("Tabs").GetComponent<SettingsTabs>()!.Shown);
        Pad(run, GamepadButton.B);
        Assert.False(run.Shown<SettingUI>());
        Assert.Equal("BeginHairBtn", run.Focused());
        // Start works both ways: the first press opens the settings and the second closes them.
        Pad(run, GamepadButton.Start);
        Pad(run, GamepadButton.Start);
        Assert.False(run.Shown<SettingUI>());
    }

    [Fact]
    public void The_stick_held_over_a_list_repeats_and_stops_at_its_last_row()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        run.Press("NewDollBtn");
        run.Press("CoatBtn");
        Assert.Equal("coat00000", run.Focused());

        // The push is down with a slight lean to the right, which must not move the focus
        // sideways. The list has three items to a row, so eight steps lead from coat00000 to
        // coat00024; three seconds is longer than they need, which shows that the repeat stops at
        // the end.
        run.Host.Gamepad = new GamepadSnapshot(GamepadButton.None, new Vector2(0.1f, -0.95f));
        run.Host.RunSeconds(3);
        run.Host.Gamepad = GamepadSnapshot.Released;
        run.Host.Step();
        Assert.Equal("coat00024", run.Focused());
        // World y grows upwards, so Y is the bottom edge and YMax the top; both must lie inside
        // the viewport for the row to be in view whole.
        var list = run.Find("CoatScroll").Transform.Find("Viewport")!.SceneObject.RectTransform!.WorldRect;
        var item = run.Find("coat00024").RectTransform!.WorldRect;
        Assert.True(item.Y >= list.Y && item.YMax <= list.YMax, "the last row was not scrolled into view");
    }
}
