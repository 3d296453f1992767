using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Joins the rectangles a frame puts on the screen where they lie close. Each copy to the screen is a round
/// trip to the X server, which costs more than copying a few thousand more pixels: a scrolled grid changes a
/// rectangle for every column of its cells, and the box around them adds only the narrow gaps between.
/// </summary>
internal static class PresentBoxes
{
    /// <summary>Pixels a joined box may hold beyond what the two it replaces cover.</summary>
    public const long Slack = 32 * 1024;

    /// <summary>Joins the rectangles in place, closest first; returns how many are left at the front.</summary>
    public static int Join(Span<Xna.Rectangle> rects)
    {
        int count = rects.Length;
        while (count > 1)
        {
            int bestA = -1, bestB = -1;
            long best = long.MaxValue;
            for (int a = 0; a < count; a++)
                for (int b = a + 1; b < count; b++)
                {
                    long added = Added(rects[a], rects[b]);
                    if (added < best) (best, bestA, bestB) = (added, a, b);
                }
            if (best > Slack) break;
            rects[bestA] = Xna.Rectangle.Union(rects[bestA], rects[bestB]);
            rects[bestB] = rects[--count];
        }
        return count;
    }

    // what the box around both holds that neither does
    static long Added(Xna.Rectangle a, Xna.Rectangle b)
    {
        var both = Xna.Rectangle.Intersect(a, b);
        return Area(Xna.Rectangle.Union(a, b)) - Area(a) - Area(b) + Area(both);
    }

    static long Area(Xna.Rectangle r) => r.Width > 0 && r.Height > 0 ? (long)r.Width * r.Height : 0;
}
