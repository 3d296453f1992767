using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>Small helpers the UI components share.</summary>
internal static class UiComponents
{
    /// <summary>UI components live on rectangles; an object made without one gets its transform replaced.</summary>
    public static RectTransform EnsureRectTransform(Component c)
    {
        if (c.Transform is RectTransform rt) return rt;
        c.SceneObject.AddComponent(new RectTransform());
        return (RectTransform)c.Transform;
    }

    /// <summary>Awake, enabled and not destroyed (the object's activity is checked by whoever walks the tree).</summary>
    public static bool IsLive(Component c) => c.Enabled && c.State == ComponentState.Awake;
}
