namespace PaperDoll.Engine;

/// <summary>Ray casts against the box colliders of the current loop.</summary>
public static class Physics
{
    /// <summary>The nearest enabled collider on an active object along the ray within <paramref name="maxDistance"/>.</summary>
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
            if (d is not float distance || distance > best) continue;
            if (found && distance == best) continue; // ties keep the first enabled collider
            best = distance;
            found = true;
            hit = new RaycastHit { Collider = c, Distance = distance, Point = ray.GetPoint(distance) };
        }
        return found;
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity) => Raycast(ray, out _, maxDistance);
}
