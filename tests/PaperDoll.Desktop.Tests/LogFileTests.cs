/*
 * Writes real log files through FileLogSink in a temporary folder and checks how they are moved
 * aside: the live log becomes ".1", ".1" becomes ".2", and what was in ".2" is dropped.
 */
using PaperDoll.Engine.Desktop.Platform;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Desktop.Tests;

/// <summary>The log file stays bounded however long the game runs: moved aside past 4 MB, three files at most.</summary>
public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// The test runner creates the class anew for each test, so each has its own folder, deleted in
    /// Dispose.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("paperdoll-log-").FullName;

    string LogPath => Path.Combine(folder, "paper-doll-studio.log");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static readonly string Line = new('x', 200);

    // at least this many bytes: each line carries its time and level besides
    static void Fill(FileLogSink sink, long bytes)
    {
        // Counts only the text, so the file grows by more than the bytes asked for.
        for (long written = 0; written < bytes; written += Line.Length) sink.Write(LogLevel.Information, Line);
    }

    /// <summary>
    /// Gives -1 for a missing file, which keeps it apart from an empty one with size 0.
    /// </summary>
    long Size(string suffix = "") => File.Exists(LogPath + suffix) ? new FileInfo(LogPath + suffix).Length : -1;

    [Fact]
    public void A_long_session_moves_the_log_aside_past_4_MB_and_keeps_three_files()
    {
        using (var sink = new FileLogSink(LogPath))
        {
            sink.Write(LogLevel.Information, "first line of the session");
            Fill(sink, FileLogSink.MaxBytes + 1000);
            // The file may pass the limit by about one line, not more; 400 leaves room for 200
            // characters with their time and level.
            Assert.InRange(Size(".1"), FileLogSink.MaxBytes, FileLogSink.MaxBytes + 400);
            Assert.InRange(Size(), 1, FileLogSink.MaxBytes);
            Assert.EndsWith("[Information] first line of the session", File.ReadLines(LogPath + ".1").First());

            // two more rounds: the oldest is dropped, never a fourth file
            Fill(sink, 2 * FileLogSink.MaxBytes + 1000);
            // Written before the sink is disposed, then looked for at the end of the live log.
            sink.Write(LogLevel.Information, "last line");
        }
        Assert.True(Size(".2") > FileLogSink.MaxBytes && Size(".1") > FileLogSink.MaxBytes);
        Assert.Equal(-1, Size(".3"));
        Assert.True(Size() < FileLogSink.MaxBytes);
        Assert.EndsWith("last line", File.ReadLines(LogPath).Last());
        // More than three limits' worth has been written by now, so the file with the session's
        // first line must have been dropped.
        Assert.DoesNotContain(File.ReadLines(LogPath + ".2").Take(1), l => l.EndsWith("first line of the session", StringComparison.Ordinal));
    }

    [Fact]
    public void A_log_left_too_big_by_an_earlier_run_is_moved_aside_at_start()
    {
        File.WriteAllText(LogPath, new string('y', (int)FileLogSink.MaxBytes + 10));
        File.WriteAllText(LogPath + ".1", "older");
        using (var sink = new FileLogSink(LogPath)) sink.Write(LogLevel.Information, "new run");
        // The exact size shows that the old log was moved before anything was added to it.
        Assert.Equal(FileLogSink.MaxBytes + 10, Size(".1"));
        Assert.Equal("older", File.ReadAllText(LogPath + ".2"));
        Assert.EndsWith("new run", File.ReadAllText(LogPath).TrimEnd());
    }

    [Fact]
    public void A_log_folder_that_cannot_be_made_costs_only_the_file()
    {
        // a file where the folder should be
        var blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "");
        // Nothing is asserted: the test passes if creating, writing to and disposing the sink do
        // not throw.
        using var sink = new FileLogSink(Path.Combine(blocked, "paper-doll-studio.log"));
        sink.Write(LogLevel.Warning, "still fine");
        Fill(sink, 1000);
    }
}
