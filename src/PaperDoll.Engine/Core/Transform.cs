using System.Numerics;

namespace PaperDoll.Engine.Core;

/// <summary>Position, rotation and scale relative to the parent. Parenting keeps local values unless asked otherwise.</summary>
public class Transform : Component
{
    readonly List<Transform> children = new();
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 world = Matrix4x4.Identity;
    bool worldDirty = true;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    /// <summary>Bumped whenever this transform or an ancestor moves; lets caches of world geometry know they are stale.</summary>
    public int WorldVersion { get; private set; }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            MarkWorldDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            MarkWorldDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Rotation about z in degrees (the only rotation a 2D scene uses).</summary>
    public float LocalRotationZ
    {
        get
        {
            var q = localRotation;
            return MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * 180f / MathF.PI;
        }
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    /// <summary>
    /// Rotation as Euler angles in degrees, applied about z, then x, then y (a turn about y spins an
    /// object like a coin). Reading gives x in -90..90 and y, z in -180..180.
    /// </summary>
    public Vector3 LocalEulerAngles
    {
        get
        {
            var q = localRotation;
            float sinX = Math.Clamp(2f * (q.W * q.X - q.Y * q.Z), -1f, 1f);
            float x = MathF.Asin(sinX), y, z;
            if (MathF.Abs(sinX) < 0.99999f)
            {
                y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
                z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
            }
            else
            {
                // looking straight up or down: only the sum of y and z is defined, so z takes none of it
                y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
                z = 0;
            }
            return new Vector3(x, y, z) * (180f / MathF.PI);
        }
        set
        {
            var r = value * (MathF.PI / 180f);
            LocalRotation = Quaternion.CreateFromYawPitchRoll(r.Y, r.X, r.Z);
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(LocalPosition);
                world = Parent == null ? local : local * Parent.LocalToWorld;
                worldDirty = false;
            }
            return world;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = Parent; p != null; p = p.Parent) s *= p.localScale;
            return s;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Moves this transform under <paramref name="parent"/> (null: scene root).</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = false)
    {
        if (parent == Parent || parent == this) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot become a child of its own descendant.");
        var worldPos = Position;
        bool wasActive = SceneObject.ActiveInHierarchy;
        if (Parent != null) Parent.children.Remove(this);
        else Scene.RemoveRoot(SceneObject);
        Parent = parent;
        if (parent != null) parent.children.Add(this);
        else Scene.AddRoot(SceneObject);
        Scene.StructureChanged();
        OnParentChanged();
        if (worldPositionStays) Position = worldPos;
        MarkWorldDirty();
        Scene.OnActiveChanged(SceneObject, wasActive);
    }

    public int SiblingIndex
    {
        get => Parent == null ? Scene.RootIndex(SceneObject) : Parent.children.IndexOf(this);
        set
        {
            var list = Parent?.children;
            if (list == null)
            {
                Scene.SetRootIndex(SceneObject, value);
                return;
            }
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            Scene.StructureChanged();
            MarkWorldDirty();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Finds a descendant by a child-name path such as "Panel/Button" (inactive children included).</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children)
                if (c.SceneObject.Name == part && !c.SceneObject.IsDestroyed) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    internal void DetachChild(Transform child)
    {
        children.Remove(child);
        Scene.StructureChanged();
    }

    /// <summary>Position in a depth-first walk of the scene; refreshed by the renderer when the structure changes.</summary>
    internal int WalkIndex;

    protected virtual void OnParentChanged() { }

    protected internal void MarkWorldDirty()
    {
        worldDirty = true;
        WorldVersion++;
        for (int i = 0; i < children.Count; i++) children[i].MarkWorldDirty();
    }

    internal virtual void CopyFrom(Transform other)
    {
        localPosition = other.localPosition;
        localScale = other.localScale;
        localRotation = other.localRotation;
        Parent = other.Parent;
        children.AddRange(other.children);
        foreach (var c in children) c.Parent = this;
        if (Parent != null) Parent.children[Parent.children.IndexOf(other)] = this;
        // a child that became a rect transform now counts for its parent's layout
        Scene.StructureChanged();
        MarkWorldDirty();
    }
}
