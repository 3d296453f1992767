namespace PaperDoll.Engine.Desktop.Speech;

/// <summary>The desktop's speech services the game can start.</summary>
public enum SpeechVoice
{
    /// <summary>speech-dispatcher's spd-say (Linux, BSD): hands the text over and returns; its -C stops what was said before.</summary>
    SpeechDispatcher,

    /// <summary>macOS's say: speaks until it ends or is stopped.</summary>
    MacSay,

    /// <summary>Windows PowerShell with System.Speech: speaks until it ends or is stopped.</summary>
    WindowsSpeech,
}
