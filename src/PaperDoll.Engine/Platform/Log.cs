using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Platform;

public enum LogLevel { Information, Warning, Error }

/// <summary>Where log lines go. The desktop host writes a file; tests record the lines.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The game's log, at three levels.</summary>
public static class Log
{
    static ILogSink sink = new ConsoleLogSink();

    public static ILogSink Sink
    {
        get => sink;
        set => sink = value ?? new ConsoleLogSink();
    }

    // A loop's own sink keeps the lines of one headless game apart from another running in parallel.
    static ILogSink Target => GameLoop.CurrentOrNull?.LogSink ?? sink;

    public static void Info(string message) => Target.Write(LogLevel.Information, message);
    public static void Warning(string message) => Target.Write(LogLevel.Warning, message);
    public static void Error(string message) => Target.Write(LogLevel.Error, message);
}

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Information) Console.Error.WriteLine($"[{level}] {message}");
    }
}

/// <summary>Keeps every line; tests read it.</summary>
public sealed class MemoryLogSink : ILogSink
{
    readonly List<(LogLevel Level, string Message)> lines = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }

    public bool Contains(string fragment) => Lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal));
}
