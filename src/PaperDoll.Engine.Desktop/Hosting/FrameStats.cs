namespace PaperDoll.Engine.Desktop;

/// <summary>CPU time of update plus draw submission, averaged over the last second of frames.</summary>
public sealed class FrameStats
{
    readonly double[] frames = new double[60];
    int next, count;

    public double LastMilliseconds { get; private set; }
    public double AverageMilliseconds { get; private set; }
    public double WorstMilliseconds { get; private set; }
    public int DrawCalls { get; set; }
    public long TextureBytes { get; set; }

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
}
