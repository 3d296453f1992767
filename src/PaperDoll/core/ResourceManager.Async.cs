using System.Collections;
using PaperDoll.Engine.Assets;

namespace PaperDoll.Core;

// Asynchronous loads (nothing in the game uses them). They complete on the main thread, in a frame
// after the call, and land in the same cache as Load.
public partial class ResourceManager
{
    public void LoadAsync<T>(string path, Action<T?> onFinish, Action<float>? onProgress = null) where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            onFinish?.Invoke(null);
            return;
        }
        if (TryGetCached(path, out var cached) || TryGetCached(WithoutExtension(path), out cached))
        {
            onProgress?.Invoke(1);
            onFinish?.Invoke(cached as T);
            return;
        }
        if (m_LoadingAssetDic.TryGetValue(path, out var running))
        {
            // A second request for the same path waits for the first load instead of starting another.
            running.OnFinish += a => onFinish?.Invoke(a as T);
            if (onProgress != null) running.OnProgress += onProgress;
            return;
        }
        var loading = new ResourceLoadingRequest(path);
        loading.OnFinish += a => onFinish?.Invoke(a as T);
        if (onProgress != null) loading.OnProgress += onProgress;
        m_LoadingAssetDic[path] = loading;
        StartRoutine(LoadRoutine<T>(loading));
    }

    IEnumerator LoadRoutine<T>(ResourceLoadingRequest loading) where T : class
    {
        var resourcePath = WithoutExtension(loading.Path);
        var request = Resources.LoadAsync<T>(resourcePath);
        while (!request.IsDone)
        {
            loading.OnProgress?.Invoke(request.Progress);
            yield return null;
        }
        m_LoadingAssetDic.Remove(loading.Path);
        if (request.Asset != null) m_AssetsDic[resourcePath] = request.Asset;
        loading.OnProgress?.Invoke(1);
        loading.OnFinish?.Invoke(request.Asset);
    }

    /// <summary>Loads every path; each callback runs as its asset arrives, <paramref name="onAllFinish"/> after the last.</summary>
    public void LoadMultiAsync(IReadOnlyDictionary<string, Action<object?>> requests, Action? onAllFinish, Action<float>? onTotalProgress = null)
    {
        if (requests.Count == 0)
        {
            onTotalProgress?.Invoke(1);
            onAllFinish?.Invoke();
            return;
        }
        int done = 0;
        foreach (var (path, callback) in requests)
        {
            LoadAsync<object>(path, asset =>
            {
                callback?.Invoke(asset);
                done++;
                onTotalProgress?.Invoke((float)done / requests.Count);
                if (done == requests.Count) onAllFinish?.Invoke();
            });
        }
    }
}
