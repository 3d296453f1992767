namespace PaperDoll.UI.Framework;

/// <summary>How a window is placed and backed; filled once by the window's <c>OnInitProperty</c>.</summary>
public class UIWindowProperty
{
    public UIWindowType windowType = UIWindowType.Normal;
    public UIWindowBgMaskMode bgMaskMode = UIWindowBgMaskMode.None;
    public float bgMaskAlpha = 0.6f;

    /// <summary>Kept by <c>DestroyAllWindow</c>.</summary>
    public bool dontDestroy;
}
