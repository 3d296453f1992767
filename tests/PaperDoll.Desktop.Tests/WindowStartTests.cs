using System.Text.Json.Nodes;
using PaperDoll.Desktop.Tests.Window;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The window opens as it was left: its size, its place and full screen from settings.json, fitted to the
/// screen there is now, and kept again as the real window had them when the game closes. The game runs as a
/// child process in the real window, taking its photo and closing.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowStartTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("paperdoll-window-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [WindowFact]
    public void The_window_opens_as_it_was_left_and_is_kept_as_it_closes()
    {
        // (kept before, what the log says it opened, kept after)
        (string Before, string Opened, string After)[] cases =
        [
            ("""{ "window": { "width": 1000, "height": 600, "x": 200, "y": 100 } }""", "window 1000 x 600 at (200, 100)", """{"width":1000,"height":600,"x":200,"y":100}|false"""),
            // left on a screen that is gone: the window system places it, on the screen there is
            ("""{ "window": { "width": 1000, "height": 600, "x": 5000, "y": 100 } }""", "window 1000 x 600, placed by the window system", """{"width":1000,"height":600,"x":460,"y":240}|false"""),
            // full screen comes back full screen, and the windowed size is kept for leaving it
            ("""{ "fullScreen": true, "window": { "width": 1000, "height": 600 } }""", "window 1000 x 600, placed by the window system, full screen", """{"width":1000,"height":600,"x":460,"y":240}|true"""),
            // too small to read: the smallest size instead
            ("""{ "window": { "width": 300, "height": 200, "x": 10, "y": 10 } }""", "window 960 x 540 at (10, 10)", """{"width":960,"height":540,"x":10,"y":10}|false"""),
            // nothing kept: the first start
            ("{}", "window 1280 x 720, placed by the window system", """{"width":1280,"height":720,"x":320,"y":180}|false"""),
        ];
        for (var i = 0; i < cases.Length; i++)
        {
            var (before, opened, after) = cases[i];
            var folder = Path.Combine(home, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            using var game = Start(folder, before);
            var (code, _, errors) = game.Exit(120);
            Assert.True(code == 0, errors);
            Assert.True(game.Log.Contains("[Information] " + opened + "\n", StringComparison.Ordinal), game.Log);
            var kept = JsonNode.Parse(File.ReadAllText(game.SettingsFile))!.AsObject();
            Assert.Equal(after, kept["window"]!.ToJsonString() + "|" + (kept["fullScreen"]?.GetValue<bool>() ?? false).ToString().ToLowerInvariant());
        }
    }

    GameProcess Start(string folder, string settings)
    {
        var config = Path.Combine(folder, "config", "paper-doll-studio");
        Directory.CreateDirectory(config);
        File.WriteAllText(Path.Combine(config, "settings.json"), settings);
        return new GameProcess(folder, null, "--photo", Path.Combine(folder, "start.png"));
    }
}
