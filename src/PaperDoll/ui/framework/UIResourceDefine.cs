namespace PaperDoll.UI.Framework;

/// <summary>Settings of the window framework.</summary>
public static class UIResourceDefine
{
    /// <summary>Window templates are found through their class's path declaration.</summary>
    public static bool usePathAttribute = true;

    /// <summary>Canvases with these tags are never taken for the UI root.</summary>
    public static readonly List<string> excludeTagsForUIRoot = new();

    public static string uiRootPrefabPath = "UIPrefabs/UI Root";
}
