using System.Collections.Concurrent;
using System.Diagnostics;

namespace PaperDoll.Benchmarks;

/// <summary>
/// A program with a real window as a child process: the game (on a temporary data folder, with
/// PAPERDOLL_BENCH_EXIT_AFTER set, read only by the game's benchmark support) or the bare MonoGame program
/// it is measured against. Its "bench ..." lines are handed over as they arrive; commands go to its
/// standard input. Needs a display: run under <c>xvfb-run -a -s "-screen 0 1920x1080x24"</c> with
/// ALSOFT_DRIVERS=null and LIBGL_ALWAYS_SOFTWARE=1.
/// </summary>
sealed class WindowGame : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("paperdoll-bench-").FullName;
    readonly BlockingCollection<string> reports = new();
    readonly System.Text.StringBuilder errors = new();

    /// <param name="game">The game's PaperDoll.dll, or a published game's own executable; null takes the dll built beside the benchmarks.</param>
    /// <param name="prepare">Fills the data folder before the game starts (a save file of earlier runs).</param>
    public WindowGame(string exitAfter, string? game = null, Action<string>? prepare = null)
        : this(game ?? Beside("PaperDoll.dll"), new Dictionary<string, string> { ["PAPERDOLL_BENCH_EXIT_AFTER"] = exitAfter }, prepare)
    {
    }

    WindowGame(string dll, Dictionary<string, string> environment, Action<string>? prepare)
    {
        prepare?.Invoke(folder);
        // a published game starts itself; a built one through the dotnet host
        var start = dll.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? new ProcessStartInfo("dotnet", [dll]) : new ProcessStartInfo(dll);
        start.RedirectStandardInput = true;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        start.Environment["PAPERDOLL_DATA_DIR"] = folder;
        start.Environment["XDG_STATE_HOME"] = folder;
        start.Environment["XDG_CONFIG_HOME"] = folder;
        Process = new Process { StartInfo = start };
        Process.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.StartsWith("bench ", StringComparison.Ordinal) != true) return;
            try { reports.Add(e.Data.Trim()); }
            catch (Exception ex) when (ex is ObjectDisposedException or InvalidOperationException) { } // no one is listening any more
        };
        Process.ErrorDataReceived += (_, e) => { lock (errors) errors.AppendLine(e.Data); };
        Process.Exited += (_, _) =>
        {
            // the last lines may still be on their way: let the output reach its end first
            Process.WaitForExit();
            try { reports.CompleteAdding(); }
            catch (ObjectDisposedException) { } // the benchmark is done with it
        };
        Process.EnableRaisingEvents = true;
        Process.Start();
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    /// <summary>The bare MonoGame program that clears and presents its window at 60 Hz.</summary>
    public static WindowGame Bare() => new(Beside("PaperDoll.BareWindow.dll"), new Dictionary<string, string>(), null);

    static string Beside(string file) => Path.Combine(AppContext.BaseDirectory, file);

    public Process Process { get; }

    string Errors
    {
        get { lock (errors) return errors.ToString(); }
    }

    /// <summary>The program's next "bench ..." line.</summary>
    public string WaitForReport(TimeSpan timeout)
    {
        try
        {
            if (reports.TryTake(out var line, timeout)) return line;
        }
        catch (InvalidOperationException) { } // it ended
        throw new TimeoutException(Process.HasExited ? $"the program ended without reporting: {Errors}" : $"no report within {timeout}: {Errors}");
    }

    /// <summary>Its next line that starts with <paramref name="prefix"/>; lines before it are dropped.</summary>
    public string WaitForReport(string prefix, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (true)
        {
            var line = WaitForReport(until - DateTime.UtcNow is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero);
            if (line.StartsWith(prefix, StringComparison.Ordinal)) return line;
        }
    }

    /// <summary>A command line on the program's standard input.</summary>
    public void Send(string command)
    {
        Process.StandardInput.WriteLine(command);
        Process.StandardInput.Flush();
    }

    /// <summary>Waits for a game that closes itself after reporting; false when it had to be killed.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (Process.WaitForExit(timeout)) return Process.ExitCode == 0;
        Process.Kill(entireProcessTree: true);
        return false;
    }

    public void Dispose()
    {
        if (!Process.HasExited) Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
        reports.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
