/*
 * Turns the generated files under a root folder into values the wardrobe tests can compare. Folder
 * reads sprites.json and sorts its entries, Atlas reads an atlas's icons in file order, and Pixels
 * decodes the picture a Sprite names. A missing JSON file fails as an assertion that names the
 * folder or atlas.
 */
using System.Text.Json;
using SkiaSharp;

namespace PaperDoll.ContentGen.Tests.Wardrobe;

/// <summary>Reads the generated wardrobe folders and atlases as the game's loader sees them.</summary>
public static class WardrobeFiles
{
    /// <summary>
    /// File is null for an entry without a picture, so callers filter on it before asking for
    /// Pixels. The trim values place the stored picture on the full Width by Height canvas.
    /// </summary>
    public sealed record Sprite(string Name, string? File, int Width, int Height, int TrimX, int TrimY, int TrimWidth, int TrimHeight);

    public sealed record Icon(string Name, int W, int H);

    /// <summary>Folder entries ordered the way the loader orders them: by name, numbers compared as numbers.</summary>
    public static List<Sprite> Folder(string root, string folder)
    {
        var path = Path.Combine(root, folder, "sprites.json");
        Assert.True(File.Exists(path), $"no sprites.json in '{folder}'");
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        // The closing ToList runs the query while the JSON document is still open; a lazy result
        // would read it after disposal.
        return doc.RootElement.GetProperty("sprites").EnumerateArray().Select(e => new Sprite(
                e.GetProperty("name").GetString()!, e.GetProperty("file").GetString(),
                e.GetProperty("width").GetInt32(), e.GetProperty("height").GetInt32(),
                e.GetProperty("trimX").GetInt32(), e.GetProperty("trimY").GetInt32(),
                e.GetProperty("trimWidth").GetInt32(), e.GetProperty("trimHeight").GetInt32()))
            .OrderBy(s => SplitKey(s.Name).Prefix, StringComparer.Ordinal).ThenBy(s => SplitKey(s.Name).Number)
            .ToList();
    }

    public static List<Icon> Atlas(string root, string key)
    {
        var json = Path.Combine(root, "Atlas", key, key + ".atlas.json");
        Assert.True(File.Exists(json), $"no atlas for {key}");
        using var doc = JsonDocument.Parse(File.ReadAllBytes(json));
        return doc.RootElement.GetProperty("sprites").EnumerateArray()
            .Select(e => new Icon(e.GetProperty("name").GetString()!, e.GetProperty("width").GetInt32(), e.GetProperty("height").GetInt32()))
            .ToList();
    }

    public static SKBitmap Pixels(string root, string folder, Sprite s) => SKBitmap.Decode(Path.Combine(root, folder, s.File!));

    static (string Prefix, long Number) SplitKey(string name)
    {
        // Walks back over the trailing digits, so "hand10" gives ("hand", 10) and sorts after
        // "hand2". A name without digits gets -1 and comes before number 0.
        int i = name.Length;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return (name[..i], i < name.Length ? long.Parse(name[i..]) : -1);
    }

    /// <summary>The game's rule that turns a button or sprite name back into an item index.</summary>
    public static int IndexFromName(string name, string key)
    {
        // The longest run of zeros is cut first, so "coat00000" leaves "0" and "coat00012" leaves
        // "12". "coat00100" would leave "1", since both pairs of zeros go, so the rule holds only
        // for numbers below 100.
        var rest = name.Replace(key, "");
        foreach (var cut in new[] { "9000", "0000", "000", "00" }) rest = rest.Replace(cut, "");
        return int.Parse(rest);
    }
}
