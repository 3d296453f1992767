namespace PaperDoll.Engine.Platform;

/// <summary>The desktop's voice: reads a short text aloud in a language, one text at a time.</summary>
public interface ISpeechOutput
{
    /// <summary>Whether there is a speech service to speak at all.</summary>
    bool IsAvailable { get; }

    /// <summary>Says <paramref name="text"/> in <paramref name="language"/> (a language tag: "en", "de", "zh-CN"), stopping what was being said.</summary>
    void Speak(string text, string language);

    /// <summary>Stops what is being said, if anything.</summary>
    void Cancel();
}
