using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>
/// Where a frame changed, as a few rectangles rather than one box around everything: a countdown in one
/// corner and a bar in another redraw as two small areas, not the screen between them. Overlapping
/// rectangles are joined; past <see cref="MaxRectangles"/> the two whose join wastes least are joined.
/// </summary>
public sealed class DirtyRegion
{
    public const int MaxRectangles = 12;

    readonly List<RectF> rects = new(MaxRectangles + 1);

    public IReadOnlyList<RectF> Rectangles => rects;

    public bool IsEmpty => rects.Count == 0;

    /// <summary>One rectangle holding every area.</summary>
    public RectF Bounds
    {
        get
        {
            var all = default(RectF);
            foreach (var r in rects) all = DrawBounds.Union(all, r);
            return all;
        }
    }

    public void Clear() => rects.Clear();

    public void Add(RectF rect)
    {
        if (!(rect.Width > 0 && rect.Height > 0)) return;
        // a rectangle that overlaps others swallows them, and may then reach further ones
        for (int i = 0; i < rects.Count;)
        {
            if (Overlap(rects[i], rect))
            {
                rect = DrawBounds.Union(rects[i], rect);
                rects.RemoveAt(i);
                i = 0;
            }
            else i++;
        }
        rects.Add(rect);
        if (rects.Count > MaxRectangles) JoinCheapestPair();
    }

    public void Set(RectF rect)
    {
        rects.Clear();
        Add(rect);
    }

    void JoinCheapestPair()
    {
        int bestA = 0, bestB = 1;
        float bestWaste = float.MaxValue;
        for (int a = 0; a < rects.Count; a++)
            for (int b = a + 1; b < rects.Count; b++)
            {
                float waste = Area(DrawBounds.Union(rects[a], rects[b])) - Area(rects[a]) - Area(rects[b]);
                if (waste < bestWaste) (bestWaste, bestA, bestB) = (waste, a, b);
            }
        var joined = DrawBounds.Union(rects[bestA], rects[bestB]);
        rects.RemoveAt(bestB);
        rects.RemoveAt(bestA);
        Add(joined);
    }

    static float Area(RectF r) => r.Width * r.Height;

    static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
