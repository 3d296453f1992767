using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Joins rectangles that lie close into the box around them, where handling each on its own costs more
/// than the pixels the box adds. A copy to the screen is a round trip to the X server, and each area drawn
/// is cut into pieces and copies of its own; a scrolled grid changes a rectangle for every column of its
/// cells, and the box around them adds only the narrow gaps between.
/// </summary>
internal static class BoxJoin
{
    /// <summary>Pixels a box put on the screen may hold beyond what the two it replaces cover.</summary>
    public const long PresentSlack = 32 * 1024;

    /// <summary>Pixels a box drawn may hold beyond what the two it replaces cover: it is drawn in every layer there.</summary>
    public const long DrawSlack = 4 * 1024;

    /// <summary>Joins the rectangles in place, closest first; returns how many are left at the front.</summary>
    public static int Join(Span<Xna.Rectangle> rects, long slack)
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
            if (best > slack) break;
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
