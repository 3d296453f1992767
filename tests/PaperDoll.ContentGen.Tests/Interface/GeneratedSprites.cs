/*
 * Turns the generator's two kinds of sprite listing into plain values for the interface tests.
 * Folder reads the sprites.json of a folder of single pictures, Atlas the json beside a shared
 * page. A missing listing fails the calling test with its path.
 */
using System.Text.Json;

namespace PaperDoll.ContentGen.Tests.Interface;

/// <summary>Reads sprite entries the way the game's loader finds them: folder sprites.json and atlas json.</summary>
public static class GeneratedSprites
{
    /// <summary>
    /// File is null when the listing holds a JSON null, so callers check it before opening the
    /// picture.
    /// </summary>
    public sealed record Entry(string Name, string? File, int Width, int Height, int TrimWidth, int TrimHeight);

    public static Dictionary<string, Entry> Folder(string root, string folder)
    {
        var path = Path.Combine(root, folder, "sprites.json");
        Assert.True(File.Exists(path), $"no sprites.json in '{folder}'");
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        // ToDictionary runs the query before doc is disposed, and throws if two sprites share a
        // name.
        return doc.RootElement.GetProperty("sprites").EnumerateArray().Select(e => new Entry(
                e.GetProperty("name").GetString()!, e.GetProperty("file").GetString(),
                e.GetProperty("width").GetInt32(), e.GetProperty("height").GetInt32(),
                e.GetProperty("trimWidth").GetInt32(), e.GetProperty("trimHeight").GetInt32()))
            .ToDictionary(e => e.Name, StringComparer.Ordinal);
    }

    /// <summary>
    /// Keeps the order of the listing, which callers compare. The page name is resolved against the
    /// folder of the json.
    /// </summary>
    public static List<(string Name, int W, int H)> Atlas(string root, string path, out string pagePath)
    {
        var json = Path.Combine(root, path + ".atlas.json");
        Assert.True(File.Exists(json), $"no atlas at {path}");
        using var doc = JsonDocument.Parse(File.ReadAllBytes(json));
        pagePath = Path.Combine(Path.GetDirectoryName(json)!, doc.RootElement.GetProperty("page").GetString()!);
        return doc.RootElement.GetProperty("sprites").EnumerateArray()
            .Select(e => (e.GetProperty("name").GetString()!, e.GetProperty("width").GetInt32(), e.GetProperty("height").GetInt32()))
            .ToList();
    }
}
