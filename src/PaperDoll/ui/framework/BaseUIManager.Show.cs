/*
 * Creates windows on demand and brings them on screen. The public overloads lead to
 * ShowWindowCore, which asks PrepareWindow for a usable instance and then runs the show hooks,
 * activates the object, records it in m_ShownWindowsDic and tells the listeners. PreLoadWindow
 * stops after the preparation and leaves the window inactive.
 */
using System.Collections;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.UI.Framework;

// Preloading and showing.
public abstract partial class BaseUIManager<T>
{
    /// <summary>Creates and prepares the window if needed and leaves it hidden.</summary>
    public TWindow? PreLoadWindow<TWindow>() where TWindow : BaseWindow
    {
        var window = PrepareWindow(typeof(TWindow), out var prepared);
        // A window that is already shown comes back with prepared false, so preloading does not
        // hide it.
        if (prepared) window!.SceneObject.SetActive(false);
        return window as TWindow;
    }

    public TWindow? ShowWindow<TWindow>(UIWindowContextData? showData) where TWindow : BaseWindow =>
        ShowWindow<TWindow>(true, showData);

    public TWindow? ShowWindow<TWindow>(bool animate, UIWindowContextData? showData) where TWindow : BaseWindow =>
        ShowWindowCore(typeof(TWindow), animate, null, showData) as TWindow;

    public TWindow? ShowWindow<TWindow>(Action onComplete, UIWindowContextData? showData) where TWindow : BaseWindow =>
        ShowWindowCore(typeof(TWindow), true, onComplete, showData) as TWindow;

    public BaseWindow? ShowWindow(Type? type)
    {
        // A null type or one that is not a BaseWindow gives null instead of reaching CreateWindow.
        if (type == null || !typeof(BaseWindow).IsAssignableFrom(type)) return null;
        return ShowWindowCore(type, true, null, null);
    }

    /// <summary>Shows the window after <paramref name="delay"/> seconds of game time.</summary>
    public void ShowWindowDelay<TWindow>(float delay, UIWindowContextData? showData) where TWindow : BaseWindow =>
        StartRoutine(ShowLater<TWindow>(delay, showData));

    IEnumerator ShowLater<TWindow>(float delay, UIWindowContextData? showData) where TWindow : BaseWindow
    {
        // A delay of zero or less skips the wait.
        if (delay > 0) yield return new WaitSeconds(delay);
        ShowWindow<TWindow>(showData);
    }

    /// <summary>
    /// Gets the window ready for showing: false (and nothing done) when it is already shown, cannot be
    /// created, or is locked by a show or hide in progress.
    /// </summary>
    BaseWindow? PrepareWindow(Type type, out bool prepared)
    {
        // The window is returned even when prepared stays false, as for one already shown or
        // locked; null means creation failed.
        prepared = false;
        if (m_ShownWindowsDic.TryGetValue(type, out var shown))
        {
            if (!IsGone(shown)) return shown;
            m_ShownWindowsDic.Remove(type);
        }
        if (!m_AllWindowsDic.TryGetValue(type, out var window) || IsGone(window))
        {
            m_AllWindowsDic.Remove(type);
            window = CreateWindow(type);
            if (window == null)
            {
                Log.Error(string.Format("CreateWindow() failed! window = {0}", type.Name));
                return null;
            }
        }
        else if (window.IsLock) return window;
        // Runs for reused windows as well as new ones, so depth and background are set again at
        // each preparation.
        ApplyShowProperties(window);
        prepared = true;
        return window;
    }

    BaseWindow? ShowWindowCore(Type type, bool animate, Action? onComplete, UIWindowContextData? showData)
    {
        var window = PrepareWindow(type, out var prepared);
        if (!prepared) return window;
        // BeforeShow locks the window, so a second show requested from OnShow gets the same
        // instance back without repeating the sequence.
        window!.BeforeShow(showData);
        window.SceneObject.SetActive(true);
        window._Internal_OnShow(showData);
        bool animating = animate && window is IWindowAnimation;
        if (animating)
        {
            ((IWindowAnimation)window).EnterAnimation(showData, () =>
            {
                // AfterShow releases the lock, so EnterAnimation has to call this back;
                // HideWindowCore ignores the window until it does.
                window.AfterShow(showData);
                onComplete?.Invoke();
            });
        }
        else window.AfterShow(showData);
        m_ShownWindowsDic[type] = window;
        m_CheckTopWindowFlag = true;
        // Comes after the window is recorded as shown, so the callback can hide it at once.
        if (!animating) onComplete?.Invoke();
        Notify(onWindowShowImmediate, window);
        return window;
    }
}
