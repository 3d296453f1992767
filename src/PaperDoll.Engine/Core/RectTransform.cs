using System.Numerics;

namespace PaperDoll.Engine.Core;

/// <summary>
/// A transform laid out in its parent's rectangle: anchors (fractions of the parent's rectangle),
/// pivot (fraction of its own), anchored position (pivot relative to the anchor point) and size delta.
/// UI units are design pixels, y up.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100, 100);
    float z;

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Changed(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Changed(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Changed(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { if (anchoredPosition != value) { anchoredPosition = value; Changed(); } } }
    public Vector2 SizeDelta { get => sizeDelta; set { if (sizeDelta != value) { sizeDelta = value; Changed(); } } }

    /// <summary>Changed whenever this rectangle's own size may have changed; children re-anchor.</summary>
    public event Action<RectTransform>? SizeChanged;

    public Vector2 ParentSize => (Parent as RectTransform)?.Size ?? Vector2.Zero;

    // a rectangle anchored at one point (list cells, buttons) needs no walk up to the root for its parent's size
    public Vector2 Size => anchorMax == anchorMin ? sizeDelta : ParentSize * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>Own rectangle in local space (relative to the pivot): x, y = bottom-left corner.</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    Vector2 AnchorReference
    {
        get
        {
            if (Parent is not RectTransform p) return Vector2.Zero;
            var pr = p.Rect;
            var a = Vector2.Lerp(anchorMin, anchorMax, pivot);
            return new Vector2(pr.X + pr.Width * a.X, pr.Y + pr.Height * a.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            var r = AnchorReference + anchoredPosition;
            return new Vector3(r, z);
        }
        set
        {
            var r = AnchorReference;
            var ap = new Vector2(value.X, value.Y) - r;
            if (ap == anchoredPosition && z == value.Z) return;
            anchoredPosition = ap;
            z = value.Z;
            MarkWorldDirty();
        }
    }

    /// <summary>Sets the size by its width and height, keeping anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentSize * (anchorMax - anchorMin);

    /// <summary>Anchors to all four edges of the parent with the given insets.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        Changed();
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.Y + r.Height, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y + r.Height, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y, 0), m);
    }

    /// <summary>Axis-aligned world bounds of the rectangle (UI world = design screen pixels).</summary>
    public RectF WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            float minX = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
            float maxX = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
            float minY = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
            float maxY = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
            return new RectF(minX, minY, maxX - minX, maxY - minY);
        }
    }

    void Changed()
    {
        MarkWorldDirty();
        SizeChanged?.Invoke(this);
    }

    protected override void OnParentChanged() => MarkWorldDirty();

    internal override void CopyFrom(Transform other)
    {
        base.CopyFrom(other);
        if (other is RectTransform r)
        {
            anchorMin = r.anchorMin; anchorMax = r.anchorMax; pivot = r.pivot;
            anchoredPosition = r.anchoredPosition; sizeDelta = r.sizeDelta; z = r.z;
        }
        else
        {
            var p = other.LocalPosition;
            anchoredPosition = new Vector2(p.X, p.Y);
            z = p.Z;
        }
    }
}
