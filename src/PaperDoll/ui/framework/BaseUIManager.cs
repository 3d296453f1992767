using PaperDoll.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.UI.Framework;

/// <summary>
/// The window registry and the show, hide and destroy sequences, keyed by window class: at most one
/// window per class, created on first use and kept, hidden, for reuse. The layers, depths and
/// backgrounds are the concrete manager's (<see cref="UIManager"/>).
/// </summary>
public abstract partial class BaseUIManager<T> : SceneSingleton<T> where T : BaseUIManager<T>, new()
{
    protected readonly Dictionary<Type, BaseWindow> m_AllWindowsDic = new();
    protected readonly Dictionary<Type, BaseWindow> m_ShownWindowsDic = new();

    public readonly List<Action<BaseWindow>> onWindowShowImmediate = new();
    public readonly List<Action<BaseWindow>> onWindowHideImmediate = new();
    public readonly List<Action<BaseWindow>> onWindowDestroyImmediate = new();

    protected bool m_CheckTopWindowFlag = true;
    protected BaseWindow? m_TopWindowCache;

    /// <summary>Builds the window of <paramref name="type"/> from its template, initialised and registered; null on failure (logged).</summary>
    protected abstract BaseWindow? CreateWindow(Type type);

    /// <summary>Gives a window about to show its depth in its layer and its background.</summary>
    protected abstract void ApplyShowProperties(BaseWindow window);

    public bool IsWindowShown<TWindow>() where TWindow : BaseWindow => IsWindowShown(typeof(TWindow));

    public bool IsWindowShown(Type type) => m_ShownWindowsDic.TryGetValue(type, out var w) && !IsGone(w);

    /// <summary>Every shown window, in the order they were met.</summary>
    public BaseWindow[] GetAllShownWindows() => m_ShownWindowsDic.Values.Where(w => !IsGone(w)).ToArray();

    /// <summary>The shown window with the highest depth (the first met wins a tie), or null.</summary>
    public BaseWindow? GetCurrentTopWindow()
    {
        if (m_TopWindowCache != null && IsGone(m_TopWindowCache)) m_CheckTopWindowFlag = true;
        if (!m_CheckTopWindowFlag) return m_TopWindowCache;
        BaseWindow? top = null;
        foreach (var window in m_ShownWindowsDic.Values)
        {
            if (IsGone(window)) continue;
            if (top == null || window.MinPanelDepth > top.MinPanelDepth) top = window;
        }
        m_TopWindowCache = top;
        m_CheckTopWindowFlag = false;
        return top;
    }

    /// <summary>The top window hears the back key and gets its per-frame key step.</summary>
    protected override void Update()
    {
        if (TopOverlay.IsShown) return;
        GetCurrentTopWindow()?.InputKeyUpdate();
    }

    public TWindow? GetWindow<TWindow>(bool autoCreateIfNotExist, bool autoShowIfNotShown) where TWindow : BaseWindow
    {
        if (!m_AllWindowsDic.TryGetValue(typeof(TWindow), out var window) || IsGone(window))
            return autoCreateIfNotExist ? ShowWindow<TWindow>(null) : null;
        if (!window.IsShown && autoShowIfNotShown) return ShowWindow<TWindow>(null);
        return (TWindow)window;
    }

    public void ResetWindow<TWindow>() where TWindow : BaseWindow
    {
        if (m_AllWindowsDic.TryGetValue(typeof(TWindow), out var window) && !IsGone(window)) window.ResetWindow();
        else Log.Info(string.Format("the window is not exist, can't reset it! window = {0}", typeof(TWindow).Name));
    }

    public void RefreshAllWindowsLanguage()
    {
        foreach (var window in m_AllWindowsDic.Values.ToArray())
            if (!IsGone(window)) window.RefreshLanguageFromManager();
    }

    /// <summary>A window whose object was destroyed behind the manager's back.</summary>
    protected static bool IsGone(BaseWindow window) => window.IsDestroyed || window.SceneObject.IsDestroyed;

    protected void Register(BaseWindow window) => m_AllWindowsDic[window.WindowId] = window;

    static protected void Notify(List<Action<BaseWindow>> listeners, BaseWindow window)
    {
        foreach (var listener in listeners.ToArray())
        {
            try { listener(window); }
            catch (Exception e) { Log.Error($"window notification failed for {window.WindowId.Name}: {e}"); }
        }
    }

    protected override void OnSingletonDestroy()
    {
        m_AllWindowsDic.Clear();
        m_ShownWindowsDic.Clear();
        m_TopWindowCache = null;
        m_CheckTopWindowFlag = true;
    }
}
