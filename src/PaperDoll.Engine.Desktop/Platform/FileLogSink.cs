using System.Globalization;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>
/// Appends every log line, time-stamped, to the log file and echoes warnings and errors to stderr.
/// A log that outgrew <see cref="MaxBytes"/> is moved aside at start, so it never fills the disk.
/// If the file cannot be opened the game still runs and logs to stderr only.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long MaxBytes = 4 * 1024 * 1024;

    readonly StreamWriter? writer;
    readonly object gate = new();

    public FileLogSink(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            var info = new FileInfo(path);
            if (info.Exists && info.Length > MaxBytes) File.Move(path, path + ".1", overwrite: true);
            writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] cannot open the log file {path}: {e.Message}");
        }
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Information) Console.Error.WriteLine($"[{level}] {message}");
        if (writer == null) return;
        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (gate)
        {
            try { writer.WriteLine($"{stamp} [{level}] {message}"); }
            catch (Exception e) when (e is IOException or ObjectDisposedException) { /* a full disk or a late line at exit must not stop the game */ }
        }
    }

    public void Dispose()
    {
        lock (gate) writer?.Dispose();
    }
}
