namespace PaperDoll.UI.Framework;

/// <summary>A window's own open and close animation, used when the caller allows animation.</summary>
public interface IWindowAnimation
{
    void EnterAnimation(UIWindowContextData? showData, Action onComplete);
    void ExitAnimation(UIWindowContextData? hideData, Action onComplete);
}
