/*
 * Checks the command line parser, the help and version texts, and that the version in code agrees
 * with the build's. Parse returns a request, a photo path and an error, and does not throw for the
 * bad input tried here. The help test passes made-up folders, so it does not depend on the
 * machine. The version test reads the repository's own files, so it has to run from inside the
 * source tree.
 */
using PaperDoll.Engine.Desktop.Platform;

namespace PaperDoll.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Each row gives the arguments and the expected request, photo path and error. Help drops a
    /// photo path read before it, an empty file name counts as missing, and -h is a short form
    /// while -v is not.
    /// </summary>
    [Theory]
    [InlineData(new string[0], CommandRequest.Play, null, null)]
    [InlineData(new[] { "--help" }, CommandRequest.Help, null, null)]
    [InlineData(new[] { "-h" }, CommandRequest.Help, null, null)]
    [InlineData(new[] { "--photo", "a.png", "--help" }, CommandRequest.Help, null, null)]
    [InlineData(new[] { "--version" }, CommandRequest.Version, null, null)]
    [InlineData(new[] { "--photo", "/tmp/start.png" }, CommandRequest.Play, "/tmp/start.png", null)]
    [InlineData(new[] { "--photo" }, CommandRequest.Invalid, null, "option '--photo' needs a file name")]
    [InlineData(new[] { "--photo", "" }, CommandRequest.Invalid, null, "option '--photo' needs a file name")]
    [InlineData(new[] { "--fullscreen" }, CommandRequest.Invalid, null, "unknown option '--fullscreen'")]
    [InlineData(new[] { "-v" }, CommandRequest.Invalid, null, "unknown option '-v'")]
    [InlineData(new[] { "save.data" }, CommandRequest.Invalid, null, "unexpected argument 'save.data'")]
    // the first thing that is not understood is what the error names
    [InlineData(new[] { "--bogus", "--help" }, CommandRequest.Invalid, null, "unknown option '--bogus'")]
    public void Each_command_line_asks_for_one_thing(string[] args, CommandRequest request, string? photo, string? error)
    {
        var parsed = CommandLine.Parse(args);
        Assert.Equal((request, photo, error), (parsed.Request, parsed.PhotoPath, parsed.Error));
        // UsageError wraps the short error in two lines: the program name with the error, then a
        // pointer to --help.
        if (error != null) Assert.Equal($"PaperDoll: {error}\nTry 'PaperDoll --help' for the options.", parsed.UsageError);
    }

    [Fact]
    public void The_help_names_every_option_the_keys_the_exit_codes_and_the_files()
    {
        // The last argument of Help is the home folder; paths below it must come out shortened to
        // start with ~.
        var folders = new DataFolders("/home/ann/.local/share/paper-doll-studio", "/home/ann/.local/state/paper-doll-studio", "/home/ann/.config/paper-doll-studio");
        var help = CommandLine.Help("1.2.0", folders, "/home/ann");
        foreach (var part in (string[])["Usage: PaperDoll [OPTION]", "Paper Doll Studio 1.2.0", "--help", "--version", "--photo FILE", "F11", "Escape", "F3",
            "0  closed", "1  could not run", "2  the command line", "3  another copy", "~/.local/share/paper-doll-studio", "~/.config/paper-doll-studio/settings.json",
            "~/.local/state/paper-doll-studio/paper-doll-studio.log"])
            Assert.Contains(part, help);
        Assert.Equal("Paper Doll Studio 1.2.0", CommandLine.VersionText("1.2.0"));
    }

    [Fact]
    public void The_version_is_the_project_files()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "PaperDoll.sln"))) root = root.Parent!;
        var props = File.ReadAllText(Path.Combine(root.FullName, "Directory.Build.props"));
        // The version stands in two places, AppVersion.Text and Directory.Build.props, and a
        // change to one has to be made in the other.
        Assert.Contains($"<Version>{PaperDoll.Core.AppVersion.Text}</Version>", props);
        Assert.Matches(@"^\d+\.\d+\.\d+$", PaperDoll.Core.AppVersion.Text);
    }
}
