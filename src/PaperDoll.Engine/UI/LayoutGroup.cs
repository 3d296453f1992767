using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Places the active children of its object. Layout runs before the UI is hit-tested or drawn, and
/// only when something it depends on changed: the children, their order or activity, its own size
/// or its settings.
/// </summary>
public abstract class LayoutGroup : Component
{
    readonly List<RectTransform> active = new();
    RectOffset padding;
    TextAnchor childAlignment = TextAnchor.UpperLeft;
    int signature;
    bool dirty = true;

    public RectOffset Padding { get => padding; set { padding = value; dirty = true; } }
    public TextAnchor ChildAlignment { get => childAlignment; set { childAlignment = value; dirty = true; } }

    public RectTransform RectTransform => UiComponents.EnsureRectTransform(this);

    /// <summary>The draw walk's judgement of which cells lie outside the clip, kept between frames.</summary>
    internal CellCulling Culling { get; } = new();

    protected internal override void Awake() => UiComponents.EnsureRectTransform(this);

    protected internal override void OnEnable() => dirty = true;

    public void SetDirty() => dirty = true;

    // Also laid out after the frame's updates, so game code sees settled positions without a draw.
    protected internal override void LateUpdate() => LayoutIfDirty();

    /// <summary>Lays the children out now if anything changed since the last layout.</summary>
    public void LayoutIfDirty()
    {
        int sig = Signature();
        if (!dirty && sig == signature) return;
        dirty = false;
        CollectActive();
        Layout(active);
        signature = Signature();
    }

    /// <summary>Lays the children out now.</summary>
    public void ForceLayout()
    {
        dirty = true;
        LayoutIfDirty();
    }

    /// <summary>Places the children and, with a <see cref="ContentSizeFitter"/>, resizes this rectangle.</summary>
    protected abstract void Layout(List<RectTransform> children);

    /// <summary>Whether the layout reads the children's own sizes (so a size change must re-run it).</summary>
    protected virtual bool DependsOnChildSizes => false;

    // Which children there are, and which are on, only changes with the scene's membership: a long list is
    // not looked through every frame to learn that nothing changed.
    int Signature()
    {
        var hash = new HashCode();
        hash.Add(Scene.MembershipVersion);
        if (DependsOnChildSizes)
            foreach (var rt in active) hash.Add(rt.SizeDelta);
        hash.Add(RectTransform.Size);
        return hash.ToHashCode();
    }

    void CollectActive()
    {
        active.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.SceneObject.ActiveSelf && !c.SceneObject.IsDestroyed && c is RectTransform rt) active.Add(rt);
        }
    }

    /// <summary>Resizes this rectangle to <paramref name="preferred"/> on the axes a fitter asks for.</summary>
    protected void ApplyFitter(Vector2 preferred)
    {
        var fitter = SceneObject.GetComponent<ContentSizeFitter>();
        if (fitter == null || !fitter.Enabled) return;
        var rt = RectTransform;
        var size = rt.Size;
        if (fitter.HorizontalFit == FitMode.PreferredSize) size.X = preferred.X;
        if (fitter.VerticalFit == FitMode.PreferredSize) size.Y = preferred.Y;
        if (size != rt.Size) rt.SetSize(size);
    }

    /// <summary>Puts a child's rectangle at (x, y) from this rectangle's top-left corner with the given size.</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        var topLeft = new Vector2(0, 1);
        if (child.AnchorMin != topLeft) child.AnchorMin = topLeft;
        if (child.AnchorMax != topLeft) child.AnchorMax = topLeft;
        child.SizeDelta = size;
        var p = child.Pivot;
        child.AnchoredPosition = new Vector2(x + p.X * size.X, -(y + (1 - p.Y) * size.Y));
    }
}
