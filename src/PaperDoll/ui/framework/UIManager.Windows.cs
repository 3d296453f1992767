/*
 * Builds a window from the template path declared on its class and hangs it under the root of its
 * layer. CreateWindow runs the whole sequence: path, template, instance, window component, layer,
 * registration, then the ready callbacks. Layer roots come from GetLayerRoot, which keeps them in
 * m_WindowRootDic; StartDepth reads the base depth from the same entries.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.UI.Framework;

// Building windows from their templates and placing them in their layers.
public partial class UIManager
{
    protected override BaseWindow? CreateWindow(Type type)
    {
        var path = TemplatePath(type);
        if (path == null) return null;
        var template = ResourceManager.Instance.Load<Template>(path);
        if (template == null)
        {
            Log.Error(string.Format("Loaded window prefab is null! window = {0}, prefabPath = {1}", type.Name, path));
            return null;
        }
        var instance = template.Instantiate();
        // A window component already on the template's top object is used; otherwise one of the
        // requested type is added.
        var window = FindComponent(instance, type) ?? (BaseWindow)instance.AddComponent(type);
        // This has to come before the layer lookup, which reads windowType from the window's
        // properties.
        window.InitWindow();

        var layerRoot = GetLayerRoot(window.WindowProperty.windowType);
        if (layerRoot != null)
        {
            var t = window.Transform;
            // The local values are reset after the parent is set, so the window sits at the
            // layer's origin, unscaled and unrotated.
            t.SetParent(layerRoot);
            t.LocalPosition = Vector3.Zero;
            t.LocalScale = Vector3.One;
            t.LocalRotation = Quaternion.Identity;
        }
        // The window is registered before the ready callbacks, and its own InitEnd runs before the
        // components under it are told.
        Register(window);
        window.InitEnd();
        foreach (var init in instance.GetComponentsInChildren<IWindowInit>())
            init.OnWindowInitEnd();
        return window;
    }

    static string? TemplatePath(Type type)
    {
        // With usePathAttribute off the path is null, so the error below is logged and no window
        // is built.
        var path = UIResourceDefine.usePathAttribute ? UIAttributeTools.GetResourcePathFromAttribute(type) : null;
        if (string.IsNullOrEmpty(path))
        {
            Log.Error(string.Format("can't get windowPrefabPath from Attribute! windowId = {0}", type.Name));
            return null;
        }
        return path;
    }

    static BaseWindow? FindComponent(SceneObject obj, Type type)
    {
        // A component of a derived class also matches; destroyed ones are passed over.
        foreach (var c in obj.Components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return (BaseWindow)c;
        return null;
    }

    /// <summary>The layer's root under the root canvas, made on first use and stretched over it.</summary>
    protected Transform? GetLayerRoot(UIWindowType type)
    {
        if (m_uiRootCanvas == null) return null;
        if (!m_WindowRootDic.TryGetValue(type, out var info))
            m_WindowRootDic[type] = info = new WindowRootInfo { startDepth = (int)type };
        // A destroyed root is replaced below, while its entry and start depth stay.
        if (info.root != null && !info.root.IsDestroyed) return info.root;

        var obj = new SceneObject(type + "Root", rect: true);
        var t = obj.Transform;
        t.SetParent(m_uiRootCanvas.Transform);
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = Vector3.One;
        t.LocalRotation = Quaternion.Identity;
        obj.Layer = m_uiRootCanvas.SceneObject.Layer;
        obj.RectTransform!.Stretch();
        info.root = t;
        return t;
    }

    /// <summary>
    /// Without an entry the enum value itself serves, so Popup gives 300.
    /// </summary>
    protected int StartDepth(UIWindowType type) =>
        m_WindowRootDic.TryGetValue(type, out var info) ? info.startDepth : (int)type;
}
