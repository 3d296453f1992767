using System.Diagnostics;

namespace PaperDoll.Benchmarks;

/// <summary>
/// The game in its real window as a child process, on a temporary data folder, with
/// PAPERDOLL_BENCH_EXIT_AFTER set (read only by the game's benchmark exit). Its "bench ..." line is
/// handed over as it arrives. Needs a display: run under <c>xvfb-run -a -s "-screen 0 1920x1080x24"</c>
/// with ALSOFT_DRIVERS=null and LIBGL_ALWAYS_SOFTWARE=1.
/// </summary>
sealed class WindowGame : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("paperdoll-bench-").FullName;
    readonly TaskCompletionSource<string> report = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly System.Text.StringBuilder errors = new();

    /// <param name="game">The game's PaperDoll.dll; null takes the one built beside the benchmarks.</param>
    public WindowGame(string exitAfter, string? game = null)
    {
        var start = new ProcessStartInfo("dotnet", [game ?? Path.Combine(AppContext.BaseDirectory, "PaperDoll.dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["PAPERDOLL_BENCH_EXIT_AFTER"] = exitAfter;
        start.Environment["PAPERDOLL_DATA_DIR"] = folder;
        start.Environment["XDG_STATE_HOME"] = folder;
        start.Environment["XDG_CONFIG_HOME"] = folder;
        Process = new Process { StartInfo = start };
        Process.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.StartsWith("bench ", StringComparison.Ordinal) == true) report.TrySetResult(e.Data.Trim());
        };
        Process.ErrorDataReceived += (_, e) => { lock (errors) errors.AppendLine(e.Data); };
        Process.Exited += (_, _) =>
        {
            // the last lines may still be on their way: let the output reach its end first
            Process.WaitForExit();
            report.TrySetException(new InvalidOperationException($"the game ended without reporting: {Errors}"));
        };
        Process.EnableRaisingEvents = true;
        Process.Start();
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    string Errors
    {
        get { lock (errors) return errors.ToString(); }
    }

    /// <summary>The game's "bench ..." line, once it has printed it.</summary>
    public string WaitForReport(TimeSpan timeout) =>
        report.Task.Wait(timeout) ? report.Task.Result : throw new TimeoutException($"the game did not report within {timeout}: {Errors}");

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
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
