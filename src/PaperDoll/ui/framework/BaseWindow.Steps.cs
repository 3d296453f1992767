/*
 * Holds the internal steps that wrap a window's overridable hooks and keep its m_IsShown and
 * m_IsLock flags. A show runs BeforeShow, _Internal_OnShow and AfterShow; a hide runs BeforeHide,
 * _Internal_OnHide and AfterHide. The lock is held between the first and last step of each, and
 * button and background clicks are dropped meanwhile.
 */
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Framework;

// The steps the window manager runs on a window, in the order it runs them.
public abstract partial class BaseWindow
{
    const string TapSound = "ButtonTap";
    /// <summary>
    /// From 0 the part starts at scale (0, 0.01, 1) and grows to (1, 1, 1) in 0.4 seconds.
    /// </summary>
    const float OpenStartScale = 0f;
    const float OpenSeconds = 0.4f;

    internal void InitWindow()
    {
        MinPanelDepth = 1;
        CheckWindowComponents();
        OnInitProperty(ref m_WindowProperty);
        OnInit();
        OnRefreshLanguage();
        // Comes after OnInit so that buttons built there are wired too, inactive ones included;
        // buttons added later get no listener here.
        foreach (var button in SceneObject.GetComponentsInChildren<Button>(includeInactive: true))
        {
            var clicked = button.SceneObject;
            button.OnClick.AddListener(() => OnButtonClick(clicked));
        }
    }

    void OnButtonClick(SceneObject clicked)
    {
        if (m_IsLock) return;
        OnClickCollider(clicked);
        SoundManager.Instance.PlaySound2D(TapSound, 1);
    }

    /// <summary>A click on a collider of the window; nothing in the game attaches it.</summary>
    public void _OnBoxColliderClick(SceneObject clicked)
    {
        if (m_IsLock) return;
        OnClickCollider(clicked);
    }

    internal void OnBgMaskClick()
    {
        if (!m_IsLock) OnClickBgMask();
    }

    internal void InitEnd() => OnInitEnd();

    /// <summary>Takes <paramref name="bgMask"/> as the window's background, replacing any earlier one.</summary>
    internal void SetBgMask(SceneObject bgMask)
    {
        // Passing the current background again does not destroy it.
        if (m_BgMaskObj != null && m_BgMaskObj != bgMask) m_BgMaskObj.Destroy();
        m_BgMaskObj = bgMask;
        // Cleared so that SetWindowAlpha fetches the Image of the new background.
        m_BgAlphaObj = null;
        UIEventListener.Get(bgMask).onClick = (_, _) => OnBgMaskClick();
        OnAddBgMask(bgMask);
    }

    internal void BeforeShow(UIWindowContextData? showData)
    {
        OnBeforeShow(showData);
        m_IsShown = true;
        m_IsLock = true;
        // The lock does not wait for this animation; AfterShow may release it while the part is
        // still growing.
        if (_showAnimation != null) OnInitWithAnimation(ref _showAnimation, OpenStartScale, OpenSeconds);
    }

    internal void _Internal_OnShow(UIWindowContextData? showData) => OnShow(showData);

    internal void AfterShow(UIWindowContextData? showData)
    {
        m_IsLock = false;
        OnAfterShow(showData);
    }

    internal void BeforeHide(UIWindowContextData? hideData)
    {
        // The hook runs before the lock is set, the reverse of AfterHide, where the flags are
        // cleared first.
        OnBeforeHide(hideData);
        m_IsLock = true;
    }

    internal void _Internal_OnHide(UIWindowContextData? hideData) => OnHide(hideData);

    internal void AfterHide(UIWindowContextData? hideData)
    {
        m_IsShown = false;
        m_IsLock = false;
        OnAfterHide(hideData);
    }

    internal void InputKeyUpdate()
    {
        // while a text field is being typed in, Escape belongs to it
        if (Input.GetKeyDown(Key.Escape) && !PaperDoll.Engine.UI.InputField.IsEditing(GameLoop.Current)) OnAndroidBackDown();
        // Runs in the same frame even after OnAndroidBackDown, which may already have hidden the
        // window.
        OnInputKeyUpdate();
    }

    internal void RefreshLanguageFromManager() => OnRefreshLanguage();
}
