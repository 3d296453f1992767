/*
 * Runs the program as a separate process through GameProcess, with chosen arguments and
 * environment, then checks its exit code, both output streams and the files it leaves. xUnit
 * builds a new instance for each test case, so each run gets a fresh home folder, which Dispose
 * deletes afterwards.
 */
using System.Diagnostics;

namespace PaperDoll.Desktop.Tests;

/// <summary>The program as a packager and a terminal meet it: its options, its exit codes and a machine with no display.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("paperdoll-program-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    /// <summary>
    /// A null value asks for the variable to be unset, so that the display of the machine running
    /// the tests is not used.
    /// </summary>
    static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    [Theory]
    [InlineData(new[] { "--help" }, 0, "Usage: PaperDoll [OPTION]", "")]
    [InlineData(new[] { "-h" }, 0, "Exit status:", "")]
    [InlineData(new[] { "--version" }, 0, "Paper Doll Studio 1.2.0", "")]
    [InlineData(new[] { "--colour", "pink" }, 2, "", "PaperDoll: unknown option '--colour'")]
    [InlineData(new[] { "--photo" }, 2, "", "PaperDoll: option '--photo' needs a file name")]
    [InlineData(new[] { "dolls.data" }, 2, "", "PaperDoll: unexpected argument 'dolls.data'")]
    public void Options_answer_at_once_with_no_display_and_touch_no_files(string[] args, int code, string printed, string complaint)
    {
        using var game = new GameProcess(home, NoDisplay, args);
        var (exit, output, errors) = game.Exit(30);
        Assert.Equal(code, exit);
        Assert.Contains(printed, output);
        Assert.StartsWith(complaint, errors);
        // Exit code 2 stands for a command line that was not understood, and such a complaint must
        // also point to the help.
        if (code == 2) Assert.Contains("Try 'PaperDoll --help'", errors);
        Assert.False(Directory.Exists(game.DataFolder) || File.Exists(game.LogFile), "an option that only answers wrote the player's files");
    }

    [Fact]
    public void The_help_in_the_readme_is_what_the_program_prints()
    {
        // Copies NoDisplay before adding to it, since the static dictionary is shared by the other
        // tests.
        using var game = new GameProcess(home, new Dictionary<string, string?>(NoDisplay)
        {
            // the README shows the folders of a player with the usual ones
            ["HOME"] = home,
            ["XDG_DATA_HOME"] = null,
            ["XDG_STATE_HOME"] = null,
            ["XDG_CONFIG_HOME"] = null,
            ["PAPERDOLL_DATA_DIR"] = null,
        }, "--help");
        var (_, help, _) = game.Exit(30);
        var readme = File.ReadAllText(Path.Combine(PublishedBuild.RepositoryRoot(), "README.md"));
        // Compared exactly, with the closing fence right after the help's last line break: a
        // changed option text must be changed in the README as well.
        Assert.Contains("```text\n" + help + "```", readme);
    }

    [Theory]
    [InlineData(null, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    // a display named, but no X server behind it
    [InlineData(":4242", "the X server at DISPLAY=:4242 does not answer")]
    public void With_no_display_it_ends_at_once_with_one_line_saying_what_to_check(string? display, string problem)
    {
        var clock = Stopwatch.StartNew();
        // Only DISPLAY is replaced; WAYLAND_DISPLAY stays unset, so the ":4242" case has no other
        // display to turn to.
        using var game = new GameProcess(home, new Dictionary<string, string?>(NoDisplay) { ["DISPLAY"] = display });
        var (exit, output, errors) = game.Exit(30);
        Assert.Equal(1, exit);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"it took {clock.Elapsed.TotalSeconds:F0} s to give up");
        // Dropping empty entries removes the piece after the last line break; a second line, such
        // as a stack trace, would fail here.
        var said = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("No display could be opened: " + problem, said);
        Assert.Contains("xvfb-run", said);
        Assert.Contains("[Error] No display could be opened: " + problem, game.Log);
        // The starting line has to come first in the log, ahead of the display error, so a failed
        // start still records its version.
        Assert.Contains(" [Information] Paper Doll Studio 1.2.0 starting", game.Log.Split("\n")[0]);
        Assert.Empty(output);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "NewGameData.data")));
    }
}
