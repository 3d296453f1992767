/*
 * Builds the test windows in code and registers each builder under the path in the window class's
 * UIResPath attribute, so loading that path yields a template without a prefab file. FrameworkHost
 * calls RegisterAll before it creates its headless host. Register ties the path to Build, which
 * puts the tree together through Child and AddButton.
 */
using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

/// <summary>
/// Templates of the test windows. A full window: a full-screen root canvas, a red panel, an "OkButton"
/// in the middle of the screen, an inactive "HiddenButton", and a nested canvas "Overlay" above it.
/// </summary>
static class TestWindowTemplates
{
    public static readonly Color PanelColor = new(1, 0, 0, 1);

    public static void RegisterAll()
    {
        Register<PlainWindow>(canvas: true);
        Register<OverWindow>(canvas: true);
        Register<DimmedWindow>(canvas: true);
        Register<ClickCatcherWindow>(canvas: true);
        Register<FixedBarWindow>(canvas: true);
        // Left without canvases, so these two windows cannot be given different depths.
        Register<BareWindowA>(canvas: false);
        Register<BareWindowB>(canvas: false);
    }

    /// <summary>
    /// The class must carry a UIResPath, since its path is taken as non-null; the lambda leaves the
    /// building until the template is asked for.
    /// </summary>
    static void Register<T>(bool canvas) where T : RecordingWindow, new() =>
        Templates.Register(UIAttributeTools.GetResourcePathFromAttribute<T>()!, () => Build<T>(canvas));

    static SceneObject Build<T>(bool canvas) where T : RecordingWindow, new()
    {
        var root = new SceneObject(typeof(T).Name, rect: true);
        root.RectTransform!.Stretch();
        if (canvas)
        {
            var c = root.AddComponent<Canvas>();
            c.OverrideSorting = true;
        }
        Child(root, "Panel", new Vector2(800, 600)).AddComponent<Image>().Color = PanelColor;
        AddButton(Child(root, "OkButton", new Vector2(200, 100)));
        // Same size and place as OkButton, so a test that clicks it switches OkButton off first.
        var hidden = Child(root, "HiddenButton", new Vector2(200, 100));
        AddButton(hidden);
        hidden.SetActive(false);
        if (canvas)
        {
            var overlay = Child(root, "Overlay", new Vector2(100, 100));
            // Off to the corner, clear of the 800 by 600 panel and of the buttons in the middle.
            overlay.RectTransform!.AnchoredPosition = new Vector2(700, 400);
            var nested = overlay.AddComponent<Canvas>();
            nested.OverrideSorting = true;
            // Above the root canvas; the depth tests expect the manager to renumber the pair to
            // consecutive orders such as 100 and 101.
            nested.SortingOrder = 5;
        }
        // Added last, when the children and canvases of the window are already in place.
        root.AddComponent<T>();
        return root;
    }

    /// <summary>
    /// Parents first and sizes afterwards; the child keeps its default anchors, which put it in the
    /// middle of its parent.
    /// </summary>
    static SceneObject Child(SceneObject parent, string name, Vector2 size)
    {
        var child = new SceneObject(name, rect: true);
        child.Transform.SetParent(parent.Transform);
        child.RectTransform!.SizeDelta = size;
        return child;
    }

    static void AddButton(SceneObject obj)
    {
        obj.AddComponent<Image>();
        obj.AddComponent<Button>();
    }
}
