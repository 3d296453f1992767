namespace PaperDoll.UI.Framework;

/// <summary>A component under a window told once, when its freshly created window is ready.</summary>
public interface IWindowInit
{
    void OnWindowInitEnd();
}
