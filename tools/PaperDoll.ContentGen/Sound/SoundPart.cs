namespace PaperDoll.ContentGen.Sound;

/// <summary>The interface sounds.</summary>
public sealed class SoundPart : IContentPart
{
    public string Name => "sounds";

    public void Generate(ResourceWriter output) =>
        output.AddWav("Sounds/ButtonTap", WavFile.Mono16(PopSound.Samples(), PopSound.SampleRate));
}
