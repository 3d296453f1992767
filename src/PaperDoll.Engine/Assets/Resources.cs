using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Assets;

/// <summary>Resources by path for game code, through the current loop's <see cref="ResourceStore"/>.</summary>
public static class Resources
{
    static ResourceStore Store => GameLoop.Current.ResourceStore;

    /// <summary>A sprite, sprite atlas, audio clip, text asset or template; null when there is none at that path.</summary>
    public static T? Load<T>(string path) where T : class => Store.Load<T>(path);

    public static T[] LoadAll<T>(string folder) where T : class => Store.LoadAll<T>(folder);

    public static ResourceRequest LoadAsync<T>(string path) where T : class => Store.LoadAsync<T>(path, GameLoop.Current);

    /// <summary>
    /// Lets the pictures that are no longer on the screen go at once (the host otherwise lets them go
    /// after a while), as after closing something that brought many of its own. They are read again if drawn.
    /// </summary>
    public static void UnloadUnusedAssets() => GameLoop.Current.ReleaseUnusedTextures();
}
