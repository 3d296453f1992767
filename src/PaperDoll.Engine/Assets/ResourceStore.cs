using System.Collections.Concurrent;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Sound;

namespace PaperDoll.Engine.Assets;

/// <summary>
/// The resource folder of one game (layout: docs/resource-format.md), with a cache by path: a path
/// loaded once is not read again. Thread-safe, so asynchronous loads read and parse on a worker.
/// Missing resources give null, never an exception.
/// </summary>
public sealed class ResourceStore
{
    readonly ConcurrentDictionary<string, Lazy<object?>> cache = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, Lazy<SpriteFolder>> folders = new(StringComparer.Ordinal);

    public ResourceStore(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }

    /// <summary>Number of files read so far (manifests, atlases, sounds, bytes); a cached load reads none.</summary>
    public int FilesRead => filesRead;
    int filesRead;

    public T? Load<T>(string path) where T : class
    {
        path = ResourcePath.Normalize(path);
        if (path.Length == 0) return null;
        var kind = typeof(T) == typeof(object) ? ResourceKind.Any : KindOf(typeof(T));
        if (kind == ResourceKind.None) return null;
        return Cached(kind, path) as T;
    }

    /// <summary>Every resource of this kind directly in <paramref name="folder"/>, ordered by name with numbers compared as numbers.</summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        folder = ResourcePath.Normalize(folder);
        if (typeof(T) == typeof(Sprite)) return (T[])(object)(Sprite[])Folder(folder).Sprites.Clone();
        var (suffix, kind) = typeof(T) == typeof(AudioClip) ? (".wav", ResourceKind.Clip)
            : typeof(T) == typeof(TextAsset) ? (".bytes", ResourceKind.Text)
            : typeof(T) == typeof(SpriteAtlas) ? (".atlas.json", ResourceKind.Atlas)
            : ("", ResourceKind.None);
        var dir = FullPath(folder);
        if (kind == ResourceKind.None || !Directory.Exists(dir)) return [];
        var names = Directory.EnumerateFiles(dir, "*" + suffix)
            .Select(f => Path.GetFileName(f)[..^suffix.Length])
            .Order(NaturalStringComparer.Instance);
        var found = new List<T>();
        foreach (var name in names)
            if (Cached(kind, folder.Length == 0 ? name : folder + "/" + name) is T asset) found.Add(asset);
        return found.ToArray();
    }

    /// <summary>
    /// Reads the sprite list of <paramref name="folder"/> on a worker, so that the first sprite asked for from it
    /// finds the list read, or waits for the read already under way rather than starting its own.
    /// </summary>
    public void ReadAhead(string folder)
    {
        folder = ResourcePath.Normalize(folder);
        Task.Run(() =>
        {
            // a list that cannot be read fails the same way for the first load that asks for it, which reports it
            try { Folder(folder); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        });
    }

    /// <summary>Loads on a worker thread; the request completes on the loop's main thread at the start of a frame.</summary>
    public ResourceRequest LoadAsync<T>(string path, GameLoop loop) where T : class
    {
        var request = new ResourceRequest(path);
        lock (pendingLock) pendingLoads++;
        Task.Run(() =>
        {
            T? asset = null;
            try
            {
                asset = Load<T>(path);
                // An asynchronous load is meant to be ready to draw: decode its pixels off the main thread too.
                if (asset is Sprite s && !s.IsBlank) s.Texture.GetPixels();
                else if (asset is SpriteAtlas a) a.Page.GetPixels();
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Error($"Loading {path} failed: {e.Message}");
            }
            loop.Post(() => request.Complete(asset));
            lock (pendingLock)
            {
                pendingLoads--;
                Monitor.PulseAll(pendingLock);
            }
        });
        return request;
    }

    readonly object pendingLock = new();
    int pendingLoads;

    /// <summary>Asynchronous loads whose worker has not finished yet.</summary>
    public int PendingLoads
    {
        get { lock (pendingLock) return pendingLoads; }
    }

    /// <summary>
    /// Blocks until every started asynchronous load has handed its result to the loop. A headless run
    /// calls it before each frame, so a load finishes in the next frame however fast frames are stepped.
    /// </summary>
    public bool WaitForPendingLoads(TimeSpan timeout)
    {
        var end = DateTime.UtcNow + timeout;
        lock (pendingLock)
        {
            while (pendingLoads > 0)
            {
                var left = end - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(pendingLock, left)) return pendingLoads == 0;
            }
            return true;
        }
    }

    object? Cached(ResourceKind kind, string path)
    {
        var key = kind + ":" + path;
        var entry = cache.GetOrAdd(key, _ => new Lazy<object?>(() => Read(kind, path)));
        var value = entry.Value;
        // Misses are not remembered: a resource written later (content generated on first run) still loads.
        if (value == null) cache.TryRemove(new KeyValuePair<string, Lazy<object?>>(key, entry));
        return value;
    }

    object? Read(ResourceKind kind, string path) => kind switch
    {
        ResourceKind.Sprite => Folder(ResourcePath.Folder(path)).Get(ResourcePath.Name(path)),
        ResourceKind.Atlas => ReadAtlas(path),
        ResourceKind.Clip => ReadClip(path),
        ResourceKind.Text => ReadBytes(path),
        ResourceKind.Template => Templates.Find(path),
        ResourceKind.Any => Templates.Find(path) ?? Cached(ResourceKind.Sprite, path) ?? Cached(ResourceKind.Atlas, path)
            ?? Cached(ResourceKind.Clip, path) ?? Cached(ResourceKind.Text, path),
        _ => null,
    };

    SpriteFolder Folder(string folder) => folders.GetOrAdd(folder, f => new Lazy<SpriteFolder>(() =>
    {
        var dir = FullPath(f);
        if (File.Exists(Path.Combine(dir, "sprites.json"))) Interlocked.Increment(ref filesRead);
        return SpriteFolder.Read(dir);
    })).Value;

    SpriteAtlas? ReadAtlas(string path)
    {
        var file = FullPath(path) + ".atlas.json";
        if (!File.Exists(file)) return null;
        Interlocked.Increment(ref filesRead);
        return AtlasReader.Read(file, ResourcePath.Name(path));
    }

    AudioClip? ReadClip(string path)
    {
        var file = FullPath(path) + ".wav";
        if (!File.Exists(file)) return null;
        Interlocked.Increment(ref filesRead);
        return new AudioClip(ResourcePath.Name(path), file, File.ReadAllBytes(file));
    }

    TextAsset? ReadBytes(string path)
    {
        var file = FullPath(path) + ".bytes";
        if (!File.Exists(file)) return null;
        Interlocked.Increment(ref filesRead);
        return new TextAsset(ResourcePath.Name(path), File.ReadAllBytes(file));
    }

    string FullPath(string path) => path.Length == 0 ? Root : Path.Combine(Root, path);

    static ResourceKind KindOf(Type t) =>
        t == typeof(Sprite) ? ResourceKind.Sprite
        : t == typeof(SpriteAtlas) ? ResourceKind.Atlas
        : t == typeof(AudioClip) ? ResourceKind.Clip
        : t == typeof(TextAsset) ? ResourceKind.Text
        : t == typeof(Template) ? ResourceKind.Template
        : ResourceKind.None;

    /// <summary>
    /// Where the resources are: $PAPERDOLL_RESOURCES, else "Resources" beside the program, else the
    /// repository's generated "artifacts/Resources" found by walking up from the program's folder.
    /// </summary>
    public static string DiscoverRoot() => DiscoverRoot(Environment.GetEnvironmentVariable("PAPERDOLL_RESOURCES"), AppContext.BaseDirectory);

    internal static string DiscoverRoot(string? fromEnvironment, string baseDirectory)
    {
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return Path.GetFullPath(fromEnvironment);
        var beside = Path.Combine(baseDirectory, "Resources");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(baseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "artifacts", "Resources");
            if (Directory.Exists(candidate)) return candidate;
        }
        Log.Warning($"No resource folder found (set PAPERDOLL_RESOURCES); looking in {beside}.");
        return beside;
    }

    enum ResourceKind { None, Sprite, Atlas, Clip, Text, Template, Any }
}
