using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.World;

/// <summary>A box in its object's local space (centre and size, scaled and rotated with the transform) that ray casts hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Distance along the ray to where it enters the box, or null when it misses.</summary>
    public float? Intersect(in Ray ray)
    {
        // Work in the box's own space, where it is axis-aligned; an affine map keeps the ray's parameter,
        // so the local entry parameter is the world distance along the unit direction.
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)) return null; // zero scale: nothing to hit
        var o = Vector3.Transform(ray.Origin, toLocal);
        var d = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        var min = Center - half;
        var max = Center + half;
        float tMin = 0, tMax = float.PositiveInfinity;
        if (!Slab(o.X, d.X, min.X, max.X, ref tMin, ref tMax)) return null;
        if (!Slab(o.Y, d.Y, min.Y, max.Y, ref tMin, ref tMax)) return null;
        if (!Slab(o.Z, d.Z, min.Z, max.Z, ref tMin, ref tMax)) return null;
        return tMin;
    }

    static bool Slab(float o, float d, float min, float max, ref float tMin, ref float tMax)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= min && o <= max;
        float t1 = (min - o) / d, t2 = (max - o) / d;
        if (t1 > t2) (t1, t2) = (t2, t1);
        tMin = MathF.Max(tMin, t1);
        tMax = MathF.Min(tMax, t2);
        return tMin <= tMax;
    }

    protected internal override void OnEnable() => Scene.Loop.World.Colliders.Add(this);

    protected internal override void OnDisable() => Scene.Loop.World.Colliders.Remove(this);
}
