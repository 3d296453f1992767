using PaperDoll.Engine.Assets;

namespace PaperDoll.Core;

/// <summary>
/// Knows which resource paths a downloaded bundle would hold, from the text resource
/// "Config/build_info_temp" (one "path bundle" pair a line). The game ships everything in its
/// resource folder and our engine loads no bundles, so without that resource every lookup fails and
/// loading falls through to the resource folder.
/// </summary>
public class AssetBundleManager : SceneSingleton<AssetBundleManager>
{
    const string BuildInfoPath = "Config/build_info_temp";

    readonly Dictionary<string, string> bundleOfPath = new(StringComparer.Ordinal);

    protected override void OnInit()
    {
        var info = Resources.Load<TextAsset>(BuildInfoPath);
        if (info == null) return;
        foreach (var raw in info.Text.Split('\n'))
        {
            var line = raw.Trim();
            int space = line.LastIndexOfAny([' ', '\t']);
            if (line.Length == 0 || line[0] == '#' || space <= 0) continue;
            bundleOfPath[line[..space].TrimEnd()] = line[(space + 1)..];
        }
    }

    public bool TryGetAssetBundleName(string path, out string bundleName) =>
        bundleOfPath.TryGetValue(path, out bundleName!) || bundleOfPath.TryGetValue(ResourceManager.WithoutExtension(path), out bundleName!);

    /// <summary>Our engine has no bundle downloads, so a listed bundle is never loaded.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "the loader asks by bundle name; no bundle is ever loaded")]
    public bool IsAssetBundleLoaded(string bundleName) => false;

    /// <summary>The asset of that name from a loaded bundle; false while the bundle is not loaded.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "the loader asks by bundle and asset name; no bundle is ever loaded")]
    public bool TryLoadAsset<T>(string bundleName, string assetName, out T? asset) where T : class
    {
        // Nothing to read from while no bundle is ever loaded.
        asset = null;
        return false;
    }
}
