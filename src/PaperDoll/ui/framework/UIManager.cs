using PaperDoll.Core;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.UI.Framework;

/// <summary>
/// The game's window manager: finds or builds the UI root, keeps one root object per window layer
/// under the root canvas, and gives each window its depth and background there.
/// </summary>
public partial class UIManager : BaseUIManager<UIManager>
{
    const string UiRootName = "UI Root";
    const string UiCameraName = SceneNames.UICamera;

    public Transform? uiRootTrans;
    protected Canvas? m_uiRootCanvas;
    protected Camera? m_uiCamera;
    protected Camera? m_gameCamera;
    protected readonly Dictionary<UIWindowType, WindowRootInfo> m_WindowRootDic = new();

    public Canvas? Root => m_uiRootCanvas;
    public Camera? uiCamera => m_uiCamera;

    /// <summary>The scene's main camera, looked up on first use.</summary>
    public Camera? GameCamera => m_gameCamera != null && !m_gameCamera.IsDestroyed ? m_gameCamera : m_gameCamera = Camera.Main;

    protected override void OnInit()
    {
        uiRootTrans = FindUiRoot();
        if (uiRootTrans == null)
        {
            Log.Error("UIManager : Can not find UIRoot!");
            return;
        }
        m_uiRootCanvas = FirstChildWith<Canvas>(uiRootTrans);
        if (m_uiRootCanvas == null)
        {
            Log.Error("UIManager : Can not find Canvas Root!");
            return;
        }
        var cameraChild = uiRootTrans.Find(UiCameraName)?.SceneObject.GetComponent<Camera>();
        m_uiCamera = cameraChild ?? FirstChildWith<Camera>(uiRootTrans);

        foreach (var type in Enum.GetValues<UIWindowType>())
            m_WindowRootDic[type] = new WindowRootInfo { startDepth = (int)type };

        AdoptPresentWindows(uiRootTrans);
    }

    /// <summary>"UI Root" in the scene, else the parent of the first root canvas, else a new one from its template.</summary>
    static Transform? FindUiRoot()
    {
        var named = SceneObject.Find(UiRootName);
        if (named != null) return named.Transform;
        foreach (var canvas in Scene.Current.FindObjectsOfType<Canvas>())
        {
            if (!canvas.IsRootCanvas || canvas.Transform.Parent == null) continue;
            if (UIResourceDefine.excludeTagsForUIRoot.Contains(canvas.SceneObject.Tag)) continue;
            return canvas.Transform.Parent;
        }
        var template = ResourceManager.Instance.Load<Template>(UIResourceDefine.uiRootPrefabPath);
        if (template == null) return null;
        var root = template.Instantiate();
        root.Name = UiRootName;
        return root.Transform;
    }

    static TComponent? FirstChildWith<TComponent>(Transform parent) where TComponent : Component
    {
        foreach (var child in parent.Children)
        {
            var found = child.SceneObject.GetComponent<TComponent>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Windows laid out in the scene under the root join their layer with their hand-made placement
    /// kept (local values, no reset), so they count when a window of that layer is stacked over them;
    /// active ones get depth and background but are not taken as shown.
    /// </summary>
    void AdoptPresentWindows(Transform root)
    {
        foreach (var window in root.SceneObject.GetComponentsInChildren<BaseWindow>(includeInactive: true))
        {
            if (m_AllWindowsDic.ContainsKey(window.WindowId)) continue;
            window.InitWindow();
            var layerRoot = GetLayerRoot(window.WindowProperty.windowType);
            if (layerRoot != null) window.Transform.SetParent(layerRoot);
            Register(window);
            if (window.SceneObject.ActiveInHierarchy) ApplyShowProperties(window);
        }
    }

    protected override void OnSingletonDestroy()
    {
        base.OnSingletonDestroy();
        m_WindowRootDic.Clear();
    }
}
