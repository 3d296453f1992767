using System.Diagnostics;
using PaperDoll.Engine.Desktop.Platform;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Speech;

/// <summary>
/// The desktop's voice through its own speech program (<see cref="SpeechVoice"/>), started on a worker so
/// the game never waits for it. Only the newest request counts: saying something new first stops what was
/// being said (the program is ended; speech-dispatcher is told to stop), and requests that came while the
/// worker was busy give way to the last one.
/// </summary>
public sealed class SpeechCommand : ISpeechOutput, IDisposable
{
    readonly SpeechVoice voice;
    readonly string program;
    readonly object gate = new();
    readonly Thread worker;
    (string Text, string Language)? pending;
    bool stopPending;
    bool disposed;
    Process? speaking;
    string? macVoices;

    public SpeechCommand(SpeechVoice voice, string program)
    {
        this.voice = voice;
        this.program = program;
        worker = new Thread(Work) { IsBackground = true, Name = "speech" };
        worker.Start();
    }

    /// <summary>The speech program of this system, or null when it has none (no speech-dispatcher installed).</summary>
    public static SpeechCommand? ForThisSystem()
    {
        if (OperatingSystem.IsWindows())
        {
            var shell = Path.Combine(Environment.SystemDirectory, "WindowsPowerShell", "v1.0", "powershell.exe");
            return File.Exists(shell) ? new SpeechCommand(SpeechVoice.WindowsSpeech, shell) : null;
        }
        if (OperatingSystem.IsMacOS()) return File.Exists("/usr/bin/say") ? new SpeechCommand(SpeechVoice.MacSay, "/usr/bin/say") : null;
        return ProgramPath.Find("spd-say") is { } spd ? new SpeechCommand(SpeechVoice.SpeechDispatcher, spd) : null;
    }

    public bool IsAvailable => true;

    public void Speak(string text, string language)
    {
        lock (gate)
        {
            pending = (text, language);
            stopPending = false;
            Monitor.Pulse(gate);
        }
    }

    public void Cancel()
    {
        lock (gate)
        {
            pending = null;
            stopPending = true;
            Monitor.Pulse(gate);
        }
    }

    void Work()
    {
        while (true)
        {
            (string Text, string Language)? say;
            bool stop;
            lock (gate)
            {
                while (!disposed && pending == null && !stopPending) Monitor.Wait(gate);
                if (disposed) break;
                say = pending;
                stop = stopPending;
                pending = null;
                stopPending = false;
            }
            EndSpeaking();
            try
            {
                if (say is { } s) speaking = Start(SpeechCommandLine.Say(voice, program, s.Text, s.Language, MacVoice(s.Language)));
                else if (stop && SpeechCommandLine.Stop(voice, program) is { } quiet) Start(quiet)?.Dispose();
            }
            catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
            {
                Log.Warning($"the speech program {program} could not be started: {e.Message}");
            }
        }
        EndSpeaking();
    }

    static Process? Start(ProcessStartInfo start) => Process.Start(start);

    void EndSpeaking()
    {
        var p = speaking;
        speaking = null;
        if (p == null) return;
        try
        {
            if (!p.HasExited) p.Kill();
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { }
        p.Dispose();
    }

    // macOS picks a voice by name, not by language: its voices are listed once and the first that speaks the language is used
    string? MacVoice(string language)
    {
        if (voice != SpeechVoice.MacSay) return null;
        if (macVoices == null)
        {
            try
            {
                using var list = Process.Start(SpeechCommandLine.MacVoices(program));
                macVoices = list?.StandardOutput.ReadToEnd() ?? "";
                list?.WaitForExit(2000);
            }
            catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
            {
                macVoices = "";
            }
        }
        return SpeechCommandLine.MacVoiceFor(macVoices, language);
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Monitor.Pulse(gate);
        }
        worker.Join(TimeSpan.FromSeconds(2));
        // the worker stopped what was being said as it ended; a worker that did not end leaves it here
        speaking?.Dispose();
    }
}
