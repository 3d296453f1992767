using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Framework;

// Depth within the layer and the background under a window.
public partial class UIManager
{
    const string BgMaskName = "_WindowBg";

    protected override void ApplyShowProperties(BaseWindow window)
    {
        AdjustDepth(window);
        AddBgMask(window);
    }

    /// <summary>
    /// Puts the window above everything active in its layer, and never below the layer's base depth:
    /// its canvases, in their current order, get depth, depth + 1, ...
    /// </summary>
    void AdjustDepth(BaseWindow window)
    {
        var type = window.WindowProperty.windowType;
        var layerRoot = GetLayerRoot(type);
        int top = -1;
        if (layerRoot != null)
        {
            foreach (var canvas in layerRoot.SceneObject.GetComponentsInChildren<Canvas>())
            {
                // The window's own canvases do not push it up (a freshly built window is still active).
                if (canvas.Transform.IsChildOf(window.Transform)) continue;
                top = Math.Max(top, canvas.SortingOrder);
            }
        }
        int depth = Math.Max(top + 1, StartDepth(type));
        if (depth == window.MinPanelDepth) return;
        var ordered = window.SceneObject.GetComponentsInChildren<Canvas>(includeInactive: true)
            .OrderBy(c => c.SortingOrder).ToList();
        for (int i = 0; i < ordered.Count; i++) ordered[i].SortingOrder = depth + i;
        window.MinPanelDepth = depth;
    }

    void AddBgMask(BaseWindow window)
    {
        var mode = window.WindowProperty.bgMaskMode;
        if (window.HasColliderBg || mode == UIWindowBgMaskMode.None) return;
        var bg = FindDescendant(window.Transform, BgMaskName) ?? CreateBgMask(window, mode);
        if (bg == null)
        {
            Log.Error(string.Format("AddColliderBgForWindow() failed! window = {0}", window.WindowId.Name));
            return;
        }
        window.SetBgMask(bg);
    }

    static SceneObject? FindDescendant(Transform t, string name)
    {
        foreach (var child in t.Children)
        {
            if (child.SceneObject.Name == name && !child.SceneObject.IsDestroyed) return child.SceneObject;
            var found = FindDescendant(child, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>A full-size image as the first child of the window's lowest canvas, so it draws under all of the window.</summary>
    static SceneObject CreateBgMask(BaseWindow window, UIWindowBgMaskMode mode)
    {
        Canvas? lowest = null;
        foreach (var canvas in window.SceneObject.GetComponentsInChildren<Canvas>(includeInactive: true))
            if (lowest == null || canvas.SortingOrder < lowest.SortingOrder) lowest = canvas;
        var parent = lowest != null ? lowest.Transform : window.Transform;

        var bg = new SceneObject(BgMaskName, rect: true);
        var t = bg.Transform;
        t.SetParent(parent);
        t.SetAsFirstSibling();
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = Vector3.One;
        t.LocalRotation = Quaternion.Identity;
        bg.Layer = parent.SceneObject.Layer;
        var image = bg.AddComponent<Image>();
        image.Color = mode == UIWindowBgMaskMode.Black ? new Color(0, 0, 0, window.WindowProperty.bgMaskAlpha) : new Color(0, 0, 0, 0);
        bg.RectTransform!.Stretch();
        return bg;
    }
}
