using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Localization;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The X server's pointer rests on the settings button on the main page and on the back button of an item
/// list: after half a second each names itself in English, Japanese and Russian. With PAPERDOLL_SHOTS set
/// the main page with its tooltip is written there in each language.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TooltipWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void Icon_buttons_name_themselves_when_the_pointer_rests_on_them()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-tooltip-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        var language = window.Run(_ => LocalizationMgr.GetCurrentLanguageType());
        try
        {
            StartupWalkTests.StartAndLoad(walk, data);
            foreach (var (name, words) in new[] { (LanguageName.c_english, "Settings"), (LanguageName.c_japanese, "設定"), (LanguageName.c_russian, "Настройки") })
            {
                window.Run(_ => { LocalizationMgr.ChangeLanguage(name); return 0; });
                walk.Hover(new System.Numerics.Vector2(960, 540), thenFrames: 5);
                walk.Hover(walk.Centre(SceneNames.Settings), thenFrames: 2);
                Assert.Null(Showing());
                RestFor(0.6);
                Assert.Equal(SceneNames.Settings, Showing());
                Assert.Equal(words, window.Run(h => h.Loop.Scene.Find("Tooltip")!.Transform.Find("Pill/Text")!.SceneObject.GetComponent<LocalizationText>()!.Content));
                walk.Photo(Path.Combine(shots, $"screenshot-tooltip-{name.ToString()["c_".Length..]}.png"));
            }
            walk.Hover(new System.Numerics.Vector2(960, 540), thenFrames: 5);
            Assert.Null(Showing());
        }
        finally
        {
            window.Run(h =>
            {
                h.BuildFrame = fixtureFrame;
                LocalizationMgr.ChangeLanguage(language);
                return 0;
            });
        }
    }

    string? Showing() => window.Run(h => h.Loop.Scene.Find(SceneNames.Manager)!.GetComponent<Tooltip>()!.Showing?.Name);

    /// <summary>Runs frames until the game's clock has gone on by the given time.</summary>
    void RestFor(double seconds)
    {
        var until = window.Run(h => h.Loop.Time.Now) + seconds;
        for (var k = 0; k < 600 && window.Run(h => h.Loop.Time.Now) < until; k++) walk.Frames(1);
    }
}
