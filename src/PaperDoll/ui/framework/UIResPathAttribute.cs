namespace PaperDoll.UI.Framework;

/// <summary>The resource path of the template a window class is built from.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIResPathAttribute : Attribute, IPathAttribute
{
    public readonly string path;

    public UIResPathAttribute(string path) => this.path = path;

    public string GetPath() => path;
}
