using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Hosting;

/// <summary>A stand-in for the desktop's voice that keeps what it was asked to say, and each stop, in order.</summary>
public sealed class RecordingSpeechOutput : ISpeechOutput
{
    readonly List<string> log = new();

    /// <summary>Whether a speech service is there; off, the game must not try to speak.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>The texts said so far with their languages, in order.</summary>
    public List<(string Text, string Language)> Said { get; } = new();

    /// <summary>Everything asked, in order: "say: TEXT (LANGUAGE)" and "stop".</summary>
    public IReadOnlyList<string> Log => log;

    public void Speak(string text, string language)
    {
        Said.Add((text, language));
        log.Add($"say: {text} ({language})");
    }

    public void Cancel() => log.Add("stop");

    public void Clear()
    {
        Said.Clear();
        log.Clear();
    }
}
