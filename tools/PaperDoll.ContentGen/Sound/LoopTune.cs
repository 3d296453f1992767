namespace PaperDoll.ContentGen.Sound;

/// <summary>
/// Renders <see cref="TuneScore"/> into one loop of samples. A note still ringing when the loop ends goes on
/// at its start, as it would when the tune repeats, so the last sample leads into the first with no step.
/// Every note rises from silence and falls back to it, so no note clicks either. Mastered well under the tap
/// sound: music sits behind the game.
/// </summary>
public static class LoopTune
{
    public const int SampleRate = 32000;

    /// <summary>The loudest sample as a share of full scale (the tap sound peaks at 0.55).</summary>
    public const double Peak = 0.3;

    public static double SecondsPerBeat => 60 / TuneScore.BeatsPerMinute;

    public static int Length => (int)Math.Round(TuneScore.Beats * SecondsPerBeat * SampleRate);

    public static short[] Samples()
    {
        var mix = new double[Length];
        foreach (var note in TuneScore.Notes()) Add(mix, note);
        double loudest = mix.Max(Math.Abs);
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++) samples[i] = (short)Math.Round(mix[i] / loudest * Peak * short.MaxValue);
        return samples;
    }

    static void Add(double[] mix, TuneNote note)
    {
        double held = note.Beats * SecondsPerBeat;
        var (gain, ring) = note.Voice switch
        {
            TuneVoice.Melody => (0.30, held + 0.18),
            TuneVoice.MusicBox => (0.16, 1.6),
            TuneVoice.Bass => (0.32, held),
            _ => (0.045, held + 0.6),
        };
        int start = (int)Math.Round(note.Beat * SecondsPerBeat * SampleRate);
        int count = (int)(ring * SampleRate);
        double f = note.Frequency, phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / SampleRate;
            // the melody's vibrato comes in once the note has settled
            double wobble = note.Voice == TuneVoice.Melody ? 1 + 0.0035 * Math.Sin(2 * Math.PI * 5.2 * t) * Math.Min(1, Math.Max(0, t - 0.25) / 0.3) : 1;
            phase += 2 * Math.PI * f * wobble / SampleRate;
            double v = Tone(note.Voice, phase, t) * Envelope(note.Voice, t, held, ring);
            mix[(start + i) % mix.Length] += v * gain * note.Velocity;
        }
    }

    static double Tone(TuneVoice voice, double phase, double t) => voice switch
    {
        TuneVoice.Melody => Math.Sin(phase) + 0.16 * Math.Sin(2 * phase) + 0.05 * Math.Sin(3 * phase),
        TuneVoice.MusicBox => Math.Sin(phase) * Math.Exp(-t / 0.55) + 0.3 * Math.Sin(2 * phase) * Math.Exp(-t / 0.22) + 0.08 * Math.Sin(3 * phase) * Math.Exp(-t / 0.1),
        TuneVoice.Bass => Math.Sin(phase) + 0.22 * Math.Sin(2 * phase),
        _ => Math.Sin(phase) + 0.1 * Math.Sin(2 * phase),
    };

    // loudness over the note's life: a soft rise, the voice's own fall, and an end at exactly zero
    static double Envelope(TuneVoice voice, double t, double held, double ring)
    {
        double rise = voice switch { TuneVoice.Melody => 0.07, TuneVoice.MusicBox => 0.004, TuneVoice.Bass => 0.015, _ => 0.4 };
        double body = voice switch
        {
            TuneVoice.Melody => Math.Exp(-t / 2.5),
            TuneVoice.Bass => Math.Exp(-t / 0.9),
            _ => 1,
        };
        // the melody and the pad let go after their held time; the struck voices fade out at the end of their ring
        double release = voice is TuneVoice.Melody or TuneVoice.Pad
            ? (t <= held ? 1 : Smooth(1 - (t - held) / (ring - held)))
            : Smooth((ring - t) / 0.08);
        return Smooth(t / rise) * body * release;
    }

    static double Smooth(double x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
