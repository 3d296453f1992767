using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.World;

/// <summary>
/// Sorts every sprite below this object as one unit at this group's order, so a doll's layers stay
/// together: one doll's layers never interleave with another's.
/// </summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }

    /// <summary>The nearest enabled group on the object or its ancestors, or null.</summary>
    internal static SortingGroup? For(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            var g = p.SceneObject.GetComponent<SortingGroup>();
            if (g != null && g.Enabled) return g;
        }
        return null;
    }
}
