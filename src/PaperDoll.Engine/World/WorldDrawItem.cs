using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.World;

/// <summary>A sprite renderer or a particle burst with its sort keys: group first, then its own order, then hierarchy.</summary>
internal struct WorldDrawItem(SpriteRenderer? renderer, ParticleBurst? particles, Transform transform, int order)
{
    public static readonly Comparison<WorldDrawItem> Order = Compare;

    public readonly SpriteRenderer? Renderer = renderer;
    public readonly ParticleBurst? Particles = particles;
    public readonly Transform Transform = transform;
    public readonly int OwnOrder = order;
    public int GroupOrder;
    public int GroupWalk;

    static int Compare(WorldDrawItem a, WorldDrawItem b)
    {
        int c = a.GroupOrder.CompareTo(b.GroupOrder);
        if (c != 0) return c;
        c = a.GroupWalk.CompareTo(b.GroupWalk);
        if (c != 0) return c;
        c = a.OwnOrder.CompareTo(b.OwnOrder);
        if (c != 0) return c;
        return a.Transform.WalkIndex.CompareTo(b.Transform.WalkIndex);
    }
}
