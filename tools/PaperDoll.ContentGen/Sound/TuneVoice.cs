namespace PaperDoll.ContentGen.Sound;

/// <summary>The instruments of the tune.</summary>
public enum TuneVoice
{
    /// <summary>The sung line: a soft flute with a little vibrato.</summary>
    Melody,

    /// <summary>Rolling chord notes: a music box, struck and ringing out.</summary>
    MusicBox,

    /// <summary>Round, low notes on the strong beats.</summary>
    Bass,

    /// <summary>A quiet held chord under everything.</summary>
    Pad,
}
