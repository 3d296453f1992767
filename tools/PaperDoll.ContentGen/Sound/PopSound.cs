namespace PaperDoll.ContentGen.Sound;

/// <summary>
/// The button tap: a soft "pop" made of a sine whose pitch falls quickly (the bubble), a quieter
/// octave above for sparkle, and a two-millisecond noise tick for the touch. Fast attack,
/// exponential decay and a short fade so neither end clicks.
/// </summary>
public static class PopSound
{
    public const int SampleRate = 44100;
    public const double Seconds = 0.075;

    public static short[] Samples()
    {
        int n = (int)(SampleRate * Seconds);
        var samples = new short[n];
        var noise = new Random(20240611);
        double phase = 0, phase2 = 0;
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / SampleRate;
            double freq = 520 + 720 * Math.Exp(-t / 0.012);
            phase += 2 * Math.PI * freq / SampleRate;
            phase2 += 2 * Math.PI * freq * 2.02 / SampleRate;
            double attack = Math.Min(1, t / 0.0015);
            double decay = Math.Exp(-t / 0.018);
            double tail = Math.Min(1, (Seconds - t) / 0.008);
            double tick = t < 0.002 ? (noise.NextDouble() * 2 - 1) * (1 - t / 0.002) * 0.25 : 0;
            double v = (Math.Sin(phase) + 0.18 * Math.Sin(phase2) * Math.Exp(-t / 0.008)) * attack * decay * tail + tick * attack;
            samples[i] = (short)Math.Round(Math.Clamp(v * 0.55, -1, 1) * short.MaxValue);
        }
        samples[0] = 0;
        samples[^1] = 0;
        return samples;
    }
}
