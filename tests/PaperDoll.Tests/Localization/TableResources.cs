using PaperDoll.Engine.Assets;

namespace PaperDoll.Tests.Localization;

/// <summary>The game's resource folder with its table file replaced by the given bytes, or taken away (null).</summary>
sealed class TableResources : IDisposable
{
    public TableResources(byte[]? config)
    {
        var source = ResourceStore.DiscoverRoot();
        Root = Directory.CreateTempSubdirectory("paperdoll-table-").FullName;
        foreach (var entry in new DirectoryInfo(source).EnumerateFileSystemInfos())
            if (entry.Name != "Config.bytes") File.CreateSymbolicLink(Path.Combine(Root, entry.Name), entry.FullName);
        if (config != null) File.WriteAllBytes(Path.Combine(Root, "Config.bytes"), config);
    }

    public string Root { get; }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
