using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.Engine.UI;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The settings pop-over in the real window, worked with the X server's pointer: the tabs, the sound and
/// music switches and sliders heard through OpenAL, the full-screen switch, and the music waiting while the
/// window is minimised. With PAPERDOLL_SHOTS set its pages are written there as pictures.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SettingsWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void Sound_music_and_full_screen_are_switched_from_the_settings()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-settings-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try { Walk(shots, data); }
        finally
        {
            window.Run(h =>
            {
                h.FullScreen = false;
                h.BuildFrame = fixtureFrame;
                return 0;
            });
        }
    }

    void Walk(string shots, string data)
    {
        StartupWalkTests.PlayToMainPage(walk, data);

        // the tune comes in through the sound device once loading is over
        Assert.True(WaitFor(() => window.Run(h => h.Audio.Music) is { Playing: true, Level: > 0.6f }), "the music did not start");
        Assert.Equal(SoundManager.MainTheme, window.Run(h => h.Audio.Music.Clip?.Name));

        walk.Tap("设置", thenFrames: 30);
        walk.Photo(Path.Combine(shots, "screenshot-settings-language.png"));
        walk.Tap("SoundTab", thenFrames: 5);
        var sound = walk.Photo(Path.Combine(shots, "screenshot-settings.png"));
        // the switches stand on: rose tracks at the right end of their rows
        var musicSwitch = walk.Centre(s => Part(s, "Sound", "Music", "Switch"));
        Assert.True(IsRose(sound.At((int)musicSwitch.X - 30, 1080 - (int)musicSwitch.Y)), "the music switch does not show on");

        walk.Tap(musicSwitch, thenFrames: 10);
        Assert.True(WaitFor(() => window.Run(h => h.Audio.Music) is { Playing: false, Level: 0 }), "switched off, the music still plays");
        var off = walk.Photo(Path.Combine(data, "music-off.png"));
        Assert.True(off.Differs(sound, new RectF(musicSwitch.X - 80, 1080 - musicSwitch.Y - 45, 160, 90)), "the switch looks the same off as on");

        // dragging the music slider with the switch back on: it follows the knob
        walk.Tap(musicSwitch, thenFrames: 10);
        var line = window.Run(h => Part(h.Loop.Scene, "Sound", "MusicVolume", "Slider/Track/Line")!.RectTransform!.WorldRect);
        walk.Drag(new Vector2(line.X + 0.7f * line.Width, line.Y + line.Height / 2), new Vector2(line.X + 0.3f * line.Width, line.Y + line.Height / 2));
        Assert.InRange(window.Run(_ => SoundManager.Instance.BGMVolume), 0.25f, 0.35f);
        Assert.True(WaitFor(() => window.Run(h => h.Audio.Music.Level) is > 0.25f and < 0.35f), "the music did not follow the slider");

        // minimised, the music waits; restored, it comes back
        window.Run(_ => { MinimiseWatch.Observe(MinimiseWatch.Minimized); return 0; });
        Assert.True(WaitFor(() => window.Run(h => h.Audio.Music) is { Playing: false, Level: 0 }), "the music plays on in a minimised window");
        window.Run(_ => { MinimiseWatch.Observe(MinimiseWatch.Restored); return 0; });
        Assert.True(WaitFor(() => window.Run(h => h.Audio.Music) is { Playing: true, Level: > 0.25f }), "the music did not come back");

        // full screen from the settings, as F11 does, and back
        walk.Tap("DisplayTab", thenFrames: 5);
        var fullScreen = walk.Centre(s => Part(s, "Display", "FullScreen", "Switch"));
        walk.Tap(fullScreen, thenFrames: 10);
        Assert.True(window.Run(h => h.FullScreen));
        // drawn at the size the window really has: the screen's with a window manager, the window's own without one
        var (real, drawn) = window.Run(h => (XScreen.Geometry(h.Window.Handle), (h.GraphicsDevice.PresentationParameters.BackBufferWidth, h.GraphicsDevice.PresentationParameters.BackBufferHeight)));
        Assert.Equal((real.Width, real.Height), drawn);
        Assert.True(window.Run(_ => WindowSettings.FullScreen), "full screen is not kept in the settings");
        walk.Photo(Path.Combine(shots, "screenshot-settings-display.png"));
        // F11 while the settings are open moves the switch back
        window.Run(h => { h.ToggleFullScreen(); return 0; });
        walk.Frames(10);
        Assert.False(window.Run(h => h.FullScreen));
        Assert.False(window.Run(h => Part(h.Loop.Scene, "Display", "FullScreen", "Switch")!.GetComponent<Toggle>()!.IsOn));
        walk.Tap("AboutTab", thenFrames: 5);
        walk.Photo(Path.Combine(shots, "screenshot-settings-about.png"));
    }

    static SceneObject? Part(Scene scene, string page, string row, string part) =>
        scene.Find("Setting")?.Transform.Find($"Panel/Pages/{page}/Viewport/Rows/{row}/{part}")?.SceneObject;

    // the device mixes on its own clock: wait for it, within a few seconds
    bool WaitFor(Func<bool> condition)
    {
        for (var k = 0; k < 200; k++)
        {
            if (condition()) return true;
            walk.Frames(1);
            Thread.Sleep(20);
        }
        return false;
    }

    static bool IsRose((int R, int G, int B) c) => c.R > 200 && c.R - c.G > 60;
}
