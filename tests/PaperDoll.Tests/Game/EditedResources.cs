/*
 * Builds a temporary resource root whose path a test hands to GameRun. The constructor links all
 * entries except the Atlas folder, which it recreates as a real folder and fills atlas by atlas:
 * left out, linked whole, or copied with a shortened sprite list. Dispose removes the temporary
 * root.
 */
using System.Text.Json.Nodes;
using PaperDoll.Engine.Assets;

namespace PaperDoll.Tests.Game;

/// <summary>
/// The game's resource folder with a few icon atlases taken away or cut short: every other file is a
/// link to the generated original, so building one costs next to nothing.
/// </summary>
sealed class EditedResources : IDisposable
{
    /// <summary>
    /// Atlases are named by their folder under Atlas, and null means none. One listed in both
    /// arguments is left out, and a name given twice in shortAtlases throws.
    /// </summary>
    public EditedResources(string[]? missingAtlases = null, (string atlas, int keep)[]? shortAtlases = null)
    {
        var source = ResourceStore.DiscoverRoot();
        Root = Directory.CreateTempSubdirectory("paperdoll-res-").FullName;
        foreach (var entry in new DirectoryInfo(source).EnumerateFileSystemInfos())
            if (entry.Name != "Atlas") File.CreateSymbolicLink(Path.Combine(Root, entry.Name), entry.FullName);
        var atlases = Directory.CreateDirectory(Path.Combine(Root, "Atlas")).FullName;
        var cut = (shortAtlases ?? []).ToDictionary(a => a.atlas, a => a.keep);
        foreach (var dir in new DirectoryInfo(Path.Combine(source, "Atlas")).EnumerateDirectories())
        {
            if (missingAtlases?.Contains(dir.Name) == true) continue;
            if (!cut.TryGetValue(dir.Name, out var keep))
            {
                File.CreateSymbolicLink(Path.Combine(atlases, dir.Name), dir.FullName);
                continue;
            }
            var copy = Directory.CreateDirectory(Path.Combine(atlases, dir.Name)).FullName;
            foreach (var file in dir.EnumerateFiles())
            {
                // Only the sprite list needs a real file; the atlas's other files stay links.
                if (!file.Name.EndsWith(".atlas.json", StringComparison.Ordinal))
                {
                    File.CreateSymbolicLink(Path.Combine(copy, file.Name), file.FullName);
                    continue;
                }
                var json = JsonNode.Parse(File.ReadAllText(file.FullName))!;
                // Sprites go from the end, so the first ones keep their order: 5 sprites with keep
                // 2 leave the first two, and a keep above the count changes nothing.
                var sprites = json["sprites"]!.AsArray();
                while (sprites.Count > keep) sprites.RemoveAt(sprites.Count - 1);
                File.WriteAllText(Path.Combine(copy, file.Name), json.ToJsonString());
            }
        }
    }

    public string Root { get; }

    public void Dispose()
    {
        // links only: deleting them leaves the originals alone
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
