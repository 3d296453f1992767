namespace PaperDoll.UI.Framework;

/// <summary>Reads the template path a window class declares.</summary>
public static class UIAttributeTools
{
    /// <summary>The path of the class's first path declaration, or null when it has none.</summary>
    public static string? GetResourcePathFromAttribute(Type type)
    {
        foreach (var attribute in type.GetCustomAttributes(inherit: false))
            if (attribute is IPathAttribute p) return p.GetPath();
        return null;
    }

    public static string? GetResourcePathFromAttribute<T>() => GetResourcePathFromAttribute(typeof(T));
}
