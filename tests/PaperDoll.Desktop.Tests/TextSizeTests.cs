using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The largest text size (150 %) in each of the thirteen languages, measured with the real fonts: every
/// label of every screen and pop-over fits its place without breaking a word. With PAPERDOLL_SHOTS set the
/// accessibility settings and the main page are written there at 150 % in German and in Russian.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TextSizeTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void Every_label_fits_at_150_per_cent_in_every_language()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-text-size-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS");
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try
        {
            StartupWalkTests.PlayToMainPage(walk, data);
            // every pop-over made once, so its labels are in the scene
            window.Run(_ =>
            {
                var ui = SceneSingleton<UIManager>.Instance;
                ui.PreLoadWindow<SettingUI>();
                ui.PreLoadWindow<ShopUI>();
                ui.PreLoadWindow<UnfinisheUI>();
                AccessSettings.TextSize = 150;
                return 0;
            });
            walk.Frames(3);
            var misfits = new List<string>();
            foreach (var language in Enum.GetValues<LanguageName>())
            {
                window.Run(_ => { LanguageChoice.Choose(language); return 0; });
                walk.Frames(2);
                misfits.AddRange(window.Run(h => Misfits(h.Loop.Scene, h.Text)).Select(m => $"{language}: {m}"));
            }
            Assert.True(misfits.Count == 0, string.Join("\n", misfits));
            if (shots != null) Pictures(shots);
        }
        finally
        {
            window.Run(h =>
            {
                AccessSettings.TextSize = 100;
                LanguageChoice.Choose(LanguageName.c_english);
                h.BuildFrame = fixtureFrame;
                return 0;
            });
        }
    }

    void Pictures(string shots)
    {
        foreach (var (language, name) in new[] { (LanguageName.c_german, "de"), (LanguageName.c_russian, "ru") })
        {
            window.Run(_ => { LanguageChoice.Choose(language); return 0; });
            walk.Frames(3);
            walk.Photo(Path.Combine(shots, $"screenshot-text-150-{name}-main.png"));
            walk.Tap("设置", thenFrames: 30);
            window.Run(h => { h.Loop.Scene.Find("Tabs")!.GetComponent<SettingsTabs>()!.Show("Access"); return 0; });
            walk.Frames(3);
            walk.Photo(Path.Combine(shots, $"screenshot-text-150-{name}.png"));
            walk.Tap("Close", thenFrames: 30);
        }
    }

    /// <summary>Labels, shown or not, that leave their rectangle or break a word at the size they are drawn; a name as typed is the player's.</summary>
    internal static List<string> Misfits(Scene scene, ITextMeasurer measurer)
    {
        var typed = new HashSet<Text>();
        var texts = new List<Text>();
        foreach (var root in scene.Roots)
        {
            foreach (var f in root.GetComponentsInChildren<InputField>(includeInactive: true))
                if (f.TextComponent != null) typed.Add(f.TextComponent);
            texts.AddRange(root.GetComponentsInChildren<Text>(includeInactive: true));
        }
        var misfits = new List<string>();
        foreach (var text in texts)
        {
            if (typed.Contains(text) || text.Content.Length == 0) continue;
            var rect = ((RectTransform)text.Transform).Rect;
            float size = text.DrawnFontSize, line = measurer.Measure("", size).Y;
            var lines = text.Lines;
            bool wide = lines.Any(l => l.Width > rect.Width + 0.5f);
            bool tall = (lines.Count - 1) * line * text.LineSpacing + line > rect.Height + 0.5f;
            bool broken = BrokeWord(text.Content, lines);
            if (wide || tall || broken)
                misfits.Add($"{text.SceneObject.Transform.Parent?.SceneObject.Name}/{text.SceneObject.Name} \"{text.Content}\" at {size:F0} px{(wide ? " too wide" : "")}{(tall ? " too tall" : "")}{(broken ? " a word broken" : "")}");
        }
        return misfits;
    }

    // a line that starts inside a word (a letter just before it in the text), in words written with spaces between them
    static bool BrokeWord(string content, IReadOnlyList<TextLine> lines)
    {
        for (var i = 1; i < lines.Count; i++)
        {
            var at = lines[i].Start;
            if (at > 0 && at < content.Length && SpacedLetter(content[at - 1]) && SpacedLetter(content[at])) return true;
        }
        return false;
    }

    static bool SpacedLetter(char c) => char.IsLetter(c) && c < 0x0E00;
}
