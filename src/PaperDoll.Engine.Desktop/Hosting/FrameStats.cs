namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// CPU time of update plus draw submission of the drawn frames, averaged over the last 60 of them, and
/// how many frames were drawn and skipped (nothing changed) over the last whole second.
/// </summary>
public sealed class FrameStats
{
    readonly double[] frames = new double[60];
    int next, count;
    int drawnThisSecond, skippedThisSecond;
    double secondStart = double.NaN;

    public double LastMilliseconds { get; private set; }
    public double AverageMilliseconds { get; private set; }
    public double WorstMilliseconds { get; private set; }
    public int DrawCalls { get; set; }
    public long TextureBytes { get; set; }

    /// <summary>Pixels written by the last drawn frame, every layer counted.</summary>
    public long PixelsDrawn { get; set; }

    /// <summary>All pixels written since the start, for rates over a span.</summary>
    public long TotalPixelsDrawn { get; set; }

    /// <summary>Pixels moved from where the window showed them instead of drawn, since the start.</summary>
    public long TotalPixelsMoved { get; set; }

    public int DrawnPerSecond { get; private set; }
    public int SkippedPerSecond { get; private set; }
    public long FramesDrawn { get; private set; }
    public long FramesSkipped { get; private set; }

    public void Add(double milliseconds)
    {
        LastMilliseconds = milliseconds;
        frames[next] = milliseconds;
        next = (next + 1) % frames.Length;
        count = Math.Min(count + 1, frames.Length);
        double sum = 0, worst = 0;
        for (int i = 0; i < count; i++)
        {
            sum += frames[i];
            worst = Math.Max(worst, frames[i]);
        }
        AverageMilliseconds = sum / count;
        WorstMilliseconds = worst;
    }

    /// <summary>Counts one run of the loop at <paramref name="now"/> seconds, drawn or skipped.</summary>
    public void CountFrame(bool drawn, double now)
    {
        if (double.IsNaN(secondStart)) secondStart = now;
        if (drawn)
        {
            FramesDrawn++;
            drawnThisSecond++;
        }
        else
        {
            FramesSkipped++;
            skippedThisSecond++;
        }
        double span = now - secondStart;
        if (span < 1) return;
        DrawnPerSecond = (int)Math.Round(drawnThisSecond / span);
        SkippedPerSecond = (int)Math.Round(skippedThisSecond / span);
        drawnThisSecond = skippedThisSecond = 0;
        secondStart = now;
    }
}
