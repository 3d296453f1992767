namespace PaperDoll.Engine.Core;

/// <summary>The game clock of one loop: injected frame durations, never the wall clock.</summary>
public sealed class GameTime
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Seconds since the loop started, as of the current frame.</summary>
    public double Now { get; private set; }
    public float DeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(double seconds)
    {
        Now += seconds;
        DeltaTime = (float)seconds;
        FrameCount++;
    }
}

/// <summary>The current loop's clock, for game code.</summary>
public static class Time
{
    public static float DeltaTime => GameLoop.Current.Time.InFixedStep ? GameTime.FixedDeltaTime : GameLoop.Current.Time.DeltaTime;
    public static float FixedDeltaTime => GameTime.FixedDeltaTime;
    public static float TimeSinceStart => (float)GameLoop.Current.Time.Now;
    public static double Now => GameLoop.Current.Time.Now;
    public static long FrameCount => GameLoop.Current.Time.FrameCount;

    /// <summary>A still game runs a frame this many seconds from now at the latest; see <see cref="GameLoop.WakeIn"/>.</summary>
    public static void WakeIn(double seconds) => GameLoop.Current.WakeIn(seconds);
}
