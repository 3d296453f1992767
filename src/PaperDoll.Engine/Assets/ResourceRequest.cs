using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Assets;

/// <summary>An asynchronous load: done (on the main thread) once the asset is in the cache; a routine can yield it.</summary>
public sealed class ResourceRequest : IAsyncOperation
{
    Action<ResourceRequest>? completed;

    internal ResourceRequest(string path) => Path = path;

    public string Path { get; }

    /// <summary>The loaded asset, or null when missing; valid once <see cref="IsDone"/>.</summary>
    public object? Asset { get; private set; }

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0;

    /// <summary>Runs on the main thread when the load finishes (at once when it already has).</summary>
    public event Action<ResourceRequest> Completed
    {
        add
        {
            if (IsDone) value(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal void Complete(object? asset)
    {
        Asset = asset;
        IsDone = true;
        var done = completed;
        completed = null;
        done?.Invoke(this);
    }
}
