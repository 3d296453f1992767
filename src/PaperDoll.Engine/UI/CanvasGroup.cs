using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>Fades, disables or makes click-through everything under this object at once.</summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1;

    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0, 1); }

    /// <summary>Buttons and fields under a non-interactable group ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything under this group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every live group above (and on) <paramref name="t"/> lets its controls be used.</summary>
    internal static bool AllowsInteraction(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            var g = p.SceneObject.GetComponent<CanvasGroup>();
            if (g != null && UiComponents.IsLive(g) && !g.Interactable) return false;
        }
        return true;
    }
}
