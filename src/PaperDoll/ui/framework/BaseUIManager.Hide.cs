/*
 * Takes windows off the screen and out of the manager's two dictionaries. A hide given a window
 * instance may first shrink its _showAnimation part; HideWindowCore then runs the hide hooks,
 * deactivates the object, drops the entry in m_ShownWindowsDic and tells the listeners. A hidden
 * window stays in m_AllWindowsDic for reuse, while destruction ends in DestroyWindowNow, which
 * clears both entries. Changes to the shown set raise m_CheckTopWindowFlag, so the next
 * GetCurrentTopWindow searches again.
 */
using System.Collections;

namespace PaperDoll.UI.Framework;

// Hiding and destroying.
public abstract partial class BaseUIManager<T>
{
    /// <summary>
    /// Goes straight to HideWindowCore, so the shrink of _showAnimation is not played; only an
    /// IWindowAnimation exit can run.
    /// </summary>
    public void HideWindow<TWindow>(bool animate, UIWindowContextData? hideData) where TWindow : BaseWindow =>
        HideWindowCore(typeof(TWindow), animate, null, hideData);

    public void HideWindow<TWindow>(Action onComplete, UIWindowContextData? hideData) where TWindow : BaseWindow =>
        HideWindowCore(typeof(TWindow), true, onComplete, hideData);

    /// <summary>Plays the window's own shrink-closed animation first, when it has one, then hides it.</summary>
    public void HideWindow(BaseWindow window, bool animate, UIWindowContextData? hideData) =>
        HideWindow(window, animate, null, hideData);

    public void HideWindow(BaseWindow window, Action onComplete, UIWindowContextData? hideData) =>
        HideWindow(window, true, onComplete, hideData);

    void HideWindow(BaseWindow window, bool animate, Action? onComplete, UIWindowContextData? hideData)
    {
        if (window == null || IsGone(window)) return;
        var type = window.WindowId;
        // The shrink runs only for a shown, unlocked window. HideWindowCore looks the window up
        // again when it ends, because the state may have changed in the meantime.
        if (animate && window.IsShowAnimation() && IsWindowShown(type) && !window.IsLock)
            window.OnEndWithAnimation(() => HideWindowCore(type, animate, onComplete, hideData));
        else HideWindowCore(type, animate, onComplete, hideData);
    }

    /// <summary>Hides a shown, unlocked window; anything else is left alone and nobody is told.</summary>
    void HideWindowCore(Type type, bool animate, Action? onComplete, UIWindowContextData? hideData)
    {
        if (!m_ShownWindowsDic.TryGetValue(type, out var window)) return;
        // A destroyed window only loses its entry: no hooks run and onComplete is not called.
        if (IsGone(window))
        {
            m_ShownWindowsDic.Remove(type);
            m_CheckTopWindowFlag = true;
            return;
        }
        if (window.IsLock) return;
        window.BeforeHide(hideData);
        bool animating = animate && window is IWindowAnimation;
        if (animating)
        {
            ((IWindowAnimation)window).ExitAnimation(hideData, () =>
            {
                // Runs when the exit animation reports its end. Until then the window stays active
                // and locked, though its shown entry is normally already removed below.
                CloseSteps(window, hideData);
                onComplete?.Invoke();
            });
        }
        else CloseSteps(window, hideData);
        // The hooks may have changed the entry, so it is removed only while it still points at
        // this window.
        if (m_ShownWindowsDic.TryGetValue(type, out var still) && still == window) m_ShownWindowsDic.Remove(type);
        m_CheckTopWindowFlag = true;
        // Called after the entry is gone, so a callback that shows the same class again is not
        // turned away as already shown.
        if (!animating) onComplete?.Invoke();
        Notify(onWindowHideImmediate, window);
    }

    static void CloseSteps(BaseWindow window, UIWindowContextData? hideData)
    {
        window._Internal_OnHide(hideData);
        window.SceneObject.SetActive(false);
        window.AfterHide(hideData);
    }

