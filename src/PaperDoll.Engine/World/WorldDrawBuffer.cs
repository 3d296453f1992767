using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.World;

/// <summary>One loop's reusable list of world drawables and the scene walk order they are sorted by.</summary>
internal sealed class WorldDrawBuffer
{
    WorldDrawItem[] items = new WorldDrawItem[64];
    int count;
    int walkVersion = -1;
    readonly Stack<Transform> walk = new();

    public ReadOnlySpan<WorldDrawItem> Sorted => items.AsSpan(0, count);

    /// <summary>Numbers every transform in depth-first scene order; redone only after the scene's structure changed.</summary>
    public void RefreshWalkOrder(Scene scene)
    {
        if (walkVersion == scene.StructureVersion) return;
        walkVersion = scene.StructureVersion;
        int index = 0;
        var roots = scene.Roots;
        for (int r = roots.Count - 1; r >= 0; r--) walk.Push(roots[r].Transform);
        while (walk.Count > 0)
        {
            var t = walk.Pop();
            t.WalkIndex = index++;
            for (int c = t.ChildCount - 1; c >= 0; c--) walk.Push(t.GetChild(c));
        }
    }

    public void Collect(WorldRegistry world)
    {
        count = 0;
        foreach (var r in world.Renderers)
        {
            if (r.Sprite is not { IsBlank: false } || r.Color.A <= 0) continue;
            Add(new WorldDrawItem(r, null, r.Transform, r.SortingOrder));
        }
        foreach (var p in world.Particles)
            if (p.IsPlaying && p.Canvas == null && !p.OverInterface) Add(new WorldDrawItem(null, p, p.Transform, p.SortingOrder));
        // Sorting through a cached delegate: the comparer overload wraps its comparer in a new delegate every call.
        items.AsSpan(0, count).Sort(WorldDrawItem.Order);
    }

    void Add(WorldDrawItem item)
    {
        var group = SortingGroup.For(item.Transform);
        if (group != null)
        {
            item.GroupOrder = group.SortingOrder;
            item.GroupWalk = group.Transform.WalkIndex;
        }
        else
        {
            item.GroupOrder = item.OwnOrder;
            item.GroupWalk = item.Transform.WalkIndex;
        }
        if (count == items.Length) Array.Resize(ref items, count * 2);
        items[count++] = item;
    }
}
