using PaperDoll.Engine.Desktop.Platform;

namespace PaperDoll;

/// <summary>
/// The program's options. Nothing here opens a window or touches the player's files, so --help and
/// --version answer on a machine with no display, and a mistyped option stops before anything starts.
/// </summary>
public sealed record CommandLine(CommandRequest Request, string? PhotoPath = null, string? Error = null)
{
    public const string ProgramName = "PaperDoll";

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        string? photo = null;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "-h" or "--help":
                    return new(CommandRequest.Help);
                case "--version":
                    return new(CommandRequest.Version);
                case "--photo":
                    if (i + 1 >= args.Count || args[i + 1].Length == 0) return Invalid("option '--photo' needs a file name");
                    photo = args[++i];
                    break;
                case var option when option.StartsWith('-'):
                    return Invalid($"unknown option '{option}'");
                default:
                    return Invalid($"unexpected argument '{args[i]}'");
            }
        }
        return new(CommandRequest.Play, photo);
    }

    static CommandLine Invalid(string error) => new(CommandRequest.Invalid, Error: error);

    /// <summary>The two lines printed for a command line that was not understood.</summary>
    public string UsageError => $"{ProgramName}: {Error}\nTry '{ProgramName} --help' for the options.";

    public static string VersionText(string version) => $"Paper Doll Studio {version}";

    /// <summary>What --help prints: the options, the keys, the exit codes and where the files go.</summary>
    public static string Help(string version, DataFolders folders, string home) => $"""
        Usage: {ProgramName} [OPTION]
        Paper Doll Studio {version}: dress a paper doll, keep up to 100 dolls in a gallery and take photos.

        Options:
          -h, --help        show this help and exit
              --version     show the version and exit
              --photo FILE  write a photo of the start screen to FILE (PNG) and close

        Keys:
          Tab, Shift+Tab    the next or previous control (arrow keys: the one that way)
          Enter, Space      press the control with the ring
          F11               full screen on and off (also in the settings)
          Escape            back: close the topmost pop-over or panel
          Enter             keep a typed name (Escape puts the old one back)
          Ctrl+Q            close the game (it saves first)
          F3                frame times and drawing statistics

        Exit status:
          0  closed: the window or Ctrl+Q, or SIGTERM, SIGINT or SIGHUP (the game saves first)
          1  could not run: no display could be opened, or an unexpected error (see the log)
          2  the command line was not understood
          3  another copy is already running with the same data folder

        Files:
          saves and photos  {Short(folders.Data, home)}
          settings          {Short(folders.SettingsFile, home)}
          log               {Short(folders.LogFile, home)}

        """;

    // the home folder as ~, so the help reads the same for every player
    static string Short(string path, string home) =>
        home.Length > 0 && path.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? "~" + path[home.Length..] : path;
}
