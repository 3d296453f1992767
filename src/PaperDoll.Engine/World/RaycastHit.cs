/*
 * Carries the nearest hit from Physics.Raycast to its caller.
 */
using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.World;

/// <summary>Where a ray met a collider.</summary>
public struct RaycastHit
{
    public BoxCollider Collider;
    public Vector3 Point;
    public float Distance;

    /// <summary>
    /// Throws after a miss, when the hit is default and Collider is null.
    /// </summary>
    public readonly Transform Transform => Collider.Transform;
    public readonly SceneObject SceneObject => Collider.SceneObject;
}
