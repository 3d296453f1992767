namespace PaperDoll.UI.Framework;

/// <summary>A declaration that carries a resource path.</summary>
public interface IPathAttribute
{
    string GetPath();
}
