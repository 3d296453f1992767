/*
 * Plays whole game runs on a simulated host and checks three things against each other: the music
 * level and tap sounds the host records, what the settings page shows, and what is stored on disk.
 * The switches are kept in the save file, the volumes in settings.json. The first two tests end
 * one run and start another on the same folder to prove that the choice lasts. Waits between steps
 * are simulated seconds that let fades and delayed saves finish.
 */
using System.Text.Json.Nodes;
using PaperDoll.Core;
using PaperDoll.Platform;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Settings;

/// <summary>Sound effects and music as a player hears them, switched and turned up and down in the settings, and kept.</summary>
public class SoundSettingsTests
{
    /// <summary>
    /// Names the page, and with "Tab" added the button that opens it.
    /// </summary>
    const string Sound = "Sound";

    [Fact]
    public void The_music_plays_from_the_main_page_and_the_switches_silence_it_and_the_taps_and_are_kept()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-sound-").FullName;
        try
        {
            // The block ends this run before the next one starts, so the second run can know the
            // choices only from the folder.
            using (var run = new GameRun(folder))
            {
                // the start screen is quiet; the tune fades in once loading is over
                Assert.Null(run.Host.Audio.MusicClip);
                run.StartAndLoad();
                Assert.Equal(SoundManager.MainTheme, run.Host.Audio.MusicClip?.Name);
                run.Host.RunSeconds(2.5);
                // With nothing changed the music settles at 0.7, the same default the volume
                // slider shows as 70%.
                Assert.Equal(0.7f, run.Host.Audio.MusicLevel, 3);

                SettingsRun.Open(run, Sound);
                SettingsRun.Tap(run, Sound, "Music");
                run.Host.RunSeconds(1);
                Assert.Equal(0f, run.Host.Audio.MusicLevel);
                // Read while the game is still running: the switch saves at once and does not wait
                // for the game to close.
                Assert.False(GameRun.ReadSaveFile(folder).GetPlayAudioClip());

                SettingsRun.Tap(run, Sound, "SoundEffects");
                Assert.False(GameRun.ReadSaveFile(folder).GetPlaySound());
                // Forgets the taps recorded so far, which were made while effects could still
                // sound. The tab and Close clicks that follow must then add none.
                run.Host.Audio.Clear();
                run.Host.ClickCentre(run.Find(Sound + "Tab"));
                SettingsRun.Close(run);
                Assert.Equal(0, run.Host.Audio.CountOf("ButtonTap"));
            }

            // the next start hears neither, and the switches say so
            using (var again = new GameRun(folder))
            {
                again.StartAndLoad();
                again.Host.RunSeconds(2.5);
                Assert.Equal(0f, again.Host.Audio.MusicLevel);
                SettingsRun.Open(again, Sound);
                Assert.False(SettingsRun.Row(again, Sound, "Music", "Switch").GetComponent<PaperDoll.Engine.UI.Toggle>()!.IsOn);
                Assert.False(SettingsRun.Row(again, Sound, "SoundEffects", "Switch").GetComponent<PaperDoll.Engine.UI.Toggle>()!.IsOn);
                Assert.Equal(0, again.Host.Audio.CountOf("ButtonTap"));

                // music back on: it fades in again, where it paused
                SettingsRun.Tap(again, Sound, "Music");
                SettingsRun.Tap(again, Sound, "SoundEffects");
                again.Host.RunSeconds(1.5);
                Assert.Equal(0.7f, again.Host.Audio.MusicLevel, 3);
                // Cleared so that the single click on the tab accounts for the one tap sound
                // expected.
                again.Host.Audio.Clear();
                again.Host.ClickCentre(again.Find(Sound + "Tab"));
                Assert.Equal(1, again.Host.Audio.CountOf("ButtonTap"));
                Assert.True(GameRun.ReadSaveFile(folder).GetPlayAudioClip() && GameRun.ReadSaveFile(folder).GetPlaySound());
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void The_volume_sliders_follow_a_drag_a_click_on_the_track_and_the_wheel_and_are_kept_in_the_settings()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-volume-").FullName;
        try
        {
            using (var run = new GameRun(folder))
            {
                run.StartAndLoad();
                SettingsRun.Open(run, Sound);
                Assert.Equal("70%", SettingsRun.Shown(run, Sound, "MusicVolume"));

                // press on the knob, drag to a quarter: the music follows while held, the file waits for the release
                var host = run.Host;
                // The press is at 0.7 because the knob stands there at 70%. The points are worked
                // out from the slider's line on screen, so the test does not depend on the page's
                // layout.
                host.PointerDown(SettingsRun.Along(run, Sound, "MusicVolume", 0.7f));
                host.PointerMove(SettingsRun.Along(run, Sound, "MusicVolume", 0.5f));
                host.PointerMove(SettingsRun.Along(run, Sound, "MusicVolume", 0.25f));
                host.RunSeconds(0.2);
                Assert.Equal(0.25f, host.Audio.MusicLevel, 2);
                Assert.Equal("25%", SettingsRun.Shown(run, Sound, "MusicVolume"));
                // Null means that nothing is stored yet, whether the settings file is missing or
                // just lacks this entry.
                Assert.Null(Settings(run)["musicVolume"]);
                host.PointerUp(SettingsRun.Along(run, Sound, "MusicVolume", 0.25f));
                // Volumes are stored as whole per cents, 25 here, while the audio level is a
                // fraction, 0.25.
                Assert.Equal(25, (int)Settings(run)["musicVolume"]!);

                // a click on the track jumps there; the wheel moves five per cent a notch
                host.Click(SettingsRun.Along(run, Sound, "SoundVolume", 0.4f));
                Assert.Equal(40, (int)Settings(run)["soundVolume"]!);
                // The pointer only has to be over the slider. The wheel starts from the value, not
                // from the pointer's place at 90%: 40 less two steps of 5 gives 30.
                host.PointerMove(SettingsRun.Along(run, Sound, "SoundVolume", 0.9f));
                host.Scroll(-1);
                host.Scroll(-1);
                Assert.Equal("30%", SettingsRun.Shown(run, Sound, "SoundVolume"));
                // a fine wheel's fractions add up to a step
                for (var k = 0; k < 4; k++) host.Scroll(0.25f);
                // Four turns of 0.25 make one notch, so 30 becomes 35.
                Assert.Equal("35%", SettingsRun.Shown(run, Sound, "SoundVolume"));
                // Takes 35 back to 30. No time has run since the first wheel turn, so the file
                // still holds the clicked 40.
                host.Scroll(-1);
                // kept once the wheel rests, and then the tap plays at the new loudness
                Assert.Equal(40, (int)Settings(run)["soundVolume"]!);
                host.RunSeconds(0.3);
                Assert.Equal(30, (int)Settings(run)["soundVolume"]!);
                Assert.Equal(0.3f, host.Audio.Played[^1].Volume, 3);

                // off the end of the track it stops at the end
                host.PointerDown(SettingsRun.Along(run, Sound, "MusicVolume", 0.25f));
                // 1.4 is well past the right end of the line; the value must stop at 100 and not
                // become 140.
                host.PointerMove(SettingsRun.Along(run, Sound, "MusicVolume", 1.4f));
                host.PointerUp(SettingsRun.Along(run, Sound, "MusicVolume", 1.4f));
                Assert.Equal(100, (int)Settings(run)["musicVolume"]!);
            }

            using (var again = new GameRun(folder))
            {
                again.StartAndLoad();
                again.Host.RunSeconds(2.5);
                Assert.Equal(1f, again.Host.Audio.MusicLevel, 3);
                // Leaves just the sounds made by opening the settings to be compared with the kept
                // 30%.
                again.Host.Audio.Clear();
                SettingsRun.Open(again, Sound);
                Assert.Equal("30%", SettingsRun.Shown(again, Sound, "SoundVolume"));
                Assert.Equal("100%", SettingsRun.Shown(again, Sound, "MusicVolume"));
                Assert.All(again.Host.Audio.Played, p => Assert.Equal(0.3f, p.Volume, 3));
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void The_music_waits_while_a_house_video_plays()
    {
        // The fixed seed makes the network's random choices the same on each run.
        var network = new HouseAdNetwork(new HouseAdSettings(1, 0.1, 2, 1), new Random(7));
        using var run = new GameRun(ads: network);
        run.StartAndLoad();
        run.Host.RunSeconds(2.5);
        Assert.Equal(0.7f, run.Host.Audio.MusicLevel, 3);

        network.ShowRewardedAd(PaperDoll.Ads.JL.adUnitId);
        run.Host.RunSeconds(1);
        // One second into the video the music must be silent, though its switch and volume were
        // not touched.
        Assert.Equal(0f, run.Host.Audio.MusicLevel);
        run.Host.RunSeconds(1.5);
        run.Host.ClickCentre(run.Find("HouseAd").Transform.Find("Video/Close")!.SceneObject);
        run.Host.RunSeconds(1.5);
        // Closing the video is enough to bring the music back to its earlier level.
        Assert.Equal(0.7f, run.Host.Audio.MusicLevel, 3);
    }

    /// <summary>
    /// Reads the file afresh on each call, so it shows what is on disk and not what the game holds
    /// in memory. A missing file counts as an empty object, which lets a caller ask for an entry
    /// before the first save.
    /// </summary>
    static JsonObject Settings(GameRun run) =>
        JsonNode.Parse(File.Exists(Path.Combine(run.ConfigFolder, "settings.json")) ? File.ReadAllText(Path.Combine(run.ConfigFolder, "settings.json")) : "{}")!.AsObject();
}
