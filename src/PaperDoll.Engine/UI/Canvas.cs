using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Root of a piece of screen-space UI. A root canvas's rectangle covers the 1920 x 1080 design screen.
/// Root canvases, and nested ones with <see cref="OverrideSorting"/>, draw as their own batch in ascending
/// <see cref="SortingOrder"/>; other nested canvases draw with their parent. Only canvases with a
/// <see cref="GraphicRaycaster"/> take pointer hits.
/// </summary>
public sealed class Canvas : Component
{
    int sortingOrder;
    int screenFitVersion = -1;

    public int SortingOrder { get => sortingOrder; set => sortingOrder = value; }

    /// <summary>A nested canvas sorts by its own order instead of drawing inside its parent's batch.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Graphics of this batch, in draw order; refilled by every pass that walks the canvas.</summary>
    internal readonly List<UiElement> Elements = new();

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The nearest enabled canvas above this one, if any.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var p = Transform.Parent; p != null; p = p.Parent)
            {
                var c = p.SceneObject.GetComponent<Canvas>();
                if (c != null && c.Enabled) return c;
            }
            return null;
        }
    }

    public bool IsRootCanvas => ParentCanvas == null;

    internal bool IsSortingRoot => OverrideSorting || IsRootCanvas;

    /// <summary>The sort order this canvas draws with (a nested canvas without override uses its parent's).</summary>
    public int EffectiveSortingOrder
    {
        get
        {
            var c = this;
            while (!c.OverrideSorting && c.ParentCanvas is { } parent) c = parent;
            return c.sortingOrder;
        }
    }

    protected internal override void Awake()
    {
        UiComponents.EnsureRectTransform(this);
    }

    protected internal override void OnEnable() => UiSystem.For(Scene.Loop).Register(this);

    protected internal override void OnDisable() => UiSystem.For(Scene.Loop).Unregister(this);

    protected internal override void OnDestroy() => UiSystem.For(Scene.Loop).Unregister(this);

    /// <summary>Keeps a root canvas's rectangle on the design screen, whatever its parent did to it.</summary>
    internal void FitToScreen()
    {
        var rt = RectTransform;
        if (rt.WorldVersion == screenFitVersion || !IsRootCanvas) return;
        var half = new System.Numerics.Vector2(0.5f, 0.5f);
        if (rt.AnchorMin != half) rt.AnchorMin = half;
        if (rt.AnchorMax != half) rt.AnchorMax = half;
        if (rt.Pivot != half) rt.Pivot = half;
        var screen = new System.Numerics.Vector2(UiSystem.ScreenWidth, UiSystem.ScreenHeight);
        if (rt.Size != screen) rt.SetSize(screen);
        var centre = new System.Numerics.Vector3(UiSystem.ScreenWidth / 2, UiSystem.ScreenHeight / 2, rt.Position.Z);
        if (System.Numerics.Vector3.DistanceSquared(rt.Position, centre) > 1e-6f) rt.Position = centre;
        if (rt.LocalScale != System.Numerics.Vector3.One && rt.Parent == null) rt.LocalScale = System.Numerics.Vector3.One;
        screenFitVersion = rt.WorldVersion;
    }
}
