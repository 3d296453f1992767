using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Speech;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// A new player's whole session in the real window with the keyboard alone, through the X server's
/// keyboard: start, a new doll dressed from five tabs, the hair coloured, saved under a typed name, a
/// photo, the language changed, and Ctrl+Q, with "Read aloud" on through a stand-in for the speech
/// program. The focus ring is checked on the window's picture at every step; with PAPERDOLL_SHOTS set the
/// steps are written there side by side as "keyboard-session.png".
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class KeyboardWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);
    readonly List<(string Step, Shot Shot)> steps = new();

    [WindowFact]
    public void A_new_player_plays_a_whole_session_with_the_keyboard_alone()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-keyboard-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS");
        var fixtureFrame = window.Run(h => h.BuildFrame);
        var fixtureQuit = window.Run(h => h.QuitKey);
        var fixtureSpeech = window.Run(h => h.Loop.Speech);
        using var standIn = new Access.SpeechStandIn();
        using var voice = new SpeechCommand(SpeechVoice.SpeechDispatcher, standIn.Program);
        try
        {
            Walk(data, voice);
            Heard(standIn);
            if (shots != null) File.WriteAllBytes(Path.Combine(shots, "keyboard-session.png"), Sheet());
        }
        finally
        {
            window.Run(h =>
            {
                LanguageChoice.Choose(LanguageName.c_english);
                h.BuildFrame = fixtureFrame;
                h.QuitKey = fixtureQuit;
                h.Loop.Speech = fixtureSpeech;
                return 0;
            });
        }
    }

    void Walk(string data, SpeechCommand voice)
    {
        var quit = false;
        StartupWalkTests.StartGame(window, data);
        window.Run(h =>
        {
            h.QuitKey = () => quit = true;
            // "Read aloud" on, through a stand-in for speech-dispatcher
            h.Loop.Speech = voice;
            AccessSettings.ReadAloud = true;
            return 0;
        });
        walk.Frames(20);
        walk.Show();
        walk.Frames(5);

        walk.Key("Tab");
        Step("Start", "StartBtn");
        walk.Key("Return", thenFrames: 5);
        StartupWalkTests.WaitForLoading(walk);
        walk.Frames(30);

        walk.Key("Tab");
        TabTo("NewDollBtn");
        Step("New doll", "NewDollBtn");
        Settled("Return");
        Step("The category tabs", "BeginHairBtn");

        // the bangs: a fringe from the list, then up to the swatches for its colour
        Settled("Return");
        Assert.Equal("0", Focused());
        Wear("HairPos", 3);
        for (var k = 0; k < 4 && window.Run(h => UiSystem.For(h.Loop).Focus.Focused!.Transform.Parent!.SceneObject.Name) != "BeforeHairColorSwatches"; k++) walk.Key("Up");
        for (var k = 0; k < 12 && Focused() != "5"; k++) walk.Key(Towards("5"));
        walk.Key("Return", thenFrames: 4);
        Step("Colour the hair", "5");
        Assert.Equal("5", window.Run(_ => GameManager.Instance.haircolorname));
        Settled("Escape");
        Assert.Equal("BeginHairBtn", Focused());

        Dress("EyesBtn", "EyePos", 2);
        Dress("CoatBtn", "CoatPos", 4, shot: "Tops from the keyboard");
        Dress("SkirtBtn", "SkirtPos", 2);
        Dress("ShoeBtn", "ShoePos", 3);

        TabTo("SaveBtn");
        Settled("Return");
        Assert.Equal("NameField", Focused());
        walk.Type("Mia");
        walk.Frames(3);
        Step("Save under a typed name", "NameField");
        Settled("Return");
        Assert.Equal("Mia", window.Run(_ => ButtonManager.Instance.playername[0]));

        TabTo("拍照");
        Settled("Return");
        Assert.Equal("Shutter", Focused());
        Step("Photo mode", "Shutter");
        var photos = Directory.GetFiles(data, "*.png").Length;
        var shutter = window.Run(h => h.Loop.Scene.Find("Shutter")!.RectTransform!.WorldRect);
        walk.Key("space", thenFrames: 20);
        for (var k = 0; k < 60 && Directory.GetFiles(data, "*.png").Length == photos; k++) walk.Frames(2);
        Assert.Equal(photos + 1, Directory.GetFiles(data, "*.png").Length);
        // the photo is the player's picture: no ring in it (nor the shutter it stood round)
        var photo = Directory.GetFiles(data, "*.png").OrderBy(File.GetLastWriteTimeUtc).Last();
        var pixels = PaperDoll.Engine.Rendering.PngDecoder.Decode(File.ReadAllBytes(photo), out var pw, out var ph);
        Assert.False(RingAround(new Shot(pixels, pw, ph).ScaledTo(1920, 1080), shutter), "the focus ring is in the photo");
        Settled("Escape");
        Assert.Equal("拍照", Focused());

        TabTo("设置");
        Settled("Return");
        Assert.Equal("LanguageTab", Focused());
        // with the arrows towards German, as the player sees it: down to its row, then along it
        for (var k = 0; k < 12 && Focused() != nameof(LanguageName.c_german); k++) walk.Key(Towards(nameof(LanguageName.c_german)));
        walk.Key("Return", thenFrames: 4);
        Assert.Equal(LanguageName.c_german, window.Run(_ => LocalizationMgr.GetCurrentLanguageType()));
        Step("Change the language", nameof(LanguageName.c_german));
        Settled("Escape");
        Assert.Equal("设置", Focused());
        Step("Back on the main page, in German", "设置");

        walk.Key("q", thenFrames: 2, "Control_L");
        Assert.True(quit, "Ctrl+Q did not close the game");
        window.Run(_ => { SaveManager.Instance.Flush(); return 0; });
    }

    /// <summary>What the stand-in for the speech program was given: each name as one argument in the language of the moment.</summary>
    static void Heard(Access.SpeechStandIn standIn)
    {
        var said = standIn.WaitForStarts(20).Select(s => s.Arguments).ToList();
        Assert.All(said, a => Assert.Equal(["-C", "-l"], a[..2]));
        Assert.All(said, a => Assert.Equal("--", a[3]));
        Assert.Contains(["-C", "-l", "en", "--", "Start"], said);
        Assert.Contains(["-C", "-l", "en", "--", "New Doll"], said);
        Assert.Contains(["-C", "-l", "de", "--", "Deutsch, gewählt"], said);
        Assert.Contains(said, a => a[2] == "en" && a[4].StartsWith("Tops, ", StringComparison.Ordinal));
        // the same words never twice in a row
        for (var k = 1; k < said.Count; k++) Assert.NotEqual(said[k - 1][4..], said[k][4..]);
    }

    /// <summary>From the category tabs: Tab to a tab, open its list, wear an item, and Escape back to the tabs.</summary>
    void Dress(string tab, string grid, int item, string? shot = null)
    {
        TabTo(tab);
        Settled("Return");
        Wear(grid, item, shot);
        Settled("Escape");
        Assert.Equal(tab, Focused());
    }

    /// <summary>Moves to an item of the open list with the arrows, by rows and columns, and presses Enter.</summary>
    void Wear(string grid, int item, string? shot = null)
    {
        var target = window.Run(h => h.Loop.Scene.Find(grid)!.Transform.GetChild(item).SceneObject.Name);
        // from the swatches above a hair list, down into the items
        for (var k = 0; k < 4 && Index(grid) < 0; k++) walk.Key("Down");
        // rows first, then columns: the lists have three to a row
        for (var k = 0; k < 20 && Index(grid) / 3 != item / 3; k++) walk.Key(Index(grid) / 3 > item / 3 ? "Up" : "Down");
        for (var k = 0; k < 3 && Index(grid) != item; k++) walk.Key(Index(grid) > item ? "Left" : "Right");
        Assert.Equal(target, Focused());
        walk.Key("Return", thenFrames: 4);
        if (shot != null) Step(shot, target);
    }

    int Index(string grid) => window.Run(h =>
    {
        var focused = UiSystem.For(h.Loop).Focus.Focused;
        return focused != null && focused.Transform.Parent == h.Loop.Scene.Find(grid)!.Transform ? focused.Transform.SiblingIndex : -1;
    });

    /// <summary>Presses a key that changes the page, then waits (as a player does) until the ring shows on the new page.</summary>
    void Settled(string keysym)
    {
        var before = Focused();
        walk.Key(keysym, thenFrames: 2);
        bool Moved() => window.Run(h => UiSystem.For(h.Loop).Focus is { RingVisible: true } f && f.Focused?.Name != before);
        for (var k = 0; k < 150 && !Moved(); k++) walk.Frames(1);
        Assert.True(Moved(), $"the focus did not move on from {before} after {keysym}");
        walk.Frames(2);
    }

    void TabTo(string name)
    {
        for (var k = 0; k < 120 && Focused() != name; k++) walk.Key("Tab", thenFrames: 1);
        walk.Frames(2);
        Assert.Equal(name, Focused());
    }

    /// <summary>The arrow from the focused control towards another one: rows first, then along the row.</summary>
    string Towards(string name) => window.Run(h =>
    {
        var focused = UiSystem.For(h.Loop).Focus.Focused!;
        var from = focused.RectTransform!.WorldRect.Center;
        // of several objects of that name, the one beside the focus (a swatch of the list that is open)
        var to = focused.Transform.Parent!.Find(name)?.SceneObject.RectTransform!.WorldRect.Center ?? h.Loop.Scene.Find(name)!.RectTransform!.WorldRect.Center;
        if (Math.Abs(to.Y - from.Y) > 20) return to.Y < from.Y ? "Down" : "Up";
        return to.X > from.X ? "Right" : "Left";
    });

    string? Focused() => window.Run(h => UiSystem.For(h.Loop).Focus.Focused?.Name);

    /// <summary>The window's picture at a step: the ring stands round the focused control.</summary>
    void Step(string step, string focused)
    {
        walk.Frames(3);
        Assert.Equal(focused, Focused());
        Assert.True(window.Run(h => UiSystem.For(h.Loop).Focus.RingVisible), $"no ring at \"{step}\"");
        var rect = window.Run(h => UiSystem.For(h.Loop).Focus.Focused!.RectTransform!.WorldRect);
        var shot = walk.Photo(Path.Combine(Path.GetTempPath(), $"paperdoll-keyboard-{steps.Count}.png"));
        Assert.True(RingAround(shot, rect), $"the ring does not show round {focused} at \"{step}\"");
        steps.Add((step, shot));
    }

    // the ring's deep rose band runs a few pixels outside the control's edges
    static bool RingAround(Shot shot, RectF control)
    {
        int hits = 0, tries = 0;
        for (var f = 0.2f; f <= 0.8f; f += 0.1f)
        {
            foreach (var (x, y) in new[] { (control.X + control.Width * f, control.YMax + 6), (control.X + control.Width * f, control.Y - 6),
                         (control.X - 6, control.Y + control.Height * f), (control.XMax + 6, control.Y + control.Height * f) })
            {
                tries++;
                for (var d = -3; d <= 3; d++)
                {
                    var sx = (int)Math.Clamp(x + (y == control.YMax + 6 || y == control.Y - 6 ? 0 : d), 0, 1919);
                    var sy = (int)Math.Clamp(1080 - (y + (y == control.YMax + 6 || y == control.Y - 6 ? d : 0)), 0, 1079);
                    var (r, g, b) = shot.At(sx, sy);
                    if (r > 150 && g < 80 && b > 50 && b < 140) { hits++; break; }
                }
            }
        }
        return hits >= tries * 3 / 4;
    }

    // every step's picture at a third, three to a row
    byte[] Sheet()
    {
        const int columns = 3, cw = 640, ch = 360;
        int rows = (steps.Count + columns - 1) / columns;
        var rgba = new byte[columns * cw * rows * ch * 4];
        Array.Fill(rgba, (byte)255);
        for (var i = 0; i < steps.Count; i++)
            for (var y = 0; y < ch; y++)
                for (var x = 0; x < cw; x++)
                {
                    int r = 0, g = 0, b = 0;
                    for (var dy = 0; dy < 3; dy++)
                        for (var dx = 0; dx < 3; dx++)
                        {
                            var c = steps[i].Shot.At(x * 3 + dx, y * 3 + dy);
                            r += c.R; g += c.G; b += c.B;
                        }
                    var o = (((i / columns * ch) + y) * columns * cw + i % columns * cw + x) * 4;
                    (rgba[o], rgba[o + 1], rgba[o + 2]) = ((byte)(r / 9), (byte)(g / 9), (byte)(b / 9));
                }
        return PaperDoll.Engine.Rendering.PngEncoder.Encode(rgba, columns * cw, rows * ch);
    }
}
