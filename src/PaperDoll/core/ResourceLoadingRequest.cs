namespace PaperDoll.Core;

/// <summary>An asynchronous load in progress and everyone waiting for it.</summary>
public sealed class ResourceLoadingRequest
{
    public ResourceLoadingRequest(string path) => Path = path;

    public string Path { get; }
    public Action<object?>? OnFinish { get; set; }
    public Action<float>? OnProgress { get; set; }
}
