using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Framework;

// The hooks a window class overrides; all empty here except the built-in open animation.
public abstract partial class BaseWindow
{
    protected virtual void OnInitProperty(ref UIWindowProperty property) { }
    protected virtual void OnInit() { }
    protected virtual void OnInitEnd() { }
    protected virtual void OnAddBgMask(SceneObject bgMask) { }
    protected virtual void OnBeforeShow(UIWindowContextData? contextData) { }
    protected virtual void OnShow(UIWindowContextData? contextData) { }
    protected virtual void OnAfterShow(UIWindowContextData? contextData) { }
    protected virtual void OnBeforeHide(UIWindowContextData? contextData) { }
    protected virtual void OnHide(UIWindowContextData? contextData) { }
    protected virtual void OnAfterHide(UIWindowContextData? contextData) { }

    /// <summary>A button of the window was clicked (only while the window is not locked).</summary>
    protected virtual void OnClickCollider(SceneObject clicked) { }

    protected virtual void OnClickBgMask() { }
    protected virtual void OnResetWindow() { }
    protected virtual void OnRefreshLanguage() { }

    /// <summary>Every frame while this is the top window.</summary>
    protected virtual void OnInputKeyUpdate() { }

    /// <summary>The back key (Escape) went down while this is the top window.</summary>
    protected virtual void OnAndroidBackDown() { }

    protected virtual void OnAwake() { }
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDestroyWindow() { }
}
