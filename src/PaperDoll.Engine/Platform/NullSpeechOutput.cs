namespace PaperDoll.Engine.Platform;

/// <summary>No speech service: nothing is ever said.</summary>
public sealed class NullSpeechOutput : ISpeechOutput
{
    public static readonly NullSpeechOutput Instance = new();

    public bool IsAvailable => false;

    public void Speak(string text, string language) { }

    public void Cancel() { }
}
