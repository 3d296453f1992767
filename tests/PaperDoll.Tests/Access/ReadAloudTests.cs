using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Localization;
using PaperDoll.Tests.Game;
using PaperDoll.Tests.Settings;

namespace PaperDoll.Tests.Access;

public class ReadAloudTests
{
    /// <summary>The main page with "Read aloud" switched on in the settings with the keys, and the pop-over closed again.</summary>
    static GameRun ReadingAloud(bool serviceThere = true)
    {
        var run = new GameRun();
        // Set before the game starts, so that the settings page already finds the service there or
        // missing when the switch is pressed.
        run.Host.Speech.IsAvailable = serviceThere;
        run.StartAndLoad();
        run.Press("设置");
        run.Press("AccessTab", 0.3);
        run.TabTo("Switch");
        run.Hit(Key.Space, 0.3);
        run.Hit(Key.Escape);
        return run;
    }

    [Fact]
    public void Switched_on_it_says_each_control_the_keys_reach_with_its_state_in_the_game_s_language()
    {
        using var run = ReadingAloud();
        Assert.True(AccessSettings.ReadAloud);
        // Reads the file again with false as the fallback, so true can only come from a value that
        // was saved.
        Assert.True(GameSettings.Load(GameSettings.Current.FilePath).GetBool(AccessSettings.ReadAloudKey, false));
        // The first phrase comes from the switch itself; the second from Escape, which closes the
        // pop-over and puts the focus back on the settings button.
        Assert.Equal([("Read aloud, on", "en"), ("Settings", "en")], run.Host.Speech.Said);

        run.TabTo("NewDollBtn");
        run.Hit(Key.Enter);
        run.TabTo("CoatBtn");
        run.Host.Speech.Clear();
        run.Hit(Key.Enter);
        // Down moves by a row of three, so the place goes 1, 4, 7, 10; Right then goes to 11,
        // which is locked.
        for (var k = 0; k < 3; k++) run.Hit(Key.Down, 0.1);
        run.Hit(Key.Right, 0.1);
        Assert.Equal(["Tops, none, worn, 1 of 25", "Tops, 4 of 25", "Tops, 7 of 25", "Tops, 10 of 25", "Tops, locked, 11 of 25"],
            run.Host.Speech.Said.Select(s => s.Text));

        run.Host.Speech.Clear();
        // Left goes back to item 10, and Enter puts it on: the same control is spoken again
        // because its state, and so its words, changed.
        run.Hit(Key.Left, 0.1);
        run.Hit(Key.Enter, 0.3);
        Assert.Equal(["Tops, 10 of 25", "Tops, worn, 10 of 25"], run.Host.Speech.Said.Select(s => s.Text));

        LanguageChoice.Choose(LanguageName.c_german);
        run.Host.Speech.Clear();
        // The next phrase must take both its words and its language code from the new choice,
        // without a restart.
        run.Hit(Key.Right, 0.1);
        Assert.Equal([("Oberteile, gesperrt, 11 von 25", "de")], run.Host.Speech.Said);
    }

    [Fact]
    public void The_same_words_are_not_said_twice_in_a_row_and_a_control_with_none_stops_the_voice()
    {
        using var run = ReadingAloud();
        run.TabTo("主页删除");
        run.Host.Speech.Clear();
        // Shift+Tab and Tab again: back and forth says each once; showing the ring again on the same control says nothing
        run.Host.PressChord(Key.Tab, Key.Shift);
        run.Host.PressKey(Key.Tab);
        run.Host.ClickCentre(run.Find("GalleryPanel").Transform.Find("Title")!.SceneObject);
        run.Host.PressKey(Key.Tab);
        Assert.Equal(["say: Backgrounds (en)", "say: Clear the stage (en)"], run.Host.Speech.Log);
    }

    [Fact]
    public void The_pointer_coming_over_a_control_says_it_too()
    {
        using var run = ReadingAloud();
        run.Host.Speech.Clear();
        run.Host.PointerMove(run.Host.ScreenCentre(run.Find("商城")));
        // Each move gets a frame of its own, so that the pointer is seen over the first control
        // before it goes on to the second.
        run.Host.Step();
        run.Host.PointerMove(run.Host.ScreenCentre(run.Find("全屏")));
        run.Host.Step();
        Assert.Equal(["Outfit Shop", "Full view"], run.Host.Speech.Said.Select(s => s.Text));
    }

    [Fact]
    public void Without_a_speech_service_the_setting_says_so_and_stays_off()
    {
        using var run = ReadingAloud(serviceThere: false);
        Assert.False(AccessSettings.ReadAloud);
        // ReadingAloud pressed the same keys as in the other tests, yet nothing at all was sent to
        // the voice.
        Assert.Empty(run.Host.Speech.Log);

        SettingsRun.Open(run, "Access");
        var hint = SettingsRun.Row(run, "Access", "ReadAloud", "Hint").GetComponent<LocalizationText>()!;
        Assert.Equal("No speech service was found on this computer", hint.Content);
        Assert.False(SettingsRun.Row(run, "Access", "ReadAloud", "Switch").GetComponent<PaperDoll.Engine.UI.Toggle>()!.IsOn);
        // A second try, by tap this time, must not turn it on either.
        SettingsRun.Tap(run, "Access", "ReadAloud");
        Assert.False(AccessSettings.ReadAloud);
    }
}
