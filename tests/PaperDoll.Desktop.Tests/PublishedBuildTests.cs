using System.Diagnostics;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The published Linux folder, as a player unpacks it: everything the game needs is inside it, and its
/// program starts from anywhere without .NET installed, opens the start screen and wears the game's icon.
/// </summary>
// its game opens a window on the same display, which must not cover the window tests' window
[Collection(WindowCollection.Name)]
public sealed class PublishedBuildTests
{
    [PublishedBuildFact]
    public void The_folder_holds_the_runtime_the_window_library_and_the_content()
    {
        string[] inside =
        [
            "PaperDoll", "libcoreclr.so", "libSDL2-2.0.so.0", "libopenal.so",
            "Resources/Config.bytes", "Resources/UI/sprites.json", "Resources/Sounds",
            .. new[] { 16, 24, 32, 48, 64, 128, 256, 512 }.Select(s => $"Resources/Icon/paper-doll-studio-{s}.png"),
        ];
        foreach (var path in inside)
            Assert.True(File.Exists(Path.Combine(PublishedBuild.Folder, path)) || Directory.Exists(Path.Combine(PublishedBuild.Folder, path)), $"{path} is missing");
        if (OperatingSystem.IsLinux()) Assert.True(File.GetUnixFileMode(PublishedBuild.Program).HasFlag(UnixFileMode.UserExecute));
        // the program is the runtime's own host, not a script that needs dotnet
        var runtimeConfig = File.ReadAllText(Path.Combine(PublishedBuild.Folder, "PaperDoll.runtimeconfig.json"));
        Assert.Contains("includedFrameworks", runtimeConfig);
    }

    [PublishedBuildFact]
    public void Started_from_the_root_with_only_the_system_path_it_opens_the_start_screen()
    {
        var home = Directory.CreateTempSubdirectory("paperdoll-published-").FullName;
        try
        {
            var photo = Path.Combine(home, "start.png");
            using (var game = PublishedBuild.Start(home, "--photo", photo))
            {
                Assert.True(game.WaitForExit(120_000), "the published game did not close after its photo");
                Assert.True(game.ExitCode == 0, game.StandardError.ReadToEnd());
            }
            var rgba = PngDecoder.Decode(File.ReadAllBytes(photo), out var w, out _);
            // the start pill, left of its word
            var i = (736 * w + 990) * 4;
            Assert.True(rgba[i] > 200 && rgba[i] - rgba[i + 1] > 50, "no pink start button in the published game's start screen");
            var log = File.ReadAllText(Path.Combine(home, ".local", "state", "paper-doll-studio", "paper-doll-studio.log"));
            Assert.DoesNotContain("No resource folder found", log);
            Assert.True(File.Exists(Path.Combine(home, ".local", "share", "paper-doll-studio", "NewGameData.data")));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    [PublishedBuildFact]
    public void Its_window_wears_the_game_icon()
    {
        var home = Directory.CreateTempSubdirectory("paperdoll-published-").FullName;
        using var game = PublishedBuild.Start(home);
        try
        {
            // other tests open windows of the same title: this one is the window of the started process,
            // which gets its icon a moment after it appears
            string? icon = null;
            for (var k = 0; k < 480 && icon == null; k++)
            {
                Thread.Sleep(250);
                foreach (var line in Tool("xwininfo", "-root", "-tree").Split('\n').Where(l => l.Contains("\"Paper Doll Studio\"")))
                {
                    var window = line.Trim().Split(' ')[0];
                    if (!Tool("xprop", "-id", window, "_NET_WM_PID").Trim().EndsWith($"= {game.Id}", StringComparison.Ordinal)) continue;
                    var shown = Tool("xprop", "-id", window, "_NET_WM_ICON");
                    if (shown.Contains("Icon (", StringComparison.Ordinal)) icon = shown;
                }
            }
            Assert.NotNull(icon);
            Assert.Contains("Icon (128 x 128)", icon);
        }
        finally
        {
            game.Kill();
            game.WaitForExit(10_000);
            Directory.Delete(home, recursive: true);
        }
    }

    static string Tool(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(10_000);
        return output;
    }
}
