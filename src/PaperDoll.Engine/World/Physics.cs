using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.World;

/// <summary>Ray casts against the box colliders of the current loop.</summary>
public static class Physics
{
    // Dolls on the stage stand at one depth; closer than this counts as the same distance.
    const float SameDistance = 1e-4f;

    /// <summary>
    /// The nearest enabled collider on an active object along the ray within <paramref name="maxDistance"/>.
    /// Of colliders at the same distance, the one drawn in front (the higher sorting group) wins, so a tap
    /// takes the doll the player sees on top; with equal groups, the first enabled one.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var colliders = GameLoop.Current.World.Colliders;
        float best = maxDistance;
        bool found = false;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var d = c.Intersect(ray);
            if (d is not float distance || distance > best + (found ? SameDistance : 0)) continue;
            if (found && distance >= best - SameDistance && !DrawnInFront(c, hit.Collider!)) continue;
            best = Math.Min(best, distance);
            found = true;
            hit = new RaycastHit { Collider = c, Distance = distance, Point = ray.GetPoint(distance) };
        }
        return found;
    }

    static bool DrawnInFront(BoxCollider a, BoxCollider b) =>
        (SortingGroup.For(a.Transform)?.SortingOrder ?? 0) > (SortingGroup.For(b.Transform)?.SortingOrder ?? 0);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity) => Raycast(ray, out _, maxDistance);
}
