using System.Collections.Concurrent;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Assets;

/// <summary>
/// Object-tree builders registered under resource paths ("UIPrefabs/StartUI/StartUI", "Players/People").
/// Loading such a path as a <see cref="Template"/> gives the builder; registration is shared by every loop.
/// </summary>
public static class Templates
{
    static readonly ConcurrentDictionary<string, Template> Registered = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the builder for <paramref name="path"/>.</summary>
    public static void Register(string path, Func<SceneObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        path = ResourcePath.Normalize(path);
        if (path.Length == 0) throw new ArgumentException("A template needs a path.", nameof(path));
        Registered[path] = new Template(path, build);
    }

    public static bool IsRegistered(string path) => Registered.ContainsKey(ResourcePath.Normalize(path));

    internal static Template? Find(string path) => Registered.TryGetValue(path, out var t) ? t : null;
}
