namespace PaperDoll.Ads;

/// <summary>How long a placement waits before loading again after consecutive failed loads.</summary>
public static class RetryDelay
{
    /// <summary>2, 4, 8, 16, 32, then 64 seconds for every further failure.</summary>
    public static float After(int failures) => (float)Math.Pow(2, Math.Min(6, failures));
}
