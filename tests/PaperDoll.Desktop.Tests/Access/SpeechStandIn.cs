namespace PaperDoll.Desktop.Tests.Access;

/// <summary>
/// A stand-in for a speech program: a script that writes each argument it was started with, its process
/// id, and (for the kind that speaks until it ends) waits as if speaking. What it was given reads back as
/// one list of arguments per start.
/// </summary>
sealed class SpeechStandIn : IDisposable
{
    public SpeechStandIn(bool speaksUntilStopped = false)
    {
        Folder = Directory.CreateTempSubdirectory("paperdoll-speech-").FullName;
        Program = Path.Combine(Folder, "speak");
        // each start: its pid, then each argument on a line of its own ending in a unit separator, then a record separator
        File.WriteAllText(Program, "#!/bin/sh\n{ printf 'pid=%s\\037' \"$$\"; for a in \"$@\"; do printf '%s\\037' \"$a\"; done; printf '\\036'; } >> \"$0.log\"\n"
            // asked for its voices (as macOS's say is), it lists one and ends
            + "if [ \"$1\" = -v ] && [ \"$2\" = '?' ]; then echo 'Alex                en_US    # Hello'; exit 0; fi\n"
            + (speaksUntilStopped ? "sleep 30\n" : ""));
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public string Folder { get; }
    public string Program { get; }

    /// <summary>The arguments of every start so far, in order, and the process id of each.</summary>
    public List<(int Pid, string[] Arguments)> Starts()
    {
        var log = Program + ".log";
        if (!File.Exists(log)) return [];
        return File.ReadAllText(log).Split('\x1e', StringSplitOptions.RemoveEmptyEntries)
            .Select(r => r.Split('\x1f').SkipLast(1).ToArray())
            .Select(parts => (int.Parse(parts[0]["pid=".Length..]), parts[1..]))
            .ToList();
    }

    /// <summary>Waits (in real time: the program runs on its own) until it was started <paramref name="count"/> times.</summary>
    public List<(int Pid, string[] Arguments)> WaitForStarts(int count)
    {
        for (var k = 0; k < 200 && Starts().Count < count; k++) Thread.Sleep(25);
        return Starts();
    }

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
