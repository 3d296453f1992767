/*
 * Checks that reduced motion removes movement but not timing: panels and pop-overs reach their
 * final state at once, while delayed follow-ups still wait. The setting comes from two sources,
 * the player's saved choice and the desktop's wish, and AccessSettings combines them into the
 * loop's ReducedMotion flag. Most checks look at positions and scales right after a tap, before
 * more frames run, since a later look would pass with a slide too.
 */
using PaperDoll.Core;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tests.Game;
using PaperDoll.Tests.Settings;

namespace PaperDoll.Tests.Access;

public class ReducedMotionTests
{
    static GameRun MainPage(bool reduce)
    {
        var run = new GameRun();
        // With reduce false the key is left unset rather than set to false. Apply must follow the
        // change, since it carries the setting over to the running game.
        if (reduce) GameSettings.Current.Set(AccessSettings.ReduceMotionKey, true);
        AccessSettings.Apply();
        run.StartAndLoad();
        return run;
    }

    [Fact]
    public void With_less_motion_a_tab_s_panels_stand_in_place_at_once_and_its_follow_up_still_comes_after_its_delay()
    {
        using var run = MainPage(reduce: true);
        run.TapNewDoll();
        run.Host.ClickCentre(run.Find("CoatBtn"));

        // the frame of the tap: every panel already where the tab puts it
        Assert.Equal(394, run.Find("CoatHolder").Transform.LocalPosition.X, 3);
        Assert.Equal(650, run.Find("ButtonHolder").Transform.LocalPosition.X, 3);
        Assert.Equal(290, run.Find("BackBtn").Transform.LocalPosition.X, 3);
        // No tween may be running: a very short slide would not do.
        Assert.Equal(0, run.Host.Loop.Tweens.Count);
        // the first-level menu is hidden 0.3 s later, as ever
        Assert.Equal(System.Numerics.Vector3.One, GameRun.Scale(run.Find("一级菜单")));
        // The two looks lie on either side of the 0.3 s delay: at about 0.25 s the menu is still
        // at full scale, at about 0.35 s it is at zero.
        run.Host.RunSeconds(0.25);
        Assert.Equal(System.Numerics.Vector3.One, GameRun.Scale(run.Find("一级菜单")));
        run.Host.RunSeconds(0.1);
        Assert.Equal(System.Numerics.Vector3.Zero, GameRun.Scale(run.Find("一级菜单")));
    }

    [Fact]
    public void Without_it_the_same_tab_slides()
    {
        using var run = MainPage(reduce: false);
        run.TapNewDoll();
        run.Host.ClickCentre(run.Find("BeginHairBtn"));
        run.Host.Step();
        // One frame after the tap the panel must still be on its way. The lower bound of 395 shuts
        // out the resting place of 394, so a panel that jumped there would fail.
        Assert.InRange(run.Find("HairHolder").Transform.LocalPosition.X, 395, 999);
        run.Settle();
        Assert.Equal(394, run.Find("HairHolder").Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void With_less_motion_taps_give_no_sparkles_the_stars_stand_still_and_pop_overs_open_whole()
    {
        // MainPage is not used here because the star is looked up and timed on the start screen,
        // before StartAndLoad.
        using var run = new GameRun();
        GameSettings.Current.Set(AccessSettings.ReduceMotionKey, true);
        AccessSettings.Apply();
        var star = run.Host.Scene.FindObjectsOfType<PaperDoll.UI.Screens.Rotate>()[0].Transform;
        var angle = star.LocalEulerAngles;
        run.Host.RunSeconds(0.5);
        Assert.Equal(angle, star.LocalEulerAngles);
        run.StartAndLoad();

        // a tap on the stage: its effect is made (its timers run as ever) but no sparkle flies
        run.Host.Click(new System.Numerics.Vector2(1200, 150));
        run.Host.Step(3);
        // Assert.All passes on an empty list, so this line makes sure that there is an effect to
        // look at.
        Assert.NotEmpty(run.Host.Scene.FindObjectsOfType<PaperDoll.Engine.World.ParticleBurst>());
        Assert.All(run.Host.Scene.FindObjectsOfType<PaperDoll.Engine.World.ParticleBurst>(), b => Assert.False(b.IsPlaying));

        run.Host.ClickCentre(run.Find("设置"));
        // No frame is run after the click, so a pop-over that grew into place would still be
        // smaller than full scale here.
        Assert.Equal(System.Numerics.Vector3.One, GameRun.Scale(run.Find("Setting").Transform.Find("Panel")!.SceneObject));
    }

    /// <summary>
    /// The player's choice wins whenever there is one; otherwise the desktop's wish counts, and a
    /// desktop that gives no answer (null) means no reduction. So desktop true with chosen false
    /// gives false, and desktop true with nothing chosen gives true.
    /// </summary>
    [Theory]
    // what the desktop asks, what the player chose (none: not chosen), and whether motion is reduced
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(null, null, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void The_desktop_s_wish_holds_until_the_player_chooses(bool? desktop, bool? chosen, bool reduced)
    {
        using var run = new GameRun();
        // A null choice leaves the key unset, which is not the same as false: false would overrule
        // the desktop.
        if (chosen is { } c) GameSettings.Current.Set(AccessSettings.ReduceMotionKey, c);
        AccessSettings.DesktopSays(desktop);
        Assert.Equal(reduced, run.Host.Loop.ReducedMotion);
    }

    [Fact]
    public void The_switch_follows_the_desktop_says_so_and_the_player_s_choice_is_kept()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        AccessSettings.DesktopSays(true);
        SettingsRun.Open(run, "Access");
        var hint = SettingsRun.Row(run, "Access", "ReduceMotion", "Hint").GetComponent<PaperDoll.Localization.LocalizationText>()!;
        Assert.Equal("On because your desktop asks for less motion", hint.Content);
        Assert.True(SettingsRun.Row(run, "Access", "ReduceMotion", "Switch").GetComponent<PaperDoll.Engine.UI.Toggle>()!.IsOn);

        // The switch stands at on because of the desktop, so this tap stores an explicit false,
        // which from then on beats the desktop's true. The hint goes back to its usual words
        // because the desktop no longer decides.
        SettingsRun.Tap(run, "Access", "ReduceMotion");
        Assert.False(run.Host.Loop.ReducedMotion);
        Assert.Equal("Menus appear at once, with no sparkles or spinning", hint.Content);
        // The fallback is true, so false proves that the choice was written to the file.
        Assert.False(GameSettings.Load(GameSettings.Current.FilePath).GetBool(AccessSettings.ReduceMotionKey, true));
    }
}
