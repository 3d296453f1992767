using System.Numerics;

namespace PaperDoll.Engine.UI;

/// <summary>
/// How fast a dragged list was moving when it was let go: its travel over the last tenth of a second.
/// A finger that flicks and lifts flings the list; one that came to rest before lifting leaves it still,
/// however fast it moved before.
/// </summary>
internal sealed class FlingTracker
{
    /// <summary>Seconds of the drag's end that decide the fling.</summary>
    public const double Window = 0.1;

    const int Capacity = 16;
    readonly (double Time, Vector2 Position)[] samples = new (double, Vector2)[Capacity];
    int count, next;

    public void Reset() => count = next = 0;

    public void Add(double time, Vector2 position)
    {
        samples[next] = (time, position);
        next = (next + 1) % Capacity;
        count = Math.Min(count + 1, Capacity);
    }

    /// <summary>The velocity, in units a second, at <paramref name="now"/> with the content at <paramref name="position"/>.</summary>
    public Vector2 Velocity(double now, Vector2 position)
    {
        // the oldest sample still inside the window, or the newest one before it when the drag was quick
        for (int k = count; k >= 1; k--)
        {
            var (time, at) = samples[(next - k + Capacity) % Capacity];
            double age = now - time;
            if (age > Window && k > 1) continue;
            return age <= 1e-6 ? Vector2.Zero : (position - at) / (float)Math.Max(age, Window / 4);
        }
        return Vector2.Zero;
    }
}
