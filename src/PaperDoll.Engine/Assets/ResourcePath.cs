namespace PaperDoll.Engine.Assets;

/// <summary>Resource paths are '/'-separated, relative to the resource root, without extension.</summary>
internal static class ResourcePath
{
    public static string Normalize(string? path) => string.IsNullOrEmpty(path) ? "" : path.Replace('\\', '/').Trim('/');

    public static string Folder(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash < 0 ? "" : path[..slash];
    }

    public static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];
}
