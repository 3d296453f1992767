namespace PaperDoll.ContentGen.Sound;

/// <summary>One note of the tune: when it starts and how long it is held (in beats), its pitch (MIDI number) and how loud.</summary>
public readonly record struct TuneNote(TuneVoice Voice, double Beat, double Beats, int Pitch, double Velocity = 1)
{
    public double Frequency => 440 * Math.Pow(2, (Pitch - 69) / 12.0);
}