    /// <summary>Hides every shown window at once, sparing the Fixed layer unless <paramref name="includeFixed"/>.</summary>
    public void HideAllWindow(bool includeFixed)
    {
        // Loops over a copy, since the body removes entries and the hooks may show or hide other
        // windows.
        foreach (var (type, window) in m_ShownWindowsDic.ToArray())
        {
            if (IsGone(window))
            {
                m_ShownWindowsDic.Remove(type);
                continue;
            }
            if (!includeFixed && window.WindowProperty.windowType == UIWindowType.Fixed) continue;
            // Runs the hide hooks directly, with no lock check, no animation and no call to the
            // onWindowHideImmediate listeners.
            window.BeforeHide(null);
            CloseSteps(window, null);
            m_ShownWindowsDic.Remove(type);
        }
        m_CheckTopWindowFlag = true;
    }

    public void HideWindowAndDestroy<TWindow>() where TWindow : BaseWindow
    {
        // The window is fetched before hiding, because its shown entry is gone by the time the
        // callback needs it. A locked window is not hidden, so it is not destroyed either.
        if (!m_ShownWindowsDic.TryGetValue(typeof(TWindow), out var window)) return;
        HideWindow<TWindow>(() => StartRoutine(DestroyAfterHide(window)), null);
    }

    IEnumerator DestroyAfterHide(BaseWindow window)
    {
        // Yields once so that the destruction happens outside the hide callback, letting
        // HideWindowCore finish and notify its listeners first.
        yield return null;
        DestroyWindow(window);
    }

    public void DestroyWindow<TWindow>() where TWindow : BaseWindow
    {
        if (m_AllWindowsDic.TryGetValue(typeof(TWindow), out var window)) DestroyWindow(window);
        else LogNotExist(typeof(TWindow));
    }

    /// <summary>Removes the window for good (no hide hooks run); the next show builds a new one.</summary>
    public void DestroyWindow(BaseWindow window)
    {
        // The instance must be the one registered for its class; an older instance is refused, so
        // it cannot unregister its successor.
        if (window == null || !m_AllWindowsDic.TryGetValue(window.WindowId, out var registered) || registered != window)
        {
            LogNotExist(window?.WindowId);
            return;
        }
        if (window.IsShowAnimation() && !IsGone(window)) window.OnEndWithAnimation(() => DestroyWindowNow(window));
        else DestroyWindowNow(window);
    }

    public void DestroyAllWindow()
    {
        foreach (var (type, window) in m_AllWindowsDic.ToArray())
        {
            if (IsGone(window))
            {
                m_AllWindowsDic.Remove(type);
                m_ShownWindowsDic.Remove(type);
                continue;
            }
            // Windows marked dontDestroy keep their entries and stay as they are, shown or hidden.
            if (!window.WindowProperty.dontDestroy) DestroyWindowNow(window);
        }
        m_CheckTopWindowFlag = true;
    }

    internal void DestroyWindowNow(BaseWindow window)
    {
        var type = window.WindowId;
        // Both entries are compared by instance, so a newer window of the same class keeps its
        // place.
        if (m_ShownWindowsDic.TryGetValue(type, out var shown) && shown == window) m_ShownWindowsDic.Remove(type);
        if (m_AllWindowsDic.TryGetValue(type, out var registered) && registered == window) m_AllWindowsDic.Remove(type);
        m_CheckTopWindowFlag = true;
        Notify(onWindowDestroyImmediate, window);
        // For an object already destroyed, clearing the entries and telling the listeners is all
        // that remains.
        if (IsGone(window)) return;
        window.Transform.SetParent(null);
        window.SceneObject.Destroy();
    }

    static void LogNotExist(Type? type) =>
        PaperDoll.Engine.Platform.Log.Info(string.Format("the window is not exist, can't destroy it! window = {0}", type?.Name));
}
