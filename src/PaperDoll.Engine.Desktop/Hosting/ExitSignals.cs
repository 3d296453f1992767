using System.Runtime.InteropServices;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// A polite stop (SIGTERM at shutdown, SIGINT from Ctrl+C, SIGHUP when the terminal or session goes away)
/// closes the game as its close button does, so the record is saved. Listening starts first thing in the
/// program: a signal that comes before the game is ready is remembered, and the game then closes without
/// writing anything half made. A second signal ends the process at once; every save replaces the file
/// whole, so even that leaves a readable one.
/// </summary>
public sealed class ExitSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = [];
    readonly object gate = new();
    Action? close;
    int count;

    ExitSignals() { }

    public static ExitSignals Listen()
    {
        var signals = new ExitSignals();
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
        {
            try { signals.registrations.Add(PosixSignalRegistration.Create(signal, signals.OnSignal)); }
            catch (PlatformNotSupportedException) { }
        }
        return signals;
    }

    /// <summary>The first signal received, or null.</summary>
    public PosixSignal? Received { get; private set; }

    /// <summary>
    /// From now on a signal closes the game through <paramref name="closeGame"/>, called on the signal's
    /// thread (post it to the game's); a signal already received calls it at once.
    /// </summary>
    public void CloseWith(Action closeGame)
    {
        bool now;
        lock (gate)
        {
            close = closeGame;
            now = Received != null;
        }
        if (now) closeGame();
    }

    void OnSignal(PosixSignalContext context)
    {
        Action? closeGame;
        lock (gate)
        {
            // the second one is meant: the default action ends the process
            if (++count > 1) return;
            Received = context.Signal;
            closeGame = close;
        }
        context.Cancel = true;
        Log.Info($"{context.Signal} received: saving and closing");
        closeGame?.Invoke();
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
