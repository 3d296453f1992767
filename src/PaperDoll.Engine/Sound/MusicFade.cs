namespace PaperDoll.Engine.Sound;

/// <summary>A straight fade of the music's loudness from one level to another, starting at a time; both hosts follow it.</summary>
public readonly record struct MusicFade(float From, float To, double Start, double Seconds)
{
    /// <summary>Silent and staying so.</summary>
    public static readonly MusicFade Silent = new(0, 0, 0, 0);

    public float LevelAt(double time)
    {
        if (Seconds <= 0 || time >= Start + Seconds) return To;
        if (time <= Start) return From;
        return From + (To - From) * (float)((time - Start) / Seconds);
    }

    public bool DoneAt(double time) => Seconds <= 0 || time >= Start + Seconds;

    /// <summary>A fade from wherever this one is at <paramref name="time"/> to <paramref name="to"/>.</summary>
    public MusicFade Towards(float to, double time, double seconds) => new(LevelAt(time), to, time, Math.Max(0, seconds));
}
