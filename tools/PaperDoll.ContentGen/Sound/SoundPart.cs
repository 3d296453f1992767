namespace PaperDoll.ContentGen.Sound;

/// <summary>The interface sounds and the tune of the main page and dressing room.</summary>
public sealed class SoundPart : IContentPart
{
    public string Name => "sounds";

    public void Generate(ResourceWriter output)
    {
        output.AddWav("Sounds/ButtonTap", WavFile.Mono16(PopSound.Samples(), PopSound.SampleRate));
        output.AddWav("Sounds/" + MainTheme, WavFile.Mono16(LoopTune.Samples(), LoopTune.SampleRate));
    }

    /// <summary>The looping tune's clip name.</summary>
    public const string MainTheme = "MainTheme";
}
