using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// Every page of the settings in each of the thirteen languages, measured with the real fonts: every word
/// fits its place, shrunk no further than the labels' own limit. With PAPERDOLL_SHOTS set each page is
/// written there as a picture ("settings-&lt;language&gt;-&lt;page&gt;.png"), the Sound page of every
/// language side by side as "settings-languages.png", and the main page beside the settings' Language page
/// in every language as "languages.png".
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SettingsLanguagesTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);
    static readonly string[] Pages = ["Language", "Sound", "Display", "Access", "About"];

    [WindowFact]
    public void Every_settings_text_fits_in_every_language()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-settings-texts-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS");
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try
        {
            StartupWalkTests.PlayToMainPage(walk, data);
            walk.Tap("设置", thenFrames: 30);
            var misfits = new List<string>();
            var soundPages = new List<Shot>();
            var pairs = new List<Shot>();
            foreach (var language in Enum.GetValues<LanguageName>())
            {
                window.Run(_ => { LanguageChoice.Choose(language); return 0; });
                if (shots != null)
                {
                    // the main page as the player sees it in this language, the pop-over closed by its own button
                    walk.Tap(walk.Centre(s => s.Find("Setting")!.Transform.Find("Panel/Close")!.SceneObject), thenFrames: 30);
                    pairs.Add(walk.Photo(Path.Combine(data, "main.png")));
                    walk.Tap("设置", thenFrames: 30);
                }
                foreach (var page in Pages)
                {
                    window.Run(h => { h.Loop.Scene.Find("Tabs")!.GetComponent<SettingsTabs>()!.Show(page); return 0; });
                    walk.Frames(3);
                    misfits.AddRange(window.Run(h => Misfits(h.Loop.Scene, h.Text, page)).Select(m => $"{language} {page}: {m}"));
                    if (shots == null) continue;
                    var shot = walk.Photo(Path.Combine(shots, $"settings-{language.ToString()[2..]}-{page}.png"));
                    if (page == "Sound") soundPages.Add(shot);
                    if (page == "Language") pairs.Add(shot);
                }
            }
            Assert.Empty(misfits);
            if (shots == null) return;
            File.WriteAllBytes(Path.Combine(shots, "settings-languages.png"), Sheet(soundPages));
            File.WriteAllBytes(Path.Combine(shots, "languages.png"), Thumbnails(pairs, columns: 6, scale: 5));
        }
        finally
        {
            window.Run(h =>
            {
                LanguageChoice.Choose(LanguageName.c_english);
                h.BuildFrame = fixtureFrame;
                return 0;
            });
        }
    }

    // the pop-over of each picture at half size, four to a row
    static byte[] Sheet(List<Shot> pages)
    {
        const int x0 = 400, y0 = 135, w = 1120, h = 810, columns = 4;
        int rows = (pages.Count + columns - 1) / columns, cw = w / 2, ch = h / 2;
        var rgba = new byte[columns * cw * rows * ch * 4];
        Array.Fill(rgba, (byte)255);
        for (var i = 0; i < pages.Count; i++)
            for (var y = 0; y < ch; y++)
                for (var x = 0; x < cw; x++)
                {
                    var (r, g, b) = pages[i].At(x0 + x * 2, y0 + y * 2);
                    var o = (((i / columns * ch) + y) * columns * cw + i % columns * cw + x) * 4;
                    (rgba[o], rgba[o + 1], rgba[o + 2]) = ((byte)r, (byte)g, (byte)b);
                }
        return PaperDoll.Engine.Rendering.PngEncoder.Encode(rgba, columns * cw, rows * ch);
    }

    // whole pictures shrunk by a whole factor (each thumbnail pixel the mean of its block), a few to a row
    // with a white gap between them
    static byte[] Thumbnails(List<Shot> shots, int columns, int scale)
    {
        const int gap = 8;
        int tw = shots[0].Width / scale, th = shots[0].Height / scale, rows = (shots.Count + columns - 1) / columns;
        int width = columns * (tw + gap) + gap, height = rows * (th + gap) + gap;
        var rgba = new byte[width * height * 4];
        Array.Fill(rgba, (byte)255);
        for (var i = 0; i < shots.Count; i++)
            for (var y = 0; y < th; y++)
                for (var x = 0; x < tw; x++)
                {
                    int r = 0, g = 0, b = 0;
                    for (var dy = 0; dy < scale; dy++)
                        for (var dx = 0; dx < scale; dx++)
                        {
                            var c = shots[i].At(x * scale + dx, y * scale + dy);
                            (r, g, b) = (r + c.R, g + c.G, b + c.B);
                        }
                    int n = scale * scale, px = gap + i % columns * (tw + gap) + x, py = gap + i / columns * (th + gap) + y;
                    var o = (py * width + px) * 4;
                    (rgba[o], rgba[o + 1], rgba[o + 2]) = ((byte)(r / n), (byte)(g / n), (byte)(b / n));
                }
        return PaperDoll.Engine.Rendering.PngEncoder.Encode(rgba, width, height);
    }

    // texts of the tabs, the title and the page shown that leave their rectangle even at their smallest size
    static List<string> Misfits(Scene scene, PaperDoll.Engine.Rendering.ITextMeasurer measurer, string page)
    {
        var panel = scene.Find("Setting")!.Transform.Find("Panel")!;
        var shown = panel.SceneObject.GetComponentsInChildren<Text>()
            .Where(t => t.Transform.LossyScale.X > 0 && t.Content.Length > 0)
            .Where(t => !t.Transform.IsChildOf(panel.Find("Pages")!) || t.Transform.IsChildOf(panel.Find("Pages/" + page)!));
        var misfits = new List<string>();
        foreach (var text in shown)
        {
            var rect = ((RectTransform)text.Transform).Rect;
            float size = text.DrawnFontSize, line = measurer.Measure("", size).Y * text.LineSpacing;
            bool wide = text.Lines.Any(l => l.Width > rect.Width + 0.5f);
            bool tall = (text.Lines.Count - 1) * line + measurer.Measure("", size).Y > rect.Height + 0.5f;
            if (wide || tall) misfits.Add($"{text.SceneObject.Transform.Parent?.SceneObject.Name}/{text.SceneObject.Name} \"{text.Content}\" at {size:F0} px");
        }
        return misfits;
    }
}
