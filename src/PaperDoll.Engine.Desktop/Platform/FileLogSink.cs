using System.Globalization;
using System.Text;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>
/// Appends every log line, time-stamped, to the log file and echoes warnings and errors to stderr.
/// Once the file passes <see cref="MaxBytes"/>, at start or during a long session, it is moved aside as
/// "….1" (the one before as "….2") and a fresh one begun, so the log never holds more than
/// <see cref="Generations"/> files. A folder that cannot be written, or a disk that fills up, never stops
/// the game: the lines then go to stderr only.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long MaxBytes = 4 * 1024 * 1024;

    /// <summary>The log and the older files kept beside it.</summary>
    public const int Generations = 3;

    static readonly Encoding Utf8 = new UTF8Encoding(false);

    readonly object gate = new();
    readonly long maxBytes;
    StreamWriter? writer;
    long length;

    public FileLogSink(string path) : this(path, MaxBytes) { }

    /// <param name="maxBytes">Size past which the file is moved aside (tests use a small one).</param>
    public FileLogSink(string path, long maxBytes)
    {
        Path = path;
        this.maxBytes = maxBytes;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            var info = new FileInfo(path);
            if (info.Exists && info.Length > maxBytes) MoveAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] cannot open the log file {path}: {e.Message}");
            return;
        }
        Open();
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Information) Console.Error.WriteLine($"[{level}] {message}");
        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{stamp} [{level}] {message}";
        lock (gate)
        {
            if (writer == null) return;
            try
            {
                writer.WriteLine(line);
                length += Utf8.GetByteCount(line) + 1;
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException) { /* a full disk or a late line at exit must not stop the game */ }
            if (length > maxBytes) Rotate();
        }
    }

    void Open()
    {
        try
        {
            var stream = AppendOnlyFile.Open(Path);
            length = stream.Length;
            writer = new StreamWriter(stream, Utf8) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writer = null;
            Console.Error.WriteLine($"[Warning] cannot open the log file {Path}: {e.Message}");
        }
    }

    void Rotate()
    {
        try { writer?.Dispose(); }
        catch (IOException) { }
        writer = null;
        try { MoveAside(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // a log that cannot be moved aside is not written on, so it stays bounded
            Console.Error.WriteLine($"[Warning] cannot move the log file {Path} aside: {e.Message}; logging to stderr only");
            return;
        }
        Open();
    }

    // log.2 is dropped, log.1 becomes log.2, the log becomes log.1
    void MoveAside()
    {
        for (int g = Generations - 1; g >= 1; g--)
        {
            var from = g == 1 ? Path : $"{Path}.{g - 1}";
            if (File.Exists(from)) File.Move(from, $"{Path}.{g}", overwrite: true);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
