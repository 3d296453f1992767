using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Framework;

/// <summary>
/// A screen or pop-up bound to one template. The window manager creates it, places it in its layer
/// and runs the hooks below after its own steps; a window class only overrides the hooks it needs.
/// </summary>
public abstract partial class BaseWindow : BaseUITween
{
    protected UIWindowProperty m_WindowProperty = new();
    protected bool m_IsShown;
    protected bool m_IsLock;
    protected SceneObject? m_BgMaskObj;
    protected Image? m_BgAlphaObj;

    /// <summary>Optional part of the template that pops open and shrinks closed.</summary>
    public Transform? _showAnimation;

    /// <summary>Lowest sort order given to the window's canvases.</summary>
    public int MinPanelDepth { get; internal set; }

    /// <summary>Runs when the open animation ends.</summary>
    public Action? _animation;

    public bool IsShown => m_IsShown;
    public bool IsLock => m_IsLock;
    public bool HasColliderBg => m_BgMaskObj != null && !m_BgMaskObj.IsDestroyed;
    public UIWindowProperty WindowProperty => m_WindowProperty;
    public SceneObject? BgMaskObj => m_BgMaskObj;

    /// <summary>The window's id: one window per class.</summary>
    public Type WindowId => GetType();

    public void Hide() => Hide(true);

    public void Hide(bool animate) => UIManager.InstanceNotAutoCreate?.HideWindow(this, animate, null);

    public void Hide(Action onComplete) => UIManager.InstanceNotAutoCreate?.HideWindow(this, onComplete, null);

    /// <summary>Without animation the window is destroyed at once; with it, hidden first and destroyed when hidden.</summary>
    public void Close(bool animate)
    {
        var manager = UIManager.InstanceNotAutoCreate;
        if (manager == null) return;
        if (animate) manager.HideWindow(this, () => manager.DestroyWindowNow(this), null);
        else manager.DestroyWindowNow(this);
    }

    public void Lock() => m_IsLock = true;
    public void UnLock() => m_IsLock = false;

    /// <summary>Dims the background to black at <paramref name="alpha"/>; nothing without a background.</summary>
    public void SetWindowAlpha(float alpha)
    {
        if (!HasColliderBg) return;
        m_BgAlphaObj ??= m_BgMaskObj!.GetComponent<Image>();
        if (m_BgAlphaObj != null) m_BgAlphaObj.Color = new Color(0, 0, 0, alpha);
    }

    public void ResetWindow() => OnResetWindow();
    public void RefreshLanguage() => OnRefreshLanguage();
    public bool IsShowAnimation() => _showAnimation != null;

    // ---- engine callbacks, forwarded to the window's own hooks -----------------------------------

    protected sealed override void Awake() => OnAwake();
    protected sealed override void Start() => OnStart();
    protected sealed override void Update() => OnUpdate();
    protected sealed override void LateUpdate() => OnLateUpdate();
    protected sealed override void OnDestroy() => OnDestroyWindow();
}
