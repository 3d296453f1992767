/*
 * Runs the game's dll under dotnet with its data, state and config folders below one home folder,
 * so a test can judge it from outside. The constructor starts the process and begins draining both
 * output streams at once; a test may then wait for a printed line, send a signal, and call Exit
 * for the code and the collected text. Log and save are read from disk at each call. Dispose kills
 * a game that is still running.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using PaperDoll.Data;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The game's own program started as a child process, as a player's desktop starts it, on folders of its own:
/// its exit code, what it printed, its log and its save file.
/// </summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> output, errors;

    public GameProcess(string home, IReadOnlyDictionary<string, string?>? env = null, params string[] args)
    {
        Home = home;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PaperDoll.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["PAPERDOLL_DATA_DIR"] = DataFolder;
        start.Environment["XDG_STATE_HOME"] = Path.Combine(home, "state");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
        // Applied after the folder variables, so a caller can override those too. A null value
        // removes a variable the child would otherwise inherit from the test run, for instance
        // DISPLAY.
        foreach (var (name, value) in env ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        Lines = new LineWatch(process.StandardOutput);
        output = Lines.All;
        // Both streams are read while the game runs: a full pipe would block its next write and it
        // would never end.
        errors = process.StandardError.ReadToEndAsync();
    }

    public string Home { get; }
    public string DataFolder => Path.Combine(Home, "data");
    public string SettingsFile => Path.Combine(Home, "config", "paper-doll-studio", "settings.json");
    public string LogFile => Path.Combine(Home, "state", "paper-doll-studio", "paper-doll-studio.log");
    public int Id => process.Id;

    /// <summary>Standard output as it comes.</summary>
    public LineWatch Lines { get; }

    /// <summary>
    /// Empty until the game has created its log, so callers need no check of their own.
    /// </summary>
    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    /// <summary>Waits for the program to end; its exit code and what it wrote to stdout and stderr.</summary>
    public (int Code, string Output, string Errors) Exit(int seconds = 60)
    {
        if (!process.WaitForExit(seconds * 1000))
        {
            var status = File.Exists($"/proc/{process.Id}/status") ? File.ReadAllText($"/proc/{process.Id}/status") : "";
            // The SigIgn line of /proc is the mask of signals the process ignores; it tells a game
            // that ignored a signal from one that hung. It must be read before the kill, while the
            // process still exists.
            var ignored = status.Split('\n').FirstOrDefault(l => l.StartsWith("SigIgn", StringComparison.Ordinal)) ?? "";
            process.Kill(entireProcessTree: true);
            var tail = string.Join('\n', Log.Split('\n').TakeLast(12));
            Assert.Fail($"the game did not end within {seconds} s ({ignored}); its log ends:\n{tail}");
        }
        // Result blocks until each stream has closed, so the text is complete, last lines
        // included.
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// PosixSignal's own values are negative .NET constants, not the system's numbers, so they are
    /// mapped by hand. kill returns 0 when the signal was sent, which says nothing of how the game
    /// took it.
    /// </summary>
    public void Signal(PosixSignal signal) => Assert.Equal(0, kill(process.Id, signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGTERM => 15,
        _ => throw new ArgumentOutOfRangeException(nameof(signal)),
    }));

    public GameData? Save() => new SaveFileStore(DataFolder, PhysicalSaveFileSystem.Instance).Read();

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int sig);

    /// <summary>Collects a stream's lines and lets a test wait for one.</summary>
    public sealed class LineWatch
    {
        /// <summary>
        /// Filled by the reading task and searched from the test's thread, so every access takes
        /// the lock.
        /// </summary>
        readonly List<string> lines = [];

        /// <summary>
        /// The only reader of the stream. The task ends when the stream closes and then yields the
        /// whole text, which Exit returns.
        /// </summary>
        public LineWatch(StreamReader reader) => All = Task.Run(async () =>
        {
            var all = new System.Text.StringBuilder();
            while (await reader.ReadLineAsync() is { } line)
            {
                lock (lines) lines.Add(line);
                all.AppendLine(line);
            }
            return all.ToString();
        });

        public Task<string> All { get; }

        /// <summary>The first line that starts so, or null.</summary>
        public string? Find(string start)
        {
            lock (lines) return lines.FirstOrDefault(l => l.StartsWith(start, StringComparison.Ordinal));
        }

        /// <summary>
        /// Looks through all lines so far, so one printed before the call counts as well. False
        /// means the time ran out or the output ended without it.
        /// </summary>
        public bool WaitFor(string start, int seconds)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                lock (lines)
                    if (lines.Any(l => l.StartsWith(start, StringComparison.Ordinal))) return true;
                // After the stream has ended no new line can come, so a game that died early fails
                // the wait at once instead of using up the full time.
                if (All.IsCompleted) return false;
                Thread.Sleep(50);
            }
            return false;
        }
    }
}
