using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;

namespace PaperDoll.Core;

/// <summary>
/// Loads resources by path and keeps every loaded asset, so a window template or a sound loaded once
/// is not loaded again. Paths may carry an extension; the resource folder is asked without it.
/// </summary>
public partial class ResourceManager : SceneSingleton<ResourceManager>
{
    public readonly Dictionary<string, object> m_AssetsDic = new(StringComparer.Ordinal);
    public readonly Dictionary<string, ResourceLoadingRequest> m_LoadingAssetDic = new(StringComparer.Ordinal);

    // Our engine has neither scene changes nor an object listing to hide from: nothing to set up here.
    protected override void OnInit() { }

    /// <summary>The asset at <paramref name="path"/> as a <typeparamref name="T"/>, or null.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (TryGetCached(path, out var cached)) return cached as T;

        var bundles = AssetBundleManager.Instance;
        if (bundles.TryGetAssetBundleName(path, out var bundleName) && bundles.IsAssetBundleLoaded(bundleName)
            && bundles.TryLoadAsset<T>(bundleName, FileName(path), out var fromBundle))
        {
            m_AssetsDic[path] = fromBundle!;
            return fromBundle;
        }

        var resourcePath = WithoutExtension(path);
        // Asked again with the extension, the path would miss the first lookup every time.
        if (resourcePath != path && TryGetCached(resourcePath, out cached)) return cached as T;
        var asset = Resources.Load<T>(resourcePath);
        if (asset != null) m_AssetsDic[resourcePath] = asset;
        return asset;
    }

    bool TryGetCached(string path, out object? asset)
    {
        asset = null;
        if (!m_AssetsDic.TryGetValue(path, out var stored)) return false;
        if (IsGone(stored))
        {
            m_AssetsDic.Remove(path);
            return false;
        }
        asset = stored;
        return true;
    }

    /// <summary>Only scene objects and components can stop existing; loaded files and templates stay.</summary>
    internal static bool IsGone(object asset) => asset switch
    {
        SceneObject o => o.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    /// <summary>Forgets every loaded asset (nothing in the game calls it).</summary>
    public void Clear()
    {
        m_AssetsDic.Clear();
        m_LoadingAssetDic.Clear();
    }

    internal static string WithoutExtension(string path)
    {
        int slash = path.LastIndexOf('/');
        int dot = path.LastIndexOf('.');
        return dot > slash + 1 ? path[..dot] : path;
    }

    static string FileName(string path) => WithoutExtension(path)[(path.LastIndexOf('/') + 1)..];
}
